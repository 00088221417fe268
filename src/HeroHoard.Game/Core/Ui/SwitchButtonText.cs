using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>A tab bar's labels: tab n gets the active colour, the others the inactive one.</summary>
public sealed class SwitchButtonText : Behaviour
{
    public List<Text> text = [];
    public Rgba activeColor = Rgba.White;
    public Rgba noActiveColor = Theme.TextMuted;

    public void ChoseButton(int n)
    {
        for (var i = 0; i < text.Count; i++)
        {
            text[i].Color = i == n ? activeColor : noActiveColor;
        }
    }
}
