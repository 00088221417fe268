/*
 * Draws one day of a side's calendar from the save and claims it on a tap. Show reads the day's
 * reward, its claimed flag and its unlock state and sets the nodes from them; it runs on enabling,
 * on a language change, after a claim attempt and, through Tick, each second while a countdown may
 * be up. The day's state is not kept here, so demon and id must be set before the first Show, or
 * the angel's first day is drawn.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>One day of a side's calendar: locked (with the time until it opens), open with its gift, or claimed.</summary>
public sealed class AngelDemonDailyReward : Behaviour
{
    public bool demon;

    /// <summary>The day, 0–29.</summary>
    public int id;

    public Node? lockMark;
    public Node? gift;
    public Node? received;
    public Node? addReward;
    public Text? timerText;
    public Text? rewardText;
    public Text? dayText;
    public Image? picture;

    private int Side => demon ? AngelDemonData.Demon : AngelDemonData.Angel;

    protected override void Awake()
    {
        Listen(GlobalTime.second_event, Tick);
        Listen(Event_manager.newLocalization_event, Show);
    }

    protected override void OnEnable() => Show();

    private void Tick()
    {
        // The second test catches the moment the day opens: it is already unlocked but its timer
        // is still visible, so one more Show hides the timer and the lock.
        if (!AngelDemonCalendar.Unlocked(Save.save, id) || (timerText?.Node.Active ?? false))
        {
            Show();
        }
    }

    public void Show()
    {
        var s = Save.save;
        var day = AngelDemonDailyRewards.Of(Side)[id];
        var claimed = AngelDemonData.DailyClaims(s, Side)[id];
        var unlocked = AngelDemonCalendar.Unlocked(s, id);
        if (dayText != null)
        {
            dayText.Value = DayName(id + 1);
        }
        if (rewardText != null)
        {
            // A skin day holds the hero in Count and the skin in AddValue, so it shows the skin's
            // name; a Count of 3 on another kind gives "x3".
            rewardText.Value = day.Kind == Type_Reward.heroAndSkin
                ? LocalizationHandler.Get("Hero.SkinName_" + AngelDemonData.Num(day.Count) + "_" + AngelDemonData.Num(day.AddValue))
                : "x" + AngelDemonData.Num(day.Count);
        }
        if (picture != null)
        {
            picture.Sprite = AngelDemonDailyRewards.Picture(day);
        }
        lockMark?.SetActive(!claimed && !unlocked);
        // The gift shows on a locked day as well; only a claim hides it.
        gift?.SetActive(!claimed);
        received?.SetActive(claimed);
        addReward?.SetActive(claimed);
        if (timerText != null)
        {
            timerText.Node.SetActive(!claimed && !unlocked);
            if (!claimed && !unlocked)
            {
                timerText.Value = LocalizationHandler.Get("Shop.Timer") + " " + GlobalTime.ShowTime(AngelDemonCalendar.DayOpens(s, id));
            }
        }
    }

    /// <summary>The claim tap.</summary>
    public void AddReward()
    {
        // Only Locked brings a message; after another result the tap just redraws.
        if (AngelDemonCalendar.Claim(Save.save, Side, id) == AngelDemonCalendar.ClaimResult.Locked)
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.SpecialOffer"));
        }
        Show();
    }

    /// <summary>"Day 3", or the number in its place for a language that puts it inside the word.</summary>
    public static string DayName(int day)
    {
        var word = LocalizationHandler.Get("DailyReward.Day");
        var number = AngelDemonData.Num(day);
        return word.Contains("{0}", StringComparison.Ordinal)
            ? word.Replace("{0}", number, StringComparison.Ordinal)
            : word + " " + number;
    }
}
