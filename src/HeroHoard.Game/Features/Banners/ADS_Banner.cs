using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Banners;

/// <summary>Where a banner strip sits on the canvas.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>
/// A sponsor banner strip over the reward presentation: shown a moment after a presentation opens (unless the
/// reward brings a choice panel), hidden when it closes and while a choice panel is up. Its standard size shows
/// when the network has filled it, else the smaller reserve size. It never takes a tap, so nothing under it stops
/// answering.
/// </summary>
public abstract class ADS_Banner : Behaviour
{
    /// <summary>Seconds between a presentation opening and the banner showing.</summary>
    public float checkTimer = 0.1f;

    /// <summary>Real seconds a shown banner keeps one sponsor before the next.</summary>
    public float refreshSeconds = 30f;

    /// <summary>Real seconds until the network fills the standard size after start-up.</summary>
    public float standardLoadSeconds = 1f;

    public BannerPosition position;
    public BannerView standartSize = new();
    public BannerView reserveSize = new();

    /// <summary>The presentation under way brings choice panels, so it shows no banner.</summary>
    public bool noShow;

    /// <summary>Where in the sponsor list this strip starts, so two strips never show the same sponsor.</summary>
    public int firstSponsor;

    private DelayedCall? _pending;
    private int _sponsor = -1;
    private float _shownFor;
    private float _sinceStart;

    /// <summary>Either size is on screen.</summary>
    public bool IsShown => standartSize.node?.Active == true || reserveSize.node?.Active == true;

    /// <summary>The sponsor shown now (or last).</summary>
    public BannerSponsor Sponsor => BannerSponsor.All[Math.Max(0, _sponsor) % BannerSponsor.All.Count];

    protected override void Awake()
    {
        Listen(Event_manager.addReward_event, OnReward);
        Listen(Event_manager.open_panel_addreward_event, PresentationOpened);
        Listen(Event_manager.close_addReward_event, Hide);
        Listen(Event_manager.startChosePower_event, Hide);
        Listen(Event_manager.openChoseAddHero_event, Hide);
        Listen(Event_manager.endChosePower_event, Show);
        Listen(Event_manager.closeChoseAddHero_event, Show);
        _sponsor = firstSponsor - 1;
    }

    protected override void Update()
    {
        var real = Runtime.UnscaledDeltaTime;
        _sinceStart += real;
        if (!standartSize.filled && _sinceStart >= standardLoadSeconds)
        {
            standartSize.filled = true;
        }
        if (!IsShown)
        {
            return;
        }
        _shownFor += real;
        if (_shownFor >= refreshSeconds)
        {
            Show();
        }
    }

    /// <summary>Kinds whose presentation brings a choice panel hide the banners for that presentation.</summary>
    public static bool BringsChoice(Type_Reward kind) => kind is Type_Reward.power or Type_Reward.anyHero or Type_Reward.zododidiSkin;

    private void OnReward(Type_Reward kind, int value, int count) => noShow = BringsChoice(kind);

    private void PresentationOpened()
    {
        _pending?.Cancel();
        _pending = Invoke(checkTimer, () =>
        {
            _pending = null;
            if (!noShow)
            {
                Show();
            }
        });
    }

    /// <summary>Shows the standard size if the network filled it, else the reserve size, with the next sponsor.</summary>
    public void Show()
    {
        _sponsor = (_sponsor + 1) % BannerSponsor.All.Count;
        _shownFor = 0;
        var view = standartSize.filled ? standartSize : reserveSize;
        var other = view == standartSize ? reserveSize : standartSize;
        view.Dress(Sponsor);
        other.node?.SetActive(false);
        view.node?.SetActive(true);
    }

    public void Hide()
    {
        _pending?.Cancel();
        _pending = null;
        standartSize.node?.SetActive(false);
        reserveSize.node?.SetActive(false);
    }
}

/// <summary>The strip at the top: over reward presentations, and for the whole of a match.</summary>
public sealed class ADS_TopBanner : ADS_Banner
{
    protected override void Awake()
    {
        base.Awake();
        Listen(Event_manager.open_play_panel_event, Show);
        Listen(Event_manager.close_game_panel_event, Hide);
    }
}

/// <summary>The strip at the bottom: over reward presentations only.</summary>
public sealed class ADS_BottomBanner : ADS_Banner;
