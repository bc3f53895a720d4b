using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.UI;

namespace Gusher.Game.Level;

/// <summary>A pipe joint on a rig or at a pipe's tip: starts a pipe when pressed, connects the rig on reaching oil.</summary>
public sealed class Node : Component
{
    public Image icon = null!;
    public string addSprite = "";
    public string endSprite = "";
    public Text priceText = null!;
    public int branchCount;
    public float price;
    public int linePrice;
    public bool isStretch;
    public OilMachine machine = null!;
    public NodeTouch nodeTouch = null!;

    protected override void OnEnable()
    {
        throw new NotImplementedException();
    }

    public void TouchDown()
    {
        throw new NotImplementedException();
    }

    public void TouchUp() => icon.Sprite = endSprite;

    public bool LinePrice()
    {
        throw new NotImplementedException();
    }

    public void AddPipeline(Vector3 start, Vector3 end)
    {
        throw new NotImplementedException();
    }

    public void NodeInit()
    {
        throw new NotImplementedException();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        throw new NotImplementedException();
    }
}
