using Gusher.Engine.Rendering;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>The level's camera rig: the view of the whole level and a closer view on the rigs.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    /// <summary>How far left or right of the centre the close view may go.</summary>
    public const float CloseViewReach = 0.85f;

    /// <summary>How much smaller the close view's half-height is than the whole view's.</summary>
    public const float CloseViewZoom = 0.5f;

    public Camera mainCamera = null!;
    public VirtualCamera mainCM = null!;
    public VirtualCamera oilMachineCM = null!;
    public float orthographicsize = 5.4f;
    public float init_aspect_ratio = 1.78f;
    public float screenHeight;
    public float screenWidth;
    public float fact_aspect_ratio;

    protected override void Start() => Init();

    /// <summary>Fits the main camera to the screen, takes the level bounds from it and sizes both views; the whole view goes live.</summary>
    public void Init()
    {
        screenWidth = Engine.Screen.Width;
        screenHeight = Engine.Screen.Height;
        fact_aspect_ratio = screenWidth / screenHeight;
        var size = orthographicsize * init_aspect_ratio / fact_aspect_ratio;
        mainCamera.OrthographicSize = size;
        GameManager.Instance.Boundary();
        mainCM.LensOrthographicSize = size;
        oilMachineCM.LensOrthographicSize = size - CloseViewZoom;
        mainCM.GameObject.SetActive(true);
        mainCM.Prioritize();
    }

    /// <summary>Moves the close view over a rig (within ±0.85 of the centre), blends to it and clears the interface away.</summary>
    public void OpenOilMachineCM(float posX)
    {
        var view = oilMachineCM.Transform;
        var position = view.Position;
        view.Position = new(Math.Clamp(posX, -CloseViewReach, CloseViewReach), position.Y, position.Z);
        oilMachineCM.GameObject.SetActive(true);
        oilMachineCM.Prioritize();
        UIControlPanel.Instance.HideAll();
    }

    /// <summary>Leaves the close view for the whole view and brings the interface back.</summary>
    public void CloseOilMachineCM()
    {
        oilMachineCM.GameObject.SetActive(false);
        UIControlPanel.Instance.ShowAll();
    }
}
