using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// Walks the game's scripted tour in the window, one real frame at a time, and writes each step's picture into a
/// folder. The walk itself is the game's own (the tests walk the same steps headless); this adds the pictures.
/// </summary>
public sealed class TourRunner
{
    private readonly ScenarioWalk _walk;
    private readonly string _folder;

    public TourRunner(string folder, IEnumerable<ScenarioStep> steps)
    {
        _folder = folder;
        _walk = new ScenarioWalk(steps);
    }

    public bool Done => _walk.Done;

    /// <summary>Why the tour stopped early; null while it is fine.</summary>
    public string? Failure => _walk.Failure == null ? null : "tour " + _walk.Failure;

    public int PicturesWritten => _walk.Captures.Count;

    /// <summary>The name of the step being walked, or null between steps.</summary>
    public string? CurrentStep => _walk.Current?.Name;

    /// <summary>Runs the action of a step that has not acted yet (before the frame's tick).</summary>
    public void BeforeTick() => _walk.BeforeFrame();

    /// <summary>After the frame was ticked and drawn: checks the step's condition and takes its picture.</summary>
    /// <param name="frameSeconds">The game seconds this frame advanced.</param>
    /// <param name="capture">Writes the current picture to a path; false when that failed.</param>
    public void AfterFrame(float frameSeconds, Func<string, bool> capture) => _walk.AfterFrame(frameSeconds, name =>
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, name);
        if (!capture(path))
        {
            return false;
        }
        GameLog.Log($"Tour: {_walk.Current?.Name} → {path}");
        return true;
    });
}
