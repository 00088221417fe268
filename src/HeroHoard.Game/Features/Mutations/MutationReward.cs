using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// The reward panel's card for a new mutation: the hero in its default skin with the mutation's glow, the
/// mutation's name and story and the season's countdown. Taps wait 3 s, so the card is seen; the first tap after
/// that ends its part. The mutation itself is already in the record when the card opens.
/// </summary>
public sealed class MutationReward : Behaviour, IRewardCard
{
    /// <summary>Seconds the card ignores taps after it opens.</summary>
    public const float LockSeconds = 3f;

    public Node? panel;

    /// <summary>Where the hero's model goes; its first child is the shown model.</summary>
    public Node? hero_tr;
    public Image? icon;
    public Text? name_t;
    public Text? title_t;
    public Text? info_t;
    public SeasonLine? timer;

    /// <summary>The "tap to go on" line, shown once the lock is over.</summary>
    public Node? hint;

    /// <summary>The hero of the card shown, or −1.</summary>
    public int id = -1;

    /// <summary>Taps do nothing yet.</summary>
    public bool locked;

    private IRewardStage? _stage;
    private DelayedCall? _unlock;

    protected override void Awake() => RewardCards.Register(Type_Reward.mutation, this);

    public void Open(IRewardStage stage, int value, int addValue)
    {
        _stage = stage;
        id = value;
        locked = true;
        hint?.SetActive(false);
        _unlock?.Cancel();
        _unlock = Invoke(LockSeconds, () =>
        {
            locked = false;
            hint?.SetActive(true);
        });
        if (name_t != null)
        {
            name_t.Value = LocalizationHandler.Get("Hero.Name_" + Num(value));
        }
        if (title_t != null)
        {
            title_t.Value = LocalizationHandler.Get("Hero.MutationName_" + Num(value));
        }
        if (info_t != null)
        {
            info_t.Value = LocalizationHandler.Get("Hero.MutationInfo_" + Num(value));
        }
        var catalogue = ResourcesLoad.instance;
        if (icon != null)
        {
            icon.Sprite = catalogue?.Check_Hero_Icon(value) ?? SpriteKeys.Portrait(value);
        }
        PlaceModel(catalogue?.ShowObjectHero(value, 0) ?? SpriteKeys.Hero(value, 0));
        panel?.SetActive(true);
        timer?.Show();
        Event_manager.openMutationReward_event?.Invoke();
    }

    /// <summary>A tap on the card: after the lock, the card's part is over.</summary>
    public void ClickActive()
    {
        if (locked || _stage == null)
        {
            return;
        }
        var stage = _stage;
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

    private void PlaceModel(string sprite)
    {
        if (hero_tr == null)
        {
            return;
        }
        hero_tr.ClearChildren();
        var model = new Node("Model", new RectF(0, 0, hero_tr.Rect.W, hero_tr.Rect.H));
        model.AddComponent(new Image(Rgba.White, sprite) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        hero_tr.AddChild(model, 0);
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
