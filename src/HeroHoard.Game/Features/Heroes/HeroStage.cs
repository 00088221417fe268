using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>The selected hero as the main screen shows it; the main screen places it, this feature keeps it current.</summary>
[FeatureApi]
public static class HeroStage
{
    /// <summary>The selected hero on its stage: drag to turn it; its name, level and trophy rank below.</summary>
    public static void Build(Node view)
    {
        var stage = view.Add("Stage", new RectF(190, 520, 700, 700));
        stage.AddComponent(new Image(new Rgba(80, 62, 170, 150)) { Shape = ImageShape.Circle, RaycastTarget = false });
        // A mutated hero stands in its mutation's glow.
        var mutation = Ui.Picture(stage, "MutationLight", new RectF(0, -20, 700, 700), SpriteKeys.MutationLook);
        mutation.SetActive(false);
        var holder = stage.Add("Hero", new RectF(80, -20, 540, 684));
        holder.AddComponent(new Image(Rgba.Clear) { RaycastTarget = true });
        holder.AddComponent(new Hero_rotate());
        var plate = Ui.Panel(view, "HeroPlate", new RectF(190, 1230, 700, 190), Theme.PanelFill, Theme.PanelFillDark, 40);
        // The plate opens the selected hero's details.
        plate.AddComponent(new Button());
        plate.AddComponent(new Animator().WithCommonStates());
        plate.AddComponent(new New_Button { onClick = HeroDetailsScreen.OpenSelectedHero });
        var level = Ui.Panel(plate, "Level", new RectF(24, 45, 100, 100), new Rgba(255, 120, 40), new Rgba(200, 60, 20), 50);
        var levelText = Ui.Label(level, "Text", new RectF(0, 0, 100, 100), "1", Theme.BodySize);
        var name = Ui.Label(plate, "Name", new RectF(140, 20, 420, 80), "", Theme.BodySize + 4, TextAlign.Left);
        var trophies = Ui.Label(plate, "Trophies", new RectF(200, 100, 300, 64), "0", Theme.SmallSize + 4, TextAlign.Left, Theme.Gold);
        Ui.Picture(plate, "TrophyIcon", new RectF(140, 104, 56, 56), SpriteKeys.Trophy);
        var rank = Ui.Picture(plate, "Rank", new RectF(570, 35, 110, 110), SpriteKeys.Rank(0)).GetRequired<Image>();
        var rankText = Ui.Label(plate, "RankText", new RectF(570, 35, 110, 110), "1", Theme.SmallSize);
        view.AddComponent(new Hero_main_panel_info
        {
            hero_tr = holder,
            name_t = name,
            power_lv_t = levelText,
            booty_t = trophies,
            rank_icon = rank,
            rankText = rankText,
            mutationLight = mutation,
            // The item of the selected hero's class, at the stage's upper left.
            rukusMil = RukusMilTile.Build(view, new RectF(200, 540, 130, 130)),
        });
    }
}
