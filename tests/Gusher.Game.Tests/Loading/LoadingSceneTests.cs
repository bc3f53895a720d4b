/*
 * Runs the loading scene headlessly and checks its progress label, its timing and the plot data it
 * leaves behind. Host registers the loading scene and an empty headquarters, then loads the first;
 * the tests step frames until the second becomes active. On the way the scene reads both maps from
 * the store, draws the capacities that are missing or damaged, and fills the lists of DataManager.
 * That manager outlives the scene change, so repeated passes must refill its lists and not add to
 * them.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Loading;
using Gusher.Game.Scenes.Loading;

namespace Gusher.Game.Tests.Loading;

public class LoadingSceneTests
{
    /// <summary>
    /// Owners are stored joined by line breaks, so a map with nobody in it is one break fewer than
    /// it has plots.
    /// </summary>
    private static readonly string NoOwners = new('\n', SavedState.DesertPlots - 1);

    // The loading screen with an empty headquarters behind it.
    private static HeadlessHost Host(IKeyValueStore? store = null, long seed = 1)
    {
        var host = new HeadlessHost(TestServices.Create(seed, store));
        host.Engine.SceneManager.Register(LoadingSceneBuilder.Name, LoadingSceneBuilder.Build);
        host.Engine.SceneManager.Register(UILoading.NextScene, _ => new GameObject("Headquarters"));
        host.LoadScene(LoadingSceneBuilder.Name);
        return host;
    }

    private static string Label() => UILoading.Instance.loadingPercentageText.Content;

    private static bool InHeadquarters(HeadlessHost host) => host.Engine.SceneManager.ActiveScene.Name == UILoading.NextScene;

    [Fact]
    public void The_bar_reads_0_then_70_when_the_plot_data_is_read_then_100_before_the_headquarters_shows()
    {
        var host = Host();
        host.Step();
        Assert.Equal("0%", Label());
        host.Step(59);
        Assert.Equal("0%", Label());
        Assert.False(SavedState.DesertMap.Exists);

        // The data is read after about three seconds, near frame 180, so 200 frames leave a small
        // margin.
        Assert.True(host.RunUntil(() => SavedState.DesertMap.Exists, 200));
        Assert.Equal("70%", Label());
        Assert.InRange(host.Engine.Time.ElapsedTime, 2.95, 3.1);

        string last = "";
        Assert.True(host.RunUntil(() =>
        {
            // The label is read only while the loading scene is active, so the last value kept is
            // the one shown just before the change.
            if (!InHeadquarters(host)) last = Label();
            return InHeadquarters(host);
        }, 120));
        Assert.Equal("100%", last);
        Assert.InRange(host.Engine.Time.ElapsedTime, 3.95, 4.15);
    }

    [Fact]
    public void A_first_run_draws_the_capacities_and_stores_both_maps_with_no_owners()
    {
        var host = Host();
        // Loading takes about four seconds, or 240 frames, so 400 is a generous limit.
        Assert.True(host.RunUntil(() => InHeadquarters(host), 400));

        var desert = SavedState.DesertMap.Get();
        var sea = SavedState.SeaMap.Get();
        Assert.Equal(SavedState.DesertPlots, desert.Length);
        Assert.Equal(SavedState.SeaPlots, sea.Length);
        Assert.All(desert, c => Assert.InRange(c, 30, 49));
        Assert.All(sea, c => Assert.InRange(c, 40, 59));
        Assert.Equal(NoOwners, GameStore.Current.GetString("DesertMaster"));
        Assert.Equal(new string('\n', SavedState.SeaPlots - 1), GameStore.Current.GetString("SeaMaster"));
        Assert.Equal(desert, DataManager.Instance.desertMap.mapList.Select(p => p.capacity));
        Assert.Same(Map.DesertOf(host.Engine), DataManager.Instance.desertMap);
    }

    [Fact]
    public void Each_pass_keeps_one_data_manager_and_rebuilds_the_lists_from_the_store()
    {
        var store = new InMemoryKeyValueStore();
        var host = Host(store);
        Assert.True(host.RunUntil(() => InHeadquarters(host), 400));
        var first = DataManager.Instance;
        // The drawn capacities are kept to prove that later passes read them back and do not draw
        // new ones.
        var capacities = SavedState.DesertMap.Get();
        var owners = Enumerable.Repeat("", SavedState.DesertPlots).ToArray();
        owners[5] = "Eliza";
        SavedState.DesertMaster.Set(owners);

        for (var pass = 0; pass < 2; pass++)
        {
            host.Engine.SceneManager.LoadScene(LoadingSceneBuilder.Name);
            // The first wait makes sure the headquarters has been left. Without it, the second
            // could succeed at once on the old scene.
            Assert.True(host.RunUntil(() => !InHeadquarters(host), 5));
            Assert.True(host.RunUntil(() => InHeadquarters(host), 400));
        }

        Assert.Single(host.Engine.FindObjectsOfType<DataManager>(), d => !d.GameObject.IsDestroyedOrPending);
        Assert.Same(first, DataManager.Instance);
        // A list that was added to and not rebuilt would hold three times the plots after three
        // passes.
        Assert.Equal(SavedState.DesertPlots, first.desertMap.mapList.Count);
        Assert.Equal(SavedState.SeaPlots, first.seaMap.mapList.Count);
        Assert.Equal(capacities, first.desertMap.mapList.Select(p => p.capacity));
        Assert.Equal("Eliza", first.desertMap.mapList[5].master);
        Assert.All(first.seaMap.mapList, p => Assert.Equal("", p.master));
    }

    // A damaged capacity array is drawn again; owners that still read are kept. Damaged owners read as nobody's.
    [Theory]
    [InlineData("30|x", true)]
    [InlineData("30|31", true)]
    [InlineData(null, false)]
    public void Damaged_plot_data_is_rebuilt_keeping_what_still_reads(string? storedCapacities, bool ownersIntact)
    {
        var store = new InMemoryKeyValueStore();
        // The engine is created only for its effect: it makes this store the current one, so the
        // SavedState keys below write into it.
        _ = new GameEngine(TestServices.Create(store: store));
        var owners = Enumerable.Repeat("", SavedState.DesertPlots).ToArray();
        owners[0] = "Hassan";
        // The text is written straight to the store, since the typed key takes only an array of
        // numbers. One case holds an entry that is no number, the other far too few entries.
        if (storedCapacities != null) store.SetString("DesertMap", storedCapacities);
        else SavedState.DesertMap.Set(Enumerable.Repeat(33, SavedState.DesertPlots).ToArray());
        if (ownersIntact) SavedState.DesertMaster.Set(owners);
        else store.SetString("DesertMaster", "Hassan\nMunir");

        var host = Host(store);
        Assert.True(host.RunUntil(() => InHeadquarters(host), 400));

        var map = DataManager.Instance.desertMap.mapList;
        Assert.Equal(SavedState.DesertPlots, map.Count);
        Assert.Equal(SavedState.DesertPlots, SavedState.DesertMap.Get().Length);
        Assert.Equal(ownersIntact ? "Hassan" : "", map[0].master);
        // After loading, the owners read back at full length whether or not they were damaged.
        Assert.Equal(SavedState.DesertPlots, SavedState.DesertMaster.Get().Length);
    }
}
