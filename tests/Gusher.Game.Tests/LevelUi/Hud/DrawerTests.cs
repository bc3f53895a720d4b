/*
 * Checks the two side drawers that hold the shop: opening and closing them by button, hiding them
 * together with the HUD, and getting them back. A drawer's state has two parts, a flag on the
 * control panel and the horizontal scale of its region, which is 0 when closed and 1 when open.
 * The flag records the player's choice, so a temporary hide changes the scale but not the flag.
 * Most tests begin from Started, where both drawers have finished opening, and wait 20 frames
 * after a toggle, a little over the 18 an animation takes.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.LevelUi.Hud;

public class DrawerTests
{
    [Fact]
    public void A_drawer_button_closes_or_opens_its_drawer_in_0_3_s_and_shows_the_other_button()
    {
        using var level = new HudScene().Started();
        var control = level.Control;
        var region = control.leftRegion.Transform;

        level.Click(control.leftCloseBtn);
        // The flag and the pair of buttons change with the click, while the region still needs its
        // 0.3 s: it is partly closed after 15 frames and fully after 18.
        Assert.False(control.isShowLeft);
        Assert.True(control.leftBtn.ActiveSelf);
        Assert.False(control.leftCloseBtn.ActiveSelf);
        level.Host.Step(15);
        Assert.InRange(region.LocalScale.X, 0.01f, 0.99f);
        level.Host.Step(3);
        Assert.Equal(0f, region.LocalScale.X);
        Assert.True(control.isShowRight);

        level.Click(control.leftBtn);
        level.Host.Step(18);
        Assert.True(control.isShowLeft);
        Assert.Equal(1f, region.LocalScale.X);
        Assert.True(control.leftCloseBtn.ActiveSelf);
        Assert.False(control.leftBtn.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Hiding_everything_keeps_each_drawers_flag_and_showing_everything_gives_the_drawers_back_as_they_were(bool left, bool right)
    {
        using var level = new HudScene().Started();
        var control = level.Control;
        // ShowLeft and ShowRight are toggles, so calling one on an open drawer closes it.
        if (!left) control.ShowLeft();
        if (!right) control.ShowRight();
        level.Host.Step(20);

        control.HideAll();
        // No frame is run between the call and this check, so the hide must take effect at once,
        // without an animation.
        Assert.Equal((0f, 0f), (Scale(control.leftRegion), Scale(control.rightRegion)));
        Assert.False(control.leftBtn.Transform.Parent!.GameObject.ActiveSelf);
        Assert.False(control.rightBtn.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal(0f, Scale(level.Main.GameObject));
        Assert.Equal((left, right), (control.isShowLeft, control.isShowRight));

        control.ShowAll();
        // Only the drawers whose flag is still set return to full scale; one that was closed
        // before the hide stays closed.
        Assert.Equal((left ? 1f : 0f, right ? 1f : 0f), (Scale(control.leftRegion), Scale(control.rightRegion)));
        Assert.True(control.leftBtn.Transform.Parent!.GameObject.ActiveSelf);
        Assert.True(control.rightBtn.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal(1f, Scale(level.Main.GameObject));
    }

    [Fact]
    public void A_drawer_still_opening_when_everything_hides_stays_hidden()
    {
        using var level = new HudScene();
        // Started would let the drawers finish; here they are 5 frames into an 18-frame opening.
        // If the hide left that animation running, it would bring the scale back to 1 within the
        // 30 frames below.
        level.StartCalendar();
        level.Host.Step(5);

        level.Control.HideAll();
        level.Host.Step(30);

        Assert.Equal(0f, Scale(level.Control.leftRegion));
        Assert.Equal(0f, Scale(level.Control.rightRegion));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Closing_the_drawers_leaves_both_closed_whichever_was_open(bool left, bool right)
    {
        using var level = new HudScene().Started();
        var control = level.Control;
        if (!left) control.ShowLeft();
        if (!right) control.ShowRight();
        level.Host.Step(20);

        // Unlike the toggles, this must leave an already closed drawer alone, or the mixed cases
        // would end with one open.
        control.HideControl();
        level.Host.Step(20);

        Assert.Equal((false, false), (control.isShowLeft, control.isShowRight));
        Assert.Equal((0f, 0f), (Scale(control.leftRegion), Scale(control.rightRegion)));
        Assert.True(control.leftBtn.ActiveSelf && control.rightBtn.ActiveSelf);
        Assert.False(control.leftCloseBtn.ActiveSelf || control.rightCloseBtn.ActiveSelf);
    }

    [Fact]
    public void The_shop_lives_in_the_drawers_and_the_level_end_hides_it()
    {
        using var level = new HudScene().Started();
        var manager = GameManager.Instance;
        var regions = new[] { level.Control.leftRegion.Transform, level.Control.rightRegion.Transform };

        Assert.All(manager.propBtnList, button => Assert.Contains(regions, r => button.Transform.IsChildOf(r)));
        // The upgrade button has to be in the left drawer, while the shop buttons may be in
        // either.
        Assert.True(PropsManager.Instance.upgradeCarBtn.Transform.IsChildOf(regions[0]));

        manager.OpenSellte(false);
        // Read through the hierarchy, because hiding a parent is enough to make the drawer
        // disappear.
        Assert.False(level.Control.leftRegion.ActiveInHierarchy);
        Assert.False(level.Control.leftBtn.ActiveInHierarchy);
    }

    [Fact]
    public void Dragging_a_prop_shows_the_trash_areas_and_hides_the_drawers_and_the_hud_until_the_drop_gives_them_back()
    {
        using var level = new HudScene().Started();
        var control = level.Control;
        // Closes the right drawer first, so that the drop has to restore two different states and
        // not simply open both.
        control.ShowRight();
        level.Host.Step(20);
        var button = GameManager.Instance.propBtnList.Single(b => b.propsType == PropsType.OilTank);
        var trash = new[] { level.Host.Engine.FindObject("LeftTrash")!, level.Host.Engine.FindObject("RightTrash")! };
        Assert.Equal(trash, new[] { control.leftTrash, control.rightTrash });
        Assert.All(trash, t => Assert.False(t.ActiveSelf));

        var from = HudScene.CentreOf(button.GameObject);
        var to = Screen(new Vector3(0f, 1f, 0f));
        level.Host.PointerDown(from);
        // Moves the pointer in six equal steps, so the drag passes through points between the
        // button and the drop instead of jumping there.
        for (var i = 1; i <= 6; i++) level.Host.PointerMove(Vector2.Lerp(from, to, i / 6f));

        Assert.All(trash, t => Assert.True(t.ActiveSelf));
        Assert.True(control.point.ActiveSelf);
        Assert.Equal((0f, 0f, 0f), (Scale(control.leftRegion), Scale(control.rightRegion), Scale(level.Main.GameObject)));

        level.Host.PointerUp(to);

        Assert.All(trash, t => Assert.False(t.ActiveSelf));
        Assert.False(control.point.ActiveSelf);
        // The drawers and the HUD are back as soon as the pointer is released, with the right
        // drawer still closed.
        Assert.Equal((1f, 0f, 1f), (Scale(control.leftRegion), Scale(control.rightRegion), Scale(level.Main.GameObject)));
        // The clone shows that the drop really placed a tank, so the restore is not that of a
        // cancelled drag.
        Assert.NotNull(level.Host.Engine.FindObject("OilTank(Clone)"));
    }

    /// <summary>
    /// The horizontal scale stands for visibility: 0 is hidden, 1 is fully shown.
    /// </summary>
    private static float Scale(GameObject obj) => obj.Transform.LocalScale.X;

    /// <summary>
    /// Turns a world point into the pointer position above it and drops the depth. It needs a
    /// loaded scene with a main camera.
    /// </summary>
    private static Vector2 Screen(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
