namespace Gusher.Desktop.Audio;

/// <summary>The sound clips the game knows, by name: effects and music alike.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    /// <summary>A library filled by each of <paramref name="sources"/> in turn.</summary>
    public static ClipLibrary From(params IClipSource[] sources)
    {
        var library = new ClipLibrary();
        foreach (var source in sources) source.AddTo(library);
        return library;
    }

    public IReadOnlyCollection<string> Names => _clips.Keys;

    public IEnumerable<AudioClip> Clips => _clips.Values;

    /// <exception cref="ArgumentException">The name is empty or taken, there are no samples, a sample is outside [−1, 1] or the rate is not positive.</exception>
    public void Register(string name, float[] samples, int sampleRate)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A clip needs a name.", nameof(name));
        if (_clips.ContainsKey(name)) throw new ArgumentException($"There is already a clip named \"{name}\".", nameof(name));
        if (samples.Length == 0) throw new ArgumentException($"The clip \"{name}\" has no samples.", nameof(samples));
        if (sampleRate <= 0) throw new ArgumentException($"The clip \"{name}\" needs a sample rate above 0, not {sampleRate}.", nameof(sampleRate));
        var bad = Array.FindIndex(samples, s => !(s >= -1f && s <= 1f));
        if (bad >= 0) throw new ArgumentException($"Sample {bad} of the clip \"{name}\" is {samples[bad]}, outside [-1, 1].", nameof(samples));
        _clips.Add(name, new AudioClip(name, samples, sampleRate));
    }

    public bool Contains(string name) => _clips.ContainsKey(name);

    public AudioClip? Find(string name) => _clips.GetValueOrDefault(name);
}
