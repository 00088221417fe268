/*
 * Lays out the Varu club and hands a VaruClub the nodes it redraws. Build creates the fixed parts
 * and leaves progress, rewards and row states to VaruClub.Show, which reads them from
 * VaruClubRules. The claim and reset buttons call back into the VaruClub, which changes the record
 * through the rules and then redraws. Panel is null until Build has run.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>The Varu club's layout: the title, the bar plate, five milestone rows, and the claim and reset buttons.</summary>
public static class VaruClubScreen
{
    public const float Margin = 40f;
    public const float Width = Runtime.CanvasWidth - (2 * Margin);
    /// <summary>
    /// Rows start RowHeight + RowGap = 202 apart, so row 2 (0-based) sits at 650 + 2 × 202 = 1054.
    /// </summary>
    public const float RowTop = 650f;
    public const float RowHeight = 180f;
    public const float RowGap = 22f;

    public static VaruClub? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("VaruClubPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(VaruLook.PlumDark) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var club = new VaruClub { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(140, 236, 800, 96), "Varu.ClubTitle", Theme.TitleSize - 10);
        var plate = VaruLook.Plate(view, "Bar", new RectF(Margin, 360, Width, 250), VaruLook.Plum, VaruLook.PlumDark, 40);
        Ui.Picture(plate, "Emblem", new RectF(24, 20, 210, 210), SpriteKeys.VaruClubBar);
        Ui.LocalLabel(plate, "Caption", new RectF(260, 20, 420, 70), "Varu.Earned", Theme.SmallSize - 6, TextAlign.Left, Theme.TextMuted);
        club.total_t = Ui.Label(plate, "Total", new RectF(680, 20, 290, 70), "", Theme.BodySize - 6, TextAlign.Right, Theme.Gold);
        // Show sets the slider's range and caps its value at the goal, while the texts keep the
        // full total: at 45000 the bar is full and the progress reads "45000 / 40000".
        club.slider = Ui.Bar(plate, "Slider", new RectF(260, 110, 710, 56), VaruLook.Rose);
        club.progress_t = Ui.Label(plate, "Progress", new RectF(260, 170, 710, 60), "", Theme.SmallSize - 6, TextAlign.Center);

        var count = VaruClubRules.Milestones;
        // The four arrays must share one length and order, because Show loops over claimed and
        // uses the same index in the other three.
        club.claimed = new Node[count];
        club.ready = new Node[count];
        club.rewardImage = new Image[count];
        club.reward_t = new Text[count];
        for (var i = 0; i < count; i++)
        {
            var row = VaruLook.Plate(view, "Milestone" + i, new RectF(Margin, RowTop + (i * (RowHeight + RowGap)), Width, RowHeight), Theme.PanelFill, Theme.PanelFillDark);
            // Show activates this glow only on the row that can be claimed now, so at most one row
            // glows.
            var glow = VaruLook.Plate(row, "Ready", new RectF(0, 0, Width, RowHeight), VaruLook.Rose with { A = 110 }, null);
            glow.GetRequired<Image>().OutlineColor = Theme.Gold;
            // The alpha swings by 0.4 around 0.6, between 0.2 and 1.
            glow.AddComponent(new Animator().Define("Open", 1.4f, (n, t) => n.Alpha = 0.6f + (0.4f * MathF.Sin(t * MathF.PI * 2)), loop: true));
            glow.AddComponent(new PlayOnEnable());
            club.ready[i] = glow;
            var number = VaruLook.Plate(row, "Number", new RectF(24, 30, 120, 120), VaruLook.Rose, VaruLook.RoseBottom, 60);
            Ui.Label(number, "Text", new RectF(0, 0, 120, 120), VaruLook.Num(i + 1), Theme.BodySize);
            Ui.Picture(row, "Cash", new RectF(176, 50, 80, 80), SpriteKeys.VaruCash);
            // The price is written once here because it is fixed; the reward beside it is left to
            // Show, since the last milestone switches between a skin and gems depending on what
            // the player owns.
            Ui.Label(row, "Needed", new RectF(266, 0, 280, RowHeight), VaruLook.Num(VaruClubRules.price[i]), Theme.BodySize - 8, TextAlign.Left);
            club.rewardImage[i] = Ui.Picture(row, "Reward", new RectF(560, 15, 150, 150), SpriteKeys.Gems).GetRequired<Image>();
            club.reward_t[i] = Ui.Label(row, "Amount", new RectF(720, 0, 200, RowHeight), "", Theme.BodySize - 8, TextAlign.Left, Theme.Gold);
            club.claimed[i] = Ui.Picture(row, "Claimed", new RectF(Width - 110, 40, 100, 100), SpriteKeys.ShopOk);
        }
        // Follows the row count: five rows give 650 + 5 × 202 + 20 = 1680, so another milestone
        // would push the buttons down by 202.
        var buttonTop = RowTop + (count * (RowHeight + RowGap)) + 20;
        var claim = Ui.Button(view, "Claim", new RectF(240, buttonTop, 600, 130), "", () => { }, Theme.Claim, Theme.ClaimBottom);
        // The action runs from New_Button; the callback given to Ui.Button is empty, so a claim is
        // not made twice.
        claim.Node.AddComponent(new New_Button { onClick = club.AddReward });
        Ui.LocalLabel(claim.Node, "Text", new RectF(12, 0, 576, 130), "Varu.Claim", Theme.BodySize);
        club.claim = claim.Node;
        // Shares the claim button's rectangle. Show activates exactly one of the two, by whether
        // all milestones are claimed, so they must be switched together.
        var reset = Ui.Button(view, "Reset", new RectF(240, buttonTop, 600, 130), "", () => { }, Theme.Blue, Theme.BlueBottom);
        reset.Node.AddComponent(new New_Button { onClick = club.ResetProgress });
        Ui.LocalLabel(reset.Node, "Text", new RectF(12, 0, 576, 130), "Varu.Reset", Theme.BodySize);
        club.reset = reset.Node;
        Panel = holder.AddComponent(club);
    }
}
