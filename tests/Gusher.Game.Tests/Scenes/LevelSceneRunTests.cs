/*
 * Steps level scenes through their first frames and checks what the start-up code leaves behind:
 * cash, interface, buyers' prices, camera fit and scattered pockets. Much of it is read from
 * process-wide state, GameManager.Instance, GameManager.totalCoin and SavedState, which speaks for
 * the level opened last. A test therefore opens its level, steps it and reads the results before
 * it opens another.
 */
using System.Numerics;
using Gusher.Engine.Physics;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenes;

public class LevelSceneRunTests
{
    /// <summary>
    /// World units across the view: 2 × 9.612 = 19.224, whatever the shape of the screen.
    /// </summary>
    private const float VisibleWidth = 2f * 5.4f * 1.78f;

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertChallengeName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    [InlineData(LevelScenes.GuideName)]
    public void A_level_scene_opens_and_runs_two_seconds(string scene)
    {
        var level = new LevelSceneHost(scene);

        // 120 frames make the two seconds of the test's name, well past the second the transition
        // cover needs.
        level.Host.Step(120);

        Assert.Equal(LevelCashContent.Default.OpeningCash, GameManager.totalCoin);
        Assert.True(level.Object("UIMain").ActiveSelf, "the level interface shows once the upgrades are read");
        Assert.False(level.Object("Transition").ActiveSelf, "the transition cover is gone after a second");
    }

    [Theory]
    [InlineData(LevelScenes.DesertName, 50, 149)]
    [InlineData(LevelScenes.SeaName, 60, 139)]
    [InlineData(LevelScenes.SeaChallengeName, 50, 149)]
    public void Both_buyers_draw_their_prices_from_the_range_their_level_names(string scene, int min, int max)
    {
        var level = new LevelSceneHost(scene);

        level.Host.Step(120);

        Assert.All(GameManager.Instance.Incs, inc =>
        {
            Assert.Equal(new PriceRange(min, max), inc.priceRange);
            // The price is drawn at random, so only its range can be checked; both ends are
            // allowed.
            Assert.InRange(inc.unitPrice, min, max);
        });
    }

    // Width × height of the screen; the view is always as wide, its height follows the screen's shape.
    [Theory]
    [InlineData(LevelScenes.DesertName, 1920, 1080)]
    [InlineData(LevelScenes.DesertName, 1280, 720)]
    [InlineData(LevelScenes.SeaName, 2048, 1536)]
    [InlineData(LevelScenes.SeaChallengeName, 2400, 1080)]
    [InlineData(LevelScenes.GuideName, 2732, 2048)]
    public void The_camera_fit_sets_the_level_bounds_puts_the_buyers_at_the_edges_and_covers_the_underground(string scene, int width, int height)
    {
        var level = new LevelSceneHost(scene, width: width, height: height);

        level.Host.Step(2);

        var manager = GameManager.Instance;
        // Half the fixed width divided by the aspect ratio: 1920 × 1080 gives 9.612 / 1.778, about
        // 5.41, and 2048 × 1536 gives 9.612 / 1.333, about 7.21. The cast keeps the division from
        // being done in integers, where 1920 / 1080 would be 1.
        var halfHeight = 5.4f * 1.78f / ((float)width / height);
        AssertNear(new Vector2(-VisibleWidth / 2f, -halfHeight), manager.StartPos);
        AssertNear(new Vector2(VisibleWidth / 2f, halfHeight), manager.EndPos);
        var cameras = CameraManager.Instance;
        Assert.Equal(halfHeight, cameras.mainCamera.OrthographicSize, 3);
        Assert.Equal(halfHeight, cameras.mainCM.LensOrthographicSize, 3);
        Assert.Equal(halfHeight - 0.5f, cameras.oilMachineCM.LensOrthographicSize, 3);
        // The buyers stand EdgeOffset inside the left and right bounds, so they move with the fit;
        // their height stays at 1.
        AssertNear(new Vector2(manager.StartPos.X + Inc.EdgeOffset, 1f), Flat(manager.Incs[0].Transform.Position));
        AssertNear(new Vector2(manager.EndPos.X - Inc.EdgeOffset, 1f), Flat(manager.Incs[1].Transform.Position));
        var cover = manager.landMask;
        // The cover may reach beyond the view at the sides and below, but its top must lie at
        // height 0.
        Assert.True(cover.Min.X <= manager.StartPos.X && cover.Max.X >= manager.EndPos.X, "the cover spans the view");
        Assert.True(cover.Min.Y <= manager.StartPos.Y, "the cover reaches below the view");
        Assert.Equal(0f, cover.Max.Y, 3);
    }

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertChallengeName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    public void A_level_scatters_its_pockets_apart_inside_the_bounds_and_stores_30_to_59_thousand_litres(string scene)
    {
        var counts = LevelContent.Default.PocketsByScene[scene];
        // Positions and templates are drawn at random, and a single seed could pass by luck; eight
        // seeds give eight layouts.
        for (var seed = 1; seed <= 8; seed++)
        {
            var level = new LevelSceneHost(scene, seed);
            level.Host.Step(1);

            var manager = GameManager.Instance;
            var pockets = manager.oilManager.oilList;
            Assert.Equal(counts.Small + counts.Big, pockets.Count);
            Assert.InRange(SavedState.OilStorage.Get(), 30, 59);
            // The cast drops the fraction, as the stored value does: pockets holding 41,900 litres
            // in all are stored as 41.
            Assert.Equal((int)(pockets.Sum(p => p.maxCapacity) / 1000f), SavedState.OilStorage.Get());
            foreach (var pocket in pockets)
            {
                var at = pocket.Transform.Position;
                // Pocket centres keep one unit away from either side and lie at least 1.5 below
                // height 0, where the cover ends.
                Assert.InRange(at.X, manager.StartPos.X + 1f, manager.EndPos.X - 1f);
                Assert.InRange(at.Y, manager.StartPos.Y, -1.5f);
                var area = pocket.GetComponent<Collider2D>()!;
                // The pocket itself is left out of the search, since its area would overlap
                // itself.
                Assert.DoesNotContain(pockets, other => other != pocket && other.GetComponent<Collider2D>()!.Overlaps(area));
            }
        }
    }

    [Theory]
    [InlineData(LevelScenes.GuideName)]
    public void The_tutorial_lays_out_its_own_pockets_and_creates_none(string scene)
    {
        var level = new LevelSceneHost(scene);

        level.Host.Step(1);

        // Searched for in the scene, because oilList holds only the pockets the oil manager
        // creates and stays empty here.
        var pockets = level.Engine.FindObjectsOfType<Oil>();
        Assert.Equal(LevelContent.Default.GuidePocketPositions.Count, pockets.Count);
        Assert.All(pockets, pocket => Assert.Equal(LevelContent.Default.GuidePocketReserve, pocket.capacity));
        Assert.Empty(GameManager.Instance.oilManager.oilList);
        Assert.False(SavedState.OilStorage.Exists);
    }

    /// <summary>
    /// Drops the depth, so that positions compare with the flat bounds.
    /// </summary>
    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
