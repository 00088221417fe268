/*
 * Checks the decision whether a window can be opened, given the values of the X and Wayland
 * display variables and a probe that says if a local X server answers. Problem returns null to go
 * ahead, or a message that also mentions xvfb-run.
 */
using HeroHoard.Desktop.Window;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The check made before the window opens, as a function of the environment.</summary>
public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, true, "no display")]
    [InlineData("", " ", true, "no display")]
    [InlineData(":0", null, true, null)]
    [InlineData(":0", null, false, "does not answer")]
    [InlineData(":99.0", null, false, "does not answer")]
    [InlineData("unix:1", null, false, "does not answer")]
    [InlineData(null, "wayland-0", false, null)]
    // A remote display is left to the window to try: no socket here tells about it.
    [InlineData("buildhost:10.0", null, false, null)]
    public void A_window_is_opened_only_with_a_display_that_answers(string? display, string? wayland, bool answers, string? problem)
    {
        // The lambda stands in for the probe, so the outcome does not depend on the machine
        // running the test.
        var message = DisplayCheck.Problem(display, wayland, _ => answers);
        if (problem == null)
        {
            Assert.Null(message);
            return;
        }
        Assert.NotNull(message);
        Assert.Contains(problem, message, StringComparison.Ordinal);
        Assert.Contains("xvfb-run", message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The screen after the dot is dropped, so ":12.3" gives 12. A named host or a socket path
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData(":0", 0)]
    [InlineData(":12.3", 12)]
    [InlineData("unix:4", 4)]
    [InlineData("remote:0", null)]
    [InlineData("/private/tmp/launchd/org.xquartz:0", null)]
    [InlineData("nonsense", null)]
    public void The_local_display_number_is_read_from_DISPLAY(string display, int? number) =>
        Assert.Equal(number, DisplayCheck.LocalDisplayNumber(display));

    /// <summary>
    /// This one uses the real probe, with a number at which no server is expected.
    /// </summary>
    [Fact]
    public void A_display_number_with_no_server_does_not_answer() => Assert.False(DisplayCheck.CanConnectLocalX(9_876));
}
