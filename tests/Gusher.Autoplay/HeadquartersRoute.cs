using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;

namespace Gusher.Autoplay;

/// <summary>
/// A player's way through the headquarters to the next level, by the pointer alone: the role choice on a first
/// start (the settings closed, the first member chosen), the welcome talk tapped through, the settlement and any
/// coming window closed, then the start panel's play button. Until the auction opens, an auction's result waiting to
/// be played is set as the auction would leave it (<see cref="MainManager.isReady"/>), so the set-out window offers play.
/// </summary>
public static class HeadquartersRoute
{
    /// <summary>The headquarters' scene.</summary>
    public const string Scene = Common.HeadquartersScene;

    /// <summary>Runs until the game is in the headquarters and its start (the roster's arrival) is done; false if it is not within <paramref name="maxSeconds"/>.</summary>
    public static bool Reach(SceneDriver driver, float maxSeconds = 10f)
    {
        if (!driver.RunUntil(() => driver.Engine.SceneManager.ActiveScene.Name == Scene && MainManager.Exists, maxSeconds)) return false;
        driver.Seconds(0.7f);
        var manager = MainManager.Instance;
        if (manager.chooseRole.GameObject.ActiveSelf) ChooseFirstRole(driver, manager);
        driver.Seconds(1.3f);
        return true;
    }

    /// <summary>From the headquarters reached, on to the next level: the start panel's play button pressed.</summary>
    public static void SetOut(SceneDriver driver)
    {
        var manager = MainManager.Instance;
        for (var tap = 0; tap < 12 && manager.welcomePanel.GameObject.ActiveSelf; tap++)
        {
            Press(driver, manager.welcomePanel.Transform.Find("Cover")!.GameObject);
            driver.Seconds(1.1f);
        }
        if (manager.gameSettle.GameObject.ActiveSelf) Press(driver, manager.gameSettle.Transform.Find("Window/Buttons/Close")!.GameObject);
        MainManager.isReady = true;
        CloseComingWindows(driver);
        var start = manager.gameStartPanel;
        if (!start.GameObject.ActiveSelf)
        {
            Press(driver, driver.Element("StartBtn"));
            driver.Seconds(0.6f);
        }
        Press(driver, start.win!.Transform.Find("Buttons/Play")
            ?? throw new InvalidOperationException($"the start panel's \"{start.win.Name}\" offers no play button."));
    }

    private static void ChooseFirstRole(SceneDriver driver, MainManager manager)
    {
        if (manager.settingPanel.GameObject.ActiveSelf) Press(driver, manager.settingPanel.win.Transform.Find("Close")!.GameObject);
        driver.Seconds(0.6f);
        // A save with the tutorial done but no role (from an older version) has the day's sign-in open over the choice.
        CloseComingWindows(driver);
        Press(driver, manager.chooseRole.roleList[0]);
        Press(driver, manager.chooseRole.confirm.GameObject);
    }

    private static void CloseComingWindows(SceneDriver driver)
    {
        for (var close = 0; close < 3 && ComingPanel.Instance.IsOpen; close++)
        {
            driver.Seconds(0.6f);
            Press(driver, ComingPanel.Instance.win.Transform.Find("Buttons/Close")!.GameObject);
            driver.Seconds(0.6f);
        }
    }

    private static void Press(SceneDriver driver, GameObject element) => Press(driver, element.Transform);

    private static void Press(SceneDriver driver, Transform element)
    {
        if (!driver.Press(element.GameObject)) throw new InvalidOperationException($"\"{element.Name}\" cannot be reached in the headquarters.");
        driver.Step(SceneDriver.RestFrames);
    }
}
