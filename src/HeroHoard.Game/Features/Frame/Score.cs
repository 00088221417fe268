using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Frame;

/// <summary>
/// The currency bar's numbers and which counters show. The counters each screen shows come from the screen
/// registry's frame table; the numbers come from the balances: read again whenever the bar becomes visible and
/// on every change of a balance while it is visible. So a reward's gems appear when the reward panel (which hides
/// the bar) closes, not before.
/// </summary>
public sealed class Score : Behaviour, IScreenEventListener
{
    /// <summary>The bar the frame shows and hides.</summary>
    public Node? bar;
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

    protected override void Awake()
    {
        foreach (var row in ScreenRegistry.Current.FrameRows)
        {
            if (row.Frame.Counters is { } counters)
            {
                row.Event.ListenWith(this, () => ShowOnly(counters));
            }
        }
        // The watcher lives on the bar itself, so it is active exactly while the bar is.
        bar?.AddComponent(new Visible { score = this });
    }

    void IScreenEventListener.Listen(Signal signal, Action handler) => Listen(signal, handler);

    void IScreenEventListener.Listen<T1, T2, T3, T4>(Signal<T1, T2, T3, T4> signal, Action<T1, T2, T3, T4> handler) =>
        Listen(signal, handler);

    protected override void Start() => Refresh();

    /// <summary>The five main numbers: gems, coins, tickets, star points and the seasonal currency.</summary>
    public void Refresh()
    {
        foreach (var currency in new[] { Currency.Gems, Currency.Coins, Currency.Tickets, Currency.StarPoints, Currency.Seasonal })
        {
            Refresh(currency);
        }
    }

    private void Refresh(Currency currency)
    {
        var text = Counter(currency).Text;
        if (text != null)
        {
            text.Value = Balances.Of(currency).ToString(CultureInfo.InvariantCulture);
        }
    }

    private (Node? Node, Text? Text) Counter(Currency currency) => currency switch
    {
        Currency.Gems => (cristal, cristal_t),
        Currency.Coins => (coint, coint_t),
        Currency.Tickets => (ticket, ticket_t),
        Currency.StarPoints => (star, star_t),
        Currency.Seasonal => (snowball, snowball_t),
        Currency.VaruCash => (varuCashCounter, varuCashText),
        Currency.ClubTokens => (clubToken, clubTokenText),
        _ => (null, null),
    };

    /// <summary>Shows the screen's counters, each with its balance, and hides the others.</summary>
    private void ShowOnly(IReadOnlyList<Currency> shown)
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            var on = shown.Contains(currency);
            if (on)
            {
                Refresh(currency);
            }
            Counter(currency).Node?.SetActive(on);
        }
    }

    /// <summary>On the bar: refreshes the numbers as the bar appears, and on each balance change while it is shown.</summary>
    private sealed class Visible : Behaviour
    {
        public Score? score;

        protected override void Awake() => Listen(Balances.Changed, currency => score?.Refresh(currency));

        protected override void OnEnable() => score?.Refresh();
    }
}
