using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Shop;

/// <summary>
/// One priced offer of the shop: what it costs, what it grants and what a short purse is told. <see cref="Mark"/>
/// is the number of its affordability mark; <see cref="AsList"/> grants through the reward list, as boxes of the
/// prize cards are.
/// </summary>
public sealed record ShopOffer(string Name, Currency Currency, int Price, Type_Reward Kind, int Value, int Mark,
    string Sprite, string LabelKey, bool AsList = false)
{
    /// <summary>The message of a refusal for want of the offer's currency.</summary>
    public string ShortKey => Currency switch
    {
        Currency.Coins => "Info.NoCoint",
        Currency.StarPoints => "Info.NoStar",
        _ => "Info.NoCristal",
    };

    /// <summary>True when the reward panel can show what the offer grants; an offer that cannot is never sold.</summary>
    public bool CanPresent => RewardCards.CanPresent(Kind);
}

/// <summary>The shop's table of priced offers, and the prices of its other tiles.</summary>
public static class ShopOffers
{
    /// <summary>Box kinds of the box screen that the shop sells.</summary>
    public const int BigBox = 2;
    public const int MegaBox = 3;

    /// <summary>The ticket pack: its price in gems, the tickets it gives, and the packs of one refill.</summary>
    public const int TicketPackPrice = 300;
    public const int TicketPackTickets = 20;
    public const int TicketPacks = 5;

    /// <summary>The free tickets, every <see cref="FreeTicketsPeriod"/>.</summary>
    public const int FreeTickets = 20;

    /// <summary>Zombie boxes of the free gift that is given once.</summary>
    public const int FreeZombieBoxes = 3;

    /// <summary>Marks of the free offers, the ticket pack and the club skin (the priced offers carry their own).</summary>
    public const int FreeGiftMark = 0;
    public const int TicketMark = 3;
    public const int FreeTicketsMark = 9;
    public const int ClubMark = 10;
    public const int Marks = 15;

    public static readonly TimeSpan FreeGiftPeriod = TimeSpan.FromMinutes(30);
    public static readonly TimeSpan FreeTicketsPeriod = TimeSpan.FromHours(8);
    public static readonly TimeSpan TicketRefill = new(19, 55, 0);
    public static readonly TimeSpan SkinShopFirst = new(6, 15, 4, 0);
    public static readonly TimeSpan SkinShopRenewal = new(8, 15, 4, 0);
    public static readonly TimeSpan FreeIconPeriod = TimeSpan.FromDays(12);

    public static readonly ShopOffer Power = new("Power", Currency.Gems, 95, Type_Reward.power, 220, 1, SpriteKeys.Power, "Shop.Power");
    public static readonly ShopOffer Doublers = new("Doublers", Currency.Gems, 50, Type_Reward.token, 1000, 2, SpriteKeys.Doublers, "Shop.Doublers");
    public static readonly ShopOffer Coins = new("Coins", Currency.Gems, 100, Type_Reward.coins, 1000, 4, SpriteKeys.Coins, "Shop.Coins");
    public static readonly ShopOffer Gems = new("Gems", Currency.Coins, 1200, Type_Reward.cristal, 100, 5, SpriteKeys.Gems, "Shop.Gems");
    public static readonly ShopOffer BigBoxForGems = new("BigBox", Currency.Gems, 80, Type_Reward.chest, BigBox, 6, SpriteKeys.Box(BigBox), "Shop.BigBox");
    public static readonly ShopOffer MegaBoxForStars = new("MegaBoxStars", Currency.StarPoints, 3100, Type_Reward.chest, MegaBox, 7, SpriteKeys.Box(MegaBox), "Shop.MegaBox");
    public static readonly ShopOffer BigBoxForStars = new("BigBoxStars", Currency.StarPoints, 1800, Type_Reward.chest, BigBox, 8, SpriteKeys.Box(BigBox), "Shop.BigBox");
    public static readonly ShopOffer VaruCash = new("VaruCash", Currency.Gems, 110, Type_Reward.varuCash, 100, 11, SpriteKeys.VaruCash, "Shop.VaruCash");
    public static readonly ShopOffer ZombieBox = new("ZombieBox", Currency.Gems, 300, Type_Reward.zombieChest, 0, 12, SpriteKeys.ZombieBox, "Shop.ZombieBox");
    public static readonly ShopOffer AngelBox = new("AngelBox", Currency.Gems, 300, Type_Reward.angelPrize, 2, 13, SpriteKeys.AngelPrize, "Shop.AngelBox", AsList: true);
    public static readonly ShopOffer DemonBox = new("DemonBox", Currency.Gems, 300, Type_Reward.demonPrize, 2, 14, SpriteKeys.DemonPrize, "Shop.DemonBox", AsList: true);

    /// <summary>Every priced offer but the ticket pack and the club skin, which have rules of their own.</summary>
    public static IReadOnlyList<ShopOffer> Priced { get; } =
        [Power, Doublers, Coins, Gems, BigBoxForGems, MegaBoxForStars, BigBoxForStars, VaruCash, ZombieBox, AngelBox, DemonBox];
}
