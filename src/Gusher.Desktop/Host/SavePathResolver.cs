using Gusher.Engine.Services;

namespace Gusher.Desktop.Host;

/// <summary>
/// Where the save lives: the <c>--save</c> path when given, else <c>$XDG_DATA_HOME/gusher/save.db</c>, else
/// <c>$HOME/.local/share/gusher/save.db</c> (a relative XDG_DATA_HOME is ignored).
/// </summary>
public static class SavePathResolver
{
    /// <summary>The save path, read from the option and then from <paramref name="environment"/>; opening the store makes it full.</summary>
    public static string Resolve(string? saveOption, Func<string, string?> environment) =>
        string.IsNullOrEmpty(saveOption) ? SavePaths.Default(environment("XDG_DATA_HOME"), environment("HOME")) : saveOption;
}
