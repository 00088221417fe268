/*
 * Starts the game on a private copy of the shipped data with one file removed, emptied or cut
 * short. The constructor makes the copy, each test damages it, and Host() then starts on it while
 * saves stay in the TestGame's own folder. A missing or empty name list falls back to built-in
 * names, whereas a missing hero catalogue or a short leaderboard list ends start-up with a
 * DataFileException.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Standing;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>Start-ups with a shipped data file taken away: the names are optional, the hero catalogue is not.</summary>
public sealed class MissingDataTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// The random suffix keeps tests that run at the same time from damaging or deleting each
    /// other's copy.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "herohoard-data-" + Guid.NewGuid().ToString("N"));

    public MissingDataTests()
    {
        Directory.CreateDirectory(_data);
        foreach (var file in Directory.GetFiles(TestGame.ShippedData))
        {
            File.Copy(file, Path.Combine(_data, Path.GetFileName(file)));
        }
    }

    public void Dispose()
    {
        // The game is disposed before its data folder is deleted, so nothing it may still hold
        // open there gets in the way.
        _game.Dispose();
        Directory.Delete(_data, true);
    }

    private HeadlessHost Host() => new(_game.DataDir, gameDataDir: _data);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_name_list_the_game_plays_on_with_built_in_names_said_once(bool empty)
    {
        var names = Path.Combine(_data, ResourcesLoad.NameFile);
        if (empty)
        {
            // Only a blank, a comma and a line break: the file exists but yields no usable name,
            // and must end in the same fallback as a deleted one.
            File.WriteAllText(names, " ,\n");
        }
        else
        {
            File.Delete(names);
        }

        var host = FirstStart.NamedWithoutAds(Host());
        Assert.Equal(NameList.BuiltIn, ResourcesLoad.instance!.name_list);
        // Single also fails on a repeated message, so the fallback has to be logged once and name
        // the file.
        Assert.Single(GameLog.Lines, l => l.StartsWith("Name list not used", StringComparison.Ordinal) && l.Contains(ResourcesLoad.NameFile, StringComparison.Ordinal));

        Ads.instance!.noAds = true;
        host.Tap("Main/Screens/MainPanel/View/Play");
        Assert.True(host.RunUntil(() => MatchScreen.Panel!.exit_b!.ActiveInHierarchy, 30), "a match never ended");
        MatchScreen.Panel!.Close_panel();
        Assert.True(host.RunUntil(() => MainScreen.Panel!.IsShown, 5));
    }

    [Fact]
    public void Without_the_hero_catalogue_start_up_stops_naming_the_file_and_the_record_is_not_touched()
    {
        // This first run uses the shipped data and quits to leave a real record on disk, whose
        // bytes are then compared after the failed start.
        FirstStart.NamedWithoutAds(_game.Host());
        GameHost.Quit();
        var saved = File.ReadAllBytes(_game.SavePath);
        File.Delete(Path.Combine(_data, ResourcesLoad.HeroSheet));

        var host = Host();
        // The host is built outside the Throws, so the error has to come from running the start-up
        // steps, not from construction.
        var error = Assert.Throws<DataFileException>(() => host.RunUntil(() => GameHost.InMainScene, 5));
        Assert.EndsWith(ResourcesLoad.HeroSheet, error.FileName, StringComparison.Ordinal);
        Assert.Contains("missing", error.Problem, StringComparison.Ordinal);
        Assert.Equal(saved, File.ReadAllBytes(_game.SavePath));
    }

    [Fact]
    public void A_leaderboard_names_file_too_short_for_the_board_stops_start_up_naming_it()
    {
        // Forty distinct names are well formed, so only their number can be the reason for the
        // refusal.
        File.WriteAllText(Path.Combine(_data, RatingNames.File), string.Join(",", Enumerable.Range(0, 40).Select(i => "Racer" + i)));

        var host = Host();
        var error = Assert.Throws<DataFileException>(() => host.RunUntil(() => GameHost.InMainScene, 5));
        Assert.EndsWith(RatingNames.File, error.FileName, StringComparison.Ordinal);
        Assert.Contains("40 names", error.Problem, StringComparison.Ordinal);
    }
}
