using System.Numerics;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// Places children one after another: the first at <see cref="Start"/>, each next one further along
/// <see cref="Direction"/> by the size of the one before it and the gap. A child keeps its own anchors, pivot and size;
/// its own position is added as an offset (across the stack, or a nudge along it).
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
        foreach (var child in children)
        {
            if (child.OutOfStack)
            {
                layouts.Add(child.Layout);
                continue;
            }
            layouts.Add(child.Layout with { Position = along + child.Layout.Position });
            if (child.SharesNextPlace) continue;
            var extent = MathF.Abs(Vector2.Dot(child.Layout.Size, Direction));
            along += Direction * (extent + Gap);
        }
        return layouts;
    }
}
