using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>A rig: produces oil from its connected pockets into its store, loads waiting trucks, spills when full.</summary>
public sealed class OilMachine : Component
{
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

    protected override void Start() => MachineInit();

    public void MachineInit()
    {
        throw new NotImplementedException();
    }

    protected override void Update()
    {
        throw new NotImplementedException();
    }

    public void NodePath()
    {
        throw new NotImplementedException();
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

    public void UpdatePipelineAni(Oil oil)
    {
        throw new NotImplementedException();
    }

    public void OilToCar(Car car)
    {
        carList.Add(car);
        ReduceOil(car);
    }

    public void ReduceOil(Car car)
    {
        throw new NotImplementedException();
    }

    public void ShowPressureSlider()
    {
        throw new NotImplementedException();
    }
}
