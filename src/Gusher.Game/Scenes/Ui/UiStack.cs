using System.Numerics;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// Places children one after another along <see cref="Direction"/> (an axis, either way): the first one's pivot at
/// <see cref="Start"/>, each next one with the gap between its near edge and the far edge of the one before it. A child
/// keeps its own anchors, pivot and size; its own position is added as an offset (across the stack, or a nudge along it).
/// </summary>
public sealed record UiStack(Vector2 Start, Vector2 Direction, float Gap)
{
    /// <summary>A column going down from <paramref name="start"/>.</summary>
    public static UiStack Down(Vector2 start, float gap) => new(start, -Vector2.UnitY, gap);

    /// <summary>A row going left from <paramref name="start"/>, as a row of buttons from a right-hand corner does.</summary>
    public static UiStack Leftward(Vector2 start, float gap) => new(start, -Vector2.UnitX, gap);

    /// <summary>The layouts of <paramref name="children"/>, in order.</summary>
    public List<UiLayout> Arrange(IReadOnlyList<UiNode> children)
    {
        var layouts = new List<UiLayout>(children.Count);
        var along = Start;
        UiLayout? previous = null;
        foreach (var child in children)
        {
            if (child.OutOfStack)
            {
                layouts.Add(child.Layout);
                continue;
            }
            if (previous is { } before) along += Direction * (Ahead(before) + Gap + Behind(child.Layout));
            layouts.Add(child.Layout with { Position = along + child.Layout.Position });
            previous = child.SharesNextPlace ? null : child.Layout;
        }
        return layouts;
    }

    // The stretch from the pivot to the edge that faces the way the stack goes, and to the edge that faces back.
    private float Ahead(UiLayout layout)
    {
        var axis = Vector2.Abs(Direction);
        var pivot = Vector2.Dot(layout.Pivot, axis);
        var size = Vector2.Dot(layout.Size, axis);
        return Direction.X + Direction.Y > 0f ? (1f - pivot) * size : pivot * size;
    }

    private float Behind(UiLayout layout) => Vector2.Dot(layout.Size, Vector2.Abs(Direction)) - Ahead(layout);
}
