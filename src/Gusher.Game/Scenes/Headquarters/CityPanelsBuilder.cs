/*
 * Builds the city's panels under one parent and hands all but the cash grant to the manager's
 * fields. The tabbed panel comes first, since each single-building panel is given a reference to
 * it.
 */
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>The city's panels for the manager: the tabbed city panel, the five single-building panels and the cash grant.</summary>
public static class CityPanelsBuilder
{
    public static void Build(Transform parent, City city, MainManager manager, CityUpgradeContent content)
    {
        manager.selectPanel = SelectPanelBuilder.Build(parent, city, content);
        // First throws if the city has no building of the type, so the city must hold all five
        // before Build runs.
        BuildingPanel Single(BuildingType type) =>
            BuildingPanelBuilder.Build(parent, city.Buildings.First(b => b.type == type), content.Building(type), manager.selectPanel);
        manager.cityHallPanel = Single(BuildingType.CityHall);
        manager.factoryPanel = Single(BuildingType.Factory);
        manager.autoShopPanel = Single(BuildingType.AutoShop);
        manager.workShopPanel = Single(BuildingType.WorkShop);
        manager.bankPanel = Single(BuildingType.Bank);
        CashGrantPanelBuilder.Build(parent);
    }
}
