using System.Globalization;
using CsvHelper;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SkinShop;

/// <summary>One offer of the skin shop: a hero (skin 0) or one of its skins, for an amount of the seasonal currency.</summary>
public sealed record SkinOffer(int Hero, int Skin, int Price)
{
    public bool IsHero => Skin <= 0;

    /// <summary>The reward kind the offer hands to the reward panel.</summary>
    public Type_Reward Kind => IsHero ? Type_Reward.hero : Type_Reward.skin;
}

/// <summary>
/// The skin shop's offers, read from <c>SkinShop_Excel.csv</c>: sets of <see cref="Tiles"/> offers, one set on sale
/// at a time, the next one from each rotation of the shop on. Every row is checked at load against the catalogue,
/// so a bad edit stops the game naming the file, row and column instead of selling something that cannot be given.
/// </summary>
public sealed class SkinShopSheet
{
    public const string Sheet = "SkinShop_Excel.csv";

    /// <summary>Offers on sale at once: the screen's two rows of two tiles.</summary>
    public const int Tiles = 4;

    /// <summary>
    /// The price range, in the seasonal currency. A match pays 12–16 of it when lost and 19–25 when won, so the
    /// cheapest offer takes about a dozen matches and the dearest a few hundred: the shop is a goal for a season, not
    /// a trifle nor out of reach before the rotation moves on.
    /// </summary>
    public const int LowestPrice = 250;
    public const int HighestPrice = 5000;

    /// <summary>Prices are round numbers in steps of this.</summary>
    public const int PriceStep = 50;

    private readonly List<SkinOffer[]> _sets = [];

    public int SetCount => _sets.Count;

    /// <summary>The offers of set <paramref name="set"/> (0 first), one per tile.</summary>
    public IReadOnlyList<SkinOffer> Set(int set) => _sets[set];

    private static SkinShopSheet? _shipped;

    /// <summary>The sheet shipped beside the game, read once, checked against the loaded catalogue.</summary>
    public static SkinShopSheet Shipped
    {
        get
        {
            if (_shipped == null)
            {
                var catalogue = ResourcesLoad.instance ?? throw new InvalidOperationException("the skin shop is read after the catalogue");
                _shipped = Load(Path.Combine(catalogue.dataDir ?? "Data", Sheet), catalogue);
                // A new run of the game (the test host starts many) reads the sheet against its own catalogue.
                Singletons.Track(() => _shipped = null);
            }
            return _shipped;
        }
    }

    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the table.</exception>
    public static SkinShopSheet Load(string path, ResourcesLoad catalogue) =>
        DataSheet.Read(path, (reader, fileName) => Parse(reader, fileName, catalogue));

    private static readonly string[] _columns = ["set", "hero", "skin", "price"];

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the table.</exception>
    public static SkinShopSheet Parse(TextReader reader, string fileName, ResourcesLoad catalogue)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var sheet = new SkinShopSheet();
        var current = new List<SkinOffer>();
        var row = 0;
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            row = r.Number;
            var set = r.Whole(0);
            if (set == sheet._sets.Count + 2 && current.Count == Tiles)
            {
                // The set before is whole: this row opens the next one.
                sheet._sets.Add([.. current]);
                current.Clear();
            }
            else if (set != sheet._sets.Count + 1)
            {
                throw r.Fail(0, $"the sets run 1, 2, 3 … in order, {Tiles} rows each; this row must be in set {sheet._sets.Count + 1}");
            }
            else if (current.Count == Tiles)
            {
                throw r.Fail(0, $"a set has {Tiles} offers; this row is one too many");
            }
            var offer = new SkinOffer(r.Whole(1), r.Whole(2), r.Whole(3));
            var (column, problem) = Problem(offer, catalogue);
            if (problem != null)
            {
                throw r.Fail(column, problem);
            }
            if (current.Any(o => o.Hero == offer.Hero && o.Skin == offer.Skin))
            {
                throw r.Fail(2, "this offer is already in the set");
            }
            current.Add(offer);
        }
        if (current.Count != Tiles)
        {
            throw new DataFileException(fileName, row, null,
                $"a set has {Tiles} offers; set {sheet._sets.Count + 1} has {current.Count}");
        }
        sheet._sets.Add([.. current]);
        return sheet;
    }

    /// <summary>What is wrong with an offer and in which column (1 hero, 2 skin, 3 price), or no problem.</summary>
    public static (int Column, string? Problem) Problem(SkinOffer offer, ResourcesLoad catalogue)
    {
        if (offer.Hero < 0 || offer.Hero >= catalogue.CountFullHero())
        {
            return (1, $"there is no hero {offer.Hero}");
        }
        var skins = catalogue.GetSkinMax(offer.Hero);
        if (offer.Skin != 0 && (offer.Skin < 0 || offer.Skin >= skins))
        {
            return (2, $"hero {offer.Hero} has skins 1–{skins - 1} besides its default; write 0 to sell the hero");
        }
        if (!AddHeroHelper.CheckNewHero(offer.Hero))
        {
            return (1, $"hero {offer.Hero} and its skins are the special offer's");
        }
        if (offer.Skin > 0 && !AddHeroHelper.CheckNewSkin(offer.Hero, offer.Skin))
        {
            return (2, $"skin {offer.Skin} of hero {offer.Hero} is won elsewhere (a statuette or a named reward) and is not for sale");
        }
        if (offer.Price is < LowestPrice or > HighestPrice || offer.Price % PriceStep != 0)
        {
            return (3, $"a price is {LowestPrice}–{HighestPrice} in steps of {PriceStep}");
        }
        return (0, null);
    }
}
