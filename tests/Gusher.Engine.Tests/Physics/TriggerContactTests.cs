/*
 * Tests when overlaps with a trigger are announced, to whom and in what order. TriggerLog entries
 * read "Owner+Other" for a start and "Owner-Other" for an end, and tests that care about order
 * give several objects one shared list. Starts are found during Step, and so are ends caused by
 * movement, while a collider that is disabled or deactivated ends its contacts at once. Several
 * tests change the world from inside OnEnter to pin down what happens to pairs still being
 * announced. Prepare supplies the ways an object can arrive.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;
using static Gusher.Engine.Tests.Physics.PhysicsObjects;

namespace Gusher.Engine.Tests.Physics;

public sealed class TriggerContactTests
{
    [Fact]
    public void Both_objects_hear_of_the_start_and_end_of_an_overlap_once()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Box("Area", 0f, 0f, 2f, 2f, trigger: true);
        var truck = Circle("Truck", 5f, 0f);
        area.Log(log);
        truck.Log(log);
        host.Step(2);
        Assert.Empty(log);

        // The circle's left edge comes to 0.7, inside the area's right edge at 1.
        truck.Transform.Position = new Vector3(1.2f, 0f, 0f);
        host.Step(3);
        // Three steps of continued overlap give one start for each side, with the collider made
        // first heard first.
        Assert.Equal(new[] { "Area+Truck", "Truck+Area" }, log);

        truck.Transform.Position = new Vector3(5f, 0f, 0f);
        host.Step(3);
        Assert.Equal(new[] { "Area+Truck", "Truck+Area", "Area-Truck", "Truck-Area" }, log);
    }

    [Fact]
    public void Only_live_components_are_told()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Box("Area", 0f, 0f, trigger: true);
        var sleeping = area.Log(log);
        // This disables the recorder and not the collider, so the pair still forms and the crate
        // still hears of it.
        sleeping.Enabled = false;
        Box("Crate", 0f, 0f).Log(log);
        host.Step();
        Assert.Equal(new[] { "Crate+Area" }, log);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("moved")]
    [InlineData("moved by parent")]
    [InlineData("activated")]
    [InlineData("parent activated")]
    [InlineData("collider enabled")]
    [InlineData("added to a built template")]
    public void An_object_that_arrives_already_overlapping_enters_at_the_next_step_and_only_once(string arrival)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Box("Area", 0f, 0f, 2f, 2f, trigger: true).Log(log);
        var arrive = Prepare(arrival, new GameObject("Parent"));
        host.Step();

        arrive();
        // Arriving changes state but calls nobody; the callback waits for the step.
        Assert.Empty(log);
        host.Step(4);
        // The crate has no recorder, so the area's entry stands alone, and four steps must not
        // repeat it.
        Assert.Equal(new[] { "Area+Crate" }, log);
    }

    [Theory]
    [InlineData("parent deactivated")]
    [InlineData("deactivated")]
    [InlineData("collider disabled")]
    public void A_collider_that_stops_being_live_ends_its_contacts_at_once(string departure)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new GameObject("Parent");
        Box("Area", 0f, 0f, 2f, 2f, trigger: true).Log(log);
        var crate = Box("Crate", 0.5f, 0f);
        crate.Transform.SetParent(parent.Transform);
        var crateLog = crate.Log(log);
        host.Step();
        // Drops the two start entries so that the list holds just what the departure causes.
        log.Clear();

        switch (departure)
        {
            case "parent deactivated": parent.SetActive(false); break;
            case "deactivated": crate.GameObject.SetActive(false); break;
            default: crate.Enabled = false; break;
        }

        // Disabling the collider leaves the crate's recorder live, so both sides hear the end.
        // Deactivating the object or its parent silences the recorder too, and the area alone is
        // told.
        var expected = departure == "collider disabled" ? new[] { "Area-Crate", "Crate-Area" } : new[] { "Area-Crate" };
        Assert.Equal(expected, log);
        host.Step(3);
        // The end was already told outside a step, so later steps must not tell it again.
        Assert.Equal(expected, log);

        if (departure == "parent deactivated") parent.SetActive(true);
        else if (departure == "deactivated") crate.GameObject.SetActive(true);
        else crate.Enabled = true;
        Assert.True(crateLog.IsActiveAndEnabled);
        host.Step(2);
        // Coming back counts as a new contact, with a fresh start on both sides.
        Assert.Equal(expected.Concat(new[] { "Area+Crate", "Crate+Area" }), log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_an_object_or_its_collider_ends_its_contacts(bool onlyTheCollider)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Box("Area", 0f, 0f, 2f, 2f, trigger: true).Log(log);
        var crate = Box("Crate", 0.5f, 0f);
        host.Step();

        if (onlyTheCollider) GameObject.Destroy(crate);
        else GameObject.Destroy(crate.GameObject);
        host.Step(3);

        // The crate carries no recorder; the area must hear one end whether the whole object or
        // just its collider goes.
        Assert.Equal(new[] { "Area+Crate", "Area-Crate" }, log);
        Assert.DoesNotContain(crate, host.Engine.Physics.Colliders);
    }

    [Fact]
    public void A_callback_that_destroys_the_other_object_gets_one_exit_and_no_more()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var tank = Box("Tank", 0f, 0f, 2f, 2f, trigger: true);
        // Destroys each arrival while the starts are still being announced.
        tank.Log(log).OnEnter = other => GameObject.Destroy(other.GameObject);
        Box("Truck", 0.5f, 0f).Log(log);
        Box("Crate", -0.5f, 0f).Log(log);
        host.Step(3);

        // Truck and Crate still hear their starts although the callback has already destroyed
        // them, so Destroy does not silence them at once. The ends come after both pairs have
        // started and reach the tank alone.
        Assert.Equal(new[] { "Tank+Truck", "Truck+Tank", "Tank+Crate", "Crate+Tank", "Tank-Truck", "Tank-Crate" }, log);
        Assert.Single(host.Engine.Physics.Colliders);
    }

    [Fact]
    public void A_pair_whose_collider_goes_away_during_the_callbacks_is_never_announced()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Box("Area", 0f, 0f, 4f, 2f, trigger: true);
        var first = Box("First", -1f, 0f);
        var second = Box("Second", 1f, 0f);
        // Area meets First before Second, so this callback removes Second while its own pair is
        // still waiting to be announced.
        area.Log(log).OnEnter = other =>
        {
            if (other == first) second.GameObject.SetActive(false);
        };
        second.Log(log);
        host.Step();
        // Second has a recorder, yet neither it nor the area reports the pair, and since there was
        // no start there is no end.
        Assert.Equal(new[] { "Area+First" }, log);

        second.GameObject.SetActive(true);
        host.Step();
        // First never left, so it gives no second start, and the callback does not deactivate
        // Second again.
        Assert.Equal(new[] { "Area+First", "Area+Second", "Second+Area" }, log);
    }

    [Fact]
    public void A_side_that_leaves_while_the_other_hears_of_the_start_hears_neither_start_nor_end()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Box("Area", 0f, 0f, 2f, 2f, trigger: true);
        // Area hears first, and its callback disables the crate's collider before the crate's turn
        // comes.
        area.Log(log).OnEnter = other => other.Enabled = false;
        Box("Crate", 0f, 0f).Log(log);
        host.Step(2);
        // The crate's object and recorder remain live, but a side that missed the start must not
        // be given an end.
        Assert.Equal(new[] { "Area+Crate", "Area-Crate" }, log);
    }

    [Fact]
    public void A_callback_that_moves_the_other_object_away_ends_the_pair_at_the_next_step()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Box("Area", 0f, 0f, 2f, 2f, trigger: true);
        // Unlike disabling, moving leaves the collider live, so the pair lasts until the next step
        // compares positions.
        area.Log(log).OnEnter = other => other.Transform.Position = new Vector3(10f, 0f, 0f);
        Box("Crate", 0f, 0f);
        host.Step();
        Assert.Equal(new[] { "Area+Crate" }, log);
        host.Step();
        Assert.Equal(new[] { "Area+Crate", "Area-Crate" }, log);
    }

    [Fact]
    public void Contacts_are_announced_in_the_order_the_colliders_were_made_wherever_they_stand()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Box("Area", 0f, 0f, 20f, 2f, trigger: true);
        area.Log(log);
        // Made in the order 9, -9, 0, -5 along x with mixed shapes, so neither a sort by position
        // nor one by kind would give the expected order.
        Box("C", 9f, 0f);
        Circle("A", -9f, 0f);
        Box("B", 0f, 0f, 1f, 1f, 45f);
        Box("D", -5f, 0f);
        host.Step();
        Assert.Equal(new[] { "Area+C", "Area+A", "Area+B", "Area+D" }, log);

        // Lifting by 5 clears the area, whose top is at y = 1. ToList takes a copy before the
        // loop, and the area itself stays put.
        host.Engine.Physics.Colliders.ToList().ForEach(c => { if (c != area) c.Transform.Position += new Vector3(0f, 5f, 0f); });
        host.Step();
        Assert.Equal(new[] { "Area-C", "Area-A", "Area-B", "Area-D" }, log.Skip(4));
    }

    [Fact]
    public void A_wide_trigger_finds_every_collider_it_spans_among_many()
    {
        var host = new HeadlessHost();
        var hits = new List<string>();
        // Centres run from -50 to 49.5 in steps of 0.5, with heights between 0 and 1.8, all within
        // Span's height.
        for (var i = 0; i < 200; i++) Box($"Box{i}", i * 0.5f - 50f, (i % 7) * 0.3f, 0.4f, 0.4f);
        // Spans -61 to -59 and so touches none of the boxes; any entry from it would be a false
        // contact.
        Box("Left", -60f, 0f, 2f, 2f, trigger: true).Log(hits);
        Box("Span", -10.1f, 0f, 20f, 10f, trigger: true).Log(hits);
        host.Step();

        // Overlap means the centres are at most 10 + 0.2 apart along x. The shift of 10.1 keeps
        // boxes off the exact limit: Box100 is 10.1 away and in, Box101 is 10.6 away and out, and
        // at the other end Box60 is in and Box59 out.
        var expected = Enumerable.Range(0, 200).Where(i => Math.Abs(i * 0.5f - 50f + 10.1f) <= 10.2f).Select(i => $"Span+Box{i}");
        Assert.Equal(expected, hits);
    }

    /// <summary>
    /// One trigger on either side is enough, but two colliders on the same object never pair, even
    /// when both are triggers.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, false)]
    public void Pairs_need_a_trigger_on_a_different_object(bool firstTrigger, bool secondTrigger, bool sameObject, bool expected)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var first = Box("First", 0f, 0f, trigger: firstTrigger);
        first.Log(log);
        // With sameObject the second collider joins the first one's object; otherwise it gets an
        // object of its own that is left where it was created.
        var owner = sameObject ? first.GameObject : new GameObject("Second");
        var second = owner.AddComponent<CircleCollider2D>();
        second.IsTrigger = secondTrigger;
        host.Step();
        Assert.Equal(expected, log.Count > 0);
    }

    [Fact]
    public void Turning_the_trigger_off_ends_the_pair_at_the_next_step()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Box("Area", 0f, 0f, trigger: true);
        area.Log(log);
        Box("Crate", 0f, 0f);
        host.Step();
        // The shapes still overlap, but with no trigger left the pair no longer qualifies.
        area.IsTrigger = false;
        host.Step();
        Assert.Equal(new[] { "Area+Crate", "Area-Crate" }, log);
    }

    /// <summary>Sets the crate up out of reach or out of play; the returned action brings it onto the area.</summary>
    private static Action Prepare(string arrival, GameObject parent)
    {
        switch (arrival)
        {
            case "created":
                return () => Box("Crate", 0.5f, 0f);
            case "moved":
                var far = Box("Crate", 9f, 0f);
                return () => far.Transform.Position = new Vector3(0.5f, 0f, 0f);
            case "moved by parent":
                parent.Transform.Position = new Vector3(-20f, 0f, 0f);
                // The one-argument SetParent has to keep the world position: the crate sits 0.5
                // from its parent, so bringing the parent to the origin carries it to x = 0.5.
                Box("Crate", -19.5f, 0f).Transform.SetParent(parent.Transform);
                return () => parent.Transform.Position = Vector3.Zero;
            case "activated":
                // The object already stands on the area and is switched off before the first step,
                // so it has no contact until it is activated.
                var inactive = Box("Crate", 0f, 0f).GameObject;
                inactive.SetActive(false);
                return () => inactive.SetActive(true);
            case "parent activated":
                Box("Crate", 0f, 0f).Transform.SetParent(parent.Transform);
                // The crate's own active flag is untouched; it is out of play only through its
                // parent.
                parent.SetActive(false);
                return () => parent.SetActive(true);
            case "collider enabled":
                var disabled = Box("Crate", 0f, 0f);
                disabled.Enabled = false;
                return () => disabled.Enabled = true;
            default:
                // The builder leaves the crate at x = 20, out of reach, and Instantiate then
                // places it at the origin. The contact must be found from that final place.
                var template = new Template("Crate", obj =>
                {
                    obj.AddComponent<CircleCollider2D>();
                    obj.Transform.Position = new Vector3(20f, 0f, 0f);
                });
                // Setting the name before the next step ensures the log reads "Area+Crate".
                return () => GameObject.Instantiate(template, Vector3.Zero).Name = "Crate";
        }
    }
}
