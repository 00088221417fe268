using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Frame;

/// <summary>
/// The screens not built yet whose screen events the frame already answers: each holds its frame rows only.
/// The feature that builds one of them replaces its entry here with its own registration.
/// </summary>
public static class ScreensToCome
{
    public static void Register(ScreenRegistry screens)
    {
        FrameOnly(screens, "varu-shop", new FrameRow(Event_manager.openVaruShop_event, ScreenFrame.Full.WithCounters(Currency.VaruCash)));
        FrameOnly(screens, "varu-daily", new FrameRow(Event_manager.openVaruDaily_event, ScreenFrame.Full.WithCounters(Currency.VaruCash)));
    }

    private static void FrameOnly(ScreenRegistry screens, string id, params FrameRow[] rows) =>
        screens.Add(new ScreenEntry(id) { Frame = rows });
}
