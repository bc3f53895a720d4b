/*
 * Checks the text size setting, a stored percentage that becomes the screen's text scale. Waking
 * Localization applies it when a scene opens, and ReadingSize.Step moves it on through 100, 115
 * and 130.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Services;

public class ReadingSizeTests
{
    private static HeadlessHost Host(int? stored)
    {
        var host = new HeadlessHost(TestServices.Create());
        host.Engine.MakeCurrent();
        if (stored is { } percent) host.Engine.Services.Store.SetInt("TextSize", percent);
        return host;
    }

    /// <summary>
    /// Only the three steps are accepted: 107 lies within their range, yet reads as 100, as do -5
    /// and 400.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(115, 1.15f)]
    [InlineData(130, 1.3f)]
    [InlineData(107, 1f)]
    [InlineData(-5, 1f)]
    [InlineData(400, 1f)]
    public void A_scene_opening_hands_the_stored_size_to_the_screen_and_a_foreign_value_reads_as_the_designed_size(int? stored, float expected)
    {
        var host = Host(stored);

        new GameObject(nameof(Localization)).AddComponent<Localization>();

        Assert.Equal(expected, host.Engine.Screen.TextScale, 4);
    }

    [Fact]
    public void Each_step_stores_and_applies_the_next_size_and_the_largest_wraps_to_the_smallest()
    {
        var host = Host(null);

        // Tuple parts are evaluated from left to right, so the scale and the stored value are read
        // after Step has changed them.
        var sizes = Enumerable.Range(0, 4).Select(_ => (ReadingSize.Step(host.Engine), host.Engine.Screen.TextScale, SavedState.TextSize.Get())).ToList();

        Assert.Equal([(115, 1.15f, 115), (130, 1.3f, 130), (100, 1f, 100), (115, 1.15f, 115)], sizes);
    }
}
