using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters.Ledger;
using Gusher.Game.Loading;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The headquarters' settlement of the level played on an auction's plots: each bidder gets the plot it won, the
/// player is credited with the level's profit and each rival with a random one, the player's plot keeps the reserve
/// the level created, and the level is counted. It runs at most once per level: it consumes the auction's result and
/// the level's profit.
/// </summary>
public sealed class Settle : Singleton<Settle>
{
    /// <summary>Designer-set: a container whose child i carries the name of the bidder of result element i (rivals in seat order, then the player).</summary>
    public GameObject playerList = null!;

    /// <summary>Designer-set: the four rows, in the order of the result.</summary>
    public List<PlayerSettle> playerSettleList = new();

    public List<string> moneyList = new();

    /// <summary>Designer-set: the window that scales in.</summary>
    public GameObject win = null!;

    public HeadquartersContent content = HeadquartersContent.Default;

    public void OpenSettle()
    {
        var manager = MainManager.Instance;
        if (!SavedState.AuctionMapTemp.Exists)
        {
            // A level played with no auction pending (the tutorial) is not settled, now or after a later auction:
            // its profit is dropped, and the loan its own settlement repaid with it.
            if (SavedState.TotalProfit.Exists) DropLevelWithoutPlots();
            return;
        }
        if (!SavedState.TotalProfit.Exists) return;
        var map = manager.MapByLevel();
        var result = SavedState.AuctionMapTemp.TryGet();
        if (result == null || result.Length != playerSettleList.Count || result.Any(point => map.Plot(point) == null))
        {
            CreditWithoutPlots();
            return;
        }
        var masterKey = manager.mapLevel == SavedState.LastMapLevel ? SavedState.SeaMaster : SavedState.DesertMaster;
        var owners = masterKey.TryGet() ?? [.. map.mapList.Select(plot => plot.master)];
        var seats = content.SeatOrder(manager.playerName);
        for (var i = 0; i < playerSettleList.Count; i++)
        {
            var seat = playerList.Transform.GetChild(i).GameObject;
            seat.Name = seats[i];
            var row = playerSettleList[i];
            row.GameObject.Name = seats[i];
            row.playerInfo = manager.playerInfoList.First(info => info.GameObject.Name == seats[i]);
        }
        win.Transform.LocalScale = new(0f, 0f, 1f);
        GameObject.SetActive(true);
        win.Transform.DOScale(1f, PopUpWindow.TweenSeconds);
        // The rows are settled at once, with the counts and the ledger: the plots, profits, cash, counts and the
        // ledger's entries reach the save in one transaction.
        var store = GameStore.Current;
        var mapName = Common.MapListByLevel();
        store.StoreTogether(() =>
        {
            for (var i = 0; i < playerSettleList.Count; i++)
            {
                playerSettleList[i].ShowSettle(result[i]);
                var name = playerList.Transform.GetChild(i).GameObject.Name;
                owners[result[i]] = name;
                UpdateMapData(result[i], name);
            }
            masterKey.Set(owners);
            SavedState.LoanCoin.Delete();
            SavedState.AuctionMapTemp.Delete();
            SavedState.RandomUpgrade.Delete();
            AddRecordCount();
            MainManager.isReady = false;
            manager.MapInit();
            ChangeOilCapacity(result[^1]);
            CompanyLedger.RecordSettlement(store, mapName, playerSettleList.Select(row => (row.GameObject.Name, row.profit)));
        });
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 1f);
        GameObject.SetActive(false);
    }

    public void UpdateMapData(int point, string name)
    {
        if (MainManager.Instance.MapByLevel().Plot(point) is { } plot) plot.master = name;
    }

    /// <summary>The player's plot keeps the reserve the level just played created.</summary>
    public void ChangeOilCapacity(int point)
    {
        if (!SavedState.OilStorage.Exists) return;
        var value = SavedState.OilStorage.Get();
        var level = MainManager.Instance.mapLevel;
        var data = DataManager.Instance;
        var (map, array, key) = level == SavedState.LastMapLevel
            ? (data.seaMap, data.seaDataArray, SavedState.SeaMap)
            : (data.desertMap, data.desertDataArray, SavedState.DesertMap);
        if (map.Plot(point) is { } plot && point < array.Length)
        {
            plot.capacity = value;
            array[point] = value;
            key.Set(array);
        }
        SavedState.OilStorage.Delete();
    }

    public void AddRecordCount()
    {
        var record = SavedState.RecordCount.Get();
        if (record <= 1) SavedState.RecordCount.Set(record + 1);
        var cleared = SavedState.ClearCount.Get();
        if (cleared < int.MaxValue) SavedState.ClearCount.Set(cleared + 1);
    }

    private static void DropLevelWithoutPlots()
    {
        SavedState.TotalProfit.Delete();
        SavedState.LoanCoin.Delete();
        SavedState.OilStorage.Delete();
    }

    // A damaged or foreign auction result hands out no plot and counts no level; the profit of the level played on
    // it is the player's all the same.
    private void CreditWithoutPlots()
    {
        var manager = MainManager.Instance;
        manager.selectedPlayerInfo?.CoinCount(SavedState.TotalProfit.Get());
        DropLevelWithoutPlots();
        SavedState.AuctionMapTemp.Delete();
        SavedState.RandomUpgrade.Delete();
        MainManager.isReady = false;
        manager.Engine.Services.Log.Warning("the stored auction result could not be read: the level's profit is credited, no plot is handed out.");
    }
}
