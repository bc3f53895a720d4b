namespace Gusher.Game.Core;

/// <summary>The headquarters' five city buildings.</summary>
public enum BuildingType
{
    CityHall = 0,
    Factory = 1,
    AutoShop = 2,
    WorkShop = 3,
    Bank = 4,
}
