using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Quests;

/// <summary>
/// The two quest cells of the match result, side by side: the matches played and the hero rank-ups, the two
/// lines a match fills. The match shows and hides them as "Quest0" and "Quest1" and switches their taps.
/// </summary>
public static class QuestMatchCells
{
    public const float Gap = 20f;

    public static Node Build(Node parent, RectF rect)
    {
        var holder = parent.Add("QuestMatch", rect);
        var width = (rect.W - Gap) / 2;
        for (var k = 0; k < QuestLines.OnMatchResult.Length; k++)
        {
            QuestCell.Build(holder, "Quest" + k, new RectF(k * (width + Gap), 0, width, rect.H), QuestLines.OnMatchResult[k]);
        }
        return holder;
    }
}
