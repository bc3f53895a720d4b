using Gusher.Engine.Core;
using Gusher.Engine.Tweening;

namespace Gusher.Engine.Rendering;

/// <summary>
/// Fade and colour tweens on renderers. Each runs on the renderer's engine with the renderer as its target, so
/// <see cref="DOKill"/> finds it and the tween ends silently when the renderer is destroyed.
/// </summary>
public static class RenderingTweenExtensions
{
    /// <summary>Tweens the sprite's alpha only; its colour channels are left to anything else that changes them.</summary>
    public static Tween DOFade(this SpriteRenderer renderer, float endAlpha, float duration) =>
        Single(renderer, () => renderer.Color.A, a => renderer.Color = renderer.Color with { A = a }, endAlpha, duration);

    /// <summary>Tweens the sprite's tint, alpha included.</summary>
    public static Tween DOColor(this SpriteRenderer renderer, Color endValue, float duration) =>
        Colour(renderer, () => renderer.Color, c => renderer.Color = c, endValue, duration);

    /// <summary>Tweens the ground cover's <see cref="GroundCover.Alpha"/>.</summary>
    public static Tween DOFade(this GroundCover cover, float endAlpha, float duration) =>
        Single(cover, () => cover.Alpha, a => cover.Alpha = a, endAlpha, duration);

    /// <summary>Tweens the ground cover's <see cref="GroundCover.Tint"/>.</summary>
    public static Tween DOColor(this GroundCover cover, Color endValue, float duration) =>
        Colour(cover, () => cover.Tint, c => cover.Tint = c, endValue, duration);

    /// <summary>Kills the tweens that have this renderer as their target; returns how many.</summary>
    public static int DOKill(this Renderer renderer, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return renderer.Engine.Tweens.Kill(renderer, complete);
    }

    private static Tween Single(Renderer renderer, Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return new PropertyTween<float>(renderer.Engine.Tweens, FloatMath.Instance, getter, setter, endValue, duration).SetTarget(renderer);
    }

    private static Tween Colour(Renderer renderer, Func<Color> getter, Action<Color> setter, Color endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return new PropertyTween<Color>(renderer.Engine.Tweens, ColorMath.Instance, getter, setter, endValue, duration).SetTarget(renderer);
    }
}
