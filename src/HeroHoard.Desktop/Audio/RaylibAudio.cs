using System.Runtime.InteropServices;
using HeroHoard.Engine;
using HeroHoard.Game.Platform;
using Raylib_cs;

namespace HeroHoard.Desktop.Audio;

/// <summary>
/// The game's sound through raylib. The clips are synthesized on worker threads as the game starts, so the
/// window does not wait for them; a clip asked for before its turn is made on the spot. Effects become sounds
/// (those that come in quick runs with a few voices, so repeats overlap); music tracks become looping streams.
/// Without a device the game gets <see cref="SilentAudio"/> instead. No call here throws.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>
    /// Voices of the effects that fire in quick runs (clicks, coins, gems, the power point tick, egg taps), so a
    /// repeat overlaps the one before instead of cutting it off. Other effects have one voice and start over.
    /// Every voice is one more buffer raylib keeps track of, and its sound calls slow down as they add up.
    /// </summary>
    private const int RepeatVoices = 3;

    private static readonly int[] RepeatingEffects = [2, 6, 7, 8, 30, 185, 187];

    /// <summary>
    /// Clips handed to raylib per frame once synthesized (converting one to the device's format takes about a
    /// millisecond), so a first play seldom has to wait for the conversion.
    /// </summary>
    private const int LoadsPerFrame = 1;

    private const string NoDevice = "Audio: no sound device, the game runs silent";

    /// <summary>Made first: the start-up jingle and the menu tracks are asked for at once.</summary>
    private static readonly int[] FirstClips = [0, 18, 19, 20, 21, 22, 23, 24, 2];

    /// <summary>
    /// Each clip's WAV file, made once by whichever thread asks first (a worker warming up, or the game
    /// wanting it now); the other waits for that one to finish.
    /// </summary>
    private readonly Lazy<byte[]>[] _wavs;

    /// <summary>The voices of each effect: null until loaded, empty when it could not be.</summary>
    private readonly Sound[]?[] _effects = new Sound[]?[ClipSynth.ClipCount];
    private readonly int[] _nextVoice = new int[ClipSynth.ClipCount];

    /// <summary>The looping streams of the music tracks; null until loaded, an invalid stream when it could not be.</summary>
    private readonly Music?[] _tracks = new Music?[ClipSynth.ClipCount];

    /// <summary>
    /// The WAV bytes each stream reads from as it plays: raylib keeps a pointer to them, so they live in
    /// native memory until the stream is unloaded.
    /// </summary>
    private readonly nint[] _trackData = new nint[ClipSynth.ClipCount];

    private int _playing = -1;
    private int _nextLoad;
    private volatile bool _disposed;

    private RaylibAudio()
    {
        _wavs = new Lazy<byte[]>[ClipSynth.ClipCount];
        for (var n = 0; n < _wavs.Length; n++)
        {
            var clip = n;
            _wavs[n] = new(() => ClipSynth.ToWav(ClipSynth.Render(clip), ClipSynth.DefaultSampleRate), LazyThreadSafetyMode.ExecutionAndPublication);
        }
    }

    public int ClipCount => ClipSynth.ClipCount;

    /// <summary>Opens the sound device and starts making the clips, or returns silence when there is no device.</summary>
    public static IAudioBackend Create()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                GameLog.Log(NoDevice);
                return new SilentAudio();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            GameLog.Log(NoDevice);
            return new SilentAudio();
        }

        var audio = new RaylibAudio();
        audio.WarmUp();
        return audio;
    }

    /// <summary>Synthesizes every clip in the background; only managed work, raylib is never called off the game's thread.</summary>
    private void WarmUp()
    {
        var order = FirstClips.Concat(Enumerable.Range(0, ClipSynth.ClipCount).Except(FirstClips)).ToArray();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Task.Run(() => Parallel.ForEach(order, options, (n, loop) =>
        {
            if (_disposed)
            {
                loop.Stop();
                return;
            }
            try
            {
                _ = _wavs[n].Value;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Logged when the clip is first played.
            }
        }));
    }

    public void PlayEffect(int n)
    {
        if (_disposed || (uint)n >= (uint)ClipSynth.ClipCount || ClipSynth.IsMusic(n))
        {
            return;
        }
        var voices = Effect(n);
        if (voices.Length == 0)
        {
            return;
        }
        // A free voice if there is one, else the one started longest ago starts over.
        var pick = _nextVoice[n];
        for (var i = 0; i < voices.Length; i++)
        {
            var k = (_nextVoice[n] + i) % voices.Length;
            if (!Raylib.IsSoundPlaying(voices[k]))
            {
                pick = k;
                break;
            }
        }
        Raylib.PlaySound(voices[pick]);
        _nextVoice[n] = (pick + 1) % voices.Length;
    }

    public void PlayMusic(int n)
    {
        if (_disposed)
        {
            return;
        }
        StopMusic();
        if ((uint)n >= (uint)ClipSynth.ClipCount || !ClipSynth.IsMusic(n))
        {
            GameLog.LogOnce($"Audio: {n} is not a music track");
            return;
        }
        if (Track(n) is not { } track)
        {
            return;
        }
        Raylib.SeekMusicStream(track, 0);
        Raylib.PlayMusicStream(track);
        _playing = n;
    }

    public void StopMusic()
    {
        if (_disposed || _playing < 0)
        {
            return;
        }
        Raylib.StopMusicStream(_tracks[_playing]!.Value);
        _playing = -1;
    }

    /// <summary>
    /// Feeds the playing track to the device and hands a few freshly made clips to raylib; the window calls
    /// this once a frame.
    /// </summary>
    public void Update()
    {
        if (_disposed)
        {
            return;
        }
        if (_playing >= 0)
        {
            Raylib.UpdateMusicStream(_tracks[_playing]!.Value);
        }
        for (var loads = 0; loads < LoadsPerFrame && _nextLoad < ClipSynth.ClipCount && _wavs[_nextLoad].IsValueCreated; loads++)
        {
            if (ClipSynth.IsMusic(_nextLoad))
            {
                Track(_nextLoad);
            }
            else
            {
                Effect(_nextLoad);
            }
            _nextLoad++;
        }
    }

    /// <summary>The voices of effect n, loading them the first time.</summary>
    private Sound[] Effect(int n)
    {
        if (_effects[n] is { } loaded)
        {
            return loaded;
        }
        Sound[] voices = [];
        try
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", _wavs[n].Value);
            var sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            if (Raylib.IsSoundValid(sound))
            {
                voices = new Sound[RepeatingEffects.Contains(n) ? RepeatVoices : 1];
                voices[0] = sound;
                for (var i = 1; i < voices.Length; i++)
                {
                    voices[i] = Raylib.LoadSoundAlias(sound);
                }
            }
            else
            {
                GameLog.LogOnce($"Audio: sound {n} could not be loaded");
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.LogOnce($"Audio: sound {n} could not be made ({e.Message})");
        }
        _effects[n] = voices;
        return voices;
    }

    /// <summary>The looping stream of track n, loading it the first time; null when it cannot be played.</summary>
    private unsafe Music? Track(int n)
    {
        if (_tracks[n] is { } loaded)
        {
            return Raylib.IsMusicValid(loaded) ? loaded : null;
        }
        var music = default(Music);
        try
        {
            var wav = _wavs[n].Value;
            var data = (byte*)NativeMemory.Alloc((nuint)wav.Length);
            _trackData[n] = (nint)data;
            wav.CopyTo(new Span<byte>(data, wav.Length));
            fixed (byte* fileType = ".wav\0"u8)
            {
                music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, data, wav.Length);
            }
            music.Looping = true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.LogOnce($"Audio: music {n} could not be made ({e.Message})");
        }
        _tracks[n] = music;
        if (!Raylib.IsMusicValid(music))
        {
            GameLog.LogOnce($"Audio: music {n} could not be loaded");
            return null;
        }
        return music;
    }

    /// <summary>Unloads every sound and stream and closes the device.</summary>
    public unsafe void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        StopMusic();
        _disposed = true;
        foreach (var voices in _effects)
        {
            if (voices is not { Length: > 0 })
            {
                continue;
            }
            // Copies first: they borrow the samples of the first voice.
            for (var i = voices.Length - 1; i > 0; i--)
            {
                Raylib.UnloadSoundAlias(voices[i]);
            }
            Raylib.UnloadSound(voices[0]);
        }
        for (var n = 0; n < _tracks.Length; n++)
        {
            if (_tracks[n] is { } music && Raylib.IsMusicValid(music))
            {
                Raylib.UnloadMusicStream(music);
            }
            if (_trackData[n] != 0)
            {
                NativeMemory.Free((void*)_trackData[n]);
                _trackData[n] = 0;
            }
        }
        Raylib.CloseAudioDevice();
    }
}
