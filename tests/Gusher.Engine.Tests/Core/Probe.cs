/*
 * Records lifecycle hooks as "Label.Hook" lines, so that a test can compare the calls of several
 * components in one list.
 */
using Gusher.Engine.Core;

namespace Gusher.Engine.Tests.Core;

/// <summary>A component that writes every lifecycle call it receives into a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Each probe starts with a list of its own; to share one, set it before the probe is added,
    /// since Awake may write at once.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "p";

    public Action? OnAwake { get; set; }

    public Action? OnUpdate { get; set; }

    protected override void Awake()
    {
        Journal.Add($"{Label}.Awake");
        // Runs after the line is written, so whatever the action causes is journaled behind it.
        OnAwake?.Invoke();
    }

    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected override void Start() => Journal.Add($"{Label}.Start");

    protected override void Update()
    {
        Journal.Add($"{Label}.Update");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");

    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
