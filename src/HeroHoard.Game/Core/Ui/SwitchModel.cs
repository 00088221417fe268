/*
 * Inverts the active state of the node's first two children every timer seconds, in a routine
 * started on enable.
 */
using System.Collections;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Alternates between a normal and a big model every few seconds while shown.</summary>
public sealed class SwitchModel : Behaviour
{
    public float timer = 3f;

    protected override void OnEnable()
    {
        if (Node.ChildCount < 2)
        {
            return;
        }
        // Swap only inverts each child, so they must start opposite or both would show and hide
        // together.
        Node.GetChild(0).SetActive(true);
        Node.GetChild(1).SetActive(false);
        StartRoutine(Swap());
    }

    private IEnumerator Swap()
    {
        while (true)
        {
            yield return Wait.Seconds(timer);
            var normal = Node.GetChild(0);
            var big = Node.GetChild(1);
            normal.SetActive(!normal.Active);
            big.SetActive(!big.Active);
        }
    }
}
