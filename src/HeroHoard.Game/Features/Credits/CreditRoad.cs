using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

/// <summary>
/// The rules of the credit road on the record, apart from any screen: prices by rarity, revealing hidden choices,
/// dropping owned heroes and closing finished offers, the next offer, the chromatic offer and the exchange. The
/// offers are the run's copies of the sheet: what is pruned or revealed stays so until the next start, when the
/// same rules rebuild it from the record.
/// </summary>
public sealed class CreditRoad
{
    public const int ExchangeChromo = 100;
    public const int ExchangeCredit = 200;

    /// <summary>The road's open offers, in road order.</summary>
    public readonly List<HeroCreditInfo> heroInfoRoad;

    /// <summary>The chromatic offer's remaining choices, one per unowned chromatic hero.</summary>
    public readonly HeroCreditInfo heroInfoChromo;

    public CreditRoad(CreditSheet sheet)
    {
        heroInfoRoad = sheet.Road;
        heroInfoChromo = sheet.Chromo;
        foreach (var offer in heroInfoRoad)
        {
            var rarity = Math.Clamp(Rarity(offer.heroId[0].optionId[0]), 0, StaticData.priceCreditHero.Length - 1);
            offer.priceCredit = StaticData.priceCreditHero[rarity];
            offer.priceCristal = StaticData.priceCristalHero[rarity];
        }
    }

    public static int Rarity(int hero) => ResourcesLoad.instance?.ShowHeroInfo(hero).rarity ?? 0;

    public static bool Owned(int hero) => AddHeroHelper.CheckAddHeroSkin(hero, 0);

    /// <summary>The offer's saved flag: bought, or closed because all its heroes are owned.</summary>
    public static bool Flagged(int saveId)
    {
        var flags = Save.save.addHeroCredit;
        return flags != null && saveId >= 0 && saveId < flags.Count && flags[saveId];
    }

    public static void Flag(int saveId)
    {
        var flags = Save.save.addHeroCredit;
        if (flags != null && saveId >= 0 && saveId < flags.Count)
        {
            flags[saveId] = true;
        }
    }

    public bool IsOnRoad(HeroCreditInfo offer) => heroInfoRoad.Contains(offer);

    /// <summary>
    /// Reveals, prunes and closes every offer in road order; the offers closed are taken off the road and
    /// returned, so the screen can hide their cells.
    /// </summary>
    public List<HeroCreditInfo> Refresh()
    {
        var closed = new List<HeroCreditInfo>();
        foreach (var offer in heroInfoRoad)
        {
            Reveal(offer);
            foreach (var choice in offer.heroId)
            {
                choice.optionId.RemoveAll(Owned);
            }
            offer.heroId.RemoveAll(c => c.optionId.Count == 0);
            if (offer.heroId.Count == 0 || Flagged(offer.saveId))
            {
                Flag(offer.saveId);
                closed.Add(offer);
            }
        }
        heroInfoRoad.RemoveAll(closed.Contains);
        return closed;
    }

    /// <summary>
    /// Once every prerequisite is bought, each hidden choice becomes the first candidate the player lacks that no
    /// other choice of the offer already shows; with none, it stays hidden (and pruning may then drop it).
    /// </summary>
    private static void Reveal(HeroCreditInfo offer)
    {
        if (offer.checkId.Count == 0 || !offer.checkId.All(Flagged))
        {
            return;
        }
        foreach (var choice in offer.heroId.Where(c => c.check))
        {
            var shown = offer.heroId.Where(c => c != choice && c.optionId.Count > 0).Select(c => c.optionId[0]).ToHashSet();
            var hero = choice.optionId.FindIndex(h => !Owned(h) && !shown.Contains(h));
            if (hero < 0)
            {
                continue;
            }
            choice.optionId = [choice.optionId[hero]];
            choice.check = false;
        }
    }

    /// <summary>The first offer of the road not yet bought, or null when the road is finished.</summary>
    public HeroCreditInfo? Next() => heroInfoRoad.Find(o => !Flagged(o.saveId));

    public bool Finished => Next() == null;

    /// <summary>Drops the chromatic choices whose hero is owned; the indices of the choices dropped, highest first.</summary>
    public List<int> CheckChromo()
    {
        var dropped = new List<int>();
        for (var i = heroInfoChromo.heroId.Count - 1; i >= 0; i--)
        {
            var choice = heroInfoChromo.heroId[i];
            if (choice.optionId.Count == 0 || Owned(choice.optionId[0]))
            {
                heroInfoChromo.heroId.RemoveAt(i);
                dropped.Add(i);
            }
        }
        return dropped;
    }

    /// <summary>Tells global glory whether it shows: only once the whole road is bought, and recomputed first.</summary>
    public void TellGlory()
    {
        var finished = Finished;
        if (finished)
        {
            GlobalGlory.CheckGlory();
        }
        GlobalGlory.SetOpen(finished);
    }

    /// <summary>100 chromatic credits become 200 credits; with fewer, nothing happens. True when exchanged.</summary>
    public static bool Exchange()
    {
        var record = Save.save;
        if (record.chromoCredit < ExchangeChromo)
        {
            return false;
        }
        record.chromoCredit -= ExchangeChromo;
        record.credit += ExchangeCredit;
        return true;
    }
}
