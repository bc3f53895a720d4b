namespace Gusher.Engine.Services;

/// <summary>Scene music and one-shot effects by clip name.</summary>
public interface IAudioService
{
    /// <summary>True when a clip of this name can be played.</summary>
    bool HasClip(string clipName);

    /// <summary>Plays an effect once; several may overlap. An unknown clip plays nothing.</summary>
    void PlayOneShot(string clipName, float volume);

    /// <summary>Starts a looping music clip from its beginning, replacing any music playing.</summary>
    void PlayMusic(string clipName);

    void PauseMusic();

    /// <summary>Plays the music last started again (from where it paused); nothing when no music was started.</summary>
    void ResumeMusic();

    void StopMusic();

    float MusicVolume { get; set; }

    bool IsMusicPlaying { get; }
}
