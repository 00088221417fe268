/*
 * Brings about real faults in a headless game and checks that each is logged once, at the right
 * level, with a stack trace that names the place. The constructor copies the shipped data and sets
 * the log sink, Host boots a game on the copy and subscribes to the log, and Provoke turns the
 * name of a fault into the steps that cause it. _heard collects the logged events and _written the
 * lines for the file. Both are locked because a fault may be logged from another thread, such as
 * the finalizer's.
 */
using System.Runtime.CompilerServices;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The game's real faults reach the log at the levels error reports listen to, with a stack trace saying where,
/// and that trace reaches the log file too.
/// </summary>
public sealed class GameFaultLogTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Holds the game's data sheets, apart from the folder in _game where the save is written.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "herohoard-data-" + Guid.NewGuid().ToString("N"));
    private readonly List<(string Message, string Stack, LogLevel Level)> _heard = [];
    private readonly List<string> _written = [];

    public GameFaultLogTests()
    {
        Directory.CreateDirectory(_data);
        // The tests damage or delete these files, so they work on copies and leave the shipped
        // data whole for other tests.
        foreach (var file in Directory.GetFiles(TestGame.ShippedData))
        {
            File.Copy(file, Path.Combine(_data, Path.GetFileName(file)));
        }
        GameLog.Sink = line =>
        {
            lock (_written)
            {
                _written.Add(line);
            }
        };
    }

    public void Dispose()
    {
        GameLog.Sink = null;
        _game.Dispose();
        Directory.Delete(_data, true);
    }

    /// <summary>A component whose frame breaks, as a bug in any screen's update would.</summary>
    private sealed class BrokenTile : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("the tile broke");
    }

    /// <summary>Boots a game on the copied data and listens to the log from then on (a boot clears its listeners).</summary>
    private HeadlessHost Host()
    {
        var host = new HeadlessHost(_game.DataDir, gameDataDir: _data);
        GameLog.MessageLogged += (message, stack, level) =>
        {
            lock (_heard)
            {
                _heard.Add((message, stack, level));
            }
        };
        return host;
    }

    /// <summary>
    /// Each row gives the fault for Provoke, the start of the expected message, its level, and a
    /// type or method name that the stack trace must contain.
    /// </summary>
    [Theory]
    [InlineData("a save that cannot be written", "Error Save File", LogLevel.Error, "AtomicWriteBatch")]
    [InlineData("a data sheet refused at start-up", "Data sheet refused: ", LogLevel.Error, "Hero_excel_list")]
    [InlineData("the name list refused at start-up", "Name list not used (", LogLevel.Error, "NameList")]
    [InlineData("an exception thrown in a frame", "Crash: InvalidOperationException: the tile broke", LogLevel.Exception, "BrokenTile.Update")]
    [InlineData("a faulted task nobody awaited", "Unobserved task: InvalidOperationException: the worker broke", LogLevel.Exception, "FaultInAWorker")]
    public void A_real_fault_is_logged_at_its_level_with_a_stack_trace_that_reaches_the_file(string fault, string starts,
        LogLevel level, string inTrace)
    {
        Provoke(fault);

        (string Message, string Stack, LogLevel Level) logged;
        lock (_heard)
        {
            // Other messages may be logged along the way, but exactly one may start this way, so a
            // fault logged twice fails as well.
            logged = Assert.Single(_heard, h => h.Message.StartsWith(starts, StringComparison.Ordinal));
        }
        Assert.Equal(level, logged.Level);
        Assert.Contains(inTrace, logged.Stack, StringComparison.Ordinal);
        lock (_written)
        {
            // Message and trace must arrive at the sink together, as one entry joined by a line
            // feed.
            Assert.Contains(logged.Message + "\n" + logged.Stack, _written);
        }
    }

    private void Provoke(string fault)
    {
        switch (fault)
        {
            case "a save that cannot be written":
                // The game starts with a working save first. A folder then takes the place of the
                // save file, so the next write to that path must fail.
                FirstStart.NamedWithoutAds(Host());
                File.Delete(_game.SavePath);
                Directory.CreateDirectory(_game.SavePath);
                Save.instance!.Save_game();
                break;
            case "a data sheet refused at start-up":
                // The sheet is spoiled before the boot. The refusal is fatal: besides being
                // logged, the exception comes out of RunUntil before the main scene is reached.
                File.WriteAllText(Path.Combine(_data, ResourcesLoad.HeroSheet), "not,a,catalogue\n1,2\n");
                var refused = Host();
                Assert.Throws<DataFileException>(() => refused.RunUntil(() => GameHost.InMainScene, 5));
                break;
            case "the name list refused at start-up":
                // A missing name list is not fatal, so the whole first start still runs to its
                // end.
                File.Delete(Path.Combine(_data, ResourcesLoad.NameFile));
                FirstStart.NamedWithoutAds(Host());
                break;
            case "an exception thrown in a frame":
                var host = FirstStart.NamedWithoutAds(Host());
                GameHost.MainRoot!.Add("BrokenTile", default).AddComponent(new BrokenTile());
                // The exception is logged and also passed on to whoever runs the frames, so it has
                // to be caught here for the test to reach its checks.
                Assert.Throws<InvalidOperationException>(() => host.Frames(2));
                break;
            case "a faulted task nobody awaited":
                Host();
                // Unobserved faults are logged only while this scope is open, so the collections
                // must happen inside it.
                using (GameHost.LogUnhandledExceptions())
                {
                    FaultInAWorker();
                    // The runtime reports an unobserved task exception when the dropped task's
                    // exception holder is finalized. Collecting finds it and waiting lets the
                    // finalizer run; the second round picks up what only became unreachable during
                    // the first.
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                }
                break;
            default:
                // A mistyped name in a test row fails here with a clear message instead of running
                // without any fault.
                throw new ArgumentOutOfRangeException(nameof(fault), fault, "no such fault");
        }
    }

    /// <summary>Starts a task that fails and lets go of it; its own frame, so no reference outlives it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FaultInAWorker()
    {
        // The lambda's compiled name contains FaultInAWorker, which is how that name gets into the
        // stack trace.
        var task = Task.Run(() => Throw("the worker broke"));
        // Polls instead of calling Wait or reading the exception, since either would mark the
        // fault as observed and nothing would be reported.
        while (!task.IsCompleted)
        {
            Thread.Sleep(1);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Throw(string message) => throw new InvalidOperationException(message);
}
