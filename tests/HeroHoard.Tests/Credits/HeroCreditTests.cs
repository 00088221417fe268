/*
 * Drives the hero-for-credits road, its purchase dialog and the chromatic tab in a headless
 * running game, by tapping scene paths and reading texts and visibility back. A test starts the
 * game through Started, which also hooks two game events to the lists _rewards and _infos. It then
 * writes balances, flags and owned heroes straight into static game state, and opens the screen.
 * Flags and heroes meant to shape the road must be in place before the screen opens, since that is
 * when the road is worked out. One test skips the screen and refreshes a small road of its own.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Credits;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The hero-for-credits screen and its purchase dialog in the running game, over the shipped road.</summary>
public sealed class HeroCreditTests : IDisposable
{
    /// <summary>
    /// The prefixes end in a slash so that child names can be appended. To tap or look up the node
    /// itself, the tests cut the slash off with TrimEnd.
    /// </summary>
    private const string Road = "Main/Screens/HeroCredit/View/Road/";
    private const string Tile = Road + "Next/";
    private const string Cells = Road + "List/Content/Cells/";
    private const string Chromo = "Main/Screens/HeroCredit/View/Chromo/List/Content/";
    private const string Card = "Main/Popups/HeroCreditFull/View/Card/";

    /// <summary>The first rarity-3 offer of the shipped road, and its hero.</summary>
    private const int EpicOffer = 16;
    private const int EpicHero = 20;

    /// <summary>
    /// These are the ids of the four chromatic heroes. With all of them owned the chromatic list is
    /// empty; owning only the first two leaves 76 and 81 on offer.
    /// </summary>
    private static readonly int[] _chromatic = [61, 68, 76, 81];

    /// <summary>
    /// xUnit builds a new instance for each test case, so the game and both lists start fresh, and
    /// Dispose closes the game after the case.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly List<(Type_Reward Kind, int Value)> _rewards = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads Save.save anew at each use, so it follows the current save rather than holding on to
    /// an earlier object.
    /// </summary>
    private static Save_json Record => Save.save;

    /// <summary>
    /// Listening begins only after the first start is through, so the lists hold what the test
    /// itself causes and not what came up during the start.
    /// </summary>
    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Listen();
        return host;
    }

    private void Listen()
    {
        Event_manager.addReward_event += (kind, value, _) => _rewards.Add((kind, value));
        Event_manager.info_event += _infos.Add;
    }

    /// <summary>
    /// Flags the offers with save ids 0 to count - 1, as if bought, which makes the offer numbered
    /// count the next one. FlagUpTo(16), for example, flags 0 to 15 and leaves 16 open.
    /// </summary>
    private static void FlagUpTo(int count)
    {
        for (var k = 0; k < count; k++)
        {
            CreditRoad.Flag(k);
        }
    }

    private static void OpenScreen(HeadlessHost host)
    {
        ScreenRegistry.Open(ScreenIds.HeroCredit);
        host.Frames(3);
    }

    /// <summary>
    /// Lets 0.3 seconds of game time pass after the tap, so that the assertions that follow see the
    /// dialog opened or closed.
    /// </summary>
    private static void TapAndSettle(HeadlessHost host, string path)
    {
        host.Tap(path);
        host.Seconds(0.3f);
    }

    private static string Name(int hero) => LocalizationHandler.Get("Hero.Name_" + hero);

    /// <summary>
    /// Builds a tuple of values at each read. A copy taken before an action therefore keeps the old
    /// balances and can be compared with a later read.
    /// </summary>
    private (int Credit, int Gems, int Chromo) Purse => (Record.credit, Record.cristals_count, Record.chromoCredit);

    /// <summary>
    /// The two rows sit on either side of the price: 924 is one credit short and must offer gems,
    /// while 925 is just enough and must offer credits.
    /// </summary>
    [Theory]
    [InlineData(924, false)]
    [InlineData(925, true)]
    public void The_next_epic_offer_costs_925_credits_and_the_tile_offers_credits_or_gems_never_both(int credits, bool enough)
    {
        var host = Started();
        FlagUpTo(EpicOffer);
        Record.credit = credits;
        // With no gems, the purchase tried in the 924 row must fail on its price of 1690.
        Record.cristals_count = 0;
        OpenScreen(host);

        Assert.Equal(Name(EpicHero), HeadlessHost.TextOf(Tile + "Name"));
        Assert.Equal($"{credits}/925", HeadlessHost.TextOf(Tile + "Count"));
        TapAndSettle(host, Tile.TrimEnd('/'));
        Assert.Equal(enough, HeadlessHost.Shown(Card + "BuyCredit"));
        Assert.Equal(!enough, HeadlessHost.Shown(Card + "BuyGems"));
        Assert.False(HeadlessHost.Shown(Card + "BuyChromo"));
        // The gem price is checked in both rows, so its text must be filled in even while the gem
        // button is hidden.
        Assert.Equal("1690", HeadlessHost.TextOf(Card + "BuyGems/Price"));

        if (enough)
        {
            TapAndSettle(host, Card + "BuyCredit");
            // The whole price is taken: 925 - 925 leaves 0.
            Assert.Equal(0, Record.credit);
            Assert.True(CreditRoad.Flagged(EpicOffer));
            Assert.Contains((Type_Reward.hero, EpicHero), _rewards);
            Assert.False(HeadlessHost.Shown(Card.TrimEnd('/')));
        }
        else
        {
            // Short of gems too: the message, and nothing changes.
            TapAndSettle(host, Card + "BuyGems");
            Assert.Equal([LocalizationHandler.Get("Info.NoCristal")], _infos);
            Assert.Equal(credits, Record.credit);
            Assert.False(CreditRoad.Flagged(EpicOffer));
        }
    }

    [Fact]
    public void An_offer_whose_only_hero_came_from_a_box_is_closed_and_flagged_free_at_the_next_opening()
    {
        var host = Started();
        // Enough credits to pay for the first offer, so a wrong charge would show up in the purse.
        Record.credit = 1_000;
        // Hero 5 is the sole choice of offer 0. He must join before the screen opens, because the
        // opening is what closes the offer.
        HeroCollection.JoinHero(5);
        var purse = Purse;
        OpenScreen(host);

        Assert.True(CreditRoad.Flagged(0));
        Assert.Equal(purse, Purse);
        // With offer 0 closed, the tile moves on to the next open offer, whose hero is 6.
        Assert.Equal(Name(6), HeadlessHost.TextOf(Tile + "Name"));
        Assert.DoesNotContain(HeroCreditScreen.Panel!.road!.heroInfoRoad, o => o.saveId == 0);
        Assert.DoesNotContain(_rewards, r => r.Kind == Type_Reward.hero);
    }

    /// <summary>A small road over the real catalogue (heroes 5–7 and 11 are rare): a visible choice and a hidden one with overlapping candidates.</summary>
    private const string SmallRoad = """
        kind,saveId,checkId,price_credit,price_cristal,choice_1,choice_2,choice_3,choice_4,choice_5
        road,0,,,,5,,,,
        road,1,0,,,6,?6 7 11,,,
        road,2,0,,,?7 11,,,,
        chromatic,,,500,7990,61,,,,
        """;

    /// <summary>
    /// Offers 1 and 2 both wait for offer 0; until it is flagged they list all their candidates
    /// behind a question mark. Once it is, offer 1 already shows 6, so its hidden choice skips to
    /// 7. Offer 2 shows 7 as well, so only choices within the same offer exclude each other. Owning
    /// 7 moves both to 11. Owning 7 and 11 leaves offer 1 with 6, still marked hidden, and offer 2
    /// with nothing.
    /// </summary>
    [Theory]
    [InlineData(false, new int[0], "?6 7 11", "?7 11")]
    [InlineData(true, new int[0], "7", "7")]
    [InlineData(true, new[] { 7 }, "11", "11")]
    [InlineData(true, new[] { 7, 11 }, "?6", "closed")]
    public void A_hidden_choice_shows_the_first_candidate_lacked_that_no_other_choice_shows(bool prerequisiteBought, int[] owned, string second, string lone)
    {
        // Called for its effect alone: the next line takes ResourcesLoad.instance as already set.
        Started();
        var catalogue = ResourcesLoad.instance!;
        var rarities = Enumerable.Range(0, catalogue.CountFullHero()).Select(id => catalogue.ShowHeroInfo(id).rarity).ToList();
        var road = new CreditRoad(CreditSheet.Parse(new StringReader(SmallRoad), "small", rarities));
        if (prerequisiteBought)
        {
            CreditRoad.Flag(0);
        }
        foreach (var hero in owned)
        {
            HeroCollection.JoinHero(hero);
        }

        // The road was built before the flags and heroes were set, so it has to be refreshed to
        // take them into account.
        road.Refresh();

        static string Shown(HeroCreditInfo.HeroId c) => (c.check ? "?" : "") + string.Join(' ', c.optionId);
        var offers = road.heroInfoRoad.ToDictionary(o => o.saveId);
        Assert.Equal(["6", second], offers[1].heroId.Select(Shown));
        // A closed offer is missing from heroInfoRoad, so a failed lookup is read as closed.
        Assert.Equal(lone, offers.TryGetValue(2, out var two) ? Shown(Assert.Single(two.heroId)) : "closed");
        // An offer that lost its last choice is flagged as if bought.
        Assert.Equal(lone == "closed", CreditRoad.Flagged(2));
    }

    /// <summary>
    /// Offer 5 is bought while offer 0 is still open. The dialog then hides the credit button and
    /// the credit count, leaving gems as the way to pay: 2,000 - 790 = 1,210 remain.
    /// </summary>
    [Fact]
    public void A_later_offer_bought_early_with_gems_is_flagged_and_the_tile_stays_on_the_first_open_offer()
    {
        var host = Started();
        Record.cristals_count = 2_000;
        Record.credit = 0;
        OpenScreen(host);

        TapAndSettle(host, Cells + "Offer5");
        Assert.Equal(LocalizationHandler.Get("HeroForCredit.TopInfoCredit"), HeadlessHost.TextOf(Card + "Top"));
        Assert.False(HeadlessHost.Shown(Card + "BuyCredit"));
        Assert.False(HeadlessHost.Shown(Card + "Credits"));
        TapAndSettle(host, Card + "BuyGems");

        Assert.Equal(2_000 - 790, Record.cristals_count);
        Assert.True(CreditRoad.Flagged(5));
        Assert.Contains((Type_Reward.hero, 8), _rewards);
        host.Seconds(0.5f);
        // Hero 5 belongs to offer 0, so the early purchase has not moved the tile.
        Assert.Equal(Name(5), HeadlessHost.TextOf(Tile + "Name"));
        Assert.False(HeadlessHost.Shown(Cells + "Offer5"));
    }

    /// <summary>The road bought and every chromatic hero owned: the glory shows on both tabs.</summary>
    private static void FinishEverything()
    {
        FlagUpTo(StaticData.heroCreditCount);
        foreach (var hero in _chromatic)
        {
            HeroCollection.JoinHero(hero);
        }
    }

    /// <summary>
    /// The first tap turns 150 chromatic credits into 50 and adds 200 credits. The second finds
    /// only 50, below the 100 needed, so balances and event count stay as they were.
    /// </summary>
    [Fact]
    public void The_exchange_turns_100_chromatic_credits_into_200_credits_and_does_nothing_below_100()
    {
        var host = Started();
        FinishEverything();
        Record.chromoCredit = 150;
        Record.credit = 0;
        OpenScreen(host);
        var raised = 0;
        Event_manager.buyCredit_event += () => raised++;

        TapAndSettle(host, Road + "Glory/Exchange");
        Assert.Equal((50, 200, 1), (Record.chromoCredit, Record.credit, raised));
        Assert.Equal("200/2000", HeadlessHost.TextOf(Road + "Glory/Count"));

        host.Seconds(1.5f);
        TapAndSettle(host, Road + "Glory/Exchange");
        Assert.Equal((50, 200, 1), (Record.chromoCredit, Record.credit, raised));
    }

    /// <summary>
    /// The lock shows when the heroes are complete but the road is not; with heroes still missing,
    /// neither lock nor glory shows. With both done the glory appears, and its exchange button is
    /// there at 0 credits but gone at 85,900.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, "lock")]
    [InlineData(false, true, 0, "nothing")]
    [InlineData(true, true, 0, "glory with exchange")]
    [InlineData(true, true, 85_900, "glory")]
    public void The_chromatic_tab_ends_in_the_glory_once_its_heroes_and_the_road_are_done(bool allChromatic, bool roadDone, int credits, string end)
    {
        var host = Started();
        if (roadDone)
        {
            FlagUpTo(StaticData.heroCreditCount);
        }
        foreach (var hero in allChromatic ? _chromatic : _chromatic[..2])
        {
            HeroCollection.JoinHero(hero);
        }
        Record.credit = credits;
        OpenScreen(host);
        HeroCreditScreen.Panel!.OpenChromo();
        host.Frames(2);

        // The lock is looked for first, then the glory, and the exchange button only once the
        // glory is known to be shown.
        var shown = HeadlessHost.Shown(Chromo + "GloryLock") ? "lock"
            : !HeadlessHost.Shown(Chromo + "Glory") ? "nothing"
            : HeadlessHost.Shown(Chromo + "Glory/Exchange") ? "glory with exchange" : "glory";
        Assert.Equal(end, shown);
        Assert.Equal(allChromatic ? 0 : 2, HeroCreditScreen.Panel.heroCreditChromo.Count);
        // The global glory depends on the road alone: it is open in the second row too, where two
        // chromatic heroes are missing.
        Assert.Equal(roadDone, GlobalGlory.GetOpen());
    }

    /// <summary>
    /// The dialog is opened on offer 0 while it can be paid for, then the state changes beneath it:
    /// the chosen index points past the single choice, the offer gets flagged, or hero 5 is already
    /// owned. The purchase must check again when the button is tapped.
    /// </summary>
    [Theory]
    [InlineData("choice")]
    [InlineData("flag")]
    [InlineData("owned")]
    public void A_purchase_that_went_stale_while_the_dialog_was_open_pays_nothing(string stale)
    {
        var host = Started();
        Record.credit = 1_000;
        Record.cristals_count = 5_000;
        OpenScreen(host);
        TapAndSettle(host, Tile.TrimEnd('/'));
        Assert.True(HeadlessHost.Shown(Card + "BuyCredit"));
        switch (stale)
        {
            case "choice":
                HeroCreditScreen.Dialog!.showIndex = 3;
                break;
            case "flag":
                CreditRoad.Flag(0);
                break;
            default:
                HeroCollection.JoinHero(5);
                break;
        }
        // Taken after the change and before the tap, so the comparison covers only what the tap
        // does.
        var purse = Purse;

        TapAndSettle(host, Card + "BuyCredit");

        Assert.Equal(purse, Purse);
        Assert.DoesNotContain(_rewards, r => r.Kind == Type_Reward.hero);
        Assert.False(HeadlessHost.Shown(Card.TrimEnd('/')));
        // The hero got meanwhile closes its offer without a price; the tile moves on.
        Assert.Equal(stale != "choice", CreditRoad.Flagged(0));
    }

    [Fact]
    public void The_glory_opens_again_at_the_next_start_when_the_road_was_finished()
    {
        var host = Started();
        host.Seconds(0.5f);
        Assert.False(GlobalGlory.GetOpen());
        FlagUpTo(StaticData.heroCreditCount);
        Record.credit = 2_000;
        // Quitting and clearing the statics means the second start can know about the finished
        // road only from what was saved. Both hosts come from the same _game, which is what links
        // the two runs.
        GameHost.Quit();
        GameHost.ResetStatics();

        var again = _game.Host();
        again.StartToMain();
        again.Seconds(0.5f);

        // The credit screen is never opened in this test, so the start itself must open the glory.
        Assert.True(GlobalGlory.GetOpen());
        Assert.Equal((0, 2), (GlobalGlory.iconLV, GlobalGlory.nameLV));
    }
}
