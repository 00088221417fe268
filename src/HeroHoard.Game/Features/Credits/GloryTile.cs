using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

/// <summary>Global glory as a tile: the planet, its name and stars, the bar to the next step and its count.</summary>
public sealed class GloryTile : Behaviour
{
    public Image? planet;
    public Text? nameText;
    public Node[] stars = [];
    public Slider? slider;
    public Text? countText;

    /// <summary>Shows the glory as last computed.</summary>
    public void Show()
    {
        if (planet != null)
        {
            planet.Sprite = GlobalGlory.GetPlanet();
        }
        if (nameText != null)
        {
            nameText.Value = GlobalGlory.GetName();
        }
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].GetRequired<Image>().Sprite = SpriteKeys.QuestStar(i < GlobalGlory.nameLV);
        }
        if (slider != null)
        {
            slider.Max = 1;
            slider.Value = GlobalGlory.Fill;
        }
        if (countText != null)
        {
            countText.Value = GlobalGlory.CountText;
        }
    }
}
