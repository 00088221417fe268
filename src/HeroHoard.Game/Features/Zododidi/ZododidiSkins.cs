using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

/// <summary>
/// The three skins of the club's last milestone, all of one hero: which of them can still be given, and the reward
/// that gives one.
/// </summary>
public static class ZododidiSkins
{
    /// <summary>The hero whose skins the club offers.</summary>
    public const int id = 47;

    /// <summary>The skins offered, one choice each.</summary>
    public static readonly int[] skinID = [11, 12, 13];

    /// <summary>Gems paid instead when no skin of the choice can be given.</summary>
    public const int NoSkinGems = 5000;

    /// <summary>
    /// The skin can be given: the catalogue has it, the player lacks it and, with the hero owned, the hero still has
    /// room for a skin.
    /// </summary>
    public static bool CanGive(int skin)
    {
        var catalogue = ResourcesLoad.instance;
        if (catalogue == null || id >= catalogue.CountFullHero() || skin < 0 || skin >= catalogue.GetSkinMax(id))
        {
            return false;
        }
        var hero = Save.save.list_hero.Find(h => h.id == id);
        return hero == null || (!(hero.skin_open?.Contains(skin) ?? false) && (hero.skin_open?.Count ?? 0) < catalogue.GetSkinMax(id));
    }

    /// <summary>Indices (0–2) of the choices that can be given, in order.</summary>
    public static List<int> Offered() => [.. Enumerable.Range(0, skinID.Length).Where(n => CanGive(skinID[n]))];

    /// <summary>
    /// What choosing skin n gives. A player without the hero gets the hero with it, since a plain skin of a hero
    /// not owned would give nothing.
    /// </summary>
    public static AddRewardInfo Reward(int n) => AddHeroHelper.CheckAddHeroSkin(id, 0)
        ? new AddRewardInfo(Type_Reward.skin, id, skinID[n], 1)
        : new AddRewardInfo(Type_Reward.heroAndSkin, id, skinID[n], 1);

    /// <summary>What the choice pays with nothing to choose.</summary>
    public static AddRewardInfo Substitute => new(Type_Reward.cristal, NoSkinGems, 0, 1);
}
