using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The weather manager and its four hidden effects, in the order it expects: clouds, rain, snow, meteors.</summary>
public static class WeatherBuilder
{
    /// <summary>Height above which weather effects start: just over the top of a 16:9 view.</summary>
    private const float SkyTop = 5.8f;

    /// <summary>How many times longer than thick a streak (a raindrop, a meteor) is drawn along its flight, at most.</summary>
    public const float StreakLength = 6f;

    public static Weather Build(SpriteRenderer sky, SpriteRenderer horizon)
    {
        var root = SceneParts.Child(null, "Weather");
        var weather = root.AddComponent<Weather>();
        weather.BG = sky;
        weather.mountain = horizon;
        weather.weatherList = [Clouds(root.Transform), Rain(root.Transform), Snow(root.Transform), Meteors(root.Transform)];
        foreach (var effect in weather.weatherList) effect.SetActive(false);
        return weather;
    }

    private static GameObject Clouds(Transform parent)
    {
        var clouds = SceneParts.Child(parent, "Clouds");
        var places = new[] { new Vector3(-6.2f, 3.9f, 0f), new Vector3(-0.8f, 4.5f, 0f), new Vector3(4.6f, 3.7f, 0f), new Vector3(8.4f, 4.6f, 0f) };
        for (var i = 0; i < places.Length; i++)
        {
            SceneParts.Sprite(clouds.Transform, "Cloud", LevelSprites.Cloud, places[i], new Vector2(3.2f - 0.4f * (i % 2), 1.2f),
                LevelSorting.Back, LevelSorting.Clouds);
        }
        return clouds;
    }

    private static GameObject Rain(Transform parent)
    {
        var effect = SkyEffect(parent, "Rain", LevelSprites.RainParticle);
        effect.EmissionRate = 90f;
        effect.StartSpeed = 9f;
        effect.StartSize = 0.06f;
        effect.StartColor = Color.FromHex("#A9C8E8");
        effect.Direction = new Vector2(-0.1f, -1f);
        EndAtGround(effect, StreakLength * effect.StartSize / 2f);
        return effect.GameObject;
    }

    private static GameObject Snow(Transform parent)
    {
        var effect = SkyEffect(parent, "Snow", LevelSprites.SnowParticle);
        effect.EmissionRate = 30f;
        effect.StartSpeed = 1.6f;
        effect.StartSize = 0.12f;
        effect.StartColor = Color.White;
        effect.Direction = new Vector2(0f, -1f);
        effect.Spread = 40f;
        EndAtGround(effect, effect.StartSize / 2f);
        return effect.GameObject;
    }

    private static GameObject Meteors(Transform parent)
    {
        var effect = SkyEffect(parent, "Meteors", LevelSprites.MeteorParticle);
        effect.EmissionRate = 2f;
        effect.StartSpeed = 8f;
        effect.StartSize = 0.25f;
        effect.StartColor = Color.FromHex("#FFB347");
        effect.EndColor = Color.FromHex("#FF4A1C").WithAlpha(0f);
        effect.Direction = new Vector2(-0.5f, -1f);
        EndAtGround(effect, StreakLength * effect.StartSize / 2f);
        return effect.GameObject;
    }

    /// <summary>
    /// Weather falls on the ground, not through the underground: each particle lives just as long as the fastest
    /// falling one takes from the lowest point it may start at to the ground line, less <paramref name="reach"/>, how
    /// far its picture reaches ahead of its centre.
    /// </summary>
    private static void EndAtGround(ParticleEffect effect, float reach)
    {
        var lowestStart = SkyTop - effect.ShapeSize.Y / 2f;
        effect.StartLifetime = (lowestStart - reach - LandscapeBuilder.GroundLine) / FastestFall(effect);
    }

    // The largest downward speed any particle may start with: the direction turned by up to half the spread towards straight down.
    private static float FastestFall(ParticleEffect effect)
    {
        var direction = Vector2.Normalize(effect.Direction);
        var fromDown = MathF.Acos(Math.Clamp(-direction.Y, -1f, 1f));
        var steepest = MathF.Max(0f, fromDown - effect.Spread / 2f * MathF.PI / 180f);
        return effect.StartSpeed * MathF.Cos(steepest);
    }

    private static ParticleEffect SkyEffect(Transform parent, string name, string kind)
    {
        var effect = SceneParts.Child(parent, name, new Vector3(0f, SkyTop, 0f)).AddComponent<ParticleEffect>();
        effect.Kind = kind;
        effect.Shape = ParticleShape.Box;
        effect.ShapeSize = new Vector2(2f * BuyerBuilder.HalfViewWidth + 2f, 0.2f);
        effect.MaxParticles = 400;
        effect.SortingLayer = LevelSorting.Front;
        effect.SortingOrder = LevelSorting.Weather;
        return effect;
    }
}
