namespace HeroHoard.Game.Platform;

/// <summary>
/// The heroes' little voice lines: a buzzing voice shaped by two vowel resonances that glide from syllable
/// to syllable, sung over a short melody with chirps, breathy consonants and a vibrato on the last syllable.
/// Each number gets its own pitch, vowels, melody and pace.
/// </summary>
internal static class VoiceLine
{
    /// <summary>The power point tick: a single quick "bip", since it fires many times in a row.</summary>
    public const int Tick = 30;

    private const double Peak = 0.7;
    private const double TickPeak = 0.45;

    /// <summary>Loudness of a consonant's hiss against the loudest part of the voice.</summary>
    private const double HissLevel = 0.25;

    /// <summary>Seconds a vowel takes to glide into the next one.</summary>
    private const double VowelGlide = 0.04;

    /// <summary>Seconds a syllable's pitch takes to settle from its chirp.</summary>
    private const double ChirpTime = 0.035;

    /// <summary>Filter coefficients are refreshed this often (in samples); the resonances move slowly.</summary>
    private const int FilterRefresh = 16;

    /// <summary>First and second resonances (hertz) of the vowels a, e, i, o, u and the neutral "uh".</summary>
    private static readonly (double F1, double F2)[] Vowels =
    [
        (800, 1200), (450, 2100), (300, 2600), (480, 850), (330, 750), (600, 1500),
    ];

    /// <summary>Melody steps in semitones: a pentatonic, so every phrase sounds sung rather than random.</summary>
    private static readonly int[] Steps = [0, 2, 4, 7, 9, 12, -3, -5];

    private sealed record Syllable(double Start, double Length, double Note, int Vowel, double Chirp, bool Consonant);

    public static float[] Render(int n, int sampleRate)
    {
        var random = new SynthRandom(n * 7919 + 13);
        var syllables = Plan(n, random);
        var length = syllables[^1].Start + syllables[^1].Length;
        var samples = new float[(int)Math.Ceiling(length * sampleRate)];
        var hiss = new float[samples.Length];
        var brightness = random.Range(0.9, 1.25);
        var buzz = random.Range(0.2, 0.6);
        var vibratoHz = random.Range(5, 7.5);
        Sing(samples, hiss, sampleRate, syllables, brightness, buzz, vibratoHz, random);
        ClipMix.Normalize(samples, 1);
        ClipMix.Normalize(hiss, HissLevel);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += hiss[i];
        }
        ClipMix.Normalize(samples, n == Tick ? TickPeak : Peak);
        ClipMix.FadeEdges(samples, sampleRate);
        return samples;
    }

    /// <summary>Lays out the syllables: their timing, notes, vowels and chirps.</summary>
    private static List<Syllable> Plan(int n, SynthRandom random)
    {
        // Base pitch from a deep 100 Hz growl to a squeaky 420 Hz.
        var baseNote = 43 + random.Range(0, 25);
        if (n == Tick)
        {
            return [new Syllable(0, 0.09, baseNote + 19, 2, 5, false)];
        }

        var count = random.Int(2, 6);
        var pace = random.Range(0.09, 0.2);
        var rising = random.Chance(0.5);
        var syllables = new List<Syllable>();
        var time = 0.0;
        var step = 0;
        for (var i = 0; i < count; i++)
        {
            var last = i == count - 1;
            var length = pace * random.Range(0.7, 1.3) * (last ? 1.8 : 1);
            var note = baseNote + Steps[step] + (last ? (rising ? 5 : -4) : 0);
            var chirp = random.Chance(0.6) ? random.Range(-6, 6) : 0;
            syllables.Add(new Syllable(time, length, note, random.Int(0, Vowels.Length), chirp, random.Chance(0.35)));
            time += length + (random.Chance(0.4) ? random.Range(0.01, 0.04) : 0);
            step = random.Int(0, Steps.Length);
        }
        return Fit(syllables, 0.32, 0.88);
    }

    /// <summary>Stretches or squeezes the phrase in time so it lasts between the two lengths.</summary>
    private static List<Syllable> Fit(List<Syllable> syllables, double shortest, double longest)
    {
        var length = syllables[^1].Start + syllables[^1].Length;
        var scale = Math.Clamp(length, shortest, longest) / length;
        return syllables.Select(s => s with { Start = s.Start * scale, Length = s.Length * scale }).ToList();
    }

    private static void Sing(float[] samples, float[] hiss, int sampleRate, List<Syllable> syllables, double brightness, double buzz, double vibratoHz, SynthRandom random)
    {
        var dt = 1.0 / sampleRate;
        var first = new Resonance();
        var second = new Resonance();
        var maxResonance = sampleRate / 7.0;
        double phase = 0, breath = 0;
        var current = 0;
        var (f1, f2) = Vowels[syllables[0].Vowel];
        double level = 0;

        for (var i = 0; i < samples.Length; i++)
        {
            var t = i * dt;
            while (current < syllables.Count - 1 && t >= syllables[current + 1].Start)
            {
                current++;
            }
            var s = syllables[current];
            var local = t - s.Start;
            var last = current == syllables.Count - 1;

            // Pitch: the chirp settles onto the note; the previous note glides in; the last syllable wavers.
            var note = s.Note + s.Chirp * Math.Max(0, 1 - local / ChirpTime);
            if (last && local > 0.08)
            {
                note += 0.35 * Math.Sin(2 * Math.PI * vibratoHz * (local - 0.08));
            }
            var hz = ClipMix.NoteHz(note);
            phase += hz * dt;
            phase -= Math.Floor(phase);

            // The voice: a rounded buzz (part saw, part triangle) through the two vowel resonances.
            var saw = 2 * phase - 1;
            var triangle = 4 * Math.Abs(phase - 0.5) - 1;
            var source = buzz * saw + (1 - buzz) * triangle;

            var target = Vowels[s.Vowel];
            if (i % FilterRefresh == 0)
            {
                var glide = Math.Min(1, FilterRefresh * dt / VowelGlide);
                f1 += (target.F1 * brightness - f1) * glide;
                f2 += (target.F2 * brightness - f2) * glide;
                first.Tune(Math.Min(f1, maxResonance), 5, sampleRate);
                second.Tune(Math.Min(f2, maxResonance), 7, sampleRate);
            }

            // Consonants: a breath of hiss at the syllable's start.
            if (s.Consonant && local < 0.03)
            {
                var white = random.Signed();
                breath += 0.5 * (white - breath);
                hiss[i] = (float)((white - breath) * (1 - local / 0.03));
            }

            var voiced = first.Process(source) + 0.6 * second.Process(source) + 0.15 * source;

            // Each syllable swells in and dies away, so syllables read as separate sounds.
            var targetLevel = Math.Clamp(Math.Min(local / 0.012, (s.Length - local) / 0.03), 0, 1);
            level += (targetLevel - level) * 0.02;
            samples[i] = (float)(voiced * level);
        }
    }

    /// <summary>A resonant band-pass (a state-variable filter), the kind a mouth shape makes.</summary>
    private sealed class Resonance
    {
        private double _low, _band, _f, _damping;

        public void Tune(double hz, double sharpness, int sampleRate)
        {
            _f = 2 * Math.Sin(Math.PI * hz / sampleRate);
            _damping = 1 / sharpness;
        }

        public double Process(double input)
        {
            _low += _f * _band;
            var high = input - _low - _damping * _band;
            _band += _f * high;
            return _band;
        }
    }
}
