using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Quests;

/// <summary>
/// Builds a quest cell into any rectangle: the line's picture on the left, its name and stars on top, the bar
/// and the tokens of the next level below. The whole cell is the tap target, so a screen can switch its taps off.
/// </summary>
public static class QuestCell
{
    public static readonly Rgba Fill = new(44, 66, 150);
    public static readonly Rgba FillBottom = new(26, 34, 96);

    /// <summary>The bar's colour: the blue of the pass tokens it fills with.</summary>
    public static readonly Rgba BarFill = new(90, 200, 255);

    public static Quest Build(Node parent, string name, RectF rect, int id)
    {
        var cell = Ui.Panel(parent, name, rect, Fill, FillBottom, Math.Min(36, rect.H * 0.28f));
        var pad = rect.H * 0.1f;
        // The picture with the four level stars along its foot.
        var side = rect.H - (2 * pad);
        var starSize = side / QuestSheet.Levels;
        var picture = side - (starSize * 0.7f);
        Ui.Picture(cell, "Picture", new RectF(pad + ((side - picture) / 2), pad - 2, picture, picture), SpriteKeys.Quest(id));
        var stars = new Image[QuestSheet.Levels];
        for (var s = 0; s < stars.Length; s++)
        {
            stars[s] = Ui.Picture(cell, "Star_" + s, new RectF(pad + (s * starSize), rect.H - pad - starSize + 2, starSize, starSize), SpriteKeys.QuestStar(false))
                .GetRequired<Image>();
        }
        var left = side + (2 * pad);
        var inner = rect.W - left - (pad * 1.4f);
        var text = Math.Clamp(rect.H * 0.26f, 26f, Theme.SmallSize);

        // The name, and the tokens the next level pays on its right.
        var top = rect.H * 0.44f;
        var rewardWidth = top * 2.2f;
        Ui.LocalLabel(cell, "Name", new RectF(left, pad * 0.5f, inner - rewardWidth - 8, top), QuestLines.NameKey(id), text, TextAlign.Left);
        var row = cell.Add("Progress", new RectF(0, 0, rect.W, rect.H));
        var reward = row.Add("Reward", new RectF(rect.W - (pad * 1.4f) - rewardWidth, pad * 0.5f, rewardWidth, top));
        var icon = top * 0.9f;
        Ui.Picture(reward, "Icon", new RectF(0, (top - icon) / 2, icon, icon), SpriteKeys.Tokens);
        var tokens = Ui.Label(reward, "Tokens", new RectF(icon + 4, 0, rewardWidth - icon - 4, top), "+0", text, TextAlign.Left, Theme.Gold);

        var rowTop = (pad * 0.5f) + top + 4;
        var rowHeight = rect.H - rowTop - pad;
        var barRect = new RectF(left, rowTop, inner, rowHeight);
        var bar = Ui.Bar(row, "Bar", barRect, BarFill);
        var count = Ui.Label(row, "Count", barRect, "0/0", text * 0.9f);

        var claim = Ui.Panel(row, "Claim", barRect with { Y = barRect.Y - 4, H = barRect.H + 8 }, Theme.Claim, Theme.ClaimBottom, (barRect.H + 8) / 2);
        claim.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(claim, "Text", new RectF(8, 0, barRect.W - 16, barRect.H + 8), "Quest.Claim", text);
        claim.SetActive(false);

        var done = Ui.Panel(cell, "Complete", new RectF(left, rowTop - 4, inner, rowHeight + 8), new Rgba(40, 150, 120), new Rgba(20, 100, 80), (rowHeight + 8) / 2);
        done.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(done, "Text", new RectF(8, 0, inner - 16, rowHeight + 8), "Quest.Complete", text);
        done.SetActive(false);

        var quest = new Quest
        {
            id = id,
            star = stars,
            reward_panel = claim,
            addReward_panel = done,
            reward_row = row,
            reward_t = tokens,
            progress_t = count,
            progress_l = bar,
        };
        cell.AddComponent(new Button());
        cell.AddComponent(new New_Button { onClick = quest.AddReward });
        cell.AddComponent(quest);
        return quest;
    }
}
