namespace Gusher.Engine.Physics;

/// <summary>
/// The process-wide table of the 32 named layers. Objects keep a layer index; queries filter with a bit
/// mask of layers. Index 0 is "Default", 1 "TransparentFX", 2 "Ignore Raycast", 4 "Water" and 5 "UI";
/// the game names the others with <see cref="Define"/>. Safe to use from any thread.
/// </summary>
public static class Layers
{
    /// <summary>The number of layers.</summary>
    public const int Count = 32;

    /// <summary>A mask that includes every layer.</summary>
    public const int AllLayers = ~0;

    private static readonly object Gate = new();
    private static readonly string[] Names = CreateBuiltIns();

    /// <summary>The index of the layer with this name, or −1 when no layer has it.</summary>
    public static int NameToLayer(string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        lock (Gate)
        {
            return Array.IndexOf(Names, name);
        }
    }

    /// <summary>The name of the layer at <paramref name="layer"/>, or "" when it has none or the index is out of range.</summary>
    public static string LayerToName(int layer)
    {
        if (layer is < 0 or >= Count) return "";
        lock (Gate)
        {
            return Names[layer];
        }
    }

    /// <summary>The mask of the named layers; names that are not defined add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The mask of the single layer at <paramref name="layer"/>, or 0 when the index is out of range.</summary>
    public static int MaskOf(int layer) => layer is < 0 or >= Count ? 0 : 1 << layer;

    /// <summary>Names the layer at <paramref name="index"/>. Naming a layer again with the name it has changes nothing.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The index is not between 0 and 31.</exception>
    /// <exception cref="ArgumentException">The name is empty or already names another layer.</exception>
    public static void Define(int index, string name)
    {
        if (index is < 0 or >= Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"A layer index is between 0 and {Count - 1}.");
        }
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("A layer needs a name.", nameof(name));
        lock (Gate)
        {
            var existing = Array.IndexOf(Names, name);
            if (existing >= 0 && existing != index)
            {
                throw new ArgumentException($"The name \"{name}\" already belongs to layer {existing}.", nameof(name));
            }
            Names[index] = name;
        }
    }

    private static string[] CreateBuiltIns()
    {
        var names = new string[Count];
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
