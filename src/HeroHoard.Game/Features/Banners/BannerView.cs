using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Banners;

/// <summary>One size of a banner strip: the sponsor's colours, product, name and slogan, dressed for each sponsor in turn.</summary>
public sealed class BannerView
{
    public Node? node;
    public Image? backdrop;
    public Image? product;
    public Image? disc;
    public Text? brand;
    public LocalizedText? slogan;

    /// <summary>The sponsor network has an ad of this size to show.</summary>
    public bool filled;

    public void Dress(BannerSponsor sponsor)
    {
        if (backdrop != null)
        {
            backdrop.Tint = sponsor.Main;
            backdrop.GradientBottom = sponsor.Dark;
        }
        if (disc != null)
        {
            disc.Tint = sponsor.Accent.WithAlpha(140);
        }
        if (product != null)
        {
            product.Sprite = sponsor.Product;
        }
        if (brand != null)
        {
            brand.Value = sponsor.Name;
        }
        if (slogan != null && slogan.key != sponsor.SloganKey)
        {
            slogan.key = sponsor.SloganKey;
            slogan.Refresh();
        }
    }
}
