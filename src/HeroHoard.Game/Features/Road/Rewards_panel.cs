using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Road;

/// <summary>
/// The trophy road screen: one stage at a time in a scrolling list of row cells, a marker for the player's
/// place on each stage, stage tabs, a badge when something can be claimed, a bar towards the next reward and
/// the league icon of the total. Only the cells near the scroll position are active.
/// </summary>
public sealed partial class Rewards_panel : Panel
{
    /// <summary>Cells kept active on each side of the scroll position.</summary>
    public const int Window = 5;

    /// <summary>Colour of the stage tabs not shown.</summary>
    public static readonly Rgba TabOff = new(80, 89, 111);

    /// <summary>Colour of the stage tab shown.</summary>
    public static readonly Rgba TabOn = new(255, 124, 0);

    public Text? booty_t;
    public Text?[] bootyProgressText = new Text?[TrophyRoad.StageCount];
    public Slider? slider;
    public ScrollRect? scrollRect;
    public Node?[] content = new Node?[TrophyRoad.StageCount];
    public Node?[] reward_mass = new Node?[TrophyRoad.StageCount];
    public Image?[] stageButton = new Image?[TrophyRoad.StageCount];
    public Node?[] booty_progress = new Node?[TrophyRoad.StageCount];
    public Node? rand_mass;
    public List<Node> icon_rand = [];

    /// <summary>The badge that tells that something can be claimed.</summary>
    public Node? reward_add;

    public List<List<Reward>> list_reward = [];

    public bool open;
    public int rewardStage;

    protected override void Awake()
    {
        if (rand_mass != null)
        {
            icon_rand = [.. rand_mass.Children];
        }
        list_reward = [];
        for (var k = 0; k < TrophyRoad.StageCount; k++)
        {
            var cells = new List<Reward>();
            var mass = reward_mass[k];
            if (mass != null)
            {
                // The stage's last child is its marker, not a cell.
                for (var i = 0; i < mass.ChildCount - 1; i++)
                {
                    if (mass.GetChild(i).GetComponent<Reward>() is { } cell)
                    {
                        cells.Add(cell);
                    }
                }
            }
            list_reward.Add(cells);
        }
        New_booty();
        Listen(Event_manager.close_addReward_event, New_booty);
        // The next reward's caption follows a language change at once.
        Listen(Event_manager.newLocalization_event, New_booty);
        Listen(Event_manager.end_full_game_event, End_game);
    }

    private void End_game(bool win, int count) => New_booty();

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        // Shown again after something covered it (a claim's reward), the road stays where the player left it,
        // so the next tap lands on the row it was aimed at; only a fresh opening scrolls to the player's place.
        if (!back || !open)
        {
            Open_Stage(TrophyRoad.ContinueStage());
        }
        open = true;
        New_booty();
        Event_manager.open_rewards_panel_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        // Covered by another screen, not left: keep the stage and the scroll for when it shows again.
        if (!open || !back)
        {
            return;
        }
        var cells = Cells(rewardStage);
        for (var p = Window; p < cells.Count; p++)
        {
            cells[p].Node.SetActive(false);
        }
        open = false;
        scrollRect?.SetValueWithoutNotify(0.0001f);
    }

    private List<Reward> Cells(int stage) => stage >= 0 && stage < list_reward.Count ? list_reward[stage] : [];

    /// <summary>
    /// The stage tabs: shows stage <paramref name="stage"/> scrolled to where the player stands on it (its claimed
    /// rows), with the cells there active.
    /// </summary>
    public void Open_Stage(int stage)
    {
        stage = Math.Clamp(stage, 0, TrophyRoad.StageCount - 1);
        rewardStage = stage;
        if (scrollRect != null)
        {
            scrollRect.Content = content[stage];
        }
        for (var k = 0; k < TrophyRoad.StageCount; k++)
        {
            if (stageButton[k] != null)
            {
                stageButton[k]!.Tint = TabOff;
            }
            reward_mass[k]?.SetActive(false);
        }
        if (stageButton[stage] != null)
        {
            stageButton[stage]!.Tint = TabOn;
        }
        reward_mass[stage]?.SetActive(true);
        var start = (TrophyRoad.ClaimedCount(stage) / (float)TrophyRoad.StageSize) - 0.004f;
        scrollRect?.SetValueWithoutNotify(start);
        Scroll();
    }

    /// <summary>The scroll bar moved: keeps active the current stage's cells within five positions of it.</summary>
    public void Scroll()
    {
        var v = scrollRect?.ScrollbarValue ?? 0f;
        var count = Cells(0).Count;
        var cells = Cells(rewardStage);
        for (var p = 0; p < count && p < cells.Count; p++)
        {
            var show = (p - Window) / (float)TrophyRoad.StageSize <= v && v < (p + Window) / (float)TrophyRoad.StageSize;
            if (cells[p].Node.Active != show)
            {
                cells[p].Node.SetActive(show);
            }
        }
    }
}
