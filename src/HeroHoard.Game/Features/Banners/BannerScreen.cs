using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Banners;

/// <summary>
/// The two sponsor banner strips, over every screen but under the full-screen sponsor cards. The slim top strip
/// fills the band above a match's header and result title and above the reward cards; the taller bottom strip the
/// band below the reward panel's hint. Neither takes a tap.
/// </summary>
public static partial class BannerScreen
{
    public const string Id = "banners";

    /// <summary>Heights of the standard strips; the reserve strips are narrower and a little lower.</summary>
    public const float TopHeight = 60f, BottomHeight = 104f, ReserveWidth = 728f;

    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(Id)
    {
        Layer = ScreenLayer.Overlays,
        Build = b => Build(b.Layer),
    });

    public static ADS_TopBanner? Top { get; private set; }

    public static ADS_BottomBanner? Bottom { get; private set; }

    public static void Build(Node parent)
    {
        var root = parent.Add("Banners", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var top = root.Add("Top", new RectF(0, 0, Runtime.CanvasWidth, TopHeight));
        var bottom = root.Add("Bottom", new RectF(0, Runtime.CanvasHeight - BottomHeight, Runtime.CanvasWidth, BottomHeight));
        Top = top.AddComponent(new ADS_TopBanner { position = BannerPosition.Top, firstSponsor = 0 });
        Top.standartSize = Slim(top, "Standard", new RectF(0, 0, Runtime.CanvasWidth, TopHeight), 0);
        Top.reserveSize = Slim(top, "Reserve", new RectF((Runtime.CanvasWidth - ReserveWidth) / 2, 4, ReserveWidth, TopHeight - 8), 16);
        Bottom = bottom.AddComponent(new ADS_BottomBanner { position = BannerPosition.Bottom, firstSponsor = 2 });
        Bottom.standartSize = Tall(bottom, "Standard", new RectF(0, 0, Runtime.CanvasWidth, BottomHeight), 0);
        Bottom.reserveSize = Tall(bottom, "Reserve", new RectF((Runtime.CanvasWidth - ReserveWidth) / 2, 10, ReserveWidth, BottomHeight - 16), 18);
    }

    /// <summary>One line: the product, the name, the slogan beside it and the sponsored tag.</summary>
    private static BannerView Slim(Node holder, string name, RectF rect, float radius)
    {
        var (view, node) = Band(holder, name, rect, radius);
        var h = rect.H;
        var tagW = rect.W >= Runtime.CanvasWidth ? 170f : 130f;
        var brandW = rect.W >= Runtime.CanvasWidth ? 330f : 230f;
        var x = h + 14;
        view.brand = Ui.Label(node, "Brand", new RectF(x, 0, brandW, h), "", h * 0.52f, TextAlign.Left);
        var slogan = Ui.LocalLabel(node, "Slogan", new RectF(x + brandW + 10, 0, rect.W - x - brandW - tagW - 40, h), "Banner.Slogan_0",
            h * 0.42f, TextAlign.Left);
        view.slogan = slogan.Node.GetRequired<LocalizedText>();
        Tag(node, new RectF(rect.W - tagW - 12, (h - 40) / 2, tagW, 40));
        return view;
    }

    /// <summary>Two lines: the product, the name over the slogan, and the sponsored tag.</summary>
    private static BannerView Tall(Node holder, string name, RectF rect, float radius)
    {
        var (view, node) = Band(holder, name, rect, radius);
        var h = rect.H;
        var tagW = rect.W >= Runtime.CanvasWidth ? 190f : 150f;
        var x = h + 16;
        var w = rect.W - x - tagW - 30;
        view.brand = Ui.Label(node, "Brand", new RectF(x, 4, w, h * 0.5f), "", h * 0.36f, TextAlign.Left);
        var slogan = Ui.LocalLabel(node, "Slogan", new RectF(x, h * 0.5f, w, h * 0.46f), "Banner.Slogan_0", h * 0.26f, TextAlign.Left);
        view.slogan = slogan.Node.GetRequired<LocalizedText>();
        Tag(node, new RectF(rect.W - tagW - 14, (h - 50) / 2, tagW, 50));
        return view;
    }

    /// <summary>The sponsor's band with its shine and its product on a pale disc; hidden until shown.</summary>
    private static (BannerView View, Node Node) Band(Node holder, string name, RectF rect, float radius)
    {
        var node = holder.Add(name, rect);
        var view = new BannerView { node = node };
        view.backdrop = node.AddComponent(new Image(Theme.Blue)
        {
            Shape = radius > 0 ? ImageShape.Rounded : ImageShape.Rectangle,
            CornerRadius = radius,
            OutlineWidth = radius > 0 ? Theme.OutlineWidth * 0.6f : 0,
            OutlineColor = Theme.Outline,
            RaycastTarget = false,
        });
        var h = rect.H;
        var shine = node.Add("Shine", new RectF(0, 0, rect.W, h * 0.45f));
        shine.AddComponent(new Image(Rgba.White.WithAlpha(36)) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        if (radius <= 0)
        {
            // A dark seam on the side facing the screen.
            var edge = node.Add("Edge", new RectF(0, holder.Rect.Y > 0 ? 0 : h - 4, rect.W, 4));
            edge.AddComponent(new Image(Theme.Outline.WithAlpha(160)) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        }
        var disc = node.Add("Disc", new RectF(12, 5, h - 10, h - 10));
        view.disc = disc.AddComponent(new Image(Rgba.White.WithAlpha(80)) { Shape = ImageShape.Circle, RaycastTarget = false });
        view.product = Ui.Picture(node, "Product", new RectF(16, 9, h - 18, h - 18), SpriteKeys.Gems).GetRequired<Image>();
        view.product.RaycastTarget = false;
        node.SetActive(false);
        return (view, node);
    }

    private static void Tag(Node node, RectF rect)
    {
        var tag = Ui.Panel(node, "Sponsored", rect, new Rgba(0, 0, 0, 110), null, rect.H / 2).GetRequired<Image>();
        tag.OutlineWidth = 0;
        tag.RaycastTarget = false;
        Ui.LocalLabel(tag.Node, "Text", new RectF(8, 0, rect.W - 16, rect.H), "Ads.Sponsored", rect.H * 0.52f);
    }
}
