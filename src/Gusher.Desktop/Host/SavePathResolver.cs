namespace Gusher.Desktop.Host;

/// <summary>
/// Where the save lives: the <c>--save</c> path when given, else <c>$XDG_DATA_HOME/gusher/save.db</c>, else
/// <c>$HOME/.local/share/gusher/save.db</c>. A relative XDG_DATA_HOME is ignored, as the XDG rules ask.
/// </summary>
public static class SavePathResolver
{
    public const string FolderName = "gusher";

    public const string FileName = "save.db";

    /// <summary>The full path of the save, or null when neither the option nor the environment names a place for it.</summary>
    public static string? Resolve(string? saveOption, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(saveOption)) return Path.GetFullPath(saveOption);

        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)) return Path.Combine(dataHome, FolderName, FileName);

        var home = environment("HOME");
        if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home)) return Path.Combine(home, ".local", "share", FolderName, FileName);

        return null;
    }
}
