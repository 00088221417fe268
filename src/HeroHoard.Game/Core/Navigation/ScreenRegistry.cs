using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// Every screen of the game, each registered once by its feature; the host installs the list. The main scene
/// builds the screens from it in order, the frame reads its table from it, the main screen and the menu make
/// their buttons from it, and anyone opens a screen by id through it.
/// </summary>
public sealed class ScreenRegistry
{
    private readonly List<ScreenEntry> _entries = [];
    private readonly Dictionary<string, ScreenEntry> _byId = [];
    private readonly HashSet<ISignal> _frameEvents = [];
    private readonly Dictionary<string, Func<Node, RectF, Node>> _parts = [];

    /// <summary>The registry of this run; empty until the host installs one.</summary>
    public static ScreenRegistry Current { get; private set; } = new();

    /// <summary>Builds a registry from registrations run in order and makes it the current one.</summary>
    public static ScreenRegistry Install(IEnumerable<Action<ScreenRegistry>> registrations)
    {
        var registry = new ScreenRegistry();
        foreach (var register in registrations)
        {
            register(registry);
        }
        Current = registry;
        return registry;
    }

    /// <summary>Opens a screen of the current registry by id; a screen not built yet does nothing.</summary>
    public static void Open(string id) => Current[id].Open?.Invoke();

    /// <summary>The screens in registration order, which is also their drawing order within a layer.</summary>
    public IReadOnlyList<ScreenEntry> Entries => _entries;

    public ScreenEntry this[string id] =>
        _byId.TryGetValue(id, out var entry) ? entry : throw new KeyNotFoundException($"no screen \"{id}\" is registered");

    public bool Contains(string id) => _byId.ContainsKey(id);

    /// <summary>Adds a screen; an id or a screen event registered twice is a mistake and throws.</summary>
    public ScreenRegistry Add(ScreenEntry entry)
    {
        if (_byId.ContainsKey(entry.Id))
        {
            throw new InvalidOperationException($"the screen \"{entry.Id}\" is registered twice");
        }
        foreach (var row in entry.Frame)
        {
            if (!_frameEvents.Add(row.Event.Signal))
            {
                throw new InvalidOperationException($"the screen \"{entry.Id}\" declares a frame for an event another row already has");
            }
        }
        _entries.Add(entry);
        _byId[entry.Id] = entry;
        return this;
    }

    /// <summary>
    /// Adds a part one feature builds into another feature's screen (a quest tile on the mode list and on a match
    /// result): the screen that shows it asks by name and never meets the part's types.
    /// </summary>
    public ScreenRegistry AddPart(string id, Func<Node, RectF, Node> build)
    {
        if (!_parts.TryAdd(id, build))
        {
            throw new InvalidOperationException($"the part \"{id}\" is registered twice");
        }
        return this;
    }

    /// <summary>Builds a registered part of the current registry into a parent; null while no feature provides it.</summary>
    public static Node? BuildPart(string id, Node parent, RectF rect) =>
        Current._parts.TryGetValue(id, out var build) ? build(parent, rect) : null;

    /// <summary>The frame's table: every screen event with what the frame shows on it.</summary>
    public IEnumerable<FrameRow> FrameRows => _entries.SelectMany(e => e.Frame);

    /// <summary>The screens with a menu entry, in the menu's order.</summary>
    public IEnumerable<ScreenEntry> MenuEntries =>
        _entries.Where(e => e.Entrance?.MenuPlace != null).OrderBy(e => e.Entrance!.MenuPlace);

    /// <summary>The screens with a round button on the main screen, in registration order.</summary>
    public IEnumerable<ScreenEntry> MainButtons => _entries.Where(e => e.Entrance?.MainSlot != null);
}
