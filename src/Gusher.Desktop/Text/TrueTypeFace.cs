/*
 * Adapts a parsed font file to IFontFace, dividing its font units by the em size so that layout
 * works in ems.
 */
namespace Gusher.Desktop.Text;

/// <summary>A font file found on disk, with its character map and metrics.</summary>
public sealed class TrueTypeFace : IFontFace
{
    public TrueTypeFace(string path, TrueTypeInfo info)
    {
        Path = path;
        Info = info;
    }

    public string Path { get; }

    public TrueTypeInfo Info { get; }

    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>
    /// The float cast prevents integer division, which would turn 800 / 1000 into 0.
    /// </summary>
    public float AscentEm => Info.Ascender / (float)Info.UnitsPerEm;

    /// <summary>
    /// Negated because the stored descender is usually negative: -200 of 1000 units gives 0.2.
    /// </summary>
    public float DescentEm => -Info.Descender / (float)Info.UnitsPerEm;

    public float LineGapEm => Info.LineGap / (float)Info.UnitsPerEm;

    public bool Covers(int codepoint) => Info.HasGlyph(codepoint);

    public float AdvanceEm(int codepoint) => Info.AdvanceEm(codepoint);

    public override string ToString() => Path;
}
