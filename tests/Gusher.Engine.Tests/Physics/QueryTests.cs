/*
 * Tests rays, circle overlaps and point overlaps against colliders placed by the PhysicsObjects
 * helpers. Each test makes its own host, places shapes and queries the host's physics directly,
 * mostly without a step, so changes to layers, flags or positions have to show at once. Expected
 * distances come from plain geometry. The two layers used for masks are defined in the
 * constructor.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;
using static Gusher.Engine.Tests.Physics.PhysicsObjects;

namespace Gusher.Engine.Tests.Physics;

public sealed class QueryTests
{
    private const int PocketLayer = 20;
    private const int FoundLayer = 21;

    /// <summary>
    /// xUnit runs this before each test case, which works because defining a layer again under the
    /// same number and name is accepted.
    /// </summary>
    public QueryTests()
    {
        Layers.Define(PocketLayer, "QueryPocket");
        Layers.Define(FoundLayer, "QueryFound");
    }

    [Fact]
    public void A_ray_masked_to_a_layer_passes_through_others_until_the_object_changes_layer()
    {
        var host = new HeadlessHost();
        var physics = host.Engine.Physics;
        // The ground spans y from -1.5 to -0.5, between the ray's origin and the pocket, so it is
        // hit first when no mask is given.
        Box("Ground", 0f, -1f, 10f, 1f);
        var pocket = Circle("Pocket", 0.3f, -4f, 1f, trigger: true);
        pocket.GameObject.Layer = PocketLayer;
        var mask = Layers.GetMask("QueryPocket");

        var hit = physics.Raycast(Vector2.Zero, -Vector2.UnitY, 10f, mask);
        Assert.Equal(pocket, hit?.Collider);
        // The ray passes 0.3 to the side of the centre, so it enters sqrt(1 - 0.09), about 0.954,
        // above it: 4 - 0.954 = 3.046.
        var expectedDistance = 4f - MathF.Sqrt(1f - 0.09f);
        Assert.Equal(expectedDistance, hit!.Value.Distance, 4);
        Assert.Equal(-expectedDistance, hit.Value.Point.Y, 4);
        Assert.Equal("Ground", physics.Raycast(Vector2.Zero, -Vector2.UnitY, 10f)?.Collider.Name);

        pocket.GameObject.Layer = FoundLayer;
        Assert.Null(physics.Raycast(Vector2.Zero, -Vector2.UnitY, 10f, mask));
    }

    [Theory]
    [InlineData(0f, 5f, 0f, -1f, 10f, 4f)]
    [InlineData(0f, 5f, 0f, -1f, 3.9f, null)]
    [InlineData(0f, 5f, 0f, -3f, 4f, 4f)]
    [InlineData(0f, 5f, 0f, 1f, 10f, null)]
    [InlineData(0.5f, 0.5f, 1f, 0f, 10f, 0f)]
    [InlineData(0.5f, 0.5f, 0f, 0f, 10f, 0f)]
    [InlineData(3f, 3f, 0f, 0f, 10f, null)]
    [InlineData(-5f, 1.01f, 1f, 0f, 10f, null)]
    [InlineData(-5f, 1f, 1f, 0f, 10f, 4f)]
    [InlineData(-3f, -3f, 1f, 1f, 10f, 2.8284f)]
    public void A_ray_meets_the_box_at_its_first_edge_or_at_its_origin_when_it_starts_inside(
        float x, float y, float dx, float dy, float distance, float? expected)
    {
        var host = new HeadlessHost();
        Box("Box", 0f, 0f, 2f, 2f);
        // The box reaches from -1 to 1 on both axes. Direction (0, -3) still gives 4, so distance
        // does not depend on the direction's length. A zero direction hits at 0 inside the box and
        // misses outside it. A ray along y = 1 touches the edge and counts, and the diagonal one
        // meets the corner after 2 * sqrt(2) = 2.8284.
        var hit = host.Engine.Physics.Raycast(new Vector2(x, y), new Vector2(dx, dy), distance);
        Assert.Equal(expected.HasValue, hit.HasValue);
        if (expected is { } along) Assert.Equal(along, hit!.Value.Distance, 3);
    }

    [Fact]
    public void A_ray_meets_turned_boxes_and_circles_in_order_of_distance()
    {
        var host = new HeadlessHost();
        Circle("Far", 10f, 0f, 1f);
        Box("Diamond", 4f, 0f, 2f, 2f, 45f);
        Circle("Behind", -5f, 0f, 1f);
        var hits = host.Engine.Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 20f);

        // Far was made first but comes second, so distance decides the order. The diamond's near
        // corner is sqrt(2) before its centre, at about 2.586.
        Assert.Equal(new[] { "Diamond", "Far" }, hits.Select(h => h.Collider.Name));
        Assert.Equal(4f - MathF.Sqrt(2f), hits[0].Distance, 4);
        Assert.Equal(9f, hits[1].Distance, 4);
        Assert.Equal(new Vector2(9f, 0f), hits[1].Point);
    }

    [Fact]
    public void Overlap_circle_sees_colliders_at_once_and_only_live_ones()
    {
        var host = new HeadlessHost();
        var physics = host.Engine.Physics;
        var rock = Box("Rock", 3f, 0f, 2f, 2f);
        // The rock's left edge is at x = 2, so a radius of 2 just touches it and 1.9 falls short.
        Assert.Equal(rock, physics.OverlapCircle(Vector2.Zero, 2f));
        Assert.Null(physics.OverlapCircle(Vector2.Zero, 1.9f));

        rock.Enabled = false;
        Assert.Null(physics.OverlapCircle(Vector2.Zero, 2f));
        rock.Enabled = true;
        rock.GameObject.SetActive(false);
        Assert.Empty(physics.OverlapCircleAll(Vector2.Zero, 2f));
        rock.GameObject.SetActive(true);
        Assert.Equal(rock, physics.OverlapCircle(Vector2.Zero, 2f, Layers.GetMask("Default")));
        Assert.Null(physics.OverlapCircle(Vector2.Zero, 2f, Layers.GetMask("Water")));

        // After Destroy the host is stepped before the query; disabling and deactivating above
        // needed no step.
        GameObject.Destroy(rock.GameObject);
        host.Step();
        Assert.Null(physics.OverlapCircle(Vector2.Zero, 2f));
    }

    [Fact]
    public void Overlap_point_lists_the_colliders_nearest_the_camera_first()
    {
        var host = new HeadlessHost();
        var physics = host.Engine.Physics;
        var back = Box("Back", 0f, 0f, 4f, 4f);
        back.Transform.Position = new Vector3(0f, 0f, 5f);
        var front = Circle("Front", 0f, 0f, 0.5f);
        front.Transform.Position = new Vector3(0f, 0f, -1f);
        Box("Middle", 0f, 0f);
        Box("Elsewhere", 9f, 0f);

        // The lowest z comes first: -1, 0, 5. The boxes were made in another order, so creation
        // order cannot give this result.
        Assert.Equal(new[] { "Front", "Middle", "Back" }, physics.OverlapPointAll(Vector2.Zero).Select(c => c.Name));
        Assert.Equal(front, physics.OverlapPoint(Vector2.Zero));
        // This point is about 0.64 from the centre, outside the front circle's radius of 0.5 but
        // inside the middle box's half size of 0.5.
        Assert.Equal(new[] { "Middle", "Back" }, physics.OverlapPointAll(new Vector2(0.45f, 0.45f)).Select(c => c.Name));
    }

    [Fact]
    public void Queries_can_be_told_to_pass_through_triggers()
    {
        var host = new HeadlessHost();
        var physics = host.Engine.Physics;
        Box("Area", 0f, 0f, 2f, 2f, trigger: true);
        Box("Wall", 3f, 0f, 2f, 2f);
        Assert.Equal("Area", physics.Raycast(new Vector2(-5f, 0f), Vector2.UnitX)?.Collider.Name);

        physics.QueriesHitTriggers = false;
        Assert.Equal("Wall", physics.Raycast(new Vector2(-5f, 0f), Vector2.UnitX)?.Collider.Name);
        Assert.Null(physics.OverlapPoint(Vector2.Zero));
        // The wall begins at x = 2, beyond this circle, so the area is the one collider in reach
        // and it is passed over.
        Assert.Empty(physics.OverlapCircleAll(Vector2.Zero, 1f));
    }
}
