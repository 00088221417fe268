using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Boxes;

/// <summary>
/// The box screen: turns every 100 tokens into a small box, shows the boxes waiting and opens them. The big and
/// mega boxes are bought here with gems; the egg column belongs to the Zododidi event and shows whenever eggs are
/// held or its mode is chosen, as long as a card exists to present an egg.
/// </summary>
public sealed class Chest_panel : Panel
{
    /// <summary>Tokens that make one small box.</summary>
    public const int TokensPerBox = 100;

    /// <summary>Star tokens that make one star box (the match grants those; the bar here only shows the progress).</summary>
    public const int StarTokensPerBox = 10;

    /// <summary>Event tokens that make one egg.</summary>
    public const int TokensPerEgg = 100;

    public const int BigBoxPrice = 80;
    public const int MegaBoxPrice = 210;

    /// <summary>Most boxes (or eggs) made in one conversion run; anything left over waits for the next run.</summary>
    public const int MaxConversions = 1000;

    /// <summary>After an accepted press, further presses are ignored for this long.</summary>
    public const float TapLockSeconds = 1f;

    /// <summary>The event number of the Zododidi mode, the only one that earns eggs.</summary>
    public const int EggEvent = 17;

    public Slider? tokens_slider;
    public Text? tokens_t;
    public Text? chest_1_count_t;
    public Node? chest_1_on;
    public Node? chest_1_off;

    public Slider? star_slider;
    public Text? star_t;
    public Text? chest_2_count_t;
    public Node? chest_2_on;
    public Node? chest_2_off;

    /// <summary>The whole egg column.</summary>
    public Node? egg;
    public Slider? egg_slider;
    public Text? egg_t;
    public Text? egg_count_t;
    public Node? egg_on;
    public Node? egg_off;

    public Node? chest_3_on;
    public Node? chest_3_off;
    public Node? chest_4_on;
    public Node? chest_4_off;

    /// <summary>A press was accepted less than <see cref="TapLockSeconds"/> ago.</summary>
    public bool timer;

    protected override void Awake()
    {
        Listen(Event_manager.end_full_game_event, EndGame);
        Listen(Event_manager.new_token_event, CheckToken);
        Listen(Event_manager.add_pas_lv_event, CheckToken);
        Listen(Event_manager.addNewEvent_event, CheckToken);
        Listen(Event_manager.close_addReward_event, CheckToken);
        Listen(Event_manager.new_hero_power_event, CheckChestCristall);
        Listen(Event_manager.buy_lv_pass_event, CheckChestCristall);
        Listen(Event_manager.close_addReward_event, CheckChestCristall);
        Listen(Event_manager.hero_lv_up_event, CheckChestCristall);
    }

    protected override void Start()
    {
        CheckToken();
        CheckChestCristall();
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        // The frame shows its back button, menu and currency bar over the box screen.
        Event_manager.open_chest_panel_event?.Invoke();
        // Gems can change on screens that raise none of the refresh events (the shop), so look again.
        CheckChestCristall();
        // Tokens left over by a match that made the most eggs one run may make go on here.
        CheckEggs();
        ShowChest();
    }

    /// <summary>Turns every 100 tokens into a small box, at most <see cref="MaxConversions"/> per run.</summary>
    public void CheckToken()
    {
        var s = Save.save;
        for (var n = 0; n < MaxConversions && s.tokens_count >= TokensPerBox; n++)
        {
            s.tokens_count -= TokensPerBox;
            s.chest_1_count++;
        }
        ShowChest();
    }

    /// <summary>After a match: the gem boxes, the tokens and the event tokens.</summary>
    private void EndGame(bool win, int trophies)
    {
        CheckChestCristall();
        CheckToken();
        CheckEggs();
        ShowEgg();
    }

    /// <summary>
    /// Turns every 100 event tokens into an egg, at most <see cref="MaxConversions"/> per run. Whatever mode is
    /// chosen by then: a league match borrows the mode, and tokens earned are the player's either way.
    /// </summary>
    public static void CheckEggs()
    {
        var s = Save.save;
        for (var n = 0; n < MaxConversions && s.zododidiToken >= TokensPerEgg; n++)
        {
            s.zododidiToken -= TokensPerEgg;
            s.eggCount++;
        }
    }

    /// <summary>Marks the big and mega boxes available when the player has the gems for them.</summary>
    public void CheckChestCristall()
    {
        Mark(chest_3_on, chest_3_off, Balances.CanPay(Currency.Gems, BigBoxPrice));
        Mark(chest_4_on, chest_4_off, Balances.CanPay(Currency.Gems, MegaBoxPrice));
    }

    /// <summary>The small and star box bars, texts, counts and pictures.</summary>
    public void ShowChest()
    {
        var s = Save.save;
        Bar(tokens_slider, tokens_t, s.tokens_count, TokensPerBox);
        Count(chest_1_count_t, chest_1_on, chest_1_off, s.chest_1_count);
        Bar(star_slider, star_t, s.tokens_star_count, StarTokensPerBox);
        Count(chest_2_count_t, chest_2_on, chest_2_off, s.chest_2_count);
        ShowEgg();
    }

    /// <summary>
    /// Boxes waiting to be opened now, for the entrance's badge: the small and star boxes won, and the eggs while
    /// they can be opened. The gem boxes are bought, not waiting, so they do not count.
    /// </summary>
    public static int Openable
    {
        get
        {
            var s = Save.save;
            return s.chest_1_count + s.chest_2_count + (EggsOffered ? s.eggCount : 0);
        }
    }

    /// <summary>
    /// The egg column is up: eggs are held or the egg mode is chosen (its tokens fill the bar), and a card presents
    /// what an egg holds.
    /// </summary>
    private static bool EggsOffered =>
        (Save.save.eggCount > 0 || Save.save.event_n == EggEvent) && RewardCards.CanPresent(Type_Reward.egg);

    /// <summary>The egg column, with its token bar and its eggs.</summary>
    public void ShowEgg()
    {
        var s = Save.save;
        egg?.SetActive(EggsOffered);
        Bar(egg_slider, egg_t, s.zododidiToken, TokensPerEgg);
        Count(egg_count_t, egg_on, egg_off, s.eggCount);
    }

    public void Open_chest_1()
    {
        if (!Press())
        {
            return;
        }
        if (Save.save.chest_1_count > 0)
        {
            if (!PurchaseLock.TryTake())
            {
                return;
            }
            Save.save.chest_1_count--;
            Give(Type_Reward.chest, 0);
        }
        else
        {
            Message("Info.NoToken");
        }
    }

    public void Open_chest_2()
    {
        if (!Press())
        {
            return;
        }
        if (Save.save.chest_2_count > 0)
        {
            if (!PurchaseLock.TryTake())
            {
                return;
            }
            Save.save.chest_2_count--;
            Give(Type_Reward.chest, 1);
        }
        else
        {
            Message("Info.NoToken");
        }
    }

    public void Open_chest_3() => Buy(BigBoxPrice, 2);

    /// <summary>The egg column's club button: the milestones that opening eggs reaches.</summary>
    public static void OpenClub() => ScreenRegistry.Open(ScreenIds.ZododidiClub);

    public void Open_chest_4() => Buy(MegaBoxPrice, 3);

    public void OpenEgg()
    {
        // Without a card to show it an egg would be taken for nothing; the column is hidden then, and this does nothing.
        if (!RewardCards.CanPresent(Type_Reward.egg) || !Press())
        {
            return;
        }
        if (Save.save.eggCount > 0)
        {
            if (!PurchaseLock.TryTake())
            {
                return;
            }
            Save.save.eggCount--;
            Give(Type_Reward.egg, 1);
        }
        else
        {
            Message("Info.NoToken");
        }
    }

    private void Buy(int price, int kind)
    {
        if (!Press())
        {
            return;
        }
        if (Balances.CanPay(Currency.Gems, price))
        {
            // The shared lock: a box bought here and a claim elsewhere in the same second cannot both go through.
            if (PurchaseLock.TryTake() && Balances.TrySpend(Currency.Gems, price))
            {
                Give(Type_Reward.chest, kind);
            }
        }
        else
        {
            Message("Info.NoCristal");
        }
    }

    /// <summary>Takes the tap lock; false while a press of the last second still holds it.</summary>
    private bool Press()
    {
        if (timer)
        {
            return false;
        }
        timer = true;
        Invoke(TapLockSeconds, () => timer = false);
        return true;
    }

    private void Give(Type_Reward kind, int value)
    {
        Event_manager.addReward_event?.Invoke(kind, value, 0);
        CheckChestCristall();
        ShowChest();
    }

    private static void Message(string key) => Event_manager.info_event?.Invoke(LocalizationHandler.Get(key));

    private static void Bar(Slider? slider, Text? text, int value, int full)
    {
        if (slider != null)
        {
            slider.Max = full;
            slider.Value = Math.Min(value, full);
        }
        if (text != null)
        {
            text.Value = value.ToString(CultureInfo.InvariantCulture) + "/" + full.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void Count(Text? text, Node? on, Node? off, int count)
    {
        if (text != null)
        {
            text.Value = count.ToString(CultureInfo.InvariantCulture);
        }
        Mark(on, off, count > 0);
    }

    private static void Mark(Node? on, Node? off, bool available)
    {
        on?.SetActive(available);
        off?.SetActive(!available);
    }
}
