using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Match;

/// <summary>The rolls that decide one game and the payouts of every game.</summary>
public sealed partial class Play_panel
{
    /// <summary>The default roll wins when its draw is at most this, less five for every win in the streak counter.</summary>
    public const int DefaultWinLimit = 70;

    /// <summary>What each win in the streak counter takes off the default roll's limit.</summary>
    public const int StreakPenalty = 5;

    /// <summary>Losses in a row (counted before a default-roll loss) that start the streak counters over.</summary>
    public const int StreakReset = 3;

    /// <summary>Trophies for a won default-roll game.</summary>
    public const int WinTrophies = 8;

    /// <summary>A star-point draw at most this (of 0–100) pays <see cref="LuckyStarPoints"/>.</summary>
    public const int LuckyStarLimit = 5;
    public const int LuckyStarPoints = 100;

    /// <summary>Star tokens that make one star box.</summary>
    public const int StarTokensPerBox = 10;

    /// <summary>Most star boxes one star-token award converts.</summary>
    public const int MaxStarBoxConversions = 1000;

    /// <summary>The token countdown starts over at this when it runs out.</summary>
    public const int TokenCountdownStart = 1_000_000;

    /// <summary>Places of the five-place roll: the highest draw of each place (of 0–100), its trophies, won or not.</summary>
    public static readonly (int Upto, int Trophies, bool Won)[] FivePlaces =
    [
        (40, 9, true), (68, 7, true), (86, 0, false), (95, -5, false), (100, -6, false),
    ];

    /// <summary>Places of the ten-place roll (draws of 0–1000).</summary>
    public static readonly (int Upto, int Trophies, bool Won)[] TenPlaces =
    [
        (182, 10, true), (346, 8, true), (471, 7, true), (618, 6, true), (727, 3, true), (818, 1, true),
        (891, 0, false), (946, -2, false), (982, -3, false), (1000, -3, false),
    ];

    /// <summary>The robot mode (draws of 0–1000): the highest draw of each outcome and its fixed tokens; only the first is won.</summary>
    public static readonly (int Upto, int Tokens)[] RoboOutcomes = [(333, 13), (600, 10), (800, 6), (933, 3), (1000, 0)];

    /// <summary>The big-game mode (draws of 0–1000, always won): the highest draw of each outcome and its fixed tokens.</summary>
    public static readonly (int Upto, int Tokens)[] BigGameOutcomes = [(200, 13), (467, 10), (800, 5), (933, 3), (1000, 0)];

    private int _place;

    private static GameRandom Random => Runtime.Random;

    /// <summary>Decides one game with the roll of the selected mode and records how it went.</summary>
    public void Game()
    {
        var wins = win_count_result;
        var trophies = booty_count;
        var tokens = token_count;
        var starTokens = token_star_count;
        _place = 0;
        switch (Save.save.event_n)
        {
            case MatchModes.FivePlace:
                PlaceRoll(FivePlaces, Random.RandomInt(0, 101));
                break;
            case MatchModes.TenPlace:
                PlaceRoll(TenPlaces, Random.RandomInt(0, 1001));
                break;
            case MatchModes.Robo:
                RoboRoll(Random.RandomInt(0, 1001));
                break;
            case MatchModes.BigGame:
                BigGameRoll(Random.RandomInt(0, 1001));
                break;
            default:
                if (Random.RandomInt(0, 101) <= DefaultWinLimit - (StreakPenalty * win_count))
                {
                    Win();
                }
                else
                {
                    Los();
                }
                break;
        }
        games.Add(new GameOutcome(win_count_result > wins, booty_count - trophies, token_count - tokens, token_star_count - starTokens, _place));
    }

    /// <summary>A won default-roll game.</summary>
    public void Win()
    {
        if (club)
        {
            token_club += Random.RandomInt(3, 5);
        }
        AddReward(true, WinTrophies, 0);
    }

    /// <summary>A lost default-roll game: the only outcome that can start the streak counters over.</summary>
    public void Los()
    {
        if (los_count >= StreakReset)
        {
            win_count = 0;
            los_count = 0;
        }
        if (club)
        {
            token_club += Random.RandomInt(1, 3);
        }
        los_count_result++;
        los_count++;
        AddStarToken();
        booty_count += MatchModes.LossPenalty(Save.save.event_n);
    }

    private void PlaceRoll((int Upto, int Trophies, bool Won)[] places, int r)
    {
        var i = 0;
        while (i < places.Length - 1 && r > places[i].Upto)
        {
            i++;
        }
        _place = i + 1;
        var (_, trophies, won) = places[i];
        if (won)
        {
            AddReward(true, trophies, 0);
            return;
        }
        los_count_result++;
        los_count++;
        AddStarToken();
        booty_count += trophies;
    }

    private void RoboRoll(int r)
    {
        var i = Outcome(RoboOutcomes, r);
        AddReward(i == 0, 0, RoboOutcomes[i].Tokens);
    }

    private void BigGameRoll(int r)
    {
        var tokens = BigGameOutcomes[Outcome(BigGameOutcomes, r)].Tokens;
        if (tokens > 0)
        {
            AddReward(true, 0, tokens);
            return;
        }
        // A win without tokens: the reward rule would draw tokens for it, so only its counters, star points and star tokens.
        win_count_result++;
        win_count++;
        AddStar();
        AddStarToken();
    }

    private static int Outcome((int Upto, int Tokens)[] outcomes, int r)
    {
        var i = 0;
        while (i < outcomes.Length - 1 && r > outcomes[i].Upto)
        {
            i++;
        }
        return i;
    }

    /// <summary>
    /// The reward rule: counters, star points for a win, tokens (drawn for a win without fixed tokens, else exactly
    /// the fixed tokens), star tokens and the trophies.
    /// </summary>
    public void AddReward(bool win, int booty, int token)
    {
        if (win)
        {
            win_count_result++;
            win_count++;
            AddStar();
            if (token == 0)
            {
                AddToken(6, 10);
            }
        }
        else
        {
            los_count_result++;
            los_count++;
        }
        if (token > 1)
        {
            AddToken(token, token + 1);
        }
        AddStarToken();
        booty_count += booty;
    }

    /// <summary>Now and then a win pays star points.</summary>
    public void AddStar()
    {
        if (Random.RandomInt(0, 101) <= LuckyStarLimit)
        {
            Balances.Add(Currency.StarPoints, LuckyStarPoints);
            star_count += LuckyStarPoints;
        }
    }

    /// <summary>Draws tokens (the upper bound excluded); each unit of the doubler's balance pays one extra token.</summary>
    public void AddToken(int lower, int upper)
    {
        var s = Save.save;
        var a = Random.RandomInt(lower, upper);
        if (s.token_x2_count >= 1)
        {
            if (s.token_x2_count < a)
            {
                a += s.token_x2_count;
                s.token_x2_count = 0;
            }
            else
            {
                s.token_x2_count -= a;
                a *= 2;
            }
        }
        s.tokens_count += a;
        s.pass_count += a;
        s.game_count -= a;
        if (s.game_count <= 0)
        {
            s.game_count = TokenCountdownStart;
        }
        token_count += a;
    }

    /// <summary>Every game pays 0 or 1 star token; every 10 saved star tokens become a star box.</summary>
    public void AddStarToken()
    {
        var s = Save.save;
        var n = Random.RandomInt(0, 2);
        s.tokens_star_count += n;
        token_star_count += n;
        for (var i = 0; i < MaxStarBoxConversions && s.tokens_star_count >= StarTokensPerBox; i++)
        {
            s.tokens_star_count -= StarTokensPerBox;
            s.chest_2_count++;
        }
    }
}
