/*
 * Checks a GroundCover, a grid of cells over a world rectangle that stamps cut open, and the
 * GroundCoverStamp component that cuts from an object's transform. Most tests build the same 400 ×
 * 100 cell cover, stamp it directly with a circle, box or mask, and then query points, counts or
 * the version. The component tests step the host instead, since those cuts happen as part of a
 * frame. Resetting, setting the bounds or changing the resolution covers everything again.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Engine.Tests.Rendering;

public class GroundCoverTests
{
    // 20 × 5 world units from (−10, −6), 20 cells per unit: 400 × 100 cells of 0.05 units.
    private static GroundCover Cover(HeadlessHost? host = null)
    {
        // Passing a host lets several covers and stamp objects share one engine. Without one, each
        // cover gets an engine to itself.
        var cover = new GameObject((host ?? new HeadlessHost()).Engine, "landMask").AddComponent<GroundCover>();
        cover.SetBounds(new Vector2(-10f, -6f), new Vector2(20f, 5f));
        return cover;
    }

    [Fact]
    public void A_new_cover_hides_its_whole_rectangle()
    {
        var cover = Cover();

        Assert.Equal(400, cover.Width);
        Assert.Equal(100, cover.Height);
        Assert.Equal(400 * 100, cover.Mask.Length);
        Assert.Equal(0f, cover.UncoveredFraction);
        Assert.All(cover.Mask.ToArray(), cell => Assert.Equal(GroundCover.Covered, cell));
    }

    /// <summary>
    /// The far edges are the delicate case: x = 10 works out to column (10 + 10) × 20 = 400, one
    /// past the last column 399, yet it must still count as hidden. NaN counts as outside and
    /// therefore open.
    /// </summary>
    [Theory]
    [InlineData(0f, -3f, false)]
    [InlineData(-10f, -6f, false)]
    [InlineData(10f, -1f, false)]
    [InlineData(-10f, -1f, false)]
    [InlineData(-10.001f, -3f, true)]
    [InlineData(10.001f, -3f, true)]
    [InlineData(0f, -0.999f, true)]
    [InlineData(0f, -6.001f, true)]
    [InlineData(0f, 50f, true)]
    [InlineData(float.NaN, -3f, true)]
    public void Points_are_hidden_inside_the_rectangle_edges_included_and_open_outside(float x, float y, bool uncovered)
    {
        Assert.Equal(uncovered, Cover().IsUncovered(new Vector2(x, y)));
    }

    /// <summary>
    /// The diagonal rows tell a disc from a square: an offset of 0.72 on both axes is 1.018 from
    /// the centre and stays covered, while 0.68 is 0.962 away and is cut.
    /// </summary>
    [Theory]
    [InlineData(0f, -3f, true)]
    [InlineData(0.95f, -3f, true)]
    [InlineData(0f, -2.05f, true)]
    [InlineData(0.72f, -2.28f, false)]
    [InlineData(0.68f, -2.32f, true)]
    [InlineData(1.05f, -3f, false)]
    [InlineData(0f, -4.1f, false)]
    public void A_circle_stamp_uncovers_its_disc_only(float x, float y, bool uncovered)
    {
        var cover = Cover();

        var cut = cover.Stamp(new Vector2(0f, -3f), 1f);

        Assert.Equal(uncovered, cover.IsUncovered(new Vector2(x, y)));
        // A radius of 1 unit is 20 cells, so the disc holds about π × 400 = 1257 cells. The 3%
        // margin allows for cells on the rim.
        Assert.InRange(cut, (int)(MathF.PI * 400f * 0.97f), (int)(MathF.PI * 400f * 1.03f));
        Assert.Equal(cut / 40000f, cover.UncoveredFraction, 5);
    }

    [Fact]
    public void A_stamp_over_the_edge_cuts_only_what_lies_inside()
    {
        var cover = Cover();

        var cut = cover.Stamp(new Vector2(-10f, -6f), 1f);

        // The centre sits on the lower left corner, so a quarter of the disc, about π × 100 = 314
        // cells, lies inside.
        Assert.InRange(cut, (int)(MathF.PI * 100f * 0.95f), (int)(MathF.PI * 100f * 1.05f));
        Assert.True(cover.IsUncovered(new Vector2(-10f, -6f)));
        Assert.Equal(GroundCover.Uncovered, cover.GetRow(0)[0]);
        // Row 0 is the bottom row. Column 25 starts 1.25 units from the corner, beyond the radius,
        // and row 99 is at the top.
        Assert.Equal(GroundCover.Covered, cover.GetRow(0)[25]);
        Assert.Equal(GroundCover.Covered, cover.GetRow(99)[0]);
        Assert.Equal(0, cover.Stamp(new Vector2(30f, -3f), 2f));
    }

    [Theory]
    [InlineData(0f, 1.9f, 0f, true)]
    [InlineData(0f, 2.1f, 0f, false)]
    [InlineData(0f, 0f, 0.4f, true)]
    [InlineData(0f, 0f, 0.6f, false)]
    [InlineData(90f, 0f, 1.9f, true)]
    [InlineData(90f, 1.9f, 0f, false)]
    [InlineData(45f, 1.3f, 1.3f, true)]
    [InlineData(45f, 1.3f, -1.3f, false)]
    public void A_box_stamp_turns_with_its_rotation(float rotation, float dx, float dy, bool uncovered)
    {
        var cover = Cover();

        // The box reaches 2 units along its length and 0.5 across. Turned by 45 degrees, (1.3,
        // 1.3) lies 1.84 along the length and is cut, while (1.3, -1.3) lies 1.84 across it and is
        // not.
        cover.Stamp(new Vector2(0f, -3f), new Vector2(4f, 1f), rotation);

        Assert.Equal(uncovered, cover.IsUncovered(new Vector2(dx, -3f + dy)));
    }

    [Fact]
    public void A_mask_stamp_cuts_where_the_mask_is_set()
    {
        var cover = Cover();
        // The first string is the upper row, so the set cells are the upper left and lower right
        // quarters of the 2 × 2 stamp. Rows of unequal length are refused.
        var mask = StampMask.FromRows(
            "#.",
            ".#");

        cover.Stamp(new Vector2(0f, -3f), new Vector2(2f, 2f), 0f, mask);

        Assert.True(cover.IsUncovered(new Vector2(-0.5f, -2.5f)));
        Assert.True(cover.IsUncovered(new Vector2(0.5f, -3.5f)));
        Assert.False(cover.IsUncovered(new Vector2(0.5f, -2.5f)));
        Assert.False(cover.IsUncovered(new Vector2(-0.5f, -3.5f)));
        Assert.Throws<ArgumentException>(() => StampMask.FromRows("##", "#"));
    }

    [Fact]
    public void Version_changes_only_when_cells_change()
    {
        var cover = Cover();
        var start = cover.Version;

        cover.Stamp(new Vector2(0f, -3f), 0.5f);
        var afterCut = cover.Version;
        // Repeating a stamp finds its cells already open and a zero radius reaches none, so both
        // return 0 and leave the version alone.
        Assert.Equal(0, cover.Stamp(new Vector2(0f, -3f), 0.5f));
        Assert.Equal(0, cover.Stamp(new Vector2(0f, -3f), 0f));
        Assert.Equal(afterCut, cover.Version);

        cover.Reset();
        Assert.True(cover.Version > afterCut);
        Assert.True(afterCut > start);
        Assert.False(cover.IsUncovered(new Vector2(0f, -3f)));
        Assert.Equal(0f, cover.UncoveredFraction);
    }

    [Fact]
    public void Stamps_made_again_after_the_cover_is_covered_again_cut_as_the_first_time()
    {
        var cover = Cover();
        // The centres are 1.5 apart and the discs 0.8 wide, so they do not overlap and each count
        // is independent of the others.
        var centres = Enumerable.Range(0, 3).Select(i => new Vector2(-9f + i * 1.5f, -3f)).ToList();
        // ToList makes the stamps happen here and keeps their counts. The later Select calls
        // without it cut while Assert.Equal walks through them.
        var first = centres.Select(c => cover.Stamp(c, 0.4f)).ToList();
        Assert.All(first, cut => Assert.True(cut > 0));
        Assert.All(centres, c => Assert.Equal(0, cover.Stamp(c, 0.4f)));

        cover.Reset();
        Assert.Equal(first, centres.Select(c => cover.Stamp(c, 0.4f)));

        // Setting the same rectangle again also covers everything, so the third round must cut as
        // much as the first.
        cover.SetBounds(new Vector2(-10f, -6f), new Vector2(20f, 5f));
        Assert.Equal(first, centres.Select(c => cover.Stamp(c, 0.4f)));
    }

    [Fact]
    public void Changing_the_resolution_covers_everything_again()
    {
        var cover = Cover();
        cover.Stamp(new Vector2(0f, -3f), 1f);

        cover.CellsPerUnit = 10f;

        Assert.Equal(200, cover.Width);
        Assert.Equal(50, cover.Height);
        Assert.False(cover.IsUncovered(new Vector2(0f, -3f)));
    }

    [Fact]
    public void A_stamp_object_cuts_at_its_position_scaled_size_after_each_frame()
    {
        var host = new HeadlessHost();
        var cover = Cover(host);
        var other = Cover(host);
        var obj = new GameObject(host.Engine, "stamp");
        obj.Transform.Position = new Vector3(2f, -3f, 0f);
        // Scale 0.5 times size 2 gives a stamp 1 unit wide, from x = 1.5 to 2.5, hence the probes
        // at 2.45 and 2.55.
        obj.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var stamp = obj.AddComponent<GroundCoverStamp>();
        stamp.Size = new Vector2(2f, 2f);

        host.Step();
        Assert.True(cover.IsUncovered(new Vector2(2.45f, -3f)));
        Assert.False(cover.IsUncovered(new Vector2(2.55f, -3f)));
        // While the stamp names no cover, it cuts each of the two in the engine. Once Cover is
        // set, the other one is left alone.
        Assert.True(other.IsUncovered(new Vector2(2f, -3f)));

        stamp.Cover = cover;
        obj.Transform.Position = new Vector3(-5f, -4f, 0f);
        host.Step();
        Assert.True(cover.IsUncovered(new Vector2(-5f, -4f)));
        Assert.False(other.IsUncovered(new Vector2(-5f, -4f)));

        var version = cover.Version;
        // The stamp has not moved, so cutting the same place in later frames changes no cells and
        // no version.
        host.Step(3);
        Assert.Equal(version, cover.Version);
    }

    [Fact]
    public void A_zero_size_or_hidden_stamp_cuts_nothing()
    {
        var host = new HeadlessHost();
        var cover = Cover(host);
        var obj = new GameObject(host.Engine, "stamp");
        obj.Transform.Position = new Vector3(0f, -3f, 0f);
        var stamp = obj.AddComponent<GroundCoverStamp>();
        stamp.Size = Vector2.Zero;

        host.Step(2);
        Assert.Equal(0f, cover.UncoveredFraction);

        // Hidden before it gets a real size, so no step ever sees a stamp that is both visible and
        // large enough to cut.
        obj.SetActive(false);
        stamp.Size = Vector2.One;
        host.Step(2);
        Assert.Equal(0f, cover.UncoveredFraction);

        obj.SetActive(true);
        host.Step();
        Assert.True(cover.IsUncovered(new Vector2(0f, -3f)));
    }
}
