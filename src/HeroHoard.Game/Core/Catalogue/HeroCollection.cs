using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// How heroes and skins join the collection. The Give methods also raise the events that present the new hero
/// or skin; the reward grant joins them silently and its presentation announces them when their card shows.
/// </summary>
public static class HeroCollection
{
    /// <summary>How long a new skin is worn for its presentation before the previous skin comes back.</summary>
    public const float SkinShowSeconds = 2f;

    private static ResourcesLoad Catalogue => ResourcesLoad.instance ?? throw new InvalidOperationException("the catalogue is not loaded");

    /// <summary>Gives hero h; an owned hero changes nothing. True when the hero was added.</summary>
    public static bool GiveHero(int h)
    {
        if (!JoinHero(h))
        {
            return false;
        }
        AnnounceHero(h);
        return true;
    }

    /// <summary>Adds hero h to the record without a word; an owned or unknown hero changes nothing. True when added.</summary>
    public static bool JoinHero(int h)
    {
        if (AddHeroHelper.CheckAddHeroSkin(h, 0) || h < 0 || h >= Catalogue.CountFullHero())
        {
            return false;
        }
        Save.save.list_hero.Add(Catalogue.ShowHeroInfo(h).Clone());
        return true;
    }

    /// <summary>Tells the screens that hero h has just joined.</summary>
    public static void AnnounceHero(int h)
    {
        Event_manager.add_hero_event?.Invoke(h);
        Event_manager.add_New_hero_event?.Invoke();
    }

    /// <summary>Gives a random unowned hero of a rarity; the hero given, or −1 when none is left.</summary>
    public static int GiveRandomHero(int rarity)
    {
        var candidates = AddHeroHelper.FindRandomHero(rarity);
        if (candidates.Count == 0)
        {
            return -1;
        }
        var h = candidates[Runtime.Random.RandomInt(0, candidates.Count)];
        GiveHero(h);
        return h;
    }

    /// <summary>The skins of an owned hero that may still be handed out, ascending.</summary>
    public static List<int> SkinCandidates(int h)
    {
        var hero = Save.save.list_hero.Find(x => x.id == h);
        var result = new List<int>();
        if (hero == null)
        {
            return result;
        }
        for (var s = 0; s < Catalogue.GetSkinMax(h); s++)
        {
            if (AddHeroHelper.CheckNewSkin(h, s) && !(hero.skin_open?.Contains(s) ?? false))
            {
                result.Add(s);
            }
        }
        return result;
    }

    /// <summary>Gives a random skin of an owned hero; the skin given, or −1.</summary>
    public static int GiveRandomSkin(int h)
    {
        var candidates = SkinCandidates(h);
        if (candidates.Count == 0)
        {
            return -1;
        }
        var s = candidates[Runtime.Random.RandomInt(0, candidates.Count)];
        AddSkin(Save.save.list_hero.Find(x => x.id == h)!, s);
        return s;
    }

    /// <summary>Gives a named skin, excluded ones too, when the hero is owned and lacks it.</summary>
    public static bool GiveSkin(int h, int s)
    {
        if (!JoinSkin(h, s))
        {
            return false;
        }
        WearForShow(Save.save.list_hero.Find(x => x.id == h)!, s);
        return true;
    }

    /// <summary>Adds a named skin to the record without showing it, on the same terms as <see cref="GiveSkin"/>.</summary>
    public static bool JoinSkin(int h, int s)
    {
        var hero = Save.save.list_hero.Find(x => x.id == h);
        if (hero == null || s < 0 || s >= Catalogue.GetSkinMax(h))
        {
            return false;
        }
        hero.skin_open ??= [0];
        if (hero.skin_open.Contains(s) || hero.skin_open.Count >= hero.skin_max)
        {
            return false;
        }
        hero.skin_open.Add(s);
        return true;
    }

    private static void AddSkin(Hero hero, int s)
    {
        hero.skin_open ??= [0];
        hero.skin_open.Add(s);
        WearForShow(hero, s);
    }

    /// <summary>
    /// Presents a skin the hero has just got: it is worn while shown, the events tell the screens, and the skin
    /// the player chose comes back afterwards.
    /// </summary>
    public static void WearForShow(Hero hero, int s)
    {
        var worn = hero.skin_active;
        hero.skin_active = s;
        Event_manager.add_hero_event?.Invoke(hero.id);
        Event_manager.add_Skin_event?.Invoke();
        Runtime.Scheduler.Invoke(SkinShowSeconds, () => hero.skin_active = worn);
    }

    /// <summary>Heroes of a catalogue rarity that a box could still bring: new heroes, or owned ones with a skin left.</summary>
    public static List<int> HeroOrSkinCandidates(int rarity)
    {
        var result = new List<int>();
        for (var id = 0; id < Catalogue.CountFullHero(); id++)
        {
            if (Catalogue.ShowHeroInfo(id).rarity != rarity)
            {
                continue;
            }
            var owned = AddHeroHelper.CheckAddHeroSkin(id, 0);
            if ((!owned && AddHeroHelper.CheckNewHero(id)) || (owned && SkinCandidates(id).Count > 0))
            {
                result.Add(id);
            }
        }
        return result;
    }
}
