using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Club;

/// <summary>
/// The club's screens: the founding and renaming pop-up, the club screen with its three tabs (the club, its
/// shop, the league), and the word that league tickets ran out. The menu's club entry opens the club screen,
/// or the founding pop-up for a player without a club.
/// </summary>
public static partial class ClubScreens
{
    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(ScreenIds.ClubName)
        {
            Layer = ScreenLayer.Popups,
            Build = b => BuildNaming(b.Layer),
            Open = () => Naming?.Open(),
            Frame = [new(Event_manager.open_name_club_panel_event, ScreenFrame.NoBar)],
        });
        screens.Add(new ScreenEntry(ScreenIds.Club)
        {
            Build = b => Build(b.Layer, b.Popups),
            Open = () => Panel?.ClickOpen(),
            Frame =
            [
                new(Event_manager.open_club_panel_event, ScreenFrame.NoBar),
                // Back from the club's shop: the bar stays as the shop left it.
                new(Event_manager.close_shop_club_panel_event, new ScreenFrame(FrameShow.Show, FrameShow.Show, FrameShow.Keep)),
            ],
            Tour = TourSteps,
            Entrance = new ScreenEntrance("Club", "League.Title", SpriteKeys.ClubHouse) { MenuPlace = 4 },
        });
    }

    /// <summary>Emblems a club can carry.</summary>
    public const int Emblems = SpriteKeys.ClubEmblems;

    public const float HeaderTop = 184f;
    public const float HeaderHeight = 200f;
    public const float TabsTop = 400f;
    public const float TabHeight = 104f;

    /// <summary>Top of the tabs' content, under the header and the tab bar.</summary>
    public const float ContentTop = 520f;
    public const float ContentHeight = 1400f;

    public static ClubMainPanel? Panel { get; private set; }

    public static Name_Club_Panel? Naming { get; private set; }

    public static Club_Panel? League { get; private set; }

    public static ClubNoTicket? NoTicket { get; private set; }

    /// <summary>The emblem a stored number stands for; a number off the sheet (an edited record) shows the first.</summary>
    public static int EmblemOf(int n) => n is >= 0 and < Emblems ? n : 0;

    public static void Build(Node screens, Node popups)
    {
        var holder = screens.Add("ClubPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var screen = new ClubMainPanel { panel = view };
        Header(view, screen);
        Tabs(view, screen);
        screen.tabs[ClubMainPanel.InfoTab] = InfoTab(view, screen);
        // The club shop fills its tab where it is provided; without it the tab stays an empty area.
        var shop = view.Add("Shop", new RectF(0, ContentTop, Runtime.CanvasWidth, ContentHeight));
        ScreenRegistry.BuildPart(ScreenIds.ClubShopPart, shop, new RectF(0, 0, Runtime.CanvasWidth, ContentHeight));
        screen.tabs[ClubMainPanel.ShopTab] = shop;
        var league = new Club_Panel { noTicketPanel = BuildNoTicket(popups) };
        screen.tabs[ClubMainPanel.LeagueTab] = LeagueTab(view, league);
        screen.league = league;
        foreach (var tab in screen.tabs)
        {
            tab?.SetActive(false);
        }
        // The league listens while the screen is closed: its match ends on the match screen.
        League = holder.AddComponent(league);
        Panel = holder.AddComponent(screen);
    }

    private static void Header(Node view, ClubMainPanel screen)
    {
        var header = Ui.Panel(view, "Header", new RectF(30, HeaderTop, Runtime.CanvasWidth - 60, HeaderHeight), Theme.PanelFill, Theme.PanelFillDark, 44);
        header.GetRequired<Image>().RaycastTarget = false;
        screen.emblem = Ui.Picture(header, "Emblem", new RectF(20, 10, 180, 180), SpriteKeys.ClubEmblem(0)).GetRequired<Image>();
        screen.nameText = Ui.Label(header, "Name", new RectF(220, 20, 470, 90), "", Theme.BodySize + 4, TextAlign.Left, Theme.Gold);
        screen.nameText.Literal = true;
        var rename = Ui.Button(header, "Rename", new RectF(220, 112, 300, 72), "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.SmallSize - 6);
        rename.Node.Find("Label")!.AddComponent(new LocalizedText { key = "League.Rename" });
        rename.Node.AddComponent(new New_Button { onClick = () => Naming?.Open() });
        screen.ticketText = Count(header, "Tickets", 18, SpriteKeys.Tickets);
        screen.tokenText = Count(header, "ClubTokens", 106, SpriteKeys.ClubTokens);
    }

    /// <summary>One of the header's counts: a picture and a number on a dark pill.</summary>
    private static Text Count(Node header, string name, float y, string sprite)
    {
        var pill = Ui.Panel(header, name, new RectF(header.Rect.W - 300, y, 270, 78), Theme.PanelFillDark, null, 39);
        pill.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(pill, "Icon", new RectF(6, -4, 86, 86), sprite);
        return Ui.Label(pill, "Count", new RectF(96, 0, 160, 78), "0", Theme.BodySize - 6, TextAlign.Left);
    }

    private static void Tabs(Node view, ClubMainPanel screen)
    {
        string[] keys = ["League.Tab_Club", "League.Tab_Shop", "League.Tab_League"];
        string[] names = ["ClubTab", "ShopTab", "LeagueTab"];
        const float gap = 20f;
        var width = (Runtime.CanvasWidth - 60 - (2 * gap)) / 3f;
        for (var i = 0; i < ClubMainPanel.TabCount; i++)
        {
            var n = i;
            var tab = Ui.Panel(view, names[i], new RectF(30 + (i * (width + gap)), TabsTop, width, TabHeight), ClubMainPanel.TabOff, null, 34);
            tab.AddComponent(new Button());
            tab.AddComponent(new Animator().WithCommonStates());
            tab.AddComponent(new New_Button { onClick = () => screen.OpenSwitchPanel(n) });
            Ui.LocalLabel(tab, "Label", new RectF(10, 0, width - 20, TabHeight), keys[i], Theme.BodySize - 6);
            screen.tabButtons[i] = tab.GetRequired<Image>();
        }
    }
}
