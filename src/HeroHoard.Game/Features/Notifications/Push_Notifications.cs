using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Notifications;

/// <summary>Local reminders ("while you were away"); the start-up step keeps its place in the list.</summary>
public sealed class Push_Notifications : Behaviour, Initialization
{
    public IEnumerator Init()
    {
        yield return null;
    }
}
