/*
 * Drives pipe laying through pointer gestures and checks price, growth, connection and draining. A
 * gesture is PointerDown on a node, PointerMove to stretch the shared preview line and PointerUp
 * to buy or cancel; DrawLine does the same in one call. A bought pipe grows over later frames, so
 * tests call RunUntilLaid before using its tip, and step one more frame before expecting contact
 * with a pocket. Cash is the static GameManager.totalCoin, which starts at 2000 in these worlds.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Field;

public class PipeDrawingTests
{
    /// <summary>
    /// Position of the node of a rig placed at x = 0, from which most of the gestures start.
    /// </summary>
    private static readonly Vector2 Ground = Vector2.Zero;

    private readonly FieldWorld _world = new();

    [Fact]
    public void Drawing_a_pipe_from_the_rig_down_to_a_pocket_buys_it_grows_it_and_starts_production()
    {
        var rig = _world.PlaceRig(0f);
        var node = FieldWorld.RigNode(rig);
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), 1000f);

        _world.Driver.PointerDown(FieldWorld.Screen(0f, 0f));
        Assert.Equal(FieldWorld.AddSprite, node.icon.Sprite);
        Assert.True(_world.LineDraw.currentLine.GameObject.ActiveSelf);
        _world.Driver.PointerMove(FieldWorld.Screen(0f, -1.5f));
        _world.Driver.PointerMove(FieldWorld.Screen(0f, -3f));
        Assert.Equal("$30", node.priceText.Content);
        Assert.Equal(Color.White, node.priceText.Color);
        _world.Driver.PointerUp(FieldWorld.Screen(0f, -3f));

        // The purchase happens on release: 3 units cost 30 of the 2000 dollars, and the node's
        // single branch is used up, which closes it to touch.
        Assert.Equal(1970, GameManager.totalCoin);
        Assert.Equal(30, _world.Spend.GetPropSpendPrice("Pipeline"));
        Assert.Equal(FieldWorld.EndSprite, node.icon.Sprite);
        Assert.Equal(0, node.branchCount);
        Assert.False(node.nodeTouch.Enabled);
        Assert.False(node.priceText.GameObject.ActiveSelf);
        var pipe = Assert.Single(rig.pipelineList);
        Assert.Same(rig.Transform, pipe.Transform.Parent);
        Assert.True(pipe.isStretch);
        Assert.Same(pipe, rig.endPoint.pipeline);
        Assert.True(rig.endPoint.GameObject.ActiveSelf);
        // The marker lies at the drawn end with z = 0, while the pipe's own target has the same x
        // and y at Pipeline.TargetDepth.
        Assert.Equal(new Vector3(0f, -3f, 0f), rig.endPoint.Transform.Position, new Vector3Comparer(1e-4f));
        Assert.Equal(new Vector3(0f, -3f, Pipeline.TargetDepth), pipe.targetPosition, new Vector3Comparer(1e-4f));
        // The preview stays until the pipe is laid, and buying alone starts no production.
        Assert.True(_world.LineDraw.currentLine.GameObject.ActiveSelf);
        Assert.False(rig.isTransport);

        _world.RunUntilLaid(rig);
        Assert.False(pipe.bit.ActiveSelf);
        Assert.True(pipe.node.ActiveSelf);
        Assert.False(_world.LineDraw.currentLine.GameObject.ActiveSelf);

        // The tip node is shown only once the pipe has stopped, so contact with the pocket, and
        // with it the sound and the production, shows up a frame later.
        _world.Driver.Step();
        Assert.Contains(("Audio/FindOil", 1f), _world.Audio.OneShots);
        Assert.True(rig.isTransport);
        Assert.Equal([rig], pocket.oilMachineList);
        Assert.Equal([rig], _world.Manager.oilMachineList);
        Assert.True(pipe.oil.ActiveSelf);
        Assert.True(rig.oilEffect.ActiveSelf);

        // With the single frame above, 47 and 12 make 60 frames, which is one second. The tip icon
        // is at 1.5 scale on the way, while the store stays empty until the first tick is
        // complete.
        _world.Driver.Step(47);
        Assert.Equal(new Vector3(1.5f), FieldWorld.TipNode(pipe).icon.Transform.LocalScale);
        Assert.Equal(0f, rig.capacity);
        _world.Driver.Step(12);
        Assert.Equal(20f, rig.capacity);
        Assert.Equal(980f, pocket.capacity);
        Assert.Equal(Vector3.One, pipe.oil.Transform.LocalScale);
    }

    // Node at ground level (0, 0); the price is 10 dollars a unit, rounded up, and must stay below the cash.
    [Theory]
    [InlineData(0f, -3.21f, 34, "$33", true)]
    [InlineData(0f, -3.21f, 33, "$33", false)]
    [InlineData(3f, -4f, 51, "$50", true)]
    [InlineData(3f, -4f, 50, "$50", false)]
    [InlineData(0f, -3.3f, 2000, "$33", true)]
    [InlineData(3f, 0f, 2000, "$30", true)]
    [InlineData(-0.01f, -0.01f, 2000, "$1", true)]
    public void A_line_costs_its_length_rounded_up_and_is_laid_only_below_the_cash(float x, float y, int cash, string label, bool laid)
    {
        var rig = _world.PlaceRig(0f);
        var node = FieldWorld.RigNode(rig);
        // A line of 3.21 units costs 32.1, shown as $33: 34 dollars buy it, exactly 33 do not. The
        // 3.3 row guards against float error, which must not turn 33 into 34.
        GameManager.totalCoin = cash;
        // The preview exists before any gesture, so the reference can be taken here and read
        // throughout.
        var line = _world.LineDraw.currentLine;

        _world.Driver.PointerDown(FieldWorld.Screen(Ground.X, Ground.Y));
        _world.Driver.PointerMove(FieldWorld.Screen(x, y));
        Assert.Equal(label, node.priceText.Content);
        Assert.Equal(laid, line.isCanDraw);
        var color = laid ? Color.White : Color.Red;
        Assert.Equal((color, color, color), (line.lineRenderer.StartColor, line.lineRenderer.EndColor, node.priceText.Color));
        _world.Driver.PointerUp(FieldWorld.Screen(x, y));

        // Drops the dollar sign, so the charge is compared with the very figure shown on the
        // label.
        var price = int.Parse(label[1..], System.Globalization.CultureInfo.InvariantCulture);
        // A refused line must leave no trace: cash, spending, pipe list and the node's branch keep
        // their starting values.
        Assert.Equal(laid ? cash - price : cash, GameManager.totalCoin);
        Assert.Equal(laid ? price : 0, _world.Spend.GetPropSpendPrice("Pipeline"));
        Assert.Equal(laid ? 1 : 0, rig.pipelineList.Count);
        Assert.Equal(laid ? 0 : 1, node.branchCount);
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-9.6f, -2f)]
    [InlineData(9.6f, -2f)]
    [InlineData(12f, -2f)]
    public void A_line_ending_above_ground_or_at_or_past_the_view_edge_is_red_and_cancels_free_leaving_the_node_usable(float x, float y)
    {
        var rig = _world.PlaceRig(0f);
        var node = FieldWorld.RigNode(rig);
        var line = _world.LineDraw.currentLine;

        _world.Driver.PointerDown(FieldWorld.Screen(0f, 0f));
        _world.Driver.PointerMove(FieldWorld.Screen(x, y));
        // Cash is ample here, so position alone makes the line invalid. The first row ends above y
        // = 0, the others 9.6 or more to either side of the centre.
        Assert.False(line.isCanDraw);
        Assert.Equal(Color.Red, line.lineRenderer.EndColor);
        _world.Driver.PointerUp(FieldWorld.Screen(x, y));

        Assert.Equal(2000, GameManager.totalCoin);
        Assert.Empty(rig.pipelineList);
        Assert.False(line.GameObject.ActiveSelf);
        Assert.False(_world.LineDraw.isClick);
        Assert.Equal((false, 1, "", FieldWorld.EndSprite), (node.isStretch, node.branchCount, node.priceText.Content, node.icon.Sprite));
        Assert.True(node.nodeTouch.Enabled);

        // A second gesture proves that the cancelled one used up nothing: the node still has its
        // branch and still takes touches.
        _world.DrawLine(Ground, new Vector2(2f, -2f));
        Assert.Single(rig.pipelineList);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_node_that_laid_a_pipe_never_starts_another_whatever_the_branch_allowance(int branches)
    {
        var world = new FieldWorld(configure: () => SavedState.MachineBranch.Set(branches));
        var rig = world.PlaceRig(0f);
        var node = FieldWorld.RigNode(rig);
        world.DrawLine(Ground, new Vector2(0f, -2f));
        world.RunUntilLaid(rig);
        var cash = GameManager.totalCoin;

        world.DrawLine(Ground, new Vector2(2f, -2f));
        // Called directly, so the refusal must come from the node itself and not only from its
        // touch area. With an allowance of 3 the node has 2 left, yet it must still refuse.
        node.TouchDown();

        Assert.Single(rig.pipelineList);
        Assert.Equal(cash, GameManager.totalCoin);
        Assert.False(world.LineDraw.isClick);
        Assert.Equal(branches - 1, node.branchCount);
        // The allowance is not shared along the chain: a new tip starts with the full number.
        Assert.Equal(branches, FieldWorld.TipNode(rig.pipelineList[0]).branchCount);
    }

    [Fact]
    public void Without_a_branch_allowance_a_node_cannot_be_drawn_from()
    {
        var world = new FieldWorld();
        // Set before PlaceRig, so that the rig's node starts without a branch.
        world.Props.maxBranchCount = 0;
        var rig = world.PlaceRig(0f);
        var node = FieldWorld.RigNode(rig);

        world.Driver.PointerDown(FieldWorld.Screen(0f, 0f));
        Assert.False(world.LineDraw.isClick);
        Assert.Equal(FieldWorld.EndSprite, node.icon.Sprite);
        // Move and release are still sent, because they must do nothing when the press began no
        // gesture.
        world.Driver.PointerMove(FieldWorld.Screen(0f, -2f));
        world.Driver.PointerUp(FieldWorld.Screen(0f, -2f));

        Assert.Empty(rig.pipelineList);
        Assert.Equal(2000, GameManager.totalCoin);
    }

    [Fact]
    public void Pressing_a_second_node_during_a_gesture_is_ignored()
    {
        var first = _world.PlaceRig(-4f);
        var second = _world.PlaceRig(4f);
        var other = FieldWorld.RigNode(second);

        _world.Driver.PointerDown(FieldWorld.Screen(-4f, 0f));
        _world.Driver.PointerMove(FieldWorld.Screen(-4f, -2f));
        // The direct call presses the second node while the pointer is still held on the first. If
        // selectedNode switched here, the release would lay the pipe from the wrong rig.
        other.TouchDown();
        Assert.Same(FieldWorld.RigNode(first), _world.LineDraw.selectedNode);
        Assert.False(other.isStretch);
        _world.Driver.PointerUp(FieldWorld.Screen(-4f, -2f));

        Assert.Single(first.pipelineList);
        Assert.Empty(second.pipelineList);
        Assert.Equal(1980, GameManager.totalCoin);
    }

    [Fact]
    public void A_pipe_that_stops_while_another_line_is_drawn_leaves_that_preview_shown()
    {
        var first = _world.PlaceRig(-4f);
        var second = _world.PlaceRig(4f);
        _world.DrawLine(new Vector2(-4f, 0f), new Vector2(-4f, -3f));

        _world.Driver.PointerDown(FieldWorld.Screen(4f, 0f));
        // A pipe that stops normally hides the preview, and both gestures share that one object,
        // so the hiding must be skipped while a line is being drawn. The 3-unit pipe needs about
        // 0.9 seconds; 5 is only an upper limit.
        Assert.True(_world.Driver.RunUntil(() => !first.pipelineList[0].isStretch, maxSeconds: 5f));
        Assert.True(_world.LineDraw.currentLine.GameObject.ActiveSelf);
        _world.Driver.PointerMove(FieldWorld.Screen(4f, -2f));
        _world.Driver.PointerUp(FieldWorld.Screen(4f, -2f));

        Assert.Single(second.pipelineList);
        _world.RunUntilLaid(second);
        Assert.False(_world.LineDraw.currentLine.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_pipe_grows_two_scale_units_a_second_until_its_bit_meets_the_end_marker_then_shows_its_tip()
    {
        var rig = _world.PlaceRig(0f);
        _world.DrawLine(Ground, new Vector2(0f, -4f));
        var pipe = rig.pipelineList[0];
        // Another object's bit at the marker does not stop the pipe.
        var stray = new GameObject("stray") { Tag = "Bit" };
        stray.Transform.Position = new Vector3(0f, -4f, 0f);
        stray.AddComponent<CircleCollider2D>().Radius = 0.1f;

        // Thirty frames are half a second, so the pipe grows from its bare length of 1 to 2. The
        // bit's scale of 1 / 2 cancels the stretch of the pipe and keeps its size, while its
        // position follows the growing end.
        _world.Driver.Step(30);
        Assert.Equal(2f, pipe.lineLength, 4);
        Assert.Equal(2f, pipe.Transform.LocalScale.Y, 4);
        Assert.Equal(0.5f, pipe.bit.Transform.LocalScale.Y, 4);
        Assert.Equal(new Vector3(0f, -2f, 0f), pipe.bit.Transform.Position, new Vector3Comparer(1e-4f));
        Assert.True(pipe.isStretch);

        // The bit (radius 0.1) meets the marker (radius 0.1) with its centre 0.2 short of the target: length 3.8.
        _world.Driver.Step(53);
        // After 83 frames the length is 1 + 83 / 30, about 3.77, still short of 3.8. Contact is
        // due about a frame later, and the range below leaves room for one extra frame's growth of
        // 0.033.
        Assert.True(pipe.isStretch);
        Assert.True(_world.Driver.RunUntil(() => !pipe.isStretch, maxSeconds: 3 * _world.Host.FrameTime));
        Assert.InRange(pipe.lineLength, 3.8f, 3.84f);
        Assert.Equal(1f / pipe.lineLength, pipe.node.Transform.LocalScale.Y, 4);
        Assert.True(pipe.node.ActiveSelf);
    }

    [Fact]
    public void A_line_shorter_than_the_bare_pipe_stops_the_pipe_at_once_instead_of_growing_for_ever()
    {
        var rig = _world.PlaceRig(0f);
        _world.DrawLine(Ground, new Vector2(0f, -0.5f));

        // The bare pipe is already 1 long, so its bit starts beyond the marker at 0.5 and would
        // only move away from it. The length range below allows one frame of growth, to 1.033, but
        // not two.
        _world.Driver.Step(2);

        var pipe = rig.pipelineList[0];
        Assert.False(pipe.isStretch);
        Assert.True(pipe.node.ActiveSelf);
        Assert.InRange(pipe.lineLength, 1f, 1.05f);
    }

    [Fact]
    public void A_slanted_pipe_points_at_its_target_and_its_tip_label_reads_upright()
    {
        var rig = _world.PlaceRig(0f);

        _world.DrawLine(Ground, new Vector2(3f, -4f));
        _world.RunUntilLaid(rig);

        var pipe = rig.pipelineList[0];
        var tip = FieldWorld.TipNode(pipe);
        // The pipe stops short of its target, so the direction is compared instead of the end
        // point: (3, -4) divided by its length 5 is (0.6, -0.8).
        var direction = Vector3.Normalize(tip.Transform.Position - new Vector3(0f, 0f, 0f));
        Assert.Equal(new Vector3(0.6f, -0.8f, 0f), direction, new Vector3Comparer(1e-4f));
        // The label belongs to the tip of a turned pipe, so it reads upright only if it cancels
        // that turn.
        Assert.Equal(0f, Normalized(tip.priceText.Transform.Rotation), 3);
        Assert.Same(rig, tip.machine);
        Assert.Equal(1, tip.branchCount);
    }

    [Fact]
    public void Pipes_chain_from_tip_nodes_and_the_oil_blob_runs_from_the_last_tip_back_to_the_first()
    {
        var rig = _world.PlaceRig(0f);
        _world.PlacePocket(new Vector2(3f, -3.5f), 1000f);
        _world.DrawLine(Ground, new Vector2(0f, -2f));
        _world.RunUntilLaid(rig);
        // The first pipe stops a little short of (0, -2), so the next gesture has to start at the
        // tip's real position, and its price counts from there too.
        var firstTip = rig.pipelineList[0].node.Transform.Position;

        _world.DrawLine(new Vector2(firstTip.X, firstTip.Y), new Vector2(3f, -3.5f));
        _world.RunUntilLaid(rig);
        _world.Driver.Step();

        Assert.Equal(2, rig.pipelineList.Count);
        Assert.Same(rig.Transform, rig.pipelineList[1].Transform.Parent);
        Assert.True(rig.isTransport);
        // The path runs against the drawing order, newest tip first, because the oil flows from
        // the pocket back towards the rig.
        Assert.Equal([rig.pipelineList[1].node.Transform.Position, firstTip], rig.positionArray);
        // The first line cost 20, leaving 1980. Taking off 1e-4 before rounding up keeps float
        // noise from adding a dollar when the product is almost whole.
        Assert.Equal(1980 - (int)Math.Ceiling(Vector2.Distance(new Vector2(firstTip.X, firstTip.Y), new Vector2(3f, -3.5f)) * 10 - 1e-4),
            GameManager.totalCoin);
        Assert.All(rig.pipelineList, pipe => Assert.True(pipe.oil.ActiveSelf));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-5f, false)]
    [InlineData(1f, true)]
    public void A_tip_resting_in_a_pocket_connects_only_while_the_pocket_holds_oil(float held, bool connects)
    {
        var rig = _world.PlaceRig(0f);
        var pocket = _world.PlacePocket(new Vector2(0f, -3f), 1000f);
        // Overwriting the field leaves the pocket in place for the tip to touch, so only the
        // amount held decides. Zero and negative amounts both count as empty.
        pocket.capacity = held;

        _world.DrawLine(Ground, new Vector2(0f, -3f));
        _world.RunUntilLaid(rig);
        _world.Driver.Step();

        Assert.Equal(connects, rig.isTransport);
        Assert.Equal(connects, _world.Audio.OneShots.Contains(("Audio/FindOil", 1f)));
        Assert.Equal(connects ? 1 : 0, pocket.oilMachineList.Count);
    }

    [Fact]
    public void When_the_rig_runs_dry_its_pipes_drain_and_the_blob_stops()
    {
        var rig = _world.PlaceRig(0f);
        _world.PlacePocket(new Vector2(0f, -3f), 40f);
        _world.DrawLine(Ground, new Vector2(0f, -3f));
        _world.RunUntilLaid(rig);
        _world.Driver.Step();
        var pipe = rig.pipelineList[0];

        // Two ticks of 20 empty the 40-litre pocket and stop the rig and its blob. The oil in the
        // pipe goes more slowly: only after the further second below is it checked to have shrunk
        // to nothing and been hidden.
        _world.Seconds(2f);
        Assert.False(rig.isTransport);
        Assert.False(rig.oilEffect.ActiveSelf);
        Assert.True(rig.oilPathTween == null || !rig.oilPathTween.IsActive);

        _world.Seconds(1f);
        Assert.False(pipe.oil.ActiveSelf);
        Assert.Equal(Vector3.Zero, pipe.oil.Transform.LocalScale);
    }

    /// <summary>
    /// Folds an angle into the range from 0 up to 360 and treats anything above 359.99 as 0, so
    /// that a tiny negative rotation still counts as upright: -0.001 becomes 359.999 and then 0.
    /// </summary>
    private static float Normalized(float degrees)
    {
        var turned = ((degrees % 360f) + 360f) % 360f;
        return turned > 359.99f ? 0f : turned;
    }

    /// <summary>
    /// Compares positions by distance, a gap equal to the tolerance still passing, because
    /// stretched and rotated transforms carry float error that exact equality would reject.
    /// </summary>
    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that compare equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
