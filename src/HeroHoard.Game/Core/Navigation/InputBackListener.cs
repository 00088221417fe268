using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Turns the back key (Escape on the desktop) into a back command.</summary>
public sealed class InputBackListener : Behaviour
{
    /// <summary>True while something else owns the back key (an ad's own panels); set by the scene.</summary>
    public Func<bool>? held;

    protected override void OnEnable() => GlobalTime.update_event += CheckBack;

    protected override void OnDisable() => GlobalTime.update_event -= CheckBack;

    private void CheckBack()
    {
        if (Runtime.Input.WasPressed(Key.Escape) && held?.Invoke() != true)
        {
            CommandHandler.Back();
        }
    }
}
