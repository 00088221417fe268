using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Grows a node's height to hold its shown children (a scroll view's content).</summary>
public sealed class FitToChildren : Behaviour
{
    public float padding = 40f;

    protected override void Update()
    {
        var bottom = 0f;
        foreach (var child in Node.Children)
        {
            if (child.Active)
            {
                bottom = Math.Max(bottom, child.Rect.Bottom);
            }
        }
        Node.Rect = Node.Rect with { H = bottom + padding };
    }
}
