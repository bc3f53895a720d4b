/*
 * Turns the frame number into one phase angle from which the whole pose follows: its sine tilts
 * the beam, and the crank pin circles by the same angle. Points on the beam and head are given in
 * the beam's own axes and rotated about the pivot, so they move as one piece. The base, the posts
 * and the crank's centre stay still.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The pumpjack in eight frames of one stroke: the walking beam rocks on its post, the horse head at the left dips
/// and rises, the crank with its counterweight turns at the right.
/// </summary>
internal sealed class PumpjackArt : ISpriteArt
{
    public const int FrameCount = 8;
    private const float BeamTilt = 13f;

    public Vector2 Size => new(130f, 70f);

    public int Frames => FrameCount;

    public void Draw(ArtCanvas c, int frame)
    {
        // Dividing by FrameCount makes frame 8 equal frame 0, so the stroke loops without a jump.
        // Frame 2 is a quarter turn, with the full tilt of 13 degrees.
        var phase = frame * MathF.Tau / FrameCount;
        var tilt = MathF.Sin(phase) * BeamTilt * MathF.PI / 180f;
        var frameColor = Ink.Hex("#3D4B5C");
        var beamColor = Palette.Safety;
        var pivot = new Vector2(66f, 22f);
        c.LitBox(40f, 62f, 84f, 8f, 2f, Palette.DarkSteel, 1.5f);
        c.Bar(new Vector2(50f, 64f), pivot, 7f, frameColor, 2f);
        c.Bar(new Vector2(82f, 64f), pivot, 7f, frameColor, 2f);
        var crank = new Vector2(104f, 50f);
        // A quarter turn ahead of the phase: at frame 0 the pin is straight below the crank's
        // centre, at (104, 61).
        var crankPin = crank + new Vector2(MathF.Cos(phase + MathF.PI / 2f), MathF.Sin(phase + MathF.PI / 2f)) * 11f;
        var (sin, cos) = MathF.SinCos(tilt);
        // Height on the canvas grows downwards, so up is subtracted. At frame 2 the tail, Beam(38,
        // 0), lies at about (103, 30.5).
        Vector2 Beam(float along, float up) => pivot + new Vector2(along * cos + up * sin, along * sin - up * cos);
        var tail = Beam(38f, 0f);
        c.Bar(tail, crankPin, 4f, frameColor, 1.5f);
        c.Bar(crank, crankPin, 9f, Palette.Stop, 2f);
        c.Disc(crankPin.X, crankPin.Y, 9f, Palette.DarkSteel, 2f);
        c.Disc(crank.X, crank.Y, 3.5f, Palette.Steel, 1.5f);
        c.Bar(Beam(-44f, 0f), tail, 9f, beamColor, 2f);
        Span<Vector2> head = [Beam(-40f, 7f), Beam(-56f, 5f), Beam(-62f, -6f), Beam(-58f, -18f), Beam(-46f, -8f)];
        c.Polygon(head, Ink.Outline(beamColor));
        Span<Vector2> inner = [Beam(-41f, 4f), Beam(-54f, 3f), Beam(-59f, -5f), Beam(-56f, -14f), Beam(-45f, -6f)];
        c.Polygon(inner, beamColor);
        // The rod takes its x from the moving head but ends at a fixed height, so it stays upright
        // while its length changes.
        var rodTop = Beam(-60f, -10f);
        c.Line(rodTop, new Vector2(rodTop.X, 66f), 2f, Palette.Ink900);
        c.Disc(pivot.X, pivot.Y, 4.5f, Palette.Steel, 1.5f);
    }
}
