/*
 * Checks the hero info panel's rank, trophy, power and model display, the drag rotation of the
 * model, and the catalogue's fallback pictures. The panel tests go through one helper that puts a
 * prepared hero in the global save and wires a panel to bare nodes, after which a Show method is
 * called and the resulting texts, bars or sprites are read. Model loading and pointer input only
 * take effect as Runtime.Tick advances frames. xUnit builds a new instance for each case, so the
 * game set up in the fields is disposed after it.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Heroes;
using Xunit;

namespace HeroHoard.Tests;

public sealed class HeroViewTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ResourcesLoad _catalogue;

    public HeroViewTests() => _catalogue = _game.Catalogue();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A band includes its lower bound: 19 trophies stay on rank 1, while 20 start rank 2 with the
    /// band 20 to 40. From 100,000 the rank becomes 51 but keeps rank 50's bounds, 90,000 to
    /// 100,000.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 20, 0)]
    [InlineData(19, 1, 20, 0)]
    [InlineData(20, 2, 40, 20)]
    [InlineData(25, 2, 40, 20)]
    [InlineData(1_649, 20, 1_650, 1_500)]
    [InlineData(99_999, 50, 100_000, 90_000)]
    [InlineData(100_000, 51, 100_000, 90_000)]
    [InlineData(2_000_000, 51, 100_000, 90_000)]
    public void Trophies_place_a_hero_on_the_rank_ladder(int booty, int rank, int max, int low) =>
        Assert.Equal((rank, max, low), Hero_info_panel.Rank(booty));

    private (Hero_info_panel View, Hero Hero) View(int booty = 0, int level = 1, int power = 0)
    {
        _game.Live();
        // The values are set on a clone of catalogue hero 3, which must join the save list because
        // the panel is given only the id 3.
        var hero = _catalogue.ShowHeroInfo(3).Clone();
        hero.booty = booty;
        hero.power_lv = level;
        hero.power = power;
        Save.save.list_hero.Add(hero);
        var node = _game.Root.Add("View", default);
        var view = node.AddComponent(new Hero_info_panel
        {
            id = 3,
            power_t = node.Add("Power", default).AddComponent(new Text()),
            booty_t = node.Add("Booty", default).AddComponent(new Text()),
            rankText = node.Add("Rank", default).AddComponent(new Text()),
            slider_power = node.Add("Bar", default).AddComponent(new Slider()),
            slider_rank = node.Add("RankBar", default).AddComponent(new Slider()),
            hero_tr = node.Add("Model", new RectF(0, 0, 100, 100)),
        });
        return (view, hero);
    }

    [Theory]
    [InlineData(19, "1", "19/20")]
    [InlineData(20, "2", "20/40")]
    [InlineData(100_000, "UI_Max", "Hero.Max")]
    public void The_rank_and_trophy_progress_texts(int booty, string rank, string progress)
    {
        var (view, _) = View(booty);
        view.Show_rank(false);
        view.Show_booty_progress(false);
        Assert.Equal(rank, view.rankText!.Value);
        Assert.Equal(progress, view.booty_t!.Value);
    }

    [Theory]
    [InlineData(1, 19, false, "19/20")]
    [InlineData(1, 20, true, "20/20")]
    [InlineData(10, 1_000, true, "1000/1000")]
    [InlineData(11, 5_000, false, "Hero.Max")]
    public void The_power_bar_shows_points_towards_the_next_level(int level, int power, bool ready, string text)
    {
        var (view, _) = View(level: level, power: power);
        view.Show_power(false);
        Assert.Equal(ready, view.new_lv);
        Assert.Equal(text, view.power_t!.Value);
        Assert.Equal(ready ? Hero_info_panel.ReadyFill : Hero_info_panel.NotReadyFill, view.slider_power!.FillColor);
        // Index level - 1 holds the cost of the next level, so 19 points at level 1 fill 19/20 =
        // 0.95. Level 11 is the top and must read as full, without an index lookup.
        Assert.Equal(level == 11 ? 1f : 1f * power / Hero_info_panel.up_lv_power[level - 1], Math.Min(1f, view.slider_power.Normalized), 3);
    }

    [Fact]
    public void A_skin_beyond_the_hero_s_skins_shows_the_default_and_an_unchanged_skin_is_not_reloaded()
    {
        var (view, hero) = View();
        hero.skin_active = 40;
        view.Show(3, false);
        Runtime.Tick(1 / 60f);
        Runtime.Tick(1 / 60f);
        Assert.Equal(0, view.old_skin);
        Assert.Equal(ResourcesLoad.ModelPath(3, 0), view.hero_tr!.GetChild(0).GetRequired<Image>().Sprite);
        // Counted after the first load, so the comparison below measures only what the second Show
        // does.
        var loads = view.ModelLoads;
        view.Show(3, false);
        Runtime.Tick(1 / 60f);
        Assert.Equal(loads, view.ModelLoads);
    }

    [Fact]
    public void Dragging_across_the_model_turns_it_and_hiding_it_faces_it_forward_again()
    {
        _game.Live();
        var holder = _game.Root.Add("Holder", new RectF(100, 100, 600, 800));
        var rotate = holder.AddComponent(new Hero_rotate());
        void Pointer(float x, bool held)
        {
            Runtime.Input.MovePointer(x, 500);
            Runtime.Input.SetPointerHeld(held);
            Runtime.Tick(1 / 60f);
        }
        // The press starts at x = 50, left of the holder's edge at 100, so dragging on to 300 must
        // not turn the model. The release afterwards lets the next press count as a new drag.
        Pointer(50, true);
        Pointer(300, true);
        Assert.Equal(0f, rotate.angle);
        Pointer(300, false);

        Pointer(400, true);
        Pointer(420, true);
        // Moving 20 pixels right turns the model back 10 degrees, and the angle wraps from 0 to
        // 350. Another 180 pixels at that rate reach 260, past side-on, hence the negative
        // horizontal scale.
        Assert.Equal(350f, rotate.angle, 3);
        Pointer(600, true);
        Assert.True(holder.ScaleX < 0);
        Pointer(600, false);
        holder.SetActive(false);
        Assert.Equal((0f, 1f), (rotate.angle, holder.ScaleX));
    }

    [Fact]
    public void Pictures_fall_back_to_hero_zero_and_the_default_skin_and_the_first_hypercharge_icon()
    {
        Assert.Equal(ResourcesLoad.ModelPath(2, 0), _catalogue.ShowObjectHero(2, 99));
        Assert.Equal(ResourcesLoad.ModelPath(0, 3), _catalogue.ShowObjectHero(400, 3));
        Assert.Equal(ResourcesLoad.SkinPicturePath(0, 0), _catalogue.Show_HeroSkin(85, 0));
        // Picks an id without a hypercharge icon of its own, which falls back to the first one.
        // For the others the offset is the position in hyperIndex, not the hero id.
        var notHyper = Enumerable.Range(0, 85).First(id => !StaticData.hyperIndex.Contains(id));
        Assert.Equal(SpriteKeys.Icon(StaticData.indexHyper), _catalogue.ShowHeroIconHyper(notHyper));
        Assert.Equal(SpriteKeys.Icon(StaticData.indexHyper + 3), _catalogue.ShowHeroIconHyper(StaticData.hyperIndex[3]));
        Assert.Equal(SpriteKeys.Icon(86 + 2), _catalogue.ShowHeroIconFree(2));
        Assert.Equal(SpriteKeys.Rank(3), _catalogue.Check_Rang(17));
    }
}
