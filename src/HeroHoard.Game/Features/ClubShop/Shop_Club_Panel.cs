using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.ClubShop;

/// <summary>One thing the club shop sells for club tokens, with the place of its affordability mark.</summary>
public sealed record ClubItem(int Mark, Type_Reward Kind, int Price, int Amount);

/// <summary>
/// The club's shop: the weekly club skin (the same offer as the main shop's, read from the record every time),
/// one equipment token of the kind on sale, power points, details and coins, all paid in club tokens. It lives
/// inside the club screen's shop tab, ticks only while that tab is shown and tells the frame when it shows and hides.
/// </summary>
public sealed class Shop_Club_Panel : Behaviour
{
    public const int GearKinds = 5;

    public static readonly ClubItem Token = new(1, Type_Reward.token_Equipment, 90, 1);
    public static readonly ClubItem Power = new(2, Type_Reward.power, 120, 200);
    public static readonly ClubItem Details = new(3, Type_Reward.details, 180, 200);
    public static readonly ClubItem Coins = new(4, Type_Reward.coins, 200, 500);

    /// <summary>The mark of the club skin.</summary>
    public const int SkinMark = 0;

    /// <summary>The shop is shown and its countdown runs.</summary>
    public bool show;

    /// <summary>Offer 0 and 1's pictures, then the sold-out plate.</summary>
    public Node?[] clubSkin = new Node?[3];
    public Node? priceSkin;
    public Text? nameSkin_t;
    public Text? timer_t;

    /// <summary>The affordability marks, by item.</summary>
    public Node?[] buy_ok = new Node?[5];

    public Text? details_t;
    public Text? coins_t;
    public Text? token_t;

    public Image? tokenImage;
    public Text? tokenName_t;
    public Text? nextToken_t;

    /// <summary>The tiles of the four plain items, hidden while the reward panel cannot show what they give.</summary>
    public List<(ClubItem Item, Node Tile)> tiles = [];
    public Node? skinTile;

    private static Save_json Record => Save.save;

    /// <summary>A plain item's tile: the item and the purchase its button makes.</summary>
    public sealed record ClubItemTile(ClubItem Item, Action Buy);

    protected override void Awake()
    {
        Listen(GlobalTime.second_event, Tick);
        Listen(Balances.Changed, _ => ShowBalances());
    }

    protected override void OnEnable()
    {
        show = true;
        ClubSkins.Start();
        ShowAll();
        Event_manager.open_shop_club_panel_event?.Invoke();
    }

    protected override void OnDisable()
    {
        show = false;
        Event_manager.close_shop_club_panel_event?.Invoke();
    }

    /// <summary>The kind of equipment token on sale, 0–4.</summary>
    public static int KindOnSale => ((Record.token_equipment_club_n % GearKinds) + GearKinds) % GearKinds;

    public static string KindName(int kind) => LocalizationHandler.Get("Equipment.Info_" + kind.ToString(CultureInfo.InvariantCulture));

    public void ShowAll()
    {
        ShowSkin();
        ShowToken();
        foreach (var (item, tile) in tiles)
        {
            tile.SetActive(RewardCards.CanPresent(item.Kind));
        }
        skinTile?.SetActive(RewardCards.CanPresent(Type_Reward.skin));
        ShowBalances();
    }

    /// <summary>The offer of the week; the countdown line is refreshed by the tick.</summary>
    public void ShowSkin()
    {
        var n = ClubSkins.OnOffer;
        for (var i = 0; i < clubSkin.Length; i++)
        {
            clubSkin[i]?.SetActive(i == n);
        }
        priceSkin?.SetActive(!ClubSkins.IsSoldOut);
        if (nameSkin_t != null)
        {
            nameSkin_t.Value = ClubSkins.IsSoldOut ? "" : LocalizationHandler.Get(ClubSkins.NameKey(n));
        }
        ShowTimer();
    }

    private void ShowTimer()
    {
        if (timer_t != null)
        {
            timer_t.Value = ClubSkins.IsSoldOut ? LocalizationHandler.Get("League.Shop_NoSkin") : GlobalTime.ShowTime(ClubSkins.Deadline);
        }
    }

    private void ShowToken()
    {
        var kind = KindOnSale;
        if (tokenImage != null)
        {
            tokenImage.Sprite = SpriteKeys.GearToken(kind);
        }
        if (tokenName_t != null)
        {
            tokenName_t.Value = KindName(kind);
        }
        if (nextToken_t != null)
        {
            nextToken_t.Value = LocalizationHandler.Get("League.NextToken") + " " + KindName((kind + 1) % GearKinds);
        }
    }

    public void ShowBalances()
    {
        if (details_t != null)
        {
            details_t.Value = Num(Record.details);
        }
        if (coins_t != null)
        {
            coins_t.Value = Num(Balances.Of(Currency.Coins));
        }
        if (token_t != null)
        {
            token_t.Value = Num(Balances.Of(Currency.ClubTokens));
        }
        Mark(SkinMark, !ClubSkins.IsSoldOut && Balances.CanPay(Currency.ClubTokens, ClubSkins.Price));
        foreach (var item in new[] { Token, Power, Details, Coins })
        {
            Mark(item.Mark, Balances.CanPay(Currency.ClubTokens, item.Price));
        }
    }

    private void Mark(int mark, bool on) => buy_ok[mark]?.SetActive(on);

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The countdown, read from the record each second, so a rotation the main shop made shows here too.</summary>
    private void Tick()
    {
        if (!show || ClubSkins.IsSoldOut)
        {
            return;
        }
        if (ClubSkins.RotateIfDue())
        {
            Save.RequestWrite();
            ShowSkin();
            ShowBalances();
            return;
        }
        ShowSkin();
    }

    /// <summary>
    /// Takes the price in club tokens: too few tokens is told, a press within a second of the last purchase is
    /// ignored. True when the tokens were taken.
    /// </summary>
    public static bool Check_Token(int price)
    {
        if (!Balances.CanPay(Currency.ClubTokens, price))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoToken"));
            return false;
        }
        return PurchaseLock.TryTake() && Balances.TrySpend(Currency.ClubTokens, price);
    }

    public void Buy_Token()
    {
        if (!RewardCards.CanPresent(Token.Kind) || !Check_Token(Token.Price))
        {
            return;
        }
        var kind = KindOnSale;
        Record.token_equipment_club_n = (kind + 1) % GearKinds;
        Save.RequestWrite();
        Event_manager.addReward_event?.Invoke(Token.Kind, kind, 0);
        ShowToken();
        ShowBalances();
    }

    public void Buy_Power() => BuyPlain(Power);

    public void Buy_Details() => BuyPlain(Details);

    public void Buy_Coins() => BuyPlain(Coins);

    private void BuyPlain(ClubItem item)
    {
        if (!RewardCards.CanPresent(item.Kind) || !Check_Token(item.Price))
        {
            return;
        }
        Save.RequestWrite();
        Event_manager.addReward_event?.Invoke(item.Kind, item.Amount, 0);
        ShowBalances();
    }

    /// <summary>
    /// The club skin, checked in order: nothing left to sell; a skin the player already has is marked bought and
    /// the other one offered, for nothing; then tokens, the hero, and only then the payment.
    /// </summary>
    public void Buy_Skin()
    {
        if (ClubSkins.IsSoldOut || !RewardCards.CanPresent(Type_Reward.skin))
        {
            return;
        }
        switch (ClubSkins.Buy())
        {
            case ClubSkinBuy.ShortOfTokens:
                Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoToken"));
                break;
            case ClubSkinBuy.NoHero:
                Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoHero"));
                break;
            case ClubSkinBuy.Bought or ClubSkinBuy.AlreadyOwned:
                Save.RequestWrite();
                ShowSkin();
                ShowBalances();
                break;
        }
    }
}
