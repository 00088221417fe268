using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Modes;

public static partial class ModesScreen
{
    /// <summary>Colour of the countdown line at the bottom of a card.</summary>
    private static readonly Rgba TimerColor = new(150, 230, 255);

    /// <summary>Height of the mutation season line at the bottom of the nest raid's card.</summary>
    private const float SeasonLineHeight = 46f;

    /// <summary>Dark cover of a card that cannot be played yet.</summary>
    private static readonly Rgba CoverColor = new(12, 8, 34, 175);

    /// <summary>
    /// One mode card; the whole card is the button. Its children in order: picture, name, description, countdown,
    /// the new mark, then the covers (lock, club) and the selected frame on top.
    /// </summary>
    private static void Card(Node content, int n, RectF rect, Event_chose_panel screen)
    {
        var card = Ui.Panel(content, "Mode" + n, rect, Theme.PanelFill, Theme.PanelFillDark, 40);
        card.AddComponent(new Button());
        card.AddComponent(new Animator().WithCommonStates());
        card.AddComponent(new New_Button { onClick = TapAction(n, screen) });

        var pictureFrame = Ui.Panel(card, "PictureFrame", new RectF(14, 14, rect.W - 28, PictureHeight), Theme.PanelFillDark, null, 28);
        pictureFrame.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(pictureFrame, "Picture", new RectF(5, 5, rect.W - 38, PictureHeight - 10), ModeSprite(n));
        Ui.LocalLabel(card, "Name", new RectF(22, PictureHeight + 22, rect.W - 44, 66), Event_chose_panel.NameKey(n), Theme.BodySize - 8);
        var description = Ui.LocalLabel(card, "Description", new RectF(28, PictureHeight + 88, rect.W - 56, 96), Event_chose_panel.DescriptionKey(n),
            Theme.SmallSize - 8, TextAlign.Center, Theme.TextMuted);
        description.Wrap = true;
        var timer = Ui.Label(card, "Timer", new RectF(22, rect.H - 62, rect.W - 44, 48), "", Theme.SmallSize - 6, TextAlign.Center, TimerColor);
        AssignTimer(n, timer, screen);

        // Under the covers, so a mode that is new but still locked shows its mark dimmed.
        if (n < Event_chose_panel.MarkedModes)
        {
            var badge = Ui.Panel(card, "New", new RectF(rect.W - 200, 26, 176, 68), Theme.Badge, new Rgba(170, 20, 30), 34);
            badge.GetRequired<Image>().RaycastTarget = false;
            Ui.LocalLabel(badge, "Label", new RectF(8, 0, 160, 68), "Event.New", Theme.SmallSize - 4);
            badge.SetActive(false);
            screen.newGameEvent[n] = badge;
        }

        if (n is >= 1 and <= 12)
        {
            screen.block[n - 1] = Lock(card, rect);
        }
        if (n == Event_chose_panel.ClubMode)
        {
            // Eggs of this mode hatch mutations: the card's bottom line is the mutation season, over the club cover
            // too, and opens the mutation overview.
            // The cover's plate then ends with the description, above the line.
            screen.zododidiClub = Cover(card, rect, "ClubCover", SpriteKeys.ClubTokens, "Event.NoClub", rect.H - PictureHeight - 102 - 96);
            var season = ScreenRegistry.BuildPart(ScreenIds.MutationSeasonPart, card, new RectF(20, rect.H - SeasonLineHeight - 6, rect.W - 40, SeasonLineHeight));
            if (season?.Find("Line/Time")?.GetComponent<Text>() is { } time)
            {
                screen.zododidiTimerText = time;
            }
        }

        var chosen = card.Add("Selected", new RectF(-10, -10, rect.W + 20, rect.H + 20));
        chosen.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Claim, OutlineWidth = 14, CornerRadius = 48, RaycastTarget = false });
        var tag = Ui.Panel(chosen, "Tag", new RectF(30, 0, 250, 64), Theme.Claim, Theme.ClaimBottom, 32);
        tag.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(tag, "Label", new RectF(10, 0, 230, 64), "Event.Selected", Theme.SmallSize - 6);
        chosen.SetActive(false);
        screen.selected[n] = chosen;

    }

    /// <summary>What tapping mode n's card does: the marked modes pay or select, the club mode asks for a club first.</summary>
    private static Action TapAction(int n, Event_chose_panel screen) => n switch
    {
        < Event_chose_panel.MarkedModes => () => screen.Chose(n),
        Event_chose_panel.ClubMode => screen.ChoseZododidi,
        _ => () => screen.ChoseEvent(n),
    };

    /// <summary>Which countdown a card's bottom line shows.</summary>
    private static void AssignTimer(int n, Text timer, Event_chose_panel screen)
    {
        if (n < Event_chose_panel.MarkedModes)
        {
            screen.newGameEvent_t[n] = timer;
        }
        else if (n == Event_chose_panel.KeepShownMode)
        {
            screen.newGameEvent_t[Event_chose_panel.CountdownText] = timer;
        }
        else if (n == 16)
        {
            screen.hyperTimerText = timer;
        }
        else if (n == Event_chose_panel.ClubMode)
        {
            screen.zododidiTimerText = timer;
        }
        else
        {
            screen.newGameEvent_t[Event_chose_panel.CountdownText + 1 + Array.IndexOf(_extraTimerModes, n)] = timer;
        }
    }

    /// <summary>The lock of a trophy mode; its second child is the text that names the trophies needed.</summary>
    private static Node Lock(Node card, RectF rect)
    {
        var cover = card.Add("Lock", new RectF(0, 0, rect.W, rect.H));
        cover.AddComponent(new Image(CoverColor) { CornerRadius = 40, RaycastTarget = false });
        Ui.Picture(cover, "LockIcon", new RectF((rect.W - 150) / 2, 52, 150, 150), SpriteKeys.Lock);
        // A plate over the description carries the text itself, so the text stays the lock's second child; the
        // dimmed name above it still says which mode waits.
        var needs = Ui.Panel(cover, "Needs", new RectF(20, PictureHeight + 92, rect.W - 40, rect.H - PictureHeight - 108), Theme.PanelFillDark, null, 30);
        needs.GetRequired<Image>().RaycastTarget = false;
        needs.AddComponent(new Text("", Theme.SmallSize) { Color = Theme.Gold, Wrap = true });
        return cover;
    }

    /// <summary>
    /// A dark cover with a picture and one line, over a card that needs something first. Like the lock, the line
    /// sits on a plate of its own over the description, so it never mixes with the card's texts and the dimmed
    /// name above still says which mode waits.
    /// </summary>
    private static Node Cover(Node card, RectF rect, string name, string sprite, string key, float keepBottom = 0)
    {
        var cover = card.Add(name, new RectF(0, 0, rect.W, rect.H));
        cover.AddComponent(new Image(CoverColor) { CornerRadius = 40, RaycastTarget = false });
        Ui.Picture(cover, "Icon", new RectF((rect.W - 150) / 2, 52, 150, 150), sprite);
        var height = rect.H - PictureHeight - 102 - keepBottom;
        var plate = Ui.Panel(cover, "Needs", new RectF(20, PictureHeight + 88, rect.W - 40, height), Theme.PanelFillDark, null, 30);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(plate, "Text", new RectF(10, 0, rect.W - 60, height), key, Theme.SmallSize - 4, TextAlign.Center, Theme.Gold).Wrap = true;
        return cover;
    }
}
