/*
 * Checks when Engine.ComponentsVersion moves, so that a caller can keep the result of a component
 * search until the number changes. Each case starts from the same small scene, notes the number,
 * makes one kind of change and compares. Creating, adding, destroying and replacing must move it;
 * moving, hiding, disabling, re-parenting and plain frames must not.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;

namespace Gusher.Engine.Tests.Core;

/// <summary>The engine's count of component changes moves with every change of what FindObjectsOfType finds, and only then.</summary>
public class ComponentsVersionTests
{
    [Theory]
    [InlineData("object created", true)]
    [InlineData("component added", true)]
    [InlineData("component added to an inactive object", true)]
    [InlineData("component destroyed", true)]
    [InlineData("object queued for destruction", true)]
    [InlineData("scene replaced", true)]
    [InlineData("object moved", false)]
    [InlineData("object deactivated", false)]
    [InlineData("component disabled", false)]
    [InlineData("object re-parented", false)]
    [InlineData("frame run", false)]
    public void Grows_with_what_a_search_for_components_would_find(string change, bool grows)
    {
        var host = new HeadlessHost();
        host.Engine.SceneManager.Register("Next", _ => new GameObject("fresh"));
        var crate = new GameObject("Crate");
        var box = crate.AddComponent<BoxCollider2D>();
        var shelf = new GameObject("Shelf");
        // Runs a frame before the number is read, so that first-frame work of the new objects
        // cannot be taken for the change under test.
        host.Step();
        var before = host.Engine.ComponentsVersion;

        switch (change)
        {
            case "object created": _ = new GameObject("New"); break;
            case "component added": crate.AddComponent<CircleCollider2D>(); break;
            // Deactivating alone leaves the number as it was (see "object deactivated"), so the
            // growth must come from the added component.
            case "component added to an inactive object": shelf.SetActive(false); shelf.AddComponent<CircleCollider2D>(); break;
            // The destruction is carried out by the frame, and "frame run" shows that a frame by
            // itself does not move the number.
            case "component destroyed": GameObject.Destroy(box); host.Step(); break;
            // No Step here: queuing the object must already move the number.
            case "object queued for destruction": GameObject.Destroy(crate); break;
            case "scene replaced": host.LoadScene("Next"); break;
            case "object moved": crate.Transform.Position = new Vector3(3f, 0f, 0f); break;
            case "object deactivated": crate.SetActive(false); break;
            case "component disabled": box.Enabled = false; break;
            case "object re-parented": crate.Transform.SetParent(shelf.Transform); break;
            case "frame run": host.Step(3); break;
        }

        Assert.Equal(grows, host.Engine.ComponentsVersion != before);
    }
}
