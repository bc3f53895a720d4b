/*
 * Fixes the order in which the engine calls component hooks, and how hierarchy, activation and
 * destruction affect it. Most tests attach Probes that write into the shared _journal, run frames
 * on _host and compare the whole journal, so an extra or missing call fails as well as a wrong
 * order. Creation and activation call Awake and OnEnable at once, while Start, the updates and
 * destruction wait for Step. The last tests cover templates, sibling order and world position.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;

namespace Gusher.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so host and journal start fresh. The
    /// tests create objects without naming a host, so this one has to exist first.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = new();

    private Probe AddProbe(GameObject obj, string label)
    {
        // Journal and Label are set before AddComponent, because Awake runs inside that call; set
        // later, the Awake line would go to the probe's own list under the default label.
        var probe = new Probe { Journal = _journal, Label = label };
        return obj.AddComponent(probe);
    }

    [Fact]
    public void Hooks_run_in_order_awake_enable_start_update_late_disable_destroy()
    {
        var obj = new GameObject("a");
        AddProbe(obj, "a");
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, _journal);

        _host.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, _journal);

        GameObject.Destroy(obj);
        // Destroy only queues the object. It still gets Update and LateUpdate in the next frame,
        // and OnDisable and OnDestroy follow after them.
        Assert.False(obj.IsDestroyed);
        _journal.Clear();
        _host.Step();
        Assert.Equal(new[] { "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy" }, _journal);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void Inactive_object_receives_nothing_until_activated_and_then_wakes_once()
    {
        var obj = new GameObject("a");
        obj.SetActive(false);
        AddProbe(obj, "a");
        _host.Step(3);
        Assert.Empty(_journal);

        // Three switches in a row without a frame: the first activation gives Awake and OnEnable,
        // the second only OnEnable.
        obj.SetActive(true);
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.OnDisable", "a.OnEnable" }, _journal);
    }

    [Fact]
    public void Parent_deactivation_disables_children_first_and_reactivation_enables_parent_first()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        AddProbe(parent, "p");
        AddProbe(child, "c");
        // Drops the wake-up lines, so that the journal holds just the effect of switching the
        // parent.
        _journal.Clear();

        parent.SetActive(false);
        // The child's own flag stays true while its parent is off, which is why it comes back with
        // the parent without being activated itself.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        parent.SetActive(true);
        Assert.Equal(new[] { "c.OnDisable", "p.OnDisable", "p.OnEnable", "c.OnEnable" }, _journal);
    }

    [Fact]
    public void Disabled_component_is_awoken_but_not_enabled_or_updated()
    {
        var obj = new GameObject("a");
        // Built by hand instead of through AddProbe, since Enabled must be false before the
        // component is added.
        var probe = new Probe { Journal = _journal, Label = "a", Enabled = false };
        obj.AddComponent(probe);
        _host.Step();
        Assert.Equal(new[] { "a.Awake" }, _journal);

        probe.Enabled = true;
        _host.Step();
        // Start was held back while the component was disabled, and comes in its first enabled
        // frame, ahead of Update.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, _journal);
    }

    [Fact]
    public void Component_added_during_update_starts_next_frame_before_its_first_update()
    {
        var host = new GameObject("host");
        var spawner = AddProbe(host, "s");
        var spawned = false;
        spawner.OnUpdate = () =>
        {
            // Without the flag each frame would spawn another probe and add lines to the second
            // journal.
            if (spawned) return;
            spawned = true;
            AddProbe(new GameObject("late"), "l");
        };
        _host.Step();
        Assert.DoesNotContain("l.Update", _journal);
        Assert.Contains("l.Awake", _journal);
        _journal.Clear();
        _host.Step();
        // Start of the late probe comes before the Update of the older one, so waiting Starts run
        // ahead of all updates in the frame. Updates and late updates then follow in two separate
        // passes.
        Assert.Equal(new[] { "l.Start", "s.Update", "l.Update", "s.LateUpdate", "l.LateUpdate" }, _journal);
    }

    [Fact]
    public void Destroying_a_parent_destroys_children_and_drops_them_from_lookups()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        AddProbe(child, "c");
        // Just the parent is queued; the probe sits on the child, so its OnDestroy shows that
        // destruction reached down the tree.
        GameObject.Destroy(parent);
        _host.Step();
        Assert.True(child.IsDestroyed);
        Assert.Empty(_host.Engine.FindObjectsOfType<Probe>());
        Assert.Null(_host.Engine.FindObject("child"));
        Assert.Contains("c.OnDestroy", _journal);
    }

    [Fact]
    public void Lookups_include_inactive_objects()
    {
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        AddProbe(hidden, "h");
        AddProbe(new GameObject("shown"), "s");
        // The hidden probe was added first and is found first, although its Awake has not run.
        Assert.Equal(new[] { "h", "s" }, _host.Engine.FindObjectsOfType<Probe>().Select(p => p.Label));
        Assert.Same(hidden, GameObject.Find("hidden"));
    }

    [Fact]
    public void Template_instances_are_named_clone_and_wake_after_their_children_exist()
    {
        // Starts at -1 to tell an Awake that never ran from one that ran with no children, which
        // would give 0.
        var childCountAtAwake = -1;
        var template = new Template("Rig", obj =>
        {
            var probe = new Probe { Journal = _journal, Label = "rig" };
            probe.OnAwake = () => childCountAtAwake = probe.Transform.ChildCount;
            obj.AddComponent(probe);
            // The child is made after the probe is added. A count of 1 in Awake therefore means
            // that waking waits until the template's build action has finished.
            new GameObject("Node").Transform.SetParent(obj.Transform);
        });

        var instance = GameObject.Instantiate(template, new System.Numerics.Vector3(2, 3, 0));

        Assert.Equal("Rig(Clone)", instance.Name);
        Assert.Equal(1, childCountAtAwake);
        Assert.Equal(new System.Numerics.Vector3(2, 3, 0), instance.Transform.Position);
        Assert.Equal(new[] { "rig.Awake", "rig.OnEnable" }, _journal);
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        var parent = new GameObject("parent").Transform;
        var names = new[] { "a", "b", "c" };
        foreach (var name in names) new GameObject(name).Transform.SetParent(parent);
        // Order a, b, c becomes b, c, a here, and c, b, a after the next line.
        parent.GetChild(0).SetAsLastSibling();
        parent.Find("c")!.SetSiblingIndex(0);
        Assert.Equal(new[] { "c", "b", "a" }, parent.Children.Select(t => t.GameObject.Name));
        Assert.Equal(2, parent.Find("a")!.GetSiblingIndex());
    }

    [Fact]
    public void World_position_survives_reparenting_under_a_rotated_scaled_parent()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new System.Numerics.Vector3(5, 1, 0);
        parent.LocalRotation = 90f;
        parent.LocalScale = new System.Numerics.Vector3(2, 2, 1);
        var child = new GameObject("child").Transform;
        // World position is set while the child has no parent, so SetParent must work out new
        // local values to keep it.
        child.Position = new System.Numerics.Vector3(1, 2, 0);

        child.SetParent(parent);

        Assert.Equal(1f, child.Position.X, 4);
        Assert.Equal(2f, child.Position.Y, 4);
        // The child's world rotation was 0 and has to stay so: 90 from the parent plus -90 local.
        // Comparisons are rounded to 4 decimals, because the conversion is done in floats.
        Assert.Equal(-90f, child.LocalRotation, 4);
    }
}
