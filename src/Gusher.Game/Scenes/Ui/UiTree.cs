using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// A panel built from its declaration: the root and every element by its path of names below the root
/// ("Window/Title"). A path that names nothing, or an element without the wanted component, is a clear error.
/// </summary>
public sealed class UiTree
{
    private readonly Dictionary<string, GameObject> _elements = new(StringComparer.Ordinal);
    private string _rootPath = "";

    private UiTree()
    {
    }

    public GameObject Root { get; private set; } = null!;

    /// <summary>Every element's path below the root, in building order; the root's own is empty.</summary>
    public IEnumerable<string> Paths => _elements.Keys;

    /// <summary>Builds <paramref name="root"/> under <paramref name="parent"/>.</summary>
    public static UiTree Build(Transform parent, UiNode root)
    {
        var tree = new UiTree { _rootPath = root.Name };
        tree.Root = root.Build(parent, root.Layout, tree, "");
        return tree;
    }

    /// <summary>
    /// Builds <paramref name="children"/> into <paramref name="root"/>, an element that exists already (a panel's root
    /// that carries the panel's component, which the children's buttons call).
    /// </summary>
    public static UiTree Fill(GameObject root, IEnumerable<UiNode> children, UiStack? stack = null) =>
        Build(root.Transform.Parent!, new UiExisting { Name = root.Name, Element = root, Stack = stack, Children = [.. children] });

    /// <summary>The element at <paramref name="path"/> below the root; the empty path is the root.</summary>
    public GameObject Object(string path) =>
        _elements.TryGetValue(path, out var obj)
            ? obj
            : throw new InvalidOperationException($"The panel \"{_rootPath}\" has no element \"{path}\".");

    /// <summary>The <typeparamref name="T"/> on the element at <paramref name="path"/>.</summary>
    public T Get<T>(string path) where T : Component =>
        Object(path).GetComponent<T>()
        ?? throw new InvalidOperationException($"The element \"{path}\" of the panel \"{_rootPath}\" has no {typeof(T).Name}.");

    /// <summary>The text of a label or caption at <paramref name="path"/>.</summary>
    public Text Text(string path) => Get<Text>(path);

    /// <summary>The <typeparamref name="T"/> at <paramref name="path"/> below <paramref name="element"/> (the empty path: on it), for what a declaration adds once its element stands.</summary>
    public static T Part<T>(GameObject element, string path) where T : Component =>
        (path.Length == 0 ? element.Transform : element.Transform.Find(path))?.GameObject.GetComponent<T>()
        ?? throw new InvalidOperationException($"The element \"{element.Name}\" has no part \"{path}\" with a {typeof(T).Name}.");

    internal void Add(string path, GameObject obj)
    {
        if (!_elements.TryAdd(path, obj)) throw new InvalidOperationException($"The panel \"{_rootPath}\" names \"{path}\" twice.");
    }
}
