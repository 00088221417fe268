using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// The Varu shop: tab 0 holds the free slot and the five offers, tab 1 the RukusMil collection, both in one scrolling
/// list. The offers renew every two days while the shop is shown; each reveal pops a "+10" that fades after 2 s.
/// </summary>
public sealed class VaruShopMain : Panel
{
    /// <summary>Seconds a reveal's popup stays.</summary>
    public const float PopupSeconds = 2f;

    /// <summary>From this far down the list (0 at the top, 1 at the bottom) the collection's tab is the selected one.</summary>
    public const float CollectionFrom = 0.8f;

    public VaruShopRewardMain[] offers = [];
    public Image[] tabs = [];
    public ScrollRect? scroll;

    /// <summary>Where the collection's part of the list begins.</summary>
    public Node? collectionHeading;
    public Text? timer_t;

    /// <summary>The free slot: its new mark, its taken mark, its countdown.</summary>
    public Node? freeNew;
    public Node? freeTaken;
    public Text? freeTimer_t;

    /// <summary>Seven "+10" popups, shown in turn.</summary>
    public Node[] popups = [];

    /// <summary>Lays the list out again after offers change size.</summary>
    public Action? arrange;

    public int tab;

    protected override void Awake()
    {
        Listen(Event_manager.clickNewRewardVaruShop_event, ShowPopup);
        Listen(GlobalTime.second_event, Tick);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        VaruShopRules.Show();
        ShowAll();
        // Back from a purchase's rewards the list stays where the player left it.
        if (!back)
        {
            OpenSwitchPanel(0);
        }
        Event_manager.openVaruShop_event.Invoke();
    }

    /// <summary>The renewal ticks only while the shop is shown.</summary>
    private void Tick()
    {
        if (!IsShown)
        {
            return;
        }
        var before = Save.save.dateTimeShopVaru;
        VaruShopRules.Step();
        if (before != Save.save.dateTimeShopVaru)
        {
            ShowAll();
            return;
        }
        ShowTimes();
    }

    public void ShowAll()
    {
        foreach (var offer in offers)
        {
            offer.Show();
        }
        ShowFree();
        arrange?.Invoke();
        ShowTimes();
    }

    private void ShowTimes()
    {
        var left = GlobalTime.ShowTime(VaruShopRules.Deadline);
        if (timer_t != null)
        {
            timer_t.Value = left;
        }
        if (freeTimer_t != null)
        {
            freeTimer_t.Value = left;
        }
        foreach (var offer in offers)
        {
            offer.ShowTime();
        }
    }

    private void ShowFree()
    {
        var s = Save.save;
        freeNew?.SetActive(s.newFreeShopVaru);
        freeTaken?.SetActive(!s.newFreeShopVaru && s.addfreeShopVaru);
        freeTimer_t?.Node.SetActive(!s.newFreeShopVaru);
    }

    /// <summary>The free slot's tap: reveal, then the RukusMil item, then nothing.</summary>
    public void ClickFree()
    {
        VaruShopRules.ClickFree();
        ShowFree();
    }

    /// <summary>Selects tab n and scrolls to its place: the top for the offers, the collection's heading for the collection.</summary>
    public void OpenSwitchPanel(int n)
    {
        SelectTab(n);
        if (scroll == null)
        {
            return;
        }
        var heading = collectionHeading?.Rect.Y ?? scroll.Range;
        scroll.SetValueWithoutNotify(n == 0 || scroll.Range <= 0 ? 1f : 1f - Math.Clamp(heading / scroll.Range, 0f, 1f));
    }

    /// <summary>The list moved: the tab follows how far down it is.</summary>
    public void ShowScroll(float value) => SelectTab(1f - value >= CollectionFrom ? 1 : 0);

    private void SelectTab(int n)
    {
        tab = n;
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Tint = i == n ? VaruLook.Rose : VaruLook.Plum;
        }
    }

    /// <summary>A reveal: the first hidden popup shows, and one shown popup goes 2 s later.</summary>
    private void ShowPopup()
    {
        if (!IsShown)
        {
            return;
        }
        var popup = Array.Find(popups, p => !p.Active);
        if (popup == null)
        {
            return;
        }
        popup.SetActive(true);
        Invoke(PopupSeconds, () => Array.Find(popups, p => p.Active)?.SetActive(false));
    }

    public override void OnClose(bool back)
    {
        foreach (var popup in popups)
        {
            popup.SetActive(false);
        }
        base.OnClose(back);
    }
}
