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

    /// <summary>Drains the pocket; the call that empties it marks it exhausted and tells every connected rig.</summary>
    public void ReduceOil(float amount)
    {
        if (amount <= 0f || isExhaustion) return;
        capacity -= amount;
        capacitySlider.Value = maxCapacity > 0f ? capacity / maxCapacity : 0f;
        if (capacity > 0f) return;
        isExhaustion = true;
        foreach (var machine in oilMachineList.ToList()) machine.UpdatePipelineAni(this);
    }
}
