using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;

namespace Gusher.Game.Level;

/// <summary>Diagnostic: logs the name of the world object under a held pointer that no interface element covers.</summary>
public sealed class ClickManager : Component
{
    public float touchTime;
    public bool newTouch;

    protected override void Update()
    {
        var input = Engine.Input;
        if (!input.GetMouseButton(0) || Engine.EventSystem.IsPointerOverUI(input.MousePosition)) return;
        if (Camera.Main is not { } camera) return;
        var world = camera.ScreenToWorldPoint(new Vector3(input.MousePosition, 0f));
        if (Engine.Physics.Raycast(new Vector2(world.X, world.Y), Vector2.Zero) is { } hit) Engine.Log.Debug(hit.Collider.GameObject.Name);
    }
}
