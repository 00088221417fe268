using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The first half of the reward pipeline: applies one reward to the game's record — balances through
/// <see cref="Balances"/>, heroes and skins through <see cref="HeroCollection"/> — and returns the steps that
/// present it. Everything a reward gives is paid here, so leaving the reward panel halfway loses nothing; the
/// only exceptions are the two choices (power points, a free hero), which pay when the player picks.
/// No bus event is raised here (only <see cref="Balances.Changed"/>): the steps raise them as they are shown, in the
/// order the screens have always heard them.
/// This file holds the plain kinds; RewardGrant.Heroes.cs heroes, skins and gadgets; RewardGrant.Box.cs rolls boxes
/// and promo codes.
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
}
