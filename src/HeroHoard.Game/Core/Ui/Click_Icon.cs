using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>One icon of an icon picker: a click announces its number.</summary>
public sealed class Click_Icon : Behaviour
{
    public int id;

    public void Click() => Event_manager.chose_icon_event?.Invoke(id);
}
