/*
 * Turns a font's cmap table into a sorted array of codepoint ranges and answers lookups from it.
 * Read picks the best Unicode subtable, hands it to the reader for its format, and sorts the
 * ranges before the private constructor stores them. Lookups are a binary search over that array,
 * so they depend on this sort. Damaged data surfaces as InvalidFontException, thrown here or by
 * the FontDataReader that does the byte access.
 */
namespace Gusher.Desktop.Text;

/// <summary>
/// A font's map from Unicode codepoints to glyph indices, read from the <c>cmap</c> table
/// (segment-mapping subtables of format 4 and segmented-coverage subtables of format 12).
/// </summary>
public sealed class CharacterMap
{
    private const int FormatSegments = 4;
    private const int FormatGroups = 12;

    private readonly CharacterMapGroup[] _groups;

    private CharacterMap(CharacterMapGroup[] groups)
    {
        _groups = groups;
    }

    /// <summary>How many codepoints map to a glyph.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var group in _groups) count += group.End - group.Start + 1;
            return count;
        }
    }

    /// <summary>The glyph index of a codepoint; 0 (the missing glyph) when the font lacks it.</summary>
    public int GlyphIndex(int codepoint)
    {
        // Narrows to the one group whose inclusive range holds the codepoint, then adds the
        // distance from its start: in a group 65..90 starting at glyph 36, codepoint 67 gives 38.
        var low = 0;
        var high = _groups.Length - 1;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var group = _groups[middle];
            if (codepoint < group.Start) high = middle - 1;
            else if (codepoint > group.End) low = middle + 1;
            else return group.StartGlyph + (codepoint - group.Start);
        }
        return 0;
    }

    public bool Contains(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Every mapped codepoint in ascending order.</summary>
    public IEnumerable<int> Codepoints()
    {
        foreach (var group in _groups)
            for (var c = group.Start; c <= group.End; c++)
                yield return c;
    }

    internal static CharacterMap Read(FontDataReader reader, long cmapOffset)
    {
        var subtable = BestSubtable(reader, cmapOffset)
            ?? throw new InvalidFontException("its character map has no Unicode subtable of format 4 or 12");
        var groups = reader.UInt16(subtable) == FormatGroups
            ? ReadGroups(reader, subtable)
            : ReadSegments(reader, subtable);
        groups.Sort((a, b) => a.Start.CompareTo(b.Start));
        return new CharacterMap(groups.ToArray());
    }

    private static long? BestSubtable(FontDataReader reader, long cmapOffset)
    {
        var count = reader.UInt16(cmapOffset + 2);
        long? best = null;
        var bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            // Encoding records are 8 bytes each after a 4-byte header, and the offset in a record
            // counts from the start of the cmap table, not from the record.
            var record = cmapOffset + 4 + (i * 8);
            var offset = cmapOffset + reader.UInt32(record + 4);
            var rank = Rank(reader.UInt16(record), reader.UInt16(record + 2), reader.UInt16(offset));
            // The strict comparison keeps the first of equally ranked subtables, and leaves null
            // when none ranks above 0.
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }
        return best;
    }

    // Full-repertoire (format 12) Unicode maps beat the BMP-only ones; symbol and legacy encodings are ignored.
    private static int Rank(ushort platform, ushort encoding, ushort format)
    {
        var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
        if (!unicode) return 0;
        return format switch
        {
            FormatGroups => 2,
            FormatSegments => 1,
            _ => 0,
        };
    }

    private static List<CharacterMapGroup> ReadGroups(FontDataReader reader, long subtable)
    {
        var count = reader.UInt32(subtable + 12);
        // A group takes 12 bytes, so the file length bounds the count. Checking first keeps a
        // damaged count from sizing the list or overflowing the cast to int.
        if (count > (reader.Length - subtable) / 12)
            throw new InvalidFontException("its character map claims more groups than the file holds");
        var groups = new List<CharacterMapGroup>((int)count);
        for (var i = 0L; i < count; i++)
        {
            var at = subtable + 16 + (i * 12);
            var start = reader.UInt32(at);
            var end = reader.UInt32(at + 4);
            var glyph = reader.UInt32(at + 8);
            // An unusable group is dropped whole while the rest are kept; the limits also ensure
            // that the three values fit an int.
            if (end < start || end > 0x10FFFF || glyph > ushort.MaxValue) continue;
            groups.Add(new CharacterMapGroup((int)start, (int)end, (int)glyph));
        }
        return groups;
    }

    private static List<CharacterMapGroup> ReadSegments(FontDataReader reader, long subtable)
    {
        // The field holds twice the segment count. Four parallel arrays follow, with 2 bytes of
        // padding after the end codes: for 3 segments they start at 14, 22, 28 and 34.
        var segments = reader.UInt16(subtable + 6) / 2;
        var ends = subtable + 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        var groups = new List<CharacterMapGroup>();
        for (var i = 0; i < segments; i++)
        {
            int start = reader.UInt16(starts + (i * 2));
            int end = reader.UInt16(ends + (i * 2));
            // 0xFFFF is not a character and closes the segment list; a final segment
            // 0xFFFF..0xFFFF becomes reversed here and is skipped by the next check.
            if (end == 0xFFFF) end = 0xFFFE;
            if (end < start) continue;
            var delta = reader.Int16(deltas + (i * 2));
            var rangeOffsetAt = rangeOffsets + (i * 2);
            var rangeOffset = reader.UInt16(rangeOffsetAt);
            if (rangeOffset == 0) AddDeltaSegment(groups, start, end, delta);
            else AddIndexedSegment(groups, reader, start, end, delta, rangeOffsetAt + rangeOffset);
        }
        return groups;
    }

    /// <summary>
    /// Glyph numbers are taken modulo 65536, so a segment that passes 65535 is split to keep each
    /// group consecutive. With start 100, end 110 and delta -105, codepoints 100..104 get glyphs
    /// 65531..65535 and 105..110 get 0..5.
    /// </summary>
    private static void AddDeltaSegment(List<CharacterMapGroup> groups, int start, int end, short delta)
    {
        var firstGlyph = (start + delta) & 0xFFFF;
        var wrapAt = start + (0x10000 - firstGlyph);
        if (wrapAt > end)
        {
            groups.Add(new CharacterMapGroup(start, end, firstGlyph));
            return;
        }
        if (wrapAt > start) groups.Add(new CharacterMapGroup(start, wrapAt - 1, firstGlyph));
        groups.Add(new CharacterMapGroup(wrapAt, end, 0));
    }

    private static void AddIndexedSegment(List<CharacterMapGroup> groups, FontDataReader reader, int start, int end, short delta, long glyphIds)
    {
        for (var c = start; c <= end; c++)
        {
            int glyph = reader.UInt16(glyphIds + ((c - start) * 2));
            // A stored 0 means no glyph and must be tested before the delta is added, which would
            // turn it into a real index.
            if (glyph == 0) continue;
            glyph = (glyph + delta) & 0xFFFF;
            var last = groups.Count - 1;
            // Extends the last group only if both codepoint and glyph continue it: after 65 with
            // glyph 10, 66 with glyph 11 joins, while 66 with glyph 20 starts a new group.
            if (last >= 0 && groups[last].End == c - 1 && groups[last].StartGlyph + (c - groups[last].Start) == glyph)
                groups[last] = groups[last] with { End = c };
            else
                groups.Add(new CharacterMapGroup(c, c, glyph));
        }
    }
}
