/*
 * Walks the home town with Tab, Enter and Escape, taking the focus order from KeyboardRound and
 * letting town time pass before the detail panel is read.
 */
using Gusher.Engine.Input;
using Gusher.Engine.UI;
using Gusher.Game.Home;
using Gusher.Game.Tests.Support;

namespace Gusher.Game.Tests.Home;

/// <summary>The home town reached by keyboard alone, as the headquarters is.</summary>
public class KeyboardTownScenarioTests
{
    [Fact]
    public void Tab_reaches_every_button_and_the_three_working_buildings_enter_opens_one_and_escape_closes_its_panel()
    {
        var town = new HomeTown();
        var keys = new KeyboardRound(town.Host, town.Driver, town.Manager.GetComponent<KeyboardNavigator>()!);

        var round = keys.TabRound();

        var buttons = keys.ClickableButtons();
        // The first argument is the expected subset: the round may hold more than the buttons,
        // namely the buildings.
        Assert.Superset(buttons, round.ToHashSet());
        var working = town.Engine.FindObjectsOfType<HomeBuilding>().ToList();
        Assert.Equal(3, working.Count);
        // With the buttons and buildings known to be in the round, equal counts also rule out a
        // repeated stop, provided no building is itself listed as a button.
        Assert.Equal(buttons.Count + working.Count, round.Count);
        Assert.All(working, building => Assert.Contains(KeyboardRound.PathOf(building.GameObject), round));

        var smelter = working.First(building => building.buildingType == HomeBuildingType.Smelter);
        Assert.True(keys.TabTo(smelter.GameObject));
        keys.Press(Key.Enter);
        town.Seconds(0.6f);
        Assert.True(town.Detail.GameObject.ActiveSelf);
        Assert.True(town.Page(HomeBuildingType.Smelter).ActiveSelf);
        keys.Press(Key.Escape);
        town.Seconds(0.8f);
        Assert.False(town.Detail.GameObject.ActiveSelf);
    }
}
