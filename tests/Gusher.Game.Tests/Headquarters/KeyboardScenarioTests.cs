using Gusher.Engine.Core;
using Gusher.Engine.Input;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>The headquarters reached by keyboard alone: every button and building a click reaches, pressed by Enter, windows closed by Escape.</summary>
public class KeyboardScenarioTests
{
    private static (HeadquartersVisit Visit, KeyboardNavigator Keys) Arrive()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled);
        visit.Arrive();
        return (visit, visit.Manager.GetComponent<KeyboardNavigator>()!);
    }

    private static string? Press(HeadquartersVisit visit, KeyboardNavigator keys, Key key)
    {
        visit.Host.PressKey(key);
        visit.Driver.Step(3);
        return keys.Focused?.Name;
    }

    // Every button whose visible part a finger reaches, found apart from the navigator.
    private static HashSet<string> ClickableButtons(HeadquartersVisit visit) =>
        [.. visit.Engine.EventSystem.Canvases.SelectMany(canvas => canvas.GameObject.GetComponentsInChildren<Button>())
            .Where(button => button.IsInteractable() && visit.Driver.VisiblePointOf(button.GameObject) != null)
            .Select(button => PathOf(button.GameObject))];

    private static string PathOf(GameObject obj) => obj.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + obj.Name : obj.Name;

    private static List<string> TabRound(HeadquartersVisit visit, KeyboardNavigator keys)
    {
        var seen = new List<string>();
        for (var step = 0; step < 80; step++)
        {
            Press(visit, keys, Key.Tab);
            var path = PathOf(keys.Focused!);
            if (seen.Contains(path)) break;
            seen.Add(path);
        }
        return seen;
    }

    [Fact]
    public void Tab_reaches_every_button_every_building_and_the_sedan_of_the_street_once_a_round()
    {
        var (visit, keys) = Arrive();

        var round = TabRound(visit, keys);

        var buttons = ClickableButtons(visit);
        Assert.Contains(buttons, path => path.EndsWith("/StartBtn", StringComparison.Ordinal));
        Assert.Superset(buttons, round.ToHashSet());
        var world = round.Except(buttons).ToList();
        Assert.Equal(buttons.Count + world.Count, round.Count);
        Assert.Equal(6, world.Count);
        Assert.Contains(world, path => path.EndsWith("/Sedan", StringComparison.Ordinal));
        Assert.All(visit.Manager.selectPanel.buildingList, building => Assert.Contains(PathOf(building.GameObject), world));
    }

    [Fact]
    public void Enter_opens_the_start_panel_whose_window_alone_is_reached_and_escape_closes_it()
    {
        var (visit, keys) = Arrive();
        while (Press(visit, keys, Key.Tab) != "StartBtn") { }

        Press(visit, keys, Key.Enter);
        visit.Seconds(0.6f);

        var start = visit.Manager.gameStartPanel;
        Assert.True(start.GameObject.ActiveSelf);
        var round = TabRound(visit, keys);
        Assert.All(round, path => Assert.Contains("/GameStartPanel/" + start.win!.Name + "/", path));
        Assert.Equal(ClickableButtons(visit), round.ToHashSet());
        Press(visit, keys, Key.Escape);
        visit.Seconds(0.6f);
        Assert.False(start.GameObject.ActiveSelf);
    }

    [Fact]
    public void Enter_on_a_building_sends_the_mayor_and_opens_its_page_of_the_city_panel()
    {
        var (visit, keys) = Arrive();
        var factory = visit.Manager.selectPanel.buildingList[(int)BuildingType.Factory].GameObject;
        for (var step = 0; step < 80 && keys.Focused != factory; step++) Press(visit, keys, Key.Tab);

        Press(visit, keys, Key.Enter);

        Assert.True(visit.Driver.RunUntil(() => visit.Manager.selectPanel.GameObject.ActiveSelf, 10f));
        Assert.True(visit.Manager.selectPanel.buildTabList[(int)BuildingType.Factory].panel.ActiveSelf);
    }
}
