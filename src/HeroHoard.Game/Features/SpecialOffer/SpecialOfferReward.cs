using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SpecialOffer;

/// <summary>
/// One gift day of the offer's calendar: it opens at the purchase plus its <see cref="id"/> days, shows a countdown
/// until then, and pays once when collected (a skin that cannot be given pays gems instead).
/// </summary>
public sealed class SpecialOfferReward : Behaviour
{
    public Type_Reward typeReward;
    public int countReward;
    public int addInfo;

    /// <summary>The day, 0–6 (shown as days 2–8): the cell's place among the calendar's cells, given by the builder.</summary>
    public int id;

    public int noHeroReward = SpecialOffer.NoHeroReward;

    public Text? dayText;
    public Text? timerText;
    public Text? rewardText;

    /// <summary>The countdown's pill, shown while the day is still ahead.</summary>
    public Node? timer;

    public Image? plate;
    public Node? gift;
    public Node? locked;

    /// <summary>The veil and stamp of a collected day.</summary>
    public Node? received;

    /// <summary>The day is open.</summary>
    public bool reward;

    public DateTime dateTime;

    private int _version = -1;

    private static Save_json Record => Save.save;

    protected override void Awake() => Listen(GlobalTime.second_event, OnSecond);

    protected override void OnEnable() => Check();

    protected override void Update()
    {
        if (_version != LocalizationHandler.Version)
        {
            Texts();
        }
    }

    public void SetCount(int count) => countReward = count;

    /// <summary>Whether the day is open, its countdown and its look.</summary>
    public void Check()
    {
        var s = Record;
        dateTime = SpecialOffer.OpensAt(s, id);
        reward = SpecialOffer.IsOpen(s, id);
        Texts();
        Look();
    }

    private void OnSecond()
    {
        if (!reward && Record.specialOffer)
        {
            Check();
        }
    }

    private void Texts()
    {
        _version = LocalizationHandler.Version;
        if (dayText != null)
        {
            dayText.Value = SpecialOfferScreen.DayName(id + SpecialOfferSheet.FirstDay);
        }
        if (rewardText != null)
        {
            rewardText.Value = SpecialOfferScreen.Caption(new OfferReward(typeReward, countReward, addInfo));
        }
        timer?.SetActive(Record.specialOffer && !reward);
        if (timerText != null && Record.specialOffer && !reward)
        {
            timerText.Value = LocalizationHandler.Get("Shop.Timer") + " " + GlobalTime.ShowTime(dateTime);
        }
    }

    private void Look()
    {
        var collected = reward && SpecialOffer.Collected(Record, id);
        received?.SetActive(collected);
        gift?.SetActive(!collected);
        locked?.SetActive(!reward);
        if (plate != null)
        {
            plate.Sprite = reward && !collected ? SpriteKeys.CalendarDayOpen : SpriteKeys.CalendarDay;
        }
    }

    /// <summary>The cell's button: an open day not yet collected pays, once; a day still ahead says so.</summary>
    public void AddReward()
    {
        var s = Record;
        switch (SpecialOffer.Collect(s, id, new OfferReward(typeReward, countReward, addInfo), noHeroReward, out var paid))
        {
            case OfferCollect.NotOpen:
                Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.SpecialOffer"));
                return;
            case OfferCollect.AlreadyCollected:
                return;
        }
        // The change is kept on the cell, as what this day gave.
        (typeReward, countReward, addInfo) = (paid.Kind, paid.Value, paid.Extra);
        Check();
        Save.RequestWrite();
        Event_manager.addReward_event?.Invoke(typeReward, countReward, addInfo);
        SpecialOfferPanel.Changed.Invoke();
    }
}
