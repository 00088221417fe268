namespace HeroHoard.Game.Core;

/// <summary>Questions about the collection: what is owned, and what may still be handed out.</summary>
public static class AddHeroHelper
{
    /// <summary>The special-offer hero, never handed out by a random or new-hero pick.</summary>
    public const int OfferHero = 84;

    /// <summary>Skins given only by rewards that name them (event prizes, the zombie box, the Zododidi choice).</summary>
    private static readonly Dictionary<int, int[]> _namedOnly = new()
    {
        [2] = [16],
        [6] = [8, 12],
        [10] = [10],
        [11] = [13],
        [13] = [9],
        [21] = [6],
        [25] = [8],
        [26] = [15, 16, 17],
        [28] = [8],
        [29] = [9],
        [39] = [10, 11],
        [40] = [10, 11, 12],
        [46] = [4],
        [47] = [11, 12, 13],
        [57] = [7],
        [59] = [7],
        [62] = [7],
        [65] = [6],
        [70] = [6],
        [74] = [8],
        [75] = [6, 7, 8],
        [78] = [5],
        [79] = [5],
    };

    private static Hero? Owned(int id) => Save.save.list_hero.Find(h => h.id == id);

    /// <summary>The hero is owned with that skin; with skin 0 it is the game-wide ownership test.</summary>
    public static bool CheckAddHeroSkin(int id, int skin) => Owned(id)?.skin_open?.Contains(skin) ?? false;

    public static bool CheckMutation(int id) => Owned(id)?.mutation ?? false;

    /// <summary>Whether skin s of hero i may ever be handed out as a random or new skin (ownership aside).</summary>
    public static bool CheckNewSkin(int i, int s)
    {
        var catalogue = ResourcesLoad.instance;
        if (catalogue != null && (s == catalogue.Show_Silver_id(i) || s == catalogue.Show_Gold_id(i) || s == catalogue.Show_Jade_id(i)))
        {
            return false;
        }
        return !(_namedOnly.TryGetValue(i, out var skins) && skins.Contains(s));
    }

    public static bool CheckNewHero(int i) => i != OfferHero;

    /// <summary>Unowned heroes of a catalogue rarity, ascending by id, without the special-offer hero.</summary>
    public static List<int> FindRandomHero(int rarity)
    {
        var result = new List<int>();
        var catalogue = ResourcesLoad.instance;
        if (catalogue == null)
        {
            return result;
        }
        for (var id = 0; id < catalogue.CountFullHero(); id++)
        {
            if (catalogue.ShowHeroInfo(id).rarity == rarity && id != OfferHero && !CheckAddHeroSkin(id, 0))
            {
                result.Add(id);
            }
        }
        return result;
    }
}
