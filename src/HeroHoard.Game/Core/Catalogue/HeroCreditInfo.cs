namespace HeroHoard.Game.Core;

/// <summary>One offer of the hero-credit road (authored with its screen, never saved).</summary>
public sealed class HeroCreditInfo
{
    /// <summary>Index of the offer's flag in the saved credit-slot list.</summary>
    public int saveId;
    public int priceCredit;
    public int priceCristal;

    /// <summary>Offers that must all be bought before this offer's hidden choices are revealed.</summary>
    public List<int> checkId = [];
    public List<HeroId> heroId = [];

    /// <summary>One choice of an offer.</summary>
    public sealed class HeroId
    {
        /// <summary>The choice is shown as a mystery until revealed.</summary>
        public bool check;

        /// <summary>Candidate hero ids; the choice's hero is the first.</summary>
        public List<int> optionId = [];
    }
}
