/*
 * Pins how float colour channels become bytes: clamped to 0..1, scaled by 255 and rounded, so 0.5
 * gives 128, 2 gives 255, and both -1 and NaN give 0.
 */
using Gusher.Desktop.Host;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Tests.Host;

public class ColorConversionTests
{
    [Theory]
    [InlineData(0f, 0.5f, 1f, 1f, 0, 128, 255, 255)]
    [InlineData(0.2f, 0.4f, 0.6f, 0f, 51, 102, 153, 0)]
    [InlineData(-1f, 2f, float.NaN, 0.5f, 0, 255, 0, 128)]
    public void Engine_colours_become_bytes_clamped_to_range(float r, float g, float b, float a, int er, int eg, int eb, int ea)
    {
        var color = new EngineColor(r, g, b, a).ToRaylib();

        Assert.Equal((er, eg, eb, ea), (color.R, color.G, color.B, color.A));
    }
}
