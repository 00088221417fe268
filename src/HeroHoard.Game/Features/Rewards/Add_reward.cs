using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The one place every gain goes through: it changes the saved record and shows the gain on the full-screen
/// reward panel, card by card. This file holds the grant of each reward kind; Add_reward.Box.cs rolls and
/// steps through boxes; Add_reward.Queue.cs runs the queue of rewards and the player's clicks.
/// </summary>
public sealed partial class Add_reward : Panel
{
    public static Add_reward? instance;

    /// <summary>How long a reward that has nothing to give stays before it ends by itself.</summary>
    public const float CloseSoonSeconds = 0.2f;

    /// <summary>The gems given after the hero of a hero-or-random reward.</summary>
    public const int HeroOrRandomGems = 600;

    /// <summary>What the shown card says; the view draws it.</summary>
    public readonly RewardCardInfo shown = new();

    /// <summary>Grows with every change the view should show (a new card, a step, the summary).</summary>
    public int Version { get; private set; }

    /// <summary>Reward cards of their own, by the reward kind they present.</summary>
    public readonly Dictionary<Type_Reward, AddRewardBase> rewardCards = [];

    /// <summary>The promo-code table, when loaded.</summary>
    public Promocode_Excel_List? promocode;

    /// <summary>Clicks on the panel are ignored while set.</summary>
    public bool no_click;

    /// <summary>The main area (cards and box) is shown; hidden while a reward card of its own has the stage.</summary>
    public bool mainShown = true;

    // Follow-ups of the shown reward that the next clicks present.
    public bool statuetteShown;
    private int _statuetteHero = -1;
    private int _statuetteSkin;
    private bool _gadgetKindStar;
    public int moreGadgets;
    public bool gemsAfterHero;
    public bool iconAfterHyper;
    private string _iconAfterHyperPicture = "";
    public bool powerToShow;
    public bool powerChoiceOpen;
    public bool heroChoiceOpen;
    public bool powerCounting;
    private int _powerPoints;

    /// <summary>Speed of the power animation: 1 normally, 100 to finish at once.</summary>
    public float powerAnimationSpeed = 1;

    private DelayedCall? _unlock;
    private DelayedCall? _powerCountingEnd;

    /// <summary>Changes with every grant, so delayed endings of an earlier reward do not touch a later one.</summary>
    private int _generation;

    private static ResourcesLoad Catalogue => ResourcesLoad.instance ?? throw new InvalidOperationException("the catalogue is not loaded");

    private static Save_json Record => Save.save;

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        instance = this;
        Event_manager.addReward_event += AddOneReward;
        Event_manager.addListReward_event += StartListReward;
    }

    private void Changed() => Version++;

    /// <summary>Locks clicks for a while; a newer lock replaces the older one's ending.</summary>
    private void Lock(float seconds)
    {
        no_click = true;
        _unlock?.Cancel();
        _unlock = Runtime.Scheduler.Invoke(seconds, () => no_click = false);
    }

    /// <summary>Nothing to give: the reward ends by itself after a moment.</summary>
    private void CloseSoon(float seconds = CloseSoonSeconds)
    {
        Lock(seconds);
        Later(seconds, CloseAddReward);
    }

    /// <summary>Runs an action later only if the same reward is still being presented.</summary>
    private void Later(float seconds, Action action)
    {
        var generation = _generation;
        Runtime.Scheduler.Invoke(seconds, () =>
        {
            if (generation == _generation)
            {
                action();
            }
        });
    }

    private void ShowCard(RewardCard card, string amount = "", string picture = "", string title = "")
    {
        shown.Clear();
        shown.Card = card;
        shown.Amount = amount;
        shown.Picture = picture;
        shown.Title = title;
        mainShown = true;
        Changed();
    }

    /// <summary>Grants one reward and shows it (the panel itself is opened by the queue).</summary>
    public void AddReward(Type_Reward type, int count, int skin)
    {
        CommonStart();
        switch (type)
        {
            case Type_Reward.chest:
                GrantBox(count);
                break;
            case Type_Reward.hero:
                NewHero(count);
                break;
            case Type_Reward.cristal:
                GiveGems(count);
                break;
            case Type_Reward.power:
                Lock(0.5f);
                ShowCard(RewardCard.PowerAmount, Num(count));
                shown.Title = Num(count);
                _powerPoints = count;
                powerToShow = true;
                powerChoiceOpen = true;
                Event_manager.showAddPower_event?.Invoke();
                break;
            case Type_Reward.coins:
                GiveCoins(count);
                break;
            case Type_Reward.skin:
                NewSkin(count, skin);
                break;
            case Type_Reward.token:
                GiveTokenDoublers(count);
                break;
            case Type_Reward.multiplier:
                Lock(0.5f);
                ShowCard(RewardCard.Multiplier, "X" + Num(count), "ui/multiplier");
                if (Record.multiplier_max_count < count)
                {
                    Record.multiplier_max_count = count;
                    Record.game_play_count = count;
                }
                Event_manager.add_multi_reward_event?.Invoke();
                break;
            case Type_Reward.tickets:
                GiveTickets(count);
                break;
            case Type_Reward.pass:
                Lock(1f);
                ShowCard(RewardCard.Pass, "", count != 0 ? "ui/passplus" : "ui/pass", LocalizationHandler.Get(count != 0 ? "UI_BattlePassPlus" : "UI_BattlePass"));
                shown.Variant = count != 0 ? 1 : 0;
                Event_manager.add_pass_event?.Invoke();
                break;
            case Type_Reward.promocode:
                PromoCode(count);
                break;
            case Type_Reward.statuette:
                Statuette(count, skin);
                break;
            case Type_Reward.token_Equipment:
                GiveGearToken(count);
                break;
            case Type_Reward.details:
                GiveDetails(count);
                break;
            case Type_Reward.sun:
                GiveSeasonal(count);
                break;
            case Type_Reward.randomSkin:
                RandomSkin(count);
                break;
            case Type_Reward.randomHero:
                RandomHero(count);
                break;
            case Type_Reward.credit:
                Lock(0.5f);
                ShowCard(RewardCard.Credit, "+" + Num(count), "currency/credits");
                Record.credit += count;
                Event_manager.addCredit_event?.Invoke();
                break;
            case Type_Reward.chromoCredit:
                Lock(0.5f);
                ShowCard(RewardCard.ChromoCredit, "+" + Num(count), "currency/chromacredits");
                Record.chromoCredit += count;
                Event_manager.add_ticket_reward_event?.Invoke();
                break;
            case Type_Reward.gadget:
                StartGadgets(count, star: false);
                break;
            case Type_Reward.powerStar:
                StartGadgets(count, star: true);
                break;
            case Type_Reward.heroOrRandom:
                gemsAfterHero = true;
                if (Owns(count))
                {
                    RandomHero(skin);
                }
                else
                {
                    NewHero(count);
                }
                break;
            case Type_Reward.icon:
                Icon(count, skin);
                break;
            case Type_Reward.title:
                Lock(1f);
                ShowCard(RewardCard.Title, "", "ui/title", LocalizationHandler.Get("Title.Name_" + Num(count)));
                Event_manager.add_tokenX2_reward_event?.Invoke();
                break;
            case Type_Reward.hyper:
                Lock(1f);
                ShowCard(RewardCard.Hyper, "", Catalogue.ShowIconHyper(count), LocalizationHandler.Get("Hero.Name_" + Num(count)));
                shown.Picture2 = Catalogue.Check_Hero_Icon(count);
                shown.HeroId = count;
                Event_manager.add_tokenX2_reward_event?.Invoke();
                _iconAfterHyperPicture = Catalogue.ShowHeroIconHyper(count);
                iconAfterHyper = true;
                break;
            case Type_Reward.luckyPrize or Type_Reward.egg or Type_Reward.mutation or Type_Reward.zododidiSkin
                or Type_Reward.varuCash or Type_Reward.rukusMil or Type_Reward.zombieChest:
                OpenRewardCard(type, count, skin);
                break;
            case Type_Reward.angelPrize or Type_Reward.angelCard:
                OpenRewardCard(type, 0, skin);
                break;
            case Type_Reward.demonPrize or Type_Reward.demonCard:
                OpenRewardCard(type, 1, skin);
                break;
            case Type_Reward.anyHero:
                HeroChoice();
                break;
            case Type_Reward.heroAndSkin:
                if (!AddHeroHelper.CheckAddHeroSkin(count, 0) && count >= 0 && count < Catalogue.CountFullHero())
                {
                    Record.list_hero.Add(Catalogue.ShowHeroInfo(count).Clone());
                }
                NewSkin(count, skin);
                break;
            default:
                // An unknown kind gives nothing; end it rather than leave the panel waiting.
                CloseSoon();
                break;
        }
    }

    /// <summary>Clears everything one presentation keeps, before the next reward is granted.</summary>
    private void CommonStart()
    {
        _generation++;
        mainShown = true;
        shown.Clear();
        statuetteShown = false;
        moreGadgets = 0;
        gemsAfterHero = false;
        iconAfterHyper = false;
        powerToShow = false;
        powerChoiceOpen = false;
        heroChoiceOpen = false;
        powerCounting = false;
        _powerCountingEnd?.Cancel();
        ResetBox();
        Changed();
    }

    private static bool Owns(int id) => Record.list_hero.Exists(h => h.id == id);

    // ----- Plain currencies: each shows its card, changes the record and tells the screens.

    private void GiveCoins(int n)
    {
        Lock(0.5f);
        ShowCard(RewardCard.Coins, "+" + Num(n), SpriteKeys.Coins);
        Record.coint_count += n;
        Event_manager.new_coint_event?.Invoke(n);
    }

    private void GiveGems(int n)
    {
        Lock(0.5f);
        ShowCard(RewardCard.Gems, "+" + Num(n), SpriteKeys.Gems);
        Record.cristals_count += n;
        Event_manager.new_cristal_event?.Invoke(n);
    }

    private void GiveTokenDoublers(int n)
    {
        Lock(0.5f);
        ShowCard(RewardCard.TokenDoublers, "+" + Num(n), "currency/doublers");
        Record.token_x2_count += n;
        Event_manager.add_tokenX2_reward_event?.Invoke();
    }

    private void GiveTickets(int n)
    {
        Lock(0.5f);
        ShowCard(RewardCard.Tickets, "+" + Num(n), SpriteKeys.Tickets);
        Record.league_ticket_count += n;
        Event_manager.add_ticket_reward_event?.Invoke();
    }

    private void GiveDetails(int n)
    {
        Lock(0.5f);
        ShowCard(RewardCard.Details, "+" + Num(n), "currency/details");
        Record.details += n;
        Event_manager.add_tokenX2_reward_event?.Invoke();
    }

    private void GiveSeasonal(int n)
    {
        Lock(0.5f);
        ShowCard(RewardCard.Seasonal, "+" + Num(n), SpriteKeys.Seasonal);
        Record.sheetNovember2024 += n;
        Event_manager.add_ticket_reward_event?.Invoke();
    }

    /// <summary>One gear token of a kind; a kind outside 0–4 gives nothing.</summary>
    private void GiveGearToken(int kind)
    {
        if (kind < 0 || kind >= Record.token_equipment.Length)
        {
            CloseSoon();
            return;
        }
        Lock(0.5f);
        var text = LocalizationHandler.Get("Equipment.Info_" + Num(kind));
        ShowCard(RewardCard.GearToken, text, Catalogue.Equipment_Token(kind), text);
        shown.Picture2 = shown.Picture;
        Record.token_equipment[kind] += 1;
        Event_manager.add_tokenX2_reward_event?.Invoke();
    }

    // ----- Heroes and skins.

    private void NewHero(int id)
    {
        if (Owns(id) || id < 0 || id >= Catalogue.CountFullHero())
        {
            CloseSoon();
            return;
        }
        Lock(2f);
        ShowCard(RewardCard.Hero, "", Catalogue.Check_Hero_Icon(id), LocalizationHandler.Get("Hero.Name_" + Num(id)));
        shown.HeroId = id;
        HeroCollection.GiveHero(id);
    }

    private void RandomHero(int rarity)
    {
        var candidates = AddHeroHelper.FindRandomHero(rarity);
        if (candidates.Count == 0)
        {
            CloseSoon();
            return;
        }
        NewHero(candidates[Runtime.Random.RandomInt(0, candidates.Count)]);
    }

    private void NewSkin(int id, int skin)
    {
        var hero = Record.list_hero.Find(h => h.id == id);
        if (hero == null || skin < 0 || skin >= Catalogue.GetSkinMax(id)
            || (hero.skin_open?.Count ?? 0) >= Catalogue.GetSkinMax(id) || (hero.skin_open?.Contains(skin) ?? false))
        {
            CloseSoon();
            return;
        }
        ShowSkinCard(id, skin);
        HeroCollection.GiveSkin(id, skin);
    }

    private void RandomSkin(int id)
    {
        var candidates = HeroCollection.SkinCandidates(id);
        if (!Owns(id) || candidates.Count == 0)
        {
            CloseSoon();
            return;
        }
        var skin = candidates[Runtime.Random.RandomInt(0, candidates.Count)];
        ShowSkinCard(id, skin);
        HeroCollection.GiveSkin(id, skin);
    }

    private void ShowSkinCard(int id, int skin)
    {
        Lock(2f);
        ShowCard(RewardCard.Hero, "", ResourcesLoad.SkinPicturePath(id, skin), LocalizationHandler.Get($"Hero.SkinName_{id}_{skin}"));
        shown.HeroId = id;
        shown.Skin = skin;
        shown.IsSkin = true;
    }

    private void Statuette(int id, int material)
    {
        var hero = Record.list_hero.Find(h => h.id == id);
        if (hero == null)
        {
            // Statuettes are for owned heroes only; anything else has nothing to show.
            CloseSoon();
            return;
        }
        Lock(0.5f);
        statuetteShown = true;
        string key;
        string pedestal;
        int skin;
        switch (material)
        {
            case 1:
                key = "Statuette.Gold_Name";
                skin = Catalogue.Show_Gold_id(id);
                pedestal = "ui/pedestal_gold";
                hero.gold_statuette = true;
                break;
            case 0:
                key = "Statuette.Silver_Name";
                skin = Catalogue.Show_Silver_id(id);
                pedestal = "ui/pedestal_silver";
                hero.silver_statuette = true;
                break;
            default:
                key = "Statuette.JadeName";
                skin = Catalogue.Show_Jade_id(id);
                pedestal = "ui/pedestal_jade";
                hero.jade_statuette = true;
                break;
        }
        _statuetteHero = id;
        _statuetteSkin = skin;
        ShowCard(RewardCard.Statuette, "", SpriteKeys.Hero(id, Math.Max(0, skin)), LocalizationHandler.Get(key));
        shown.Picture2 = pedestal;
        shown.HeroId = id;
        shown.Skin = skin;
        shown.Variant = material is 0 or 1 ? 1 - material : 2;
        Event_manager.add_statuette_event?.Invoke();
    }

    private void Icon(int count, int skin)
    {
        Lock(1f);
        Event_manager.add_tokenX2_reward_event?.Invoke();
        if (skin == 1)
        {
            ShowCard(RewardCard.Icon, "", Catalogue.ShowHeroIconMaster(count));
            return;
        }
        var slot = count + StaticData.freeIconShop;
        if (slot >= 0)
        {
            var icons = Record.openFreeIcon ??= [];
            while (icons.Count <= slot)
            {
                icons.Add(false);
            }
            icons[slot] = true;
        }
        ShowCard(RewardCard.Icon, "", Catalogue.ShowHeroIconFree(count));
    }

    // ----- Gadgets and star powers.

    private void StartGadgets(int count, bool star)
    {
        _gadgetKindStar = star;
        moreGadgets = count - 1;
        GiveNextGadget();
    }

    private static bool Flag(List<bool>? flags, int id) => flags != null && id < flags.Count && flags[id];

    private static void SetFlag(ref List<bool>? flags, int id)
    {
        flags ??= [];
        while (flags.Count <= id)
        {
            flags.Add(false);
        }
        flags[id] = true;
    }

    /// <summary>Heroes still missing their first (A) and second (B) gadget or star power, by id.</summary>
    private static (List<int> A, List<int> B) GadgetCandidates(bool star)
    {
        var a = new List<int>();
        var b = new List<int>();
        for (var id = 0; id < Catalogue.CountFullHero(); id++)
        {
            if (!Flag(star ? Record.add_hero_starPower : Record.add_hero_gadget, id))
            {
                a.Add(id);
            }
            if (!Flag(star ? Record.add_hero_starPower_2 : Record.add_hero_gadget_2, id))
            {
                b.Add(id);
            }
        }
        return (a, b);
    }

    /// <summary>Picks one missing gadget (or star power) and marks it owned; false when none is missing.</summary>
    private bool PickGadget(bool star)
    {
        var (a, b) = GadgetCandidates(star);
        if (a.Count == 0 && b.Count == 0)
        {
            return false;
        }
        var useA = b.Count == 0 || (a.Count != 0 && Runtime.Random.Range(0, 100) >= 50);
        var list = useA ? a : b;
        var id = list[Runtime.Random.RandomInt(0, list.Count)];
        var record = Record;
        if (star)
        {
            if (useA)
            {
                SetFlag(ref record.add_hero_starPower, id);
            }
            else
            {
                SetFlag(ref record.add_hero_starPower_2, id);
            }
        }
        else if (useA)
        {
            SetFlag(ref record.add_hero_gadget, id);
        }
        else
        {
            SetFlag(ref record.add_hero_gadget_2, id);
        }
        var slot = useA ? 0 : 1;
        _gadgetCard = (star
            ? Catalogue.Check_Icon_PowerStar(id, slot)
            : Catalogue.Check_Icon_Gadget(id, slot), id, LocalizationHandler.Get(star ? "Reward.PowerStar" : "Reward.Gadget"));
        if (star)
        {
            Event_manager.addStarPower_event?.Invoke();
        }
        else
        {
            Event_manager.addGadget_event?.Invoke();
        }
        return true;
    }

    /// <summary>The gadget card's picture, hero and label, kept from the pick until it is shown.</summary>
    private (string Picture, int Hero, string Label) _gadgetCard = ("", -1, "");

    private void ShowGadgetCard()
    {
        Lock(1f);
        ShowCard(RewardCard.Gadget, _gadgetCard.Label, _gadgetCard.Picture, LocalizationHandler.Get("Hero.Name_" + Num(_gadgetCard.Hero)));
        shown.Picture2 = Catalogue.Check_Hero_Icon(_gadgetCard.Hero);
        shown.HeroId = _gadgetCard.Hero;
        Event_manager.add_gadgetStarPower_event?.Invoke();
    }

    private void GiveNextGadget()
    {
        if (!PickGadget(_gadgetKindStar))
        {
            CloseSoon();
            return;
        }
        ShowGadgetCard();
    }

    // ----- Choices.

    /// <summary>Heroes the free choice offers: droppable, not owned, of any rarity but 5.</summary>
    public static List<int> ChoosableHeroes()
    {
        var result = new List<int>();
        for (var id = 0; id < Catalogue.CountFullHero(); id++)
        {
            if (Catalogue.ShowHeroInfo(id).rarity != 5 && AddHeroHelper.CheckNewHero(id) && !Owns(id))
            {
                result.Add(id);
            }
        }
        return result;
    }

    private void HeroChoice()
    {
        if (ChoosableHeroes().Count == 0)
        {
            CloseSoon(0.1f);
            return;
        }
        Lock(0.5f);
        heroChoiceOpen = true;
        ShowCard(RewardCard.HeroChoice);
        Event_manager.openChoseAddHero_event?.Invoke();
    }

    /// <summary>The player picked a hero in the free choice.</summary>
    public void ChoseAddHero(int id)
    {
        if (!heroChoiceOpen || !ChoosableHeroes().Contains(id))
        {
            return;
        }
        heroChoiceOpen = false;
        NewHero(id);
        Event_manager.closeChoseAddHero_event?.Invoke();
    }

    /// <summary>After the power-amount card: the player picks which hero gets the points.</summary>
    private void OpenPowerChoice()
    {
        powerToShow = false;
        ShowCard(RewardCard.PowerChoice, Num(_powerPoints));
        Event_manager.startChosePower_event?.Invoke();
    }

    /// <summary>The player picked the hero for the power points.</summary>
    public void Chose_hero_add_power(int id)
    {
        if (!powerChoiceOpen || powerToShow)
        {
            return;
        }
        powerChoiceOpen = false;
        if (Owns(id))
        {
            PowerCard(id, _powerPoints);
        }
        Event_manager.endChosePower_event?.Invoke();
    }

    private void PowerCard(int id, int points)
    {
        powerCounting = true;
        _powerCountingEnd?.Cancel();
        _powerCountingEnd = Runtime.Scheduler.Invoke(1.5f, () => powerCounting = false);
        powerAnimationSpeed = 1;
        Lock(0.1f);
        ShowCard(RewardCard.Power, "+" + Num(points), Catalogue.Check_Hero_Icon(id), LocalizationHandler.Get("Hero.Name_" + Num(id)));
        shown.HeroId = id;
        Event_manager.add_power_event?.Invoke(id, points);
    }

    /// <summary>A click while the points are still counting up puts them all in at once.</summary>
    private void FinishPowerCounting()
    {
        _powerCountingEnd?.Cancel();
        powerCounting = false;
        powerAnimationSpeed = 100;
        Event_manager.engAddPower_event?.Invoke();
    }

    // ----- Reward cards of their own.

    private void OpenRewardCard(Type_Reward type, int value, int addValue)
    {
        if (!rewardCards.TryGetValue(type, out var card))
        {
            GameLog.LogOnce($"Reward: no card presents {type} yet; it gives nothing");
            CloseSoon();
            return;
        }
        mainShown = false;
        shown.Card = RewardCard.Special;
        Changed();
        card.addReward = this;
        card.Open(value, addValue);
    }

    // ----- Promo codes: a box-like presentation without a box.

    private void PromoCode(int row)
    {
        var rows = promocode?.promocode_List;
        if (rows == null || row < 0 || row >= rows.Count)
        {
            CloseSoon();
            return;
        }
        var r = rows[row];
        count_bonus = 0;
        show_item.Clear();
        _coins = r.coint;
        if (r.cristal > 0)
        {
            AddStep(StepBonusGems, bonus: true);
            _gems = r.cristal;
            _gemsPlanned = true;
            _gemsBonus = true;
        }
        if (r.ticket > 0)
        {
            AddStep(StepTickets, bonus: true);
            _tickets = r.ticket;
        }
        if (r.token > 0)
        {
            AddStep(StepTokenDoublers, bonus: true);
            _tokenDoublers = r.token;
        }
        if (r.skinToken > 0)
        {
            AddStep(StepSeasonal, bonus: true);
            _seasonal = r.skinToken;
        }
        chest = true;
        GiveCoins(_coins);
    }
}
