namespace Gusher.Engine.Rendering;

/// <summary>A table of sprite names by category and label, for <see cref="SpriteResolver"/>s to choose from.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<(string Category, string Label), string> _sprites = new();

    /// <summary>The sprite name used for a category and label that no library lists: "category/label".</summary>
    public static string DefaultName(string category, string label) => category + "/" + label;

    /// <summary>Adds or replaces an entry.</summary>
    public SpriteLibrary Add(string category, string label, string spriteName)
    {
        _sprites[(category, label)] = spriteName;
        return this;
    }

    public bool TryGetSprite(string category, string label, out string spriteName) =>
        _sprites.TryGetValue((category, label), out spriteName!);

    /// <summary>The listed sprite name, or <see cref="DefaultName"/> when the pair is not listed.</summary>
    public string GetSpriteOrDefault(string category, string label) =>
        TryGetSprite(category, label, out var name) ? name : DefaultName(category, label);
}
