using System.Runtime.InteropServices;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// Turns SIGTERM, SIGINT (Ctrl+C) and SIGHUP into a polite request to close: the save is written at once and the
/// loop ends. Repeats in the next few seconds are ignored (they often come in pairs from process managers);
/// a later one ends the process the usual way, in case closing hangs.
/// </summary>
public sealed class SignalWatcher : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly Action<string>? _onSignal;
    private volatile bool _requested;
    private long _firstTicks;

    /// <summary>How long repeated signals are ignored after the first.</summary>
    public static readonly TimeSpan RepeatGrace = TimeSpan.FromSeconds(3);

    /// <param name="onSignal">Run on the signal's own thread right away (the save is written there, because the
    /// display may be gone before the loop comes round again).</param>
    public SignalWatcher(Action<string>? onSignal = null)
    {
        _onSignal = onSignal;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal; closing the window still works.
            }
        }
    }

    public bool Requested => _requested;

    public string? SignalName { get; private set; }

    private void OnSignal(PosixSignalContext context)
    {
        if (_requested)
        {
            context.Cancel = Environment.TickCount64 - Interlocked.Read(ref _firstTicks) < RepeatGrace.TotalMilliseconds;
            return;
        }
        Interlocked.Exchange(ref _firstTicks, Environment.TickCount64);
        SignalName = context.Signal.ToString();
        _requested = true;
        context.Cancel = true;
        _onSignal?.Invoke(SignalName);
    }

    public void Dispose()
    {
        foreach (var r in _registrations)
        {
            r.Dispose();
        }
        _registrations.Clear();
    }
}
