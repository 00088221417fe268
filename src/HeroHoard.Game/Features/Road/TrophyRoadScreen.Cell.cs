/*
 * Builds one row of a road stage in Cell, which Stage calls once for each position from 0 upwards.
 * A row is made of the road segment, the round stop with its threshold, and the reward card. Cell
 * reads neither the save nor the reward table, so its texts and pictures start as placeholders.
 * The nodes that change with progress are handed to a Reward component, and a tap on the card runs
 * that component's Add_reward.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Road;

/// <summary>The road's rows: a stop on the road with the threshold, the segment below it and the reward card.</summary>
public static partial class TrophyRoadScreen
{
    private static readonly Rgba _claimedCover = new(14, 10, 36, 150);
    private static readonly Rgba _lockedCard = new(44, 34, 100);

    /// <summary>
    /// Positions climb the screen: with 128 rows, position 0 starts at 160 + 127 * 280 = 35720 and
    /// position 127 at 160.
    /// </summary>
    private static void Cell(Node mass, int stage, int position)
    {
        var row = mass.Add("Reward" + position, new RectF(0, RowTop(position), Runtime.CanvasWidth, RowHeight));
        var centre = RowHeight / 2;

        // The segment from the stop below up to this one fills as the total climbs towards this threshold.
        var segment = new RectF(RoadX - (RoadWidth / 2), centre + (StopSize / 2) - 6, RoadWidth, RowHeight - StopSize + 12);
        // The segment tucks 6 units under the stop at each end. Its top is 140 + 75 - 6 = 209 and
        // its height 142, so it ends at 351, while the stop below begins at 280 + 65 = 345. It
        // therefore reaches out of its own 280-high row into the next one down.
        var back = row.Add("Road", segment);
        back.AddComponent(new Image(RoadBack) { Shape = ImageShape.Rectangle, OutlineWidth = 5, OutlineColor = Theme.Outline, RaycastTarget = false });
        var fill = row.Add("RoadFill", segment.Offset(7, 0) with { W = RoadWidth - 14 });
        var fillImage = fill.AddComponent(new Image(RoadFill) { Shape = ImageShape.Rectangle, Fill = FillMethod.Vertical, RaycastTarget = false });
        // The row's progress lives in a slider the road segment draws; the slider itself is not shown.
        var progress = row.Add("Progress", default);
        var slider = progress.AddComponent(new Slider());
        progress.SetActive(false);

        var stop = row.Add("Stop", new RectF(RoadX - (StopSize / 2), centre - (StopSize / 2), StopSize, StopSize));
        var stopImage = stop.AddComponent(new Image(Theme.PanelFillDark) { Shape = ImageShape.Circle, OutlineWidth = Theme.OutlineWidth, OutlineColor = Theme.Outline, RaycastTarget = false });
        Ui.Picture(stop, "Trophy", new RectF((StopSize - 48) / 2, 14, 48, 48), SpriteKeys.Trophy);
        var booty = Ui.Label(stop, "Booty", new RectF(10, 60, StopSize - 20, 66), "0", Theme.SmallSize - 2);

        var card = Ui.Panel(row, "Card", new RectF(CardX, (RowHeight - CardHeight) / 2, CardWidth, CardHeight), Theme.PanelFill, Theme.PanelFillDark, 36);
        card.AddComponent(new Button());
        card.AddComponent(new Animator().WithCommonStates());
        var glow = card.Add("Glow", new RectF(16, 16, 208, 208));
        glow.AddComponent(new Image(new Rgba(255, 255, 255, 34)) { Shape = ImageShape.Circle, RaycastTarget = false });
        var picture = Ui.Picture(card, "Picture", new RectF(26, 26, 188, 188), SpriteKeys.Coins).GetRequired<Image>();
        var caption = Ui.Label(card, "Caption", new RectF(236, 22, CardWidth - 260, 96), "", Theme.BodySize, TextAlign.Left);

        // The claim plate and the lock occupy the same place, so they are alternatives; their
        // common parent lets both be hidden at once when the row is claimed.
        var unclaimed = card.Add("NoOk", new RectF(0, 0, CardWidth, CardHeight));
        var claim = Ui.Panel(unclaimed, "Claim", new RectF(236, 128, 300, 88), Theme.Claim, Theme.ClaimBottom, 30);
        claim.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(claim, "Label", new RectF(10, 0, 280, 88), "Road.Claim", Theme.BodySize - 4);
        var locked = Ui.Picture(unclaimed, "Locked", new RectF(236, 132, 80, 80), SpriteKeys.Lock);

        var cover = card.Add("Ok", new RectF(0, 0, CardWidth, CardHeight));
        cover.AddComponent(new Image(_claimedCover) { CornerRadius = 36, RaycastTarget = false });
        var done = Ui.Panel(card, "Ok2", new RectF(236, 128, 300, 88), Theme.PanelFillDark, null, 30);
        done.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(done, "Label", new RectF(10, 0, 280, 88), "Road.Claimed", Theme.SmallSize, TextAlign.Center, Theme.Claim);

        // Only the stage is passed. The position lives in the row's node name and in its order
        // within the container, which Stage fills in ascending order before adding the marker.
        var cell = new Reward
        {
            stage = stage,
            slider = slider,
            slider_fill = fillImage,
            booty_t = booty,
            booty_i = stopImage,
            reward_t = caption,
            reward_i = picture,
            reward_ok = cover,
            reward_ok_2 = done,
            reward_no_ok = unclaimed,
            reward_claim = claim,
            reward_lock = locked,
            card = card.GetRequired<Image>(),
            reachedCard = Theme.PanelFill,
            lockedCard = _lockedCard,
        };
        card.AddComponent(new New_Button { onClick = cell.Add_reward });
        // Attached after its references are set, so the component never sits on the row half
        // wired.
        row.AddComponent(cell);
        row.SetActive(false);
    }
}
