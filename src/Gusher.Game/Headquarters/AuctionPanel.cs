using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Loading;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The plot auction on the world map. It sets the maps' completion from the settled levels and shows the current
/// map with every plot's reserve and owner; a tab shows the other map. The first showing in a visit brings an
/// interstitial. An auction's result still stored (won before the game was closed, say) waits to be played: closing
/// the panel then leads on to the level start. The bidding itself is not open yet: its button shows the coming window.
/// </summary>
public sealed class AuctionPanel : Singleton<AuctionPanel>
{
    public const string BiddingLabel = "Coming.Auction";

    /// <summary>Designer-set.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set: the parents of the two maps' plot markers, in plot order.</summary>
    public GameObject desertMapObject = null!;

    public GameObject seaMapObject = null!;

    /// <summary>Designer-set.</summary>
    public WorldMapContent content = WorldMapContent.Default;

    /// <summary>The bidders still waiting for a plot, in the order they will bid.</summary>
    public List<PlayerAuction> tempList = new();

    /// <summary>The player's seat.</summary>
    public PlayerAuction? selectedPlayerAuction;

    /// <summary>The plot each bidder holds: the three rivals by seat, then the player.</summary>
    public int[] auctionMapArray = new int[SavedState.Bidders];

    /// <summary>The map on show: 1 the Desert, 2 the Sea.</summary>
    public int shownLevel = 1;

    /// <summary>Sets both maps' completion from the number of settled levels.</summary>
    public void IsCompleted()
    {
        var settled = SavedState.ClearCount.Get();
        var manager = MainManager.Instance;
        manager.desertMap.isCompleted = settled > content.DesertCompletedAbove;
        manager.seaMap.isCompleted = settled > content.SeaCompletedAbove;
    }

    /// <summary>Designer-set: what leads on once an auction's plots wait to be played.</summary>
    public Sedan sedan = null!;

    protected override void Start()
    {
        MainManager.Instance.MapInit();
        GoogleAdManager.Instance.ShowInterstitialAd();
    }

    public void Active()
    {
        if (SavedState.AuctionMapTemp.Exists) MainManager.isReady = true;
        IsCompleted();
        ShowMap(MainManager.Instance.mapLevel);
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    public void UnActive()
    {
        PopUpWindow.Close(GameObject, win.Transform);
        if (MainManager.isReady) sedan.OpenWin();
    }

    /// <summary>Shows the map of <paramref name="level"/> with each plot's owner and reserve.</summary>
    public void ShowMap(int level)
    {
        shownLevel = level == SavedState.LastMapLevel ? level : 1;
        var isSea = shownLevel == SavedState.LastMapLevel;
        desertMapObject.SetActive(!isSea);
        seaMapObject.SetActive(isSea);
        var manager = MainManager.Instance;
        SetUp(isSea ? seaMapObject : desertMapObject, isSea ? manager.seaMap : manager.desertMap);
    }

    public void StartBidding() => ComingPanel.Instance.Open(BiddingLabel);

    private static void SetUp(GameObject markers, Map map)
    {
        var i = 0;
        foreach (var child in markers.Transform.Children)
        {
            if (child.GameObject.GetComponent<MapPoint>() is not { } point) continue;
            var plot = map.Plot(i++);
            point.ShowCapacity(plot?.master ?? "", plot?.capacity ?? 0);
        }
    }
}
