using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Input;
using Gusher.Engine.UI;

namespace Gusher.Game.Tests.Support;

/// <summary>A scene reached by keyboard: keys pressed a frame apart, and what a click reaches found apart from the navigator.</summary>
internal sealed class KeyboardRound(HeadlessHost host, SceneDriver driver, KeyboardNavigator keys)
{
    public KeyboardNavigator Keys { get; } = keys;

    /// <summary>Presses <paramref name="key"/>, runs three frames and returns the focused element's name.</summary>
    public string? Press(Key key)
    {
        host.PressKey(key);
        driver.Step(3);
        return Keys.Focused?.Name;
    }

    /// <summary>Tab pressed until the focus comes back round: the paths met, in order.</summary>
    public List<string> TabRound()
    {
        var seen = new List<string>();
        for (var step = 0; step < 120; step++)
        {
            Press(Key.Tab);
            var path = PathOf(Keys.Focused!);
            if (seen.Contains(path)) break;
            seen.Add(path);
        }
        return seen;
    }

    /// <summary>Tab pressed until <paramref name="target"/> has the focus; false when a round never reaches it.</summary>
    public bool TabTo(GameObject target)
    {
        for (var step = 0; step < 120 && Keys.Focused != target; step++) Press(Key.Tab);
        return Keys.Focused == target;
    }

    /// <summary>Every button whose visible part a finger reaches.</summary>
    public HashSet<string> ClickableButtons() =>
        [.. host.Engine.EventSystem.Canvases.SelectMany(canvas => canvas.GameObject.GetComponentsInChildren<Button>())
            .Where(button => button.IsInteractable() && driver.VisiblePointOf(button.GameObject) != null)
            .Select(button => PathOf(button.GameObject))];

    public static string PathOf(GameObject obj) => obj.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + obj.Name : obj.Name;
}
