using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// The detail panel of one item: its three levels side by side (those reached in full colour, the others dimmed
/// behind a lock), and the name and description of the level chosen, which a tap on a level changes.
/// Any item cell or hero screen opens it through <see cref="Event_manager.clickItemRukusMil_event"/>.
/// </summary>
public sealed class RukusMilItemPanel : Panel
{
    public static readonly Rgba activeColor = new(255, 214, 60);
    public static readonly Rgba noActiveColor = new(110, 104, 150);

    /// <summary>One level of the panel: picture, label, lock, frame, and the ring that marks the chosen one.</summary>
    public sealed record LevelView(Image Picture, Text Label, Node Lock, Image Frame, Node Chosen);

    public LevelView[] levels = [];
    public Image? icon;
    public Text? name_t;
    public Text? info_t;
    public Text? class_t;

    /// <summary>The item shown and the level (1–3) whose texts are shown.</summary>
    public int id;
    public int lv = 1;

    protected override void Awake()
    {
        Listen(Event_manager.clickItemRukusMil_event, OpenItem);
        Listen(Event_manager.newLocalization_event, () =>
        {
            if (IsShown)
            {
                Show();
            }
        });
    }

    /// <summary>Opens the panel on an item at a level (1–3).</summary>
    public void OpenItem(int item, int level)
    {
        id = Math.Clamp(item, 0, RukusMilData.Items - 1);
        lv = Math.Clamp(level, 1, RukusMilData.maxLv);
        Show();
        if (!IsShown)
        {
            Open(CloseType.noClose);
        }
    }

    /// <summary>Shows another level's texts.</summary>
    public void ClickLv(int level)
    {
        lv = Math.Clamp(level, 1, RukusMilData.maxLv);
        Show();
    }

    public void Show()
    {
        if (RukusMilData.instance is not { } data)
        {
            return;
        }
        var info = data.GetRukusMilInfo(id);
        var reached = RukusMilData.Level(id);
        for (var i = 0; i < levels.Length; i++)
        {
            var view = levels[i];
            var level = i + 1;
            var open = level <= reached;
            view.Picture.Sprite = info.itemSprite[i];
            view.Picture.Tint = open ? Rgba.White : noActiveColor;
            view.Label.Value = RukusMilData.GetLvItem(level);
            view.Label.Color = open ? activeColor : noActiveColor;
            view.Lock.SetActive(!open);
            view.Frame.Sprite = SpriteKeys.RukusMilFrame(open ? level : 0);
            view.Chosen.SetActive(level == lv);
        }
        if (icon != null)
        {
            icon.Sprite = info.iconSprite;
        }
        if (name_t != null)
        {
            name_t.Value = RukusMilData.GetNameItem(id, lv - 1);
        }
        if (info_t != null)
        {
            info_t.Value = RukusMilData.GetInfoItem(id, lv - 1);
        }
        if (class_t != null)
        {
            class_t.Value = RukusMilData.GetClassItem(info.classId);
        }
    }

    /// <summary>The close button: the panel is the top of the stack while it is shown.</summary>
    public void CloseButton()
    {
        if (ReferenceEquals(CommandHandler.Top, this))
        {
            CommandHandler.Back();
        }
    }
}
