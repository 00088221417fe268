using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Road;

namespace HeroHoard.Tests;

public static class RoadCatalogue
{
    /// <summary>The shipped hero and trophy-road sheets in a live ResourcesLoad, with the English texts.</summary>
    public static ResourcesLoad Road(this TestGame game)
    {
        var catalogue = game.Catalogue();
        catalogue.Load_Reward();
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        return catalogue;
    }

    /// <summary>Marks the first <paramref name="count"/> rows of a stage claimed.</summary>
    public static void ClaimFirst(int stage, int count)
    {
        for (var p = 0; p < count; p++)
        {
            TrophyRoad.MarkClaimed(stage, p);
        }
    }
}
