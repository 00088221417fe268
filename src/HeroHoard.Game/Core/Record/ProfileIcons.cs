namespace HeroHoard.Game.Core;

/// <summary>
/// Which profile icons the player may show: the name screen and the battle card offer the same icons, so both
/// ask here.
/// </summary>
public static class ProfileIcons
{
    /// <summary>Whether profile icon n is unlocked by what the player owns.</summary>
    public static bool IsUnlocked(int n)
    {
        var s = Save.save;
        if (n < 0)
        {
            return false;
        }
        if (n < StaticData.indexHeroIcon34)
        {
            return true;
        }
        if (n == StaticData.indexHeroIcon34)
        {
            return AddHeroHelper.CheckAddHeroSkin(34, 7);
        }
        if (n == StaticData.indexHeroIcon26)
        {
            return AddHeroHelper.CheckAddHeroSkin(26, 8) || AddHeroHelper.CheckAddHeroSkin(26, 9) || AddHeroHelper.CheckAddHeroSkin(26, 10);
        }
        if (n < StaticData.indexHyper)
        {
            var i = n - StaticData.indexFreeIcon;
            return s.openFreeIcon != null && i < s.openFreeIcon.Count && s.openFreeIcon[i];
        }
        if (n < StaticData.indexHeroIcon)
        {
            var i = n - StaticData.indexHyper;
            return i < StaticData.hyperIndex.Length && s.openHyper != null && StaticData.hyperIndex[i] < s.openHyper.Count
                && s.openHyper[StaticData.hyperIndex[i]];
        }
        if (n < StaticData.indexMasterIcon)
        {
            return AddHeroHelper.CheckAddHeroSkin(n - StaticData.indexHeroIcon, 0);
        }
        var hero = s.list_hero.Find(h => h.id == n - StaticData.indexMasterIcon);
        return hero != null && hero.addRewardMaster.Length > 7 && hero.addRewardMaster[7];
    }
}
