namespace Gusher.Desktop.Tests.Text;

/// <summary>A fact that runs only when the given font files are installed.</summary>
public sealed class FontFactAttribute : FactAttribute
{
    public FontFactAttribute(params string[] paths)
    {
        var reason = SystemFonts.MissingReason(paths);
        if (reason is not null) Skip = reason;
    }
}
