using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>
/// One day of the daily calendar: its reward, its looks (locked, waiting to be claimed, claimed) and its claim.
/// Its day is its place among the calendar's cells.
/// </summary>
public sealed class DailyReward : Behaviour
{
    /// <summary>How much a day waiting to be claimed stands out.</summary>
    public const float WaitingScale = 1.05f;

    public Type_Reward typeReward;
    public int countReward;
    public int addInfo;

    /// <summary>The day, 0–14: the cell's place among the calendar's cells, given by the builder.</summary>
    public int id;

    public Text? dayText;
    public Image? panelImage;
    public string addPanelSprite = SpriteKeys.CalendarDayOpen;
    public string normalPanelSprite = SpriteKeys.CalendarDay;

    /// <summary>The mark over a claimed day.</summary>
    public Node? block;

    /// <summary>The part of the cell that grows while the day waits (the cell itself keeps the button's press).</summary>
    public Node? face;

    protected override void Awake()
    {
        Listen(Event_manager.newDailyReward_event, CheckReward);
    }

    protected override void OnEnable() => CheckReward();

    public void CheckReward()
    {
        var s = Save.save;
        var unlocked = s.dailyReward[id];
        var claimed = s.addDailyReward[id];
        var waiting = unlocked && !claimed;
        if (panelImage != null)
        {
            panelImage.Sprite = waiting ? addPanelSprite : normalPanelSprite;
        }
        block?.SetActive(unlocked && claimed);
        if (face != null)
        {
            face.Scale = waiting ? WaitingScale : 1f;
        }
        if (dayText != null)
        {
            dayText.Value = CalendarPictures.DayName(id + 1);
        }
    }

    /// <summary>The claim: only an unlocked day not yet claimed pays, once.</summary>
    public void AddReward()
    {
        if (!DailyCalendar.Claim(Save.save, id))
        {
            return;
        }
        CheckReward();
        Save.RequestWrite();
        Event_manager.addReward_event.Invoke(typeReward, countReward, addInfo);
        Event_manager.addDailyReward_event.Invoke();
    }
}
