using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Shows one of several tab panels without touching the screen stack.</summary>
public sealed class SwitchPanel : Behaviour
{
    public List<Panel> switchPanel = [];

    public void Switch(int n)
    {
        foreach (var p in switchPanel)
        {
            p.OnClose(false);
        }
        if (n >= 0 && n < switchPanel.Count)
        {
            switchPanel[n].OnOpen(false);
        }
    }
}
