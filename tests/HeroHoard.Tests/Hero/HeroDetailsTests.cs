/*
 * Tests the hero details screen at two levels. HeroDetailsTests builds the screen alone on a test
 * root, sets the save's fields directly, calls the screen's methods and reads its nodes, while
 * recorded events and messages show what was announced. HeroDetailsScreenTests runs the whole game
 * headless and reaches the screen by taps and the back key. Both read and change the static
 * Save.save. A hero must be set up before Open_panel, since plain field writes do not refresh the
 * screen.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Heroes;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The hero details screen built on a live root over a new game: level-up, skins, selection, locked heroes.</summary>
public sealed class HeroDetailsTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ResourcesLoad _catalogue;
    private readonly Hero_full_info _screen;
    /// <summary>
    /// Short names of the events raised, in order, so that tests can check sequence as well as
    /// occurrence. Open_panel adds "open", which is why several tests clear the list after it.
    /// </summary>
    private readonly List<string> _events = [];
    private readonly List<string> _messages = [];

    public HeroDetailsTests()
    {
        _catalogue = _game.Catalogue();
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        _game.Root.Add("NewGame", default).AddComponent(new NewGame()).New_Game();
        Save.noClickBack = false;
        // Build sets the static Panel that the next line reads. The recorders are attached last,
        // so nothing raised during setup ends up in the lists.
        HeroDetailsScreen.Build(_game.Root, _game.Root);
        _screen = HeroDetailsScreen.Panel!;
        Event_manager.new_hero_power_event += () => _events.Add("power");
        Event_manager.hero_lv_up_event += () => _events.Add("level up");
        Event_manager.chose_hero_event += () => _events.Add("chose");
        Event_manager.open_hero_info_panel_event += () => _events.Add("open");
        Event_manager.info_event += _messages.Add;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads Save.save anew on each use, so it follows the record if the game replaces it.
    /// </summary>
    private static Save_json Record => Save.save;

    private static void Wait(float seconds)
    {
        // The small tolerance keeps float rounding from adding one tick too many: Wait(0.1f) runs
        // exactly two ticks of 0.05 s.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.05f)
        {
            Runtime.Tick(0.05f);
        }
    }

    /// <summary>
    /// Returns the player's hero, or appends a clone of the catalogue's entry, so level and skin
    /// edits go to the player's hero and not to the template. Appending makes the order of calls
    /// the order in list_hero, which the selection test relies on.
    /// </summary>
    private Hero Own(int id)
    {
        var owned = Record.list_hero.Find(h => h.id == id);
        if (owned != null)
        {
            return owned;
        }
        var hero = _catalogue.ShowHeroInfo(id).Clone();
        Record.list_hero.Add(hero);
        return hero;
    }

    /// <summary>The starting hero at a level with points, and the purse.</summary>
    private Hero Starter(int level, int power, int coins = 0, int gems = 0)
    {
        // The values are written without raising an event, so this has to run before the panel is
        // opened.
        var hero = Own(0);
        hero.power_lv = level;
        hero.power = power;
        Record.coint_count = coins;
        Record.cristals_count = gems;
        return hero;
    }

    private static string Key(string key) => LocalizationHandler.Get(key);

    /// <summary>
    /// Prices are tried at the exact amount and one short of it. Level 8 costs 340 points and 1,250
    /// coins: 1,250 coins leave 0, while 1,249 change nothing and bring the coin message. From
    /// level 9 gems are the price and coins stay untouched, as with 550 points and 400 gems. A null
    /// message marks a level-up that goes through.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, int, int, string?> LevelUps => new()
    {
        // level, points, coins, gems → level, points, coins, gems after, message
        { 1, 20, 20, 0, 2, 0, 0, 0, null },
        { 1, 25, 1_000, 7, 2, 5, 980, 7, null },
        { 8, 340, 1_250, 5, 9, 0, 0, 5, null },
        { 8, 340, 1_249, 9_999, 8, 340, 1_249, 9_999, "Info.NoCoint" },
        { 9, 550, 0, 400, 10, 0, 0, 0, null },
        { 9, 550, 99_999, 399, 9, 550, 99_999, 399, "Info.NoCristal" },
        { 10, 1_200, 5_000, 1_000, 11, 200, 5_000, 0, null },
        { 10, 1_000, 5_000, 999, 10, 1_000, 5_000, 999, "Info.NoCristal" },
        { 1, 19, 99_999, 99_999, 1, 19, 99_999, 99_999, "Info.NoPower" },
        { 9, 549, 0, 99_999, 9, 549, 0, 99_999, "Info.NoPower" },
    };

    [Theory]
    [MemberData(nameof(LevelUps))]
    public void A_level_up_spends_the_level_s_points_and_coins_below_level_nine_and_gems_from_it(
        int level, int points, int coins, int gems, int newLevel, int pointsLeft, int coinsLeft, int gemsLeft, string? message)
    {
        var hero = Starter(level, points, coins, gems);
        _screen.Open_panel(0);
        _events.Clear();
        // Short of points or of the price the button looks dim before the tap, and the tap still says why.
        Assert.Equal(message == null, _screen.UpgradeReady);
        Assert.Equal(message == null ? Theme.Claim : Hero_full_info.UpgradeDim, _screen.lv_up_face!.Tint);

        // No tick runs between this call and the checks, so without an ad to wait for the level-up
        // has to be complete when Up_LV returns.
        _screen.Up_LV();

        Assert.Equal((newLevel, pointsLeft, coinsLeft, gemsLeft), (hero.power_lv, hero.power, Record.coint_count, Record.cristals_count));
        if (message == null)
        {
            Assert.Empty(_messages);
            // The points are announced before the level, and this order is part of the check.
            Assert.Equal(["power", "level up"], _events);
            Assert.True(Save.rewardNoAds);
            // The lock is still on right after a success, while a refused tap leaves it off so the
            // player can try again.
            Assert.True(_screen.no_click);
            Assert.Equal(newLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), _screen.power_lv_t!.Value);
        }
        else
        {
            Assert.Equal([Key(message)], _messages);
            Assert.Empty(_events);
            Assert.False(Save.rewardNoAds);
            Assert.False(_screen.no_click);
        }
    }

    [Theory]
    [InlineData(1, "20", false)]
    [InlineData(8, "1250", false)]
    [InlineData(9, "400", true)]
    [InlineData(10, "1000", true)]
    public void The_upgrade_button_shows_the_level_s_price_with_a_coin_or_a_gem(int level, string price, bool gem)
    {
        // With no points and an empty purse, the button must still show its price and the right
        // currency icon.
        Starter(level, 0);
        _screen.Open_panel(0);
        Assert.True(_screen.lv_up_button!.Active);
        Assert.Equal(price, _screen.price_t!.Value);
        Assert.Equal(gem, _screen.icon_price_10lv!.Active);
        Assert.Equal(!gem, _screen.icon_price_coin!.Active);
    }

    [Fact]
    public void Coins_arriving_while_the_details_show_light_the_upgrade_button()
    {
        // The points for level 1 are there and only the 20 coins are missing, so the coins alone
        // decide whether the button lights.
        Starter(1, 20, 0, 0);
        _screen.Open_panel(0);
        Assert.False(_screen.UpgradeReady);
        // Balances.Add is used instead of a plain write to the save because the open screen has to
        // notice the change without being reopened.
        Balances.Add(Currency.Coins, 20);
        Assert.True(_screen.UpgradeReady);
        Assert.Equal(Theme.Claim, _screen.lv_up_face!.Tint);
    }

    [Fact]
    public void At_level_eleven_the_upgrade_button_is_gone_the_bar_reads_max_and_the_points_stay()
    {
        var hero = Starter(11, 5_000, 99_999, 99_999);
        _screen.Open_panel(0);
        Assert.False(_screen.lv_up_button!.Active);
        Assert.Equal(Key("Hero.Max"), _screen.power_t!.Value);

        // The button is hidden, so the method is called directly. Level 11 is the top: even 5,000
        // points get the message for too few points, and nothing is spent.
        _screen.Up_LV();
        Assert.Equal((11, 5_000, 99_999, 99_999), (hero.power_lv, hero.power, Record.coint_count, Record.cristals_count));
        Assert.Equal([Key("Info.NoPower")], _messages);
    }

    [Fact]
    public void Reaching_level_eleven_hides_the_button_at_once()
    {
        // Exactly the price of the last step, 1,000 points and 1,000 gems. The panel is not
        // reopened, so the level-up itself has to refresh the button and the bar.
        Starter(10, 1_000, 0, 1_000);
        _screen.Open_panel(0);
        _screen.Up_LV();
        Assert.False(_screen.lv_up_button!.Active);
        Assert.Equal(Key("Hero.Max"), _screen.power_t!.Value);
    }

    [Fact]
    public void After_a_level_up_the_flash_shows_and_taps_are_ignored_for_one_second()
    {
        // Enough for two levels: 20 points and 20 coins for the first, 30 and 35 for the second.
        // The extra taps could therefore be paid for, and only the lock can hold them back.
        var hero = Starter(1, 20 + 30, 20 + 35);
        _screen.Open_panel(0);
        _screen.Up_LV();
        Assert.True(_screen.lv_up_sun!.Active);

        _screen.Up_LV();
        Wait(0.9f);
        _screen.Up_LV();
        Assert.Equal(2, hero.power_lv);
        Assert.True(_screen.lv_up_sun.Active);
        // Ignored taps are silent; they do not bring up a message either.
        Assert.Empty(_messages);

        // This brings the time since the level-up to 1.1 s, just past the one second of the lock.
        Wait(0.2f);
        Assert.False(_screen.lv_up_sun.Active);
        Assert.False(_screen.no_click);
        _screen.Up_LV();
        Assert.Equal((3, 0, 0), (hero.power_lv, hero.power, Record.coint_count));
    }

    [Fact]
    public void The_level_up_waits_for_an_interstitial_even_before_the_ad_pause_is_over()
    {
        var network = new ScriptedAdNetwork();
        var ads = _game.Root.Add("Ads", default).AddComponent(new Ads { network = network });
        var init = ads.Init();
        // Runs the start-up routine to its end by hand. No game time passes, so the pause before
        // ads is still running, as the readyAds check confirms.
        while (init.MoveNext())
        {
        }
        network.Have(AdKind.Interstitial);
        Assert.False(ads.readyAds);
        var hero = Starter(1, 20, 20);
        _screen.Open_panel(0);

        _screen.Up_LV();
        // Up_LV does not start the ad at once; after 0.6 s it is playing, with the hero still at
        // level 1 and the button locked.
        Wait(0.6f);
        Assert.Equal(AdKind.Interstitial, network.Playing);
        Assert.Equal(1, hero.power_lv);
        Assert.True(_screen.no_click);
        Assert.True(Save.rewardNoAds);

        // Closing the ad completes the level-up within the call, with no further tick.
        network.Close();
        Assert.Equal(2, hero.power_lv);
        Assert.Contains("level up", _events);
    }

    [Fact]
    public void A_tap_while_another_ad_request_runs_is_not_taken_so_the_button_does_not_stay_locked()
    {
        var network = new ScriptedAdNetwork();
        var ads = _game.Root.Add("Ads", default).AddComponent(new Ads { network = network });
        // Set by hand to act as a request already in progress.
        ads.startAds = true;
        var hero = Starter(1, 20, 20);
        _screen.Open_panel(0);

        _screen.Up_LV();
        // The refused tap must not leave no_click set, since no ad would later finish and release
        // it. Points and coins stay as they were.
        Assert.False(_screen.no_click);
        Assert.Equal((1, 20, 20), (hero.power_lv, hero.power, Record.coint_count));

        // With the other request gone, the same tap on the same open panel goes through.
        ads.startAds = false;
        _screen.Up_LV();
        Assert.Equal(2, hero.power_lv);
    }

    [Fact]
    public void A_hero_not_owned_shows_level_one_its_unlock_hint_and_nothing_to_buy_or_select()
    {
        // The starting hero is opened first with plenty of points and coins, so that new_lv is
        // true and there is something that could wrongly carry over to hero 52.
        Starter(1, 500, 99_999);
        _screen.Open_panel(0);
        Assert.True(_screen.new_lv);
        _events.Clear();

        _screen.Open_panel(52);

        Assert.False(_screen.add);
        Assert.True(_screen.block!.Active);
        Assert.False(_screen.no_block!.Active);
        Assert.False(_screen.chose_button!.Active);
        Assert.False(_screen.lv_up_button!.Active);
        Assert.False(_screen.chose_skin_button!.Active);
        Assert.Equal("1", _screen.power_lv_t!.Value);
        Assert.Equal("", _screen.skin_t!.Value);
        Assert.Equal(Key("Hero.Block_11"), _screen.block_t!.Value);
        Assert.Equal(Key("Hero.Name_52"), _screen.name_t!.Value);
        Assert.Equal(Key("Hero.Description_52"), _screen.description_t!.Value);
        Assert.Equal(["open"], _events);

        // What the starting hero could buy must not carry over to the locked one.
        _screen.Up_LV();
        _screen.Chose();
        _screen.OpenChoseSkin();
        Assert.Equal(1, Record.list_hero[0].power_lv);
        Assert.Equal(0, Record.hero_active_n);
        Assert.Empty(_messages);
        // Still only the "open" from showing hero 52: none of the three calls raised an event.
        Assert.Equal(["open"], _events);
        Assert.False(_screen.choseSkinPanel!.IsShown);
    }

    /// <summary>
    /// Hero 0 has no hint. Of the ids tried, 1, 10 and 44 have hints of their own, while 11 and 84
    /// share a general one.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "Hero.Block_1")]
    [InlineData(10, "Hero.Block_10")]
    [InlineData(44, "Hero.Block_10_2")]
    [InlineData(11, "Hero.Block_11")]
    [InlineData(84, "Hero.Block_11")]
    public void The_unlock_hint_names_the_way_each_hero_is_obtained(int id, string? key)
    {
        _screen.Open_panel(id);
        Assert.Equal(key == null ? "" : Key(key), _screen.block_t!.Value);
    }

    [Fact]
    public void The_screen_shows_the_catalogue_s_class_rarity_and_ratings()
    {
        // The ids are looked up by rarity, so the test survives changes to the sheet. First throws
        // if no hero has that rarity.
        var chromatic = Enumerable.Range(0, 85).First(i => _catalogue.ShowHeroInfo(i).rarity == 6);
        var epic = Enumerable.Range(1, 84).First(i => _catalogue.ShowHeroInfo(i).rarity == 3);
        foreach (var id in new[] { 0, epic, chromatic })
        {
            var template = _catalogue.ShowHeroInfo(id);
            _screen.Open_panel(id);
            Assert.Equal(Key("Hero.Class_" + template.class_n), _screen.class_t!.Value);
            // Hero 0 has a rarity label of its own, although its rarity number is 0.
            Assert.Equal(Key(id == 0 ? "Hero.Rarity_0_1" : "Hero.Rarity_" + template.rarity), _screen.rarity_t!.Value);
            Assert.Equal(template.rarity == 6, _screen.chrome!.Active);
            // Each rating is shown as the number of lit bars in its row, so a rating of 3 means
            // three active bars.
            Assert.Equal(template.statistics!, _screen.statistics.Select(row => row.Count(bar => bar.Active)));
            // Rarity 6 is drawn with the chrome node instead of a single tint, so the tint is
            // compared only for the others.
            if (template.rarity != 6)
            {
                Assert.Equal(RarityColor.Of(template.rarity), _screen.rarity_i!.Tint);
            }
        }
    }

    [Fact]
    public void An_owned_hero_shows_its_trophy_rank_and_progress_and_its_worn_skin_s_name()
    {
        var hero = Own(0);
        hero.booty = 25;
        hero.skin_open = [0, 4];
        hero.skin_active = 4;
        _screen.Open_panel(0);
        // With 25 trophies the hero stands at rank 2, and the text gives the goal of 40 beside
        // them.
        Assert.Equal("25/40", _screen.booty_t!.Value);
        Assert.Equal("2", _screen.rankText!.Value);
        Assert.Equal(Key("Hero.SkinName_0_4"), _screen.skin_t!.Value);
        Assert.True(_screen.chose_skin_button!.Active);
        Assert.True(_screen.no_block!.Active);
        Assert.False(_screen.block!.Active);
    }

    [Fact]
    public void The_picker_offers_only_the_owned_skins_and_marks_the_worn_one()
    {
        var hero = Own(0);
        hero.skin_open = [0, 3, 7];
        hero.skin_active = 3;
        _screen.Open_panel(0);
        _screen.OpenChoseSkin();

        Assert.True(_screen.choseSkinPanel!.IsShown);
        // The picker lies on top of the details, which stay shown, so a back command reaches the
        // picker first.
        Assert.Same(_screen.choseSkinPanel, CommandHandler.Top);
        Assert.True(_screen.IsShown);
        Assert.Equal(Hero_full_info.SkinButtons, _screen.skinButtons.Count);
        Assert.Equal([true, true, true], _screen.skinButtons.Take(3).Select(b => b.Button.Active));
        // The picker has a fixed set of buttons. The owned skins fill the first ones in the order
        // of skin_open, and the rest are switched off.
        Assert.All(_screen.skinButtons.Skip(3), b => Assert.False(b.Button.Active));
        Assert.Equal([ResourcesLoad.SkinPicturePath(0, 0), ResourcesLoad.SkinPicturePath(0, 3), ResourcesLoad.SkinPicturePath(0, 7)],
            _screen.skinButtons.Take(3).Select(b => b.Picture!.Sprite));
        Assert.Equal([false, true, false], _screen.skinButtons.Take(3).Select(b => b.Mark!.Active));
    }

    [Fact]
    public void Choosing_a_skin_wears_it_and_closes_only_the_picker()
    {
        var hero = Own(0);
        hero.skin_open = [0, 3, 7];
        _screen.Open_panel(0);
        _screen.OpenChoseSkin();

        // The argument is the button's position, not a skin number: position 2 of [0, 3, 7] is
        // skin 7.
        _screen.ChoseSkin(2);

        Assert.Equal(7, hero.skin_active);
        Assert.False(_screen.choseSkinPanel!.IsShown);
        Assert.True(_screen.IsShown);
        Assert.Same(_screen, CommandHandler.Top);
        Assert.Equal(Key("Hero.SkinName_0_7"), _screen.skin_t!.Value);
        // The skin's name changes at once, but the model is read only after two ticks have run.
        Wait(0.1f);
        Assert.Equal(ResourcesLoad.ModelPath(0, 7), _screen.hero_tr!.GetChild(0).GetRequired<Image>().Sprite);

        // Reopened, the picker marks the new skin; back to the default skin clears the name.
        _screen.OpenChoseSkin();
        Assert.Equal([false, false, true], _screen.skinButtons.Take(3).Select(b => b.Mark!.Active));
        _screen.ChoseSkin(0);
        Assert.Equal(0, hero.skin_active);
        Assert.Equal("", _screen.skin_t.Value);
    }

    [Fact]
    public void Closing_the_picker_keeps_the_skin_and_stray_choices_change_nothing()
    {
        var hero = Own(0);
        hero.skin_open = [0, 3];
        hero.skin_active = 3;
        _screen.Open_panel(0);

        // The picker is not open yet, so this choice is ignored although skin 0 is owned.
        _screen.ChoseSkin(0);
        Assert.Equal(3, hero.skin_active);
        Assert.True(_screen.IsShown);

        _screen.OpenChoseSkin();
        // Only positions 0 and 1 exist for two owned skins. Position 5 must neither change the
        // skin nor throw.
        _screen.ChoseSkin(5);
        Assert.Equal(3, hero.skin_active);
        _screen.CloseChoseSkin();
        Assert.Equal(3, hero.skin_active);
        Assert.False(_screen.choseSkinPanel!.IsShown);
        Assert.True(_screen.IsShown);

        // A second close finds the picker already gone and must not close the details beneath it.
        _screen.CloseChoseSkin();
        Assert.True(_screen.IsShown);
    }

    [Fact]
    public void A_hero_with_only_its_default_skin_has_no_skin_button()
    {
        Own(0);
        _screen.Open_panel(0);
        Assert.False(_screen.chose_skin_button!.Active);
    }

    [Fact]
    public void Select_makes_the_hero_shown_the_hero_for_play()
    {
        Own(0);
        Own(3);
        // Added third, so hero 15 sits at index 2 of list_hero. That index, not the id, is what
        // hero_active_n must hold below.
        Own(15);
        _screen.Open_panel(15);
        Assert.Equal(Key("Hero.Select"), _screen.chose_t!.Value);
        _events.Clear();

        _screen.Chose();

        Assert.Equal(2, Record.hero_active_n);
        Assert.Equal(["chose"], _events);
        // The panel is opened again before the label is read, now that hero 15 is the selected
        // one.
        _screen.Open_panel(15);
        Assert.Equal(Key("Hero.Selected"), _screen.chose_t.Value);
    }
}

/// <summary>The details screen in the real scenes: opened from a collection cell, levelled up by taps, left by the back key.</summary>
public sealed class HeroDetailsScreenTests : IDisposable
{
    private const string View = "Main/Screens/HeroDetails/View";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_cell_opens_the_details_the_upgrade_button_levels_up_and_back_returns_to_the_collection()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        // With ads off, no interstitial can hold up the level-up during the scripted waits.
        Ads.instance!.noAds = true;
        var hero = Save.save.list_hero[0];
        hero.power = 20;
        Save.save.coint_count = 30;

        // The route runs from the main screen through the collection to the details and back.
        // After the tap the price reads 35, the coins for level 2. The flash is checked 0.3 s
        // after the tap and again a second later, once its one second has passed.
        host.Run("tap Main/Screens/MainPanel/View/Heroes", "wait 0.3 s", "frames 20",
            "tap Main/Screens/Collection/View/List/Content/OpenContent/Hero0", "wait 0.3 s",
            $"expect shown {View}", "expect hidden Main/Screens/Collection/View", "expect shown Main/Frame/Back",
            $"expect text {View}/Header/Name = {LocalizationHandler.Get("Hero.Name_0")}",
            $"expect text {View}/Header/Level/Text = 1",
            $"expect text {View}/Unlocked/Upgrade/Price/Text = 20",
            $"expect hidden {View}/Locked",
            $"tap {View}/Unlocked/Upgrade", "wait 0.3 s",
            $"expect text {View}/Header/Level/Text = 2",
            $"expect text {View}/Unlocked/Upgrade/Price/Text = 35",
            $"expect shown {View}/Stage/LevelUp",
            "wait 1 s",
            $"expect hidden {View}/Stage/LevelUp",
            "key Escape", "wait 0.3 s",
            $"expect hidden {View}", "expect shown Main/Screens/Collection/View");
        // The level cost 20 points and 20 of the 30 coins, so 10 coins remain.
        Assert.Equal((2, 0, 10), (hero.power_lv, hero.power, Save.save.coint_count));
    }

    [Fact]
    public void The_main_screen_can_open_the_details_of_the_selected_hero_and_select_returns_to_it()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        HeroCollection.GiveHero(3);
        // Index 1 is hero 3, given just before, so opening the selected hero must show id 3.
        Save.save.hero_active_n = 1;

        HeroDetailsScreen.OpenSelectedHero();
        host.Seconds(0.2f);
        Assert.True(HeroDetailsScreen.Panel!.IsShown);
        Assert.Equal(3, HeroDetailsScreen.Panel.id);

        // The open screen is switched to hero 0, so that selecting it visibly changes
        // hero_active_n from 1 back to 0.
        HeroDetailsScreen.OpenHero(0);
        host.Run($"tap {View}/Unlocked/Select", "wait 0.3 s", "expect shown Main/Screens/MainPanel/View", $"expect hidden {View}");
        Assert.Equal(0, Save.save.hero_active_n);
    }
}
