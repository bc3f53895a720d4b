namespace Gusher.Engine.Services;

/// <summary>An audio double that plays nothing and records what was asked of it.</summary>
public sealed class RecordingAudio : IAudioService
{
    private readonly HashSet<string>? _clips;

    /// <summary>With <paramref name="knownClips"/> only those names count as clips; without, every name does.</summary>
    public RecordingAudio(IEnumerable<string>? knownClips = null)
    {
        if (knownClips != null) _clips = new HashSet<string>(knownClips, StringComparer.Ordinal);
    }

    public List<(string Clip, float Volume)> OneShots { get; } = new();

    public string? Music { get; private set; }

    public bool IsMusicPlaying { get; private set; }

    public float MusicVolume { get; set; } = 1f;

    public bool HasClip(string clipName) => _clips == null || _clips.Contains(clipName);

    public void PlayOneShot(string clipName, float volume)
    {
        if (HasClip(clipName)) OneShots.Add((clipName, volume));
    }

    public void PlayMusic(string clipName)
    {
        Music = clipName;
        IsMusicPlaying = true;
    }

    public void PauseMusic() => IsMusicPlaying = false;

    public void ResumeMusic() => IsMusicPlaying = Music != null;

    public void StopMusic()
    {
        IsMusicPlaying = false;
    }
}
