using System.Numerics;

namespace Gusher.Engine.Core;

/// <summary>
/// A named factory of objects. Instances are named after the template followed by "(Clone)" and wake
/// only when the whole object, children included, has been built.
/// </summary>
public sealed class Template
{
    private readonly Action<GameObject> _build;

    public Template(string name, Action<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    internal GameObject Create(GameEngine engine, Transform? parent, Vector3? position)
    {
        engine.BeginBuild();
        try
        {
            var obj = new GameObject(engine, Name + "(Clone)");
            _build(obj);
            if (parent != null) obj.Transform.SetParent(parent, false);
            if (position is { } world) obj.Transform.Position = world;
            return obj;
        }
        finally
        {
            engine.EndBuild();
        }
    }
}
