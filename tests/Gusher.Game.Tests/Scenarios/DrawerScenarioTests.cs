using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>The side drawers of a real level while the player drags a prop as the level opens.</summary>
public class DrawerScenarioTests
{
    [Theory]
    [InlineData(PropsType.OilMachine)]
    [InlineData(PropsType.Explorer)]
    public void A_drag_begun_while_the_HUD_slides_in_keeps_the_drawers_shut_until_it_ends_and_then_they_open(PropsType prop)
    {
        var session = new LevelSession(LevelScenes.DesertName, Scenario.Seed);
        var control = UIControlPanel.Instance;
        var main = UIMainPanel.Instance;
        session.Step();
        var button = session.Pointer.ShopButton(prop)!;
        var from = session.Pointer.Reach(button.GameObject)!.Value;
        Assert.False(main.isStart, "the HUD is still sliding in");

        session.PointerDown(from);
        var field = session.Pointer.ScreenOf(new Vector3(0f, Car.GroundY + 1.5f, 0f));
        var largest = 0f;
        void Move(Vector2 to)
        {
            session.PointerMove(to);
            largest = MathF.Max(largest, MathF.Max(Scale(control.leftRegion), Scale(control.rightRegion)));
        }
        for (var i = 1; !main.isStart; i++) Move(Vector2.Lerp(from, field, MathF.Min(1f, i / 20f)));
        // The drag goes on for longer than a drawer takes to open.
        for (var i = 0; i < 30; i++) Move(field);
        Assert.Equal(0f, largest);
        Assert.Equal(0f, Scale(main.GameObject));

        session.PointerUp(field);
        session.Seconds(UIControlPanel.DrawerTime + 0.1f);

        // The calendar's start opens both drawers, the one the player opened to reach the button staying open.
        Assert.Equal((true, true), (control.isShowLeft, control.isShowRight));
        Assert.Equal(1f, Scale(control.leftRegion));
        Assert.Equal(1f, Scale(control.rightRegion));
        Assert.Equal(1f, Scale(main.GameObject));
    }

    private static float Scale(GameObject obj) => obj.Transform.LocalScale.X;
}
