using Gusher.Engine.Core;
using Gusher.Game.Scenes;
using Gusher.Game.Scenes.Gallery;
using Gusher.Game.Scenes.Loading;

namespace Gusher.Desktop.Host;

/// <summary>The scenes the game can start in and load, registered with an engine's scene manager.</summary>
public static class SceneCatalog
{
    /// <summary>The scene a game starts in when no <c>--scene</c> is given: the loading screen, which leads to the headquarters.</summary>
    public const string StartScene = LoadingSceneBuilder.Name;

    /// <summary>The name of every scene <see cref="Register"/> registers, known without an engine or a save.</summary>
    public static IReadOnlyList<string> Names => [DemoScene.Name, .. GameScenes.Names, .. GalleryScene.Names];

    public static void Register(SceneManager scenes)
    {
        scenes.Register(DemoScene.Name, DemoScene.Build);
        GameScenes.RegisterAll(scenes);
        GalleryScene.Register(scenes);
    }
}
