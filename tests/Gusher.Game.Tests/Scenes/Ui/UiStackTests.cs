/*
 * Checks how UiStack turns a list of children into positions along a row or column. Each child
 * starts where the one before it ended plus the gap, while its own offset, a shared place or
 * leaving the stack changes that rule. The expected positions can be worked out by hand from the
 * sizes given.
 */
using System.Numerics;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Tests.Scenes.Ui;

public class UiStackTests
{
    private static UiBox Box(string name, float width, float height, Vector2 offset = default, bool sharesNextPlace = false, bool outOfStack = false) =>
        new()
        {
            Name = name, Layout = Place.At(Place.TopRight, offset, new(width, height)), SharesNextPlace = sharesNextPlace, OutOfStack = outOfStack,
        };

    [Fact]
    public void A_row_from_the_right_places_each_child_past_the_one_before_and_the_gap_keeping_its_own_nudge()
    {
        var stack = UiStack.Leftward(new(-30f, -30f), 20f);

        var layouts = stack.Arrange([Box("A", 110f, 110f), Box("B", 220f, 110f, new(0f, 5f)), Box("C", 140f, 110f)]);

        // B stands at -30 - 110 - 20 = -160 and C at -160 - 220 - 20 = -400. B's nudge lifts it to
        // -25, but C is back at -30.
        Assert.Equal([new Vector2(-30f, -30f), new Vector2(-160f, -25f), new Vector2(-400f, -30f)], layouts.Select(l => l.Position));
        Assert.All(layouts, layout => Assert.Equal(Place.TopRight, layout.Pivot));
    }

    [Fact]
    public void A_child_sharing_the_next_place_stands_with_it_and_one_out_of_the_stack_keeps_its_layout_and_takes_no_room()
    {
        var free = Box("Free", 500f, 500f, new(7f, 9f), outOfStack: true);
        var stack = UiStack.Down(new(0f, 100f), 5f);

        var layouts = stack.Arrange([Box("A", 10f, 50f), free, Box("Over", 10f, 80f, sharesNextPlace: true), Box("Under", 10f, 60f), Box("Last", 10f, 10f)]);

        // A ends at 100 - 50, so the next place is 45. Over and Under both take it, and only
        // Under's height counts: 45 - 60 - 5 = -20 for Last.
        Assert.Equal([new Vector2(0f, 100f), new Vector2(7f, 9f), new Vector2(0f, 45f), new Vector2(0f, 45f), new Vector2(0f, -20f)],
            layouts.Select(l => l.Position));
    }

    [Fact]
    public void Children_pivoted_on_their_centres_keep_the_gap_between_their_edges_whatever_their_sizes()
    {
        var stack = UiStack.Down(new(0f, 200f), 30f);
        UiNode Centred(string name, float height) => new UiBox { Name = name, Layout = Place.Centre(0f, 0f, 500f, height) };

        var layouts = stack.Arrange([Centred("Title", 100f), Centred("A", 120f), Centred("B", 120f), Centred("Note", 70f)]);

        // The start is the first child's centre. Title's lower edge is 200 - 50 = 150, A's upper
        // edge is 120 and its centre 60; B and Note follow the same way.
        Assert.Equal([200f, 60f, -90f, -215f], layouts.Select(l => l.Position.Y));
    }
}
