using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Adds the click sound to a plain button.</summary>
public sealed class ClickButton : Behaviour
{
    protected override void Awake() => Node.GetComponent<Button>()?.AddListener(() => Event_manager.sound_event?.Invoke(New_Button.ClickSound));
}
