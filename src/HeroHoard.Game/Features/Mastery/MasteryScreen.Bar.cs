using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mastery;

public static partial class MasteryScreen
{
    /// <summary>
    /// Builds the compact mastery bar in a rectangle of a parent (best about 4.5 times as wide as high): the
    /// hero's mastery picture, the tier crest with the level numeral, the bar with its text and the next reward.
    /// </summary>
    public static MasterProgress Build(Node parent, RectF rect)
    {
        var h = rect.H;
        var node = Ui.Panel(parent, "MasterProgress", rect, Theme.PanelFillDark, null, h / 2);
        node.GetRequired<Image>().RaycastTarget = false;
        var hero = Ui.Picture(node, "Hero", new RectF(6, 6, h - 12, h - 12), SpriteKeys.MasteryHero(0)).GetRequired<Image>();
        var crest = Ui.Picture(node, "Tier", new RectF(h, 4, h - 8, h - 8), SpriteKeys.MasteryTier(0)).GetRequired<Image>();
        var level = Ui.Label(node, "Level", new RectF(h, h * 0.45f, h - 8, h * 0.55f), "", h * 0.42f);
        var left = (2 * h) + 4;
        var reward = Ui.Picture(node, "Reward", new RectF(rect.W - h + 4, 6, h - 12, h - 12), SpriteKeys.Coins).GetRequired<Image>();
        var barWidth = rect.W - left - h - 4;
        var slider = Ui.Bar(node, "Bar", new RectF(left, h * 0.28f, barWidth, h * 0.44f), Theme.Gold);
        var text = Ui.Label(node, "Text", new RectF(left, h * 0.28f, barWidth, h * 0.44f), "", h * 0.32f);
        return node.AddComponent(new MasterProgress
        {
            heroIcon = hero,
            masterIcon = crest,
            levelText = level,
            rewardIcon = reward,
            slider = slider,
            progressText = text,
        });
    }
}
