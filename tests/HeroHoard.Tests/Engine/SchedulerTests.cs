/*
 * Drives a Scheduler by hand with fixed ticks to check delayed calls, cancelling, time scale and
 * routine waits. xUnit builds a new instance of the class for each test, so each test has a
 * scheduler of its own, and its time moves only through Run or a direct Tick. The tests queue
 * work, advance the clock to just before or just past a due time, and read what a local list, flag
 * or counter has recorded.
 */
using System.Collections;
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

public sealed class SchedulerTests
{
    private readonly Scheduler _scheduler = new();

    private void Run(float seconds, float step = 0.1f)
    {
        // Stopping 0.0001 short keeps rounding in the repeated additions from causing an extra
        // tick: Run(0.4f) makes four ticks of 0.1.
        for (var t = 0f; t < seconds - 1e-4f; t += step)
        {
            _scheduler.Tick(step);
        }
    }

    [Fact]
    public void Delayed_calls_run_once_when_due_and_not_after_cancel()
    {
        var ran = new List<string>();
        _scheduler.Invoke(0.5f, () => ran.Add("half"));
        var cancelled = _scheduler.Invoke(0.3f, () => ran.Add("cancelled"));
        _scheduler.Invoke(1f, () => ran.Add("one"));
        cancelled.Cancel();
        Run(0.4f);
        Assert.Empty(ran);
        Run(0.2f);
        Assert.Equal(["half"], ran);
        Run(1f);
        Assert.Equal(["half", "one"], ran);
    }

    [Fact]
    public void Time_scale_zero_freezes_waits_on_seconds_but_not_frames()
    {
        var ran = false;
        var frames = 0;
        _scheduler.Invoke(0.2f, () => ran = true);
        _scheduler.StartRoutine(CountFrames());
        _scheduler.TimeScale = 0;
        Run(5f);
        Assert.False(ran);
        Assert.True(frames >= 40);
        _scheduler.TimeScale = 1;
        Run(0.3f);
        Assert.True(ran);

        IEnumerator CountFrames()
        {
            while (true)
            {
                frames++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Routines_wait_for_seconds_frames_conditions_and_other_routines()
    {
        var log = new List<string>();
        var gate = false;
        var inner = _scheduler.StartRoutine(Inner());
        _scheduler.StartRoutine(Outer(inner));

        // A routine runs up to its first yield inside StartRoutine, so both starts are logged
        // before any tick.
        Assert.Equal(["inner start", "outer start"], log);
        _scheduler.Tick(0.1f);
        Assert.Equal(["inner start", "outer start", "after frame"], log);
        // The one-second wait begins in the tick above. This makes nine ticks (0.9 s), just short
        // of it, and the two ticks after that pass it.
        Run(0.85f);
        Assert.DoesNotContain("after seconds", log);
        Run(0.2f);
        Assert.Contains("after seconds", log);
        Assert.DoesNotContain("after gate", log);
        gate = true;
        _scheduler.Tick(0.1f);
        Assert.Contains("after gate", log);
        // About 1.3 s have passed for Inner by now, so this second ends its 1.5 s wait and lets
        // Outer finish last.
        Run(1f);
        Assert.Equal("outer end", log[^1]);
        Assert.Equal(0, _scheduler.RunningRoutines);

        IEnumerator Inner()
        {
            log.Add("inner start");
            yield return Wait.Seconds(1.5f);
            log.Add("inner end");
        }

        IEnumerator Outer(Routine waitFor)
        {
            log.Add("outer start");
            yield return null;
            log.Add("after frame");
            yield return Wait.Seconds(1f);
            log.Add("after seconds");
            yield return Wait.Until(() => gate);
            log.Add("after gate");
            yield return waitFor;
            log.Add("outer end");
        }
    }
}
