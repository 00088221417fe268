/*
 * Builds the node trees of the book screen and of the events screen's card, and hands their parts
 * to the components that draw them. BuildBook makes the frame, the two tabs and, through
 * BuildPage, one page for each side; the pages write into the entries of book.pages, and taps call
 * back into the book. BuildEventCard stands apart and fills an AngelDemonEventCard. In both, the
 * component is created first, its fields are filled while the nodes are built, and it is attached
 * last, so whatever runs on attaching finds its parts in place.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

public static partial class AngelDemonScreens
{
    /// <summary>
    /// The card grid rests on these sizes: three cards of 290 and two gaps of 45 make exactly its
    /// width of 960, and two rows of 400 + 30 make its height of 860. A larger card would run out
    /// of the grid or into the preview plate below.
    /// </summary>
    private const float CardW = 290f;
    private const float CardH = 400f;

    private static AngelDemonBook BuildBook(Node screens)
    {
        var holder = screens.Add("AngelDemonBook", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // The book component sits on the holder and only this inner view starts hidden, so hiding
        // the view does not switch the component off with it.
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var book = new AngelDemonBook();

        Ui.LocalLabel(view, "Title", new RectF(160, 40, 760, 110), "AngelDemon.BookTitle", Theme.TitleSize - 14);
        // The hero card: the selected card of the side in force.
        var hero = Ui.Panel(view, "HeroCard", new RectF(40, 180, 1000, 170), Theme.PanelFillDark, null, 36);
        hero.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(hero, "Caption", new RectF(30, 0, 560, 170), "AngelDemon.Selected", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        var heroCards = new List<Image>();
        for (var i = 0; i < 2; i++)
        {
            // Two small pictures, at x 700 and 840, each 104 wide with 36 between them.
            heroCards.Add(Ui.Picture(hero, "Card" + i, new RectF(700 + (i * 140), 14, 104, 143), SpriteKeys.AngelDemonCard(0, 0)).GetRequired<Image>());
        }
        book.heroCards = [.. heroCards];

        var tabs = new List<Node>();
        for (var side = 0; side < 2; side++)
        {
            // The tap needs its own copy: a for variable is shared by the closures made in the
            // loop, so both tabs would otherwise pass 2, the value after the last turn.
            var s = side;
            var tab = Ui.Panel(view, side == 0 ? "AngelTab" : "DemonTab", new RectF(60 + (side * 490), 370, 470, 120), Fill(side), Bottom(side), 40);
            Ui.Picture(tab, "Look", new RectF(16, 10, 100, 100), AngelDemonData.SideLook(side));
            Ui.LocalLabel(tab, "Label", new RectF(120, 0, 330, 120), AngelDemonData.SideNameKey(side), Theme.BodySize);
            Tappable(tab, () => book.OpenSwichPanel(s));
            tabs.Add(tab);
            BuildPage(view, book, side);
        }
        book.tabs = [.. tabs];
        book.panel = view;
        return holder.AddComponent(book);
    }

    private static void BuildPage(Node view, AngelDemonBook book, int side)
    {
        // The page object must already exist in book.pages for both sides; only its fields are
        // filled here.
        var page = book.pages[side];
        // Both sides' pages take the same rectangle, starting 20 below the tabs, so the book needs
        // page.root to show one and hide the other.
        var root = view.Add(side == 0 ? "AngelPage" : "DemonPage", new RectF(0, 510, 1080, 1410));
        page.root = root;
        page.bar = Ui.Bar(root, "Bar", new RectF(140, 0, 800, 70), Theme.Claim);
        page.progressText = Ui.Label(page.bar.Node, "Progress", new RectF(0, 0, 800, 70), "", Theme.SmallSize - 4);
        var grid = root.Add("Cards", new RectF(60, 100, 960, 2 * (CardH + 30)));
        // Sixteen wider and taller than a card, so centred on one it leaves a rim of 8. It takes
        // no taps, which would otherwise be lost to the card it overlaps.
        var preview = Ui.Panel(grid, "PreviewMarker", new RectF(0, 0, CardW + 16, CardH + 16), Theme.Gold with { A = 120 }, null, 26);
        preview.GetRequired<Image>().RaycastTarget = false;
        page.previewMarker = preview;
        var cards = new List<Image>();
        for (var id = 0; id < AngelDemonData.CardCount; id++)
        {
            // Copied for the tap's closure, for the same reason as the side in BuildBook; without
            // it every card would pass 6.
            var n = id;
            // Three to a row: card 4 falls in column 1 of row 1, at x 335 and y 430.
            var rect = new RectF((id % 3) * (CardW + 45), (id / 3) * (CardH + 30), CardW, CardH);
            var card = grid.Add("Card" + AngelDemonData.Num(id), rect);
            cards.Add(card.AddComponent(new Image(Rgba.White, AngelDemonData.Card(side, id)) { Shape = ImageShape.Rectangle }));
            Tappable(card, side == 0 ? () => book.ChoseAngel(n) : () => book.ChoseDemon(n));
        }
        page.cards = [.. cards];
        // Starts at the grid's corner; the book keeps the node in page.marker so that it can be
        // moved to a card.
        var marker = Ui.Panel(grid, "Selected", new RectF(0, 0, 200, 60), Theme.Claim, Theme.ClaimBottom, 30);
        marker.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(marker, "Text", new RectF(6, 0, 188, 60), "AngelDemon.InUse", Theme.SmallSize - 12);
        page.marker = marker;

        var plate = Ui.Panel(root, "Preview", new RectF(40, 990, 1000, 380), Theme.PanelFill, Theme.PanelFillDark, 40);
        plate.GetRequired<Image>().RaycastTarget = false;
        var icon = Ui.Picture(plate, "Icon", new RectF(30, 40, 300, 300), AngelDemonData.Icon(side, 0));
        page.previewIcon = icon.GetRequired<Image>();
        // The dark disc and the lock mark hang under one node, so switching previewLock shows or
        // hides both, and the icon beneath stays visible through the partly clear disc.
        var locked = icon.Add("Lock", new RectF(0, 0, 300, 300));
        locked.AddComponent(new Image(new Rgba(10, 6, 30, 170)) { Shape = ImageShape.Circle, RaycastTarget = false });
        Ui.Picture(locked, "Mark", new RectF(90, 80, 120, 140), SpriteKeys.Lock);
        page.previewLock = locked;
        page.previewName = Ui.Label(plate, "Name", new RectF(360, 30, 610, 90), "", Theme.BodySize, TextAlign.Left, Theme.Gold);
        page.previewInfo = Wrapped(Ui.Label(plate, "Info", new RectF(360, 130, 610, 220), "", Theme.SmallSize - 6, TextAlign.Left, Theme.TextMuted));
        // Texts of different length start at the same height under the name instead of floating in
        // the middle of their box.
        page.previewInfo.VerticalCenter = false;
    }

    /// <summary>The events screen's card: the side in force, its countdown, both sides' progress, Book and Calendar.</summary>
    public static Node BuildEventCard(Node parent, RectF rect)
    {
        // Apart from the title's width the layout does not follow rect: the buttons reach x 970
        // and y 370, so a smaller rect would let them stick out.
        var card = Ui.Panel(parent, "AngelDemonEvent", rect, Theme.PanelFill, Theme.PanelFillDark, 40);
        card.GetRequired<Image>().RaycastTarget = false;
        var view = new AngelDemonEventCard();
        Ui.LocalLabel(card, "Title", new RectF(30, 14, rect.W - 60, 80), "AngelDemon.EventTitle", Theme.BodySize, TextAlign.Left, Theme.Gold);
        view.look = Ui.Picture(card, "Look", new RectF(30, 100, 190, 190), SpriteKeys.AngelLook).GetRequired<Image>();
        view.sideText = Ui.Label(card, "Side", new RectF(240, 100, 420, 70), "", Theme.BodySize - 6, TextAlign.Left);
        view.timerText = Ui.Label(card, "Timer", new RectF(240, 170, 420, 60), "", Theme.SmallSize - 6, TextAlign.Left, Theme.TextMuted);
        for (var side = 0; side < 2; side++)
        {
            var row = card.Add(side == 0 ? "AngelProgress" : "DemonProgress", new RectF(240, 236 + (side * 60), 420, 52));
            Ui.Picture(row, "Icon", new RectF(0, 0, 52, 52), AngelDemonData.SidePrize(side));
            // The slot number must be the side, since AngelDemonEventCard fills slot i with the
            // progress of side i.
            view.bars[side] = Ui.Bar(row, "Bar", new RectF(62, 6, 358, 40), Fill(side));
            view.progress[side] = Ui.Label(view.bars[side]!.Node, "Text", new RectF(0, 0, 358, 40), "", Theme.SmallSize - 14);
        }
        // The button is made with an empty text and an empty action: LocalizedText on its "Label"
        // child supplies the words and New_Button the tap. The child must keep that name, or Find
        // has nothing to attach to.
        var bookButton = Ui.Button(card, "Book", new RectF(690, 110, 280, 120), "", () => { }, AngelFill, AngelBottom, Theme.SmallSize);
        bookButton.Node.Find("Label")!.AddComponent(new LocalizedText { key = "AngelDemon.Book" });
        bookButton.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(BookId) });
        var calendar = Ui.Button(card, "Calendar", new RectF(690, 250, 280, 120), "", () => { }, DemonFill, DemonBottom, Theme.SmallSize);
        calendar.Node.Find("Label")!.AddComponent(new LocalizedText { key = "AngelDemon.Calendar" });
        calendar.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(DailyId) });
        card.AddComponent(view);
        return card;
    }
}
