using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>The Varu event's colours and the pictures and numbers its offers show for each reward.</summary>
public static class VaruLook
{
    public static readonly Rgba Rose = new(255, 90, 140);
    public static readonly Rgba RoseBottom = new(168, 36, 98);
    public static readonly Rgba Plum = new(92, 30, 86);
    public static readonly Rgba PlumDark = new(48, 14, 50);
    public static readonly Rgba Veil = new(20, 6, 28, 150);

    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The picture of one reward of an offer (the skin's own picture for a skin).</summary>
    public static string Sprite(AddRewardInfo reward) => reward.typeReward switch
    {
        Type_Reward.skin => ResourcesLoad.instance?.ShowObjectHero(reward.value, reward.addValue) ?? SpriteKeys.Hero(reward.value, reward.addValue),
        Type_Reward.hyper => SpriteKeys.HyperCharge,
        Type_Reward.luckyPrize => SpriteKeys.LuckyPrize,
        Type_Reward.coins => SpriteKeys.Coins,
        Type_Reward.credit => SpriteKeys.Credits,
        Type_Reward.power => SpriteKeys.Power,
        _ => SpriteKeys.VaruFree,
    };

    /// <summary>The number under a reward's icon: the amount, the count of star prizes, none for a hypercharge.</summary>
    public static string Amount(AddRewardInfo reward) => reward.typeReward switch
    {
        Type_Reward.coins or Type_Reward.power or Type_Reward.credit => Num(reward.value),
        Type_Reward.luckyPrize => "x" + Num(Math.Max(1, reward.count)),
        _ => "",
    };

    /// <summary>A day's caption: "Day 3", or the language's own order where its word holds the number.</summary>
    public static string DayName(int day)
    {
        var word = LocalizationHandler.Get("DailyReward.Day");
        var number = Num(day);
        return word.Contains("{0}", StringComparison.Ordinal)
            ? word.Replace("{0}", number, StringComparison.Ordinal)
            : string.Format(CultureInfo.InvariantCulture, "{0} {1}", word, number);
    }

    /// <summary>A plate that shows a picture and catches no tap.</summary>
    public static Node Plate(Node parent, string name, RectF rect, Rgba fill, Rgba? bottom, float radius = 36)
    {
        var plate = Ui.Panel(parent, name, rect, fill, bottom, radius);
        plate.GetRequired<Image>().RaycastTarget = false;
        return plate;
    }

    /// <summary>The Varu cash price: the cash picture beside the number, centred on a button.</summary>
    public static Text Price(Node button, RectF rect)
    {
        var holder = button.Add("Price", new RectF(0, 0, rect.W, rect.H));
        Ui.Picture(holder, "Icon", new RectF((rect.W / 2) - 104, (rect.H - 72) / 2, 72, 72), SpriteKeys.VaruCash);
        return Ui.Label(holder, "Amount", new RectF((rect.W / 2) - 26, 0, (rect.W / 2) + 14, rect.H), "", Theme.SmallSize - 2, TextAlign.Left);
    }
}
