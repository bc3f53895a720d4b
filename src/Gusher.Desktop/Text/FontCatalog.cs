using Gusher.Engine.Services;

namespace Gusher.Desktop.Text;

/// <summary>
/// Finds, among the fonts installed on this machine, one single-face file for each script the game
/// writes in, and orders them for per-character fallback. Files in the folder named by
/// <see cref="FontsFolderVariable"/> are tried first. A script without a font is reported, never fatal:
/// Latin then falls back to the window library's built-in font.
/// </summary>
public sealed class FontCatalog
{
    public const string FontsFolderVariable = "GUSHER_FONTS";

    private const string LastResortFileName = "DejaVuSans.ttf";

    private FontCatalog(IReadOnlyList<IFontFace> faces, IReadOnlyList<ScriptRequirement> missing)
    {
        Faces = faces;
        MissingScripts = missing.Select(r => r.Script).ToList();
        MissingFontMessages = missing.Select(Message).ToList();
    }

    /// <summary>The fonts in fallback order; never empty.</summary>
    public IReadOnlyList<IFontFace> Faces { get; }

    public IReadOnlyList<FontScript> MissingScripts { get; }

    /// <summary>One line per missing script naming the package to install.</summary>
    public IReadOnlyList<string> MissingFontMessages { get; }

    /// <summary>Searches the override folder from the environment, then the usual font folders of this system.</summary>
    public static FontCatalog Discover(ILog log) =>
        Discover(Environment.GetEnvironmentVariable(FontsFolderVariable), SystemFolders(), log);

    /// <param name="overrideFolder">A folder whose fonts are preferred to all others; null or empty for none.</param>
    /// <param name="folders">The folders searched, subfolders included, for the known font file names.</param>
    /// <param name="log">Receives which file draws each script and a warning per missing script.</param>
    public static FontCatalog Discover(string? overrideFolder, IEnumerable<string> folders, ILog log)
    {
        var overrides = OverrideFiles(overrideFolder, log);
        var byName = IndexByName(folders);
        var loaded = new Dictionary<string, TrueTypeFace?>(StringComparer.Ordinal);
        var chosen = new List<IFontFace>();
        var missing = new List<ScriptRequirement>();

        foreach (var requirement in ScriptRequirement.All)
        {
            var candidates = overrides
                .Concat(requirement.FileNames.Where(byName.ContainsKey).Select(n => byName[n]));
            var face = chosen.OfType<TrueTypeFace>().FirstOrDefault(requirement.IsCoveredBy)
                ?? candidates.Select(p => Load(p, loaded, log)).FirstOrDefault(f => f is not null && requirement.IsCoveredBy(f));
            if (face is null)
            {
                missing.Add(requirement);
                log.Warning(Message(requirement));
                continue;
            }
            if (!chosen.Contains(face)) chosen.Add(face);
            log.Info($"{requirement.Description} is drawn with {face.Path}");
        }

        AddLastResort(chosen, byName, loaded, log);
        if (!chosen.Any(f => f.Covers('A'))) chosen.Insert(0, new BuiltInFace());
        return new FontCatalog(chosen, missing);
    }

    /// <summary>The usual font folders of Linux, Windows and macOS that exist here.</summary>
    public static IReadOnlyList<string> SystemFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Path.Combine(home, ".local", "share", "fonts"),
            Path.Combine(home, ".fonts"),
            "/usr/local/share/fonts",
            "/usr/share/fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/Library/Fonts",
            "/System/Library/Fonts",
        ];
        return folders.Where(f => f.Length > 0 && Directory.Exists(f)).Distinct().ToList();
    }

    private static string Message(ScriptRequirement requirement) =>
        requirement.Script == FontScript.Latin
            ? requirement.MissingMessage + "; until then the built-in font draws plain ASCII"
            : requirement.MissingMessage;

    // Symbols the script fonts lack (arrows, signs) still have a chance in a wide-coverage font.
    private static void AddLastResort(List<IFontFace> chosen, Dictionary<string, string> byName, Dictionary<string, TrueTypeFace?> loaded, ILog log)
    {
        if (!byName.TryGetValue(LastResortFileName, out var path)) return;
        var face = Load(path, loaded, log);
        if (face is not null && !chosen.Contains(face)) chosen.Add(face);
    }

    private static TrueTypeFace? Load(string path, Dictionary<string, TrueTypeFace?> loaded, ILog log)
    {
        if (loaded.TryGetValue(path, out var known)) return known;
        TrueTypeFace? face = null;
        try
        {
            face = new TrueTypeFace(path, TrueTypeInfo.Load(path));
        }
        catch (InvalidFontException e)
        {
            log.Warning($"Skipping a font: {e.Message}");
        }
        loaded[path] = face;
        return face;
    }

    private static List<string> OverrideFiles(string? folder, ILog log)
    {
        if (string.IsNullOrEmpty(folder)) return [];
        if (!Directory.Exists(folder))
        {
            log.Warning($"{FontsFolderVariable} names {folder}, which is not a folder; using the system fonts");
            return [];
        }
        return FontFiles(folder).OrderBy(p => p, StringComparer.Ordinal).ToList();
    }

    private static Dictionary<string, string> IndexByName(IEnumerable<string> folders)
    {
        var byName = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var folder in folders)
            foreach (var path in FontFiles(folder).OrderBy(p => p, StringComparer.Ordinal))
                byName.TryAdd(Path.GetFileName(path), path);
        return byName;
    }

    private static IEnumerable<string> FontFiles(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive };
        return Directory.EnumerateFiles(folder, "*.ttf", options).Concat(Directory.EnumerateFiles(folder, "*.otf", options));
    }
}
