using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>A truck: loads at producing rigs, unloads into tanks when it has no buyer, sells to its assigned buyer.</summary>
public sealed class Car : Component
{
    public const string SkinCategory = "car";
    public const string LeftBuyerSkin = "car2";
    public const string RightBuyerSkin = "car1";
    public const string NoBuyerSkin = "car3";
    public const float ArriveDistance = 0.5f;
    public const float GroundY = 1f;
    public static readonly Vector2 UpgradedGaugeSize = new(113f, 64f);

    // The load tank picture sits this far below the body and rides its bounce.
    private const float TankOffsetY = -26.5f;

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

    /// <summary>Placement: an empty idle truck joins the level's trucks and looks for oil.</summary>
    public void CarInit()
    {
        BackManager.Instance.PlaySound("Car", 0.8f);
        Engine.Services.Haptics.Transient(0.1f, 0.1f);
        capacity = 0f;
        capacitySlider.Value = 0f;
        carStatus = CarStatus.Free;
        UpgradeCar();
        var manager = GameManager.Instance;
        manager.carList.Add(this);
        manager.UpdateIncStatus();
        PropsManager.Instance.CarCountLimit();
        ToGetOil();
    }

    protected override void Update()
    {
        var tankPosition = tank.Transform.LocalPosition;
        tank.Transform.LocalPosition = tankPosition with { Y = TankOffsetY - bones.Transform.LocalPosition.Y };
        CarMove();
    }

    /// <summary>Keeps the truck on the ground line inside the level's horizontal limits.</summary>
    protected override void LateUpdate()
    {
        var manager = GameManager.Instance;
        var x = Math.Clamp(Transform.Position.X, manager.StartPos.X + 1f, manager.EndPos.X - 1f);
        Transform.Position = new Vector3(x, GroundY, 0f);
    }

    /// <summary>The drive step: on towards the target, and the target's action on arrival.</summary>
    public void CarMove()
    {
        if (!isMove || target == null) return;
        Transform.Position += direction * speed * Engine.Time.DeltaTime;
        if (Vector3.Distance(Transform.Position, target.Transform.Position) < ArriveDistance)
        {
            Stop();
            ActionByTarget();
        }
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

    /// <summary>Arrived: a rig loads the truck, a tank serves it by its state, its buyer pays for the load.</summary>
    public void ActionByTarget()
    {
        if (target == null) return;
        switch (target.Tag)
        {
            case "Machine":
                targetMachine = target.GetComponent<OilMachine>();
                targetMachine?.OilToCar(this);
                break;
            case "Tank":
                targetTank = target.GetComponent<OilTank>();
                targetTank?.ActionByCar(this);
                break;
            case "Inc":
                if (targetInc != null) target.GetComponent<Inc>()?.SellOil(this);
                break;
        }
    }

    /// <summary>Off to the fullest producing rig; a full truck goes to store instead; idle when no rig produces.</summary>
    public void ToGetOil()
    {
        if (capacity >= maxCapacity)
        {
            ToSaveOil();
            return;
        }
        var machine = GameManager.Instance.MaxOilMachine();
        if (machine != null)
        {
            carStatus = CarStatus.Get;
            MoveToTarget(machine.GameObject);
        }
        else
        {
            carStatus = CarStatus.Free;
        }
    }

    /// <summary>A full truck that is not selling drives to the emptiest tank, or waits idle when there is none.</summary>
    public void ToSaveOil()
    {
        if (capacity < maxCapacity) return;
        var oilTank = GameManager.Instance.MinCapacityOilTank();
        if (carStatus == CarStatus.Sell) return;
        if (oilTank != null)
        {
            carStatus = CarStatus.Save;
            MoveToTarget(oilTank.GameObject);
        }
        else
        {
            carStatus = CarStatus.Free;
            Stop();
        }
    }

    /// <summary>A truck with a buyer and a load drives to its buyer; otherwise it stores or loads.</summary>
    public void ToSellOil()
    {
        if (carStatus == CarStatus.Sell)
        {
            if (target != null) MoveToTarget(target);
        }
        else if (targetInc == null)
        {
            ToSaveOil();
        }
        else if (capacity <= 0f)
        {
            ToGetOil();
        }
        else
        {
            MoveToTarget(GameManager.Instance.Incs[targetInc.isLeft ? 0 : 1].GameObject);
            carStatus = CarStatus.Sell;
        }
    }

    /// <summary>Takes on a load; the gauge fills at 50 a second, then the truck decides where to go.</summary>
    public void AddOil(float amount)
    {
        capacity += amount;
        capacitySlider.DOValue(capacity / maxCapacity, amount / LevelPaceContent.Default.TruckLoadPerSecond).OnComplete(() =>
        {
            ToSellOil();
            if (IsGuideRunning() && capacity >= maxCapacity) UIGuidePanel.Instance.ToStep5();
        });
    }

    /// <summary>Gives up a load; after the 2 s gauge animation the truck goes to load again.</summary>
    public void ReduceOil(float amount)
    {
        capacity -= amount;
        capacitySlider.DOValue(capacity / maxCapacity, LevelPaceContent.Default.TruckUnloadTime).OnComplete(ToGetOil);
    }

    public void JoinIncList(Inc inc)
    {
        if (inc.carList.Contains(this)) return;
        inc.carList.Add(this);
        targetInc = inc;
        target = inc.GameObject;
        skinSprite.SetCategoryAndLabel(SkinCategory, inc.isLeft ? LeftBuyerSkin : RightBuyerSkin);
        ToSellOil();
    }

    public void LeaveIncList(Inc inc)
    {
        if (!inc.carList.Contains(this)) return;
        inc.carList.Remove(this);
        targetInc = null;
        carStatus = CarStatus.Free;
        if (capacity >= maxCapacity) ToSaveOil();
        else ToGetOil();
        skinSprite.SetCategoryAndLabel(SkinCategory, NoBuyerSkin);
    }

    /// <summary>Once the all-trucks upgrade is bought: the city's speed, and its load limit when above the base one.</summary>
    public void UpgradeCar()
    {
        if (!GameManager.isUpgradeCar) return;
        var props = PropsManager.Instance;
        if (props.carMaxCapacity > LevelContent.Default.CarMaxCapacity)
        {
            capacitySlider.RectTransform.SizeDelta = UpgradedGaugeSize;
            maxCapacity = props.carMaxCapacity;
        }
        speed = props.carSpeed;
    }

    /// <summary>A selling truck with room left tops up at every tank it drives through.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Tank") || carStatus != CarStatus.Sell || targetInc == null || capacity >= maxCapacity) return;
        other.GameObject.GetComponentInParent<OilTank>()?.ReduceOil(this);
    }

    private bool IsGuideRunning() => !GameManager.isGameGuide && GameObject.Scene.Name == GameManager.GuideScene;
}
