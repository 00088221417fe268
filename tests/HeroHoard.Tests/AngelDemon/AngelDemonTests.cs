/*
 * Runs the Angel/Demon event inside a headless game and checks what reaches the save record, the
 * screens and the reward queue. Side 0 is the angel and side 1 the demon throughout. Some tests
 * play through the host, with frames, keys, taps and a clock moved by hand; others call the prize,
 * calendar or match bar directly after starting the game. Prize tests that need to count payments
 * open the card on a recording stage in place of the real queue. The record, screens, events and
 * clock are reached through statics, so a test starts its game before touching them.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.AdOffers;
using HeroHoard.Game.Features.AngelDemon;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Review;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The Angel/Demon event in the running game: the forced side choice, prizes and their cards, the match bar, the calendars.</summary>
public sealed class AngelDemonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each gets its own game and
    /// disposes it at the end.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looks up Save.save on each use instead of keeping a reference, so it follows the record if
    /// the game puts another in its place.
    /// </summary>
    private static Save_json Record => Save.save;

    private HeadlessHost Started() => FirstStart.NamedWithoutAds(_game.Host());

    /// <summary>A stage that records what a card pays and hands back.</summary>
    private sealed class Stage : IRewardStage
    {
        /// <summary>
        /// Both payment routes add to this one list, so a single entry proves that one payment was
        /// made, whichever method carried it.
        /// </summary>
        public readonly List<List<AddRewardInfo>> paid = [];
        public int closed;

        public void CloseAddReward() => closed++;

        public void AddListReward(List<AddRewardInfo> list) => paid.Add(list);

        public void Pay(List<AddRewardInfo> list) => paid.Add(list);
    }

    /// <summary>
    /// Replaces the hero's entry, so skins from an earlier call are lost: Own(40, 10, 12) leaves
    /// skins 0, 10 and 12, even if 11 was owned before. Skin 0 is put in for every hero.
    /// </summary>
    private static void Own(int id, params int[] skins)
    {
        Record.list_hero.RemoveAll(h => h.id == id);
        Record.list_hero.Add(new Hero { id = id, power_lv = 1, skin_open = [0, .. skins] });
    }

    [Fact]
    public void A_new_game_forces_the_choice_and_back_does_nothing_until_a_side_is_picked_even_after_a_reward_closes()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Accept();
        Game.Features.Settings.LanguageScreen.Panel!.New_Language(0);
        host.Frames();
        Game.Features.Profile.NameScreen.Panel!.input!.Text = "Tester_1";
        Game.Features.Profile.NameScreen.Panel.Ok();
        host.Frames(2);
        Game.Features.Advertising.Ads.instance!.noAds = true;

        var choice = AngelDemonScreens.Choice!;
        Assert.True(choice.IsShown);
        // Back is tried both ways, as the Escape key and as a direct command, since either could
        // slip past the lock.
        host.Run("key Escape", "wait 0.2 s");
        CommandHandler.Back();
        Assert.True(choice.IsShown);

        // A reward shown and closed over the choice clears the back lock; the choice keeps it.
        Event_manager.addReward_event.Invoke(Type_Reward.cristal, 10, 0);
        // The popup must be seen open first; otherwise the next wait, which ends when the popup is
        // hidden, would pass at once without any reward having been closed.
        Assert.True(host.RunUntil(() => HeadlessHost.Shown("Main/Popups/AddReward/View"), 5));
        Assert.True(host.RunUntil(() => !HeadlessHost.Shown("Main/Popups/AddReward/View") || TapReward(host), 20));
        host.Seconds(0.5f);
        // Counting starts while the choice is already open. Zero at the end shows that back did
        // not close it and let it open again, which IsShown alone would miss.
        var reopened = 0;
        ChoseAngelDemon.Opened.Add(() => reopened++);
        CommandHandler.Back();
        host.Run("key Escape", "wait 0.2 s");
        Assert.True(choice.IsShown);
        Assert.Equal(0, reopened);
        Assert.True(Save.noClickBack);

        // Picking a side must do all of this together: hide the choice, release the back lock,
        // store the side, raise the event once and leave no choice due.
        var chosen = 0;
        Event_manager.choseAngelDemon_event += () => chosen++;
        choice.DemonSide(true);
        Assert.False(choice.IsShown);
        Assert.False(Save.noClickBack);
        Assert.True(Record.demonSide);
        Assert.Equal(1, chosen);
        Assert.True(ChoseAngelDemon.Due(Record) == false);
    }

    /// <summary>
    /// Meant to sit inside a RunUntil condition. It returns false in every case, so it adds taps
    /// without ending the wait, and it taps only on every 20th frame, and only while the tap area
    /// is shown.
    /// </summary>
    private static bool TapReward(HeadlessHost host)
    {
        if (Runtime.FrameCount % 20 == 0 && HeadlessHost.Shown("Main/Popups/AddReward/View/Tap"))
        {
            host.Tap("Main/Popups/AddReward/View/Tap");
        }
        return false;
    }

    [Fact]
    public void A_side_running_out_away_from_the_main_screen_waits_for_the_next_main_screen_opening()
    {
        var host = Started();
        // The side's time runs out while another screen covers the main one. The 2 s that follow
        // give the choice a chance to appear wrongly; only going back may open it.
        ScreenRegistry.Open(ScreenIds.Events);
        host.Frames(2);
        ((ManualTimeProvider)Runtime.Clock).Advance(TimeSpan.FromDays(1.1));
        host.Seconds(2);
        Assert.False(AngelDemonScreens.Choice!.IsShown);

        CommandHandler.Back();
        host.Frames(2);
        Assert.True(AngelDemonScreens.Choice.IsShown);
    }

    [Fact]
    public void The_choice_and_the_after_match_offer_come_one_after_the_other_never_together()
    {
        var host = Started();
        Save.rewardNoAds = true;
        host.Seconds(125);
        ScreenRegistry.Open(ScreenIds.Settings);
        host.Frames(2);
        ((ManualTimeProvider)Runtime.Clock).Advance(TimeSpan.FromDays(1.1));
        // The match-end event and the expired side now both have something to show, but Settings
        // is still open, so neither may appear.
        Event_manager.close_game_panel_event.Invoke();
        host.Seconds(1.5f);
        Assert.False(AngelDemonScreens.Choice!.IsShown);
        Assert.False(AdOfferScreens.Offer!.IsShown);

        // Back on the main screen the choice goes first, and the offer waits until a side is
        // picked.
        CommandHandler.Back();
        host.Seconds(0.5f);
        Assert.True(AngelDemonScreens.Choice.IsShown);
        Assert.False(AdOfferScreens.Offer.IsShown);

        AngelDemonScreens.Choice.DemonSide(false);
        host.Seconds(0.5f);
        Assert.True(AdOfferScreens.Offer.IsShown);

        // A side running out while the offer is up waits for it to close.
        ((ManualTimeProvider)Runtime.Clock).Advance(TimeSpan.FromDays(1.1));
        host.Seconds(1.5f);
        Assert.False(AngelDemonScreens.Choice.IsShown);
        // The side ran out for a second time while the offer was up, so closing the offer is what
        // lets the choice open.
        AdOfferScreens.Offer.Close();
        host.Seconds(0.5f);
        Assert.True(AngelDemonScreens.Choice.IsShown);
        Assert.False(AdOfferScreens.Offer.IsShown);
    }

    [Fact]
    public void A_side_running_out_under_the_review_question_waits_for_it_to_be_answered()
    {
        var host = Started();
        // The question is opened over the main screen, so being on that screen is not enough for
        // the choice to appear; an open question must hold it back too.
        ReviewScreen.Panel!.Show();
        ((ManualTimeProvider)Runtime.Clock).Advance(TimeSpan.FromDays(1.1));
        host.Seconds(2);
        Assert.False(AngelDemonScreens.Choice!.IsShown);

        ReviewScreen.Panel.No_Rate();
        host.Seconds(1.5f);
        Assert.True(AngelDemonScreens.Choice.IsShown);
    }

    [Fact]
    public void A_prize_never_shown_settles_its_counters_and_pays_its_prize_and_card()
    {
        Started();
        // With no demon card yet, the prize unlocks the first card instead of adding a point, so
        // the selected card becomes 0 and the card comes second in the list, after the prize
        // itself.
        Record.openCardDemon = 0;
        var paid = ((IRewardCard)AngelDemonScreens.Prize!).Unshown(1, 0);
        Assert.Equal((1, 1, 0), (Record.openDemonPrize, Record.openCardDemon, Record.selectedDemonCard));
        Assert.Equal(2, paid.Count);
        Assert.Equal(Type_Reward.demonCard, paid[1].typeReward);
        // The card's reveal has nothing to pay of its own.
        Assert.Empty(((IRewardCard)AngelDemonScreens.CardReveal!).Unshown(1, 0));
    }

    [Fact]
    public void The_first_prize_unlocks_card_0_selects_it_and_its_reveal_follows_in_the_queue()
    {
        var host = Started();
        var prize = AngelDemonScreens.Prize!;
        var reveal = AngelDemonScreens.CardReveal!;
        var selected = 0;
        Event_manager.newSelectedAngelDemon_event += () => selected++;
        Event_manager.addReward_event.Invoke(Type_Reward.angelPrize, 0, 0);
        host.RunUntil(() => prize.panel!.Active && !prize.locked, 20);

        // The unlock is already in the record before the button is pressed: opening settles the
        // result and the hold only releases the payment. A first card adds no point.
        Assert.Equal((1, 0, 0), (Record.openCardAngel, Record.pointCardAngel, Record.selectedAngelCard));
        Assert.Equal(1, selected);
        prize.Down();
        host.RunUntil(() => !prize.panel!.Active, 20);
        // The prize's own reward popup may come up before the reveal and needs tapping away, so
        // the wait keeps tapping until the reveal is active.
        host.RunUntil(() => reveal.panel!.Active || TapReward(host), 30);
        Assert.Equal(0, reveal.cardId);
        Assert.False(reveal.demon);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void A_prize_point_goes_to_the_prize_side_whatever_side_is_chosen(bool demonChosen, int prizeSide)
    {
        Started();
        Record.demonSide = demonChosen;
        // Both sides already own a card, so the prize gives a point rather than a first card. With
        // the demon chosen and an angel prize, the points must still be (1, 0).
        Record.openCardAngel = Record.openCardDemon = 1;
        PrizeOpening.Open(Record, prizeSide, PrizeData.instance, Runtime.Random);
        Assert.Equal(prizeSide == 0 ? (1, 0) : (0, 1), (Record.pointCardAngel, Record.pointCardDemon));
    }

    [Fact]
    public void The_50th_prize_with_every_listed_skin_owned_pays_a_normal_prize_and_restarts_the_counter()
    {
        Started();
        // These four heroes and their skins make up the full list the 50th prize can draw from.
        // Leaving one out here would let the prize pay that skin and fail the first half.
        Own(28, 8);
        Own(29, 9);
        Own(40, 10, 11, 12);
        Own(78, 5);
        // The counter holds prizes already opened, so 49 makes the next one the 50th.
        Record.openAngelPrize = 49;
        var o = PrizeOpening.Open(Record, 0, PrizeData.instance, Runtime.Random);
        Assert.False(o.addSkin);
        Assert.Equal(0, Record.openAngelPrize);
        Assert.NotEqual(Type_Reward.skin, o.Rewards[0].typeReward);

        // With one listed skin missing, the 50th prize is that skin, at the slowest hold.
        Own(40, 10, 12);
        // The previous opening set the counter back to 0, so it has to be raised to 49 again. Skin
        // 11 of hero 40 is then the only one missing, which makes the random draw certain.
        Record.openAngelPrize = 49;
        o = PrizeOpening.Open(Record, 0, PrizeData.instance, Runtime.Random);
        Assert.Equal((Type_Reward.skin, 40, 11), (o.Rewards[0].typeReward, o.Rewards[0].value, o.Rewards[0].addValue));
        Assert.Equal(PrizeOpening.speedOpen[5], o.speed);
    }

    [Fact]
    public void With_all_six_cards_a_prize_shows_no_point_popup_and_still_counts_toward_the_skin()
    {
        Started();
        Record.openCardDemon = 6;
        Record.openDemonPrize = 10;
        var prize = AngelDemonScreens.Prize!;
        ((IRewardCard)prize).Open(new Stage(), 1, 0);
        Assert.False(prize.pointPopup!.Active);
        // The prize counter moves from 10 to 11, while points stay at 0 and the cards stay at 6.
        Assert.Equal((11, 0, 6), (Record.openDemonPrize, Record.pointCardDemon, Record.openCardDemon));
        Assert.DoesNotContain(prize.opening!.Rewards, r => r.typeReward == Type_Reward.demonCard);
    }

    [Fact]
    public void An_early_release_pays_nothing_and_keeps_the_tier_and_a_second_press_while_holding_pays_once()
    {
        var host = Started();
        var prize = AngelDemonScreens.Prize!;
        var stage = new Stage();
        ((IRewardCard)prize).Open(stage, 0, 0);
        // Lets the panel settle before the press, as a prize starts out locked.
        host.Seconds(0.6f);
        var tier = (prize.opening!.rare, prize.opening.speed);

        prize.Down();
        prize.Active(0.2f);
        prize.Up();
        Assert.Empty(stage.paid);
        Assert.Equal(0f, prize.valueSlider);
        // The tier is drawn once, when the prize opens. If a release drew it again, a player could
        // let go repeatedly until a better one came up.
        Assert.Equal(tier, (prize.opening.rare, prize.opening.speed));

        prize.Down();
        prize.Active(0.3f);
        var held = prize.valueSlider;
        // A second press during a hold must neither empty the bar nor push it on.
        prize.Down();
        Assert.Equal(held, prize.valueSlider);
        // Gives 40 × 0.25 = 10 of hold with a press after each step, running on well after the bar
        // is full. Neither the extra steps and presses nor the direct AddReward may pay again.
        for (var i = 0; i < 40; i++)
        {
            prize.Active(0.25f);
            prize.Down();
        }
        prize.AddReward();
        Assert.Single(stage.paid);
        Assert.Equal(1, stage.closed);
    }

    [Fact]
    public void Closing_the_game_mid_hold_pays_what_the_opening_settled_once()
    {
        var host = Started();
        var prize = AngelDemonScreens.Prize!;
        var stage = new Stage();
        ((IRewardCard)prize).Open(stage, 1, 0);
        host.Seconds(0.6f);
        prize.Down();
        prize.Active(0.1f);
        // Quitting pays the rewards fixed at opening, though the bar is nowhere near full; without
        // that, a prize already counted in the record would be lost.
        Save.Quitting.Invoke();
        Assert.Single(stage.paid);
        Assert.Equal(prize.opening!.Rewards.Select(r => (r.typeReward, r.value)), stage.paid[0].Select(r => (r.typeReward, r.value)));
        // Enough hold to fill the bar afterwards, to show that the payment made on quitting also
        // ends the hold.
        prize.Active(10f);
        Assert.Single(stage.paid);
    }

    [Fact]
    public void The_pointer_held_on_the_button_fills_the_bar_a_release_empties_it_and_a_full_bar_pays_once()
    {
        var host = Started();
        var prize = AngelDemonScreens.Prize!;
        var stage = new Stage();
        ((IRewardCard)prize).Open(stage, 0, 0);
        host.Seconds(0.6f);
        var button = HeadlessHost.Get("Main/Popups/AngelDemonCards/Prize/HoldButton").Rect;
        // Aims at the middle of the button, so the hold goes through real pointer input and not
        // through Down and Up.
        Runtime.Input.MovePointer(button.X + (button.W / 2), button.Y + (button.H / 2));
        Runtime.Input.SetPointerHeld(true);
        host.Frames(6);
        Assert.True(prize.holding);
        // The range leaves out both ends: the bar must have started to fill but not be full, or
        // the release below would prove nothing.
        Assert.InRange(prize.valueSlider, 0.01f, 0.99f);

        Runtime.Input.SetPointerHeld(false);
        host.Frames(2);
        Assert.False(prize.holding);
        Assert.Equal(0f, prize.valueSlider);
        Assert.Empty(stage.paid);

        Runtime.Input.SetPointerHeld(true);
        // A bar takes 1 / speed seconds to fill. The speed was drawn at random, so the wait uses
        // the last entry of the table plus half a second; it covers every draw only while that
        // entry is the slowest.
        host.Seconds(1f / PrizeOpening.speedOpen[^1] + 0.5f);
        Runtime.Input.SetPointerHeld(false);
        host.Frames(2);
        Assert.Single(stage.paid);
        Assert.Equal(1, stage.closed);
        Assert.False(prize.panel!.Active);
    }

    [Fact]
    public void Eleven_wins_give_one_ready_reward_and_after_five_taken_the_side_starts_over()
    {
        Started();
        Record.event_n = 22;
        Record.demonSide = false;
        var bar = new WinGameRewardPanel();
        // Ten wins make one reward and the eleventh is carried over, which gives one win and one
        // reward in the check below.
        for (var i = 0; i < 11; i++)
        {
            bar.CheckWin(true, 0);
        }
        bar.Show();
        Assert.Equal((1, 1, 0), (Record.winAngelGame, Record.rewardAngelGame, Record.addRewardAngelGame));
        Assert.Equal(1, bar.rewardCount);

        Record.rewardAngelGame = 5;
        Record.addRewardAngelGame = 1;
        bar.Take();
        // Taking with the reward count at 5 clears all three counters, and the carried-over win
        // goes with them.
        Assert.Equal((0, 0, 0), (Record.winAngelGame, Record.rewardAngelGame, Record.addRewardAngelGame));
    }

    [Fact]
    public void A_calendar_day_claimed_stays_claimed_in_the_next_window()
    {
        Started();
        AngelDemonCalendar.EnsureWindow(Record);
        // Days count from 0, so on the first day of the window day 1 is still locked and day 0 can
        // be claimed once.
        Assert.Equal(AngelDemonCalendar.ClaimResult.Locked, AngelDemonCalendar.Claim(Record, 1, 1));
        Assert.Equal(AngelDemonCalendar.ClaimResult.Claimed, AngelDemonCalendar.Claim(Record, 1, 0));
        Assert.Equal(AngelDemonCalendar.ClaimResult.AlreadyClaimed, AngelDemonCalendar.Claim(Record, 1, 0));

        ((ManualTimeProvider)Runtime.Clock).Advance(TimeSpan.FromDays(31));
        // After 31 days Tick reports a new window, but the claimed flags stay. The demon side
        // therefore goes on from day 1, while the angel side, with nothing claimed, still starts
        // at day 0.
        Assert.True(AngelDemonCalendar.Tick(Record));
        Assert.True(Record.demonDailyReward[0]);
        Assert.Equal(1, AngelDemonCalendar.FirstUnclaimed(Record, 1));
        Assert.Equal(0, AngelDemonCalendar.FirstUnclaimed(Record, 0));
    }

    [Fact]
    public void With_no_card_unlocked_the_reveal_closes_and_the_queue_goes_on()
    {
        Started();
        Record.openCardDemon = 0;
        var stage = new Stage();
        ((IRewardCard)AngelDemonScreens.CardReveal!).Open(stage, 1, 0);
        Assert.False(AngelDemonScreens.CardReveal.panel!.Active);
        // With no card to reveal, nobody would ever close the panel, so opening has to hand the
        // stage back itself or the queue would stop here.
        Assert.Equal(1, stage.closed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_calendar_day_pays_a_kind_the_panel_presents_and_whose_grant_ignores_the_value(int side)
    {
        Started();
        var days = AngelDemonDailyRewards.Of(side);
        // The table must have one entry for each calendar day, so a change to addDay needs a
        // matching change for both sides.
        Assert.Equal(AngelDemonCalendar.addDay, days.Count);
        Assert.All(days, d =>
        {
            Assert.True(RewardCards.CanPresent(d.Kind));
            Assert.True(d.Count > 0);
            // These four kinds are barred because their grant depends on the value, while a
            // calendar day is described here by kind and count alone.
            Assert.DoesNotContain(d.Kind, new[] { Type_Reward.cristal, Type_Reward.coins, Type_Reward.power, Type_Reward.hero });
        });
    }
}
