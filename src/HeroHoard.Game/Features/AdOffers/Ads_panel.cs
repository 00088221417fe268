using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Game.Features.AdOffers;

/// <summary>
/// The free-rewards pop-up: five rewards, each paid for one watched video once per period. Its component sits on
/// an always-shown node, so a period runs out (and the badge comes back) while the pop-up is closed. A reward whose
/// kind the reward panel cannot present yet has no row at all.
/// </summary>
public sealed class Ads_panel : Panel
{
    /// <summary>The rows, one per reward, laid out one under the other without gaps for hidden ones.</summary>
    public Node?[] rows = new Node?[FreeRewards.Count];

    /// <summary>Each row's watch button and its watched veil.</summary>
    public Node?[] watchButtons = new Node?[FreeRewards.Count];
    public Node?[] watchedMarks = new Node?[FreeRewards.Count];

    public Text? timer_t;

    /// <summary>The pop-up's card, as tall as the rows it shows.</summary>
    public Node? card;

    /// <summary>Where the first row sits and how far apart the rows are.</summary>
    public float rowsTop;
    public float rowStep;

    private static Save_json Record => Save.save;

    protected override void Awake()
    {
        Listen(Event_manager.noCristal_event, Open);
        Listen(GlobalTime.second_event, OnSecond);
    }

    protected override void Start()
    {
        // A period saved without its end (an edited file) ends two minutes from now.
        if (Record.start_ads_timer)
        {
            FreeRewards.End(Record);
        }
        FreeRewards.Check(Record);
    }

    public void Open() => Open(CloseType.noClose);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        FreeRewards.Check(Record);
        Refresh();
        Event_manager.open_ads_panel_event?.Invoke();
    }

    private void OnSecond()
    {
        if (FreeRewards.Check(Record))
        {
            Save.RequestWrite();
        }
        if (IsShown)
        {
            Refresh();
        }
    }

    /// <summary>The rows offered, each as available or watched, and the period's countdown.</summary>
    public void Refresh()
    {
        var shown = 0;
        for (var n = 0; n < FreeRewards.Count; n++)
        {
            var offered = FreeRewards.Offered(n);
            if (rows[n] is { } row)
            {
                row.SetActive(offered);
                if (offered)
                {
                    row.Rect = row.Rect with { Y = rowsTop + (shown * rowStep) };
                    shown++;
                }
            }
            var watched = FreeRewards.Watched(Record, n);
            watchButtons[n]?.SetActive(!watched);
            watchedMarks[n]?.SetActive(watched);
        }
        if (card != null)
        {
            card.Rect = card.Rect with { H = rowsTop + (shown * rowStep) + 30 };
        }
        if (timer_t != null)
        {
            timer_t.Value = Record.start_ads_timer ? LocalizationHandler.Get("Ads.Timer") + " " + Left() : " ";
        }
    }

    private static string Left() => GlobalTime.ShowTime(GlobalTime.Now + FreeRewards.Left(Record));

    /// <summary>Reward n's button: a reward already watched in this period says when it comes back; otherwise a video plays.</summary>
    public void Show_ads_reward(int n)
    {
        if (n < 0 || n >= FreeRewards.Count || !FreeRewards.Offered(n))
        {
            return;
        }
        if (FreeRewards.Watched(Record, n))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.AdsTimer") + " " + Left());
            return;
        }
        Ads.instance?.ShowAdsReward(() => Watched(n));
    }

    /// <summary>The video of reward n ran to its end: mark it (starting the period with the first), then pay.</summary>
    private void Watched(int n)
    {
        if (!FreeRewards.Watch(Record, n))
        {
            return;
        }
        Save.rewardNoAds = true;
        Save.RequestWrite();
        Refresh();
        Pay(FreeRewards.Rewards(n));
        Event_manager.endShowAds_event?.Invoke(n);
    }

    /// <summary>A single reward goes as one, a list (or a reward given several times) as a list.</summary>
    public static void Pay(List<AddRewardInfo> rewards)
    {
        if (rewards is [{ count: 0 } one])
        {
            Event_manager.addReward_event?.Invoke(one.typeReward, one.value, one.addValue);
        }
        else
        {
            Event_manager.addListReward_event?.Invoke(rewards);
        }
    }
}
