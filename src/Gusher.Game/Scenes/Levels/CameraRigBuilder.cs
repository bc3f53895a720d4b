using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The level's cameras: the main camera (tagged "MainCamera", at depth −10) fitted by <see cref="GameCamera"/> and
/// moved by its camera brain, and the camera manager with the view of the whole level and the closer view on the rigs.
/// </summary>
public static class CameraRigBuilder
{
    public const float CameraDepth = -10f;

    /// <summary>Half the visible height on a 16:9 screen.</summary>
    public const float ReferenceSize = 5.4f;

    /// <summary>Seconds the camera takes to blend between the two views.</summary>
    public const float BlendTime = 0.8f;

    /// <summary>Where the closer view looks: a little above the ground line, where the rigs stand.</summary>
    public static readonly Vector3 CloseViewPosition = new(0f, 0.6f, CameraDepth);

    public static CameraManager Build(LevelLook look)
    {
        var cameraObject = SceneParts.Child(null, "Main Camera", new Vector3(0f, 0f, CameraDepth));
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = ReferenceSize;
        camera.BackgroundColor = look.SkyColor;
        cameraObject.AddComponent<GameCamera>();
        cameraObject.AddComponent<CameraBrain>().DefaultBlend = BlendTime;
        // The pointer diagnostic logs every held frame: it is there to be switched on while looking into input.
        cameraObject.AddComponent<ClickManager>().Enabled = false;

        var rig = SceneParts.Child(null, "CameraManager");
        var manager = rig.AddComponent<CameraManager>();
        manager.mainCamera = camera;
        manager.mainCM = View(rig.Transform, "MainCM", new Vector3(0f, 0f, CameraDepth), priority: 10, active: true);
        manager.oilMachineCM = View(rig.Transform, "OilMachineCM", CloseViewPosition, priority: 20, active: false);
        return manager;
    }

    private static VirtualCamera View(Transform parent, string name, Vector3 position, int priority, bool active)
    {
        var obj = SceneParts.Child(parent, name, position, active);
        var view = obj.AddComponent<VirtualCamera>();
        view.Priority = priority;
        view.LensOrthographicSize = ReferenceSize;
        return view;
    }
}
