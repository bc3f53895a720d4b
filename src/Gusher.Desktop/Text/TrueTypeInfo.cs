namespace Gusher.Desktop.Text;

/// <summary>
/// What the text layout needs from a single-face TrueType or OpenType file: the character map,
/// the em size, the vertical metrics of the horizontal header and each glyph's advance width.
/// </summary>
public sealed class TrueTypeInfo
{
    private readonly ushort[] _advances;

    private TrueTypeInfo(CharacterMap characters, int unitsPerEm, int ascender, int descender, int lineGap, ushort[] advances)
    {
        Characters = characters;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _advances = advances;
    }

    public CharacterMap Characters { get; }

    /// <summary>Font units per em (<c>head.unitsPerEm</c>).</summary>
    public int UnitsPerEm { get; }

    /// <summary>Distance from the baseline up to the top of the line, in font units (<c>hhea.ascender</c>, positive).</summary>
    public int Ascender { get; }

    /// <summary>Distance from the baseline to the bottom of the line, in font units (<c>hhea.descender</c>, usually negative).</summary>
    public int Descender { get; }

    /// <summary>Extra space between lines, in font units (<c>hhea.lineGap</c>).</summary>
    public int LineGap { get; }

    /// <summary>Reads a font file; throws <see cref="InvalidFontException"/> when it is not one usable face.</summary>
    public static TrueTypeInfo Load(string path)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidFontException($"cannot read {path}: {e.Message}");
        }
        try
        {
            return Parse(data);
        }
        catch (InvalidFontException e)
        {
            throw new InvalidFontException($"{path} is not a usable font: {e.Message}");
        }
    }

    public static TrueTypeInfo Parse(byte[] data)
    {
        var reader = new FontDataReader(data);
        var version = reader.Tag(0);
        if (version == "ttcf")
            throw new InvalidFontException("it is a font collection (.ttc); only single-face files can be drawn");
        if (version != "\0\u0001\0\0" && version != "OTTO" && version != "true")
            throw new InvalidFontException("it does not start like a TrueType or OpenType font");

        var head = FindTable(reader, "head");
        var hhea = FindTable(reader, "hhea");
        var hmtx = FindTable(reader, "hmtx");
        var cmap = FindTable(reader, "cmap");

        int unitsPerEm = reader.UInt16(head + 18);
        if (unitsPerEm is < 16 or > 16384)
            throw new InvalidFontException($"its em size {unitsPerEm} is out of range");
        var metricCount = reader.UInt16(hhea + 34);
        if (metricCount == 0)
            throw new InvalidFontException("it has no horizontal metrics");
        var advances = new ushort[metricCount];
        for (var i = 0; i < metricCount; i++) advances[i] = reader.UInt16(hmtx + (i * 4));

        return new TrueTypeInfo(
            CharacterMap.Read(reader, cmap),
            unitsPerEm,
            reader.Int16(hhea + 4),
            reader.Int16(hhea + 6),
            reader.Int16(hhea + 8),
            advances);
    }

    public bool HasGlyph(int codepoint) => Characters.Contains(codepoint);

    /// <summary>The advance width of a glyph in font units; glyphs past the metrics array share its last width.</summary>
    public int AdvanceWidth(int glyphIndex)
    {
        if (glyphIndex < 0) return 0;
        return _advances[Math.Min(glyphIndex, _advances.Length - 1)];
    }

    /// <summary>The advance width of a codepoint in ems; the missing glyph's width when the font lacks it.</summary>
    public float AdvanceEm(int codepoint) => AdvanceWidth(Characters.GlyphIndex(codepoint)) / (float)UnitsPerEm;

    private static long FindTable(FontDataReader reader, string tag)
    {
        var count = reader.UInt16(4);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + (i * 16);
            if (reader.Tag(record) == tag) return reader.UInt32(record + 8);
        }
        throw new InvalidFontException($"it has no '{tag}' table");
    }
}
