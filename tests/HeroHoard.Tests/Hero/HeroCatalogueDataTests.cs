/*
 * Checks the shipped hero sheet and name list as data, without starting the game. The sheet is
 * loaded once and shared by the tests, which look at ids, rarities, classes, skins and sounds
 * across all heroes. Several of them use a hero's id as its list index, which holds only while the
 * id order test passes. The name list is loaded separately by its own test.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Platform;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The shipped hero sheet and name list keep the rules the rest of the game relies on.</summary>
public sealed class HeroCatalogueDataTests
{
    /// <summary>
    /// Lazy runs the load on first use and keeps the outcome. If the sheet cannot be loaded, the
    /// same exception comes back in each test that reads Heroes.
    /// </summary>
    private static readonly Lazy<List<Hero_excel>> _heroes = new(() =>
        Hero_excel_list.Load(Path.Combine(AppContext.BaseDirectory, "Data", "Hero_excel.csv")).Hero_list);

    private static List<Hero_excel> Heroes => _heroes.Value;

    [Fact]
    public void Sheet_holds_85_heroes_in_id_order()
    {
        Assert.Equal(85, Heroes.Count);
        // Id equals list position. Heroes[heroId] and Skip(1).Take(10) further down depend on
        // this.
        Assert.Equal(Enumerable.Range(0, 85), Heroes.Select(h => h.id));
    }

    [Fact]
    public void Rarities_form_the_ladder_the_rewards_draw_from()
    {
        // Index r holds the number of heroes of rarity r, from 0 to 6.
        var countOf = Enumerable.Range(0, 7).Select(r => Heroes.Count(h => h.rarity == r)).ToArray();

        Assert.Equal(0, Heroes[0].rarity);
        Assert.True(countOf[0] >= 5, $"only {countOf[0]} rarity-0 heroes");
        Assert.InRange(countOf[6], 3, 5);
        Assert.All(countOf, count => Assert.True(count > 0));
        // More common heroes than top-rank ones, or boxes run out of low prizes first.
        Assert.True(countOf[1] + countOf[2] > countOf[4] + countOf[5]);
    }

    [Fact]
    public void Trophy_road_heroes_1_to_10_are_low_rarity()
    {
        Assert.All(Heroes.Skip(1).Take(10), h => Assert.InRange(h.rarity, 0, 2));
    }

    [Fact]
    public void Every_class_is_used_and_one_class_has_more_than_19_heroes()
    {
        var perClass = Heroes.GroupBy(h => h.class_n).ToDictionary(g => g.Key, g => g.Count());

        // The equality works both ways: a class without heroes and a class number outside 0 to 6
        // both fail.
        Assert.Equal(Enumerable.Range(0, 7), perClass.Keys.Order());
        Assert.Contains(perClass.Values, count => count > 19);
    }

    [Fact]
    public void Skin_counts_fit_the_skin_picker_and_leave_a_skin_beyond_the_statuettes()
    {
        Assert.All(Heroes, h =>
        {
            Assert.InRange(h.skin_max, 5, 20);
            var statuettes = new[] { h.skin_silver, h.skin_gold, h.skin_jade };
            // Skin 0 is left out because it is the default skin. With five skins and statuettes on
            // 1, 2 and 3, skin 4 is the one that remains.
            Assert.Contains(Enumerable.Range(1, h.skin_max - 1), s => !statuettes.Contains(s));
        });
        Assert.True(Heroes.Select(h => h.skin_max).Distinct().Count() > 5, "skin counts hardly vary");
    }

    // Skins handed out by rewards that name them: event prizes, the zombie box, club skin choices,
    // and skin 9 of heroes 1 to 10 on the trophy road. Each must exist and must not double as a
    // statuette skin, or the player would get the same skin twice.
    [Theory]
    [InlineData(0, new[] { 10 })]
    [InlineData(1, new[] { 9, 11 })]
    [InlineData(2, new[] { 9, 16 })]
    [InlineData(3, new[] { 9 })]
    [InlineData(4, new[] { 9 })]
    [InlineData(5, new[] { 9 })]
    [InlineData(6, new[] { 8, 9, 12 })]
    [InlineData(7, new[] { 9 })]
    [InlineData(8, new[] { 9 })]
    [InlineData(9, new[] { 9 })]
    [InlineData(10, new[] { 9, 10 })]
    [InlineData(11, new[] { 13, 18 })]
    [InlineData(13, new[] { 9 })]
    [InlineData(21, new[] { 6 })]
    [InlineData(25, new[] { 8 })]
    [InlineData(26, new[] { 8, 9, 10, 15, 16, 17 })]
    [InlineData(28, new[] { 8 })]
    [InlineData(29, new[] { 9 })]
    [InlineData(34, new[] { 7, 10 })]
    [InlineData(39, new[] { 10, 11 })]
    [InlineData(40, new[] { 10, 11, 12 })]
    [InlineData(41, new[] { 5 })]
    [InlineData(46, new[] { 4 })]
    [InlineData(47, new[] { 11, 12, 13 })]
    [InlineData(51, new[] { 8 })]
    [InlineData(53, new[] { 5 })]
    [InlineData(57, new[] { 7 })]
    [InlineData(58, new[] { 7 })]
    [InlineData(59, new[] { 7 })]
    [InlineData(62, new[] { 7 })]
    [InlineData(65, new[] { 6 })]
    [InlineData(70, new[] { 6 })]
    [InlineData(72, new[] { 4 })]
    [InlineData(74, new[] { 8 })]
    [InlineData(75, new[] { 6, 7, 8 })]
    [InlineData(78, new[] { 5 })]
    [InlineData(79, new[] { 5 })]
    [InlineData(84, new[] { 4 })]
    public void Skins_named_by_rewards_exist_and_are_not_statuette_skins(int heroId, int[] skins)
    {
        var hero = Heroes[heroId];
        Assert.All(skins, skin =>
        {
            // Skins count from 0, so the highest valid number is skin_max - 1: a hero with five
            // skins has skins 0 to 4.
            Assert.True(skin < hero.skin_max, $"hero {heroId} has no skin {skin} (skin_max {hero.skin_max})");
            Assert.DoesNotContain(skin, new[] { hero.skin_silver, hero.skin_gold, hero.skin_jade });
        });
    }

    [Fact]
    public void Voice_sounds_belong_to_one_hero_each_and_few_heroes_are_silent()
    {
        // Zero means the hero has no such sound, so it is dropped before the check for duplicates.
        // Win and loss sounds share one list, so a hero using one clip for both would fail too.
        var sounds = Heroes.SelectMany(h => new[] { h.music_win, h.music_los }).Where(s => s != 0).ToList();

        Assert.Equal(sounds.Count, sounds.Distinct().Count());
        // A hero counts as silent when either of its two sounds is missing, not only when both
        // are.
        Assert.True(Heroes.Count(h => h.music_win == 0 || h.music_los == 0) <= 10, "too many heroes without a voice");
    }

    [Fact]
    public void Every_hero_sound_is_a_voice_line_of_its_own_and_never_an_effect()
    {
        // Offenders are gathered first, so that one failing run names every wrong hero and field
        // instead of stopping at the first.
        var effects = new List<string>();
        foreach (var hero in Heroes)
        {
            foreach (var (field, sound) in new[] { ("win", hero.music_win), ("loss", hero.music_los) })
            {
                // A clip has to pass three checks: it is a voice line, it is not music, and it is
                // not the sound Hero_add_power plays for points.
                if (sound != 0 && (!ClipSynth.IsVoiceLine(sound) || ClipSynth.IsMusic(sound) || sound == Hero_add_power.PointSound))
                {
                    effects.Add($"hero {hero.id} {field}: clip {sound}");
                }
            }
        }
        Assert.True(effects.Count == 0, "hero sounds that are not voice lines: " + string.Join(", ", effects));
        // The sound player drops a number beyond the backend's clips, so every line must be one the machine has.
        var lastLine = Heroes.Max(h => Math.Max(h.music_win, h.music_los));
        // Clips count from 0, so the highest usable number is ClipCount - 1. Testing the largest
        // number in the sheet covers the smaller ones, and both backends must reach it.
        Assert.All(new IAudioBackend[] { new SilentAudio(), new RecordingAudio() }, backend => Assert.InRange(lastLine, 0, backend.ClipCount - 1));
    }

    [Fact]
    public void Name_list_has_at_least_100_distinct_readable_names()
    {
        var names = NameList.Load(Path.Combine(AppContext.BaseDirectory, "Data", "Name.txt"));

        Assert.True(names.Count >= 100, $"only {names.Count} names");
        // Names that differ only in letter case count as duplicates.
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // A file saved in the wrong encoding turns accented letters into replacement characters.
        Assert.DoesNotContain(names, n => n.Contains('\uFFFD'));
        // At least one name must hold a character beyond ASCII. Without this, a list whose accents
        // were lost altogether would still pass the check above.
        Assert.Contains(names, n => n.Any(c => c > '\u007F'));
    }
}
