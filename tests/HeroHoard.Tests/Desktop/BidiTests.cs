/*
 * Checks the reordering of mixed Hebrew and Latin text from reading order to the left-to-right
 * order in which it is drawn. The tests pass a logical string through Visual and compare the
 * result with the expected picture of the line.
 */
using HeroHoard.Desktop.Typography;
using Xunit;

namespace HeroHoard.Tests.Desktop;

public sealed class BidiTests
{
    /// <summary>
    /// Works on code points, not chars, so a surrogate pair stays whole. Reorder returns indices
    /// into the logical text plus a mirror flag; without the mirroring, "(5)" in a Hebrew line
    /// would come out as ")5(".
    /// </summary>
    private static string Visual(string logical, bool? rtl = null)
    {
        var cps = logical.EnumerateRunes().Select(r => r.Value).ToList();
        var order = Bidi.Reorder(cps, rtl ?? Bidi.StartsRightToLeft(cps));
        return string.Concat(order.Select(v => char.ConvertFromUtf32(v.Mirrored ? Bidi.Mirror(cps[v.Index]) : cps[v.Index])));
    }

    [Theory]
    [InlineData("Hello, world 123", "Hello, world 123")]
    [InlineData("", "")]
    [InlineData("אבג", "גבא")]
    [InlineData("שלום עולם", "םלוע םולש")]
    public void Plain_runs(string logical, string visual) => Assert.Equal(visual, Visual(logical));

    [Fact]
    public void Numbers_inside_hebrew_keep_their_order()
    {
        // "level 12" in a right-to-left line: the number reads 12, placed to the left of the word.
        Assert.Equal("12 בלש", Visual("שלב 12"));
        Assert.Equal("1,250 :ןוהה", Visual("ההון: 1,250"));
    }

    [Fact]
    public void Latin_words_inside_hebrew_keep_their_order()
    {
        Assert.Equal("HeroHoard לש", Visual("של HeroHoard"));
    }

    [Fact]
    public void Hebrew_inside_a_latin_line_is_reversed_in_place()
    {
        Assert.Equal("Language: תירבע!", Visual("Language: עברית!"));
    }

    [Fact]
    public void Brackets_are_mirrored_in_right_to_left_text()
    {
        Assert.Equal("(5) םיבהז", Visual("זהבים (5)"));
    }

    [Fact]
    public void Direction_comes_from_the_first_strong_letter()
    {
        Assert.True(Bidi.StartsRightToLeft("123 שלום".EnumerateRunes().Select(r => r.Value).ToList()));
        Assert.False(Bidi.StartsRightToLeft("123 abc שלום".EnumerateRunes().Select(r => r.Value).ToList()));
    }
}
