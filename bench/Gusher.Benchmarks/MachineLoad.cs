namespace Gusher.Benchmarks;

/// <summary>The machine's load average over the last minute, as Linux reports it, to note beside every figure.</summary>
internal static class MachineLoad
{
    public static string Now
    {
        get
        {
            try
            {
                return File.ReadAllText("/proc/loadavg").Split(' ')[0];
            }
            catch (IOException)
            {
                return "n/a";
            }
        }
    }
}
