using System.Globalization;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Quests;

/// <summary>
/// The sixteen quest lines (the index is the line's id) and which grants add to which. Every line counts from
/// the start of the game and never resets; a claim only moves a line's level.
/// </summary>
public static class QuestLines
{
    public const int Count = 16;

    public const int SilverStatuettes = 0;
    public const int GoldOrJadeStatuettes = 1;
    public const int Statuettes = 2;
    public const int TicketsUsed = 3;
    public const int HeroLevelUps = 4;
    public const int Gadgets = 5;
    public const int StarPowers = 6;
    public const int NewHeroes = 7;
    public const int Skins = 8;

    /// <summary>The small box's line; the star, big and mega boxes follow it (box kinds 0–3).</summary>
    public const int SmallBoxes = 9;
    public const int RankUps = 13;
    public const int Matches = 14;
    public const int Claims = 15;

    /// <summary>Box kinds a line counts: small, star, big and mega. The instant box (4) counts nowhere.</summary>
    public const int CountedBoxKinds = 4;

    /// <summary>The two lines the match result shows: the matches played and the hero rank-ups, both filled by playing.</summary>
    public static readonly int[] OnMatchResult = [Matches, RankUps];

    /// <summary>The lines a grant adds one to: none for a kind no quest counts.</summary>
    public static IEnumerable<int> ForReward(Type_Reward kind, int value, int addValue)
    {
        if (kind == Type_Reward.statuette)
        {
            // The extra value is the statuette's kind: 0 silver, 1 gold, 2 jade.
            if (addValue == 0)
            {
                yield return SilverStatuettes;
            }
            else if (addValue is 1 or 2)
            {
                yield return GoldOrJadeStatuettes;
            }
            yield return Statuettes;
        }
        else if (kind == Type_Reward.chest && value is >= 0 and < CountedBoxKinds)
        {
            // A box grant's amount is the box kind.
            yield return SmallBoxes + value;
        }
    }

    /// <summary>The line's name, as the cells show it.</summary>
    public static string NameKey(int id) => "Quest.Line_" + id.ToString(CultureInfo.InvariantCulture);
}
