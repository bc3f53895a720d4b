using System.Numerics;

namespace Gusher.Engine.UI;

/// <summary>A rect transform's layout in one value: anchors, pivot, anchored position and size delta.</summary>
public readonly record struct UiLayout(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>Anchored at the parent's centre, pivot at the centre.</summary>
    public static UiLayout Center(Vector2 position, Vector2 size) => new(new(0.5f), new(0.5f), new(0.5f), position, size);

    /// <summary>Anchored at a point of the parent (say (0, 1) for the top-left corner) with the pivot at the same point of the element.</summary>
    public static UiLayout Anchored(Vector2 anchor, Vector2 position, Vector2 size) => new(anchor, anchor, anchor, position, size);

    /// <summary>Filling the parent, less <paramref name="inset"/> on every side.</summary>
    public static UiLayout Stretch(float inset = 0f) => new(Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-2f * inset));

    /// <summary>Sets the layout on a rect transform.</summary>
    public void ApplyTo(RectTransform rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = Position;
    }
}
