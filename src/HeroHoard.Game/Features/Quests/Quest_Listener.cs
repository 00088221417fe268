using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Quests;

/// <summary>
/// Counts what the player does into the quest lines. It lives on a node that stays active for the whole run,
/// so it hears every grant, level-up and match whatever screen is shown.
/// </summary>
public sealed class Quest_Listener : Behaviour
{
    protected override void Awake()
    {
        Listen(Event_manager.addReward_event, AddReward);
        Listen(Event_manager.useTicket_event, UseTicket);
        Listen(Event_manager.hero_lv_up_event, () => Add_Progress_Quest(QuestLines.HeroLevelUps, 1));
        Listen(Event_manager.addGadget_event, () => Add_Progress_Quest(QuestLines.Gadgets, 1));
        Listen(Event_manager.addStarPower_event, () => Add_Progress_Quest(QuestLines.StarPowers, 1));
        Listen(Event_manager.add_New_hero_event, () => Add_Progress_Quest(QuestLines.NewHeroes, 1));
        Listen(Event_manager.add_Skin_event, () => Add_Progress_Quest(QuestLines.Skins, 1));
        Listen(Event_manager.add_rang_event, () => Add_Progress_Quest(QuestLines.RankUps, 1));
        // One match counts once, however many games it had and whether it was won.
        Listen(Event_manager.end_full_game_event, (bool _, int _) => Add_Progress_Quest(QuestLines.Matches, 1));
        Listen(Event_manager.add_quest_reward_event, (int _) => Add_Progress_Quest(QuestLines.Claims, 1));
    }

    private static void AddReward(Type_Reward kind, int value, int addValue)
    {
        foreach (var id in QuestLines.ForReward(kind, value, addValue))
        {
            Add_Progress_Quest(id, 1);
        }
    }

    private static void UseTicket(int tickets) => Add_Progress_Quest(QuestLines.TicketsUsed, tickets);

    public static void Add_Progress_Quest(int id, int count) => QuestBook.Add(id, count);
}
