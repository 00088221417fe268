namespace HeroHoard.Game.Core;

/// <summary>Anything the navigator can open and close; <c>back</c> is true when a back command caused it.</summary>
public interface Command
{
    void OnOpen(bool back);

    void OnClose(bool back);
}
