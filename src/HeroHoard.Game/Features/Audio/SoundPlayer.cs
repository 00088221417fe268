using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Audio;

/// <summary>One of the two players of the sound manager: the music track or the effects.</summary>
public sealed class SoundPlayer(IAudioBackend backend, bool music)
{
    private bool _enabled = true;

    /// <summary>A disabled player is silent; disabling stops the track it plays.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (!value && music)
            {
                Stop();
            }
        }
    }

    /// <summary>The track set on the music player (−1 none).</summary>
    public int clip = -1;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (!_enabled || clip < 0)
        {
            return;
        }
        IsPlaying = true;
        backend.PlayMusic(clip);
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            backend.StopMusic();
        }
        IsPlaying = false;
    }

    public void PlayOneShot(int n)
    {
        if (_enabled && n >= 0 && n < backend.ClipCount)
        {
            backend.PlayEffect(n);
        }
    }
}
