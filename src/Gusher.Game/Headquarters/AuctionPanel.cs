using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Loading;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The plot auction on the world map. The four companies' bidders take turns: the computer moves the first bidder
/// of the waiting list every 2 s, and the player taps a free plot once every rival holds one; a bid pushes out the
/// plot's holder, who waits again. When all four hold a plot each pays its final bid and the result is stored until
/// the level played on it is settled. Once the Desert is completed the panel offers the Sea map for a rewarded advert.
/// </summary>
public sealed class AuctionPanel : Singleton<AuctionPanel>
{
    /// <summary>The mayor's pose by "Animator_Int": 1 talking while his window is up, 2 standing while it is down.</summary>
    public const string MayorParameter = "Animator_Int";

    public const string NoCoinLabel = "Auction.NoCoin";
    public const string SeaFirstLabel = "Auction.SeaFirst";
    public const string AllOwnedLabel = "Auction.AllOwned";

    /// <summary>Designer-set: what leads on once an auction's plots wait to be played.</summary>
    public Sedan sedan = null!;

    /// <summary>Designer-set: the four seats, in their order among their siblings.</summary>
    public List<PlayerAuction> playerAuctionList = new();

    /// <summary>The bidders without a plot, first come first moved.</summary>
    public List<PlayerAuction> tempList = new();

    public PlayerAuction? selectedPlayerAuction;

    /// <summary>Designer-set.</summary>
    public Animator mayorAni = null!;

    /// <summary>Designer-set: the mayor's message window; its parent is shown and hidden with it.</summary>
    public GameObject msgWin = null!;

    /// <summary>Designer-set.</summary>
    public Dialogue mayorDialogue = AuctionDialogues.Mayor();

    /// <summary>Designer-set.</summary>
    public Text mayorDialogueText = null!;

    /// <summary>Designer-set: the notice that stands for the start button when the auction cannot start.</summary>
    public Text noCoinText = null!;

    /// <summary>Designer-set: the start, back and close buttons.</summary>
    public GameObject start = null!;

    public GameObject back = null!;

    public GameObject close = null!;

    /// <summary>Designer-set: the lock over the Sea map.</summary>
    public Image seaLock = null!;

    /// <summary>Designer-set: the offer to open the Sea map for an advert.</summary>
    public GameObject unlockMapPanel = null!;

    /// <summary>Designer-set: the way to the Sea map, hidden until the Desert is completed.</summary>
    public GameObject seatMap = null!;

    /// <summary>Designer-set: the window, the map that zooms while the bidding runs, and the two maps' marker parents.</summary>
    public GameObject win = null!;

    public RectTransform mapHolder = null!;

    public GameObject desertMapObject = null!;

    public GameObject seaMapObject = null!;

    /// <summary>Designer-set: the maps' markers in plot order.</summary>
    public List<MapPoint> desertMapList = new();

    public List<MapPoint> seaMapList = new();

    /// <summary>The free plots: the Desert's, then the Sea's once the Desert is completed.</summary>
    public List<MapPoint> tempMapList = new();

    public bool isStart;

    /// <summary>The plot each bidder holds: the three rivals by seat, then the player.</summary>
    public int[] auctionMapArray = new int[SavedState.Bidders];

    /// <summary>The map on show: 1 the Desert, 2 the Sea.</summary>
    public int shownLevel = 1;

    /// <summary>Designer-set.</summary>
    public WorldMapContent content = WorldMapContent.Default;

    /// <summary>Designer-set: the auction's pace and rules.</summary>
    public AuctionContent pace = AuctionContent.Default;

    protected override void OnEnable()
    {
        if (selectedPlayerAuction != null)
        {
            selectedPlayerAuction.AuctionInit();
            ContinueAuction();
        }
        mayorAni.SetInteger(MayorParameter, 1);
    }

    protected override void Start()
    {
        // The plots learn their owners first, so that the start button knows whether an auction can end.
        MapInit();
        AuctionPanelInit();
        GoogleAdManager.Instance.ShowInterstitialAd();
    }

    public void Active()
    {
        ShowMap(MainManager.Instance.mapLevel);
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
        GoogleAdManager.Instance.HideBannerView();
    }

    public void UnActive()
    {
        PopUpWindow.Close(GameObject, win.Transform);
        if (!MainManager.isReady) return;
        RivalsUpgrade();
        sedan.OpenWin();
    }

    public void AuctionPanelInit()
    {
        isStart = false;
        Say(0);
        start.SetActive(true);
        back.SetActive(false);
        var seats = MainManager.Instance.content.SeatOrder(MainManager.Instance.playerName);
        for (var i = 0; i < playerAuctionList.Count && i < seats.Count; i++) playerAuctionList[i].GameObject.Name = seats[i];
        foreach (var seat in playerAuctionList.ToList()) seat.AuctionInit();
        auctionMapArray = new int[SavedState.Bidders];
        UnlockLevelMap();
        ContinueAuction();
        PassAll();
    }

    public void MapInit()
    {
        var manager = MainManager.Instance;
        tempMapList.Clear();
        ShowPlots(desertMapList, manager.desertMap);
        if (manager.desertMap.isCompleted)
        {
            seatMap.SetActive(true);
            ShowPlots(seaMapList, manager.seaMap);
        }
        IsCompleted();
    }

    /// <summary>Sets both maps' completion from the number of settled levels.</summary>
    public void IsCompleted()
    {
        var settled = SavedState.ClearCount.Get();
        var manager = MainManager.Instance;
        manager.desertMap.isCompleted = settled > content.DesertCompletedAbove;
        manager.seaMap.isCompleted = settled > content.SeaCompletedAbove;
    }

    public List<MapPoint> MapListByLevel() => MainManager.Instance.mapLevel == SavedState.LastMapLevel ? seaMapList : desertMapList;

    public string DialogueByLan(int index)
    {
        var lines = mayorDialogue.DialogueList(Localization.currentLanguage);
        return index >= 0 && index < lines.Count ? lines[index] : "";
    }

    /// <summary>
    /// Whether an auction can end: the map the player bids on has a free plot for every bidder. With the Desert
    /// completed at map level 1, or both maps completed, it has none, and the start button gives way to a notice.
    /// </summary>
    public bool HasPlotsForAll() => MapListByLevel().Count(plot => !plot.isMined) >= SavedState.Bidders;

    public void ContinueAuction()
    {
        if (!SavedState.AuctionMapTemp.Exists)
        {
            if (isStart) return;
            var label = !HasPlotsForAll() ? AllOwnedOrSeaFirst() : selectedPlayerAuction!.cash < pace.StartCashAtLeast ? NoCoinLabel : null;
            start.SetActive(label == null);
            noCoinText.GameObject.SetActive(label != null);
            if (label != null) Localized(noCoinText, label);
            mayorDialogueText.GameObject.SetActive(label == null);
            return;
        }
        start.SetActive(false);
        noCoinText.GameObject.SetActive(false);
        mayorDialogueText.GameObject.SetActive(true);
        auctionMapArray = SavedState.AuctionMapTemp.TryGet() ?? new int[SavedState.Bidders];
        var plots = MapListByLevel();
        for (var i = 0; i < tempList.Count && i < auctionMapArray.Length - 1; i++) MoveTo(tempList[i], plots, auctionMapArray[i]);
        MoveTo(selectedPlayerAuction!, plots, auctionMapArray[^1]);
        Say(2);
        back.SetActive(true);
        MainManager.isReady = true;
    }

    public void PassAll()
    {
        var manager = MainManager.Instance;
        if (manager.desertMap.isCompleted && manager.mapLevel == 1)
        {
            unlockMapPanel.SetActive(true);
            return;
        }
        ShowMsgWindow();
    }

    public void AuctionStart()
    {
        if (isStart || !HasPlotsForAll() || SavedState.AuctionMapTemp.Exists) return;
        HideMsgWindow();
        Say(1);
        start.SetActive(false);
        close.SetActive(false);
        ZoomInMap();
        isStart = true;
        InvokeRepeating(AuctionProgress, pace.FirstMoveSeconds, pace.MoveSeconds);
    }

    public void ZoomInMap()
    {
        ShowMap(MainManager.Instance.mapLevel);
        mapHolder.Transform.DOScale(pace.ZoomScale, pace.ZoomInSeconds).SetTarget(mapHolder);
        mapHolder.DOAnchorPos(pace.ZoomedAt, pace.ZoomInSeconds).SetTarget(mapHolder);
    }

    public void AuctionProgress()
    {
        if (!isStart) return;
        if (tempList.Count > 0)
        {
            tempList[0].RandomAuction();
            return;
        }
        if (selectedPlayerAuction?.selectedMapPoint == null) return;
        CancelInvoke(AuctionProgress);
        Invoke(AuctionOver, pace.OverSeconds);
    }

    public void AuctionOver()
    {
        mapHolder.Transform.DOScale(pace.MapScale, pace.WindowSeconds).SetTarget(mapHolder);
        mapHolder.DOAnchorPos(pace.MapAt, pace.WindowSeconds).SetTarget(mapHolder)
            .OnComplete(() => playerAuctionList.ForEach(seat => seat.FollowPlot()));
        Invoke(() =>
        {
            ShowMsgWindow();
            BackManager.Instance.PlaySound("AuctionEnd", 1f);
            MainManager.isReady = true;
            Say(2);
            back.SetActive(true);
            close.SetActive(true);
            AuctionCharge();
            SavedState.AuctionMapTemp.Set(auctionMapArray);
        }, pace.WindowSeconds);
    }

    /// <summary>Each bidder pays its final bid; cash may go below zero.</summary>
    public void AuctionCharge()
    {
        foreach (var seat in playerAuctionList) seat.ReduceBidding();
    }

    public void CloseMSGWindow()
    {
        if (!MainManager.isReady)
        {
            UnActive();
            return;
        }
        HideMsgWindow();
    }

    public void UnlockLevelMap()
    {
        if (MainManager.Instance.mapLevel > 1) seaLock.GameObject.SetActive(false);
    }

    public void ViewAdToUnlock() => GoogleAdManager.Instance.ShowRewardAd(AdType.UnlockMap);

    /// <summary>The Sea offer's advert was watched: the map level rises and the lock dissolves.</summary>
    public void UnlockMap()
    {
        unlockMapPanel.SetActive(false);
        MainManager.Instance.MapLevelUp();
        ShowMap(MainManager.Instance.mapLevel);
        seaLock.DODissolve(1f, pace.UnlockSeconds);
        Invoke(() =>
        {
            seaLock.GameObject.SetActive(false);
            ContinueAuction();
            ShowMsgWindow();
        }, pace.UnlockSeconds);
    }

    public void CloseUnlockMap() => unlockMapPanel.SetActive(false);

    /// <summary>Shows the map of <paramref name="level"/>; the Sea only once the Desert is completed.</summary>
    public void ShowMap(int level)
    {
        shownLevel = level == SavedState.LastMapLevel && MainManager.Instance.desertMap.isCompleted ? level : 1;
        var isSea = shownLevel == SavedState.LastMapLevel;
        desertMapObject.SetActive(!isSea);
        seaMapObject.SetActive(isSea);
    }

    // The rivals' upgrade, once per auction result: when the panel closes on it, so that the roster shows them spend.
    private void RivalsUpgrade()
    {
        if (SavedState.RandomUpgrade.IsSet) return;
        SavedState.RandomUpgrade.Set();
        MainManager.Instance.RandomUpgrade();
    }

    private string AllOwnedOrSeaFirst() => MainManager.Instance.seaMap.isCompleted || MainManager.Instance.mapLevel > 1 ? AllOwnedLabel : SeaFirstLabel;

    private void ShowPlots(List<MapPoint> markers, Map map)
    {
        for (var i = 0; i < markers.Count; i++)
        {
            var plot = map.Plot(i);
            markers[i].ShowCapacity(plot?.master ?? "", plot?.capacity ?? 0);
            if (string.IsNullOrEmpty(plot?.master)) tempMapList.Add(markers[i]);
        }
    }

    private static void MoveTo(PlayerAuction bidder, List<MapPoint> plots, int index)
    {
        if (index >= 0 && index < plots.Count) bidder.MoveThumbnail(plots[index].Transform);
    }

    private void Say(int line) => mayorDialogueText.Content = DialogueByLan(line);

    private static void Localized(Text text, string label)
    {
        if (text.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            localized.label = label;
            localized.Refresh();
        }
    }

    private void ShowMsgWindow()
    {
        Tween.Kill(msgWin.Transform);
        msgWin.Transform.Parent!.GameObject.SetActive(true);
        msgWin.Transform.DOScale(1f, pace.WindowSeconds).SetTarget(msgWin.Transform).OnComplete(() => mayorAni.SetInteger(MayorParameter, 1));
    }

    private void HideMsgWindow()
    {
        var parent = msgWin.Transform.Parent!.GameObject;
        Tween.Kill(msgWin.Transform);
        msgWin.Transform.DOScale(0f, pace.WindowSeconds).SetTarget(msgWin.Transform).OnComplete(() =>
        {
            parent.SetActive(false);
            mayorAni.SetInteger(MayorParameter, 2);
        });
    }
}
