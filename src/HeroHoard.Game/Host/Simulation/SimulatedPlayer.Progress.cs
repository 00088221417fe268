using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Modes;

namespace HeroHoard.Game.Host.Simulation;

/// <summary>The player's own progress between matches: the selected hero's levels and the modes it plays.</summary>
public sealed partial class SimulatedPlayer
{
    /// <summary>Levels up the hero selected for play for as long as the details screen offers it and the purse holds.</summary>
    private bool LevelUp()
    {
        var acted = false;
        for (var round = 0; round < MaxRounds; round++)
        {
            HeroDetailsScreen.OpenSelectedHero();
            _host.Frames();
            var details = HeroDetailsScreen.Panel!;
            if (!details.UpgradeReady)
            {
                break;
            }
            WaitForLocks();
            var before = LevelOf(details);
            details.Up_LV();
            Settle();
            if (LevelOf(details) == before)
            {
                break;
            }
            LevelUps++;
            acted = true;
        }
        return acted;
    }

    private static int SelectedHero()
    {
        var list = Save.save.list_hero;
        var n = Save.save.hero_active_n;
        return n >= 0 && n < list.Count ? list[n].id : list[0].id;
    }

    private static int LevelOf(Hero_full_info details) =>
        Save.save.list_hero.FirstOrDefault(h => h.id == details.id)?.power_lv ?? 0;

    /// <summary>Each newly unlocked mode is tried: its new mark pays the bonus, and the newest mode is then played.</summary>
    private bool TryNewModes()
    {
        var modes = ModesScreen.Panel!;
        if (!modes.NewEventShown)
        {
            return false;
        }
        modes.Open();
        _host.Frames();
        var newest = -1;
        for (var n = 0; n < Event_chose_panel.MarkedModes; n++)
        {
            if (Event_chose_panel.IsNew(n) && modes.Allowed(n))
            {
                WaitForLocks();
                modes.Chose(n);
                newest = n;
                Settle();
            }
        }
        if (newest >= 0)
        {
            _fallbackMode = Save.save.event_n;
            SelectMode(newest);
            _modeTrial = (Matches, Save.save.booty_count);
        }
        return newest >= 0;
    }

    /// <summary>
    /// A new mode that brought no trophies in a day's matches is left for the mode played before it, as a player
    /// who wants to climb would do; otherwise a mode that pays only tokens would hold the player below the next
    /// unlock for good.
    /// </summary>
    private bool LeaveFruitlessMode()
    {
        if (_modeTrial is not var (since, trophies) || Matches - since < MatchesPerDay)
        {
            return false;
        }
        _modeTrial = null;
        if (Save.save.booty_count > trophies || _fallbackMode == Save.save.event_n)
        {
            return false;
        }
        SelectMode(_fallbackMode);
        return true;
    }

    private void SelectMode(int mode)
    {
        var modes = ModesScreen.Panel!;
        modes.Open();
        _host.Frames();
        WaitForLocks();
        modes.Chose(mode);
        _host.Frames();
    }
}
