/*
 * Checks that a wheel's angle follows from how far it has moved since it was first seen, with
 * whole turns dropped: travel 7 at radius 1 gives -7 + 2π = -0.717.
 */
using Gusher.Desktop.Drawing;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Desktop.Tests.Drawing;

public class WheelSpinTests
{
    [Theory]
    [InlineData(0.5f, 0.25f, -0.5f)]
    [InlineData(1f, -2f, 2f)]
    [InlineData(1f, 7f, -0.71681f)]
    public void A_wheel_turns_by_its_travel_over_its_radius_clockwise_when_going_right(float radius, float travel, float turn)
    {
        var host = new HeadlessHost();
        var wheel = new GameObject(host.Engine, "Wheel").AddComponent<SpriteRenderer>();
        var spin = new WheelSpin();

        // The first call only sets the starting place, so it must come before the travel.
        Assert.Equal(0f, spin.Turn(wheel, 10f, radius));
        var angle = spin.Turn(wheel, 10f + travel, radius);

        Assert.Equal(turn, angle, 3);
        Assert.Equal(angle, spin.Turn(wheel, 10f + travel, radius), 5);
    }
}
