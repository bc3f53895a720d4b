/*
 * Builds the body from jointed limbs around a fixed torso. Limbs gives the feet and hands for the
 * pose, while hips and shoulders come from the constants; Leg and Arm then place the knee or elbow
 * between the two ends. The drawing order gives the depth: right leg and arm, left leg, torso, and
 * the left arm over everything.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The explorer's body in one pose, facing left: boots, work trousers, a high-visibility vest over a light shirt. The
/// head is a sprite of its own above the collar.
/// </summary>
internal sealed class ExplorerArt : ISpriteArt
{
    private static readonly Vector2 Hip = new(60f, 104f);
    private static readonly Vector2 LeftShoulder = new(38f, 30f);
    private static readonly Vector2 RightShoulder = new(82f, 30f);
    private readonly ExplorerPose _pose;

    public ExplorerArt(ExplorerPose pose)
    {
        _pose = pose;
    }

    public Vector2 Size => new(120f, 180f);

    public void Draw(ArtCanvas c, int frame)
    {
        var (leftFoot, rightFoot, leftHand, rightHand) = Limbs(_pose);
        // Raises the torso, hips and shoulders only. Feet and hands are used as Limbs returns
        // them, so the jump's row there is already raised (feet at 146, not 170).
        var lift = _pose == ExplorerPose.Jump ? -14f : 0f;
        var trousers = Ink.Hex("#3B4F7A");
        var sleeve = Ink.Hex("#E9E4D8");
        Leg(c, Hip + new Vector2(12f, lift), rightFoot, Ink.Shade(trousers, -0.15f));
        Arm(c, RightShoulder + new Vector2(0f, lift), rightHand, Ink.Shade(sleeve, -0.12f));
        Leg(c, Hip + new Vector2(-12f, lift), leftFoot, trousers);
        var top = 22f + lift;
        c.LitBox(32f, top, 56f, 92f, 16f, Palette.Safety, 3f);
        c.Rect(35f, top + 48f, 50f, 7f, Ink.Hex("#F4F1E0"));
        c.Rect(35f, top + 64f, 50f, 7f, Ink.Hex("#F4F1E0"));
        c.RoundRect(50f, top - 2f, 20f, 16f, 6f, sleeve);
        c.LitBox(34f, top + 78f, 52f, 12f, 4f, Ink.Hex("#6B4A2F"), 2f);
        Arm(c, LeftShoulder + new Vector2(0f, lift), leftHand, sleeve);
    }

    /// <summary>
    /// Points are in the sprite's own units. In the walking poses each hand swings against the foot
    /// of its own side, and the second pose swaps the sides of the first. The last row serves the
    /// jump and any pose not listed, so a new pose needs a row of its own.
    /// </summary>
    private static (Vector2 LeftFoot, Vector2 RightFoot, Vector2 LeftHand, Vector2 RightHand) Limbs(ExplorerPose pose) => pose switch
    {
        ExplorerPose.Idle1 => (new(46f, 170f), new(74f, 170f), new(30f, 96f), new(90f, 96f)),
        ExplorerPose.Idle2 => (new(44f, 170f), new(76f, 170f), new(18f, 88f), new(96f, 78f)),
        ExplorerPose.Find => (new(42f, 170f), new(78f, 170f), new(12f, -6f), new(108f, -6f)),
        ExplorerPose.Walk1 => (new(28f, 168f), new(88f, 166f), new(54f, 98f), new(14f, 82f)),
        ExplorerPose.Walk2 => (new(88f, 168f), new(30f, 166f), new(14f, 84f), new(60f, 98f)),
        _ => (new(34f, 146f), new(84f, 146f), new(14f, -10f), new(106f, -10f)),
    };

    private static void Leg(ArtCanvas c, Vector2 hip, Vector2 foot, Raylib_cs.Color trousers)
    {
        // The knee bends 6 units to the left, the way the body faces: hip (48, 104) and foot (46,
        // 170) give a knee at (41, 137).
        var knee = Vector2.Lerp(hip, foot, 0.5f) + new Vector2(-6f, 0f);
        c.Bar(hip, knee, 22f, trousers, 2.5f);
        // The shin stops 8 units above the foot point, and the boot, which starts 10 above it,
        // hides the end.
        c.Bar(knee, foot - new Vector2(0f, 8f), 20f, trousers, 2.5f);
        c.LitBox(foot.X - 16f, foot.Y - 10f, 26f, 14f, 5f, Ink.Hex("#6B4A2F"), 2f);
    }

    private static void Arm(ArtCanvas c, Vector2 shoulder, Vector2 hand, Raylib_cs.Color sleeve)
    {
        // Dropping the elbow 4 units below the midpoint keeps the arm from being a straight rod.
        var elbow = Vector2.Lerp(shoulder, hand, 0.5f) + new Vector2(0f, 4f);
        c.Bar(shoulder, elbow, 16f, sleeve, 2.5f);
        c.Bar(elbow, hand, 14f, sleeve, 2.5f);
        c.Disc(hand.X, hand.Y, 8f, Ink.Hex("#7D8A3C"), 2f);
    }
}
