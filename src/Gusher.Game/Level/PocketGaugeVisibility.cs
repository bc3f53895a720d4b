using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Game.Level;

/// <summary>
/// Keeps a pocket's gauge out of sight while the ground cover hides the pocket: world canvases draw over the whole
/// world, so without this the gauges would give every pocket away. The gauge shows once the pocket is found, cut free,
/// connected to a rig, or once the cover fades at the end of the level.
/// </summary>
public sealed class PocketGaugeVisibility : Component
{
    /// <summary>Below this opacity the cover no longer hides anything.</summary>
    public const float FadedCover = 0.5f;

    public Oil? Pocket { get; set; }

    public CanvasGroup? Group { get; set; }

    public GroundCover? Cover { get; set; }

    /// <summary>Whether the player can see the pocket now.</summary>
    public bool IsRevealed
    {
        get
        {
            if (Pocket == null) return false;
            if (Pocket.GameObject.Layer == LevelLayers.FoundOil || Pocket.oilMachineList.Count > 0) return true;
            if (Cover == null || !Cover.IsActiveAndEnabled || Cover.Alpha < FadedCover) return true;
            var position = Pocket.Transform.Position;
            return Cover.IsUncovered(new Vector2(position.X, position.Y));
        }
    }

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (Group != null) Group.Alpha = IsRevealed ? 1f : 0f;
    }
}
