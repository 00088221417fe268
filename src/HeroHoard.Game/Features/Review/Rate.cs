using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Game.Features.Review;

/// <summary>
/// The question whether the player likes the game, asked at most once per run after a reward presentation closes
/// and the collection has grown. It is drawn over everything, outside the screen stack (the back key leaves it),
/// and takes every tap while shown. It never pushes in front of anything else: when a pop-up is up or comes with
/// the same reward close (the after-match offer), or the player is on another screen than the main one, the
/// question waits for the next close.
/// </summary>
public sealed class Rate : Panel
{
    /// <summary>Seconds after a reward close before the question is tried: past the moment other pop-ups open.</summary>
    public const float Settle = 0.3f;

    public ReviewDialog? dialog;

    /// <summary>The question was shown in this run.</summary>
    public bool askedThisRun;

    private bool _presenting;

    protected override void Awake()
    {
        Listen(Event_manager.open_panel_addreward_event, () => _presenting = true);
        Listen(Event_manager.close_addReward_event, RewardClosed);
        Listen(Event_manager.rate_event, Review);
    }

    private void RewardClosed()
    {
        _presenting = false;
        if (!askedThisRun && !Save.save.rate)
        {
            Runtime.Scheduler.Invoke(Settle, Check);
        }
    }

    /// <summary>
    /// Something else holds the player: any screen or pop-up over the main screen, a reward, an ad, or the review
    /// dialog. Asking only on the bare main screen also keeps the question from breaking into a screen the player
    /// is busy with.
    /// </summary>
    public bool OtherModalUp
    {
        get
        {
            var stack = CommandHandler.commands;
            var mainAlone = stack.Count == 1 && stack[0].close == CloseType.closeAll && stack[0].open;
            var adBusy = Ads.instance is { } ads && (ads.startAds || ads.showAds);
            return !mainAlone || _presenting || Save.noClickBack || adBusy || (dialog?.IsShown ?? false);
        }
    }

    /// <summary>Keeps the question from coming by itself in this run (a scripted walk shows it on purpose).</summary>
    public void Hold() => askedThisRun = true;

    /// <summary>Shows the question now, whatever the rule says.</summary>
    public void Show() => OnOpen(false);

    public void Check()
    {
        if (askedThisRun || IsShown || !ReviewRule.Due(Save.save) || OtherModalUp)
        {
            return;
        }
        askedThisRun = true;
        OnOpen(false);
    }

    /// <summary>Yes: never asked again; the review dialog opens.</summary>
    public void Rate_show()
    {
        ReviewRule.Yes(Save.save);
        Event_manager.save_event?.Invoke();
        OnClose(false);
        Review();
    }

    /// <summary>No: asked again in a later run, once five more heroes are owned.</summary>
    public void No_Rate()
    {
        ReviewRule.No(Save.save);
        Event_manager.save_event?.Invoke();
        OnClose(false);
    }

    public void Close_Rate_panel() => OnClose(false);

    /// <summary>Opens the game's own review dialog; the menu's rate button asks for it at any time.</summary>
    public void Review() => dialog?.Show();
}
