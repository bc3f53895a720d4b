namespace Gusher.Autoplay;

/// <summary>What a bot put into a level: props placed, pipes laid, radar uses, the all-trucks upgrade and tank upgrades.</summary>
public sealed record LevelFleet(int Rigs, int Pipes, int Trucks, int Tanks, int Explorers, int Moles, int Radars, bool TrucksUpgraded, int TankUpgrades)
{
    public override string ToString() =>
        $"{Rigs} rigs, {Pipes} pipes, {Trucks} trucks{(TrucksUpgraded ? " (upgraded)" : "")}, {Tanks} tanks (+{TankUpgrades}), "
        + $"{Explorers} explorers, {Moles} moles, {Radars} radars";
}
