using System.Diagnostics;
using HeroHoard.Engine;

namespace HeroHoard.Game.Platform;

/// <summary>Opens a web page in the system browser.</summary>
public interface IBrowser
{
    void Open(string address);
}

/// <summary>
/// The desktop's browser through xdg-open. Only http and https addresses are opened, and the address is
/// passed as one argument, never through a shell.
/// </summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(string address)
    {
        if (!IsWebAddress(address))
        {
            GameLog.Log("Browser: refused a non-web address");
            return;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(address);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            GameLog.Log("Browser: xdg-open is not available");
        }
    }

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
