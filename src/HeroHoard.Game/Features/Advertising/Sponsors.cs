/*
 * Supplies the fixed advertiser table. SimulatedAdNetwork.Show picks an entry by its count of
 * shown ads modulo the table's length, and SponsorCard dresses the card from the colours, sprite,
 * name and slogan key.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Advertising;

/// <summary>The advertisers whose cards the sponsor network plays, in turn. Brand names stay as they are in every language.</summary>
public static class Sponsors
{
    /// <summary>
    /// List order is play order, so with seven entries the eighth ad shows the first again. The
    /// list must keep at least one entry, because the modulo by its count would otherwise throw.
    /// </summary>
    public static readonly IReadOnlyList<Sponsor> All =
    [
        new("Glitterpop Candy", "Ads.Slogan_0", new Rgba(255, 110, 190), new Rgba(170, 40, 130), new Rgba(255, 236, 120), SpriteKeys.Gems),
        new("Goldcrumb Cookies", "Ads.Slogan_1", new Rgba(255, 186, 70), new Rgba(190, 100, 30), new Rgba(255, 250, 220), SpriteKeys.Coins),
        new("Snugbox Movers", "Ads.Slogan_2", new Rgba(90, 200, 170), new Rgba(30, 120, 110), new Rgba(255, 220, 110), SpriteKeys.Box(2)),
        new("Champ Chomp Cereal", "Ads.Slogan_3", new Rgba(255, 90, 80), new Rgba(170, 30, 40), new Rgba(255, 230, 90), SpriteKeys.Trophy),
        new("Sturdyshell Umbrellas", "Ads.Slogan_4", new Rgba(90, 150, 255), new Rgba(40, 70, 190), new Rgba(200, 240, 255), SpriteKeys.Shield),
        new("Starstride Sneakers", "Ads.Slogan_5", new Rgba(160, 110, 255), new Rgba(80, 40, 180), new Rgba(255, 214, 60), SpriteKeys.StarPoints),
        new("Loopdeloo Fun Park", "Ads.Slogan_6", new Rgba(120, 220, 80), new Rgba(40, 140, 50), new Rgba(255, 120, 160), SpriteKeys.Tickets),
    ];
}
