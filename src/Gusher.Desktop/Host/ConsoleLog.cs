using Gusher.Engine.Services;

namespace Gusher.Desktop.Host;

/// <summary>
/// Writes warnings and errors to a text writer (standard error in the game); debug and info lines only when
/// debugging is switched on (<c>GUSHER_DEBUG=1</c>).
/// </summary>
public sealed class ConsoleLog : ILog
{
    public const string DebugVariable = "GUSHER_DEBUG";

    private readonly TextWriter _writer;
    private readonly object _lock = new();

    public ConsoleLog(TextWriter writer, bool debug)
    {
        _writer = writer;
        IsDebug = debug;
    }

    public bool IsDebug { get; }

    /// <summary>True when the environment switches debugging on.</summary>
    public static bool DebugRequested(Func<string, string?> environment) => environment(DebugVariable) == "1";

    public void Write(LogLevel level, string message)
    {
        if (level < LogLevel.Warning && !IsDebug) return;
        lock (_lock)
        {
            _writer.WriteLine($"gusher: {Prefix(level)}{message}");
            _writer.Flush();
        }
    }

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Debug => "debug: ",
        LogLevel.Info => "",
        LogLevel.Warning => "warning: ",
        _ => "error: ",
    };
}
