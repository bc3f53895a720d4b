/*
 * Checks the whole path from a string to placed glyphs: Arabic joining, font choice, display
 * order, line breaks and measuring. Most tests use two fake fonts with simple widths, so expected
 * values can be added up by hand. Layout gives positions in ems, while Measure and MeasureWidth
 * scale them to a font size in pixels. The last test repeats the measuring with installed fonts.
 */
using System.Numerics;
using Gusher.Desktop.Text;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Text;

public class TextLayoutEngineTests
{
    /// <summary>
    /// Its line height of 1.2 em differs from the 1 em of the Arabic font, so the measured heights
    /// show which font sets the line.
    /// </summary>
    private static readonly FakeFace Latin = new("latin", c => c < 0x0600, ascent: 0.9f, descent: 0.3f);
    /// <summary>
    /// The second range holds the joined letter forms that shaping produces. Without it shaped
    /// Arabic would find no font.
    /// </summary>
    private static readonly FakeFace Arabic = new("arabic", c => c is >= 0x0600 and <= 0x06FF or >= 0xFE70 and <= 0xFEFF);

    [Theory]
    [InlineData("", 0f, 0f)]
    [InlineData("abc", 3f, 1.2f)]
    [InlineData("a b", 2.5f, 1.2f)]
    [InlineData("ab\ncde", 3f, 2.4f)]
    [InlineData("ab\n", 2f, 2.4f)]
    [InlineData("ab\r\ncd", 2f, 2.4f)]
    [InlineData("a\tb", 2.5f, 1.2f)]
    [InlineData("a\u200Db\u200E", 2f, 1.2f)]
    [InlineData("e\u0301", 1f, 1.2f)]
    public void Measures_lines_from_advances_and_the_first_fonts_line_height(string text, float width, float height)
    {
        var size = new TextLayoutEngine([Latin, Arabic]).Measure(text, 20f);

        // The rows are in ems. A tab is as wide as a space, joiners and direction marks take no
        // room, and \r\n is one break. A final newline adds an empty line, but empty text has no
        // height. U+0301 adds nothing although FakeFace would give it a full em.
        Assert.Equal(new Vector2(width * 20f, height * 20f), size);
    }

    /// <summary>
    /// At size 10 a letter is 10 wide and a space 5, so "aaa bbb" takes 65 and fits in 80, while
    /// the full text needs 100. The space at the break is not counted. A wrap width of 0 means no
    /// wrapping.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 80f, 65f, 2)]
    [InlineData("aaa bbb ccc", 1000f, 100f, 1)]
    [InlineData("aaa bbb ccc", 0f, 100f, 1)]
    [InlineData("aaaaaa", 20f, 20f, 3)]
    public void Wraps_within_a_width_in_pixels(string text, float wrapWidth, float width, int lines)
    {
        var size = new TextLayoutEngine([Latin]).Measure(text, 10f, wrapWidth);

        Assert.Equal(new Vector2(width, lines * 12f), size);
    }

    [Fact]
    public void Is_the_engines_text_measurer()
    {
        ITextMeasurer measurer = new TextLayoutEngine([Latin]);

        // A trailing space does count on an unwrapped line: three letters of 10 and a space of 5.
        Assert.Equal(35f, measurer.MeasureWidth("Oil ", 10f));
    }

    // Read from the right: the words, the colon after them, then the amount, which itself reads left to right.
    [Theory]
    [InlineData("مبلغ القرض: $1,500", "$1,500 :", "مبلغ القرض")]
    [InlineData("مبلغ القرض:$1500", "$1500:", "مبلغ القرض")]
    [InlineData("مبلغ القرض: 1,500$", "1,500$ :", "مبلغ القرض")]
    [InlineData("فائدة: 23٪", "23٪ :", "فائدة")]
    public void An_arabic_money_line_keeps_its_amount_whole_with_the_colon_between_words_and_amount(string text, string left, string words)
    {
        var line = new TextLayoutEngine([Latin, Arabic]).Layout(text).Lines.Single();

        var drawn = string.Concat(line.Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint)));
        // The words are shaped first and then reversed, because the form of a letter depends on
        // its neighbours in logical order. Reversing by char works as these words have no marks or
        // surrogate pairs.
        Assert.Equal(left + new string(new ArabicShaper().Shape(words).Reverse().ToArray()), drawn);
        Assert.Equal(TextDirection.RightToLeft, line.Direction);
    }

    [Fact]
    public void Arabic_is_joined_reversed_and_drawn_with_the_arabic_font()
    {
        var line = new TextLayoutEngine([Latin, Arabic]).Layout("سعر 12").Lines.Single();

        Assert.Equal([0x0031, 0x0032, 0x0020, 0xFEAE, 0xFECC, 0xFEB3], line.Glyphs.Select(g => g.Codepoint));
        Assert.Equal([0, 0, 0, 1, 1, 1], line.Glyphs.Select(g => g.FaceIndex));
        // The two digits take 1 em each and the space half an em, so the Arabic starts at 2.5. The
        // space belongs to font 0, the first one that has it.
        Assert.Equal([0f, 1f, 2f, 2.5f, 3.5f, 4.5f], line.Glyphs.Select(g => g.X));
        Assert.Equal(TextDirection.RightToLeft, line.Direction);
    }

    [Fact]
    public void Reversed_pieces_keep_their_order_when_laid_out_left_to_right()
    {
        var glyphs = new TextLayoutEngine([Latin, Arabic]).Layout("بب 5", direction: TextDirection.LeftToRight).Lines.Single().Glyphs;

        // U+FE91 is the initial form and U+FE90 the final one, so the pair was joined in logical
        // order before it was reversed.
        Assert.Equal([0xFE90, 0xFE91, ' ', '5'], glyphs.Select(g => g.Codepoint));
    }

    [Fact]
    public void A_mark_takes_no_room_and_is_centred_on_its_letter()
    {
        var glyphs = new TextLayoutEngine([Latin, Arabic]).Layout("بَب").Lines.Single().Glyphs;

        // The first letter ends up on the right, from 1 to 2, and the mark is placed at its
        // middle, 1.5. The mark between the two letters does not stop them from joining.
        Assert.Equal([(0xFE90, 0f, false), (0xFE91, 1f, false), (0x064E, 1.5f, true)], glyphs.Select(g => (g.Codepoint, g.X, g.IsMark)));
    }

    [Fact]
    public void Characters_no_font_has_are_drawn_as_a_question_mark_and_reported_once()
    {
        var log = new MemoryLog();
        var engine = new TextLayoutEngine([Latin], log);

        var glyphs = engine.Layout("a石石").Lines.Single().Glyphs;

        Assert.Equal(['a', '?', '?'], glyphs.Select(g => g.Codepoint));
        // U+77F3 is the character that occurs twice in the text, yet only one entry is logged for
        // it.
        Assert.Single(log.Entries, e => e.Message.Contains("U+77F3") && e.Level == LogLevel.Debug);
    }

    [Fact]
    public void Glyphs_needed_lists_joined_forms_per_font()
    {
        var needed = new TextLayoutEngine([Latin, Arabic]).GlyphsNeeded("لا 1").ToList();

        // Each pair is a font index and a codepoint. Lam and alef fuse into the single ligature
        // U+FEFB, so the separate letters are not asked for.
        Assert.Equal([(0, '1'), (0, ' '), (1, 0xFEFB)], needed);
    }

    [FontFact(SystemFonts.Latin, SystemFonts.Arabic, SystemFonts.Chinese)]
    public void Installed_fonts_measure_at_a_common_em()
    {
        var catalog = FontCatalog.Discover(null, ["/usr/share/fonts/truetype/noto", "/usr/share/fonts/truetype/droid"], new MemoryLog());
        var engine = new TextLayoutEngine(catalog.Faces);
        var noto = TrueTypeInfo.Load(SystemFonts.Latin);
        var arabic = TrueTypeInfo.Load(SystemFonts.Arabic);

        var expectedLatin = "Oil price".Sum(c => noto.AdvanceEm(c)) * 64f;
        var isolatedArabic = "\uFEB1\uFECB\uFEAD".Sum(c => arabic.AdvanceEm(c)) * 64f;

        Assert.Equal(expectedLatin, engine.MeasureWidth("Oil price", 64f), 3);
        // Joined letters are narrower than isolated ones, so a width clearly below the isolated
        // sum shows that shaping took place before measuring.
        Assert.InRange(engine.MeasureWidth("سعر", 64f), 0.3f * isolatedArabic, 0.9f * isolatedArabic);
        // A Chinese character is about one em wide, so four of them at size 64 should take between
        // 230.4 and 268.8 pixels.
        Assert.InRange(engine.MeasureWidth("石油价格", 64f), 4 * 0.9f * 64f, 4 * 1.05f * 64f);
        Assert.Equal(engine.MeasureWidth("石油价格", 64f), engine.MeasureWidth("石油價格", 64f));
    }
}
