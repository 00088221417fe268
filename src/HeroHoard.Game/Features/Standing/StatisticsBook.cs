using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// The player's nine lifetime counters and the club tallies, kept on the record. Counters only grow and stop at
/// <see cref="int.MaxValue"/>, so a long career never wraps round to a negative count.
/// </summary>
public static class StatisticsBook
{
    public const int Count = 9;

    public const int BestTrophies = 0;
    public const int Played = 1;
    public const int SmallBoxes = 2;
    public const int Gems = 3;
    public const int ModeSevenWins = 4;
    public const int StarBoxes = 5;
    public const int Coins = 6;
    public const int OtherWins = 7;
    public const int OtherBoxes = 8;

    /// <summary>The mode whose wins have a counter of their own.</summary>
    public const int CountedMode = 7;

    /// <summary>The modes whose wins count nowhere: their matches are not played for trophies.</summary>
    public static bool IsUncountedMode(int mode) => mode is 10 or 11;

    /// <summary><paramref name="count"/> grown by <paramref name="n"/>; a negative n leaves it as it is.</summary>
    public static int Grow(int count, long n) => n <= 0 ? count : (int)Math.Min(int.MaxValue, (long)count + n);

    private static int[] Counters(Save_json s)
    {
        if (s.statistics == null || s.statistics.Length < Count)
        {
            var grown = new int[Count];
            s.statistics?.CopyTo(grown, 0);
            s.statistics = grown;
        }
        return s.statistics;
    }

    public static void Add(Save_json s, int counter, long n)
    {
        var counters = Counters(s);
        counters[counter] = Grow(counters[counter], n);
    }

    /// <summary>Counter 0 rises to the trophies held when they are more (it never falls).</summary>
    public static void RaiseBest(Save_json s)
    {
        var counters = Counters(s);
        counters[BestTrophies] = Math.Max(counters[BestTrophies], s.booty_count);
    }

    /// <summary>A match is over: it is counted, a win in its mode's counter and, for a club match, as a club win.</summary>
    public static void EndGame(Save_json s, bool win, bool club)
    {
        Add(s, Played, 1);
        if (win)
        {
            if (s.event_n == CountedMode)
            {
                Add(s, ModeSevenWins, 1);
            }
            else if (!IsUncountedMode(s.event_n))
            {
                Add(s, OtherWins, 1);
            }
            if (club)
            {
                s.win_club_count = Grow(s.win_club_count, 1);
            }
        }
        RaiseBest(s);
    }

    /// <summary>A box of the given kind arrived.</summary>
    public static void Box(Save_json s, int kind) => Add(s, kind switch
    {
        0 => SmallBoxes,
        1 => StarBoxes,
        _ => OtherBoxes,
    }, 1);

    public static void ClubTokens(Save_json s, int n) => s.add_token_club = Grow(s.add_token_club, n);
}
