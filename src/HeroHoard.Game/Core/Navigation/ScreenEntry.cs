using HeroHoard.Engine;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Core;

/// <summary>Where a screen is drawn: the layers in drawing order, later ones on top.</summary>
public enum ScreenLayer
{
    /// <summary>Under the frame (back button, menu button, currency bar).</summary>
    Screens,

    /// <summary>Above the frame, so their dim layer covers it.</summary>
    Popups,

    /// <summary>Above the keyboard, the message line and the tap guard: over everything.</summary>
    Overlays,
}

/// <summary>
/// One screen of the game as it registers itself: how it is built and opened, its layer, what the frame shows
/// around it on each of its screen events, its part of the tour, and the buttons that open it.
/// A screen still to come registers its frame rows alone, without a builder.
/// </summary>
public sealed record ScreenEntry(string Id)
{
    public ScreenLayer Layer { get; init; } = ScreenLayer.Screens;

    /// <summary>Builds the screen into its layer; null for a screen not built yet.</summary>
    public Action<ScreenBuild>? Build { get; init; }

    /// <summary>Opens the screen as its buttons do; null when nothing can open it from outside.</summary>
    public Action? Open { get; init; }

    /// <summary>The frame around the screen, one row per screen event it raises.</summary>
    public IReadOnlyList<FrameRow> Frame { get; init; } = [];

    /// <summary>The screen's part of the scripted walk through the screens; null when it has none of its own.</summary>
    public Func<IEnumerable<ScenarioStep>>? Tour { get; init; }

    /// <summary>The menu entry and main-screen button that open it; null when neither has one.</summary>
    public ScreenEntrance? Entrance { get; init; }
}

/// <summary>
/// The button that opens a screen: its node name, label and picture, its place in the menu and its slot on
/// the main screen (either may be absent).
/// </summary>
public sealed record ScreenEntrance(string Name, string LabelKey, string Sprite)
{
    /// <summary>Place in the menu's list, top first; null when the menu has no entry for the screen.</summary>
    public int? MenuPlace { get; init; }

    /// <summary>The round button beside the main screen's hero; null when there is none.</summary>
    public MainSlot? MainSlot { get; init; }

    /// <summary>Adds a badge to the main-screen button, in the corner rectangle the main screen picks.</summary>
    public Action<Node, RectF>? Badge { get; init; }
}

/// <summary>A round button's place on the main screen: a column beside the hero and a row, top first.</summary>
public readonly record struct MainSlot(MainColumn Column, int Row);

public enum MainColumn
{
    Left,
    Right,
}

/// <summary>What a screen's builder gets: the node of its own layer, the other layers, and the platform's services.</summary>
public sealed record ScreenBuild(Node Layer, Node Screens, Node Popups)
{
    /// <summary>Opens web pages (the privacy policy); null leaves it to the screen.</summary>
    public IBrowser? Browser { get; init; }

    public GameSettings Settings { get; init; } = new();
}
