/*
 * Names the real font files that some tests need and words the reason for skipping a test when
 * they are not installed.
 */
namespace Gusher.Desktop.Tests.Text;

/// <summary>The font files these machines get from the Debian packages named in the skip reasons.</summary>
internal static class SystemFonts
{
    public const string Latin = "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf";
    public const string Arabic = "/usr/share/fonts/truetype/noto/NotoSansArabic-Regular.ttf";
    public const string Chinese = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";
    public const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>
    /// Null means that the files are all there, and the attributes set Skip only for a non-null
    /// reason. The message names just the missing files, but its install command covers the three
    /// packages.
    /// </summary>
    public static string? MissingReason(IEnumerable<string> paths)
    {
        var missing = paths.Where(p => !File.Exists(p)).ToList();
        if (missing.Count == 0) return null;
        return "Needs " + string.Join(", ", missing) + " (apt-get install fonts-noto-core fonts-droid-fallback fonts-dejavu-core)";
    }
}
