using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Notifications;

/// <summary>
/// Local reminders. Leaving the game writes the moments its timers run out to the data folder; the next start
/// reads them before anything clears them and keeps the ones that came due for the "while you were away" list.
/// Coming back to a paused game means the player is here again, so every reminder goes.
/// </summary>
public sealed class Push_Notifications : Behaviour, Initialization
{
    public static Push_Notifications? instance { get; private set; }

    /// <summary>Reminders may be made. The desktop asks no permission, so the start-up step grants it.</summary>
    public bool init;

    /// <summary>The reminders that came due while the game was closed, for the list on the main screen.</summary>
    public static List<Reminder> Away { get; } = [];

    /// <summary>Where the reminders are kept; the data folder's file unless a test points elsewhere.</summary>
    public string? path;

    private string FilePath => path ?? ReminderFile.Path;

    protected override void Awake() => instance = this;

    public IEnumerator Init()
    {
        // Read first: clearing is what the start does to every reminder, and the due ones are still owed a showing.
        var now = GlobalTime.Now;
        Away.Clear();
        Away.AddRange(ReminderFile.Read(FilePath).Where(r => r.FireTime <= now));
        ReminderFile.Clear(FilePath);
        init = true;
        yield return null;
    }

    /// <summary>Not while an advertisement has the screen: the game only looks paused.</summary>
    public void OnApplicationPause(bool pause)
    {
        if (!pause)
        {
            CancelAll();
        }
        else if (Save.start_game && !Save.ads)
        {
            ScheduleAll();
        }
    }

    public void OnApplicationQuit() => ScheduleAll();

    public void ScheduleAll()
    {
        if (!init)
        {
            return;
        }
        var plan = ReminderPlan.Build(Save.save, GlobalTime.Now, ClubSkins.IsSoldOut);
        try
        {
            ReminderFile.Write(FilePath, plan);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Log("Reminders not kept: " + e.Message);
        }
    }

    /// <summary>Back in the game: no reminder is pending and none is left to show.</summary>
    public void CancelAll()
    {
        ReminderFile.Clear(FilePath);
        Away.Clear();
    }

    public static void Reset()
    {
        instance = null;
        Away.Clear();
    }
}
