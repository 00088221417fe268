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
}
