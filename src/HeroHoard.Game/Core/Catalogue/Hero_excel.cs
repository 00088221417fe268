namespace HeroHoard.Game.Core;

/// <summary>
/// One row of the hero catalogue sheet; row n describes hero n. The field names are the
/// sheet's column names.
/// </summary>
public sealed class Hero_excel
{
    /// <summary>Hero id, equal to the row's position in the catalogue.</summary>
    public int id;

    /// <summary>0 (lowest) to 5; 6 is chromatic.</summary>
    public int rarity;

    /// <summary>Class number 0 to 6; the name is the localisation key "Hero.Class_" + number.</summary>
    public int class_n;

    /// <summary>First of the four attribute ratings, 0 to 5 lit bars.</summary>
    public int statistics_1;

    public int statistics_2;

    public int statistics_3;

    public int statistics_4;

    /// <summary>Voice sound after a won match and on the details screen; 0 for none.</summary>
    public int music_win;

    /// <summary>Voice sound after a lost match; 0 for none.</summary>
    public int music_los;

    /// <summary>Skin number given with the silver statuette.</summary>
    public int skin_silver;

    /// <summary>Skin number given with the gold statuette.</summary>
    public int skin_gold;

    /// <summary>Skin number given with the jade statuette.</summary>
    public int skin_jade;

    /// <summary>Number of skins including the default skin 0; skins run 0 to skin_max − 1.</summary>
    public int skin_max;
}
