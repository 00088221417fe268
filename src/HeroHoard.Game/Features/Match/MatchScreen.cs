using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Match;

/// <summary>
/// The match screen: the play view, where the hero fights it out game by game over a second or two, and the
/// result view with the hero's trophies, the tokens counting up, the mastery bar and the win reward bar.
/// The main screen starts a match with <see cref="StartMatch"/> and steps the games with <see cref="Plus_game"/>
/// and <see cref="Minus_game"/>, and names the modes with <see cref="ModeName"/>.
/// </summary>
[FeatureApi]
public static partial class MatchScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Match)
    {
        Build = b => Build(b.Layer),
        Open = StartMatch,
        Frame = [new(Event_manager.open_play_panel_event, ScreenFrame.Bare)],
        Tour = TourSteps,
    });

    /// <summary>How many games the ticker shows at once (the latest ones).</summary>
    public const int TickerSlots = 10;

    /// <summary>Size of one ticker chip.</summary>
    public const float ChipSize = 84f;

    public static Play_panel? Panel { get; private set; }

    public static WinGameRewardPanel? WinBar { get; private set; }

    public static Hero_game_info? HeroInfo { get; private set; }

    /// <summary>The Play button: a match in the selected mode with the chosen number of games (after an interstitial, if one is due).</summary>
    public static void StartMatch() => Panel?.Check_start_game();

    /// <summary>A match runs: from its start until the player may leave the result.</summary>
    public static bool InMatch => Panel?.InMatch == true;

    /// <summary>One step up the games ladder (1, 2, 3, 4, 5, 10, 15, … up to the multiplier limit).</summary>
    public static void Plus_game() => Panel?.Plus_game();

    /// <summary>One step down the games ladder.</summary>
    public static void Minus_game() => Panel?.Minus_game();

    /// <summary>The shown name of game mode n, in the current language.</summary>
    public static string ModeName(int mode) => MatchModes.Name(mode);

    public static void Build(Node screens)
    {
        var holder = screens.Add("PlayPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var shade = view.Add("Shade", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        shade.AddComponent(new Image(new Rgba(12, 8, 34, 150)) { Shape = ImageShape.Rectangle, GradientBottom = new Rgba(12, 8, 34, 235), RaycastTarget = false });

        var screen = new Play_panel { panel = view };
        var parts = new MatchView { screen = screen };
        BuildPlay(view, screen, parts);
        BuildResult(view, screen, parts);
        view.AddComponent(parts);
        Panel = holder.AddComponent(screen);
    }

    /// <summary>The play view: the mode, the hero in the arena, the ticker of games and the running balance.</summary>
    private static void BuildPlay(Node view, Play_panel screen, MatchView parts)
    {
        var play = view.Add("Play", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        screen.play_panel = play;

        var header = Ui.Panel(play, "Header", new RectF(40, 110, 1000, 200), Theme.PanelFill, Theme.PanelFillDark, 44);
        header.GetRequired<Image>().RaycastTarget = false;
        var icons = header.Add("Icons", new RectF(24, 20, 160, 160));
        for (var i = 0; i < MatchModes.Count; i++)
        {
            Ui.Picture(icons, "Mode_" + i, new RectF(0, 0, 160, 160), SpriteKeys.Mode(i));
        }
        screen.mass_icon_1 = icons;
        parts.modeName = Ui.Label(header, "ModeName", new RectF(210, 20, 560, 100), "", Theme.TitleSize - 14, TextAlign.Left);
        parts.gameText = Ui.Label(header, "Game", new RectF(210, 110, 560, 70), "", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        var badge = Ui.Panel(header, "Multiplier", new RectF(790, 40, 180, 120), Theme.Primary, Theme.PrimaryBottom, 40);
        badge.GetRequired<Image>().RaycastTarget = false;
        screen.game_count_t = Ui.Label(badge, "Text", new RectF(0, 0, 180, 120), "x1", Theme.TitleSize - 20);

        var arena = play.Add("Arena", new RectF(90, 360, 900, 900));
        var glow = arena.Add("Glow", new RectF(0, 0, 900, 900));
        glow.AddComponent(new Image(new Rgba(120, 90, 255, 120)) { Shape = ImageShape.Circle, RaycastTarget = false });
        var burst = Ui.Picture(arena, "Burst", new RectF(50, 50, 800, 800), SpriteKeys.Burst);
        burst.Alpha = 0;
        var hero = Ui.Picture(arena, "Hero", new RectF(190, 30, 520, 680), SpriteKeys.Hero(0, 0));
        var flash = Ui.Label(arena, "Flash", new RectF(0, 720, 900, 150), "", Theme.TitleSize + 30, TextAlign.Center, Theme.Gold);
        flash.Outline = 6;
        parts.arena = arena;
        parts.arenaGlow = glow;
        parts.burst = burst;
        parts.hero = hero.GetRequired<Image>();
        parts.flash = flash;

        var progress = Ui.Bar(play, "Progress", new RectF(140, 1290, 800, 44), Theme.Gold);
        parts.progress = progress;

        var ticker = Ui.Panel(play, "Ticker", new RectF(40, 1370, 1000, 200), Theme.PanelFill, Theme.PanelFillDark, 44);
        ticker.GetRequired<Image>().RaycastTarget = false;
        var chips = new List<(Node, Image, Text, Text)>();
        const float gap = (1000f - (TickerSlots * ChipSize)) / (TickerSlots + 1);
        for (var i = 0; i < TickerSlots; i++)
        {
            var chip = ticker.Add("Chip_" + i, new RectF(gap + (i * (ChipSize + gap)), 26, ChipSize, 150));
            var disc = chip.Add("Disc", new RectF(0, 0, ChipSize, ChipSize));
            var discImage = disc.AddComponent(new Image(Theme.Claim) { Shape = ImageShape.Circle, OutlineWidth = 5, OutlineColor = Theme.Outline, RaycastTarget = false });
            var letter = Ui.Label(disc, "Letter", new RectF(0, 0, ChipSize, ChipSize), "", Theme.SmallSize);
            var delta = Ui.Label(chip, "Delta", new RectF(-10, ChipSize + 4, ChipSize + 20, 56), "", Theme.SmallSize - 8);
            chip.SetActive(false);
            chips.Add((chip, discImage, letter, delta));
        }
        parts.chips = chips;
        parts.chipPitch = ChipSize + gap;

        var totals = Ui.Panel(play, "Totals", new RectF(190, 1610, 700, 140), new Rgba(20, 14, 40, 220), null, 60);
        totals.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(totals, "Trophy", new RectF(40, 25, 90, 90), SpriteKeys.Trophy);
        parts.liveTrophies = Ui.Label(totals, "Trophies", new RectF(140, 0, 200, 140), "0", Theme.TitleSize - 16, TextAlign.Left, Theme.Gold);
        Ui.Picture(totals, "Token", new RectF(380, 25, 90, 90), SpriteKeys.Tokens);
        parts.liveTokens = Ui.Label(totals, "Tokens", new RectF(480, 0, 200, 140), "0", Theme.TitleSize - 16, TextAlign.Left, Theme.Gold);
    }
}
