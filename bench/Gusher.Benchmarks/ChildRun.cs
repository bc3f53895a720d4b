using System.Collections.Concurrent;
using System.Diagnostics;

namespace Gusher.Benchmarks;

/// <summary>
/// One run of a child process: each line it writes to its standard output with the time since it was started, its
/// exit code and its peak resident memory, read from /proc every few milliseconds while it runs.
/// </summary>
internal sealed class ChildRun
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    private ChildRun(int exitCode, IReadOnlyList<(TimeSpan At, string Line)> lines, string errors, long? peakBytes)
    {
        ExitCode = exitCode;
        Lines = lines;
        Errors = errors;
        PeakBytes = peakBytes;
    }

    public int ExitCode { get; }

    public IReadOnlyList<(TimeSpan At, string Line)> Lines { get; }

    public string Errors { get; }

    /// <summary>The highest peak resident set read while the process ran; it may miss a last rise just before the exit.</summary>
    public long? PeakBytes { get; }

    /// <summary>When the child first wrote <paramref name="line"/>, if it did.</summary>
    public TimeSpan? TimeOf(string line) => Lines.FirstOrDefault(l => l.Line == line) is { Line: not null } found ? found.At : null;

    /// <exception cref="TimeoutException">The child ran longer than <paramref name="timeout"/> (5 minutes unless given) and was ended.</exception>
    public static ChildRun Start(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, TimeSpan? timeout = null)
    {
        var limit = timeout ?? DefaultTimeout;
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) info.Environment[name] = value;
        var lines = new ConcurrentQueue<(TimeSpan, string)>();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} could not be started.");
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null) lines.Enqueue((clock.Elapsed, e.Data));
        };
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        long? peak = null;
        while (!process.WaitForExit(PollInterval))
        {
            if (ProcessMemory.PeakBytes(process.Id) is { } now) peak = Math.Max(peak ?? 0, now);
            if (clock.Elapsed <= limit) continue;
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not exit within {limit.TotalMinutes} minutes.");
        }
        process.WaitForExit();
        return new ChildRun(process.ExitCode, lines.ToArray(), errors.Result, peak);
    }
}
