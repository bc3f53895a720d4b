using System.Diagnostics;

namespace Gusher.Desktop.Tests.Host;

/// <summary>Runs the built game as a child process, so that a native crash fails one test instead of the whole run.</summary>
internal static class GusherProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static (int ExitCode, string Output, string Errors) Run(string dataHome, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Gusher.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["XDG_DATA_HOME"] = dataHome;
        // The atlas the game keeps goes beside the save, never into the user's own cache.
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(dataHome, "cache");
        start.Environment.Remove("GUSHER_DEBUG");

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {Timeout.TotalSeconds} s: gusher {string.Join(' ', args)}");
        }
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }
}
