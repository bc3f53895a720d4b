/*
 * Checks which font of an ordered list FontChooser picks for a codepoint. The answer is an index
 * into that list, or -1 when no font has the character.
 */
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Tests.Text;

public class FontChooserTests
{
    /// <summary>
    /// Lazy, so the files are read only when a test asks for them. Skipped tests and the one with
    /// fake fonts then run on machines without these fonts. The order fixes the indices expected
    /// below.
    /// </summary>
    private static readonly Lazy<FontChooser> Installed = new(() => new FontChooser(
    [
        new TrueTypeFace(SystemFonts.Latin, TrueTypeInfo.Load(SystemFonts.Latin)),
        new TrueTypeFace(SystemFonts.Arabic, TrueTypeInfo.Load(SystemFonts.Arabic)),
        new TrueTypeFace(SystemFonts.Chinese, TrueTypeInfo.Load(SystemFonts.Chinese)),
    ]));

    [FontTheory(SystemFonts.Latin, SystemFonts.Arabic, SystemFonts.Chinese)]
    [InlineData('A', 0)]
    [InlineData('õ', 0)]
    [InlineData('Ц', 0)]
    [InlineData('7', 0)]
    [InlineData(' ', 0)]
    [InlineData('س', 1)]
    [InlineData(0xFEB3, 1)]
    [InlineData(0xFEFB, 1)]
    [InlineData('٣', 1)]
    [InlineData('石', 2)]
    [InlineData('價', 2)]
    [InlineData('，', 2)]
    [InlineData(0x10FFFD, -1)]
    public void Each_codepoint_goes_to_the_first_font_that_has_it(int codepoint, int expected)
    {
        Assert.Equal(expected, Installed.Value.FaceFor(codepoint));
    }

    [Fact]
    public void A_mark_stays_in_the_font_of_its_letter_when_that_font_has_it()
    {
        // The first font has nothing but the mark, so plain list order gives 0. Only a base letter
        // in font 1, which also has the mark, changes the answer to 1.
        var faces = new[]
        {
            new FakeFace("first", c => c == 0x064E),
            new FakeFace("second", _ => true),
        };
        var chooser = new FontChooser(faces);

        Assert.Equal(1, chooser.FaceFor(0x064E, baseFace: 1));
        Assert.Equal(0, chooser.FaceFor(0x064E, baseFace: -1));
        Assert.Equal(0, chooser.FaceFor(0x064E));
    }
}
