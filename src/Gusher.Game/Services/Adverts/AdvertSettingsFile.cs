using System.Globalization;
using System.Text;
using Gusher.Engine.Services;

namespace Gusher.Game.Services.Adverts;

/// <summary>
/// Reads the ad unit identifiers from a text file of <c>Key=Value</c> lines (blank lines and lines starting
/// with <c>#</c> are skipped). Every one of the three keys must be given once, with a value; any other key is
/// an error naming the file and line.
/// </summary>
public static class AdvertSettingsFile
{
    /// <summary>Names another settings file to use instead of the one shipped with the game.</summary>
    public const string EnvironmentVariable = "GUSHER_ADVERT_SETTINGS";

    public const string FileName = "advert-settings.txt";

    private const int PrintedLength = 60;

    private static readonly string[] Keys = ["RewardedAdUnitId", "InterstitialAdUnitId", "BannerAdUnitId"];

    /// <summary>The file shipped beside the game's assemblies.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Content", "Adverts", FileName);

    /// <summary>The file named by <see cref="EnvironmentVariable"/> when it is set, otherwise <see cref="DefaultPath"/>.</summary>
    public static string ResolvePath(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        return environment(EnvironmentVariable) is { Length: > 0 } path ? path : DefaultPath;
    }

    /// <exception cref="AdvertSettingsException">The file cannot be read or its content is not valid.</exception>
    public static AdvertSettings Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new AdvertSettingsException($"{path}: the advert settings cannot be read ({e.Message})", e);
        }
        return Parse(text, path);
    }

    /// <summary>
    /// The settings of the configured file, or null (with an error in <paramref name="log"/>) when they cannot be
    /// used: the game then runs without adverts.
    /// </summary>
    public static AdvertSettings? TryLoadConfigured(ILog log, Func<string, string?>? environment = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        var path = ResolvePath(environment ?? Environment.GetEnvironmentVariable);
        try
        {
            return Load(path);
        }
        catch (AdvertSettingsException e)
        {
            log.Error($"{e.Message}; the game runs without adverts.");
            return null;
        }
    }

    /// <exception cref="AdvertSettingsException">A line is not <c>Key=Value</c>, a key is unknown, repeated or missing, or a value is empty.</exception>
    public static AdvertSettings Parse(string text, string fileName)
    {
        ArgumentNullException.ThrowIfNull(text);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var (key, value) = ReadLine(line, fileName, i + 1);
            if (!values.TryAdd(key, value)) throw Fail(fileName, i + 1, $"'{key}' is given a second time");
        }
        var missing = Keys.Where(k => !values.ContainsKey(k)).ToList();
        if (missing.Count > 0) throw new AdvertSettingsException($"{fileName}: missing {string.Join(", ", missing)}");
        return new AdvertSettings(values[Keys[0]], values[Keys[1]], values[Keys[2]]);
    }

    private static (string Key, string Value) ReadLine(string line, string fileName, int number)
    {
        var equals = line.IndexOf('=');
        if (equals < 0) throw Fail(fileName, number, $"expected Key=Value, found '{Printable(line)}'");
        var key = line[..equals].Trim();
        var value = line[(equals + 1)..].Trim();
        if (!Keys.Contains(key, StringComparer.Ordinal)) throw Fail(fileName, number, $"unknown key '{Printable(key)}' (known: {string.Join(", ", Keys)})");
        if (value.Length == 0) throw Fail(fileName, number, $"'{key}' has no value");
        return (key, value);
    }

    // A binary file's bytes must not reach the terminal as they are: control characters are shown escaped and long lines cut.
    private static string Printable(string text)
    {
        var shown = new StringBuilder();
        foreach (var c in text.Length > PrintedLength ? text[..PrintedLength] : text)
        {
            if (char.IsControl(c) || c == '\uFFFD' || char.IsSurrogate(c)) shown.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            else shown.Append(c);
        }
        if (text.Length > PrintedLength) shown.Append('…');
        return shown.ToString();
    }

    private static AdvertSettingsException Fail(string fileName, int line, string problem) => new($"{fileName} line {line}: {problem}");
}
