namespace HeroHoard.Game.Core;

/// <summary>
/// The kinds of reward the game grants. The numbers are stored in saved records and authored tables, so each
/// kind keeps its number. In the summaries "value" and "addValue" are the two numbers that travel with a reward.
/// </summary>
public enum Type_Reward
{
    /// <summary>Value: box kind 0–4.</summary>
    chest = 0,

    /// <summary>Value: hero id.</summary>
    hero = 1,

    /// <summary>Value: gems.</summary>
    cristal = 2,

    /// <summary>Value: power points (the player picks the hero).</summary>
    power = 3,

    /// <summary>Value: coins.</summary>
    coins = 4,

    /// <summary>Value: hero id; addValue: skin index.</summary>
    skin = 5,

    /// <summary>Value: token doublers.</summary>
    token = 6,

    /// <summary>Value: match multiplier.</summary>
    multiplier = 7,

    /// <summary>Value: league tickets.</summary>
    tickets = 8,

    /// <summary>Value: 0 pass, non-zero pass plus.</summary>
    pass = 9,

    /// <summary>Value: row of the promo-code table.</summary>
    promocode = 10,

    /// <summary>Value: hero id; addValue: 0 silver, 1 gold, other jade.</summary>
    statuette = 11,

    /// <summary>Value: gear kind 0–4.</summary>
    token_Equipment = 12,

    /// <summary>Value: details.</summary>
    details = 13,

    /// <summary>Value: amount of the seasonal currency.</summary>
    sun = 14,

    /// <summary>Value: hero id.</summary>
    randomSkin = 15,

    /// <summary>Value: rarity.</summary>
    randomHero = 16,

    /// <summary>Value: hero credits.</summary>
    credit = 17,

    /// <summary>Value: chromatic credits.</summary>
    chromoCredit = 18,

    /// <summary>Value: number of gadgets.</summary>
    gadget = 19,

    /// <summary>Value: number of star powers.</summary>
    powerStar = 20,

    /// <summary>Value: hero id; addValue: rarity of the replacement hero.</summary>
    heroOrRandom = 21,

    /// <summary>Value: icon number; addValue: 1 mastery icon, otherwise free icon.</summary>
    icon = 22,

    /// <summary>Value: title number.</summary>
    title = 23,

    /// <summary>Value: hero id.</summary>
    hyper = 24,

    /// <summary>Value: passed to the prize card; addValue: passed on to the reward card.</summary>
    luckyPrize = 25,

    /// <summary>No numbers: the player picks the hero.</summary>
    anyHero = 26,

    /// <summary>Value: hero id; addValue: skin index.</summary>
    heroAndSkin = 27,

    /// <summary>Value: passed to the egg card; addValue: passed on to the reward card.</summary>
    egg = 28,

    /// <summary>Value: passed to the mutation card; addValue: passed on to the reward card.</summary>
    mutation = 29,

    /// <summary>Value: passed to the Zododidi skin card; addValue: passed on to the reward card.</summary>
    zododidiSkin = 30,

    /// <summary>Value: Varu cash; addValue: passed on to the reward card.</summary>
    varuCash = 31,

    /// <summary>Value: passed to the RukusMil card; addValue: passed on to the reward card.</summary>
    rukusMil = 32,

    /// <summary>Value ignored; addValue: passed on to the reward card.</summary>
    angelPrize = 33,

    /// <summary>Value ignored; addValue: passed on to the reward card.</summary>
    demonPrize = 34,

    /// <summary>Value ignored; addValue: passed on to the reward card.</summary>
    angelCard = 35,

    /// <summary>Value ignored; addValue: passed on to the reward card.</summary>
    demonCard = 36,

    /// <summary>Value: passed to the zombie box card; addValue: passed on to the reward card.</summary>
    zombieChest = 37,
}
