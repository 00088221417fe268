using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Notifications;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Host;

/// <summary>
/// Starts a run of the game and drives it: builds the persistent objects and the loading scene,
/// ticks frames, and passes pause, resume and quit on to the save. The desktop window and the
/// headless test host both go through here, so they run the same scenes.
/// </summary>
public static class GameHost
{
    public static GameOptions Options { get; private set; } = new();

    /// <summary>Components that live for the whole run (the save, the catalogue, the clock, …).</summary>
    public static Node? PersistentRoot { get; private set; }

    public static Node? LoadingRoot { get; private set; }

    public static Node? MainRoot { get; private set; }

    /// <summary>The folder holding the shipped data sheets.</summary>
    public static string GameDataDir { get; private set; } = "";

    public static GameSettings Settings { get; private set; } = new();

    public static bool InMainScene => MainRoot != null;

    /// <summary>The game asked to close (the consent's quit button); the window then closes through <see cref="Quit"/>.</summary>
    public static bool QuitRequested => QuitRequest.Asked;

    /// <summary>Resets every shared state and builds the loading scene; the start-up list runs on the next frames.</summary>
    public static void Boot(GameOptions options)
    {
        ResetStatics();
        Options = options;
        if (options.Screens != null)
        {
            InstallScreens(options.Screens);
        }
        if (options.DataDir != null)
        {
            DataDirectory.Path = Path.GetFullPath(options.DataDir);
        }
        DataDirectory.Ensure();
        GameDataDir = options.GameDataDir ?? Path.Combine(AppContext.BaseDirectory, "Data");
        Runtime.Clock = options.Clock ?? TimeProvider.System;
        Runtime.Random = new GameRandom(options.Seed);
        Settings = GameSettings.Load(DataDirectory.File(GameSettings.FileName));
        GameConfig.Settings = Settings;

        // A fresh record is in place before any start-up step runs.
        Save.save = new Save_json();

        PersistentRoot = PersistentScene.Build();
        Runtime.AddRoot(PersistentRoot);
        LoadingRoot = LoadingScene.Build();
        Runtime.AddRoot(LoadingRoot);
    }

    /// <summary>Swaps the loading scene for the main scene (called by the loader when the main scene is built).</summary>
    public static void EnterMain(Node main)
    {
        if (LoadingRoot != null)
        {
            Runtime.RemoveRoot(LoadingRoot);
            LoadingRoot = null;
        }
        MainRoot = main;
        Runtime.AddRoot(main);
        // The persistent objects stay on top: banners and notices float over every screen.
        if (PersistentRoot != null)
        {
            Runtime.RemoveRootKeepActive(PersistentRoot);
            Runtime.AddRoot(PersistentRoot);
        }
    }

    /// <summary>
    /// One frame. A fault that escapes it reaches the game log first (a refused data sheet as an error, anything else
    /// as an exception with its stack trace); whoever runs the frames then decides what it ends.
    /// </summary>
    public static void Tick(float realDelta)
    {
        try
        {
            Runtime.Tick(realDelta);
            if (RecordReload.Asked)
            {
                // Another record is in both stores: the game starts again from them, as at a start-up, between frames
                // so no half-run frame meets the new record.
                GameLog.Log("Starting again from the restored record");
                Boot(Options);
            }
        }
        catch (DataFileException e)
        {
            GameLog.Error("Data sheet refused: " + e.Message, e.StackTrace ?? "");
            throw;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception(e, "Crash");
            throw;
        }
    }

    /// <summary>
    /// Sends exceptions no code caught, on any thread, and faults of tasks nobody awaited to the game log at exception
    /// level with their stack traces. Called once by the program; disposing the handle takes the hooks off again.
    /// </summary>
    public static IDisposable LogUnhandledExceptions()
    {
        UnhandledExceptionEventHandler anyThread = (_, args) =>
        {
            if (args.ExceptionObject is Exception e)
            {
                GameLog.Exception(e, "Unhandled");
            }
            else
            {
                GameLog.Log("Unhandled: " + args.ExceptionObject, "", LogLevel.Exception);
            }
        };
        EventHandler<UnobservedTaskExceptionEventArgs> unobserved = (_, args) =>
        {
            foreach (var e in args.Exception.Flatten().InnerExceptions)
            {
                GameLog.Exception(e, "Unobserved task");
            }
            args.SetObserved();
        };
        AppDomain.CurrentDomain.UnhandledException += anyThread;
        TaskScheduler.UnobservedTaskException += unobserved;
        return new Unhook(() =>
        {
            AppDomain.CurrentDomain.UnhandledException -= anyThread;
            TaskScheduler.UnobservedTaskException -= unobserved;
        });
    }

    private sealed class Unhook(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>The window lost focus or was minimised.</summary>
    public static void Pause()
    {
        Save.instance?.OnApplicationPause(true);
        Ads.instance?.OnApplicationPause(true);
        Push_Notifications.instance?.OnApplicationPause(true);
    }

    /// <summary>The window came back.</summary>
    public static void Resume()
    {
        Save.instance?.OnApplicationPause(false);
        Ads.instance?.OnApplicationPause(false);
        Push_Notifications.instance?.OnApplicationPause(false);
    }

    /// <summary>The game is closing: the record is written whatever the state.</summary>
    public static void Quit()
    {
        Save.instance?.OnApplicationQuit();
        Push_Notifications.instance?.OnApplicationQuit();
    }

    /// <summary>Clears the statics every component shares, so a new run starts clean.</summary>
    public static void ResetStatics()
    {
        Runtime.Reset();
        Event_manager.Reset();
        Balances.Changed.Clear();
        InstallScreens(GameScreens.All);
        GlobalTime.Reset();
        LocalizationHandler.Reset();
        CommandHandler.Reset();
        Save.ResetRunFlags();
        QuitRequest.Reset();
        RecordReload.Reset();
        Push_Notifications.Reset();
        PurchaseLock.Reset();
        GlobalGlory.Reset();
        Singletons.Reset();
        Instance.Reset();
        GameLog.Clear();
        PreferenceStore.Reload();
        PersistentRoot = null;
        LoadingRoot = null;
        MainRoot = null;
    }

    /// <summary>Makes a list of registrations the run's screens; a screen's own events start without handlers, as the bus's do.</summary>
    private static void InstallScreens(IReadOnlyList<Action<ScreenRegistry>> registrations)
    {
        foreach (var row in ScreenRegistry.Install(registrations).FrameRows)
        {
            row.Event.Signal.Clear();
        }
    }
}
