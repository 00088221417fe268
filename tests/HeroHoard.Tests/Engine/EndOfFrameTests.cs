/*
 * Drives the game loop by hand with Runtime.Tick and records the order in which delayed calls,
 * routines and end-of-frame actions run. Runtime is shared static state, so it is reset before and
 * after each test.
 */
using System.Collections;
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The end-of-frame step of the game loop: after routines, once per ask, asks made there wait a frame.</summary>
public sealed class EndOfFrameTests : IDisposable
{
    public EndOfFrameTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    private static IEnumerator Routine(List<string> order)
    {
        yield return null;
        order.Add("routine");
    }

    [Fact]
    public void It_runs_after_delayed_calls_and_routines_and_the_same_action_once_however_often_asked()
    {
        var order = new List<string>();
        void End() => order.Add("end");
        Runtime.Scheduler.StartRoutine(Routine(order));
        Runtime.Scheduler.Invoke(0, () =>
        {
            order.Add("call");
            // With the ask below, End is requested three times. Each ask passes a new delegate,
            // but delegates for the same method and target compare equal, so it runs once.
            Runtime.AtEndOfFrame(End);
            Runtime.AtEndOfFrame(End);
        });
        Runtime.AtEndOfFrame(End);

        Runtime.Tick(1 / 60f);

        Assert.Equal(["call", "routine", "end"], order);
        // The ask was used up by the first tick, so a second one adds nothing.
        Runtime.Tick(1 / 60f);
        Assert.Equal(["call", "routine", "end"], order);
    }

    [Fact]
    public void An_ask_made_while_the_end_of_a_frame_runs_waits_for_the_next_frame()
    {
        var runs = 0;
        void Again()
        {
            runs++;
            Runtime.AtEndOfFrame(Again);
        }
        Runtime.AtEndOfFrame(Again);

        Runtime.Tick(1 / 60f);
        Assert.Equal(1, runs);
        Runtime.Tick(1 / 60f);
        Assert.Equal(2, runs);

        // Again has asked once more during the last tick; the reset must drop that waiting ask, so
        // the count stays at 2.
        Runtime.Reset();
        Runtime.Tick(1 / 60f);
        Assert.Equal(2, runs);
    }
}
