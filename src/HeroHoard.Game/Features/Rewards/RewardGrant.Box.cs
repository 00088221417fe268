using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// Boxes: the whole content is rolled and paid when the box is granted and kept as a list of steps the player
/// clicks through. Bonus rolls use the self-adjusting chance tables of the saved record.
/// </summary>
public sealed partial class RewardGrant
{
    /// <summary>Power levels above this take no more power points from boxes.</summary>
    public const int PowerLevelCap = 10;

    /// <summary>One box kind: coins, main items, points per power item, which table, gems of a main gems item.</summary>
    public readonly record struct BoxKind(int CoinsMin, int CoinsMax, int ItemsMin, int ItemsMax, int PointsMin, int PointsMax, bool BigTable, int GemsMax);

    public static readonly BoxKind[] Kinds =
    [
        new(15, 50, 2, 2, 4, 9, false, 5),
        new(45, 150, 3, 3, 11, 15, false, 10),
        new(150, 500, 5, 5, 16, 25, true, 15),
        new(350, 650, 8, 10, 11, 15, true, 0),
        new(150, 500, 5, 5, 16, 25, true, 25),
    ];

    /// <summary>The tables the adjustments reset entries to.</summary>
    private readonly int[] _baseChance = StaticData.BaseChestChance();
    private readonly int[] _baseChanceBig = StaticData.BaseChestChanceBig();

    /// <summary>No hero or skin is left in any rarity; kept until the game restarts.</summary>
    public bool NoHero { get; set; }

    /// <summary>Grants box kind k: rolls it all and pays it; the closed box waits for the first click.</summary>
    private void Box(int k, List<RewardStep> steps)
    {
        if (k < 0 || k >= Kinds.Length)
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        var kind = Kinds[k];
        var box = new BoxContent { Kind = k };
        box.Coins = Random.Range(kind.CoinsMin, kind.CoinsMax);
        var items = Random.Range(kind.ItemsMin, kind.ItemsMax);
        steps.Add(new(StepKind.Box, k) { Box = box });
        steps.Add(new(StepKind.BoxOpen, box.Coins) { Box = box });
        Roll(box, items, steps);
        Pay(box);
        steps.Add(new(StepKind.Summary) { Box = box });
    }

    /// <summary>Rolls the content of a box, in the game's fixed order of draws.</summary>
    private void Roll(BoxContent box, int itemCount, List<RewardStep> steps)
    {
        var k = box.Kind;
        var kind = Kinds[k];
        var big = k >= 2;

        if (big)
        {
            box.Details = Random.Range(14, 21);
            steps.Add(new(StepKind.Details, box.Details) { Box = box });
        }
        else if (Random.Range(0, 100) >= 51)
        {
            box.Details = Random.Range(3, 11);
            steps.Add(new(StepKind.Details, box.Details) { Box = box });
        }

        if (big || Random.Range(0, 100) >= 96)
        {
            box.GearKind = Random.Range(0, 4);
            steps.Add(new(StepKind.GearToken, box.GearKind) { Box = box });
        }

        for (var i = 0; i < itemCount; i++)
        {
            var r = Random.Range(0, 100);
            if (r <= 34 && !box.GemsPlanned && k != 3)
            {
                box.Gems = Random.Range(3, kind.GemsMax);
                box.GemsMain = true;
                steps.Add(new(StepKind.Gems, box.Gems) { Box = box });
            }
            else
            {
                PlanPower(box, kind, bonus: false, steps);
            }
        }

        if (k == 3)
        {
            MegaGadget(box, steps);
            box.Gems = Random.Range(20, 23);
            box.GemsBonus = true;
            steps.Add(new(StepKind.Gems, box.Gems) { Box = box, Bonus = true });
            if (Random.Range(0, 1) == 0)
            {
                box.TokenDoublers = 500;
                steps.Add(new(StepKind.TokenDoublers, box.TokenDoublers) { Box = box, Bonus = true });
            }
        }

        if (Record.openBox > 1 || k > 1)
        {
            for (var rolls = 3; rolls > 0; rolls--)
            {
                if (!BonusRoll(box, kind, steps))
                {
                    break;
                }
            }
        }
        else
        {
            Record.openBox++;
        }
    }

    /// <summary>Points for one owned hero still below the level cap; nothing when every hero is past it.</summary>
    private void PlanPower(BoxContent box, BoxKind kind, bool bonus, List<RewardStep> steps)
    {
        var p = Random.Range(kind.PointsMin, kind.PointsMax);
        var candidates = PowerCandidates(box);
        if (candidates.Count == 0)
        {
            return;
        }
        var hero = candidates[Random.RandomInt(0, candidates.Count)];
        var id = hero.id;
        // Paid at once: the level cap the candidates are picked by does not look at the points.
        hero.power += p;
        var sums = bonus ? box.BonusPower : box.Power;
        var at = -1;
        for (var i = 0; i < sums.Count && at < 0; i++)
        {
            if (sums[i].Hero == id)
            {
                at = i;
            }
        }
        if (at < 0)
        {
            sums.Add((id, p));
        }
        else
        {
            sums[at] = (id, sums[at].Points + p);
        }
        steps.Add(new(StepKind.Power, id, p) { Box = box, Bonus = bonus });
    }

    private readonly List<Hero> _powerCandidates = [];
    private BoxContent? _powerCandidatesOf;

    /// <summary>
    /// Owned heroes still below the level cap, in collection order. Nothing a roll does changes them (a new hero
    /// joins after the roll, points do not raise a level), so a box looks them up once.
    /// </summary>
    private List<Hero> PowerCandidates(BoxContent box)
    {
        if (!ReferenceEquals(_powerCandidatesOf, box))
        {
            _powerCandidatesOf = box;
            _powerCandidates.Clear();
            foreach (var hero in Record.list_hero)
            {
                if (hero.power_lv <= PowerLevelCap)
                {
                    _powerCandidates.Add(hero);
                }
            }
        }
        return _powerCandidates;
    }

    /// <summary>A mega box's gadget or star power, picked (and owned) now and shown at its step.</summary>
    private void MegaGadget(BoxContent box, List<RewardStep> steps)
    {
        var (ga, gb) = GadgetCandidates(star: false);
        var (sa, sb) = GadgetCandidates(star: true);
        var anyGadget = ga.Count + gb.Count > 0;
        var anyStar = sa.Count + sb.Count > 0;
        if (!anyGadget && !anyStar)
        {
            return;
        }
        var star = !anyGadget || (anyStar && Random.Range(0, 100) < 50);
        if (PickGadget(star) is { } pick)
        {
            box.Gadget = pick;
            steps.Add(GadgetStep(pick) with { Box = box, Bonus = true });
        }
    }

    private int[] Table(BoxContent box) => box.Kind <= 1 ? Record.chest_chanсe : Record.chest_chanсe_big;

    private int[] BaseTable(BoxContent box) => box.Kind <= 1 ? _baseChance : _baseChanceBig;

    /// <summary>One bonus roll; false when it missed, which ends the rolls.</summary>
    private bool BonusRoll(BoxContent box, BoxKind kind, List<RewardStep> steps)
    {
        var table = Table(box);
        ChestChance.Renormalise(table);
        var b = Random.Range(0, ChestChance.Total);
        var bucket = ChestChance.Bucket(table, b);
        var k = box.Kind;
        switch (bucket)
        {
            case ChestChance.Miss:
                ChestChance.AfterMiss(table);
                return false;
            case >= ChestChance.FirstRarity and <= ChestChance.LastRarity:
                HeroOrSkin(box, bucket - ChestChance.FirstRarity, table, steps);
                break;
            case ChestChance.Tickets:
                if (box.Tickets == 0)
                {
                    box.Tickets = k == 3 ? 15 : Random.Range(5, 8);
                    steps.Add(new(StepKind.Tickets, box.Tickets) { Box = box, Bonus = true });
                }
                break;
            case ChestChance.TokenDoublers:
                if (box.TokenDoublers == 0 && k <= 2)
                {
                    box.TokenDoublers = k switch { 0 => 500, 1 => 1000, _ => 2000 };
                    steps.Add(new(StepKind.TokenDoublers, box.TokenDoublers) { Box = box, Bonus = true });
                }
                break;
            case ChestChance.BonusGems:
                if (!box.GemsPlanned && k <= 2)
                {
                    ChestChance.AfterGemsOrPower(table, BaseTable(box));
                    box.Gems = Random.Range(3, kind.GemsMax);
                    box.GemsBonus = true;
                    steps.Add(new(StepKind.Gems, box.Gems) { Box = box, Bonus = true });
                }
                break;
            case ChestChance.BonusPower:
                if (k <= 2)
                {
                    ChestChance.AfterGemsOrPower(table, BaseTable(box));
                    PlanPower(box, kind, bonus: true, steps);
                }
                break;
        }
        return true;
    }

    /// <summary>A hero or skin of a rarity, or of the next rarity that still has one (one a box).</summary>
    private void HeroOrSkin(BoxContent box, int rarity, int[] table, List<RewardStep> steps)
    {
        if (box.HeroGiven >= 0 || box.SkinHero >= 0 || NoHero)
        {
            return;
        }
        var s = rarity;
        while (true)
        {
            var candidates = HeroCollection.HeroOrSkinCandidates(s);
            if (candidates.Count > 0)
            {
                var id = candidates[Random.RandomInt(0, candidates.Count)];
                Record.openBox = 0;
                ChestChance.AfterHeroOrSkin(table, BaseTable(box));
                var hero = Record.list_hero.Find(h => h.id == id);
                if (hero != null)
                {
                    var skins = HeroCollection.SkinCandidates(id);
                    var skin = skins[Random.RandomInt(0, skins.Count)];
                    (hero.skin_open ??= [0]).Add(skin);
                    box.SkinHero = id;
                    box.SkinGiven = skin;
                    steps.Add(new(StepKind.Skin, id, skin) { Box = box, Bonus = true, Joined = true });
                }
                else
                {
                    // The hero joins once the roll is over, so the rolls after this one see the collection as it was.
                    box.HeroGiven = id;
                    steps.Add(new(StepKind.Hero, id) { Box = box, Bonus = true, Joined = true });
                }
                return;
            }
            s = (s + 1) % (Hero_excel_list.RarityMax + 1);
            if (s == rarity)
            {
                NoHero = true;
                return;
            }
        }
    }

    /// <summary>Pays what a box (or promo code) rolled, before any of it is shown (power points went in as they were rolled).</summary>
    private static void Pay(BoxContent box)
    {
        Balances.Add(Currency.Coins, box.Coins);
        Balances.Add(Currency.Gems, box.Gems);
        Balances.Add(Currency.Tickets, box.Tickets);
        Balances.Add(Currency.Seasonal, box.Seasonal);
        var record = Record;
        record.details += box.Details;
        record.token_x2_count += box.TokenDoublers;
        if (box.GearKind >= 0)
        {
            record.token_equipment[box.GearKind] += 1;
        }
        if (box.HeroGiven >= 0 && !HeroCollection.JoinHero(box.HeroGiven))
        {
            box.HeroGiven = -1;
        }
    }

    // ----- Promo codes: a box-like presentation without a box.

    private void PromoCode(int row, List<RewardStep> steps)
    {
        var rows = Promocodes?.promocode_List;
        if (rows == null || row < 0 || row >= rows.Count)
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        var r = rows[row];
        var box = new BoxContent { Coins = r.coint };
        steps.Add(new(StepKind.PromoCode, box.Coins) { Box = box });
        if (r.cristal > 0)
        {
            box.Gems = r.cristal;
            box.GemsBonus = true;
            steps.Add(new(StepKind.Gems, box.Gems) { Box = box, Bonus = true });
        }
        if (r.ticket > 0)
        {
            box.Tickets = r.ticket;
            steps.Add(new(StepKind.Tickets, box.Tickets) { Box = box, Bonus = true });
        }
        if (r.token > 0)
        {
            box.TokenDoublers = r.token;
            steps.Add(new(StepKind.TokenDoublers, box.TokenDoublers) { Box = box, Bonus = true });
        }
        if (r.skinToken > 0)
        {
            box.Seasonal = r.skinToken;
            steps.Add(new(StepKind.Seasonal, box.Seasonal) { Box = box, Bonus = true });
        }
        Pay(box);
        steps.Add(new(StepKind.Summary) { Box = box });
    }
}
