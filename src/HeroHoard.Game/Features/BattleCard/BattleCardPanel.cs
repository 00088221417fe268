using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.BattleCard;

/// <summary>
/// The battle card editor: the default card every hero shares, or the active hero's own card, one element at a
/// time (icon 1, icon 2, badge, title). The component lives on the always-shown holder, so it listens once
/// however often the screen opens.
/// </summary>
public sealed partial class BattleCardPanel : Panel
{
    /// <summary>Raised when the screen closes, so the card shown elsewhere catches up with the choices.</summary>
    public static Signal Closed { get; } = new();

    /// <summary>Raised after every choice that reached the record.</summary>
    public static Signal Chosen { get; } = new();

    /// <summary>Editing the default card (else the active hero's own card).</summary>
    public bool isDefault = true;

    /// <summary>The icon place being edited, 0 or 1.</summary>
    public int openIcon;

    public CardTab openPanel;

    /// <summary>Icon taps belong to this screen from its opening until the main screen or the statistics open.</summary>
    private bool _choosingIcon;

    public bool ChoosingIcon => _choosingIcon;

    protected override void Awake()
    {
        Listen(Event_manager.chose_icon_event, OnIconTapped);
        Listen(Event_manager.open_main_panel_event, StopChoosing);
        Listen(Event_manager.open_statistics_panel_event, StopChoosing);
        Listen(Event_manager.newOpenGlobalGlory_event, Redraw);
        Listen(Event_manager.newLocalization_event, Redraw);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Unlock();
        Default();
        OpenIcon(0);
        _choosingIcon = true;
        Event_manager.openBattleCard_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        Closed.Invoke();
    }

    private void StopChoosing() => _choosingIcon = false;

    private void OnIconTapped(int icon)
    {
        if (_choosingIcon)
        {
            ChoseIcon(icon);
        }
    }

    private void Redraw()
    {
        if (IsShown)
        {
            ShowPanel();
        }
    }

    public void Default()
    {
        isDefault = true;
        ShowModeButtons();
        ShowPanel();
    }

    /// <summary>The active hero's own card; without a hero there is nothing to edit.</summary>
    public void Custom()
    {
        if (CardRules.ActiveHero() == null)
        {
            return;
        }
        isDefault = false;
        ShowModeButtons();
        ShowPanel();
    }

    public void OpenIcon(int n)
    {
        openPanel = CardTab.Icon;
        openIcon = Math.Clamp(n, 0, 1);
        ShowTab();
    }

    public void OpenBadge()
    {
        openPanel = CardTab.Badge;
        ShowTab();
    }

    public void OpenTitle()
    {
        openPanel = CardTab.Title;
        ShowTab();
    }

    /// <summary>Icon i was tapped (−1 is the empty cell): the card takes value i + 1.</summary>
    public void ChoseIcon(int icon)
    {
        if (openPanel != CardTab.Icon)
        {
            return;
        }
        Choose(CardTab.Icon, openIcon, icon + 1);
    }

    /// <summary>Badge cell b was tapped: the card takes value b (0 is no badge).</summary>
    public void ChoseBadge(int cell) => Choose(CardTab.Badge, 0, cell);

    /// <summary>Title cell t was tapped: the card takes value t, title t − 1 (0 is no title).</summary>
    public void ChoseTitle(int cell) => Choose(CardTab.Title, 0, cell);

    /// <summary>The open element of the hero goes back to following the default card.</summary>
    public void ChoseDefault()
    {
        var hero = CardRules.ActiveHero();
        if (hero == null)
        {
            return;
        }
        CardRules.FollowDefault(hero, openPanel, openIcon);
        Save.RequestWrite();
        ShowPanel();
        Chosen.Invoke();
    }

    private void Choose(CardTab tab, int slot, int value)
    {
        if (isDefault)
        {
            CardRules.ChooseDefault(tab, slot, value);
        }
        else
        {
            var hero = CardRules.ActiveHero();
            if (hero == null)
            {
                return;
            }
            CardRules.ChooseOwn(hero, tab, slot, value);
        }
        Save.RequestWrite();
        ShowPanel();
        Chosen.Invoke();
    }
}
