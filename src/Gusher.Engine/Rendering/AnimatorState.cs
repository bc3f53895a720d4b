namespace Gusher.Engine.Rendering;

/// <summary>
/// A named state of an <see cref="AnimatorController"/>: a clip of <see cref="Length"/> seconds, played once or looped.
/// When it has frames, the animator shows them one after another on its sprite renderer; otherwise the host animates
/// the state by its name and the animator's normalized time.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, float length, bool loop, IReadOnlyList<string> frames)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
        Frames = frames;
    }

    public string Name { get; }

    /// <summary>Seconds of one play-through at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Sprite names shown evenly over the length, or empty.</summary>
    public IReadOnlyList<string> Frames { get; }

    /// <summary>The transitions out of this state, tried in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>The same transitions as the list itself, whose enumerator needs no allocation.</summary>
    internal List<AnimatorTransition> TransitionList => _transitions;

    /// <summary>The frame shown at <paramref name="normalizedTime"/>, or null when the state has no frames.</summary>
    public string? FrameAt(float normalizedTime)
    {
        if (Frames.Count == 0) return null;
        var cycle = Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);
        // A hair of tolerance so that frame times that add up to just under a boundary still show the next frame.
        var index = Math.Min((int)(cycle * Frames.Count + 1e-4f), Frames.Count - 1);
        return Frames[index];
    }

    internal void AddTransition(AnimatorTransition transition) => _transitions.Add(transition);
}
