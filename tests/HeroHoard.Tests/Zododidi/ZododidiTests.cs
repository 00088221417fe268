/*
 * Plays the Zododidi event in a headless game, from tokens through eggs and club milestones to the
 * choice of a skin. Start brings the game to the main screen and collects info messages, after
 * which tests set counters directly in the static save and trigger the step under test through an
 * event, a panel or ZododidiCycle. Rewards run through the reward screens, so a test taps through
 * them before reading the balances they change. Save.rewardNoAds is set ahead of the steps that
 * hand out such rewards.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Zododidi;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The Zododidi event in the built game: eggs from tokens, the club's milestones and resets, the skin choice.</summary>
public sealed class ZododidiTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _messages = [];

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    private HeadlessHost Start()
    {
        var host = _game.Host();
        host.StartToMain();
        // Subscribed after the start, so messages raised on the way to the main screen do not
        // disturb the exact message checks.
        Event_manager.info_event += _messages.Add;
        return host;
    }

    /// <summary>
    /// Opens the club by its screen id and runs two frames before handing the panel back, so
    /// callers read marks that have been drawn.
    /// </summary>
    private static ZododidiClub OpenClub(HeadlessHost host)
    {
        ScreenRegistry.Open(ScreenIds.ZododidiClub);
        host.Frames(2);
        var club = ZododidiClubScreen.Panel!;
        Assert.True(club.IsShown);
        return club;
    }

    /// <summary>Which milestone marks are up: C claimed, R ready, L locked, one letter per milestone.</summary>
    private static string Marks(ZododidiClub club) => string.Concat(club.cells.Select(c =>
        c.claimed!.Active ? 'C' : c.ready!.Active ? 'R' : c.locked!.Active ? 'L' : '?'));

    [Fact]
    public void Tokens_of_one_match_hatch_into_eggs_shown_on_the_box_screen_and_the_events_card()
    {
        var host = Start();
        Record.event_n = MatchModes.Zododidi;
        Record.zododidiToken = 250;
        // An egg costs 100 tokens, so 250 tokens become 2 eggs with 50 left over. The mode has to
        // be set before the match end is raised.
        Event_manager.end_full_game_event.Invoke(true, 8);
        Assert.Equal((2, 50), (Record.eggCount, Record.zododidiToken));

        ChestScreen.Panel!.Open();
        host.Frames(2);
        Assert.True(ChestScreen.Panel.egg!.ActiveInHierarchy);
        Assert.Equal(("50/100", "2"), (ChestScreen.Panel.egg_t!.Value, ChestScreen.Panel.egg_count_t!.Value));
        // Openable counts eggs together with both kinds of chest, so taking the chests away must
        // leave the 2 eggs.
        Assert.Equal(2, Chest_panel.Openable - Record.chest_1_count - Record.chest_2_count);

        ScreenRegistry.Open(ScreenIds.Events);
        host.Frames(2);
        var card = HeadlessHost.Get("Main/Screens/EventsPanel/View/List/Content/Zododidi").GetRequired<ZododidiEventCard>();
        Assert.Equal("50/100", card.token_t!.Value);
        Assert.Contains("2", card.egg_t!.Value);
    }

    [Fact]
    public void Opening_the_250th_egg_readies_the_first_milestone_which_pays_500_gems_and_is_marked_after()
    {
        var host = Start();
        // One egg short of the first milestone at 250, so the claim below must be refused with a
        // message and leave the claim count at 0.
        Record.openEgg = 249;
        var club = OpenClub(host);
        // Marks tests claimed first, then ready, then locked, and gives "?" when none is up, so a
        // cell without a mark cannot pass for a locked one.
        Assert.Equal("LLLLL", Marks(club));
        club.AddReward();
        Assert.Equal([LocalizationHandler.Get("Info.OpenEgg")], _messages);
        Assert.Equal(0, Record.addRewardZododidi);
        CommandHandler.Back();

        Record.eggCount = 1;
        ChestScreen.Panel!.Open();
        host.Frames(2);
        Save.rewardNoAds = true;
        // The draws must be scripted before the egg is opened, so that its contents are the same
        // on each run.
        Runtime.Random.Script(90, 90, 0);
        ChestScreen.Panel.OpenEgg();
        VideoSteps.TapThroughRewards(host);
        Assert.Equal(250, Record.openEgg);

        club = OpenClub(host);
        Assert.Equal("RLLLL", Marks(club));
        // Read after the egg's own rewards are done, so that gems from the egg cannot be mistaken
        // for the milestone's 500.
        var gems = Balances.Of(Currency.Gems);
        Save.rewardNoAds = true;
        club.AddReward();
        // The claim is counted as soon as it is made, before the reward has been tapped through.
        Assert.Equal(1, Record.addRewardZododidi);
        VideoSteps.TapThroughRewards(host);
        Assert.Equal(gems + 500, Balances.Of(Currency.Gems));
        Assert.True(club.IsShown);
        Assert.Equal("CLLLL", Marks(club));
        // The one message is still the early refusal: the successful claim added none.
        Assert.Single(_messages);
    }

    [Fact]
    public void Three_rounds_of_five_milestones_pay_in_order_and_only_the_first_two_may_start_over()
    {
        var host = Start();
        var club = OpenClub(host);
        var paid = new List<(Type_Reward, int)>();
        for (var round = 0; round < 3; round++)
        {
            // 1250 is 5 times 250, enough to make all five milestones claimable in one go.
            Record.openEgg = 1250;
            for (var m = 0; m < 5; m++)
            {
                // Claim returns null when nothing is ready, and Value then throws, so a missing
                // payout stops the test here.
                paid.Add(ZododidiCycle.Claim()!.Value);
            }
            Assert.Null(ZododidiCycle.Claim());
            // The claims bypassed the panel, so it is shown again to redraw its marks and buttons
            // from the save.
            club.Show();
            Assert.Equal("CCCCC", Marks(club));
            Assert.False(club.addReward_button!.Active);
            Assert.Equal(round < 2, club.reset_button!.Active);
            Assert.Equal(round == 2, club.done!.Active);
            // After rounds 0 and 1 this clears the claims, without which the next round could
            // claim nothing, and raises addAllRewardZododidi to 2. After the third round it must
            // change nothing.
            club.ResetProgress();
        }
        // The last reset was refused: the finished round stays as it is.
        Assert.Equal((1250, 5, 2), (Record.openEgg, Record.addRewardZododidi, Record.addAllRewardZododidi));
        (Type_Reward, int)[] round1 =
            [(Type_Reward.cristal, 500), (Type_Reward.cristal, 1000), (Type_Reward.cristal, 1500), (Type_Reward.cristal, 2500), (Type_Reward.zododidiSkin, 0)];
        Assert.Equal([.. round1, .. round1, .. round1], paid);
    }

    [Theory]
    [InlineData(new int[0], "11,12,13", 11)]
    [InlineData(new[] { 12 }, "11,13", 13)]
    [InlineData(new[] { 11, 13 }, "12", 12)]
    public void The_skin_choice_offers_the_skins_not_owned_and_gives_the_one_picked(int[] owned, string offered, int pick)
    {
        var host = Start();
        var hero = Give47(owned);
        var gems = Balances.Of(Currency.Gems);
        Save.rewardNoAds = true;
        Event_manager.addReward_event.Invoke(Type_Reward.zododidiSkin, 0, 0);
        var card = ZododidiSkinCard.Card!;
        // The panel comes up before it takes a choice, so the wait also lasts until card.timer is
        // off.
        Assert.True(host.RunUntil(() => card.panel!.Active && !card.timer));
        var shown = Enumerable.Range(0, 3).Where(n => card.buttons[n].Active).Select(n => ZododidiSkins.skinID[n]);
        Assert.Equal(offered, string.Join(",", shown));
        // For each skin exactly one of the two is shown, the button or the owned mark.
        Assert.All(Enumerable.Range(0, 3), n => Assert.NotEqual(card.buttons[n].Active, card.owned[n].Active));

        // ChoseSkin takes the position on the card and not the skin id: picking 13 passes 2.
        card.ChoseSkin(Array.IndexOf(ZododidiSkins.skinID, pick));
        Assert.False(card.panel!.Active);
        Assert.Contains(pick, hero.skin_open!);
        // The two extra entries are the default skin 0 and the skin just picked.
        Assert.Equal(owned.Length + 2, hero.skin_open!.Count);
        VideoSteps.TapThroughRewards(host);
        Assert.Equal(gems, Balances.Of(Currency.Gems));
    }

    [Fact]
    public void With_every_skin_owned_the_choice_pays_5000_gems_and_the_list_goes_on()
    {
        var host = Start();
        Give47([11, 12, 13]);
        var gems = Balances.Of(Currency.Gems);
        Save.rewardNoAds = true;
        // The gems after the skin show that the list carries on: 5000 in place of the skin, then 7
        // more.
        Event_manager.addListReward_event.Invoke([new(Type_Reward.zododidiSkin, 0, 0, 1), new(Type_Reward.cristal, 7, 0, 1)]);
        VideoSteps.TapThroughRewards(host);
        Assert.False(ZododidiSkinCard.Card!.panel!.Active);
        Assert.Equal(gems + 5000 + 7, Balances.Of(Currency.Gems));
    }

    [Fact]
    public void A_player_without_the_club_hero_gets_the_hero_with_the_skin_picked()
    {
        var host = Start();
        Record.list_hero.RemoveAll(h => h.id == ZododidiSkins.id);
        Save.rewardNoAds = true;
        Event_manager.addReward_event.Invoke(Type_Reward.zododidiSkin, 0, 0);
        var card = ZododidiSkinCard.Card!;
        Assert.True(host.RunUntil(() => card.panel!.Active && !card.timer));
        Assert.All(card.buttons, b => Assert.True(b.Active));
        // Position 1 is skin 12, which the new hero must have.
        card.ChoseSkin(1);
        VideoSteps.TapThroughRewards(host);
        // Single also fails if the hero was added twice.
        var hero = Assert.Single(Record.list_hero, h => h.id == ZododidiSkins.id);
        Assert.Contains(12, hero.skin_open!);
    }

    [Fact]
    public void A_choice_still_open_when_the_game_closes_gives_the_first_skin_it_offers()
    {
        var host = Start();
        var hero = Give47([11]);
        Save.rewardNoAds = true;
        Event_manager.addReward_event.Invoke(Type_Reward.zododidiSkin, 0, 0);
        Assert.True(host.RunUntil(() => ZododidiSkinCard.Card!.panel!.Active));
        // Skin 11 is owned, so the first one on offer is 12, and closing the game must settle the
        // open choice with it.
        GameHost.Quit();
        Assert.Equal([0, 11, 12], hero.skin_open);
        // Read back from the file, because a skin given only in memory would be lost with the
        // closed game.
        var saved = SaveJson.Read(File.ReadAllText(_game.SavePath));
        Assert.Equal([0, 11, 12], saved.list_hero.Single(h => h.id == ZododidiSkins.id).skin_open);
    }

    /// <summary>Makes the player own the club hero with its default skin and the given ones.</summary>
    private static Hero Give47(int[] skins)
    {
        var hero = Record.list_hero.Find(h => h.id == ZododidiSkins.id);
        if (hero == null)
        {
            // Cloned so that setting the skins below changes the player's hero and not the one
            // ShowHeroInfo returned.
            hero = ResourcesLoad.instance!.ShowHeroInfo(ZododidiSkins.id).Clone();
            Record.list_hero.Add(hero);
        }
        // Replaces whatever skins the hero had, so that tests can check exact lists and counts.
        hero.skin_open = [0, .. skins];
        return hero;
    }
}
