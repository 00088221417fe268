using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>A button that opens the screen and close type set on it by the scene.</summary>
public sealed class OpenCommand : Behaviour
{
    public Panel? command;
    public CloseType close = CloseType.closeLast;

    public void Click()
    {
        if (command != null)
        {
            CommandHandler.NewComand(command, close);
        }
    }
}
