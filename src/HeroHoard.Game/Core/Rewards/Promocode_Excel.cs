namespace HeroHoard.Game.Core;

/// <summary>One promo code of the shipped table and what it pays.</summary>
public sealed class Promocode_Excel
{
    public string code = "";
    public string date_start = "";
    public string date_end = "";
    public int coint;
    public int cristal;
    public int token;
    public int ticket;
    public int skinToken;
}

/// <summary>The promo-code table; a code is known by its row.</summary>
public sealed class Promocode_Excel_List
{
    public List<Promocode_Excel> promocode_List = [];

    /// <summary>
    /// The table of the running game, set when the promo-code screen is built: the panel that takes the codes and
    /// the reward grant that pays a row read the same rows.
    /// </summary>
    public static Promocode_Excel_List? Current
    {
        get => _current;
        set
        {
            _current = value;
            // A new run of the game (the test host starts many) reads its own table again.
            Singletons.Track(() => _current = null);
        }
    }

    private static Promocode_Excel_List? _current;
}
