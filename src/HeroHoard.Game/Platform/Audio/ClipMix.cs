namespace HeroHoard.Game.Platform;

/// <summary>Puts the tones of one effect together and brings the result to a fixed loudness.</summary>
internal static class ClipMix
{
    /// <summary>Fade at both ends of an effect, long enough to hide any edge and too short to hear.</summary>
    private const double EdgeFade = 0.003;

    /// <summary>Renders the tones into one clip as long as the last of them, peaking at <paramref name="peak"/>.</summary>
    public static float[] Render(IEnumerable<Tone> tones, int sampleRate, double peak)
    {
        var list = tones.ToList();
        var length = list.Count == 0 ? 0 : list.Max(t => t.End);
        var samples = new float[(int)Math.Ceiling(length * sampleRate)];
        foreach (var tone in list)
        {
            tone.MixInto(samples, sampleRate);
        }
        Normalize(samples, peak);
        FadeEdges(samples, sampleRate);
        return samples;
    }

    /// <summary>Scales the clip so its loudest sample sits at <paramref name="peak"/>.</summary>
    public static void Normalize(float[] samples, double peak)
    {
        var max = 0f;
        foreach (var s in samples)
        {
            max = Math.Max(max, Math.Abs(s));
        }
        if (max < 1e-6f)
        {
            return;
        }
        var gain = (float)(peak / max);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    public static void FadeEdges(float[] samples, int sampleRate)
    {
        var fade = Math.Min((int)(EdgeFade * sampleRate), samples.Length / 2);
        for (var i = 0; i < fade; i++)
        {
            var gain = (float)i / fade;
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
    }

    /// <summary>The frequency of a note numbered as MIDI numbers it (60 is middle C, 69 the A at 440 Hz).</summary>
    public static double NoteHz(double note) => 440 * Math.Pow(2, (note - 69) / 12);
}
