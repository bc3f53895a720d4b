namespace Gusher.Desktop.Tests.Text;

/// <summary>A theory that runs only when the given font files are installed.</summary>
public sealed class FontTheoryAttribute : TheoryAttribute
{
    public FontTheoryAttribute(params string[] paths)
    {
        var reason = SystemFonts.MissingReason(paths);
        if (reason is not null) Skip = reason;
    }
}
