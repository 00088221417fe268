using System.Collections;

namespace HeroHoard.Game.Core;

/// <summary>
/// The picture tables of the catalogue. Pictures are named by keys that the desktop draws on first use;
/// hero models, skin pictures and gadget and star-power pictures are filled into their slots on demand,
/// by the paths the art is filed under.
/// </summary>
public sealed partial class ResourcesLoad
{
    /// <summary>Size of the profile-icon sheet: its last section holds one mastery icon per hero.</summary>
    public const int IconSheetSize = SpriteKeys.IconCount;

    public readonly string?[] icon_sprite_Gadget = new string?[85];
    public readonly string?[] icon_sprite_Gadget_2 = new string?[85];
    public readonly string?[] icon_sprite_PowerStar = new string?[85];
    public readonly string?[] icon_sprite_PowerStar_2 = new string?[85];

    public static string ModelPath(int id, int skin) => SpriteKeys.Model(id, skin);

    public static string SkinPicturePath(int id, int skin) => SpriteKeys.SkinPicture(id, skin);

    public string ShowIcon(int id) => SpriteKeys.Icon(Math.Clamp(id, 0, IconSheetSize - 1));

    public string ShowHeroIconFree(int id) => ShowIcon(id + StaticData.indexFreeIcon + StaticData.freeIconShop);

    public string Check_Hero_Icon_box(int id) => ShowIcon(id + StaticData.indexHeroIcon);

    public string ShowHeroIconMaster(int id) => ShowIcon(id + StaticData.indexMasterIcon);

    private static int HyperPosition(int id) => Math.Max(0, Array.IndexOf(StaticData.hyperIndex, id));

    public string ShowHeroIconHyper(int id) => ShowIcon(StaticData.indexHyper + HyperPosition(id));

    public string ShowIconHyper(int id) => SpriteKeys.Hyper(StaticData.hyperIndex[HyperPosition(id)]);

    private int HeroOrZero(int id) => id >= 0 && id < CountFullHero() ? id : 0;

    public string Check_Hero_Icon(int id) => SpriteKeys.Portrait(HeroOrZero(id));

    public string ShowMiniIconHero(int id) => SpriteKeys.Mini(HeroOrZero(id));

    public string ShowMiniIconHeroMaster(int id) => SpriteKeys.MasteryHero(HeroOrZero(id));

    public string ShowMiniIconHeroToken(int id) => SpriteKeys.HeroToken(ShowHeroInfo(id).rarity);

    public string Equipment_Token(int kind) => SpriteKeys.GearToken(Math.Clamp(kind, 0, SpriteKeys.GearKinds - 1));

    /// <summary>The rank picture: one per five ranks.</summary>
    public string Check_Rang(int rank) => SpriteKeys.Rank(Math.Max(0, rank) / 5);

    public string Check_Icon_Gadget(int id, int active_gadget)
    {
        id = HeroOrZero(id);
        var cache = active_gadget == 0 ? icon_sprite_Gadget : icon_sprite_Gadget_2;
        return cache[id] ??= SpriteKeys.Gadget(id, active_gadget == 0 ? 0 : 1);
    }

    public string Check_Icon_PowerStar(int id, int active_PowerStar)
    {
        id = HeroOrZero(id);
        var cache = active_PowerStar == 0 ? icon_sprite_PowerStar : icon_sprite_PowerStar_2;
        return cache[id] ??= SpriteKeys.StarPower(id, active_PowerStar == 0 ? 0 : 1);
    }

    /// <summary>An unknown hero reads as hero 0, then a skin it does not have as its default skin.</summary>
    private (int Id, int Skin) Slot(int id, int skin)
    {
        id = HeroOrZero(id);
        var slots = heroResources.Count > id ? heroResources[id].pref.Length : 1;
        return (id, skin >= 0 && skin < slots ? skin : 0);
    }

    public string Show_HeroSkin(int id, int skin)
    {
        var (i, s) = Slot(id, skin);
        return heroResources[i].skinSprite[s] ??= SkinPicturePath(i, s);
    }

    /// <summary>Fills the model slot of a skin if it is empty, then waits a frame.</summary>
    public IEnumerator ILoadHero(int id, int skin)
    {
        var (i, s) = Slot(id, skin);
        heroResources[i].pref[s] ??= ModelPath(i, s);
        yield return null;
    }

    /// <summary>The model in the slot (load it with ILoadHero first).</summary>
    public string ShowObjectHero(int id, int skin)
    {
        var (i, s) = Slot(id, skin);
        return heroResources[i].pref[s] ?? ModelPath(i, s);
    }
}
