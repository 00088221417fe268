using System.Globalization;
using CsvHelper;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>One prize of a tier: a reward, and the cumulative threshold (percent) up to which a draw takes it.</summary>
public sealed record Prize(Type_Reward type, int value, float chance);

/// <summary>A tier of the prize table: the draw (percent) up to which an upgrade roll lifts a lower tier here, and its prizes.</summary>
public sealed class RarePrize
{
    public float chance;
    public List<Prize> prizes = [];
}

/// <summary>
/// The prize table the lucky drop and the egg share: five tiers, lowest first. Tapping a drop rolls for a better
/// tier; opening it draws one prize of the tier reached. Read from <c>Prize_Excel.csv</c> and checked row by row,
/// so a bad edit stops the game at start-up with the file, row and column named.
/// </summary>
public sealed class PrizeData
{
    public const string Sheet = "Prize_Excel.csv";

    /// <summary>Tiers of the table.</summary>
    public const int TierCount = 5;

    /// <summary>The one table of the running game.</summary>
    public static PrizeData? instance;

    /// <summary>The tiers, lowest (0) first.</summary>
    public List<RarePrize> rarePrizes = [];

    public int HighestTier => rarePrizes.Count - 1;

    /// <summary>The localisation key of a tier's name: the tiers carry the names of the hero rarities 1 to 5.</summary>
    public static string TierNameKey(int rare) => "Hero.Rarity_" + (rare + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// One upgrade roll from a tier: a single draw of 0–100 is held against the tiers from the highest down to the
    /// one above; the first whose threshold it reaches is the new tier (so one roll can jump several), else the tier stays.
    /// </summary>
    public int UpgradePrize(int rare, GameRandom random)
    {
        var d = random.Range(0, 100);
        for (var t = HighestTier; t > rare; t--)
        {
            if (d <= rarePrizes[t].chance)
            {
                return t;
            }
        }
        return rare;
    }

    /// <summary>
    /// One prize of a tier: the first whose cumulative threshold reaches a draw of 0–100, else the last. A random hero
    /// no hero is left for (every catalogue hero owned, none of its rarity missing) becomes the tier's last prize.
    /// </summary>
    public Prize GetPrize(int rare, GameRandom random)
    {
        var prizes = rarePrizes[Math.Clamp(rare, 0, HighestTier)].prizes;
        var d = random.Range(0, 100);
        var prize = prizes.Find(p => d <= p.chance) ?? prizes[^1];
        if (prize.type == Type_Reward.randomHero && !HeroLeftOf(prize.value))
        {
            return prizes[^1];
        }
        return prize;
    }

    private static bool HeroLeftOf(int rarity)
    {
        var catalogue = ResourcesLoad.instance;
        if (catalogue == null || Save.save.list_hero.Count >= catalogue.CountFullHero())
        {
            return false;
        }
        return AddHeroHelper.FindRandomHero(rarity).Count > 0;
    }

    /// <summary>Kinds a prize may be: plain amounts, which the egg can halve, and a random hero of a rarity.</summary>
    public static bool AmountKind(Type_Reward kind) => kind is Type_Reward.coins or Type_Reward.cristal or Type_Reward.power
        or Type_Reward.token or Type_Reward.tickets or Type_Reward.details or Type_Reward.sun or Type_Reward.credit
        or Type_Reward.chromoCredit;

    /// <summary>Reads and checks the sheet at <paramref name="path"/>.</summary>
    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the table.</exception>
    public static PrizeData Load(string path) => DataSheet.Read(path, Parse);

    private static readonly string[] _columns = ["tier", "tier_chance", "prize_type", "value", "chance"];

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the table.</exception>
    public static PrizeData Parse(TextReader reader, string fileName)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var data = new PrizeData();
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            var rowNumber = r.Number;
            void Fail(int c, string problem) => throw r.Fail(c, problem);
            string Text(int c) => r.Text(c);
            int Whole(int c) => r.Whole(c);
            float Percent(int c)
            {
                if (!float.TryParse(Text(c), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
                {
                    Fail(c, $"\"{Text(c)}\" is not a number");
                }
                if (v is < 0 or > 100)
                {
                    Fail(c, $"{Text(c)} is not a percentage from 0 to 100");
                }
                return v;
            }

            var tier = Whole(0);
            if (tier != data.rarePrizes.Count - 1 && tier != data.rarePrizes.Count)
            {
                Fail(0, $"{tier} should be {Math.Max(0, data.rarePrizes.Count - 1)} or {data.rarePrizes.Count}: tiers count up from 0, their prizes together");
            }
            if (tier >= TierCount)
            {
                Fail(0, $"the table has {TierCount} tiers, 0 to {TierCount - 1}");
            }
            var tierChance = Percent(1);
            if (tier == data.rarePrizes.Count)
            {
                if (tier >= 2 && tierChance >= data.rarePrizes[tier - 1].chance)
                {
                    Fail(1, $"{tierChance} is not below tier {tier - 1}'s {data.rarePrizes[tier - 1].chance}: a higher tier must be harder to reach");
                }
                data.rarePrizes.Add(new RarePrize { chance = tierChance });
            }
            else if (tierChance != data.rarePrizes[tier].chance)
            {
                Fail(1, $"{tierChance} differs from the tier's first row ({data.rarePrizes[tier].chance})");
            }

            if (Reward_Excel_List.Kind(Text(2)) is not { } kind)
            {
                Fail(2, $"\"{Text(2)}\" is not the name of a reward kind");
                return data;
            }
            var value = Whole(3);
            if (kind == Type_Reward.randomHero)
            {
                if (value is < 1 or > 6)
                {
                    Fail(3, $"{value} is not a hero rarity from 1 to 6");
                }
            }
            else if (!AmountKind(kind))
            {
                Fail(2, $"{kind} cannot be a prize: only amounts (coins, gems, power points, tokens, tickets, details, the seasonal currency, credits, chromatic credits) and random heroes");
            }
            else if (value < 2 || value % 2 != 0)
            {
                // The egg pays half of what it draws; an odd or tiny amount would round away.
                Fail(3, $"{value} must be even and at least 2: the egg pays half");
            }
            var chance = Percent(4);
            var prizes = data.rarePrizes[tier].prizes;
            if (prizes.Count > 0 && chance <= prizes[^1].chance)
            {
                Fail(4, $"{chance} is not above the prize before ({prizes[^1].chance}): thresholds add up, so that prize could never be drawn");
            }
            prizes.Add(new Prize(kind, value, chance));
        }

        if (data.rarePrizes.Count != TierCount)
        {
            throw new DataFileException(fileName, $"the table has {data.rarePrizes.Count} tiers; it needs {TierCount}");
        }
        for (var t = 0; t < TierCount; t++)
        {
            if (!AmountKind(data.rarePrizes[t].prizes[^1].type))
            {
                throw new DataFileException(fileName, $"tier {t}'s last prize is a {data.rarePrizes[t].prizes[^1].type}; it must be an amount, the prize given when no other can be");
            }
        }
        return data;
    }
}
