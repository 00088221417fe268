using System.Collections;

namespace HeroHoard.Engine;

/// <summary>
/// Delayed calls and routines on scaled game time. A time scale of 0 (an advertisement on screen)
/// freezes everything that waits on seconds.
/// </summary>
public sealed class Scheduler
{
    private readonly List<DelayedCall> _calls = [];
    private readonly List<Routine> _routines = [];

    public float TimeScale { get; set; } = 1f;

    public int PendingCalls => _calls.Count;
    public int RunningRoutines => _routines.Count;

    public DelayedCall Invoke(float seconds, Action action)
    {
        var call = new DelayedCall(Math.Max(0, seconds), action);
        _calls.Add(call);
        return call;
    }

    /// <summary>Starts a routine; it runs to its first wait point at once.</summary>
    public Routine StartRoutine(IEnumerator body, Behaviour? owner = null)
    {
        var routine = new Routine(body, owner);
        routine.Step();
        if (!routine.Finished)
        {
            _routines.Add(routine);
        }
        return routine;
    }

    internal void StopRoutinesOf(Behaviour owner)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>Runs due delayed calls, then resumes routines whose wait is over.</summary>
    public void Tick(float realDelta)
    {
        var scaled = realDelta * TimeScale;
        if (_calls.Count > 0 && TimeScale > 0)
        {
            List<DelayedCall>? due = null;
            foreach (var c in _calls)
            {
                if (c.Cancelled)
                {
                    continue;
                }
                c.Remaining -= scaled;
                if (c.Remaining <= 0)
                {
                    (due ??= []).Add(c);
                    c.Done = true;
                }
            }
            _calls.RemoveAll(c => c.Cancelled || c.Done);
            if (due != null)
            {
                foreach (var c in due)
                {
                    if (!c.Cancelled)
                    {
                        c.Action();
                    }
                }
            }
        }
        if (_routines.Count == 0)
        {
            return;
        }
        foreach (var r in _routines.ToArray())
        {
            if (r.Finished)
            {
                continue;
            }
            if (r.WaitingFor != null)
            {
                if (!r.WaitingFor.Finished)
                {
                    continue;
                }
                r.WaitingFor = null;
            }
            else
            {
                switch (r.Waiting)
                {
                    case Wait.WaitSeconds s:
                        s.Remaining -= s.Unscaled ? realDelta : scaled;
                        if (s.Remaining > 0 || (!s.Unscaled && TimeScale <= 0))
                        {
                            continue;
                        }
                        break;
                    case Wait.WaitUntil u:
                        if (!u.Condition())
                        {
                            continue;
                        }
                        break;
                }
            }
            r.Waiting = null;
            r.Step();
        }
        // A routine waiting for one that ended during this tick goes on now rather than a frame later,
        // so a chain of one-frame steps (the start-up list) takes one frame per step.
        for (var pass = 0; pass < 4; pass++)
        {
            var resumed = false;
            foreach (var r in _routines.ToArray())
            {
                if (!r.Finished && r.WaitingFor is { Finished: true })
                {
                    r.WaitingFor = null;
                    r.Step();
                    resumed = true;
                }
            }
            if (!resumed)
            {
                break;
            }
        }
        _routines.RemoveAll(r => r.Finished);
    }

    public void Clear()
    {
        _calls.Clear();
        _routines.Clear();
        TimeScale = 1f;
    }
}
