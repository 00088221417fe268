using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Advertising;

/// <summary>
/// The advertising service: the interstitial gate before rewards and matches (with its pause after
/// start-up and its cooldown), rewarded videos that pay only when watched to the end, app-open ads on
/// returning to the game, and ad mode, which stops game time while a sponsor card plays. Every timer here
/// runs on real time, since game time stands still during an ad.
/// </summary>
[FeatureApi]
public sealed class Ads : Singleton<Ads>, Initialization
{
    /// <summary>Seconds without interstitials after an interstitial or an app-open ad closes.</summary>
    public float adsTimer = 45f;

    /// <summary>Seconds without paced interstitials after start-up.</summary>
    public float firstAdsTimer = 90f;

    /// <summary>Seconds the announcing panel stays before an interstitial plays.</summary>
    public float showInterstitialTime = 0.5f;

    /// <summary>Seconds before a failed load is tried again.</summary>
    public float reloadTime = 5f;

    /// <summary>The cooldown has run out.</summary>
    public bool readyAds;

    /// <summary>An ad request is in progress; further requests are ignored.</summary>
    public bool startAds;

    /// <summary>An ad is on screen (ad mode).</summary>
    public bool showAds;

    /// <summary>The rewarded video on screen has run to its end.</summary>
    public bool addReward;

    /// <summary>What runs after the ad.</summary>
    public Action? endShowEvent;

    /// <summary>No interstitials at all (rewarded and app-open ads still play); also switched on by the NoAds setting.</summary>
    public bool noAds;

    /// <summary>Shown for the short moment before an interstitial.</summary>
    public Node? starInterstitialPanel;

    /// <summary>Shown while a requested rewarded video is still loading.</summary>
    public Node? loadRewardPanel;

    public IAdNetwork network = new SimulatedAdNetwork();

    private readonly Dictionary<AdKind, float> _reloads = [];
    private float _cooldown = -1;
    private float _announce = -1;
    private AdKind? _showing;
    private bool _waitingReward;
    private bool _waitingAppOpen;

    /// <summary>Waiting for a rewarded video to load.</summary>
    public bool WaitingForReward => _waitingReward;

    /// <summary>Seconds until paced interstitials are allowed again; 0 when they are.</summary>
    public float CooldownLeft => Math.Max(0, _cooldown);

    /// <summary>The back key belongs to the ad while a request is in progress or an ad is on screen.</summary>
    public bool HoldsBackKey => startAds || showAds;

    protected override void Awake()
    {
        base.Awake();
        CommandHandler.HoldBackKeyWhile(() => instance == this && HoldsBackKey);
        // The settings screen's sponsors switch takes effect at once, both ways.
        Listen(GameSettings.Changed, () => noAds = GameConfig.Settings.NoAds);
    }

    protected override void OnEnable()
    {
        network.Loaded += OnLoaded;
        network.LoadFailed += OnLoadFailed;
        network.ShowFailed += OnShowFailed;
        network.Completed += OnCompleted;
        network.Closed += OnClosed;
    }

    protected override void OnDisable()
    {
        network.Loaded -= OnLoaded;
        network.LoadFailed -= OnLoadFailed;
        network.ShowFailed -= OnShowFailed;
        network.Completed -= OnCompleted;
        network.Closed -= OnClosed;
    }

    public IEnumerator Init()
    {
        noAds |= GameConfig.Settings.NoAds;
        var megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
        if (megabytes > 4000)
        {
            network.Configure(AdLoading.FastestRequests, 15);
        }
        else if (megabytes > 2000)
        {
            network.Configure(AdLoading.Optimal, 30);
        }
        else
        {
            network.Configure(AdLoading.HighPerformance, 45);
        }
        network.Load(AdKind.AppOpen);
        network.Load(AdKind.Interstitial);
        network.Load(AdKind.Rewarded);
        readyAds = false;
        _cooldown = firstAdsTimer;
        yield return null;
    }

    protected override void Update() => Advance(Runtime.UnscaledDeltaTime);

    /// <summary>Moves the network and the service's timers on by real seconds.</summary>
    public void Advance(float realSeconds)
    {
        network.Tick(realSeconds);
        if (_cooldown > 0)
        {
            _cooldown -= realSeconds;
            if (_cooldown <= 0)
            {
                _cooldown = -1;
                readyAds = true;
            }
        }
        if (_announce > 0)
        {
            _announce -= realSeconds;
            if (_announce <= 0)
            {
                _announce = -1;
                PlayInterstitial();
            }
        }
        if (_reloads.Count > 0)
        {
            foreach (var kind in _reloads.Keys.ToArray())
            {
                var left = _reloads[kind] - realSeconds;
                _reloads[kind] = left;
                if (left <= 0)
                {
                    _reloads.Remove(kind);
                    network.Load(kind);
                }
            }
        }
    }

    /// <summary>The interstitial gate, or the action at once when there is no ad service.</summary>
    public static void Interstitial(Action action, bool checkReady = true)
    {
        if (instance != null)
        {
            instance.ShowAdsInterstitial(action, checkReady);
        }
        else
        {
            action();
        }
    }

    /// <summary>
    /// Shows an interstitial when one is loaded, ads are on and the cooldown is over (or not checked), then runs
    /// the action; otherwise runs the action at once. Ignored, action and all, while another request is in progress.
    /// </summary>
    public void ShowAdsInterstitial(Action action, bool checkReady = true)
    {
        if (startAds)
        {
            return;
        }
        if (network.IsLoaded(AdKind.Interstitial) && !noAds && (readyAds || !checkReady))
        {
            startAds = true;
            endShowEvent = action;
            starInterstitialPanel?.SetActive(true);
            _announce = Math.Max(showInterstitialTime, 1e-4f);
            return;
        }
        action?.Invoke();
    }

    /// <summary>Shows a rewarded video (waiting for one to load if needed) and runs the action only when it was watched to the end.</summary>
    public void ShowAdsReward(Action action)
    {
        if (startAds)
        {
            return;
        }
        startAds = true;
        endShowEvent = action;
        if (network.IsLoaded(AdKind.Rewarded))
        {
            PlayReward();
            return;
        }
        _waitingReward = true;
        loadRewardPanel?.SetActive(true);
        Event_manager.open_connect_ads_event?.Invoke();
        network.Load(AdKind.Rewarded);
    }

    /// <summary>The player gave up waiting for a rewarded video: nothing is paid and the request ends.</summary>
    public void CloseLoad()
    {
        if (!_waitingReward)
        {
            return;
        }
        _waitingReward = false;
        startAds = false;
        endShowEvent = null;
        loadRewardPanel?.SetActive(false);
        Event_manager.stop_connect_ads?.Invoke();
    }

    /// <summary>The window lost focus (pause = true) or came back: on return ad mode ends and an app-open ad may play.</summary>
    public void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            return;
        }
        // Our cards play inside the window, so one still on screen keeps its ad mode; any other ad is over by now.
        if (!network.IsPlaying)
        {
            if (_showing is AdKind lost)
            {
                OnClosed(lost);
            }
            else
            {
                LeaveAdMode();
            }
        }
        if (!Save.start_game || startAds || showAds)
        {
            return;
        }
        if (network.IsLoaded(AdKind.AppOpen))
        {
            PlayAppOpen();
        }
        else
        {
            _waitingAppOpen = true;
            network.Load(AdKind.AppOpen);
        }
    }

    private void PlayInterstitial()
    {
        starInterstitialPanel?.SetActive(false);
        EnterAdMode();
        _showing = AdKind.Interstitial;
        network.Show(AdKind.Interstitial);
    }

    private void PlayReward()
    {
        addReward = false;
        EnterAdMode();
        _showing = AdKind.Rewarded;
        network.Show(AdKind.Rewarded);
    }

    private void PlayAppOpen()
    {
        startAds = true;
        EnterAdMode();
        _showing = AdKind.AppOpen;
        network.Show(AdKind.AppOpen);
    }

    private void EnterAdMode()
    {
        Runtime.TimeScale = 0;
        showAds = true;
        Save.ads = true;
        Event_manager.open_ads_event?.Invoke();
    }

    private void LeaveAdMode()
    {
        if (!showAds)
        {
            return;
        }
        startAds = false;
        showAds = false;
        Save.ads = false;
        Runtime.TimeScale = 1;
        Event_manager.close_ads_event?.Invoke();
    }

    /// <summary>
    /// No interstitial comes of its own accord until one is shown on purpose (the tour, which shows the sponsors
    /// at a step of its own, so a slow machine never meets one in the middle of another screen's pictures).
    /// </summary>
    public void HoldInterstitials()
    {
        readyAds = false;
        _cooldown = -1;
    }

    private void RestartCooldown()
    {
        readyAds = false;
        _cooldown = adsTimer;
    }

    private void OnLoaded(AdKind kind)
    {
        if (kind == AdKind.Rewarded && _waitingReward)
        {
            _waitingReward = false;
            loadRewardPanel?.SetActive(false);
            PlayReward();
        }
        else if (kind == AdKind.AppOpen && _waitingAppOpen)
        {
            _waitingAppOpen = false;
            if (Save.start_game && !startAds && !showAds)
            {
                PlayAppOpen();
            }
        }
    }

    private void OnLoadFailed(AdKind kind, string error)
    {
        switch (kind)
        {
            case AdKind.Interstitial:
                Event_manager.failedLoadInterstitialAds_event?.Invoke(error);
                break;
            case AdKind.Rewarded:
                // The waiting panel stays; the next try may bring a video.
                Event_manager.failedLoadRewardAds_event?.Invoke(error);
                break;
            default:
                _waitingAppOpen = false;
                break;
        }
        _reloads[kind] = reloadTime;
    }

    private void OnCompleted(AdKind kind)
    {
        if (kind == AdKind.Rewarded && _showing == AdKind.Rewarded)
        {
            addReward = true;
        }
    }

    private void OnClosed(AdKind kind)
    {
        if (_showing != kind)
        {
            return;
        }
        _showing = null;
        if (kind != AdKind.Rewarded)
        {
            RestartCooldown();
        }
        LeaveAdMode();
        startAds = false;
        network.Load(kind);
        var action = endShowEvent;
        endShowEvent = null;
        switch (kind)
        {
            case AdKind.Interstitial:
                action?.Invoke();
                break;
            case AdKind.Rewarded:
                var paid = addReward;
                addReward = false;
                if (paid)
                {
                    action?.Invoke();
                }
                break;
        }
    }

    /// <summary>A show that failed ends the request like a close: an interstitial's action still runs, a rewarded video pays nothing.</summary>
    private void OnShowFailed(AdKind kind, string error)
    {
        if (_showing != kind)
        {
            return;
        }
        _showing = null;
        LeaveAdMode();
        startAds = false;
        network.Load(kind);
        var action = endShowEvent;
        endShowEvent = null;
        addReward = false;
        switch (kind)
        {
            case AdKind.Interstitial:
                Event_manager.failedShowInterstitialAds_event?.Invoke(error);
                action?.Invoke();
                break;
            case AdKind.Rewarded:
                Event_manager.failedShowRewardAds_event?.Invoke(error);
                break;
        }
    }
}
