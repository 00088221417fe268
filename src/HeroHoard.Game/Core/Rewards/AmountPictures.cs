namespace HeroHoard.Game.Core;

/// <summary>The picture of a reward that is an amount of something (coins, gems, power points, …), one for every giver.</summary>
public static class AmountPictures
{
    /// <summary>The picture of an amount kind; null for a kind that is not an amount (a box, a hero, a skin…).</summary>
    public static string? Of(Type_Reward kind) => kind switch
    {
        Type_Reward.coins => SpriteKeys.Coins,
        Type_Reward.cristal => SpriteKeys.Gems,
        Type_Reward.power => SpriteKeys.Power,
        Type_Reward.token => SpriteKeys.Doublers,
        Type_Reward.tickets => SpriteKeys.Tickets,
        Type_Reward.details => SpriteKeys.Details,
        Type_Reward.sun => SpriteKeys.Seasonal,
        Type_Reward.credit => SpriteKeys.Credits,
        Type_Reward.chromoCredit => SpriteKeys.ChromaCredits,
        _ => null,
    };
}
