/*
 * Checks buying props by dragging a shop button into the level, from the affordability check to
 * the charge and the price animation. Shop pairs a DragSpawn button with a PropPrefab ghost, the
 * preview that follows the finger, and steps once so both have started. DragTo plays a whole drag,
 * while tests that look at the ghost midway send the pointer events themselves. Results are read
 * from the objects placed under the level, the static coin total, the SpendManager and the ghost's
 * own state.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Tools;

public class PropShopTests
{
    private const int TankPrice = 300;
    /// <summary>
    /// 9.612 units, the distance from the level's centre to either side.
    /// </summary>
    private const float HalfWidth = 5.4f * 1.78f;

    private readonly ToolsLevel _level = new();

    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    [InlineData(5000, true)]
    public void A_prop_can_be_dragged_when_the_cash_reaches_its_price(int cash, bool affordable)
    {
        var (button, _) = TankShop();
        _level.SetCash(cash);
        // Read straight after SetCash, with no step between: the button must react to the change
        // of cash itself. Cash equal to the price is enough, as the 300 and 299 rows show.
        Assert.Equal(affordable, button.isCanTouch);
        Assert.Equal(affordable ? Color.White : Color.Red, button.priceText.Color);

        DragTo(button, new Vector2(2f, 3f));

        Assert.Equal(affordable ? 1 : 0, Placed("OilTank(Clone)").Count);
        Assert.Equal(affordable ? cash - TankPrice : cash, GameManager.totalCoin);
        Assert.Equal(affordable ? 1 : 0, _level.Haptics.Taps.Count(t => t == (0.1f, 0.1f)));
    }

    [Fact]
    public void The_ghost_is_held_nine_units_along_the_camera_ray_and_stands_on_the_ground_while_the_marker_follows_the_finger()
    {
        var (button, ghost) = TankShop();
        _level.SetCash(1000);

        _level.Driver.PointerDown(ToolsLevel.ScreenOf(button));
        _level.Driver.PointerMove(_level.ScreenOf(new Vector2(2f, 3f)));
        _level.Driver.Step();

        Assert.True(ghost.GameObject.ActiveSelf);
        // The finger is at height 3, but the ghost keeps only its X and stays on the ground line
        // at y = 1.
        AssertNear(new Vector3(2f, 1f, 0f), ghost.Transform.Position);
        // The marker takes both X and Y from the finger. Nine units forward from a camera at z =
        // −10 gives z = −1.
        AssertNear(new Vector3(2f, 3f, -1f), _level.Control.point.Transform.Position);
        Assert.True(ghost.isCanDown);
        Assert.Equal(Color.White, ghost.sprite.Color);
    }

    /// <summary>
    /// A drop at 2.5 stays where it is. One 0.3 from the left side, at −9.312, is moved to −9.612 +
    /// 2 = −7.612, and the right side mirrors this.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2.5f)]
    [InlineData(-HalfWidth + 0.3f, -HalfWidth + 2f)]
    [InlineData(HalfWidth - 0.3f, HalfWidth - 2f)]
    public void A_drop_puts_the_prop_on_the_ground_line_two_units_inside_the_level_and_charges_it(float x, float expectedX)
    {
        var (button, ghost) = TankShop();
        _level.SetCash(1000);

        DragTo(button, new Vector2(x, 3f));

        var prop = Assert.Single(Placed("OilTank(Clone)"));
        AssertNear(new Vector3(expectedX, 1f, 0f), prop.Transform.Position);
        Assert.Same(_level.Level.Transform, prop.Transform.Parent);
        Assert.Equal(700, GameManager.totalCoin);
        Assert.Equal(TankPrice, _level.Spend.GetPropSpendPrice("OilTank"));
        // After the charge the ghost object stays active with its picture off, because it still
        // carries the rising price.
        Assert.True(ghost.priceText.GameObject.ActiveSelf);
        Assert.False(ghost.sprite.Enabled);
    }

    [Fact]
    public void After_a_purchase_the_price_rises_for_a_second_then_the_ghost_hides_ready_for_the_next_drag()
    {
        var (button, ghost) = TankShop();
        _level.SetCash(1000);
        DragTo(button, new Vector2(1f, 3f));

        _level.Seconds(0.9f);
        Assert.True(ghost.GameObject.ActiveSelf);
        // The price is still on its way up at 0.9 s; at one second its position and colour are
        // reset with the ghost, so the next purchase starts from the same state.
        Assert.True(ghost.priceText.Transform.LocalPosition.Y > 100f);
        _level.Seconds(0.1f);

        Assert.False(ghost.GameObject.ActiveSelf);
        Assert.False(ghost.priceText.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, ghost.priceText.Transform.LocalPosition);
        Assert.Equal(Color.White, ghost.priceText.Color);
        Assert.True(ghost.sprite.Enabled);
    }

    [Fact]
    public void A_drop_is_charged_even_when_the_cash_fell_below_the_price_during_the_drag()
    {
        var (button, _) = TankShop();
        _level.SetCash(TankPrice);
        _level.Driver.PointerDown(ToolsLevel.ScreenOf(button));
        _level.Driver.PointerMove(_level.ScreenOf(new Vector2(1f, 3f)));

        // Cash is checked when the drag starts. Lowering it now turns the button off for later
        // drags but does not stop this one, which ends at 100 − 300 = −200.
        _level.SetCash(100);
        _level.Driver.PointerMove(_level.ScreenOf(new Vector2(2f, 3f)));
        _level.Driver.Step(2);
        _level.Driver.PointerUp(_level.ScreenOf(new Vector2(2f, 3f)));

        Assert.False(button.isCanTouch);
        var prop = Assert.Single(Placed("OilTank(Clone)"));
        AssertNear(new Vector3(2f, 1f, 0f), prop.Transform.Position);
        Assert.Equal(100 - TankPrice, GameManager.totalCoin);
    }

    [Fact]
    public void A_drop_over_a_trash_area_creates_nothing_and_charges_nothing()
    {
        var (button, ghost) = TankShop();
        _level.SetCash(1000);
        var trash = _level.Trash.Transform.Position;

        _level.Driver.PointerDown(ToolsLevel.ScreenOf(button));
        _level.Driver.PointerMove(_level.ScreenOf(new Vector2(trash.X, trash.Y)));
        // The overlap with the trash area is noticed while frames run, so the steps must come
        // before the release.
        _level.Driver.Step(2);
        Assert.True(_level.Control.isCancel);
        Assert.Equal(Color.Red, ghost.sprite.Color);
        _level.Driver.PointerUp(_level.ScreenOf(new Vector2(trash.X, trash.Y)));

        Assert.Empty(Placed("OilTank(Clone)"));
        Assert.False(ghost.GameObject.ActiveSelf);
        Assert.Equal(1000, GameManager.totalCoin);
        Assert.Equal(0, _level.Spend.TotalPropsSpend());
    }

    /// <summary>
    /// The obstacle stands at 3 and the ghost is held at 3.2, so they overlap in each row. Whether
    /// that blocks depends on the obstacle's kind and on the ghost's isCollision: with it off, even
    /// a rig does not block.
    /// </summary>
    [Theory]
    [InlineData("OilMachine(Clone)", true, false)]
    [InlineData("OilTank(Clone)", true, false)]
    [InlineData("Car(Clone)", true, true)]
    [InlineData("Explorer(Clone)", true, true)]
    [InlineData("Moles(Clone)", true, true)]
    [InlineData("OilMachine(Clone)", false, true)]
    public void Placed_rigs_and_tanks_block_a_colliding_ghost_while_trucks_explorers_and_moles_do_not(string obstacle, bool isCollision, bool placeable)
    {
        var (button, ghost) = Shop("OilMachine", 500, PropsType.OilMachine, isCollision);
        _level.SetCash(1000);
        _level.Placed(obstacle, 3f);

        _level.Driver.PointerDown(ToolsLevel.ScreenOf(button));
        _level.Driver.PointerMove(_level.ScreenOf(new Vector2(3.2f, 3f)));
        _level.Driver.Step(2);
        Assert.Equal(placeable ? Color.White : Color.Red, ghost.sprite.Color);
        _level.Driver.PointerUp(_level.ScreenOf(new Vector2(3.2f, 3f)));

        Assert.Equal(placeable ? 1 : 0, Placed("OilMachine(Clone)").Count);
        // A placed rig costs 500 of the 1000; a blocked drop leaves the cash whole.
        Assert.Equal(placeable ? 500 : 1000, GameManager.totalCoin);
    }

    [Fact]
    public void One_obstacle_leaving_makes_the_ghost_placeable_even_while_another_still_overlaps()
    {
        var (button, ghost) = Shop("OilMachine", 500, PropsType.OilMachine, true);
        _level.SetCash(1000);
        var first = _level.Placed("OilTank(Clone)", 3f);
        _level.Placed("OilTank(Clone)", 3.6f);
        _level.Driver.PointerDown(ToolsLevel.ScreenOf(button));
        _level.Driver.PointerMove(_level.ScreenOf(new Vector2(3.3f, 3f)));
        _level.Driver.Step(2);
        Assert.False(ghost.isCanDown);

        // The ghost at 3.3 overlaps the tanks at 3 and 3.6. Hiding the first counts as its
        // leaving, and that alone allows the drop.
        first.SetActive(false);
        _level.Driver.Step(2);
        _level.Driver.PointerUp(_level.ScreenOf(new Vector2(3.3f, 3f)));

        Assert.Single(Placed("OilMachine(Clone)"));
    }

    [Fact]
    public void The_drag_marker_held_over_the_ghost_does_not_block_it()
    {
        var (button, _) = TankShop();
        _level.SetCash(1000);

        // Height 1 is the ground line, so here the marker and the ghost share the same X and Y.
        DragTo(button, new Vector2(3f, 1f));

        Assert.Single(Placed("OilTank(Clone)"));
    }

    /// <summary>
    /// Each lock concerns its own kind: the car lock does not stop a rig, nor the machine lock a
    /// truck. With the tutorial not done, both are ignored.
    /// </summary>
    [Theory]
    [InlineData("CarProp", "Car", true, false, true, false)]
    [InlineData("CarProp", "Car", true, false, false, true)]
    [InlineData("CarProp", "Car", false, true, true, true)]
    [InlineData("OilMachineProp", "OilMachine", false, true, true, false)]
    [InlineData("OilMachineProp", "OilMachine", true, false, true, true)]
    [InlineData("OilMachineProp", "OilMachine", false, true, false, true)]
    public void A_shown_advert_lock_stops_trucks_and_rigs_once_the_tutorial_is_done(string ghostName, string category,
        bool carLock, bool machineLock, bool tutorialDone, bool placed)
    {
        // PropsType.Car is passed for the rig rows too, so the type cannot be what tells trucks
        // from rigs here; the ghost's name and category differ.
        var (button, ghost) = Shop(category, 200, PropsType.Car, true, ghostName);
        _level.SetCash(1000);
        _level.Main!.carAdBtn.SetActive(carLock);
        _level.Main.machineAdBtn.SetActive(machineLock);
        GameManager.isGameGuide = tutorialDone;

        DragTo(button, new Vector2(-3f, 3f));

        Assert.Equal(placed ? 1 : 0, Placed(category + "(Clone)").Count);
        Assert.Equal(placed ? 800 : 1000, GameManager.totalCoin);
        if (!placed) Assert.False(ghost.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(PropsType.Moles, 0, false)]
    [InlineData(PropsType.Moles, 1, true)]
    [InlineData(PropsType.Radar, 0, false)]
    [InlineData(PropsType.Radar, 2, true)]
    [InlineData(PropsType.OilTank, 0, true)]
    public void The_moles_and_radar_buttons_exist_only_once_bought_in_the_city(PropsType type, int level, bool shown)
    {
        // Both levels are saved before Shop is called, because Shop already steps a frame in which
        // the button starts. The tank row shows that other types ignore them.
        SavedState.MolesLevel.Set(level);
        SavedState.RadarLevel.Set(level);
        var (button, _) = Shop("Moles", 300, type, true);

        _level.Driver.Step();

        Assert.Equal(shown, button.GameObject.ActiveSelf);
    }

    private (DragSpawn Button, PropPrefab Ghost) TankShop() => Shop("OilTank", TankPrice, PropsType.OilTank, true);

    private (DragSpawn Button, PropPrefab Ghost) Shop(string category, int price, PropsType type, bool isCollision, string? ghostName = null)
    {
        var ghost = _level.Ghost(category, price, isCollision, ghostName);
        var button = _level.ShopButton(ghost.GameObject, price, type);
        _level.Driver.Step();
        return (button, ghost);
    }

    /// <summary>
    /// Plays press, move and release. The two steps let the ghost follow and meet obstacles or
    /// trash before the release decides the drop. Callers check the outcome right after, without
    /// another step.
    /// </summary>
    private void DragTo(DragSpawn button, Vector2 world)
    {
        _level.Driver.PointerDown(ToolsLevel.ScreenOf(button));
        _level.Driver.PointerMove(_level.ScreenOf(world));
        _level.Driver.Step(2);
        _level.Driver.PointerUp(_level.ScreenOf(world));
    }

    /// <summary>
    /// Objects already destroyed or waiting for it are left out, since they may still hang under
    /// the level.
    /// </summary>
    private List<GameObject> Placed(string name) =>
        _level.Level.Transform.Children.Select(t => t.GameObject).Where(o => o.Name == name && !o.IsDestroyedOrPending).ToList();

    /// <summary>
    /// Compares each axis to three decimals, because going from world to screen and back leaves
    /// small rounding errors.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }
}
