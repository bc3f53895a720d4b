namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of every sprite name and particle kind that has some; other names keep the placeholder look.</summary>
internal sealed class SpriteArtRegistry
{
    private readonly Dictionary<string, ISpriteArt> _arts = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _arts.Keys;

    /// <summary>The distinct arts, each once however many names share it.</summary>
    public IEnumerable<ISpriteArt> Arts => _arts.Values.Distinct();

    /// <summary>Gives <paramref name="names"/> the art; a name can have one art only.</summary>
    public SpriteArtRegistry Add(ISpriteArt art, params string[] names)
    {
        foreach (var name in names)
        {
            if (!_arts.TryAdd(name, art)) throw new ArgumentException($"The sprite \"{name}\" already has art.", nameof(names));
        }
        return this;
    }

    public bool TryGet(string name, out ISpriteArt art) => _arts.TryGetValue(name, out art!);

    public bool Contains(string name) => _arts.ContainsKey(name);
}
