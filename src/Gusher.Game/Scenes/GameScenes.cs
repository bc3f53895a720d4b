using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Scenes.Headquarters;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Loading;

namespace Gusher.Game.Scenes;

/// <summary>The game's scenes, registered with a scene manager by name.</summary>
public static class GameScenes
{
    /// <summary>Every scene the game plays: the drilling levels, the headquarters and the "Loading" scene the game starts in and every level leaves through.</summary>
    public static void RegisterAll(SceneManager scenes)
    {
        Register(scenes);
        scenes.Register(MainSceneBuilder.Name, MainSceneBuilder.Stages);
        scenes.Register(Home.HomeSceneBuilder.Name, Home.HomeSceneBuilder.Stages);
        scenes.Register(LoadingSceneBuilder.Name, LoadingSceneBuilder.Build);
    }

    /// <summary>The name of every scene <see cref="RegisterAll"/> registers.</summary>
    public static IReadOnlyList<string> Names => [.. LevelScenes.All(LevelContent.Default).Select(level => level.Name), MainSceneBuilder.Name, Home.HomeSceneBuilder.Name, LoadingSceneBuilder.Name];

    /// <summary>Registers the drilling levels: "Desert", "Sea", "DesertChallenge", "SeaChallenge" and "Guide".</summary>
    public static void Register(SceneManager scenes) => Register(scenes, LevelContent.Default);

    /// <summary>Registers the drilling levels built with <paramref name="content"/>.</summary>
    public static void Register(SceneManager scenes, LevelContent content)
    {
        LevelLayers.Define();
        foreach (var definition in LevelScenes.All(content))
        {
            var builder = new LevelSceneBuilder(definition, content);
            scenes.Register(definition.Name, builder.Stages);
        }
    }
}
