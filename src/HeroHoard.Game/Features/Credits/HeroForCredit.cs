using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

/// <summary>
/// The hero-for-credits screen: the credit road (the main tile with the next offer, then a cell per later offer,
/// then the glory's lock; the main tile turns into the glory once the road is bought) and the chromatic tab (a cell per chromatic hero still to get, then the glory
/// with the exchange). It also settles, at the first main screen of a run, whether global glory shows, so the
/// statistics and battle-card screens show it after a restart without this screen being opened.
/// </summary>
public sealed class HeroForCredit : Panel
{
    public CreditRoad? road;

    /// <summary>The road's cells, paired with the offers still on the road.</summary>
    public readonly Dictionary<HeroCreditInfo, HeroCreditRoad> heroCreditRoad = [];

    /// <summary>The chromatic cells, cell i showing choice i of the chromatic offer.</summary>
    public readonly List<HeroCreditChromo> heroCreditChromo = [];

    public HeroCreditUnlock? unlockHero;

    /// <summary>The tab shown: 0 the road, 1 the chromatic heroes.</summary>
    public int openPanel;

    public Node? roadTab;
    public Node? chromoTab;
    public Image? roadTabImage;
    public Image? chromoTabImage;

    public Node? mainHero;
    public GloryTile? mainGlory;
    public Node? roadLock;
    public Node? chromoLock;
    public GloryTile? chromoGlory;
    /// <summary>The exchange, on the main tile's glory and on the chromatic tab's.</summary>
    public readonly List<Node> exchangeButtons = [];
    public Text? creditsText;
    public Text? chromoText;

    private bool _settled;

    protected override void Awake()
    {
        Listen(Event_manager.open_main_panel_event, SettleGlory);
        Listen(Event_manager.add_New_hero_event, OnChange);
        Listen(Event_manager.addCredit_event, OnChange);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        CheckChromo();
        RefreshRoad();
        if (openPanel == 1)
        {
            OpenChromo();
        }
        else
        {
            OpenRoad();
        }
        Event_manager.openHeroForCredit_event.Invoke();
    }

    /// <summary>The first main screen of a run works out the glory from the road as the record leaves it.</summary>
    private void SettleGlory()
    {
        if (_settled || road == null)
        {
            return;
        }
        _settled = true;
        RefreshRoad();
        road.TellGlory();
    }

    /// <summary>A hero joined or credits came in: only the screen on show redraws; opening it redraws anyway.</summary>
    private void OnChange()
    {
        if (IsShown)
        {
            RefreshAndShow();
        }
    }

    /// <summary>Looks at the road and the chromatic heroes again and redraws both tabs.</summary>
    public void RefreshAndShow()
    {
        CheckChromo();
        RefreshRoad();
        ShowMain();
        ShowGlobalGlory();
    }

    public void OpenRoad()
    {
        SelectTab(0);
        RefreshRoad();
        ShowMain();
        ShowGlobalGlory();
    }

    public void OpenChromo()
    {
        SelectTab(1);
        CheckChromo();
        ShowPurse();
        ShowGlobalGlory();
    }

    private void ShowPurse()
    {
        if (creditsText != null)
        {
            creditsText.Value = Save.save.credit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (chromoText != null)
        {
            chromoText.Value = Save.save.chromoCredit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void SelectTab(int tab)
    {
        openPanel = tab;
        roadTab?.SetActive(tab == 0);
        chromoTab?.SetActive(tab == 1);
        if (roadTabImage != null)
        {
            roadTabImage.Tint = tab == 0 ? HeroCreditScreen.TabOn : HeroCreditScreen.TabOff;
        }
        if (chromoTabImage != null)
        {
            chromoTabImage.Tint = tab == 1 ? HeroCreditScreen.TabOn : HeroCreditScreen.TabOff;
        }
    }

    /// <summary>Reveals, prunes and closes the road's offers; a closed offer's cell leaves for the run.</summary>
    public void RefreshRoad()
    {
        if (road == null)
        {
            return;
        }
        foreach (var offer in road.Refresh())
        {
            if (heroCreditRoad.Remove(offer, out var gone))
            {
                gone.Node.SetActive(false);
            }
        }
        foreach (var (offer, cell) in heroCreditRoad)
        {
            cell.SetInfo(offer, 0);
        }
    }

    /// <summary>The main tile: the next offer with the credits held against its price, or the glory at the road's end.</summary>
    public void ShowMain()
    {
        if (road == null)
        {
            return;
        }
        ShowPurse();
        var next = road.Next();
        foreach (var (offer, cell) in heroCreditRoad)
        {
            cell.Node.SetActive(offer != next && !CreditRoad.Flagged(offer.saveId));
        }
        mainHero?.SetActive(next != null);
        mainGlory?.Node.SetActive(next == null);
        if (next != null)
        {
            unlockHero?.SetInfo(next, 0);
        }
        road.TellGlory();
        if (next == null)
        {
            mainGlory?.Show();
        }
    }

    /// <summary>Chromatic cells of owned heroes leave with their choices, so cell i keeps showing choice i.</summary>
    public void CheckChromo()
    {
        if (road == null)
        {
            return;
        }
        foreach (var i in road.CheckChromo())
        {
            if (i < heroCreditChromo.Count)
            {
                heroCreditChromo[i].Node.SetActive(false);
                heroCreditChromo.RemoveAt(i);
            }
        }
        for (var i = 0; i < heroCreditChromo.Count; i++)
        {
            heroCreditChromo[i].SetInfo(road.heroInfoChromo, i);
        }
    }

    /// <summary>The glory lock while the road goes on; the glory itself once it is bought, on both tabs.</summary>
    public void ShowGlobalGlory()
    {
        if (road == null)
        {
            return;
        }
        var finished = road.Finished;
        if (finished)
        {
            GlobalGlory.CheckGlory();
        }
        roadLock?.SetActive(!finished);
        var chromoLeft = heroCreditChromo.Count > 0;
        chromoLock?.SetActive(!chromoLeft && !finished);
        chromoGlory?.Node.SetActive(!chromoLeft && finished);
        foreach (var exchange in exchangeButtons)
        {
            exchange.SetActive(!GlobalGlory.CheckFull());
        }
        if (finished)
        {
            mainGlory?.Show();
            chromoGlory?.Show();
        }
    }

    /// <summary>The exchange button: 100 chromatic credits for 200 credits.</summary>
    public void AddGlobalGlory()
    {
        if (Save.save.chromoCredit < CreditRoad.ExchangeChromo || !PurchaseLock.TryTake() || !CreditRoad.Exchange())
        {
            return;
        }
        Save.RequestWrite();
        ShowGlobalGlory();
        ShowMain();
        Event_manager.buyCredit_event.Invoke();
    }
}
