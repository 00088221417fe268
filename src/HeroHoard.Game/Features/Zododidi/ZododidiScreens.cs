using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

/// <summary>
/// The Zododidi event: the club screen, the skin choice over the reward panel, and the event's card on the events
/// screen. Eggs themselves are opened on the box screen and earned in the club mode's matches.
/// </summary>
public static partial class ZododidiScreens
{
    /// <summary>Zododidi tokens that make one egg (the box screen turns them).</summary>
    public const int TokensPerEgg = 100;

    /// <summary>Raised when the club screen opens; the frame shows the gems on it.</summary>
    public static Signal Opened { get; } = new();

    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(ScreenIds.ZododidiClub)
        {
            Build = b => ZododidiClubScreen.Build(b.Layer),
            Open = () => ZododidiClubScreen.Panel?.Open(),
            Frame = [new(Opened, ScreenFrame.Full.WithCounters(Currency.Gems))],
            Tour = TourSteps,
        });
        // Over the reward panel, which it follows in the list of screens.
        screens.Add(new ScreenEntry("zododidi-skin")
        {
            Layer = ScreenLayer.Popups,
            Build = b => ZododidiSkinCard.Build(b.Layer),
        });
        screens.AddPart(ScreenIds.ZododidiEventPart, ZododidiEventCard.Build);
    }
}
