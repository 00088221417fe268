using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// The leaderboard: a hundred made-up players just ahead of the player, ten shown at first and ten more a tap,
/// and the player's own row with its place from the trophies held.
/// </summary>
public sealed class Rating_panel : Panel
{
    public static Signal Opened { get; } = new();

    /// <summary>How long after a tap of More the list slides to its bottom.</summary>
    public const float ScrollDelay = 0.3f;

    /// <summary>The parts of one row the board fills.</summary>
    public sealed record Row(Node Node, Text Place, Text Name, Text Trophies, Image Icon, Text Gold, Text Silver, Text Jade);

    public Row[] player = [];
    public Node? more_b;
    public ScrollRect? scrollbar;

    // The player's own row.
    public Text? n_hero;
    public Text? name_t;
    public Text? booty_t;
    public Image? icon_hero;
    public Text? gold_statuette_t;
    public Text? silver_statuette_t;
    public Text? jade_statuette_t;

    public int count_show = RatingBoard.FirstShown;
    public bool open;

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Show();
        Opened.Invoke();
        Event_manager.open_rating_panel_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        if (!open)
        {
            return;
        }
        for (var i = RatingBoard.FirstShown; i < player.Length; i++)
        {
            player[i].Node.SetActive(false);
        }
        count_show = RatingBoard.FirstShown;
        more_b?.SetActive(true);
        open = false;
    }

    /// <summary>Fills the board afresh: the player's row, then every row from the hundredth up.</summary>
    public void Show()
    {
        open = true;
        scrollbar?.SetValueWithoutNotify(1);
        var s = Save.save;
        var total = s.booty_count;
        var (gold, silver, jade) = (s.list_hero.Count(h => h.gold_statuette), s.list_hero.Count(h => h.silver_statuette),
            s.list_hero.Count(h => h.jade_statuette));
        SetText(n_hero, Number(RatingBoard.OwnPlace(total)));
        SetText(booty_t, Number(total));
        SetText(gold_statuette_t, Number(gold));
        SetText(silver_statuette_t, Number(silver));
        SetText(jade_statuette_t, Number(jade));
        if (name_t != null)
        {
            name_t.Literal = true;
            name_t.Value = s.name_hero ?? "";
            name_t.Color = NameColours.ToRgba(s.color_name) with { A = 255 };
        }
        if (icon_hero != null)
        {
            icon_hero.Sprite = SpriteKeys.Icon(s.icon_hero_n);
        }
        var names = RatingNames.Current;
        for (var i = player.Length - 1; i >= 0; i--)
        {
            var row = player[i];
            row.Icon.Sprite = SpriteKeys.Mini(Runtime.Random.RandomInt(0, 46));
            row.Name.Value = i < names.Count ? names[i] : "";
            row.Place.Value = Number(i + 1);
            row.Trophies.Value = Number(RatingBoard.RowTrophies(i, total));
            var (g, sv, j) = RatingBoard.RowStatuettes(i, gold, silver, jade);
            row.Gold.Value = Number(g);
            row.Silver.Value = Number(sv);
            row.Jade.Value = Number(j);
            row.Node.SetActive(i < count_show);
        }
        more_b?.SetActive(count_show < player.Length);
    }

    /// <summary>The More button: ten rows more, the button gone at the hundredth, then the list slides down to them.</summary>
    public void More()
    {
        var next = Math.Min(RatingBoard.More(count_show), player.Length);
        for (var i = count_show; i < next; i++)
        {
            player[i].Node.SetActive(true);
        }
        count_show = next;
        if (count_show >= player.Length)
        {
            more_b?.SetActive(false);
        }
        Invoke(ScrollDelay, () => scrollbar?.SetValueWithoutNotify(0));
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    private static string Number(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
