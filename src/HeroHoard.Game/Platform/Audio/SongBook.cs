/*
 * Holds the settings of the music tracks and hands them out as songs. ClipSynth.Render asks For
 * first and treats null as "not music", while ClipSynth.IsMusic relies on IsTrack, so the two must
 * accept the same numbers. For builds a new song on each call, but the scale arrays are shared.
 */
namespace HeroHoard.Game.Platform;

/// <summary>The music: seven menu tracks and the match-result track, each in its own key, tempo and mood.</summary>
internal static class SongBook
{
    /// <summary>
    /// Also the case label in For, so the two move together.
    /// </summary>
    public const int ResultTrack = 3;
    public const int FirstMenuTrack = 18;
    /// <summary>
    /// The menu cases in For are literal numbers. Raising this to 25 without adding a case would
    /// make IsMusic report a looping track while Render still produced a chime.
    /// </summary>
    public const int LastMenuTrack = 24;

    /// <summary>
    /// Semitones above the key note, seven per scale. The chord numbers in the songs run from 0 to
    /// 6 to match. Tracks 3, 18, 22 and 24 share this array.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    /// <summary>
    /// Used by tracks 19 and 23.
    /// </summary>
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// Minor with its sixth note raised from 8 to 9.
    /// </summary>
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    /// <summary>
    /// Major with its seventh note lowered from 11 to 10.
    /// </summary>
    private static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    /// <summary>
    /// True for 3 and for 18 to 24, both ends included.
    /// </summary>
    public static bool IsTrack(int n) => n == ResultTrack || (n >= FirstMenuTrack && n <= LastMenuTrack);

    /// <summary>The song of track n; null when n is not a track.</summary>
    public static ChiptuneSong? For(int n) => n switch
    {
        ResultTrack => new ChiptuneSong
        {
            Mood = "a victory lap", Key = 50, Tempo = 120, Scale = Major, Chords = [3, 4, 0, 0],
            BassLine = "r---r-f-r---o-f-", Drums = "k...s...k.k.s..o", Arpeggio = true, Seed = 3,
        },
        18 => new ChiptuneSong
        {
            Mood = "bright", Key = 48, Tempo = 144, Scale = Major, Chords = [0, 4, 5, 3],
            BassLine = "r-.rr-.rr-.rf-.o", Drums = "k.h.s.h.k.hks.h.", Arpeggio = true, Seed = 18,
        },
        19 => new ChiptuneSong
        {
            Mood = "wistful", Key = 45, Tempo = 126, Scale = Minor, Chords = [0, 5, 2, 6], LeadDuty = 0.25,
            BassLine = "r---.r--r---o-f-", Drums = "k...s..hk.k.s..h", Seed = 19,
        },
        20 => new ChiptuneSong
        {
            Mood = "energetic", Key = 41, Tempo = 160, Scale = Mixolydian, Chords = [0, 3, 0, 6], Bass = Waveform.Square,
            BassLine = "roroff.oroororfo", Drums = "k.hhs.hhk.hhs.ho", Arpeggio = true, Seed = 20,
        },
        21 => new ChiptuneSong
        {
            Mood = "laid-back", Key = 50, Tempo = 120, Scale = Dorian, Chords = [0, 3, 4, 3], Lead = Waveform.Triangle,
            BassLine = "r-----f-r-----o-", Drums = "k.....h.s.....h.", Seed = 21,
        },
        22 => new ChiptuneSong
        {
            Mood = "heroic", Key = 43, Tempo = 150, Scale = Major, Chords = [0, 5, 3, 4], LeadDuty = 0.25,
            BassLine = "r.rr.rr.r.rr.rfo", Drums = "k.h.s.h.k.h.s.ss", Arpeggio = true, Seed = 22,
        },
        23 => new ChiptuneSong
        {
            Mood = "adventurous", Key = 40, Tempo = 136, Scale = Minor, Chords = [0, 3, 6, 4], LeadDuty = 0.125, Bass = Waveform.Square,
            BassLine = "r-rr-rr-r-rr-ro-", Drums = "k..hs..hk.khs..h", Seed = 23,
        },
        24 => new ChiptuneSong
        {
            Mood = "playful", Key = 46, Tempo = 124, Scale = Major, Chords = [0, 2, 3, 4],
            BassLine = "r.o.r.o.r.o.f.o.", Drums = "k.hhs.h.k.hhs.hh", Arpeggio = true, Seed = 24,
        },
        _ => null,
    };
}
