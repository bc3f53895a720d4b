/*
 * Tests how Singleton finds, creates and forgets its instance, using a private Manager component
 * in a headless engine. The constructor registers an empty scene and one with two managers; tests
 * load a scene, ask for Manager.Instance or Manager.Exists, and step the host where destruction or
 * a scene load has to finish. The lookup result is remembered statically, so the tests also cover
 * what must make it stale.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Core;

public class SingletonTests
{
    private readonly HeadlessHost _host = new();

    public SingletonTests()
    {
        _host.Engine.SceneManager.Register("Empty", _ => { });
        _host.Engine.SceneManager.Register("Two", _ =>
        {
            new GameObject("first").AddComponent<Manager>();
            // The second manager sits on an inactive object, so the duplicate is one that a search
            // of active objects would miss.
            var hidden = new GameObject("second");
            hidden.AddComponent<Manager>();
            hidden.SetActive(false);
        });
    }

    [Fact]
    public void The_first_reported_instance_survives_and_the_others_objects_are_destroyed()
    {
        _host.LoadScene("Two");

        var instance = Manager.Instance;
        // The lookup comes first because it picks the survivor; the step then lets the destruction
        // of the other object finish.
        _host.Step();

        Assert.Equal("first", instance.Name);
        Assert.True(GameObject.Find("second") == null);
        Assert.Same(instance, Manager.Instance);
    }

    [Fact]
    public void An_inactive_instance_is_found()
    {
        _host.LoadScene("Empty");
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var manager = hidden.AddComponent<Manager>();

        Assert.Same(manager, Manager.Instance);
    }

    [Fact]
    public void Without_an_instance_one_is_created_and_a_scene_load_makes_the_next_lookup_search_again()
    {
        _host.LoadScene("Empty");
        var created = Manager.Instance;
        Assert.Equal("[singleton]Manager", created.Name);

        _host.Engine.SceneManager.LoadScene("Two");
        _host.Step();

        Assert.True(created.IsDestroyed);
        Assert.Equal("first", Manager.Instance.Name);
    }

    [Fact]
    public void An_instance_of_another_engine_counts_as_absent()
    {
        _host.LoadScene("Two");
        var old = Manager.Instance;

        // Building another host makes its engine the current one, so the manager remembered from
        // the first must not be returned.
        var other = new HeadlessHost();
        var fresh = Manager.Instance;

        Assert.NotSame(old, fresh);
        Assert.Same(other.Engine, fresh.Engine);
    }

    [Fact]
    public void Whether_one_exists_follows_instances_coming_and_going_however_often_it_is_asked()
    {
        _host.LoadScene("Empty");
        Assert.False(Manager.Exists);
        // Asked twice so that a remembered "none" would show up when the hidden manager is added
        // next.
        Assert.False(Manager.Exists);

        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        hidden.AddComponent<Manager>();
        Assert.True(Manager.Exists);

        GameObject.Destroy(hidden);
        // Already false before the step, while the destroyed object is still waiting to be
        // removed.
        Assert.False(Manager.Exists);
        _host.Step();
        Assert.False(Manager.Exists);

        new GameObject("again").AddComponent<Manager>();
        Assert.True(Manager.Exists);
    }

    private sealed class Manager : Singleton<Manager>;
}
