namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Where drawn atlases are kept between runs: <c>$XDG_CACHE_HOME/gusher</c>, else <c>$HOME/.cache/gusher</c> (a
/// relative XDG_CACHE_HOME is ignored, as the base-directory convention says).
/// </summary>
internal static class AtlasCacheFolder
{
    public const string Variable = "XDG_CACHE_HOME";

    /// <summary>The folder, or null when the environment names no home to keep it in.</summary>
    public static string? Resolve(Func<string, string?> environment)
    {
        if (environment(Variable) is { Length: > 0 } cacheHome && Path.IsPathFullyQualified(cacheHome)) return Path.Combine(cacheHome, "gusher");
        return environment("HOME") is { Length: > 0 } home && Path.IsPathFullyQualified(home) ? Path.Combine(home, ".cache", "gusher") : null;
    }
}
