/*
 * Builds the node tree of the Zododidi club panel and hands the parts that change to a
 * ZododidiClub, whose Show later fills them from the save. Build makes a hidden view, lets Header
 * and Milestone add their nodes and return or store the references, wires the buttons to the
 * component's methods, and publishes the component through Panel last. Milestone count, prices and
 * prizes are read from ZododidiCycle while building and stay fixed in the nodes; progress is not
 * read here.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

/// <summary>
/// The club screen's layout: the title, a header with the nest, the eggs opened on the bar of the whole cycle (egg
/// marks at each milestone) and the round; the five milestone cells; the claim and reset buttons.
/// </summary>
public static class ZododidiClubScreen
{
    /// <summary>
    /// The vertical bands depend on each other: the header ends at 600, 30 above the cells, and
    /// five cells at a pitch of 200 end at 630 + 4 * 200 + 180 = 1610, 40 above the buttons. A
    /// sixth milestone would end at 1810 and run over the button row.
    /// </summary>
    public const float HeaderTop = 350f;
    public const float HeaderHeight = 250f;
    public const float CellsTop = 630f;
    public const float CellHeight = 180f;
    public const float CellGap = 20f;
    public const float ButtonsTop = 1650f;
    public const float ButtonHeight = 130f;

    /// <summary>The club's colours: a warm nest brown and the green of the bars.</summary>
    public static readonly Rgba Fill = new(132, 78, 40);
    /// <summary>
    /// The Zododidi card of the events screen takes these colours too, so a change here shows there
    /// as well.
    /// </summary>
    public static readonly Rgba FillBottom = new(78, 40, 20);
    public static readonly Rgba BarFill = new(150, 230, 90);

    /// <summary>
    /// Null until Build has run; a further Build would replace it.
    /// </summary>
    public static ZododidiClub? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("ZododidiClub", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only the view is switched off; the holder stays active and carries the component, which
        // gets the view as its panel.
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var screen = new ZododidiClub { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(140, 236, 800, 100), "Zododidi.Title", Theme.TitleSize - 10);
        Header(view, screen);
        // Index i must stay milestone i, and no slot may be left null, because Show pairs cells
        // with eggPrice by index and reads each cell's parts unchecked.
        screen.cells = new ZododidiClub.Cell[ZododidiCycle.Milestones];
        for (var i = 0; i < ZododidiCycle.Milestones; i++)
        {
            screen.cells[i] = Milestone(view, i, new RectF(40, CellsTop + (i * (CellHeight + CellGap)), 1000, CellHeight));
        }

        // Claim and reset are never up together (reset needs every milestone claimed), so they share one place.
        var place = new RectF((Runtime.CanvasWidth - 560) / 2, ButtonsTop, 560, ButtonHeight);
        var claim = Ui.Button(view, "Claim", place, "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize);
        // The button is made with an empty text and an empty action: the caption comes from this
        // key and the click from the New_Button below. The lookup relies on the button having a
        // child named "Label".
        claim.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Zododidi.Claim" });
        claim.Node.AddComponent(new New_Button { onClick = screen.AddReward });
        screen.addReward_button = claim.Node;
        var reset = Ui.Button(view, "Reset", place, "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.BodySize);
        reset.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Zododidi.Reset" });
        reset.Node.AddComponent(new New_Button { onClick = screen.ResetProgress });
        screen.reset_button = reset.Node;
        // Takes the same row as the buttons, which works because Show turns it on only when both
        // of them are hidden.
        var done = Ui.Panel(view, "Done", new RectF(40, ButtonsTop, 1000, ButtonHeight), Fill, FillBottom, 40);
        done.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(done, "Text", new RectF(20, 0, 960, ButtonHeight), "Zododidi.Done", Theme.BodySize - 4, TextAlign.Center, Theme.Gold);
        screen.done = done;

        Panel = holder.AddComponent(screen);
    }

    private static void Header(Node view, ZododidiClub screen)
    {
        var header = Ui.Panel(view, "Header", new RectF(40, HeaderTop, 1000, HeaderHeight), Fill, FillBottom, 44);
        header.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(header, "Nest", new RectF(16, 16, 218, 218), SpriteKeys.ZododidiNest);
        Ui.LocalLabel(header, "Caption", new RectF(250, 16, 440, 80), "Zododidi.EggsOpened", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        screen.cycle_t = Ui.Label(header, "Cycle", new RectF(690, 16, 290, 80), "", Theme.SmallSize - 4, TextAlign.Right, Theme.Gold);
        const float barLeft = 250f, barWidth = 720f;
        screen.slider = Ui.Bar(header, "Bar", new RectF(barLeft, 130, barWidth, 64), BarFill);
        screen.openEgg_t = Ui.Label(header, "Count", new RectF(barLeft, 130, barWidth, 64), "0/1250", Theme.SmallSize);
        // An egg over the bar where each milestone is reached.
        for (var i = 0; i < ZododidiCycle.Milestones; i++)
        {
            // The bar spans the whole cycle, so a mark sits at its price's share of the width: 250
            // of 1250 eggs gives 250 + 144 = 394, and the last price gives the bar's right end,
            // 970. The float width comes first, which keeps the division from truncating.
            var x = barLeft + (barWidth * ZododidiCycle.eggPrice[i] / ZododidiCycle.Full);
            Ui.Picture(header, "Mark" + Num(i + 1), new RectF(x - 26, 82, 44, 52), SpriteKeys.Egg);
        }
    }

    /// <summary>One milestone: its number and eggs, its bar from the milestone before, its prize and its mark.</summary>
    private static ZododidiClub.Cell Milestone(Node view, int i, RectF rect)
    {
        var cell = view.Add("Milestone" + Num(i + 1), rect);
        cell.AddComponent(new Image(Rgba.White, SpriteKeys.ZododidiCell) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        var number = Ui.Panel(cell, "Number", new RectF(24, 30, 120, 120), Fill, FillBottom, 60);
        number.GetRequired<Image>().RaycastTarget = false;
        Ui.Label(number, "Text", new RectF(0, 0, 120, 120), Num(i + 1), Theme.BodySize + 4, TextAlign.Center, Theme.Gold);

        Ui.Picture(cell, "Egg", new RectF(168, 28, 64, 76), SpriteKeys.Egg);
        // The price is the cycle's running total, while the bar below covers only the stretch
        // since the previous milestone: the fourth cell reads 1000, yet with 760 eggs opened its
        // bar stands at 10 of 250.
        Ui.Label(cell, "Price", new RectF(240, 24, 200, 84), Num(ZododidiCycle.eggPrice[i]), Theme.BodySize - 4, TextAlign.Left);
        var bar = Ui.Bar(cell, "Bar", new RectF(168, 118, 400, 36), ZododidiClubScreen.BarFill);

        // Milestones 1–4 pay gems and show the amount; the last pays the skin choice, whose value
        // of 0 is not displayed.
        var (kind, value) = ZododidiCycle.Prize(i);
        if (kind == Type_Reward.cristal)
        {
            Ui.Picture(cell, "Gems", new RectF(600, 30, 110, 110), SpriteKeys.Gems);
            Ui.Label(cell, "Amount", new RectF(712, 30, 130, 110), Num(value), Theme.BodySize - 6, TextAlign.Left);
        }
        else
        {
            Ui.Picture(cell, "Skins", new RectF(594, 16, 130, 148), SpriteKeys.ZododidiSkinChoice);
            var text = Ui.LocalLabel(cell, "Choice", new RectF(726, 16, 132, 148), "Zododidi.SkinChoice", Theme.SmallSize - 12, TextAlign.Left);
            text.Wrap = true;
        }

        // The three marks share one place, since Show activates exactly one of them per cell.
        var mark = new RectF(864, 26, 128, 128);
        return new ZododidiClub.Cell
        {
            bar = bar,
            claimed = Ui.Picture(cell, "Claimed", mark, SpriteKeys.ZododidiClaimed),
            ready = Pulsing(Ui.Picture(cell, "Ready", mark, SpriteKeys.ZododidiReady)),
            locked = Ui.Picture(cell, "Locked", mark, SpriteKeys.ZododidiLocked),
        };
    }

    /// <summary>The ready mark swells and settles, so the milestone to claim catches the eye.</summary>
    private static Node Pulsing(Node mark)
    {
        // The scale swings between 0.92 and 1.08 and is back at 1 at each whole t. The state name
        // must match the one given to PlayOnEnable.
        mark.AddComponent(new Animator().Define("Pulse", 1.2f, (n, t) => n.Scale = 1f + (0.08f * MathF.Sin(t * MathF.PI * 2)), loop: true));
        mark.AddComponent(new PlayOnEnable { state = "Pulse" });
        return mark;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
