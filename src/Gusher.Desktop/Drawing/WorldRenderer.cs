/*
 * Draw makes one projection for the frame, walks the renderers in order, hands each to the method
 * for its type and merges the planned canvases in by slot. Sprites and particles become quads of
 * four corners, in the order bottom left, bottom right, top right, top left before any turn or
 * flip, which the sprite drawer fills; lines and ground covers go straight to Raylib. Wheel turns
 * and cover textures last from frame to frame, so both are swept after drawing.
 */
using System.Numerics;
using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Host;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Draws the world's renderers in the engine's draw order through the main camera, sprites from the atlas, and the
/// world canvases among them where <see cref="WorldCanvasOrder"/> places them.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly SpriteDrawer _sprites;
    private readonly GroundCoverTextures _covers;
    private readonly WheelSpin _wheels = new();
    private readonly WorldCanvasOrder _canvases = new();
    private readonly Action<Canvas, int> _drawCanvas;

    /// <param name="sprites">Draws the sprites' art.</param>
    /// <param name="registry">The art, for the ground covers' looks.</param>
    /// <param name="drawCanvas">Draws a world canvas's graphics, given the screen's height.</param>
    public WorldRenderer(SpriteDrawer sprites, SpriteArtRegistry registry, Action<Canvas, int> drawCanvas)
    {
        _sprites = sprites;
        _covers = new GroundCoverTextures(registry);
        _drawCanvas = drawCanvas;
    }

    public void Draw(GameEngine engine, Camera camera)
    {
        var view = new WorldProjection(camera, engine.Screen.Width, engine.Screen.Height);
        var clock = (float)engine.Time.ElapsedTime;
        var renderers = RenderQueue.Of(engine).GetDrawOrder();
        _canvases.Plan(engine.EventSystem.Canvases, renderers);
        // Only ever moves forward, which works because the plan lists its canvases by rising slot.
        var next = 0;
        for (var index = 0; index < renderers.Length; index++)
        {
            switch (renderers[index])
            {
                case SpriteRenderer sprite:
                    DrawSprite(sprite, view, clock);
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
            // With slots 2, 2 and 5, two canvases are drawn right after renderer 2 and the third
            // waits for renderer 5.
            for (; next < _canvases.Count && _canvases.SlotOf(next) <= index; next++) _drawCanvas(_canvases[next], engine.Screen.Height);
        }
        // With no renderers the slots are -1 and the loop above never runs, so the canvases are
        // drawn here.
        for (; next < _canvases.Count; next++) _drawCanvas(_canvases[next], engine.Screen.Height);
        _covers.Sweep();
        _wheels.Sweep();
    }

    public void Dispose() => _covers.Dispose();

    private void DrawSprite(SpriteRenderer sprite, WorldProjection view, float clock)
    {
        // A wheel skipped here does not update its turn; when it shows again, the whole distance
        // moved since is added at once.
        if (sprite.Sprite is not { } name || sprite.Color.A <= 0f) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        sprite.GetWorldCorners(corners);
        var progress = 0f;
        if (_sprites.TryGet(name, out var entry))
        {
            // Art with several frames follows the sprite's animator, or the engine's clock when it
            // has none; single-frame art stays at 0.
            if (entry.Art.Frames > 1) progress = sprite.GetComponent<Animator>() is { } animator ? animator.NormalizedTime : clock;
            // Rolling comes before the overhang, because it takes the wheel's centre and radius
            // from the quad, and a lengthened quad would shift the centre. Both work in world
            // units with y up, so the corners are mapped to the window only afterwards.
            if (entry.Art.Motion == ArtMotion.Rolls) Roll(sprite, corners);
            if (entry.Art is IOverhangingArt overhanging) Overhang(overhanging, sprite.FlipY, corners);
        }
        for (var i = 0; i < 4; i++) corners[i] = view.ToWindow(corners[i]);
        _sprites.Draw(corners, name, sprite.Color, progress, sprite.FlipX, sprite.FlipY);
    }

    private void Roll(SpriteRenderer wheel, Span<Vector2> corners)
    {
        // The midpoint of two opposite corners is the centre, and half the bottom edge is the
        // radius. A wheel of radius 1 that moves right by 1.57 turns about a quarter clockwise.
        var center = (corners[0] + corners[2]) / 2f;
        var radius = Vector2.Distance(corners[0], corners[1]) / 2f;
        var turn = _wheels.Turn(wheel, center.X, radius);
        var rotation = Matrix3x2.CreateRotation(turn, center);
        for (var i = 0; i < 4; i++) corners[i] = Vector2.Transform(corners[i], rotation);
    }

    // Lengthens the quad past the art's foot (its top when flipped upside down) by the share of the picture that hangs below.
    private static void Overhang(IOverhangingArt art, bool flipY, Span<Vector2> corners)
    {
        // The quad covers only the part of the picture above the overhang. For art 10 high with an
        // overhang of 2, reach is 2 / 8 = 0.25, so a quad 4 units high grows to 5 and the lowest
        // fifth hangs below.
        var inside = art.Size.Y - art.Overhang;
        if (art.Overhang <= 0f || inside <= 0f) return;
        var reach = art.Overhang / inside;
        var (foot, head) = flipY ? (3, 0) : (0, 3);
        var (footRight, headRight) = flipY ? (2, 1) : (1, 2);
        // Each side is stretched along its own edge, away from a head corner that stays put, so a
        // rotated sprite keeps its angle.
        corners[foot] += (corners[foot] - corners[head]) * reach;
        corners[footRight] += (corners[footRight] - corners[headRight]) * reach;
    }

    private static void DrawLine(LineRenderer line, WorldProjection view)
    {
        var count = line.PositionCount;
        // One point makes no segment, and stopping here also keeps the division by count - 1 from
        // being by zero.
        if (count < 2) return;
        var previous = view.ToWindow(line.GetWorldPosition(0));
        for (var i = 1; i < count; i++)
        {
            // The middle of the segment as a share of the line: three points give 0.25 and 0.75.
            // Each segment has one width and one colour taken there.
            var t = (i - 0.5f) / (count - 1);
            var next = view.ToWindow(line.GetWorldPosition(i));
            var width = MathF.Max(1f, (line.StartWidth + (line.EndWidth - line.StartWidth) * t) * view.PixelsPerUnit);
            var color = EngineColor.Lerp(line.StartColor, line.EndColor, t);
            Raylib.DrawLineEx(previous, next, width, color.ToRaylib());
            // The disc fills the notch where thick segments meet at an angle. It also rounds the
            // line's last end, while the first end stays square.
            if (width > 3f) Raylib.DrawCircleV(next, width / 2f, color.ToRaylib());
            previous = next;
        }
    }

    private void DrawParticles(ParticleEffect effect, WorldProjection view)
    {
        // Without art for its kind, each particle is a plain disc with its size as the diameter,
        // at least one pixel in radius.
        if (!_sprites.TryGet(effect.Kind, out var entry))
        {
            foreach (ref readonly var particle in effect.Particles)
            {
                var radius = MathF.Max(1f, particle.Size * view.PixelsPerUnit / 2f);
                Raylib.DrawCircleV(view.ToWindow(particle.Position), radius, particle.Color.ToRaylib());
            }
            return;
        }
        // A particle's size is its height; the art's proportions give the width.
        var aspect = entry.Art.Size.X / entry.Art.Size.Y;
        var alongVelocity = entry.Art.Motion == ArtMotion.AlongVelocity;
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (ref readonly var particle in effect.Particles)
        {
            var center = new Vector2(particle.Position.X, particle.Position.Y);
            var half = new Vector2(particle.Size * aspect, particle.Size) / 2f;
            // A particle that is almost still has no usable direction, so it falls back to its own
            // rotation, which is in degrees.
            var angle = alongVelocity && particle.Velocity.LengthSquared() > 1e-6f
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : particle.Rotation * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(angle);
            var x = new Vector2(cos, sin) * half.X;
            var y = new Vector2(-sin, cos) * half.Y;
            corners[0] = view.ToWindow(center - x - y);
            corners[1] = view.ToWindow(center + x - y);
            corners[2] = view.ToWindow(center + x + y);
            corners[3] = view.ToWindow(center - x + y);
            _sprites.Draw(corners, effect.Kind, particle.Color, particle.NormalizedAge);
        }
    }

    private void DrawCover(GroundCover cover, WorldProjection view)
    {
        if (cover.Width == 0 || cover.Height == 0) return;
        var texture = _covers.TextureFor(cover);
        // World y points up and window y down, so the cover's largest y gives the top edge and the
        // rectangle gets a positive height.
        var topLeft = view.ToWindow(new Vector2(cover.Min.X, cover.Max.Y));
        var bottomRight = view.ToWindow(new Vector2(cover.Max.X, cover.Min.Y));
        var target = new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        // A cover that names a sprite without art is coloured by the placeholder for that name,
        // times its tint.
        var baseColor = _covers.HasArt(cover) || cover.Sprite is not { } name ? cover.Tint : PlaceholderPalette.ColorOf(name) * cover.Tint;
        // Replaces whatever alpha the product above had, so only the tint's alpha and the cover's
        // own fade count.
        var tint = baseColor.WithAlpha(cover.Tint.A * cover.Alpha);
        Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, tint.ToRaylib());
    }
}
