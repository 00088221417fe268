namespace HeroHoard.Game.Platform;

/// <summary>The shape of one oscillator of the synthesizer.</summary>
internal enum Waveform
{
    /// <summary>A pulse whose width is the tone's duty (0.5 is the hollow classic square).</summary>
    Square,
    Triangle,
    Saw,
    Sine,

    /// <summary>A new random level at each cycle of the tone's pitch: hiss when high, crunch when low.</summary>
    Noise,
}
