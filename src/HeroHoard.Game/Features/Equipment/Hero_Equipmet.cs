using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Equipment;

/// <summary>
/// The hero beside its equipment, in the skin it wears. The screen asks for the model when it opens, so
/// looking through heroes' details loads nothing here.
/// </summary>
public sealed class Hero_Equipmet : Hero_info_panel
{
    /// <summary>Shows the model again, after the hero changed its skin.</summary>
    public void NewSkin() => Show_skin(false);
}
