using Gusher.Engine.Core;

namespace Gusher.Engine.Physics;

/// <summary>The 2D physics world of one engine: colliders, trigger contacts and queries.</summary>
public sealed class Physics2D
{
    private readonly GameEngine _engine;

    internal Physics2D(GameEngine engine)
    {
        _engine = engine;
    }

    internal GameEngine Engine => _engine;

    /// <summary>Computes overlapping pairs and sends trigger enter and exit.</summary>
    internal void Step()
    {
    }
}
