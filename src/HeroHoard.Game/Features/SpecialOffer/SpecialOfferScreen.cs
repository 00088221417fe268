using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SpecialOffer;

/// <summary>The special offer's card, with its seven-day calendar, and the tile the shop shows among its gifts.</summary>
public static partial class SpecialOfferScreen
{
    public const string Id = "special-offer";

    /// <summary>The tile's name among the parts; the shop asks for it by this name.</summary>
    public const string TilePart = "special-offer-tile";

    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(Id)
        {
            Build = b => Build(b.Layer),
            Open = () => Panel?.Open(),
            Frame = [new(Event_manager.openSpecialOffer_event, ScreenFrame.Full.WithCounters(Currency.Gems, Currency.Seasonal))],
            Tour = TourSteps,
        });
        screens.AddPart(TilePart, BuildTile);
    }

    public static SpecialOfferPanel? Panel { get; private set; }

    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static string HeroName() => LocalizationHandler.Get("Hero.Name_" + Num(SpecialOffer.HeroId));

    public static string RarityName() =>
        LocalizationHandler.Get("Hero.Rarity_" + Num(ResourcesLoad.instance?.ShowHeroInfo(SpecialOffer.HeroId).rarity ?? 0));

    /// <summary>The hero's full figure, as the catalogue files it.</summary>
    public static string HeroFigure() =>
        ResourcesLoad.instance?.ShowObjectHero(SpecialOffer.HeroId, 0) ?? SpriteKeys.Hero(SpecialOffer.HeroId, 0);

    /// <summary>
    /// A day's name, "Day 3": the word and the number joined by a space, or, in a language that puts the number
    /// inside the word ("第{0}天"), the number in its place.
    /// </summary>
    public static string DayName(int day)
    {
        var word = LocalizationHandler.Get("DailyReward.Day");
        var number = Num(day);
        return word.Contains("{0}", StringComparison.Ordinal)
            ? word.Replace("{0}", number, StringComparison.Ordinal)
            : word + " " + number;
    }

    private static readonly string[] _boxNames = ["Chest.Small", "Chest.Star", "Chest.Big", "Chest.Mega"];

    /// <summary>The caption under a day's picture: the skin's name, a box's name, or the amount.</summary>
    public static string Caption(OfferReward reward) => reward.Kind switch
    {
        Type_Reward.skin => LocalizationHandler.Get("Hero.SkinName_" + Num(reward.Value) + "_" + Num(reward.Extra)),
        Type_Reward.chest when reward.Value >= 0 && reward.Value < _boxNames.Length => LocalizationHandler.Get(_boxNames[reward.Value]),
        _ => "x" + Num(reward.Value),
    };

    public static string Picture(OfferReward reward) => reward.Kind switch
    {
        Type_Reward.chest => SpriteKeys.Box(reward.Value),
        Type_Reward.skin => ResourcesLoad.instance?.ShowObjectHero(reward.Value, reward.Extra) ?? SpriteKeys.Hero(reward.Value, reward.Extra),
        _ => AmountPictures.Of(reward.Kind) ?? SpriteKeys.Burst,
    };

    /// <summary>The gifts, in day order.</summary>
    private static SpecialOfferSheet Sheet => SpecialOfferSheet.Shipped;

    /// <summary>The hero's stage, shared by the card and the tile: the amber backdrop, the figure and the seal.</summary>
    private static void Stage(Node parent, RectF rect, float figure)
    {
        var stage = parent.Add("Stage", rect);
        Ui.Picture(stage, "Back", new RectF(0, 0, rect.W, rect.H), SpriteKeys.SpecialOfferStage);
        Ui.Picture(stage, "Hero", new RectF(36, rect.H - figure - 10, figure * 0.76f, figure), HeroFigure());
        var seal = Math.Min(160f, rect.H * 0.45f);
        Ui.Picture(stage, "Seal", new RectF(-16, -16, seal, seal), SpriteKeys.SpecialOfferSeal);
    }

    /// <summary>A snowflake and the price on an orange plate (a button on the card, a label on the tile).</summary>
    private static Node PricePlate(Node parent, RectF rect, float size, out Text amount)
    {
        var plate = Ui.Panel(parent, "Price", rect, Theme.Primary, Theme.PrimaryBottom, 30);
        var icon = rect.H - 30;
        Ui.Picture(plate, "Icon", new RectF((rect.W / 2) - icon - 70, 15, icon, icon), SpriteKeys.Seasonal);
        amount = Ui.Label(plate, "Amount", new RectF((rect.W / 2) - 56, 0, (rect.W / 2) + 40, rect.H), Num(SpecialOffer.Price), size, TextAlign.Left);
        return plate;
    }
}
