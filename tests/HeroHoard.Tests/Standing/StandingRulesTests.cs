/*
 * Checks the leaderboard, glory, colour and names rules by direct calls, without starting a game.
 * The board cases pass RatingBoard a row and the player's own totals and compare the returned
 * figures. The glory cases run GlobalGlory.Compute, which leaves its result in static members that
 * the asserts then read. Those members outlast a test, so Dispose resets them after each case.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Standing;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The leaderboard's numbers, the glory ladder and its detail view, the name-colour match and the names sheet.</summary>
public sealed class StandingRulesTests : IDisposable
{
    public void Dispose() => GlobalGlory.Reset();

    /// <summary>
    /// Three full trophies gain one place, counted down from 999999: 300 and 301 both gain 100. At
    /// 2999697 the division gives 999899, which would lead to place 100, so the floor of 101 takes
    /// over from there.
    /// </summary>
    [Theory]
    [InlineData(0, 999999)]
    [InlineData(300, 999899)]
    [InlineData(301, 999899)]
    [InlineData(2999696, 101)]
    [InlineData(2999697, 101)]
    [InlineData(int.MaxValue, 101)]
    public void The_own_place_falls_by_one_every_three_trophies_down_to_just_below_the_hundred(int total, int place)
    {
        Assert.Equal(place, RatingBoard.OwnPlace(total));
    }

    /// <summary>
    /// After the row come the player's own three counts, then the three the row shows. Row 0 leads
    /// by 4, 7 and 2, so 2 gold shows as 6; with 48 gold it would reach 52 and is cut to 49, while
    /// 60 jade still becomes 62.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 0, 6, 7, 2)]
    [InlineData(9, 2, 0, 0, 4, 2, 1)]
    [InlineData(10, 0, 0, 0, 1, 12, 0)]
    [InlineData(23, 0, 0, 0, 1, 12, 0)]
    [InlineData(24, 0, 0, 0, 1, 11, 0)]
    [InlineData(49, 0, 0, 0, 1, 10, 0)]
    [InlineData(99, 5, 5, 5, 6, 15, 5)]
    // Gold and silver show at most 49; jade is never capped.
    [InlineData(0, 48, 48, 60, 49, 49, 62)]
    [InlineData(99, 48, 39, 0, 49, 49, 0)]
    public void A_row_holds_the_players_statuettes_and_its_bands_lead(int row, int gold, int silver, int jade, int g, int s, int j)
    {
        Assert.Equal((g, s, j), RatingBoard.RowStatuettes(row, gold, silver, jade));
    }

    [Fact]
    public void With_48_gold_statuettes_every_row_shows_49()
    {
        Assert.All(Enumerable.Range(0, RatingBoard.Rows), i => Assert.Equal(49, RatingBoard.RowStatuettes(i, 48, 0, 0).Gold));
    }

    /// <summary>
    /// A row adds its own lead to the player's total: 69745 + 500 = 70245 for row 0. The sum stops
    /// at int.MaxValue, since a wrapped one would turn negative.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 46678)]
    [InlineData(0, 0, 69745)]
    [InlineData(0, 500, 70245)]
    [InlineData(0, int.MaxValue, int.MaxValue)]
    public void Every_row_stays_ahead_of_the_player(int row, int total, int trophies)
    {
        Assert.Equal(trophies, RatingBoard.RowTrophies(row, total));
    }

    /// <summary>
    /// The count is progress within the current step, not the total: 3000 lies 1000 past the step
    /// at 2000, and the next is at 4000. From 85900 on no step is left, so the text is empty and
    /// the bar full.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "0/2000", 0f)]
    [InlineData(2000, 0, 2, "0/2000", 0f)]
    [InlineData(3000, 0, 2, "1000/2000", 0.5f)]
    [InlineData(9200, 1, 2, "0/3200", 0f)]
    [InlineData(85899, 4, 2, "11999/12000", 11999f / 12000)]
    [InlineData(85900, 4, 3, "", 1f)]
    [InlineData(200000, 4, 3, "", 1f)]
    public void The_glory_gives_the_planet_stars_count_and_bar_of_the_credits(int credit, int planet, int stars, string count, float fill)
    {
        GlobalGlory.Compute(credit);
        Assert.Equal(planet, GlobalGlory.iconLV);
        Assert.Equal(stars, GlobalGlory.nameLV);
        Assert.Equal(count, GlobalGlory.CountText);
        Assert.Equal(fill, GlobalGlory.Fill, 4);
        Assert.Equal(SpriteKeys.Planet(planet), GlobalGlory.GetPlanet());
    }

    /// <summary>
    /// The slider measures from the planet's own start: planet 1 begins at 6000, so 10500 credits
    /// give 4500 of 10900. On the last planet -1 marks the missing third threshold and next planet.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, new[] { 1, 2, 3 }, 1, 6000, 2000)]
    [InlineData(1, 10500, new[] { 4, 5, 6 }, 2, 10900, 4500)]
    [InlineData(3, 50000, new[] { 10, 11, 12 }, 4, 28000, 16100)]
    [InlineData(4, 85900, new[] { 13, 14, -1 }, -1, 36000, 24000)]
    public void The_detail_view_shows_the_thresholds_ahead_and_the_planets_span(int tier, int credit, int[] steps, int next, int max, int value)
    {
        var detail = GloryDetail.For(tier, credit);
        Assert.Equal(steps, detail.Steps);
        Assert.Equal((next, max, value), (detail.NextPlanet, detail.SliderMax, detail.SliderValue));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1e-6f, true)]
    [InlineData(-9e-6f, true)]
    [InlineData(2e-5f, false)]
    [InlineData(0.004f, false)]
    public void A_stored_colour_matches_its_table_colour_within_float_noise(float noise, bool same)
    {
        var table = NameColours.All[3];
        Assert.Equal(same, NameColours.Same(table, table with { g = table.g + noise }));
        Assert.Equal(same, NameColours.Same(table, table with { a = table.a - noise }));
    }

    /// <summary>
    /// Starting k past i compares each pair once. By the weights in the brightness check pure red
    /// (0.3) or blue (0.11) would fail, and pure green (0.59) would pass.
    /// </summary>
    [Fact]
    public void The_twelve_name_colours_are_apart_and_bright_enough_for_the_dark_plates()
    {
        var colours = NameColours.All;
        Assert.Equal(12, colours.Count);
        for (var i = 0; i < colours.Count; i++)
        {
            for (var k = i + 1; k < colours.Count; k++)
            {
                Assert.False(NameColours.Same(colours[i], colours[k]), $"colours {i} and {k} are the same");
            }
        }
        // The plates are deep violet: a name needs light to read on them.
        Assert.All(colours, c => Assert.True((0.3f * c.r) + (0.59f * c.g) + (0.11f * c.b) > 0.45f, $"{c.r} {c.g} {c.b} is too dark"));
        Assert.Contains(colours, c => NameColours.Same(c, new GameColor(1, 1, 1, 1)));
    }

    [Fact]
    public void The_shipped_names_fill_every_row_with_a_name_of_its_own()
    {
        var names = RatingNames.Load(Path.Combine(TestGame.ShippedData, RatingNames.File));
        Assert.True(names.Count >= RatingBoard.Rows, $"only {names.Count} names");
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void A_names_sheet_shorter_than_the_board_stops_with_the_count(int count, bool refused)
    {
        var text = string.Join(", ", Enumerable.Range(0, count).Select(i => "Player" + i));
        if (refused)
        {
            // The text comes from a reader, so the error can name the sheet only through the
            // second argument.
            var ex = Assert.Throws<DataFileException>(() => RatingNames.Parse(new StringReader(text), RatingNames.File));
            Assert.Contains($"{count} names", ex.Message, StringComparison.Ordinal);
            Assert.Equal(RatingNames.File, ex.FileName);
        }
        else
        {
            Assert.Equal(count, RatingNames.Parse(new StringReader(text), RatingNames.File).Count);
        }
    }
}
