/*
 * Holds the static signals through which game code announces things to listeners that it does not
 * reference. Code such as HeroCollection changes the record first and then invokes a signal here,
 * and components join and leave as they become active and inactive. The signals are created once,
 * when the class is initialised, and shared by the whole process. A name map is then built from
 * the public static fields by reflection, and Reset walks that map to drop the handlers. A signal
 * declared here as a public static field is therefore mapped and cleared without being registered
 * anywhere else.
 */
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The game's event bus. A component listens to an event with one call from its Awake
/// (<c>Listen(Event_manager.x, Handler)</c>): the handler is added while the component is active and removed
/// while it is not. Raising an event with no handler does nothing; a handler is held once however often it is
/// added; a raise in progress runs over the handlers it started with.
/// </summary>
public static class Event_manager
{
    /// <summary>
    /// Plain Signal fields carry no argument, so a handler learns only that something happened and
    /// must read the details from shared state such as Save.save. The sender therefore has to
    /// finish its change before it invokes. The fields can be assigned, but the map in All captures
    /// the instances created here: a replacement object would not be reached by Reset, and handlers
    /// on the old one would no longer hear raises made through the field.
    /// </summary>
    public static Signal back_event = new();
    public static Signal open_main_panel_event = new();
    public static Signal open_name_panel_event = new();
    public static Signal open_name_club_panel_event = new();
    public static Signal open_club_panel_event = new();
    public static Signal open_shop_club_panel_event = new();
    public static Signal close_shop_club_panel_event = new();
    public static Signal open_statistics_panel_event = new();
    public static Signal open_hero_panel_event = new();
    public static Signal open_play_panel_event = new();
    public static Signal open_send_panel_event = new();
    public static Signal open_menu_panel_event = new();
    public static Signal open_language_panel_event = new();
    public static Signal open_rating_panel_event = new();
    public static Signal close_menu_panel_event = new();
    public static Signal open_rewards_panel_event = new();
    public static Signal open_event_panel_event = new();
    public static Signal openShop_event = new();
    public static Signal closeShop_event = new();
    public static Signal open_hero_info_panel_event = new();
    public static Signal open_ads_panel_event = new();
    public static Signal open_pass_panel_event = new();
    public static Signal open_promocode_panel_event = new();
    public static Signal open_color_name_panel_event = new();
    public static Signal open_statuette_panel_event = new();
    public static Signal save_event = new();
    public static Signal new_name_event = new();
    public static Signal new_token_event = new();
    public static Signal chose_hero_event = new();
    public static Signal open_panel_addreward_event = new();
    public static Signal close_addReward_event = new();
    public static Signal openMutationInfo_event = new();
    public static Signal chose_gameEvent_event = new();
    public static Signal addNewEvent_event = new();
    public static Signal add_pas_lv_event = new();
    public static Signal check_music_event = new();
    public static Signal close_game_panel_event = new();
    public static Signal end_Addreward_event = new();
    public static Signal add_pass_event = new();
    public static Signal open_chest_event = new();
    public static Signal add_ticket_reward_event = new();
    public static Signal add_tokenX2_reward_event = new();
    public static Signal add_multi_reward_event = new();
    public static Signal open_ads_event = new();
    public static Signal close_ads_event = new();
    public static Signal firstStartGame_event = new();
    public static Signal open_connect_ads_event = new();
    /// <summary>
    /// The map in All is keyed by the exact field name, so this one is found as "stop_connect_ads",
    /// without the _event ending that its neighbours have.
    /// </summary>
    public static Signal stop_connect_ads = new();
    public static Signal buy_lv_pass_event = new();
    public static Signal playClub_event = new();
    public static Signal newLocalization_event = new();
    public static Signal openEgg_event = new();
    public static Signal attackEgg_event = new();
    public static Signal openMutationReward_event = new();
    public static Signal rate_event = new();
    public static Signal add_gadgetStarPower_event = new();
    /// <summary>
    /// The spelling is part of the key in All, so renaming this field changes what a lookup by name
    /// must ask for, as well as the code that uses it.
    /// </summary>
    public static Signal open_equipmet_panel_event = new();
    public static Signal close_equipmet_panel_event = new();
    public static Signal add_statuette_event = new();
    public static Signal addGadget_event = new();
    public static Signal addStarPower_event = new();
    /// <summary>
    /// HeroCollection.AnnounceHero raises this straight after add_hero_event, which carries the id;
    /// this one has no argument. Granting an owned hero through GiveHero raises neither, because
    /// JoinHero returns false first.
    /// </summary>
    public static Signal add_New_hero_event = new();
    /// <summary>
    /// HeroCollection.WearForShow raises this after add_hero_event, while the new skin is
    /// temporarily the hero's skin_active. For GiveSkin(2, 16) on an owned hero 2 that lacks the
    /// skin and has room for it, handlers see skin_active as 16, and the earlier skin returns after
    /// SkinShowSeconds, 2 seconds. A handler that stores skin_active would keep the temporary
    /// value.
    /// </summary>
    public static Signal add_Skin_event = new();
    public static Signal add_rang_event = new();
    public static Signal end_addBooty_event = new();
    public static Signal new_hero_power_event = new();
    public static Signal equipment_lv_up_event = new();
    public static Signal openHeroForCredit_event = new();
    public static Signal addVaruCash_event = new();
    public static Signal openVaruShop_event = new();
    public static Signal openVaruDaily_event = new();
    public static Signal openRukusMil_event = new();
    public static Signal clickRukusMil_event = new();
    public static Signal clickNewRewardVaruShop_event = new();
    public static Signal newVaruShopReward_event = new();
    public static Signal closeHeroForCreditFull_event = new();
    public static Signal hero_lv_up_event = new();
    public static Signal engAddPower_event = new();
    public static Signal openDailyReward_event = new();
    public static Signal openGlobalGlory_event = new();
    public static Signal openBattleCard_event = new();
    public static Signal openMaster_event = new();
    public static Signal closeBattleCard_event = new();
    public static Signal openHolidayGift_event = new();
    public static Signal showAddPower_event = new();
    public static Signal openChoseAddHero_event = new();
    public static Signal closeChoseAddHero_event = new();
    public static Signal noClub_event = new();
    public static Signal newClub_event = new();
    public static Signal closeDailyReward_event = new();
    public static Signal newDailyReward_event = new();
    public static Signal newHolidayGift_event = new();
    public static Signal openSpecialOffer_event = new();
    public static Signal addDailyReward_event = new();
    public static Signal addHolidayGift_event = new();
    public static Signal startChosePower_event = new();
    public static Signal endChosePower_event = new();
    public static Signal addCredit_event = new();
    public static Signal buyCredit_event = new();
    public static Signal newOpenGlobalGlory_event = new();
    public static Signal addLuckyPrize_event = new();
    public static Signal newTimerShopSkin_event = new();
    public static Signal newTimerHyper_event = new();
    public static Signal noCristal_event = new();
    public static Signal choseAngelDemon_event = new();
    public static Signal openAngelDemonBook_event = new();
    public static Signal newAngelDemonPoint_event = new();
    /// <summary>
    /// Angel and Angle both occur in these names, and the keys in All are case-sensitive and exact,
    /// so copy the name as declared when looking a signal up.
    /// </summary>
    public static Signal openCardAngleDemon_event = new();
    public static Signal addAngleDemonReward_event = new();
    public static Signal newSelectedAngelDemon_event = new();
    public static Signal openAngleDemonDaily_event = new();
    /// <summary>
    /// The type arguments fix the handler's signature. The two ints are told apart only by
    /// position, so the compiler will not notice if a sender or handler swaps them.
    /// </summary>
    public static Signal<Type_Reward, int, int> addReward_event = new();
    /// <summary>
    /// Carries a hero id and is raised for a new skin as well as for a new hero: AnnounceHero(5)
    /// sends 5, and WearForShow sends the id of the hero that got the skin. A handler must not take
    /// it as proof that the hero is new; the argument-free signal raised next tells the two cases
    /// apart.
    /// </summary>
    public static Signal<int> add_hero_event = new();
    public static Signal<int> chose_icon_event = new();
    public static Signal<int> new_cristal_event = new();
    public static Signal<int> add_token_club_event = new();
    public static Signal<int> new_coint_event = new();
    public static Signal<int> sound_event = new();
    public static Signal<int> chose_full_info_event = new();
    public static Signal<int> useTicket_event = new();
    public static Signal<int> add_quest_reward_event = new();
    public static Signal<int> showLuckyPrize_event = new();
    public static Signal<int> endShowAds_event = new();
    public static Signal<int> endShowSpecialAds_event = new();
    public static Signal<string> info_event = new();
    public static Signal<string> failedLoadRewardAds_event = new();
    public static Signal<string> failedShowRewardAds_event = new();
    public static Signal<string> failedLoadInterstitialAds_event = new();
    public static Signal<string> failedShowInterstitialAds_event = new();
    public static Signal<int, int> add_power_event = new();
    public static Signal<int, int> clickItemRukusMil_event = new();
    public static Signal<bool, int> end_full_game_event = new();
    /// <summary>
    /// The first argument is an authored offer object that is never saved, so a handler should read
    /// it and leave its fields alone.
    /// </summary>
    public static Signal<HeroCreditInfo, bool, int, int> showFullHeroCredit_event = new();
    /// <summary>
    /// The payload is a mutable list, so a handler that edits it can affect whoever else holds the
    /// same list.
    /// </summary>
    public static Signal<List<AddRewardInfo>> addListReward_event = new();
    public static Signal open_rules_panel_event = new();
    public static Signal open_chest_panel_event = new();
    public static Signal new_offerwall_event = new();
    public static Signal click_event = new();
    public static Signal openOpenClub_panel_event = new();
    public static Signal openChoseSkin_event = new();
    public static Signal closeChoseSkin_event = new();
    public static Signal no_show_rewarded_event = new();
    public static Signal new_reward_event = new();
    public static Signal start_load_data_event = new();
    public static Signal end_load_data_event = new();
    public static Signal addRewardEgg_event = new();
    public static Signal upgradeEgg_event = new();
    public static Signal block_ads_event = new();
    public static Signal no_block_ads_event = new();
    public static Signal open_addGadgetPanel_event = new();
    public static Signal close_addGadgetPanel_event = new();
    public static Signal init_ads_event = new();
    public static Signal open_noTicket_panel_event = new();
    public static Signal close_noTicket_panel_event = new();
    public static Signal clickButton_event = new();
    public static Signal openStatistics_event = new();
    public static Signal openChat_event = new();
    /// <summary>
    /// This key ends in "_Event" with a capital E; looking up "closeChat_event" in All finds
    /// nothing.
    /// </summary>
    public static Signal closeChat_Event = new();
    public static Signal newSpecialOffer_event = new();
    public static Signal open_addHyperPanel_event = new();
    public static Signal close_addHyperPanel_event = new();
    public static Signal sendMessage_event = new();
    public static Signal<int> check_show_ads_reward_event = new();
    public static Signal<int> choseAddHero_event = new();
    public static Signal<bool> check_ads_game_event = new();

    /// <summary>Opens a hero's equipment on one of its parts: hero id, then the part (<see cref="HeroItems"/>).</summary>
    public static Signal<int, int> openEquipment_event = new();

    /// <summary>Every event of the bus, by its name.</summary>
    public static IReadOnlyDictionary<string, ISignal> All { get; } = typeof(Event_manager)
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Where(f => typeof(ISignal).IsAssignableFrom(f.FieldType))
        .ToDictionary(f => f.Name, f => (ISignal)f.GetValue(null)!);

    /// <summary>Drops every handler; only the test host calls it between runs.</summary>
    public static void Reset()
    {
        // Signals with different argument types can share one loop because the map holds them as
        // ISignal. Clearing changes each signal's handlers and not the dictionary, so the
        // enumeration stays valid.
        foreach (var signal in All.Values)
        {
            // The signal object itself stays in its field, so later subscriptions work as before.
            // An EventBindings list is not told of the clearing: a component that is still active
            // hears nothing more until its SubscribeAll runs again.
            signal.Clear();
        }
    }
}
