/*
 * Drives the box screen through static state: a test sets balances in Save.save, builds a wired
 * Chest_panel with Screen, then raises bus events or presses buttons and reads back the record,
 * the displays and the recorded requests. Balances set before Screen are seen by the panel's
 * start, those set after it only by a later event, so the order of these two steps decides what is
 * tested. Time moves only through Runtime.Tick, which the one-second tap lock depends on. The last
 * test runs the same screen inside the whole game, through a headless host and its script
 * commands.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

public sealed class ChestPanelTests : IDisposable
{
    /// <summary>
    /// One simulated frame in seconds. Screen and Wait both step by it, so waits are rounded to
    /// whole frames, and the tests keep about 0.1 s away from the one-second lock limit.
    /// </summary>
    private const float Frame = 1 / 60f;

    private readonly TestGame _game = new();
    private readonly List<(Type_Reward Kind, int Value, int Add)> _rewards = [];
    private readonly List<string> _messages = [];

    /// <summary>
    /// Kept in a field because taking eggs off offer again means passing the registered card to
    /// Unregister.
    /// </summary>
    private readonly FakeRewardCard _eggCard = new();

    public ChestPanelTests()
    {
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        // Eggs are offered only once a card presents them; these screens have one.
        RewardCards.Register(Type_Reward.egg, _eggCard);
    }

    /// <summary>Records what the screen asks for; a headless host clears the bus when it starts, so call this after.</summary>
    private void Listen()
    {
        Event_manager.addReward_event += (kind, value, add) => _rewards.Add((kind, value, add));
        Event_manager.info_event += _messages.Add;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>A box screen with every display wired, started by one frame.</summary>
    private Chest_panel Screen()
    {
        // Listening starts before the panel exists, so requests or messages sent during its first
        // frame are recorded too.
        Listen();
        _game.Live();
        var node = _game.Root.Add("Chest", default);
        Text Label(string name) => node.Add(name, default).AddComponent(new Text());
        Slider Bar(string name) => node.Add(name, default).AddComponent(new Slider());
        Node Mark(string name) => node.Add(name, default);
        var screen = node.AddComponent(new Chest_panel
        {
            panel = Mark("View"),
            tokens_slider = Bar("TokenBar"), tokens_t = Label("TokenText"), chest_1_count_t = Label("SmallCount"),
            chest_1_on = Mark("SmallOn"), chest_1_off = Mark("SmallOff"),
            star_slider = Bar("StarBar"), star_t = Label("StarText"), chest_2_count_t = Label("StarCount"),
            chest_2_on = Mark("StarOn"), chest_2_off = Mark("StarOff"),
            egg = Mark("Egg"), egg_slider = Bar("EggBar"), egg_t = Label("EggText"), egg_count_t = Label("EggCount"),
            egg_on = Mark("EggOn"), egg_off = Mark("EggOff"),
            chest_3_on = Mark("BigOn"), chest_3_off = Mark("BigOff"), chest_4_on = Mark("MegaOn"), chest_4_off = Mark("MegaOff"),
        });
        // The start conversion of tokens happens in this frame. Without it the labels and counts
        // would not yet reflect the record when a test reads them.
        Runtime.Tick(Frame);
        return screen;
    }

    private static void Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            Runtime.Tick(Frame);
        }
    }

    /// <summary>
    /// Invokes an event by name so that a theory can list events as strings. The end of a match
    /// carries two arguments and is called directly; the others used here take none, which the cast
    /// to Signal relies on.
    /// </summary>
    private static void Raise(string eventName)
    {
        if (eventName == nameof(Event_manager.end_full_game_event))
        {
            Event_manager.end_full_game_event?.Invoke(true, 8);
            return;
        }
        ((Signal)Event_manager.All[eventName]).Invoke();
    }

    /// <summary>
    /// Calls the public, parameterless button method by name. Rows pass nameof values, so renaming
    /// a button breaks the build instead of giving a null method here.
    /// </summary>
    private static void Press(Chest_panel screen, string button) =>
        typeof(Chest_panel).GetMethod(button)!.Invoke(screen, null);

    /// <summary>
    /// A hundred tokens make one box, and one run makes at most 1,000 boxes. So 100,050 tokens give
    /// 1,000 boxes and leave 50, while 150,000 also give 1,000 and leave 50,000, more than the
    /// bar's limit of 100.
    /// </summary>
    [Theory]
    [InlineData(250, 2, 50)]
    [InlineData(99, 0, 99)]
    [InlineData(100, 1, 0)]
    [InlineData(100_050, 1_000, 50)]
    [InlineData(150_000, 1_000, 50_000)]
    public void Tokens_become_small_boxes_when_the_screen_starts_at_most_a_thousand_per_run(int tokens, int boxes, int left)
    {
        Save.save.tokens_count = tokens;
        Save.save.chest_1_count = 0;
        var screen = Screen();
        Assert.Equal((boxes, left), (Save.save.chest_1_count, Save.save.tokens_count));
        Assert.Equal(left + "/100", screen.tokens_t!.Value);
        Assert.Equal(boxes.ToString(CultureInfo.InvariantCulture), screen.chest_1_count_t!.Value);
        Assert.Equal(boxes > 0, screen.chest_1_on!.Active);
        Assert.Equal(boxes == 0, screen.chest_1_off!.Active);
    }

    [Theory]
    [InlineData(nameof(Event_manager.new_token_event))]
    [InlineData(nameof(Event_manager.add_pas_lv_event))]
    [InlineData(nameof(Event_manager.addNewEvent_event))]
    [InlineData(nameof(Event_manager.close_addReward_event))]
    [InlineData(nameof(Event_manager.end_full_game_event))]
    public void Each_refresh_event_converts_new_tokens_and_shows_the_star_tokens(string eventName)
    {
        // The screen starts before the tokens are set, so only the raised event can convert them:
        // 230 tokens become two boxes with 30 left. Star tokens are shown as they are, 7 of 10,
        // and the star box count stays at 1.
        var screen = Screen();
        Save.save.tokens_count = 230;
        Save.save.tokens_star_count = 7;
        Save.save.chest_2_count = 1;
        Raise(eventName);
        Assert.Equal((2, 30), (Save.save.chest_1_count, Save.save.tokens_count));
        Assert.Equal("7/10", screen.star_t!.Value);
        Assert.Equal(7, screen.star_slider!.Value);
        Assert.Equal("1", screen.chest_2_count_t!.Value);
        Assert.True(screen.chest_2_on!.Active);
    }

    [Fact]
    public void Tokens_beyond_the_cap_wait_for_the_next_run()
    {
        // The start run turns 100,000 tokens into 1,000 boxes and leaves 150,000. The event starts
        // a second run that takes another 100,000, which gives 2,000 boxes and 50,000 tokens left.
        Save.save.tokens_count = 250_000;
        Screen();
        Assert.Equal(1_000, Save.save.chest_1_count);
        Event_manager.new_token_event.Invoke();
        Assert.Equal((2_000, 50_000), (Save.save.chest_1_count, Save.save.tokens_count));
    }

    /// <summary>
    /// The big box costs 80 gems and the mega box 210. The rows sit on both sides of each price,
    /// because a gem box counts as available at exactly its price. The on and off marks must be
    /// opposites.
    /// </summary>
    [Theory]
    [InlineData(79, false, false)]
    [InlineData(80, true, false)]
    [InlineData(209, true, false)]
    [InlineData(210, true, true)]
    public void The_gem_boxes_are_marked_available_from_their_price(int gems, bool big, bool mega)
    {
        var screen = Screen();
        Save.save.cristals_count = gems;
        Event_manager.new_hero_power_event.Invoke();
        Assert.Equal((big, !big, mega, !mega),
            (screen.chest_3_on!.Active, screen.chest_3_off!.Active, screen.chest_4_on!.Active, screen.chest_4_off!.Active));
    }

    [Theory]
    [InlineData(nameof(Event_manager.new_hero_power_event))]
    [InlineData(nameof(Event_manager.buy_lv_pass_event))]
    [InlineData(nameof(Event_manager.close_addReward_event))]
    [InlineData(nameof(Event_manager.hero_lv_up_event))]
    [InlineData(nameof(Event_manager.end_full_game_event))]
    public void Gem_box_marks_follow_the_gems_on_their_events(string eventName)
    {
        // Setting the gems in the record raises no event, so the mark can change only through the
        // raised one. 90 gems are enough for the big box, whose mark is off beforehand.
        var screen = Screen();
        Assert.False(screen.chest_3_on!.Active);
        Save.save.cristals_count = 90;
        Raise(eventName);
        Assert.True(screen.chest_3_on.Active);
    }

    [Theory]
    [InlineData(nameof(Chest_panel.Open_chest_1), Type_Reward.chest, 0)]
    [InlineData(nameof(Chest_panel.Open_chest_2), Type_Reward.chest, 1)]
    [InlineData(nameof(Chest_panel.Open_chest_3), Type_Reward.chest, 2)]
    [InlineData(nameof(Chest_panel.Open_chest_4), Type_Reward.chest, 3)]
    [InlineData(nameof(Chest_panel.OpenEgg), Type_Reward.egg, 1)]
    public void Each_button_pays_for_its_box_and_asks_for_the_reward(string button, Type_Reward kind, int value)
    {
        // The balances cover every button, so a row fails only if the wrong one is charged. From
        // 300 gems the big box leaves 220 and the mega box leaves 90. The reward value for a box
        // is one less than the number in its button's name.
        var s = Save.save;
        s.chest_1_count = 3;
        s.chest_2_count = 3;
        s.eggCount = 3;
        s.cristals_count = 300;
        var screen = Screen();
        Press(screen, button);
        Assert.Equal([(kind, value, 0)], _rewards);
        Assert.Empty(_messages);
        var expected = button switch
        {
            nameof(Chest_panel.Open_chest_1) => (2, 3, 3, 300),
            nameof(Chest_panel.Open_chest_2) => (3, 2, 3, 300),
            nameof(Chest_panel.Open_chest_3) => (3, 3, 3, 220),
            nameof(Chest_panel.Open_chest_4) => (3, 3, 3, 90),
            _ => (3, 3, 2, 300),
        };
        Assert.Equal(expected, (s.chest_1_count, s.chest_2_count, s.eggCount, s.cristals_count));
        // The displays are redrawn at once: after the mega box 90 gems still buy a big box but no mega box.
        Assert.Equal((s.cristals_count >= 80, s.cristals_count >= 210), (screen.chest_3_on!.Active, screen.chest_4_on!.Active));
        Assert.Equal(s.chest_1_count.ToString(CultureInfo.InvariantCulture), screen.chest_1_count_t!.Value);
    }

    [Theory]
    [InlineData(nameof(Chest_panel.Open_chest_1), "Not enough tokens")]
    [InlineData(nameof(Chest_panel.Open_chest_2), "Not enough tokens")]
    [InlineData(nameof(Chest_panel.OpenEgg), "Not enough tokens")]
    [InlineData(nameof(Chest_panel.Open_chest_3), "Not enough gems")]
    [InlineData(nameof(Chest_panel.Open_chest_4), "Not enough gems")]
    public void A_button_without_boxes_or_gems_shows_its_message_and_changes_nothing(string button, string message)
    {
        // Each gem button is tested one gem below its price, 79 for the big box and 209 for the
        // mega box. The other three buttons depend on their own counts, so the 209 gems they are
        // given must not let them through.
        var s = Save.save;
        s.chest_1_count = 0;
        s.chest_2_count = 0;
        s.eggCount = 0;
        s.cristals_count = button == nameof(Chest_panel.Open_chest_3) ? 79 : 209;
        var screen = Screen();
        Press(screen, button);
        Assert.Equal([message], _messages);
        Assert.Empty(_rewards);
        Assert.Equal((0, 0, 0), (s.chest_1_count, s.chest_2_count, s.eggCount));
        Assert.Equal(button == nameof(Chest_panel.Open_chest_3) ? 79 : 209, s.cristals_count);
    }

    [Fact]
    public void The_exact_price_buys_a_gem_box()
    {
        // A balance equal to the price is accepted and ends at zero. The second purchase comes 1.1
        // s after the first because the tap lock is shared by the buttons; without the wait it
        // would be ignored and the 80 gems would remain.
        Save.save.cristals_count = 210;
        var screen = Screen();
        screen.Open_chest_4();
        Assert.Equal(0, Save.save.cristals_count);
        Save.save.cristals_count = 80;
        Wait(1.1f);
        screen.Open_chest_3();
        Assert.Equal(0, Save.save.cristals_count);
        Assert.Equal([(Type_Reward.chest, 3, 0), (Type_Reward.chest, 2, 0)], _rewards);
    }

    /// <summary>
    /// The presses fall at 0, 0.5, 0.9 and 1.1 s. Only the first and last count, taking the boxes
    /// from 5 to 4 to 3. The last comes just 0.2 s after an ignored press, so ignored presses must
    /// not restart the lock.
    /// </summary>
    [Fact]
    public void A_second_press_within_a_second_is_ignored_on_every_button_and_one_after_it_is_accepted()
    {
        Save.save.chest_1_count = 5;
        // Enough gems for both gem boxes, so that only the lock can explain why those presses do
        // nothing. The egg press has no egg to open, and the empty message list shows that the
        // lock is checked before the stock.
        Save.save.cristals_count = 1_000;
        var screen = Screen();
        screen.Open_chest_1();
        Wait(0.5f);
        screen.Open_chest_1();
        screen.Open_chest_3();
        screen.OpenEgg();
        Wait(0.4f);
        screen.Open_chest_4();
        Assert.Equal(4, Save.save.chest_1_count);
        Assert.Equal(1_000, Save.save.cristals_count);
        Assert.Single(_rewards);
        Assert.Empty(_messages);

        Wait(0.2f);
        screen.Open_chest_1();
        Assert.Equal(3, Save.save.chest_1_count);
        Assert.Equal(2, _rewards.Count);
    }

    [Fact]
    public void A_refused_press_also_holds_the_lock_so_the_message_is_not_repeated()
    {
        // There is nothing to open, so the first press is refused with a message and still takes
        // the lock. The repeat and the star button at 0.9 s stay silent; at 1.1 s the star button
        // is refused aloud, giving the second message.
        var screen = Screen();
        screen.Open_chest_1();
        screen.Open_chest_1();
        Wait(0.9f);
        screen.Open_chest_2();
        Assert.Single(_messages);
        Wait(0.2f);
        screen.Open_chest_2();
        Assert.Equal(2, _messages.Count);
    }

    /// <summary>
    /// Eggs cost 100 event tokens each, with the same limit of 1,000 per run as the small boxes.
    /// The column shows in the egg mode or while eggs are held, so only the last row hides it: mode
    /// 0, with 60 tokens that hatch nothing.
    /// </summary>
    [Theory]
    [InlineData(Chest_panel.EggEvent, 250, 2, 50, true)]
    [InlineData(Chest_panel.EggEvent, 150_000, 1_000, 50_000, true)]
    [InlineData(Chest_panel.EggEvent, 60, 0, 60, true)]
    // A league match borrows the mode: the tokens it finds still hatch, and eggs held keep their column up.
    [InlineData(3, 250, 2, 50, true)]
    [InlineData(0, 250, 2, 50, true)]
    [InlineData(0, 60, 0, 60, false)]
    public void Event_tokens_become_eggs_after_any_match_and_the_column_shows_with_eggs_or_in_the_egg_mode(int eventN, int tokens, int eggs, int left, bool column)
    {
        Save.save.event_n = eventN;
        Save.save.zododidiToken = tokens;
        var screen = Screen();
        // Neither starting the screen nor the token event may hatch eggs. Only the end of a match
        // does, and the false and -3 it carries here do not prevent it.
        Assert.Equal(0, Save.save.eggCount);
        Event_manager.new_token_event.Invoke();
        Assert.Equal(0, Save.save.eggCount);

        Event_manager.end_full_game_event.Invoke(false, -3);
        Assert.Equal((eggs, left), (Save.save.eggCount, Save.save.zododidiToken));
        Assert.Equal(column, screen.egg!.Active);
        Assert.Equal(left + "/100", screen.egg_t!.Value);
        Assert.Equal(eggs > 0, screen.egg_on!.Active);
    }

    [Fact]
    public void Without_a_card_for_eggs_the_egg_column_stays_hidden_in_the_egg_event_and_no_egg_is_taken()
    {
        // The card goes before the screen is built. The egg mode and three held eggs would each
        // show the column by themselves, so the missing card has to overrule both.
        RewardCards.Unregister(Type_Reward.egg, _eggCard);
        Save.save.event_n = Chest_panel.EggEvent;
        Save.save.eggCount = 3;
        var screen = Screen();
        screen.Open();
        Assert.False(screen.egg!.Active);
        screen.OpenEgg();
        Assert.Equal(3, Save.save.eggCount);
        Assert.Empty(_rewards);
        Assert.Empty(_messages);
        // The press was refused before it took the tap lock: the other buttons still answer.
        Save.save.chest_1_count = 1;
        screen.Open_chest_1();
        Assert.Equal([(Type_Reward.chest, 0, 0)], _rewards);
    }

    [Fact]
    public void The_egg_column_follows_the_event_when_the_screen_is_shown()
    {
        var screen = Screen();
        Assert.False(screen.egg!.Active);
        // Changing the mode in the record raises no event, so the column can appear only because
        // Open reads the mode again.
        Save.save.event_n = Chest_panel.EggEvent;
        screen.Open();
        Assert.True(screen.egg.Active);
        Assert.True(screen.IsShown);
    }

    /// <summary>
    /// Counts the handlers on eight signals before the screen exists, while it is active and after
    /// its node goes inactive. A handler left behind would go on reacting for a hidden screen, and
    /// one removed too many would break another listener.
    /// </summary>
    [Fact]
    public void Going_inactive_removes_exactly_the_screen_s_subscriptions()
    {
        // A function and not a stored array, so that each count reads the signals afresh. The
        // order matters: the expected increases below are matched to it by position.
        ISignal[] Lists() =>
        [
            Event_manager.end_full_game_event, Event_manager.new_token_event, Event_manager.add_pas_lv_event,
            Event_manager.addNewEvent_event, Event_manager.close_addReward_event, Event_manager.new_hero_power_event,
            Event_manager.buy_lv_pass_event, Event_manager.hero_lv_up_event,
        ];
        var before = Lists().Select(d => d.Count).ToArray();
        var screen = Screen();
        var during = Lists().Select(d => d.Count).ToArray();
        // close_addReward_event carries two handlers (tokens and gem boxes).
        Assert.Equal(before.Zip([1, 1, 1, 1, 2, 1, 1, 1], (a, b) => a + b), during);
        screen.Node.SetActive(false);
        Assert.Equal(before, Lists().Select(d => d.Count).ToArray());
    }

    /// <summary>
    /// Text keys to look up in the loaded sheet. A new text of the box screen is covered only once
    /// its key is listed here.
    /// </summary>
    public static TheoryData<string> Keys => new()
    {
        "Chest.Title", "Chest.Small", "Chest.Star", "Chest.Big", "Chest.Mega", "Chest.Egg", "Chest.Open", "Chest.Hint", "Info.NoToken",
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_box_screen_texts_exist_in_every_language(string key)
    {
        // Languages without a text are collected and not asserted one by one, so a single failure
        // names every column still to be filled. Getting the key itself back counts as missing, as
        // does blank text.
        var missing = new List<string>();
        for (var n = 0; n < LocalizationHandler.Columns.Length; n++)
        {
            Save.save.language_n = n;
            // The language number in the record is an index into Columns, and CheckLanguage has to
            // run after each change for Get to answer in that language.
            new LocalizationHandler().CheckLanguage();
            var text = LocalizationHandler.Get(key);
            if (string.IsNullOrWhiteSpace(text) || text == key)
            {
                missing.Add(LocalizationHandler.Columns[n]);
            }
        }
        Assert.True(missing.Count == 0, $"{key} has no text in: {string.Join(", ", missing)}");
    }

    [Fact]
    public void The_main_screen_opens_the_box_screen_and_back_returns()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        // Subscribed only now because starting the host clears the bus; an earlier call would
        // leave both lists empty and make the check for no rewards meaningless.
        Listen();
        const string view = "Main/Screens/ChestPanel/View";
        host.Run("tap Main/Screens/MainPanel/View/Boxes", "wait 0.3 s", "expect shown " + view, "expect hidden Main/Screens/MainPanel/View",
            "expect hidden " + view + "/Egg", "tap " + view + "/Small", "wait 0.3 s", "expect text Main/Info/Line = Not enough tokens");
        Assert.Empty(_rewards);

        // 120 tokens make one box and leave 20 on the bar. The script then waits a full second
        // because the refused tap above also took the lock, and a tap too early would not open the
        // box.
        Save.save.tokens_count = 120;
        Event_manager.new_token_event.Invoke();
        host.Run("expect text " + view + "/Small/Badge/Count = 1", "expect text " + view + "/Small/BarText = 20/100",
            "expect shown " + view + "/Small/On", "wait 1 s", "tap " + view + "/Small", "wait 0.3 s");
        Assert.Equal([(Type_Reward.chest, 0, 0)], _rewards);

        // The box opens on the reward panel; clicking through it brings the box screen back, one box fewer.
        const string reward = "Main/Popups/AddReward/View";
        host.Run("expect shown " + reward, "expect hidden " + view, "key Escape", "frames 2", "expect shown " + reward);
        // The number of taps depends on what the box holds, so the loop runs until the panel
        // closes. The limit of 40 turns a panel that never closes into a failed expectation below
        // instead of an endless test.
        for (var i = 0; i < 40 && RewardScreen.Panel!.IsShown; i++)
        {
            host.Run("tap " + reward + "/Tap", "wait 2.1 s");
        }
        host.Run("expect hidden " + reward, "expect shown " + view,
            "expect text " + view + "/Small/Badge/Count = 0", "expect shown " + view + "/Small/Off");

        host.Run("key Escape", "frames 2", "expect shown Main/Screens/MainPanel/View", "expect hidden " + view);
    }
}
