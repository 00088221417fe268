using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>The level-up: its button's look and price, the tap, and the level bought.</summary>
public sealed partial class Hero_full_info
{
    /// <summary>The level-up button's face, lit while the hero has the points and the price, dim otherwise.</summary>
    public Image? lv_up_face;

    /// <summary>Colours of the level-up button while the next level cannot be paid.</summary>
    public static readonly Rgba UpgradeDim = new(120, 112, 150);
    public static readonly Rgba UpgradeDimBottom = new(82, 74, 112);

    /// <summary>The next level can be bought now: the points are there and the price is covered.</summary>
    public bool UpgradeReady { get; private set; }

    /// <summary>The level-up button: points and coins (gems from level 9) buy the next level.</summary>
    public void Up_LV()
    {
        if (no_click)
        {
            return;
        }
        var hero = add ? Record(false) : null;
        if (hero == null)
        {
            return;
        }
        var gems = hero.power_lv >= FirstGemLevel;
        if (new_lv && Balances.CanPay(Purse(hero), Price_of(hero.power_lv)))
        {
            // The ad service drops a request made while another is running, and with it the level-up;
            // the lock would then never be released, so such a tap is not taken.
            if (Ads.instance?.startAds == true || !PurchaseLock.TryTake())
            {
                return;
            }
            no_click = true;
            Save.rewardNoAds = true;
            Ads.Interstitial(() =>
            {
                if (Hero_lv_up())
                {
                    Event_manager.hero_lv_up_event?.Invoke();
                }
            }, checkReady: false);
            return;
        }
        var message = !new_lv ? "Info.NoPower" : gems ? "Info.NoCristal" : "Info.NoCoint";
        Event_manager.info_event?.Invoke(LocalizationHandler.Get(message));
    }

    /// <summary>
    /// Spends the level's points and price and raises the level. False (and nothing changed, the lock released)
    /// when the hero can no longer pay by the time the advertisement has finished.
    /// </summary>
    public bool Hero_lv_up()
    {
        var hero = Record(false);
        if (hero == null || hero.power_lv < 1 || hero.power_lv >= MaxLevel)
        {
            no_click = false;
            return false;
        }
        var need = up_lv_power[hero.power_lv - 1];
        if (hero.power < need || !Balances.TrySpend(Purse(hero), Price_of(hero.power_lv)))
        {
            no_click = false;
            return false;
        }
        hero.power -= need;
        hero.power_lv++;
        Price();
        Show_lv_power(false);
        Show_power(false);
        lv_up_sun?.SetActive(true);
        Invoke(LevelUpLock, () =>
        {
            lv_up_sun?.SetActive(false);
            no_click = false;
        });
        Event_manager.new_hero_power_event?.Invoke();
        return true;
    }

    private static int Price_of(int level) => price[Math.Clamp(level, 1, price.Length) - 1];

    /// <summary>What the hero's next level is paid in.</summary>
    private static Currency Purse(Hero hero) => hero.power_lv >= FirstGemLevel ? Currency.Gems : Currency.Coins;

    /// <summary>The level-up button and its price; hidden at the highest level.</summary>
    public void Price()
    {
        var hero = Record(false);
        if (hero == null)
        {
            return;
        }
        lv_up_button?.SetActive(true);
        ShowUpgradeLook(hero);
        var gems = hero.power_lv >= FirstGemLevel;
        icon_price_10lv?.SetActive(gems);
        icon_price_coin?.SetActive(!gems);
        if (hero.power_lv >= MaxLevel)
        {
            lv_up_button?.SetActive(false);
            return;
        }
        SetText(price_t, Price_of(hero.power_lv).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Dims the button while points or the price are short. It still takes the tap, which says what is missing.
    /// </summary>
    private void ShowUpgradeLook(Hero hero)
    {
        UpgradeReady = hero.power_lv >= 1 && hero.power_lv < MaxLevel
            && hero.power >= up_lv_power[hero.power_lv - 1]
            && Balances.CanPay(Purse(hero), Price_of(hero.power_lv));
        if (lv_up_face != null)
        {
            lv_up_face.Tint = UpgradeReady ? Theme.Claim : UpgradeDim;
            lv_up_face.GradientBottom = UpgradeReady ? Theme.ClaimBottom : UpgradeDimBottom;
        }
    }
}
