using Gusher.Engine.Rendering;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>Fits a scene's main camera to the screen so that the visible world width is always the same.</summary>
public sealed class GameCamera : Singleton<GameCamera>
{
    public Camera? uiCamera;
    public bool _isCanShake;
    public float orthographicsize = 5.4f;
    public float init_aspect_ratio = 1.78f;
    public float screenHeight;
    public float screenWidth;
    public float fact_aspect_ratio;

    protected override void Awake() => _isCanShake = true;

    protected override void Start()
    {
        throw new NotImplementedException();
    }

    public void Shake()
    {
        throw new NotImplementedException();
    }
}
