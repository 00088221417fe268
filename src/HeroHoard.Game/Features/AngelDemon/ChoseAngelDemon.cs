using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The side choice: a pop-up over the main screen that only a choice closes (the back key does nothing while it is
/// up). It is forced at the run's first main-screen opening while no side is in force, and again once the side's day
/// has run out. It only ever comes over the bare main screen: a side running out elsewhere waits for the next
/// main-screen opening, and it never comes together with another pop-up, a reward or an ad.
/// </summary>
public sealed class ChoseAngelDemon : Panel
{
    /// <summary>How long a chosen side holds.</summary>
    public static readonly TimeSpan Period = TimeSpan.FromDays(1);

    /// <summary>Raised when the pop-up has opened.</summary>
    public static Signal Opened { get; } = new();

    /// <summary>The run's first main-screen opening has been handled.</summary>
    public bool firstOpening;

    /// <summary>The pop-up layer the choice lies in; the layers after it are drawn over it.</summary>
    public Node? popupLayer;

    private bool _presenting;
    private bool _choosing;

    protected override void Awake()
    {
        Listen(Event_manager.open_main_panel_event, CheckOpen);
        Listen(Event_manager.back_event, MainFreedAgain);
        Listen(Event_manager.open_panel_addreward_event, () => _presenting = true);
        Listen(Event_manager.close_addReward_event, () =>
        {
            _presenting = false;
            KeepBackRefused();
        });
        Listen(GlobalTime.second_event, Timer);
        CommandHandler.HoldBackKeyWhile(() => IsShown);
    }

    /// <summary>No side is in force: never chosen, or its day is over.</summary>
    public static bool Due(Save_json s) =>
        !GlobalTime.CheckValidTime(s.dateTimeAngelDemon) || GlobalTime.CheckTime(GlobalTime.Deadline(s.dateTimeAngelDemon, Period)).TotalSeconds <= 0;

    /// <summary>Only the main screen, alone on the stack and shown, with nothing presenting and no ad under way.</summary>
    public bool MainFree
    {
        get
        {
            var stack = CommandHandler.commands;
            var adBusy = Ads.instance is { } ads && (ads.startAds || ads.showAds);
            return stack.Count == 1 && stack[0].close == CloseType.closeAll && stack[0].open
                && !_presenting && !Save.noClickBack && !adBusy && !CommandHandler.BackKeyHeld && !CoveredAbove();
        }
    }

    /// <summary>
    /// Something drawn over the pop-ups takes every tap (the review question, a sponsor's card): they stay outside the
    /// screen stack, so only their look tells they are up.
    /// </summary>
    public bool CoveredAbove()
    {
        if (popupLayer?.Parent is not { } root)
        {
            return false;
        }
        var above = false;
        foreach (var layer in root.Children)
        {
            if (above && layer.ActiveInHierarchy && layer.GetComponentsInChildren<Image>(includeInactive: false)
                .Any(i => i.RaycastTarget && i.Node.ActiveInHierarchy && i.Node.Rect.W >= Runtime.CanvasWidth && i.Node.Rect.H >= Runtime.CanvasHeight))
            {
                return true;
            }
            above |= ReferenceEquals(layer, popupLayer);
        }
        return false;
    }

    private void CheckOpen()
    {
        if (!firstOpening)
        {
            firstOpening = true;
            if (!Due(Save.save))
            {
                Event_manager.choseAngelDemon_event.Invoke();
                return;
            }
        }
        TryShow();
    }

    private void MainFreedAgain()
    {
        KeepBackRefused();
        if (firstOpening)
        {
            TryShow();
        }
    }

    /// <summary>Something else (a reward closing, the back handling) let go of the back key while the choice is up.</summary>
    private void KeepBackRefused()
    {
        if (IsShown)
        {
            Save.noClickBack = true;
        }
    }

    protected override void Update()
    {
        // A reward presentation finishing under the pop-up clears the flag; the choice still holds the back key.
        KeepBackRefused();
    }

    private void Timer()
    {
        if (firstOpening && !IsShown && Due(Save.save))
        {
            TryShow();
        }
    }

    /// <summary>Opens the choice if one is due and the main screen is free for it.</summary>
    public void TryShow()
    {
        if (IsShown || !Due(Save.save) || !MainFree)
        {
            return;
        }
        NewTimer();
        ShopPanel();
    }

    public static void NewTimer() => Save.save.dateTimeAngelDemon = GlobalTime.NewTimerDateTimeString(0, 0, (float)Period.TotalDays);

    private void ShopPanel()
    {
        Save.noClickBack = true;
        Open(CloseType.noClose);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Opened.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        // Hidden under a screen that keeps the stack (a reward) it comes back by itself; only a choice ends it.
        if (_choosing || CommandHandler.commands.Exists(c => ReferenceEquals(c.command, this)))
        {
            return;
        }
        // Pushed off by another screen without a choice: the side is still owed, at the next main-screen opening.
        Save.save.dateTimeAngelDemon = "";
        Save.noClickBack = false;
    }

    /// <summary>A side is picked (true = demon); picking the side already held is allowed.</summary>
    public void DemonSide(bool active)
    {
        if (!IsShown)
        {
            return;
        }
        Save.noClickBack = false;
        Save.save.demonSide = active;
        if (Due(Save.save))
        {
            NewTimer();
        }
        _choosing = true;
        if (ReferenceEquals(CommandHandler.Top, this))
        {
            CommandHandler.Back();
        }
        else
        {
            CommandHandler.UndoCommand(CommandHandler.commands.FindIndex(c => ReferenceEquals(c.command, this)), true);
        }
        _choosing = false;
        Save.RequestWrite();
        Event_manager.choseAngelDemon_event.Invoke();
    }
}
