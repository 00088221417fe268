/*
 * Registers the statistics screen and the glory view, and builds the statistics panel's node tree.
 * Build creates a hidden view and one Statistics_panel, and passes both through a helper for each
 * section, which adds widgets and stores the changing ones in the panel's fields. Only then is the
 * panel attached and published in Panel. After that the panel itself writes the values, finding
 * some club nodes again by name, so node names and array positions set here matter to it.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// The statistics screen (opened from the main screen's profile plate) and its glory detail view. The statistics
/// panel is built with the main scene and counts from then on.
/// </summary>
public static partial class StatisticsScreen
{
    /// <summary>
    /// The callbacks read Panel and Glory when they are called, not when they are registered, so
    /// the entries can be added before either view is built. The one tour on the statistics entry
    /// also visits the glory view.
    /// </summary>
    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(ScreenIds.Statistics)
        {
            Build = b => Build(b.Layer),
            Open = () => Panel?.Open(),
            Frame = [new(Event_manager.open_statistics_panel_event, ScreenFrame.NoBar)],
            Tour = TourSteps,
        });
        screens.Add(new ScreenEntry(ScreenIds.GlobalGlory)
        {
            Build = b => BuildGlory(b.Layer),
            Open = () => Glory?.OpenGlory(),
            Frame = [new(Event_manager.openGlobalGlory_event, ScreenFrame.NoBar)],
        });
    }

    /// <summary>
    /// Null until Build has attached the finished component; opening the screen before that does
    /// nothing.
    /// </summary>
    public static Statistics_panel? Panel { get; private set; }

    public static GloryView? Glory { get; private set; }

    /// <summary>Where the battle card's statistics part sits, and its size.</summary>
    public static readonly RectF CardArea = new(60, 990, 960, 260);

    /// <summary>
    /// The counter grid starts 25 below the battle card's area, which ends at 990 + 260 = 1250.
    /// Three columns of 320 with two gaps of 20 fill the grid's width of 1000.
    /// </summary>
    public const float CountersTop = 1275f;
    public const float CounterWidth = 320f;
    public const float CounterHeight = 190f;
    public const float CounterGap = 20f;

    /// <summary>The counters' pictures, in the counters' order.</summary>
    private static readonly string[] _counterIcons =
    [
        SpriteKeys.Trophy, SpriteKeys.MatchesPlayed, SpriteKeys.Box(0), SpriteKeys.Gems, SpriteKeys.Mode(StatisticsBook.CountedMode),
        SpriteKeys.Box(1), SpriteKeys.Coins, SpriteKeys.MatchesWon, SpriteKeys.Box(2),
    ];

    public static void Build(Node screens)
    {
        var holder = screens.Add("StatisticsPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Statistics_panel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(200, FrameLayout.Top, 680, FrameLayout.ButtonSize), "Statistics.Title", Theme.TitleSize - 10);
        Profile(view, screen);
        HeroView(view, screen);
        Club(view, screen);
        GloryButton(view, screen);

        var card = Ui.Panel(view, "CardArea", CardArea, Theme.PanelFillDark, null, 34);
        card.GetRequired<Image>().RaycastTarget = false;
        // The part's rectangle is relative to the card, so it starts at 0, 0 and takes only the
        // size from CardArea.
        ScreenRegistry.BuildPart(ScreenIds.BattleCardPart, card, new RectF(0, 0, CardArea.W, CardArea.H));

        // The height allows for three lines: 3 × 190 + 2 × 20 = 610, so the grid ends at 1885.
        // More than nine counters would run past it.
        var counters = view.Add("Counters", new RectF(40, CountersTop, 1000, (3 * CounterHeight) + (2 * CounterGap)));
        for (var k = 0; k < StatisticsBook.Count; k++)
        {
            // The index k ties everything together: Show_stats writes the save's statistics[k]
            // into stat_t[k], and Counter uses the same k for the picture and the label's key.
            // Reordering one means reordering all.
            screen.stat_t[k] = Counter(counters, k);
        }
        Panel = holder.AddComponent(screen);
    }

    /// <summary>
    /// Builds the plate with the icon, the name and three shortcuts. The icon and name go into
    /// arrays because New_name updates them in loops; both are filled from the save there.
    /// </summary>
    private static void Profile(Node view, Statistics_panel screen)
    {
        var plate = Ui.Panel(view, "Profile", new RectF(40, 200, 1000, 230), Theme.PanelFill, Theme.PanelFillDark, 40);
        var icon = Ui.Picture(plate, "Icon", new RectF(20, 20, 190, 190), SpriteKeys.Icon(0)).GetRequired<Image>();
        var name = Ui.Label(plate, "Name", new RectF(232, 18, 748, 92), "", Theme.BodySize + 8, TextAlign.Left);
        screen.icons = [icon];
        screen.names = [name];
        PlateButton(plate, "Rename", new RectF(232, 122, 240, 88), "Statistics.Rename", ScreenIds.Name, Theme.Blue, Theme.BlueBottom);
        PlateButton(plate, "Colour", new RectF(486, 122, 240, 88), "Statistics.Colour", ScreenIds.NameColour, Theme.Primary, Theme.PrimaryBottom);
        PlateButton(plate, "BattleCard", new RectF(740, 122, 240, 88), "Statistics.BattleCard", ScreenIds.BattleCard, Theme.Claim, Theme.ClaimBottom);
    }

    private static void PlateButton(Node plate, string name, RectF rect, string key, string screenId, Rgba fill, Rgba bottom)
    {
        // The button gets an empty text and an empty action: LocalizedText supplies the label from
        // its key, and New_Button opens the screen. The label is found by the node name "Label",
        // and a button without that node would fail here.
        var button = Ui.Button(plate, name, rect, "", () => { }, fill, bottom, Theme.SmallSize - 6);
        button.Node.Find("Label")!.AddComponent(new LocalizedText { key = key });
        button.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(screenId) });
    }

    /// <summary>
    /// Builds the selected hero's box and hands its pieces to a Hero_info_panel, which Show_stats
    /// refreshes. The frame's own Image doubles as the rarity picture, and the empty Model node is
    /// the place given for the hero.
    /// </summary>
    private static void HeroView(Node view, Statistics_panel screen)
    {
        var box = Ui.Panel(view, "Hero", new RectF(40, 450, 480, 520), Theme.PanelFill, Theme.PanelFillDark, 40);
        box.GetRequired<Image>().RaycastTarget = false;
        var frame = Ui.Panel(box, "Frame", new RectF(20, 20, 440, 360), Rgba.White, null, 30);
        var rarity = frame.GetRequired<Image>();
        rarity.RaycastTarget = false;
        var spot = frame.Add("Model", new RectF(10, 10, 420, 340));
        var heroName = Ui.Label(box, "Name", new RectF(20, 388, 440, 64), "", Theme.BodySize - 4);
        var trophies = box.Add("Trophies", new RectF(20, 452, 440, 54));
        Ui.Picture(trophies, "Icon", new RectF(120, 2, 50, 50), SpriteKeys.Trophy);
        var booty = Ui.Label(trophies, "Count", new RectF(180, 0, 240, 54), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        screen.hero = box.AddComponent(new Hero_info_panel { hero_tr = spot, rarity_i = rarity, name_t = heroName, booty_t = booty });
    }

    /// <summary>
    /// The plate starts at the short height, 250. With the gap of 20 and the glory button's 250
    /// below it, the column is 520 high, which is the height LayOutClub gives the plate when the
    /// glory is closed.
    /// </summary>
    private static void Club(Node view, Statistics_panel screen)
    {
        var club = Ui.Panel(view, "Club", new RectF(540, 450, 500, 250), Theme.PanelFill, Theme.PanelFillDark, 40);
        club.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(club, "Title", new RectF(20, 12, 460, 60), "Statistics.Club", Theme.SmallSize, color: Theme.TextMuted);
        // The node names Wins and Tokens are looked up by LayOutClub, which skips a line it can't
        // find, so a renamed line would quietly stop resizing. The y values here last only until
        // its first run: at height 250 each line gets (250 - 80) / 2 = 85, which puts a line of 76
        // at 84.5 and 169.5.
        screen.clubWins = ClubLine(club, "Wins", 78, SpriteKeys.MatchesWon, "Statistics.ClubWins");
        screen.clubTokens = ClubLine(club, "Tokens", 160, SpriteKeys.ClubTokens, "Statistics.ClubTokens");
        screen.clubPanel = club;
    }

    /// <summary>
    /// LayOutClub also finds Icon, Label and Count by these names to resize them. The returned
    /// count text is the piece the panel keeps writing to.
    /// </summary>
    private static Text ClubLine(Node club, string name, float y, string sprite, string key)
    {
        var line = club.Add(name, new RectF(20, y, 460, 76));
        Ui.Picture(line, "Icon", new RectF(0, 0, 76, 76), sprite);
        Ui.LocalLabel(line, "Label", new RectF(88, 0, 230, 76), key, Theme.SmallSize - 6, TextAlign.Left);
        return Ui.Label(line, "Count", new RectF(318, 0, 142, 76), "0", Theme.BodySize - 6, TextAlign.Right, Theme.Gold);
    }

    /// <summary>
    /// Turns a panel into a button by adding the components itself. Unlike the plain plates, its
    /// background keeps its raycast setting, since the whole plate is what the player presses.
    /// </summary>
    private static void GloryButton(Node view, Statistics_panel screen)
    {
        var button = Ui.Panel(view, "Glory", new RectF(540, 720, 500, 250), new Rgba(70, 52, 150), Theme.PanelFillDark, 40);
        button.AddComponent(new Button());
        button.AddComponent(new Animator().WithCommonStates());
        button.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.GlobalGlory) });
        screen.gloryPlanet = Ui.Picture(button, "Planet", new RectF(16, 20, 170, 170), SpriteKeys.Planet(0)).GetRequired<Image>();
        screen.gloryStars = Stars(button, new RectF(200, 20, 280, 80));
        screen.gloryName = Ui.Label(button, "Name", new RectF(196, 104, 290, 70), "", Theme.SmallSize, TextAlign.Left);
        screen.glorySlider = Ui.Bar(button, "Bar", new RectF(24, 196, 452, 40), Theme.Gold);
        screen.gloryCount = Ui.Label(button, "Count", new RectF(24, 196, 452, 40), "", Theme.SmallSize - 12);
        screen.gloryButton = button;
        // Hidden at first; CheckGlobalGlory shows it when the glory is open and lays out the club
        // plate to match.
        button.SetActive(false);
    }

    /// <summary>Three glory stars side by side in a rectangle.</summary>
    public static Image[] Stars(Node parent, RectF rect)
    {
        var row = parent.Add("Stars", rect);
        // The stars are square and limited by the height or a third of the width, so the gap can't
        // go below zero. For 280 × 80 the size is 80 and the gap (280 - 240) / 2 = 20, with stars
        // at 0, 100 and 200.
        var size = Math.Min(rect.H, rect.W / 3);
        var gap = (rect.W - (3 * size)) / 2;
        // The spread runs the lazy Select at once, so the pictures are created here from left to
        // right and the array index is the star's position.
        return [.. Enumerable.Range(0, 3).Select(i =>
            Ui.Picture(row, "Star" + i, new RectF(i * (size + gap), 0, size, size), SpriteKeys.GloryStar(false)).GetRequired<Image>())];
    }

    private static Text Counter(Node counters, int k)
    {
        var column = k % 3;
        var line = k / 3;
        var cell = Ui.Panel(counters, "Counter" + k, new RectF(column * (CounterWidth + CounterGap), line * (CounterHeight + CounterGap),
            CounterWidth, CounterHeight), Theme.PanelFill, Theme.PanelFillDark, 30);
        cell.GetRequired<Image>().RaycastTarget = false;
        // There are nine pictures, so k has to stay below 9; a larger index would throw while the
        // screen is being built.
        Ui.Picture(cell, "Icon", new RectF(14, 14, 96, 96), _counterIcons[k]);
        var value = Ui.Label(cell, "Value", new RectF(116, 14, 190, 96), "0", Theme.BodySize, TextAlign.Right, Theme.Gold);
        var label = Ui.LocalLabel(cell, "Label", new RectF(12, 112, CounterWidth - 24, 70), "Statistics.Counter_" + k, Theme.SmallSize - 12);
        label.Wrap = true;
        return value;
    }
}
