using System.Numerics;
using Gusher.Desktop.Host;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>Draws the world's renderers in the engine's draw order through the main camera.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GroundCoverTextures _covers = new();

    public void Draw(GameEngine engine, Camera camera)
    {
        var view = new WorldProjection(camera, engine.Screen.Width, engine.Screen.Height);
        foreach (var renderer in RenderQueue.Of(engine).GetDrawOrder())
        {
            switch (renderer)
            {
                case SpriteRenderer sprite:
                    DrawSprite(sprite, view);
                    break;
                case LineRenderer line:
                    DrawLine(line, view);
                    break;
                case ParticleEffect particles:
                    DrawParticles(particles, view);
                    break;
                case GroundCover cover:
                    DrawCover(cover, view);
                    break;
            }
        }
        _covers.Sweep();
    }

    public void Dispose() => _covers.Dispose();

    private static void DrawSprite(SpriteRenderer sprite, WorldProjection view)
    {
        if (sprite.Sprite is not { } name || sprite.Color.A <= 0f) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        sprite.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++) corners[i] = view.ToWindow(corners[i]);
        ShapeDrawing.FillSprite(corners, name, sprite.Color);
    }

    private static void DrawLine(LineRenderer line, WorldProjection view)
    {
        var count = line.PositionCount;
        if (count < 2) return;
        var previous = view.ToWindow(line.GetWorldPosition(0));
        for (var i = 1; i < count; i++)
        {
            var t = (i - 0.5f) / (count - 1);
            var next = view.ToWindow(line.GetWorldPosition(i));
            var width = MathF.Max(1f, (line.StartWidth + (line.EndWidth - line.StartWidth) * t) * view.PixelsPerUnit);
            var color = EngineColor.Lerp(line.StartColor, line.EndColor, t);
            Raylib.DrawLineEx(previous, next, width, color.ToRaylib());
            if (width > 3f) Raylib.DrawCircleV(next, width / 2f, color.ToRaylib());
            previous = next;
        }
    }

    private static void DrawParticles(ParticleEffect effect, WorldProjection view)
    {
        foreach (ref readonly var particle in effect.Particles)
        {
            var radius = MathF.Max(1f, particle.Size * view.PixelsPerUnit / 2f);
            Raylib.DrawCircleV(view.ToWindow(particle.Position), radius, particle.Color.ToRaylib());
        }
    }

    private void DrawCover(GroundCover cover, WorldProjection view)
    {
        if (cover.Width == 0 || cover.Height == 0) return;
        var texture = _covers.TextureFor(cover);
        var topLeft = view.ToWindow(new Vector2(cover.Min.X, cover.Max.Y));
        var bottomRight = view.ToWindow(new Vector2(cover.Max.X, cover.Min.Y));
        var target = new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var baseColor = cover.Sprite is { } name ? PlaceholderPalette.ColorOf(name) * cover.Tint : cover.Tint;
        var tint = baseColor.WithAlpha(cover.Tint.A * cover.Alpha);
        Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, tint.ToRaylib());
    }
}
