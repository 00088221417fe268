/*
 * Click asks CommandHandler to pop the top screen, which it may refuse.
 */
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>A back button.</summary>
public sealed class BackCommand : Behaviour
{
    public void Click() => CommandHandler.Back();
}
