/*
 * Lays out short texts with a made-up font in which each character is half the font size wide, so
 * line breaks and widths can be worked out by hand. Lay parses the colour tags into runs and
 * builds the layout, and Line turns the glyphs of a line back into text for comparison. The cases
 * cover wrapping, shrinking, colours and right-to-left order.
 */
using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests.Desktop;

public sealed class TextLayoutTests
{
    /// <summary>Every character is half a font size wide: at size 10, five units.</summary>
    private static float Half(int cp) => 0.5f;

    private static TextLayout Lay(string text, float size, float width, float height = 0, bool wrap = false, bool shrink = false) =>
        TextLayout.Build(Text.ParseRuns(text, Rgba.White), size, width, height, wrap, shrink, Half);

    /// <summary>
    /// Joins glyphs in stored order, which for right-to-left text is the order on screen and not
    /// the order typed.
    /// </summary>
    private static string Line(LayoutLine line) => string.Concat(line.Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint)));

    [Fact]
    public void A_line_that_fits_stays_whole()
    {
        var layout = Lay("hello world", 10, 1_000);
        Assert.Single(layout.Lines);
        Assert.Equal(55, layout.Lines[0].Width);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_and_drops_them()
    {
        // Six characters fit into 30 units; "aaa bbb" needs seven, 35 units, so each word gets its
        // own line.
        var layout = Lay("aaa bbb ccc", 10, 30, wrap: true);
        Assert.Equal(["aaa", "bbb", "ccc"], layout.Lines.Select(Line));
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut()
    {
        var layout = Lay("abcdefghij", 10, 30, wrap: true);
        // Six letters take exactly 30 units, so a line as wide as the limit still counts as
        // fitting.
        Assert.Equal(["abcdef", "ghij"], layout.Lines.Select(Line));
    }

    [Fact]
    public void Shrinking_wrapped_text_keeps_its_words_whole()
    {
        var layout = Lay("Spielmodi ab", 40, 100, wrap: true, shrink: true);
        Assert.Equal(["Spielmodi", "ab"], layout.Lines.Select(Line));
        // The nine letters of the longest word take 4.5 times the size, so the size must fall from
        // 40 to about 22.2 before the word fits into 100.
        Assert.True(layout.Size <= 100 / 4.5f + 0.01f);
    }

    [Fact]
    public void Chinese_breaks_between_any_two_characters()
    {
        var layout = Lay("加载中开始", 10, 20, wrap: true);
        Assert.Equal(["加载中开", "始"], layout.Lines.Select(Line));
    }

    [Fact]
    public void Newlines_start_new_lines()
    {
        Assert.Equal(["one", "two"], Lay("one\ntwo", 10, 1_000).Lines.Select(Line));
    }

    [Fact]
    public void Shrink_to_fit_makes_one_line_fit_the_width()
    {
        var layout = Lay("abcdefghij", 40, 100, shrink: true);
        // At size 40 the ten letters take 200 units, twice the room, so the size is halved.
        Assert.Equal(20, layout.Size);
        Assert.Equal(100, layout.Lines[0].Width, 3);
    }

    [Fact]
    public void Shrinking_wrapped_text_fits_the_height()
    {
        var layout = Lay("aaa bbb ccc ddd eee fff", 20, 100, height: 50, wrap: true, shrink: true);
        Assert.True(layout.Height <= 50.5f);
    }

    [Fact]
    public void Colour_tags_colour_their_glyphs()
    {
        var layout = Lay("a<color=#FF0000>b</color>c", 10, 1_000);
        var colours = layout.Lines[0].Glyphs.Select(g => g.Color).ToList();
        Assert.Equal([Rgba.White, new Rgba(255, 0, 0), Rgba.White], colours);
    }

    [Fact]
    public void Right_to_left_lines_are_placed_in_display_order()
    {
        var layout = Lay("אב 12", 10, 1_000);
        // The number stands left of the letters but keeps its digits in reading order, while the
        // two Hebrew letters are reversed.
        Assert.Equal("12 בא", Line(layout.Lines[0]));
        Assert.True(layout.Lines[0].RightToLeft);
    }
}
