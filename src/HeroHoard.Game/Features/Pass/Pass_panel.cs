using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Quests;

namespace HeroHoard.Game.Features.Pass;

/// <summary>
/// The pass screen: the ladder of 71 levels with its free, gold and plus cells and the quest tab. Its component
/// stays listening while the view is hidden, since it alone turns tokens into levels, counts quest tokens in and
/// keeps the main screen's progress display current.
/// </summary>
public sealed partial class Pass_panel : Panel
{
    /// <summary>The scroll value of one level of the ladder.</summary>
    public const float LevelStep = 0.0139f;

    /// <summary>Cells this many levels either side of the scroll position are active.</summary>
    public const int ActiveReach = 5;

    public Text? pass_t_2;
    public Text? lv_pass_t_2;
    public Slider? slider_2;

    public Node? reward_quest_count;
    public Node? reward_pass_count;
    public Text? reward_quest_count_t;
    public Text? reward_pass_count_t;

    public Text? priceLv_t;
    public Text? passNameText;
    public Image? passImage;
    public Rgba passColor;
    public Rgba passPlusColor;

    public Node? buyPassButton;

    /// <summary>The dialog offering the pass and the pass plus; a purchase closes it.</summary>
    public Panel? buyDialog;
    public Node? buy_pass;
    public Node? upgradePass;
    public Node? no_buy_pass;
    public Node? buy_lv;

    public Node? reward_panel;
    public Node? quest_panel;
    public Image? reward_b;
    public Image? quest_b;
    public Rgba active_s;
    public Rgba noActive_s;
    public ScrollRect? scrollbar;

    public List<Pass_reward> free_reward_mass = [];
    public List<PassRewardFlip> pass_reward_mass = [];
    public List<Node> line_mass = [];
    public List<Node> n_line_mass = [];
    public Rgba line_1;
    public Rgba line_2;

    /// <summary>Where the buy-a-level button sits beside line i.</summary>
    public Func<int, float>? lineY;

    /// <summary>Free and gold rewards of reached levels still to claim.</summary>
    public int reward_pass;

    /// <summary>Claimable quests; the quest list reports none to the pass yet.</summary>
    public int reward_quest;

    public int priceLv;

    /// <summary>The ladder has been set up since it was last closed.</summary>
    public bool open;

    /// <summary>Raised after every refresh, so the progress displays elsewhere show the same.</summary>
    public static Signal Refreshed { get; } = new();

    private int _language = -1;

    protected override void Awake()
    {
        Listen(Event_manager.new_token_event, New_token);
        Listen(Event_manager.add_pas_lv_event, New_token);
        Listen(Event_manager.addNewEvent_event, New_token);
        Listen(Event_manager.close_addReward_event, New_token);
        Listen(Event_manager.end_full_game_event, (_, _) => New_token());
        Listen(Event_manager.add_quest_reward_event, Show_Quest_Reward);
        Listen(Event_manager.open_main_panel_event, Close_Reward);
        Listen(Save.Quitting, Settle);
        Listen(Save.Pausing, Settle);
    }

    protected override void Start() => New_token();

    protected override void Update()
    {
        // A change of language redraws the texts this screen writes itself.
        if (_language != LocalizationHandler.Version)
        {
            _language = LocalizationHandler.Version;
            New_token();
        }
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        New_token();
        Open_Reward();
        Event_manager.open_pass_panel_event.Invoke();
    }

    /// <summary>Tokens into levels, the badges, then every progress display.</summary>
    public void New_token()
    {
        var s = Save.save;
        PassLadder.Check_pass(s);
        Badges();
        Show_Progres_pass();
        Refreshed.Invoke();
    }

    /// <summary>The progress texts and bar: tokens of the price and the level, or "max" and 70 once the ladder is done.</summary>
    public static void ShowProgress(Text? tokens, Text? level, Slider? bar)
    {
        var s = Save.save;
        var max = s.lv_pass_count >= PassLadder.MaxLevel;
        if (tokens != null)
        {
            tokens.Value = max ? LocalizationHandler.Get("UI_Max")
                : s.pass_count.ToString(CultureInfo.InvariantCulture) + "/" + s.price_pass.ToString(CultureInfo.InvariantCulture);
        }
        if (level != null)
        {
            level.Value = Math.Min(s.lv_pass_count, PassLadder.MaxLevel).ToString(CultureInfo.InvariantCulture);
        }
        if (bar != null)
        {
            bar.Max = max ? 1 : Math.Max(1, s.price_pass);
            bar.Value = max ? 1 : s.pass_count;
        }
    }

    public void Show_Progres_pass() => ShowProgress(pass_t_2, lv_pass_t_2, slider_2);

    private void Badges()
    {
        reward_pass = PassLadder.Claimable(Save.save);
        reward_quest = QuestBook.ClaimableNow;
        SetBadge(reward_pass_count, reward_pass_count_t, reward_pass);
        SetBadge(reward_quest_count, reward_quest_count_t, reward_quest);
    }

    private static void SetBadge(Node? badge, Text? text, int count)
    {
        badge?.SetActive(count > 0);
        if (text != null)
        {
            text.Value = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Buys one level with gems at the band of the level reached; the tokens collected stay.</summary>
    public void Buy_lv()
    {
        var s = Save.save;
        if (s.lv_pass_count >= PassLadder.MaxLevel)
        {
            return;
        }
        priceLv = PassLadder.GemPrice(s.lv_pass_count);
        if (!Balances.CanPay(Currency.Gems, priceLv))
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.NoCristal"));
            return;
        }
        if (!PurchaseLock.TryTake() || !Balances.TrySpend(Currency.Gems, priceLv))
        {
            return;
        }
        PassLadder.AddLvPass(s);
        New_token();
        Show_panel();
        Event_manager.buy_lv_pass_event.Invoke();
    }

    /// <summary>The pass: 700 gems, once a season; it unlocks the gold row.</summary>
    public void Buy_Pass() => BuyTrack(plus: false);

    /// <summary>The pass plus: 1100 gems whether or not the pass was bought; it unlocks the gold and plus rows.</summary>
    public void Buy_PassPlus() => BuyTrack(plus: true);

    private void BuyTrack(bool plus)
    {
        var s = Save.save;
        if (plus ? s.passPlus : s.buy_pass)
        {
            return;
        }
        var price = plus ? PassLadder.PassPlusPrice : PassLadder.PassPrice;
        if (!Balances.CanPay(Currency.Gems, price))
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.NoCristal"));
            return;
        }
        if (!PurchaseLock.TryTake())
        {
            return;
        }
        // Closes the purchase dialog first.
        if (buyDialog != null && ReferenceEquals(CommandHandler.Top, buyDialog))
        {
            CommandHandler.Back();
        }
        if (!Balances.TrySpend(Currency.Gems, price))
        {
            return;
        }
        s.buy_pass = true;
        s.passPlus |= plus;
        Event_manager.addReward_event.Invoke(Type_Reward.pass, plus ? 1 : 0, 0);
        Open_Reward();
    }
}
