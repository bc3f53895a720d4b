namespace Gusher.Engine.Rendering;

/// <summary>
/// A switch to <see cref="Destination"/> that fires when all its conditions hold (and, with an exit time, once the
/// current state has played that far). Transitions are instant: the new state starts at normalized time 0.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _controller;
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState? source, AnimatorState destination)
    {
        _controller = controller;
        Source = source;
        Destination = destination;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public AnimatorState? Source { get; }

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>The same conditions as the list itself, whose enumerator needs no allocation.</summary>
    internal List<AnimatorCondition> ConditionList => _conditions;

    /// <summary>Normalized time of the current state before which the transition waits, or null to fire at once.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>For a transition from any state: whether it may restart the state it leads to. False by default.</summary>
    public bool CanTransitionToSelf { get; private set; }

    /// <summary>Adds a condition on a declared parameter.</summary>
    /// <exception cref="ArgumentException">The parameter is not declared, or the test does not suit its type.</exception>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, int threshold = 0)
    {
        var declared = _controller.GetParameter(parameter)
            ?? throw new ArgumentException($"The controller \"{_controller.Name}\" has no parameter \"{parameter}\".", nameof(parameter));
        var integerTest = mode is not (AnimatorConditionMode.If or AnimatorConditionMode.IfNot);
        if (integerTest != (declared.Type == AnimatorParameterType.Int) || (mode == AnimatorConditionMode.IfNot && declared.Type == AnimatorParameterType.Trigger))
        {
            throw new ArgumentException($"The test {mode} does not suit the {declared.Type} parameter \"{parameter}\".", nameof(mode));
        }
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Fires when the integer parameter equals <paramref name="value"/>.</summary>
    public AnimatorTransition WhenInteger(string parameter, int value) => When(parameter, AnimatorConditionMode.Equals, value);

    /// <summary>Fires when the boolean parameter is <paramref name="value"/>.</summary>
    public AnimatorTransition WhenBool(string parameter, bool value) =>
        When(parameter, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot);

    /// <summary>Fires when the trigger is set, and resets it.</summary>
    public AnimatorTransition WhenTrigger(string parameter) => When(parameter, AnimatorConditionMode.If);

    /// <summary>Waits until the current state has reached <paramref name="normalizedTime"/> (1 = played through once).</summary>
    public AnimatorTransition WithExitTime(float normalizedTime = 1f)
    {
        ExitTime = Math.Max(0f, normalizedTime);
        return this;
    }

    /// <summary>Lets a transition from any state restart its destination while already in it.</summary>
    public AnimatorTransition AllowTransitionToSelf()
    {
        CanTransitionToSelf = true;
        return this;
    }
}
