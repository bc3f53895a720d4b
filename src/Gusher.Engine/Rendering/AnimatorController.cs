namespace Gusher.Engine.Rendering;

/// <summary>
/// The states, parameters and transitions that <see cref="Animator"/>s play, built in code and shared by every
/// animator that uses it. The first state added is the default unless <see cref="DefaultState"/> is set.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly List<AnimatorTransition> _anyStateTransitions = new();
    private AnimatorState? _defaultState;

    public AnimatorController(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => _states;

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>Transitions tried from whatever state is current, before that state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyStateTransitions;

    /// <summary>The same transitions as the list itself, whose enumerator needs no allocation.</summary>
    internal List<AnimatorTransition> AnyStateTransitionList => _anyStateTransitions;

    /// <summary>The state an animator enters when it starts; null only while the controller has no states.</summary>
    public AnimatorState? DefaultState => _defaultState ?? (_states.Count > 0 ? _states[0] : null);

    /// <summary>Declares a parameter.</summary>
    /// <exception cref="ArgumentException">A parameter of that name exists.</exception>
    public AnimatorController AddParameter(string name, AnimatorParameterType type, int defaultValue = 0)
    {
        if (GetParameter(name) != null) throw new ArgumentException($"The controller \"{Name}\" already has a parameter \"{name}\".", nameof(name));
        _parameters.Add(new AnimatorParameter(name, type, type == AnimatorParameterType.Int || defaultValue == 0 ? defaultValue : 1));
        return this;
    }

    public AnimatorController AddInteger(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);

    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1 : 0);

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger);

    /// <summary>Adds a state of <paramref name="length"/> seconds, optionally with the sprite frames it shows.</summary>
    /// <exception cref="ArgumentException">A state of that name exists.</exception>
    public AnimatorController AddState(string name, float length, bool loop, params string[] frames)
    {
        if (FindState(name) != null) throw new ArgumentException($"The controller \"{Name}\" already has a state \"{name}\".", nameof(name));
        _states.Add(new AnimatorState(name, length, loop, frames.ToArray()));
        return this;
    }

    /// <summary>Makes <paramref name="name"/> the state animators start in.</summary>
    /// <exception cref="ArgumentException">No such state.</exception>
    public AnimatorController SetDefaultState(string name)
    {
        _defaultState = RequireState(name);
        return this;
    }

    /// <summary>Adds a transition between two states; add its conditions on the result.</summary>
    /// <exception cref="ArgumentException">Either state is unknown.</exception>
    public AnimatorTransition AddTransition(string from, string to)
    {
        var source = RequireState(from);
        var transition = new AnimatorTransition(this, source, RequireState(to));
        source.AddTransition(transition);
        return transition;
    }

    /// <summary>Adds a transition from any state; add its conditions on the result.</summary>
    /// <exception cref="ArgumentException">The state is unknown.</exception>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(this, null, RequireState(to));
        _anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    public AnimatorParameter? GetParameter(string name)
    {
        foreach (var parameter in _parameters)
        {
            if (parameter.Name == name) return parameter;
        }
        return null;
    }

    private AnimatorState RequireState(string name) =>
        FindState(name) ?? throw new ArgumentException($"The controller \"{Name}\" has no state \"{name}\".", nameof(name));
}
