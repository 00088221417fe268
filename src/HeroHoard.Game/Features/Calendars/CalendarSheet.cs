using System.Globalization;
using CsvHelper;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>One day's reward of a calendar: its kind, amount (or hero, box kind, icon) and extra value (a skin, a rarity).</summary>
public sealed record CalendarReward(Type_Reward Kind, int Value, int Extra);

/// <summary>The two fifteen-day gift calendars.</summary>
public enum CalendarKind
{
    Daily,
    Holiday,
}

/// <summary>
/// The rewards of both calendars, fifteen days each, read from <c>Calendar_Excel.csv</c>. Every row is checked at load
/// against the catalogue, so a bad edit stops the game with the file, row and column named instead of handing out a
/// reward nobody can see.
/// </summary>
public sealed class CalendarSheet
{
    public const string Sheet = "Calendar_Excel.csv";

    public const int Days = 15;

    /// <summary>Free player icons a day may give.</summary>
    public const int HighestIcon = 4;

    private readonly CalendarReward[][] _days = [new CalendarReward[Days], new CalendarReward[Days]];

    /// <summary>The reward of day <paramref name="day"/> (0–14) of a calendar.</summary>
    public CalendarReward Day(CalendarKind calendar, int day) => _days[(int)calendar][day];

    public IReadOnlyList<CalendarReward> Of(CalendarKind calendar) => _days[(int)calendar];

    private static CalendarSheet? _shipped;

    /// <summary>The sheet shipped beside the game, read once, checked against the loaded catalogue.</summary>
    public static CalendarSheet Shipped
    {
        get
        {
            if (_shipped == null)
            {
                var catalogue = ResourcesLoad.instance ?? throw new InvalidOperationException("the calendars are read after the catalogue");
                _shipped = Load(Path.Combine(catalogue.dataDir ?? "Data", Sheet), catalogue);
                // A new run of the game (the test host starts many) reads the sheet against its own catalogue.
                Singletons.Track(() => _shipped = null);
            }
            return _shipped;
        }
    }

    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the table.</exception>
    public static CalendarSheet Load(string path, ResourcesLoad catalogue) =>
        DataSheet.Read(path, (reader, fileName) => Parse(reader, fileName, catalogue));

    private static readonly string[] _columns = ["calendar", "day", "type", "value", "extra"];

    /// <summary>Kinds whose value is an amount, which must be positive.</summary>
    private static bool AmountKind(Type_Reward kind) => kind is Type_Reward.coins or Type_Reward.cristal or Type_Reward.power
        or Type_Reward.token or Type_Reward.tickets or Type_Reward.details or Type_Reward.sun or Type_Reward.credit
        or Type_Reward.chromoCredit or Type_Reward.gadget or Type_Reward.powerStar;

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the table.</exception>
    public static CalendarSheet Parse(TextReader reader, string fileName, ResourcesLoad catalogue)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var sheet = new CalendarSheet();
        var counts = new int[2];
        var row = 0;
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            row = r.Number;
            if (!Enum.TryParse<CalendarKind>(r.Text(0), ignoreCase: true, out var calendar) || int.TryParse(r.Text(0), out _)
                || !Enum.IsDefined(calendar))
            {
                throw r.Fail(0, $"\"{r.Text(0)}\" is no calendar; write daily or holiday");
            }
            var c = (int)calendar;
            if (counts[c] >= Days)
            {
                throw r.Fail(1, $"the {r.Text(0)} calendar has {Days} days; this row is one too many");
            }
            if (r.Whole(1) != counts[c] + 1)
            {
                throw r.Fail(1, $"the days of a calendar run 1, 2 … {Days} in order; this row must be day {counts[c] + 1}");
            }
            if (!Enum.TryParse<Type_Reward>(r.Text(2), out var kind) || int.TryParse(r.Text(2), out _) || !Enum.IsDefined(kind))
            {
                throw r.Fail(2, $"\"{r.Text(2)}\" is no reward kind");
            }
            var value = r.Whole(3);
            var extra = r.Whole(4);
            var problem = Problem(kind, value, extra, catalogue);
            if (problem != null)
            {
                throw r.Fail(2, problem);
            }
            sheet._days[c][counts[c]++] = new CalendarReward(kind, value, extra);
        }
        for (var c = 0; c < counts.Length; c++)
        {
            if (counts[c] != Days)
            {
                throw new DataFileException(fileName, row, null,
                    $"the {((CalendarKind)c).ToString().ToLowerInvariant()} calendar has {Days} days; the sheet gives it {counts[c]}");
            }
        }
        return sheet;
    }

    /// <summary>What is wrong with a day's reward, or null when it is one the game can give and show.</summary>
    public static string? Problem(Type_Reward kind, int value, int extra, ResourcesLoad catalogue)
    {
        if (!RewardCards.CanPresent(kind))
        {
            return $"{kind} has no card to show it yet";
        }
        if (AmountKind(kind))
        {
            return value > 0 ? null : "the amount must be positive";
        }
        var hero = value >= 0 && value < catalogue.CountFullHero();
        return kind switch
        {
            Type_Reward.chest => value is >= 0 and <= 3 ? null : "a box kind is 0–3 (the egg has a card of its own)",
            Type_Reward.skin => !hero ? $"there is no hero {value}"
                : extra > 0 && extra < catalogue.GetSkinMax(value) ? null : $"hero {value} has skins 1–{catalogue.GetSkinMax(value) - 1} besides its default",
            Type_Reward.randomSkin => !hero ? $"there is no hero {value}"
                : catalogue.GetSkinMax(value) > 1 ? null : $"hero {value} has no skin besides its default",
            Type_Reward.heroOrRandom => hero && extra is >= 0 and <= 5 ? null : "a hero of the catalogue and the rarity (0–5) of the replacement are needed",
            Type_Reward.icon => value is >= 0 and <= HighestIcon && extra == 0 ? null : $"only the free icons 0–{HighestIcon}",
            Type_Reward.hero => "a plain hero gives nothing when owned; use heroOrRandom",
            _ => $"{kind} is no calendar reward",
        };
    }
}
