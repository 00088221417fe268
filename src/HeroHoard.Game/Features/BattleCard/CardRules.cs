using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.BattleCard;

/// <summary>The three kinds of element a battle card holds, in the order of the screen's tab panels.</summary>
public enum CardTab
{
    Icon = 0,
    Badge = 1,
    Title = 2,
}

/// <summary>
/// What a battle card shows and how a choice lands. Every value is 0 for nothing chosen, else one past the
/// picture or title it names. A hero shows its own element only where it replaces the default one; every other
/// element follows the default card.
/// </summary>
public static class CardRules
{
    /// <summary>Icons and badges are drawn from one past their value; a title likewise.</summary>
    public static int PictureOf(int value) => value - 1;

    public static Hero? ActiveHero()
    {
        var s = Save.save;
        return s.hero_active_n >= 0 && s.hero_active_n < s.list_hero.Count ? s.list_hero[s.hero_active_n] : null;
    }

    /// <summary>The default card's element (slot is the icon's place, 0 or 1; ignored for badge and title).</summary>
    public static int Default(CardTab tab, int slot = 0)
    {
        var s = Save.save;
        return tab switch
        {
            CardTab.Icon => s.iconDefault[Slot(slot)],
            CardTab.Badge => s.badgeDefault,
            _ => s.titleDefault,
        };
    }

    /// <summary>Whether the hero shows its own element here instead of the default one.</summary>
    public static bool Replaces(Hero hero, CardTab tab, int slot = 0) => tab switch
    {
        CardTab.Icon => hero.noDefaultIcon[Slot(slot)],
        CardTab.Badge => hero.noDefaultBadge,
        _ => hero.noDefaultTitle,
    };

    /// <summary>The hero's own value of the element, whether or not it is shown.</summary>
    public static int Own(Hero hero, CardTab tab, int slot = 0) => tab switch
    {
        CardTab.Icon => hero.battleCardIcon[Slot(slot)],
        CardTab.Badge => hero.battleCardBadge,
        _ => hero.battleCardTitle,
    };

    /// <summary>What the hero's card shows: its own element where it replaces the default, else the default.</summary>
    public static int Shown(Hero? hero, CardTab tab, int slot = 0) =>
        hero != null && Replaces(hero, tab, slot) ? Own(hero, tab, slot) : Default(tab, slot);

    /// <summary>
    /// A new default element: the default card takes it, and so does every hero that follows the default there,
    /// so a hero that later stops replacing it starts from the same value. Heroes replacing it keep their own.
    /// </summary>
    public static void ChooseDefault(CardTab tab, int slot, int value)
    {
        var s = Save.save;
        switch (tab)
        {
            case CardTab.Icon:
                s.iconDefault[Slot(slot)] = value;
                break;
            case CardTab.Badge:
                s.badgeDefault = value;
                break;
            default:
                s.titleDefault = value;
                break;
        }
        foreach (var hero in s.list_hero)
        {
            if (!Replaces(hero, tab, slot))
            {
                SetOwn(hero, tab, slot, value);
            }
        }
    }

    /// <summary>The hero's own element: from now on it replaces the default one.</summary>
    public static void ChooseOwn(Hero hero, CardTab tab, int slot, int value)
    {
        SetReplaces(hero, tab, slot, true);
        SetOwn(hero, tab, slot, value);
    }

    /// <summary>The hero gives its element back to the default card and follows it again.</summary>
    public static void FollowDefault(Hero hero, CardTab tab, int slot)
    {
        SetReplaces(hero, tab, slot, false);
        SetOwn(hero, tab, slot, Default(tab, slot));
    }

    /// <summary>Badge cell b shows hero b − 1 and is open once that hero is owned; cell 0 (no badge) always is.</summary>
    public static bool BadgeUnlocked(int cell) => cell == 0 || (cell > 0 && Owns(PictureOf(cell)));

    /// <summary>Icon cell c is profile icon c − 1; cell 0 (no icon) is always open.</summary>
    public static bool IconUnlocked(int cell) => cell == 0 || ProfileIcons.IsUnlocked(PictureOf(cell));

    /// <summary>Title k is earned by the owned hero k claiming its last mastery reward.</summary>
    public static bool TitleOffered(int title)
    {
        var hero = Save.save.list_hero.Find(h => h.id == title);
        return hero != null && hero.addRewardMaster.Length > LastMasteryReward && hero.addRewardMaster[LastMasteryReward];
    }

    /// <summary>The mastery reward that brings a hero's title.</summary>
    public const int LastMasteryReward = 8;

    public static bool AnyTitle(int titles) => Enumerable.Range(0, titles).Any(TitleOffered);

    private static bool Owns(int id) => Save.save.list_hero.Exists(h => h.id == id);

    private static int Slot(int slot) => Math.Clamp(slot, 0, 1);

    private static void SetOwn(Hero hero, CardTab tab, int slot, int value)
    {
        switch (tab)
        {
            case CardTab.Icon:
                hero.battleCardIcon[Slot(slot)] = value;
                break;
            case CardTab.Badge:
                hero.battleCardBadge = value;
                break;
            default:
                hero.battleCardTitle = value;
                break;
        }
    }

    private static void SetReplaces(Hero hero, CardTab tab, int slot, bool replaces)
    {
        switch (tab)
        {
            case CardTab.Icon:
                hero.noDefaultIcon[Slot(slot)] = replaces;
                break;
            case CardTab.Badge:
                hero.noDefaultBadge = replaces;
                break;
            default:
                hero.noDefaultTitle = replaces;
                break;
        }
    }
}
