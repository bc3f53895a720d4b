/*
 * Packs lists of cell sizes into square pages and checks the slots by geometry, so another packing
 * order would pass as long as cells keep their size, their distance and their place inside the
 * page.
 */
using Gusher.Desktop.Drawing.Art;

namespace Gusher.Desktop.Tests.Drawing;

public class AtlasPackerTests
{
    [Theory]
    [InlineData(256, 2, new[] { 10, 20, 30, 40, 50, 60 })]
    [InlineData(256, 2, new[] { 252, 1, 252, 252, 1, 1 })]
    [InlineData(128, 3, new[] { 40, 40, 40, 40, 40, 40, 40, 40, 40, 40, 40, 40, 40, 40 })]
    [InlineData(512, 2, new[] { 300, 20, 5, 300, 200, 200, 17, 9, 120, 500, 64, 64, 64, 64 })]
    public void Cells_stay_inside_their_page_and_apart_by_the_padding(int pageSize, int padding, int[] sides)
    {
        // Pairs each side with the next and wraps at the end: 10, 20 … 60 gives (10, 20), (20, 30)
        // and so on to (60, 10).
        var sizes = Enumerable.Range(0, sides.Length).Select(i => (sides[i], sides[(i + 1) % sides.Length])).ToList();

        var slots = new AtlasPacker(pageSize, padding).Pack(sizes);

        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            // Slots come back in the order of the sizes, whatever order they were placed in.
            Assert.Equal(sizes[i], (slot.Width, slot.Height));
            // The padding also applies at the page's edges: a cell 252 wide on a page of 256 can
            // just start at 2.
            Assert.InRange(slot.X, padding, pageSize - padding - slot.Width);
            Assert.InRange(slot.Y, padding, pageSize - padding - slot.Height);
            for (var j = i + 1; j < slots.Length; j++)
            {
                var other = slots[j];
                if (other.Page != slot.Page) continue;
                // A full padding between the cells on one axis is enough.
                var apart = slot.X + slot.Width + padding <= other.X || other.X + other.Width + padding <= slot.X
                    || slot.Y + slot.Height + padding <= other.Y || other.Y + other.Height + padding <= slot.Y;
                Assert.True(apart, $"cells {i} {slot} and {j} {other} overlap or touch");
            }
        }
    }

    [Fact]
    public void Cells_that_fill_a_page_move_on_to_the_next_one()
    {
        var sizes = Enumerable.Repeat((60, 60), 9).ToList();

        var slots = new AtlasPacker(128, 2).Pack(sizes);

        // Two cells a side take 2 + 60 + 2 + 60 + 2 = 126 of 128, so a page holds four and nine
        // cells fill pages as 4, 4 and 1.
        Assert.Equal([0, 1, 2], slots.Select(s => s.Page).Distinct().Order());
        Assert.Equal(4, slots.Count(s => s.Page == 0));
    }

    /// <summary>
    /// A page of 128 with padding 2 leaves 124, so 125 is one too many either way; a side of zero
    /// is refused too.
    /// </summary>
    [Theory]
    [InlineData(125, 10)]
    [InlineData(10, 125)]
    [InlineData(0, 10)]
    public void A_cell_that_cannot_fit_any_page_is_refused(int width, int height)
    {
        var packer = new AtlasPacker(128, 2);

        Assert.Throws<ArgumentException>(() => packer.Pack([(width, height)]));
    }
}
