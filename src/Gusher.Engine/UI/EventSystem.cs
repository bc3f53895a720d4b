using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>Hit-tests the pointer against interface elements and world colliders and dispatches pointer events.</summary>
public sealed class EventSystem
{
    private readonly GameEngine _engine;

    internal EventSystem(GameEngine engine)
    {
        _engine = engine;
    }

    internal GameEngine Engine => _engine;

    internal void Process()
    {
    }
}
