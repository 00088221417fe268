/*
 * Shows both sides' cards from the save record and lets the player select one per side. Refresh
 * rebuilds both pages and the hero card, on opening and on the point and localization events. A
 * tap goes through ChoseAngel or ChoseDemon to Chose, which stores the card if it is unlocked and
 * previews it either way. The side number doubles as the index into pages.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The card book: the angel's page and the demon's, each with its six cards (unlocked ones lit), the progress toward
/// the next card, a preview of the card tapped (locked ones under a lock) and the mark on the side's selected card.
/// The header's hero card shows the selected card of the side in force.
/// </summary>
public sealed class AngelDemonBook : Panel
{
    /// <summary>Tint of a card not yet unlocked.</summary>
    public static readonly Rgba LockedTint = new(90, 84, 110);

    /// <summary>
    /// Widgets of one side; the nullable ones may stay unset, and cards is indexed by card id.
    /// </summary>
    public sealed class Page
    {
        public Node? root;
        public Image[] cards = [];
        public Node? marker;
        public Image? previewIcon;
        public Text? previewName;
        public Text? previewInfo;
        public Node? previewLock;
        public Node? previewMarker;
        public Text? progressText;
        public Slider? bar;
    }

    public readonly Page[] pages = [new(), new()];
    public Image[] heroCards = [];
    public Node[] tabs = [];

    public int page;

    protected override void Awake()
    {
        Listen(Event_manager.choseAngelDemon_event, ShowHeroCard);
        Listen(Event_manager.newSelectedAngelDemon_event, ShowHeroCard);
        Listen(Event_manager.newAngelDemonPoint_event, Refresh);
        Listen(Event_manager.newLocalization_event, Refresh);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Refresh();
        OpenSwichPanel(0);
    }

    /// <summary>
    /// Also returns each preview to the side's selected card, or to card 0 when the selection is
    /// negative, so a locked card being previewed gives way when this runs.
    /// </summary>
    public void Refresh()
    {
        var s = Save.save;
        for (var side = 0; side < pages.Length; side++)
        {
            var p = pages[side];
            var open = AngelDemonData.OpenCard(s, side);
            p.bar?.Node.SetActive(!AngelDemonData.GetMaxLv(open));
            if (p.bar != null)
            {
                p.bar.Value = AngelDemonData.ProgressFill(s, side);
            }
            if (p.progressText != null)
            {
                p.progressText.Value = AngelDemonData.Progress(s, side);
            }
            for (var id = 0; id < p.cards.Length; id++)
            {
                // OpenCard gives a count, not an id: with 3 open, ids 0 to 2 are white and the
                // rest get LockedTint.
                p.cards[id].Tint = id < open ? Rgba.White : LockedTint;
            }
            var selected = AngelDemonData.SelectedCard(s, side);
            Preview(side, selected < 0 ? 0 : selected);
            PlaceMarker(side, selected);
        }
        ShowHeroCard();
    }

    public void OpenSwichPanel(int to)
    {
        // Out-of-range values land on the nearest page: with two pages, 5 becomes 1 and -1 becomes
        // 0.
        page = Math.Clamp(to, 0, pages.Length - 1);
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].root?.SetActive(i == page);
            if (i < tabs.Length)
            {
                tabs[i].Scale = i == page ? 1.06f : 0.94f;
                tabs[i].Alpha = i == page ? 1f : 0.7f;
            }
        }
        // Raised on every switch to page 0, and so on each OnOpen too.
        if (page == 0)
        {
            Event_manager.openAngelDemonBook_event.Invoke();
        }
    }

    public void ChoseAngel(int id) => Chose(AngelDemonData.Angel, id);

    public void ChoseDemon(int id) => Chose(AngelDemonData.Demon, id);

    private void Chose(int side, int id)
    {
        if (id < 0 || id >= AngelDemonData.CardCount)
        {
            return;
        }
        var s = Save.save;
        if (id < AngelDemonData.OpenCard(s, side))
        {
            // SelectedCard returns by reference, so this assignment stores the id. It must precede
            // ShowHeroCard, which reads the selection back.
            AngelDemonData.SelectedCard(s, side) = id;
            PlaceMarker(side, id);
            ShowHeroCard();
            Save.RequestWrite();
        }
        Preview(side, id);
    }

    private void PlaceMarker(int side, int selected)
    {
        var p = pages[side];
        if (p.marker == null)
        {
            return;
        }
        p.marker.SetActive(selected >= 0 && selected < p.cards.Length);
        if (selected >= 0 && selected < p.cards.Length)
        {
            var card = p.cards[selected].Node.Rect;
            // Centres the marker across the card and puts its Y 40 short of the card's Y plus
            // height: a 120-wide card at X 100 with a 40-wide marker gives X 140.
            p.marker.Rect = p.marker.Rect with { X = card.X + ((card.W - p.marker.Rect.W) / 2), Y = card.Y + card.H - 80 + 40 };
        }
    }

    private void Preview(int side, int id)
    {
        var p = pages[side];
        var open = AngelDemonData.OpenCard(Save.save, side);
        if (p.previewIcon != null)
        {
            p.previewIcon.Sprite = AngelDemonData.Icon(side, id);
        }
        if (p.previewName != null)
        {
            p.previewName.Value = LocalizationHandler.Get(AngelDemonData.NameKey(side, id));
        }
        if (p.previewInfo != null)
        {
            p.previewInfo.Value = LocalizationHandler.Get(AngelDemonData.InfoKey(side, id));
        }
        p.previewLock?.SetActive(id >= open);
        // The frame reaches 8 units past the card on each side, so a 120-wide card gets 136. An id
        // without a card image skips only the frame.
        if (p.previewMarker != null && id < p.cards.Length)
        {
            var card = p.cards[id].Node.Rect;
            p.previewMarker.Rect = new RectF(card.X - 8, card.Y - 8, card.W + 16, card.H + 16);
        }
    }

    /// <summary>The selected card of the side in force on the hero card; hidden while none is selected.</summary>
    public void ShowHeroCard()
    {
        // The chosen side can differ from the open page, so selecting a card for the other side
        // leaves this picture unchanged.
        var s = Save.save;
        var side = AngelDemonData.ChosenSide(s);
        var selected = AngelDemonData.SelectedCard(s, side);
        foreach (var picture in heroCards)
        {
            picture.Node.SetActive(selected >= 0);
            if (selected >= 0)
            {
                picture.Sprite = AngelDemonData.Card(side, selected);
            }
        }
    }
}
