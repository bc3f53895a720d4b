using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// How a button in a state other than normal moves and colours what is drawn of it: <see cref="Scale"/> about its
/// centre and <see cref="Drop"/> window pixels down (negative is up); <see cref="Tint"/> colours what lies on it (its
/// face has the tint already); <see cref="Greyed"/> asks for the grey picture.
/// </summary>
internal readonly record struct ButtonPose(Transform Owner, Vector2 Center, float Scale, float Drop, Color Tint, bool Greyed)
{
    /// <summary>Moves a point of the button or of something on it.</summary>
    public Vector2 Apply(Vector2 point) => Center + (point - Center) * Scale + new Vector2(0f, Drop);

    public void Apply(Span<Vector2> corners)
    {
        for (var i = 0; i < corners.Length; i++) corners[i] = Apply(corners[i]);
    }

    /// <summary>The pose of a button drawn on <paramref name="corners"/> (window pixels) in <paramref name="state"/>.</summary>
    public static ButtonPose For(Selectable button, SelectionState state, ReadOnlySpan<Vector2> corners)
    {
        var center = (corners[0] + corners[2]) / 2f;
        var height = Vector2.Distance(corners[0], corners[3]);
        return state switch
        {
            SelectionState.Highlighted => new(button.Transform, center, HoverScale, -HoverRise * height, button.CurrentTint, false),
            SelectionState.Pressed => new(button.Transform, center, PressScale, PressDrop * height, button.CurrentTint, false),
            _ => new(button.Transform, center, 1f, 0f, button.CurrentTint, true),
        };
    }

    // Under the pointer a button rises a little towards the player; pressed, it sinks into its lip.
    private const float HoverScale = 1.05f;
    private const float HoverRise = 0.02f;
    private const float PressScale = 0.95f;
    private const float PressDrop = 0.04f;
}
