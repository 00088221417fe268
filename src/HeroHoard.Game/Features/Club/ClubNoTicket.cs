using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Club;

/// <summary>The word that a league match needs tickets, and where they come from; it only closes.</summary>
public sealed class ClubNoTicket : Panel
{
    public void Close()
    {
        if (ReferenceEquals(CommandHandler.Top, this))
        {
            CommandHandler.Back();
        }
    }
}
