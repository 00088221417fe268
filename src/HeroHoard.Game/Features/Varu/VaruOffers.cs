using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// How a Varu-shop offer is made and what a saved one may hold. An offer always starts with a RukusMil item and
/// 1000 Varu cash; one in five is big (a skin when one can be found, and three random rewards), the rest get two.
/// </summary>
public static class VaruOffers
{
    /// <summary>Percent chance of a big offer.</summary>
    public const int chancePanel = 20;

    /// <summary>Random rewards of a big and of a small offer.</summary>
    public const int maxReward = 3;
    public const int minRewad = 2;

    /// <summary>Varu cash a reveal adds (to the balance only, never to the club's total).</summary>
    public const int addVaruCash = 10;

    public const int BasePrice = 1000;
    public const int SkinPrice = 1500;
    public const int HyperPrice = 5500;
    public const int LuckyPrizePrice = 1000;

    /// <summary>Offer looks: frame and badge pictures 0–2.</summary>
    public const int Looks = 3;

    /// <summary>Cumulative percent thresholds of the five random rows: hyper, star prizes, coins, credits, power.</summary>
    public static readonly int[] chanceReward = [5, 25, 45, 70, 100];

    public static readonly int[] CoinValues = [500, 1000, 1500, 2000];
    public static readonly int[] CreditValues = [250, 500, 750, 1000];
    public static readonly int[] PowerValues = [500, 1000, 1500, 2000];

    /// <summary>The kinds a random row gives, in the order of <see cref="chanceReward"/>.</summary>
    private static readonly Type_Reward[] _rows = [Type_Reward.hyper, Type_Reward.luckyPrize, Type_Reward.coins, Type_Reward.credit, Type_Reward.power];

    /// <summary>A new offer, drawn from <paramref name="random"/> in the order the shop has always drawn.</summary>
    public static VaruShopInfo NewReward(GameRandom random)
    {
        var rewards = new List<AddRewardInfo> { new(Type_Reward.rukusMil, 0, 0, 1) };
        var price = BasePrice;
        var big = random.RandomInt(0, 100) < chancePanel;
        if (big && Skin(random) is { } skin)
        {
            rewards.Add(skin);
            price += SkinPrice;
        }
        for (var i = 0; i < (big ? maxReward : minRewad); i++)
        {
            var reward = RandomReward(random);
            rewards.Add(reward);
            price += PriceOf(reward);
        }
        return new VaruShopInfo
        {
            rare = random.RandomInt(0, Looks),
            price = price,
            addRewad = false,
            newReward = true,
            rewards = rewards,
            bigPanel = big,
        };
    }

    /// <summary>
    /// One random row. The hypercharge row needs an owned hero whose hypercharge is missing; with none, it would
    /// give nothing, so the row is drawn again.
    /// </summary>
    public static AddRewardInfo RandomReward(GameRandom random)
    {
        while (true)
        {
            var r = random.RandomInt(0, 100);
            var row = Array.FindIndex(chanceReward, t => r < t);
            switch (_rows[row])
            {
                case Type_Reward.hyper:
                    if (HyperCandidates().Count == 0)
                    {
                        continue;
                    }
                    return new(Type_Reward.hyper, 0, 0, 1);
                case Type_Reward.luckyPrize:
                    return new(Type_Reward.luckyPrize, 0, 0, random.Range(1, 5));
                case Type_Reward.coins:
                    return new(Type_Reward.coins, CoinValues[random.RandomInt(0, CoinValues.Length)], 0, 1);
                case Type_Reward.credit:
                    return new(Type_Reward.credit, CreditValues[random.RandomInt(0, CreditValues.Length)], 0, 1);
                default:
                    return new(Type_Reward.power, PowerValues[random.RandomInt(0, PowerValues.Length)], 0, 1);
            }
        }
    }

    /// <summary>What a random row adds to the price.</summary>
    public static int PriceOf(AddRewardInfo reward) => reward.typeReward switch
    {
        Type_Reward.hyper => HyperPrice,
        Type_Reward.luckyPrize => LuckyPrizePrice * reward.count,
        Type_Reward.skin => SkinPrice,
        Type_Reward.rukusMil => 0,
        _ => reward.value,
    };

    /// <summary>A missing, obtainable skin of an owned hero that still misses skins; null when there is none.</summary>
    private static AddRewardInfo? Skin(GameRandom random)
    {
        var catalogue = ResourcesLoad.instance;
        if (catalogue == null)
        {
            return null;
        }
        var heroes = Save.save.list_hero.Where(h => (h.skin_open?.Count ?? 0) < catalogue.GetSkinMax(h.id)).ToList();
        if (heroes.Count == 0)
        {
            return null;
        }
        var hero = heroes[random.RandomInt(0, heroes.Count)];
        var skins = Enumerable.Range(0, catalogue.GetSkinMax(hero.id))
            .Where(i => AddHeroHelper.CheckNewSkin(hero.id, i) && !(hero.skin_open?.Contains(i) ?? false)).ToList();
        return skins.Count == 0 ? null : new AddRewardInfo(Type_Reward.skin, hero.id, skins[random.RandomInt(0, skins.Count)], 1);
    }

    /// <summary>Owned heroes with a hypercharge they do not have yet, in the hypercharge list's order.</summary>
    public static List<int> HyperCandidates()
    {
        var owned = Save.save.openHyper;
        return [.. StaticData.hyperIndex.Where(id => Save.save.list_hero.Exists(h => h.id == id)
            && !(owned != null && id < owned.Count && owned[id]))];
    }

    /// <summary>
    /// True when a saved offer is one the shop could have made: five or fewer rewards as its size says, a RukusMil item
    /// first, known kinds with sensible numbers, a skin only in a big offer and only of a hero that has it, a price
    /// of at least the base, a look 0–2. Anything else (an edited or broken file) is made again.
    /// </summary>
    public static bool Valid(VaruShopInfo? offer)
    {
        if (offer?.rewards is not { } rewards || offer.price < BasePrice || offer.rare is < 0 or >= Looks
            || rewards.Exists(r => r == null || r.value < 0 || r.count < 0))
        {
            return false;
        }
        var skins = rewards.Count(r => r.typeReward == Type_Reward.skin);
        var random = rewards.Count - 1 - skins;
        if (rewards.Count == 0 || rewards[0].typeReward != Type_Reward.rukusMil
            || random != (offer.bigPanel ? maxReward : minRewad) || skins > (offer.bigPanel ? 1 : 0))
        {
            return false;
        }
        for (var i = 1; i < rewards.Count; i++)
        {
            var r = rewards[i];
            var known = r.typeReward switch
            {
                Type_Reward.skin => i == 1 && SkinExists(r.value, r.addValue),
                Type_Reward.hyper => r.value == 0,
                Type_Reward.luckyPrize => r.count is >= 1 and <= 5,
                Type_Reward.coins => CoinValues.Contains(r.value),
                Type_Reward.credit => CreditValues.Contains(r.value),
                Type_Reward.power => PowerValues.Contains(r.value),
                _ => false,
            };
            if (!known)
            {
                return false;
            }
        }
        return true;
    }

    private static bool SkinExists(int hero, int skin)
    {
        var catalogue = ResourcesLoad.instance;
        return catalogue != null && hero >= 0 && hero < catalogue.CountFullHero() && skin >= 0 && skin < catalogue.GetSkinMax(hero);
    }
}
