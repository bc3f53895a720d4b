using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;

namespace Gusher.Game.Tests.Scenes;

/// <summary>A headless engine with the game's scenes registered and one level scene loaded, the level's statics reset.</summary>
public sealed class LevelSceneHost
{
    public LevelSceneHost(string scene, long seed = 1, int width = 1920, int height = 1080, IKeyValueStore? store = null)
    {
        Host = LevelLaunch.Open(TestServices.Create(seed, store), scene, width: width, height: height);
        Driver = new SceneDriver(Host);
    }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public SceneDriver Driver { get; }

    public T Find<T>() where T : class => Engine.FindObjectOfType<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public GameObject Object(string name) => Engine.FindObject(name) ?? throw new InvalidOperationException($"The scene has no object \"{name}\".");

    /// <summary>The screen point over a world point, through the main camera.</summary>
    public Vector2 ScreenOf(Vector3 world) => Driver.ScreenOf(world);
}
