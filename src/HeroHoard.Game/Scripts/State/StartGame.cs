using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>Marks the main scene as started: from now on pausing writes the record.</summary>
public sealed class StartGame : Behaviour
{
    protected override void Start()
    {
        Save.start_game = true;
        Event_manager.firstStartGame_event?.Invoke();
    }
}
