/*
 * Checks when Weather changes, which effect a change picks and how each effect tints the sky. Sky
 * builds a Weather with the first few of four effects, switched off, and two dusk-coloured
 * sprites. The timing test lets the component run by itself and counts frames, while the others
 * call ChangeWeather or one effect method and look at weatherList and the colours. Position in
 * weatherList matters throughout, because the tests identify an effect by its index.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Tools;

public class WeatherTests
{
    /// <summary>
    /// No channel equals 1 or 0.5, the tints the effects end on, so a sky that was never tinted
    /// cannot pass for a tinted one.
    /// </summary>
    private static readonly Color Dusk = new(0.3f, 0.3f, 0.4f);

    private readonly ToolsLevel _level = new();

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void The_weather_changes_thirty_seconds_into_the_level_and_then_every_minute_of_level_time(int pauseSeconds)
    {
        var weather = Sky(4);
        // One frame at normal speed comes before the pause, and due counts it as the leading 1.
        // The paused frames then run at TimeScale 0, so they add to the frame count but not to
        // level time.
        _level.Driver.Step();
        var pauseFrames = pauseSeconds * 60;
        _level.Engine.Time.TimeScale = 0f;
        _level.Driver.Step(pauseFrames);
        _level.Engine.Time.TimeScale = 1f;
        var frame = 1 + pauseFrames;

        foreach (var changeSeconds in new[] { 30, 90, 150 })
        {
            // Without a pause the first change is due in frame 1 + 30 * 60 = 1801; after a pause
            // of 10 seconds, or 600 frames, in frame 2401.
            var due = 1 + pauseFrames + changeSeconds * 60;
            // Lighting all four effects makes a change visible whatever it picks, even a clear
            // sky, because a change leaves one lit at most.
            foreach (var effect in weather.weatherList) effect.SetActive(true);
            // Stops one frame short of the change, 1799 steps in the first round without a pause;
            // the single step after it must bring the change.
            _level.Driver.Step(due - 1 - frame);
            Assert.All(weather.weatherList, effect => Assert.True(effect.ActiveSelf));
            _level.Driver.Step();
            frame = due;
            Assert.True(weather.weatherList.Count(effect => effect.ActiveSelf) <= 1);
        }
    }

    // Outcomes over many changes: 'c' clouds, 'r' rain, '-' a clear sky.
    [Theory]
    [InlineData(1, "c")]
    [InlineData(2, "cr")]
    [InlineData(4, "cr-")]
    public void A_change_brings_clouds_or_rain_with_one_chance_each_per_effect_and_otherwise_a_clear_sky(int effects, string outcomes)
    {
        var weather = Sky(effects);
        var seen = new HashSet<char>();

        // The pick is random, so many draws are needed to see each outcome: one with a chance of
        // one in four would be missed in all 200 about once in 10^25 runs.
        for (var i = 0; i < 200; i++)
        {
            weather.ChangeWeather();
            var shown = weather.weatherList.FindAll(effect => effect.ActiveSelf);
            Assert.True(shown.Count <= 1);
            // The effect's index picks its letter. Snow or a meteor would add 's' or 'm', which no
            // expected string holds, and so fail the comparison.
            seen.Add(shown.Count == 0 ? '-' : "crsm"[weather.weatherList.IndexOf(shown[0])]);
        }

        Assert.Equal(outcomes.OrderBy(c => c), seen.OrderBy(c => c));
    }

    /// <summary>
    /// A shown value of -1 matches no index, so with two effects Meteor must still tint the sky but
    /// light nothing.
    /// </summary>
    [Theory]
    [InlineData("Cloud", 4, 0, 1f)]
    [InlineData("Rain", 4, 1, 1f)]
    [InlineData("Snow", 4, 2, 1f)]
    [InlineData("Meteor", 4, 3, 0.5f)]
    [InlineData("Meteor", 2, -1, 0.5f)]
    public void Each_effect_tints_the_sky_over_three_seconds_and_shows_its_entry_when_the_list_has_it(string change, int effects, int shown, float tint)
    {
        var weather = Sky(effects);

        Apply(weather, change);
        _level.Seconds(1.5f);
        // Halfway through, the tint must not have arrived yet; this rules out a colour that jumps
        // to its end value at once.
        Assert.NotEqual(tint, weather.BG.Color.R);
        _level.Seconds(1.5f);

        var expected = new Color(tint, tint, tint);
        Assert.Equal(expected, weather.BG.Color);
        Assert.Equal(expected, weather.mountain.Color);
        for (var i = 0; i < effects; i++) Assert.Equal(i == shown, weather.weatherList[i].ActiveSelf);
    }

    [Fact]
    public void A_level_without_effects_keeps_its_sky()
    {
        var weather = Sky(0);

        weather.ChangeWeather();
        _level.Seconds(3f);

        Assert.Equal(Dusk, weather.BG.Color);
    }

    private static void Apply(Weather weather, string change)
    {
        switch (change)
        {
            case "Cloud": weather.Cloud(); break;
            case "Rain": weather.Rain(); break;
            case "Snow": weather.Snow(); break;
            default: weather.Meteor(); break;
        }
    }

    private static Weather Sky(int effects)
    {
        var weather = new GameObject("Weather").AddComponent<Weather>();
        weather.BG = new GameObject("BG").AddComponent<SpriteRenderer>();
        weather.BG.Color = Dusk;
        weather.mountain = new GameObject("Mountain").AddComponent<SpriteRenderer>();
        weather.mountain.Color = Dusk;
        // This order fixes the indexes the tests rely on, from 0 for Cloud to 3 for Meteor, and
        // its length limits effects to four.
        var names = new[] { "Cloud", "Rain", "Snow", "Meteor" };
        for (var i = 0; i < effects; i++)
        {
            var effect = new GameObject(names[i]);
            effect.AddComponent<ParticleEffect>();
            effect.SetActive(false);
            weather.weatherList.Add(effect);
        }
        return weather;
    }
}
