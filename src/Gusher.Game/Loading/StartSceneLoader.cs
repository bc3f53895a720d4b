using Gusher.Engine.Core;
using Gusher.Game.Scenes.Loading;

namespace Gusher.Game.Loading;

/// <summary>Loads the scene the game would start in, once its own scene has started.</summary>
public sealed class StartSceneLoader : Component
{
    protected override void Start() => Engine.SceneManager.LoadScene(InterimLoadingScene.StartScene());
}
