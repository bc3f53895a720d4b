namespace Gusher.Desktop.Text;

/// <summary>A font file that cannot be read: truncated, not a single TrueType or OpenType face, or missing a table.</summary>
public sealed class InvalidFontException : Exception
{
    public InvalidFontException(string message)
        : base(message)
    {
    }
}
