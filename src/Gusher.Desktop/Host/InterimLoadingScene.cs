using Gusher.Engine.Core;

namespace Gusher.Desktop.Host;

/// <summary>
/// Stands in for the game's loading scene while the game has none of its own: leaving a level (the settlement's
/// continue, the tutorial's way out) then starts the player's next level instead of going nowhere.
/// </summary>
public static class InterimLoadingScene
{
    public const string Name = "Loading";

    /// <summary>Registers the stand-in unless the game already has a scene of that name.</summary>
    public static void RegisterIfMissing(SceneManager scenes)
    {
        if (!scenes.IsRegistered(Name)) scenes.Register(Name, Build);
    }

    private static void Build(Scene scene) => new GameObject("NextLevel").AddComponent<StartSceneLoader>();
}
