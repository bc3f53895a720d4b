using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// One named element of a panel's declaration: its layout inside its parent, its children in drawing order, whether it
/// starts hidden or shrunk to nothing, and what it adds once its children stand. A panel's code reaches its elements
/// by their path of names from the root (see <see cref="UiTree"/>).
/// </summary>
public abstract class UiNode
{
    public required string Name { get; init; }

    /// <summary>Where the element sits in its parent; filling it unless said otherwise.</summary>
    public UiLayout Layout { get; init; } = Place.Fill();

    public List<UiNode> Children { get; init; } = [];

    /// <summary>Places the children one after another instead of where their own layouts alone put them.</summary>
    public UiStack? Stack { get; init; }

    /// <summary>In a stack, stands where the next sibling stands instead of taking a place of its own.</summary>
    public bool SharesNextPlace { get; init; }

    /// <summary>In a stack, keeps where its own layout puts it and takes no place in the stack.</summary>
    public bool OutOfStack { get; init; }

    public bool Hidden { get; init; }

    /// <summary>Starts scaled to nothing, as a pop-up's window does until it opens.</summary>
    public bool Closed { get; init; }

    /// <summary>Adds what the declaration cannot say (a component, a tint), once the element and its children exist.</summary>
    public Action<GameObject>? Then { get; init; }

    /// <summary>Creates the element itself under <paramref name="parent"/>.</summary>
    protected abstract GameObject Create(Transform parent, UiLayout layout);

    internal GameObject Build(Transform parent, UiLayout layout, UiTree tree, string path)
    {
        var obj = Create(parent, layout);
        tree.Add(path, obj);
        if (Closed) obj.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var layouts = Stack is { } stack ? stack.Arrange(Children) : Children.Select(child => child.Layout).ToList();
        for (var i = 0; i < Children.Count; i++) Children[i].Build(obj.Transform, layouts[i], tree, path.Length == 0 ? Children[i].Name : path + "/" + Children[i].Name);
        if (Hidden) obj.SetActive(false);
        Then?.Invoke(obj);
        return obj;
    }
}
