/*
 * Drives a settled headquarters with keys instead of the pointer. Arrive pairs a visit with a
 * KeyboardRound built on the manager's navigator, and the tests compare what a round of Tab
 * reaches with what a click can reach. Enter then activates the focused element and Escape closes
 * the window, with time stepped for the windows to open and close.
 */
using Gusher.Engine.Input;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Tests.Support;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>The headquarters reached by keyboard alone: every button and building a click reaches, pressed by Enter, windows closed by Escape.</summary>
public class KeyboardScenarioTests
{
    private static (HeadquartersVisit Visit, KeyboardRound Keys) Arrive()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled);
        visit.Arrive();
        return (visit, new KeyboardRound(visit.Host, visit.Driver, visit.Manager.GetComponent<KeyboardNavigator>()!));
    }

    [Fact]
    public void Tab_reaches_every_button_every_building_and_the_sedan_of_the_street_once_a_round()
    {
        var (visit, keys) = Arrive();

        var round = keys.TabRound();

        var buttons = keys.ClickableButtons();
        Assert.Contains(buttons, path => path.EndsWith("/StartBtn", StringComparison.Ordinal));
        // The first argument is the expected subset: each clickable button must occur in the
        // round, which may hold more.
        Assert.Superset(buttons, round.ToHashSet());
        var world = round.Except(buttons).ToList();
        // Proves that nothing is visited twice. Except drops duplicates, so a repeated stop would
        // make the round longer than the buttons and world objects together.
        Assert.Equal(buttons.Count + world.Count, round.Count);
        Assert.Equal(6, world.Count);
        Assert.Contains(world, path => path.EndsWith("/Sedan", StringComparison.Ordinal));
        Assert.All(visit.Manager.selectPanel.buildingList, building => Assert.Contains(KeyboardRound.PathOf(building.GameObject), world));
    }

    [Fact]
    public void Enter_opens_the_start_panel_whose_window_alone_is_reached_and_escape_closes_it()
    {
        var (visit, keys) = Arrive();
        Assert.True(keys.TabTo(visit.Driver.Element("StartBtn")));

        keys.Press(Key.Enter);
        visit.Seconds(0.6f);

        var start = visit.Manager.gameStartPanel;
        Assert.True(start.GameObject.ActiveSelf);
        var round = keys.TabRound();
        Assert.All(round, path => Assert.Contains("/GameStartPanel/" + start.win!.Name + "/", path));
        // With the panel open the two sets must be equal, so neither the street nor the buttons
        // behind the window may take focus.
        Assert.Equal(keys.ClickableButtons(), round.ToHashSet());
        keys.Press(Key.Escape);
        visit.Seconds(0.6f);
        Assert.False(start.GameObject.ActiveSelf);
    }

    [Fact]
    public void Enter_on_a_building_sends_the_mayor_and_opens_its_page_of_the_city_panel()
    {
        var (visit, keys) = Arrive();
        Assert.True(keys.TabTo(visit.Manager.selectPanel.buildingList[(int)BuildingType.Factory].GameObject));

        keys.Press(Key.Enter);

        // The panel opens only when the mayor gets there, so the wait is for the condition, with a
        // limit of 10 seconds, and not for a fixed time.
        Assert.True(visit.Driver.RunUntil(() => visit.Manager.selectPanel.GameObject.ActiveSelf, 10f));
        Assert.True(visit.Manager.selectPanel.buildTabList[(int)BuildingType.Factory].panel.ActiveSelf);
    }
}
