namespace Gusher.Desktop.Host;

/// <summary>Either the options read from a command line or the one-line reason it could not be read.</summary>
public sealed class CommandLineParseResult
{
    private CommandLineParseResult(CommandLineOptions? options, string? error)
    {
        Options = options;
        Error = error;
    }

    public CommandLineOptions? Options { get; }

    public string? Error { get; }

    public static CommandLineParseResult Success(CommandLineOptions options) => new(options, null);

    public static CommandLineParseResult Failure(string error) => new(null, error);
}
