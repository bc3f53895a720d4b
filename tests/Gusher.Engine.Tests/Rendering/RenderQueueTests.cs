/*
 * Checks which renderers RenderQueue lists and in what order. The Sprite helper adds named
 * renderers to a headless engine and DrawnNames reads the order back as names, so a test creates
 * or changes renderers and compares strings. The queue belongs to an engine and is fetched through
 * RenderQueue.Of. Most changes are queried without stepping a frame, which requires the queue to
 * notice them by itself.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Engine.Tests.Rendering;

public class RenderQueueTests
{
    private static SpriteRenderer Sprite(HeadlessHost host, string name, string layer, int order, float z)
    {
        var obj = new GameObject(host.Engine, name);
        obj.Transform.Position = new Vector3(0f, 0f, z);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// Asks the queue anew on each call, so a test can compare the order before and after a change.
    /// </summary>
    private static string[] DrawnNames(HeadlessHost host) =>
        RenderQueue.Of(host.Engine).GetDrawOrder().ToArray().Select(r => r.Name).ToArray();

    /// <summary>
    /// Sprite a is made before b in each row, so "b,a" means that some key overrode creation. A
    /// greater Z counts as farther and is drawn first: with equal layer and order, Z 1 comes before
    /// Z -1.
    /// </summary>
    [Theory]
    // Layer decides before order, order before depth, depth before creation.
    [InlineData("Background", 5, 0f, "Default", 0, 0f, "a,b")]
    [InlineData("Foreground", -5, 0f, "Default", 9, 0f, "b,a")]
    [InlineData("Default", 1, 0f, "Default", 2, 0f, "a,b")]
    [InlineData("Default", 3, -5f, "Default", 2, 5f, "b,a")]
    [InlineData("Default", 0, -1f, "Default", 0, 1f, "b,a")]
    [InlineData("Default", 0, 2f, "Default", 0, 1f, "a,b")]
    [InlineData("Default", 0, 0f, "Default", 0, 0f, "a,b")]
    // An unknown layer sorts as the default one.
    [InlineData("NoSuchLayer", 1, 0f, "Default", 0, 0f, "b,a")]
    [InlineData("NoSuchLayer", 0, 0f, "Background", 0, 0f, "b,a")]
    public void Draw_order_is_layer_then_order_then_far_to_near_then_creation(
        string layerA, int orderA, float zA, string layerB, int orderB, float zB, string expected)
    {
        var host = new HeadlessHost();
        Sprite(host, "a", layerA, orderA, zA);
        Sprite(host, "b", layerB, orderB, zB);

        Assert.Equal(expected.Split(','), DrawnNames(host));
    }

    [Fact]
    public void All_kinds_interleave_by_the_same_key()
    {
        var host = new HeadlessHost();
        // Creation runs cover, line, rain, sky, pocket, which differs from the expected order, so
        // neither age nor component type can explain the result. Cover, pocket and line are
        // ordered by 2, 3 and 4 between the background and the foreground.
        var cover = new GameObject(host.Engine, "cover").AddComponent<GroundCover>();
        cover.SortingOrder = 2;
        var line = new GameObject(host.Engine, "line").AddComponent<LineRenderer>();
        line.SortingOrder = 4;
        var rain = new GameObject(host.Engine, "rain").AddComponent<ParticleEffect>();
        rain.SortingLayer = "Foreground";
        Sprite(host, "sky", "Background", 0, 0f);
        Sprite(host, "pocket", "Default", 3, 0f);

        Assert.Equal(new[] { "sky", "cover", "pocket", "line", "rain" }, DrawnNames(host));
    }

    [Fact]
    public void Only_live_renderers_are_listed()
    {
        var host = new HeadlessHost();
        var hidden = Sprite(host, "hidden", "Default", 0, 0f);
        var disabled = Sprite(host, "disabled", "Default", 0, 0f);
        var destroyed = Sprite(host, "destroyed", "Default", 0, 0f);
        Sprite(host, "shown", "Default", 0, 0f);
        var parent = new GameObject(host.Engine, "parent");
        Sprite(host, "child", "Default", 0, 0f).Transform.SetParent(parent.Transform);

        // Four separate ways to drop out: an inactive object, a disabled component, a destroyed
        // object and an inactive parent.
        hidden.GameObject.SetActive(false);
        disabled.Enabled = false;
        GameObject.Destroy(destroyed.GameObject);
        parent.SetActive(false);
        // One frame passes before the query, so the test does not demand that destruction shows at
        // once.
        host.Step();

        Assert.Equal(new[] { "shown" }, DrawnNames(host));
        hidden.GameObject.SetActive(true);
        // The reactivated sprite returns ahead of "shown", so it keeps its place by creation
        // instead of joining at the end, and no step is needed.
        Assert.Equal(new[] { "hidden", "shown" }, DrawnNames(host));
    }

    [Fact]
    public void Moving_or_reordering_is_seen_at_the_next_query()
    {
        var host = new HeadlessHost();
        var a = Sprite(host, "a", "Default", 0, 0f);
        Sprite(host, "b", "Default", 0, 0f);
        Assert.Equal(new[] { "a", "b" }, DrawnNames(host));

        a.SortingOrder = 1;
        Assert.Equal(new[] { "b", "a" }, DrawnNames(host));

        a.SortingOrder = 0;
        // With the orders equal again depth decides: Z 3 is farther than b's 0, so a goes first.
        a.Transform.Position = new Vector3(0f, 0f, 3f);
        Assert.Equal(new[] { "a", "b" }, DrawnNames(host));
    }

    [Fact]
    public void Sorting_layers_are_configurable_per_engine()
    {
        var host = new HeadlessHost();
        var layers = RenderQueue.Of(host.Engine).SortingLayers;
        // "Default" is left out on purpose. It is appended after the given names, so renderers on
        // that layer are drawn last here.
        layers.Set("Sky", "Ground", "Props");
        Sprite(host, "props", "Props", 0, 0f);
        Sprite(host, "default", "Default", 0, 0f);
        Sprite(host, "sky", "Sky", 0, 0f);

        Assert.Equal(new[] { "Sky", "Ground", "Props", "Default" }, layers.Names);
        Assert.Equal(new[] { "sky", "props", "default" }, DrawnNames(host));
        // A second engine still has the four built-in layers, which shows that Set changed only
        // its own engine.
        Assert.Equal(new[] { "Background", "Default", "Foreground", "UI-World" }, RenderQueue.Of(new HeadlessHost().Engine).SortingLayers.Names);
    }

    [Fact]
    public void Scene_change_empties_the_queue()
    {
        var host = new HeadlessHost();
        host.Engine.SceneManager.Register("Next", _ => new GameObject("next").AddComponent<SpriteRenderer>());
        Sprite(host, "old", "Default", 0, 0f);

        // Nothing destroys "old" explicitly; the scene change has to remove it from the queue.
        host.LoadScene("Next");

        Assert.Equal(new[] { "next" }, DrawnNames(host));
    }

    [Fact]
    public void A_settled_queue_is_ordered_again_without_allocating()
    {
        var host = new HeadlessHost();
        // Two layers, seven orders and three depths mix the sprites and leave ties, so the sort
        // has real work to do.
        for (var i = 0; i < 50; i++) Sprite(host, "s" + i, i % 2 == 0 ? "Background" : "Default", i % 7, i % 3);
        var queue = RenderQueue.Of(host.Engine);
        // The first query may allocate working storage, so it runs before the baseline is taken.
        queue.GetDrawOrder();

        // The counter covers the current thread only, so tests running in parallel on others do
        // not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var count = 0;
        for (var frame = 0; frame < 10; frame++) count += RenderQueue.Of(host.Engine).GetDrawOrder().Length;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Ten queries of 50 renderers add up to 500, which proves that the measured calls returned
        // full lists.
        Assert.Equal(500, count);
        Assert.Equal(0, allocated);
    }
}
