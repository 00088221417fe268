namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The self-adjusting chance tables of the bonus rolls: twelve weights (miss, a hero or skin of rarity 0–6,
/// tickets, token doublers, bonus gems, bonus power) kept at a sum of 100000. Misses make heroes more likely,
/// a hero resets their odds.
/// </summary>
public static class ChestChance
{
    public const int Total = 100000;

    public const int Miss = 0;
    public const int FirstRarity = 1;
    public const int LastRarity = 7;
    public const int Tickets = 8;
    public const int TokenDoublers = 9;
    public const int BonusGems = 10;
    public const int BonusPower = 11;

    /// <summary>How much a hero bucket grows after a miss or a gems/power outcome.</summary>
    public const int HeroRaise = 500;

    /// <summary>How much the gems and power buckets grow after a miss or a hero.</summary>
    public const int ItemRaise = 3000;

    /// <summary>Scales the table back to a sum of 100000, in single precision and truncated, as the game always has.</summary>
    public static void Renormalise(int[] table)
    {
        long sum = 0;
        foreach (var e in table)
        {
            sum += e;
        }
        if (sum <= 0)
        {
            return;
        }
        var s = (float)sum;
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = (int)(table[i] / s * Total);
        }
    }

    private static void Raise(int[] table, int i, int amount)
    {
        table[i] += amount;
        Renormalise(table);
    }

    private static void Reset(int[] table, int[] baseTable, int i)
    {
        table[i] = baseTable[i];
        Renormalise(table);
    }

    public static void AfterMiss(int[] table)
    {
        for (var i = FirstRarity; i <= LastRarity; i++)
        {
            Raise(table, i, HeroRaise);
        }
        Raise(table, BonusGems, ItemRaise);
        Raise(table, BonusPower, ItemRaise);
    }

    public static void AfterHeroOrSkin(int[] table, int[] baseTable)
    {
        for (var i = FirstRarity; i <= LastRarity; i++)
        {
            Reset(table, baseTable, i);
        }
        Raise(table, BonusGems, ItemRaise);
        Raise(table, BonusPower, ItemRaise);
    }

    public static void AfterGemsOrPower(int[] table, int[] baseTable)
    {
        for (var i = FirstRarity; i <= LastRarity; i++)
        {
            Raise(table, i, HeroRaise);
        }
        Reset(table, baseTable, BonusGems);
        Reset(table, baseTable, BonusPower);
    }

    /// <summary>The bucket a draw b (0–100000) falls in, or −1 for the one value that matches none.</summary>
    public static int Bucket(int[] table, int b)
    {
        var bound = 0;
        for (var i = 0; i <= BonusGems; i++)
        {
            bound += table[i];
            if (b < bound)
            {
                return i;
            }
        }
        return b > bound ? BonusPower : -1;
    }
}
