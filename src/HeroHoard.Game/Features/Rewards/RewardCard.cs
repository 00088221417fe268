
namespace HeroHoard.Game.Features.Rewards;

/// <summary>The cards of the reward panel; one is shown at a time.</summary>
public enum RewardCard
{
    None,
    Box,
    Coins,
    Gems,
    PowerAmount,
    Power,
    TokenDoublers,
    Multiplier,
    Tickets,
    Pass,
    Statuette,
    GearToken,
    Details,
    Seasonal,
    Credit,
    ChromoCredit,
    Gadget,
    Icon,
    Title,
    Hyper,
    Hero,
    HeroChoice,
    PowerChoice,
    Summary,

    /// <summary>A reward card of its own (a prize drop, an event card) has the stage; the main area is hidden.</summary>
    Special,
}

/// <summary>What the shown card says: its amount, title and pictures. Filled by the reward panel, read by its view.</summary>
public sealed class RewardCardInfo
{
    public RewardCard Card;

    /// <summary>The big text of the card ("+120", "X5").</summary>
    public string Amount = "";

    /// <summary>A localised title or name, when the card has one.</summary>
    public string Title = "";

    /// <summary>The card's main picture (a sprite key), when it has one.</summary>
    public string Picture = "";

    /// <summary>A second picture: the hero beside a gadget or hypercharge, a statuette's pedestal.</summary>
    public string Picture2 = "";

    /// <summary>The hero the card is about, or −1.</summary>
    public int HeroId = -1;

    /// <summary>The skin a hero card shows.</summary>
    public int Skin;

    /// <summary>A hero card showing a skin rather than a new hero.</summary>
    public bool IsSkin;

    /// <summary>The pass card is the plus pass; a statuette's material (0 silver, 1 gold, 2 jade).</summary>
    public int Variant;

    public void Clear()
    {
        Card = RewardCard.None;
        Amount = Title = Picture = Picture2 = "";
        HeroId = -1;
        Skin = 0;
        IsSkin = false;
        Variant = 0;
    }
}

/// <summary>One line of the summary shown at the end of a box.</summary>
public sealed record SummaryEntry(string Picture, string Amount, bool Bonus, int HeroId = -1, string Caption = "");
