/*
 * Draws atlases without a cache and checks where their cells lie and whether anything was drawn in
 * them. The main test gathers the frames of all registered art, groups them by texture and reads
 * each page back as an image to test bounds, content and overlap. The other test builds the same
 * art at two scales and compares cell widths.
 */
using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Tests.Text;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>Draws the real atlas in the shared hidden window: run under a display (xvfb-run in CI).</summary>
[Trait("Category", "Display")]
[Collection(TextWindowCollection.Name)]
public sealed class AtlasDisplayTests
{
    [Theory]
    [InlineData(0.71f)]
    [InlineData(1f)]
    public void Every_art_gets_a_drawn_cell_per_frame_inside_its_page_and_no_cells_overlap(float scale)
    {
        var registry = LevelArt.CreateRegistry();
        using var atlas = SpriteAtlas.Build(registry, scale);

        Assert.InRange(atlas.PageCount, 1, 3);
        // A name without an entry becomes null here, so the next line reports it as a failed
        // check.
        var entries = registry.Names.Select(name => atlas.TryGet(name, out var entry) ? entry : null).ToList();
        Assert.DoesNotContain(null, entries);
        // Distinct drops an entry that several names share; otherwise its cells would be listed
        // twice and seem to overlap themselves.
        var cells = entries.Distinct().SelectMany(e => e!.Frames.Select(frame => (Art: e.Art.GetType().Name, Cell: frame))).ToList();
        // Cells on different pages may have the same coordinates, so they are compared within one
        // texture.
        foreach (var page in cells.GroupBy(c => c.Cell.Texture.Id))
        {
            var image = Raylib.LoadImageFromTexture(page.First().Cell.Texture);
            try
            {
                var list = page.ToList();
                for (var i = 0; i < list.Count; i++)
                {
                    var (art, cell) = list[i];
                    var s = cell.Source;
                    Assert.True(s.X >= 0 && s.Y >= 0 && s.X + s.Width <= image.Width && s.Y + s.Height <= image.Height, $"{art} leaves its page");
                    Assert.True(DrawnShare(image, s) > 0.03f, $"{art} drew (almost) nothing");
                    // Starting after i checks each pair once and keeps a cell from being compared
                    // with itself.
                    for (var j = i + 1; j < list.Count; j++)
                    {
                        var o = list[j].Cell.Source;
                        // Two cells are apart if one ends before the other starts on either axis.
                        // Sharing an edge is allowed: a cell from 0 to 10 and one starting at 10
                        // pass.
                        var apart = s.X + s.Width <= o.X || o.X + o.Width <= s.X || s.Y + s.Height <= o.Y || o.Y + o.Height <= s.Y;
                        Assert.True(apart, $"{art} and {list[j].Art} overlap");
                    }
                }
            }
            finally
            {
                // A failed assertion throws, so the native image is released in finally.
                Raylib.UnloadImage(image);
            }
        }
    }

    [Fact]
    public void A_larger_size_class_draws_larger_cells()
    {
        var registry = new SpriteArtRegistry().Add(new CoinArt(), "coin");
        using var small = SpriteAtlas.Build(registry, 0.5f);
        using var large = SpriteAtlas.Build(registry, 1f);

        small.TryGet("coin", out var a);
        large.TryGet("coin", out var b);

        // The cell width follows the scale: 70 pixels at 1 and half of that at 0.5.
        Assert.Equal(35f, a.Frames[0].Source.Width);
        Assert.Equal(70f, b.Frames[0].Source.Width);
    }

    // The share of a cell's pixels with some alpha, sampled on a grid.
    private static float DrawnShare(Image image, Rectangle cell)
    {
        int drawn = 0, total = 0;
        // Steps of 2 both ways look at about one pixel in four: a cell of 70 by 70 takes 35 * 35 =
        // 1225 samples.
        for (var y = (int)cell.Y; y < (int)(cell.Y + cell.Height); y += 2)
        {
            for (var x = (int)cell.X; x < (int)(cell.X + cell.Width); x += 2)
            {
                total++;
                if (Raylib.GetImageColor(image, x, y).A > 0) drawn++;
            }
        }
        // A cell with no area gives 0, which the caller's minimum share rejects, instead of
        // dividing by zero.
        return total == 0 ? 0f : (float)drawn / total;
    }
}
