using System.Diagnostics;

namespace Gusher.Engine.Tests.Services;

/// <summary>Runs the store probe as a separate process and kills it hard when asked or disposed.</summary>
public sealed class StoreProbeProcess : IDisposable
{
    // Guards against a hung child only; no test asserts on speed.
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(60);

    private readonly Process _process;

    private StoreProbeProcess(Process process, string firstLine)
    {
        _process = process;
        FirstLine = firstLine;
    }

    /// <summary>The first line the probe printed: "ready", or its reason for stopping.</summary>
    public string FirstLine { get; }

    public static StoreProbeProcess Start(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Gusher.StoreProbe.dll"));
        foreach (var argument in arguments) start.ArgumentList.Add(argument);

        var process = Process.Start(start) ?? throw new InvalidOperationException("The store probe did not start.");
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(HangGuard))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The store probe printed nothing.");
        }
        return new StoreProbeProcess(process, line.Result ?? "");
    }

    /// <summary>Kills the probe without letting it close anything, and waits until it is gone.</summary>
    public void Kill()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(HangGuard);
    }

    /// <summary>Waits for a probe that stops by itself and gives its exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(HangGuard)) Kill();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
