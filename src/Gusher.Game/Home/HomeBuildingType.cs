namespace Gusher.Game.Home;

/// <summary>The home town's working buildings, in the order of the detail panel's tabs.</summary>
public enum HomeBuildingType
{
    OilExtraction = 0,
    Smelter = 1,
    Exchanges = 2,
}
