namespace Gusher.Desktop.Audio;

/// <summary>
/// The sound clips the game knows, by name: effects and music alike. A clip may also be registered before it is
/// made: its name counts as known at once, it is made (on another thread) once it is first asked for, and it is
/// there when it is done.
/// </summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, Lazy<Task<AudioClip>>> _clips = new(StringComparer.Ordinal);

    /// <summary>A library filled by each of <paramref name="sources"/> in turn.</summary>
    public static ClipLibrary From(params IClipSource[] sources)
    {
        var library = new ClipLibrary();
        foreach (var source in sources) source.AddTo(library);
        return library;
    }

    public IReadOnlyCollection<string> Names => _clips.Keys;

    /// <summary>Every clip, making those not made yet and waiting for them.</summary>
    public IEnumerable<AudioClip> Clips => _clips.Values.Select(c => c.Value.GetAwaiter().GetResult());

    /// <exception cref="ArgumentException">The name is empty or taken, there are no samples, a sample is outside [−1, 1] or the rate is not positive.</exception>
    public void Register(string name, float[] samples, int sampleRate)
    {
        CheckName(name);
        var clip = Task.FromResult(Checked(name, samples, sampleRate));
        _clips.Add(name, new Lazy<Task<AudioClip>>(clip));
    }

    /// <summary>
    /// Registers a clip to be made later: the first time the clip is asked for, <paramref name="make"/> is called
    /// (once) and gives the making of its samples. They are checked as in <see cref="Register"/> when they arrive;
    /// a clip that fails the check, or whose making fails, never becomes ready.
    /// </summary>
    /// <exception cref="ArgumentException">The name is empty or taken.</exception>
    public void RegisterLater(string name, Func<Task<float[]>> make, int sampleRate)
    {
        CheckName(name);
        _clips.Add(name, new Lazy<Task<AudioClip>>(() =>
            make().ContinueWith(made => Checked(name, made.GetAwaiter().GetResult(), sampleRate), TaskScheduler.Default)));
    }

    public bool Contains(string name) => _clips.ContainsKey(name);

    /// <summary>The clip of this name, making it and waiting for it if need be; null for an unknown name.</summary>
    /// <exception cref="ArgumentException">The clip was made with bad samples.</exception>
    public AudioClip? Find(string name) => Making(name)?.GetAwaiter().GetResult();

    /// <summary>
    /// The clip's making, started now if it had not been; already finished for clips registered with their
    /// samples; null for an unknown name.
    /// </summary>
    public Task<AudioClip>? Making(string name) => _clips.TryGetValue(name, out var clip) ? clip.Value : null;

    private void CheckName(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A clip needs a name.", nameof(name));
        if (_clips.ContainsKey(name)) throw new ArgumentException($"There is already a clip named \"{name}\".", nameof(name));
    }

    private static AudioClip Checked(string name, float[] samples, int sampleRate)
    {
        if (samples.Length == 0) throw new ArgumentException($"The clip \"{name}\" has no samples.", nameof(samples));
        if (sampleRate <= 0) throw new ArgumentException($"The clip \"{name}\" needs a sample rate above 0, not {sampleRate}.", nameof(sampleRate));
        var bad = Array.FindIndex(samples, s => !(s >= -1f && s <= 1f));
        if (bad >= 0) throw new ArgumentException($"Sample {bad} of the clip \"{name}\" is {samples[bad]}, outside [-1, 1].", nameof(samples));
        return new AudioClip(name, samples, sampleRate);
    }
}
