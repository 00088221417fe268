/*
 * Registers the skin shop with the screen registry and builds its nodes, handing the ones that
 * change to components that fill them later. Register supplies the callbacks: Build makes a hidden
 * view, a SkinShopPanel and its tiles, then stores the panel in Panel, which the open callback and
 * the tour read. BuildSign makes the shop's own tile, which opens the screen by Id and does not
 * touch Panel. Texts, pictures and visibility that depend on the record are set by SkinShopPanel,
 * SkinShopTile and SkinShopSign.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SkinShop;

/// <summary>
/// The skin shop's layout: the title, the countdown plate, then the set on sale in two rows of two tiles, each the
/// offer on its frosted stage, its name, and the buy button (or the owned plate). The shop shows its tile as a part.
/// </summary>
public static partial class SkinShopScreen
{
    public const string Id = "skin-shop";

    /// <summary>The skin shop's tile among the shop's parts; the shop asks for it by this name.</summary>
    public const string TilePart = "skin-shop-tile";

    public const float Margin = 40f;
    /// <summary>
    /// The countdown plate ends at 340 + 120 = 460, so the grid starts 30 below it, the same
    /// distance as TileGap.
    /// </summary>
    public const float GridTop = 490f;
    public const float TileGap = 30f;
    /// <summary>
    /// Two columns share what both margins and one gap leave; a canvas 1080 wide would give (1080 -
    /// 80 - 30) / 2 = 485.
    /// </summary>
    public const float TileWidth = (Runtime.CanvasWidth - (2 * Margin) - TileGap) / 2;
    public const float TileHeight = 660f;
    public const float ButtonHeight = 110f;

    public static readonly Rgba Frost = new(44, 92, 178);
    public static readonly Rgba FrostDeep = new(22, 48, 118);

    /// <summary>Raised when the skin shop opens; the frame shows the seasonal counter on it.</summary>
    public static Signal Opened { get; } = new();

    /// <summary>
    /// Null until Build has run. The open callback reads it at call time, so Register may come
    /// before Build, and opening too early does nothing.
    /// </summary>
    public static SkinShopPanel? Panel { get; private set; }

    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(Id)
        {
            Build = b => Build(b.Layer),
            Open = () => Panel?.Open(),
            Frame = [new(Opened, ScreenFrame.Full.WithCounters(Currency.Seasonal))],
            Tour = TourSteps,
        });
        screens.AddPart(TilePart, BuildSign);
    }

    /// <summary>
    /// The catalogue must be loaded first: SkinShopSheet.Shipped throws while
    /// ResourcesLoad.instance is null.
    /// </summary>
    public static void Build(Node screens)
    {
        // Read the offers with the scene, so a broken sheet stops start-up rather than the shop's first opening.
        _ = SkinShopSheet.Shipped;
        var holder = screens.Add("SkinShopPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // The view starts hidden, while the panel component goes on the holder, which is left
        // active.
        view.SetActive(false);
        var screen = new SkinShopPanel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(140, 236, 800, 90), "SkinShop.Title", Theme.TitleSize - 10);
        var plate = Ui.Panel(view, "Timer", new RectF(Margin, 340, Runtime.CanvasWidth - (2 * Margin), 120), Frost, FrostDeep, 40);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(plate, "Emblem", new RectF(20, 10, 100, 100), SpriteKeys.SkinShopWardrobe);
        Ui.LocalLabel(plate, "Caption", new RectF(140, 0, 470, 120), "SkinShop.Timer", Theme.SmallSize, TextAlign.Right, Theme.TextMuted);
        screen.timer_t = Ui.Label(plate, "Time", new RectF(630, 0, 350, 120), "", Theme.BodySize - 4, TextAlign.Left, Theme.Gold);

        for (var n = 0; n < SkinShopSheet.Tiles; n++)
        {
            // The remainder picks the column and whole division the row: n = 3 lands in column 1,
            // row 1, at y = 490 + 690 = 1180. The same n becomes the tile's slot in the set, so
            // reading order on screen follows row order in the sheet.
            var rect = new RectF(Margin + ((n % 2) * (TileWidth + TileGap)), GridTop + ((n / 2) * (TileHeight + TileGap)), TileWidth, TileHeight);
            screen.tiles.Add(Tile(view, n, rect));
        }
        Panel = holder.AddComponent(screen);
    }

    /// <summary>
    /// The component sits on the cell rather than the face. Show hides the face for an offer that
    /// cannot be presented, and the still active cell can bring it back when the offer changes.
    /// </summary>
    private static SkinShopTile Tile(Node view, int n, RectF rect)
    {
        var cell = view.Add("Offer_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), rect);
        var tile = new SkinShopTile { slot = n };
        var face = Ui.Panel(cell, "Face", new RectF(0, 0, rect.W, rect.H), Theme.PanelFill, Theme.PanelFillDark, 36);
        face.GetRequired<Image>().RaycastTarget = false;
        tile.face = face;

        var stage = new RectF(20, 20, rect.W - 40, 380);
        Ui.Picture(face, "Stage", stage, SpriteKeys.SkinShopStage);
        var figure = Math.Min(stage.W - 60, 300f);
        // The picture is 240 by 360 when the stage allows the full 300, and its foot then meets
        // the stage's lower edge (40 + 360 = 400). Hero 0 is a placeholder until Show sets the
        // offer's sprite.
        tile.picture = Ui.Picture(face, "Picture", new RectF((rect.W - (figure * 0.8f)) / 2, stage.Y + 20, figure * 0.8f, figure * 1.2f), SpriteKeys.Hero(0, 0))
            .GetRequired<Image>();
        var tag = Ui.Panel(face, "Kind", new RectF(34, 34, 150, 50), FrostDeep, null, 25);
        tag.GetRequired<Image>().RaycastTarget = false;
        tile.kind_t = Ui.Label(tag, "Text", new RectF(6, 0, 138, 50), "", Theme.SmallSize - 14);

        var name = Ui.Label(face, "Name", new RectF(16, 404, rect.W - 32, 80), "", Theme.SmallSize - 6);
        name.Wrap = true;
        tile.name_t = name;

        // The owned plate reuses this rectangle, and Show activates one or the other, so both must
        // keep the same place.
        var button = new RectF(20, rect.H - ButtonHeight - 20, rect.W - 40, ButtonHeight);
        var buy = Ui.Button(face, "Buy", button, "", () => { }, null, null, Theme.SmallSize);
        // The result of Buy is dropped because Buy itself raises the refusal messages and redraws
        // the tile.
        buy.Node.AddComponent(new New_Button { onClick = () => tile.Buy() });
        // Icon and amount are children of the button, so they disappear with it once the offer is
        // owned.
        var price = buy.Node.Add("Price", new RectF(0, 0, button.W, button.H));
        Ui.Picture(price, "Icon", new RectF((button.W / 2) - 110, 20, 70, 70), SpriteKeys.Seasonal);
        tile.price_t = Ui.Label(price, "Amount", new RectF((button.W / 2) - 30, 0, 170, button.H), "", Theme.SmallSize, TextAlign.Left);
        tile.buy = buy.Node;

        var owned = Ui.Panel(face, "Owned", button, new Rgba(40, 150, 120), new Rgba(20, 100, 80), 30);
        owned.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(owned, "Text", new RectF(8, 0, button.W - 16, button.H), "Shop.Owned", Theme.SmallSize - 4);
        owned.SetActive(false);
        tile.owned = owned;

        tile.needHero = Ui.LocalLabel(face, "NeedHero", new RectF(16, button.Y - 48, rect.W - 32, 44), "Info.NoHero",
            Theme.SmallSize - 14, TextAlign.Center, Theme.TextMuted).Node;

        // Overhangs the tile's top right corner by 14 each way.
        tile.ready = Ui.Picture(face, "Ok", new RectF(rect.W - 56, -14, 70, 70), SpriteKeys.ShopOk);
        cell.AddComponent(tile);
        return tile;
    }

    /// <summary>The tile the shop shows: the wardrobe, the title, the countdown and the offers on sale in small.</summary>
    private static Node BuildSign(Node parent, RectF rect)
    {
        var tile = parent.Add("SkinShop", rect);
        // Fully transparent: it gives the whole tile a hit area, since the face drawn over it has
        // its raycast target off.
        tile.AddComponent(new Image(new Rgba(0, 0, 0, 0)) { Shape = ImageShape.Rectangle });
        tile.AddComponent(new Button());
        tile.AddComponent(new Animator().WithCommonStates());
        tile.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(Id) });
        var face = Ui.Panel(tile, "Face", new RectF(0, 0, rect.W, rect.H), Frost, FrostDeep, 36);
        face.GetRequired<Image>().RaycastTarget = false;
        var sign = new SkinShopSign();
        Ui.Picture(face, "Wardrobe", new RectF(20, 40, rect.H - 80, rect.H - 80), SpriteKeys.SkinShopWardrobe);
        // The wardrobe ends at rect.H - 60, which leaves 40 before the texts.
        var left = rect.H - 20;
        Ui.LocalLabel(face, "Title", new RectF(left, 16, rect.W - left - 24, 90), "SkinShop.Title", Theme.BodySize, TextAlign.Left);
        // The offers on sale in small, on the right under the title; the countdown to their left.
        const float Preview = 88f, PreviewGap = 8f, PreviewTop = 110f;
        // Left edge of the preview row, counted back from a 24 margin: four previews and three
        // gaps take 4 * 88 + 3 * 8 = 376.
        var right = rect.W - 24 - (SkinShopSheet.Tiles * Preview) - ((SkinShopSheet.Tiles - 1) * PreviewGap);
        Ui.LocalLabel(face, "Caption", new RectF(left, 120, right - left - 10, 60), "SkinShop.Timer", Theme.SmallSize - 10, TextAlign.Left, Theme.TextMuted);
        sign.timer_t = Ui.Label(face, "Time", new RectF(left, 184, right - left - 10, 80), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        var height = rect.H - PreviewTop - 24;
        for (var n = 0; n < SkinShopSheet.Tiles; n++)
        {
            var cell = Ui.Panel(face, "Preview_" + n, new RectF(right + (n * (Preview + PreviewGap)), PreviewTop, Preview, height), FrostDeep, null, 22);
            cell.GetRequired<Image>().RaycastTarget = false;
            Ui.Picture(cell, "Stage", new RectF(3, 3, Preview - 6, height - 6), SpriteKeys.SkinShopStage);
            // The figure stands on the stage's pedestal, as on the skin shop's own tiles.
            const float Figure = Preview - 6;
            // The y is worked back from the feet, which stand nine tenths of the way down the
            // stage, less the figure's height of 82 * 1.25 = 102.5.
            sign.previews[n] = Ui.Picture(cell, "Picture", new RectF(3, 3 + ((height - 6) * 0.9f) - (Figure * 1.25f), Figure, Figure * 1.25f), SpriteKeys.Hero(0, 0))
                .GetRequired<Image>();
        }
        // Attached after timer_t and previews are filled, because Show passes over null entries
        // and would leave the placeholder heroes.
        tile.AddComponent(sign);
        return tile;
    }
}
