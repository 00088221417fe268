using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// Boxes: the whole content is rolled when the box is granted and kept as a list of steps that the player
/// clicks through. Bonus rolls use the self-adjusting chance tables of the saved record.
/// </summary>
public sealed partial class Add_reward
{
    public const int StepOpen = 0;
    public const int StepPower = 1;
    public const int StepGems = 2;
    public const int StepBonusPower = 3;
    public const int StepBonusGems = 4;
    public const int StepTickets = 5;
    public const int StepTokenDoublers = 6;
    public const int StepSkin = 7;
    public const int StepHero = 8;
    public const int StepGadget = 9;
    public const int StepDetails = 10;
    public const int StepGearToken = 11;
    public const int StepSeasonal = 12;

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

    /// <summary>The box being presented (this is a box or promo-code presentation).</summary>
    public bool chest;
    public int chest_n;

    /// <summary>The box's steps, in click order, and the next one to show.</summary>
    public readonly List<int> show_item = [];
    public int item_n;

    /// <summary>Main items still to show, and bonus items.</summary>
    public int item_show_count;
    public int count_bonus;

    /// <summary>The counter line under the cards: shown, its label key, its number, and whether it counts bonus items.</summary>
    public bool counterShown;
    public string counterLabel = "";
    public bool counterBonus;

    public readonly List<int> fullPowerId = [];
    public readonly List<int> fullPowerCount = [];
    public readonly List<int> fullBonusPowerId = [];
    public readonly List<int> fullBonusPowerCount = [];
    public readonly List<int> power_add_id = [];
    public readonly List<int> power_add_list = [];
    public readonly List<int> power_bonus_add_id = [];
    public readonly List<int> power_bonus_add_list = [];

    /// <summary>The tables the adjustments reset entries to.</summary>
    public readonly int[] base_chest_chanсe = StaticData.BaseChestChance();
    public readonly int[] base_chest_chanсe_big = StaticData.BaseChestChanceBig();

    /// <summary>No hero or skin is left in any rarity; kept until the game restarts.</summary>
    public bool noHero;

    /// <summary>The summary panel is shown, its lines, and whether the bonus column is used.</summary>
    public bool summaryShown;
    public readonly List<SummaryEntry> summary = [];
    public bool summaryBonusShown;
    public float summaryMainY;

    /// <summary>The box has been opened by its first step (the view plays the opening).</summary>
    public bool boxOpened;

    private int _coins;
    private int _itemCount;
    private int _pointsMin;
    private int _pointsMax;
    private int _bonusRollsLeft;
    private int _powerStep;
    private int _bonusPowerStep;
    private int _gems;
    private bool _gemsPlanned;
    private bool _gemsMain;
    private bool _gemsBonus;
    private int _details;
    private int _gearKind = -1;
    private int _tickets;
    private int _tokenDoublers;
    private int _seasonal;
    private bool _gadgetGiven;
    private bool _heroOrSkinGiven;
    private int _heroGiven = -1;
    private int _skinHero = -1;
    private int _skinGiven = -1;

    private void ResetBox()
    {
        chest = false;
        boxOpened = false;
        show_item.Clear();
        item_n = 0;
        item_show_count = 0;
        count_bonus = 0;
        counterShown = false;
        summaryShown = false;
        summary.Clear();
        fullPowerId.Clear();
        fullPowerCount.Clear();
        fullBonusPowerId.Clear();
        fullBonusPowerCount.Clear();
        power_add_id.Clear();
        power_add_list.Clear();
        power_bonus_add_id.Clear();
        power_bonus_add_list.Clear();
        _coins = 0;
        _powerStep = _bonusPowerStep = 0;
        _gems = 0;
        _gemsPlanned = _gemsMain = _gemsBonus = false;
        _details = 0;
        _gearKind = -1;
        _tickets = _tokenDoublers = _seasonal = 0;
        _gadgetGiven = false;
        _heroOrSkinGiven = false;
        _heroGiven = _skinHero = _skinGiven = -1;
    }

    private void AddStep(int code, bool bonus)
    {
        show_item.Add(code);
        if (bonus)
        {
            count_bonus++;
        }
        else
        {
            item_show_count++;
        }
    }

    /// <summary>Grants box kind k: rolls it all, then waits for the first click (an instant box opens at once).</summary>
    private void GrantBox(int k)
    {
        if (k < 0 || k >= Kinds.Length)
        {
            CloseSoon();
            return;
        }
        Lock(0.5f);
        chest = true;
        item_show_count = 1;
        _bonusRollsLeft = 3;
        _powerStep = _bonusPowerStep = 0;
        chest_n = k;
        var kind = Kinds[k];
        var rng = Runtime.Random;
        _coins = rng.Range(kind.CoinsMin, kind.CoinsMax);
        _itemCount = rng.Range(kind.ItemsMin, kind.ItemsMax);
        _pointsMin = kind.PointsMin;
        _pointsMax = kind.PointsMax;
        show_item.Clear();
        show_item.Add(StepOpen);

        ShowCard(RewardCard.Box, "", SpriteKeys.Box(k));
        Open_chest();
        if (k == 4)
        {
            _unlock?.Cancel();
            no_click = false;
            Show_open_chest();
        }
    }

    /// <summary>Rolls the content of the box being granted, in the game's fixed order.</summary>
    private void Open_chest()
    {
        var k = chest_n;
        var rng = Runtime.Random;
        var big = k >= 2;

        if (big)
        {
            _details = rng.Range(14, 21);
            AddStep(StepDetails, bonus: false);
        }
        else if (rng.Range(0, 100) >= 51)
        {
            _details = rng.Range(3, 11);
            AddStep(StepDetails, bonus: false);
        }

        if (big || rng.Range(0, 100) >= 96)
        {
            _gearKind = rng.Range(0, 4);
            AddStep(StepGearToken, bonus: false);
        }

        for (var i = 0; i < _itemCount; i++)
        {
            var r = rng.Range(0, 100);
            if (r <= 34 && !_gemsPlanned && k != 3)
            {
                AddStep(StepGems, bonus: false);
                _gems = rng.Range(3, Kinds[k].GemsMax);
                _gemsPlanned = true;
                _gemsMain = true;
            }
            else
            {
                PlanPower(bonus: false);
            }
        }

        if (k == 3)
        {
            MegaGadget();
            _gems = rng.Range(20, 23);
            AddStep(StepBonusGems, bonus: true);
            _gemsPlanned = true;
            _gemsBonus = true;
            if (rng.Range(0, 1) == 0)
            {
                _tokenDoublers = 500;
                AddStep(StepTokenDoublers, bonus: true);
            }
        }

        if (Record.openBox > 1 || k > 1)
        {
            while (_bonusRollsLeft > 0)
            {
                _bonusRollsLeft--;
                BonusRoll();
            }
        }
        else
        {
            Record.openBox++;
        }

        ShowCounter(bonus: false);
        if (k != 4)
        {
            Event_manager.open_chest_event?.Invoke();
        }
    }

    private void ShowCounter(bool bonus)
    {
        counterBonus = bonus;
        counterLabel = bonus ? "AddReward.Bonus_count" : "AddReward.Item_count";
    }

    /// <summary>The number the counter line shows now.</summary>
    public int CounterValue => counterBonus ? count_bonus : item_show_count;

    /// <summary>Points for one owned hero still below the level cap; nothing when every hero is past it.</summary>
    private void PlanPower(bool bonus)
    {
        var p = Runtime.Random.Range(_pointsMin, _pointsMax);
        var heroes = Record.list_hero;
        var candidates = new List<int>();
        for (var i = 0; i < heroes.Count; i++)
        {
            if (heroes[i].power_lv <= PowerLevelCap)
            {
                candidates.Add(i);
            }
        }
        if (candidates.Count == 0)
        {
            return;
        }
        var id = heroes[candidates[Runtime.Random.RandomInt(0, candidates.Count)]].id;
        var (ids, sums) = bonus ? (power_bonus_add_id, power_bonus_add_list) : (power_add_id, power_add_list);
        var at = ids.IndexOf(id);
        if (at < 0)
        {
            ids.Add(id);
            sums.Add(p);
        }
        else
        {
            sums[at] += p;
        }
        AddStep(bonus ? StepBonusPower : StepPower, bonus);
        (bonus ? fullBonusPowerId : fullPowerId).Add(id);
        (bonus ? fullBonusPowerCount : fullPowerCount).Add(p);
    }

    /// <summary>A mega box's gadget or star power, picked now and shown at its step.</summary>
    private void MegaGadget()
    {
        var (ga, gb) = GadgetCandidates(star: false);
        var (sa, sb) = GadgetCandidates(star: true);
        var anyGadget = ga.Count + gb.Count > 0;
        var anyStar = sa.Count + sb.Count > 0;
        if (!anyGadget && !anyStar)
        {
            return;
        }
        var star = !anyGadget || (anyStar && Runtime.Random.Range(0, 100) < 50);
        _gadgetKindStar = star;
        PickGadget(star);
        _gadgetGiven = true;
        AddStep(StepGadget, bonus: true);
    }

    private int[] Table() => chest_n <= 1 ? Record.chest_chanсe : Record.chest_chanсe_big;

    private int[] BaseTable() => chest_n <= 1 ? base_chest_chanсe : base_chest_chanсe_big;

    private void BonusRoll()
    {
        var table = Table();
        ChestChance.Renormalise(table);
        var b = Runtime.Random.Range(0, ChestChance.Total);
        var bucket = ChestChance.Bucket(table, b);
        var k = chest_n;
        switch (bucket)
        {
            case ChestChance.Miss:
                ChestChance.AfterMiss(table);
                _bonusRollsLeft = 0;
                break;
            case >= ChestChance.FirstRarity and <= ChestChance.LastRarity:
                HeroOrSkin(bucket - ChestChance.FirstRarity, table);
                break;
            case ChestChance.Tickets:
                if (_tickets == 0)
                {
                    _tickets = k == 3 ? 15 : Runtime.Random.Range(5, 8);
                    AddStep(StepTickets, bonus: true);
                }
                break;
            case ChestChance.TokenDoublers:
                if (_tokenDoublers == 0 && k <= 2)
                {
                    _tokenDoublers = k switch { 0 => 500, 1 => 1000, _ => 2000 };
                    AddStep(StepTokenDoublers, bonus: true);
                }
                break;
            case ChestChance.BonusGems:
                if (!_gemsPlanned && k <= 2)
                {
                    AddStep(StepBonusGems, bonus: true);
                    ChestChance.AfterGemsOrPower(table, BaseTable());
                    _gems = Runtime.Random.Range(3, Kinds[k].GemsMax);
                    _gemsPlanned = true;
                    _gemsBonus = true;
                }
                break;
            case ChestChance.BonusPower:
                if (k <= 2)
                {
                    ChestChance.AfterGemsOrPower(table, BaseTable());
                    PlanPower(bonus: true);
                }
                break;
        }
    }

    /// <summary>A hero or skin of a rarity, or of the next rarity that still has one.</summary>
    private void HeroOrSkin(int rarity, int[] table)
    {
        if (_heroOrSkinGiven || noHero)
        {
            return;
        }
        var s = rarity;
        while (true)
        {
            var candidates = HeroCollection.HeroOrSkinCandidates(s);
            if (candidates.Count > 0)
            {
                var id = candidates[Runtime.Random.RandomInt(0, candidates.Count)];
                Record.openBox = 0;
                count_bonus++;
                ChestChance.AfterHeroOrSkin(table, BaseTable());
                _heroOrSkinGiven = true;
                var hero = Record.list_hero.Find(h => h.id == id);
                if (hero != null)
                {
                    var skins = HeroCollection.SkinCandidates(id);
                    var skin = skins[Runtime.Random.RandomInt(0, skins.Count)];
                    (hero.skin_open ??= [0]).Add(skin);
                    _skinHero = id;
                    _skinGiven = skin;
                    show_item.Add(StepSkin);
                }
                else
                {
                    _heroGiven = id;
                    show_item.Add(StepHero);
                }
                return;
            }
            s = (s + 1) % (Hero_excel_list.RarityMax + 1);
            if (s == rarity)
            {
                noHero = true;
                return;
            }
        }
    }

    /// <summary>Shows the next step of the box, or the summary after the last one.</summary>
    private void NextBoxStep()
    {
        no_click = true;
        if (item_n < show_item.Count)
        {
            counterShown = true;
            var code = show_item[item_n];
            var bonus = false;
            switch (code)
            {
                case StepOpen:
                    boxOpened = true;
                    no_click = true;
                    _unlock?.Cancel();
                    Changed();
                    Later(0.3f, () => GiveCoins(_coins));
                    break;
                case StepPower:
                    PowerCard(fullPowerId[_powerStep], fullPowerCount[_powerStep]);
                    _powerStep++;
                    break;
                case StepGems:
                    GiveGems(_gems);
                    break;
                case StepBonusPower:
                    PowerCard(fullBonusPowerId[_bonusPowerStep], fullBonusPowerCount[_bonusPowerStep]);
                    _bonusPowerStep++;
                    bonus = true;
                    break;
                case StepBonusGems:
                    GiveGems(_gems);
                    bonus = true;
                    break;
                case StepTickets:
                    GiveTickets(_tickets);
                    bonus = true;
                    break;
                case StepTokenDoublers:
                    GiveTokenDoublers(_tokenDoublers);
                    bonus = true;
                    break;
                case StepSkin:
                    ShowBoxSkin();
                    bonus = true;
                    break;
                case StepHero:
                    NewHero(_heroGiven);
                    bonus = true;
                    break;
                case StepGadget:
                    ShowGadgetCard();
                    bonus = true;
                    break;
                case StepDetails:
                    GiveDetails(_details);
                    break;
                case StepGearToken:
                    GiveGearToken(_gearKind);
                    break;
                case StepSeasonal:
                    GiveSeasonal(_seasonal);
                    bonus = true;
                    break;
            }
            ShowCounter(bonus);
            if (bonus)
            {
                count_bonus--;
            }
            else
            {
                item_show_count--;
            }
            item_n++;
            Changed();
            return;
        }
        if (summaryShown)
        {
            item_n++;
            CloseAddReward();
            return;
        }
        Lock(1f);
        ShowSummary();
        item_n++;
    }

    /// <summary>The skin a box rolled (already owned since the roll) is worn while its card shows.</summary>
    private void ShowBoxSkin()
    {
        var hero = Record.list_hero.Find(h => h.id == _skinHero);
        if (hero == null)
        {
            CloseSoon();
            return;
        }
        ShowSkinCard(_skinHero, _skinGiven);
        HeroCollection.WearForShow(hero, _skinGiven);
    }

    private void ShowSummary()
    {
        shown.Clear();
        shown.Card = RewardCard.Summary;
        counterShown = false;
        summaryShown = true;
        summary.Clear();
        summary.Add(new SummaryEntry(SpriteKeys.Coins, Num(_coins), false));
        if (_gemsMain)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Gems, Num(_gems), false));
        }
        if (_details > 0)
        {
            summary.Add(new SummaryEntry("currency/details", Num(_details), false));
        }
        if (_gearKind >= 0)
        {
            summary.Add(new SummaryEntry(Catalogue.Equipment_Token(_gearKind), "", false));
        }
        for (var i = 0; i < power_add_id.Count; i++)
        {
            summary.Add(new SummaryEntry(Catalogue.Check_Hero_Icon(power_add_id[i]), Num(power_add_list[i]), false, power_add_id[i]));
        }
        if (_gemsBonus)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Gems, Num(_gems), true));
        }
        if (_tokenDoublers > 0)
        {
            summary.Add(new SummaryEntry("currency/doublers", Num(_tokenDoublers), true));
        }
        if (_tickets > 0)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Tickets, Num(_tickets), true));
        }
        if (_seasonal > 0)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Seasonal, Num(_seasonal), true));
        }
        if (_gadgetGiven)
        {
            summary.Add(new SummaryEntry(_gadgetCard.Picture, "", true, _gadgetCard.Hero));
        }
        for (var i = 0; i < power_bonus_add_id.Count; i++)
        {
            summary.Add(new SummaryEntry(Catalogue.Check_Hero_Icon(power_bonus_add_id[i]), Num(power_bonus_add_list[i]), true, power_bonus_add_id[i]));
        }
        var heroOrSkin = _heroGiven >= 0 ? _heroGiven : _skinHero;
        if (heroOrSkin >= 0)
        {
            var caption = LocalizationHandler.Get("Hero.Name_" + Num(heroOrSkin)) + " · " + LocalizationHandler.Get(_heroGiven >= 0 ? "AddHero.Unlock" : "AddHero.Skin");
            summary.Add(new SummaryEntry(Catalogue.Check_Hero_Icon(heroOrSkin), "", true, heroOrSkin, caption));
        }
        summaryBonusShown = _gemsBonus || _tokenDoublers > 0 || _tickets > 0 || power_bonus_add_id.Count > 0 || heroOrSkin >= 0;
        summaryMainY = summaryBonusShown ? -358 : -600;
        Changed();
        Event_manager.end_Addreward_event?.Invoke();
    }
}
