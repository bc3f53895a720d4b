namespace Gusher.Engine.Core;

/// <summary>A loaded scene: a name and its ordered root objects.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>False once the scene has been replaced by another.</summary>
    public bool IsLoaded { get; internal set; } = true;

    internal List<Transform> Roots { get; } = new();

    public GameObject[] GetRootGameObjects() => Roots.Select(r => r.GameObject).ToArray();

    public override string ToString() => Name;
}
