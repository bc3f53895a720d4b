using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Audio;

/// <summary>
/// Plays the clips of a <see cref="ClipLibrary"/> through the machine's audio device. Until <see cref="Open"/>
/// finds a device the service is silent: every known clip still counts as a clip, nothing plays, nothing fails.
/// Clips are loaded into the device the first time they play: effects as sounds with a few voices each, music
/// as a looping stream. Music whose clip is still being made starts as soon as the clip is done. The mixed output
/// passes through a limiter, so effects stacked over the music never clip.
/// </summary>
public sealed unsafe class RaylibAudioService : IAudioService, IDisposable
{
    /// <summary>How many copies of one effect may sound at once.</summary>
    public const int VoicesPerClip = 4;

    // Frames per half of a stream's double buffer: about 0.19 s, so a slow frame does not starve the music.
    private const int MusicBufferFrames = 8192;

    // The library mixes to stereo frames of 32-bit floats.
    private const int DeviceChannels = 2;

    // Used by the device's thread only, once the device is open.
    private static readonly OutputLimiter Limiter = new(AudioFormat.SampleRate);

    private readonly ClipLibrary _clips;
    private readonly ILog _log;
    private readonly Dictionary<string, SoundVoicePool> _pools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MusicTrack> _tracks = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private string? _musicClip;
    private MusicTrack? _playing;
    private bool _musicPaused;
    private float _musicVolume = 1f;

    public RaylibAudioService(ClipLibrary clips, ILog log)
    {
        _clips = clips;
        _log = log;
    }

    /// <summary>True once <see cref="Open"/> found a working audio device.</summary>
    public bool IsDeviceReady { get; private set; }

    public bool IsMusicPlaying => _musicClip != null && !_musicPaused;

    /// <summary>True while music is asked for but its clip is still being made (or failed to be).</summary>
    public bool IsMusicWaiting => IsMusicPlaying && IsDeviceReady && _playing == null;

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = ClampVolume(value);
            if (_playing != null) _playing.Volume = _musicVolume;
        }
    }

    /// <summary>Opens the default audio device; without one the service stays silent.</summary>
    public void Open()
    {
        if (IsDeviceReady) return;
        AudioLibraryLog.Quietly(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            _log.Warning("no audio device could be opened: the game runs without sound.");
            return;
        }
        IsDeviceReady = true;
        Raylib.SetAudioStreamBufferSizeDefault(MusicBufferFrames);
        Raylib.AttachAudioMixedProcessor(&LimitMixedOutput);
        if (IsMusicPlaying) StartMusic();
    }

    /// <summary>Once per frame: keeps the music streaming, and starts music whose clip has just been made.</summary>
    public void Update()
    {
        if (!IsMusicPlaying || !IsDeviceReady) return;
        if (_playing == null) StartMusic();
        _playing?.Update();
    }

    public bool HasClip(string clipName) => _clips.Contains(clipName);

    public void PlayOneShot(string clipName, float volume)
    {
        if (!Known(clipName) || !IsDeviceReady || Pool(clipName) is not { } pool) return;
        var voice = pool.NextVoice();
        Raylib.SetSoundVolume(voice, ClampVolume(volume));
        Raylib.PlaySound(voice);
    }

    public void PlayMusic(string clipName)
    {
        StopMusic();
        if (!Known(clipName)) return;
        _musicClip = clipName;
        if (IsDeviceReady) StartMusic();
    }

    public void PauseMusic()
    {
        if (_musicClip == null) return;
        _musicPaused = true;
        _playing?.Pause();
    }

    public void ResumeMusic()
    {
        if (_musicClip == null) return;
        _musicPaused = false;
        if (_playing != null) _playing.Resume();
        else if (IsDeviceReady) StartMusic();
    }

    public void StopMusic()
    {
        _playing?.Stop();
        _playing = null;
        _musicClip = null;
        _musicPaused = false;
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var track in _tracks.Values) track.Dispose();
        _tracks.Clear();
        foreach (var pool in _pools.Values) pool.Dispose();
        _pools.Clear();
        if (!IsDeviceReady) return;
        Raylib.DetachAudioMixedProcessor(&LimitMixedOutput);
        Raylib.CloseAudioDevice();
        IsDeviceReady = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LimitMixedOutput(void* frames, uint frameCount) =>
        Limiter.Process(new Span<float>(frames, (int)frameCount * DeviceChannels), DeviceChannels);

    private static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    private bool Known(string clipName)
    {
        if (HasClip(clipName)) return true;
        Report(clipName, $"there is no sound clip named \"{clipName}\".");
        return false;
    }

    private void StartMusic()
    {
        if (_musicClip == null || Track(_musicClip) is not { } track) return;
        track.Volume = _musicVolume;
        track.PlayFromStart();
        _playing = track;
    }

    private MusicTrack? Track(string clipName)
    {
        if (_tracks.TryGetValue(clipName, out var track)) return track;
        if (Made(clipName) is not { } clip) return null;
        track = MusicTrack.Load(clip);
        if (track == null)
        {
            Report(clipName, $"the music \"{clipName}\" could not be loaded: it stays silent.");
            return null;
        }
        _tracks[clipName] = track;
        return track;
    }

    private SoundVoicePool? Pool(string clipName)
    {
        if (_pools.TryGetValue(clipName, out var pool)) return pool;
        if (Made(clipName) is not { } clip) return null;
        var sound = LoadSound(clip);
        if (!Raylib.IsSoundValid(sound))
        {
            Report(clipName, $"the sound clip \"{clipName}\" could not be loaded: it stays silent.");
            return null;
        }
        pool = new SoundVoicePool(sound, VoicesPerClip);
        _pools[clipName] = pool;
        return pool;
    }

    // The clip once it is made; null while it is being made or when making it failed (reported once).
    private AudioClip? Made(string clipName)
    {
        var making = _clips.Making(clipName);
        if (making is not { IsCompleted: true }) return null;
        if (making.IsCompletedSuccessfully) return making.Result;
        Report(clipName, $"the sound clip \"{clipName}\" could not be made: {making.Exception?.GetBaseException().Message}");
        return null;
    }

    private void Report(string clipName, string message)
    {
        if (_reported.Add(clipName)) _log.Warning(message);
    }

    private static unsafe Sound LoadSound(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
