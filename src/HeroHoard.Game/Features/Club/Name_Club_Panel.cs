using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Club;

/// <summary>
/// Founding or renaming the club: its name (typed on the game's keyboard or the real one) and one of the thirty
/// emblems. Whatever asks for a club feature without a club lands here.
/// </summary>
public sealed class Name_Club_Panel : Panel
{
    public InputField? input;

    /// <summary>The emblem grid; a child's position is its emblem number.</summary>
    public Node? icon_mass;

    /// <summary>The frame that marks the chosen emblem.</summary>
    public Node? select;

    public Node? newCaption;
    public Node? renameCaption;

    /// <summary>The confirm button's picture: bright when a name is typed.</summary>
    public Image? okImage;

    /// <summary>The emblem picked here; it becomes the club's on confirm.</summary>
    public int chosen;

    protected override void Awake() => Listen(Event_manager.noClub_event, Open);

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        var s = Save.save;
        newCaption?.SetActive(!s.new_club);
        renameCaption?.SetActive(s.new_club);
        Chose(ClubScreens.EmblemOf(s.club_icon_n));
        input?.SetTextWithoutNotify(s.new_club ? s.club_name ?? "" : "");
        Input_name();
        Event_manager.open_name_club_panel_event.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        CustomKeyboard.instance?.Close();
    }

    /// <summary>Moves the selection frame onto emblem n.</summary>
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
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.Name"));
            return;
        }
        var s = Save.save;
        s.club_icon_n = chosen;
        s.club_name = name;
        CommandHandler.Back();
        Event_manager.save_event.Invoke();
        if (!s.new_club)
        {
            s.new_club = true;
            Event_manager.newClub_event.Invoke();
        }
    }
}
