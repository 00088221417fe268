using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.BattleCard;

/// <summary>
/// The active hero's card as the statistics screen shows it: its two icons and badge, its own where it replaces
/// the default ones. Drawn afresh when the statistics open and when the card editor closes.
/// </summary>
public sealed class BattleCardStats : Behaviour
{
    public Image?[] iconStatisticsImage = new Image?[2];
    public Image? badgeStatisticsImage;

    protected override void Awake()
    {
        Listen(Event_manager.open_statistics_panel_event, OpenStatistics);
        Listen(BattleCardPanel.Closed, OpenStatistics);
    }

    protected override void OnEnable() => OpenStatistics();

    public void OpenStatistics()
    {
        var hero = CardRules.ActiveHero();
        for (var slot = 0; slot < iconStatisticsImage.Length; slot++)
        {
            if (iconStatisticsImage[slot] != null)
            {
                iconStatisticsImage[slot]!.Sprite = BattleCardPanel.IconPicture(CardRules.Shown(hero, CardTab.Icon, slot));
            }
        }
        if (badgeStatisticsImage != null)
        {
            badgeStatisticsImage.Sprite = BattleCardPanel.BadgePicture(CardRules.Shown(hero, CardTab.Badge));
        }
    }

    /// <summary>The part: a plate with the two icons and the badge side by side, for a 960 × 260 area.</summary>
    public static Node Build(Node parent, RectF rect)
    {
        var plate = Ui.Panel(parent, "BattleCardStats", rect, Theme.PanelFill, Theme.PanelFillDark, 36);
        plate.GetRequired<Image>().RaycastTarget = false;
        var stats = new BattleCardStats();
        var size = Math.Min(rect.H - 60, 200f);
        var top = (rect.H - size) / 2;
        var gap = 30f;
        var left = (rect.W - (3 * size) - (2 * gap)) / 2;
        for (var slot = 0; slot < 2; slot++)
        {
            var frame = Ui.Panel(plate, "Icon" + (slot + 1), new RectF(left + (slot * (size + gap)), top, size, size), Theme.PanelFillDark, null, 28);
            frame.GetRequired<Image>().RaycastTarget = false;
            stats.iconStatisticsImage[slot] = Ui.Picture(frame, "Picture", new RectF(8, 8, size - 16, size - 16), SpriteKeys.NoIcon).GetRequired<Image>();
        }
        var badge = Ui.Picture(plate, "Badge", new RectF(left + (2 * (size + gap)), top, size, size), SpriteKeys.NoBadge);
        stats.badgeStatisticsImage = badge.GetRequired<Image>();
        plate.AddComponent(stats);
        return plate;
    }
}
