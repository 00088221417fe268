using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

/// <summary>
/// The purchase dialog over the credit screen: the offer as on the main tile, with the hero's description and
/// the buttons the offer allows. From the main tile the road's next offer is bought with credits once they
/// suffice and with gems until then; from a road cell a later offer is bought early with gems; a chromatic hero
/// with chromatic credits or gems. Every purchase checks again, just before paying, that the offer still stands.
/// </summary>
public sealed class HeroCreditFull : HeroCreditUnlock, Command
{
    public Node? panel;
    public Text? descriptionText;
    public Text? topText;
    public Text? priceText;
    public Text? chromoText;
    public Node? creditButton;
    public Node? chromoButton;
    public Node? cristalButton;
    public Node? nextButton;
    public Node? prevButton;

    /// <summary>The credit slider with its icon and count.</summary>
    public Node? creditBar;

    /// <summary>The offer's flag in the record (−1 for the chromatic offer).</summary>
    public int saveN;

    /// <summary>The road and chromatic offer the screen shows, which a purchase checks against.</summary>
    public CreditRoad? road;

    /// <summary>Asked to look at the road again after the dialog found a hero owned meanwhile.</summary>
    public Action? refresh;

    private bool _fromTile;

    protected override void Awake() => Listen(Event_manager.showFullHeroCredit_event, Open);

    public bool IsShown => panel != null && panel.Active;

    public void Open(HeroCreditInfo info, bool fromTile, int shownIndex, int save)
    {
        _fromTile = fromTile;
        saveN = save;
        SetInfo(info, shownIndex);
        first = fromTile;
        ShowHero();
        if (!IsShown)
        {
            CommandHandler.NewComand(this, CloseType.noClose);
        }
    }

    public void OnOpen(bool back) => panel?.SetActive(true);

    public void OnClose(bool back)
    {
        panel?.SetActive(false);
        Event_manager.closeHeroForCreditFull_event.Invoke();
    }

    /// <summary>Closes the dialog as the back button would.</summary>
    public void Close()
    {
        if (ReferenceEquals(CommandHandler.Top, this))
        {
            CommandHandler.Back();
        }
    }

    private bool Chromatic => heroInfo != null && road != null && ReferenceEquals(heroInfo, road.heroInfoChromo);

    public override void ShowHero()
    {
        first = _fromTile;
        base.ShowHero();
        if (heroInfo == null)
        {
            return;
        }
        var enough = Save.save.credit >= heroInfo.priceCredit;
        if (rarity >= CreditSheet.ChromaticRarity || Chromatic)
        {
            Show(credit: false, chromo: true, gems: true, slider: false, "HeroForCredit.TopInfoChromo");
        }
        else if (first)
        {
            Show(credit: enough, chromo: false, gems: !enough, slider: true, "HeroForCredit.Unlock");
        }
        else
        {
            Show(credit: false, chromo: false, gems: !Hidden, slider: false, "HeroForCredit.TopInfoCredit");
        }
        var many = heroInfo.heroId.Count > 1;
        nextButton?.SetActive(many);
        prevButton?.SetActive(many);
        if (Hidden)
        {
            if (nameText != null)
            {
                nameText.Value = LocalizationHandler.Get("HeroForCredit.NullName");
            }
            if (classText != null)
            {
                classText.Value = "";
            }
        }
        if (descriptionText != null)
        {
            descriptionText.Value = LocalizationHandler.Get(Hidden ? "HeroForCredit.NullDescription" : "Hero.Description_" + Number(Hero));
        }
        if (priceText != null)
        {
            priceText.Value = Number(heroInfo.priceCredit);
        }
        if (chromoText != null)
        {
            chromoText.Value = Number(heroInfo.priceCredit);
        }
    }

    private void Show(bool credit, bool chromo, bool gems, bool slider, string top)
    {
        creditButton?.SetActive(credit);
        chromoButton?.SetActive(chromo);
        cristalButton?.SetActive(gems);
        creditBar?.SetActive(slider);
        // Two buttons side by side, one alone in the middle.
        var left = (HeroCreditScreen.DialogWidth - (2 * HeroCreditScreen.BuyWidth) - 60) / 2;
        var middle = (HeroCreditScreen.DialogWidth - HeroCreditScreen.BuyWidth) / 2;
        Place(chromoButton, chromo && gems ? left : middle);
        Place(cristalButton, chromo && gems ? left + HeroCreditScreen.BuyWidth + 60 : middle);
        Place(creditButton, middle);
        if (topText != null)
        {
            topText.Value = LocalizationHandler.Get(top);
        }
    }

    private static void Place(Node? button, float x)
    {
        if (button != null)
        {
            button.Rect = button.Rect with { X = x };
        }
    }

    public void Next() => Step(1);

    public void Prev() => Step(-1);

    private void Step(int by)
    {
        if (heroInfo == null || heroInfo.heroId.Count == 0)
        {
            return;
        }
        var count = heroInfo.heroId.Count;
        showIndex = (((showIndex + by) % count) + count) % count;
        ShowHero();
    }

    public void BuyCredit() => Buy(Payment.Credit);

    public void BuyChromoCredit() => Buy(Payment.Chromo);

    public void BuyCristal() => Buy(Payment.Cristal);

    private enum Payment
    {
        Credit,
        Chromo,
        Cristal,
    }

    private void Buy(Payment payment)
    {
        var info = heroInfo;
        if (info == null || road == null || !IsShown)
        {
            return;
        }
        var chromatic = Chromatic;
        // What the dialog shows may have gone stale: an offer closed or bought meanwhile, a choice pruned.
        var standing = chromatic ? saveN < 0 : road.IsOnRoad(info) && !CreditRoad.Flagged(saveN) && info.saveId == saveN;
        var allowed = payment switch
        {
            // Credits buy only the road's next offer, the one on the main tile.
            Payment.Credit => !chromatic && first && ReferenceEquals(road.Next(), info),
            Payment.Chromo => chromatic,
            _ => true,
        };
        if (!standing || !allowed || Choice is not { check: false } choice)
        {
            Close();
            return;
        }
        var hero = choice.optionId[0];
        if (CreditRoad.Owned(hero))
        {
            Close();
            refresh?.Invoke();
            return;
        }
        var price = payment == Payment.Cristal ? info.priceCristal : info.priceCredit;
        var record = Save.save;
        var (held, message) = payment switch
        {
            Payment.Credit => (record.credit, "Info.NoCredit"),
            Payment.Chromo => (record.chromoCredit, "Info.NoChromoCredit"),
            _ => (Balances.Of(Currency.Gems), "Info.NoCristal"),
        };
        if (held < price)
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get(message));
            return;
        }
        if (!PurchaseLock.TryTake())
        {
            return;
        }
        switch (payment)
        {
            case Payment.Cristal when !Balances.TrySpend(Currency.Gems, price):
                return;
            case Payment.Credit:
                record.credit -= price;
                break;
            case Payment.Chromo:
                record.chromoCredit -= price;
                break;
        }
        if (!chromatic)
        {
            CreditRoad.Flag(saveN);
        }
        Save.RequestWrite();
        Close();
        Event_manager.addReward_event.Invoke(Type_Reward.hero, hero, 0);
    }
}
