using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Scenes;

/// <summary>
/// Stands in for the game's loading scene while the game has none of its own: leaving a level (the settlement's
/// continue, the tutorial's way out, the pause panel's leave) then starts the player's next level instead of going
/// nowhere.
/// </summary>
public static class InterimLoadingScene
{
    public const string Name = "Loading";

    /// <summary>
    /// The scene a game starts in when none is asked for, read from the current engine's save: the tutorial level
    /// until the tutorial is done, then the player's drilling level. The headquarters will take this over.
    /// </summary>
    public static string StartScene() => SavedState.GameGuide.IsSet ? Common.MapListByLevel() : LevelScenes.GuideName;

    /// <summary>Registers the stand-in unless the game already has a scene of that name.</summary>
    public static void RegisterIfMissing(SceneManager scenes)
    {
        if (!scenes.IsRegistered(Name)) scenes.Register(Name, Build);
    }

    private static void Build(Scene scene) => new GameObject("NextLevel").AddComponent<StartSceneLoader>();
}
