/*
 * Registers the Angel/Demon screens and parts, and builds the side choice and the main screen's
 * chip. Register hands the registry delegates; when a Build delegate runs, it creates the nodes
 * and, for the choice, book and calendars, keeps the panel in a static property. The Open
 * delegates and the tour reach the panels through those properties. The small helpers for colours,
 * taps and wrapping are shared by the builders of this class.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The Angel/Demon event: the side choice over the main screen, the prize and card cards over the reward panel, the
/// card book, the two calendars, and the parts other screens place (the main screen's chip, the events card, the
/// shop's calendar tile).
/// </summary>
public static partial class AngelDemonScreens
{
    /// <summary>
    /// BookId and DailyId are opened through ScreenRegistry.Open. The choice's entry has no Open
    /// delegate, because ChoseAngelDemon decides for itself when it may appear.
    /// </summary>
    public const string ChoiceId = "angel-demon-choice";
    public const string BookId = "angel-demon-book";
    public const string DailyId = "angel-demon-daily";

    public static readonly Rgba AngelFill = new(120, 190, 255);
    public static readonly Rgba AngelBottom = new(60, 110, 220);
    public static readonly Rgba DemonFill = new(220, 60, 80);
    public static readonly Rgba DemonBottom = new(120, 20, 50);

    /// <summary>
    /// Null until the screen's Build delegate has run, so callers go through a null check.
    /// </summary>
    public static ChoseAngelDemon? Choice { get; private set; }
    public static AngelDemonReward? Prize { get; private set; }
    public static AngelDemonCardReward? CardReveal { get; private set; }
    public static AngelDemonBook? Book { get; private set; }
    public static AngelDemonDailyPanel? Daily { get; private set; }

    public static void Register(ScreenRegistry screens)
    {
        // The tour hangs on this entry alone, though its steps also cover the prize, the cards,
        // the book and the calendars.
        screens.Add(new ScreenEntry(ChoiceId)
        {
            Layer = ScreenLayer.Popups,
            Build = b => Choice = BuildChoice(b.Layer),
            Tour = TourSteps,
        });
        // Over the reward panel, which it follows in the list of screens.
        screens.Add(new ScreenEntry("angel-demon-cards")
        {
            Layer = ScreenLayer.Popups,
            Build = b => BuildCards(b.Layer),
        });
        // Before the book is built, Open does nothing. The frame entry ties the book's opening
        // event to a frame without the bar.
        screens.Add(new ScreenEntry(BookId)
        {
            Build = b => Book = BuildBook(b.Layer),
            Open = () => Book?.Open(),
            Frame = [new(Event_manager.openAngelDemonBook_event, ScreenFrame.NoBar)],
        });
        screens.Add(new ScreenEntry(DailyId)
        {
            Build = b => Daily = BuildDaily(b.Layer),
            Open = () => Daily?.Open(),
            Frame = [new(Event_manager.openAngleDemonDaily_event, ScreenFrame.NoBar)],
        });
        // Parts are built on request into a parent and rectangle given by the screen that places
        // them, so they keep no static reference here.
        screens.AddPart(ScreenIds.AngelDemonMainPart, BuildChip);
        screens.AddPart(ScreenIds.AngelDemonEventPart, BuildEventCard);
        screens.AddPart(ScreenIds.AngelDemonDailyTilePart, BuildDailyTile);
    }

    /// <summary>
    /// Every value other than Angel gets the demon's colour; Bottom follows the same rule, so the
    /// two always form a matching pair.
    /// </summary>
    public static Rgba Fill(int side) => side == AngelDemonData.Angel ? AngelFill : DemonFill;

    public static Rgba Bottom(int side) => side == AngelDemonData.Angel ? AngelBottom : DemonBottom;

    /// <summary>
    /// Gives a node its button, its press animation states and its click action, and returns the
    /// same node. Call it once per node, since each call adds the three components again.
    /// </summary>
    private static Node Tappable(Node node, Action onClick)
    {
        node.AddComponent(new Button());
        node.AddComponent(new Animator().WithCommonStates());
        node.AddComponent(new New_Button { onClick = onClick });
        return node;
    }

    /// <summary>
    /// Changes the given text and returns it, so a label can be built and wrapped in one
    /// expression.
    /// </summary>
    private static Text Wrapped(Text text)
    {
        text.Wrap = true;
        return text;
    }

    /// <summary>The side choice: two big halves, the angel's and the demon's, each one button.</summary>
    private static ChoseAngelDemon BuildChoice(Node popups)
    {
        var holder = popups.Add("AngelDemonChoice", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // The component sits on the holder, outside the hidden view, so hiding the pop-up does not
        // switch off the node that carries its listeners and timer.
        view.SetActive(false);
        view.AddComponent(new Image(new Rgba(8, 4, 24, 215)) { Shape = ImageShape.Rectangle });
        // The panel needs its own layer to find the layers drawn after it; without one,
        // CoveredAbove reports that nothing covers the pop-up.
        var panel = new ChoseAngelDemon { panel = view, popupLayer = popups };

        var title = Ui.LocalLabel(view, "Title", new RectF(60, 200, 960, 130), "AngelDemon.ChooseTitle", Theme.TitleSize - 6, TextAlign.Center, Theme.Gold);
        title.Outline = 8;
        Wrapped(Ui.LocalLabel(view, "Info", new RectF(90, 330, 900, 140), "AngelDemon.ChooseInfo", Theme.SmallSize, TextAlign.Center, Theme.TextMuted));
        for (var side = 0; side < 2; side++)
        {
            // Declared inside the loop so that each half's click action captures its own value.
            // Capturing the loop variable would give both halves its final value, 2.
            var demon = side == AngelDemonData.Demon;
            // The halves span 40–530 and 550–1040, with a gap of 20.
            var half = Ui.Panel(view, demon ? "Demon" : "Angel", new RectF(40 + (side * 510), 500, 490, 1180), Fill(side), Bottom(side), 48);
            Ui.Picture(half, "Look", new RectF(25, 40, 440, 560), AngelDemonData.SideLook(side));
            var name = Ui.LocalLabel(half, "Name", new RectF(20, 620, 450, 110), AngelDemonData.SideNameKey(side), Theme.TitleSize - 10);
            name.Outline = 6;
            Wrapped(Ui.LocalLabel(half, "Text", new RectF(30, 740, 430, 230), demon ? "AngelDemon.DemonText" : "AngelDemon.AngelText",
                Theme.SmallSize - 4, TextAlign.Center, Rgba.White));
            // Only looks like a button: the click action is on the whole half, so a tap on the
            // picture or the text picks the side too.
            var pick = Ui.Panel(half, "Pick", new RectF(50, 1000, 390, 140), Theme.Claim, Theme.ClaimBottom, 40);
            Ui.LocalLabel(pick, "Label", new RectF(10, 0, 370, 140), "AngelDemon.Pick", Theme.BodySize);
            Tappable(half, () => panel.DemonSide(demon));
        }
        return holder.AddComponent(panel);
    }

    /// <summary>The main screen's chip (300 × 110): the side's look, its countdown and its card progress.</summary>
    public static Node BuildChip(Node parent, RectF rect)
    {
        var chip = Ui.Panel(parent, "AngelDemon", rect, Theme.PanelFill, Theme.PanelFillDark, 30);
        var button = new AngelDemonMainButton();
        button.look = Ui.Picture(chip, "Look", new RectF(6, 5, 100, 100), SpriteKeys.AngelLook).GetRequired<Image>();
        button.timerText = Ui.Label(chip, "Timer", new RectF(110, 6, rect.W - 120, 50), "", Theme.SmallSize - 12, TextAlign.Left, Theme.Gold);
        // For a chip 300 wide the bar is 176 wide and ends at 286, which leaves a margin of 14.
        // The progress text is a child of the bar with the same size, so it lies over the fill.
        var bar = Ui.Bar(chip, "Bar", new RectF(110, 62, rect.W - 124, 38), Theme.Claim);
        button.bar = bar;
        button.progressText = Ui.Label(bar.Node, "Progress", new RectF(0, 0, rect.W - 124, 38), "", Theme.SmallSize - 14);
        // The chip leads to the card book, not to the side choice.
        Tappable(chip, () => ScreenRegistry.Open(BookId));
        chip.AddComponent(button);
        return chip;
    }
}
