/*
 * Checks that the looks worked out by HeroLook.For differ where they should, across the whole
 * shipped catalogue. Row turns a catalogue entry into the input For needs, and Glance or a similar
 * string boils the result down to the traits that count, so two looks are alike when their strings
 * are equal. Further tests tie skins to their English names and to the statue columns, and read
 * hero and skin out of sprite keys.
 */
using HeroHoard.Desktop.Art;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests.Desktop;

/// <summary>The look of each hero and skin is worked out without drawing, so we can check they all differ.</summary>
public sealed class HeroLookTests
{
    private static readonly Hero_excel_list _catalogue = Hero_excel_list.Load(Hero_excel_list.ShippedPath);

    /// <summary>
    /// The arguments go by position, and several are plain numbers, so a swapped pair could compile
    /// and give wrong looks.
    /// </summary>
    private static HeroRow Row(Hero_excel h) => new(h.id, h.rarity, h.class_n, h.skin_max, h.skin_silver, h.skin_gold, h.skin_jade);

    /// <summary>What a glance takes in: body plan, head, hair, item, headgear, pattern and the main colours.</summary>
    private static string Glance(HeroLook l) =>
        $"{l.Build}/{l.Thing}/{l.Head}/{l.Top}/{l.Hair}/{l.Item}/{l.Hat}/{l.Pattern}/{l.Statue}/{Rgb(l.Body)}/{Rgb(l.Outfit)}/{Rgb(l.Outfit2)}/{Rgb(l.Accent)}";

    /// <summary>
    /// Leaves alpha out, so two colours that differ only in transparency count as the same.
    /// </summary>
    private static string Rgb(Raylib_cs.Color c) => $"{c.R:X2}{c.G:X2}{c.B:X2}";

    [Fact]
    public void Every_skin_of_a_hero_looks_different()
    {
        foreach (var h in _catalogue.Hero_list)
        {
            // Skins are numbered from 0, the default look, to skin_max - 1.
            var looks = Enumerable.Range(0, h.skin_max).Select(s => Glance(HeroLook.For(Row(h), s))).ToList();
            Assert.True(looks.Distinct().Count() == looks.Count, $"hero {h.id} has two skins that look alike");
        }
    }

    [Fact]
    public void Skins_dress_as_their_names_say_and_still_all_differ()
    {
        // The names come from the shipped sheet, which must be loaded before English is asked. The
        // table is static, so the finally block resets it even when an assertion fails, or it
        // would leak into other tests.
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        try
        {
            var words = HeroLook.NamedThemeWords.ToHashSet();
            foreach (var h in _catalogue.Hero_list)
            {
                var row = Row(h);
                var looks = new List<string>();
                // Starts at 1 because the default look has no skin name to follow.
                for (var s = 1; s < h.skin_max; s++)
                {
                    var look = HeroLook.For(row, s);
                    looks.Add(Glance(look));
                    // A statue skin need not have a themed name, but its look was added above and
                    // must still differ from the others.
                    if (look.Statue != Statue.None)
                    {
                        continue;
                    }
                    // Only the first word picks the theme, so "Pirate ..." is looked up as
                    // "Pirate".
                    var word = LocalizationHandler.English($"Hero.SkinName_{h.id}_{s}")!.Split(' ')[0];
                    Assert.True(words.Contains(word), $"skin {h.id}/{s} is named '{word}…', which has no look of its own");
                }
                Assert.True(looks.Distinct().Count() == looks.Count, $"hero {h.id} has two skins that look alike");
            }
            // Finds a pirate skin by name rather than by a fixed id. First throws if there is
            // none, so the sheet must keep at least one.
            var pirate = _catalogue.Hero_list.SelectMany(h => Enumerable.Range(1, h.skin_max - 1).Select(s => (h, s)))
                .First(p => LocalizationHandler.English($"Hero.SkinName_{p.h.id}_{p.s}")!.StartsWith("Pirate ", StringComparison.Ordinal));
            Assert.Equal(Headgear.Tricorn, HeroLook.For(Row(pirate.h), pirate.s).Hat);
        }
        finally
        {
            LocalizationHandler.Reset();
        }
    }

    [Fact]
    public void Heroes_differ_in_their_build_not_only_their_colours()
    {
        // Colours and pattern are left out on purpose here, so two heroes with the same shape fail
        // even when painted differently.
        var shapes = _catalogue.Hero_list
            .Select(h => HeroLook.For(Row(h), 0))
            .Select(l => $"{l.Build}/{l.Thing}/{l.Head}/{l.Top}/{l.Hair}/{l.Item}/{l.Snout}/{l.Eyes}/{l.Back}/{l.Tail}")
            .ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
    }

    [Fact]
    public void Statue_skins_follow_the_catalogue()
    {
        foreach (var h in _catalogue.Hero_list)
        {
            // In the statue columns 0 means the hero has no such skin, which works because skin 0
            // is the default look and never a statue.
            var row = Row(h);
            Assert.Equal(Statue.None, HeroLook.For(row, 0).Statue);
            if (h.skin_silver > 0)
            {
                Assert.Equal(Statue.Silver, HeroLook.For(row, h.skin_silver).Statue);
            }
            if (h.skin_gold > 0)
            {
                Assert.Equal(Statue.Gold, HeroLook.For(row, h.skin_gold).Statue);
            }
            if (h.skin_jade > 0)
            {
                Assert.Equal(Statue.Jade, HeroLook.For(row, h.skin_jade).Statue);
            }
        }
    }

    /// <summary>
    /// A key that cannot be read falls back to hero 0, skin 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData("hero/12/3", 12, 3)]
    [InlineData("HeroPref/Hero_40/Hero_40_11", 40, 11)]
    [InlineData("HeroSkin/Hero.SkinName_7_2", 7, 2)]
    [InlineData("HeroPref/Hero_x/garbage", 0, 0)]
    public void Both_key_forms_name_the_hero_and_skin(string key, int id, int skin) =>
        Assert.Equal((id, skin), HeroArt.HeroKey(SpriteKey.Parse(key)));
}
