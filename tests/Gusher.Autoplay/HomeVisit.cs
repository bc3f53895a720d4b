using Gusher.Engine.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Home;
using Gusher.Game.Scenes.Home;

namespace Gusher.Autoplay;

/// <summary>
/// A player's trip from the headquarters to the home town and back, by the pointer alone: the settlement and any
/// coming window closed, the sedan tapped; in the town the mayor's tutorial tapped through, the well's oil collected,
/// each working building opened once (a batch refined when the oil and cash allow it and collected, every product
/// sold at the exchange), and the back button. Throws when the trip cannot be made.
/// </summary>
public static class HomeVisit
{
    /// <summary>What one trip did: the crude oil collected, the batches refined, the units sold and the cash they brought.</summary>
    public sealed record Report(int Collected, int Batches, int UnitsSold, int SaleCash);

    public static Report Make(SceneDriver driver)
    {
        var headquarters = MainManager.Instance;
        if (headquarters.gameSettle.GameObject.ActiveSelf) Press(driver, headquarters.gameSettle.Transform.Find("Window/Buttons/Close")!.GameObject);
        for (var close = 0; close < 3 && ComingPanel.Instance.IsOpen; close++) Press(driver, ComingPanel.Instance.win.Transform.Find("Buttons/Close")!.GameObject);
        driver.Seconds(0.6f);
        var sedan = driver.Engine.FindObjectOfType<Sedan>() ?? throw new InvalidOperationException("the headquarters has no sedan.");
        driver.Click(driver.ScreenOf(sedan.Transform.Position + new System.Numerics.Vector3(0f, 0.5f, 0f)));
        if (!driver.RunUntil(() => driver.Engine.SceneManager.ActiveScene.Name == HomeSceneBuilder.Name && HomeManager.Exists, 5f))
            throw new InvalidOperationException("the sedan did not reach the home town.");
        driver.Seconds(1.5f);
        var town = HomeManager.Instance;
        TapThroughGuide(driver);
        var collected = Collect(driver, town);
        Open(driver, town, HomeBuildingType.OilExtraction);
        var batches = Refine(driver, town);
        var (units, cash) = Sell(driver, town);
        Press(driver, driver.Element("DetailPanel/Frame/Window/Close"));
        Press(driver, driver.Element("BackBtn"));
        if (!HeadquartersRoute.Reach(driver)) throw new InvalidOperationException("the way back from the home town did not reach the headquarters.");
        return new Report(collected, batches, units, cash);
    }

    private static void TapThroughGuide(SceneDriver driver)
    {
        var guide = driver.Engine.FindObjectOfType<HomeGuidePanel>();
        if (guide is not { GameObject.ActiveSelf: true }) return;
        for (var tap = 0; tap < 10 && guide.GameObject.ActiveSelf; tap++)
        {
            Press(driver, driver.Element("HomeGuidePanel/Cover"));
            driver.Seconds(1.1f);
        }
        driver.Seconds(3.2f);
    }

    private static int Collect(SceneDriver driver, HomeManager town)
    {
        var prompt = town.oilExtraction.oilTips.Transform.Parent!.GameObject;
        if (!prompt.ActiveSelf) return 0;
        var litres = town.oilExtraction.inventory;
        Press(driver, prompt);
        driver.Seconds(1.2f);
        return litres;
    }

    // The building is tapped where it stands, as a finger would, and its tab waits to be read.
    private static void Open(SceneDriver driver, HomeManager town, HomeBuildingType type)
    {
        var building = driver.Engine.FindObjectsOfType<HomeBuilding>().First(b => b.buildingType == type);
        driver.Click(driver.ScreenOf(building.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f)));
        if (!driver.RunUntil(() => town.detailPanel.GameObject.ActiveSelf, 2f)) throw new InvalidOperationException($"the {type} did not open its tab.");
        driver.Seconds(0.6f);
    }

    private static int Refine(SceneDriver driver, HomeManager town)
    {
        Press(driver, driver.Element("DetailPanel/Frame/Tab" + (int)HomeBuildingType.Smelter));
        var content = town.content;
        if (town.totalOil < content.BatchOil || town.totalCoin < content.BatchCost) return 0;
        var page = "DetailPanel/" + DetailPanelBuilder.PagePath(HomeBuildingType.Smelter) + "/";
        Press(driver, driver.Element(page + "Max"));
        Press(driver, driver.Element(page + "Refining"));
        driver.Seconds(0.7f);
        Press(driver, driver.Element("RefiningResult/Window/Collect"));
        driver.Seconds(1.2f);
        return 1;
    }

    private static (int Units, int Cash) Sell(SceneDriver driver, HomeManager town)
    {
        Press(driver, driver.Element("DetailPanel/Frame/Tab" + (int)HomeBuildingType.Exchanges));
        var exchange = ExchangesPanel.Instance;
        var (units, cash) = (0, 0);
        foreach (var row in exchange.oilSellList)
        {
            var stock = town.oilData[(int)row.oilType];
            if (stock == 0) continue;
            var path = "DetailPanel/" + DetailPanelBuilder.PagePath(HomeBuildingType.Exchanges) + "/Rows/" + row.oilType + "/";
            for (var i = 0; i < stock; i++) Press(driver, driver.Element(path + "Choice/Add"));
            units += row.tempCount;
            cash += row.tempCount * exchange.priceArray[(int)row.oilType];
            Press(driver, row.sellBtn.GameObject);
        }
        driver.Seconds(1.6f);
        return (units, cash);
    }

    private static void Press(SceneDriver driver, GameObject element)
    {
        if (!driver.Press(element)) throw new InvalidOperationException($"\"{element.Name}\" cannot be reached.");
        driver.Step(SceneDriver.RestFrames);
    }
}
