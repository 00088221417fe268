using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// The name colour: one button per colour of <see cref="NameColours"/>, each showing the player's name in it;
/// the colour in use is marked, a tap takes the colour and goes back.
/// </summary>
public sealed class Color_Name_Panel : Panel
{
    public static Signal Opened { get; } = new();

    public static readonly Rgba ButtonFill = new(80, 89, 111);
    public static readonly Rgba ChosenFill = new(255, 124, 0);

    /// <summary>The buttons' backgrounds and texts, one per colour in the table's order.</summary>
    public Image[] backgrounds = [];
    public Text[] texts = [];

    /// <summary>The button of the colour in use, or -1 when the record holds a colour of none of them.</summary>
    public int Chosen { get; private set; } = -1;

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Redraw();
        Opened.Invoke();
        Event_manager.open_color_name_panel_event?.Invoke();
    }

    public void Redraw()
    {
        var s = Save.save;
        Chosen = -1;
        for (var i = 0; i < NameColours.All.Count; i++)
        {
            var same = NameColours.Same(NameColours.All[i], s.color_name);
            if (same && Chosen < 0)
            {
                Chosen = i;
            }
            if (i < backgrounds.Length)
            {
                backgrounds[i].Tint = same ? ChosenFill : ButtonFill;
            }
            if (i < texts.Length)
            {
                texts[i].Literal = true;
                texts[i].Value = s.name_hero ?? "";
                texts[i].Color = NameColours.ToRgba(NameColours.All[i]);
            }
        }
    }

    /// <summary>Colour button n: the name takes its colour, everyone showing the name hears of it, and back.</summary>
    public void New_Color(int n)
    {
        if (n < 0 || n >= NameColours.All.Count)
        {
            return;
        }
        Save.save.color_name = NameColours.All[n];
        Redraw();
        Event_manager.new_name_event?.Invoke();
        Event_manager.save_event?.Invoke();
        CommandHandler.Back();
    }
}
