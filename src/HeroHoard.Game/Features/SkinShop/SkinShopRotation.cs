using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SkinShop;

/// <summary>
/// Which set of offers is on sale. The shop keeps the renewal time (<c>dateTimeBuySkin</c>) and renews it when it
/// passes; the skin shop moves on to its next set whenever that time is not the one its set was chosen for, so it
/// reads the record on every use and never misses a renewal made while it was closed.
/// </summary>
public static class SkinShopRotation
{
    /// <summary>The set on sale (0 first), moving the record on to the next set after a renewal.</summary>
    public static int Current(Save_json s, int sets)
    {
        if (sets <= 0)
        {
            return 0;
        }
        if (GlobalTime.CheckValidTime(s.dateTimeBuySkin) && s.dateTimeBuySkin != s.skinShopRenewal)
        {
            // The first renewal time a record meets starts the first set; every later one brings the next.
            if (GlobalTime.CheckValidTime(s.skinShopRenewal))
            {
                s.skinShopSet = Wrap(s.skinShopSet, sets) + 1;
            }
            s.skinShopRenewal = s.dateTimeBuySkin;
            Save.RequestWrite();
        }
        return Wrap(s.skinShopSet, sets);
    }

    /// <summary>When the offers on sale make way for the next set; null until the shop has set a time.</summary>
    public static DateTime? Deadline(Save_json s) =>
        GlobalTime.CheckValidTime(s.dateTimeBuySkin) ? GlobalTime.ToDateTime(s.dateTimeBuySkin) : null;

    /// <summary>The countdown text to the next set (empty until the shop has set a time).</summary>
    public static string Countdown(Save_json s) => Deadline(s) is { } deadline ? GlobalTime.ShowTime(deadline) : "";

    // An edited record may hold any number; the sets repeat in turn.
    private static int Wrap(int set, int sets) => ((set % sets) + sets) % sets;
}
