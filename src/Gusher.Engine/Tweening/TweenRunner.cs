using Gusher.Engine.Core;

namespace Gusher.Engine.Tweening;

/// <summary>Runs the engine's tweens once a frame.</summary>
public sealed class TweenRunner
{
    private readonly GameEngine _engine;

    internal TweenRunner(GameEngine engine)
    {
        _engine = engine;
    }

    internal GameEngine Engine => _engine;

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
    }
}
