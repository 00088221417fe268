/*
 * Drives the game through a headless host and checks what a player sees of mutations: the reward
 * card, the overview grid, the season clock and the glow around a mutated hero. The screen tests
 * start a host, change the static save record or raise an event, let frames or seconds pass, then
 * read nodes by their path in the scene. The two season tests start no host; they read
 * MutationTimer.End directly against the game's clock. Changes to the record need a screen opening
 * and a few frames after them before a node is read.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mutations;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The mutation card, the season and the mutation overview, in the running game.</summary>
public sealed class MutationTests : IDisposable
{
    private const string Card = "Main/Popups/MutationReward/View";
    private const string Overview = "Main/Screens/MutationInfoPanel/View/";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads the static field anew at each use, so the tests see the record the running game holds
    /// now and not one captured earlier.
    /// </summary>
    private static Save_json Record => Save.save;

    private HeadlessHost Started() => FirstStart.NamedWithoutAds(_game.Host());

    /// <summary>Owns a hero, with its mutation when asked.</summary>
    private static void Own(int id, bool mutation)
    {
        // Finds the hero first, so a hero already owned gets only its mutation flag changed and
        // the list never gains a second entry with the same id.
        var hero = Record.list_hero.Find(h => h.id == id);
        if (hero == null)
        {
            hero = new Hero { id = id, power_lv = 1, skin_open = [0] };
            Record.list_hero.Add(hero);
        }
        hero.mutation = mutation;
    }

    [Fact]
    public void The_card_waits_three_seconds_then_the_first_tap_ends_the_reward()
    {
        var host = Started();
        var opened = 0;
        // Subscribed before the reward is raised, because the count must include the opening that
        // this reward causes.
        Event_manager.openMutationReward_event += () => opened++;
        Event_manager.addReward_event?.Invoke(Type_Reward.mutation, 13, 0);
        host.Frames(2);

        Assert.True(HeadlessHost.Shown(Card));
        Assert.Equal(1, opened);
        Assert.Equal(LocalizationHandler.Get("Hero.Name_13"), HeadlessHost.TextOf(Card + "/Plate/Name"));
        Assert.Equal(LocalizationHandler.Get("Hero.MutationName_13"), HeadlessHost.TextOf(Card + "/Plate/Mutation"));
        Assert.Equal(LocalizationHandler.Get("Hero.MutationInfo_13"), HeadlessHost.TextOf(Card + "/Plate/Info"));
        Assert.Equal("Mutation season ends in", HeadlessHost.TextOf(Card + "/Plate/Season/Caption"));
        // The hero in its default skin, whatever skin it wears.
        Assert.Equal(ResourcesLoad.instance!.ShowObjectHero(13, 0), HeadlessHost.Get(Card + "/Model").Children[0].GetRequired<Image>().Sprite);

        // Two frames and 2.8 seconds are still short of three seconds, so this tap must leave the
        // card up. A further 0.3 seconds passes the limit, and the same tap then closes both the
        // card and the reward screen.
        host.Seconds(2.8f);
        host.Tap(Card + "/Tap");
        host.Frames(2);
        Assert.True(HeadlessHost.Shown(Card));

        host.Seconds(0.3f);
        host.Tap(Card + "/Tap");
        host.Seconds(0.5f);
        Assert.False(HeadlessHost.Shown(Card));
        Assert.False(RewardScreen.Panel!.IsShown);
    }

    [Fact]
    public void The_overview_outlines_the_mutations_owned_and_counts_them()
    {
        var host = Started();
        // Picks the first, an inner and the last of the forty positions. The grid cells are named
        // by position in mutationHero and not by hero id, which is why the outlines are later
        // expected at 0, 7 and 39.
        int[] mutated = [StaticData.mutationHero[0], StaticData.mutationHero[7], StaticData.mutationHero[39]];
        foreach (var id in mutated)
        {
            Own(id, true);
        }
        // Owned without its mutation: not counted.
        Own(StaticData.mutationHero[1], false);

        ScreenRegistry.Open(ScreenIds.MutationInfo);
        host.Frames(2);

        Assert.Equal("Found 3/40", HeadlessHost.TextOf(Overview + "Plate/Count"));
        var outlined = Enumerable.Range(0, 40).Where(i => HeadlessHost.Shown(Overview + "Grid/Hero" + i.ToString(CultureInfo.InvariantCulture) + "/Outline"));
        Assert.Equal([0, 7, 39], outlined);
        Assert.True(HeadlessHost.Shown("Main/Frame/Back"));

        // Filled again on the next opening.
        CommandHandler.Back();
        // The fourth hero is changed while the overview is closed, so a count of 4 can only come
        // from filling the grid again at the second opening.
        host.Frames(2);
        Own(StaticData.mutationHero[1], true);
        ScreenRegistry.Open(ScreenIds.MutationInfo);
        host.Frames(2);
        Assert.Equal("Found 4/40", HeadlessHost.TextOf(Overview + "Plate/Count"));
    }

    [Theory]
    [InlineData(null, 50.0)]
    [InlineData("", 50.0)]
    [InlineData("not a time", 50.0)]
    [InlineData("-1", 50.0)]
    [InlineData("12", 12.0)]
    [InlineData("400", 50.0)]
    public void A_season_runs_fifty_days_and_renews_itself(string? endsInDays, double expectedDays)
    {
        using var game = new TestGame();
        var now = GlobalTime.Now;
        // The first three cases go into the record as they are, since they are no number of days
        // to parse. The others become a formatted moment that many days from now: "-1" has already
        // ended and "400" lies beyond a full season, so both give way to fifty days, while "12" is
        // kept.
        Record.dateTimeMutation = endsInDays is null or "" or "not a time"
            ? endsInDays
            : GlobalTime.Format(now.AddDays(double.Parse(endsInDays, CultureInfo.InvariantCulture)));

        var end = MutationTimer.End;

        // Reading End does the repair: it returns the valid end and also writes it back, so the
        // record must afterwards hold the same moment as text.
        Assert.Equal(now.AddDays(expectedDays), end);
        Assert.Equal(GlobalTime.Format(end), Record.dateTimeMutation);
        Assert.Equal(GlobalTime.ShowTime(end), MutationTimer.GetTime());
    }

    [Fact]
    public void A_season_that_runs_out_while_the_game_runs_starts_the_next()
    {
        using var game = new TestGame();
        var first = MutationTimer.End;
        ((ManualTimeProvider)Runtime.Clock).Advance(TimeSpan.FromDays(50) + TimeSpan.FromSeconds(1));

        // The next season counts from the moment End is read, not from the end of the last one.
        // The read comes one second late, so the new end is fifty days and one second after the
        // first.
        Assert.Equal(first.AddDays(50).AddSeconds(1), MutationTimer.End);
    }

    [Fact]
    public void A_mutated_hero_stands_in_its_glow_on_the_main_and_the_details_screens()
    {
        var host = Started();
        Assert.False(HeadlessHost.Shown("Main/Screens/MainPanel/View/Stage/MutationLight"));
        // hero_active_n is a position in list_hero, so the id has to be looked up through the list
        // before it goes to Own.
        Own(Record.list_hero[Record.hero_active_n].id, true);
        CommandHandler.Back();
        Event_manager.open_main_panel_event?.Invoke();
        host.Frames(2);
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View/Stage/MutationLight"));

        ScreenRegistry.Open(ScreenIds.HeroDetails);
        host.Frames(2);
        Assert.True(HeadlessHost.Shown("Main/Screens/HeroDetails/View/Stage/MutationLight"));
    }
}
