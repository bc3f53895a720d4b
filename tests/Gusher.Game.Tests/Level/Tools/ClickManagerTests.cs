/*
 * Checks that ClickManager logs the world object under a held pointer, and stays silent when the
 * pointer only hovers or an interface panel lies in between. Each case sets the pointer, steps one
 * frame and reads the level's log.
 */
using System.Numerics;
using Gusher.Engine.Physics;
using Gusher.Engine.UI;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Tools;

public class ClickManagerTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_held_pointer_logs_the_world_object_under_it_unless_the_interface_covers_it(bool held, bool covered, bool logged)
    {
        var level = new ToolsLevel();
        new Gusher.Engine.Core.GameObject("ClickManager").AddComponent<ClickManager>();
        level.Placed("Derrick", 3f).GetComponent<BoxCollider2D>()!.Size = new Vector2(2f, 2f);
        var screen = level.ScreenOf(new Vector2(3f, 1f));
        // The stretched panel fills the whole canvas, so it also covers the tested point.
        if (covered) UiBuilder.Image(level.Canvas.Transform, "Panel", UiLayout.Stretch());

        if (held) level.Driver.PointerDown(screen);
        else level.Driver.PointerMove(screen);
        level.Driver.Step();

        Assert.Equal(logged, level.Log.Contains("Derrick"));
    }
}
