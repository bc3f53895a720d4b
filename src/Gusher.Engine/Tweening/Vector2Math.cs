/*
 * Gives value tweens their Vector2 arithmetic through one stateless shared instance; t is not
 * clamped, so 2 to 4 at 1.5 yields 5.
 */
using System.Numerics;

namespace Gusher.Engine.Tweening;

internal sealed class Vector2Math : TweenMath<Vector2>
{
    public static readonly Vector2Math Instance = new();

    public override Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public override Vector2 Scale(Vector2 value, float factor) => value * factor;
}
