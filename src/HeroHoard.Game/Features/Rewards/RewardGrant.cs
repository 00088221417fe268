using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The first half of the reward pipeline: applies one reward to the game's record — balances through
/// <see cref="Balances"/>, heroes and skins through <see cref="HeroCollection"/> — and returns the steps that
/// present it. Everything a reward gives is paid here, so leaving the reward panel halfway loses nothing; the
/// only exceptions are the two choices (power points, a free hero), which pay when the player picks.
/// No bus event is raised here: the steps raise them as they are shown, in the order the screens expect.
/// This file holds the plain kinds; RewardGrant.Box.cs rolls boxes and promo codes.
/// </summary>
public sealed partial class RewardGrant(ResourcesLoad catalogue, GameRandom random)
{
    /// <summary>The gems given after the hero of a hero-or-random reward.</summary>
    public const int HeroOrRandomGems = 600;

    public ResourcesLoad Catalogue { get; } = catalogue;

    /// <summary>The draws of every roll and pick.</summary>
    public GameRandom Random { get; set; } = random;

    /// <summary>The promo-code table, when loaded.</summary>
    public Promocode_Excel_List? Promocodes { get; set; }

    private static Save_json Record => Save.save;

    /// <summary>Grants one reward; the steps that present it.</summary>
    public List<RewardStep> Grant(Type_Reward kind, int value, int addValue)
    {
        var steps = new List<RewardStep>(4);
        Grant(kind, value, addValue, steps);
        return steps;
    }

    /// <summary>Grants one reward and adds the steps that present it to a list.</summary>
    public void Grant(Type_Reward kind, int value, int addValue, List<RewardStep> steps)
    {
        switch (kind)
        {
            case Type_Reward.chest:
                Box(value, steps);
                break;
            case Type_Reward.hero:
                Hero(value, steps);
                break;
            case Type_Reward.cristal:
                Balances.Add(Currency.Gems, value);
                steps.Add(new(StepKind.Gems, value));
                break;
            case Type_Reward.power:
                steps.Add(new(StepKind.PowerAmount, value));
                steps.Add(new(StepKind.PowerChoice, value));
                break;
            case Type_Reward.coins:
                Balances.Add(Currency.Coins, value);
                steps.Add(new(StepKind.Coins, value));
                break;
            case Type_Reward.skin:
                Skin(value, addValue, steps);
                break;
            case Type_Reward.token:
                Record.token_x2_count += value;
                steps.Add(new(StepKind.TokenDoublers, value));
                break;
            case Type_Reward.multiplier:
                if (Record.multiplier_max_count < value)
                {
                    Record.multiplier_max_count = value;
                    Record.game_play_count = value;
                }
                steps.Add(new(StepKind.Multiplier, value));
                break;
            case Type_Reward.tickets:
                Balances.Add(Currency.Tickets, value);
                steps.Add(new(StepKind.Tickets, value));
                break;
            case Type_Reward.pass:
                steps.Add(new(StepKind.Pass, value != 0 ? 1 : 0));
                break;
            case Type_Reward.promocode:
                PromoCode(value, steps);
                break;
            case Type_Reward.statuette:
                Statuette(value, addValue, steps);
                break;
            case Type_Reward.token_Equipment:
                GearToken(value, steps);
                break;
            case Type_Reward.details:
                Record.details += value;
                steps.Add(new(StepKind.Details, value));
                break;
            case Type_Reward.sun:
                Balances.Add(Currency.Seasonal, value);
                steps.Add(new(StepKind.Seasonal, value));
                break;
            case Type_Reward.randomSkin:
                RandomSkin(value, steps);
                break;
            case Type_Reward.randomHero:
                RandomHero(value, steps);
                break;
            case Type_Reward.credit:
                Record.credit += value;
                steps.Add(new(StepKind.Credit, value));
                break;
            case Type_Reward.chromoCredit:
                Record.chromoCredit += value;
                steps.Add(new(StepKind.ChromoCredit, value));
                break;
            case Type_Reward.gadget:
                Gadgets(value, star: false, steps);
                break;
            case Type_Reward.powerStar:
                Gadgets(value, star: true, steps);
                break;
            case Type_Reward.heroOrRandom:
                HeroOrRandom(value, addValue, steps);
                break;
            case Type_Reward.icon:
                Icon(value, addValue, steps);
                break;
            case Type_Reward.title:
                steps.Add(new(StepKind.Title, value));
                break;
            case Type_Reward.hyper:
                steps.Add(new(StepKind.Hyper, value));
                steps.Add(new(StepKind.HyperIcon, value));
                break;
            case Type_Reward.angelPrize or Type_Reward.angelCard:
                Card(kind, 0, addValue, steps);
                break;
            case Type_Reward.demonPrize or Type_Reward.demonCard:
                Card(kind, 1, addValue, steps);
                break;
            case Type_Reward.anyHero:
                steps.Add(ChoosableHeroes().Count == 0 ? RewardStep.Nothing(100) : new(StepKind.HeroChoice));
                break;
            case Type_Reward.heroAndSkin:
                // The hero comes with the skin, unannounced: the skin's card presents both.
                if (!AddHeroHelper.CheckAddHeroSkin(value, 0) && value >= 0 && value < Catalogue.CountFullHero())
                {
                    Record.list_hero.Add(Catalogue.ShowHeroInfo(value).Clone());
                }
                Skin(value, addValue, steps);
                break;
            case var special when RewardCards.NeedsCard(special):
                Card(kind, value, addValue, steps);
                break;
            default:
                // An unknown kind gives nothing; end it rather than leave the panel waiting.
                steps.Add(RewardStep.Nothing());
                break;
        }
    }

    /// <summary>The power points the player placed on an owned hero (false, and nothing changes, for any other hero).</summary>
    public static bool GivePower(int hero, int points)
    {
        var record = Record.list_hero.Find(h => h.id == hero);
        if (record == null)
        {
            return false;
        }
        record.power += points;
        return true;
    }

    /// <summary>Heroes the free choice offers: droppable, not owned, of any rarity but 5.</summary>
    public static List<int> ChoosableHeroes()
    {
        var result = new List<int>();
        var catalogue = ResourcesLoad.instance;
        if (catalogue == null)
        {
            return result;
        }
        for (var id = 0; id < catalogue.CountFullHero(); id++)
        {
            if (catalogue.ShowHeroInfo(id).rarity != 5 && AddHeroHelper.CheckNewHero(id) && !Owns(id))
            {
                result.Add(id);
            }
        }
        return result;
    }

    private static bool Owns(int id) => Record.list_hero.Exists(h => h.id == id);

    private void Card(Type_Reward kind, int value, int addValue, List<RewardStep> steps)
    {
        if (!RewardCards.CanPresent(kind))
        {
            GameLog.LogOnce($"Reward: no card presents {kind} yet; it gives nothing");
            steps.Add(RewardStep.Nothing());
            return;
        }
        steps.Add(new(StepKind.Card, value, addValue) { Reward = kind });
    }

    /// <summary>One gear token of a kind; a kind outside 0–4 gives nothing.</summary>
    private static void GearToken(int kind, List<RewardStep> steps)
    {
        if (kind < 0 || kind >= Record.token_equipment.Length)
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        Record.token_equipment[kind] += 1;
        steps.Add(new(StepKind.GearToken, kind));
    }

    private static void Icon(int count, int mastery, List<RewardStep> steps)
    {
        if (mastery == 1)
        {
            steps.Add(new(StepKind.MasteryIcon, count));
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
        steps.Add(new(StepKind.FreeIcon, count));
    }

    // ----- Heroes and skins.

    /// <summary>A new hero; an owned or unknown one gives nothing.</summary>
    public void Hero(int id, List<RewardStep> steps)
    {
        if (Owns(id) || id < 0 || id >= Catalogue.CountFullHero())
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        steps.Add(new(StepKind.Hero, id) { Joined = HeroCollection.JoinHero(id) });
    }

    private void RandomHero(int rarity, List<RewardStep> steps)
    {
        var candidates = AddHeroHelper.FindRandomHero(rarity);
        if (candidates.Count == 0)
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        Hero(candidates[Random.RandomInt(0, candidates.Count)], steps);
    }

    private void HeroOrRandom(int id, int rarity, List<RewardStep> steps)
    {
        var before = steps.Count;
        if (Owns(id))
        {
            RandomHero(rarity, steps);
        }
        else
        {
            Hero(id, steps);
        }
        // The gems follow only a hero actually shown.
        if (steps.Count > before && steps[^1].Kind == StepKind.Hero)
        {
            Balances.Add(Currency.Gems, HeroOrRandomGems);
            steps.Add(new(StepKind.Gems, HeroOrRandomGems));
        }
    }

    private void Skin(int id, int skin, List<RewardStep> steps)
    {
        var hero = Record.list_hero.Find(h => h.id == id);
        var max = Catalogue.GetSkinMax(id);
        if (hero == null || skin < 0 || skin >= max || (hero.skin_open?.Count ?? 0) >= max || (hero.skin_open?.Contains(skin) ?? false))
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        steps.Add(new(StepKind.Skin, id, skin) { Joined = HeroCollection.JoinSkin(id, skin) });
    }

    private void RandomSkin(int id, List<RewardStep> steps)
    {
        var candidates = HeroCollection.SkinCandidates(id);
        if (!Owns(id) || candidates.Count == 0)
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        var skin = candidates[Random.RandomInt(0, candidates.Count)];
        steps.Add(new(StepKind.Skin, id, skin) { Joined = HeroCollection.JoinSkin(id, skin) });
    }

    /// <summary>A statuette for an owned hero, then the statuette's skin, then a last tap that ends it.</summary>
    private void Statuette(int id, int material, List<RewardStep> steps)
    {
        var hero = Record.list_hero.Find(h => h.id == id);
        if (hero == null)
        {
            // Statuettes are for owned heroes only; anything else has nothing to show.
            steps.Add(RewardStep.Nothing());
            return;
        }
        switch (material)
        {
            case 1:
                hero.gold_statuette = true;
                break;
            case 0:
                hero.silver_statuette = true;
                break;
            default:
                hero.jade_statuette = true;
                break;
        }
        steps.Add(new(StepKind.Statuette, id, material));
        var before = steps.Count;
        Skin(id, StatuetteSkin(id, material), steps);
        if (steps.Count > before && steps[^1].Kind == StepKind.Skin)
        {
            steps.Add(RewardStep.Nothing());
        }
    }

    /// <summary>The skin that comes with a statuette of a material.</summary>
    public int StatuetteSkin(int id, int material) => material switch
    {
        1 => Catalogue.Show_Gold_id(id),
        0 => Catalogue.Show_Silver_id(id),
        _ => Catalogue.Show_Jade_id(id),
    };

    // ----- Gadgets and star powers.

    /// <summary>Up to count gadgets (or star powers), at least one; when they run out a last step ends the reward.</summary>
    private void Gadgets(int count, bool star, List<RewardStep> steps)
    {
        var n = Math.Max(1, count);
        for (var i = 0; i < n; i++)
        {
            if (PickGadget(star) is not { } pick)
            {
                steps.Add(RewardStep.Nothing());
                return;
            }
            steps.Add(GadgetStep(pick));
        }
    }

    private static RewardStep GadgetStep(GadgetPick pick) => new(StepKind.Gadget, pick.Hero, pick.Slot) { Joined = pick.Star };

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
    private (List<int> A, List<int> B) GadgetCandidates(bool star)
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

    /// <summary>Picks one missing gadget (or star power) and marks it owned; null when none is missing.</summary>
    private GadgetPick? PickGadget(bool star)
    {
        var (a, b) = GadgetCandidates(star);
        if (a.Count == 0 && b.Count == 0)
        {
            return null;
        }
        var useA = b.Count == 0 || (a.Count != 0 && Random.Range(0, 100) >= 50);
        var list = useA ? a : b;
        var id = list[Random.RandomInt(0, list.Count)];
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
        return new GadgetPick(id, useA ? 0 : 1, star);
    }
}
