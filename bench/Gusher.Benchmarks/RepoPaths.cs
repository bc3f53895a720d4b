namespace Gusher.Benchmarks;

/// <summary>Where the repository and the built game are, found from the benchmark's own folder.</summary>
internal static class RepoPaths
{
    private const string Solution = "Gusher.sln";

    /// <summary>The repository's root folder (the one holding the solution), or null when the benchmark runs elsewhere.</summary>
    public static string? Root { get; } = FindRoot();

    /// <summary>
    /// The game as the run command builds it (src/Gusher.Desktop's output for the benchmark's own configuration), or
    /// else the copy beside the benchmark.
    /// </summary>
    public static string GameAssembly
    {
        get
        {
            var own = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            if (Root != null && own.Parent is { } configuration)
            {
                var desktop = Path.Combine(Root, "src", "Gusher.Desktop", "bin", configuration.Name, own.Name, "Gusher.dll");
                if (File.Exists(desktop)) return desktop;
            }
            return Path.Combine(AppContext.BaseDirectory, "Gusher.dll");
        }
    }

    private static string? FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Solution))) return folder.FullName;
        }
        return null;
    }
}
