using System.Globalization;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The two lines of six ability cards (the same prices serve both sides), their pictures and texts, and the
/// side's counters on the record. Side 0 is the angel, side 1 the demon.
/// </summary>
public static class AngelDemonData
{
    public const int Angel = 0;
    public const int Demon = 1;

    /// <summary>Cards of a side.</summary>
    public const int CardCount = 6;

    /// <summary>Points needed to unlock card 0 … 5 of a side.</summary>
    public static readonly int[] priceCard = [1, 5, 25, 125, 500, 1500];

    /// <summary>All cards of the side are unlocked.</summary>
    public static bool GetMaxLv(int lv) => lv >= CardCount;

    public static int GetPriceCard(int id) => priceCard[Math.Clamp(id, 0, CardCount - 1)];

    public static string GetAngelCard(int id) => SpriteKeys.AngelDemonCard(Angel, id);
    public static string GetDemonCard(int id) => SpriteKeys.AngelDemonCard(Demon, id);
    public static string GetAngelIcon(int id) => SpriteKeys.AngelDemonIcon(Angel, id);
    public static string GetDemonIcon(int id) => SpriteKeys.AngelDemonIcon(Demon, id);

    public static string Card(int side, int id) => SpriteKeys.AngelDemonCard(side, id);
    public static string Icon(int side, int id) => SpriteKeys.AngelDemonIcon(side, id);

    public static string NameKey(int side, int id) => (side == Angel ? "AngelAbility.Name_" : "DemonAbility.Name_") + Num(id);
    public static string InfoKey(int side, int id) => (side == Angel ? "AngelAbility.Info_" : "DemonAbility.Info_") + Num(id);

    public static string GetAngelCardName(int id) => LocalizationHandler.Get(NameKey(Angel, id));
    public static string GetDemonCardName(int id) => LocalizationHandler.Get(NameKey(Demon, id));
    public static string GetAngelCardInfo(int id) => LocalizationHandler.Get(InfoKey(Angel, id));
    public static string GetDemonCardInfo(int id) => LocalizationHandler.Get(InfoKey(Demon, id));

    /// <summary>The side in force: 1 while the demon is chosen.</summary>
    public static int ChosenSide(Save_json s) => s.demonSide ? Demon : Angel;

    public static ref int OpenCard(Save_json s, int side) => ref side == Angel ? ref s.openCardAngel : ref s.openCardDemon;

    public static ref int PointCard(Save_json s, int side) => ref side == Angel ? ref s.pointCardAngel : ref s.pointCardDemon;

    public static ref int SelectedCard(Save_json s, int side) => ref side == Angel ? ref s.selectedAngelCard : ref s.selectedDemonCard;

    public static ref int OpenPrize(Save_json s, int side) => ref side == Angel ? ref s.openAngelPrize : ref s.openDemonPrize;

    public static bool[] DailyClaims(Save_json s, int side) => side == Angel ? s.angelDailyReward : s.demonDailyReward;

    /// <summary>The "{0}/{1}" progress toward the side's next card, or empty once all are unlocked.</summary>
    public static string Progress(Save_json s, int side)
    {
        var open = OpenCard(s, side);
        return GetMaxLv(open) ? "" : Num(PointCard(s, side)) + "/" + Num(GetPriceCard(open));
    }

    /// <summary>How full the bar toward the next card is, 0 to 1 (full once all are unlocked).</summary>
    public static float ProgressFill(Save_json s, int side)
    {
        var open = OpenCard(s, side);
        return GetMaxLv(open) ? 1f : Math.Clamp(PointCard(s, side) / (float)GetPriceCard(open), 0f, 1f);
    }

    public static string SidePrize(int side) => side == Angel ? SpriteKeys.AngelPrize : SpriteKeys.DemonPrize;

    public static string SideLook(int side) => side == Angel ? SpriteKeys.AngelLook : SpriteKeys.DemonLook;

    public static string SideNameKey(int side) => side == Angel ? "AngelDemon.Angel" : "AngelDemon.Demon";

    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
