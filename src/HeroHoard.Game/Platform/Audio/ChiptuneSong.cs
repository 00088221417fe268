namespace HeroHoard.Game.Platform;

/// <summary>
/// A four-bar looping chiptune phrase: a lead melody (with a light echo), an optional fast chord arpeggio,
/// a bass line and drums made from noise. Notes are laid on a sixteenth-note grid and any tail that runs past
/// the last bar is folded back onto the first, so the end flows into the start without a seam.
/// </summary>
internal sealed class ChiptuneSong
{
    private const int Bars = 4;
    private const int StepsPerBar = 16;
    private const double Peak = 0.72;

    /// <summary>The whole mix is softened a little above this, taking the fizz off the square waves.</summary>
    private const double MixCutoff = 7000;

    private const double EchoFeedback = 0.28;
    private const double EchoLevel = 0.5;

    /// <summary>Rhythms of one bar, as note lengths in sixteenths adding up to 16.</summary>
    private static readonly int[][] Rhythms =
    [
        [4, 2, 2, 4, 4], [2, 2, 2, 2, 4, 4], [3, 3, 2, 4, 4], [6, 2, 4, 4], [2, 2, 4, 2, 2, 4],
        [4, 4, 2, 2, 2, 2], [3, 3, 4, 3, 3], [2, 4, 2, 4, 4],
    ];

    /// <summary>Rhythms that close the phrase on a long note.</summary>
    private static readonly int[][] Cadences = [[4, 4, 8], [2, 2, 4, 8], [3, 3, 2, 8], [4, 2, 2, 8]];

    public required string Mood { get; init; }

    /// <summary>MIDI number of the key's tonic in the bass octave.</summary>
    public required int Key { get; init; }

    public required int Tempo { get; init; }

    /// <summary>Semitones of the scale above the tonic.</summary>
    public required int[] Scale { get; init; }

    /// <summary>The chord of each bar, as the scale degree of its root.</summary>
    public required int[] Chords { get; init; }

    public Waveform Lead { get; init; } = Waveform.Square;
    public double LeadDuty { get; init; } = 0.5;
    public Waveform Bass { get; init; } = Waveform.Triangle;

    /// <summary>Bass pattern of one bar: 'r' root, 'f' fifth, 'o' octave, '-' holds, '.' rests; one letter a sixteenth.</summary>
    public string BassLine { get; init; } = "r-.rr-.rr-.rf-.o";

    /// <summary>Drums of one bar: 'k' kick, 's' snare, 'h' closed hat, 'o' open hat, '.' nothing.</summary>
    public string Drums { get; init; } = "k.h.s.h.k.h.s.hh";

    /// <summary>Whether a quiet fast chord arpeggio fills the middle.</summary>
    public bool Arpeggio { get; init; }

    public int Seed { get; init; }

    /// <summary>The phrase's length in seconds.</summary>
    public double Seconds => Bars * StepsPerBar * 15.0 / Tempo;

    public float[] Render(int sampleRate)
    {
        var stepSamples = (int)Math.Round(sampleRate * 15.0 / Tempo);
        var total = stepSamples * StepsPerBar * Bars;
        var step = (double)stepSamples / sampleRate;

        var lead = new float[total];
        foreach (var tone in Melody(step))
        {
            tone.MixInto(lead, sampleRate, wrap: true);
        }
        var mix = Echo(lead, (int)(stepSamples * 3));

        var rest = new List<Tone>();
        rest.AddRange(BassTones(step));
        rest.AddRange(DrumTones(step));
        if (Arpeggio)
        {
            rest.AddRange(ArpeggioTones(step));
        }
        foreach (var tone in rest)
        {
            tone.MixInto(mix, sampleRate, wrap: true);
        }

        LoopingLowPass(mix, sampleRate);
        ClipMix.Normalize(mix, Peak);
        return mix;
    }

    private double NoteHz(int degree, int octave)
    {
        var n = Scale.Length;
        var wrapped = ((degree % n) + n) % n;
        var octaves = (degree - wrapped) / n;
        return ClipMix.NoteHz(Key + 12 * (octave + octaves) + Scale[wrapped]);
    }

    /// <summary>
    /// The lead: bars one and two share a rhythm, bar three answers with another, bar four closes on the root of its chord.
    /// Notes on the beat are chord tones near the previous note; the others step along the scale.
    /// </summary>
    private IEnumerable<Tone> Melody(double step)
    {
        var random = new SynthRandom(Seed);
        var opening = random.Pick(Rhythms);
        int[][] rhythms = [opening, opening, random.Pick(Rhythms), random.Pick(Cadences)];
        var degree = Chords[0] + 2 * random.Int(0, 3);
        for (var bar = 0; bar < Bars; bar++)
        {
            var position = 0;
            var rhythm = rhythms[bar];
            for (var i = 0; i < rhythm.Length; i++)
            {
                var closing = bar == Bars - 1 && i == rhythm.Length - 1;
                if (closing)
                {
                    degree = NearestOctaveOf(Chords[bar], degree);
                }
                else if (position % 4 == 0)
                {
                    degree = NearestChordTone(Chords[bar], degree + random.Int(-2, 3));
                }
                else
                {
                    degree += random.Pick<int>([-1, 1, 1, 2, -2]);
                }
                degree = Math.Clamp(degree, -2, 11);

                var length = rhythm[i] * step;
                yield return new Tone
                {
                    Wave = Lead,
                    Duty = LeadDuty,
                    At = (bar * StepsPerBar + position) * step,
                    Length = length * 0.92,
                    Hz = NoteHz(degree, 2),
                    Volume = 0.34,
                    Attack = 0.004,
                    Decay = 0.08,
                    Sustain = 0.65,
                    Release = Math.Min(0.06, length * 0.3),
                    Vibrato = rhythm[i] >= 6 ? 0.2 : 0,
                    VibratoDelay = 0.12,
                };
                position += rhythm[i];
            }
        }
    }

    /// <summary>The chord tone (root, third or fifth of the chord, in any octave) closest to a degree.</summary>
    private int NearestChordTone(int root, int near)
    {
        var best = root;
        for (var octave = -2; octave <= 2; octave++)
        {
            foreach (var interval in (int[])[0, 2, 4])
            {
                var candidate = root + interval + octave * Scale.Length;
                if (Math.Abs(candidate - near) < Math.Abs(best - near))
                {
                    best = candidate;
                }
            }
        }
        return best;
    }

    private int NearestOctaveOf(int degree, int near)
    {
        var n = Scale.Length;
        var octave = (int)Math.Round((near - degree) / (double)n);
        return degree + octave * n;
    }

    private IEnumerable<Tone> BassTones(double step)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var root = Chords[bar];
            for (var i = 0; i < BassLine.Length; i++)
            {
                var letter = BassLine[i];
                if (letter is '-' or '.')
                {
                    continue;
                }
                var held = 1;
                while (i + held < BassLine.Length && BassLine[i + held] == '-')
                {
                    held++;
                }
                var degree = letter switch
                {
                    'f' => root + 4,
                    'o' => root + Scale.Length,
                    _ => root,
                };
                yield return new Tone
                {
                    Wave = Bass,
                    Duty = 0.5,
                    At = (bar * StepsPerBar + i) * step,
                    Length = held * step * 0.9,
                    Hz = NoteHz(degree, 0),
                    Volume = Bass == Waveform.Triangle ? 0.55 : 0.3,
                    Attack = 0.003,
                    Decay = 0.1,
                    Sustain = 0.75,
                    Release = 0.03,
                    Cutoff = Bass == Waveform.Triangle ? 0 : 1200,
                };
            }
        }
    }

    private IEnumerable<Tone> DrumTones(double step)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            for (var i = 0; i < Drums.Length; i++)
            {
                var at = (bar * StepsPerBar + i) * step;
                var seed = bar * StepsPerBar + i + 1;
                switch (Drums[i])
                {
                    case 'k':
                        yield return new Tone { Wave = Waveform.Sine, At = at, Length = 0.13, Hz = 150, ToHz = 42, Volume = 0.75, Attack = 0.001, Decay = 0.08, Sustain = 0.3, Release = 0.04 };
                        break;
                    case 's':
                        yield return new Tone { Wave = Waveform.Noise, At = at, Length = 0.12, Hz = 9000, Volume = 0.35, Attack = 0.001, Decay = 0.05, Sustain = 0.3, Release = 0.05, Cutoff = 6000, Seed = seed };
                        yield return new Tone { Wave = Waveform.Triangle, At = at, Length = 0.06, Hz = 220, ToHz = 150, Volume = 0.3, Attack = 0.001, Decay = 0.03, Sustain = 0.2 };
                        break;
                    case 'h':
                        yield return new Tone { Wave = Waveform.Noise, At = at, Length = 0.03, Hz = 20000, Volume = 0.16, Attack = 0.001, Decay = 0.015, Sustain = 0.2, Release = 0.01, HighPass = 5000, Seed = seed };
                        break;
                    case 'o':
                        yield return new Tone { Wave = Waveform.Noise, At = at, Length = 0.1, Hz = 20000, Volume = 0.14, Attack = 0.001, Decay = 0.06, Sustain = 0.3, Release = 0.03, HighPass = 4000, Seed = seed };
                        break;
                }
            }
        }
    }

    /// <summary>Quiet sixteenths running up and down the bar's chord an octave above the bass.</summary>
    private IEnumerable<Tone> ArpeggioTones(double step)
    {
        int[] pattern = [0, 2, 4, 7, 4, 2];
        for (var bar = 0; bar < Bars; bar++)
        {
            for (var i = 0; i < StepsPerBar; i++)
            {
                yield return new Tone
                {
                    Wave = Waveform.Square,
                    Duty = 0.125,
                    At = (bar * StepsPerBar + i) * step,
                    Length = step * 0.8,
                    Hz = NoteHz(Chords[bar] + pattern[i % pattern.Length], 1),
                    Volume = 0.1,
                    Attack = 0.002,
                    Decay = 0.04,
                    Sustain = 0.5,
                    Release = 0.015,
                };
            }
        }
    }

    /// <summary>A dotted echo on the lead, folded around the loop so the echoes of the last bar sound in the first.</summary>
    private static float[] Echo(float[] dry, int delay)
    {
        var wet = new float[dry.Length];
        // Two turns around the loop: the second starts with the echoes the first left at the end.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var back = i - delay;
                if (back < 0)
                {
                    back += dry.Length;
                }
                wet[i] = (float)(dry[i] + EchoFeedback * wet[back]);
            }
        }
        var mix = new float[dry.Length];
        for (var i = 0; i < dry.Length; i++)
        {
            mix[i] = (float)(dry[i] + EchoLevel * (wet[i] - dry[i]));
        }
        return mix;
    }

    /// <summary>A gentle one-pole low-pass run twice around the loop, so the filter has no start-up at the seam.</summary>
    private static void LoopingLowPass(float[] samples, int sampleRate)
    {
        var a = (float)(1 - Math.Exp(-2 * Math.PI * Math.Min(MixCutoff, sampleRate * 0.45) / sampleRate));
        var y = 0f;
        foreach (var s in samples)
        {
            y += a * (s - y);
        }
        for (var i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }
    }
}
