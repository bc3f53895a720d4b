/*
 * Drives the position, scale, rotation, path, shake and punch tweens of a transform through a
 * headless host and checks where the transform ends up. xUnit builds a new instance for each test
 * case, so the host and the parented item start fresh. A test creates a tween, steps the host by a
 * counted number of frames and then reads the transform; 60 default steps make one second. Points
 * on the way are compared with a tolerance, while several end points must match exactly.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;

namespace Gusher.Engine.Tests.Tweening;

public class TransformTweenExtensionsTests
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so an engine already exists when the
    /// objects and tweens are made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Transform _transform;

    public TransformTweenExtensionsTests()
    {
        // The parent's offset and scale make world and local values differ: local (1, 1, 0)
        // becomes world (10 + 2 * 1, 20 + 2 * 1, 0) = (12, 22, 0). With a plain parent, a world
        // move that wrongly wrote local coordinates would still pass.
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10f, 20f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        _transform = new GameObject("item").Transform;
        _transform.SetParent(parent, worldPositionStays: false);
        _transform.LocalPosition = new Vector3(1f, 1f, 0f);
        _transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
    }

    public enum Shortcut
    {
        Scale,
        UniformScale,
        ScaleX,
        ScaleY,
        Move,
        MoveX,
        MoveY,
        LocalMove,
        LocalMoveX,
        LocalMoveY,
        Rotate,
        LocalRotate,
    }

    /// <summary>
    /// Each row holds the whole vector expected afterwards, so axes the shortcut must leave alone
    /// carry their starting values. MoveX to 3 expects (3, 22, 0), where 22 is the untouched world
    /// y, while LocalMoveX expects (3, 1, 0) with the local y.
    /// </summary>
    [Theory]
    [InlineData(Shortcut.Scale, 0.3f, 0.6f, 0.9f)]
    [InlineData(Shortcut.UniformScale, 0.7f, 0.7f, 0.7f)]
    [InlineData(Shortcut.ScaleX, 0.7f, 1f, 1f)]
    [InlineData(Shortcut.ScaleY, 1f, 0.7f, 1f)]
    [InlineData(Shortcut.Move, 3f, -4f, 1f)]
    [InlineData(Shortcut.MoveX, 3f, 22f, 0f)]
    [InlineData(Shortcut.MoveY, 12f, -4f, 0f)]
    [InlineData(Shortcut.LocalMove, 3f, -4f, 1f)]
    [InlineData(Shortcut.LocalMoveX, 3f, 1f, 0f)]
    [InlineData(Shortcut.LocalMoveY, 1f, -4f, 0f)]
    [InlineData(Shortcut.Rotate, 0f, 180f, 4f)]
    [InlineData(Shortcut.LocalRotate, 0f, 180f, 4f)]
    public void Each_shortcut_ends_exactly_on_its_value_and_targets_the_transform(Shortcut shortcut, float x, float y, float z)
    {
        var end = new Vector3(x, y, z);
        var tween = shortcut switch
        {
            Shortcut.Scale => _transform.DOScale(end, 0.5f),
            Shortcut.UniformScale => _transform.DOScale(x, 0.5f),
            Shortcut.ScaleX => _transform.DOScaleX(x, 0.5f),
            Shortcut.ScaleY => _transform.DOScaleY(y, 0.5f),
            Shortcut.Move => _transform.DOMove(end, 0.5f),
            Shortcut.MoveX => _transform.DOMoveX(x, 0.5f),
            Shortcut.MoveY => _transform.DOMoveY(y, 0.5f),
            Shortcut.LocalMove => _transform.DOLocalMove(end, 0.5f),
            Shortcut.LocalMoveX => _transform.DOLocalMoveX(x, 0.5f),
            Shortcut.LocalMoveY => _transform.DOLocalMoveY(y, 0.5f),
            Shortcut.Rotate => _transform.DORotate(end, 0.5f),
            _ => _transform.DOLocalRotate(end, 0.5f),
        };
        Assert.Same(_transform, tween.Target);

        // 30 frames of 1/60 s use up the 0.5 s duration, so the tween must finish in the last of
        // them.
        _host.Step(30);

        // Reads the property in the same space the shortcut writes; reading Position for a local
        // move would mix in the parent's offset and scale.
        var actual = shortcut switch
        {
            Shortcut.Scale or Shortcut.UniformScale or Shortcut.ScaleX or Shortcut.ScaleY => _transform.LocalScale,
            Shortcut.Move or Shortcut.MoveX or Shortcut.MoveY => _transform.Position,
            Shortcut.LocalMove or Shortcut.LocalMoveX or Shortcut.LocalMoveY => _transform.LocalPosition,
            Shortcut.Rotate => _transform.EulerAngles,
            _ => _transform.LocalEulerAngles,
        };
        // The tolerance absorbs rounding from converting between world and local space and between
        // angles and a rotation.
        Assert.True(Vector3.Distance(end, actual) < 1e-4f, $"expected {end}, got {actual}");
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// Time is shared out by distance, not by waypoint. The path is 1 + 3 = 4 units long and takes
    /// 1 s, so 15 frames cover one unit: the first sample sits on the corner (1, 0, 0). Equal time
    /// per segment would put it at (0.5, 0, 0).
    /// </summary>
    [Fact]
    public void A_linear_path_moves_at_even_speed_through_its_waypoints()
    {
        var mover = new GameObject("mover").Transform;
        var tween = mover.DOPath([new Vector3(1f, 0f, 0f), new Vector3(1f, 3f, 0f)], 1f).SetEase(Ease.Linear);
        var samples = new List<Vector3>();
        for (var i = 0; i < 4; i++)
        {
            _host.Step(15);
            samples.Add(mover.Position);
        }

        AssertNear(new Vector3(1f, 0f, 0f), samples[0]);
        AssertNear(new Vector3(1f, 1f, 0f), samples[1]);
        AssertNear(new Vector3(1f, 2f, 0f), samples[2]);
        Assert.Equal(new Vector3(1f, 3f, 0f), samples[3]);
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// From the origin the three segments are 2 units each, 6 in all over 3 s, or 2 units a second.
    /// After 150 frames it has gone 5 units and is halfway along the last segment.
    /// </summary>
    [Fact]
    public void An_endless_local_path_restarts_from_its_start_point_each_loop()
    {
        var blob = new GameObject("blob").Transform;
        blob.SetParent(_transform, worldPositionStays: false);
        Vector3[] points = [new(0f, -2f, 0f), new(2f, -2f, 0f), new(2f, -4f, 0f)];
        blob.DOLocalPath(points, points.Length, PathType.Linear).SetEase(Ease.Linear).SetLoops(-1);

        _host.Step(150);
        AssertNear(new Vector3(2f, -3f, 0f), blob.LocalPosition);
        // Frame 180 is exactly the end of the first loop. An endless path then already shows the
        // start of the next loop, the origin, and not the last waypoint.
        _host.Step(30);
        AssertNear(Vector3.Zero, blob.LocalPosition);
        _host.Step(30);
        AssertNear(new Vector3(0f, -1f, 0f), blob.LocalPosition);
    }

    /// <summary>
    /// The curve may rise a little above the middle waypoint, hence the range from 2 to 2.2 for the
    /// highest y, but it must still pass through that point.
    /// </summary>
    [Fact]
    public void A_catmull_rom_path_curves_through_every_waypoint_and_ends_on_the_last()
    {
        var mover = new GameObject("mover").Transform;
        var middle = new Vector3(2f, 2f, 0f);
        mover.DOPath([middle, new Vector3(4f, 0f, 0f)], 1f, PathType.CatmullRom).SetEase(Ease.Linear);
        var closest = float.MaxValue;
        var highest = 0f;
        for (var i = 0; i < 60; i++)
        {
            _host.Step();
            // Positions are only seen once a frame, so the test keeps the smallest distance to the
            // waypoint instead of expecting a frame to land on it.
            closest = MathF.Min(closest, Vector3.Distance(middle, mover.Position));
            highest = MathF.Max(highest, mover.Position.Y);
        }

        Assert.True(closest < 0.05f, $"passes {closest} from the middle point");
        Assert.InRange(highest, 2f, 2.2f);
        Assert.Equal(new Vector3(4f, 0f, 0f), mover.Position);
    }

    /// <summary>
    /// Waypoints are offsets from the starting position, not from each other. From (5, 5) the last
    /// offset (1, 1) gives (6, 6); adding them up one after another would end at (6, 7).
    /// </summary>
    [Fact]
    public void A_relative_path_is_walked_from_where_the_object_starts()
    {
        var mover = new GameObject("mover").Transform;
        mover.Position = new Vector3(5f, 5f, 0f);
        mover.DOPath([new Vector3(0f, 1f, 0f), new Vector3(1f, 1f, 0f)], 0.5f).SetRelative();

        _host.Step(30);

        Assert.Equal(new Vector3(6f, 6f, 0f), mover.Position);
    }

    /// <summary>
    /// The 0.2 s shake lasts 12 frames. Offsets are measured from a start that is not zero, so a
    /// shake that forgot the original position would show up, and the zero z strength must leave
    /// depth untouched.
    /// </summary>
    [Fact]
    public void A_shake_stays_within_its_strength_fades_out_and_returns_exactly_to_its_start()
    {
        var camera = new GameObject("camera").Transform;
        var start = new Vector3(0.25f, 0.5f, -10f);
        camera.LocalPosition = start;
        var strength = new Vector3(0.3f, 0.2f, 0f);
        var ended = false;
        camera.DOShakePosition(0.2f, strength).OnComplete(() => ended = true);
        var offsets = new List<Vector3>();
        for (var i = 0; i < 12; i++)
        {
            _host.Step();
            offsets.Add(camera.LocalPosition - start);
        }

        Assert.True(ended);
        Assert.Equal(start, camera.LocalPosition);
        Assert.All(offsets, o => Assert.True(MathF.Abs(o.X) <= 0.3f + 1e-5f && MathF.Abs(o.Y) <= 0.2f + 1e-5f && o.Z == 0f, $"offset {o}"));
        Assert.True(offsets.Take(4).Max(o => o.Length()) > 0.05f, "it shakes at first");
        // Compares frames 1 to 4 with frames 8 to 11. The twelfth is left out because the offset
        // is already zero there.
        Assert.True(offsets.Take(4).Max(o => o.Length()) > offsets.Skip(7).Take(4).Max(o => o.Length()), "it fades out");
    }

    /// <summary>
    /// Two runs with seed 7 must give the same positions and seed 8 different ones, which shows
    /// that the randomness comes from the services handed to the host.
    /// </summary>
    [Fact]
    public void A_shake_is_repeatable_from_the_cosmetic_seed_and_can_snap()
    {
        List<Vector3> Run(long seed, bool snapping)
        {
            // A new host per run starts the random sequence afresh. It has to exist before the
            // shake is created, or the shake would belong to an earlier host.
            var host = new HeadlessHost(TestServices.Create(seed));
            var transform = new GameObject("shaken").Transform;
            transform.DOShakePosition(0.5f, new Vector3(3f, 3f, 0f), vibrato: 20, snapping: snapping);
            var positions = new List<Vector3>();
            for (var i = 0; i < 30; i++)
            {
                host.Step();
                positions.Add(transform.LocalPosition);
            }
            return positions;
        }

        Assert.Equal(Run(7, false), Run(7, false));
        Assert.NotEqual(Run(7, false), Run(8, false));
        Assert.All(Run(7, true), p => Assert.True(p.X == MathF.Round(p.X) && p.Y == MathF.Round(p.Y), $"{p} is not snapped"));
    }

    /// <summary>
    /// Scale starts at 1, so a peak of 1.25 to 1.5 is half to all of the 0.5 punch, and a low of
    /// 0.8 to 0.99 proves that it also swings past the start.
    /// </summary>
    [Fact]
    public void A_punch_swings_towards_the_punch_and_settles_back_exactly()
    {
        var button = new GameObject("button").Transform;
        button.DOPunchScale(new Vector3(0.5f, 0.5f, 0f), 1f, vibrato: 4, elasticity: 0.5f);
        var xs = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            _host.Step();
            xs.Add(button.LocalScale.X);
        }

        Assert.Equal(Vector3.One, button.LocalScale);
        Assert.InRange(xs.Max(), 1.25f, 1.5f);
        Assert.InRange(xs.Min(), 0.8f, 0.99f);
        Assert.True(1f - xs.Min() < xs.Max() - 1f, "the back swing is weaker");
    }

    /// <summary>
    /// Allows for rounding built up over many frames; use exact equality for values a tween must
    /// land on.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
