using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

/// <summary>
/// The Zododidi card of the events screen: tokens towards the next egg, the eggs waiting, the club's progress,
/// the buttons to the club and to the box screen (where eggs are opened), and the reminder that the mode is for
/// players with a club.
/// </summary>
public sealed class ZododidiEventCard : Behaviour
{
    public Slider? token_slider;
    public Text? token_t;
    public Text? egg_t;
    public Text? club_t;

    /// <summary>The mode's club note, brighter while the player has no club.</summary>
    public Text? note_t;

    protected override void Awake()
    {
        Action show = Show;
        // Eggs are opened and milestones claimed behind the card; a presentation's end can change all three lines.
        Listen(Event_manager.close_addReward_event, show);
        Listen(Event_manager.newClub_event, show);
    }

    protected override void OnEnable() => Show();

    public void Show()
    {
        var s = Save.save;
        if (token_slider != null)
        {
            token_slider.Min = 0;
            token_slider.Max = ZododidiScreens.TokensPerEgg;
            token_slider.Value = Math.Clamp(s.zododidiToken, 0, ZododidiScreens.TokensPerEgg);
        }
        if (token_t != null)
        {
            token_t.Value = Num(s.zododidiToken) + "/" + Num(ZododidiScreens.TokensPerEgg);
        }
        if (egg_t != null)
        {
            egg_t.Value = Format("Zododidi.Eggs", Num(s.eggCount));
        }
        if (club_t != null)
        {
            club_t.Value = Format("Zododidi.Progress", Num(ZododidiCycle.Claimed), Num(ZododidiCycle.Milestones),
                Num(s.openEgg), Num(ZododidiCycle.Full));
        }
        if (note_t != null)
        {
            note_t.Value = Format("Zododidi.NeedsClub", LocalizationHandler.Get("Event.Game_17"));
            note_t.Color = s.new_club ? Theme.TextMuted : Theme.Gold;
        }
    }

    private static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationHandler.Get(key), args);

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the card into the events screen's list.</summary>
    public static Node Build(Node parent, RectF rect)
    {
        var root = Ui.Panel(parent, "Zododidi", rect, ZododidiClubScreen.Fill, ZododidiClubScreen.FillBottom, 44);
        root.GetRequired<Image>().RaycastTarget = false;
        var card = new ZododidiEventCard();
        Ui.Picture(root, "Nest", new RectF(24, 24, 200, 200), SpriteKeys.ZododidiNest);
        Ui.LocalLabel(root, "Title", new RectF(250, 14, rect.W - 280, 80), "Zododidi.Event", Theme.BodySize, TextAlign.Left, Theme.Gold);

        Ui.Picture(root, "Token", new RectF(244, 100, 76, 76), SpriteKeys.ZododidiToken);
        card.token_slider = Ui.Bar(root, "TokenBar", new RectF(330, 110, 380, 56), ZododidiClubScreen.BarFill);
        card.token_t = Ui.Label(root, "Tokens", new RectF(330, 110, 380, 56), "0/100", Theme.SmallSize - 6);
        Ui.Picture(root, "Egg", new RectF(736, 96, 70, 84), SpriteKeys.Egg);
        card.egg_t = Ui.Label(root, "Eggs", new RectF(816, 100, rect.W - 836, 76), "", Theme.SmallSize - 4, TextAlign.Left);

        card.club_t = Ui.Label(root, "Club", new RectF(250, 186, rect.W - 280, 60), "", Theme.SmallSize - 8, TextAlign.Left);
        card.note_t = Ui.Label(root, "Note", new RectF(30, 250, rect.W - 60, 60), "", Theme.SmallSize - 10, TextAlign.Center, Theme.TextMuted);
        card.note_t.Wrap = true;

        var width = (rect.W - 90) / 2;
        var club = Ui.Button(root, "ClubButton", new RectF(30, 320, width, 84), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.SmallSize);
        club.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Zododidi.Club" });
        club.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.ZododidiClub) });
        var boxes = Ui.Button(root, "BoxesButton", new RectF(60 + width, 320, width, 84), "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.SmallSize);
        boxes.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Chest.Title" });
        boxes.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.Boxes) });
        root.AddComponent(card);
        return root;
    }
}
