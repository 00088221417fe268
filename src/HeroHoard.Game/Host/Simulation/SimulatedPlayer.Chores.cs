using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.AdOffers;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Calendars;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Pass;
using HeroHoard.Game.Features.Quests;
using HeroHoard.Game.Features.Review;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Features.Shop;

namespace HeroHoard.Game.Host.Simulation;

/// <summary>What the player does between matches, each through the screen a player would use.</summary>
public sealed partial class SimulatedPlayer
{
    /// <summary>Most rounds of one chore; a screen that keeps offering the same claim is left after this many.</summary>
    private const int MaxRounds = 200;

    /// <summary>Rounds of chores after a match; one chore can give another something to do (a box finishes a quest).</summary>
    private const int ChoreRounds = 5;

    private void Chores()
    {
        for (var round = 0; round < ChoreRounds; round++)
        {
            var acted = OpenBoxes();
            acted |= ClaimRoad();
            acted |= ClaimPass();
            acted |= ClaimQuests();
            acted |= round == 0 && CalendarsDue() && ClaimCalendars();
            acted |= LevelUp();
            acted |= TryNewModes();
            acted |= LeaveFruitlessMode();
            if (!acted)
            {
                break;
            }
        }
        _calendarsSeen = true;
        BackToMain();
    }

    /// <summary>
    /// Clicks through every reward being presented (the events' cards among them), closes what asks a question over
    /// the main screen (the review question is answered "not now", the after-match video offer declined, the
    /// Angel/Demon side picked) and lets the frame's timers run out.
    /// </summary>
    public void Settle()
    {
        for (var round = 0; round < MaxRounds * 10; round++)
        {
            _host.Frames();
            if (PassEventCard())
            {
                continue;
            }
            var reward = RewardScreen.Panel!;
            var card = new AddRewardBase?[] { PrizeScreen.Egg, PrizeScreen.Zombie, PrizeScreen.Lucky }
                .FirstOrDefault(c => c?.panel?.Active == true);
            if (card != null)
            {
                if (!card.timer)
                {
                    card.Click();
                }
                continue;
            }
            if (reward.IsShown)
            {
                if (reward.heroChoiceOpen && !reward.no_click)
                {
                    // The free hero choice: the first hero offered.
                    var offered = Add_reward.ChoosableHeroes();
                    reward.ChoseAddHero(offered.Count > 0 ? offered[0] : -1);
                }
                else if (reward.powerChoiceOpen && !reward.powerToShow && !reward.no_click)
                {
                    // Power points go to the hero the player plays with, the one being levelled up.
                    reward.Chose_hero_add_power(SelectedHero());
                }
                else if (!reward.no_click)
                {
                    reward.Show_open_chest();
                }
                continue;
            }
            if (ReviewScreen.Panel is { IsShown: true } rate)
            {
                rate.No_Rate();
                continue;
            }
            if (AdOfferScreens.Offer is { IsShown: true } offer)
            {
                offer.Close();
                continue;
            }
            if (ChooseSide())
            {
                continue;
            }
            return;
        }
        Require(false, "a reward was never through");
    }

    /// <summary>Opens the box screen and every small and star box waiting there.</summary>
    private bool OpenBoxes()
    {
        if (Chest_panel.Openable == 0)
        {
            return false;
        }
        var boxes = ChestScreen.Panel!;
        boxes.Open();
        _host.Frames();
        for (var round = 0; round < MaxRounds && (Save.save.chest_1_count > 0 || Save.save.chest_2_count > 0); round++)
        {
            WaitForLocks();
            if (Save.save.chest_1_count > 0)
            {
                boxes.Open_chest_1();
            }
            else
            {
                boxes.Open_chest_2();
            }
            BoxesOpened++;
            Settle();
            boxes.Open();
            _host.Frames();
        }
        return true;
    }

    /// <summary>Claims every reached row of the trophy road, stage by stage, on the road screen.</summary>
    private bool ClaimRoad()
    {
        var acted = false;
        for (var round = 0; round < MaxRounds && TrophyRoad.ClaimableCount() > 0; round++)
        {
            var road = TrophyRoadScreen.Panel!;
            ScreenRegistry.Open(ScreenIds.TrophyRoad);
            _host.Frames();
            var claimed = false;
            for (var stage = 0; stage < TrophyRoad.StageCount && !claimed; stage++)
            {
                if (TrophyRoad.ClaimableCount(stage) == 0)
                {
                    continue;
                }
                road.Open_Stage(stage);
                _host.Frames();
                var cell = road.Node.GetComponentsInChildren<Reward>(includeInactive: false).FirstOrDefault(c => c.active);
                if (cell != null)
                {
                    WaitForLocks();
                    cell.Add_reward();
                    claimed = acted = true;
                }
            }
            Settle();
            if (!claimed)
            {
                break;
            }
        }
        return acted;
    }

    /// <summary>
    /// Claims every reached cell of the pass ladder on a track the player holds, scrolling the ladder to it as a
    /// finger would; a cell the game refuses (a skin of a hero not yet owned) is tried once a visit.
    /// </summary>
    private bool ClaimPass()
    {
        var s = Save.save;
        if (!HasPassClaim(s, []))
        {
            return false;
        }
        var pass = PassScreen.Panel!;
        pass.Open();
        _host.Frames();
        pass.Open_Reward();
        _host.Frames();
        var tried = new HashSet<(PassTrack, int)>();
        for (var round = 0; round < MaxRounds; round++)
        {
            var level = LowestPassClaim(s, tried);
            if (level < 0)
            {
                break;
            }
            pass.Scroll(level * Pass_panel.LevelStep);
            _host.Frames();
            var cell = pass.Node.GetComponentsInChildren<PassRewardCell>(includeInactive: false)
                .FirstOrDefault(c => c.id == level && PassCellOpen(s, c.Track, c.id) && !tried.Contains((c.Track, c.id)));
            if (cell == null)
            {
                break;
            }
            tried.Add((cell.Track, cell.id));
            WaitForLocks();
            cell.Claim();
            Settle();
        }
        return tried.Count > 0;
    }

    private static readonly PassTrack[] _tracks = [PassTrack.Free, PassTrack.Gold, PassTrack.Plus];

    private static bool PassCellOpen(Save_json s, PassTrack track, int level) =>
        level >= 0 && level < PassLadder.Cells && level <= s.lv_pass_count && PassLadder.Unlocked(s, track)
        && !PassLadder.Claimed(s, track)[level];

    private static int LowestPassClaim(Save_json s, HashSet<(PassTrack, int)> tried)
    {
        var reached = Math.Min(s.lv_pass_count, PassLadder.Cells - 1);
        for (var level = 0; level <= reached; level++)
        {
            foreach (var track in _tracks)
            {
                if (PassCellOpen(s, track, level) && !tried.Contains((track, level)))
                {
                    return level;
                }
            }
        }
        return -1;
    }

    private static bool HasPassClaim(Save_json s, HashSet<(PassTrack, int)> tried) => LowestPassClaim(s, tried) >= 0;

    /// <summary>Claims every finished quest from the pass's quest tab.</summary>
    private bool ClaimQuests()
    {
        var acted = false;
        for (var round = 0; round < MaxRounds && QuestBook.ClaimableNow > 0; round++)
        {
            var pass = PassScreen.Panel!;
            pass.Open();
            _host.Frames();
            pass.Open_Quest();
            _host.Frames();
            var quest = pass.Node.GetComponentsInChildren<Quest>(includeInactive: false).FirstOrDefault(q => q.reward_active);
            if (quest == null)
            {
                break;
            }
            WaitForLocks();
            quest.AddReward();
            acted = true;
            Settle();
        }
        return acted;
    }

    /// <summary>
    /// The calendars are looked at after the first match and then when one of them has a day coming (its wait is
    /// over), as a player who sees the gift's badge would; their days come a day or 8 hours apart, so looking after
    /// every match would change nothing and cost a third of the chores' time.
    /// </summary>
    private bool CalendarsDue()
    {
        var s = Save.save;
        return !_calendarsSeen
            || GlobalTime.CheckTime(DailyCalendar.Deadline(s)) <= TimeSpan.Zero
            || (!HolidayCalendar.Completed(s) && GlobalTime.CheckTime(HolidayCalendar.Deadline(s)) <= TimeSpan.Zero);
    }

    /// <summary>
    /// Opens the daily calendar and the shop's holiday calendar (each counts its days only while looked at) and claims
    /// every day waiting in them.
    /// </summary>
    private bool ClaimCalendars()
    {
        ScreenRegistry.Open(ScreenIds.Main);
        CalendarScreens.Daily!.Open();
        _host.Frames();
        var acted = ClaimDays(CalendarScreens.Daily.Node, d => DailyCalendar.Claimable(Save.save, d.id), (DailyReward d) => d.AddReward());
        ShopScreen.Panel!.Open();
        _host.Frames();
        CalendarScreens.Holiday!.Open();
        _host.Frames();
        acted |= ClaimDays(CalendarScreens.Holiday.Node, h => HolidayCalendar.Claimable(Save.save, h.id), (HolidayGift h) => h.AddReward());
        return acted;
    }

    private bool ClaimDays<T>(Node screen, Func<T, bool> claimable, Action<T> claim) where T : class
    {
        var acted = false;
        foreach (var day in screen.GetComponentsInChildren<T>(includeInactive: false).ToList())
        {
            if (claimable(day))
            {
                WaitForLocks();
                claim(day);
                acted = true;
                Settle();
            }
        }
        return acted;
    }

    /// <summary>Goes back to the main screen as the back key would, screen by screen.</summary>
    private void BackToMain()
    {
        ScreenRegistry.Open(ScreenIds.Main);
        _host.Frames();
        Settle();
        Require(MainScreen.Panel!.IsShown, "the main screen did not come back");
    }

    /// <summary>Every paying button shares a one-second lock; a player's next tap simply comes a moment later.</summary>
    private void WaitForLocks() => _host.RunUntil(() => !PurchaseLock.Held, 2 * PurchaseLock.Seconds);
}
