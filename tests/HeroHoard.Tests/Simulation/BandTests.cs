/*
 * Checks the report's statistics against small sets of numbers that can be worked out by hand, and
 * the player file by writing and reading it back. The band and unlock tests build their rows with
 * Row and expect the same interpolation as the percentile test. No game is started.
 */
using HeroHoard.Desktop.Simulation;
using HeroHoard.Game.Host.Simulation;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The figures the report draws: percentiles, bands over matches, and the hero unlocks.</summary>
public sealed class BandTests
{
    /// <summary>
    /// The rank is p / 100 * (count - 1). For four values and p = 50 it is 1.5, halfway between 2
    /// and 3, which gives 2.5. No values give 0.
    /// </summary>
    [Theory]
    [InlineData(new double[] { }, 50, 0)]
    [InlineData(new double[] { 7 }, 90, 7)]
    [InlineData(new double[] { 3, 1, 2 }, 50, 2)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 50, 2.5)]
    [InlineData(new double[] { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110 }, 10, 20)]
    [InlineData(new double[] { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110 }, 90, 100)]
    [InlineData(new double[] { 0, 100 }, 90, 90)]
    public void A_percentile_sorts_the_values_and_interpolates_between_ranks(double[] values, double p, double expected) =>
        Assert.Equal(expected, Band.Percentile(values, p), 9);

    /// <summary>
    /// Only the match, the trophies and the unlocked heroes matter to these tests; the other
    /// columns are filler.
    /// </summary>
    private static PlayerRow Row(int match, int trophies, params int[] unlocked) =>
        new(match, trophies, 1 + unlocked.Length, 0, 0, 0, 1, 0, 0, 0, 0, unlocked);

    [Fact]
    public void A_band_follows_each_match_across_players_and_a_shorter_player_stops_counting()
    {
        List<List<PlayerRow>> players =
        [
            [Row(1, 10), Row(2, 30)],
            [Row(1, 20), Row(2, 50), Row(3, 90)],
            [Row(1, 60), Row(2, 40)],
        ];

        var band = Band.Over(players, r => r.Trophies);

        Assert.Equal([1, 2, 3], band.Matches);
        Assert.Equal([20, 40, 90], band.Median);
        // Match 1 has 10, 20 and 60: the tenth percentile has rank 0.2, giving 12. Match 3 has one
        // player left, so 90 is both median and low.
        Assert.Equal([12, 32, 90], band.Low);
    }

    [Fact]
    public void Hero_unlocks_count_each_players_match_and_come_in_the_order_heroes_arrive()
    {
        List<List<PlayerRow>> players =
        [
            [Row(1, 0, 5), Row(2, 0), Row(3, 0, 9, 2)],
            [Row(1, 0), Row(2, 0, 9), Row(3, 0, 5)],
        ];

        var unlocks = SimulationReport.HeroUnlocks(players);

        // Hero 5 came in matches 1 and 3: median 2, low 1.2, high 2.8, two players. The order
        // follows the median match, and rounding removes floating-point noise.
        Assert.Equal(
            [new HeroUnlock(5, 2, 1.2, 2.8, 2), new HeroUnlock(9, 2.5, 2.1, 2.9, 2), new HeroUnlock(2, 3, 3, 3, 1)],
            unlocks.Select(u => u with { Low = Math.Round(u.Low, 6), High = Math.Round(u.High, 6) }));
    }

    [Fact]
    public void A_player_file_reads_back_as_written()
    {
        var path = Path.Combine(Path.GetTempPath(), "herohoard-player-" + Guid.NewGuid().ToString("N") + ".csv");
        try
        {
            PlayerRow[] rows = [new(1, 40, 2, 248, 40, 1, 1, 4, 14, 0, 2, [1]), new(2, -3, 3, 0, 7, 2, 2, 9, 1, 5, 3, [10, 42])];
            PlayerCsv.Write(path, rows);

            var back = PlayerCsv.Read(path);

            // Comparing written lines compares the unlocked heroes by content.
            Assert.Equal(rows.Select(PlayerCsv.Line), back.Select(PlayerCsv.Line));
            Assert.DoesNotContain("\r", File.ReadAllText(path), StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
