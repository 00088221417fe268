using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Base of components that exist once and are reached through <c>T.instance</c>; the last activated wins.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    public static T? instance;

    protected override void Awake()
    {
        instance = (T)this;
        Singletons.Track(() => instance = null);
    }
}

/// <summary>Forgets every single-instance component between runs of the test host.</summary>
public static class Singletons
{
    private static readonly List<Action> _resets = [];

    internal static void Track(Action reset) => _resets.Add(reset);

    public static void Reset()
    {
        foreach (var r in _resets)
        {
            r();
        }
        _resets.Clear();
    }
}
