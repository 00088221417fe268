using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Statuettes;

/// <summary>
/// The statuette screen: one cell per hero, claimable ones first, the numbers of silver, gold and jade
/// statuettes claimed, and the badge counting the heroes with a statuette to claim. Cells are shown lazily as
/// the list scrolls.
/// </summary>
public sealed class Statuette_Panel : Panel
{
    /// <summary>Cells shown at once when the screen opens; the rest follow the scrollbar.</summary>
    public const int FirstShown = 5;

    /// <summary>Scrollbar value parked at on close, so the first move after opening always reports.</summary>
    public const float ClosedScroll = 0.0001f;

    /// <summary>Holds the cells from child 1 on; child 0 is not a cell.</summary>
    public Node? hero_mass;
    public Text? gold_t;
    public Text? silver_t;
    public Text? jade_t;
    public Text? main_t;
    public Node? addReward;
    public Text? addReward_t;
    public ScrollRect? scrollbar;

    public List<Hero_Statuette> cells = [];
    public int gold;
    public int silver;
    public int jade;
    public float scroll_step;
    public bool open;

    /// <summary>Cells with a statuette to claim, as last counted.</summary>
    public int claimable;

    private int _language = -1;
    private bool _ready;

    protected override void Awake()
    {
        Collect();
        Listen(Event_manager.end_full_game_event, OnGameEnd);
        Listen(Event_manager.add_statuette_event, Count_statuette);
    }

    /// <summary>Collects and numbers the cells once; the badge and counts are right from then on.</summary>
    public void Collect()
    {
        if (_ready || hero_mass == null)
        {
            return;
        }
        _ready = true;
        cells = hero_mass.Children.Skip(1).Select(c => c.GetComponent<Hero_Statuette>()).OfType<Hero_Statuette>().ToList();
        foreach (var cell in cells)
        {
            cell.Init();
        }
        Count_statuette();
        scroll_step = cells.Count == 0 ? 1 : 1f / cells.Count;
    }

    protected override void Update()
    {
        if (_language != LocalizationHandler.Version)
        {
            _language = LocalizationHandler.Version;
            Show_Main();
        }
    }

    private void OnGameEnd(bool won, int trophies) => Check_Reward();

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Show_statuette();
        Event_manager.open_statuette_panel_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        Close_Hero();
    }

    public void Count_statuette()
    {
        var heroes = Save.save.list_hero;
        silver = heroes.Count(h => h.silver_statuette);
        gold = heroes.Count(h => h.gold_statuette);
        jade = heroes.Count(h => h.jade_statuette);
        Show_Main();
        Check_Reward();
    }

    public void Show_Main()
    {
        if (main_t != null)
        {
            main_t.Value = LocalizationHandler.Get("Statuette.Open_0") + " " + Num(silver + gold + jade) + " "
                + LocalizationHandler.Get("Statuette.Open_1") + " " + Num(3 * cells.Count);
        }
    }

    public void Show_statuette()
    {
        Collect();
        SetText(silver_t, Num(silver));
        SetText(gold_t, Num(gold));
        SetText(jade_t, Num(jade));
        if (hero_mass != null)
        {
            // Each claimable cell in turn goes to the front and each other one to the back, so claimable cells come first.
            foreach (var cell in cells)
            {
                if (cell.Show())
                {
                    cell.Node.SetSiblingIndex(1);
                }
                else
                {
                    cell.Node.SetAsLastSibling();
                }
            }
            if (!open)
            {
                for (var i = 1; i <= FirstShown && i < hero_mass.ChildCount; i++)
                {
                    hero_mass.GetChild(i).SetActive(true);
                }
                scrollbar?.SetValueWithoutNotify(1);
            }
        }
        open = true;
    }

    /// <summary>Counts the heroes with a statuette to claim and shows or hides the badge.</summary>
    public void Check_Reward()
    {
        claimable = cells.Count(c => c.Show());
        addReward?.SetActive(claimable > 0);
        SetText(addReward_t, Num(claimable));
    }

    /// <summary>Shows cells from child 6 on as the list is scrolled down (the scrollbar reads 1 at the top).</summary>
    public void Scroll(float value)
    {
        if (hero_mass == null || !open)
        {
            return;
        }
        var scrolled = 1f - value;
        for (var p = FirstShown + 1; p < hero_mass.ChildCount; p++)
        {
            var child = hero_mass.GetChild(p);
            if (!child.Active && scrolled >= scroll_step * (p - (FirstShown + 1)))
            {
                child.SetActive(true);
            }
        }
    }

    public void Close_Hero()
    {
        if (!open || hero_mass == null)
        {
            return;
        }
        for (var i = 1; i < hero_mass.ChildCount; i++)
        {
            hero_mass.GetChild(i).SetActive(false);
        }
        open = false;
        scrollbar?.SetValueWithoutNotify(1f - ClosedScroll);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
