using System.Globalization;
using CsvHelper;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

/// <summary>One reward cell of the pass: its kind, amount (or hero, box kind, icon) and extra value (a skin, a rarity).</summary>
public sealed record PassCell(Type_Reward Kind, int Value, int Extra);

/// <summary>
/// The pass's 71 levels of rewards, free, gold and plus, read from <c>Pass_Excel.csv</c>. Every row is checked at
/// load so a bad edit stops the game with the file, row and column named, never hands out a reward nobody can see.
/// </summary>
public sealed class PassSheet
{
    public const string Sheet = "Pass_Excel.csv";

    /// <summary>The skins a cell may give belong to the starting hero, which every player owns.</summary>
    public const int SkinHero = 0;

    /// <summary>Free player icons a cell may give.</summary>
    public const int HighestIcon = 4;

    /// <summary>The rows by level, 0–70.</summary>
    public IReadOnlyList<PassCell[]> Levels => _levels;

    private readonly List<PassCell[]> _levels = [];

    public PassCell Cell(int level, PassTrack track) => _levels[level][(int)track];

    private static PassSheet? _shipped;

    /// <summary>The sheet shipped beside the game, read once.</summary>
    public static PassSheet Shipped => _shipped ??= Load(Path.Combine(ResourcesLoad.instance?.dataDir ?? "Data", Sheet));

    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the table.</exception>
    public static PassSheet Load(string path) => DataSheet.Read(path, Parse);

    private static readonly string[] _columns =
        ["level", "free_type", "free_value", "free_extra", "gold_type", "gold_value", "gold_extra", "plus_type", "plus_value", "plus_extra"];

    /// <summary>Kinds whose value is an amount, which must be positive.</summary>
    private static bool AmountKind(Type_Reward kind) => kind is Type_Reward.coins or Type_Reward.cristal or Type_Reward.power
        or Type_Reward.token or Type_Reward.gadget or Type_Reward.powerStar;

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the table.</exception>
    public static PassSheet Parse(TextReader reader, string fileName)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var sheet = new PassSheet();
        var row = 0;
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            row = r.Number;
            var rowNumber = row;
            string Text(int c) => r.Text(c);
            int Whole(int c) => r.Whole(c);
            if (Whole(0) != sheet._levels.Count)
            {
                throw new DataFileException(fileName, rowNumber, _columns[0], $"the levels run 0, 1, 2 … in order; this row must be level {sheet._levels.Count}");
            }
            var cells = new PassCell[3];
            for (var t = 0; t < 3; t++)
            {
                var c = 1 + (t * 3);
                if (!Enum.TryParse<Type_Reward>(Text(c), out var kind) || int.TryParse(Text(c), out _) || !Enum.IsDefined(kind))
                {
                    throw new DataFileException(fileName, rowNumber, _columns[c], $"\"{Text(c)}\" is no reward kind");
                }
                var problem = Problem((PassTrack)t, kind, Whole(c + 1), Whole(c + 2));
                if (problem != null)
                {
                    throw new DataFileException(fileName, rowNumber, _columns[c], problem);
                }
                cells[t] = new PassCell(kind, Whole(c + 1), Whole(c + 2));
            }
            sheet._levels.Add(cells);
        }
        if (sheet._levels.Count != PassLadder.Cells)
        {
            throw new DataFileException(fileName, row, null, $"the pass has {PassLadder.Cells} levels (0–70); the sheet has {sheet._levels.Count}");
        }
        return sheet;
    }

    /// <summary>What is wrong with a cell, or null when it is a reward the game can give and show.</summary>
    public static string? Problem(PassTrack track, Type_Reward kind, int value, int extra)
    {
        if (!RewardCards.CanPresent(kind))
        {
            return $"{kind} has no card to show it yet";
        }
        if (AmountKind(kind))
        {
            return value > 0 ? null : "the amount must be positive";
        }
        return kind switch
        {
            Type_Reward.chest => value is >= 0 and <= 3 ? null : "a box kind is 0–3 (the egg has a card of its own)",
            Type_Reward.skin => value == SkinHero && extra > 0 ? null : $"a skin belongs to hero {SkinHero}, which every player owns, and is not its default skin",
            Type_Reward.heroOrRandom => value >= 0 && extra is >= 0 and <= 5 ? null : "a hero id and the rarity of the replacement are needed",
            Type_Reward.icon => value is >= 0 and <= HighestIcon && extra == 0 ? null : $"only the free icons 0–{HighestIcon}",
            Type_Reward.anyHero => track == PassTrack.Plus ? null : "the any-hero choice belongs to the plus track",
            Type_Reward.hero => "a plain hero gives nothing when owned; use heroOrRandom",
            _ => $"{kind} is no pass reward",
        };
    }
}
