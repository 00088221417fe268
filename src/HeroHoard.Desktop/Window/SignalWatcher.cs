using System.Runtime.InteropServices;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// Turns SIGTERM, SIGINT (Ctrl+C) and SIGHUP into a polite request to close, so the loop can end and the save be
/// written. A second signal while closing is left to end the process the usual way.
/// </summary>
public sealed class SignalWatcher : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private volatile bool _requested;

    public SignalWatcher()
    {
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
            return;
        }
        SignalName = context.Signal.ToString();
        _requested = true;
        context.Cancel = true;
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
