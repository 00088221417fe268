using System.Globalization;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Match;

/// <summary>What the match needs to know about the 24 game modes.</summary>
public static class MatchModes
{
    /// <summary>Number of game modes.</summary>
    public const int Count = 24;

    public const int FivePlace = 7;
    public const int Robo = 10;
    public const int BigGame = 11;
    public const int TenPlace = 12;

    /// <summary>The mode that also stops after two wins or two losses.</summary>
    public const int BestOfThree = 15;

    /// <summary>The mode whose won matches count towards the hypercharge.</summary>
    public const int Hyper = 16;

    public const int Zododidi = 17;
    public const int VaruFirst = 18;
    public const int VaruLast = 20;
    public const int AngelDemonFirst = 22;
    public const int AngelDemonLast = 23;

    /// <summary>Trophies added for a lost game of the default roll.</summary>
    public static int LossPenalty(int mode) => mode switch
    {
        3 or 4 => -4,
        5 or 6 => -5,
        8 => -6,
        9 => -7,
        Robo => 0,
        _ => -1,
    };

    public static bool IsVaru(int mode) => mode is >= VaruFirst and <= VaruLast;

    public static bool IsAngelDemon(int mode) => mode is >= AngelDemonFirst and <= AngelDemonLast;

    /// <summary>The mode's shown name; a mode without a name of its own yet is called by its number.</summary>
    public static string Name(int mode)
    {
        var key = "Event.Game_" + mode.ToString(CultureInfo.InvariantCulture);
        var name = LocalizationHandler.Get(key);
        return name == key
            ? LocalizationHandler.Get("Match.Mode").Replace("{0}", (mode + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            : name;
    }
}
