using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// Base of every drawn interface element. The host draws it in <see cref="DrawColor"/>: its colour, times the
/// tint of the selectable that targets it, with the alpha of the canvas groups above it multiplied in.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;

    /// <summary>The element's own colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer can hit this element; a hit element blocks whatever lies below it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's rect transform (added when missing).</summary>
    public RectTransform RectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The canvas the element belongs to.</summary>
    public Canvas? Canvas => RectTransform.Canvas;

    /// <summary>The colour state tint of the selectable that targets this graphic; white when none does.</summary>
    public Color TintColor
    {
        get
        {
            if (TintSource is { } source && source.IsActiveAndEnabled && source.TargetGraphic == this) return source.CurrentTint;
            if (GetComponent<Selectable>() is { } own && own.IsActiveAndEnabled && own.TargetGraphic == this) return own.CurrentTint;
            return Color.White;
        }
    }

    /// <summary>The product of the alphas of the live canvas groups on this object and above it.</summary>
    public float GroupAlpha
    {
        get
        {
            var alpha = 1f;
            for (var t = Transform; t != null; t = t.Parent)
            {
                foreach (var group in t.GameObject.GetComponents<CanvasGroup>())
                {
                    if (group.IsActiveAndEnabled) alpha *= group.Alpha;
                }
            }
            return alpha;
        }
    }

    /// <summary>The colour to draw with: colour times tint, alpha times the canvas groups' alpha.</summary>
    public Color DrawColor => Compose(GroupAlpha);

    internal Selectable? TintSource { get; set; }

    internal Color Compose(float groupAlpha)
    {
        var color = Color * TintColor;
        return color.WithAlpha(color.A * groupAlpha);
    }
}
