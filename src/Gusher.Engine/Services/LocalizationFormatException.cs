namespace Gusher.Engine.Services;

/// <summary>A language table that cannot be read; the message names the file and line.</summary>
public sealed class LocalizationFormatException : Exception
{
    public LocalizationFormatException(string sourceName, int line, string problem, Exception? inner = null)
        : base(line > 0 ? $"{sourceName} line {line}: {problem}" : $"{sourceName}: {problem}", inner)
    {
        SourceName = sourceName;
        Line = line;
    }

    public string SourceName { get; }

    /// <summary>The 1-based line that could not be read; 0 for the file as a whole.</summary>
    public int Line { get; }
}
