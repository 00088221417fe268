namespace HeroHoard.Game.Core;

/// <summary>One offer of the Varu shop, stored in <see cref="Save_json.varuShopInfo"/>.</summary>
public sealed class VaruShopInfo
{
    /// <summary>The offer is shown on a large tile.</summary>
    public bool bigPanel;

    /// <summary>The offer has been taken (the name keeps the file's spelling).</summary>
    public bool addRewad;

    /// <summary>The offer is new since the shop last renewed.</summary>
    public bool newReward;

    /// <summary>Rarity of the offer.</summary>
    public int rare;

    /// <summary>Price in Varu cash.</summary>
    public int price;

    /// <summary>What the offer grants, in order.</summary>
    public List<AddRewardInfo> rewards = [];
}
