using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

/// <summary>
/// A cell that shows one choice of an offer: the hero's picture (a mystery of the hero's rarity while the choice
/// is hidden) and the credit price. Tapping it asks for the purchase dialog.
/// </summary>
public class HeroCredit : Behaviour
{
    public Text? creditText;
    public Image? heroImage;
    public HeroCreditInfo? heroInfo;

    /// <summary>The choice shown.</summary>
    public int showIndex;

    /// <summary>The cell is the main tile, which offers credits as well as gems.</summary>
    public bool first;

    public void SetInfo(HeroCreditInfo info, int index)
    {
        heroInfo = info;
        showIndex = index;
        ShowHero();
    }

    public HeroCreditInfo? GetInfo() => heroInfo;

    /// <summary>The choice shown, or null when the index no longer names one.</summary>
    protected HeroCreditInfo.HeroId? Choice =>
        heroInfo != null && showIndex >= 0 && showIndex < heroInfo.heroId.Count && heroInfo.heroId[showIndex].optionId.Count > 0
            ? heroInfo.heroId[showIndex] : null;

    /// <summary>The hero of the choice shown.</summary>
    protected int Hero => Choice?.optionId[0] ?? 0;

    protected bool Hidden => Choice?.check ?? false;

    protected static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public virtual void ShowHero()
    {
        if (heroImage != null)
        {
            heroImage.Sprite = Hidden ? SpriteKeys.CreditMystery(CreditRoad.Rarity(Hero)) : SpriteKeys.Hero(Hero, 0);
        }
        if (creditText != null && heroInfo != null)
        {
            creditText.Value = Number(heroInfo.priceCredit);
        }
    }

    /// <summary>The cell's button.</summary>
    public void Open()
    {
        if (heroInfo != null)
        {
            Event_manager.showFullHeroCredit_event.Invoke(heroInfo, first, showIndex, heroInfo.saveId);
        }
    }
}

/// <summary>A chromatic hero's cell: the base display with the gem price, the name and the class.</summary>
public class HeroCreditChromo : HeroCredit
{
    public Text? cristalText;
    public Text? nameText;
    public Text? classText;

    public override void ShowHero()
    {
        base.ShowHero();
        if (heroInfo == null)
        {
            return;
        }
        if (cristalText != null)
        {
            cristalText.Value = Number(heroInfo.priceCristal);
        }
        if (nameText != null)
        {
            nameText.Value = LocalizationHandler.Get("Hero.Name_" + Number(Hero));
        }
        if (classText != null)
        {
            classText.Value = LocalizationHandler.Get("Hero.Class_" + Number(ResourcesLoad.instance?.ShowHeroInfo(Hero).class_n ?? 0));
        }
    }
}

/// <summary>
/// A road offer's cell: the base display, the row of its choices when it has more than one (a mystery for a
/// hidden choice), and the rarity's name in its colour over the rarity's panel.
/// </summary>
public class HeroCreditRoad : HeroCredit
{
    public Node? optionsRow;
    public Image[] optionIcons = [];
    public Text? rarityText;
    public Image? rarityImage;
    public int rarity;

    /// <summary>The choices' icons sit in the middle of their row (the dialog) rather than at its left.</summary>
    public bool centerOptions;

    public override void ShowHero()
    {
        rarity = CreditRoad.Rarity(Hero);
        base.ShowHero();
        if (heroInfo == null)
        {
            return;
        }
        var choices = heroInfo.heroId;
        var many = choices.Count is >= 2 and <= CreditSheet.MaxChoices;
        optionsRow?.SetActive(many);
        for (var i = 0; i < optionIcons.Length; i++)
        {
            var shown = many && i < choices.Count && choices[i].optionId.Count > 0;
            // The icon's frame comes and goes with it.
            (optionIcons[i].Node.Parent ?? optionIcons[i].Node).SetActive(shown);
            if (shown)
            {
                var hero = choices[i].optionId[0];
                optionIcons[i].Sprite = choices[i].check ? SpriteKeys.CreditMystery(CreditRoad.Rarity(hero)) : SpriteKeys.Mini(hero);
            }
        }
        if (centerOptions && many && optionsRow != null && optionIcons.Length > 0)
        {
            var frame = optionIcons[0].Node.Parent ?? optionIcons[0].Node;
            var step = frame.Rect.W + 10;
            var left = (optionsRow.Rect.W - (choices.Count * step) + 10) / 2;
            for (var i = 0; i < choices.Count && i < optionIcons.Length; i++)
            {
                var holder = optionIcons[i].Node.Parent ?? optionIcons[i].Node;
                holder.Rect = holder.Rect with { X = left + (i * step) };
            }
        }
        if (rarityText != null)
        {
            rarityText.Value = LocalizationHandler.Get("Hero.Rarity_" + Number(rarity));
            rarityText.Color = RarityColor.Of(rarity);
        }
        if (rarityImage != null)
        {
            rarityImage.Sprite = SpriteKeys.CreditRarityPanel(rarity);
        }
    }
}

/// <summary>
/// The main tile: the next offer of the road with its name and class, the rarity tint (or the chromatic mark),
/// the credits held against the price on the slider, and the gem price.
/// </summary>
public class HeroCreditUnlock : HeroCreditRoad
{
    /// <summary>The slider's fill while the credits are short, and once they suffice.</summary>
    public static readonly Rgba ShortFill = new(0, 171, 255);
    public static readonly Rgba EnoughFill = new(255, 235, 4);

    public Text? nameText;
    public Text? classText;
    public Image? rarityTint;
    public Node? chromoMark;
    public Slider? creditSlider;
    public Text? cristalText;

    protected override void Awake() => first = true;

    public override void ShowHero()
    {
        base.ShowHero();
        if (heroInfo == null)
        {
            return;
        }
        if (nameText != null)
        {
            nameText.Value = LocalizationHandler.Get("Hero.Name_" + Number(Hero));
        }
        if (classText != null)
        {
            classText.Value = LocalizationHandler.Get("Hero.Class_" + Number(ResourcesLoad.instance?.ShowHeroInfo(Hero).class_n ?? 0));
        }
        var chromatic = rarity >= CreditSheet.ChromaticRarity;
        if (rarityTint != null && !chromatic)
        {
            rarityTint.Tint = RarityColor.Of(rarity);
        }
        chromoMark?.SetActive(chromatic);
        var held = Save.save.credit;
        if (creditText != null)
        {
            creditText.Value = Number(held) + "/" + Number(heroInfo.priceCredit);
        }
        if (creditSlider != null)
        {
            creditSlider.Max = Math.Max(1, heroInfo.priceCredit);
            creditSlider.Value = Math.Min(held, creditSlider.Max);
            creditSlider.FillColor = held >= heroInfo.priceCredit ? EnoughFill : ShortFill;
        }
        if (cristalText != null)
        {
            cristalText.Value = Number(heroInfo.priceCristal);
        }
    }
}
