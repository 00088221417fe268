using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// The RukusMil box on the reward panel. The box is settled the moment the card opens: a random unfinished item
/// goes up one level in the record, or, with every item at the top level, 1000 gems are paid through the stage,
/// so closing the game with the box still shut loses nothing. The first tap opens the box and reveals what it
/// settled (with the heroes of the item's class); the next tap hands back to the panel.
/// </summary>
public sealed class RukusMilReward : Behaviour, IRewardCard
{
    public const int maxLv = RukusMilData.maxLv;

    /// <summary>The gems a box pays once every item is at the top level.</summary>
    public const int cristalReward = 1000;

    /// <summary>The lock after the card opens, and the length of the box's opening before the item shows.</summary>
    public const float timerOpen = 0.5f;

    /// <summary>The lock after the box has been tapped open.</summary>
    public const float timerAdd = 2.5f;

    /// <summary>Hero pictures the card has.</summary>
    public const int HeroPictures = 19;

    /// <summary>The tint of a hero of the class the player does not own.</summary>
    public static readonly Rgba NotOwned = new(100, 100, 100, 255);

    public Node? panel;
    public Node? box;
    public Animator? boxAnimator;
    public Node? itemView;
    public Image? itemImage;
    public Image? iconImage;
    public Image? lvImage;
    public Text? name_t;
    public Text? info_t;
    public Text? class_t;
    public Text? lv_t;
    public Image[] heroes = [];

    /// <summary>The item the box raised (−1 when it paid gems), and its level before the box.</summary>
    public int item = -1;
    public int fromLevel;

    /// <summary>The box has been tapped open.</summary>
    public bool opened;

    /// <summary>Taps do nothing yet.</summary>
    public bool locked;

    /// <summary>What the box paid through the stage (the gems of a full collection), shown after the card.</summary>
    public List<AddRewardInfo> paid = [];

    private IRewardStage? _stage;
    private DelayedCall? _unlock;
    private DelayedCall? _reveal;

    protected override void Awake() => RewardCards.Register(Type_Reward.rukusMil, this);

    /// <summary>Settles one box in the record: the item raised, or the gems to pay when none is left to raise.</summary>
    public static (int Id, int From, List<AddRewardInfo> Pay) Settle(GameRandom random)
    {
        var (id, from) = RukusMilData.Raise(random);
        return (id, from, id < 0 ? [new(Type_Reward.cristal, cristalReward)] : []);
    }

    public void Open(IRewardStage stage, int value, int addValue)
    {
        _stage = stage;
        // A reveal still due from a box the panel let go of must not show this one early.
        _reveal?.Cancel();
        (item, fromLevel, paid) = Settle(Runtime.Random);
        if (paid.Count > 0)
        {
            stage.Pay(paid);
        }
        Save.RequestWrite();
        opened = false;
        LockFor(timerOpen);
        box?.SetActive(true);
        boxAnimator?.Play("Idle");
        itemView?.SetActive(false);
        panel?.SetActive(true);
        Event_manager.openRukusMil_event.Invoke();
    }

    List<AddRewardInfo> IRewardCard.Unshown(int value, int addValue) => Settle(Runtime.Random).Pay;

    /// <summary>A tap on the card: the first opens the box, the next (once the item has been seen) ends the card.</summary>
    public void Click()
    {
        if (locked || _stage == null)
        {
            return;
        }
        LockFor(timerAdd);
        if (!opened)
        {
            opened = true;
            boxAnimator?.Play("Open");
            Event_manager.clickRukusMil_event.Invoke();
            _reveal = Invoke(timerOpen, OpenBox);
            return;
        }
        Finish();
    }

    /// <summary>The box is open: the item it raised, or, with gems, the card's part is over at once.</summary>
    private void OpenBox()
    {
        box?.SetActive(false);
        if (item < 0)
        {
            Finish();
            return;
        }
        itemView?.SetActive(true);
        ShowItem();
    }

    private void ShowItem()
    {
        var data = RukusMilData.instance;
        if (data == null)
        {
            return;
        }
        var info = data.GetRukusMilInfo(item);
        SetSprite(itemImage, info.itemSprite[Math.Clamp(fromLevel, 0, maxLv - 1)]);
        SetSprite(iconImage, info.iconSprite);
        SetSprite(lvImage, RukusMilData.GetLvSptrie(fromLevel));
        SetText(name_t, RukusMilData.GetNameItem(item, fromLevel));
        SetText(info_t, RukusMilData.GetInfoItem(item, fromLevel));
        SetText(class_t, RukusMilData.GetClassItem(info.classId));
        SetText(lv_t, RukusMilData.GetLvItem(fromLevel + 1));
        var shown = ResourcesLoad.instance is { } catalogue ? ClassHeroes(catalogue, info.classId) : [];
        for (var i = 0; i < heroes.Length; i++)
        {
            var picture = heroes[i];
            picture.Node.SetActive(i < shown.Count);
            if (i < shown.Count)
            {
                picture.Sprite = ResourcesLoad.instance!.Check_Hero_Icon(shown[i].Id);
                picture.Tint = shown[i].Owned ? Rgba.White : NotOwned;
            }
        }
    }

    /// <summary>
    /// The heroes of a class as the card shows them: the first <see cref="HeroPictures"/> of the catalogue in id
    /// order, those the player owns moved to the front, each part keeping catalogue order.
    /// </summary>
    public static List<(int Id, bool Owned)> ClassHeroes(ResourcesLoad catalogue, int classId)
    {
        var found = new List<(int Id, bool Owned)>(HeroPictures);
        for (var id = 0; id < catalogue.CountFullHero() && found.Count < HeroPictures; id++)
        {
            if (catalogue.ShowHeroInfo(id).class_n == classId)
            {
                found.Add((id, AddHeroHelper.CheckAddHeroSkin(id, 0)));
            }
        }
        return [.. found.Where(h => h.Owned), .. found.Where(h => !h.Owned)];
    }

    private void Finish()
    {
        var stage = _stage;
        Close();
        stage?.CloseAddReward();
    }

    public void Close()
    {
        _stage = null;
        _unlock?.Cancel();
        _reveal?.Cancel();
        locked = false;
        panel?.SetActive(false);
    }

    private void LockFor(float seconds)
    {
        locked = true;
        _unlock?.Cancel();
        _unlock = Invoke(seconds, () => locked = false);
    }

    private static void SetSprite(Image? image, string sprite)
    {
        if (image != null)
        {
            image.Sprite = sprite;
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
