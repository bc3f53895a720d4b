using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;

namespace Gusher.Autoplay;

/// <summary>
/// A player's way through the headquarters to the next level, by the pointer alone: the role choice on a first
/// start (the settings closed, the first member chosen), the welcome talk tapped through, the settlement, any
/// coming window, the day's sign-in and the card flop closed, then, once the tutorial is done and no auction's result waits (stored, or won earlier in this
/// run), a whole auction (the start
/// panel's way to the city hall, its world map, the start button, the player's plot tapped in turn, the back button),
/// and the start panel's play button. A result already waiting is taken as the auction shows it again
/// (<see cref="MainManager.isReady"/>), so the set-out window offers play.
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
        // The day's sign-in, opened by itself, may stand over the welcome talk.
        CloseComingWindows(driver);
        for (var tap = 0; tap < 12 && manager.welcomePanel.GameObject.ActiveSelf; tap++)
        {
            Press(driver, manager.welcomePanel.Transform.Find("Cover")!.GameObject);
            driver.Seconds(1.1f);
        }
        // A window the visit opened by itself (the day's sign-in) may stand over the settlement.
        CloseComingWindows(driver);
        if (manager.gameSettle.GameObject.ActiveSelf) Press(driver, manager.gameSettle.Transform.Find("Window/Buttons/Close")!.GameObject);
        if (SavedState.AuctionMapTemp.Exists) MainManager.isReady = true;
        else if (MainManager.isGameGuide && !MainManager.isReady)
        {
            CloseComingWindows(driver);
            PlayAuction(driver);
        }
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

    /// <summary>
    /// A whole auction by the pointer: the start panel's auction window leads to the city hall and its world map;
    /// the bidding starts, the player taps the first free plot it can reach once every rival holds one, and the back
    /// button closes the map on the result. Throws when the auction cannot be played to its end.
    /// </summary>
    public static void PlayAuction(SceneDriver driver, float maxSeconds = 120f)
    {
        var manager = MainManager.Instance;
        var auction = manager.auctionPanel;
        if (!auction.GameObject.ActiveSelf) OpenAuction(driver, manager);
        driver.Seconds(0.6f);
        Press(driver, auction.start);
        var player = auction.selectedPlayerAuction!;
        if (!driver.RunUntil(() => auction.back.ActiveSelf || (auction.tempList.Count == 0 && player.selectedMapPoint == null), maxSeconds))
            throw new InvalidOperationException("the rivals never all held a plot.");
        if (!auction.back.ActiveSelf)
        {
            driver.Seconds(1.1f);
            var tapped = auction.MapListByLevel().Any(plot => !plot.isMined && plot.playerAuction == null && driver.Press(plot.GameObject));
            if (!tapped) throw new InvalidOperationException("no free plot could be tapped.");
        }
        if (!driver.RunUntil(() => auction.back.ActiveSelf, 10f)) throw new InvalidOperationException("the auction did not end.");
        driver.Seconds(0.6f);
        Press(driver, auction.back);
        driver.Seconds(0.6f);
    }

    // The start panel's auction window sends the mayor to the city hall, whose window leads to the world map.
    private static void OpenAuction(SceneDriver driver, MainManager manager)
    {
        var start = manager.gameStartPanel;
        if (!start.GameObject.ActiveSelf || start.win?.Name != "AuctionWindow")
        {
            Press(driver, driver.Element("StartBtn"));
            driver.Seconds(0.6f);
        }
        Press(driver, start.win!.Transform.Find("Buttons/CityHall") ?? throw new InvalidOperationException($"the start panel's \"{start.win.Name}\" offers no way to the auction."));
        OpenCityHallAuction(driver, manager);
        if (!driver.RunUntil(() => manager.auctionPanel.GameObject.ActiveSelf, 3f)) throw new InvalidOperationException("the world map did not open.");
    }

    /// <summary>Once the mayor has reached the city hall, its page of the city panel and that page's auction button.</summary>
    public static void OpenCityHallAuction(SceneDriver driver, MainManager manager)
    {
        if (!driver.RunUntil(() => manager.selectPanel.GameObject.ActiveSelf, 10f)) throw new InvalidOperationException("the city hall's page did not open.");
        driver.Seconds(0.6f);
        Press(driver, driver.Element(CityHallAuction));
    }

    private const string CityHallAuction = "SelectPanel/Frame/Window/Pages/CityHallPage/Auction";

    private static void ChooseFirstRole(SceneDriver driver, MainManager manager)
    {
        if (manager.settingPanel.GameObject.ActiveSelf) Press(driver, manager.settingPanel.win.Transform.Find("Close")!.GameObject);
        driver.Seconds(0.6f);
        // A save with the tutorial done but no role (from an older version) has the day's sign-in open over the choice.
        CloseComingWindows(driver);
        Press(driver, manager.chooseRole.roleList[0]);
        Press(driver, manager.chooseRole.confirm.GameObject);
    }

    // The coming window, the day's sign-in calendar and the card flop (left without a bonus), each closed as a player would.
    private static void CloseComingWindows(SceneDriver driver)
    {
        var manager = MainManager.Instance;
        for (var close = 0; close < 3 && OpenWindow(manager) is { } button; close++)
        {
            driver.Seconds(0.6f);
            Press(driver, button);
            driver.Seconds(0.6f);
        }
    }

    private static Transform? OpenWindow(MainManager manager)
    {
        if (ComingPanel.Instance.IsOpen) return ComingPanel.Instance.win.Transform.Find("Buttons/Close");
        // The calendar opened by itself waits under a role choice that is still to be made.
        if (manager.signInPanel.GameObject.ActiveSelf && !manager.chooseRole.GameObject.ActiveSelf) return manager.signInPanel.win.Transform.Find("Buttons/Close");
        return manager.flopPanel.GameObject.ActiveSelf ? manager.flopPanel.win.Transform.Find("Offer/Skip") : null;
    }

    private static void Press(SceneDriver driver, GameObject element) => Press(driver, element.Transform);

    private static void Press(SceneDriver driver, Transform element)
    {
        if (!driver.Press(element.GameObject)) throw new InvalidOperationException($"\"{element.Name}\" cannot be reached in the headquarters.");
        driver.Step(SceneDriver.RestFrames);
    }
}
