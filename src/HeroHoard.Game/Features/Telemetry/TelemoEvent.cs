using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Telemetry;

/// <summary>
/// Writes the game's analytics events: "StartGame" once the log is usable, every video watched to its end and
/// every sponsor failure with its text. Events that come while the log is off are dropped, not queued.
/// </summary>
public sealed class TelemoEvent : Behaviour
{
    /// <summary>The free rewards' event names, by the reward's number.</summary>
    public static readonly IReadOnlyList<string> RewardNames =
        ["reward_zombiebox", "reward_gems", "reward_angelDemon", "reward_omegabox", "reward_eggs"];

    public bool init;

    /// <summary>Set by the host; null means the analytics are switched off in the settings.</summary>
    public AnalyticsLog? log;

    protected override void Awake()
    {
        Listen(Event_manager.endShowAds_event, ShowAds);
        Listen(Event_manager.endShowSpecialAds_event, ShowSpecialAds);
        Listen(Event_manager.failedLoadRewardAds_event, FailedToLoadReward);
        Listen(Event_manager.failedShowRewardAds_event, FailedToShowReward);
        Listen(Event_manager.failedLoadInterstitialAds_event, FailedToLoadInterstitial);
        Listen(Event_manager.failedShowInterstitialAds_event, FailedToShowInterstitial);
    }

    /// <summary>The readiness check is synchronous here: a local file needs no dependency repair.</summary>
    protected override void Start()
    {
        init = log is { On: true };
        Send("StartGame");
    }

    private void ShowAds(int number)
    {
        if (number >= 0 && number < RewardNames.Count)
        {
            Send(RewardNames[number]);
        }
    }

    private void ShowSpecialAds(int k) => Send("reward_endGame_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void FailedToLoadReward(string text) => Send("MDX_Error_LoadRewarded", text);

    private void FailedToShowReward(string text) => Send("MDX_Error_ShowRewarded", text);

    private void FailedToLoadInterstitial(string text) => Send("MDX_Error_LoadInterstitial", text);

    private void FailedToShowInterstitial(string text) => Send("MDX_Error_ShowInterstitial", text);

    private void Send(string name, string? errorName = null)
    {
        if (init && log != null)
        {
            log.Write(name, errorName);
            if (!log.On)
            {
                init = false;
            }
        }
    }
}
