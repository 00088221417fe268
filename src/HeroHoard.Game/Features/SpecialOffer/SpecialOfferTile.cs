using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SpecialOffer;

/// <summary>
/// The special offer's tile in the shop: the hero, the price until the offer is bought, then the day on offer and
/// the gift, the completed mark once every day is collected, and the five-day countdown. It reads the record, so it
/// needs no reference to the card; it ticks only while the shop shows it.
/// </summary>
public sealed class SpecialOfferTile : Behaviour
{
    public Text? newHeroText;
    public Text? rarityText;
    public Text? dayText;
    public Text? timerText;

    public Node? price;
    public Node? gift;
    public Node? completed;

    private static Save_json Record => Save.save;

    protected override void Awake()
    {
        Listen(Event_manager.openShop_event, OpenShop);
        Listen(GlobalTime.second_event, Timer);
        Listen(SpecialOfferPanel.Changed, OpenShop);
    }

    protected override void OnEnable() => OpenShop();

    public void OpenShop()
    {
        var s = Record;
        var name = SpecialOfferScreen.HeroName();
        if (newHeroText != null)
        {
            newHeroText.Value = LocalizationHandler.Get("Shop.SpecialOffer_2") + " " + name;
        }
        if (rarityText != null)
        {
            rarityText.Value = SpecialOfferScreen.RarityName();
        }
        var done = SpecialOffer.Completed(s);
        price?.SetActive(!s.specialOffer);
        completed?.SetActive(done);
        gift?.SetActive(s.specialOffer && !done);
        dayText?.Node.SetActive(!done);
        if (dayText != null)
        {
            dayText.Value = SpecialOfferScreen.DayName(SpecialOffer.DayNumber(s));
        }
        Timer();
    }

    /// <summary>The countdown; one run out starts five days anew.</summary>
    public void Timer()
    {
        if (SpecialOffer.Renew(Record))
        {
            Save.RequestWrite();
        }
        if (timerText != null)
        {
            timerText.Value = GlobalTime.ShowTime(SpecialOffer.Deadline(Record));
        }
    }
}
