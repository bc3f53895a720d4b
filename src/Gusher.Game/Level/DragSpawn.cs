using Gusher.Engine.Core;
using Gusher.Engine.Input;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>A prop shop button: pressing and dragging brings the prop's ghost into the level.</summary>
public sealed class DragSpawn : Component, IPointerDownHandler
{
    /// <summary>How far along the camera ray through the finger the ghost is held, in world units.</summary>
    public const float DragDistance = 9f;

    public PropsType propsType;
    public Text priceText = null!;
    public int price;
    public bool isCanTouch;
    public Color textColor = Color.White;
    public GameObject _objDragSpawning = null!;
    public bool isRadar;
    public bool _isDragSpawning;

    /// <summary>The moles and radar buttons exist only once their level has been bought in the city.</summary>
    protected override void Start()
    {
        if (propsType == PropsType.Moles) GameObject.SetActive(SavedState.MolesLevel.Get() > 0);
        else if (propsType == PropsType.Radar) GameObject.SetActive(SavedState.RadarLevel.Get() > 0);
    }

    /// <summary>
    /// Moves the ghost with the single touch and releases it when the touch ends. Affordability was settled when the
    /// drag began, so money lost meanwhile neither freezes the ghost nor cancels the drop.
    /// </summary>
    protected override void Update()
    {
        if (!_isDragSpawning) return;
        var input = Engine.Input;
        if (input.TouchCount != 1) return;
        var touch = input.GetTouch(0);
        if (touch.Phase == TouchPhase.Moved) Follow(touch);
        else if (touch.Phase == TouchPhase.Ended) Release();
    }

    /// <summary>Starts a drag when the prop is affordable: shows the ghost and taps.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (_objDragSpawning == null || !isCanTouch) return;
        _objDragSpawning.SetActive(true);
        _isDragSpawning = true;
        Engine.Services.Haptics.Transient(0.1f, 0.1f);
    }

    /// <summary>Money at or above the price makes the prop draggable; below it the price label turns red.</summary>
    public void PriceStatus()
    {
        isCanTouch = GameManager.totalCoin >= price;
        priceText.Color = isCanTouch ? textColor : Color.Red;
    }

    private void Follow(Touch touch)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var point = camera.ScreenPointToRay(touch.Position).GetPoint(DragDistance);
        _objDragSpawning.Transform.Position = point;
        UIControlPanel.Instance.point.Transform.Position = point;
        _objDragSpawning.SetActive(true);
    }

    private void Release()
    {
        _isDragSpawning = false;
        if (isRadar) _objDragSpawning.GetComponent<Radar>()?.ExpandScope();
        else _objDragSpawning.GetComponent<PropPrefab>()?.PutDown();
    }
}
