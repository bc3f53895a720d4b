/*
 * Paints two animated advert pictures, a soda bottle and a kite, straight to the current raylib
 * frame, so the calls belong between the start and end of drawing. Each public method fills the
 * area with a gradient, then layers shapes and text over it, so the order of calls decides what
 * covers what. Positions are mostly fractions of the area, while radii, line widths and font sizes
 * are multiples of the scale. Nothing is kept between frames: all movement is computed from the
 * seconds passed in, so the same arguments give the same picture.
 */
using System.Numerics;
using Gusher.Desktop.Text;
using Raylib_cs;

namespace Gusher.Desktop.Ads;

/// <summary>
/// The made-up product adverts the simulated SDK shows, drawn with shapes: a lime soda for rewarded adverts,
/// a kite for interstitials. <c>seconds</c> (time on screen) moves the bubbles and the kite.
/// </summary>
internal static class AdvertCreatives
{
    private const int Segments = 12;

    private static readonly Color SodaTop = new(255, 232, 140, 255);
    private static readonly Color SodaBottom = new(255, 170, 80, 255);
    private static readonly Color Glass = new(70, 185, 95, 255);
    private static readonly Color GlassShine = new(190, 240, 180, 200);
    private static readonly Color Cap = new(220, 60, 50, 255);
    private static readonly Color Ink = new(60, 40, 30, 255);
    private static readonly Color Sun = new(255, 250, 210, 255);
    private static readonly Color Star = new(255, 200, 40, 255);
    private static readonly Color SkyTop = new(90, 160, 235, 255);
    private static readonly Color SkyBottom = new(200, 230, 255, 255);
    private static readonly Color Cloud = new(255, 255, 255, 235);
    private static readonly Color KiteRed = new(235, 70, 80, 255);
    private static readonly Color KiteYellow = new(255, 205, 60, 255);
    private static readonly Color KiteBlue = new(40, 90, 200, 255);
    private static readonly Color KiteTeal = new(30, 175, 165, 255);

    public static void DrawSoda(Rectangle area, TextRenderer text, float scale, float seconds)
    {
        Raylib.DrawRectangleGradientV((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, SodaTop, SodaBottom);
        var sun = new Vector2(area.X + area.Width * 0.86f, area.Y + area.Height * 0.2f);
        // Twelve rays of π/6 each make the full circle; changing the count alone would leave a gap
        // or double some rays. They start at 52 and the disc ends at 44, which leaves a ring of 8
        // scaled units between them.
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6f + seconds * 0.3f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Raylib.DrawLineEx(sun + direction * 52f * scale, sun + direction * 74f * scale, 5f * scale, Sun);
        }
        Raylib.DrawCircleV(sun, 44f * scale, Sun);

        var bottle = new Rectangle(area.X + area.Width * 0.14f, area.Y + area.Height * 0.3f, 120f * scale, area.Height * 0.64f);
        // The neck starts 60 units above the bottle but is 70 tall, so 10 units overlap the body
        // and the rounded corners leave no gap. Its margins of 0.32 on either side of a 0.36 width
        // keep it centred.
        var neck = new Rectangle(bottle.X + bottle.Width * 0.32f, bottle.Y - 60f * scale, bottle.Width * 0.36f, 70f * scale);
        Raylib.DrawRectangleRounded(neck, 0.3f, Segments, Glass);
        Raylib.DrawRectangleRounded(new Rectangle(neck.X - 4f * scale, neck.Y - 16f * scale, neck.Width + 8f * scale, 20f * scale), 0.4f, Segments, Cap);
        Raylib.DrawRectangleRounded(bottle, 0.35f, Segments, Glass);
        Raylib.DrawRectangleRounded(new Rectangle(bottle.X + 12f * scale, bottle.Y + 14f * scale, 14f * scale, bottle.Height * 0.6f), 0.5f, Segments, GlassShine);
        var label = new Rectangle(bottle.X, bottle.Y + bottle.Height * 0.38f, bottle.Width, bottle.Height * 0.26f);
        Raylib.DrawRectangleRec(label, Color.White);
        Raylib.DrawCircleV(new Vector2(label.X + label.Width / 2f, label.Y + label.Height / 2f), label.Height * 0.36f, Glass);
        // Drawn after the label, so the bubbles pass in front of it.
        DrawBubbles(bottle, scale, seconds);

        var copy = new Rectangle(area.X + area.Width * 0.38f, area.Y + area.Height * 0.28f, area.Width * 0.58f, area.Height * 0.3f);
        text.DrawInBox("Sunny Lime", copy, 68f * scale, Ink, Centered(scale, outline: true));
        var tagline = copy with { Y = copy.Y + copy.Height, Height = area.Height * 0.14f };
        text.DrawInBox("sparkling soda", tagline, 34f * scale, Ink, Centered(scale, outline: false));
        DrawStars(new Vector2(tagline.X + tagline.Width / 2f, tagline.Y + tagline.Height + 34f * scale), 22f * scale);
    }

    public static void DrawKite(Rectangle area, TextRenderer text, float scale, float seconds)
    {
        Raylib.DrawRectangleGradientV((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, SkyTop, SkyBottom);
        DrawCloud(new Vector2(area.X + area.Width * 0.16f, area.Y + area.Height * 0.78f), 40f * scale);
        DrawCloud(new Vector2(area.X + area.Width * 0.82f, area.Y + area.Height * 0.3f), 30f * scale);

        // Every corner is taken from the centre, so this one offset carries the whole kite and its
        // tail up to 10 scaled units to either side, one full swing taking about π seconds.
        var sway = MathF.Sin(seconds * 2f) * 10f * scale;
        var center = new Vector2(area.X + area.Width * 0.3f + sway, area.Y + area.Height * 0.38f);
        var top = center + new Vector2(0f, -110f * scale);
        var bottom = center + new Vector2(0f, 150f * scale);
        var left = center + new Vector2(-90f * scale, 0f);
        var right = center + new Vector2(90f * scale, 0f);
        Triangle(top, left, center, KiteRed);
        Triangle(top, center, right, KiteYellow);
        Triangle(left, bottom, center, KiteBlue);
        Triangle(center, bottom, right, KiteTeal);
        Raylib.DrawLineEx(top, bottom, 3f * scale, Ink);
        Raylib.DrawLineEx(left, right, 3f * scale, Ink);
        var previous = bottom;
        for (var i = 1; i <= 5; i++)
        {
            // Adding i to the phase makes each knot lag its neighbour by one radian, so the tail
            // ripples instead of swinging stiffly.
            var point = bottom + new Vector2(MathF.Sin(seconds * 3f + i) * 18f * scale, i * 26f * scale);
            // Knots only go further down as i grows, so the first one below the area ends the
            // tail.
            if (point.Y > area.Y + area.Height) break;
            Raylib.DrawLineEx(previous, point, 2f * scale, Ink);
            Triangle(point + new Vector2(-10f, -6f) * scale, point + new Vector2(-10f, 6f) * scale, point, i % 2 == 0 ? KiteRed : KiteYellow);
            Triangle(point + new Vector2(10f, 6f) * scale, point + new Vector2(10f, -6f) * scale, point, i % 2 == 0 ? KiteRed : KiteYellow);
            previous = point;
        }

        var copy = new Rectangle(area.X + area.Width * 0.5f, area.Y + area.Height * 0.3f, area.Width * 0.46f, area.Height * 0.3f);
        text.DrawInBox("Comet Kites", copy, 64f * scale, Color.White, Centered(scale, outline: true, outlineColor: KiteBlue));
        var tagline = copy with { Y = copy.Y + copy.Height, Height = area.Height * 0.14f };
        text.DrawInBox("fly higher", tagline, 34f * scale, KiteBlue, Centered(scale, outline: false));
    }

    /// <summary>
    /// The outline colour is nullable because a Color cannot be a constant default; null means
    /// white. Without an outline the width is 0.
    /// </summary>
    private static TextStyle Centered(float scale, bool outline, Color? outlineColor = null) => new()
    {
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        OutlineWidth = outline ? 3f * scale : 0f,
        OutlineColor = outlineColor ?? Color.White,
    };

    private static void DrawBubbles(Rectangle bottle, float scale, float seconds)
    {
        for (var i = 0; i < 7; i++)
        {
            // The remainder wraps each bubble back to the bottom after 1 / 0.35, about 2.9
            // seconds, and i * 0.37 staggers them. Seconds must not be negative, since the
            // remainder would keep the sign and place bubbles below the bottle.
            var rise = (seconds * 0.35f + i * 0.37f) % 1f;
            // Scatters the bubbles without random numbers, so each keeps its column from frame to
            // frame. For i = 2, 1.22 wraps to 0.22 and gives 0.36 of the bottle's width; the range
            // is 0.25 to 0.75.
            var x = bottle.X + bottle.Width * (0.25f + 0.5f * ((i * 0.61f) % 1f));
            var y = bottle.Y + bottle.Height * (0.95f - 0.9f * rise);
            Raylib.DrawCircleLinesV(new Vector2(x, y), (3f + i % 3 * 2f) * scale, GlassShine);
        }
    }

    private static void DrawStars(Vector2 center, float radius)
    {
        for (var i = -2; i <= 2; i++) DrawStar(center + new Vector2(i * radius * 2.4f, 0f), radius);
    }

    private static void DrawStar(Vector2 center, float radius)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Screen Y grows downwards, so starting at -π/2 points the first tip up. Steps of 36°
            // alternate between tips and notches.
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        // A fan from the centre fills the star despite its notches; the remainder joins point 9
        // back to point 0.
        for (var i = 0; i < 10; i++) Triangle(center, points[i], points[(i + 1) % 10], Star);
    }

    private static void DrawCloud(Vector2 center, float radius)
    {
        Raylib.DrawCircleV(center, radius, Cloud);
        Raylib.DrawCircleV(center + new Vector2(-radius * 0.9f, radius * 0.25f), radius * 0.7f, Cloud);
        Raylib.DrawCircleV(center + new Vector2(radius * 0.9f, radius * 0.25f), radius * 0.75f, Cloud);
    }

    // The window library fills only counter-clockwise triangles (as seen on screen); order the corners so every one shows.
    private static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // With Y growing downwards, a positive cross product means the corners run clockwise on
        // screen. For (0,0), (10,0), (0,10) it is 100, so the last two are swapped.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) Raylib.DrawTriangle(a, c, b, color);
        else Raylib.DrawTriangle(a, b, c, color);
    }
}
