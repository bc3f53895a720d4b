using Gusher.Engine.Core;

namespace Gusher.Game.Level;

/// <summary>Diagnostic: logs the name of the world object under a held pointer that no interface element covers.</summary>
public sealed class ClickManager : Component
{
    public float touchTime;
    public bool newTouch;

    protected override void Update()
    {
        throw new NotImplementedException();
    }
}
