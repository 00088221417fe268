/*
 * Drives RukusMil boxes through a reward fixture and compares the saved level array with what the
 * card shows. The constructor puts the shipped table into the static RukusMilData.instance and
 * builds the card under the reward panel's parent, so both exist before a test acts. Tests that
 * open a box give it, tap, wait 0.6 s and read the card; the others call Raise or Unshown
 * directly. Record.rukusMil, indexed by item id, is the state they share with the game code.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.RukusMil;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The RukusMil box on a live reward panel: what it settles at its opening, what its taps reveal.</summary>
public sealed class RukusMilBoxTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public RukusMilBoxTests()
    {
        RukusMilData.instance = RukusMilData.Load(Path.Combine(TestGame.ShippedData, RukusMilData.Sheet));
        RukusMilCard.Build(_f.Reward.Node.Parent!);
    }

    public void Dispose() => _f.Dispose();

    private static Save_json Record => RewardFixture.Record;

    private static RukusMilReward Card => RukusMilCard.Card!;

    /// <summary>Taps the card as soon as its lock lets it.</summary>
    private void Tap()
    {
        // Gives the lock up to 100 waits of 0.05 s, about 5 s of game time. The click follows even
        // if the lock is still on, so a stuck card shows up in the caller's next assertion instead
        // of hanging the run.
        for (var t = 0; t < 100 && Card.locked; t++)
        {
            _f.Wait(0.05f);
        }
        Card.Click();
    }

    [Fact]
    public void Twenty_one_boxes_raise_all_seven_items_to_the_top_and_the_twenty_second_pays_gems_with_no_item()
    {
        for (var box = 1; box <= RukusMilData.Items * RukusMilData.maxLv; box++)
        {
            // Cloned because a plain reference would follow any change made to the array in place,
            // and the comparison below would then see no difference.
            var before = (int[])Record.rukusMil.Clone();
            _f.Give(Type_Reward.rukusMil, 1);
            // Settled at the opening: the record has the new level before a single tap.
            Assert.Equal(box, Record.rukusMil.Sum());
            // Single returns the one index whose level changed and fails on none or on several, so
            // a box that raised two items would be caught here.
            var raised = Assert.Single(Enumerable.Range(0, RukusMilData.Items), i => Record.rukusMil[i] != before[i]);
            Assert.Equal(before[raised] + 1, Record.rukusMil[raised]);
            Assert.False(Card.itemView!.Active);
            Tap();
            _f.Wait(0.6f);
            Assert.True(Card.itemView.Active);
            Assert.Equal(raised, Card.item);
            // The second tap closes the panel: one box takes one tap to reveal and one to leave.
            Tap();
            Assert.False(_f.Open);
        }
        Assert.All(Record.rukusMil, lv => Assert.Equal(RukusMilData.maxLv, lv));
        Assert.Empty(_f.Gems);

        // With all levels at 3 there is nothing left to raise. The gems are already in the record
        // before the tap, and the same total is checked again at the end, so showing the gem card
        // must not pay a second time.
        var gems = Record.cristals_count;
        _f.Give(Type_Reward.rukusMil, 1);
        Assert.Equal(gems + RukusMilReward.cristalReward, Record.cristals_count);
        Tap();
        _f.Wait(0.6f);
        Assert.False(Card.itemView!.Active);
        Assert.False(Card.panel!.Active);
        Assert.Equal(RewardCard.Gems, _f.Reward.shown.Card);
        _f.ClickToEnd();
        Assert.Equal([RukusMilReward.cristalReward], _f.Gems);
        Assert.Equal(gems + RukusMilReward.cristalReward, Record.cristals_count);
        Assert.All(Record.rukusMil, lv => Assert.Equal(RukusMilData.maxLv, lv));
    }

    [Theory]
    // The draw picks among the unfinished items only, in id order: items 0, 1, 3, 4 and 5 are done.
    [InlineData(0, 2)]
    [InlineData(1, 6)]
    public void A_box_never_raises_an_item_already_at_the_top_level(int draw, int raised)
    {
        Record.rukusMil = [3, 3, 0, 3, 3, 3, 2];
        Runtime.Random.Script(draw);
        var (id, from) = RukusMilData.Raise(Runtime.Random);
        Assert.Equal(raised, id);
        // The second value is the level before the raise: item 2 starts at 0, item 6 at 2.
        Assert.Equal(raised == 2 ? 0 : 2, from);
        Assert.Equal(raised == 2 ? [3, 3, 1, 3, 3, 3, 2] : [3, 3, 0, 3, 3, 3, 3], Record.rukusMil);
    }

    [Fact]
    public void An_item_raised_from_nothing_to_level_one_is_shown_by_its_first_level_texts()
    {
        // Item 4 is the only one below the top, which leaves the draw a single outcome and needs
        // no scripted random.
        Record.rukusMil = [3, 3, 3, 3, 0, 3, 3];
        _f.Give(Type_Reward.rukusMil, 1);
        Tap();
        _f.Wait(0.6f);
        Assert.Equal(4, Card.item);
        Assert.Equal(1, Record.rukusMil[4]);
        // Text and sprite keys count levels from 0 while the label counts from 1, so level 1 uses
        // the suffix 0 and a label ending in 1.
        Assert.Equal(LocalizationHandler.Get("RukusMil.Name_4_0"), Card.name_t!.Value);
        Assert.Equal(LocalizationHandler.Get("RukusMil.Info_4_0"), Card.info_t!.Value);
        Assert.Equal(SpriteKeys.RukusMilItem(4, 0), Card.itemImage!.Sprite);
        Assert.EndsWith(" 1", Card.lv_t!.Value);
    }

    [Fact]
    public void A_class_with_more_than_nineteen_heroes_shows_its_first_nineteen_owned_ones_first()
    {
        var brawlers = Enumerable.Range(0, _f.Catalogue.CountFullHero()).Where(id => _f.Catalogue.ShowHeroInfo(id).class_n == 0).ToList();
        Assert.True(brawlers.Count > RukusMilReward.HeroPictures);
        // The new game owns hero 0; one more inside the first nineteen, one past them.
        _f.Own(brawlers[10]);
        _f.Own(brawlers[20]);
        var firstNineteen = brawlers.Take(RukusMilReward.HeroPictures).ToList();
        // The cut to nineteen comes before the owned heroes are moved to the front, so
        // brawlers[20] is absent although it is owned.
        List<(int, bool)> expected =
            [(brawlers[0], true), (brawlers[10], true), .. firstNineteen.Where(h => h != brawlers[0] && h != brawlers[10]).Select(h => (h, false))];
        Assert.Equal(expected, RukusMilReward.ClassHeroes(_f.Catalogue, 0));

        // The card shows them so: owned in full colour, the rest greyed.
        Record.rukusMil = [0, 3, 3, 3, 3, 3, 3];
        _f.Give(Type_Reward.rukusMil, 1);
        Tap();
        _f.Wait(0.6f);
        Assert.All(Card.heroes, h => Assert.True(h.Node.Active));
        Assert.Equal(ResourcesLoad.instance!.Check_Hero_Icon(brawlers[10]), Card.heroes[1].Sprite);
        Assert.Equal(Rgba.White, Card.heroes[1].Tint);
        Assert.Equal(RukusMilReward.NotOwned, Card.heroes[2].Tint);
    }

    [Fact]
    public void A_box_the_game_closed_on_before_it_was_shown_still_raises_an_item_or_pays_its_gems()
    {
        IRewardCard card = Card;
        Record.rukusMil = [3, 3, 3, 3, 3, 2, 3];
        // An empty result means the box was settled by raising item 5 from 2 to 3. The second call
        // finds every item at 3 and hands back a gem reward instead.
        Assert.Empty(card.Unshown(1, 0));
        Assert.Equal(3, Record.rukusMil[5]);
        var gems = Assert.Single(card.Unshown(1, 0));
        Assert.Equal((Type_Reward.cristal, RukusMilReward.cristalReward), (gems.typeReward, gems.value));
    }
}
