/*
 * Drives the mastery screen and its compact bar through their public calls and checks both what
 * they display and what a claim hands out. The constructor builds the screen and subscribes to the
 * global events, so claims, messages, openings and closings land in lists and counters instead of
 * needing the real receivers. A typical test gives a hero points through Own, opens the screen on
 * that hero's id, presses a reward and compares the recorded events with the hero's claim flags.
 * Points have to be in the save before opening, since the tests read the panel straight
 * afterwards.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The mastery screen as built for the game: what it shows and what its claim buttons give.</summary>
public sealed class MasterPanelTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ResourcesLoad _catalogue;
    private readonly MasterPanel _panel;
    /// <summary>
    /// Extra is 0 for ordinary rewards and 1 for icon and title rewards, whose Value is the hero
    /// id.
    /// </summary>
    private readonly List<(Type_Reward Type, int Value, int Extra)> _given = [];
    private readonly List<string> _infos = [];
    private int _opened;
    private int _closed;

    public MasterPanelTests()
    {
        // The catalogue comes first, then the build, which leaves the panel in MasteryScreen.Panel
        // and makes Master.instance available to the tests.
        _catalogue = _game.Catalogue();
        MasteryScreen.Build(_game.Root);
        _panel = MasteryScreen.Panel!;
        Save.noClickBack = false;
        Event_manager.addReward_event += (t, v, a) => _given.Add((t, v, a));
        Event_manager.info_event += _infos.Add;
        Event_manager.openMaster_event += () => _opened++;
        Event_manager.closeBattleCard_event += () => _closed++;
    }

    public void Dispose() => _game.Dispose();

    private Hero Own(int id, int points)
    {
        var hero = _catalogue.ShowHeroInfo(id).Clone();
        Save.save.list_hero.Add(hero);
        // AddToken takes a position in the save list, not a hero id, so the hero is added first
        // and addressed as the last entry.
        Master.instance!.AddToken(Save.save.list_hero.Count - 1, points);
        return hero;
    }

    [Fact]
    public void Opening_on_a_hero_shows_its_level_points_and_rows()
    {
        var hero = Own(0, 2_450);
        hero.addRewardMaster[0] = true;
        MasteryScreen.Open(0);

        Assert.True(_panel.IsShown);
        Assert.Equal(1, _opened);
        // Level 5 starts at 2,000 points and level 6 at 3,200, so 2,450 points give level 5. That
        // is the second step of the second tier, hence the label II and color[1].
        Assert.Equal((5, 2_450), (_panel.lv, _panel.token));
        Assert.Equal("II", _panel.lvText!.Value);
        Assert.Equal(Master.instance!.color[1], _panel.lvText.Color);
        Assert.Equal("2450", _panel.progressText!.Value);
        Assert.Equal("1200", _panel.priceText[3].Value);
        Assert.Equal("Title.Name_0", _panel.titleText!.Value);

        // Record 0 was taken; 1–4 wait; 5 is filling; 6 on are not reached.
        Assert.True(_panel.addReward[0].Active);
        Assert.False(_panel.rewardButton[0].Interactable);
        Assert.Equal(_panel.inactivePanel, _panel.rewardPanel[0].Tint);
        // Range(1, 8) covers records 1 to 8, including those not reached. Their buttons stay
        // pressable because the refusal is a message on pressing, not a disabled button.
        Assert.All(Enumerable.Range(1, 8), k => Assert.True(_panel.rewardButton[k].Interactable));
        Assert.All(Enumerable.Range(1, 8), k => Assert.False(_panel.addReward[k].Active));
        Assert.Equal((800f, 1f), (_panel.progressSlider[4].Value, _panel.progressSlider[4].Normalized));
        // The filling row counts inside its own band: 2450 - 2000 = 450 out of 3200 - 2000 = 1200.
        // A row further on shows 0 of 1 instead of its real band.
        Assert.Equal((450f, 1_200f), (_panel.progressSlider[5].Value, _panel.progressSlider[5].Max));
        Assert.Equal((0f, 1f), (_panel.progressSlider[6].Value, _panel.progressSlider[6].Max));
        Assert.Equal("250", _panel.rewardText[0].Value);
        Assert.True(_panel.creditMark!.Active);
        Assert.False(_panel.chromoCreditMark!.Active);
        Assert.All(_panel.heroMasterImage, i => Assert.Equal("mastery/0", i.Sprite));
        Assert.Equal(ResourcesLoad.instance!.ShowHeroIconMaster(0), _panel.rewardIcon[MasterTable.IconRecord].Sprite);
        Assert.Equal(SpriteKeys.Icon(StaticData.indexMasterIcon), _panel.rewardIcon[MasterTable.IconRecord].Sprite);
        Assert.Equal(MasterPanel.HeroPictures, _panel.heroMasterImage.Length);

        CommandHandler.Back();
        Assert.False(_panel.IsShown);
        Assert.Equal(1, _closed);
    }

    [Fact]
    public void A_reached_reward_is_given_once_and_the_row_then_shows_it_taken()
    {
        var hero = Own(0, 700);
        MasteryScreen.Open(0);

        _panel.AddReward(2);
        // The repeated press must be dropped silently: one reward in the list and no message.
        _panel.AddReward(2);

        var expected = Master.instance!.rewardMaster[2].reward;
        Assert.Equal([(expected.type, expected.value, 0)], _given);
        Assert.True(hero.addRewardMaster[2]);
        Assert.True(_panel.addReward[2].Active);
        Assert.False(_panel.rewardButton[2].Interactable);
        Assert.Empty(_infos);
    }

    /// <summary>
    /// With 700 points the hero is at level 3, which opens records 0 to 2, so record 3 is the first
    /// one refused. With 99 points even record 0, priced at 100, is one point short.
    /// </summary>
    [Theory]
    [InlineData(700, 3)]
    [InlineData(700, 8)]
    [InlineData(99, 0)]
    public void A_reward_not_reached_shows_the_message_and_changes_nothing(int points, int record)
    {
        var hero = Own(0, points);
        MasteryScreen.Open(0);

        _panel.AddReward(record);

        Assert.Equal(["Info.NoMaster"], _infos);
        Assert.Empty(_given);
        Assert.DoesNotContain(true, hero.addRewardMaster);
    }

    [Fact]
    public void A_hero_not_owned_shows_level_zero_and_offers_nothing()
    {
        // The points belong to hero 0, so opening on hero 9, who is not in the save, must not pick
        // them up.
        Own(0, 5_000);
        MasteryScreen.Open(9);

        Assert.Equal((9, 0, 0), (_panel.id, _panel.lv, _panel.token));
        Assert.Equal("", _panel.lvText!.Value);
        _panel.AddReward(0);
        Assert.Equal(["Info.NoMaster"], _infos);
        Assert.Empty(_given);
    }

    [Theory]
    [InlineData(7, Type_Reward.icon)]
    [InlineData(8, Type_Reward.title)]
    public void Icon_and_title_rewards_carry_the_hero_id(int record, Type_Reward type)
    {
        Own(23, 10_000);
        MasteryScreen.Open(23);
        _panel.AddReward(record);
        Assert.Equal([(type, 23, 1)], _given);
    }

    [Fact]
    public void A_chromatic_hero_takes_chromatic_credits_on_the_sixth_level_and_shows_their_mark()
    {
        // 3,200 is exactly the price of record 5, the sixth level, so the claim below sits on the
        // boundary.
        Own(61, 3_200);
        MasteryScreen.Open(61);
        Assert.True(_panel.chromoCreditMark!.Active);
        Assert.False(_panel.creditMark!.Active);

        _panel.AddReward(5);
        // Lets the purchase lock run out, so that the second claim is not taken for a repeated
        // press.
        Runtime.Tick(PurchaseLock.Seconds);
        _panel.AddReward(0);

        // Only record 5 pays from the chromatic set; on the earlier records this hero is paid from
        // the rare set.
        var rare = Master.instance!.rewardMaster[0].rewardRare;
        Assert.Equal([(Type_Reward.chromoCredit, Master.instance.rewardMaster[5].rewardChromo.value, 0), (rare.type, rare.value, 0)], _given);
    }

    [Fact]
    public void An_old_record_with_fewer_flags_can_still_claim_its_later_rewards()
    {
        var hero = Own(0, 10_000);
        // Seven flags end at index 6, so claiming record 8 has to lengthen the array to nine
        // before it can set the flag. The points were added earlier, by Own.
        hero.addRewardMaster = new bool[7];
        MasteryScreen.Open(0);

        _panel.AddReward(8);

        Assert.Equal(9, hero.addRewardMaster.Length);
        Assert.True(hero.addRewardMaster[8]);
        Assert.Single(_given);
    }

    [Fact]
    public void The_compact_bar_shows_the_next_reward_and_the_band_and_is_full_at_the_last_level()
    {
        var bar = MasteryScreen.Build(_game.Root, new RectF(0, 0, 600, 130));

        // The arguments are hero id, level, rarity and total points. Level 7 runs from 4,800 to
        // 7,000, so 5,500 points read as 700 of 2,200.
        bar.Show(23, 7, 0, 5_500);
        Assert.Equal("700/2200", bar.progressText!.Value);
        Assert.True(bar.progressText.Node.Active);
        Assert.True(bar.rewardIcon!.Node.Active);
        // The next reward is the mastery icon: the profile icon the claim grants, not the small medal.
        Assert.Equal(SpriteKeys.Icon(StaticData.indexMasterIcon + 23), bar.rewardIcon.Sprite);
        Assert.Equal(bar.rewardIcon.Sprite, ResourcesLoad.instance!.ShowHeroIconMaster(23));
        Assert.Equal("I", bar.levelText!.Value);
        Assert.Equal(Master.instance!.masterSprite[3], bar.masterIcon!.Sprite);

        bar.Show(61, 5, 6, 2_500);
        Assert.Equal("currency/chromacredits", bar.rewardIcon.Sprite);

        // At level 9 no further record exists, so the text and reward icon are hidden and the bar
        // is simply full.
        bar.Show(23, 9, 0, 12_000);
        Assert.False(bar.progressText.Node.Active);
        Assert.False(bar.rewardIcon.Node.Active);
        Assert.Equal(1f, bar.slider!.Normalized);
    }
}
