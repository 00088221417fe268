using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The reveal of a card just unlocked: the card lies face down, the first tap turns it over (its picture, name,
/// text and full price bar), the second hands back to the reward panel. With no card unlocked on the side there is
/// nothing to reveal, and the card hands back at once.
/// </summary>
public sealed class AngelDemonCardReward : Behaviour, IRewardCard
{
    /// <summary>Seconds taps wait after the card opens, and after it turns over.</summary>
    public const float startTime = 0.6f;
    public const float timerShow = 1f;

    public Node? panel;
    public Node? back;
    public Node? face;
    public Image? picture;
    public Text? name_t;
    public Text? info_t;
    public Text? price_t;
    public Slider? bar;
    public Animator? animator;
    public Node? hint;

    public bool demon;

    /// <summary>The card has been turned over.</summary>
    public bool showCard;

    /// <summary>The card shown, or −1.</summary>
    public int cardId = -1;

    public bool locked;

    private IRewardStage? _stage;
    private DelayedCall? _unlock;

    protected override void Awake()
    {
        RewardCards.Register(Type_Reward.angelCard, this);
        RewardCards.Register(Type_Reward.demonCard, this);
    }

    public void Open(IRewardStage stage, int value, int addValue)
    {
        _stage = stage;
        demon = value == AngelDemonData.Demon;
        var side = demon ? AngelDemonData.Demon : AngelDemonData.Angel;
        cardId = AngelDemonData.OpenCard(Save.save, side) - 1;
        if (cardId < 0)
        {
            // Nothing unlocked on this side (an edited record, a card granted by hand): nothing to turn over.
            Close();
            stage.CloseAddReward();
            return;
        }
        cardId = Math.Min(cardId, AngelDemonData.CardCount - 1);
        showCard = false;
        back?.SetActive(true);
        face?.SetActive(false);
        hint?.SetActive(false);
        if (picture != null)
        {
            picture.Sprite = AngelDemonData.Card(side, cardId);
        }
        if (name_t != null)
        {
            name_t.Value = LocalizationHandler.Get(AngelDemonData.NameKey(side, cardId));
        }
        if (info_t != null)
        {
            info_t.Value = LocalizationHandler.Get(AngelDemonData.InfoKey(side, cardId));
        }
        var price = AngelDemonData.Num(AngelDemonData.GetPriceCard(cardId));
        if (price_t != null)
        {
            price_t.Value = price + "/" + price;
        }
        if (bar != null)
        {
            bar.Value = 1;
        }
        panel?.SetActive(true);
        Lock(startTime);
    }

    private void Lock(float seconds)
    {
        locked = true;
        _unlock?.Cancel();
        _unlock = Invoke(seconds, () =>
        {
            locked = false;
            hint?.SetActive(true);
        });
    }

    /// <summary>A tap: the first turns the card over, the second ends the reveal.</summary>
    public void Click()
    {
        if (locked || _stage is not { } stage)
        {
            return;
        }
        if (!showCard)
        {
            showCard = true;
            back?.SetActive(false);
            face?.SetActive(true);
            hint?.SetActive(false);
            animator?.Play("Open");
            Event_manager.openCardAngleDemon_event.Invoke();
            Lock(timerShow);
            return;
        }
        Close();
        stage.CloseAddReward();
    }

    public void Close()
    {
        _stage = null;
        _unlock?.Cancel();
        locked = false;
        panel?.SetActive(false);
    }
}
