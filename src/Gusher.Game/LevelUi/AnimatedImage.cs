using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;

namespace Gusher.Game.LevelUi;

/// <summary>Shows the current frame of an animator's state on an interface image, as a sprite renderer would.</summary>
public sealed class AnimatedImage : Component
{
    /// <summary>Designer-set: the animator whose frames are shown.</summary>
    public Animator animator = null!;

    /// <summary>Designer-set: the image that shows them.</summary>
    public Image image = null!;

    protected override void LateUpdate()
    {
        if (animator.CurrentState?.FrameAt(animator.NormalizedTime) is { } frame) image.Sprite = frame;
    }
}
