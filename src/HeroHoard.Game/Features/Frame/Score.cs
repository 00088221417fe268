using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Frame;

/// <summary>
/// The currency bar: seven counters, the ones each screen needs shown, their numbers kept equal to the
/// balances of the record.
/// </summary>
public sealed class Score : Behaviour
{
    public Text? cristal_t;
    public Node? cristal;
    public Text? coint_t;
    public Node? coint;
    public Text? ticket_t;
    public Node? ticket;
    public Text? star_t;
    public Node? star;
    public Text? snowball_t;
    public Node? snowball;
    public Text? varuCashText;
    public Node? varuCashCounter;
    public Text? clubTokenText;
    public Node? clubToken;

    private readonly EventBindings _bindings = new();

    protected override void Awake()
    {
        Action refresh = Refresh;
        _bindings
            .On(h => Event_manager.new_hero_power_event += h, h => Event_manager.new_hero_power_event -= h, refresh)
            .On(h => Event_manager.buy_lv_pass_event += h, h => Event_manager.buy_lv_pass_event -= h, refresh)
            .On(h => Event_manager.buy_lv_pass_event += h, h => Event_manager.buy_lv_pass_event -= h, refresh)
            .On<Action<bool, int>>(h => Event_manager.end_full_game_event += h, h => Event_manager.end_full_game_event -= h, (_, _) => Refresh())
            .On(h => Event_manager.close_addReward_event += h, h => Event_manager.close_addReward_event -= h, refresh)
            .On(h => Event_manager.hero_lv_up_event += h, h => Event_manager.hero_lv_up_event -= h, refresh)
            .On<Action>(h => Event_manager.clickNewRewardVaruShop_event += h, h => Event_manager.clickNewRewardVaruShop_event -= h, RefreshVaru)
            .On<Action>(h => Event_manager.open_main_panel_event += h, h => Event_manager.open_main_panel_event -= h,
                () => ShowOnly(cristal, coint, snowball, ticket))
            .On<Action>(h => Event_manager.openShop_event += h, h => Event_manager.openShop_event -= h, () =>
            {
                RefreshVaru();
                RefreshClub();
                ShowOnly(cristal, coint, ticket, star, snowball, varuCashCounter, clubToken);
            })
            .On<Action>(h => Event_manager.open_pass_panel_event += h, h => Event_manager.open_pass_panel_event -= h, () => ShowOnly(cristal, coint))
            .On<Action>(h => Event_manager.openHeroForCredit_event += h, h => Event_manager.openHeroForCredit_event -= h, () => ShowOnly(cristal))
            .On<Action>(h => Event_manager.openVaruShop_event += h, h => Event_manager.openVaruShop_event -= h, () =>
            {
                RefreshVaru();
                ShowOnly(varuCashCounter);
            })
            .On<Action>(h => Event_manager.openVaruDaily_event += h, h => Event_manager.openVaruDaily_event -= h, () =>
            {
                RefreshVaru();
                ShowOnly(varuCashCounter);
            })
            .On<Action>(h => Event_manager.openSpecialOffer_event += h, h => Event_manager.openSpecialOffer_event -= h, () => ShowOnly(cristal, snowball));
    }

    protected override void OnEnable() => _bindings.SubscribeAll();

    protected override void OnDisable() => _bindings.UnsubscribeAll();

    protected override void Start() => Refresh();

    /// <summary>The five main numbers: gems, coins, tickets, star points and the seasonal currency.</summary>
    public void Refresh()
    {
        var s = Save.save;
        Set(cristal_t, s.cristals_count);
        Set(coint_t, s.coint_count);
        Set(ticket_t, s.league_ticket_count);
        Set(star_t, s.star_count);
        Set(snowball_t, s.sheetNovember2024);
    }

    private void RefreshVaru() => Set(varuCashText, Save.save.varuCash);

    private void RefreshClub() => Set(clubTokenText, Save.save.token_club);

    private static void Set(Text? text, int value)
    {
        if (text != null)
        {
            text.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ShowOnly(params Node?[] shown)
    {
        foreach (var counter in new[] { cristal, coint, ticket, star, snowball, varuCashCounter, clubToken })
        {
            counter?.SetActive(shown.Contains(counter));
        }
    }
}
