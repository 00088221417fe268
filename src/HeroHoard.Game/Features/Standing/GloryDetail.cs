using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// What the glory detail view shows for a planet (tier) of the glory: the glory steps of the three thresholds
/// ahead (-1 for an empty one), the next planet (-1 at the last, which hides it and the count), and the tier
/// slider's maximum and value.
/// </summary>
public readonly record struct GloryDetail(int[] Steps, int NextPlanet, int SliderMax, int SliderValue)
{
    /// <summary>The view for tier <paramref name="tier"/> (0–4) with <paramref name="credit"/> credits held.</summary>
    public static GloryDetail For(int tier, int credit)
    {
        var t = Math.Clamp(tier, 0, GlobalGlory.Planets - 1);
        var per = GlobalGlory.StarsPerPlanet;
        if (t == GlobalGlory.Planets - 1)
        {
            // The last planet has only two steps left; its slider runs on past the top threshold.
            var from = GlobalGlory.GetPrice(12);
            return new GloryDetail([13, 14, -1], -1, GlobalGlory.GetPrice(14) - from + 12000, credit - from);
        }
        var floor = t == 0 ? 0 : GlobalGlory.GetPrice(t * per);
        var first = (t * per) + 1;
        return new GloryDetail([first, first + 1, first + 2], t + 1, GlobalGlory.GetPrice(first + 2) - floor, credit - floor);
    }
}
