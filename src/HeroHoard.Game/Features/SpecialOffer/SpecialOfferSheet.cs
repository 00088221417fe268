using System.Globalization;
using CsvHelper;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SpecialOffer;

/// <summary>One gift day of the offer's calendar: its kind, amount (or hero, box kind) and extra value (a skin).</summary>
public sealed record OfferReward(Type_Reward Kind, int Value, int Extra);

/// <summary>
/// The seven gift days of the special offer, read from <c>SpecialOffer_Excel.csv</c> (days 2–8: the purchase is day
/// 1). Every row is checked at load, so a bad edit stops the game with the file, row and column named instead of
/// handing out a gift nobody can see.
/// </summary>
public sealed class SpecialOfferSheet
{
    public const string Sheet = "SpecialOffer_Excel.csv";

    /// <summary>The day the first gift row names; the purchase itself is day 1.</summary>
    public const int FirstDay = 2;

    private readonly OfferReward[] _days = new OfferReward[SpecialOffer.Days];

    public IReadOnlyList<OfferReward> Days => _days;

    private static SpecialOfferSheet? _shipped;

    /// <summary>The sheet shipped beside the game, read once, checked against the loaded catalogue.</summary>
    public static SpecialOfferSheet Shipped
    {
        get
        {
            if (_shipped == null)
            {
                var catalogue = ResourcesLoad.instance ?? throw new InvalidOperationException("the special offer is read after the catalogue");
                _shipped = Load(Path.Combine(catalogue.dataDir ?? "Data", Sheet), catalogue);
                // A new run of the game (the test host starts many) reads the sheet against its own catalogue.
                Singletons.Track(() => _shipped = null);
            }
            return _shipped;
        }
    }

    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the table.</exception>
    public static SpecialOfferSheet Load(string path, ResourcesLoad catalogue) =>
        DataSheet.Read(path, (reader, fileName) => Parse(reader, fileName, catalogue));

    private static readonly string[] _columns = ["day", "type", "value", "extra"];

    /// <summary>Kinds whose value is an amount, which must be positive.</summary>
    private static bool AmountKind(Type_Reward kind) => kind is Type_Reward.coins or Type_Reward.cristal or Type_Reward.power
        or Type_Reward.token or Type_Reward.tickets or Type_Reward.details or Type_Reward.sun or Type_Reward.credit
        or Type_Reward.chromoCredit;

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the table.</exception>
    public static SpecialOfferSheet Parse(TextReader reader, string fileName, ResourcesLoad catalogue)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var sheet = new SpecialOfferSheet();
        var count = 0;
        var skins = 0;
        var row = 0;
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            row = r.Number;
            if (count >= SpecialOffer.Days)
            {
                throw r.Fail(0, $"the calendar has {SpecialOffer.Days} days; this row is one too many");
            }
            if (r.Whole(0) != count + FirstDay)
            {
                throw r.Fail(0, $"the days run {FirstDay}, {FirstDay + 1} … {FirstDay + SpecialOffer.Days - 1} in order (the purchase is day 1); this row must be day {count + FirstDay}");
            }
            if (!Enum.TryParse<Type_Reward>(r.Text(1), out var kind) || int.TryParse(r.Text(1), out _) || !Enum.IsDefined(kind))
            {
                throw r.Fail(1, $"\"{r.Text(1)}\" is no reward kind");
            }
            var value = r.Whole(2);
            var extra = r.Whole(3);
            var problem = Problem(kind, value, extra, catalogue);
            if (problem != null)
            {
                throw r.Fail(1, problem);
            }
            skins += kind == Type_Reward.skin ? 1 : 0;
            sheet._days[count++] = new OfferReward(kind, value, extra);
        }
        if (count != SpecialOffer.Days)
        {
            throw new DataFileException(fileName, row, null, $"the calendar has {SpecialOffer.Days} days; the sheet gives it {count}");
        }
        if (skins != 1)
        {
            throw new DataFileException(fileName, row, "type",
                $"one day gives hero {SpecialOffer.HeroId}'s skin {SpecialOffer.Skin}; the sheet has {skins} skin days");
        }
        return sheet;
    }

    /// <summary>What is wrong with a day's gift, or null when it is one the game can give and show.</summary>
    public static string? Problem(Type_Reward kind, int value, int extra, ResourcesLoad catalogue)
    {
        if (!RewardCards.CanPresent(kind))
        {
            return $"{kind} has no card to show it yet";
        }
        if (AmountKind(kind))
        {
            return value > 0 && extra == 0 ? null : "the amount must be positive and the extra value 0";
        }
        return kind switch
        {
            Type_Reward.chest => value is >= 0 and <= 3 && extra == 0 ? null : "a box kind is 0–3 (the egg has a card of its own)",
            Type_Reward.skin => value == SpecialOffer.HeroId && extra == SpecialOffer.Skin && extra < catalogue.GetSkinMax(value)
                ? null : $"the skin day gives the offer's hero {SpecialOffer.HeroId} its skin {SpecialOffer.Skin}",
            _ => $"{kind} is no gift of this calendar",
        };
    }
}
