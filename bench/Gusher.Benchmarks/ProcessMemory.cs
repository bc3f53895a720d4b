using System.Globalization;

namespace Gusher.Benchmarks;

/// <summary>A process's peak resident memory (VmHWM) as Linux reports it in /proc.</summary>
internal static class ProcessMemory
{
    /// <summary>The peak resident set of process <paramref name="pid"/> in bytes, or null once it has gone (or off Linux).</summary>
    public static long? PeakBytes(int pid) => Read($"/proc/{pid.ToString(CultureInfo.InvariantCulture)}/status");

    /// <summary>This process's peak resident set in bytes, or null off Linux.</summary>
    public static long? OwnPeakBytes() => Read("/proc/self/status");

    public static string Megabytes(long? bytes) =>
        bytes is { } value ? (value / (1024.0 * 1024.0)).ToString("F0", CultureInfo.InvariantCulture) : "n/a";

    private static long? Read(string path)
    {
        try
        {
            foreach (var line in File.ReadLines(path))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var kilobytes = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return null;
    }
}
