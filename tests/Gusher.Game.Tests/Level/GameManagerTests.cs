/*
 * Checks the decisions GameManager makes from its public lists and counters: which tank takes a
 * full load, which rig an empty truck goes to, and whether another truck can be given to a buyer.
 * The constructor loads an empty "Desert" scene on a headless host and adds a bare GameManager, so
 * a test fills the lists itself, calls the manager and reads the result. xUnit builds a new
 * instance per case, so the cases don't share a manager.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level;

public class GameManagerTests
{
    private readonly GameManager _manager;

    public GameManagerTests()
    {
        // The scene is loaded before the manager is created, so the new objects have an active
        // scene to live in. Its builder does nothing, which keeps other objects out of the lists.
        var host = new HeadlessHost();
        host.Engine.SceneManager.Register("Desert", _ => { });
        host.LoadScene("Desert");
        _manager = new GameObject("manager").AddComponent<GameManager>();
    }

    [Theory]
    [InlineData(new float[0], -1)]
    [InlineData(new[] { 500f }, 0)]
    [InlineData(new[] { 300f, 300f }, 0)]
    [InlineData(new[] { 700f, 200f, 200f }, 1)]
    [InlineData(new[] { 900f, 400f, 0f }, 2)]
    public void Full_trucks_unload_into_the_first_tank_holding_the_least(float[] stored, int expected)
    {
        foreach (var amount in stored)
        {
            var tank = new GameObject("tank").AddComponent<OilTank>();
            // Here capacity is the oil stored, not the room left, so the minimum means the
            // emptiest tank.
            tank.capacity = amount;
            _manager.oilTankList.Add(tank);
        }

        var chosen = _manager.MinCapacityOilTank();

        // Comparing positions rather than amounts makes ties visible: with 700, 200, 200 the
        // answer must be index 1, not 2. -1 stands for no tank at all.
        Assert.Equal(expected, chosen == null ? -1 : _manager.oilTankList.IndexOf(chosen));
    }

    // Each rig is "P" (producing) or "I" (idle) followed by its stored amount; the answer is the chosen rig's amount.
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "I600" }, null)]
    [InlineData(new[] { "P100" }, 100f)]
    [InlineData(new[] { "I100", "I500", "I300" }, null)]
    [InlineData(new[] { "I900", "P100" }, 100f)]
    [InlineData(new[] { "P200", "I900", "P700", "P400" }, 700f)]
    public void Empty_trucks_load_at_the_fullest_producing_rig(string[] rigs, float? expected)
    {
        foreach (var rig in rigs)
        {
            var machine = new GameObject("rig").AddComponent<OilMachine>();
            // "P700" becomes isTransport true and capacity 700; isTransport is what marks a rig as
            // producing.
            machine.isTransport = rig[0] == 'P';
            machine.capacity = float.Parse(rig[1..], System.Globalization.CultureInfo.InvariantCulture);
            _manager.oilMachineList.Add(machine);
        }

        var chosen = _manager.MaxOilMachine();

        // With no producing rig the method returns null and the amount is null too. Amounts differ
        // within each case, so the amount identifies the rig.
        Assert.Equal(expected, chosen?.capacity);
    }

    [Fact]
    public void Looking_for_a_rig_orders_the_list_producing_first_then_fullest_first()
    {
        foreach (var (producing, amount) in new[] { (false, 900f), (true, 100f), (true, 500f), (false, 50f) })
        {
            var machine = new GameObject("rig").AddComponent<OilMachine>();
            machine.isTransport = producing;
            machine.capacity = amount;
            _manager.oilMachineList.Add(machine);
        }

        // The result is ignored because the side effect is under test: the search sorts
        // oilMachineList in place, and the idle 900 ends up behind the producing 100.
        _manager.MaxOilMachine();

        Assert.Equal([500f, 100f, 900f, 50f], _manager.oilMachineList.Select(m => m.capacity));
    }

    [Fact]
    public void A_rig_is_listed_once_and_removing_an_unlisted_rig_changes_nothing()
    {
        var rig = new GameObject("rig").AddComponent<OilMachine>();
        var other = new GameObject("other").AddComponent<OilMachine>();

        _manager.AddToMachineList(rig);
        _manager.AddToMachineList(rig);
        _manager.RemoveToMachineList(other);

        Assert.Equal([rig], _manager.oilMachineList);
    }

    [Theory]
    [InlineData(3, 2, 1, false)]
    [InlineData(3, 1, 1, true)]
    [InlineData(3, 0, 0, true)]
    [InlineData(0, 0, 0, false)]
    public void Another_truck_can_be_assigned_while_some_truck_has_no_buyer(int trucks, int left, int right, bool expected)
    {
        for (var i = 0; i < trucks; i++) _manager.carList.Add(new GameObject("truck").AddComponent<Car>());
        _manager.leftIncCount = left;
        _manager.rightIncCount = right;

        // The two counters are added and compared with the number of trucks: 2 + 1 of 3 leaves
        // none free, 1 + 1 of 3 leaves one.
        Assert.Equal(expected, _manager.CanAddCount());
    }
}
