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

    [Fact]
    public void Greying_a_rectangle_keeps_lightness_order_and_alpha_and_leaves_the_rest_alone()
    {
        // A row of four pixels, the middle two greyed: dark red, then bright yellow, all half transparent.
        byte[] pixels = [10, 20, 30, 128, 120, 0, 0, 128, 250, 230, 40, 128, 1, 2, 3, 4];

        AtlasPixels.Greyen(pixels, 4, 1, 0, 2, 1);

        Assert.Equal(new byte[] { 10, 20, 30, 128 }, pixels[..4]);
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, pixels[12..]);
        Assert.True(pixels[4] == pixels[5] && pixels[5] == pixels[6] && pixels[8] == pixels[9] && pixels[9] == pixels[10], "not grey");
        Assert.True(pixels[4] < pixels[8], "the lighter colour did not stay lighter");
        Assert.True(pixels[4] >= 70, "a greyed picture turned almost black");
        Assert.Equal(128, pixels[7]);
        Assert.Equal(128, pixels[11]);
    }
}
