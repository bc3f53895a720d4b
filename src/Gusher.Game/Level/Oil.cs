using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Level;

/// <summary>One underground oil pocket: its reserve, its gauge and the rigs connected to it.</summary>
public sealed class Oil : Component
{
    public Slider capacitySlider = null!;
    public float maxCapacity;
    public float capacity;
    public bool isExhaustion;
    public List<OilMachine> oilMachineList = new();

    protected override void Awake()
    {
        capacity = maxCapacity;
        isExhaustion = false;
        capacitySlider.Value = 1f;
    }

    /// <summary>Connects a rig once: registers it with the level, lets it call idle trucks and drain this pocket.</summary>
    public void AddMachine(OilMachine machine)
    {
        if (oilMachineList.Contains(machine)) return;
        oilMachineList.Add(machine);
        GameManager.Instance.AddToMachineList(machine);
        machine.AttractCar();
        machine.AddOil(this);
    }

    public void ReduceOil(float amount)
    {
        throw new NotImplementedException();
    }
}
