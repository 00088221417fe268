namespace HeroHoard.Game.Core;

/// <summary>
/// One row of the trophy-road sheet: a trophy threshold and the reward it gives. The field names are the
/// sheet's column names.
/// </summary>
public sealed class Reward_Excel
{
    /// <summary>Row number of the sheet, equal to the row's place in the ladder.</summary>
    public int id;

    /// <summary>The reward's value for its kind: an amount, a box kind, a hero id (for a skin row, the hero).</summary>
    public int reward_count;

    /// <summary>The row is reached once the total trophies are at least this.</summary>
    public int booty_count;

    /// <summary>Where the row's progress bar starts.</summary>
    public int booty_count_prev;

    /// <summary>Name of the reward kind, any letter case ("coins", "chest").</summary>
    public string reward_type = "";

    /// <summary>Localisation key of the caption of box, hero, skin and multiplier rows.</summary>
    public string reward_name = "";
}
