/*
 * Runs the Varu shop inside a headless game and checks what it shows, stores and pays. A test
 * begins with Started, which boots the host, settles which RukusMil card is registered and starts
 * collecting reward and message events in three lists. It then opens the panel, taps through the
 * panel or straight through VaruShopRules, and compares the result with the in-memory save, the
 * collected events, the scene nodes or the save file on disk. The save, the events and the card
 * registry are static, so Started has to come before any other step of a test.
 */
using System.Text.Json;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Varu;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The Varu shop in the running game: its offers, reveals, the free slot and purchases.</summary>
public sealed class VaruShopTests : IDisposable
{
    private const string View = "Main/Screens/VaruShopPanel/View/";

    private readonly TestGame _game = new();
    /// <summary>
    /// Single rewards arrive here and purchases arrive in _lists, so a test can tell which of the
    /// two events paid.
    /// </summary>
    private readonly List<(Type_Reward Kind, int Value, int Extra)> _rewards = [];
    private readonly List<List<AddRewardInfo>> _lists = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    /// <summary>Stands in for the RukusMil card, which another part of the game provides: it hands straight back.</summary>
    private sealed class PassingCard : IRewardCard
    {
        public int Opened;

        public void Open(IRewardStage stage, int value, int addValue)
        {
            Opened++;
            // Closing from within Open ends the reward at once, so a payout needs no tap to
            // finish.
            stage.CloseAddReward();
        }

        public void Close()
        {
        }
    }

    /// <summary>
    /// Boots past the first start, then registers or removes the card, and subscribes last, so
    /// whatever the startup itself raises is not collected. Pass false to test a game in which
    /// RukusMil items cannot be handed over.
    /// </summary>
    private HeadlessHost Started(bool rukusMilCard = true)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        if (rukusMilCard)
        {
            RewardCards.Register(Type_Reward.rukusMil, new PassingCard());
        }
        else if (RewardCards.TryGet(Type_Reward.rukusMil, out var card))
        {
            // The game's own card goes, as in a build without the collection.
            RewardCards.Unregister(Type_Reward.rukusMil, card);
        }
        Event_manager.addReward_event += (kind, value, extra) => _rewards.Add((kind, value, extra));
        Event_manager.addListReward_event += _lists.Add;
        Event_manager.info_event += _infos.Add;
        return host;
    }

    private static VaruShopMain Shop => VaruShopScreen.Panel!;

    /// <summary>
    /// Reads the renewal time from the file rather than from Record, so a match proves that the
    /// value was written and not merely set in memory.
    /// </summary>
    private string? SavedRenewal()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(_game.SavePath));
        return doc.RootElement.GetProperty("dateTimeShopVaru").GetString();
    }

    [Fact]
    public void The_collection_tab_keeps_the_rukusmil_rows_within_the_side_margins_the_offers_keep()
    {
        var host = Started();
        Shop.Open();
        Shop.OpenSwitchPanel(1);
        host.Frames(2);

        var collection = HeadlessHost.Get(View + "List/Content/RukusMilCollection");
        var rows = collection.Children.Where(n => n.Name.StartsWith("Item", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so without this check a tab that built no rows would
        // count as aligned.
        Assert.NotEmpty(rows);
        var free = HeadlessHost.Get(View + "List/Content/Free").WorldRect;
        Assert.All(rows, row =>
        {
            Assert.Equal(free.X, row.WorldRect.X, 0.5f);
            // Right edges are compared as X plus width, so a row that starts correctly but is too
            // wide still fails.
            Assert.Equal(free.X + free.W, row.WorldRect.X + row.WorldRect.W, 0.5f);
        });
    }

    [Fact]
    public void The_first_showing_makes_five_offers_renews_in_two_days_and_writes_the_file_at_once()
    {
        var host = Started();
        Assert.False(VaruShopRules.Started);
        // Taken from the host's clock before opening, because the two days are counted from the
        // moment of the showing.
        var opened = host.Clock.GetUtcNow().UtcDateTime;

        Shop.Open();

        // Written by the renewal itself, before any frame could ask for a write.
        Assert.Equal(Record.dateTimeShopVaru, SavedRenewal());
        Assert.Equal(opened.AddDays(2), GlobalTime.ToDateTime(Record.dateTimeShopVaru), TimeSpan.FromSeconds(1));
        Assert.All(Record.varuShopInfo, o => Assert.True(VaruOffers.Valid(o) && o!.newReward && !o.addRewad));
        Assert.True(Record.newFreeShopVaru);
        Assert.False(Record.addfreeShopVaru);
        host.Frames(2);
        // A little under 48 hours remain after the frames, and whole hours are rounded down: 47 h
        // 59 min reads as 1 d 23 h.
        Assert.Equal("1 d 23 h", HeadlessHost.TextOf(View + "Timer/Time"));

        // Shown again within the two days, the offers stay; past them, new ones come while the shop is up.
        var first = Record.varuShopInfo.ToArray();
        CommandHandler.Back();
        // One day after the renewal is still inside the two days. The second one-day step further
        // down brings the total to the full two days.
        host.Clock.Advance(TimeSpan.FromDays(1));
        Shop.Open();
        host.Frames(2);
        Assert.Equal(first, Record.varuShopInfo);
        // Uses the free slot's reveal, so that the flag checked after the renewal is not simply
        // left over from the first showing.
        VaruShopRules.ClickFree();
        host.Clock.Advance(TimeSpan.FromDays(1));
        // The shop is not reopened here: the panel itself has to notice the expired time while it
        // is up.
        host.Seconds(1.1f);
        // Each old offer is looked for in all the slots, so one that merely moved to another slot
        // would fail too.
        Assert.All(first, o => Assert.DoesNotContain(o, Record.varuShopInfo));
        Assert.True(Record.newFreeShopVaru);
        Assert.Equal(Record.dateTimeShopVaru, SavedRenewal());
    }

    [Fact]
    public void Five_reveals_and_the_free_slot_give_60_cash_then_one_RukusMil_item_then_nothing()
    {
        var host = Started();
        Shop.Open();
        host.Frames(2);
        for (var slot = 0; slot < VaruShopRules.Slots; slot++)
        {
            Assert.Equal(VaruTap.Revealed, VaruShopRules.Click(slot));
            Assert.False(Record.varuShopInfo[slot]!.newReward);
        }
        Shop.ClickFree();
        host.Frames();

        // Five offers and the free slot make six reveals, so 60 cash is 10 per reveal on average.
        Assert.Equal(60, Record.varuCash);
        // Found cash is no earning: the club's total stays.
        Assert.Equal(0, Record.allVaruCash);
        Assert.Empty(_rewards);
        // One popup per reveal; each goes 2 s later.
        Assert.Equal(6, Shop.popups.Count(p => p.Active));
        host.Seconds(2.1f);
        Assert.DoesNotContain(Shop.popups, p => p.Active);

        // The free slot was revealed above, so the first of these taps takes the item and the
        // second must find it gone. The exact one-entry list below would show a double payout.
        Shop.ClickFree();
        Shop.ClickFree();
        Assert.Equal([(Type_Reward.rukusMil, 0, 0)], _rewards);
        Assert.True(Record.addfreeShopVaru);
        // The reward panel is up over the shop; the mark is set behind it.
        Assert.True(HeadlessHost.Get(View + "List/Content/Free/Taken").Active);
        Assert.Equal(60, Record.varuCash);
    }

    [Fact]
    public void Without_a_RukusMil_card_the_free_slot_reveals_but_keeps_its_item_and_offers_are_not_sold()
    {
        var host = Started(rukusMilCard: false);
        Shop.Open();
        host.Frames(2);
        VaruShopRules.ClickFree();
        // The reveal works without the card, but taking the item is refused and addfreeShopVaru
        // stays false, so the item is not used up.
        Assert.Equal(VaruTap.Nothing, VaruShopRules.ClickFree());
        Assert.False(Record.addfreeShopVaru);

        VaruShopRules.Click(0);
        // With this much cash the refusal below cannot come from the price. The balance is read
        // afterwards, so it includes what the reveal gave.
        Balances.Add(Currency.VaruCash, 100_000);
        var cash = Record.varuCash;
        Assert.Equal(VaruTap.Nothing, VaruShopRules.Click(0));
        Assert.Equal(cash, Record.varuCash);
        Assert.False(Record.varuShopInfo[0]!.addRewad);
        Assert.Empty(_rewards);
        Assert.Empty(_lists);
    }

    [Fact]
    public void A_purchase_pays_a_copy_of_the_offer_once_and_a_short_purse_is_told_so()
    {
        var host = Started();
        Shop.Open();
        host.Frames(2);
        var offer = Record.varuShopInfo[2]!;
        // The first tap only reveals the offer, and a later tap tries to buy it. The reveal also
        // adds cash, which the next step has to subtract.
        VaruShopRules.Click(2);

        // Leaves the purse exactly one short. With a price of 2500 and 10 already held, 2489 is
        // added and the balance is 2499.
        Balances.Add(Currency.VaruCash, offer.price - 1 - Record.varuCash);
        Assert.Equal(VaruTap.NoCash, VaruShopRules.Click(2));
        Assert.Equal(["Not enough Varu cash"], _infos);
        Assert.False(offer.addRewad);

        Balances.Add(Currency.VaruCash, 1);
        // Copies the values out now. ToList matters: a lazy query would read the rewards only at
        // the comparison, after any change had already reached them.
        var saved = offer.rewards.Select(r => (r.typeReward, r.value, r.addValue, r.count)).ToList();
        // The offer's own tap, twice: the second finds it bought.
        Shop.offers[2].Click();
        Shop.offers[2].Click();
        Assert.Equal(0, Record.varuCash);
        Assert.True(offer.addRewad);

        var paid = Assert.Single(_lists);
        Assert.NotSame(offer.rewards, paid);
        // A new list holding the same reward objects would still let a change to one of them reach
        // the save, so the entries are checked as well as the list.
        Assert.All(paid, p => Assert.DoesNotContain(p, offer.rewards));
        // Whatever the reward panel does to what it was handed never reaches the saved offer.
        paid.Clear();
        Assert.Equal(saved, offer.rewards.Select(r => (r.typeReward, r.value, r.addValue, r.count)));
        host.Frames(2);
        Assert.True(HeadlessHost.Get(View + "List/Content/Offer2/" + (offer.bigPanel ? "Big" : "Small") + "/Bought").Active);
    }

    /// <summary>Ways a saved offer can be broken by an edited or damaged file.</summary>
    public static TheoryData<string> Corruptions => ["null", "no rewards", "one reward short", "negative price", "unknown kind",
        "RukusMil not first", "skin in a small offer", "look 3", "coins off the table"];

    /// <summary>
    /// Starts from a sound small offer and spoils one thing, so each case tests a single fault. The
    /// names must match those in Corruptions.
    /// </summary>
    private static VaruShopInfo? Broken(string how)
    {
        // The price is the sum of its rows: 1000 for RukusMil, 500 for the coins and 1000 for the
        // power make 2500.
        VaruShopInfo Small() => new()
        {
            price = 2500,
            newReward = false,
            rewards = [new(Type_Reward.rukusMil, 0, 0, 1), new(Type_Reward.coins, 500, 0, 1), new(Type_Reward.power, 1000, 0, 1)],
        };
        var o = Small();
        switch (how)
        {
            case "null":
                return null;
            case "no rewards":
                o.rewards = null!;
                break;
            case "one reward short":
                o.rewards.RemoveAt(2);
                break;
            case "negative price":
                o.price = -2500;
                break;
            case "unknown kind":
                // The kind exists in Type_Reward, but it is not one that an offer may hold.
                o.rewards[1] = new(Type_Reward.chest, 3, 0, 1);
                break;
            case "RukusMil not first":
                (o.rewards[0], o.rewards[1]) = (o.rewards[1], o.rewards[0]);
                break;
            case "skin in a small offer":
                o.rewards[1] = new(Type_Reward.skin, 0, 1, 1);
                break;
            case "look 3":
                o.rare = 3;
                break;
            // Takes "coins off the table", and would also take any name without a case of its own.
            // Only the coin amount changes, from 500 to 123.
            default:
                o.rewards[1].value = 123;
                break;
        }
        return o;
    }

    [Theory]
    [MemberData(nameof(Corruptions))]
    public void A_broken_saved_offer_is_made_again_before_it_is_shown_or_sold(string how)
    {
        var host = Started();
        Shop.Open();
        host.Frames(2);
        // The shop is closed before the slot is spoiled, so the next Open has to find the damage.
        CommandHandler.Back();
        var untouched = Record.varuShopInfo[0];
        Record.varuShopInfo[3] = Broken(how);
        // Confirms that the case really is invalid. Otherwise the test could pass without anything
        // having been mended.
        Assert.False(VaruOffers.Valid(Record.varuShopInfo[3]));

        Shop.Open();
        host.Frames(2);
        var mended = Record.varuShopInfo[3];
        Assert.True(VaruOffers.Valid(mended));
        // Broken offers are built as already revealed, so an unrevealed one here is a newly made
        // offer and not a patched one.
        Assert.True(mended!.newReward);
        Assert.Same(untouched, Record.varuShopInfo[0]);
        using var doc = JsonDocument.Parse(File.ReadAllText(_game.SavePath));
        // The file must hold the mended offer too, with RukusMil first. The kind is stored as its
        // number, hence the cast.
        Assert.Equal((int)Type_Reward.rukusMil, doc.RootElement.GetProperty("varuShopInfo")[3].GetProperty("rewards")[0].GetProperty("typeReward").GetInt32());

        // A tap reads the slot too: broken between the showing and the tap, it is revealed as a new offer, not sold.
        Record.varuShopInfo[4] = Broken(how);
        Balances.Add(Currency.VaruCash, 100_000);
        Assert.Equal(VaruTap.Revealed, VaruShopRules.Click(4));
        Assert.Empty(_lists);
    }

    [Fact]
    public void A_hypercharge_row_gives_an_owned_heros_missing_hypercharge_marked_owned()
    {
        var host = Started();
        Shop.Open();
        host.Frames(2);
        // Every flag is set and then one is cleared, so this hero's hypercharge is the only one
        // the row can give.
        Record.openHyper = [.. Enumerable.Repeat(true, 100)];
        var hero = Record.list_hero[0].id;
        // Precondition: the first owned hero must have a hypercharge, or the row would have
        // nothing to give for it.
        Assert.Contains(hero, StaticData.hyperIndex);
        Record.openHyper[hero] = false;
        // A big offer with four rows, the last added below, priced 1000 + 5500 + 500 + 500 = 7500.
        // It counts as already revealed, so the first click buys.
        Record.varuShopInfo[1] = new VaruShopInfo
        {
            bigPanel = true,
            price = 1000 + 5500 + 500 + 500,
            rewards = [new(Type_Reward.rukusMil, 0, 0, 1), new(Type_Reward.hyper, 0, 0, 1), new(Type_Reward.coins, 500, 0, 1)],
        };
        Record.varuShopInfo[1]!.rewards.Add(new(Type_Reward.power, 500, 0, 1));
        Balances.Add(Currency.VaruCash, 7500);

        Assert.Equal(VaruTap.Bought, VaruShopRules.Click(1));
        var paid = Assert.Single(_lists);
        // The row is saved with value 0, and the hero's id is filled in only in the paid copy.
        Assert.Equal((Type_Reward.hyper, hero), (paid[1].typeReward, paid[1].value));
        Assert.True(Record.openHyper[hero]);
        // The saved row keeps its own form.
        Assert.Equal(0, Record.varuShopInfo[1]!.rewards[1].value);
    }
}
