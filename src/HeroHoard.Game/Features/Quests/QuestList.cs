using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Quests;

/// <summary>
/// The list of all sixteen quest lines, a part the pass's quest tab places by name. It scrolls, and every time
/// it is shown or a level is claimed it puts the claimable lines on top, the others after them in line order.
/// </summary>
public sealed class QuestList : Behaviour
{
    public const float CellHeight = 170f;
    public const float CellGap = 18f;

    public List<Quest> quests = [];

    public static Node Build(Node parent, RectF rect)
    {
        var list = parent.Add("QuestList", rect);
        var content = list.Add("Content", new RectF(0, 0, rect.W, (QuestLines.Count * (CellHeight + CellGap)) + 40));
        list.AddComponent(new ScrollRect { Content = content });
        content.AddComponent(new LayoutGroup { Kind = LayoutKind.Vertical, Spacing = CellGap, PaddingTop = 16 });
        var view = new QuestList();
        for (var id = 0; id < QuestLines.Count; id++)
        {
            view.quests.Add(QuestCell.Build(content, "Quest_" + id, new RectF(0, 0, rect.W - 40, CellHeight), id));
        }
        list.AddComponent(view);
        return list;
    }

    protected override void Awake() => Listen(Event_manager.add_quest_reward_event, (int _) => Sort());

    protected override void OnEnable() => Sort();

    /// <summary>Redraws every cell and orders them: claimable first, each group in line order. Returns how many are claimable.</summary>
    public int Sort()
    {
        var claimable = quests.Where(q => q.Show()).ToList();
        var index = 0;
        foreach (var quest in claimable.Concat(quests.Except(claimable)))
        {
            quest.Node.SetSiblingIndex(index++);
        }
        return claimable.Count;
    }
}
