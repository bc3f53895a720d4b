/*
 * Compares the engine's world matrices, collider bounds and point mappings with plain calculations
 * made here from local position, rotation and scale. The first test reads the values once, changes
 * something in a chain of transforms or in a collider, and checks the new values against Afresh
 * and ExpectedBoxBounds. The second checks that contacts follow a moved parent. The last maps a
 * point out and back and compares it with Through and Back down to the bits. A HeadlessHost is
 * created before the objects in each test.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;

namespace Gusher.Engine.Tests.Core;

/// <summary>
/// World matrices and collider shapes are kept between changes; after any change of place anywhere up the chain, or
/// of a collider's own form, they must be exactly what computing them afresh gives.
/// </summary>
public class WorldMatrixTests
{
    [Theory]
    [InlineData("grandparent moved")]
    [InlineData("grandparent turned")]
    [InlineData("parent scaled")]
    [InlineData("parent turned and moved")]
    [InlineData("child moved")]
    [InlineData("child handed to another parent")]
    [InlineData("parent made a root")]
    [InlineData("grandparent put under a moved holder")]
    [InlineData("box resized")]
    [InlineData("box offset")]
    [InlineData("circle widened")]
    public void Kept_matrices_and_shapes_follow_every_change(string change)
    {
        // The chain is grandparent, parent, child, with both colliders on the child, so a change
        // to either ancestor has to reach the shapes through one or two links.
        var host = new HeadlessHost();
        var holder = new GameObject("Holder");
        holder.Transform.LocalPosition = new Vector3(-3f, 2f, 0f);
        var grandparent = new GameObject("Grandparent");
        grandparent.Transform.LocalPosition = new Vector3(1f, 0.5f, 0f);
        var parent = new GameObject("Parent");
        parent.Transform.SetParent(grandparent.Transform, false);
        parent.Transform.LocalPosition = new Vector3(2f, -1f, 0f);
        parent.Transform.LocalRotation = 30f;
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(0.5f, 0.25f, 0f);
        child.Transform.LocalScale = new Vector3(2f, 1.5f, 1f);
        var box = child.AddComponent<BoxCollider2D>();
        var circle = child.AddComponent<CircleCollider2D>();
        host.Step();
        // Reading the values here fills whatever is kept between changes. Without this read the
        // assertions below would pass even if a change failed to mark the old values as out of
        // date.
        _ = (child.Transform.LocalToWorld2D(), box.Bounds, circle.Bounds);

        switch (change)
        {
            case "grandparent moved": grandparent.Transform.LocalPosition = new Vector3(-4f, 3f, 0f); break;
            case "grandparent turned": grandparent.Transform.LocalRotation = 75f; break;
            case "parent scaled": parent.Transform.LocalScale = new Vector3(0.5f, 3f, 1f); break;
            case "parent turned and moved": parent.Transform.LocalRotation = -10f; parent.Transform.LocalPosition = Vector3.Zero; break;
            case "child moved": child.Transform.LocalPosition = new Vector3(7f, 7f, 0f); break;
            case "child handed to another parent": child.Transform.SetParent(holder.Transform, false); break;
            case "parent made a root": parent.Transform.SetParent(null, false); break;
            // The holder moves after the grandparent is attached, so the change has to travel down
            // three links, holder to grandparent to parent to child, and not just follow from the
            // new parent.
            case "grandparent put under a moved holder":
                grandparent.Transform.SetParent(holder.Transform, false);
                holder.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
                break;
            case "box resized": box.Size = new Vector2(3f, 0.5f); break;
            case "box offset": box.Offset = new Vector2(-1f, 2f); break;
            case "circle widened": circle.Radius = 2f; break;
        }

        var world = Afresh(child.Transform);
        // This is an exact comparison, so the engine has to multiply in the same order as Afresh;
        // the bounds below are allowed a small tolerance.
        Assert.Equal(world, child.Transform.LocalToWorld2D());
        AssertClose(ExpectedBoxBounds(world, box), box.Bounds);
        // The first two matrix rows are the images of the local x and y axes, and a circle stays a
        // circle by growing with the longer one. With radius 2 and the child's scale of 2 by 1.5
        // under unscaled ancestors, the rows measure 2 and 1.5 and the reach is 4.
        var reach = new Vector2(circle.Radius * MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length()));
        var centre = Vector2.Transform(circle.Offset, world);
        AssertClose(new Bounds2D(centre - reach, centre + reach), circle.Bounds);
    }

    [Fact]
    public void A_trigger_carried_by_its_parent_meets_what_the_parent_carries_it_to()
    {
        var host = new HeadlessHost();
        var carrier = new GameObject("Carrier");
        var load = new GameObject("Load");
        load.Transform.SetParent(carrier.Transform, false);
        load.AddComponent<BoxCollider2D>().IsTrigger = true;
        var log = load.AddComponent<Gusher.Engine.Tests.Physics.TriggerLog>().Entries;
        var gate = new GameObject("Gate");
        gate.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        gate.AddComponent<BoxCollider2D>();
        host.Step(2);

        // Only the carrier's position is written; the load's own transform is never touched, so
        // the contact can arise only if the parent's move reaches the load's collider.
        carrier.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        host.Step();
        carrier.Transform.LocalPosition = Vector3.Zero;
        host.Step();

        Assert.Equal(new[] { "Load+Gate", "Load-Gate" }, log);
    }

    private static void AssertClose(Bounds2D expected, Bounds2D actual)
    {
        // A NaN in either corner makes the comparison false, so it fails the assertion and does
        // not slip through.
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 1e-4f && Vector2.Distance(expected.Max, actual.Max) < 1e-4f, $"expected {expected}, got {actual}");
    }

    // The definition: the transform's scale, then rotation about z, then translation, then its parent's world matrix.
    private static Matrix3x2 Afresh(Transform transform)
    {
        // System.Numerics treats points as row vectors, so the leftmost factor acts first.
        // Swapping the factors would, for example, scale or turn the translation as well.
        var local = Matrix3x2.CreateScale(transform.LocalScale.X, transform.LocalScale.Y)
            * Matrix3x2.CreateRotation(transform.LocalRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(transform.LocalPosition.X, transform.LocalPosition.Y);
        // The recursion ends at the root, which has no parent. The local matrix stays on the left
        // because it applies before the parent's.
        return transform.Parent == null ? local : local * Afresh(transform.Parent);
    }

    private static Bounds2D ExpectedBoxBounds(Matrix3x2 world, BoxCollider2D box)
    {
        // Corners lie half a size either side of the offset, and the offset is added before the
        // transform so that it is scaled and turned too. A size of 3 by 0.5 gives corners 1.5 and
        // 0.25 from the offset.
        var half = box.Size * 0.5f;
        Span<Vector2> corners =
        [
            Vector2.Transform(box.Offset + new Vector2(-half.X, -half.Y), world),
            Vector2.Transform(box.Offset + new Vector2(-half.X, half.Y), world),
            Vector2.Transform(box.Offset + new Vector2(half.X, half.Y), world),
            Vector2.Transform(box.Offset + new Vector2(half.X, -half.Y), world),
        ];
        // Once the box is turned or mirrored any corner may hold an extreme, so all four are
        // compared; starting from a real corner avoids a made-up initial value.
        var min = corners[0];
        var max = corners[0];
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }
        return new Bounds2D(min, max);
    }

    // Points through unturned transforms skip the sine and cosine; they must still come out bit for bit as the library's would.
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(-0f, -2.5f, 0.75f)]
    [InlineData(0f, -0f, -1f)]
    [InlineData(30f, 1.5f, -2f)]
    public void Points_map_bit_for_bit_as_the_library_turns_them(float degrees, float x, float y)
    {
        _ = new HeadlessHost();
        var parent = new GameObject("Parent");
        // Negative zeros and a mirrored scale are used because they show up sign differences that
        // ordinary equality between 0 and -0 would hide.
        parent.Transform.LocalPosition = new Vector3(-0f, 3f, 1f);
        parent.Transform.LocalScale = new Vector3(-1.25f, 0.5f, 0.7f);
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalRotation = degrees;
        child.Transform.LocalPosition = new Vector3(0.1f, -0f, -0.3f);
        var local = new Vector3(x, y, -0f);

        var mapped = child.Transform.TransformPoint(local);
        var back = child.Transform.InverseTransformPoint(mapped);

        // Going out, the child's transform applies first and then the parent's; coming back, the
        // order is reversed.
        Assert.Equal(Bits(Through(Through(local, child.Transform), parent.Transform)), Bits(mapped));
        Assert.Equal(Bits(Back(Back(mapped, parent.Transform), child.Transform)), Bits(back));
        Assert.Equal(BitConverter.SingleToInt32Bits(child.Transform.Position.Z), BitConverter.SingleToInt32Bits(child.Transform.WorldDepth()));
    }

    /// <summary>
    /// Scales, turns about z and then shifts; z is scaled and shifted but not turned. A point (1,
    /// 0, 0) with scale 2, a turn of 90 degrees and position (5, 0, 0) lands at about (5, 2, 0).
    /// The order of the float operations matters, since the result is compared bit for bit.
    /// </summary>
    private static Vector3 Through(Vector3 point, Transform t)
    {
        var scaled = point * t.LocalScale;
        var (sin, cos) = MathF.SinCos(t.LocalRotation * MathF.PI / 180f);
        return new Vector3(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos, scaled.Z) + t.LocalPosition;
    }

    /// <summary>
    /// Undoes Through in reverse: subtract the position, turn by the negative angle, then divide by
    /// the scale. A zero scale on an axis would give infinity or NaN there.
    /// </summary>
    private static Vector3 Back(Vector3 point, Transform t)
    {
        var offset = point - t.LocalPosition;
        var (sin, cos) = MathF.SinCos(-t.LocalRotation * MathF.PI / 180f);
        var turned = new Vector3(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos, offset.Z);
        return new Vector3(turned.X / t.LocalScale.X, turned.Y / t.LocalScale.Y, turned.Z / t.LocalScale.Z);
    }

    /// <summary>
    /// Integer bit patterns tell 0 from -0, which float equality treats as the same.
    /// </summary>
    private static (int, int, int) Bits(Vector3 v) =>
        (BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z));
}
