/*
 * Describes what each script needs from a font and tests a candidate against it. Coverage is
 * decided by the sample characters alone: IsCoveredBy asks the face for each of them, and the file
 * names play no part in that test. MissingMessage turns the same entry into installation advice.
 */
namespace Gusher.Desktop.Text;

/// <summary>What a font must have to draw one script, the files known to have it and the package that installs one.</summary>
public sealed record ScriptRequirement(FontScript Script, string Description, string Package, string Samples, IReadOnlyList<string> FileNames)
{
    /// <summary>The scripts in fallback order: the first found font also gives the line height.</summary>
    public static IReadOnlyList<ScriptRequirement> All { get; } =
    [
        new(FontScript.Latin, "Latin text (English, Indonesian, Portuguese)", "fonts-noto-core", "AaZz09çãõéêíóúÇ",
            ["NotoSans-Regular.ttf", "OpenSans-Regular.ttf", "Roboto-Regular.ttf", "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "FreeSans.ttf", "segoeui.ttf", "arial.ttf"]),
        new(FontScript.Cyrillic, "Russian text", "fonts-noto-core", "АаЯяЁёЦенафти",
            ["NotoSans-Regular.ttf", "OpenSans-Regular.ttf", "Roboto-Regular.ttf", "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "FreeSans.ttf", "segoeui.ttf", "arial.ttf"]),
        new(FontScript.Arabic, "Arabic text", "fonts-noto-core", "سعرالنفط\uFE8D\uFE8E\uFEB3\uFEDF\uFEE0\uFEF5\uFEFB\uFEFC",
            ["NotoSansArabic-Regular.ttf", "NotoSansArabicUI-Regular.ttf", "NotoNaskhArabic-Regular.ttf", "NotoNaskhArabicUI-Regular.ttf", "DejaVuSans.ttf", "FreeSerif.ttf", "segoeui.ttf", "arial.ttf", "tahoma.ttf"]),
        new(FontScript.Chinese, "Chinese text", "fonts-droid-fallback", "石油价格價貸款总收入",
            ["DroidSansFallbackFull.ttf", "DroidSansFallback.ttf", "NotoSansSC-Regular.otf", "NotoSansSC-Regular.ttf", "NotoSansCJKsc-Regular.otf", "SourceHanSansSC-Regular.otf", "SourceHanSansCN-Regular.otf", "simhei.ttf", "Arial Unicode.ttf"]),
    ];

    /// <summary>
    /// One missing sample rejects the font. The Arabic samples include joined forms such as U+FE8D,
    /// so a font with only the basic letters fails.
    /// </summary>
    public bool IsCoveredBy(IFontFace face)
    {
        // Walks runes, not chars, so a sample above U+FFFF would be looked up as one codepoint
        // instead of two surrogates.
        foreach (var rune in Samples.EnumerateRunes())
            if (!face.Covers(rune.Value)) return false;
        return true;
    }

    /// <summary>
    /// For the Chinese entry this begins "Chinese text needs a font: install fonts-droid-fallback".
    /// </summary>
    public string MissingMessage =>
        $"{Description} needs a font: install {Package} (or put a .ttf font that has it in the folder named by {FontCatalog.FontsFolderVariable})";
}
