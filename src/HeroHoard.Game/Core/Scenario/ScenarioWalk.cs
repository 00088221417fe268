using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// Walks scenario steps one frame at a time, for whoever ticks the game: call <see cref="BeforeFrame"/> before
/// each tick and <see cref="AfterFrame"/> after it (and after drawing, in the window). A step that fails, throws
/// or waits longer than its timeout ends the walk with <see cref="Failure"/> set.
/// </summary>
public sealed class ScenarioWalk
{
    private readonly IEnumerator<ScenarioStep> _steps;
    private readonly float? _fixedFrame;
    private readonly List<ScenarioStep> _finished = [];
    private readonly List<string> _captures = [];
    private ScenarioStep? _step;
    private bool _acted;
    private float _elapsed;
    private int _frames;

    /// <param name="fixedFrameSeconds">
    /// The length of every frame when it is fixed (headless): a wait then lasts a whole number of frames,
    /// rounded up, however the seconds add up.
    /// </param>
    public ScenarioWalk(IEnumerable<ScenarioStep> steps, float? fixedFrameSeconds = null)
    {
        _steps = steps.GetEnumerator();
        _fixedFrame = fixedFrameSeconds;
    }

    public bool Done { get; private set; }

    /// <summary>Why the walk stopped early; null while it is fine.</summary>
    public string? Failure { get; private set; }

    /// <summary>The exception behind the failure, when a step threw.</summary>
    public Exception? FailureCause { get; private set; }

    /// <summary>The step being walked, or null between steps.</summary>
    public ScenarioStep? Current => _step;

    /// <summary>The steps walked to their end, in order.</summary>
    public IReadOnlyList<ScenarioStep> Finished => _finished;

    /// <summary>The pictures taken, by file name, in order.</summary>
    public IReadOnlyList<string> Captures => _captures;

    /// <summary>Before the frame's tick: starts the next step and runs its action; steps that need no frame end here.</summary>
    public void BeforeFrame()
    {
        while (!Done)
        {
            if (_step == null && !Advance())
            {
                return;
            }
            if (_acted)
            {
                return;
            }
            Begin(_step!);
            if (Done || !_step!.Instant)
            {
                return;
            }
            End(_step, _ => false);
        }
    }

    /// <summary>After the frame: checks whether the step is over, then its expectation and its picture.</summary>
    /// <param name="frameSeconds">The game seconds this frame advanced.</param>
    /// <param name="capture">Takes the picture under a file name; false when that failed.</param>
    public void AfterFrame(float frameSeconds, Func<string, bool> capture)
    {
        if (Done || _step == null || !_acted)
        {
            return;
        }
        var step = _step;
        _elapsed += frameSeconds;
        _frames++;
        if (step.TapAt != null && _frames == 1)
        {
            Runtime.Input.SetPointerHeld(false);
        }
        var over = false;
        Guard(() => over = IsOver(step), "its condition");
        if (Done)
        {
            return;
        }
        if (!over)
        {
            if (_elapsed > step.Timeout)
            {
                Fail($"step '{step.Name}' did not finish within {step.Timeout:0.#} s");
            }
            return;
        }
        End(step, capture);
    }

    private void Begin(ScenarioStep step)
    {
        _acted = true;
        _elapsed = 0;
        _frames = 0;
        Guard(() =>
        {
            step.Act?.Invoke();
            if (step.Press is { } key)
            {
                Runtime.Input.PressKey(key);
            }
            if (step.TapAt != null)
            {
                var rect = ScenarioNodes.Get(step.TapAt).WorldRect;
                Runtime.Input.MovePointer(rect.CenterX, rect.CenterY);
                Runtime.Input.SetPointerHeld(true);
            }
        }, "its action");
    }

    private bool IsOver(ScenarioStep step)
    {
        if (_frames < step.MinimumFrames)
        {
            return false;
        }
        if (step.Until != null)
        {
            return step.Until();
        }
        return _fixedFrame is { } frame ? _frames >= (int)Math.Ceiling(step.WaitSeconds / frame) : _elapsed >= step.WaitSeconds;
    }

    private void End(ScenarioStep step, Func<string, bool> capture)
    {
        if (step.Expect != null)
        {
            string? seen = null;
            Guard(() => seen = step.Expect(), "its expectation");
            if (Done)
            {
                return;
            }
            if (seen != null)
            {
                Fail($"step \"{step.Name}\" failed: saw \"{seen}\"");
                return;
            }
        }
        if (step.Capture != null)
        {
            if (!capture(step.Capture))
            {
                Fail($"step '{step.Name}' could not take its picture {step.Capture}");
                return;
            }
            _captures.Add(step.Capture);
        }
        _finished.Add(step);
        _step = null;
        Advance();
    }

    private bool Advance()
    {
        var more = false;
        Guard(() => more = _steps.MoveNext(), "the list of steps");
        if (Done)
        {
            return false;
        }
        if (!more)
        {
            Done = true;
            return false;
        }
        _step = _steps.Current;
        _acted = false;
        return true;
    }

    private void Guard(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            FailureCause = e;
            Fail($"step '{_step?.Name ?? "?"}' failed in {what}: {e.GetType().Name}: {e.Message}");
        }
    }

    private void Fail(string message)
    {
        Failure = message;
        Done = true;
    }
}
