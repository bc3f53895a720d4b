using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;

namespace Gusher.Engine.UI;

/// <summary>
/// Tween shortcuts on interface elements. Each tween has the element's component as its target, so
/// <see cref="Tween.Kill(object, bool)"/> finds it and it ends silently when the element is destroyed.
/// </summary>
public static class UITweenExtensions
{
    /// <summary>Tweens the anchored position.</summary>
    public static Tween DOAnchorPos(this RectTransform rect, Vector2 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Tween.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, endValue, duration).SetTarget(rect);
    }

    public static Tween DOAnchorPosX(this RectTransform rect, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Tween.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, endValue, duration).SetTarget(rect);
    }

    public static Tween DOAnchorPosY(this RectTransform rect, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, endValue, duration).SetTarget(rect);
    }

    /// <summary>Tweens the size delta (the size, for an element whose anchors coincide).</summary>
    public static Tween DOSizeDelta(this RectTransform rect, Vector2 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Tween.To(() => rect.SizeDelta, v => rect.SizeDelta = v, endValue, duration).SetTarget(rect);
    }

    /// <summary>Tweens the alpha of the graphic's colour.</summary>
    public static Tween DOFade(this Graphic graphic, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return Tween.To(() => graphic.Alpha, a => graphic.Alpha = a, endValue, duration).SetTarget(graphic);
    }

    /// <summary>Tweens how far the image has dissolved (0 whole, 1 gone).</summary>
    public static Tween DODissolve(this Image image, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(image);
        return Tween.To(() => image.Dissolve, d => image.Dissolve = d, endValue, duration).SetTarget(image);
    }

    /// <summary>Tweens the group's alpha, which multiplies everything below it.</summary>
    public static Tween DOFade(this CanvasGroup group, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(group);
        return Tween.To(() => group.Alpha, a => group.Alpha = a, endValue, duration).SetTarget(group);
    }

    /// <summary>Tweens the graphic's colour, alpha included.</summary>
    public static Tween DOColor(this Graphic graphic, Color endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return Tween.To(() => graphic.Color, c => graphic.Color = c, endValue, duration).SetTarget(graphic);
    }

    /// <summary>Tweens a filled image's fill amount.</summary>
    public static Tween DOFillAmount(this Image image, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(image);
        return Tween.To(() => image.FillAmount, f => image.FillAmount = f, endValue, duration).SetTarget(image);
    }

    /// <summary>Tweens a slider's value; each step reports to its value listeners.</summary>
    public static Tween DOValue(this Slider slider, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(slider);
        return Tween.To(() => slider.Value, v => slider.Value = v, endValue, duration).SetTarget(slider);
    }
}
