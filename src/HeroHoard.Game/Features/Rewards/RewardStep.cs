using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>What one step of a reward shows. The grant has already paid for it; the step only presents it.</summary>
public enum StepKind
{
    /// <summary>Nothing (more) to give: the reward ends by itself after <see cref="RewardStep.Value"/> milliseconds.</summary>
    Nothing,

    /// <summary>Value: coins.</summary>
    Coins,

    /// <summary>Value: gems.</summary>
    Gems,

    /// <summary>Value: token doublers.</summary>
    TokenDoublers,

    /// <summary>Value: league tickets.</summary>
    Tickets,

    /// <summary>Value: details.</summary>
    Details,

    /// <summary>Value: the seasonal currency.</summary>
    Seasonal,

    /// <summary>Value: gear kind 0–4.</summary>
    GearToken,

    /// <summary>Value: hero credits.</summary>
    Credit,

    /// <summary>Value: chromatic credits.</summary>
    ChromoCredit,

    /// <summary>Value: the match multiplier.</summary>
    Multiplier,

    /// <summary>Value: 1 for the plus pass.</summary>
    Pass,

    /// <summary>Value: title number.</summary>
    Title,

    /// <summary>Value: hero id; the next step shows the hero's hypercharge icon.</summary>
    Hyper,

    /// <summary>Value: hero id.</summary>
    HyperIcon,

    /// <summary>Value: icon number.</summary>
    MasteryIcon,

    /// <summary>Value: icon number.</summary>
    FreeIcon,

    /// <summary>Value: hero id; Extra: 0 silver, 1 gold, other jade.</summary>
    Statuette,

    /// <summary>Value: hero id; Joined: the hero is new to the collection (the screens are told).</summary>
    Hero,

    /// <summary>Value: hero id; Extra: skin; Joined: the skin is new and is worn while its card shows.</summary>
    Skin,

    /// <summary>Value: hero id; Extra: slot (0 first, 1 second); Joined: a star power rather than a gadget.</summary>
    Gadget,

    /// <summary>Value: power points the player is about to place.</summary>
    PowerAmount,

    /// <summary>Value: power points; waits until the player picks the hero who gets them.</summary>
    PowerChoice,

    /// <summary>Value: hero id; Extra: power points already in the hero's record.</summary>
    Power,

    /// <summary>Waits until the player picks a free hero.</summary>
    HeroChoice,

    /// <summary>A card of its own presents the reward: Reward is its kind, Value and Extra its two numbers.</summary>
    Card,

    /// <summary>Value: box kind; the closed box, opened by the next click.</summary>
    Box,

    /// <summary>The box bursts open and shows its coins (Value).</summary>
    BoxOpen,

    /// <summary>The coins of a promo code (Value), which go on like an opened box.</summary>
    PromoCode,

    /// <summary>Everything the box (or promo code) gave, on one panel.</summary>
    Summary,
}

/// <summary>
/// One step of a reward's presentation: a card, a box step, a summary or a card of its own. A box's items carry
/// whether they are bonus items, which the counter under the cards tells apart.
/// </summary>
public readonly record struct RewardStep(StepKind Kind, int Value = 0, int Extra = 0)
{
    /// <summary>A bonus item of a box (counted in the yellow counter).</summary>
    public bool Bonus { get; init; }

    /// <summary>See each <see cref="StepKind"/>: the hero or skin is new, the gadget is a star power.</summary>
    public bool Joined { get; init; }

    /// <summary>The kind a card of its own presents.</summary>
    public Type_Reward Reward { get; init; }

    /// <summary>The box (or promo code) this step belongs to, with everything it gave.</summary>
    public BoxContent? Box { get; init; }

    public static RewardStep Nothing(int milliseconds = 200) => new(StepKind.Nothing, milliseconds);
}

/// <summary>A gadget or star power a grant picked: its hero and slot.</summary>
public readonly record struct GadgetPick(int Hero, int Slot, bool Star);

/// <summary>Everything a box (or a promo code) gave, kept for its steps and its summary. All of it is paid when granted.</summary>
public sealed class BoxContent
{
    /// <summary>Box kind 0–4, or −1 for a promo code.</summary>
    public int Kind = -1;

    public int Coins;

    /// <summary>The gems of the one gems item, a main or a bonus item.</summary>
    public int Gems;
    public bool GemsMain;
    public bool GemsBonus;

    public int Details;

    /// <summary>The gear token's kind, or −1.</summary>
    public int GearKind = -1;

    public int Tickets;
    public int TokenDoublers;
    public int Seasonal;

    /// <summary>The mega box's gadget or star power.</summary>
    public GadgetPick? Gadget;

    /// <summary>Power points by hero, main and bonus items, in the order the heroes first came up.</summary>
    public readonly List<(int Hero, int Points)> Power = [];
    public readonly List<(int Hero, int Points)> BonusPower = [];

    /// <summary>The new hero, or the hero of the new skin and the skin (−1 when none).</summary>
    public int HeroGiven = -1;
    public int SkinHero = -1;
    public int SkinGiven = -1;

    /// <summary>The gems item was planned (only one a box).</summary>
    public bool GemsPlanned => GemsMain || GemsBonus;
}
