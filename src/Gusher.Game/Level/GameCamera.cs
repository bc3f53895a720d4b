using System.Numerics;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>Fits a scene's main camera to the screen so that the visible world width is always the same.</summary>
public sealed class GameCamera : Singleton<GameCamera>
{
    /// <summary>The width-to-height ratio of a 2732 × 2048 screen, on which the headquarters camera is raised.</summary>
    public const float TabletAspect = 683f / 512f;

    /// <summary>Seconds a shake lasts.</summary>
    public const float ShakeTime = 0.2f;

    public Camera? uiCamera;
    public bool _isCanShake;
    public float orthographicsize = 5.4f;
    public float init_aspect_ratio = 1.78f;
    public float screenHeight;
    public float screenWidth;
    public float fact_aspect_ratio;

    protected override void Awake() => _isCanShake = true;

    /// <summary>Sizes the camera (and the interface camera) for the screen; in a level the bounds follow the new view.</summary>
    protected override void Start() => Fit();

    // Outside a level (the headquarters) the city keeps its width when the window changes shape, as on going full
    // screen; a level keeps the view and bounds it opened with, so nothing it placed moves out of its field.
    protected override void LateUpdate()
    {
        if (!IsOutsideLevel(GameObject.Scene.Name)) return;
        if (Engine.Screen.Width != screenWidth || Engine.Screen.Height != screenHeight) Fit();
    }

    private void Fit()
    {
        screenWidth = Engine.Screen.Width;
        screenHeight = Engine.Screen.Height;
        fact_aspect_ratio = screenWidth / screenHeight;
        var sceneName = GameObject.Scene.Name;
        if (fact_aspect_ratio == TabletAspect && sceneName == "Main") Transform.Position = new Vector3(0f, 1f, -10f);
        var size = init_aspect_ratio * orthographicsize / fact_aspect_ratio;
        if (GetComponent<Camera>() is { } camera) camera.OrthographicSize = size;
        if (uiCamera != null) uiCamera.OrthographicSize = size;
        if (!IsOutsideLevel(sceneName)) GameManager.Instance.Boundary();
    }

    /// <summary>
    /// Shakes the camera for 0.2 s by up to half a unit in a random direction; a request during a shake is ignored.
    /// The camera brain, which places the camera every frame, rests during the shake and takes over again after it.
    /// </summary>
    public void Shake()
    {
        if (!_isCanShake) return;
        _isCanShake = false;
        var pausedBrain = GetComponent<CameraBrain>() is { Enabled: true } brain ? brain : null;
        if (pausedBrain != null) pausedBrain.Enabled = false;
        var r = Engine.Services.CosmeticRandom.InsideUnitCircle;
        Transform.DOShakePosition(ShakeTime, new Vector3(r.X * 0.5f, r.Y * 0.5f, 0f), 10, 90f, false, true).OnKill(() =>
        {
            if (pausedBrain != null) pausedBrain.Enabled = true;
            _isCanShake = true;
        });
    }

    private static bool IsOutsideLevel(string sceneName) =>
        sceneName.Contains("Main", StringComparison.Ordinal)
        || sceneName.Contains("Home", StringComparison.Ordinal)
        || sceneName.Contains("Loading", StringComparison.Ordinal);
}
