using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Club;

/// <summary>
/// The club screen: the club's header with its tickets and tokens, and three tabs (the club, its shop, the
/// league). It opens on the league the first time and on the tab last chosen after that.
/// </summary>
public sealed class ClubMainPanel : Panel
{
    public const int InfoTab = 0;
    public const int ShopTab = 1;
    public const int LeagueTab = 2;
    public const int TabCount = 3;

    public static readonly Rgba TabOn = new(60, 150, 255);
    public static readonly Rgba TabOff = new(40, 34, 96);

    /// <summary>The tab shown on opening.</summary>
    public int openPanel = LeagueTab;

    public readonly Node?[] tabs = new Node?[TabCount];
    public readonly Image?[] tabButtons = new Image?[TabCount];

    public Text? nameText;
    public Image? emblem;
    public Text? ticketText;
    public Text? tokenText;

    // The club tab.
    public Text? infoName;
    public Image? infoEmblem;
    public Text? infoWins;
    public Text? infoTokens;

    public Club_Panel? league;

    private int _language = -1;

    protected override void Awake()
    {
        Listen(Event_manager.newClub_event, OpenNow);
        Listen(Balances.Changed, (Currency _) => ShowCounts());
    }

    protected override void Update()
    {
        // The league's counts are written with their words; a change of language writes them again.
        if (IsShown && _language != LocalizationHandler.Version)
        {
            Show();
        }
    }

    /// <summary>The club's entrance: its screen for a player with a club, the founding screen for one without.</summary>
    public void ClickOpen()
    {
        if (Save.save.new_club)
        {
            OpenNow();
        }
        else
        {
            Event_manager.noClub_event.Invoke();
        }
    }

    private void OpenNow() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        // The tab comes up after the screen's own event, so a tab that sets the frame for itself has the last word.
        foreach (var tab in tabs)
        {
            tab?.SetActive(false);
        }
        base.OnOpen(back);
        Show();
        Event_manager.open_club_panel_event.Invoke();
        ShowTab(openPanel);
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        foreach (var tab in tabs)
        {
            tab?.SetActive(false);
        }
    }

    /// <summary>Switches to tab n, which the screen then opens on.</summary>
    public void OpenSwitchPanel(int n)
    {
        if (n is < 0 or >= TabCount)
        {
            return;
        }
        var leavesShop = tabs[ShopTab]?.Active == true && n != ShopTab;
        openPanel = n;
        ShowTab(n);
        if (leavesShop)
        {
            Event_manager.open_club_panel_event.Invoke();
        }
    }

    private void ShowTab(int n)
    {
        for (var i = 0; i < TabCount; i++)
        {
            if (i != n)
            {
                tabs[i]?.SetActive(false);
            }
            if (tabButtons[i] != null)
            {
                tabButtons[i]!.Tint = i == n ? TabOn : TabOff;
            }
        }
        tabs[n]?.SetActive(true);
    }

    /// <summary>Everything the header and the club tab show.</summary>
    public void Show()
    {
        _language = LocalizationHandler.Version;
        var s = Save.save;
        var picture = SpriteKeys.ClubEmblem(ClubScreens.EmblemOf(s.club_icon_n));
        SetText(nameText, s.club_name ?? "");
        SetText(infoName, s.club_name ?? "");
        if (emblem != null)
        {
            emblem.Sprite = picture;
        }
        if (infoEmblem != null)
        {
            infoEmblem.Sprite = picture;
        }
        SetText(infoWins, s.win_club_count.ToString(CultureInfo.InvariantCulture));
        SetText(infoTokens, s.add_token_club.ToString(CultureInfo.InvariantCulture));
        ShowCounts();
        league?.Show();
    }

    private void ShowCounts()
    {
        SetText(ticketText, Balances.Of(Currency.Tickets).ToString(CultureInfo.InvariantCulture));
        SetText(tokenText, Balances.Of(Currency.ClubTokens).ToString(CultureInfo.InvariantCulture));
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
