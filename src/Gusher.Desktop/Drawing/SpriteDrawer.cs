using System.Numerics;
using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Host;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Draws named sprites as textured quads from the atlas, stretched, tiled or nine-sliced as their art asks; a name
/// without art keeps the placeholder look. The atlas is drawn when first needed and again when the window's size
/// class changes.
/// </summary>
internal sealed class SpriteDrawer : IDisposable
{
    private readonly SpriteArtRegistry _registry;
    private SpriteAtlas? _atlas;

    public SpriteDrawer(SpriteArtRegistry registry)
    {
        _registry = registry;
    }

    /// <summary>The window's pixels per design pixel for this frame.</summary>
    public float PixelScale { get; private set; } = 1f;

    /// <summary>Sets the frame's scale and draws the atlas again if the scale's class changed.</summary>
    public void Prepare(float pixelScale)
    {
        PixelScale = pixelScale;
        var size = AtlasScale.ClassFor(pixelScale);
        if (_atlas != null && MathF.Abs(_atlas.Scale - size) < 1e-4f) return;
        _atlas?.Dispose();
        _atlas = SpriteAtlas.Build(_registry, size);
    }

    public bool TryGet(string name, out AtlasEntry entry)
    {
        if (_atlas != null && _atlas.TryGet(name, out entry)) return true;
        entry = null!;
        return false;
    }

    /// <summary>
    /// Draws <paramref name="name"/> on the four window corners (bottom-left, bottom-right, top-right, top-left);
    /// <paramref name="progress"/> picks the frame of animated art; <paramref name="sliceScale"/> is the window pixels per design
    /// pixel of sliced art's corners (0 for the frame's <see cref="PixelScale"/>).
    /// </summary>
    public void Draw(ReadOnlySpan<Vector2> corners, string name, EngineColor tint, float progress = 0f, bool flipX = false, bool flipY = false,
        float sliceScale = 0f)
    {
        if (tint.A <= 0f) return;
        if (!TryGet(name, out var entry))
        {
            ShapeDrawing.FillSprite(corners, name, tint);
            return;
        }
        var cell = entry.FrameAt(progress);
        var color = tint.ToRaylib();
        switch (entry.Art.Layout.Fit)
        {
            case ArtFit.TileAcross:
                DrawTiles(corners, cell, entry.Art.Size, color, flipX, flipY, across: true);
                break;
            case ArtFit.TileAlong:
                DrawTiles(corners, cell, entry.Art.Size, color, flipX, flipY, across: false);
                break;
            case ArtFit.Sliced:
                DrawSliced(corners, cell, entry, color, flipX, flipY, sliceScale > 0f ? sliceScale : PixelScale);
                break;
            default:
                DrawPiece(corners, 0f, 1f, 0f, 1f, cell, cell.Source, color, flipX, flipY);
                break;
        }
    }

    /// <summary>Draws the part of a stretched sprite's art inside (u0..u1, v0..v1) of its cell onto corners that already cover just that part.</summary>
    public void DrawPart(ReadOnlySpan<Vector2> corners, string name, EngineColor tint, float u0, float u1, float v0, float v1)
    {
        if (tint.A <= 0f) return;
        if (!TryGet(name, out var entry))
        {
            ShapeDrawing.FillSprite(corners, name, tint);
            return;
        }
        var cell = entry.FrameAt(0f);
        var s = cell.Source;
        var source = new Rectangle(s.X + s.Width * u0, s.Y + s.Height * v0, s.Width * (u1 - u0), s.Height * (v1 - v0));
        DrawQuad(corners, cell.Texture, Inset(source), tint.ToRaylib(), false, false);
    }

    public void Dispose()
    {
        _atlas?.Dispose();
        _atlas = null;
    }

    private static void DrawTiles(ReadOnlySpan<Vector2> corners, AtlasCell cell, Vector2 artSize, Color color, bool flipX, bool flipY, bool across)
    {
        var frame = QuadFrame.From(corners);
        var tileLength = across ? frame.Height * artSize.X / artSize.Y : frame.Width * artSize.Y / artSize.X;
        var length = across ? frame.Width : frame.Height;
        if (tileLength < 0.5f || length < 0.5f) return;
        var count = length / tileLength;
        var s = cell.Source;
        for (var i = 0; i < count; i++)
        {
            var part = MathF.Min(1f, count - i);
            var t0 = i / count;
            var t1 = (i + part) / count;
            if (across)
            {
                DrawPiece(corners, t0, t1, 0f, 1f, cell, s with { Width = s.Width * part }, color, flipX, flipY);
            }
            else
            {
                DrawPiece(corners, 0f, 1f, t0, t1, cell, s with { Height = s.Height * part }, color, flipX, flipY);
            }
        }
    }

    private static void DrawSliced(ReadOnlySpan<Vector2> corners, AtlasCell cell, AtlasEntry entry, Color color, bool flipX, bool flipY, float scale)
    {
        var frame = QuadFrame.From(corners);
        if (frame.Width < 0.5f || frame.Height < 0.5f) return;
        var border = entry.Art.Layout.Border;
        var screen = MathF.Min(border * scale, MathF.Min(frame.Width, frame.Height) / 2f);
        var source = MathF.Min(border * entry.Scale, MathF.Min(cell.Source.Width, cell.Source.Height) / 2f);
        Span<float> us = [0f, screen / frame.Width, 1f - screen / frame.Width, 1f];
        Span<float> vs = [0f, screen / frame.Height, 1f - screen / frame.Height, 1f];
        var s = cell.Source;
        Span<float> xs = [s.X, s.X + source, s.X + s.Width - source, s.X + s.Width];
        Span<float> ys = [s.Y, s.Y + source, s.Y + s.Height - source, s.Y + s.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new Rectangle(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                DrawPiece(corners, us[column], us[column + 1], vs[row], vs[row + 1], cell, piece, color, flipX, flipY);
            }
        }
    }

    private static void DrawPiece(ReadOnlySpan<Vector2> corners, float u0, float u1, float v0, float v1, AtlasCell cell, Rectangle source,
        Color color, bool flipX, bool flipY)
    {
        Span<Vector2> piece = stackalloc Vector2[4];
        piece[0] = QuadFrame.PointAt(corners, u0, v1);
        piece[1] = QuadFrame.PointAt(corners, u1, v1);
        piece[2] = QuadFrame.PointAt(corners, u1, v0);
        piece[3] = QuadFrame.PointAt(corners, u0, v0);
        DrawQuad(piece, cell.Texture, Inset(source), color, flipX, flipY);
    }

    // Half a texel in from each side, so filtering never reaches the empty padding around a cell and tiles join cleanly.
    private static Rectangle Inset(Rectangle source)
    {
        var x = MathF.Min(0.5f, source.Width / 4f);
        var y = MathF.Min(0.5f, source.Height / 4f);
        return new Rectangle(source.X + x, source.Y + y, source.Width - 2f * x, source.Height - 2f * y);
    }

    private static void DrawQuad(ReadOnlySpan<Vector2> corners, Texture2D texture, Rectangle source, Color color, bool flipX, bool flipY)
    {
        var frame = QuadFrame.From(corners);
        if (frame.Width < 0.25f || frame.Height < 0.25f) return;
        if (flipX ^ frame.Mirrored) source.Width = -source.Width;
        if (flipY) source.Height = -source.Height;
        var target = new Rectangle(frame.Center.X, frame.Center.Y, frame.Width, frame.Height);
        Raylib.DrawTexturePro(texture, source, target, new Vector2(frame.Width / 2f, frame.Height / 2f), frame.Angle, color);
    }
}
