namespace Gusher.Benchmarks;

/// <summary>One benchmark scenario. In smoke mode it runs briefly to prove it still works.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Runs the scenario and returns result lines (a Markdown table row or two).</summary>
    IReadOnlyList<string> Run(bool smoke);
}
