using HeroHoard.Desktop.Simulation;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The simulator's progress line: the bar, the share, the speed and the time left, within their bounds.</summary>
public sealed class ProgressBarTests
{
    [Theory]
    [InlineData(0, 100, 0, "[------------------------------]   0%  0/100 matches  0/s  0 s left ")]
    [InlineData(50, 100, 2, "[###############---------------]  50%  50/100 matches  25/s  2 s left ")]
    [InlineData(1, 3, 1, "[##########--------------------]  33%  1/3 matches  1/s  2 s left ")]
    [InlineData(100, 100, 4, "[##############################] 100%  100/100 matches  25/s  0 s left ")]
    // More reports than matches (a late line) never overfills the bar or counts time backwards.
    [InlineData(120, 100, 1, "[##############################] 100%  120/100 matches  120/s  0 s left ")]
    public void The_line_shows_the_share_done_the_speed_and_the_time_left(long done, long total, double seconds, string line) =>
        Assert.Equal(line, ProgressBar.Line(done, total, seconds));
}
