/*
 * Tests the reward queue, in which rewards raised as events are paid into the save record and
 * shown card by card until a click closes the panel. RewardFixture builds a new game with a live
 * Add_reward panel, collects what the events announce, and moves time only through its own ticks.
 * AddRewardTests uses it without an advertising service, while RewardAdsTests puts one with a
 * scripted network in front, so that a reward may have to wait for an interstitial. Runtime,
 * Save.save and Event_manager are shared static state, so a test must dispose its fixture.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>A new game with the catalogue loaded and a live reward panel, driven by game time.</summary>
public sealed class RewardFixture : IDisposable
{
    /// <summary>
    /// Created by the field initialiser, before the constructor body runs, so the fixed random seed
    /// is set on a game that already exists.
    /// </summary>
    private readonly TestGame _game = new();

    public ResourcesLoad Catalogue { get; }
    public Add_reward Reward { get; }
    /// <summary>
    /// Amounts announced by new_coint_event, in order. This is not the balance, which tests read
    /// from the record.
    /// </summary>
    public List<int> Coins { get; } = [];
    public List<int> Gems { get; } = [];
    public List<(int Hero, int Points)> Power { get; } = [];
    public int Closed { get; private set; }

    public RewardFixture()
    {
        // Draws that a test does not script come from a fixed seed, so every run sees the same boxes.
        Runtime.Random = new GameRandom(20261222);
        // The catalogue is loaded before New_Game runs and before the panel exists, so both start
        // with it in place.
        Catalogue = _game.Catalogue();
        _game.Root.Add("NewGame", default).AddComponent(new NewGame()).New_Game();
        var node = _game.Root.Add("Reward", default);
        var panel = node.Add("Panel", default);
        // Switched off before Add_reward receives it, so the component starts with a closed panel.
        panel.SetActive(false);
        Reward = node.AddComponent(new Add_reward { panel = panel });
        Event_manager.new_coint_event += Coins.Add;
        Event_manager.new_cristal_event += Gems.Add;
        Event_manager.add_power_event += (h, p) => Power.Add((h, p));
        Event_manager.close_addReward_event += () => Closed++;
    }

    public void Dispose() => _game.Dispose();

    public static Save_json Record => Save.save;

    public void Wait(float seconds)
    {
        // Time moves in whole ticks of 0.05 seconds and rounds up: a wait of 0.12 runs three
        // ticks, or 0.15 seconds. Zero runs none.
        for (var t = 0f; t < seconds; t += 0.05f)
        {
            Runtime.Tick(0.05f);
        }
    }

    /// <summary>Clicks the panel as soon as it takes clicks again.</summary>
    public void Click()
    {
        // Waits at most 200 ticks, ten seconds of game time, and then clicks anyway, so a panel
        // that stays locked fails an assertion instead of hanging the test.
        for (var i = 0; i < 200 && Reward.no_click; i++)
        {
            Runtime.Tick(0.05f);
        }
        Reward.Show_open_chest();
    }

    public Hero Own(int id)
    {
        // The clone keeps changes to the owned hero out of the catalogue. The hero is appended
        // without a look for an existing entry, so pass an id not yet owned.
        var hero = Catalogue.ShowHeroInfo(id).Clone();
        Record.list_hero.Add(hero);
        return hero;
    }

    /// <summary>
    /// Goes through the event and not straight to Reward, so the request meets the advertising gate
    /// when a service is running.
    /// </summary>
    public void Give(Type_Reward type, int value, int addValue = 0) => Event_manager.addReward_event.Invoke(type, value, addValue);

    public bool Open => Reward.IsShown;

    /// <summary>Clicks through until the panel closes; the number of clicks it took.</summary>
    public int ClickToEnd(int max = 60)
    {
        // The panel is checked before each click, so one that is already closed gives 0, and the
        // click that closes it is counted.
        for (var i = 0; i < max; i++)
        {
            if (!Open)
            {
                return i;
            }
            Click();
            Wait(0.1f);
        }
        throw new Xunit.Sdk.XunitException("the reward panel never closed");
    }
}

public sealed class AddRewardTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public void Dispose() => _f.Dispose();

    private static Save_json Record => RewardFixture.Record;

    [Fact]
    public void A_list_gives_each_entry_its_count_of_times_then_closes_the_panel()
    {
        var coinsBefore = Record.coint_count;
        // The last argument of an entry is its count. The 100 coins are paid at once, three clicks
        // bring 5 gems each, and the fourth click closes the panel.
        Event_manager.addListReward_event.Invoke([new(Type_Reward.coins, 100, 0, 1), new(Type_Reward.cristal, 5, 0, 3)]);
        Assert.True(_f.Open);
        // The flag is set while the panel is open and must be cleared again on closing, which is
        // checked at the end.
        Assert.True(Save.noClickBack);
        Assert.Equal(RewardCard.Coins, _f.Reward.shown.Card);
        Assert.Equal(coinsBefore + 100, Record.coint_count);
        for (var i = 0; i < 3; i++)
        {
            _f.Click();
            Assert.Equal(RewardCard.Gems, _f.Reward.shown.Card);
        }
        Assert.Equal([5, 5, 5], _f.Gems);
        Assert.True(_f.Open);
        _f.Click();
        Assert.False(_f.Open);
        Assert.False(Save.noClickBack);
        Assert.Equal(1, _f.Closed);
    }

    [Fact]
    public void A_card_continuing_with_a_list_moves_the_remaining_repetitions_to_the_end()
    {
        // The first 1 is paid at once and leaves two repetitions. The added 3 and 4 come next,
        // then the waiting 2, and the two left-over 1s go last.
        Event_manager.addListReward_event.Invoke([new(Type_Reward.coins, 1, 0, 3), new(Type_Reward.coins, 2, 0, 1)]);
        _f.Wait(0.6f);
        _f.Reward.AddListReward([new(Type_Reward.coins, 3), new(Type_Reward.coins, 4)]);
        _f.ClickToEnd();
        Assert.Equal([1, 3, 4, 2, 1, 1], _f.Coins);
    }

    [Fact]
    public void An_entry_with_count_zero_is_given_once()
    {
        Event_manager.addListReward_event.Invoke([new(Type_Reward.coins, 7, 0, 0)]);
        _f.ClickToEnd();
        Assert.Equal([7], _f.Coins);
    }

    /// <summary>
    /// The panel must also stay on top of the command stack, so that Back still reaches it and not
    /// a screen below.
    /// </summary>
    [Fact]
    public void The_back_key_does_nothing_while_rewards_show()
    {
        _f.Give(Type_Reward.coins, 10);
        CommandHandler.Back();
        Assert.True(_f.Open);
        Assert.Same(_f.Reward, CommandHandler.Top);
    }

    /// <summary>
    /// Hero 0 and its skin 0 are already owned in a new game, and there are five kinds of gear
    /// token, so kind 9 does not exist.
    /// </summary>
    [Theory]
    [InlineData(Type_Reward.hero, 0, 0, 0.2f)]
    [InlineData(Type_Reward.skin, 0, 0, 0.2f)]
    [InlineData(Type_Reward.randomHero, 99, 0, 0.2f)]
    [InlineData(Type_Reward.chest, 7, 0, 0.2f)]
    [InlineData(Type_Reward.token_Equipment, 9, 0, 0.2f)]
    [InlineData(Type_Reward.luckyPrize, 1, 0, 0.2f)]
    public void A_reward_with_nothing_to_give_closes_by_itself(Type_Reward type, int value, int addValue, float after)
    {
        // The whole record is compared as text, so a change to any saved field would show.
        var before = SaveJson.Write(Record);
        _f.Give(type, value, addValue);
        Assert.True(_f.Open);
        // Checks both sides of the delay: still open after about 0.1 seconds, closed by about 0.3.
        _f.Wait(after - 0.1f);
        Assert.True(_f.Open);
        _f.Wait(0.2f);
        Assert.False(_f.Open);
        Assert.Equal(before, SaveJson.Write(Record));
    }

    [Fact]
    public void Hero_or_random_gives_the_hero_then_600_gems_and_nothing_when_no_hero_is_left()
    {
        _f.Give(Type_Reward.heroOrRandom, 5, 2);
        Assert.Equal(RewardCard.Hero, _f.Reward.shown.Card);
        Assert.Contains(Record.list_hero, h => h.id == 5);
        _f.Click();
        Assert.Equal(RewardCard.Gems, _f.Reward.shown.Card);
        Assert.Equal([600], _f.Gems);
        _f.ClickToEnd();

        // Owning the heroes still found for 2 leaves the second request nothing to give, so it
        // closes by itself and the 600 gems are not paid again.
        foreach (var id in AddHeroHelper.FindRandomHero(2))
        {
            _f.Own(id);
        }
        _f.Give(Type_Reward.heroOrRandom, 5, 2);
        _f.Wait(0.3f);
        Assert.False(_f.Open);
        Assert.Equal([600], _f.Gems);
    }

    [Theory]
    [InlineData(10, 15, 15)]
    [InlineData(20, 15, 20)]
    [InlineData(15, 15, 15)]
    public void A_multiplier_only_ever_raises_the_best_one(int given, int best, int after)
    {
        Record.multiplier_max_count = best;
        // A marker value: the play count becomes the new multiplier when the best one rises, as 20
        // over 15 does, and otherwise stays 3. The card shows the given number either way.
        Record.game_play_count = 3;
        _f.Give(Type_Reward.multiplier, given);
        Assert.Equal("X" + given, _f.Reward.shown.Amount);
        Assert.Equal(after, Record.multiplier_max_count);
        Assert.Equal(given > best ? given : 3, Record.game_play_count);
    }

    [Fact]
    public void A_gear_token_reward_adds_exactly_one_token_of_its_kind()
    {
        // The value is the index of the kind, so 3 raises the fourth counter and leaves the others
        // at zero.
        _f.Give(Type_Reward.token_Equipment, 3);
        Assert.Equal([0, 0, 0, 1, 0], Record.token_equipment);
    }

    [Fact]
    public void A_new_skin_is_shown_worn_then_the_chosen_skin_comes_back()
    {
        var hero = Record.list_hero[0];
        _f.Give(Type_Reward.skin, 0, 2);
        Assert.Equal([0, 2], hero.skin_open);
        Assert.Equal(2, hero.skin_active);
        Assert.True(_f.Reward.shown.IsSkin);
        // The new skin is worn only for the presentation; after about two seconds the active skin
        // is 0 again, while skin 2 stays open.
        _f.Wait(2.1f);
        Assert.Equal(0, hero.skin_active);
    }

    [Fact]
    public void A_jade_statuette_sets_its_flag_and_adds_the_jade_skin_which_the_next_click_shows()
    {
        var hero = Record.list_hero[0];
        // The jade skin's number comes from the catalogue and is not the 2 passed with the reward.
        var jade = _f.Catalogue.Show_Jade_id(0);
        _f.Give(Type_Reward.statuette, 0, 2);
        Assert.True(hero.jade_statuette);
        Assert.Contains(jade, hero.skin_open!);
        Assert.Equal(RewardCard.Statuette, _f.Reward.shown.Card);
        _f.Click();
        Assert.Equal((RewardCard.Hero, true, jade), (_f.Reward.shown.Card, _f.Reward.shown.IsSkin, _f.Reward.shown.Skin));
        Assert.Equal(jade, hero.skin_active);
        Assert.Equal(2, _f.ClickToEnd());
    }

    [Fact]
    public void Three_gadgets_when_only_one_is_missing_give_it_and_the_next_click_closes()
    {
        // Fills both gadget tables except entry 40 of the second, so a request for three can find
        // just one.
        for (var i = 0; i < 85; i++)
        {
            Record.add_hero_gadget![i] = true;
            Record.add_hero_gadget_2![i] = i != 40;
        }
        _f.Give(Type_Reward.gadget, 3);
        Assert.Equal(RewardCard.Gadget, _f.Reward.shown.Card);
        Assert.True(Record.add_hero_gadget_2![40]);
        _f.Click();
        _f.Wait(0.3f);
        Assert.False(_f.Open);
    }

    [Fact]
    public void A_mastery_icon_changes_nothing_and_a_free_icon_opens_its_shop_slot()
    {
        var before = SaveJson.Write(Record);
        _f.Give(Type_Reward.icon, 4, 1);
        Assert.Equal(before, SaveJson.Write(Record));
        // The first panel is closed before the next reward, which would otherwise queue behind it.
        _f.ClickToEnd();
        _f.Give(Type_Reward.icon, 4, 0);
        Assert.True(Record.openFreeIcon![72]);
        // The count proves that no other slot was opened along with 72.
        Assert.Equal(1, Record.openFreeIcon.Count(x => x));
    }

    [Fact]
    public void Any_hero_offers_only_droppable_unowned_heroes_and_closes_when_there_are_none()
    {
        _f.Give(Type_Reward.anyHero, 0);
        Assert.Equal(RewardCard.HeroChoice, _f.Reward.shown.Card);
        // OfferHero is not among the choices, so picking it is ignored and the choice stays open;
        // hero 3 is accepted.
        _f.Reward.ChoseAddHero(AddHeroHelper.OfferHero);
        Assert.True(_f.Reward.heroChoiceOpen);
        _f.Reward.ChoseAddHero(3);
        Assert.Contains(Record.list_hero, h => h.id == 3);
        _f.ClickToEnd();

        // Owning the remaining choosable heroes empties the offer, and the next reward of this
        // type closes without a click.
        foreach (var id in Add_reward.ChoosableHeroes())
        {
            _f.Own(id);
        }
        _f.Give(Type_Reward.anyHero, 0);
        _f.Wait(0.15f);
        Assert.False(_f.Open);
    }

    [Fact]
    public void Power_points_go_to_the_hero_the_player_picks()
    {
        _f.Give(Type_Reward.power, 25);
        Assert.Equal(RewardCard.PowerAmount, _f.Reward.shown.Card);
        Assert.Equal((SpriteKeys.Power, "+25", ""), (_f.Reward.shown.Picture, _f.Reward.shown.Amount, _f.Reward.shown.Title));
        _f.Click();
        Assert.Equal(RewardCard.PowerChoice, _f.Reward.shown.Card);
        // A plain click cannot skip the choice: the panel stays open until a hero has been picked.
        _f.Click();
        Assert.True(_f.Open);
        _f.Reward.Chose_hero_add_power(0);
        Assert.Equal([(0, 25)], _f.Power);
        // The first click while the points still count only finishes the counting.
        Assert.True(_f.Reward.powerCounting);
        Assert.Equal(2, _f.ClickToEnd());
    }

    [Fact]
    public void Unknown_reward_numbers_end_without_hanging()
    {
        _f.Give((Type_Reward)99, 1);
        _f.Wait(0.3f);
        Assert.False(_f.Open);
    }
}

/// <summary>The reward queue with the advertising service in front of it.</summary>
public sealed class RewardAdsTests : IDisposable
{
    private readonly RewardFixture _f = new();
    private readonly ScriptedAdNetwork _network = new();

    /// <summary>
    /// The fixture exists already, since its field initialiser runs first, so the service joins a
    /// running game. Network and panels are set before Init reads them.
    /// </summary>
    public RewardAdsTests()
    {
        var ads = new Node("Ads", default);
        var notice = ads.Add("Notice", default);
        var waiting = ads.Add("Waiting", default);
        Runtime.AddRoot(ads);
        var service = ads.AddComponent(new Ads { network = _network, starInterstitialPanel = notice, loadRewardPanel = waiting });
        var init = service.Init();
        // Runs the start-up routine to its end by hand, ignoring the waits it yields, so no game
        // time passes here.
        while (init.MoveNext())
        {
        }
        _network.Have(AdKind.Interstitial);
        // Past the quiet start, an interstitial is due.
        _f.Wait(91);
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_list_is_preceded_by_one_interstitial_at_most()
    {
        Event_manager.addListReward_event.Invoke([new(Type_Reward.coins, 100, 0, 1), new(Type_Reward.cristal, 5, 0, 3)]);
        // Long enough for the notice to pass and the interstitial to start. The panel stays closed
        // until the network reports the ad closed.
        _f.Wait(0.6f);
        Assert.Equal([AdKind.Interstitial], _network.Shows);
        Assert.False(_f.Open);
        _network.Close();
        Assert.True(_f.Open);
        Assert.Equal([100], _f.Coins);
        // Another interstitial is made ready, so a single show at the end proves the list asks
        // only once and not that no ad was available.
        _network.Have(AdKind.Interstitial);
        _f.ClickToEnd();
        Assert.Single(_network.Shows);
    }

    [Fact]
    public void A_reward_raised_while_another_ad_request_runs_is_shown_at_once_without_an_interstitial()
    {
        // A rewarded video is asked for and still loading: the interstitial gate would ignore anything else.
        Ads.instance!.ShowAdsReward(() => { });
        // Confirms that the request is still running, without which the reward would go through
        // the gate as usual.
        Assert.True(Ads.instance.startAds);
        var coins = RewardFixture.Record.coint_count;
        _f.Give(Type_Reward.coins, 10);
        Assert.True(_f.Open);
        Assert.Equal([10], _f.Coins);
        Assert.Equal(coins + 10, RewardFixture.Record.coint_count);
        Assert.Empty(_network.Shows);
    }

    [Fact]
    public void A_reward_waiting_for_its_interstitial_is_shown_after_one_that_came_meanwhile()
    {
        // The coins wait for the ad while the gems take the panel. When the ad closes, the coins
        // queue behind the gem card and are paid at the next click, so the panel closes once for
        // both.
        _f.Give(Type_Reward.coins, 100);
        Assert.False(_f.Open);
        // During the announcing moment a second giver pays out: shown at once, without an ad of its own.
        _f.Give(Type_Reward.cristal, 5);
        Assert.True(_f.Open);
        Assert.Equal([5], _f.Gems);
        _f.Wait(0.6f);
        Assert.Equal([AdKind.Interstitial], _network.Shows);
        _network.Close();
        Assert.Equal(RewardCard.Gems, _f.Reward.shown.Card);
        Assert.Empty(_f.Coins);

        _f.Click();
        Assert.Equal(RewardCard.Coins, _f.Reward.shown.Card);
        Assert.Equal([100], _f.Coins);
        Assert.True(_f.Open);
        _f.ClickToEnd();
        Assert.Equal(1, _f.Closed);
    }

    [Fact]
    public void Closing_the_game_pays_what_is_owed_the_rest_of_a_list_and_a_reward_still_waiting_for_its_ad()
    {
        var s = RewardFixture.Record;
        var (coins, gems, tickets) = (s.coint_count, s.cristals_count, s.league_ticket_count);
        // Lets the list open without an ad. The flag is used up by that one reward, so the tickets
        // given next have to wait.
        Save.rewardNoAds = true;
        Event_manager.addListReward_event.Invoke([new(Type_Reward.coins, 100, 0, 2), new(Type_Reward.cristal, 5, 0, 3)]);
        Assert.Equal(coins + 100, s.coint_count);
        // A second giver pays out while the list is up; its reward waits for the interstitial.
        _f.Give(Type_Reward.tickets, 4);
        Assert.Equal(tickets, s.league_ticket_count);

        // On quitting, the second 100 coins, all three lots of 5 gems and the 4 waiting tickets
        // are paid together, with no click or ad.
        Save.Quitting.Invoke();
        Assert.Equal((coins + 200, gems + 15, tickets + 4), (s.coint_count, s.cristals_count, s.league_ticket_count));
        // Settled once: a second close pays nothing more.
        Save.Quitting.Invoke();
        Assert.Equal((coins + 200, gems + 15, tickets + 4), (s.coint_count, s.cristals_count, s.league_ticket_count));
    }

    [Fact]
    public void A_reward_paid_for_a_video_opens_without_an_interstitial()
    {
        Save.rewardNoAds = true;
        _f.Give(Type_Reward.coins, 10);
        Assert.True(_f.Open);
        Assert.Empty(_network.Shows);
        // The exemption holds for one reward only; the next must pass the gate again.
        Assert.False(Save.rewardNoAds);
    }
}
