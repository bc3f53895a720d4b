using Gusher.Desktop.Drawing.Art;

namespace Gusher.Desktop.Tests.Drawing;

public class AtlasPixelsTests
{
    [Theory]
    [InlineData(255, 4, 255, 255)]
    [InlineData(255, 2, 255, 128)]
    [InlineData(128, 4, 255, 128)]
    [InlineData(128, 1, 255, 32)]
    public void Halving_averages_coverage_and_keeps_the_colour_at_soft_edges(int drawnAlpha, int drawnCount, int red, int alpha)
    {
        // A 2 × 2 block where some pixels hold pure red at some alpha, premultiplied as blending leaves it.
        var source = new byte[2 * 2 * 4];
        for (var i = 0; i < drawnCount; i++)
        {
            source[i * 4] = (byte)(255 * drawnAlpha / 255);
            source[i * 4 + 3] = (byte)drawnAlpha;
        }

        var result = AtlasPixels.Halve(source, 2, 2, flipRows: false);

        Assert.Equal(red, result[0], 1f);
        Assert.Equal(0, result[1]);
        Assert.Equal(alpha, result[3], 1f);
    }

    [Fact]
    public void Halving_a_read_back_target_turns_it_upside_down()
    {
        // 2 wide, 4 high: the top two rows white, the bottom two clear.
        var source = new byte[2 * 4 * 4];
        for (var i = 0; i < 4; i++) source.AsSpan(i * 4, 4).Fill(255);

        var upright = AtlasPixels.Halve(source, 2, 4, flipRows: false);
        var flipped = AtlasPixels.Halve(source, 2, 4, flipRows: true);

        Assert.Equal(([255, 0]), new[] { upright[3], upright[7] });
        Assert.Equal(([0, 255]), new[] { flipped[3], flipped[7] });
    }

    [Fact]
    public void Odd_sizes_are_refused()
    {
        Assert.Throws<ArgumentException>(() => AtlasPixels.Halve(new byte[3 * 2 * 4], 3, 2, flipRows: false));
    }

    [Fact]
    public void Bleeding_gives_empty_pixels_the_colour_of_their_drawn_neighbours_and_leaves_them_empty()
    {
        // A row of four: a green pixel, then three empty ones.
        var pixels = new byte[4 * 4];
        pixels[1] = 200;
        pixels[3] = 255;

        AtlasPixels.Bleed(pixels, 4, 1, passes: 2);

        Assert.Equal(new byte[] { 0, 200, 0, 255, 0, 200, 0, 0, 0, 200, 0, 0, 0, 0, 0, 0 }, pixels);
    }
}
