/*
 * Checks the reading of TrueType files by TrueTypeInfo in two ways. Load is run on fonts installed
 * on the machine, where the tests can ask only for plausible values and known characters. Parse is
 * run on bytes put together by SyntheticFont, where the exact glyph numbers and widths are known
 * beforehand. The last tests feed damaged bytes and a missing path, and expect an
 * InvalidFontException whose message tells the cause.
 */
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Tests.Text;

public class TrueTypeInfoTests
{
    /// <summary>
    /// The parameter is an int, so the char literals widen to codepoints and values beyond 16 bits
    /// fit too. 0xFEB3 and 0xFEFB are Arabic presentation forms (initial seen and the lam-alef
    /// ligature), which the font must map by themselves, apart from the plain letters. 0x10FFFD is
    /// a private-use codepoint at the far end of Unicode, expected to be absent.
    /// </summary>
    [FontTheory(SystemFonts.Latin, SystemFonts.Arabic, SystemFonts.Chinese)]
    [InlineData(SystemFonts.Latin, 'A', true)]
    [InlineData(SystemFonts.Latin, 'ç', true)]
    [InlineData(SystemFonts.Latin, 'Ц', true)]
    [InlineData(SystemFonts.Latin, 'س', false)]
    [InlineData(SystemFonts.Latin, '石', false)]
    [InlineData(SystemFonts.Arabic, 'س', true)]
    [InlineData(SystemFonts.Arabic, 0xFEB3, true)]
    [InlineData(SystemFonts.Arabic, 0xFEFB, true)]
    [InlineData(SystemFonts.Arabic, '石', false)]
    [InlineData(SystemFonts.Chinese, '石', true)]
    [InlineData(SystemFonts.Chinese, '價', true)]
    [InlineData(SystemFonts.Chinese, '，', true)]
    [InlineData(SystemFonts.Chinese, 0x10FFFD, false)]
    public void Character_map_of_installed_fonts(string path, int codepoint, bool expected)
    {
        Assert.Equal(expected, TrueTypeInfo.Load(path).HasGlyph(codepoint));
    }

    [FontTheory(SystemFonts.Latin, SystemFonts.Arabic, SystemFonts.Chinese)]
    [InlineData(SystemFonts.Latin)]
    [InlineData(SystemFonts.Arabic)]
    [InlineData(SystemFonts.Chinese)]
    public void Metrics_of_installed_fonts_are_plausible(string path)
    {
        var info = TrueTypeInfo.Load(path);

        // The bounds are loose because the installed fonts differ in design; dividing by
        // UnitsPerEm makes them comparable.
        Assert.InRange(info.UnitsPerEm, 256, 4096);
        Assert.InRange(info.Ascender / (float)info.UnitsPerEm, 0.7f, 1.5f);
        // Descender is negative, as it lies below the baseline, so it is negated before the range
        // check.
        Assert.InRange(-info.Descender / (float)info.UnitsPerEm, 0.1f, 0.8f);
        Assert.InRange(info.AdvanceEm(' '), 0.15f, 0.6f);
    }

    [FontFact(SystemFonts.Latin)]
    public void Advance_widths_follow_the_glyphs()
    {
        var info = TrueTypeInfo.Load(SystemFonts.Latin);

        // Compares widths with each other instead of with fixed numbers, so the test holds for
        // another version of the font; the digits must be equally wide.
        Assert.True(info.AdvanceEm('i') < info.AdvanceEm('n'));
        Assert.True(info.AdvanceEm('n') < info.AdvanceEm('W'));
        Assert.Equal(info.AdvanceEm('0'), info.AdvanceEm('8'));
    }

    [Fact]
    public void Segment_map_with_deltas_and_glyph_index_array()
    {
        // 'A'..'C' by delta; 'a'..'c' through the glyph array, whose middle entry is missing.
        var font = SyntheticFont.Build(SyntheticFont.SegmentMap([
            new SyntheticFont.Segment('A', 'C', 10 - 'A', null),
            new SyntheticFont.Segment('a', 'c', 0, [20, 0, 22]),
        ]));
        var info = TrueTypeInfo.Parse(font);

        // 'B' is 66 + (10 - 65) = 11 by delta, while 'a' takes the first array entry, 20. 'b' has
        // a zero entry and 'D' lies in no segment, and both come out as glyph 0.
        Assert.Equal([10, 11, 12, 20, 0, 22, 0], new[] { 'A', 'B', 'C', 'a', 'b', 'c', 'D' }.Select(c => info.Characters.GlyphIndex(c)));
        // Six codepoints lie in the segments, but 'b' has no glyph and is not counted.
        Assert.Equal(5, info.Characters.Count);
    }

    [Fact]
    public void Segment_map_delta_wraps_around_at_65536()
    {
        // 'X' + delta reaches glyph 65535; the next codepoint wraps to glyph 0 (missing) and then 1.
        var font = SyntheticFont.Build(SyntheticFont.SegmentMap([new SyntheticFont.Segment('X', 'Z', 0xFFFF - 'X', null)]));
        // The delta is 65535 - 88 = 65447. 'Y' gives 89 + 65447 = 65536, which is 0 modulo 65536,
        // and 'Z' gives 1.
        var map = TrueTypeInfo.Parse(font).Characters;

        Assert.Equal([0xFFFF, 0, 1], new[] { 'X', 'Y', 'Z' }.Select(c => map.GlyphIndex(c)));
    }

    [Fact]
    public void Group_map_reaches_past_the_basic_plane_and_wins_over_the_segment_map()
    {
        // Both maps cover 'A' with different glyphs, 1 in the segment map and 5 in the group map,
        // so the result shows which of them was used.
        var font = SyntheticFont.Build(
            SyntheticFont.SegmentMap([new SyntheticFont.Segment('A', 'A', 1 - 'A', null)]),
            SyntheticFont.GroupMap([('A', 'B', 5), (0x20000, 0x20002, 7)]));
        var map = TrueTypeInfo.Parse(font).Characters;

        // A group numbers its glyphs upwards from its start: 0x20002 is 7 + 2 = 9, and 0x20003 is
        // just past the end and gives 0.
        Assert.Equal([5, 6, 7, 9, 0], new[] { 'A', 'B', 0x20000, 0x20002, 0x20003 }.Select(map.GlyphIndex));
    }

    [Fact]
    public void Glyphs_past_the_metrics_array_share_its_last_advance()
    {
        var info = TrueTypeInfo.Parse(SyntheticFont.Build(SyntheticFont.SegmentMap([new SyntheticFont.Segment('A', 'A', 0, null)])));

        // The index is well past the end of the array, so the lookup must fall back to the last
        // entry instead of failing.
        Assert.Equal(SyntheticFont.Advances[^1], info.AdvanceWidth(SyntheticFont.Advances.Length + 10));
        Assert.Equal(SyntheticFont.Advances[1], info.AdvanceWidth(1));
        Assert.Equal(SyntheticFont.UnitsPerEm, info.UnitsPerEm);
        Assert.Equal((SyntheticFont.Ascender, SyntheticFont.Descender), (info.Ascender, info.Descender));
    }

    /// <summary>
    /// Pairs a piece of the expected message with the bytes that should cause it. The cases go from
    /// a wrong start, through files cut short, to complete fonts that lack a usable character map.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles()
    {
        var good = SyntheticFont.Build(SyntheticFont.SegmentMap([new SyntheticFont.Segment('A', 'A', 0, null)]));
        return new TheoryData<string, byte[]>
        {
            { "start like", "hello, not a font at all"u8.ToArray() },
            { "collection", "ttcf\0\u0001\0\0\0\0\0\u0001"u8.ToArray() },
            { "ends early", good[..40] },
            { "ends early", [0, 1, 0, 0] },
            { "no 'cmap' table", SyntheticFont.Build() },
            { "no Unicode subtable", SyntheticFont.Build(SyntheticFont.SymbolMap()) },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Damaged_files_are_refused_with_the_reason(string reason, byte[] data)
    {
        // Damage must surface as InvalidFontException; Throws does not accept another type, such
        // as an index error from reading past the end.
        var error = Assert.Throws<InvalidFontException>(() => TrueTypeInfo.Parse(data));

        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void Loading_a_missing_file_names_it()
    {
        var error = Assert.Throws<InvalidFontException>(() => TrueTypeInfo.Load("/nonexistent/font.ttf"));

        Assert.Contains("/nonexistent/font.ttf", error.Message);
    }
}
