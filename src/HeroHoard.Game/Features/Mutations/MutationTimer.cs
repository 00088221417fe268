using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// The mutation season: fifty days that renew themselves. It only drives the countdown texts; nothing changes in
/// the game when a season ends.
/// </summary>
public static class MutationTimer
{
    /// <summary>How long one season lasts.</summary>
    public static readonly TimeSpan Season = TimeSpan.FromDays(50);

    private static DateTime? _end;

    /// <summary>The end of the running season, read from the record on the first ask of a run.</summary>
    public static DateTime End
    {
        get
        {
            var s = Save.save;
            if (_end is not { } end)
            {
                // A new run of the game (the test host starts many) reads the record again.
                Singletons.Track(() => _end = null);
                if (!GlobalTime.CheckValidTime(s.dateTimeMutation))
                {
                    return NewSeason();
                }
                end = GlobalTime.ToDateTime(s.dateTimeMutation);
            }
            // A clock set back must not leave the season ending far beyond fifty days from now.
            GlobalTime.KeepDeadline(ref end, ref s.dateTimeMutation, Season);
            _end = end;
            return GlobalTime.CheckTime(end) <= TimeSpan.Zero ? NewSeason() : end;
        }
    }

    /// <summary>The time left in the season ("12 d 4 h"); a season that has run out is renewed first.</summary>
    public static string GetTime() => GlobalTime.ShowTime(End);

    private static DateTime NewSeason()
    {
        var end = GlobalTime.Now + Season;
        Save.save.dateTimeMutation = GlobalTime.Format(end);
        _end = end;
        return end;
    }
}
