/*
 * Checks how a text is fitted to its box: kept as it is, wrapped, or made smaller. The fake face
 * gives letters, spaces and lines round widths and heights, so the expected sizes can be worked
 * out by hand from the em counts in each row.
 */
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Tests.Text;
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Tests.Drawing;

public class TextFitTests
{
    // Every letter one em wide, a space half an em, lines 1.2 em high.
    private static readonly TextFit Fit = new(new TextLayoutEngine([new FakeFace("latin", c => c < 0x0600, ascent: 0.9f, descent: 0.3f)]));

    /// <summary>
    /// In the rows, a wrap of 0 means the text is not wrapped; otherwise it is the box's width. The
    /// 6.59 is five steps down, 10 × 0.92^5, while 8.33 is 50 / 6 letters and 4 is 40 / 10 letters.
    /// </summary>
    [Theory]
    [InlineData("a text that fits across", "a text", 10f, 200f, 12f, 10f, 0f)]
    [InlineData("lines end where the text says", "aaa\nbbbbbbbb", 10f, 80f, 12f, 10f, 0f)]
    [InlineData("too wide but the box has room for two lines", "aaaa bbbb", 10f, 50f, 30f, 10f, 50f)]
    [InlineData("too wide for one line and too low for two: smaller in steps of 8 % until two lines fit", "aaaa bbbb", 10f, 50f, 14f, 6.59f, 50f)]
    [InlineData("one word too wide for the box is made as large as fits across, never broken, though the box has room for two lines", "aaaaaa", 10f, 50f, 30f, 8.33f, 0f)]
    [InlineData("a word too wide even at the smallest share is made smaller still, never broken", "Empréstimo", 10f, 40f, 30f, 4f, 0f)]
    [InlineData("the other words wrap at spaces once the widest word fits", "aaaaaaaaaa bb", 10f, 40f, 30f, 4f, 40f)]
    [InlineData("a text a rounding wider than its box is drawn as it is", "aaaa", 10f, 39.99f, 12f, 10f, 0f)]
    [InlineData("a text a rounding wider than its box wraps without breaking the word that nearly fits", "aaaa bbbb", 10f, 39.99f, 30f, 10f, 39.99f)]
    public void A_text_is_kept_wrapped_or_made_smaller_as_its_box_needs(string why, string text, float size, float width, float height,
        float fittedSize, float wrap)
    {
        var fitted = Fit.Fit(text, size, width, height, TextDirection.Auto);

        Assert.True(Math.Abs(fitted.Size - fittedSize) < 0.01f && fitted.Wrap == wrap, $"{why}: got {fitted}");
    }

    [Fact]
    public void A_text_far_too_long_for_its_box_stops_shrinking_at_the_smallest_share_and_wraps_at_its_spaces()
    {
        // At size 20 one "aa" already fills the width of 40 and one line the height of 24, so a
        // hundred words cannot fit.
        var fitted = Fit.Fit(string.Join(' ', Enumerable.Repeat("aa", 100)), 20f, 40f, 24f, TextDirection.Auto);

        // Steps of 8 % need not land on the smallest share exactly, so the size may stop up to one
        // step above it.
        Assert.InRange(fitted.Size, 20f * TextFit.SmallestShare, 20f * TextFit.SmallestShare / 0.92f);
        Assert.Equal(40f, fitted.Wrap);
    }
}
