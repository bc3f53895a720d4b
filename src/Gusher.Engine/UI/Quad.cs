using System.Numerics;

namespace Gusher.Engine.UI;

/// <summary>Four corners of a possibly rotated rectangle, counter-clockwise from the bottom-left one.</summary>
public readonly record struct Quad(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    /// <summary>The axis-aligned rectangle holding the four corners.</summary>
    public Rect Bounds => Rect.Bounds([BottomLeft, TopLeft, TopRight, BottomRight]);

    /// <summary>The length of the bottom edge.</summary>
    public float Width => Vector2.Distance(BottomLeft, BottomRight);

    /// <summary>The length of the left edge.</summary>
    public float Height => Vector2.Distance(BottomLeft, TopLeft);

    /// <summary>The angle of the bottom edge in degrees, counter-clockwise from the x axis.</summary>
    public float Rotation => MathF.Atan2(BottomRight.Y - BottomLeft.Y, BottomRight.X - BottomLeft.X) * 180f / MathF.PI;

    internal static Quad Map(Rect local, Matrix3x2 matrix) => new(
        Vector2.Transform(local.Min, matrix),
        Vector2.Transform(new Vector2(local.XMin, local.YMax), matrix),
        Vector2.Transform(local.Max, matrix),
        Vector2.Transform(new Vector2(local.XMax, local.YMin), matrix));
}
