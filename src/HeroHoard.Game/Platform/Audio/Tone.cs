namespace HeroHoard.Game.Platform;

/// <summary>
/// One synthesized layer of a clip: an oscillator with a pitch sweep, an optional arpeggio and vibrato,
/// an attack-decay-sustain-release envelope and a simple low-pass (or high-pass) filter.
/// </summary>
internal sealed class Tone
{
    public Waveform Wave { get; init; } = Waveform.Square;

    /// <summary>Pulse width of the square wave (0.125, 0.25 and 0.5 are the classic console widths).</summary>
    public double Duty { get; init; } = 0.5;

    /// <summary>Start time in seconds.</summary>
    public double At { get; init; }

    /// <summary>Seconds from the start to the end of the release.</summary>
    public double Length { get; init; } = 0.2;

    public double Hz { get; init; } = 440;

    /// <summary>Pitch at the end of the tone, swept evenly in musical steps; 0 keeps the pitch.</summary>
    public double ToHz { get; init; }

    public double Volume { get; init; } = 1;

    public double Attack { get; init; } = 0.004;
    public double Decay { get; init; } = 0.06;
    public double Sustain { get; init; } = 0.7;
    public double Release { get; init; } = 0.04;

    /// <summary>Semitone offsets stepped through in turn, one each <see cref="ArpeggioStep"/> seconds.</summary>
    public int[]? Arpeggio { get; init; }

    public double ArpeggioStep { get; init; } = 0.05;

    /// <summary>When false, the arpeggio holds its last step instead of cycling.</summary>
    public bool ArpeggioCycles { get; init; } = true;

    public double VibratoHz { get; init; } = 6;

    /// <summary>Vibrato depth in semitones; 0 for a steady pitch.</summary>
    public double Vibrato { get; init; }

    /// <summary>Seconds before the vibrato sets in, as singers and lead synths do.</summary>
    public double VibratoDelay { get; init; }

    /// <summary>Low-pass cutoff in hertz at the start; 0 leaves the tone unfiltered.</summary>
    public double Cutoff { get; init; }

    /// <summary>Low-pass cutoff at the end; 0 keeps <see cref="Cutoff"/>.</summary>
    public double ToCutoff { get; init; }

    /// <summary>High-pass cutoff in hertz (thins noise into hiss); 0 for none.</summary>
    public double HighPass { get; init; }

    /// <summary>Seed of the noise, so two noise layers of one clip differ.</summary>
    public int Seed { get; init; } = 1;

    public double End => At + Length;

    /// <summary>
    /// Adds the tone into <paramref name="into"/>. With <paramref name="wrap"/> a tail running past the end
    /// continues at the start, which is how a looping track keeps its end flowing into its beginning.
    /// </summary>
    public void MixInto(float[] into, int sampleRate, bool wrap = false)
    {
        var start = (int)Math.Round(At * sampleRate);
        var count = (int)Math.Round(Length * sampleRate);
        if (into.Length == 0 || count <= 0)
        {
            return;
        }

        var dt = 1.0 / sampleRate;
        var gate = Math.Max(Length - Release, 0);
        var endHz = ToHz > 0 ? ToHz : Hz;
        var sweep = Math.Log(endHz / Hz);
        var endCutoff = ToCutoff > 0 ? ToCutoff : Cutoff;
        var cutoffSweep = Cutoff > 0 ? Math.Log(endCutoff / Cutoff) : 0;
        var highPass = HighPass > 0 ? 1 - Math.Exp(-2 * Math.PI * HighPass / sampleRate) : 0;
        var noise = new SynthRandom(Seed);
        var noiseLevel = noise.Signed();
        double phase = 0, low = 0, hissLow = 0;

        for (var i = 0; i < count; i++)
        {
            var t = i * dt;
            var index = start + i;
            if (index >= into.Length)
            {
                if (!wrap)
                {
                    break;
                }
                index %= into.Length;
            }

            var semitones = 0.0;
            if (Arpeggio is { Length: > 0 })
            {
                var step = (int)(t / ArpeggioStep);
                semitones += Arpeggio[ArpeggioCycles ? step % Arpeggio.Length : Math.Min(step, Arpeggio.Length - 1)];
            }
            if (Vibrato > 0 && t > VibratoDelay)
            {
                semitones += Vibrato * Math.Sin(2 * Math.PI * VibratoHz * (t - VibratoDelay));
            }
            var hz = sweep == 0 ? Hz : Hz * Math.Exp(sweep * t / Length);
            if (semitones != 0)
            {
                hz *= Math.Pow(2, semitones / 12);
            }

            phase += hz * dt;
            if (phase >= 1)
            {
                phase -= Math.Floor(phase);
                noiseLevel = noise.Signed();
            }

            double sample = Wave switch
            {
                Waveform.Square => phase < Duty ? 1 : -1,
                Waveform.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
                Waveform.Saw => 2 * phase - 1,
                Waveform.Sine => Math.Sin(2 * Math.PI * phase),
                _ => noiseLevel,
            };

            if (Cutoff > 0)
            {
                var cutoff = cutoffSweep == 0 ? Cutoff : Cutoff * Math.Exp(cutoffSweep * t / Length);
                low += (1 - Math.Exp(-2 * Math.PI * cutoff * dt)) * (sample - low);
                sample = low;
            }
            if (highPass > 0)
            {
                hissLow += highPass * (sample - hissLow);
                sample -= hissLow;
            }

            into[index] += (float)(sample * Volume * Envelope(t, gate));
        }
    }

    /// <summary>The loudness at time t: attack, decay to the sustain level, and a release after the gate.</summary>
    private double Envelope(double t, double gate)
    {
        var held = Math.Min(t, gate);
        double level;
        if (held < Attack)
        {
            level = Attack > 0 ? held / Attack : 1;
        }
        else if (held < Attack + Decay)
        {
            level = 1 - (1 - Sustain) * (held - Attack) / Decay;
        }
        else
        {
            level = Sustain;
        }
        if (t > gate)
        {
            level *= Release > 0 ? Math.Max(0, 1 - (t - gate) / Release) : 0;
        }
        return level;
    }
}
