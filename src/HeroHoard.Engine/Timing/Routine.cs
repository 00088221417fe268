/*
 * Runs nested iterators as one routine: Step drives the top of a stack until something yields a
 * wait, which it leaves in Waiting or WaitingFor. The Scheduler steps a routine once at its start,
 * then tests those fields each tick and steps it again when the wait is over.
 */
using System.Collections;

namespace HeroHoard.Engine;

/// <summary>A resumable routine run by the scheduler; it can wait for seconds, a frame, a condition or another routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(IEnumerator body, Behaviour? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    internal Behaviour? Owner { get; }
    internal Wait? Waiting;
    internal Routine? WaitingFor;

    public bool Finished { get; private set; }

    public void Stop() => Finished = true;

    /// <summary>Advances the routine to its next wait point.</summary>
    internal void Step()
    {
        while (!Finished)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                // Set before rethrowing, so the scheduler skips this routine and those waiting for
                // it can go on.
                Finished = true;
                throw;
            }
            if (!moved)
            {
                // The outer iterator resumes within this same call, so a nested one ending costs
                // no frame.
                _stack.Pop();
                if (_stack.Count == 0)
                {
                    Finished = true;
                }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    Waiting = Wait.Frame;
                    return;
                case Wait w:
                    // The scheduler counts Remaining down in place, so a copy lets one 2-second
                    // wait object be yielded twice and last 2 seconds both times.
                    Waiting = w is Wait.WaitSeconds s ? new Wait.WaitSeconds(s.Remaining) { Unscaled = s.Unscaled } : w;
                    if (Waiting is Wait.WaitUntil u && u.Condition())
                    {
                        continue;
                    }
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Routine other:
                    WaitingFor = other;
                    return;
                default:
                    Waiting = Wait.Frame;
                    return;
            }
        }
    }
}
