using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SpecialOffer;

/// <summary>
/// The special offer's card, opened from its shop tile: hero 84 for 80000 snowflakes (3000 gems instead when the
/// hero is already owned), then the seven-day gift calendar. The price shows until the offer is bought, the calendar
/// after; the five-day countdown ticks while the card is shown and renews itself.
/// </summary>
public sealed class SpecialOfferPanel : Panel
{
    public const int heroId = SpecialOffer.HeroId;
    public const int price = SpecialOffer.Price;
    public const int cristal = SpecialOffer.OwnedHeroGems;

    public Node? rewardMass;
    public List<SpecialOfferReward> reward = [];

    /// <summary>The price and what stands beside it until the offer is bought.</summary>
    public Node? priceBlock;

    /// <summary>The calendar, shown once the offer is bought.</summary>
    public Node? calendar;

    public Text? priceText;
    public Text? timerText;
    public Text? newHeroText;
    public Text? rarityText;

    public DateTime dateTime;

    private bool _started;

    private static Save_json Record => Save.save;

    /// <summary>Raised after a purchase or a collected day; the shop tile follows it.</summary>
    public static Signal Changed { get; } = new();

    public void Open() => Open(CloseType.closeLast);

    protected override void Awake()
    {
        if (rewardMass != null)
        {
            reward = [.. rewardMass.Children.Select(c => c.GetComponent<SpecialOfferReward>()).OfType<SpecialOfferReward>()];
        }
        Listen(GlobalTime.second_event, () =>
        {
            if (IsShown)
            {
                TimerOpen();
            }
        });
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        FirstActivation();
        Show();
        TimerOpen();
        Event_manager.openSpecialOffer_event.Invoke();
    }

    /// <summary>The skin day gives the offer's own hero, whatever hero its row was written for.</summary>
    private void FirstActivation()
    {
        if (_started)
        {
            return;
        }
        _started = true;
        foreach (var cell in reward.Where(c => c.typeReward == Type_Reward.skin))
        {
            cell.SetCount(heroId);
        }
    }

    /// <summary>Price or calendar, by whether the offer is bought; the hero's texts in the current language.</summary>
    public void Show()
    {
        var s = Record;
        priceBlock?.SetActive(!s.specialOffer);
        calendar?.SetActive(s.specialOffer);
        if (priceText != null)
        {
            priceText.Value = SpecialOfferScreen.Num(price);
        }
        var name = SpecialOfferScreen.HeroName();
        if (newHeroText != null)
        {
            newHeroText.Value = LocalizationHandler.Get("Shop.SpecialOffer_2") + " " + name;
        }
        if (rarityText != null)
        {
            rarityText.Value = SpecialOfferScreen.RarityName();
        }
        foreach (var cell in reward)
        {
            cell.Check();
        }
    }

    /// <summary>The card's countdown: "Ends in" and the time left; a countdown run out starts five days anew.</summary>
    public void TimerOpen()
    {
        if (SpecialOffer.Renew(Record))
        {
            Save.RequestWrite();
        }
        dateTime = SpecialOffer.Deadline(Record);
        if (timerText != null)
        {
            timerText.Value = LocalizationHandler.Get("Shop.TimerEnd") + " " + GlobalTime.ShowTime(dateTime);
        }
    }

    /// <summary>The price button: bought once, with the whole price; the hero, or gems for a hero already owned.</summary>
    public void Buy()
    {
        var s = Record;
        var (kind, value) = SpecialOffer.PurchaseReward(s);
        if (!RewardCards.CanPresent(kind))
        {
            return;
        }
        switch (SpecialOffer.Buy(s))
        {
            case OfferPurchase.ShortOfSnowflakes:
                Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoSnowball"));
                return;
            case OfferPurchase.Bought:
                Save.RequestWrite();
                Show();
                Event_manager.addReward_event?.Invoke(kind, value, 0);
                Changed.Invoke();
                return;
        }
    }
}
