using Gusher.Engine.Core;

namespace Gusher.Engine.Tests.Tweening;

/// <summary>Runs a test's action in the update stage of the next frame.</summary>
internal sealed class UpdateHook : Component
{
    public Action? Once { get; set; }

    protected override void Update()
    {
        var action = Once;
        Once = null;
        action?.Invoke();
    }
}
