using System.Globalization;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

/// <summary>The picture and the caption a ladder cell shows for its reward.</summary>
public static class PassPictures
{
    private static readonly string[] _boxNames = ["Chest.Small", "Chest.Star", "Chest.Big", "Chest.Mega"];

    public static string Of(PassCell cell) => cell.Kind switch
    {
        Type_Reward.chest => SpriteKeys.Box(cell.Value),
        Type_Reward.coins => SpriteKeys.Coins,
        Type_Reward.cristal => SpriteKeys.Gems,
        Type_Reward.power => SpriteKeys.Power,
        Type_Reward.token => SpriteKeys.Doublers,
        Type_Reward.gadget => SpriteKeys.PassGadget,
        Type_Reward.powerStar => SpriteKeys.PassStarPower,
        Type_Reward.skin or Type_Reward.heroAndSkin => SpriteKeys.Hero(cell.Value, cell.Extra),
        Type_Reward.hero or Type_Reward.heroOrRandom => SpriteKeys.Portrait(cell.Value),
        Type_Reward.icon => SpriteKeys.Icon(cell.Value),
        Type_Reward.anyHero => SpriteKeys.AnyHero,
        _ => SpriteKeys.Burst,
    };

    /// <summary>The localisation key of a caption that is a name (boxes, heroes, icons), or null for an amount.</summary>
    public static string? CaptionKey(PassCell cell) => cell.Kind switch
    {
        Type_Reward.chest when cell.Value >= 0 && cell.Value < _boxNames.Length => _boxNames[cell.Value],
        Type_Reward.heroOrRandom or Type_Reward.hero => "Hero.Name_" + cell.Value.ToString(CultureInfo.InvariantCulture),
        Type_Reward.icon => "Pass.Icon",
        Type_Reward.anyHero => "Pass.AnyHero",
        Type_Reward.gadget => "Equipment.Part_0",
        Type_Reward.powerStar => "Equipment.Part_1",
        _ => null,
    };

    /// <summary>The amount a cell of a plain kind shows.</summary>
    public static string Caption(PassCell cell) => cell.Value.ToString(CultureInfo.InvariantCulture);
}
