namespace Gusher.Engine.Rendering;

/// <summary>The ordered sorting layers of one engine: earlier layers are drawn first (further back).</summary>
public sealed class SortingLayerList
{
    /// <summary>The layer renderers use unless told otherwise; it is always in the list.</summary>
    public const string DefaultLayer = "Default";

    private readonly List<string> _names = new();
    private readonly Dictionary<string, int> _indices = new(StringComparer.Ordinal);

    public SortingLayerList()
    {
        Set("Background", DefaultLayer, "Foreground", "UI-World");
    }

    /// <summary>The layer names, back to front.</summary>
    public IReadOnlyList<string> Names => _names;

    /// <summary>Replaces the layers, back to front. Duplicates are dropped; "Default" is appended when missing.</summary>
    public void Set(params string[] names)
    {
        _names.Clear();
        _indices.Clear();
        foreach (var name in names) Add(name);
        Add(DefaultLayer);
    }

    /// <summary>Appends a layer in front of the existing ones unless it is already listed.</summary>
    public void Add(string name)
    {
        if (_indices.ContainsKey(name)) return;
        _indices[name] = _names.Count;
        _names.Add(name);
    }

    public bool Contains(string name) => _indices.ContainsKey(name);

    /// <summary>The layer's position, back to front; an unknown name sorts as "Default".</summary>
    public int IndexOf(string? name) =>
        name != null && _indices.TryGetValue(name, out var index) ? index : _indices[DefaultLayer];
}
