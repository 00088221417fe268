using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Turns the back key (Escape on the desktop) into a back command.</summary>
public sealed class InputBackListener : Behaviour
{
    protected override void Awake() => Listen(GlobalTime.update_event, CheckBack);

    private void CheckBack()
    {
        // While an ad plays, the back key belongs to the ad's own panels.
        if (Runtime.Input.WasPressed(Key.Escape) && !CommandHandler.BackKeyHeld)
        {
            CommandHandler.Back();
        }
    }
}
