using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Level;
using Gusher.Game.Scenes;

namespace Gusher.Game.Tests.Scenes;

/// <summary>A headless engine with the game's scenes registered and one level scene loaded, the level's statics reset.</summary>
public sealed class LevelSceneHost
{
    public LevelSceneHost(string scene, long seed = 1, int width = 1920, int height = 1080, IKeyValueStore? store = null)
    {
        GameManager.totalCoin = 0;
        GameManager.isUpgradeCar = false;
        GameManager.isGameGuide = false;
        Host = new HeadlessHost(TestServices.Create(seed, store), width: width, height: height);
        GameScenes.Register(Host.Engine.SceneManager);
        Host.LoadScene(scene);
    }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public T Find<T>() where T : class => Engine.FindObjectOfType<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public GameObject Object(string name) => Engine.FindObject(name) ?? throw new InvalidOperationException($"The scene has no object \"{name}\".");

    /// <summary>The screen point over a world point, through the main camera.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var screen = Engine.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
