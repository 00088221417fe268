using HeroHoard.Engine;
using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Game.Core;

/// <summary>Turns the back key (Escape on the desktop) into a back command.</summary>
public sealed class InputBackListener : Behaviour
{
    protected override void OnEnable() => GlobalTime.update_event += CheckBack;

    protected override void OnDisable() => GlobalTime.update_event -= CheckBack;

    private void CheckBack()
    {
        // During an ad the back key belongs to the ad's own panels.
        if (Runtime.Input.WasPressed(Key.Escape) && Ads.instance?.HoldsBackKey != true)
        {
            CommandHandler.Back();
        }
    }
}
