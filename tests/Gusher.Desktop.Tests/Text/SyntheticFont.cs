/*
 * Builds small TrueType files in memory, so tests of the font reader know each metric and glyph
 * index in advance. Build writes the header, the table directory and then the table data. The
 * metric tables come from the constants here, and the character map from subtables made by
 * SegmentMap, SymbolMap or GroupMap. Numbers go through U16 and U32 or BinaryPrimitives because
 * the format is big-endian.
 */
using System.Buffers.Binary;

namespace Gusher.Desktop.Tests.Text;

/// <summary>Writes minimal font files (head, hhea, hmtx and a chosen character map) to test the reader exactly.</summary>
internal static class SyntheticFont
{
    public const int UnitsPerEm = 1000;
    public const short Ascender = 800;
    public const short Descender = -200;
    public static readonly ushort[] Advances = [500, 600, 700];

    /// <summary>
    /// Start and End are both inclusive. Without GlyphIds the glyph is the codepoint plus Delta,
    /// modulo 65536; with them it is looked up, so the array needs one entry for each codepoint in
    /// the range.
    /// </summary>
    public sealed record Segment(int Start, int End, int Delta, int[]? GlyphIds);

    public sealed record Subtable(ushort Platform, ushort Encoding, byte[] Data);

    /// <summary>
    /// Called without maps, it leaves out the cmap table altogether and gives a font with no
    /// character map.
    /// </summary>
    public static byte[] Build(params Subtable[] maps)
    {
        var tables = new List<(string Tag, byte[] Data)> { ("head", Head()), ("hhea", Hhea()), ("hmtx", Hmtx()) };
        if (maps.Length > 0) tables.Add(("cmap", Cmap(maps)));
        var output = new List<byte>();
        output.AddRange(U32(0x00010000));
        output.AddRange(U16((ushort)tables.Count));
        // The three binary search fields of the header stay zero, so these files suit a reader
        // that does not rely on them.
        output.AddRange(new byte[6]);
        // Offsets count from the start of the file: 12 bytes of header and 16 for each directory
        // entry. With four tables the data starts at 76.
        var offset = 12 + (16 * tables.Count);
        foreach (var (tag, data) in tables)
        {
            output.AddRange(tag.Select(c => (byte)c));
            output.AddRange(U32(0));
            output.AddRange(U32((uint)offset));
            output.AddRange(U32((uint)data.Length));
            // The data loop below must write the tables in this same order and without gaps, or
            // the offsets would point to the wrong place. After head at 76 with 54 bytes, hhea
            // starts at 130.
            offset += data.Length;
        }
        foreach (var (_, data) in tables) output.AddRange(data);
        return output.ToArray();
    }

    /// <summary>
    /// Platform 3 with encoding 1 is the Windows map for 16-bit Unicode; 3 with 0 marks a symbol
    /// font, and 3 with 10 covers full Unicode.
    /// </summary>
    public static Subtable SegmentMap(IReadOnlyList<Segment> segments) => new(3, 1, Format4(segments));

    public static Subtable SymbolMap() => new(3, 0, Format4([new Segment(0xF020, 0xF07E, 0, null)]));

    /// <summary>
    /// Writes format 12, whose 32-bit fields reach beyond U+FFFF. The length is 16 bytes of header
    /// plus 12 for each group, so 28 for one group.
    /// </summary>
    public static Subtable GroupMap(IReadOnlyList<(int Start, int End, int StartGlyph)> groups)
    {
        var body = new List<byte>();
        body.AddRange(U16(12));
        body.AddRange(U16(0));
        body.AddRange(U32((uint)(16 + (12 * groups.Count))));
        body.AddRange(U32(0));
        body.AddRange(U32((uint)groups.Count));
        foreach (var (start, end, glyph) in groups)
        {
            body.AddRange(U32((uint)start));
            body.AddRange(U32((uint)end));
            body.AddRange(U32((uint)glyph));
        }
        return new Subtable(3, 10, body.ToArray());
    }

    private static byte[] Format4(IReadOnlyList<Segment> given)
    {
        // Format 4 must end with a segment for 0xFFFF, so callers leave it out. Its delta of 1
        // wraps round to glyph 0, the missing glyph. The given segments must already be in
        // ascending order.
        var segments = given.Append(new Segment(0xFFFF, 0xFFFF, 1, null)).ToList();
        var n = segments.Count;
        var glyphIds = new List<ushort>();
        var rangeOffsets = new ushort[n];
        for (var i = 0; i < n; i++)
        {
            if (segments[i].GlyphIds is not { } ids) continue;
            // The offset counts bytes from its own slot to the segment's first glyph id: the slots
            // from here to the end, then the ids already stored. With n = 3, i = 1 and two ids
            // stored it is 4 + 4 = 8. Zero means that only the delta is used.
            rangeOffsets[i] = (ushort)(((n - i) * 2) + (glyphIds.Count * 2));
            glyphIds.AddRange(ids.Select(g => (ushort)g));
        }
        var body = new List<byte>();
        body.AddRange(U16(4));
        // 14 bytes of header, 2 of padding between the end and start codes, and four 2-byte values
        // for each segment, followed by the glyph ids.
        body.AddRange(U16((ushort)(16 + (n * 8) + (glyphIds.Count * 2))));
        body.AddRange(U16(0));
        body.AddRange(U16((ushort)(n * 2)));
        body.AddRange(new byte[6]);
        foreach (var s in segments) body.AddRange(U16((ushort)s.End));
        body.AddRange(U16(0));
        foreach (var s in segments) body.AddRange(U16((ushort)s.Start));
        // Going through short keeps a negative delta as two's complement, so -1 is written as
        // 0xFFFF.
        foreach (var s in segments) body.AddRange(U16((ushort)(short)s.Delta));
        foreach (var r in rangeOffsets) body.AddRange(U16(r));
        foreach (var g in glyphIds) body.AddRange(U16(g));
        return body.ToArray();
    }

    private static byte[] Cmap(Subtable[] maps)
    {
        var output = new List<byte>();
        output.AddRange(U16(0));
        output.AddRange(U16((ushort)maps.Length));
        // These offsets count from the start of the cmap table, not of the file, so a single map
        // starts at 12.
        var offset = 4 + (8 * maps.Length);
        foreach (var map in maps)
        {
            output.AddRange(U16(map.Platform));
            output.AddRange(U16(map.Encoding));
            output.AddRange(U32((uint)offset));
            offset += map.Data.Length;
        }
        foreach (var map in maps) output.AddRange(map.Data);
        return output.ToArray();
    }

    private static byte[] Head()
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), UnitsPerEm);
        return head;
    }

    private static byte[] Hhea()
    {
        var hhea = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), Ascender);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), Descender);
        // This count tells a reader how many entries hmtx holds, so it must match the array that
        // Hmtx writes.
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), (ushort)Advances.Length);
        return hhea;
    }

    /// <summary>
    /// Each entry is an advance followed by a left side bearing of zero.
    /// </summary>
    private static byte[] Hmtx() => Advances.SelectMany(a => U16(a).Concat(U16(0))).ToArray();

    private static byte[] U16(ushort value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] U32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
