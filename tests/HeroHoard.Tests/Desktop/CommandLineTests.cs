/*
 * Checks how the desktop program's arguments become a DesktopOptions or a one-line error. Most
 * tests call CommandLine.Parse and look at Ok, Options or Error; the window size parser is also
 * called directly. Together the accepted and refused rows pin down the limits, so a changed limit
 * needs its rows changed too.
 */
using HeroHoard.Desktop;
using Xunit;

namespace HeroHoard.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void No_arguments_give_the_defaults()
    {
        var result = CommandLine.Parse([]);
        Assert.True(result.Ok);
        // Comparing with a fresh DesktopOptions covers the options not named below, and needs the
        // type to compare by value.
        Assert.Equal(new DesktopOptions(), result.Options);
        Assert.Equal(540, result.Options!.WindowWidth);
        Assert.Equal(960, result.Options.WindowHeight);
    }

    /// <summary>
    /// The seed shows that a value with a single leading dash, such as -42, is taken as a value and
    /// not as an option.
    /// </summary>
    [Fact]
    public void Every_option_is_read()
    {
        var result = CommandLine.Parse(["--data-dir", "/tmp/d", "--tour", "shots", "--gallery", "sheets", "--seed", "-42", "--window", "720x1280", "--fullscreen"]);
        Assert.True(result.Ok);
        Assert.Equal(new DesktopOptions { DataDir = "/tmp/d", TourDir = "shots", GalleryDir = "sheets", Seed = -42, WindowWidth = 720, WindowHeight = 1280, Fullscreen = true }, result.Options);
    }

    [Fact]
    public void Values_may_follow_an_equals_sign()
    {
        var result = CommandLine.Parse(["--seed=7", "--window=600X900"]);
        Assert.Equal(7, result.Options!.Seed);
        Assert.Equal((600, 900), (result.Options.WindowWidth, result.Options.WindowHeight));
    }

    /// <summary>
    /// A bare --benchmark is complete in itself; a count can be given after the equals sign.
    /// </summary>
    [Theory]
    [InlineData("--benchmark", 30)]
    [InlineData("--benchmark=1000", 1000)]
    public void The_benchmark_opens_thirty_details_screens_unless_told_otherwise(string arg, int details)
    {
        var options = CommandLine.Parse([arg]).Options!;
        Assert.True(options.Benchmark);
        Assert.Equal(details, options.BenchmarkDetails);
    }

    [Fact]
    public void Help_is_recognised()
    {
        Assert.True(CommandLine.Parse(["--help"]).Options!.Help);
        Assert.True(CommandLine.Parse(["-h"]).Options!.Help);
    }

    /// <summary>
    /// The rows cover unknown or stray words, missing and empty values, numbers that are malformed
    /// or out of range, a value given to a plain switch, and export and import combined or
    /// repeated. In "--tour --seed 1" the next option is not swallowed as the folder name, so
    /// --tour counts as lacking its value.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("stray")]
    [InlineData("--seed", "abc")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--seed")]
    [InlineData("--data-dir")]
    [InlineData("--tour", "--seed", "1")]
    [InlineData("--gallery")]
    [InlineData("--gallery", "")]
    [InlineData("--window", "540")]
    [InlineData("--window", "540x")]
    [InlineData("--window", "x960")]
    [InlineData("--window", "-540x960")]
    [InlineData("--window", "50x960")]
    [InlineData("--window", "540x99999")]
    [InlineData("--fullscreen=yes")]
    [InlineData("--benchmark=0")]
    [InlineData("--benchmark=-5")]
    [InlineData("--benchmark=many")]
    [InlineData("--benchmark=100001")]
    [InlineData("--export")]
    [InlineData("--import=")]
    [InlineData("--import", "--seed", "1")]
    [InlineData("--export", "a.json", "--import", "b.json")]
    [InlineData("--import", "a.json", "--import", "b.json")]
    public void Bad_command_lines_are_refused_with_a_message(params string[] args)
    {
        var result = CommandLine.Parse(args);
        Assert.False(result.Ok);
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
        Assert.DoesNotContain('\n', result.Error);
    }

    /// <summary>
    /// File names are neither expanded nor tidied: $HOME, the star, the space and the leading ".."
    /// come through unchanged. The equals form also takes a name that begins with a dash.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--export", "out.json" }, "out.json", null)]
    [InlineData(new[] { "--data-dir", "/tmp/d", "--import", "../my saves/$HOME*.json" }, null, "../my saves/$HOME*.json")]
    [InlineData(new[] { "--import=-odd name.json" }, null, "-odd name.json")]
    public void The_files_to_export_to_and_import_from_are_kept_as_given(string[] args, string? export, string? import)
    {
        var options = CommandLine.Parse(args).Options!;
        Assert.Equal((export, import), (options.ExportFile, options.ImportFile));
        Assert.Contains("--export FILE", CommandLine.Usage, StringComparison.Ordinal);
        Assert.Contains("--import FILE", CommandLine.Usage, StringComparison.Ordinal);
    }

    /// <summary>
    /// Small x and the multiplication sign both separate the sides, and a capital X is accepted in
    /// an earlier test. The sizes 100 and 16384 are still allowed, while 50 and 99999 are refused
    /// above.
    /// </summary>
    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1080×1920", 1_080, 1_920)]
    [InlineData("100x100", 100, 100)]
    [InlineData("16384x16384", 16_384, 16_384)]
    public void Window_sizes_parse(string text, int w, int h)
    {
        Assert.True(CommandLine.TryParseSize(text, out var width, out var height));
        Assert.Equal((w, h), (width, height));
    }
}
