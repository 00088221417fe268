/*
 * Builds the purchase dialog once, as a pop-up with every part it may need, and wires its buttons
 * to the HeroCreditFull that runs it. Build calls BuildDialog after the tabs are made and keeps
 * the result in Dialog. The dialog works on the same CreditRoad as the screen and holds the
 * screen's RefreshAndShow as its refresh callback, which ties the two together. Arrow and
 * BuyButton make the buttons and leave their actions to New_Button.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

public static partial class HeroCreditScreen
{
    public const float DialogWidth = 960f;
    private const float DialogHeight = 1560f;

    /// <summary>
    /// The purchase dialog: what it offers at the top, the hero between the arrows that step through the choices,
    /// name, class, rarity, choices, description, the credits held against the price, and the buy buttons.
    /// </summary>
    private static HeroCreditFull BuildDialog(Node popups, HeroForCredit screen, CreditRoad road)
    {
        var card = new RectF((Runtime.CanvasWidth - DialogWidth) / 2, 230, DialogWidth, DialogHeight);
        // Made before the pop-up because Popup.Build needs its Close handler; the fields below are
        // filled in as the parts are created.
        var full = new HeroCreditFull { road = road, refresh = screen.RefreshAndShow, centerOptions = true };
        var (holder, view, body) = Popup.Build(popups, "HeroCreditFull", card, "HeroForCredit.Title", full.Close);
        full.panel = view;
        full.topText = Ui.Label(body, "Top", new RectF(40, 76, DialogWidth - 80, 70), "", Theme.SmallSize, TextAlign.Center, Theme.Gold);

        var glow = body.Add("Glow", new RectF((DialogWidth - 420) / 2, 170, 420, 420));
        glow.Alpha = 0.45f;
        full.rarityTint = glow.AddComponent(new Image(Rgba.White) { Shape = ImageShape.Circle, RaycastTarget = false });
        // Centred at x = (960 - 400) / 2 = 280 and ending at y = 630, just above the name at 640.
        full.heroImage = Ui.Picture(body, "Hero", new RectF((DialogWidth - 400) / 2, 150, 400, 480), SpriteKeys.Hero(0, 0)).GetRequired<Image>();
        var mark = Ui.Picture(body, "Chromatic", new RectF(260, 520, 100, 100), SpriteKeys.Chromatic);
        mark.SetActive(false);
        full.chromoMark = mark;
        full.prevButton = Arrow(body, "Prev", new RectF(40, 320, 150, 150), SpriteKeys.ShopArrowLeft, full.Prev);
        full.nextButton = Arrow(body, "Next", new RectF(DialogWidth - 190, 320, 150, 150), SpriteKeys.ShopArrowRight, full.Next);

        full.nameText = Ui.Label(body, "Name", new RectF(40, 640, DialogWidth - 80, 90), "", Theme.BodySize + 6);
        full.classText = Ui.Label(body, "Class", new RectF(40, 728, DialogWidth - 80, 56), "", Theme.SmallSize - 4, TextAlign.Center, Theme.TextMuted);
        RarityPlate(body, full, new RectF((DialogWidth - 380) / 2, 796, 380, 72));
        OptionsRow(body, full, new RectF((DialogWidth - 470) / 2, 884, 470, 90), 86);
        var about = Ui.Panel(body, "About", new RectF(50, 990, DialogWidth - 100, 200), Theme.PanelFillDark, null, 30);
        about.GetRequired<Image>().RaycastTarget = false;
        full.descriptionText = Ui.Label(about, "Text", new RectF(30, 10, DialogWidth - 160, 180), "", Theme.SmallSize - 6);
        full.descriptionText.Wrap = true;

        var bar = body.Add("Credits", new RectF(110, 1210, DialogWidth - 220, 80));
        // The bar spans 50 to 740, the row's full width, and the icon, reaching to x = 90,
        // overlaps its left end. The count starts at 80.
        full.creditSlider = Ui.Bar(bar, "Bar", new RectF(50, 10, DialogWidth - 270, 60), HeroCreditUnlock.ShortFill);
        Ui.Picture(bar, "Icon", new RectF(0, -5, 90, 90), SpriteKeys.Credits);
        full.creditText = Ui.Label(bar, "Count", new RectF(80, 10, DialogWidth - 320, 60), "", Theme.SmallSize - 6);
        // Hidden as a whole, with its icon and count.
        full.creditBar = bar;

        // All three buy buttons are created on the same spot, x = (960 - 400) / 2 = 280 at BuyTop,
        // so they overlap until the dialog places them.
        full.creditButton = BuyButton(body, "BuyCredit", SpriteKeys.Credits, Theme.Primary, Theme.PrimaryBottom, full.BuyCredit, out full.priceText);
        full.chromoButton = BuyButton(body, "BuyChromo", SpriteKeys.ChromaCredits, ChromoFill, ChromoBottom, full.BuyChromoCredit, out full.chromoText);
        full.cristalButton = BuyButton(body, "BuyGems", SpriteKeys.Gems, Theme.Claim, Theme.ClaimBottom, full.BuyCristal, out full.cristalText);
        // The component goes on the holder, while the view inside it is what the dialog has as its
        // panel.
        return holder.AddComponent(full);
    }

    /// <summary>
    /// Makes a step button whose own click is empty, with the step on New_Button, and returns the
    /// node because prevButton and nextButton hold nodes.
    /// </summary>
    private static Node Arrow(Node body, string name, RectF rect, string sprite, Action step)
    {
        var button = Ui.IconButton(body, name, rect, sprite, () => { });
        button.Node.AddComponent(new New_Button { onClick = step });
        return button.Node;
    }

    /// <summary>A buy button with its currency and price; the dialog places the ones it shows.</summary>
    private static Node BuyButton(Node body, string name, string sprite, Rgba fill, Rgba bottom, Action buy, out Text? price)
    {
        var button = Ui.Button(body, name, new RectF((DialogWidth - BuyWidth) / 2, BuyTop, BuyWidth, 150), "", () => { }, fill, bottom);
        button.Node.AddComponent(new New_Button { onClick = buy });
        Ui.Picture(button.Node, "Icon", new RectF(24, 25, 100, 100), sprite);
        // Begins 6 past the icon's right edge at 124 and ends 30 before the button's: 130 + 240 =
        // 370 of 400.
        price = Ui.Label(button.Node, "Price", new RectF(130, 0, BuyWidth - 160, 150), "", Theme.BodySize + 4);
        return button.Node;
    }

    /// <summary>
    /// With buttons 150 high the row ends at 1490, inside the dialog's height of 1560.
    /// </summary>
    public const float BuyTop = 1340f;
    public const float BuyWidth = 400f;
}
