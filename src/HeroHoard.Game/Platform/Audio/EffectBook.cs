/*
 * Turns an effect number into a finished clip by listing tones and handing them to ClipMix for
 * mixing. Render picks a peak for the number, then takes its tones from Recipe or, when that gives
 * null, from Chime. The tone methods are lazy iterators: their bodies run when ClipMix.Render
 * copies the sequence into a list, and start afresh on a new enumeration. Times are in seconds
 * from the start of the clip, and the latest tone end sets the clip's length. Nothing mutable is
 * shared between calls, and Chime seeds its own generator, so a number gives the same tones on
 * each call.
 */
namespace HeroHoard.Game.Platform;

/// <summary>The game's short effects: a recipe of tones for each event sound, and a gentle chime for any other number.</summary>
internal static class EffectBook
{
    /// <summary>Peak of most effects; the click and the tick sit lower because they repeat so often.</summary>
    private const double EffectPeak = 0.75;
    /// <summary>
    /// Used for clip 2 alone. ClipSynth sends the tick to VoiceLine before this class is asked, so
    /// changing this value does not touch it.
    /// </summary>
    private const double SoftPeak = 0.5;
    /// <summary>
    /// Used for clip 6 alone, between the click's 0.5 and the usual 0.75.
    /// </summary>
    private const double CoinPeak = 0.55;

    /// <summary>A major pentatonic, the notes the fallback chimes are drawn from: any two of them sound well together.</summary>
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>
    /// Chime picks from this list by index, so reordering it or changing its length gives existing
    /// fallback chimes another wave.
    /// </summary>
    private static readonly Waveform[] ChimeWaves = [Waveform.Square, Waveform.Triangle, Waveform.Sine];

    /// <summary>
    /// The number is not checked here; ClipSynth.Render has already limited it to 0 to 189 and
    /// taken out music and voice clips. An unknown number is no error, it simply gets a chime.
    /// </summary>
    public static float[] Render(int n, int sampleRate)
    {
        // ClipMix scales the finished mix to this peak, so the Volume values in a recipe only
        // balance its tones against one another. Doubling them all would not make the effect
        // louder; change the peak for that.
        var peak = n switch
        {
            2 => SoftPeak,
            6 => CoinPeak,
            _ => EffectPeak,
        };
        // The fallback hangs on Recipe returning null itself. An iterator that yields nothing is
        // not null, so it would give an empty clip instead of a chime.
        return ClipMix.Render(Recipe(n) ?? Chime(n), sampleRate, peak);
    }

    /// <summary>
    /// Twelve steps double the frequency: 69 gives 440 Hz, 81 gives 880 Hz and 93 gives 1760 Hz.
    /// </summary>
    private static double Hz(double note) => ClipMix.NoteHz(note);

    /// <summary>
    /// Null means "no recipe" and sends Render to Chime. Of the numbers ClipSynth passes on, that
    /// leaves 14, 25, 26, 27 and 29. Adding a case for 3 or 18 to 24 would have no effect through
    /// ClipSynth, because SongBook answers those first.
    /// </summary>
    private static IEnumerable<Tone>? Recipe(int n) => n switch
    {
        0 => StartJingle(),
        1 => MatchStart(),
        2 => Click(),
        4 => MatchEnd(),
        5 => BoxOpen(),
        6 => Coins(),
        7 => PowerUp(),
        8 => Gems(),
        9 => Prize(),
        10 => NewHero(),
        11 => Multiplier(),
        12 => LevelUp(),
        13 => Pass(),
        15 => PassLevelBought(),
        16 => HeroChosen(),
        17 => BackFromMatch(),
        28 => NewReward(),
        185 => EggHit(),
        186 => EggOpen(),
        187 => EggReward(),
        188 => Mutation(),
        _ => null,
    };

    /// <summary>A rising C major arpeggio that lands on a held, shimmering chord.</summary>
    private static IEnumerable<Tone> StartJingle()
    {
        // The notes C, E, G and C an octave up; the held chord below reuses the upper three with a
        // low C under them.
        int[] run = [72, 76, 79, 84];
        for (var i = 0; i < run.Length; i++)
        {
            // Notes start 0.1 s apart but last 0.12 s, so neighbours overlap by 0.02 s. The fourth
            // runs from 0.3 to 0.42 s, exactly where the chord enters; a longer run needs the
            // chord moved too.
            yield return new Tone { At = i * 0.1, Length = 0.12, Hz = Hz(run[i]), Duty = 0.5, Volume = 0.5, Sustain = 0.6 };
        }
        yield return new Tone { At = 0.42, Length = 0.75, Hz = Hz(84), Duty = 0.25, Volume = 0.45, Sustain = 0.5, Decay = 0.2, Release = 0.3, Vibrato = 0.2, VibratoDelay = 0.15 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.42, Length = 0.75, Hz = Hz(76), Volume = 0.4, Release = 0.3 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.42, Length = 0.75, Hz = Hz(79), Volume = 0.4, Release = 0.3 };
        // The low C stops at 0.4 s, and the 0.02 s gap lets the same note be struck again with the
        // chord.
        yield return new Tone { Wave = Waveform.Triangle, At = 0, Length = 0.4, Hz = Hz(48), Volume = 0.6 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.42, Length = 0.75, Hz = Hz(48), Volume = 0.6, Release = 0.3 };
    }

    /// <summary>"Ready, ready, go!": two beeps over a rising whoosh, then a bright arpeggio.</summary>
    private static IEnumerable<Tone> MatchStart()
    {
        // The noise lasts 0.42 s, under both beeps and 0.02 s into the arpeggio, so no hole opens
        // before the "go".
        yield return new Tone { Wave = Waveform.Noise, At = 0, Length = 0.42, Hz = 9000, Volume = 0.25, Attack = 0.3, Sustain = 1, Cutoff = 400, ToCutoff = 5000 };
        yield return new Tone { At = 0, Length = 0.1, Hz = Hz(81), Duty = 0.5, Volume = 0.5 };
        yield return new Tone { At = 0.2, Length = 0.1, Hz = Hz(81), Duty = 0.5, Volume = 0.5 };
        // Four offsets of 0.03 s make a pass of 0.12 s, short enough to blur into an E major chord
        // within the 0.3 s tone.
        yield return new Tone { At = 0.4, Length = 0.3, Hz = Hz(88), Duty = 0.25, Volume = 0.5, Arpeggio = [0, 4, 7, 12], ArpeggioStep = 0.03, Release = 0.1 };
        // Note 52 is 36 semitones, three octaves, below the arpeggio's 88, so the bass doubles its
        // root.
        yield return new Tone { Wave = Waveform.Triangle, At = 0.4, Length = 0.3, Hz = Hz(52), Volume = 0.6, Release = 0.1 };
    }

    /// <summary>A tiny falling blip.</summary>
    private static IEnumerable<Tone> Click()
    {
        // Attack, decay and release add up to 0.036 s of the 0.045 s. Keep that sum below the
        // length when shortening the click, and remember that ClipMix also fades 0.003 s at both
        // ends.
        yield return new Tone { At = 0, Length = 0.045, Hz = 1400, ToHz = 900, Duty = 0.5, Attack = 0.001, Decay = 0.02, Sustain = 0.3, Release = 0.015, Volume = 0.6, Cutoff = 5000 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0, Length = 0.04, Hz = 700, Attack = 0.001, Decay = 0.02, Sustain = 0.4, Release = 0.015, Volume = 0.5 };
    }

    /// <summary>Three falling notes and a settled chord.</summary>
    private static IEnumerable<Tone> MatchEnd()
    {
        // The notes G, E and C, a C major chord taken downwards.
        int[] fall = [79, 76, 72];
        for (var i = 0; i < fall.Length; i++)
        {
            // The third note starts at 0.24 s and ends at 0.38 s, the moment the chord below
            // begins.
            yield return new Tone { At = i * 0.12, Length = 0.14, Hz = Hz(fall[i]), Duty = 0.25, Volume = 0.5 };
        }
        // The closing chord holds only C and G; the E that makes it major was heard in the fall.
        yield return new Tone { Wave = Waveform.Triangle, At = 0.38, Length = 0.6, Hz = Hz(72), Volume = 0.5, Release = 0.3, Vibrato = 0.25, VibratoDelay = 0.1 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.38, Length = 0.6, Hz = Hz(79), Volume = 0.4, Release = 0.3 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.38, Length = 0.6, Hz = Hz(48), Volume = 0.6, Release = 0.3 };
    }

    /// <summary>A thump, a lid whooshing open, and sparkles spilling out.</summary>
    private static IEnumerable<Tone> BoxOpen()
    {
        yield return new Tone { Wave = Waveform.Sine, At = 0, Length = 0.12, Hz = 120, ToHz = 55, Volume = 0.8, Attack = 0.002, Sustain = 0.5 };
        yield return new Tone { Wave = Waveform.Noise, At = 0, Length = 0.35, Hz = 11000, Volume = 0.45, Attack = 0.05, Sustain = 0.8, Release = 0.15, Cutoff = 400, ToCutoff = 6000 };
        // The sparkles enter at 0.3 s, while the whoosh still has 0.05 s to run, which joins the
        // two.
        yield return new Tone { Wave = Waveform.Triangle, At = 0.3, Length = 0.45, Hz = Hz(88), Volume = 0.5, Arpeggio = [0, 4, 7, 12, 16], ArpeggioStep = 0.04, Release = 0.2, Vibrato = 0.15, VibratoHz = 9 };
        // A pass here takes 0.09 s against 0.2 s in the tone above, so the two patterns drift
        // against each other instead of moving in step.
        yield return new Tone { At = 0.34, Length = 0.4, Hz = Hz(100), Duty = 0.125, Volume = 0.18, Arpeggio = [0, 7, 12], ArpeggioStep = 0.03, Release = 0.2 };
    }

    /// <summary>The classic two-note coin.</summary>
    private static IEnumerable<Tone> Coins()
    {
        // Ends at 0.07 s, just as the next note starts, five semitones higher. The 0.005 s release
        // keeps the step between them crisp.
        yield return new Tone { At = 0, Length = 0.07, Hz = Hz(83), Duty = 0.5, Volume = 0.5, Release = 0.005, Sustain = 1, Cutoff = 6000 };
        yield return new Tone { At = 0.07, Length = 0.28, Hz = Hz(88), Duty = 0.5, Volume = 0.5, Decay = 0.25, Sustain = 0.1, Release = 0.03, Cutoff = 6000 };
    }

    /// <summary>A climbing arpeggio that sweeps up an octave with a wobble.</summary>
    private static IEnumerable<Tone> PowerUp()
    {
        // The glide from 72 to 84 carries the arpeggio offsets up with it. The bass glides from 48
        // to 60 over the same 0.45 s, so it stays two octaves below; change both tones together.
        yield return new Tone { At = 0, Length = 0.45, Hz = Hz(72), ToHz = Hz(84), Duty = 0.25, Volume = 0.5, Arpeggio = [0, 4, 7], ArpeggioStep = 0.035, Vibrato = 0.3, VibratoHz = 8, Release = 0.12 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0, Length = 0.45, Hz = Hz(48), ToHz = Hz(60), Volume = 0.5, Release = 0.12 };
    }

    /// <summary>High glassy sparkles.</summary>
    private static IEnumerable<Tone> Gems()
    {
        // The three layers start 0.1 s apart and end at 0.5, 0.55 and 0.58 s, so the sound thins
        // out from the bottom up.
        yield return new Tone { Wave = Waveform.Triangle, At = 0, Length = 0.5, Hz = Hz(88), Volume = 0.5, Arpeggio = [0, 7, 12, 19], ArpeggioStep = 0.05, Decay = 0.3, Sustain = 0.3, Release = 0.15 };
        yield return new Tone { Wave = Waveform.Sine, At = 0.1, Length = 0.45, Hz = Hz(95), Volume = 0.4, Vibrato = 0.2, VibratoHz = 10, Release = 0.25 };
        yield return new Tone { Wave = Waveform.Sine, At = 0.2, Length = 0.38, Hz = Hz(100), Volume = 0.25, Release = 0.25 };
    }

    /// <summary>Two steps up and a happy trill.</summary>
    private static IEnumerable<Tone> Prize()
    {
        yield return new Tone { At = 0, Length = 0.1, Hz = Hz(79), Duty = 0.5, Volume = 0.5 };
        yield return new Tone { At = 0.1, Length = 0.1, Hz = Hz(84), Duty = 0.5, Volume = 0.5 };
        // Offsets 0 and 3 on note 88 alternate between E and G, which with the low C beneath
        // complete a C major chord.
        yield return new Tone { At = 0.22, Length = 0.45, Hz = Hz(88), Duty = 0.25, Volume = 0.45, Arpeggio = [0, 3], ArpeggioStep = 0.04, Release = 0.15 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.22, Length = 0.45, Hz = Hz(60), Volume = 0.5, Release = 0.15 };
    }

    /// <summary>A little fanfare that holds a wide major chord.</summary>
    private static IEnumerable<Tone> NewHero()
    {
        int[] run = [72, 76, 79];
        for (var i = 0; i < run.Length; i++)
        {
            // Three notes of 0.1 s fill the time up to 0.3 s, where the chord and the noise burst
            // start together.
            yield return new Tone { At = i * 0.1, Length = 0.1, Hz = Hz(run[i]), Duty = 0.5, Volume = 0.5 };
        }
        yield return new Tone { At = 0.3, Length = 0.9, Hz = Hz(84), Duty = 0.5, Volume = 0.45, Decay = 0.3, Sustain = 0.6, Release = 0.35, Vibrato = 0.25, VibratoDelay = 0.2 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.3, Length = 0.9, Hz = Hz(76), Volume = 0.4, Release = 0.35 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.3, Length = 0.9, Hz = Hz(79), Volume = 0.4, Release = 0.35 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.3, Length = 0.9, Hz = Hz(48), Volume = 0.6, Release = 0.35 };
        yield return new Tone { Wave = Waveform.Noise, At = 0.3, Length = 0.4, Hz = 20000, Volume = 0.12, HighPass = 4000, Decay = 0.3, Sustain = 0.1 };
    }

    /// <summary>A filtered sweep upwards, capped by a bell.</summary>
    private static IEnumerable<Tone> Multiplier()
    {
        // The sweep tops out at 1600 Hz, just under the 1760 Hz bell, and overlaps it by 0.02 s so
        // that it seems to run into it.
        yield return new Tone { Wave = Waveform.Saw, At = 0, Length = 0.3, Hz = 200, ToHz = 1600, Volume = 0.5, Cutoff = 800, ToCutoff = 4000, Release = 0.05 };
        yield return new Tone { Wave = Waveform.Sine, At = 0.28, Length = 0.32, Hz = Hz(93), Volume = 0.5, Decay = 0.2, Sustain = 0.3, Release = 0.1 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.28, Length = 0.32, Hz = Hz(81), Volume = 0.4, Decay = 0.2, Sustain = 0.3, Release = 0.1 };
    }

    /// <summary>A quick run up the major scale ending on a bright third.</summary>
    private static IEnumerable<Tone> LevelUp()
    {
        // Eight notes at 0.06 s put the final chord at 0.48 s; adding or removing one means moving
        // both chord tones.
        int[] scale = [72, 74, 76, 77, 79, 81, 83, 84];
        for (var i = 0; i < scale.Length; i++)
        {
            yield return new Tone { At = i * 0.06, Length = 0.07, Hz = Hz(scale[i]), Duty = 0.5, Volume = 0.45, Release = 0.015 };
        }
        yield return new Tone { At = 0.48, Length = 0.32, Hz = Hz(84), Duty = 0.25, Volume = 0.4, Release = 0.15, Vibrato = 0.2 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.48, Length = 0.32, Hz = Hz(88), Volume = 0.4, Release = 0.15 };
    }

    /// <summary>A rolled chime chord.</summary>
    private static IEnumerable<Tone> Pass()
    {
        int[] chord = [79, 83, 86, 91];
        for (var i = 0; i < chord.Length; i++)
        {
            // The length shrinks by as much as the start is delayed, so the chord ends together at
            // 0.58 s: the fourth note starts at 0.12 s and lasts 0.46 s.
            yield return new Tone { Wave = Waveform.Sine, At = i * 0.04, Length = 0.58 - i * 0.04, Hz = Hz(chord[i]), Volume = 0.35, Attack = 0.002, Decay = 0.3, Sustain = 0.25, Release = 0.2, Vibrato = 0.08 };
            // A faint octave above each note that is gone sooner, giving the strike its
            // brightness.
            yield return new Tone { Wave = Waveform.Triangle, At = i * 0.04, Length = 0.3, Hz = Hz(chord[i] + 12), Volume = 0.12, Attack = 0.002, Decay = 0.15, Sustain = 0.1 };
        }
    }

    /// <summary>A coin followed by a short arpeggio up.</summary>
    private static IEnumerable<Tone> PassLevelBought()
    {
        yield return new Tone { At = 0, Length = 0.07, Hz = Hz(81), Duty = 0.5, Volume = 0.5, Sustain = 1, Release = 0.005 };
        yield return new Tone { At = 0.07, Length = 0.14, Hz = Hz(86), Duty = 0.5, Volume = 0.5, Release = 0.04 };
        // Offset 12 on note 74 lands on 86, the coin's second note. With cycling off the climb is
        // made once, reaching the top after three steps, 0.15 s in.
        yield return new Tone { At = 0.2, Length = 0.38, Hz = Hz(74), Duty = 0.25, Volume = 0.45, Arpeggio = [0, 4, 7, 12], ArpeggioStep = 0.05, ArpeggioCycles = false, Release = 0.15 };
    }

    /// <summary>A short confirming fifth.</summary>
    private static IEnumerable<Tone> HeroChosen()
    {
        // From 76 to 83 is seven semitones, a fifth; the triangle at 59 doubles the upper note two
        // octaves down.
        yield return new Tone { At = 0, Length = 0.08, Hz = Hz(76), Duty = 0.25, Volume = 0.5 };
        yield return new Tone { At = 0.08, Length = 0.2, Hz = Hz(83), Duty = 0.25, Volume = 0.5, Release = 0.08 };
        yield return new Tone { Wave = Waveform.Triangle, At = 0.08, Length = 0.2, Hz = Hz(59), Volume = 0.5, Release = 0.08 };
    }

    /// <summary>A soft falling swoosh.</summary>
    private static IEnumerable<Tone> BackFromMatch()
    {
        yield return new Tone { Wave = Waveform.Triangle, At = 0, Length = 0.35, Hz = 900, ToHz = 300, Volume = 0.6, Release = 0.1 };
        // The noise filter closes from 3000 to 300 while the triangle drops from 900 to 300 Hz, so
        // both layers darken together.
        yield return new Tone { Wave = Waveform.Noise, At = 0, Length = 0.3, Hz = 12000, Volume = 0.3, Attack = 0.03, Cutoff = 3000, ToCutoff = 300, Release = 0.1 };
    }

    /// <summary>A bell with a twinkling arpeggio above it.</summary>
    private static IEnumerable<Tone> NewReward()
    {
        yield return new Tone { Wave = Waveform.Sine, At = 0, Length = 0.7, Hz = Hz(86), Volume = 0.5, Attack = 0.002, Decay = 0.5, Sustain = 0.2, Release = 0.2 };
        yield return new Tone { Wave = Waveform.Sine, At = 0, Length = 0.4, Hz = Hz(98), Volume = 0.2, Attack = 0.002, Decay = 0.2, Sustain = 0.1 };
        // Starts on the bell's own note, 86, and its top offset meets the 98 of the overtone
        // above.
        yield return new Tone { At = 0.05, Length = 0.4, Hz = Hz(86), Duty = 0.125, Volume = 0.3, Arpeggio = [0, 5, 7, 12], ArpeggioStep = 0.05, Release = 0.15 };
    }

    /// <summary>A knock on a hard shell.</summary>
    private static IEnumerable<Tone> EggHit()
    {
        yield return new Tone { Wave = Waveform.Sine, At = 0, Length = 0.15, Hz = 180, ToHz = 60, Volume = 0.8, Attack = 0.002, Decay = 0.06, Sustain = 0.4, Release = 0.06 };
        // The noise lasts only 0.06 s, giving the low thud a hard front without a hiss after it.
        yield return new Tone { Wave = Waveform.Noise, At = 0, Length = 0.06, Hz = 8000, Volume = 0.5, Attack = 0.001, Cutoff = 3000, Decay = 0.03, Sustain = 0.3 };
    }

    /// <summary>A crack, then something climbing out into the light.</summary>
    private static IEnumerable<Tone> EggOpen()
    {
        yield return new Tone { Wave = Waveform.Noise, At = 0, Length = 0.12, Hz = 14000, Volume = 0.55, Attack = 0.001, Cutoff = 6000, ToCutoff = 1500, Decay = 0.05, Sustain = 0.4 };
        yield return new Tone { Wave = Waveform.Sine, At = 0, Length = 0.14, Hz = 140, ToHz = 70, Volume = 0.6, Attack = 0.002 };
        // Waits until 0.15 s, just after the crack and thud end. The sixth offset comes 0.25 s in,
        // and with cycling off the climb does not start over.
        yield return new Tone { Wave = Waveform.Triangle, At = 0.15, Length = 0.6, Hz = Hz(84), Volume = 0.5, Arpeggio = [0, 4, 7, 12, 16, 19], ArpeggioStep = 0.05, ArpeggioCycles = false, Release = 0.2, Vibrato = 0.15 };
    }

    /// <summary>A two-note pluck.</summary>
    private static IEnumerable<Tone> EggReward()
    {
        yield return new Tone { Wave = Waveform.Triangle, At = 0, Length = 0.08, Hz = Hz(79), Volume = 0.6, Decay = 0.05, Sustain = 0.4 };
        // Enters 0.02 s before the first note ends and sits a fifth above it.
        yield return new Tone { Wave = Waveform.Triangle, At = 0.06, Length = 0.18, Hz = Hz(86), Volume = 0.6, Decay = 0.1, Sustain = 0.3, Release = 0.06 };
        yield return new Tone { At = 0.06, Length = 0.1, Hz = Hz(98), Duty = 0.125, Volume = 0.15 };
    }

    /// <summary>A wobbling, bending growl that opens up as it rises.</summary>
    private static IEnumerable<Tone> Mutation()
    {
        yield return new Tone { Wave = Waveform.Saw, At = 0, Length = 0.95, Hz = 150, ToHz = 600, Volume = 0.6, Vibrato = 1.5, VibratoHz = 6, Cutoff = 300, ToCutoff = 3000, Attack = 0.05, Release = 0.25 };
        // Both glides rise two octaves, this one an octave above the growl. It starts 0.1 s later
        // but is 0.1 s shorter, so they end together at 0.95 s.
        yield return new Tone { At = 0.1, Length = 0.85, Hz = 300, ToHz = 1200, Duty = 0.125, Volume = 0.25, Arpeggio = [0, 1], ArpeggioStep = 0.07, Release = 0.25 };
    }

    /// <summary>A short chime of two to four pentatonic notes whose shape, colour and pitch come from the number.</summary>
    private static IEnumerable<Tone> Chime(int n)
    {
        // The draws below come from one sequence, so their order is part of the sound: adding,
        // removing or swapping one changes the later draws and with them the existing chimes. Clip
        // 14, for example, is seeded with 13709.
        var random = new SynthRandom(n * 977 + 31);
        var wave = random.Pick(ChimeWaves);
        // Drawn whichever wave was picked, so the later draws do not depend on the wave.
        var duty = random.Pick<double>([0.125, 0.25, 0.5]);
        // The upper bound is excluded: this gives 2 to 4 notes, and the degree below starts at 0
        // to 4.
        var notes = random.Int(2, 5);
        var step = random.Range(0.05, 0.09);
        var degree = random.Int(0, 5);
        var rising = random.Chance(0.7);
        for (var i = 0; i < notes; i++)
        {
            // Degrees past 4 wrap into the next octave: degree 6 gives 72 + 12 + 2 = 86.
            var note = 72 + 12 * (degree / 5) + Pentatonic[degree % 5];
            // The last note rings for three steps, two of decay and one of release; earlier ones
            // last 1.2 steps and so overlap the next slightly.
            var last = i == notes - 1;
            yield return new Tone
            {
                Wave = wave,
                Duty = duty,
                At = i * step,
                Length = last ? step * 3 : step * 1.2,
                Hz = Hz(note),
                Volume = 0.5,
                Decay = last ? step * 2 : 0.03,
                Sustain = 0.4,
                Release = last ? step : 0.015,
            };
            // Moves one or two degrees in the chosen direction. A falling chime stops at degree 0
            // and may repeat it; without that floor a negative remainder would index outside
            // Pentatonic.
            degree = Math.Max(0, degree + (rising ? 1 : -1) * random.Int(1, 3));
        }
    }
}
