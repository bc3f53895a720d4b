using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gusher.Benchmarks;

/// <summary>
/// The bare window program the game's figures are set against: a 1280 × 720 Raylib-cs window that loads the game's
/// three fonts with the same sizes and glyphs and can replay one recorded frame of the game's draw calls. Its sources
/// live beside the repository (<c>../shared/tools/bare-raylib</c>); they are copied into the temporary folder and built
/// there once per version of the sources, and its fonts file is made from <c>fonts.tsv</c> with each font file looked
/// up under /usr/share/fonts.
/// </summary>
internal sealed class BareProgram
{
    /// <summary>The busiest level frame (largest fleet in rain) as the bare program replays it.</summary>
    public const string FleetFrame = "frame-fleet.txt";

    /// <summary>A busy Desert frame as the bare program replays it.</summary>
    public const string BusyFrame = "frame-busy.txt";

    private const string FontFolder = "/usr/share/fonts";
    private static readonly string[] Sources = ["Program.cs", "bare.csproj"];
    private static readonly Lazy<(BareProgram? Program, string Why)> Found = new(Prepare);

    private BareProgram(string sourceFolder, string assembly, string fontsFile)
    {
        SourceFolder = sourceFolder;
        Assembly = assembly;
        FontsFile = fontsFile;
    }

    public string SourceFolder { get; }

    public string Assembly { get; }

    public string FontsFile { get; }

    /// <summary>The built program, or null with the reason it is not there (printed instead of the bare figures).</summary>
    public static BareProgram? Instance => Found.Value.Program;

    public static string Missing => Found.Value.Why;

    /// <summary>Start-up to the first frame, and the memory of a bare window.</summary>
    public IReadOnlyList<string> StartArguments(int frames = 1) =>
        [Assembly, "--fonts", FontsFile, "--report-start", "--frames", frames.ToString(CultureInfo.InvariantCulture)];

    /// <summary>A recorded frame replayed: the program prints the median and p99 of its timed frames.</summary>
    public IReadOnlyList<string> ReplayArguments(string frameFile, int warmup, int frames) =>
        [Assembly, "--fonts", FontsFile, "--frame", Path.Combine(SourceFolder, frameFile),
            "--frames", frames.ToString(CultureInfo.InvariantCulture), "--warmup", warmup.ToString(CultureInfo.InvariantCulture)];

    /// <summary>The median and p99 milliseconds of a replay's frames, read from its output.</summary>
    public static (double Median, double P99)? ReadReplay(ChildRun run)
    {
        var line = run.Lines.Select(l => l.Line).FirstOrDefault(l => l.StartsWith("bare frame:", StringComparison.Ordinal));
        if (line == null) return null;
        var words = line.Split(' ');
        double After(string word) => double.Parse(words[Array.IndexOf(words, word) + 2], CultureInfo.InvariantCulture);
        return (After("median"), After("p99"));
    }

    private static (BareProgram?, string) Prepare()
    {
        if (RepoPaths.Root is not { } root) return (null, "the repository is not found above the benchmark, nor the bare program beside it: the figures beside it are skipped");
        var source = Path.GetFullPath(Path.Combine(root, "..", "shared", "tools", "bare-raylib"));
        if (!Sources.Append("fonts.tsv").All(f => File.Exists(Path.Combine(source, f))))
            return (null, $"no bare program at {source}: the figures beside it are skipped");
        var build = Path.Combine(Path.GetTempPath(), "gusher-bench-bare", VersionOf(source));
        var assembly = Path.Combine(build, "out", "bare.dll");
        if (!File.Exists(assembly) && Build(source, build) is { } failure) return (null, failure);
        var fonts = Path.Combine(build, "fonts.txt");
        if (WriteFonts(Path.Combine(source, "fonts.tsv"), fonts) is { } missing) return (null, missing);
        return (new BareProgram(source, assembly, fonts), "");
    }

    private static string VersionOf(string source)
    {
        var text = string.Concat(Sources.Select(f => File.ReadAllText(Path.Combine(source, f))));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16].ToLowerInvariant();
    }

    // Built from a copy, so that the build's own files never land beside the shared sources.
    private static string? Build(string source, string build)
    {
        var copy = Path.Combine(build, "src");
        Directory.CreateDirectory(copy);
        foreach (var file in Sources) File.Copy(Path.Combine(source, file), Path.Combine(copy, file), overwrite: true);
        var info = new ProcessStartInfo(DotnetHost.Path) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "build", Path.Combine(copy, "bare.csproj"), "-c", "Release", "-o", Path.Combine(build, "out"), "-nologo", "-v", "quiet" })
            info.ArgumentList.Add(arg);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"the bare program did not build (exit code {process.ExitCode}): {(output.Result + errors.Result).Trim()}";
    }

    private static string? WriteFonts(string table, string fontsFile)
    {
        var files = Directory.Exists(FontFolder) ? Directory.EnumerateFiles(FontFolder, "*", SearchOption.AllDirectories).ToList() : [];
        var lines = new List<string>();
        foreach (var line in File.ReadLines(table).Where(l => l.Length > 0))
        {
            var fields = line.Split('\t');
            var path = files.FirstOrDefault(f => Path.GetFileName(f) == fields[0]);
            if (path == null) return $"the font {fields[0]} of the bare program is not under {FontFolder}";
            lines.Add(string.Join('\t', [path, .. fields[1..]]));
        }
        File.WriteAllLines(fontsFile, lines);
        return null;
    }
}
