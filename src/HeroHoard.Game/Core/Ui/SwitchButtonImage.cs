using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>A tab bar's backgrounds: tab n gets the active look, the others the inactive one.</summary>
public sealed class SwitchButtonImage : Behaviour
{
    public List<Image> buttonImage = [];
    public Rgba activeSprite = Theme.Primary;
    public Rgba noActiveSprite = Theme.PanelFillDark;

    public void ChoseButton(int n)
    {
        for (var i = 0; i < buttonImage.Count; i++)
        {
            buttonImage[i].Tint = i == n ? activeSprite : noActiveSprite;
        }
    }
}
