using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>A rig: produces oil from its connected pockets into its store, loads waiting trucks, spills when full.</summary>
public sealed class OilMachine : Component
{
    public const string SpillageCategory = "Spillage";

    private const float PlaceVolume = 0.6f;
    private const float PlaceTap = 0.1f;
    private const float StoreGaugeTime = 1f;

    // Frame times add up in floats: a second of 1/60 s frames may fall a hair short of 1.
    private const float TimeSlack = 1e-4f;

    public List<Pipeline> pipelineList = new();
    public Template pipeTemplate = null!;
    public EndPoint endPoint = null!;
    public float capacity;
    public float maxCapacity;
    public Slider capacitySlider = null!;
    public float transportSpeed;
    public bool isTransport;
    public List<Car> carList = new();
    public Animator pumpAnimation = null!;
    public GameObject oilEffect = null!;
    public Tween? oilPathTween;
    public float timer;
    public List<Vector3> positionArray = new();
    public Slider pressureSlider = null!;
    public float pressureTimer;
    public bool isFull;
    public GameObject oilParticl = null!;
    public List<Oil> oilList = new();

    /// <summary>Losing oil and money each second: the store is full, no truck is loading and the pressure has run out.</summary>
    public bool IsSpilling => isTransport && carList.Count == 0 && oilParticl.ActiveSelf;

    protected override void Start() => MachineInit();

    /// <summary>Placement: joins the level's rigs with the city's values and calls the idle trucks.</summary>
    public void MachineInit()
    {
        BackManager.Instance.PlaySound("OilMachine", PlaceVolume);
        Engine.Services.Haptics.Transient(PlaceTap, PlaceTap);
        pumpAnimation.Speed = 0f;
        var manager = GameManager.Instance;
        manager.AddToMachineList(this);
        var props = PropsManager.Instance;
        transportSpeed = props.transportSpeed;
        maxCapacity = props.machineMaxCapacity;
        pressureTimer = props.pressureTimer;
        foreach (var car in manager.carList.ToList())
        {
            if (car.carStatus == CarStatus.Free) car.ToGetOil();
        }
        if (IsGuideRunning())
        {
            UIGuidePanel.Instance.machine = GameObject;
            UIGuidePanel.Instance.ToStep3();
        }
        props.MachineCountAd();
    }

    /// <summary>The production tick: once a second while producing.</summary>
    protected override void Update()
    {
        if (!isTransport) return;
        timer += Engine.Time.DeltaTime;
        if (timer + TimeSlack < LevelPaceContent.Default.RigTickInterval) return;
        timer = 0f;
        if (carList.Count == 0) Produce();
        else
        {
            capacity += transportSpeed;
            ReduceOil(carList[0]);
        }
    }

    /// <summary>A node reached a pocket: the blob travels the pipes, the pipes fill and production starts.</summary>
    public void NodePath()
    {
        oilEffect.SetActive(false);
        oilPathTween?.Kill();
        oilPathTween = null;
        pumpAnimation.Speed = 1f;
        positionArray.Clear();
        for (var i = pipelineList.Count - 1; i >= 0; i--) positionArray.Add(pipelineList[i].node.Transform.Position);
        foreach (var pipeline in pipelineList) pipeline.TransportOil();
        if (positionArray.Count > 0)
        {
            oilEffect.Transform.Position = positionArray[0];
            oilEffect.SetActive(true);
            oilPathTween = oilEffect.Transform.DOPath(positionArray.ToArray(), positionArray.Count)
                .SetEase(Ease.Linear)
                .SetLoops(-1, LoopType.Restart);
        }
        isTransport = true;
    }

    /// <summary>Sends every idle truck here to load.</summary>
    public void AttractCar()
    {
        foreach (var car in GameManager.Instance.carList)
        {
            if (car.carStatus != CarStatus.Free) continue;
            car.carStatus = CarStatus.Get;
            car.MoveToTarget(GameObject);
        }
    }

    public void AddOil(Oil oil)
    {
        if (!oilList.Contains(oil)) oilList.Add(oil);
    }

    /// <summary>A connected pocket ran dry: the next one is drained, or production stops for good when none is left.</summary>
    public void UpdatePipelineAni(Oil oil)
    {
        oilList.Remove(oil);
        if (oilList.Count > 0) return;
        oilPathTween?.Kill();
        oilPathTween = null;
        oilEffect.SetActive(false);
        foreach (var pipeline in pipelineList) pipeline.StopTransportOil();
        isTransport = false;
        GameManager.Instance.RemoveToMachineList(this);
        oilParticl.SetActive(false);
        pressureSlider.GameObject.SetActive(false);
        ReleaseWaitingCars();
    }

    public void OilToCar(Car car)
    {
        carList.Add(car);
        ReduceOil(car);
    }

    /// <summary>Loads a truck from the store: all of it, or as much as the truck still takes.</summary>
    public void ReduceOil(Car car)
    {
        if (!isTransport && capacity <= 0f)
        {
            car.ToSellOil();
            return;
        }
        var free = car.maxCapacity - car.capacity;
        if (free <= 0f || car.carStatus != CarStatus.Get)
        {
            carList.Remove(car);
            return;
        }
        if (capacity <= 0f) return;
        car.Stop();
        if (free >= capacity)
        {
            car.AddOil(capacity);
            capacity = 0f;
        }
        else
        {
            car.AddOil(free);
            capacity -= free;
        }
        Tween.Kill(capacitySlider);
        capacitySlider.DOValue(StoreFraction(), StoreGaugeTime);
    }

    /// <summary>The store is full and nobody loads: the pressure gauge fills over <see cref="pressureTimer"/> seconds, then the rig spills.</summary>
    public void ShowPressureSlider()
    {
        if (capacity < maxCapacity) return;
        if (!isFull)
        {
            pressureSlider.Value = 0f;
            pressureSlider.GameObject.SetActive(true);
            isFull = true;
            return;
        }
        pressureSlider.Value += 1f / pressureTimer;
        if (pressureSlider.Value + TimeSlack < pressureSlider.MaxValue) return;
        oilParticl.SetActive(true);
        LevelWallet.BookLoss(SpillageCategory, LevelContent.Default.SpillagePrice);
        DrainFirstPocket();
    }

    private void Produce()
    {
        if (capacity < maxCapacity)
        {
            isFull = false;
            capacity += transportSpeed;
            pressureSlider.GameObject.SetActive(false);
            oilParticl.SetActive(false);
            DrainFirstPocket();
        }
        else
        {
            ShowPressureSlider();
        }
        Tween.Kill(capacitySlider);
        capacitySlider.Value = StoreFraction();
    }

    private void DrainFirstPocket()
    {
        if (oilList.Count > 0) oilList[0].ReduceOil(transportSpeed);
    }

    // A dry rig never ticks again, so trucks still waiting for its oil would wait for ever: send them on.
    private void ReleaseWaitingCars()
    {
        var waiting = carList.ToList();
        carList.Clear();
        foreach (var car in waiting)
        {
            if (car.carStatus == CarStatus.Get) car.ToGetOil();
        }
    }

    private float StoreFraction() => maxCapacity > 0f ? capacity / maxCapacity : 0f;

    private bool IsGuideRunning() => !GameManager.isGameGuide && GameObject.Scene.Name == GameManager.GuideScene;
}
