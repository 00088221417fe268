/*
 * Covers how hypercharges are earned and bought in the running game. Won matches of the overdrive
 * mode fill a bar of 250; a full bar lets the quest tile give one missing hypercharge and start
 * again from zero, and the shop sells the same list for snowflakes. Started takes the game past
 * its first start and records rewards and info lines, and Own marks hypercharges as owned so that
 * a test can begin part way through the list. Random draws are scripted where the outcome depends
 * on them.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Features.Mutations;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The hypercharge quest on the mode list and the hypercharge shop, in the running game.</summary>
public sealed class HyperchargeTests : IDisposable
{
    /// <summary>
    /// Path prefix of the quest tile in the mode list; the tests append the child they look at.
    /// </summary>
    private const string Quest = "Main/Screens/ModesPanel/View/List/Content/HyperQuest/";

    private readonly TestGame _game = new();
    private readonly List<(Type_Reward Kind, int Value)> _rewards = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Subscribed after the first start, so rewards given during it don't appear in the list.
        // The third argument of the event is dropped.
        Event_manager.addReward_event += (kind, value, _) => _rewards.Add((kind, value));
        Event_manager.info_event += _infos.Add;
        return host;
    }

    /// <summary>Owns the first <paramref name="owned"/> hypercharges of the list.</summary>
    private static void Own(int owned)
    {
        // Marks ownership directly, without a claim or a purchase, so nothing is added to the
        // recorded rewards.
        foreach (var hero in StaticData.hyperIndex.Take(owned))
        {
            Hypercharges.Mark(hero);
        }
    }

    /// <summary>
    /// The list holds 49 hypercharges, so 48 owned leaves exactly one to draw and 49 leaves none,
    /// however full the bar is. A bar past its end, such as 400/250, still gives one claim.
    /// </summary>
    [Theory]
    [InlineData(0, 250, true)]
    [InlineData(0, 249, false)]
    [InlineData(0, 400, true)]
    [InlineData(48, 250, true)]
    [InlineData(49, 250, false)]
    [InlineData(49, 1_000, false)]
    public void The_quest_offers_its_claim_exactly_with_a_full_bar_and_a_hypercharge_missing(int owned, int games, bool claim)
    {
        var host = Started();
        Own(owned);
        Record.hyperGame = games;
        ModesScreen.Open();
        host.Frames(2);

        Assert.Equal(claim, HeadlessHost.Shown(Quest + "Claim"));
        Assert.Equal(owned == 49, HeadlessHost.Shown(Quest + "Complete"));
        Assert.Equal($"{games}/250", HeadlessHost.TextOf(Quest + "Count"));

        // The tap is made even where no claim is shown, to prove that it then gives nothing and
        // leaves the bar as it was.
        host.Tap(Quest + "Claim");
        host.Seconds(0.3f);
        var given = _rewards.Where(r => r.Kind == Type_Reward.hyper).Select(r => r.Value).ToList();
        if (claim)
        {
            var hero = Assert.Single(given);
            // The drawn hypercharge must come from those not yet owned.
            Assert.DoesNotContain(hero, StaticData.hyperIndex.Take(owned));
            Assert.True(Hypercharges.Owns(hero));
            Assert.Equal(owned + 1, Hypercharges.OwnedCount);
            // The bar goes back to zero and not down by 250, so games beyond a full bar are lost:
            // 400 becomes 0, not 150.
            Assert.Equal(0, Record.hyperGame);
        }
        else
        {
            Assert.Empty(given);
            Assert.Equal(owned, Hypercharges.OwnedCount);
            Assert.Equal(games, Record.hyperGame);
        }
    }

    [Fact]
    public void A_claim_draws_among_the_missing_hypercharges_in_list_order()
    {
        var host = Started();
        // The first two are owned, so the missing list starts at the third; draw 5 is its sixth entry.
        Own(2);
        Record.hyperGame = 250;
        ModesScreen.Open();
        host.Frames(2);
        Runtime.Random.Script(5);

        host.Tap(Quest + "Claim");
        host.Seconds(0.3f);

        // Two owned entries are skipped and the draw counts five further, so 2 + 5 gives position
        // 7 in the full list.
        Assert.Equal((Type_Reward.hyper, StaticData.hyperIndex[7]), Assert.Single(_rewards));
    }

    [Fact]
    public void A_claim_is_checked_again_when_it_runs()
    {
        var host = Started();
        Record.hyperGame = 250;
        ModesScreen.Open();
        host.Frames(2);

        host.Tap(Quest + "Claim");
        // Between the tap and its action (0.1 s later) the bar empties: nothing is given.
        Record.hyperGame = 10;
        host.Seconds(0.3f);

        // The condition is tested when the delayed action runs, so a claim that was valid at the
        // tap can't pay out on an emptied bar.
        Assert.Empty(_rewards);
        Assert.Equal(0, Hypercharges.OwnedCount);
    }

    [Theory]
    [InlineData(MatchModes.Hyper, 1)]
    [InlineData(0, 0)]
    [InlineData(13, 0)]
    public void Only_won_matches_of_the_overdrive_mode_fill_the_bar(int mode, int counted)
    {
        using var f = new MatchFixture();
        // One won game of the default roll: roll, star points, tokens, star token.
        f.Start(mode, 1, 10, 50, 8, 0);
        Assert.True(f.PlayOut());
        Assert.Equal(counted, Save.save.hyperGame);
    }

    [Theory]
    [InlineData(MatchModes.Hyper, true)]
    [InlineData(0, false)]
    public void The_overdrive_result_shows_the_quest_once_the_count_ups_are_done(int mode, bool shown)
    {
        var host = Started();
        Record.event_n = mode;
        Record.game_play_count = 1;
        // One game short of a full bar, so the single won match below brings it to 250 and the
        // claim appears.
        Record.hyperGame = 249;
        Runtime.Random.Script(10, 50, 8, 0);
        MatchScreen.StartMatch();
        // The exit button becomes visible when the count-ups have ended, which is also when the
        // quest tile may show.
        Assert.True(host.RunUntil(() => MatchScreen.Panel!.exit_b!.ActiveInHierarchy, 30));

        var tile = MatchScreen.Panel!.hyperQuest!;
        Assert.Equal(shown, tile.ActiveInHierarchy);
        if (shown)
        {
            Assert.Equal("250/250", tile.Find("Count")!.GetRequired<Text>().Value);
            Assert.True(tile.Find("Claim")!.Active);
        }
    }

    /// <summary>
    /// Offer k stands at position 48 - k, so offer 0 is the last entry and offer 48 the first.
    /// </summary>
    [Theory]
    [InlineData(0, 48)]
    [InlineData(1, 47)]
    [InlineData(48, 0)]
    public void Offer_k_sells_the_list_from_its_end(int k, int position)
    {
        Assert.Equal(StaticData.hyperIndex[position], Hypercharges.OfferHero(k));
    }

    [Fact]
    public void The_shop_lists_every_hypercharge_once_from_the_end_of_the_list()
    {
        Started();
        var offers = HyperShopScreen.Panel!.offers;
        Assert.Equal(StaticData.hyperIndex.Reverse(), offers.Select(o => o.id));
        // Each offer's k equals its place in the shop, which keeps it in step with the hero that
        // OfferHero returns for it.
        Assert.Equal(Enumerable.Range(0, 49), offers.Select(o => o.k));
    }

    /// <summary>
    /// An owned offer stays silent even with an empty purse, which shows that ownership is checked
    /// before the price. The price is 100,000: 99,999 is refused with a message, and exactly
    /// 100,000 is enough.
    /// </summary>
    [Theory]
    [InlineData(true, 200_000, false, "")]
    [InlineData(true, 0, false, "")]
    [InlineData(false, 99_999, false, "Not enough snowflakes")]
    [InlineData(false, 100_000, true, "")]
    public void Buying_asks_for_ownership_before_the_purse(bool owned, int snowflakes, bool sold, string told)
    {
        var host = Started();
        var offer = HyperShopScreen.Panel!.offers[3];
        if (owned)
        {
            Hypercharges.Mark(offer.id);
        }
        // Adds the difference to the current balance, so the purse ends at the wanted amount
        // whatever it held before.
        Balances.Add(Currency.Seasonal, snowflakes - Balances.Of(Currency.Seasonal));
        ScreenRegistry.Open(ScreenIds.HyperShop);
        host.Frames(2);
        Assert.Equal(owned, HeadlessHost.Shown("Main/Screens/HyperShopPanel/View/List/Content/Offer3/Bought"));
        Assert.Equal(!owned && snowflakes >= 100_000, HeadlessHost.Shown("Main/Screens/HyperShopPanel/View/List/Content/Offer3/Ready"));

        // Buy is called directly, so the refusals are tested even where the tile shows the offer
        // as bought or not ready.
        offer.Buy();
        host.Frames(2);

        Assert.Equal(sold ? snowflakes - 100_000 : snowflakes, Balances.Of(Currency.Seasonal));
        Assert.Equal(owned || sold, Hypercharges.Owns(offer.id));
        // Only a completed purchase sends the reward; an owned offer and a short purse send none.
        Assert.Equal(sold ? [(Type_Reward.hyper, offer.id)] : [], _rewards);
        Assert.Equal(told == "" ? [] : [told], _infos);
        // The reward panel shows a bought hypercharge over the shop; the offer below has its bought mark already.
        Assert.Equal(owned || sold, HeadlessHost.Get("Main/Screens/HyperShopPanel/View/List/Content/Offer3/Bought").Active);
        Assert.Equal(!(owned || sold), HeadlessHost.Get("Main/Screens/HyperShopPanel/View/List/Content/Offer3/Buy/Price").Active);
    }

    [Fact]
    public void The_quest_tile_opens_the_shop_with_the_seasonal_counter_and_its_countdown()
    {
        var host = Started();
        ModesScreen.Open();
        host.Frames(2);

        host.Tap(Quest + "Shop");
        host.Seconds(0.3f);

        Assert.True(HeadlessHost.Shown("Main/Screens/HyperShopPanel/View"));
        Assert.True(HeadlessHost.Shown("Main/Frame/Score/Seasonal"));
        Assert.Equal(GlobalTime.ShowTime(GlobalTime.ToDateTime(Record.dateTimeBuyHyper)), HeadlessHost.TextOf("Main/Screens/HyperShopPanel/View/Timer/Time"));
        // The period has just begun at 6 days 21 hours, so the display opens with six days.
        Assert.StartsWith("6 ", HeadlessHost.TextOf("Main/Screens/HyperShopPanel/View/Timer/Time"));
    }
}
