using HeroHoard.Engine;
using HeroHoard.Game.Host;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// Walks the game's scripted tour one frame at a time: runs a step's action, keeps ticking until its condition
/// holds (or its wait is over), takes its picture, and moves on. A step that waits too long fails the tour.
/// </summary>
public sealed class TourRunner
{
    private readonly IEnumerator<TourStep> _steps;
    private readonly string _folder;
    private TourStep? _step;
    private bool _acted;
    private float _elapsed;

    public TourRunner(string folder, IEnumerable<TourStep> steps)
    {
        _folder = folder;
        _steps = steps.GetEnumerator();
    }

    public bool Done { get; private set; }

    /// <summary>Why the tour stopped early; null while it is fine.</summary>
    public string? Failure { get; private set; }

    public int PicturesWritten { get; private set; }

    /// <summary>The name of the step being walked, or null between steps.</summary>
    public string? CurrentStep => _step?.Name;

    /// <summary>Runs the action of a step that has not acted yet (before the frame's tick).</summary>
    public void BeforeTick()
    {
        if (Done)
        {
            return;
        }
        if (_step == null && !Advance())
        {
            return;
        }
        if (!_acted)
        {
            _acted = true;
            _elapsed = 0;
            Guard(() => _step!.Act?.Invoke(), "its action");
        }
    }

    /// <summary>After the frame was ticked and drawn: checks the step's condition and takes its picture.</summary>
    /// <param name="frameSeconds">The game seconds this frame advanced.</param>
    /// <param name="capture">Writes the current picture to a path; false when that failed.</param>
    public void AfterFrame(float frameSeconds, Func<string, bool> capture)
    {
        if (Done || _step == null)
        {
            return;
        }
        _elapsed += frameSeconds;
        var step = _step;
        var finished = false;
        Guard(() => finished = step.Until != null ? step.Until() : _elapsed >= step.WaitSeconds, "its condition");
        if (Done)
        {
            return;
        }
        if (!finished)
        {
            if (_elapsed > step.Timeout)
            {
                Fail($"tour step '{step.Name}' did not finish within {step.Timeout:0.#} s");
            }
            return;
        }
        if (step.Capture != null)
        {
            Directory.CreateDirectory(_folder);
            var path = Path.Combine(_folder, step.Capture);
            if (!capture(path))
            {
                Fail($"tour step '{step.Name}' could not write {path}");
                return;
            }
            PicturesWritten++;
            GameLog.Log($"Tour: {step.Name} → {path}");
        }
        _step = null;
        Advance();
    }

    private bool Advance()
    {
        bool more = false;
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
            Fail($"tour step '{_step?.Name ?? "?"}' failed in {what}: {e.GetType().Name}: {e.Message}");
        }
    }

    private void Fail(string message)
    {
        Failure = message;
        Done = true;
    }
}
