using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Where an art draws: its cell of the atlas being built. Every method takes design pixels (origin top-left, y down,
/// the art's own <see cref="ISpriteArt.Size"/>) and draws with Raylib into the cell.
/// </summary>
internal sealed class ArtCanvas
{
    private const int Triangles = 4;
    private readonly Vector2 _origin;

    public ArtCanvas(Vector2 origin, float scale, Vector2 size)
    {
        _origin = origin;
        Scale = scale;
        Size = size;
    }

    /// <summary>Target pixels per design pixel.</summary>
    public float Scale { get; }

    /// <summary>The design area.</summary>
    public Vector2 Size { get; }

    public Vector2 Map(Vector2 p) => _origin + p * Scale;

    public void Rect(float x, float y, float w, float h, Color color) =>
        Raylib.DrawRectangleRec(new Rectangle(Map(new Vector2(x, y)), w * Scale, h * Scale), color);

    public void RoundRect(float x, float y, float w, float h, float radius, Color color)
    {
        var shortest = MathF.Min(w, h);
        if (shortest <= 0f) return;
        var roundness = Math.Clamp(2f * radius / shortest, 0f, 1f);
        Raylib.DrawRectangleRounded(new Rectangle(Map(new Vector2(x, y)), w * Scale, h * Scale), roundness, 12, color);
    }

    /// <summary>A rounded rectangle with an outline of <paramref name="line"/> in the fill's darker shade.</summary>
    public void Box(float x, float y, float w, float h, float radius, Color fill, float line = 3f)
    {
        RoundRect(x, y, w, h, radius, Ink.Outline(fill));
        RoundRect(x + line, y + line, w - 2f * line, h - 2f * line, MathF.Max(0f, radius - line), fill);
    }

    /// <summary>A box lit from the top-left: outline, body, a lighter band along the top and a darker one along the bottom.</summary>
    public void LitBox(float x, float y, float w, float h, float radius, Color fill, float line = 3f)
    {
        Box(x, y, w, h, radius, fill, line);
        var inner = MathF.Max(0f, radius - line);
        RoundRect(x + line, y + h * 0.62f, w - 2f * line, h * 0.38f - line, inner, Ink.Shade(fill, -0.12f));
        RoundRect(x + line, y + line, w - 2f * line, h * 0.3f, inner, Ink.Shade(fill, 0.18f));
    }

    public void GradientV(float x, float y, float w, float h, Color top, Color bottom) =>
        Quad(new Vector2(x, y), new Vector2(x + w, y), new Vector2(x + w, y + h), new Vector2(x, y + h), top, top, bottom, bottom);

    public void GradientH(float x, float y, float w, float h, Color left, Color right) =>
        Quad(new Vector2(x, y), new Vector2(x + w, y), new Vector2(x + w, y + h), new Vector2(x, y + h), left, right, right, left);

    public void Circle(float cx, float cy, float r, Color color) =>
        Raylib.DrawCircleV(Map(new Vector2(cx, cy)), r * Scale, color);

    /// <summary>A disc with an outline in the fill's darker shade.</summary>
    public void Disc(float cx, float cy, float r, Color fill, float line = 3f)
    {
        Circle(cx, cy, r, Ink.Outline(fill));
        Circle(cx, cy, r - line, fill);
    }

    public void Ellipse(float cx, float cy, float rx, float ry, Color color)
    {
        var center = Map(new Vector2(cx, cy));
        Raylib.DrawEllipse((int)MathF.Round(center.X), (int)MathF.Round(center.Y), rx * Scale, ry * Scale, color);
    }

    /// <summary>An ellipse with an outline in the fill's darker shade.</summary>
    public void Oval(float cx, float cy, float rx, float ry, Color fill, float line = 3f)
    {
        Ellipse(cx, cy, rx, ry, Ink.Outline(fill));
        Ellipse(cx, cy, rx - line, ry - line, fill);
    }

    public void Ring(float cx, float cy, float inner, float outer, float startDegrees, float endDegrees, Color color) =>
        Raylib.DrawRing(Map(new Vector2(cx, cy)), inner * Scale, outer * Scale, startDegrees, endDegrees, 48, color);

    public void Line(Vector2 a, Vector2 b, float thickness, Color color)
    {
        Raylib.DrawLineEx(Map(a), Map(b), thickness * Scale, color);
        Raylib.DrawCircleV(Map(a), thickness * Scale / 2f, color);
        Raylib.DrawCircleV(Map(b), thickness * Scale / 2f, color);
    }

    /// <summary>A thick line with an outline: a bar with round ends.</summary>
    public void Bar(Vector2 a, Vector2 b, float thickness, Color fill, float line = 3f)
    {
        Line(a, b, thickness, Ink.Outline(fill));
        Line(a, b, thickness - 2f * line, fill);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Triangle(a, b, c, color, color, color);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color ca, Color cb, Color cc)
    {
        Rlgl.Begin(Triangles);
        Vertex(a, ca);
        Vertex(b, cb);
        Vertex(c, cc);
        Rlgl.End();
    }

    /// <summary>A convex or star-shaped polygon, filled as a fan from its first point.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        for (var i = 1; i + 1 < points.Length; i++) Triangle(points[0], points[i], points[i + 1], color);
    }

    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd)
    {
        Triangle(a, b, c, ca, cb, cc);
        Triangle(a, c, d, ca, cc, cd);
    }

    /// <summary>
    /// The land under a ridge line: vertical strips from <paramref name="top"/>(x) down to <paramref name="bottom"/>, shaded
    /// from <paramref name="upper"/> at <paramref name="y0"/> to <paramref name="lower"/> at <paramref name="y1"/>.
    /// </summary>
    public void Ridge(float x0, float x1, float step, Func<float, float> top, float bottom, Color upper, Color lower, float y0, float y1)
    {
        for (var x = x0; x < x1; x += step)
        {
            var next = MathF.Min(x + step, x1);
            var a = new Vector2(x, top(x));
            var b = new Vector2(next, top(next));
            Quad(a, b, new Vector2(next, bottom), new Vector2(x, bottom), At(a.Y), At(b.Y), lower, lower);
        }

        Color At(float y) => Ink.Mix(upper, lower, (y - y0) / (y1 - y0));
    }

    /// <summary>Draws another art into a rectangle of this canvas, keeping its shape, centred.</summary>
    public void Inset(ISpriteArt art, float x, float y, float w, float h, int frame = 0)
    {
        var scale = MathF.Min(w / art.Size.X, h / art.Size.Y);
        var offset = new Vector2(x + (w - art.Size.X * scale) / 2f, y + (h - art.Size.Y * scale) / 2f);
        art.Draw(new ArtCanvas(Map(offset), Scale * scale, art.Size), frame);
    }

    private void Vertex(Vector2 p, Color color)
    {
        var mapped = Map(p);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(mapped.X, mapped.Y);
    }
}
