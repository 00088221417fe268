using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Review;

/// <summary>When the game may ask whether the player likes it, and what each answer leaves in the record.</summary>
public static class ReviewRule
{
    /// <summary>Heroes more a "no" asks for before the question comes again.</summary>
    public const int NoStep = 5;

    /// <summary>The collection has grown past the counter: owned heroes exceed check_rate + 1, and no "yes" yet.</summary>
    public static bool Due(Save_json record) => !record.rate && record.list_hero.Count > record.check_rate + 1;

    public static void Yes(Save_json record) => record.rate = true;

    public static void No(Save_json record) => record.check_rate += NoStep;
}
