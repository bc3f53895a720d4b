using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Loading;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Scenes.Loading;

/// <summary>
/// Stands in for the game's loading scene while the game has none of its own. The game starts in it: it brings the
/// advert manager, which outlives every scene and starts loading adverts at once, and opens the scene the game would
/// start in. Leaving a level (the settlement's continue, the tutorial's way out, the pause panel's leave) comes back
/// to it, so the player goes on to the next level instead of nowhere.
/// </summary>
public static class InterimLoadingScene
{
    public const string Name = "Loading";

    /// <summary>
    /// The scene the loading scene opens, read from the current engine's save: the tutorial level until the tutorial
    /// is done, then the player's drilling level. The headquarters will take this over.
    /// </summary>
    public static string StartScene() => SavedState.GameGuide.IsSet ? Common.MapListByLevel() : LevelScenes.GuideName;

    /// <summary>Registers the stand-in unless the game already has a scene of that name.</summary>
    public static void RegisterIfMissing(SceneManager scenes)
    {
        if (!scenes.IsRegistered(Name)) scenes.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
        new GameObject("NextLevel").AddComponent<StartSceneLoader>();
    }
}
