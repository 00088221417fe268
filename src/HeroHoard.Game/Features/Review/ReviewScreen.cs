/*
 * Registers the review overlay and builds its two pop-ups: the question on the entry's own layer
 * and the dialog on the pop-up layer. The dialog is built first because the question's Rate
 * component holds a reference to it and opens it on "yes". Build leaves both components in static
 * properties, through which the tour steps drive them.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Review;

/// <summary>The question whether the player likes the game and the review dialog behind its "yes", over everything.</summary>
public static partial class ReviewScreen
{
    public const string Id = "review";

    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(Id)
    {
        Layer = ScreenLayer.Overlays,
        Build = b => Build(b.Layer, b.Popups),
        Tour = TourSteps,
    });

    /// <summary>
    /// Null until Build has run, so callers go through a null check.
    /// </summary>
    public static Rate? Panel { get; private set; }

    public static ReviewDialog? Dialog { get; private set; }

    /// <param name="popups">The dialog's layer: under the in-game keyboard, which its line needs.</param>
    public static void Build(Node parent, Node popups)
    {
        var root = parent.Add("Review", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Dialog = BuildDialog(popups);

        var (holder, view, card) = Popup.Build(root, "Question", new RectF(90, 560, 900, 760), "Review.Title", null);
        // The heart takes no raycasts, so it cannot catch a tap.
        Ui.Picture(card, "Heart", new RectF(330, 90, 240, 240), SpriteKeys.ReviewHeart).GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(card, "Text", new RectF(60, 350, 780, 180), "Review.Question", Theme.BodySize, TextAlign.Center).Wrap = true;
        var yes = Button(card, "Yes", new RectF(470, 570, 370, 140), "Review.Yes", Theme.Claim, Theme.ClaimBottom);
        var no = Button(card, "No", new RectF(60, 570, 370, 140), "Review.No", new Rgba(120, 110, 150), new Rgba(80, 72, 110));
        // The component exists before it is attached, so the buttons can bind to its methods, and
        // its view and dialog are already set when it joins the holder.
        var panel = new Rate { panel = view, dialog = Dialog };
        yes.AddComponent(new New_Button { onClick = panel.Rate_show });
        no.AddComponent(new New_Button { onClick = panel.No_Rate });
        Panel = holder.AddComponent(panel);
    }

    private static ReviewDialog BuildDialog(Node parent)
    {
        // Created before its view because the pop-up needs Cancel as its close action. Cancel
        // reads the view only when called, so binding it this early works.
        var dialog = new ReviewDialog();
        var (holder, view, card) = Popup.Build(parent, "ReviewDialog", new RectF(60, 480, 960, 900), "Review.DialogTitle", dialog.Cancel);
        Ui.LocalLabel(card, "Ask", new RectF(60, 90, 840, 100), "Review.Stars", Theme.BodySize, TextAlign.Center);
        var stars = new Image[5];
        for (var i = 0; i < stars.Length; i++)
        {
            // A fresh copy per turn for the click handler to capture; capturing i would leave all
            // the stars with its final value. The third star has i = 2 and count = 3, so a tap
            // calls Choose(3) and lights indexes 0 to 2.
            var count = i + 1;
            // Left edges run from 90 to 730 in steps of 160; the last star ends at 870, leaving
            // the same 90 margin on the right of the 960 wide pop-up.
            var star = Ui.IconButton(card, "Star" + count.ToString(System.Globalization.CultureInfo.InvariantCulture),
                new RectF(90 + i * 160, 220, 140, 140), SpriteKeys.GloryStar(false), () => { });
            star.Node.AddComponent(new New_Button { onClick = () => dialog.Choose(count) });
            // Keeps the inner icon's image, whose sprite the dialog swaps between lit and unlit;
            // the button node must have a child named "Icon".
            stars[i] = star.Node.Find("Icon")!.GetRequired<Image>();
        }
        Ui.LocalLabel(card, "LineCaption", new RectF(60, 400, 840, 80), "Review.Line", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        var fieldNode = Ui.Panel(card, "Field", new RectF(60, 490, 840, 130), new Rgba(250, 248, 255), new Rgba(220, 214, 240), 36);
        var field = fieldNode.AddComponent(new InputField { CharacterLimit = ReviewDialog.LineLimit });
        fieldNode.AddComponent(new InputFieldCustom { field = field });
        var send = Button(card, "Send", new RectF(230, 690, 500, 140), "Review.Send", Theme.Claim, Theme.ClaimBottom);
        send.AddComponent(new New_Button { onClick = dialog.Send });
        dialog.view = view;
        dialog.line = field;
        dialog.stars = stars;
        dialog.send = send;
        return holder.AddComponent(dialog);
    }

    private static Node Button(Node parent, string name, RectF rect, string key, Rgba fill, Rgba bottom)
    {
        // Text and click action are left empty here: the label gets its text from the key through
        // LocalizedText, and each caller adds a New_Button with the action.
        var button = Ui.Button(parent, name, rect, "", () => { }, fill, bottom, Theme.BodySize);
        button.Node.Find("Label")!.AddComponent(new LocalizedText { key = key });
        return button.Node;
    }
}
