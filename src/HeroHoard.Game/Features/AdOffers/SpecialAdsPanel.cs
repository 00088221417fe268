using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Game.Features.AdOffers;

/// <summary>
/// The after-match offer: one of twenty offers, in order, for a watched video. It comes at the earliest two minutes
/// after start-up and two minutes after the last one was declined or watched, and only after a match, once the
/// main screen is back on top with no reward being shown. A match that ends while it cannot come keeps it waiting
/// until the main screen is free again.
/// </summary>
public sealed class SpecialAdsPanel : Panel
{
    /// <summary>Seconds of pause before the next offer may come.</summary>
    public const float Pause = 120f;

    /// <summary>Seconds after a match screen closes (or a hindrance ends) before the offer is tried.</summary>
    public const float Settle = 0.1f;

    /// <summary>The sub-views of the three kinds: gems, an egg, a box with its gems.</summary>
    public Node? gemsView;
    public Node? eggView;
    public Node? boxView;
    public Text? gemsAmount;
    public Text? eggAmount;

    public readonly AdOfferSequence sequence = new();

    /// <summary>The pause has run out.</summary>
    public bool show;

    /// <summary>A match ended since the last offer: the next chance to show one is taken.</summary>
    public bool afterMatch;

    /// <summary>A reward is being presented.</summary>
    public bool presenting;

    private AdOffer? _offer;
    private bool _watching;
    private DelayedCall? _pause;

    protected override void Awake()
    {
        Listen(Event_manager.close_game_panel_event, MatchClosed);
        Listen(Event_manager.open_main_panel_event, Retry);
        // Closing a pop-up over the main screen frees it without opening it again.
        Listen(Event_manager.back_event, Retry);
        Listen(Event_manager.open_panel_addreward_event, () => presenting = true);
        Listen(Event_manager.close_addReward_event, () =>
        {
            presenting = false;
            Retry();
        });
    }

    protected override void Start() => PauseThenReady();

    private void PauseThenReady()
    {
        _pause?.Cancel();
        _pause = Runtime.Scheduler.Invoke(Pause, () => show = true);
    }

    private void MatchClosed()
    {
        afterMatch = true;
        Runtime.Scheduler.Invoke(Settle, TryShow);
    }

    private void Retry()
    {
        if (afterMatch)
        {
            Runtime.Scheduler.Invoke(Settle, TryShow);
        }
    }

    /// <summary>Only the main screen, alone on the stack and shown, with nothing presenting and no ad under way.</summary>
    public bool MainFree
    {
        get
        {
            var stack = CommandHandler.commands;
            var adBusy = Ads.instance is { } ads && (ads.startAds || ads.showAds);
            return stack.Count == 1 && stack[0].close == CloseType.closeAll && stack[0].open
                && !presenting && !Save.noClickBack && !adBusy;
        }
    }

    public void TryShow()
    {
        if (!afterMatch || !show || IsShown || !sequence.Remaining || !MainFree)
        {
            return;
        }
        _offer = sequence.Take();
        if (_offer is not { } offer)
        {
            return;
        }
        show = false;
        afterMatch = false;
        _watching = false;
        ShowOffer(offer);
        Open(CloseType.noClose);
    }

    private void ShowOffer(AdOffer offer)
    {
        gemsView?.SetActive(offer.Kind == Type_Reward.cristal);
        eggView?.SetActive(offer.Kind == Type_Reward.egg);
        boxView?.SetActive(offer.Kind == Type_Reward.chest);
        var amount = "x" + offer.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (gemsAmount != null)
        {
            gemsAmount.Value = amount;
        }
        if (eggAmount != null)
        {
            eggAmount.Value = amount;
        }
    }

    /// <summary>No, thanks (the close button and the back key too): the next offer may come after the pause.</summary>
    public void Close()
    {
        if (ReferenceEquals(CommandHandler.Top, this))
        {
            CommandHandler.Back();
        }
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        if (!_watching)
        {
            PauseThenReady();
        }
    }

    /// <summary>Watch: the offer goes and a video plays; only a video watched to its end pays and lets the next offer come.</summary>
    public void ShowAds()
    {
        if (_offer is not { } offer || !ReferenceEquals(CommandHandler.Top, this))
        {
            return;
        }
        _watching = true;
        CommandHandler.Back();
        Ads.instance?.ShowAdsReward(() => Watched(offer));
    }

    private void Watched(AdOffer offer)
    {
        if (sequence.Remaining)
        {
            PauseThenReady();
        }
        Save.rewardNoAds = true;
        Ads_panel.Pay(offer.Rewards());
        Event_manager.endShowSpecialAds_event?.Invoke(sequence.Current + 1);
    }
}
