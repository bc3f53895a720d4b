namespace Gusher.Engine.Services;

/// <summary>
/// Audio for a machine without a sound device: it knows the clip names and keeps the music state the game
/// reads (which music, playing or paused, volume), but plays nothing.
/// </summary>
public sealed class SilentAudio : IAudioService
{
    private readonly HashSet<string> _clips;

    public SilentAudio(IEnumerable<string> clipNames)
    {
        _clips = new HashSet<string>(clipNames, StringComparer.Ordinal);
    }

    /// <summary>The music clip last started (kept when it stops), or null.</summary>
    public string? Music { get; private set; }

    public bool IsMusicPlaying { get; private set; }

    public float MusicVolume { get; set; } = 1f;

    public bool HasClip(string clipName) => _clips.Contains(clipName);

    public void PlayOneShot(string clipName, float volume)
    {
    }

    public void PlayMusic(string clipName)
    {
        Music = clipName;
        IsMusicPlaying = HasClip(clipName);
    }

    public void PauseMusic() => IsMusicPlaying = false;

    public void ResumeMusic() => IsMusicPlaying = Music is not null && HasClip(Music);

    public void StopMusic() => IsMusicPlaying = false;
}
