using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// Mutations and hypercharges: the mutation overview, the hypercharge shop, the mutation card over the reward
/// panel, and the two parts other screens place by name (the hypercharge quest tile and the mutation season line).
/// </summary>
public static partial class MutationScreens
{
    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(ScreenIds.MutationInfo)
        {
            Build = b => MutationInfoScreen.Build(b.Layer),
            Open = () => MutationInfoScreen.Panel?.Open(),
            Frame = [new(Event_manager.openMutationInfo_event, ScreenFrame.Full)],
            Tour = TourSteps,
            Entrance = new ScreenEntrance("Mutations", "MutationInfo.Title", SpriteKeys.Mutation) { MenuPlace = 4 },
        });
        screens.Add(new ScreenEntry(ScreenIds.HyperShop)
        {
            Build = b => HyperShopScreen.Build(b.Layer),
            Open = () => HyperShopScreen.Panel?.Open(),
            Frame = [new(HyperShopScreen.Opened, ScreenFrame.Full.WithCounters(Currency.Seasonal))],
        });
        // Over the reward panel, which it follows in the list of screens.
        screens.Add(new ScreenEntry("mutation-card")
        {
            Layer = ScreenLayer.Popups,
            Build = b => MutationCard.Build(b.Layer),
        });
        screens.AddPart(ScreenIds.HyperQuestPart, HyperQuestTile.Build);
        screens.AddPart(ScreenIds.MutationSeasonPart, SeasonLine.BuildPill);
    }
}
