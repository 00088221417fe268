using HeroHoard.Desktop.Rendering;
using HeroHoard.Engine;
using HeroHoard.Game.Host;
using Raylib_cs;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// The player's loop. The game ticks at the display's rate, but a picture is drawn only when the canvas would
/// come out different (<see cref="SceneSignature"/>): a screen at rest costs its tick and one walk of its tree.
/// Unfocused, the game ticks a few times a second and draws at most a few frames; minimised, it draws nothing.
/// Its clocks are wall-clock based, so timers stay right at any rate.
/// </summary>
public sealed partial class GameWindow
{
    /// <summary>Ticks a second while the window has no focus (or is minimised).</summary>
    public const int BackgroundTicksPerSecond = 10;

    /// <summary>The shortest time between two pictures while the window has no focus.</summary>
    public const double BackgroundDrawSeconds = 0.25;

    /// <summary>
    /// A picture that has not changed is shown again this often, so a window uncovered by another one is
    /// repainted on a desktop without a compositor (the window library does not tell us it was damaged).
    /// </summary>
    public const double RepresentSeconds = 0.5;

    private readonly SceneSignature _signature = new();
    private ulong _shownSignature;
    private bool _mustDraw = true;
    private double _lastDraw = double.NegativeInfinity;
    private double _lastPresent = double.NegativeInfinity;
    private (int W, int H) _shownSize;
    private double _lastTrim;

    /// <summary>Pictures drawn and frames that drew nothing, since the window opened (for the benchmark).</summary>
    public long FramesDrawn { get; private set; }
    public long FramesRested { get; private set; }

    private int RunGame()
    {
        // Frames are paced here, not by the window library, so a frame that draws nothing can still wait.
        Raylib.SetTargetFPS(0);
        var last = Raylib.GetTime();
        var next = last;
        while (!Raylib.WindowShouldClose() && !_signals.Requested && !GameHost.QuitRequested)
        {
            var now = Raylib.GetTime();
            var dt = (float)Math.Clamp(now - last, 0, MaxFrameSeconds);
            last = now;
            WatchFocus();
            InputMapper.Feed(Runtime.Input, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                Raylib.ToggleBorderlessWindowed();
            }
            if (!TickGame(dt))
            {
                return Stopped();
            }
            FollowWindowScale();
            ShowIfChanged(now);
            WaitForNextFrame(ref next);
        }
        return Quit() ? 0 : 1;
    }

    /// <summary>Pictures are drawn for the size the window shows the canvas at (the tour keeps the canvas's own).</summary>
    private void FollowWindowScale()
    {
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _renderer!.Sprites.DisplayScale = box.W / Runtime.CanvasWidth;
    }

    /// <summary>Sleeps until the next frame is due: the display's rate, or a few a second without focus.</summary>
    private void WaitForNextFrame(ref double next)
    {
        var period = _paused ? 1.0 / BackgroundTicksPerSecond : 1.0 / TargetFps;
        next += period;
        var after = Raylib.GetTime();
        if (next < after - period)
        {
            // A long frame (a new screen being built) does not make the next ones hurry to catch up.
            next = after;
        }
        var wait = next - after;
        // Until the main screen is up, the loading steps run frame after frame without waiting.
        if (wait > 0.0005 && _startupLogged)
        {
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
    }

    /// <summary>Draws and shows a new picture when something on the canvas changed; otherwise only reads input.</summary>
    private void ShowIfChanged(double now)
    {
        var size = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var minimised = Raylib.IsWindowMinimized();
        var signature = _signature.Of(Runtime.Roots, _time);
        var changed = _mustDraw || signature != _shownSignature;
        var mayDraw = !minimised && (!_paused || now - _lastDraw >= BackgroundDrawSeconds);
        if (changed && mayDraw)
        {
            var builds = _fonts!.Builds;
            var started = Raylib.GetTime();
            DrawFrame();
            _lastWork = Raylib.GetTime() - started;
            _workSeconds += _lastWork;
            // Characters first met in this picture join the atlas now or a moment later; the picture is drawn
            // again then, so they appear.
            _mustDraw = _fonts.Builds != builds;
            _shownSignature = signature;
            _shownSize = size;
            _lastDraw = _lastPresent = now;
            FramesDrawn++;
            return;
        }
        if (_fonts!.HasPending)
        {
            var builds = _fonts.Builds;
            _fonts.Update(_time);
            _mustDraw |= _fonts.Builds != builds;
        }
        (_audio as Audio.RaylibAudio)?.Update();
        if (!minimised && (size != _shownSize || now - _lastPresent >= RepresentSeconds))
        {
            // Same canvas, shown again: a resized window, or paint over whatever covered it.
            _renderer!.Present(size.Item1, size.Item2);
            _shownSize = size;
            _lastPresent = now;
            return;
        }
        FramesRested++;
        if (!minimised && !_paused)
        {
            // Spare time: the pictures just outside a list are made ready, drawn if they must be.
            _renderer!.Prepare(AheadSecondsAtRest, mayDraw: true);
        }
        if (now - _lastTrim >= 1)
        {
            // Pictures of a screen left behind are let go even while nothing is drawn.
            _lastTrim = now;
            _renderer!.Sprites.Trim(_time);
            GiveBackMemory();
        }
        SettleAfterStart();
        Raylib.PollInputEvents();
    }
}
