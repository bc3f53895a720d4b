using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Audio;

/// <summary>
/// Plays the clips of a <see cref="ClipLibrary"/> through the machine's audio device. Until <see cref="Open"/>
/// finds a device the service is silent: every known clip still counts as a clip, nothing plays, nothing fails.
/// Music is a clip played on a voice of its own and started again each time it ends (<see cref="Update"/>).
/// </summary>
public sealed class RaylibAudioService : IAudioService, IDisposable
{
    /// <summary>How many copies of one effect may sound at once.</summary>
    public const int VoicesPerClip = 4;

    private readonly ClipLibrary _clips;
    private readonly ILog _log;
    private readonly Dictionary<string, SoundVoicePool> _pools = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private string? _musicClip;
    private Sound? _musicVoice;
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

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = ClampVolume(value);
            if (_musicVoice is { } voice) Raylib.SetSoundVolume(voice, _musicVolume);
        }
    }

    /// <summary>Opens the default audio device and loads every clip; without a device the service stays silent.</summary>
    public void Open()
    {
        if (IsDeviceReady) return;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            _log.Warning("no audio device could be opened: the game runs without sound.");
            return;
        }
        IsDeviceReady = true;
        foreach (var clip in _clips.Clips) Load(clip);
        if (_musicClip != null) StartMusicVoice(_musicClip);
    }

    /// <summary>Once per frame: starts the music again when it has played to its end.</summary>
    public void Update()
    {
        if (_musicVoice is { } voice && !_musicPaused && !Raylib.IsSoundPlaying(voice)) Raylib.PlaySound(voice);
    }

    public bool HasClip(string clipName) => _clips.Contains(clipName);

    public void PlayOneShot(string clipName, float volume)
    {
        if (!Known(clipName) || !_pools.TryGetValue(clipName, out var pool)) return;
        var voice = pool.NextVoice();
        Raylib.SetSoundVolume(voice, ClampVolume(volume));
        Raylib.PlaySound(voice);
    }

    public void PlayMusic(string clipName)
    {
        StopMusic();
        if (!Known(clipName)) return;
        _musicClip = clipName;
        StartMusicVoice(clipName);
    }

    public void PauseMusic()
    {
        if (_musicClip == null) return;
        _musicPaused = true;
        if (_musicVoice is { } voice) Raylib.PauseSound(voice);
    }

    public void ResumeMusic()
    {
        if (_musicClip == null) return;
        _musicPaused = false;
        if (_musicVoice is { } voice) Raylib.ResumeSound(voice);
        else StartMusicVoice(_musicClip);
    }

    public void StopMusic()
    {
        if (_musicVoice is { } voice)
        {
            Raylib.StopSound(voice);
            Raylib.UnloadSoundAlias(voice);
        }
        _musicVoice = null;
        _musicClip = null;
        _musicPaused = false;
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var pool in _pools.Values) pool.Dispose();
        _pools.Clear();
        if (!IsDeviceReady) return;
        Raylib.CloseAudioDevice();
        IsDeviceReady = false;
    }

    private static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    private bool Known(string clipName)
    {
        if (HasClip(clipName)) return true;
        if (_reportedMissing.Add(clipName)) _log.Warning($"there is no sound clip named \"{clipName}\".");
        return false;
    }

    private unsafe void Load(AudioClip clip)
    {
        Sound sound;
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
            sound = Raylib.LoadSoundFromWave(wave);
        }
        if (Raylib.IsSoundValid(sound)) _pools[clip.Name] = new SoundVoicePool(sound, VoicesPerClip);
        else _log.Warning($"the sound clip \"{clip.Name}\" could not be loaded: it stays silent.");
    }

    private void StartMusicVoice(string clipName)
    {
        if (_musicPaused || !_pools.TryGetValue(clipName, out var pool)) return;
        var voice = Raylib.LoadSoundAlias(pool.Sound);
        if (!Raylib.IsSoundValid(voice)) return;
        Raylib.SetSoundVolume(voice, _musicVolume);
        Raylib.PlaySound(voice);
        _musicVoice = voice;
    }
}
