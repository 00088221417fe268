using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// The player's profile: icon and name in the name colour, the hero selected for play, the nine counters, the club
/// tallies and, once it is open, the global glory. It lives on the always-built screens layer and counts from the
/// bus for the whole run, shown or not.
/// </summary>
public sealed class Statistics_panel : Panel
{
    /// <summary>The statistics screen's own opening, for the frame; the bus's event is raised too.</summary>
    public static Signal Opened { get; } = new();

    public Hero_info_panel? hero;
    public Image[] icons = [];
    public Text[] names = [];
    public Text?[] stat_t = new Text?[StatisticsBook.Count];
    public Text? clubWins;
    public Text? clubTokens;

    /// <summary>The club tallies' plate: it takes the glory button's room too while the glory is closed.</summary>
    public Node? clubPanel;

    /// <summary>The glory button and what it shows: planet, stars, name, the bar and its count.</summary>
    public Node? gloryButton;
    public Image? gloryPlanet;
    public Image[] gloryStars = [];
    public Text? gloryName;
    public Slider? glorySlider;
    public Text? gloryCount;

    /// <summary>The match being played is a club match (set when one starts, cleared when any match ends).</summary>
    public bool club;

    protected override void Awake()
    {
        Listen(Event_manager.new_name_event, New_name);
        Listen(Event_manager.addReward_event, Add_Reward);
        Listen(Event_manager.end_full_game_event, End_game);
        Listen(Event_manager.new_coint_event, Add_Coint);
        Listen(Event_manager.new_cristal_event, Add_Cristal);
        Listen(Event_manager.add_token_club_event, Add_Token_Club);
        Listen(Event_manager.playClub_event, Check_Play);
        Listen(Event_manager.newOpenGlobalGlory_event, CheckGlobalGlory);
        // A record from before the counters began starts its best from the trophies it holds.
        StatisticsBook.RaiseBest(Save.save);
    }

    protected override void Start()
    {
        New_name();
        CheckGlobalGlory();
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        New_name();
        Show_stats();
        CheckGlobalGlory();
        Opened.Invoke();
        Event_manager.open_statistics_panel_event?.Invoke();
    }

    private void Add_Reward(Type_Reward kind, int value, int _)
    {
        if (kind == Type_Reward.chest)
        {
            StatisticsBook.Box(Save.save, value);
            Refresh();
        }
    }

    private void End_game(bool win, int _)
    {
        StatisticsBook.EndGame(Save.save, win, club);
        club = false;
        Refresh();
    }

    private void Add_Coint(int count)
    {
        StatisticsBook.Add(Save.save, StatisticsBook.Coins, count);
        Refresh();
    }

    private void Add_Cristal(int count)
    {
        StatisticsBook.Add(Save.save, StatisticsBook.Gems, count);
        Refresh();
    }

    private void Add_Token_Club(int count)
    {
        StatisticsBook.ClubTokens(Save.save, count);
        Refresh();
    }

    private void Check_Play() => club = true;

    private void Refresh()
    {
        if (IsShown)
        {
            Show_stats();
        }
    }

    /// <summary>Both icons and every name text follow the profile; the name is drawn as typed, in its colour.</summary>
    public void New_name()
    {
        var s = Save.save;
        foreach (var icon in icons)
        {
            icon.Sprite = SpriteKeys.Icon(s.icon_hero_n);
        }
        var colour = NameColours.ToRgba(s.color_name) with { A = 255 };
        foreach (var name in names)
        {
            name.Literal = true;
            name.Value = s.name_hero ?? "";
            name.Color = colour;
        }
    }

    public void Show_stats()
    {
        var s = Save.save;
        if (hero != null)
        {
            var active = hero.Check_id(true, 0);
            hero.Show(active, true);
            hero.Show_name(true);
            hero.Color_rarity();
            hero.Show_lv_power(true);
            hero.Show_booty(true);
        }
        for (var k = 0; k < stat_t.Length && k < s.statistics.Length; k++)
        {
            if (stat_t[k] != null)
            {
                stat_t[k]!.Value = Number(s.statistics[k]);
            }
        }
        if (clubWins != null)
        {
            clubWins.Value = Number(s.win_club_count);
        }
        if (clubTokens != null)
        {
            clubTokens.Value = Number(s.add_token_club);
        }
    }

    /// <summary>The glory button shows only while the glory is open, with the planet, stars and bar of the credits held.</summary>
    public void CheckGlobalGlory()
    {
        var open = GlobalGlory.GetOpen();
        gloryButton?.SetActive(open);
        LayOutClub(open);
        if (!open)
        {
            return;
        }
        GlobalGlory.CheckGlory();
        if (gloryPlanet != null)
        {
            gloryPlanet.Sprite = GlobalGlory.GetPlanet();
        }
        GloryView.ShowStars(gloryStars);
        if (gloryName != null)
        {
            gloryName.Value = GlobalGlory.GetName();
        }
        if (glorySlider != null)
        {
            glorySlider.Max = 1;
            glorySlider.Value = GlobalGlory.Fill;
        }
        if (gloryCount != null)
        {
            gloryCount.Value = GlobalGlory.CountText;
        }
    }

    /// <summary>Height of the club plate beside the glory button, and alone in the column.</summary>
    public const float ClubShort = 250f;
    public const float ClubTall = 520f;

    private void LayOutClub(bool besideGlory)
    {
        if (clubPanel == null)
        {
            return;
        }
        var height = besideGlory ? ClubShort : ClubTall;
        clubPanel.Rect = clubPanel.Rect with { H = height };
        // The two lines share the room under the title evenly, larger when they have the column to themselves.
        var size = besideGlory ? 76f : 130f;
        var lines = new[] { clubPanel.Find("Wins"), clubPanel.Find("Tokens") };
        var step = (height - 80f) / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i] is not { } line)
            {
                continue;
            }
            line.Rect = line.Rect with { Y = 80f + (i * step) + ((step - size) / 2), H = size };
            if (line.Find("Icon") is { } icon)
            {
                icon.Rect = new RectF(0, 0, size, size);
            }
            if (line.Find("Label")?.GetComponent<Text>() is { } label)
            {
                label.Node.Rect = new RectF(size + 12, 0, 300 - size, size);
                label.Size = besideGlory ? Theme.SmallSize - 6 : Theme.SmallSize;
            }
            if (line.Find("Count")?.GetComponent<Text>() is { } count)
            {
                count.Node.Rect = new RectF(300, 0, 160, size);
                count.Size = besideGlory ? Theme.BodySize - 6 : Theme.TitleSize - 10;
            }
        }
    }

    private static string Number(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
