using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Level;
using Gusher.Game.Scenes;

namespace Gusher.Autoplay;

/// <summary>Opens a scene of the game headless as a fresh app would have it: the level's statics reset, the game's scenes registered.</summary>
public static class LevelLaunch
{
    /// <summary>
    /// A host over <paramref name="services"/> in which <paramref name="stored"/> has run (keys written, scenes added)
    /// before the game's scenes are registered (every one with <paramref name="allScenes"/>, else the levels) and
    /// <paramref name="scene"/> is loaded.
    /// </summary>
    public static HeadlessHost Open(EngineServices services, string scene, bool allScenes = false, Action? stored = null,
        int width = LevelSession.ScreenWidth, int height = LevelSession.ScreenHeight)
    {
        ResetStatics();
        var host = new HeadlessHost(services, width: width, height: height);
        host.Engine.MakeCurrent();
        stored?.Invoke();
        if (allScenes) GameScenes.RegisterAll(host.Engine.SceneManager);
        else GameScenes.Register(host.Engine.SceneManager);
        host.LoadScene(scene);
        return host;
    }

    /// <summary>The statics a level keeps across scenes, as a fresh app has them.</summary>
    public static void ResetStatics()
    {
        GameManager.totalCoin = 0;
        GameManager.isUpgradeCar = false;
        GameManager.isGameGuide = false;
    }
}
