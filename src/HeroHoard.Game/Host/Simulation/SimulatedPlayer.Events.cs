using HeroHoard.Game.Features.AngelDemon;
using HeroHoard.Game.Features.Mutations;
using HeroHoard.Game.Features.RukusMil;
using HeroHoard.Game.Features.Varu;
using HeroHoard.Game.Features.Zododidi;

namespace HeroHoard.Game.Host.Simulation;

/// <summary>
/// What the limited-time events put in the player's way: the Angel/Demon side choice over the main screen, and the
/// cards the reward panel hands its own kinds to. Each is answered through its own buttons' methods, as a finger
/// would; a card still locked after opening is simply given the next frame.
/// </summary>
public sealed partial class SimulatedPlayer
{
    /// <summary>Sides picked so far; the player takes them in turn, so both sides' prizes and cards are played.</summary>
    private int _sidesChosen;

    /// <summary>Whether this player's first pick is the demon: half the seeds start on each side.</summary>
    private readonly bool _demonFirst;

    /// <summary>The side choice is up (it only ever closes by a choice): picks the next side in turn.</summary>
    private bool ChooseSide()
    {
        if (AngelDemonScreens.Choice is not { IsShown: true } choice)
        {
            return false;
        }
        choice.DemonSide(_demonFirst ^ (_sidesChosen % 2 == 1));
        _sidesChosen++;
        return true;
    }

    /// <summary>
    /// Gets through the event card on top of the reward panel, if one is up: the Angel/Demon prize is held until it
    /// pays, its card reveal turned over and closed, the Varu cash, RukusMil box and mutation cards tapped through,
    /// and of the Zododidi skins the first that can still be given is taken. True while a card is being dealt with.
    /// </summary>
    private static bool PassEventCard()
    {
        if (AngelDemonScreens.Prize is { panel.Active: true } prize)
        {
            // Down does nothing while locked or already held; the frames fill the bar until it pays.
            prize.Down();
            return true;
        }
        if (AngelDemonScreens.CardReveal is { panel.Active: true } reveal)
        {
            reveal.Click();
            return true;
        }
        if (VaruCashCard.Card is { panel.Active: true } cash)
        {
            cash.Click();
            return true;
        }
        if (RukusMilCard.Card is { panel.Active: true } box)
        {
            box.Click();
            return true;
        }
        if (MutationCard.Card is { panel.Active: true } mutation)
        {
            mutation.ClickActive();
            return true;
        }
        if (ZododidiSkinCard.Card is { panel.Active: true } skins)
        {
            var offered = ZododidiSkins.Offered();
            if (offered.Count > 0)
            {
                skins.ChoseSkin(offered[0]);
            }
            return true;
        }
        return false;
    }
}
