using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>A prop shop button: pressing and dragging brings the prop's ghost into the level.</summary>
public sealed class DragSpawn : Component, IPointerDownHandler
{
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

    protected override void Update()
    {
        throw new NotImplementedException();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        throw new NotImplementedException();
    }

    /// <summary>Money at or above the price makes the prop draggable; below it the price label turns red.</summary>
    public void PriceStatus()
    {
        isCanTouch = GameManager.totalCoin >= price;
        priceText.Color = isCanTouch ? textColor : Color.Red;
    }
}
