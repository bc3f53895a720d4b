using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;

namespace Gusher.Desktop.Host;

/// <summary>The scenes the game can start in and load, registered with an engine's scene manager.</summary>
public static class SceneCatalog
{
    /// <summary>The scene a game starts in when no <c>--scene</c> is given.</summary>
    public const string StartScene = "Demo";

    public static void Register(SceneManager scenes)
    {
        scenes.Register("Demo", BuildDemo);
    }

    private static void BuildDemo(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        camera.AddComponent<DemoSceneAudio>();
    }
}
