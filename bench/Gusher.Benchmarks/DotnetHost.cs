namespace Gusher.Benchmarks;

/// <summary>
/// The dotnet host that starts the game, the bare program and this benchmark's own child runs, so that all of them
/// start the same way.
/// </summary>
internal static class DotnetHost
{
    public static string Path => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    /// <summary>This benchmark program, as the first argument to <see cref="Path"/>.</summary>
    public static string Benchmark => typeof(DotnetHost).Assembly.Location;
}
