using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The power item of the reward panel: shows the hero, and one second after the item appears counts the
/// points into the hero's power bar, all of them within about half a second. A tap finishes it at once. The
/// points are in the hero's record before the card shows (the grant paid them); only the bar counts.
/// </summary>
public sealed class Hero_add_power : Hero_info_panel
{
    /// <summary>The reward panel's power item; counting stops when it is hidden.</summary>
    public Node? reward_panel;

    /// <summary>The panel whose steps are shown, to leave out points that later steps will count in.</summary>
    public Add_reward? reward;

    public Image? icon_hero;

    /// <summary>Points of the shown grant the bar has not counted in yet.</summary>
    public int remaining;

    /// <summary>How long after the item appears the counting starts, and how long it takes.</summary>
    public const float StartDelay = 1f;
    public const float CountSeconds = 0.5f;

    /// <summary>The tick each power point makes as it counts in.</summary>
    public const int PointSound = VoiceLine.Tick;

    private DelayedCall? _start;
    private Routine? _counting;

    protected override void Awake()
    {
        Listen(Event_manager.add_power_event, Show);
        Listen(Event_manager.engAddPower_event, EndAddPower);
    }

    public void Show(int new_id, int count)
    {
        _start?.Cancel();
        _counting?.Stop();
        _counting = null;
        id = new_id;
        remaining = Math.Max(0, count);
        if (icon_hero != null && Catalogue != null)
        {
            icon_hero.Sprite = Catalogue.Check_Hero_Icon_box(id);
        }
        ShowBar();
        Show_name(false);
        _start = Runtime.Scheduler.Invoke(StartDelay, StartCounting);
        Event_manager.new_hero_power_event?.Invoke();
    }

    /// <summary>The bar as far as it has counted: the record less what is still to count here and in later steps.</summary>
    private void ShowBar()
    {
        var hero = Save.save.list_hero.Find(h => h.id == id);
        if (hero != null)
        {
            var later = (reward ?? Add_reward.instance)?.PowerStillToShow(id) ?? 0;
            Show_power(hero, hero.power - later - remaining);
        }
    }

    private void StartCounting()
    {
        _start = null;
        _counting?.Stop();
        _counting = Runtime.Scheduler.StartRoutine(Count());
    }

    private IEnumerator Count()
    {
        var total = remaining;
        if (total <= 0)
        {
            yield break;
        }
        var step = CountSeconds / total;
        var elapsed = 0f;
        var added = 0;
        while (remaining > 0)
        {
            yield return Wait.Frame;
            if (reward_panel != null && !reward_panel.ActiveInHierarchy)
            {
                yield break;
            }
            elapsed += Runtime.DeltaTime;
            var due = Math.Min(total, (int)(elapsed / step));
            while (added < due && remaining > 0)
            {
                remaining--;
                added++;
                Event_manager.sound_event?.Invoke(PointSound);
            }
            ShowBar();
        }
    }

    /// <summary>The player tapped while counting: the bar shows the rest at once.</summary>
    public void EndAddPower()
    {
        _start?.Cancel();
        _start = null;
        _counting?.Stop();
        _counting = null;
        remaining = 0;
        ShowBar();
    }
}
