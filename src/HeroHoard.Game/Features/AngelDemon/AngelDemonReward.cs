using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The card of an angel or demon prize: hold the button until the bar fills. The bar's speed shows the tier rolled
/// when the card opened (a skin fills slowest). Everything is settled at the opening; the hold pays it once, the moment
/// the bar is full (or the game closes first). Letting go early empties the bar and keeps the tier; a second press
/// while holding changes nothing.
/// </summary>
public sealed class AngelDemonReward : Behaviour, IRewardCard
{
    /// <summary>Growth of the bar's scale per second while held.</summary>
    public const float scaleSpeed = 0.1f;

    /// <summary>Seconds the point popup stays.</summary>
    public const float hidenPointTimer = 2f;

    /// <summary>Seconds the hold button ignores presses after the card opens.</summary>
    public const float time = 0.5f;

    public Node? panel;
    public Node? angelLook;
    public Node? demonLook;
    public Slider? slider;
    public Node? sliderNode;

    /// <summary>The held button (its pressed state is read each frame).</summary>
    public Button? holdButton;

    /// <summary>The point popup: "{0}/{1}" toward the side's next card and its bar.</summary>
    public Node? pointPopup;
    public Text? pointText;
    public Slider? pointBar;

    public Text? tierText;

    public int side;
    public float valueSlider;
    public float scale = 1f;

    /// <summary>The button is held and the bar filling.</summary>
    public bool holding;

    /// <summary>This opening has paid; nothing more happens until the next one.</summary>
    public bool paid;

    /// <summary>Presses are still locked after the opening.</summary>
    public bool locked;

    public PrizeOpening? opening;

    private IRewardStage? _stage;
    private DelayedCall? _hidePoint;
    private DelayedCall? _unlock;
    private bool _wasPressed;

    protected override void Awake()
    {
        RewardCards.Register(Type_Reward.angelPrize, this);
        RewardCards.Register(Type_Reward.demonPrize, this);
        Listen(Save.Quitting, PayOwed);
    }

    /// <summary>The game closes with the card up: what its opening settled is paid now, so nothing is lost.</summary>
    private void PayOwed()
    {
        if (paid || _stage is not { } stage || opening == null)
        {
            return;
        }
        paid = true;
        stage.Pay(opening.Rewards.ToList());
    }

    public void Open(IRewardStage stage, int value, int addValue)
    {
        _stage = stage;
        side = value == AngelDemonData.Demon ? AngelDemonData.Demon : AngelDemonData.Angel;
        paid = false;
        holding = false;
        _wasPressed = true;
        locked = true;
        _unlock?.Cancel();
        _unlock = Invoke(time, () => locked = false);
        angelLook?.SetActive(side == AngelDemonData.Angel);
        demonLook?.SetActive(side == AngelDemonData.Demon);

        opening = PrizeOpening.Open(Save.save, side, PrizeData.instance, Runtime.Random);
        // The counters moved with the opening are kept even if the game closes mid-hold.
        Save.RequestWrite();
        ShowPoint(opening);
        ResetBar();
        if (tierText != null)
        {
            tierText.Value = opening.addSkin ? LocalizationHandler.Get("AngelDemon.SkinPrize") : LocalizationHandler.Get(PrizeData.TierNameKey(opening.rare));
        }
        panel?.SetActive(true);
        _hidePoint?.Cancel();
        _hidePoint = Invoke(hidenPointTimer, () => pointPopup?.SetActive(false));
        Event_manager.newAngelDemonPoint_event.Invoke();
    }

    List<AddRewardInfo> IRewardCard.Unshown(int value, int addValue) =>
        PrizeOpening.Open(Save.save, value == AngelDemonData.Demon ? AngelDemonData.Demon : AngelDemonData.Angel, PrizeData.instance, Runtime.Random).Rewards;

    private void ShowPoint(PrizeOpening o)
    {
        pointPopup?.SetActive(o.cardPoint);
        if (!o.cardPoint)
        {
            return;
        }
        // A card just unlocked shows its full price, not the empty start of the next.
        var points = o.newCard ? o.price : o.points;
        if (pointText != null)
        {
            pointText.Value = AngelDemonData.Num(points) + "/" + AngelDemonData.Num(o.price);
        }
        if (pointBar != null)
        {
            pointBar.Value = points / (float)o.price;
        }
    }

    private void ResetBar()
    {
        valueSlider = 0;
        scale = 1;
        if (slider != null)
        {
            slider.Value = 0;
        }
        if (sliderNode != null)
        {
            sliderNode.Scale = 1;
        }
    }

    /// <summary>The hold button goes down.</summary>
    public void Down()
    {
        if (holding || paid || locked || _stage == null)
        {
            return;
        }
        holding = true;
        Event_manager.addAngleDemonReward_event.Invoke();
    }

    /// <summary>The hold button comes up before the bar is full: the hold's progress is lost, the tier kept.</summary>
    public void Up()
    {
        if (!holding)
        {
            return;
        }
        holding = false;
        ResetBar();
    }

    protected override void Update()
    {
        if (holdButton != null)
        {
            var pressed = holdButton.Pressed;
            if (pressed && !_wasPressed)
            {
                Down();
            }
            else if (!pressed && _wasPressed)
            {
                Up();
            }
            _wasPressed = pressed;
        }
        if (holding)
        {
            Active(Runtime.DeltaTime);
        }
    }

    /// <summary>One frame of holding.</summary>
    public void Active(float dt)
    {
        if (!holding || opening == null)
        {
            return;
        }
        valueSlider += opening.speed * dt;
        scale += scaleSpeed * dt;
        if (slider != null)
        {
            slider.Value = Math.Min(valueSlider, 1f);
        }
        if (sliderNode != null)
        {
            sliderNode.Scale = scale;
        }
        if (valueSlider >= 1f)
        {
            holding = false;
            AddReward();
        }
    }

    /// <summary>The bar is full: pays what the opening settled and hands back to the reward panel.</summary>
    public void AddReward()
    {
        if (paid || _stage is not { } stage || opening == null)
        {
            return;
        }
        paid = true;
        var rewards = opening.Rewards.ToList();
        if (rewards.Count > 0)
        {
            stage.Pay(rewards);
        }
        Close();
        stage.CloseAddReward();
    }

    public void Close()
    {
        _stage = null;
        holding = false;
        _hidePoint?.Cancel();
        _unlock?.Cancel();
        panel?.SetActive(false);
    }
}
