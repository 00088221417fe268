using System.Globalization;

namespace HeroHoard.Desktop.Simulation;

/// <summary>
/// One line on the terminal, redrawn in place at most ten times a second: the bar, the count, the speed and the
/// time left. Into a file or a pipe (a CI log) it is written every five seconds instead.
/// </summary>
public sealed class ProgressBar(TextWriter output, long total)
{
    private const int Width = 30;
    private static readonly double RedrawSeconds = Console.IsErrorRedirected ? 5 : 0.1;

    private readonly Lock _lock = new();
    private double _lastDrawn = double.NegativeInfinity;

    public void Show(long done, double seconds)
    {
        lock (_lock)
        {
            if (seconds - _lastDrawn < RedrawSeconds && done < total)
            {
                return;
            }
            _lastDrawn = seconds;
            output.Write("\r" + Line(done, total, seconds));
            output.Flush();
        }
    }

    public void Finish(long done, double seconds)
    {
        lock (_lock)
        {
            output.WriteLine("\r" + Line(done, total, seconds));
        }
    }

    /// <summary>"[#####-----]  50%  250/500 matches  120/s  2 s left".</summary>
    public static string Line(long done, long total, double seconds)
    {
        var share = total <= 0 ? 1 : Math.Clamp(done / (double)total, 0, 1);
        var filled = (int)Math.Round(share * Width);
        var rate = seconds > 0 ? done / seconds : 0;
        var left = rate > 0 ? Math.Max(0, total - done) / rate : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"[{new string('#', filled)}{new string('-', Width - filled)}] {share * 100,3:0}%  {done}/{total} matches  {rate:0}/s  {left:0} s left ");
    }
}
