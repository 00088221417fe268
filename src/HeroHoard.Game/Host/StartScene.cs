using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Host;

/// <summary>Runs the start-up step of each object of its list, in order, each to its end.</summary>
public sealed class StartScene : Behaviour
{
    /// <summary>The start-up list: each object carries one component with a start-up step.</summary>
    public List<Node> list_init = [];

    /// <summary>True once the last step has ended.</summary>
    public bool Finished { get; private set; }

    protected override void Start() => StartRoutine(Init());

    public IEnumerator Init()
    {
        for (var i = 0; i < list_init.Count; i++)
        {
            var step = list_init[i].GetComponent<Initialization>();
            if (step == null)
            {
                continue;
            }
            var routine = Runtime.Scheduler.StartRoutine(step.Init());
            if (!routine.Finished)
            {
                yield return routine;
            }
        }
        Finished = true;
    }
}
