using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Loading;

/// <summary>
/// Holds the plot data of both world maps for the whole run. The first one made survives every scene change; a
/// later one (each pass through the loading scene brings one) destroys itself at once. Each read rebuilds the two
/// maps' plot lists from the store; on the very first run it draws every plot's capacity and stores it.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    private const int FrameRate = 60;

    // The engine whose data manager exists: another engine (a test's, say) starts without one.
    private static readonly WeakReference<GameEngine?> ManagerEngine = new(null);

    /// <summary>Designer-set: the Desert map, the record the headquarters reads too.</summary>
    public Map desertMap = null!;

    public int[] desertDataArray = [];

    public string[] desertMasterArray = [];

    /// <summary>Designer-set: the Sea map.</summary>
    public Map seaMap = null!;

    public int[] seaDataArray = [];

    public string[] seaMasterArray = [];

    /// <summary>Designer-set: the plots' numbers and capacity ranges.</summary>
    public WorldMapContent content = WorldMapContent.Default;

    /// <summary>A data manager already exists in this run.</summary>
    public static bool isAlready => ManagerEngine.TryGetTarget(out var engine) && engine == GameEngine.Current;

    protected override void Awake()
    {
        Engine.Time.TargetFrameRate = FrameRate;
        if (isAlready)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        GameObject.DontDestroyOnLoad(GameObject);
        ManagerEngine.SetTarget(Engine);
        desertMap ??= Map.DesertOf(Engine);
        seaMap ??= Map.SeaOf(Engine);
    }

    /// <summary>Reads both maps, then lets the loading screen go on.</summary>
    public void InitData()
    {
        DesertData();
        SeaData();
        if (UILoading.Exists) UILoading.Instance.ContinueLoading();
    }

    public void DesertData() =>
        (desertDataArray, desertMasterArray) = Read(desertMap, content.Desert, SavedState.DesertMap, SavedState.DesertMaster);

    public void SeaData() => (seaDataArray, seaMasterArray) = Read(seaMap, content.Sea, SavedState.SeaMap, SavedState.SeaMaster);

    /// <summary>The capacity array of the map at <paramref name="mapLevel"/> (2 the Sea, else the Desert).</summary>
    public int[] DataArrayOf(int mapLevel) => mapLevel == SavedState.LastMapLevel ? seaDataArray : desertDataArray;

    // Absent capacities are a first run: every plot drawn and stored with no owner. Damaged capacities are drawn
    // again and stored, keeping owners that still read; damaged owners read as nobody's, and are stored so.
    private (int[] Data, string[] Masters) Read(Map map, PlotCapacityRange range, ArrayKey<int> dataKey, ArrayKey<string> masterKey)
    {
        map.mapList.Clear();
        var data = dataKey.TryGet();
        var masters = masterKey.TryGet();
        var firstRun = !dataKey.Exists;
        if (data == null)
        {
            data = new int[range.Plots];
            for (var i = 0; i < data.Length; i++) data[i] = Engine.Random.Range(range.Min, range.Max + 1);
            dataKey.Set(data);
        }
        if (firstRun || masters == null)
        {
            masters = new string[range.Plots];
            Array.Fill(masters, "");
            masterKey.Set(masters);
        }
        for (var i = 0; i < data.Length; i++) map.mapList.Add(new MapData(data[i], masters[i]));
        return (data, masters);
    }
}
