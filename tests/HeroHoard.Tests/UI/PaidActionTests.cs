/*
 * Presses claim, level-up and box buttons and changes the game in the gap before their delayed
 * action runs. Press only starts the action; the test then closes the screen or alters the record,
 * and host.Seconds lets the delay run out so the outcome can be read from the save record. The
 * later tests pay twice in a row to show that PurchaseLock is shared by different screens.
 * Messages raised after the start collect in one list, so a test can tell a refusal with a message
 * from a silent one.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Paid and claiming buttons in the real scenes: a tap whose screen closes before the button acts does
/// nothing, the action checks again when it runs, and one purchase lock keeps two payments a second apart.
/// </summary>
public sealed class PaidActionTests : IDisposable
{
    /// <summary>
    /// Path to the cells of the road's first stage; a test appends a row number, as in
    /// "Reward7/Card".
    /// </summary>
    private const string Road = "Main/Screens/TrophyRoad/View/List/Content0/Rewards/";

    private readonly TestGame _game = new();
    private readonly List<string> _messages = [];

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    private HeadlessHost Named()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Added after the first start is over, so messages raised on the way there are not in the
        // list.
        Event_manager.info_event += _messages.Add;
        return host;
    }

    /// <summary>The path <see cref="HeadlessHost.Tap"/> takes to a node.</summary>
    private static string PathOf(Node node)
    {
        var names = new List<string>();
        // Walks up to the root and puts each name in front, so the path reads from the root down.
        for (var n = node; n != null; n = n.Parent)
        {
            names.Insert(0, n.Name);
        }
        return string.Join('/', names);
    }

    /// <summary>Presses and lets go of a node: the button's action waits for its 0.1 s.</summary>
    private static void Press(HeadlessHost host, string path)
    {
        // Frames run once with the pointer held and once with it released, so the input sees both
        // states. On return the action is still pending, and the callers depend on that gap.
        var rect = HeadlessHost.Get(path).WorldRect;
        Runtime.Input.MovePointer(rect.CenterX, rect.CenterY);
        Runtime.Input.SetPointerHeld(true);
        host.Frames();
        Runtime.Input.SetPointerHeld(false);
        host.Frames();
    }

    /// <summary>
    /// Opens the road with 120 trophies and the first five rows taken, which leaves rows 5, 6 and 7
    /// for the tests to claim.
    /// </summary>
    private static HeadlessHost OnTheRoad(HeadlessHost host)
    {
        Record.booty_count = 120;
        RoadCatalogue.ClaimFirst(0, 5);
        TrophyRoadScreen.Open();
        host.Frames(2);
        return host;
    }

    /// <summary>
    /// Opens the selected hero ready for a level-up and returns the path of its button. The step
    /// from level 1 to 2 costs 20 coins here, so the coins passed in decide whether it can be paid.
    /// </summary>
    private static string LevelUp(HeadlessHost host, int coins)
    {
        Record.list_hero[0].power = 20;
        Record.coint_count = coins;
        HeroDetailsScreen.OpenSelectedHero();
        host.Frames(2);
        return PathOf(HeroDetailsScreen.Panel!.lv_up_button!);
    }

    [Fact]
    public void A_claim_whose_screen_closed_before_the_button_acted_is_not_made()
    {
        var host = OnTheRoad(Named());

        Press(host, Road + "Reward7/Card");
        // Closes the road while the claim is pending. The 0.3 s that follow outlast the button's
        // 0.1 s, so an action that still ran would show in the record.
        CommandHandler.Back();
        host.Seconds(0.3f);

        Assert.False(Record.reward_add[7]);
        // The dropped claim must not take the lock, or the next payment would be held up for
        // nothing.
        Assert.False(PurchaseLock.Held);

        // Opened again, the same button claims.
        TrophyRoadScreen.Open();
        host.Frames(2);
        host.Tap(Road + "Reward7/Card");
        host.Seconds(0.2f);
        Assert.True(Record.reward_add[7]);
    }

    [Fact]
    public void A_level_up_whose_screen_closed_before_the_button_acted_costs_nothing()
    {
        var host = Named();
        var button = LevelUp(host, 50);

        Press(host, button);
        CommandHandler.Back();
        host.Seconds(0.3f);

        // Level, power and coins are all as before. The 50 coins cover the price of 20, so a lack
        // of money cannot explain it.
        Assert.Equal((1, 20, 50), (Record.list_hero[0].power_lv, Record.list_hero[0].power, Record.coint_count));
    }

    [Fact]
    public void A_level_up_checks_the_price_again_when_it_runs()
    {
        var host = Named();
        var button = LevelUp(host, 20);

        Press(host, button);
        // The tap saw 20 coins, just enough; spending 5 leaves 15 when the action runs, so the
        // second check has to refuse.
        Assert.True(Balances.TrySpend(Currency.Coins, 5));
        host.Seconds(0.3f);

        Assert.Equal((1, 20, 15), (Record.list_hero[0].power_lv, Record.list_hero[0].power, Record.coint_count));
        Assert.Equal([LocalizationHandler.Get("Info.NoCoint")], _messages);
        // A payment refused for its price leaves the lock free.
        Assert.False(PurchaseLock.Held);
    }

    [Fact]
    public void A_claim_checks_the_row_again_when_it_runs()
    {
        var host = OnTheRoad(Named());
        var granted = 0;
        Event_manager.addReward_event += (_, _, _) => granted++;

        // Claimed some other way between the tap and its action: nothing is given twice.
        Press(host, Road + "Reward7/Card");
        TrophyRoad.MarkClaimed(0, 7);
        host.Seconds(0.3f);
        Assert.Equal(0, granted);

        // Trophies lost meanwhile do not take the claim away: the cell had seen the row reached.
        Press(host, Road + "Reward6/Card");
        Record.booty_count = 10;
        host.Seconds(0.3f);
        // Row 6 is granted with only 10 trophies left, because a claim's second check looks at
        // whether the row was taken and not at the trophies.
        Assert.True(Record.reward_add[6]);
        Assert.Equal(1, granted);
        Assert.Empty(_messages);
    }

    [Fact]
    public void One_lock_keeps_payments_of_different_buttons_a_second_apart()
    {
        var host = OnTheRoad(Named());
        // Plenty of trophies, so the refusals below come from the lock and not from a row out of
        // reach.
        Record.booty_count = 1_000;

        host.Tap(Road + "Reward5/Card");
        host.Seconds(0.2f);
        Assert.True(Record.reward_add[5]);
        Assert.True(PurchaseLock.Held);

        // Within the second: another row and the new-mode bonus are refused, and nothing is marked.
        TrophyRoad.MarkClaimed(0, 5);
        // Calls the cell directly, without the button's delay, so the attempt surely falls within
        // the locked second.
        TrophyRoadScreen.Panel!.list_reward[0][6].Add_reward();
        ModesScreen.Panel!.Chose(1);
        Assert.False(Record.reward_add[6]);
        // The flag stays true while the bonus is still owed and turns false once it is paid.
        Assert.True(Record.newGameEvent[1]);

        // With the lock run out, the bonus is paid and takes the lock itself. Row 6 is therefore
        // refused once more and needs a second wait, which shows that the lock works from either
        // side.
        host.Seconds(PurchaseLock.Seconds);
        ModesScreen.Panel.Chose(1);
        Assert.False(Record.newGameEvent[1]);
        TrophyRoadScreen.Panel.list_reward[0][6].Add_reward();
        Assert.False(Record.reward_add[6]);
        host.Seconds(PurchaseLock.Seconds);
        TrophyRoadScreen.Panel.list_reward[0][6].Add_reward();
        Assert.True(Record.reward_add[6]);
    }

    [Fact]
    public void A_level_up_right_after_a_claim_waits_for_the_lock_and_is_not_charged_meanwhile()
    {
        var host = OnTheRoad(Named());
        host.Tap(Road + "Reward5/Card");
        host.Seconds(0.2f);
        Assert.True(Record.reward_add[5]);
        var button = LevelUp(host, 20);

        host.Tap(button);
        host.Seconds(0.2f);
        // The 20 coins are exactly the price, so only the lock taken by the claim holds the
        // level-up back.
        Assert.Equal((1, 20), (Record.list_hero[0].power_lv, Record.coint_count));
        // A refusal by the lock must not leave the button blocked, or the second tap below would
        // do nothing.
        Assert.False(HeroDetailsScreen.Panel!.no_click);

        host.Seconds(PurchaseLock.Seconds);
        host.Tap(button);
        host.Seconds(0.2f);
        Assert.Equal((2, 0), (Record.list_hero[0].power_lv, Record.coint_count));
    }

    [Fact]
    public void A_box_bought_right_after_a_claim_waits_for_the_lock_and_costs_nothing_meanwhile()
    {
        var host = OnTheRoad(Named());
        host.Tap(Road + "Reward5/Card");
        host.Seconds(0.2f);
        Assert.True(Record.reward_add[5]);
        // Adds only the difference, so the gems equal the price whatever the record held before.
        Balances.Add(Currency.Gems, ChestPanelPrice - Record.cristals_count);
        var bigBoxes = 0;
        // Counts chest rewards of value 2 only, so other rewards do not pass for the big box.
        Event_manager.addReward_event += (kind, value, _) => bigBoxes += kind == Type_Reward.chest && value == 2 ? 1 : 0;

        ChestScreen.Panel!.Open_chest_3();
        Assert.Equal((ChestPanelPrice, 0), (Record.cristals_count, bigBoxes));

        // The box screen's own one-second tap lock and the shared lock are both over: the box is bought.
        host.Seconds(PurchaseLock.Seconds + 0.1f);
        ChestScreen.Panel.Open_chest_3();
        Assert.Equal(1, bigBoxes);
    }

    private const int ChestPanelPrice = Chest_panel.BigBoxPrice;

    [Fact]
    public void The_lock_runs_on_game_time_so_an_advertisement_holds_it()
    {
        // No host runs here, so the time is exactly what the ticks say: 0.5 s, then 5 s at scale 0
        // that count for nothing, then 0.5 s, which completes the second.
        _game.Live();
        Assert.True(PurchaseLock.TryTake());
        Runtime.Tick(0.5f);
        Assert.False(PurchaseLock.TryTake());
        Runtime.TimeScale = 0;
        Runtime.Tick(5f);
        Assert.True(PurchaseLock.Held);
        Runtime.TimeScale = 1;
        Runtime.Tick(0.5f);
        Assert.True(PurchaseLock.TryTake());
        Assert.True(PurchaseLock.Held);
        // Reset frees the lock at once, without waiting for its second to pass.
        PurchaseLock.Reset();
        Assert.False(PurchaseLock.Held);
    }
}
