using System.Globalization;
using System.Net.Sockets;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// Whether a window can be opened at all. Without a display the window library ends the process with a crash
/// inside native code, so the program asks first and says plainly what is missing.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplay =
        "HeroHoard needs a desktop to open its window, and no display was found (DISPLAY and WAYLAND_DISPLAY are not set). "
        + "Start it from a desktop session, or without one under a virtual display: xvfb-run -a dotnet HeroHoard.dll";

    /// <summary>What keeps a window from opening, or null when one can: a pure function of the environment.</summary>
    /// <param name="display">DISPLAY.</param>
    /// <param name="wayland">WAYLAND_DISPLAY.</param>
    /// <param name="canReachX">Whether the X server of a local display number answers (see <see cref="CanConnectLocalX"/>).</param>
    public static string? Problem(string? display, string? wayland, Func<int, bool> canReachX)
    {
        if (!string.IsNullOrWhiteSpace(display))
        {
            if (LocalDisplayNumber(display) is { } n && !canReachX(n))
            {
                return $"HeroHoard needs a desktop to open its window, and the display {display} does not answer. "
                    + "Start it from a desktop session, or without one under a virtual display: xvfb-run -a dotnet HeroHoard.dll";
            }
            return null;
        }
        return string.IsNullOrWhiteSpace(wayland) ? NoDisplay : null;
    }

    /// <summary>The display number of a display on this machine (":0", ":1.0", "unix:2"), or null for a remote one.</summary>
    public static int? LocalDisplayNumber(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0)
        {
            return null;
        }
        var host = display[..colon];
        if (host.Length > 0 && host != "unix")
        {
            // A display over the network (host:0) or a launchd path on macOS: asked only by opening the window.
            return null;
        }
        var number = display[(colon + 1)..];
        var dot = number.IndexOf('.');
        if (dot >= 0)
        {
            number = number[..dot];
        }
        return int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    /// <summary>Connects to the X server's socket for a display number, and hangs up at once.</summary>
    public static bool CanConnectLocalX(int display)
    {
        var path = "/tmp/.X11-unix/X" + display.ToString(CultureInfo.InvariantCulture);
        // Linux servers listen in the abstract namespace too, and Xlib tries it first; the file may be gone.
        return (OperatingSystem.IsLinux() && Connects("\0" + path)) || Connects(path);
    }

    private static bool Connects(string socketPath)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(socketPath));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>The check for this process: only on Linux and the BSDs, where the window needs an X or Wayland display.</summary>
    public static string? ForThisMachine()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        return Problem(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), CanConnectLocalX);
    }
}
