using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>A truck: loads at producing rigs, unloads into tanks when it has no buyer, sells to its assigned buyer.</summary>
public sealed class Car : Component
{
    public CarStatus carStatus;
    public GameObject? target;
    public float targetX;
    public float speed;
    public Animator bodyAnimation = null!;
    public bool isMove;
    public Vector3 direction;
    public Inc? targetInc;
    public SpriteResolver skinSprite = null!;
    public GameObject bones = null!;
    public GameObject tank = null!;
    public Slider capacitySlider = null!;
    public float capacity;
    public float maxCapacity;
    public OilMachine? targetMachine;
    public OilTank? targetTank;

    protected override void Start() => CarInit();

    public void CarInit()
    {
        throw new NotImplementedException();
    }

    protected override void Update()
    {
        throw new NotImplementedException();
    }

    public void CarMove()
    {
        throw new NotImplementedException();
    }

    /// <summary>Drives towards a target, facing it.</summary>
    public void MoveToTarget(GameObject target)
    {
        this.target = target;
        targetX = target.Transform.Position.X;
        var scale = Transform.LocalScale;
        var right = targetX > Transform.Position.X;
        Transform.LocalScale = new Vector3(right ? -1f : 1f, scale.Y, scale.Z);
        direction = right ? Vector3.UnitX : -Vector3.UnitX;
        bodyAnimation.SetBool("isMove", true);
        isMove = true;
    }

    public void Stop()
    {
        bodyAnimation.SetBool("isMove", false);
        isMove = false;
    }

    public void ActionByTarget()
    {
        throw new NotImplementedException();
    }

    public void ToGetOil()
    {
        throw new NotImplementedException();
    }

    public void ToSaveOil()
    {
        throw new NotImplementedException();
    }

    public void ToSellOil()
    {
        throw new NotImplementedException();
    }

    public void AddOil(float amount)
    {
        throw new NotImplementedException();
    }

    public void ReduceOil(float amount)
    {
        throw new NotImplementedException();
    }

    public void JoinIncList(Inc inc)
    {
        throw new NotImplementedException();
    }

    public void LeaveIncList(Inc inc)
    {
        throw new NotImplementedException();
    }

    public void UpgradeCar()
    {
        throw new NotImplementedException();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        throw new NotImplementedException();
    }
}
