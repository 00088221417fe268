using HeroHoard.Desktop.Art;
using HeroHoard.Desktop.Audio;
using HeroHoard.Desktop.Rendering;
using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;
using HeroHoard.Game.Platform;
using Raylib_cs;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// The native window and its loop: input → game tick → draw the canvas → show it letterboxed. Losing focus or
/// being minimised pauses the game, coming back resumes it; closing the window, a SIGTERM / Ctrl+C or losing the
/// display ends the run and the game writes its save exactly once.
/// </summary>
/// <remarks>
/// A signal's save is written on the signal's thread at once, because under a display server that is being
/// stopped too the loop may not get another frame. A lock keeps that apart from the game's tick.
/// </remarks>
public sealed partial class GameWindow : IDisposable
{
    /// <summary>The longest frame the game is told about, so a stall does not jump timers ahead.</summary>
    public const float MaxFrameSeconds = 0.1f;

    public const int TargetFps = 60;

    /// <summary>Time a drawn frame may spend reading the pictures a list will show next (one a frame at most).</summary>
    public const double AheadSecondsPerFrame = 0.002;

    /// <summary>Time a frame that draws nothing may spend drawing them.</summary>
    public const double AheadSecondsAtRest = 0.008;

    /// <summary>The smallest window the player can shrink it to.</summary>
    public const int MinWindowWidth = 180;
    public const int MinWindowHeight = 320;

    private readonly DesktopOptions _options;
    private readonly SignalWatcher _signals;
    private readonly object _gameLock = new();
    private IAudioBackend? _audio;
    private FontBook? _fonts;
    private FontBook? _display;

    /// <summary>
    /// The big lettering face of the game's pictures: loaded when a picture first needs it, which with the
    /// pictures kept from an earlier run may be never (its atlas is 8 MB).
    /// </summary>
    private Lazy<FontBook?>? _lazyDisplay;
    private Renderer? _renderer;
    private PictureStore? _pictures;
    private bool _windowOpen;
    private bool _quitDone;
    private bool _quitOk;
    private bool _paused;
    private bool _seenFocus;
    private double _time;
    private long _frames;
    private double _workSeconds;
    private double _lastWork;
    private bool _startupLogged;

    public GameWindow(DesktopOptions options)
    {
        _options = options;
        _signals = new SignalWatcher(signal =>
        {
            GameLog.Log($"Closing on {signal}");
            Quit();
        });
    }

    /// <summary>Opens the window, runs the game (or the tour) until it ends, and returns the exit code.</summary>
    public int Run()
    {
        // Without a display the window library crashes in native code; the player is told what is missing instead.
        if (DisplayCheck.ForThisMachine() is { } noDisplay)
        {
            GameLog.Log(noDisplay);
            return Program.NoDisplay;
        }
        // The font atlases are rasterised while the window opens and the game boots: no graphics call is in it.
        var fontsReady = _options.GalleryDir == null ? Task.Run(PrepareFonts) : null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(_options.WindowWidth, _options.WindowHeight, "HeroHoard");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("HeroHoard: could not open a window (is a display available?)");
            return 1;
        }
        _windowOpen = true;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(TargetFps);
        Raylib.SetWindowMinSize(MinWindowWidth, MinWindowHeight);
        // Our shapes are built in either winding; nothing here needs culling.
        Rlgl.DisableBackfaceCulling();

        if (_options.GalleryDir != null)
        {
            return RunGallery(_options.GalleryDir);
        }
        if (!HoldDataFolder())
        {
            return Program.FolderInUse;
        }

        lock (_gameLock)
        {
            // Without a sound device this is silence, said once in the log.
            _audio = RaylibAudio.Create();
            GameHost.Boot(new GameOptions { DataDir = _options.DataDir, Seed = _options.Seed, Audio = _audio });
        }
        DisplayLossGuard.Install(() =>
        {
            GameLog.Log("Closing: the display connection was lost");
            Quit();
        });
        var fonts = fontsReady!.GetAwaiter().GetResult();
        fonts.Finish();
        _fonts = fonts;
        _lazyDisplay = new Lazy<FontBook?>(() => _display = fonts.LoadDisplay());
        _renderer = new Renderer(fonts, _lazyDisplay);
        if (PictureStore.DefaultRoot() is { } pictures)
        {
            _pictures = new PictureStore(pictures, PictureStore.Identity([fonts.Main.Path], Path.Combine(AppContext.BaseDirectory, "Data")));
            _renderer.Sprites.Store = _pictures;
        }
        SetIcon();
        if (_options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (_options.Benchmark)
        {
            return RunBenchmark();
        }
        return _options.TourDir != null ? RunTour(_options.TourDir) : RunGame();
    }

    /// <summary>The fonts for the texts the game ships with, rasterised but not yet uploaded.</summary>
    private static FontBook PrepareFonts()
    {
        var dataFolder = Path.Combine(AppContext.BaseDirectory, "Data");
        // East Asian glyphs are many and slow to draw; unless the machine speaks those languages they load
        // when first shown (a short pause the first time Chinese is chosen) instead of at every start.
        var needed = FontBook.CharactersInFolder(dataFolder);
        var language = LocalizationHandler.SystemLanguageFromEnvironment();
        if (!language.StartsWith("zh", StringComparison.OrdinalIgnoreCase) && !language.StartsWith("ko", StringComparison.OrdinalIgnoreCase))
        {
            needed = needed.Where(cp => !FontBook.IsEastAsian(cp));
        }
        return FontBook.Prepare(new FontFinder(FontFinder.SystemFolders()), FontBook.UsualCharacters(), needed);
    }

    /// <summary>Loads the system fonts with the given characters, and the large display face.</summary>
    private FontBook LoadFonts(IEnumerable<int> needed)
    {
        var fonts = FontBook.Load(new FontFinder(FontFinder.SystemFolders()), FontBook.UsualCharacters(), needed);
        _fonts = fonts;
        _display = fonts.LoadDisplay();
        return fonts;
    }

    /// <summary>Time from the program's start to the first frame of the main scene, once it has been drawn.</summary>
    public double StartupMilliseconds { get; private set; }

    private int RunTour(string folder)
    {
        var tour = new TourRunner(Path.GetFullPath(folder), Tour.Steps());
        while (!tour.Done)
        {
            if (Raylib.WindowShouldClose() || _signals.Requested)
            {
                Quit();
                Console.Error.WriteLine("HeroHoard: the tour was interrupted before it finished");
                return 1;
            }
            var dt = FrameSeconds();
            tour.BeforeTick();
            if (tour.Done)
            {
                break;
            }
            if (!Frame(dt))
            {
                return Stopped();
            }
            tour.AfterFrame(dt, Capture);
        }
        var saved = Quit();
        if (tour.Failure != null)
        {
            Console.Error.WriteLine($"HeroHoard: {tour.Failure}");
            return 1;
        }
        Console.WriteLine($"Tour finished: {tour.PicturesWritten} pictures in {Path.GetFullPath(folder)}");
        GameLog.Log($"Tour: {_frames} frames, {_workSeconds * 1000 / Math.Max(1, _frames):0.0} ms of work per frame on average");
        return saved ? 0 : 1;
    }

    /// <summary>One frame: the game's tick, then the picture. False when the game crashed.</summary>
    private bool Frame(float dt)
    {
        var started = Raylib.GetTime();
        if (!TickGame(dt))
        {
            return false;
        }
        DrawFrame();
        _lastWork = Raylib.GetTime() - started;
        _workSeconds += _lastWork;
        return true;
    }

    /// <summary>The game's tick: timers, routines, input. False when the game crashed.</summary>
    private bool TickGame(float dt)
    {
        lock (_gameLock)
        {
            if (_quitDone)
            {
                // A signal already closed the game; nothing more is played.
                return true;
            }
            try
            {
                GameHost.Tick(dt);
            }
            catch (DataFileException e)
            {
                // A shipped file missing or broken is no crash of the game: it is said plainly, and nothing is written.
                _missingData = e;
                _quitDone = true;
                return false;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // The record is not written from a broken state; the last good save stays on disk. The host has
                // already logged the exception with its stack trace.
                Console.Error.WriteLine($"HeroHoard stopped after an error: {e.GetType().Name}: {e.Message}");
                _quitDone = true;
                return false;
            }
        }
        _time += dt;
        return true;
    }

    /// <summary>Draws the canvas (unless the window is minimised) and shows it.</summary>
    private void DrawFrame()
    {
        try
        {
            // Nobody sees a minimised window; its frames still run so the game and the window's events go on.
            if (!Raylib.IsWindowMinimized())
            {
                _renderer!.DrawCanvas(Runtime.Roots, _time);
                // The next pictures of a scrolling list, read from the store while they are still out of sight.
                _renderer.Prepare(AheadSecondsPerFrame, mayDraw: false, most: 1);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A drawing bug spoils a picture, not the player's run.
            GameLog.LogOnce($"Drawing failed: {e.GetType().Name}: {e.Message}", LogLevel.Exception, e.StackTrace ?? "");
        }
        _fonts!.Update(_time);
        GiveBackMemory();
        SettleAfterStart();
        (_audio as RaylibAudio)?.Update();
        _renderer!.Present(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _frames++;
        if (!_startupLogged && GameHost.InMainScene && Save.start_game)
        {
            _startupLogged = true;
            StartupMilliseconds = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            GameLog.Log($"Start-up: first main-scene frame {StartupMilliseconds:0} ms after the program started; "
                + $"{_renderer.Sprites.Count} pictures ({_renderer.Sprites.Bytes / 1e6:0.0} MB), font atlases {(_fonts.AtlasBytes + (_display?.AtlasBytes ?? 0)) / 1e6:0.0} MB");
        }
    }

    private double _settleAt = -1;

    /// <summary>
    /// Once, shortly after the main screen first shows: what start-up read and threw away (font files, sheets,
    /// scratch images) is compacted and handed back, instead of staying resident for the rest of the run.
    /// </summary>
    private void SettleAfterStart()
    {
        if (!_startupLogged || _settleAt == double.PositiveInfinity)
        {
            return;
        }
        if (_settleAt < 0)
        {
            _settleAt = _time + SettleSeconds;
            return;
        }
        if (_time < _settleAt)
        {
            return;
        }
        _settleAt = double.PositiveInfinity;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        HeapRelease.GiveBack();
    }

    /// <summary>How long after the first main-screen frame start-up's leftovers are handed back.</summary>
    public const double SettleSeconds = 0.5;

    private long _releasedSeen;
    private double _lastGiveBack;

    /// <summary>
    /// After pictures were let go, the allocator's free pages go back to the system (at most once a second):
    /// the many small blocks the graphics driver keeps per texture would otherwise leave the heap full of holes.
    /// </summary>
    private void GiveBackMemory()
    {
        var released = _renderer!.Sprites.Released;
        if (released == _releasedSeen || _time - _lastGiveBack < 1)
        {
            return;
        }
        _releasedSeen = released;
        _lastGiveBack = _time;
        HeapRelease.GiveBack();
    }

    private bool Capture(string path)
    {
        // Characters first seen in this frame are loaded now, so the picture shows them.
        if (_fonts!.HasPending)
        {
            _fonts.Update(_time, force: true);
            _renderer!.DrawCanvas(Runtime.Roots, _time);
        }
        return _renderer!.SaveCanvas(path);
    }

    private float FrameSeconds() => Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrameSeconds);

    private void WatchFocus()
    {
        var focused = Raylib.IsWindowFocused();
        // Without a window manager the window may never report focus; only a loss after a gain counts then.
        _seenFocus |= focused;
        var paused = Raylib.IsWindowMinimized() || (_seenFocus && !focused);
        if (paused == _paused)
        {
            return;
        }
        _paused = paused;
        if (paused)
        {
            GameHost.Pause();
        }
        else
        {
            GameHost.Resume();
        }
    }

    /// <summary>Tells the game it is closing (it writes the save); only the first call does anything.</summary>
    private bool Quit()
    {
        lock (_gameLock)
        {
            if (_quitDone)
            {
                return _quitOk;
            }
            _quitDone = true;
            try
            {
                GameHost.Quit();
                _quitOk = true;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                GameLog.Exception(e, "Quit failed");
                Console.Error.WriteLine($"HeroHoard: could not finish closing: {e.Message}");
            }
            return _quitOk;
        }
    }

    private void SetIcon()
    {
        var texture = _renderer!.Sprites.Get("ui/logo", 64, 64);
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        _signals.Dispose();
        _folderLock?.Dispose();
        (_audio as IDisposable)?.Dispose();
        _pictures?.Dispose();
        _renderer?.Dispose();
        _fonts?.Dispose();
        _display?.Dispose();
        if (_windowOpen)
        {
            Raylib.CloseWindow();
            _windowOpen = false;
        }
    }
}
