/*
 * Checks the two steps behind the darkened rim of a cover: Distances turns a mask, where 0 is cut
 * and 255 is covered, into steps to the nearest cut, and Shade turns such a step count into a
 * brightness.
 */
using Gusher.Desktop.Drawing;

namespace Gusher.Desktop.Tests.Drawing;

public class CoverRimTests
{
    [Fact]
    public void Distances_count_cells_to_the_nearest_cut_and_stop_at_the_reach()
    {
        const int size = 15;
        var mask = Enumerable.Repeat((byte)255, size * size).ToArray();
        // Cuts the centre cell, row 7 and column 7, at index 112.
        mask[7 * size + 7] = 0;
        var distances = new byte[size * size];

        CoverRim.Distances(mask, size, size, distances);

        Assert.Equal(0, distances[7 * size + 7]);
        Assert.Equal(1, distances[7 * size + 8]);
        // A diagonal neighbour is one step away, just like one at the side.
        Assert.Equal(1, distances[8 * size + 8]);
        Assert.Equal(3, distances[4 * size + 7]);
        Assert.Equal(3, distances[7 * size + 10]);
        // The corner and the right edge are both 7 columns from the cut, and both stop at Reach.
        Assert.Equal(CoverRim.Reach, distances[0]);
        Assert.Equal(CoverRim.Reach, distances[7 * size + 14]);
    }

    [Fact]
    public void An_uncut_cover_has_no_rim()
    {
        var mask = Enumerable.Repeat((byte)255, 12).ToArray();
        var distances = new byte[12];

        CoverRim.Distances(mask, 4, 3, distances);

        // Without a cut the distances must still lead to full brightness.
        Assert.All(distances, d => Assert.Equal(1f, CoverRim.Shade(d)));
    }

    [Fact]
    public void The_cover_darkens_towards_a_cut()
    {
        var shades = Enumerable.Range(0, CoverRim.Reach + 1).Select(d => CoverRim.Shade((byte)d)).ToList();

        // Sorting must change nothing, so brightness doesn't fall as the distance grows, though
        // equal neighbours are allowed.
        Assert.Equal(shades.Order(), shades);
        Assert.True(shades[0] < 0.8f);
        Assert.Equal(1f, shades[^1]);
    }
}
