namespace HeroHoard.Game.Core;

/// <summary>One owned hero, an element of <see cref="Save_json.list_hero"/>; also the catalogue's template of a hero.</summary>
public sealed class Hero
{
    /// <summary>Catalogue index of the hero.</summary>
    public int id;

    /// <summary>The hero's trophies.</summary>
    public int booty;

    /// <summary>Power level; a newly owned hero has 1.</summary>
    public int power_lv;

    /// <summary>Power points collected towards the next level.</summary>
    public int power;

    /// <summary>Skin in use; 0 is the default skin.</summary>
    public int skin_active;

    /// <summary>Catalogue rarity, copied from the catalogue.</summary>
    public int rarity;

    /// <summary>Catalogue class, copied from the catalogue.</summary>
    public int class_n;

    /// <summary>Number of skins of the hero, copied from the catalogue.</summary>
    public int skin_max;

    /// <summary>Trophies won with the hero in total; statuette progress.</summary>
    public int win_count;

    /// <summary>Gadget equipped.</summary>
    public int gadget_active;

    /// <summary>Star power equipped.</summary>
    public int powerStar_active;

    /// <summary>First gear slot, 1-based gear kind, 0 = empty.</summary>
    public int equipment_0_active;

    /// <summary>Second gear slot, as above.</summary>
    public int equipment_1_active;

    /// <summary>Battle-card badge, 1-based, 0 = default.</summary>
    public int battleCardBadge;

    /// <summary>Battle-card title, 1-based, 0 = default.</summary>
    public int battleCardTitle;

    /// <summary>Not used by the game; only carried in the file.</summary>
    public int token;

    /// <summary>Mastery level.</summary>
    public int master;

    /// <summary>Mastery points.</summary>
    public int tokenMaster;

    /// <summary>Gold statuette owned.</summary>
    public bool gold_statuette;

    /// <summary>Silver statuette owned.</summary>
    public bool silver_statuette;

    /// <summary>Jade statuette owned.</summary>
    public bool jade_statuette;

    /// <summary>A badge other than the default was chosen.</summary>
    public bool noDefaultBadge;

    /// <summary>A title other than the default was chosen.</summary>
    public bool noDefaultTitle;

    /// <summary>The hero's mutation is owned.</summary>
    public bool mutation;

    /// <summary>Battle-card icon slots changed from default.</summary>
    public bool[] noDefaultIcon = new bool[2];

    /// <summary>Mastery rewards taken.</summary>
    public bool[] addRewardMaster = new bool[9];

    /// <summary>The hero's four catalogue statistics.</summary>
    public int[]? statistics;

    /// <summary>Level of each gear kind 0–4.</summary>
    public int[] equipment = new int[5];

    /// <summary>Battle-card icons, 1-based, 0 = default.</summary>
    public int[] battleCardIcon = new int[2];

    /// <summary>Skins owned, by skin index; always contains 0.</summary>
    public List<int>? skin_open;

    /// <summary>
    /// A deep copy: the arrays and the skin list are copied too, so a hero taken from the catalogue template
    /// into the collection never shares state with the template.
    /// </summary>
    public Hero Clone()
    {
        var copy = (Hero)MemberwiseClone();
        copy.noDefaultIcon = (bool[])noDefaultIcon.Clone();
        copy.addRewardMaster = (bool[])addRewardMaster.Clone();
        copy.statistics = (int[]?)statistics?.Clone();
        copy.equipment = (int[])equipment.Clone();
        copy.battleCardIcon = (int[])battleCardIcon.Clone();
        copy.skin_open = skin_open is null ? null : [.. skin_open];
        return copy;
    }
}
