using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// When the X display goes away (the X server stops, the session ends), Xlib ends the process from inside
/// whatever window call noticed it, so the game loop never gets to quit. This hooks Xlib's last-words handler
/// so the game can still write its save first.
/// </summary>
public static class DisplayLossGuard
{
    private static Action? _onLost;

    /// <summary>Installs the handler; false where there is no X11 library (other window systems).</summary>
    public static bool Install(Action onLost)
    {
        _onLost = onLost;
        try
        {
            unsafe
            {
                XSetIOErrorHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int>)&OnIoError);
            }
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnIoError(IntPtr display)
    {
        try
        {
            Console.Error.WriteLine("HeroHoard: the display connection was lost; saving and closing");
            _onLost?.Invoke();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"HeroHoard: could not save after losing the display: {e.Message}");
        }
        // Xlib ends the process when this returns.
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XSetIOErrorHandler(IntPtr handler);
}
