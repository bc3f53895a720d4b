/*
 * Gives generic tweens their color arithmetic. Add, Subtract and Scale treat the four channels
 * alike, alpha included, and do not clamp, so a difference may hold negative channels.
 */
using Gusher.Engine.Core;

namespace Gusher.Engine.Tweening;

internal sealed class ColorMath : TweenMath<Color>
{
    public static readonly ColorMath Instance = new();

    public override Color LerpUnclamped(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);

    public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public override Color Scale(Color value, float factor) => new(value.R * factor, value.G * factor, value.B * factor, value.A * factor);
}
