using System.Globalization;

namespace Gusher.Benchmarks;

/// <summary>A process's peak (VmHWM) and current (VmRSS) resident memory as Linux reports it in /proc.</summary>
internal static class ProcessMemory
{
    /// <summary>The peak resident set of process <paramref name="pid"/> in bytes, or null once it has gone (or off Linux).</summary>
    public static long? PeakBytes(int pid) => Read($"/proc/{pid.ToString(CultureInfo.InvariantCulture)}/status", Peak);

    /// <summary>This process's peak resident set in bytes, or null off Linux.</summary>
    public static long? OwnPeakBytes() => Read("/proc/self/status", Peak);

    /// <summary>This process's resident set now in bytes, or null off Linux.</summary>
    public static long? OwnResidentBytes() => Read("/proc/self/status", Resident);

    public static string Megabytes(long? bytes) =>
        bytes is { } value ? (value / (1024.0 * 1024.0)).ToString("F0", CultureInfo.InvariantCulture) : "n/a";

    private const string Peak = "VmHWM:";
    private const string Resident = "VmRSS:";

    private static long? Read(string path, string field)
    {
        try
        {
            foreach (var line in File.ReadLines(path))
            {
                if (!line.StartsWith(field, StringComparison.Ordinal)) continue;
                var kilobytes = line[field.Length..].Trim().Split(' ')[0];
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
