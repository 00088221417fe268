using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Banners;

/// <summary>
/// The two sponsor banner strips, over every screen but under the full-screen sponsor cards. The top strip fills
/// the band above the match header and above the reward cards; the bottom strip the band below the reward
/// panel's hint. Neither takes a tap.
/// </summary>
public static partial class BannerScreen
{
    public const string Id = "banners";

    /// <summary>Height of the standard strip, and the size of the smaller reserve strip.</summary>
    public const float StandardHeight = 104f, ReserveWidth = 728f, ReserveHeight = 90f;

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
        var top = root.Add("Top", new RectF(0, 0, Runtime.CanvasWidth, StandardHeight));
        var bottom = root.Add("Bottom", new RectF(0, Runtime.CanvasHeight - StandardHeight, Runtime.CanvasWidth, StandardHeight));
        Top = top.AddComponent(Dress(new ADS_TopBanner { position = BannerPosition.Top, firstSponsor = 0 }, top));
        Bottom = bottom.AddComponent(Dress(new ADS_BottomBanner { position = BannerPosition.Bottom, firstSponsor = 2 }, bottom));
    }

    private static T Dress<T>(T banner, Node holder) where T : ADS_Banner
    {
        banner.standartSize = Strip(holder, "Standard", new RectF(0, 0, Runtime.CanvasWidth, StandardHeight), 0);
        var y = banner.position == BannerPosition.Top ? 6 : StandardHeight - ReserveHeight - 6;
        banner.reserveSize = Strip(holder, "Reserve", new RectF((Runtime.CanvasWidth - ReserveWidth) / 2, y, ReserveWidth, ReserveHeight), 18);
        return banner;
    }

    /// <summary>One strip: the sponsor's band with its product, its name over its slogan, and the sponsored tag.</summary>
    private static BannerView Strip(Node holder, string name, RectF rect, float radius)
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
        var disc = node.Add("Disc", new RectF(14, 6, h - 12, h - 12));
        disc.AddComponent(new Image(Rgba.White.WithAlpha(70)) { Shape = ImageShape.Circle, RaycastTarget = false });
        var product = Ui.Picture(node, "Product", new RectF(20, 10, h - 24, h - 24), SpriteKeys.Gems);
        view.product = product.GetRequired<Image>();
        view.product.RaycastTarget = false;
        var textX = h + 16;
        var tagW = rect.W >= Runtime.CanvasWidth ? 190f : 150f;
        var textW = rect.W - textX - tagW - 30;
        view.brand = Ui.Label(node, "Brand", new RectF(textX, 4, textW, h * 0.5f), "", h * 0.36f, TextAlign.Left);
        view.brand.Outline = 3;
        var slogan = Ui.LocalLabel(node, "Slogan", new RectF(textX, h * 0.5f, textW, h * 0.46f), "Banner.Slogan_0", h * 0.26f, TextAlign.Left);
        view.slogan = slogan.Node.GetRequired<LocalizedText>();
        var tag = Ui.Panel(node, "Sponsored", new RectF(rect.W - tagW - 14, (h - 50) / 2, tagW, 50), Theme.Gold, null, 25);
        view.tag = tag.GetRequired<Image>();
        view.tag.RaycastTarget = false;
        Ui.LocalLabel(tag, "Text", new RectF(6, 0, tagW - 12, 50), "Ads.Sponsored", Theme.SmallSize - 16, TextAlign.Center, Theme.Outline);
        node.SetActive(false);
        return view;
    }
}
