using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Profile;

/// <summary>
/// The player's name and profile icon. On the very first start it follows the language choice and cannot be
/// left until a name is given; later it renames.
/// </summary>
public sealed class Name_panel : Panel
{
    /// <summary>Icons below this number are everyone's from the start.</summary>
    public const int BasicIcons = 16;

    /// <summary>Tint of an icon not unlocked yet.</summary>
    public static readonly Rgba LockedTint = new(70, 64, 100);

    public InputField? input;

    /// <summary>The icon grid; a child's position is its icon number.</summary>
    public Node? icon_mass;

    /// <summary>The frame that marks the chosen icon.</summary>
    public Node? select;

    public Node? firstCaption;
    public Node? renameCaption;

    /// <summary>The confirm button's picture: bright when a name is typed.</summary>
    public Image? okImage;

    /// <summary>The icon picked on the screen; it becomes the profile icon on confirm.</summary>
    public int chosen;

    /// <summary>Icon taps count only from showing the screen until the main screen or the statistics open.</summary>
    private bool _choosing;

    protected override void Awake()
    {
        Listen(Event_manager.newLocalization_event, FirstStart);
        Listen(Event_manager.open_name_panel_event, Showing);
        Listen(Event_manager.open_main_panel_event, StopChoosing);
        Listen(Event_manager.open_statistics_panel_event, StopChoosing);
        Listen(Event_manager.chose_icon_event, ChoseWhileChoosing);
    }

    protected override void OnDisable() => StopChoosing();

    private void ChoseWhileChoosing(int n)
    {
        if (_choosing)
        {
            Chose(n);
        }
    }

    private void FirstStart()
    {
        if (!Save.save.new_game)
        {
            Open();
        }
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Event_manager.open_name_panel_event?.Invoke();
    }

    private void Showing()
    {
        _choosing = true;
        UnlockIcons();
        firstCaption?.SetActive(!Save.save.new_game);
        renameCaption?.SetActive(Save.save.new_game);
        chosen = Save.save.icon_hero_n;
        Chose(Save.save.icon_hero_n);
        input?.SetTextWithoutNotify(Save.save.name_hero ?? "");
        Input_name();
    }

    private void StopChoosing() => _choosing = false;

    /// <summary>Unlocked icons are white and clickable; the others dim and inert.</summary>
    public void UnlockIcons()
    {
        if (icon_mass == null)
        {
            return;
        }
        for (var i = 0; i < icon_mass.ChildCount; i++)
        {
            var cell = icon_mass.GetChild(i);
            var open = ProfileIcons.IsUnlocked(i);
            var image = cell.GetComponent<Image>();
            if (image != null)
            {
                image.Tint = open ? Rgba.White : LockedTint;
            }
            var button = cell.GetComponent<Button>();
            if (button != null)
            {
                button.Interactable = open;
            }
        }
    }

    /// <summary>Moves the selection frame onto icon n.</summary>
    public void Chose(int n)
    {
        if (icon_mass == null || n < 0 || n >= icon_mass.ChildCount)
        {
            return;
        }
        chosen = n;
        if (select == null)
        {
            return;
        }
        var cell = icon_mass.GetChild(n);
        select.RemoveFromParent();
        cell.AddChild(select);
        select.Rect = new RectF(0, 0, cell.Rect.W, cell.Rect.H);
        select.Scale = 1;
    }

    /// <summary>The field changed: the confirm button lights up while a name is typed.</summary>
    public void Input_name()
    {
        if (okImage != null)
        {
            var ready = !IsBlank(input?.Text);
            okImage.Tint = ready ? Theme.Claim : new Rgba(110, 110, 130);
            okImage.GradientBottom = ready ? Theme.ClaimBottom : new Rgba(80, 80, 100);
        }
    }

    /// <summary>A name that would show nothing counts as empty.</summary>
    public static bool IsBlank(string? name) => TypedName.IsBlank(name);

    public void Ok()
    {
        var name = input?.Text.Trim() ?? "";
        if (IsBlank(name))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.Name"));
            return;
        }
        Save.save.icon_hero_n = chosen;
        Save.save.name_hero = name;
        CustomKeyboard.instance?.Close();
        CommandHandler.Back();
        Event_manager.new_name_event?.Invoke();
        // The first name ends the first start; neither should wait for the first match to reach the disk.
        Event_manager.save_event?.Invoke();
    }
}
