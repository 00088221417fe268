using System.Globalization;
using CsvHelper;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

/// <summary>
/// The credit road and the chromatic offer, read from <c>HeroCredit_Excel.csv</c>: one row per offer, road rows in
/// road order, then the one chromatic row. A choice cell lists its candidate heroes separated by spaces; a leading
/// "?" makes it a hidden choice, revealed once every offer named in <c>checkId</c> is bought. Every row is checked
/// at load, since a road that indexes past the price table or waits on itself would break the screen later.
/// </summary>
public sealed class CreditSheet
{
    public const string Sheet = "HeroCredit_Excel.csv";

    public const int MaxChoices = 5;

    /// <summary>The chromatic heroes' rarity; the road sells rarities 1 to 5, the ones the price table covers.</summary>
    public const int ChromaticRarity = 6;

    public const int LowestRoadRarity = 1;
    public const int HighestRoadRarity = 5;

    private static readonly string[] _columns =
        ["kind", "saveId", "checkId", "price_credit", "price_cristal", "choice_1", "choice_2", "choice_3", "choice_4", "choice_5"];

    private const int Kind = 0, SaveId = 1, CheckId = 2, PriceCredit = 3, PriceCristal = 4, FirstChoice = 5;

    /// <summary>The road's offers in road order, prices not yet filled in.</summary>
    public List<HeroCreditInfo> Road { get; } = [];

    /// <summary>The chromatic offer: one single-hero choice per chromatic hero, with its authored prices.</summary>
    public HeroCreditInfo Chromo { get; private set; } = new() { saveId = -1 };

    /// <summary>Reads the shipped sheet against the loaded catalogue.</summary>
    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the road.</exception>
    public static CreditSheet Load(string path, IReadOnlyList<int> rarityOfHero) =>
        DataSheet.Read(path, (reader, file) => Parse(reader, file, rarityOfHero));

    /// <summary>The sheet beside the game, read fresh, so each run starts from the authored road.</summary>
    public static CreditSheet Shipped()
    {
        var catalogue = ResourcesLoad.instance;
        var rarities = Enumerable.Range(0, catalogue?.CountFullHero() ?? 0).Select(id => catalogue!.ShowHeroInfo(id).rarity).ToList();
        return Load(Path.Combine(catalogue?.dataDir ?? "Data", Sheet), rarities);
    }

    /// <summary>Reads and checks a sheet; <paramref name="rarityOfHero"/> is the catalogue's rarity by hero id.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the road.</exception>
    public static CreditSheet Parse(TextReader reader, string fileName, IReadOnlyList<int> rarityOfHero)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var sheet = new CreditSheet();
        var chromoRow = 0;
        var rowOf = new Dictionary<int, int>();
        var lastRow = 0;
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            lastRow = r.Number;
            var kind = r.Text(Kind);
            if (kind == "road")
            {
                if (chromoRow > 0)
                {
                    throw r.Fail(Kind, "road rows come before the chromatic row");
                }
                var offer = RoadOffer(r, rarityOfHero);
                if (!rowOf.TryAdd(offer.saveId, r.Number))
                {
                    throw r.Fail(SaveId, $"saveId {offer.saveId} is used twice (first in row {rowOf[offer.saveId]})");
                }
                // Unique saveIds below the flag count keep the road within the saved flags.
                sheet.Road.Add(offer);
            }
            else if (kind == "chromatic")
            {
                if (chromoRow > 0)
                {
                    throw r.Fail(Kind, $"the chromatic offer is already in row {chromoRow}");
                }
                chromoRow = r.Number;
                sheet.Chromo = ChromoOffer(r, rarityOfHero);
            }
            else
            {
                throw r.Fail(Kind, $"\"{kind}\" is neither road nor chromatic");
            }
        }
        if (sheet.Road.Count == 0)
        {
            throw new DataFileException(fileName, lastRow, null, "the road has no offer");
        }
        if (chromoRow == 0)
        {
            throw new DataFileException(fileName, lastRow, null, "the chromatic row is missing");
        }
        CheckPrerequisites(sheet.Road, rowOf, fileName);
        return sheet;
    }

    private static HeroCreditInfo RoadOffer(CsvSheet.Row r, IReadOnlyList<int> rarityOfHero)
    {
        var offer = new HeroCreditInfo { saveId = r.Whole(SaveId) };
        if (offer.saveId < 0 || offer.saveId >= StaticData.heroCreditCount)
        {
            throw r.Fail(SaveId, $"a saveId is 0–{StaticData.heroCreditCount - 1}, the saved flags there are");
        }
        if (r.Text(PriceCredit) != "" || r.Text(PriceCristal) != "")
        {
            throw r.Fail(r.Text(PriceCredit) != "" ? PriceCredit : PriceCristal, "road prices come from the rarity table; leave them empty");
        }
        offer.checkId = Numbers(r, CheckId);
        offer.heroId = Choices(r, rarityOfHero, chromatic: false);
        if (offer.checkId.Contains(offer.saveId))
        {
            throw r.Fail(CheckId, "an offer cannot wait on itself");
        }
        if (offer.heroId.Any(c => c.check) && offer.checkId.Count == 0)
        {
            throw r.Fail(CheckId, "a hidden choice needs the offers that reveal it");
        }
        return offer;
    }

    private static HeroCreditInfo ChromoOffer(CsvSheet.Row r, IReadOnlyList<int> rarityOfHero)
    {
        if (r.Text(SaveId) != "" || r.Text(CheckId) != "")
        {
            throw r.Fail(r.Text(SaveId) != "" ? SaveId : CheckId, "the chromatic offer has no saved flag and waits on nothing");
        }
        var offer = new HeroCreditInfo { saveId = -1, priceCredit = r.Whole(PriceCredit), priceCristal = r.Whole(PriceCristal) };
        if (offer.priceCredit <= 0)
        {
            throw r.Fail(PriceCredit, "the chromatic price must be positive");
        }
        if (offer.priceCristal <= 0)
        {
            throw r.Fail(PriceCristal, "the gem price must be positive");
        }
        offer.heroId = Choices(r, rarityOfHero, chromatic: true);
        return offer;
    }

    /// <summary>The choice cells from choice_1 on, without gaps.</summary>
    private static List<HeroCreditInfo.HeroId> Choices(CsvSheet.Row r, IReadOnlyList<int> rarityOfHero, bool chromatic)
    {
        var choices = new List<HeroCreditInfo.HeroId>();
        var seen = new HashSet<int>();
        for (var c = FirstChoice; c < FirstChoice + MaxChoices; c++)
        {
            var text = r.Text(c);
            if (text == "")
            {
                continue;
            }
            if (choices.Count != c - FirstChoice)
            {
                throw r.Fail(c, "choices fill the columns from choice_1 on, without a gap");
            }
            var hidden = text.StartsWith('?');
            if (hidden && chromatic)
            {
                throw r.Fail(c, "chromatic choices are never hidden");
            }
            var ids = Numbers(r, c, hidden ? text[1..] : text);
            if (ids.Count == 0 || (chromatic && ids.Count != 1))
            {
                throw r.Fail(c, chromatic ? "a chromatic choice names exactly one hero" : "a choice names at least one hero");
            }
            foreach (var id in ids)
            {
                if (id < 0 || id >= rarityOfHero.Count)
                {
                    throw r.Fail(c, $"hero {id} is not in the catalogue");
                }
                var rarity = rarityOfHero[id];
                var fits = chromatic ? rarity == ChromaticRarity : rarity is >= LowestRoadRarity and <= HighestRoadRarity;
                if (!fits)
                {
                    throw r.Fail(c, chromatic
                        ? $"hero {id} is of rarity {rarity}; the chromatic offer sells rarity {ChromaticRarity}"
                        : $"hero {id} is of rarity {rarity}; the road sells rarities {LowestRoadRarity}–{HighestRoadRarity}");
                }
                // A visible hero twice would be offered twice; hidden candidates may repeat the shown ones.
                if (!hidden && !seen.Add(id))
                {
                    throw r.Fail(c, $"hero {id} is offered twice in the row");
                }
            }
            if (ids.Distinct().Count() != ids.Count)
            {
                throw r.Fail(c, "a candidate is listed twice in the choice");
            }
            choices.Add(new HeroCreditInfo.HeroId { check = hidden, optionId = ids });
        }
        if (choices.Count == 0)
        {
            throw r.Fail(FirstChoice, "an offer has one to five choices");
        }
        return choices;
    }

    private static List<int> Numbers(CsvSheet.Row r, int c) => Numbers(r, c, r.Text(c));

    private static List<int> Numbers(CsvSheet.Row r, int c, string text)
    {
        var result = new List<int>();
        foreach (var piece in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                throw r.Fail(c, $"\"{piece}\" is not a whole number");
            }
            result.Add(n);
        }
        return result;
    }

    /// <summary>Every prerequisite is an offer of the road, and no offer waits, however indirectly, on itself.</summary>
    private static void CheckPrerequisites(List<HeroCreditInfo> road, Dictionary<int, int> rowOf, string fileName)
    {
        var bySave = road.ToDictionary(o => o.saveId);
        foreach (var offer in road)
        {
            foreach (var k in offer.checkId.Where(k => !bySave.ContainsKey(k)))
            {
                throw new DataFileException(fileName, rowOf[offer.saveId], _columns[CheckId], $"offer {k} is not on the road");
            }
        }
        // 0 unvisited, 1 on the current path, 2 done.
        var state = new Dictionary<int, int>();
        foreach (var offer in road)
        {
            var loop = Loop(offer.saveId, bySave, state);
            if (loop != null)
            {
                throw new DataFileException(fileName, rowOf[loop.Value], _columns[CheckId], $"offer {loop} waits on itself through its prerequisites");
            }
        }
    }

    private static int? Loop(int saveId, Dictionary<int, HeroCreditInfo> bySave, Dictionary<int, int> state)
    {
        var now = state.GetValueOrDefault(saveId);
        if (now == 2)
        {
            return null;
        }
        if (now == 1)
        {
            return saveId;
        }
        state[saveId] = 1;
        foreach (var k in bySave[saveId].checkId)
        {
            var loop = Loop(k, bySave, state);
            if (loop != null)
            {
                return loop;
            }
        }
        state[saveId] = 2;
        return null;
    }
}
