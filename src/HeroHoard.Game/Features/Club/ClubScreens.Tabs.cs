/*
 * Builds the nodes of two of the club screen's tabs and of the ticket pop-up; ClubScreens.Build
 * calls the three builders and then hides the tabs. Fixed pictures and captions are finished here,
 * while the texts and images that change are stored in ClubMainPanel and Club_Panel; the club
 * tab's hold their first values only until ClubMainPanel.Show runs. Club_Panel also supplies the
 * modes, games and prices the league cards are made from. Taps lead back to the panels:
 * Naming.Open, Club_Panel.Play and ClubNoTicket.Close.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Modes;

namespace HeroHoard.Game.Features.Club;

/// <summary>The club tab, the league tab and the no-ticket pop-up.</summary>
public static partial class ClubScreens
{
    /// <summary>
    /// Two columns take 2 × 490 + 20 = 1000 units of width. Two rows from y 350 end at 350 + 2 ×
    /// 470 + 20 = 1310, inside ContentHeight (1400); a third would end at 1800, so this layout
    /// holds four modes.
    /// </summary>
    public const float LeagueCardWidth = 490f;
    public const float LeagueCardHeight = 470f;
    public const float LeagueCardGap = 20f;

    /// <summary>Tab 0: the club's emblem and name, the way to rename it, and what the club has won.</summary>
    private static Node InfoTab(Node view, ClubMainPanel screen)
    {
        var tab = view.Add("Club", new RectF(0, ContentTop, Runtime.CanvasWidth, ContentHeight));
        var plate = Ui.Panel(tab, "Plate", new RectF(90, 30, 900, 760), Theme.PanelFill, Theme.PanelFillDark, 50);
        plate.GetRequired<Image>().RaycastTarget = false;
        var glow = plate.Add("Glow", new RectF(210, 30, 480, 480));
        glow.AddComponent(new Image(new Rgba(120, 90, 255, 110)) { Shape = ImageShape.Circle, RaycastTarget = false });
        screen.infoEmblem = Ui.Picture(plate, "Emblem", new RectF(240, 50, 420, 420), SpriteKeys.ClubEmblem(0)).GetRequired<Image>();
        screen.infoName = Ui.Label(plate, "Name", new RectF(40, 490, 820, 110), "", Theme.TitleSize - 10, TextAlign.Center, Theme.Gold);
        screen.infoName.Literal = true;
        var rename = Ui.Button(plate, "Rename", new RectF(270, 620, 360, 110), "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.BodySize - 6);
        rename.Node.Find("Label")!.AddComponent(new LocalizedText { key = "League.Rename" });
        // Naming is read at the tap, not now, so the pop-up may be built before or after this tab;
        // while it is null the tap does nothing.
        rename.Node.AddComponent(new New_Button { onClick = () => Naming?.Open() });

        screen.infoWins = Stat(tab, "Wins", 90, SpriteKeys.Trophy, "League.Wins");
        // This number comes from add_token_club in the record, while the header's token count is
        // the ClubTokens balance, so the two can differ.
        screen.infoTokens = Stat(tab, "Tokens", 550, SpriteKeys.ClubTokens, "League.Tokens");
        var about = Ui.LocalLabel(tab, "About", new RectF(110, 1130, 860, 220), "League.About", Theme.SmallSize, TextAlign.Center, Theme.TextMuted);
        about.Wrap = true;
        return tab;
    }

    /// <summary>
    /// Hands back just the number's Text, for the caller to keep. With x at 90 and 550 the two
    /// 440-wide plates span 90 to 990, flush with the emblem plate above and 20 apart.
    /// </summary>
    private static Text Stat(Node tab, string name, float x, string sprite, string key)
    {
        var plate = Ui.Panel(tab, name, new RectF(x, 830, 440, 260), Theme.PanelFillDark, null, 40);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(plate, "Icon", new RectF(30, 40, 120, 120), sprite);
        var count = Ui.Label(plate, "Count", new RectF(160, 40, 260, 120), "0", Theme.TitleSize - 10, TextAlign.Left, Theme.Gold);
        Ui.LocalLabel(plate, "Label", new RectF(20, 170, 400, 70), key, Theme.SmallSize - 4, TextAlign.Center, Theme.TextMuted);
        return count;
    }

    /// <summary>Tab 2: the club's plate, then one card per league match with its mode, its games and its ticket price.</summary>
    private static Node LeagueTab(Node view, Club_Panel league)
    {
        var tab = view.Add("League", new RectF(0, ContentTop, Runtime.CanvasWidth, ContentHeight));
        var plate = Ui.Panel(tab, "Plate", new RectF(30, 20, Runtime.CanvasWidth - 60, 230), Theme.PanelFill, Theme.PanelFillDark, 44);
        plate.GetRequired<Image>().RaycastTarget = false;
        league.clubSprite = Ui.Picture(plate, "Emblem", new RectF(24, 20, 190, 190), SpriteKeys.ClubEmblem(0)).GetRequired<Image>();
        league.clubName = Ui.Label(plate, "Name", new RectF(240, 16, 760, 80), "", Theme.BodySize + 4, TextAlign.Left, Theme.Gold);
        league.clubName.Literal = true;
        league.winCount = Ui.Label(plate, "Wins", new RectF(240, 100, 760, 56), "", Theme.SmallSize, TextAlign.Left);
        league.tokenCount = Ui.Label(plate, "Tokens", new RectF(240, 156, 760, 56), "", Theme.SmallSize, TextAlign.Left);

        Ui.LocalLabel(tab, "Heading", new RectF(50, 250, 980, 90), "League.Matches", Theme.BodySize, TextAlign.Left, Theme.Gold);
        var left = (Runtime.CanvasWidth - (2 * LeagueCardWidth) - LeagueCardGap) / 2;
        for (var i = 0; i < Club_Panel.LeagueModes.Length; i++)
        {
            // The column is i % 2 and the row i / 2, an integer division done before the
            // multiplication: card 3 gets column 1 and row 1, so x = left + 510 and y = 350 + 490
            // = 840.
            var x = left + (i % 2 * (LeagueCardWidth + LeagueCardGap));
            var y = 350 + (i / 2 * (LeagueCardHeight + LeagueCardGap));
            LeagueCard(tab, league, Club_Panel.LeagueModes[i], new RectF(x, y, LeagueCardWidth, LeagueCardHeight));
        }
        return tab;
    }

    /// <summary>
    /// As a parameter, mode is separate for each call, so the click handler keeps its own card's
    /// value without a loop copy.
    /// </summary>
    private static void LeagueCard(Node tab, Club_Panel league, int mode, RectF rect)
    {
        var card = Ui.Panel(tab, "Mode" + mode.ToString(CultureInfo.InvariantCulture), rect, Theme.PanelFill, Theme.PanelFillDark, 40);
        card.GetRequired<Image>().RaycastTarget = false;
        var picture = card.Add("Picture", new RectF(14, 14, rect.W - 28, 210));
        picture.AddComponent(new Image(Rgba.White, ModesScreen.ModeSprite(mode)) { CornerRadius = 30, RaycastTarget = false });
        Ui.LocalLabel(card, "Name", new RectF(20, 232, rect.W - 40, 70), "Event.Game_" + mode.ToString(CultureInfo.InvariantCulture), Theme.BodySize - 8);
        // Any count other than 1 gets the three-games text, so a mode with two games would be
        // captioned wrongly without a key of its own.
        Ui.LocalLabel(card, "Games", new RectF(20, 296, rect.W - 40, 50), Club_Panel.Games(mode) == 1 ? "League.OneGame" : "League.ThreeGames",
            Theme.SmallSize - 6, TextAlign.Center, Theme.TextMuted);
        var play = Ui.Button(card, "Play", new RectF(70, 352, rect.W - 140, 100), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize);
        play.Node.AddComponent(new New_Button { onClick = () => league.Play(mode) });
        Ui.Picture(play.Node, "Ticket", new RectF(70, 10, 80, 80), SpriteKeys.Tickets);
        Ui.Label(play.Node, "Price", new RectF(160, 0, 120, 100), Club_Panel.Price(mode).ToString(CultureInfo.InvariantCulture), Theme.BodySize, TextAlign.Left);
        // The ticket picture and the price take the place of the button's own label.
        play.Node.Find("Label")!.SetActive(false);
    }

    /// <summary>The pop-up for a league match without the tickets: where tickets come from, and a button that closes it.</summary>
    private static ClubNoTicket BuildNoTicket(Node popups)
    {
        var card = new RectF(90, 620, Runtime.CanvasWidth - 180, 640);
        // Created before the pop-up because the frame and the Ok button both take its Close. Close
        // steps back only while this panel is on top, so a repeated tap does not close the screen
        // beneath.
        var panel = new ClubNoTicket();
        var (holder, view, body) = Popup.Build(popups, "ClubNoTicket", card, "League.NoTicket", panel.Close);
        Ui.Picture(body, "Ticket", new RectF((card.W - 200) / 2, 90, 200, 200), SpriteKeys.Tickets);
        var text = Ui.LocalLabel(body, "Text", new RectF(50, 300, card.W - 100, 170), "League.NoTicket_Text", Theme.SmallSize, TextAlign.Center);
        text.Wrap = true;
        var ok = Ui.Button(body, "Ok", new RectF((card.W - 300) / 2, 490, 300, 110), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize);
        ok.Node.Find("Label")!.AddComponent(new LocalizedText { key = "League.Ok" });
        ok.Node.AddComponent(new New_Button { onClick = panel.Close });
        // The panel lives on the holder and view is the part it shows; it is set before attaching,
        // so whatever attaching starts finds it in place.
        panel.panel = view;
        NoTicket = holder.AddComponent(panel);
        return NoTicket;
    }
}
