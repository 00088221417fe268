namespace HeroHoard.Game.Platform;

/// <summary>
/// The machine's sound: numbered clips, one looping music track at a time and overlapping effects.
/// The desktop plays synthesized clips; tests record the calls; without a device nothing is heard.
/// </summary>
public interface IAudioBackend
{
    /// <summary>How many numbered clips there are.</summary>
    int ClipCount { get; }

    /// <summary>Plays clip n once over whatever is playing.</summary>
    void PlayEffect(int n);

    /// <summary>Starts clip n from its beginning as the looping music track.</summary>
    void PlayMusic(int n);

    void StopMusic();
}

/// <summary>No sound at all: the headless host, and machines without an audio device.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public int ClipCount => ClipSynth.ClipCount;

    public void PlayEffect(int n)
    {
    }

    public void PlayMusic(int n)
    {
    }

    public void StopMusic()
    {
    }
}
