/*
 * Builds small panels from nested declarations and checks how UiTree finds their elements again. A
 * path joins the names from below the root down to the element, so names need to differ only among
 * siblings. Wrong paths, missing components and repeated names must throw with messages that say
 * where the mistake is.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Tests.Scenes.Ui;

public class UiTreeTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test builds its panels under a fresh
    /// engine.
    /// </summary>
    public UiTreeTests() => _ = new GameEngine(TestServices.Create());

    /// <summary>
    /// Two labels are called Title at different depths, so a lookup by bare name could not tell
    /// them apart.
    /// </summary>
    private static UiTree Panel() =>
        UiTree.Build(UiBuilder.Canvas("Canvas").Transform, new UiBox
        {
            Name = "Offer",
            Hidden = true,
            Children =
            {
                new UiPicture
                {
                    Name = "Window", Closed = true,
                    Children = { new UiLabel { Name = "Title", Content = "Hello" }, new UiBox { Name = "Foot", Children = { new UiLabel { Name = "Title" } } } },
                },
            },
        });

    [Fact]
    public void Elements_are_reached_by_their_path_of_names_and_start_hidden_or_closed_as_declared()
    {
        var tree = Panel();

        Assert.Equal("Hello", tree.Text("Window/Title").Content);
        Assert.NotSame(tree.Text("Window/Title"), tree.Text("Window/Foot/Title"));
        // The empty path stands for the panel's root, which is why it also comes first in Paths;
        // parents precede their children there.
        Assert.Same(tree.Root, tree.Object(""));
        Assert.False(tree.Root.ActiveSelf);
        Assert.Equal(0f, tree.Object("Window").Transform.LocalScale.X);
        Assert.Equal(["", "Window", "Window/Title", "Window/Foot", "Window/Foot/Title"], tree.Paths);
    }

    /// <summary>
    /// The second row names an element that exists, but without its parent: a path is followed from
    /// the root, not searched for at any depth.
    /// </summary>
    [Theory]
    [InlineData("Window/Titel", "The panel \"Offer\" has no element \"Window/Titel\".")]
    [InlineData("Title", "The panel \"Offer\" has no element \"Title\".")]
    public void A_path_that_names_nothing_is_a_clear_error_naming_the_panel_and_the_path(string path, string message)
    {
        var error = Assert.Throws<InvalidOperationException>(() => Panel().Object(path));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void An_element_without_the_wanted_part_a_part_not_found_and_a_name_given_twice_are_clear_errors()
    {
        var missing = Assert.Throws<InvalidOperationException>(() => Panel().Get<Button>("Window"));
        // The repeated name is refused while building, before any lookup could return the wrong
        // one of the two.
        var twice = Assert.Throws<InvalidOperationException>(() => UiTree.Build(UiBuilder.Canvas("Canvas").Transform,
            new UiBox { Name = "Twice", Children = { new UiBox { Name = "A" }, new UiBox { Name = "A" } } }));

        // Part searches from a given element instead of a panel, so its message names that element
        // and the path below it.
        var part = Assert.Throws<InvalidOperationException>(() => UiTree.Part<Text>(Panel().Object("Window"), "Foot/Titel"));

        Assert.Equal("The element \"Window\" of the panel \"Offer\" has no Button.", missing.Message);
        Assert.Equal("The element \"Window\" has no part \"Foot/Titel\" with a Text.", part.Message);
        Assert.Equal("The panel \"Twice\" names \"A\" twice.", twice.Message);
    }
}
