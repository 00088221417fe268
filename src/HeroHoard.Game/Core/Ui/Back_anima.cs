using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The animated background of the reward and hero screens: its tint follows what is being shown
/// (a box, gems, coins, a hero in its rarity colour, …) and its pattern drifts slowly downwards.
/// </summary>
public sealed class Back_anima : Behaviour
{
    /// <summary>Pattern speed in texture heights per second.</summary>
    public const float PatternSpeed = 0.01f;

    /// <summary>How quickly the tint blends to a new colour (per second).</summary>
    public const float BlendRate = 6f;

    public static readonly Rgba DefaultColor = new(70, 52, 160);
    public static readonly Rgba BoxColor = new(255, 170, 40);
    public static readonly Rgba TicketColor = new(90, 200, 255);
    public static readonly Rgba TokenX2Color = new(120, 230, 120);
    public static readonly Rgba GemColor = new(210, 80, 255);
    public static readonly Rgba CoinColor = new(255, 205, 50);
    public static readonly Rgba PowerColor = new(200, 110, 255);
    public static readonly Rgba PassColor = new(255, 120, 60);
    public static readonly Rgba MultiColor = new(80, 240, 200);
    public static readonly Rgba ItemColor = new(60, 220, 140);
    public static readonly Rgba VaruColor = new(255, 90, 140);
    public static readonly Rgba CreditColor = new(120, 160, 255);

    /// <summary>The backdrop image that is tinted.</summary>
    public Image? back;

    /// <summary>The pattern layer; it holds two stacked copies so it can wrap.</summary>
    public Node? pattern;

    /// <summary>Shown instead of a tint for a chromatic hero.</summary>
    public Node? chromatic;

    public Rgba target = DefaultColor;

    private float _scroll;

    protected override void Awake()
    {
        Tint(Event_manager.open_main_panel_event, DefaultColor);
        Tint(Event_manager.open_statistics_panel_event, DefaultColor);
        Tint(Event_manager.open_hero_info_panel_event, DefaultColor);
        Tint(Event_manager.openMaster_event, DefaultColor);
        Tint(Event_manager.closeBattleCard_event, DefaultColor);
        Tint(Event_manager.close_addReward_event, DefaultColor);
        Tint(Event_manager.end_Addreward_event, DefaultColor);
        Tint(Event_manager.choseAngelDemon_event, DefaultColor);
        Tint(Event_manager.open_chest_event, BoxColor);
        Tint(Event_manager.openEgg_event, BoxColor);
        Tint(Event_manager.openRukusMil_event, BoxColor);
        Tint(Event_manager.add_ticket_reward_event, TicketColor);
        Tint(Event_manager.add_tokenX2_reward_event, TokenX2Color);
        Tint(Event_manager.add_pass_event, PassColor);
        Tint(Event_manager.add_multi_reward_event, MultiColor);
        Tint(Event_manager.add_gadgetStarPower_event, ItemColor);
        Tint(Event_manager.add_statuette_event, CoinColor);
        Tint(Event_manager.addVaruCash_event, VaruColor);
        Tint(Event_manager.addCredit_event, CreditColor);
        Listen(Event_manager.new_cristal_event, _ => SetColor(GemColor));
        Listen(Event_manager.new_coint_event, _ => SetColor(CoinColor));
        Listen(Event_manager.add_power_event, (_, _) => SetColor(PowerColor));
        Listen(Event_manager.add_hero_event, HeroColor);
        // The drop names its tier by the hero rarity it carries the name of (tier 0 is "Rare", rarity 1).
        Listen(Event_manager.showLuckyPrize_event, Rarity);
    }

    private void Tint(Signal signal, Rgba color) =>
        Listen(signal, () => SetColor(color));

    private void HeroColor(int id) => Rarity(ResourcesLoad.instance?.ShowHeroInfo(id).rarity ?? 0);

    private void Rarity(int rarity)
    {
        var chroma = rarity >= 6;
        chromatic?.SetActive(chroma);
        target = chroma ? Rgba.White : RarityColor.Of(rarity);
    }

    public void SetColor(Rgba color)
    {
        chromatic?.SetActive(false);
        target = color;
    }

    protected override void Update()
    {
        var dt = Runtime.UnscaledDeltaTime;
        if (back != null)
        {
            back.Tint = Rgba.Lerp(back.Tint, target, Math.Min(1f, dt * BlendRate));
        }
        if (pattern != null)
        {
            _scroll = (_scroll + (PatternSpeed * dt)) % 1f;
            pattern.OffsetY = _scroll * (pattern.Rect.H / 2);
        }
    }
}
