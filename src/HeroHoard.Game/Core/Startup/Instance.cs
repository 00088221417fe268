using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// Marks the root that holds the components living for the whole run. A second one removes its own
/// object at once, so the run keeps exactly one.
/// </summary>
public sealed class Instance : Behaviour
{
    public static Instance? existing;

    protected override void Awake()
    {
        if (existing != null && existing != this)
        {
            var node = Node;
            Runtime.RemoveRoot(node);
            node.RemoveFromParent();
            node.SetActive(false);
            return;
        }
        existing = this;
    }

    public static void Reset() => existing = null;
}
