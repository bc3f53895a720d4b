using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Scenes;

namespace Gusher.Desktop.Host;

/// <summary>The scenes the game can start in and load, registered with an engine's scene manager.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// The scene a game starts in when no <c>--scene</c> is given, read from the current engine's save: the tutorial
    /// level until the tutorial is done, then the player's drilling level. The headquarters will take this over.
    /// </summary>
    public static string StartScene() => SavedState.GameGuide.IsSet ? Common.MapListByLevel() : LevelScenes.GuideName;

    public static void Register(SceneManager scenes)
    {
        scenes.Register(DemoScene.Name, DemoScene.Build);
        GameScenes.Register(scenes);
        InterimLoadingScene.RegisterIfMissing(scenes);
    }
}
