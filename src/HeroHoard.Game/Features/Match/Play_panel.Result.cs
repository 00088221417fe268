using System.Collections;
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;

namespace HeroHoard.Game.Features.Match;

/// <summary>The match result: commit the match, tell the game, count tokens up, wait for the hero's trophies, let the player go.</summary>
public sealed partial class Play_panel
{
    /// <summary>Delay from the result to the start of the token count-up.</summary>
    public const float CountUpDelay = 0.5f;

    /// <summary>Roughly how long the token count-up takes.</summary>
    public const float CountUpSeconds = 2f;

    /// <summary>Step of the token count-up of a match without tokens.</summary>
    public const float EmptyCountUpStep = 0.01f;

    /// <summary>Tokens moved per count-up step.</summary>
    public const int TokensPerStep = 10;

    /// <summary>Delay from the end of both count-ups to the exit button.</summary>
    public const float EndOkDelay = 1f;

    /// <summary>Varu cash of a match in a Varu mode: drawn from this, the upper bound excluded.</summary>
    public const int VaruCashLow = 9;
    public const int VaruCashHigh = 13;

    /// <summary>Seasonal currency of a lost match (upper bound excluded).</summary>
    public const int LossSnowLow = 12;
    public const int LossSnowHigh = 17;

    /// <summary>Seasonal currency of a won match (upper bound excluded).</summary>
    public const int WinSnowLow = 19;
    public const int WinSnowHigh = 26;

    /// <summary>A match is won with at least one win and no fewer wins than losses.</summary>
    public static bool IsWon(int wins, int losses) => wins > 0 && wins >= losses;

    /// <summary>Shows the result view and commits the match to the record.</summary>
    public void Result()
    {
        var s = Save.save;
        var mode = s.event_n;
        // 1. The result view, its counters at zero.
        play_panel?.SetActive(false);
        result_panel?.SetActive(true);
        SetText(token_t, "0");
        SetText(token_star__t, "0");
        show_token_count = 0;
        show_token_star_count = 0;

        // 2. Club tokens.
        if (club)
        {
            SetText(token_club_t, Number(token_club));
            Balances.Add(Currency.ClubTokens, token_club);
            Event_manager.add_token_club_event?.Invoke(token_club);
        }

        // 3–5. Trophy balance, the doubler left, star points.
        SetText(booty_t, (booty_count > 0 ? "+" : "") + Number(booty_count));
        token_x2?.SetActive(s.token_x2_count > 0);
        if (s.token_x2_count > 0)
        {
            SetText(token_x2_t, Number(s.token_x2_count));
        }
        if (star_count > 0)
        {
            star?.SetActive(true);
            SetText(star_t, "+" + Number(star_count));
        }

        // 6. Total trophies never fall below 0.
        s.booty_count = Totals.AddNotBelowZero(s.booty_count, booty_count);

        // 7. Won or lost, its sounds and its seasonal currency.
        won = IsWon(win_count_result, los_count_result);
        var hero = ActiveHero();
        var catalogue = ResourcesLoad.instance;
        SetLocal(result_game_t, won ? "Game.Win" : "Game.Los");
        Event_manager.sound_event?.Invoke(won ? WinSound : LossSound);
        if (hero != null && catalogue != null)
        {
            var own = won ? catalogue.Show_Hero_Music_Win(hero.id) : catalogue.Show_Hero_Music_Los(hero.id);
            if (own > 0)
            {
                Event_manager.sound_event?.Invoke(own);
            }
        }
        snow = won ? Random.RandomInt(WinSnowLow, WinSnowHigh) : Random.RandomInt(LossSnowLow, LossSnowHigh);
        if (won && mode == MatchModes.Hyper)
        {
            s.hyperGame++;
        }

        // 8. Zododidi tokens: between the wins and three times the wins.
        if (mode == MatchModes.Zododidi)
        {
            zododidiReward?.SetActive(true);
            var g = Random.RandomInt(win_count_result, 3 * win_count_result);
            SetText(zododidiRewardText, "+" + Number(g));
            s.zododidiToken += g;
        }
        else
        {
            zododidiReward?.SetActive(false);
        }

        // 9. Varu cash.
        if (MatchModes.IsVaru(mode))
        {
            varuCashPanel?.SetActive(true);
            var k = Random.RandomInt(VaruCashLow, VaruCashHigh);
            SetText(varuCashPanelText, "+" + Number(k));
            Balances.Add(Currency.VaruCash, k);
            s.allVaruCash += k;
        }
        else
        {
            varuCashPanel?.SetActive(false);
        }

        // 10. Seasonal currency.
        Balances.Add(Currency.Seasonal, snow);
        SetText(add_sniwball_t, Number(snow));

        // 11–12. Mastery grows only from trophies gained.
        if (booty_count > 0 && hero != null)
        {
            SetText(addMasterTokenText, "+" + Number(booty_count));
            Master.instance?.AddToken(s.hero_active_n, booty_count);
            hero.win_count = Totals.Add(hero.win_count, booty_count);
        }
        else
        {
            SetText(addMasterTokenText, "");
        }
        if (hero != null)
        {
            masterProgress?.Show(hero.id, hero.master, catalogue?.ShowHeroInfo(hero.id).rarity ?? 0, hero.tokenMaster);
        }

        // 13–14. The count-up starts soon; the rest of the game hears the result now (the hero panel among them).
        _startAdd = Invoke(CountUpDelay, Start_add);
        Event_manager.end_full_game_event?.Invoke(won, booty_count);

        // 15. Quests and the statuette wait until both count-ups are done.
        Show_game_play_count();
        quest_0?.SetActive(false);
        quest_1?.SetActive(false);
        statuette?.SetActive(false);
        hyperQuest?.SetActive(false);
        SetTaps(false);
        Version++;
    }

    /// <summary>Starts the token count-up (and shows the active hero's statuette cell, refreshed).</summary>
    public void Start_add()
    {
        var hero = ActiveHero();
        if (statuetteCell != null && hero != null)
        {
            statuetteCell.id = hero.id;
            statuetteCell.Show();
        }
        statuette?.SetActive(statuetteCell != null && hero != null);
        _tokens?.Stop();
        _tokens = StartRoutine(IAdd_token());
    }

    /// <summary>Seconds per count-up step: about two seconds in all, a single step never longer than that.</summary>
    public static float TokenStepSeconds(int tokens) =>
        tokens <= 0 ? EmptyCountUpStep : CountUpSeconds / Math.Max(1f, tokens / (float)TokensPerStep);

    private IEnumerator IAdd_token()
    {
        var d = TokenStepSeconds(token_count);
        while (!end_token)
        {
            yield return Wait.Seconds(d);
            Add_token();
        }
    }

    /// <summary>One count-up step: one star token and ten tokens (or what is left of them).</summary>
    public void Add_token()
    {
        if (end_token)
        {
            return;
        }
        if (token_star_count > 0)
        {
            token_star_count--;
            show_token_star_count++;
        }
        var done = false;
        if (token_count >= TokensPerStep)
        {
            done = token_count == TokensPerStep;
            token_count -= TokensPerStep;
            show_token_count += TokensPerStep;
        }
        else
        {
            show_token_count += token_count;
            token_count = 0;
            done = true;
        }
        SetText(token_t, Number(show_token_count));
        SetText(token_star__t, Number(show_token_star_count));
        Event_manager.sound_event?.Invoke(TokenStepSound);
        Version++;
        if (done)
        {
            end_token = true;
            EndAddScore();
        }
    }

    /// <summary>The hero's trophies have been counted up.</summary>
    public void EndAddBooty()
    {
        if (!InMatch || end_booty)
        {
            return;
        }
        end_booty = true;
        EndAddScore();
    }

    /// <summary>When both count-ups are done: the quest cell, and a second later the way out.</summary>
    public void EndAddScore()
    {
        if (!end_token || !end_booty || _endOk != null && !_endOk.Done && !_endOk.Cancelled)
        {
            return;
        }
        if (Save.save.event_n == MatchModes.Hyper)
        {
            hyperQuest?.SetActive(true);
        }
        else
        {
            quest_1?.SetActive(true);
        }
        _endOk = Invoke(EndOkDelay, EndOk);
    }

    /// <summary>The match is over: the exit button shows and back works again.</summary>
    public void EndOk()
    {
        exit_b?.SetActive(true);
        SetTaps(true);
        quest_0?.SetActive(true);
        Save.noClickBack = false;
        InMatch = false;
        Version++;
    }

    /// <summary>The exit button of the result view.</summary>
    public void Close_panel() => CommandHandler.Back();

    private void SetTaps(bool on)
    {
        foreach (var image in new[] { quest_0_img, quest_1_img, statuette_img })
        {
            if (image != null)
            {
                image.RaycastTarget = on;
            }
        }
    }

    /// <summary>The hero selected for play, or null when the record points nowhere.</summary>
    private static Hero? ActiveHero()
    {
        var s = Save.save;
        return s.hero_active_n >= 0 && s.hero_active_n < s.list_hero.Count ? s.list_hero[s.hero_active_n] : null;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    private static void SetLocal(Text? text, string key)
    {
        if (text == null)
        {
            return;
        }
        var local = text.Node.GetComponent<LocalizedText>();
        if (local != null)
        {
            local.key = key;
            local.text = text;
        }
        text.Value = LocalizationHandler.Get(key);
    }
}
