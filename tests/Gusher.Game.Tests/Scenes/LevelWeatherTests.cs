/*
 * Runs the desert level for 480 frames with one weather effect switched on and records the lowest
 * point its particle pictures reach. That point must not pass below the ground line, yet must lie
 * under the surface height, so the weather neither enters the underground nor ends in mid-air.
 */
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Level;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Game.Tests.Scenes;

public class LevelWeatherTests
{
    // Effect index in the weather's list; how far its picture reaches ahead of its centre, in particle sizes.
    [Theory]
    [InlineData(1, WeatherBuilder.StreakLength / 2f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, WeatherBuilder.StreakLength / 2f)]
    public void Weather_falls_down_to_the_ground_and_never_into_the_underground(int index, float reachInSizes)
    {
        var level = new LevelSceneHost(LevelScenes.DesertName);
        level.Host.Step();
        var weather = Weather.Instance;
        weather.weatherList[index].SetActive(true);
        var effect = weather.weatherList[index].GetComponent<ParticleEffect>()!;
        var reach = reachInSizes * effect.StartSize;
        // Starting from the largest float makes an effect that emits no particles fail the second
        // assertion instead of passing unnoticed.
        var lowest = float.MaxValue;

        for (var frame = 0; frame < 8 * 60; frame++)
        {
            level.Host.Step();
            foreach (var particle in effect.Particles) lowest = MathF.Min(lowest, particle.Position.Y - reach);
        }

        Assert.True(lowest >= LandscapeBuilder.GroundLine - 1e-3f, $"a particle's picture reached down to {lowest}, below the ground line");
        Assert.True(lowest < LandscapeBuilder.Surface, $"the weather stops at {lowest}, short of the ground");
    }
}
