using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Host;

/// <summary>Marks the main scene as started: from now on pausing writes the record.</summary>
public sealed class StartGame : Behaviour
{
    protected override void Start()
    {
        Save.start_game = true;
        Event_manager.firstStartGame_event?.Invoke();
    }
}
