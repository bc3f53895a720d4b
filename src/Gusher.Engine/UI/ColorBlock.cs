using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>The tint of each selectable state; the result is multiplied by <see cref="ColorMultiplier"/> and clamped to 0..1.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float ColorMultiplier = 1f)
{
    /// <summary>White, a faint grey on hover, grey when pressed and a half-transparent grey (0.78, 0.78, 0.78, 0.5) when disabled.</summary>
    public static ColorBlock Default => new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(SelectionState state)
    {
        var color = state switch
        {
            SelectionState.Highlighted => Highlighted,
            SelectionState.Pressed => Pressed,
            SelectionState.Disabled => Disabled,
            _ => Normal,
        };
        return new Color(
            Math.Clamp(color.R * ColorMultiplier, 0f, 1f),
            Math.Clamp(color.G * ColorMultiplier, 0f, 1f),
            Math.Clamp(color.B * ColorMultiplier, 0f, 1f),
            Math.Clamp(color.A * ColorMultiplier, 0f, 1f));
    }
}
