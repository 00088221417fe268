namespace HeroHoard.Game.Core;

/// <summary>
/// Everything the player owns or has done: the one record the game keeps in <c>Save.save</c> and writes as JSON.
/// Components read and change its fields directly. Field names are the JSON keys and field order is the order
/// of the members in the file, so neither may change; three keys (<c>new_chest_chanсe</c>, <c>chest_chanсe</c>,
/// <c>chest_chanсe_big</c>) carry the Cyrillic letter U+0441 in place of a Latin c, as older files have them.
/// </summary>
public sealed class Save_json
{
    // Flags.

    /// <summary>
    /// The player has finished first-time set-up (entered a name); false on a fresh record. Chooses between
    /// new-game defaults and repair at start-up; read by naming, language and consent screens.
    /// </summary>
    public bool new_game;

    /// <summary>The match-multiplier values have been converted to the current scheme.</summary>
    public bool newMultiplier;

    /// <summary>The free shop offer of the current period has been taken.</summary>
    public bool shop_free_add;

    /// <summary>The free ticket offer of the current period has been taken.</summary>
    public bool shop_free_ticket_add;

    /// <summary>The pass's paid track is bought for the current season.</summary>
    public bool buy_pass;

    /// <summary>Music on.</summary>
    public bool music;

    /// <summary>Sound effects on.</summary>
    public bool sound;

    /// <summary>The cool-down of the rewarded-ad panel is running.</summary>
    public bool start_ads_timer;

    /// <summary>The review prompt was answered.</summary>
    public bool rate;

    /// <summary>The pass has been reset for the current season.</summary>
    public bool pass_32;

    /// <summary>The pass's plus track is bought.</summary>
    public bool passPlus;

    /// <summary>Promo-code entry is blocked until <c>dateTime_block_promocode</c>.</summary>
    public bool block_promo;

    /// <summary>The player has created a club.</summary>
    public bool new_club;

    /// <summary>The chance tables hold the current defaults.</summary>
    public bool new_chest_chanсe;

    /// <summary>Promo-code notification state.</summary>
    public bool notificationPromo;

    /// <summary>Promo-code daily check state.</summary>
    public bool checkPromoDay;

    /// <summary>The daily-reward calendar is complete and its timer stopped.</summary>
    public bool stopTimerDailyReward;

    /// <summary>The holiday-gift timer is stopped.</summary>
    public bool stopTimerHolidayGift;

    /// <summary>The special offer is bought.</summary>
    public bool specialOffer;

    /// <summary>The free Varu-shop reward has been taken.</summary>
    public bool addfreeShopVaru;

    /// <summary>A new free Varu-shop reward is waiting.</summary>
    public bool newFreeShopVaru;

    /// <summary>The player chose the Demon side of the Angel/Demon event.</summary>
    public bool demonSide;

    /// <summary>The free zombie box has been taken.</summary>
    public bool freeZombieBox;

    // Counters and indices.

    /// <summary>Player profile icon.</summary>
    public int icon_hero_n;

    /// <summary>Selected game event (match mode); some values select event modes.</summary>
    public int event_n;

    /// <summary>Not used by the game; only carried in the file.</summary>
    public int hero_n;

    /// <summary>Gems balance.</summary>
    public int cristals_count;

    /// <summary>Coins balance.</summary>
    public int coint_count;

    /// <summary>Club league tickets balance.</summary>
    public int league_ticket_count;

    /// <summary>Star points balance.</summary>
    public int star_count;

    /// <summary>Tokens towards the next small box; each 100 become one box.</summary>
    public int tokens_count;

    /// <summary>Star tokens towards the next star box; each 10 become one box.</summary>
    public int tokens_star_count;

    /// <summary>Total trophies. Also used by the load rule.</summary>
    public int booty_count;

    /// <summary>Match multiplier currently chosen.</summary>
    public int game_play_count;

    /// <summary>Small boxes waiting to be opened.</summary>
    public int chest_1_count;

    /// <summary>Star boxes waiting to be opened.</summary>
    public int chest_2_count;

    /// <summary>Eggs waiting to be opened.</summary>
    public int eggCount;

    /// <summary>Pass tokens towards the next tier.</summary>
    public int pass_count;

    /// <summary>Pass tier reached.</summary>
    public int lv_pass_count;

    /// <summary>Position in <c>list_hero</c> of the selected hero.</summary>
    public int hero_active_n;

    /// <summary>Token doublers left.</summary>
    public int token_x2_count;

    /// <summary>Highest match multiplier unlocked.</summary>
    public int multiplier_max_count;

    /// <summary>Kind of the free shop offer: 1 gems, 0 coins.</summary>
    public int shop_free;

    /// <summary>Amount of the free shop offer.</summary>
    public int shop_free_count;

    /// <summary>Selected language.</summary>
    public int language_n;

    /// <summary>Token countdown of the match screen; restarts at 1000000.</summary>
    public int game_count;

    /// <summary>Not used by the game; only carried in the file.</summary>
    public int game_timer_minutes;

    /// <summary>Pass tokens needed for the next tier.</summary>
    public int price_pass;

    /// <summary>Details balance (gear upgrade material).</summary>
    public int details;

    /// <summary>Club icon.</summary>
    public int club_icon_n;

    /// <summary>Club tokens balance.</summary>
    public int token_club;

    /// <summary>Gear token on offer in the club shop.</summary>
    public int token_equipment_club_n;

    /// <summary>Club matches won.</summary>
    public int win_club_count;

    /// <summary>Club tokens earned in total.</summary>
    public int add_token_club;

    /// <summary>Not used by the game; only carried in the file.</summary>
    public int buy_token_equipment_club;

    /// <summary>Club-shop skin on offer.</summary>
    public int skin_club_n;

    /// <summary>Balance of the seasonal currency that <c>Type_Reward.sun</c> grants.</summary>
    public int sheetNovember2024;

    /// <summary>Ticket purchases left in the current period.</summary>
    public int buy_ticket_n;

    /// <summary>Threshold counter of the review prompt.</summary>
    public int check_rate;

    /// <summary>Small and star boxes opened since the last hero or skin drop; gates the bonus rolls.</summary>
    public int openBox;

    /// <summary>Hero credits balance.</summary>
    public int credit;

    /// <summary>Chromatic credits balance.</summary>
    public int chromoCredit;

    /// <summary>Default battle-card badge.</summary>
    public int badgeDefault;

    /// <summary>Default battle-card title.</summary>
    public int titleDefault;

    /// <summary>Matches counted towards the hypercharge quest.</summary>
    public int hyperGame;

    /// <summary>Won matches in the Zododidi mode counted towards the next win reward.</summary>
    public int winZododidi;

    /// <summary>Zododidi-mode win rewards taken.</summary>
    public int addRewardEgg;

    /// <summary>Zododidi-mode win rewards earned.</summary>
    public int rewardEgg;

    /// <summary>Won matches in the Varu modes counted towards the next win reward.</summary>
    public int winVaruGame;

    /// <summary>Varu-mode win rewards taken.</summary>
    public int addRewardVaruGame;

    /// <summary>Varu-mode win rewards earned.</summary>
    public int rewardVaruGame;

    /// <summary>Won matches in the other modes counted towards the next win reward.</summary>
    public int winBaseGame;

    /// <summary>Other-mode win rewards taken.</summary>
    public int addRewardBaseGame;

    /// <summary>Other-mode win rewards earned.</summary>
    public int rewardBasebGame;

    /// <summary>Zododidi tokens; each 100 become one egg.</summary>
    public int zododidiToken;

    /// <summary>Eggs opened, progress of the Zododidi club.</summary>
    public int openEgg;

    /// <summary>Zododidi-club milestones taken.</summary>
    public int addRewardZododidi;

    /// <summary>Zododidi-club resets done.</summary>
    public int addAllRewardZododidi;

    /// <summary>Varu cash balance.</summary>
    public int varuCash;

    /// <summary>Varu cash earned in total, progress of the Varu club.</summary>
    public int allVaruCash;

    /// <summary>Varu-club milestones taken.</summary>
    public int addRewardVaru;

    /// <summary>Zombie boxes opened, cycle counter.</summary>
    public int openChestZobmie;

    /// <summary>Not used by the game; only carried in the file.</summary>
    public int openDemonPrize;

    /// <summary>Not used by the game; only carried in the file.</summary>
    public int openAngelPrize;

    /// <summary>Demon card points.</summary>
    public int pointCardDemon;

    /// <summary>Angel card points.</summary>
    public int pointCardAngel;

    /// <summary>Demon cards unlocked.</summary>
    public int openCardDemon;

    /// <summary>Angel cards unlocked.</summary>
    public int openCardAngel;

    /// <summary>Selected angel card, -1 none.</summary>
    public int selectedAngelCard = -1;

    /// <summary>Selected demon card, -1 none.</summary>
    public int selectedDemonCard = -1;

    /// <summary>Won matches in the Angel mode counted towards the next win reward.</summary>
    public int winAngelGame;

    /// <summary>Won matches in the Demon mode counted towards the next win reward.</summary>
    public int winDemonGame;

    /// <summary>Angel-mode win rewards earned.</summary>
    public int rewardAngelGame;

    /// <summary>Demon-mode win rewards earned.</summary>
    public int rewardDemonGame;

    /// <summary>Angel-mode win rewards taken.</summary>
    public int addRewardAngelGame;

    /// <summary>Demon-mode win rewards taken.</summary>
    public int addRewardDemonGame;

    // Texts: null (absent) and "" both mean "not set"; the file writes both as "".

    /// <summary>Not used by the game; only carried in the file.</summary>
    public string? keyName;

    /// <summary>Player name.</summary>
    public string? name_hero;

    /// <summary>When the game-event rewards next renew.</summary>
    public string? dateTime_event;

    /// <summary>When the free shop offer renews.</summary>
    public string? dateTime_shop_free;

    /// <summary>When the free ticket offer renews.</summary>
    public string? dateTime_shop_free_ticket;

    /// <summary>When the rewarded-ad panel renews.</summary>
    public string? dateTime_ads_reward;

    /// <summary>End of the promo-code block.</summary>
    public string? dateTime_block_promocode;

    /// <summary>Club name.</summary>
    public string? club_name;

    /// <summary>When the club-shop skin changes.</summary>
    public string? dateTime_club_skin;

    /// <summary>When ticket purchases renew.</summary>
    public string? dateTime_buyTicket;

    /// <summary>When the next daily reward opens.</summary>
    public string? dateTimeDailyReward;

    /// <summary>When the next holiday gift opens.</summary>
    public string? dateTimeHolidayGift;

    /// <summary>End of the holiday-gift period.</summary>
    public string? dateTimeFullHolidayGift;

    /// <summary>When the hypercharge shop renews.</summary>
    public string? dateTimeBuyHyper;

    /// <summary>End of the special-offer period.</summary>
    public string? dateTimeSpecialOffer;

    /// <summary>When the special offer was bought.</summary>
    public string? dateTimeBuySpecialOffer;

    /// <summary>Start of the Varu calendar.</summary>
    public string? dateTimeVaruDaily;

    /// <summary>When the skin shop renews.</summary>
    public string? dateTimeBuySkin;

    /// <summary>The skin shop's set of offers on sale, counted from 0; the sheet's sets take turns.</summary>
    public int skinShopSet;

    /// <summary>The renewal time the skin shop's set was chosen for; a newer one moves the shop on to its next set.</summary>
    public string? skinShopRenewal;

    /// <summary>When the free profile icon of the shop renews.</summary>
    public string? dateTimeShopIconFree;

    /// <summary>End of the mutation period.</summary>
    public string? dateTimeMutation;

    /// <summary>When the Varu shop renews.</summary>
    public string? dateTimeShopVaru;

    /// <summary>End of the Angel/Demon event period.</summary>
    public string? dateTimeAngelDemon;

    /// <summary>Start of the Angel/Demon calendars.</summary>
    public string? dateTimeAngelDemonDaily;

    // Arrays of fixed length; a loaded document may bring other lengths.

    /// <summary>Not used by the game; only carried in the file.</summary>
    public string?[] dateTimeShopSkinNew = new string?[17];

    /// <summary>
    /// Player statistics: [0] best trophy total, [1] matches played, [2] small boxes opened, [3] gems earned, [4]
    /// wins in game event 7, [5] star boxes opened, [6] coins earned, [7] wins in the other game events except 10
    /// and 11, [8] other boxes opened.
    /// </summary>
    public int[] statistics = new int[9];

    /// <summary>Not used by the game; only carried in the file.</summary>
    public int[] hero_rarity_count = new int[7];

    /// <summary>Default battle-card icons.</summary>
    public int[] iconDefault = new int[2];

    /// <summary>Not used by the game; only carried in the file.</summary>
    public int[] open_chest = new int[3];

    /// <summary>Progress of each quest line.</summary>
    public int[] quest_progress = new int[16];

    /// <summary>Stage reached in each quest line.</summary>
    public int[] quest_lv = new int[16];

    /// <summary>Gear tokens held, one counter per gear kind 0–4.</summary>
    public int[] token_equipment = new int[5];

    /// <summary>Chance table of small and star boxes.</summary>
    public int[] chest_chanсe = new int[12];

    /// <summary>Chance table of big, mega and instant boxes.</summary>
    public int[] chest_chanсe_big = new int[12];

    /// <summary>Level of each RukusMil item, 0 = not owned.</summary>
    public int[] rukusMil = new int[7];

    /// <summary>Trophy-road rewards taken, first block.</summary>
    public bool[] reward_add = new bool[128];

    /// <summary>Trophy-road rewards taken, second block.</summary>
    public bool[] reward_add_2 = new bool[128];

    /// <summary>Trophy-road rewards taken, third block.</summary>
    public bool[] reward_add_3 = new bool[128];

    /// <summary>New-event mark of each game event.</summary>
    public bool[] newGameEvent = new bool[15];

    /// <summary>Free pass tiers 0–70 taken.</summary>
    public bool[] pass_free_reward_add = new bool[71];

    /// <summary>Paid pass tiers 0–70 taken.</summary>
    public bool[] pass_gold_reward_add = new bool[71];

    /// <summary>Plus pass tiers 0–70 taken.</summary>
    public bool[] passPlusReward = new bool[71];

    /// <summary>Rewarded-ad slots used in the current period.</summary>
    public bool[] adsShowReward = new bool[5];

    /// <summary>Club-shop skins bought.</summary>
    public bool[] buy_club_skin = new bool[10];

    /// <summary>Daily-reward days opened.</summary>
    public bool[] dailyReward = new bool[15];

    /// <summary>Holiday-gift days opened.</summary>
    public bool[] holidayGift = new bool[15];

    /// <summary>Special-offer rewards taken.</summary>
    public bool[] specialOfferAddReward = new bool[7];

    /// <summary>Daily-reward days taken.</summary>
    public bool[] addDailyReward = new bool[15];

    /// <summary>Holiday-gift days taken.</summary>
    public bool[] addHolidayGift = new bool[15];

    /// <summary>Older store of profile-icon flags; read once, by the repair into <c>openFreeIcon</c>.</summary>
    public bool[] addIcon = new bool[4];

    /// <summary>As <c>addIcon</c>, second group.</summary>
    public bool[] freeIcon = new bool[3];

    /// <summary>As <c>addIcon</c>, third group.</summary>
    public bool[] newFreeIcon = new bool[4];

    /// <summary>As <c>addIcon</c>, fourth group.</summary>
    public bool[] addFreeIcon = new bool[4];

    /// <summary>Varu-calendar days taken.</summary>
    public bool[] varuDailyReward = new bool[40];

    /// <summary>Demon-calendar days taken.</summary>
    public bool[] demonDailyReward = new bool[30];

    /// <summary>Angel-calendar days taken.</summary>
    public bool[] angelDailyReward = new bool[30];

    // Lists and nested values. The lists of bools start null and are created at start-up.

    /// <summary>
    /// Heroes owned, in the order they were obtained. A position in this list (an order number) is what
    /// <c>hero_active_n</c> and many screens use; <c>Hero.id</c> is the catalogue index.
    /// </summary>
    public List<Hero> list_hero = [];

    /// <summary>First gadget owned, indexed by hero id; null until start-up creates it.</summary>
    public List<bool>? add_hero_gadget;

    /// <summary>First star power owned, indexed by hero id; null until start-up creates it.</summary>
    public List<bool>? add_hero_starPower;

    /// <summary>Second gadget owned, indexed by hero id; null until start-up creates it.</summary>
    public List<bool>? add_hero_gadget_2;

    /// <summary>Second star power owned, indexed by hero id; null until start-up creates it.</summary>
    public List<bool>? add_hero_starPower_2;

    /// <summary>Credit-shop heroes obtained, one per credit slot; null until start-up creates it.</summary>
    public List<bool>? addHeroCredit;

    /// <summary>Profile icons unlocked, indexed by icon number; null until start-up creates it.</summary>
    public List<bool>? openFreeIcon;

    /// <summary>Hypercharge owned, indexed by hero id; null until start-up creates it.</summary>
    public List<bool>? openHyper;

    /// <summary>Promo codes already used.</summary>
    public List<string> promocode = [];

    /// <summary>The five Varu-shop offers; a null slot is an offer not yet set up.</summary>
    public VaruShopInfo?[] varuShopInfo = new VaruShopInfo?[5];

    /// <summary>Colour of the player name; four floats r, g, b, a in 0–1.</summary>
    public GameColor color_name;

    /// <summary>The player accepted the sponsor and data notice at the first start; it never shows again.</summary>
    public bool consentAccepted;
}
