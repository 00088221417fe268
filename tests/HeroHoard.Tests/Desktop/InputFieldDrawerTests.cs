using HeroHoard.Desktop.Rendering;
using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests.Desktop;

/// <summary>A long entry scrolled to its end shows whole letters only, the first one flush with the visible part.</summary>
public sealed class InputFieldDrawerTests
{
    /// <summary>"abcdefghij" at size 10 with every letter five units wide: a letter starts every five units.</summary>
    private static readonly TextLayout Entry =
        TextLayout.Build(Text.LiteralRuns("abcdefghij", Rgba.White), 10, 0, 0, false, false, _ => 0.5f);

    [Theory]
    [InlineData(0f, "abcdefghij", 0f)]
    [InlineData(12f, "defghij", 15f)]
    [InlineData(15f, "defghij", 15f)]
    [InlineData(44.9f, "j", 45f)]
    [InlineData(100f, "j", 45f)]
    public void The_visible_tail_starts_at_the_first_letter_not_cut_by_the_edge(float cut, string shown, float from)
    {
        var (tail, at) = InputFieldDrawer.WholeGlyphsFrom(Entry, cut);

        var line = Assert.Single(tail.Lines);
        Assert.Equal(shown, string.Concat(line.Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint))));
        Assert.Equal(from, at);
        Assert.Equal(0f, line.Glyphs[0].X);
        Assert.Equal(50f - from, line.Width);
        Assert.Equal(Entry.Size, tail.Size);
    }
}
