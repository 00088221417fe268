using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>
/// One day of the holiday calendar: its reward (a skin the player cannot get is changed when claimed), its looks
/// and its claim.
/// </summary>
public sealed class HolidayGift : Behaviour
{
    public Type_Reward typeReward;
    public int countReward;
    public int addInfo;

    /// <summary>The day, 0–14: the cell's place among the calendar's cells, given by the builder.</summary>
    public int id;

    public Text? dayText;

    /// <summary>The day's plate: lit while the day waits.</summary>
    public Image? plate;

    /// <summary>The mark of a claimed day.</summary>
    public Node? received;

    /// <summary>The claim button, lit while the day waits.</summary>
    public Node? button;

    /// <summary>The lock over a day still to come.</summary>
    public Node? locked;

    /// <summary>The glow of a day waiting to be claimed.</summary>
    public Animator? animator;

    protected override void Awake() => Listen(Event_manager.newHolidayGift_event, CheckReward);

    protected override void OnEnable() => CheckReward();

    public void CheckReward()
    {
        var s = Save.save;
        var unlocked = s.holidayGift[id];
        var claimed = s.addHolidayGift[id];
        var waiting = unlocked && !claimed;
        animator?.Play(waiting ? HolidayGiftPanel.GlowState : HolidayGiftPanel.RestState);
        button?.SetActive(waiting);
        locked?.SetActive(!unlocked);
        received?.SetActive(unlocked && claimed);
        if (plate != null)
        {
            plate.Sprite = waiting ? SpriteKeys.CalendarDayOpen : SpriteKeys.CalendarDay;
        }
        if (dayText != null)
        {
            dayText.Value = CalendarPictures.DayName(id + 1);
        }
    }

    /// <summary>The claim: only an unlocked day not yet claimed pays, once, what it can give this player.</summary>
    public void AddReward()
    {
        var catalogue = ResourcesLoad.instance;
        if (catalogue == null)
        {
            return;
        }
        var paid = HolidayCalendar.Claim(Save.save, id, new CalendarReward(typeReward, countReward, addInfo), catalogue);
        if (paid == null)
        {
            return;
        }
        // The change is kept on the cell, as what this day gave.
        (typeReward, countReward, addInfo) = (paid.Kind, paid.Value, paid.Extra);
        CheckReward();
        Save.RequestWrite();
        Event_manager.addReward_event.Invoke(typeReward, countReward, addInfo);
        Event_manager.addHolidayGift_event.Invoke();
    }
}
