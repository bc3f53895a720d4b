using System.Globalization;

namespace Gusher.Benchmarks;

/// <summary>
/// The built game started in a process of its own (<see cref="RepoPaths.GameAssembly"/> through <see cref="DotnetHost"/>)
/// for a fixed number of frames, with a fresh save in a temporary folder that is removed once it has exited.
/// </summary>
internal static class GameProcess
{
    /// <summary>
    /// Runs the game in <paramref name="scene"/> for <paramref name="frames"/> frames and quits; with
    /// <paramref name="reportStart"/> it prints its first-frame line. It keeps its caches in <paramref name="cache"/>,
    /// or beside its save when none is given.
    /// </summary>
    public static ChildRun Run(string scene, int frames, bool reportStart, string? cache = null, TimeSpan? timeout = null)
    {
        var folder = Directory.CreateTempSubdirectory("gusher-bench-game-").FullName;
        try
        {
            List<string> args = [RepoPaths.GameAssembly, "--scene", scene, "--save", Path.Combine(folder, "save.db"), "--frames", frames.ToString(CultureInfo.InvariantCulture)];
            if (reportStart) args.Add("--report-start");
            return ChildRun.Start(DotnetHost.Path, args, new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder, ["XDG_CACHE_HOME"] = cache ?? folder }, timeout);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
