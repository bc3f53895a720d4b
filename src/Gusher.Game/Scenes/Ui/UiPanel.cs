using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>A panel's root: an element filling its parent with the panel's component, made before the content that binds to it.</summary>
public static class UiPanel
{
    /// <summary>Makes the root <paramref name="name"/> under <paramref name="parent"/>, hidden if asked, with a <typeparamref name="T"/>.</summary>
    public static T Root<T>(Transform parent, string name, bool hidden, UiLayout? layout = null) where T : Component, new()
    {
        var root = UiBuilder.Element(parent, name, layout ?? UiLayout.Stretch()).GameObject;
        if (hidden) root.SetActive(false);
        return root.AddComponent<T>();
    }

    /// <summary>Makes the root with its component and builds what <paramref name="content"/> declares for that component into it.</summary>
    public static (T Panel, UiTree Tree) Build<T>(Transform parent, string name, bool hidden, Func<T, IEnumerable<UiNode>> content, UiLayout? layout = null,
        UiStack? stack = null) where T : Component, new()
    {
        var panel = Root<T>(parent, name, hidden, layout);
        return (panel, UiTree.Fill(panel.GameObject, content(panel), stack));
    }
}
