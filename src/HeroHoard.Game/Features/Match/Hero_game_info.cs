using System.Collections;
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Match;

/// <summary>
/// The hero on the match result: its name, figure, rank and trophy bar, the trophies of the match counted
/// into it one at a time. The record gets the hero's new trophies at once, so leaving the game in the middle
/// of the count-up loses nothing; only the shown number walks.
/// </summary>
public sealed class Hero_game_info : Hero_info_panel
{
    /// <summary>Delay from the result to the first trophy step.</summary>
    public const float StartDelay = 1f;

    /// <summary>Roughly how long the count-up takes.</summary>
    public const float CountUpSeconds = 2f;

    /// <summary>Step of a match that moved no trophies.</summary>
    public const float EmptyStep = 0.05f;

    /// <summary>Position of the hero in the collection.</summary>
    public int new_orden;

    /// <summary>The hero's trophies when the count-up is done.</summary>
    public int end_booty;

    /// <summary>The match's trophy balance.</summary>
    public int count_add;

    /// <summary>The hero's trophies as shown now.</summary>
    public int shown_booty;

    /// <summary>Ranks gained during the last count-up.</summary>
    public int ranksGained;

    /// <summary>The count-up is running or about to.</summary>
    public bool Counting { get; private set; }

    private DelayedCall? _start;
    private Routine? _routine;

    protected override void Awake() => Listen(Event_manager.end_full_game_event, Add_booty);

    /// <summary>Seconds per trophy step: about two seconds for the whole balance.</summary>
    public static float StepSeconds(int n) => n == 0 ? EmptyStep : CountUpSeconds / Math.Abs(n);

    public void Add_booty(bool won, int n)
    {
        _ = won;
        _start?.Cancel();
        _routine?.Stop();
        count_add = n;
        new_orden = Save.save.hero_active_n;
        ranksGained = 0;
        var list = Save.save.list_hero;
        if (new_orden < 0 || new_orden >= list.Count)
        {
            // No hero to count into: the result must still be able to finish.
            Counting = false;
            Event_manager.end_addBooty_event?.Invoke();
            return;
        }
        var hero = list[new_orden];
        shown_booty = hero.booty;
        end_booty = Totals.AddNotBelowZero(hero.booty, n);
        hero.booty = end_booty;
        Show_name(true);
        Show_skin(true);
        ShowTrophies();
        Counting = true;
        _start = Invoke(StartDelay, () => _routine = StartRoutine(ICount(StepSeconds(n))));
    }

    private IEnumerator ICount(float step)
    {
        while (Counting)
        {
            yield return Wait.Seconds(step);
            Show_booty();
        }
    }

    /// <summary>One step: the shown trophies move one towards the target, or the count-up ends there.</summary>
    public void Show_booty()
    {
        var before = rank;
        if (shown_booty == end_booty)
        {
            Counting = false;
            Event_manager.end_addBooty_event?.Invoke();
        }
        else
        {
            shown_booty += Math.Sign(end_booty - shown_booty);
        }
        ShowTrophies();
        if (rank > before)
        {
            ranksGained++;
            Event_manager.add_rang_event?.Invoke();
        }
        Event_manager.sound_event?.Invoke(Play_panel.TrophyStepSound);
    }

    /// <summary>Rank, rank picture, trophy bar and trophy text for the shown trophies.</summary>
    private void ShowTrophies()
    {
        var (r, m, low) = Rank(shown_booty);
        rank = r;
        max = m;
        ShowRank();
        if (rank_icon != null)
        {
            rank_icon.Sprite = Catalogue?.Check_Rang(rank) ?? SpriteKeys.Rank(rank / 5);
        }
        SetSlider(slider_rank, max - low, shown_booty - low);
        SetText(booty_t, shown_booty >= bootyLv[^1]
            ? LocalizationHandler.Get("Hero.Max")
            : shown_booty.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture));
    }
}
