/*
 * Draws the report's PNG charts with ScottPlot, one file per call. DrawBand plots a counter's
 * median over its percentile band, with optional dashed marks, and DrawUnlocks plots one bar per
 * hero. Both build a fresh Plot and share only the size and colour constants, so the order of
 * calls does not matter.
 */
using ScottPlot;

namespace HeroHoard.Desktop.Simulation;

public static partial class SimulationReport
{
    private const int ChartWidth = 900;
    private const int ChartHeight = 500;

    private static readonly Color LineColour = Color.FromHex("#3050C8");

    /// <summary>A counter over matches: the median as a line over its 10th–90th percentile band.</summary>
    private static void DrawBand(string path, Band band, string title, string unit, params (double Value, string Label)[] marks)
    {
        var plot = new Plot();
        // Only the marks the players came near, so an early run keeps its own scale.
        var top = band.High.Length > 0 ? band.High.Max() : 0;
        // With a highest 90th percentile of 100, marks up to 120 are drawn and higher ones are
        // left out.
        foreach (var (value, label) in marks.Where(m => m.Value <= top * 1.2))
        {
            var line = plot.Add.HorizontalLine(value);
            line.Color = Colors.Gray;
            line.LinePattern = LinePattern.Dashed;
            line.LineWidth = 1;
            var text = plot.Add.Text(label + " begins", 1, value);
            text.LabelFontSize = 12;
            text.LabelFontColor = Colors.DimGray;
            text.LabelAlignment = Alignment.LowerLeft;
        }
        // An empty run skips the curves, yet the PNG is still saved, so the report's image link
        // has a target.
        if (band.Matches.Length > 0)
        {
            var fill = plot.Add.FillY(band.Matches, band.Low, band.High);
            fill.FillColor = LineColour.WithAlpha(0.2);
            fill.LineWidth = 0;
            fill.LegendText = "10th–90th percentile";
            var line = plot.Add.Scatter(band.Matches, band.Median);
            line.Color = LineColour;
            line.MarkerSize = 0;
            line.LineWidth = 2;
            line.LegendText = "median";
        }
        plot.Title(title);
        plot.XLabel("matches played");
        plot.YLabel(unit);
        // Mark labels start at the left edge, so a chart that is given marks moves its legend to
        // the right.
        plot.ShowLegend(marks.Length > 0 ? Alignment.LowerRight : Alignment.UpperLeft);
        plot.Axes.Margins(bottom: 0);
        plot.SavePng(path, ChartWidth, ChartHeight);
    }

    /// <summary>One bar per hero unlocked by anyone, in the order they come: the median match, with the spread as a whisker.</summary>
    private static void DrawUnlocks(string path, List<HeroUnlock> unlocks, int players)
    {
        var plot = new Plot();
        // Bars stand at their list index, not at the hero id, and the whiskers and ticks below use
        // the same index. Opacity grows with the share of players: 50 of 100 gives 0.675, everyone
        // gives 1.
        var bars = unlocks.Select((u, i) => new Bar
        {
            Position = i,
            Value = u.Median,
            Error = 0,
            FillColor = LineColour.WithAlpha(0.35 + (0.65 * u.Players / Math.Max(1, players))),
            LineWidth = 0,
        }).ToList();
        plot.Add.Bars(bars);
        foreach (var (u, i) in unlocks.Select((u, i) => (u, i)))
        {
            // A separate line, because the 10th and 90th percentiles may lie at unequal distances
            // from the median.
            var whisker = plot.Add.Line(i, u.Low, i, u.High);
            whisker.Color = Colors.Black.WithAlpha(0.6);
            whisker.LineWidth = 1;
        }
        // Whole-number division thins the labels: up to 59 heroes are all labelled, while 95
        // heroes get every third one.
        var every = Math.Max(1, unlocks.Count / 30);
        var ticks = unlocks.Select((u, i) => (u, i)).Where(t => t.i % every == 0).ToList();
        plot.Axes.Bottom.SetTicks(ticks.Select(t => (double)t.i).ToArray(), ticks.Select(t => t.u.Hero.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray());
        plot.Title("Matches until each hero is unlocked (median, 10th–90th percentile; paler: fewer players got it)");
        plot.XLabel("hero id, in the order heroes come");
        plot.YLabel("match");
        plot.Axes.Margins(bottom: 0);
        plot.SavePng(path, ChartWidth + 300, ChartHeight);
    }
}
