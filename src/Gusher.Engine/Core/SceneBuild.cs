namespace Gusher.Engine.Core;

/// <summary>A scene under construction: its builder's stages still to run and the objects that sleep until it activates.</summary>
internal sealed class SceneBuild
{
    private readonly IEnumerator<object?> _stages;

    public SceneBuild(string name, Func<Scene, IEnumerable<object?>> builder)
    {
        Scene = new Scene(name);
        _stages = builder(Scene).GetEnumerator();
    }

    public Scene Scene { get; }

    /// <summary>The background load this build belongs to, if any.</summary>
    public SceneLoadOperation? Operation { get; init; }

    /// <summary>The scene's objects, in the order they were made, waiting to wake.</summary>
    public List<GameObject> Sleeping { get; } = new();

    public bool IsComplete { get; private set; }

    /// <summary>Runs the next stage; false once the builder has no more.</summary>
    public bool Step()
    {
        if (IsComplete) return false;
        if (_stages.MoveNext()) return true;
        IsComplete = true;
        _stages.Dispose();
        return false;
    }
}
