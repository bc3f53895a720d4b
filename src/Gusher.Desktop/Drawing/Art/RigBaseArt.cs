using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The rig's frame: a lattice derrick on a concrete pad, with the wellhead at its foot and a flag on top. The well's
/// casing hangs below the pad through the surface strip down to the ground line, where the rig's pipe node sits: the
/// rig stands on the surface, its pipes start a world unit lower.
/// </summary>
internal sealed class RigBaseArt : IOverhangingArt
{
    /// <summary>Design pixels from the pad's foot down to the ground line.</summary>
    public const float CasingLength = 100f;

    private const float Height = 220f;
    private const float Axis = 70f;

    public Vector2 Size => new(140f, Height + CasingLength);

    public float Overhang => CasingLength;

    public void Draw(ArtCanvas c, int frame)
    {
        var steel = Ink.Hex("#C0583A");
        var dark = Ink.Outline(steel);
        Vector2 footLeft = new(34f, 200f), footRight = new(106f, 200f), topLeft = new(60f, 22f), topRight = new(80f, 22f);
        for (var i = 0; i < 6; i++)
        {
            var t0 = i / 6f;
            var t1 = (i + 1) / 6f;
            var l0 = Vector2.Lerp(footLeft, topLeft, t0);
            var r0 = Vector2.Lerp(footRight, topRight, t0);
            var l1 = Vector2.Lerp(footLeft, topLeft, t1);
            var r1 = Vector2.Lerp(footRight, topRight, t1);
            c.Line(l0, r1, 3f, dark);
            c.Line(r0, l1, 3f, dark);
            c.Line(l1, r1, 3.5f, steel);
        }
        c.Bar(footLeft, topLeft, 8f, steel, 2f);
        c.Bar(footRight, topRight, 8f, steel, 2f);
        c.LitBox(52f, 12f, 36f, 14f, 3f, Palette.DarkSteel, 2f);
        c.Line(new Vector2(70f, 12f), new Vector2(70f, -4f), 3f, Palette.DarkSteel);
        c.Triangle(new Vector2(71f, -2f), new Vector2(96f, 4f), new Vector2(71f, 10f), Palette.Safety);
        c.LitBox(4f, 196f, 132f, 24f, 5f, Ink.Hex("#B9B2A6"), 2.5f);
        c.LitBox(60f, 170f, 20f, 28f, 3f, Palette.Steel, 2f);
        c.Disc(70f, 172f, 7f, Palette.Stop, 2f);
        Casing(c);
    }

    // A tube lit from the left like the pipes it leads into, a flange under the pad and a collar halfway down.
    private static void Casing(ArtCanvas c)
    {
        var bottom = Height + CasingLength;
        c.Rect(Axis - 6f, Height, 12f, CasingLength, Ink.Outline(Palette.Steel));
        c.GradientH(Axis - 4.5f, Height, 4.5f, CasingLength, Ink.Shade(Palette.Steel, 0.45f), Palette.Steel);
        c.GradientH(Axis, Height, 4.5f, CasingLength, Palette.Steel, Palette.DarkSteel);
        c.LitBox(Axis - 15f, Height, 30f, 9f, 2f, Palette.DarkSteel, 2f);
        var collar = Height + CasingLength * 0.45f;
        c.Rect(Axis - 8f, collar, 16f, 7f, Ink.Outline(Palette.DarkSteel));
        c.GradientH(Axis - 7f, collar + 1f, 14f, 5f, Ink.Shade(Palette.Steel, 0.3f), Palette.DarkSteel);
        c.Rect(Axis - 8f, bottom - 7f, 16f, 7f, Ink.Outline(Palette.DarkSteel));
    }
}
