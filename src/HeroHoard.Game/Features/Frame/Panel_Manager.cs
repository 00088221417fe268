using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Frame;

/// <summary>
/// Shows or hides the frame around the screens — the back button, the menu button and the currency bar —
/// as screens open.
/// </summary>
public sealed class Panel_Manager : Behaviour
{
    public Node? back_button;
    public Node? menu_button;
    public Node? score;

    /// <summary>What one screen event does to the three frame elements.</summary>
    private enum Show : sbyte
    {
        Keep = -1,
        Hide = 0,
        On = 1,
        /// <summary>Shown exactly when the player has finished naming themselves.</summary>
        NewGame = 2,
    }

    private readonly EventBindings _bindings = new();

    protected override void Awake()
    {
        Bind(h => Event_manager.open_main_panel_event += h, h => Event_manager.open_main_panel_event -= h, Show.Hide, Show.Hide, Show.On);
        Bind(h => Event_manager.open_name_panel_event += h, h => Event_manager.open_name_panel_event -= h, Show.NewGame, Show.NewGame, Show.Hide);

        foreach (var (add, remove) in new (Action<Action>, Action<Action>)[]
        {
            (h => Event_manager.open_play_panel_event += h, h => Event_manager.open_play_panel_event -= h),
            (h => Event_manager.open_equipmet_panel_event += h, h => Event_manager.open_equipmet_panel_event -= h),
            (h => Event_manager.open_panel_addreward_event += h, h => Event_manager.open_panel_addreward_event -= h),
        })
        {
            Bind(add, remove, Show.Hide, Show.Hide, Show.Hide);
        }

        foreach (var (add, remove) in new (Action<Action>, Action<Action>)[]
        {
            (h => Event_manager.close_equipmet_panel_event += h, h => Event_manager.close_equipmet_panel_event -= h),
            (h => Event_manager.openShop_event += h, h => Event_manager.openShop_event -= h),
            (h => Event_manager.open_hero_info_panel_event += h, h => Event_manager.open_hero_info_panel_event -= h),
            (h => Event_manager.open_chest_panel_event += h, h => Event_manager.open_chest_panel_event -= h),
            (h => Event_manager.open_pass_panel_event += h, h => Event_manager.open_pass_panel_event -= h),
            (h => Event_manager.open_event_panel_event += h, h => Event_manager.open_event_panel_event -= h),
            (h => Event_manager.open_promocode_panel_event += h, h => Event_manager.open_promocode_panel_event -= h),
            (h => Event_manager.openVaruShop_event += h, h => Event_manager.openVaruShop_event -= h),
            (h => Event_manager.openVaruDaily_event += h, h => Event_manager.openVaruDaily_event -= h),
            (h => Event_manager.openMutationInfo_event += h, h => Event_manager.openMutationInfo_event -= h),
            (h => Event_manager.openSpecialOffer_event += h, h => Event_manager.openSpecialOffer_event -= h),
        })
        {
            Bind(add, remove, Show.On, Show.On, Show.On);
        }

        foreach (var (add, remove) in new (Action<Action>, Action<Action>)[]
        {
            (h => Event_manager.open_hero_panel_event += h, h => Event_manager.open_hero_panel_event -= h),
            (h => Event_manager.open_rewards_panel_event += h, h => Event_manager.open_rewards_panel_event -= h),
            (h => Event_manager.open_statistics_panel_event += h, h => Event_manager.open_statistics_panel_event -= h),
            (h => Event_manager.open_rating_panel_event += h, h => Event_manager.open_rating_panel_event -= h),
            (h => Event_manager.open_send_panel_event += h, h => Event_manager.open_send_panel_event -= h),
            (h => Event_manager.open_color_name_panel_event += h, h => Event_manager.open_color_name_panel_event -= h),
            (h => Event_manager.open_statuette_panel_event += h, h => Event_manager.open_statuette_panel_event -= h),
            (h => Event_manager.open_club_panel_event += h, h => Event_manager.open_club_panel_event -= h),
            (h => Event_manager.open_name_club_panel_event += h, h => Event_manager.open_name_club_panel_event -= h),
            (h => Event_manager.openMaster_event += h, h => Event_manager.openMaster_event -= h),
            (h => Event_manager.openBattleCard_event += h, h => Event_manager.openBattleCard_event -= h),
            (h => Event_manager.openGlobalGlory_event += h, h => Event_manager.openGlobalGlory_event -= h),
            (h => Event_manager.openHolidayGift_event += h, h => Event_manager.openHolidayGift_event -= h),
            (h => Event_manager.openAngelDemonBook_event += h, h => Event_manager.openAngelDemonBook_event -= h),
            (h => Event_manager.openAngleDemonDaily_event += h, h => Event_manager.openAngleDemonDaily_event -= h),
        })
        {
            Bind(add, remove, Show.On, Show.On, Show.Hide);
        }

        Bind(h => Event_manager.close_shop_club_panel_event += h, h => Event_manager.close_shop_club_panel_event -= h, Show.On, Show.On, Show.Keep);
        Bind(h => Event_manager.openDailyReward_event += h, h => Event_manager.openDailyReward_event -= h, Show.On, Show.Hide, Show.Hide);
        Bind(h => Event_manager.openHeroForCredit_event += h, h => Event_manager.openHeroForCredit_event -= h, Show.On, Show.Hide, Show.On);
        Bind(h => Event_manager.closeHeroForCreditFull_event += h, h => Event_manager.closeHeroForCreditFull_event -= h, Show.On, Show.Hide, Show.On);

        _bindings.On<Action<HeroCreditInfo, bool, int, int>>(
            h => Event_manager.showFullHeroCredit_event += h,
            h => Event_manager.showFullHeroCredit_event -= h,
            (_, _, _, _) => Apply(Show.Hide, Show.Hide, Show.Keep));
    }

    private void Bind(Action<Action> subscribe, Action<Action> unsubscribe, Show b, Show m, Show s) =>
        _bindings.On(subscribe, unsubscribe, () => Apply(b, m, s));

    protected override void OnEnable() => _bindings.SubscribeAll();

    protected override void OnDisable() => _bindings.UnsubscribeAll();

    private void Apply(Show b, Show m, Show s)
    {
        Set(back_button, b);
        Set(menu_button, m);
        Set(score, s);
    }

    private static void Set(Node? node, Show show)
    {
        if (node == null || show == Show.Keep)
        {
            return;
        }
        node.SetActive(show == Show.NewGame ? Save.save.new_game : show == Show.On);
    }
}
