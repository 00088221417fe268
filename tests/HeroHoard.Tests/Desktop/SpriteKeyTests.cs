/*
 * Follows a picture key from its text form to the art that draws it, then checks the letterboxing
 * of the canvas. SpriteKey.Parse splits the key, SpriteArt.For picks an art class, and FallbackArt
 * takes what has none. Two tests look at the whole game: one asks for each key built from the real
 * hero sheet, the other searches the source lines for keys typed by hand.
 */
using HeroHoard.Desktop.Art;
using HeroHoard.Desktop.Rendering;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests.Desktop;

public sealed class SpriteKeyTests
{
    [Fact]
    public void Keys_split_into_kind_and_arguments()
    {
        // Arguments are counted from 0 after the kind, so index 2 is missing here and gives the
        // default passed in.
        var key = SpriteKey.Parse("hero/12/3");
        Assert.Equal("hero", key.Kind);
        Assert.Equal(12, key.IntArg(0));
        Assert.Equal(3, key.IntArg(1));
        Assert.Equal(-1, key.IntArg(2, -1));
    }

    /// <summary>
    /// The fallback is reached in three ways: a kind without art, an empty key, and a known kind
    /// with an unknown name.
    /// </summary>
    [Theory]
    [InlineData("ui/logo", typeof(LogoArt))]
    [InlineData("currency/gems", typeof(CurrencyArt))]
    [InlineData("icon/140", typeof(IconArt))]
    [InlineData("hero/1/0", typeof(HeroArt))]
    [InlineData("gear/4", typeof(FallbackArt))]
    [InlineData("", typeof(FallbackArt))]
    [InlineData("ui/unknown", typeof(FallbackArt))]
    public void Each_key_finds_its_art(string key, Type art) => Assert.IsType(art, SpriteArt.For(SpriteKey.Parse(key)));

    [Fact]
    public void Every_picture_the_game_can_ask_for_has_art_of_its_own()
    {
        // Reads the hero sheet from the test's output folder, because the number of skins per hero
        // decides which keys exist.
        var heroes = Hero_excel_list.Load(Path.Combine(AppContext.BaseDirectory, "Data", ResourcesLoad.HeroSheet));
        var keys = SpriteKeys.All([.. heroes.Hero_list.Select(h => h.skin_max)]).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        var missing = keys.Where(k => !SpriteArt.HasOwnArt(k)).ToList();
        Assert.True(missing.Count == 0, "No art for: " + string.Join(", ", missing.Take(20)));
    }

    [Fact]
    public void The_game_names_pictures_only_through_the_typed_keys()
    {
        // The kinds come from the real key list, so a new kind is searched for without editing
        // this test.
        var kinds = string.Join('|', SpriteKeys.All([1]).Select(k => k.Split('/')[0]).Distinct());
        var literal = new System.Text.RegularExpressions.Regex("\\$?\"(" + kinds + ")/", System.Text.RegularExpressions.RegexOptions.IgnoreCase);
        var found = SourceTree.GameLines("SpriteKeys.cs")
            .Where(x => literal.IsMatch(x.Text))
            .Select(x => $"{x.File}:{x.Line}")
            .ToList();
        Assert.True(found.Count == 0, "Picture names written by hand: " + string.Join(", ", found));
    }

    [Theory]
    [InlineData("icon/140", "140")]
    [InlineData("gear/4", "4")]
    [InlineData("weird/thing", "W")]
    [InlineData("", "?")]
    public void Fallback_tiles_show_the_number_or_the_initial(string key, string glyph) =>
        Assert.Equal(glyph, FallbackArt.Glyph(SpriteKey.Parse(key)));

    /// <summary>
    /// The 1080 × 1920 canvas is scaled by the smaller ratio, 0.5 in each case, and the spare room
    /// is split evenly: (1000 - 540) / 2 = 230.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540)]
    [InlineData(1_000, 960, 230, 0, 540)]
    [InlineData(540, 1_200, 0, 120, 540)]
    public void The_canvas_is_letterboxed_in_the_window(int w, int h, float x, float y, float width)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal((x, y, width), (box.X, box.Y, box.W));
        var (cx, cy) = Letterbox.ToCanvas(box.X + (box.W / 2), box.Y + (box.H / 2), w, h);
        Assert.Equal(540, cx, 2);
        Assert.Equal(960, cy, 2);
    }
}
