/*
 * Paints the mayor on a 140 by 220 canvas in the pose given to the constructor; the frame argument
 * has no effect. Draw goes from back to front, because later shapes cover earlier ones: legs,
 * body, shirt and sash, arms, head, and last the hat. The pose changes just the legs, the arm on
 * the right and the mouth.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The mayor who guides the tutorial, facing right: a round man in a dark suit with a sash and a top hat, walking
/// (two strides), standing, or talking (mouth open and shut).
/// </summary>
internal sealed class MayorArt : ISpriteArt
{
    private readonly MayorPose _pose;

    public MayorArt(MayorPose pose)
    {
        _pose = pose;
    }

    public Vector2 Size => new(140f, 220f);

    public void Draw(ArtCanvas c, int frame)
    {
        var suit = Ink.Hex("#34405A");
        // Moves the feet by equal, opposite amounts. Walk1 puts them at x 44 and 96; Walk2 gives
        // 72 and 68, so the legs cross; other poses leave them under the hips at 58 and 82.
        var stride = _pose switch { MayorPose.Walk1 => 14f, MayorPose.Walk2 => -14f, _ => 0f };
        // Drawn first and darker, so it passes behind the other leg when Walk2 crosses them.
        c.Bar(new Vector2(58f, 170f), new Vector2(58f - stride, 206f), 20f, Ink.Shade(suit, -0.2f), 2.5f);
        c.Bar(new Vector2(82f, 170f), new Vector2(82f + stride, 206f), 20f, suit, 2.5f);
        c.LitBox(40f - stride, 204f, 30f, 14f, 6f, Palette.Ink900, 2f);
        c.LitBox(72f + stride, 204f, 30f, 14f, 6f, Palette.Ink900, 2f);
        c.Oval(70f, 140f, 48f, 46f, suit, 3f);
        c.Ellipse(56f, 122f, 22f, 16f, Ink.Alpha(Palette.White, 0.12f));
        Span<Vector2> shirt = [new(70f, 150f), new(56f, 98f), new(84f, 98f)];
        c.Polygon(shirt, Palette.White);
        c.Triangle(new Vector2(64f, 100f), new Vector2(76f, 100f), new Vector2(70f, 128f), Palette.Stop);
        c.Line(new Vector2(40f, 104f), new Vector2(104f, 170f), 10f, Palette.Gold);
        // Both talking poses keep the hand up, so alternating them moves the mouth and not the
        // arm.
        var wave = _pose is MayorPose.Talk1 or MayorPose.Talk2;
        c.Bar(new Vector2(108f, 112f), wave ? new Vector2(128f, 70f) : new Vector2(116f, 160f), 18f, suit, 2.5f);
        c.Disc(wave ? 128f : 116f, wave ? 66f : 164f, 9f, Palette.White, 2f);
        c.Bar(new Vector2(32f, 112f), new Vector2(24f, 160f), 18f, Ink.Shade(suit, -0.1f), 2.5f);
        c.Disc(24f, 164f, 9f, Palette.White, 2f);
        var skin = Palette.Skin;
        c.Disc(72f, 70f, 30f, skin, 3f);
        c.Circle(66f, 62f, 12f, Ink.Alpha(Palette.White, 0.2f));
        c.Circle(80f, 64f, 3.5f, Palette.Ink900);
        c.Circle(94f, 64f, 3.5f, Palette.Ink900);
        c.Ellipse(86f, 78f, 14f, 5f, Ink.Hex("#8A8A8A"));
        // Talk2 shares the closed mouth of the walking and idle poses.
        if (_pose == MayorPose.Talk1) c.Oval(88f, 88f, 6f, 5f, Ink.Hex("#8E3B36"), 1.5f);
        else c.Rect(82f, 87f, 12f, 2.5f, Palette.Ink900);
        c.Circle(92f, 76f, 4f, Ink.Alpha(Palette.Stop, 0.3f));
        c.RoundRect(36f, 40f, 72f, 10f, 4f, Palette.Ink900);
        c.RoundRect(48f, 2f, 48f, 42f, 5f, Palette.Ink900);
        c.Rect(48f, 32f, 48f, 7f, Palette.Stop);
        c.Rect(54f, 6f, 8f, 24f, Ink.Alpha(Palette.White, 0.18f));
    }
}
