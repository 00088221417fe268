using HeroHoard.Game.Platform;

namespace HeroHoard.Tests;

/// <summary>Remembers what would have been heard.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    public List<int> Effects { get; } = [];

    /// <summary>The looping track now playing, or null.</summary>
    public int? Track { get; private set; }

    public List<int> TracksStarted { get; } = [];

    public int ClipCount => ClipSynth.ClipCount;

    public void PlayEffect(int n) => Effects.Add(n);

    public void PlayMusic(int n)
    {
        Track = n;
        TracksStarted.Add(n);
    }

    public void StopMusic() => Track = null;
}
