/*
 * Runs the hero collection list, keeping owned cells in openContent and the others in
 * closeContent. Awake takes the cells from closeContent, sorts them once and subscribes to the
 * events. Each opening calls Show, which moves newly owned cells across, resizes both containers
 * and, after a close, reveals the first nine cells. Scroll reveals more as the bar moves down, and
 * Close_Hero hides them again when the main panel opens. The open flag ties these together: Scroll
 * and Close_Hero do nothing while it is false.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>
/// The collection screen: one cell per catalogue hero, owned heroes first, each group by rarity. Cells are
/// shown lazily, three per row, as the list scrolls.
/// </summary>
public sealed class Hero_check_index : Panel
{
    /// <summary>Height of one row of cells in the containers.</summary>
    public const float RowHeight = 430f;

    public Node? closeContent;
    public Node? openContent;
    public LayoutGroup? layoutGroup;
    public Text? count_hero_t;
    public Text? count_hero_up_lv_t;
    public Node? count_hero_up_lv;
    public ScrollRect? scrollbar;
    public Node? angelBack;
    public Node? demonBack;

    public List<Hero_info_chose> cells = [];
    public int rows;
    public float scroll_value;
    public bool open;

    protected override void Awake()
    {
        if (closeContent == null)
        {
            // Without the container there are no cells to manage, so the badge count and the event
            // subscriptions are skipped too.
            return;
        }
        var catalogue = ResourcesLoad.instance;
        // Children without a Hero_info_chose are dropped. Equal rarities keep their starting
        // order, and with no catalogue each rarity counts as 0, so the order stays unchanged.
        cells = closeContent.Children.Select(c => c.GetComponent<Hero_info_chose>()).OfType<Hero_info_chose>()
            .Select((cell, order) => (cell, order))
            .OrderBy(x => catalogue?.ShowHeroInfo(x.cell.id).rarity ?? 0)
            .ThenBy(x => x.order)
            .Select(x => x.cell)
            .ToList();
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Node.SetSiblingIndex(i);
        }
        rows = (int)Math.Round(cells.Count / 3.0, MidpointRounding.ToEven);
        // The share of the scrollbar one row takes, for example 0.1 for 30 cells in 10 rows. Zero
        // rows, which one cell also rounds to, would divide by zero, so 1 is used.
        scroll_value = rows == 0 ? 1 : 1f / rows;
        Check_up_lv();
        Listen(Event_manager.new_hero_power_event, Check_up_lv);
        Listen(Event_manager.open_main_panel_event, Close_Hero);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Show();
        Event_manager.open_hero_panel_event?.Invoke();
    }

    public void Show()
    {
        var demon = Save.save.demonSide;
        demonBack?.SetActive(demon);
        angelBack?.SetActive(!demon);
        if (count_hero_t != null)
        {
            count_hero_t.Value = $"{Save.save.list_hero.Count}/{cells.Count}";
        }
        if (openContent != null)
        {
            // Goes backwards because each cell is inserted at the front: B first, then A, ends as
            // A, B.
            for (var i = cells.Count - 1; i >= 0; i--)
            {
                if (AddHeroHelper.CheckAddHeroSkin(cells[i].id, 0) && cells[i].Node.Parent != openContent)
                {
                    openContent.AddChild(cells[i].Node, 0);
                }
            }
            // Owned cells keep the sorted order among themselves.
            var owned = cells.Where(c => c.Node.Parent == openContent).ToList();
            // A cell gained later lands in front of those already there: C joining B, D gives C,
            // B, D, and this puts it back to B, C, D.
            for (var i = 0; i < owned.Count; i++)
            {
                owned[i].Node.SetSiblingIndex(i);
            }
        }
        if (!open)
        {
            foreach (var cell in Ordered().Take(9))
            {
                cell.Node.SetActive(true);
            }
            scrollbar?.SetValueWithoutNotify(1);
        }
        open = true;
        if (layoutGroup != null)
        {
            // Layout is paused while the heights change, then arranged once with both final sizes.
            layoutGroup.LayoutEnabled = false;
        }
        Resize(openContent, 220);
        Resize(closeContent, 100);
        if (layoutGroup != null)
        {
            layoutGroup.LayoutEnabled = true;
            layoutGroup.Arrange();
        }
    }

    private static void Resize(Node? container, float extra)
    {
        if (container != null)
        {
            // A part-filled row takes full height: 7 cells make 3 rows, 3 * 430 + 220 = 1510.
            container.Rect = container.Rect with { H = (MathF.Ceiling(container.ChildCount / 3f) * RowHeight) + extra };
        }
    }

    /// <summary>The cells in list order: owned ones, then locked ones.</summary>
    private IEnumerable<Hero_info_chose> Ordered()
    {
        var first = openContent?.Children ?? [];
        var second = closeContent?.Children ?? [];
        return first.Concat(second).Select(n => n.GetComponent<Hero_info_chose>()).OfType<Hero_info_chose>();
    }

    /// <summary>Shows three more cells for every row the scrollbar has reached (1 at the top, 0 at the bottom).</summary>
    public void Scroll(float v)
    {
        if (!open)
        {
            return;
        }
        var reached = 0;
        for (var k = rows; k >= 0; k--)
        {
            // With 10 rows, v = 1 passes for k = 10, 9, 8, giving 9 cells; v = 0.45 passes down to
            // k = 3, giving 24. Cells already revealed stay so when scrolling back.
            if (v <= scroll_value * (k + 2))
            {
                reached++;
            }
        }
        foreach (var cell in Ordered().Take(reached * 3))
        {
            if (!cell.Node.Active)
            {
                cell.Node.SetActive(true);
            }
        }
    }

    public void ChoseHero(Hero_info_chose cell) => Event_manager.chose_full_info_event?.Invoke(cell.id);

    public void Close_Hero()
    {
        if (!open)
        {
            return;
        }
        foreach (var cell in cells)
        {
            cell.Node.SetActive(false);
        }
        open = false;
        scrollbar?.SetValueWithoutNotify(0.9999f);
    }

    /// <summary>Counts the owned heroes that can rise a level (levels 1–9 with enough points) for the badge.</summary>
    public void Check_up_lv()
    {
        // The level checks come first, so the index stays within 0 to 8.
        var count = Save.save.list_hero.Count(h => h.power_lv <= 9 && h.power_lv >= 1 && h.power >= Hero_info_panel.up_lv_power[h.power_lv - 1]);
        count_hero_up_lv?.SetActive(count > 0);
        if (count_hero_up_lv_t != null)
        {
            count_hero_up_lv_t.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
