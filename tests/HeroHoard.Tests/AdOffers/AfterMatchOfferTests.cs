/*
 * Runs the whole game headless and checks when the after-match advertisement offer appears, what
 * delays it and which offer follows an answer. A test starts a host, moves its clock past the
 * two-minute pause, ends a match and then reads the offer panel and the saved gem balance. The
 * order matters: a match end inside the pause brings nothing, while one under another screen is
 * held until the main screen is free. The last test drives the offer sequence directly, without
 * the panel.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.AdOffers;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The after-match offer in the running game: when it may come, what keeps it away, and how its sequence moves on.</summary>
public sealed class AfterMatchOfferTests : IDisposable
{
    private const string Card = "Main/Popups/AdOffer/View/Card/";

    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so a case gets its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static SpecialAdsPanel Offer => AdOfferScreens.Offer!;

    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Save.rewardNoAds = true;
        return host;
    }

    /// <summary>A match screen closes over the main screen, as when a match ends.</summary>
    private static void MatchEnds(HeadlessHost host)
    {
        // Raises the closing event directly instead of playing a match; the 0.3 seconds that
        // follow give the offer time to appear.
        Event_manager.close_game_panel_event.Invoke();
        host.Seconds(0.3f);
    }

    /// <summary>
    /// The cases lie on both sides of 120 seconds: 60 and 100 fall short even with the extra 0.3
    /// seconds of MatchEnds, while 125 is past it.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(100, false)]
    [InlineData(125, true)]
    public void No_offer_comes_in_the_first_two_minutes_after_start_up(float seconds, bool shown)
    {
        var host = Started();
        host.Seconds(seconds);
        MatchEnds(host);
        Assert.Equal(shown, Offer.IsShown);
        if (shown)
        {
            Assert.Equal("x200", HeadlessHost.TextOf(Card + "Gems/Amount"));
        }
    }

    [Fact]
    public void A_played_match_brings_the_offer_once_its_result_is_left_for_the_main_screen()
    {
        var host = Started();
        host.Seconds(125);
        host.Tap("Main/Screens/MainPanel/View/Play");
        // The exit button becoming active is the sign that the match is over; the limit of 30
        // turns a match that hangs into a failure with a message.
        Assert.True(host.RunUntil(() => MatchScreen.Panel!.exit_b!.ActiveInHierarchy, 30), "a match never ended");
        // The result is still on screen here, so the offer has to hold back until the panel is
        // closed.
        Assert.False(Offer.IsShown);
        MatchScreen.Panel!.Close_panel();
        Assert.True(host.RunUntil(() => Offer.IsShown, 5));
        Assert.True(MainScreen.Panel!.IsShown);
    }

    /// <summary>
    /// The pause is over and the main screen announces itself, yet no match has closed, so elapsed
    /// time alone must not bring the offer.
    /// </summary>
    [Fact]
    public void Without_a_match_the_main_screen_shows_no_offer()
    {
        var host = Started();
        host.Seconds(125);
        Event_manager.open_main_panel_event.Invoke();
        host.Seconds(0.3f);
        Assert.False(Offer.IsShown);
    }

    public static TheoryData<string> Hindrances => ["settings", "collection", "reward"];

    [Theory]
    [MemberData(nameof(Hindrances))]
    public void A_match_ending_under_another_screen_or_a_reward_keeps_the_offer_until_the_main_screen_is_free(string hindrance)
    {
        var host = Started();
        host.Seconds(125);
        switch (hindrance)
        {
            case "settings":
                SettingsScreen.Panel!.Open();
                break;
            case "collection":
                ScreenRegistry.Open(ScreenIds.Collection);
                break;
            default:
                // Brings up the reward panel with 10 coins; it is later tapped away rather than
                // closed with the back command.
                Event_manager.addReward_event.Invoke(Type_Reward.coins, 10, 0);
                break;
        }
        host.Frames(3);
        MatchEnds(host);
        // A full second is well beyond the 0.3 seconds in which an unhindered offer appears, so
        // its absence means that it is being held.
        host.Seconds(1);
        Assert.False(Offer.IsShown);

        if (hindrance == "reward")
        {
            VideoSteps.TapThroughRewards(host);
        }
        else
        {
            CommandHandler.Back();
        }
        host.Seconds(0.5f);
        Assert.True(Offer.IsShown);
        // Index 0 is the first offer of the sequence: holding it back must not use it up or move
        // on to the second.
        Assert.Equal(0, Offer.sequence.Current);
    }

    /// <summary>
    /// Pairs an answer with the sequence index expected after the pause; null means that no further
    /// offer may appear after that answer.
    /// </summary>
    public static TheoryData<string, int?> Answers => new()
    {
        { "decline", 1 },
        { "watch", 1 },
        { "leave the video early", null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_next_offer_comes_two_minutes_after_an_answer_and_a_match(string answer, int? next)
    {
        var host = Started();
        host.Seconds(125);
        MatchEnds(host);
        Assert.True(Offer.IsShown);
        // Taken before the answer, so the later comparison sees just the 200 gems of a video
        // watched to its end.
        var gems = Save.save.cristals_count;
        if (answer == "decline")
        {
            host.Tap(Card + "Decline");
            host.Seconds(0.3f);
        }
        else
        {
            host.Tap(Card + "Watch");
            host.Seconds(0.3f);
            VideoSteps.Play(host, toTheEnd: answer == "watch");
            if (answer == "watch")
            {
                // Only a finished video pays, so only then is there a reward panel to tap away
                // before the offer's state is checked.
                VideoSteps.TapThroughRewards(host);
            }
        }
        Assert.False(Offer.IsShown);
        Assert.Equal(answer == "watch" ? gems + 200 : gems, Save.save.cristals_count);

        // Within the pause a match brings nothing; once it is over the next one comes, never the same again.
        host.Seconds(60);
        MatchEnds(host);
        Assert.False(Offer.IsShown);
        // Together with the 60 seconds and the 0.3 of MatchEnds this makes over 125 seconds since
        // the answer, past the 120 second pause. The match that ended inside the pause is not made
        // up for; a new one has to end.
        host.Seconds(65);
        MatchEnds(host);
        // After a video left early, next is null and the offer must stay away even though the
        // pause is over and a match has ended.
        Assert.Equal(next != null, Offer.IsShown);
        if (next is int index)
        {
            Assert.Equal(index, Offer.sequence.Current);
            Assert.Equal("x400", HeadlessHost.TextOf(Card + "Gems/Amount"));
        }
    }

    [Fact]
    public void The_sequence_skips_offers_the_reward_panel_cannot_present()
    {
        var host = Started();
        Assert.True(RewardCards.TryGet(Type_Reward.egg, out var egg));
        // Unregister takes the card itself as well as its kind, hence the lookup just before.
        RewardCards.Unregister(Type_Reward.egg, egg);
        var sequence = new AdOfferSequence();
        var taken = new List<Type_Reward>();
        // Take returns null once nothing is left, which ends the loop; an offer that cannot be
        // presented must be passed over and not end it early.
        while (sequence.Take() is { } offer)
        {
            taken.Add(offer.Kind);
        }
        // The expected number comes from the offer table, so adding or removing offers there does
        // not break this check.
        Assert.Equal(AdOfferSequence.Offers.Count(o => o.Kind != Type_Reward.egg), taken.Count);
        Assert.DoesNotContain(Type_Reward.egg, taken);
        Assert.False(sequence.Remaining);
        host.Frames();
    }
}
