namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// The leaderboard's numbers, all made from the player's own: the place, each row's trophies and statuettes,
/// and how many rows show. The hundred players always stay ahead of the player.
/// </summary>
public static class RatingBoard
{
    public const int Rows = 100;
    public const int FirstShown = 10;
    public const int Step = 10;

    /// <summary>Gold and silver counts are shown up to this.</summary>
    public const int ShownCap = 49;

    /// <summary>From this total on the player is shown just below the hundred.</summary>
    public const int TopTotal = 2999697;

    public static int OwnPlace(int total) => total < TopTotal ? 999999 - (Math.Max(0, total) / 3) : Rows + 1;

    /// <summary>Row i's trophies (row i is place i + 1).</summary>
    public static int RowTrophies(int i, int total) =>
        (int)Math.Min(int.MaxValue, 46678L + (233L * (Rows - 1 - i)) + Math.Max(0, total));

    /// <summary>What row i holds beyond the player's own gold, silver and jade statuettes.</summary>
    public static (int Gold, int Silver, int Jade) Lead(int i) => i switch
    {
        0 => (4, 7, 2),
        1 => (4, 6, 2),
        2 => (4, 4, 1),
        3 => (3, 6, 1),
        4 => (3, 5, 1),
        5 => (3, 3, 1),
        6 => (2, 10, 1),
        7 => (2, 8, 1),
        8 => (2, 6, 1),
        9 => (2, 2, 1),
        <= 23 => (1, 12, 0),
        <= 48 => (1, 11, 0),
        _ => (1, 10, 0),
    };

    /// <summary>Row i's shown statuette counts for a player holding gold, silver and jade.</summary>
    public static (int Gold, int Silver, int Jade) RowStatuettes(int i, int gold, int silver, int jade)
    {
        var (g, s, j) = Lead(i);
        return (Math.Min(ShownCap, gold + g), Math.Min(ShownCap, silver + s), jade + j);
    }

    /// <summary>The rows shown after one more tap.</summary>
    public static int More(int shown) => Math.Min(Rows, shown + Step);
}
