namespace HeroHoard.Game.Core;

/// <summary>What a screen event does to one element of the frame.</summary>
public enum FrameShow : sbyte
{
    /// <summary>Leaves the element as it is.</summary>
    Keep = -1,
    Hide = 0,
    Show = 1,

    /// <summary>Shown exactly when the player has finished naming themselves.</summary>
    WhenNamed = 2,
}

/// <summary>
/// What the frame shows around a screen: the back button, the menu button, the currency bar, and — when the
/// screen says — which of the bar's counters.
/// </summary>
/// <param name="Counters">The counters the bar shows (their numbers read again); null leaves the counters as they are.</param>
public sealed record ScreenFrame(FrameShow Back, FrameShow Menu, FrameShow Bar, IReadOnlyList<Currency>? Counters = null)
{
    /// <summary>Back, menu and currency bar.</summary>
    public static ScreenFrame Full { get; } = new(FrameShow.Show, FrameShow.Show, FrameShow.Show);

    /// <summary>Back and menu, no currency bar.</summary>
    public static ScreenFrame NoBar { get; } = new(FrameShow.Show, FrameShow.Show, FrameShow.Hide);

    /// <summary>Nothing around the screen: it fills the canvas on its own.</summary>
    public static ScreenFrame Bare { get; } = new(FrameShow.Hide, FrameShow.Hide, FrameShow.Hide);

    /// <summary>The currency bar alone (the screen brings its own menu button).</summary>
    public static ScreenFrame BarOnly { get; } = new(FrameShow.Hide, FrameShow.Hide, FrameShow.Show);

    /// <summary>This frame with the bar showing just these counters.</summary>
    public ScreenFrame WithCounters(params Currency[] counters) => this with { Counters = counters };
}

/// <summary>One row of the frame's table: when this event is raised, the frame looks like this.</summary>
public sealed record FrameRow(ScreenEvent Event, ScreenFrame Frame);
