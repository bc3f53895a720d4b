using Gusher.Engine.Rendering;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>The level's camera rig: the view of the whole level and a closer view on the rigs.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    public Camera mainCamera = null!;
    public VirtualCamera mainCM = null!;
    public VirtualCamera oilMachineCM = null!;
    public float orthographicsize = 5.4f;
    public float init_aspect_ratio = 1.78f;
    public float screenHeight;
    public float screenWidth;
    public float fact_aspect_ratio;

    protected override void Start() => Init();

    public void Init()
    {
        throw new NotImplementedException();
    }

    public void OpenOilMachineCM(float posX)
    {
        throw new NotImplementedException();
    }

    public void CloseOilMachineCM()
    {
        throw new NotImplementedException();
    }
}
