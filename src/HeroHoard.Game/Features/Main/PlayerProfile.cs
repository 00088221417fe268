using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Main;

/// <summary>The player's name, icon and trophies on the main screen.</summary>
public sealed class PlayerProfile : Behaviour
{
    public Image? icon;
    public Text? nameText;
    public Text? trophies;

    protected override void Awake()
    {
        Listen(Event_manager.new_name_event, Refresh);
        Listen(Event_manager.open_main_panel_event, Refresh);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var s = Save.save;
        if (icon != null)
        {
            icon.Sprite = SpriteKeys.Icon(s.icon_hero_n);
        }
        if (nameText != null)
        {
            // A name is drawn as typed: "<color=…>" in it is part of the name, not a colour.
            nameText.Literal = true;
            nameText.Value = s.name_hero ?? "";
            var c = s.color_name;
            nameText.Color = new Rgba((byte)(Math.Clamp(c.r, 0, 1) * 255), (byte)(Math.Clamp(c.g, 0, 1) * 255), (byte)(Math.Clamp(c.b, 0, 1) * 255));
        }
        if (trophies != null)
        {
            trophies.Value = s.booty_count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
