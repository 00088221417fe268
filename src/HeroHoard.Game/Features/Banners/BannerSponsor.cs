using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Banners;

/// <summary>One made-up advertiser of the banner strips: brand name, slogan key, colours and product picture.</summary>
public sealed record BannerSponsor(string Name, string SloganKey, Rgba Main, Rgba Dark, Rgba Accent, string Product)
{
    /// <summary>The advertisers the strips show in turn. Brand names stay as they are in every language.</summary>
    public static readonly IReadOnlyList<BannerSponsor> All =
    [
        new("Puddlehop Boots", "Banner.Slogan_0", new Rgba(70, 170, 255), new Rgba(30, 80, 190), new Rgba(255, 230, 90), SpriteKeys.Shield),
        new("Moonmelt Ice Cream", "Banner.Slogan_1", new Rgba(255, 150, 200), new Rgba(170, 60, 140), new Rgba(255, 250, 230), SpriteKeys.StarPoints),
        new("Tinkerbolt Toys", "Banner.Slogan_2", new Rgba(255, 170, 60), new Rgba(190, 80, 20), new Rgba(255, 240, 160), SpriteKeys.Box(1)),
        new("Zestwhirl Lemonade", "Banner.Slogan_3", new Rgba(200, 230, 70), new Rgba(90, 150, 30), new Rgba(255, 255, 200), SpriteKeys.Coins),
        new("Cozyquill Pillows", "Banner.Slogan_4", new Rgba(170, 130, 255), new Rgba(90, 50, 190), new Rgba(255, 210, 120), SpriteKeys.Gems),
    ];
}
