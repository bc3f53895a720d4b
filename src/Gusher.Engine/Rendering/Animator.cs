using Gusher.Engine.Core;
using Gusher.Engine.Services;

namespace Gusher.Engine.Rendering;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: holds the current state and its normalized time, the parameter values,
/// and each frame (on scaled time unless <see cref="UnscaledTime"/>) advances the state and takes the first transition
/// whose conditions hold, transitions from any state first. States with frames set the sprite of
/// <see cref="FrameTarget"/>, or of the sprite renderer on the same object. The state is kept while the object is hidden.
/// Unknown states and parameters are reported to the log and ignored.
/// </summary>
public sealed class Animator : Component
{
    // Frame times do not add up exactly: a one-second state at 60 frames a second ends 1e-7 short of 1.
    private const float TimeTolerance = 1e-5f;

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private AnimatorController? _controller;
    private AnimatorState? _state;

    /// <summary>The controller played; setting one resets the parameters and enters its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            ResetToDefault();
        }
    }

    /// <summary>Playback speed multiplier; 0 holds the current pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time instead of scaled time.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The renderer that shows the frames; null for the sprite renderer on the animator's own object.</summary>
    public SpriteRenderer? FrameTarget { get; set; }

    public AnimatorState? CurrentState => _state;

    public string? CurrentStateName => _state?.Name;

    /// <summary>Progress through the current state: 0 at entry, 1 after one play-through. Looping states keep counting (the whole part is the loops done); others stop at 1.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInState(string name) => _state != null && _state.Name == name;

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    public int GetInteger(string name) => Get(name, AnimatorParameterType.Int);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);

    /// <summary>Whether a trigger is set and not yet used.</summary>
    public bool GetTrigger(string name) => Get(name, AnimatorParameterType.Trigger) != 0;

    /// <summary>Enters <paramref name="stateName"/> at once at <paramref name="normalizedTime"/>, replaying it from there even when already in it.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.FindState(stateName);
        if (state == null)
        {
            Warn($"has no state \"{stateName}\" to play");
            return;
        }
        Enter(state, Math.Max(0f, normalizedTime));
    }

    /// <summary>Parameters back to their defaults and the default state from its start.</summary>
    public void ResetToDefault()
    {
        _values.Clear();
        _state = null;
        NormalizedTime = 0f;
        if (_controller == null) return;
        foreach (var parameter in _controller.Parameters) _values[parameter.Name] = parameter.DefaultValue;
        if (_controller.DefaultState is { } initial) Enter(initial, 0f);
    }

    /// <summary>Advances the current state by <paramref name="seconds"/> and takes a transition if one fires; the frame loop calls it with the frame time.</summary>
    public void Evaluate(float seconds)
    {
        if (_controller == null || _state == null) return;
        Advance(seconds * Speed);
        var transition = FindFiring(_controller);
        if (transition != null)
        {
            ConsumeTriggers(transition);
            Enter(transition.Destination, 0f);
        }
        else
        {
            ShowFrame();
        }
    }

    protected override void OnEnable() => ShowFrame();

    protected override void Update() => Evaluate(UnscaledTime ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime);

    private void Advance(float seconds)
    {
        var state = _state!;
        if (state.Length <= 0f)
        {
            NormalizedTime = 1f;
            return;
        }
        var time = Math.Max(0f, NormalizedTime + seconds / state.Length);
        NormalizedTime = state.Loop || time < 1f - TimeTolerance ? time : 1f;
    }

    private AnimatorTransition? FindFiring(AnimatorController controller)
    {
        foreach (var transition in controller.AnyStateTransitionList)
        {
            if (transition.Destination == _state && !transition.CanTransitionToSelf) continue;
            if (Fires(transition)) return transition;
        }
        foreach (var transition in _state!.TransitionList)
        {
            if (Fires(transition)) return transition;
        }
        return null;
    }

    private bool Fires(AnimatorTransition transition)
    {
        if (transition.ExitTime is { } exitTime && NormalizedTime < exitTime - TimeTolerance) return false;
        foreach (var condition in transition.ConditionList)
        {
            if (!condition.IsMet(_values.GetValueOrDefault(condition.Parameter))) return false;
        }
        return true;
    }

    private void ConsumeTriggers(AnimatorTransition transition)
    {
        foreach (var condition in transition.ConditionList)
        {
            if (_controller!.GetParameter(condition.Parameter)?.Type == AnimatorParameterType.Trigger) _values[condition.Parameter] = 0;
        }
    }

    private void Enter(AnimatorState state, float normalizedTime)
    {
        _state = state;
        NormalizedTime = state.Loop ? normalizedTime : Math.Min(normalizedTime, 1f);
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (_state == null || GameObject == null) return;
        var frame = _state.FrameAt(NormalizedTime);
        if (frame == null) return;
        var target = FrameTarget ?? GetComponent<SpriteRenderer>();
        if (target != null) target.Sprite = frame;
    }

    private void Set(string name, AnimatorParameterType type, int value)
    {
        if (!IsDeclared(name, type, "set")) return;
        _values[name] = value;
    }

    private int Get(string name, AnimatorParameterType type) =>
        IsDeclared(name, type, "read") ? _values.GetValueOrDefault(name) : 0;

    private bool IsDeclared(string name, AnimatorParameterType type, string verb)
    {
        var parameter = _controller?.GetParameter(name);
        if (parameter != null && parameter.Type == type) return true;
        Warn(parameter == null
            ? $"has no parameter \"{name}\" to {verb}"
            : $"cannot {verb} the {parameter.Type} parameter \"{name}\" as {type}");
        return false;
    }

    private void Warn(string what)
    {
        if (GameObject == null) return;
        Engine.Log.Warning($"Animator on \"{Name}\" ({_controller?.Name ?? "no controller"}) {what}.");
    }
}
