using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The level start panel: it opens the one window that says what to do next, the first that applies of the
/// tutorial, short of cash, the map's challenge, setting out with an auction's plots, and the auction; and it
/// starts the level behind the wipe.
/// </summary>
public sealed class GameStartPanel : Component
{
    /// <summary>The tutorial level's scene.</summary>
    public const string GuideScene = "Guide";

    public GameObject setOutWindow = null!;

    public GameObject coinWindow = null!;

    public GameObject auctionWindow = null!;

    public GameObject guideWindow = null!;

    public GameObject challengeWindow = null!;

    /// <summary>The window opened last.</summary>
    public GameObject? win;

    /// <summary>Designer-set: the city hall.</summary>
    public Building cityhall = null!;

    /// <summary>Designer-set.</summary>
    public HeadquartersContent content = HeadquartersContent.Default;

    /// <summary>The window the current state asks for, in order of precedence.</summary>
    public GameObject WindowDue()
    {
        var manager = MainManager.Instance;
        if (!MainManager.isTalkGuide || !MainManager.isGameGuide) return guideWindow;
        if (manager.selectedPlayerInfo is { } player && player.coin < content.ShortOfCashBelow) return coinWindow;
        if (manager.MapByLevel().isCompleted) return challengeWindow;
        return MainManager.isReady ? setOutWindow : auctionWindow;
    }

    /// <summary>Opens the window due; while one is open, asking again changes nothing.</summary>
    public void OpenWindow()
    {
        if (GameObject.ActiveSelf && win is { ActiveSelf: true } && win.Transform.LocalScale.X > 0f) return;
        foreach (var window in Windows) window.SetActive(false);
        win = WindowDue();
        win.SetActive(true);
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    public void UnActive()
    {
        if (win != null) PopUpWindow.Close(GameObject, win.Transform);
    }

    /// <summary>Closes the panel and starts the level: the tutorial until it is done, then the map's level.</summary>
    public void ToStartGame()
    {
        if (MainManager.Instance.isLeaving) return;
        UnActive();
        MainManager.Instance.LeaveFor(MainManager.isGameGuide ? Common.MapListByLevel() : GuideScene);
    }

    public void ToBank()
    {
        UnActive();
        MainManager.Instance.selectPanel.OpenBuildingPanel((int)BuildingType.Bank);
    }

    public void ToCityHall()
    {
        UnActive();
        cityhall.AniShow();
    }

    /// <summary>The short-of-cash window's cash grant.</summary>
    public void ToCashGrant()
    {
        UnActive();
        GetMoneyPanel.Instance.Active();
    }

    /// <summary>The challenge window's way to the challenges.</summary>
    public void ToChallenges()
    {
        UnActive();
        MainManager.Instance.selectPanel.OpenChallengePanel();
    }

    /// <summary>The challenge window's way to the world map, where a completed Desert offers the Sea.</summary>
    public void ToWorldMap()
    {
        UnActive();
        MainManager.Instance.OpenAuctionPanel();
    }

    private IEnumerable<GameObject> Windows => [setOutWindow, coinWindow, auctionWindow, guideWindow, challengeWindow];
}
