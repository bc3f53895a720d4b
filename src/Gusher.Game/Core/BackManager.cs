using System.Runtime.CompilerServices;
using Gusher.Engine.Core;
using Gusher.Engine.Services;

namespace Gusher.Game.Core;

/// <summary>
/// The scene's background music and the game's one-shot effects. Each scene has one; when the scene starts it
/// starts the scene's music at the volume the stored switches and the scene's name give, and from then on plays
/// effects by name ("Click" plays the clip "Audio/Click") while audio is on.
/// </summary>
public sealed class BackManager : Singleton<BackManager>
{
    /// <summary>The folder of the effect clips: an effect's clip is this followed by its name.</summary>
    public const string EffectFolder = "Audio/";

    /// <summary>The folder of the music clips: a scene's music is this followed by the scene's name.</summary>
    public const string MusicFolder = "Music/";

    public const float MainVolume = 0.5f;
    public const float DesertAndGuideVolume = 0.4f;

    private const int FrameRate = 60;

    // Clip names already reported missing, per engine, so a missing clip is logged once however often it is asked for.
    private static readonly ConditionalWeakTable<GameEngine, HashSet<string>> ReportedMissing = new();

    /// <summary>Designer-set: the clip of the scene's music; empty means the scene's own music (<see cref="MusicClipFor"/>).</summary>
    public string musicClip = "";

    /// <summary>Audio is on: effects play only while it is true. Starting the music sets it, pausing the music clears it.</summary>
    public bool isPlay;

    private string? _audioSource;
    private bool _musicStarted;

    /// <summary>The music clip of a scene: "Music/" followed by the scene's name.</summary>
    public static string MusicClipFor(string sceneName) => MusicFolder + sceneName;

    /// <summary>The clip of an effect: "Audio/" followed by the effect's name.</summary>
    public static string EffectClipFor(string effectName) => EffectFolder + effectName;

    /// <summary>The music volume a scene plays at when music is on: 0.5 in the headquarters, 0.4 in the desert levels and the tutorial level, else full.</summary>
    public static float SceneVolume(string sceneName)
    {
        if (sceneName.Contains("Main", StringComparison.Ordinal)) return MainVolume;
        if (sceneName.Contains("Desert", StringComparison.Ordinal) || sceneName.Contains("Guide", StringComparison.Ordinal)) return DesertAndGuideVolume;
        return 1f;
    }

    protected override void Awake() => Engine.Time.TargetFrameRate = FrameRate;

    protected override void Start() => InitControl();

    /// <summary>Starts the scene's music at the stored music switch's volume, reads the effects switch and applies the scene's volume.</summary>
    public void InitControl()
    {
        _audioSource = AudioSource();
        AudioVolume(SavedState.Music.Get() == 1 ? 1f : 0f);
        isPlay = SavedState.Sound.Get() == 1;
        SceneVoice();
    }

    /// <summary>Plays the effect "Audio/" + <paramref name="name"/> once at <paramref name="volume"/>; nothing while audio is off.</summary>
    public void PlaySound(string name, float volume)
    {
        if (!isPlay) return;
        var clip = EffectClipFor(name);
        if (!Known(clip)) return;
        Engine.Services.Audio.PlayOneShot(clip, volume);
    }

    /// <summary>Starts the scene's music, or resumes it where it paused, and turns audio on.</summary>
    public void PlayAudio()
    {
        var audio = Engine.Services.Audio;
        if (_musicStarted) audio.ResumeMusic();
        else StartMusic(audio);
        isPlay = true;
    }

    /// <summary>Pauses the music and turns audio off.</summary>
    public void PauseAudio()
    {
        Engine.Services.Audio.PauseMusic();
        isPlay = false;
    }

    /// <summary>Starts the music and sets its volume to <paramref name="volume"/>.</summary>
    public void AudioVolume(float volume)
    {
        Engine.Services.Audio.MusicVolume = volume;
        PlayAudio();
    }

    /// <summary>Sets the music volume for the scene by its name; music switched off stays silent.</summary>
    public void SceneVoice()
    {
        var audio = Engine.Services.Audio;
        if (audio.MusicVolume <= 0f) return;
        var sceneVolume = SceneVolume(GameObject.Scene.Name);
        if (sceneVolume < 1f) audio.MusicVolume = sceneVolume;
    }

    private string AudioSource() => string.IsNullOrEmpty(musicClip) ? MusicClipFor(GameObject.Scene.Name) : musicClip;

    private void StartMusic(IAudioService audio)
    {
        _audioSource ??= AudioSource();
        _musicStarted = true;
        if (Known(_audioSource)) audio.PlayMusic(_audioSource);
        else audio.StopMusic();
    }

    private bool Known(string clip)
    {
        if (Engine.Services.Audio.HasClip(clip)) return true;
        if (ReportedMissing.GetOrCreateValue(Engine).Add(clip)) Engine.Services.Log.Warning($"there is no sound clip named \"{clip}\".");
        return false;
    }
}
