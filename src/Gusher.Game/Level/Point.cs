using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>The drag marker of a dragged prop: over a trash area it turns red and cancels the drop.</summary>
public sealed class Point : Component
{
    public SpriteRenderer sprite = null!;

    protected override void OnEnable() => UIControlPanel.Instance.isCancel = false;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Trash")) return;
        UIControlPanel.Instance.isCancel = true;
        sprite.Color = Color.Red;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Trash")) return;
        UIControlPanel.Instance.isCancel = false;
        sprite.Color = Color.White;
    }
}
