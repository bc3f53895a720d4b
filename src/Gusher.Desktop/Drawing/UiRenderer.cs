/*
 * Turns each canvas into Raylib draw calls, one collected item at a time. Screen canvases come in
 * through Draw, world canvases straight through DrawCanvas, which the world's renderer is given as
 * a callback. An item's corners are flipped to window pixels, moved by its button's pose, clipped
 * if asked, and then drawn by the kind of its graphic. The item list and the poses are shared
 * working state that every DrawCanvas call starts afresh, so canvases must be drawn one after
 * another. The sprite drawer must be prepared for the frame beforehand.
 */
using System.Numerics;
using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Host;
using Gusher.Desktop.Text;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;
using EngineText = Gusher.Engine.UI.Text;
using UiAlignment = Gusher.Engine.UI.TextAlignment;
using Image = Gusher.Engine.UI.Image;
using TextDirection = Gusher.Desktop.Text.TextDirection;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Draws canvases, bottom first: images as their art (gauges without pictures of their own as the shared gauge
/// art), texts through the text renderer, fitted into their boxes. A button under the pointer rises a little, a
/// pressed one sinks, one that cannot be used shows its grey picture; what lies on a button moves and colours with it,
/// except an advert button's waiting spinner, drawn as a turning ring.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private const int StyleLimit = 1024;

    private readonly TextRenderer _text;
    private readonly SpriteDrawer _sprites;
    private readonly TextFit _fit;
    private readonly ButtonPoses _poses = new();
    /// <summary>
    /// Sprite name to the name drawn when greyed, which is the sprite's own name when the atlas has
    /// no grey picture. Entries outlive a rebuild of the atlas, which draws from the same registry.
    /// </summary>
    private readonly Dictionary<string, string> _greyNames = new(StringComparer.Ordinal);
    /// <summary>
    /// Refilled for each canvas to spare an allocation. Drawing an item must not lead back into
    /// DrawCanvas, since clearing the list during its loop would make the loop throw.
    /// </summary>
    private readonly List<UiDrawItem> _items = new();
    private readonly LineChartDrawer _charts = new();
    private readonly DissolveDrawing _dissolve = new();
    private readonly BarChartDrawer _barCharts = new();
    private readonly Dictionary<StyleKey, TextStyle> _styles = new();

    public UiRenderer(TextRenderer text, SpriteDrawer sprites)
    {
        _text = text;
        _sprites = sprites;
        _fit = new TextFit(text.Layout);
    }

    /// <summary>Draws the screen canvases; world canvases are drawn among the world's pictures (<see cref="DrawCanvas"/>).</summary>
    public void Draw(GameEngine engine)
    {
        var canvases = engine.EventSystem.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            // The screen height goes along because canvas y points up and window y down.
            if (canvases[i].RenderMode == CanvasRenderMode.ScreenSpace) DrawCanvas(canvases[i], engine.Screen.Height);
        }
    }

    /// <summary>Draws one canvas's graphics, bottom first.</summary>
    public void DrawCanvas(Canvas canvas, int screenHeight)
    {
        _items.Clear();
        _poses.Begin();
        canvas.CollectDrawItems(_items);
        foreach (var item in _items) DrawItem(item, screenHeight);
    }

    private void DrawItem(UiDrawItem item, int screenHeight)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        ToWindow(item.Corners, screenHeight, corners);
        // A spinner waits on a button that cannot be used yet: it keeps its own colours over the button's grey.
        if (item.Graphic is Image && item.Graphic.GetComponent<FailWait>() != null)
        {
            // Returning here leaves out the pose as well as the clip, so the ring neither moves
            // nor takes a tint with its button.
            SpinnerDrawing.Draw(corners, item.Color);
            return;
        }
        var greyed = false;
        if (_poses.For(item.Graphic, corners, out var isFace) is { } pose)
        {
            pose.Apply(corners);
            // The button's face keeps its own colour, while what lies on it is multiplied by the
            // pose's tint. The scale changes for both, so font sizes, line widths and sliced
            // corners follow the moved corners.
            item = item with { Color = isFace ? item.Color : item.Color * pose.Tint, Scale = item.Scale * pose.Scale };
            greyed = isFace && pose.Greyed;
        }
        // The clip rectangle comes from the item, not from the posed corners, so a rising or
        // sinking button does not move the area it is cut to.
        var clipped = item.Clip is { } clip && BeginClip(clip, screenHeight);
        switch (item.Graphic)
        {
            case Image image:
                DrawImage(image, corners, item, greyed);
                break;
            case EngineText text:
                DrawText(text, corners, item);
                break;
            case LineChart chart:
                _charts.Draw(chart, corners, item.Color, item.Scale);
                break;
            case BarChart chart:
                _barCharts.Draw(chart, corners, item.Color, item.Scale);
                break;
        }
        // Scissoring is global Raylib state: left on, it would cut the items drawn after this one.
        // The draw methods above only return to here, so their early exits still reach it.
        if (clipped) Raylib.EndScissorMode();
    }

    private void DrawImage(Image image, Span<Vector2> corners, UiDrawItem item, bool greyed)
    {
        var color = item.Color;
        // Tested before the fill type, so a gauge image without a sprite covers its full corners
        // even when its type is Filled.
        if (image.Sprite == null && GaugePart(image) is { } part)
        {
            _sprites.Draw(corners, part, color, sliceScale: item.Scale);
            return;
        }
        if (image.Type == ImageType.Filled)
        {
            // False means nothing is left to draw: a radial fill is already on screen, or the
            // amount is zero. A filled image without a sprite goes on with its shrunk corners and
            // ends as a plain rectangle.
            if (!ApplyFill(image, corners, color)) return;
            if (image.Sprite is { } filled)
            {
                // The corners are already shrunk, so the art must be cut to the same share, or the
                // whole picture would be squeezed into the filled part.
                var (u0, u1, v0, v1) = FilledPart(image);
                _sprites.DrawPart(corners, filled, color, u0, u1, v0, v1);
                return;
            }
        }
        // Dissolving is tested first, so a dissolving image shows its normal picture even on a
        // greyed button.
        if (image.Sprite is { } sprite && image.Dissolve > 0f) DrawDissolving(image, sprite, corners, item);
        else if (image.Sprite is { } whole) _sprites.Draw(corners, greyed ? GreyOf(whole) : whole, color, sliceScale: item.Scale);
        else ShapeDrawing.FillQuad(corners, color, rounded: false);
    }

    private void DrawDissolving(Image image, string sprite, Span<Vector2> corners, UiDrawItem item)
    {
        // The sprite must be drawn with the tint Begin returns, and End must follow before
        // anything else is drawn.
        var tint = _dissolve.Begin(image.Dissolve, image.DissolveEdge, item.Color);
        _sprites.Draw(corners, sprite, tint, sliceScale: item.Scale);
        _dissolve.End();
    }

    /// <summary>
    /// The text renderer and the sprite drawer are handed in and stay their owner's to dispose.
    /// </summary>
    public void Dispose() => _dissolve.Dispose();

    // The grey picture of a sprite when it has one, else the sprite itself.
    private string GreyOf(string sprite)
    {
        if (_greyNames.TryGetValue(sprite, out var grey)) return grey;
        var name = GreyArt.NameOf(sprite);
        grey = _sprites.TryGet(name, out _) ? name : sprite;
        _greyNames[sprite] = grey;
        return grey;
    }

    /// <summary>The gauge art of a slider's track or fill, for sliders whose images name no picture.</summary>
    private static string? GaugePart(Image image)
    {
        if (image.GetComponent<Slider>() != null) return GaugeArt.TrackSprite;
        var area = image.Transform.Parent;
        // Expects the fill two levels below the slider, inside an area object. The reference check
        // keeps other images at that depth from taking the fill's art.
        if (area?.Parent?.GameObject.GetComponent<Slider>() is { } slider && ReferenceEquals(slider.FillRect, image.RectTransform)) return GaugeArt.FillSprite;
        return null;
    }

    /// <summary>The part of a filled image's art that shows, as fractions from its left and its top.</summary>
    private static (float U0, float U1, float V0, float V1) FilledPart(Image image)
    {
        var amount = Math.Clamp(image.FillAmount, 0f, 1f);
        var reversed = image.FillOrigin == 1;
        if (image.FillMethod == FillMethod.Horizontal) return reversed ? (1f - amount, 1f, 0f, 1f) : (0f, amount, 0f, 1f);
        // v counts from the top, so a vertical fill of 0.25 from the bottom shows v 0.75 to 1, and
        // one from the top shows 0 to 0.25.
        return reversed ? (0f, 1f, 0f, amount) : (0f, 1f, 1f - amount, 1f);
    }

    /// <summary>Shrinks the corners to the filled part; draws radial fills itself and returns false for them.</summary>
    private static bool ApplyFill(Image image, Span<Vector2> corners, EngineColor color)
    {
        if (image.FillMethod == FillMethod.Radial360)
        {
            var center = (corners[0] + corners[2]) / 2f;
            var radius = MathF.Min(Vector2.Distance(corners[0], corners[1]), Vector2.Distance(corners[0], corners[3])) / 2f;
            var sweep = 360f * image.FillAmount * (image.FillClockwise ? 1f : -1f);
            // Raylib's angle 0 points right and grows clockwise on screen, so origin 0 starts at
            // the top and each further origin a quarter turn on. An amount of 0.25 clockwise from
            // origin 0 sweeps -90 to 0, the upper right quarter.
            var start = -90f + image.FillOrigin * 90f;
            Raylib.DrawCircleSector(center, radius, start, start + sweep, 36, color.ToRaylib());
            return false;
        }
        var amount = image.FillAmount;
        if (image.FillMethod == FillMethod.Horizontal)
        {
            var fromRight = image.FillOrigin == 1;
            // Pairs the bottom edge (0 to 1) with the top edge (3 to 2), both running left to
            // right.
            Shrink(corners, 0, 1, 3, 2, amount, fromRight);
        }
        else
        {
            var fromTop = image.FillOrigin == 1;
            // Pairs the left edge (0 to 3) with the right edge (1 to 2), both running bottom to
            // top.
            Shrink(corners, 0, 3, 1, 2, amount, fromTop);
        }
        return amount > 0f;
    }

    /// <summary>Keeps the part of the quad from the a-side towards the b-side that <paramref name="amount"/> covers.</summary>
    private static void Shrink(Span<Vector2> c, int a0, int b0, int a1, int b1, float amount, bool reversed)
    {
        // With a at x 100, b at 300 and an amount of 0.25, the plain case moves b to 150, and the
        // reversed case moves a to 250.
        if (reversed)
        {
            c[a0] = Vector2.Lerp(c[b0], c[a0], amount);
            c[a1] = Vector2.Lerp(c[b1], c[a1], amount);
        }
        else
        {
            c[b0] = Vector2.Lerp(c[a0], c[b0], amount);
            c[b1] = Vector2.Lerp(c[a1], c[b1], amount);
        }
    }

    private void DrawText(EngineText text, Span<Vector2> corners, UiDrawItem item)
    {
        // The size test also keeps the division for the shrink factor below away from zero.
        if (string.IsNullOrEmpty(text.Content) || item.Color.A <= 0f || text.FontSize * item.Scale < 1f) return;
        // Text is laid out in the upright rectangle around the corners, so a turned quad gives a
        // larger box and level text.
        var left = MathF.Min(MathF.Min(corners[0].X, corners[1].X), MathF.Min(corners[2].X, corners[3].X));
        var right = MathF.Max(MathF.Max(corners[0].X, corners[1].X), MathF.Max(corners[2].X, corners[3].X));
        var top = MathF.Min(MathF.Min(corners[0].Y, corners[1].Y), MathF.Min(corners[2].Y, corners[3].Y));
        var bottom = MathF.Max(MathF.Max(corners[0].Y, corners[1].Y), MathF.Max(corners[2].Y, corners[3].Y));
        var box = new Rectangle(left, top, right - left, bottom - top);
        var (horizontal, vertical) = Split(text.Alignment);
        var direction = ReadingOrder(text.Direction);
        var (size, wrap) = _fit.Fit(text.Content, text.FontSize * item.Scale, box.Width, box.Height, direction, text.Engine.Screen.TextScale);
        var shrink = size / (text.FontSize * item.Scale);
        // The outline thins with shrunken text, but to no less than three quarters: text fitted
        // from 40 to 20 pixels turns a 4 pixel outline into 3, not 2.
        var outlineWidth = text.OutlineColor.HasValue ? text.OutlineWidth * item.Scale * MathF.Max(shrink, 0.75f) : 0f;
        var outlineColor = (text.OutlineColor ?? EngineColor.Black).WithAlpha((text.OutlineColor?.A ?? 1f) * item.Color.A);
        var style = StyleOf(new StyleKey(horizontal, vertical, wrap, outlineWidth, outlineColor, direction));
        _text.DrawInBox(text.Content, box, size, item.Color.ToRaylib(), style);
    }

    // Styles are kept by what they hold, so that drawing a text again makes none.
    private TextStyle StyleOf(StyleKey key)
    {
        if (_styles.TryGetValue(key, out var style)) return style;
        style = new TextStyle
        {
            Horizontal = key.Horizontal,
            Vertical = key.Vertical,
            WrapWidth = key.WrapWidth,
            OutlineWidth = key.OutlineWidth,
            OutlineColor = key.OutlineColor.ToRaylib(),
            Direction = key.Direction,
        };
        // Outline alpha is part of the key, so a fading text adds a style for each new alpha.
        // Emptying the full cache bounds that growth, and styles still in use are simply made
        // again.
        if (_styles.Count >= StyleLimit) _styles.Clear();
        _styles[key] = style;
        return style;
    }

    private readonly record struct StyleKey(
        HorizontalAlignment Horizontal, VerticalAlignment Vertical, float WrapWidth, float OutlineWidth, EngineColor OutlineColor, TextDirection Direction);

    private static TextDirection ReadingOrder(Engine.UI.TextDirection direction) => direction switch
    {
        Engine.UI.TextDirection.LeftToRight => TextDirection.LeftToRight,
        Engine.UI.TextDirection.RightToLeft => TextDirection.RightToLeft,
        _ => TextDirection.Auto,
    };

    private static (HorizontalAlignment, VerticalAlignment) Split(UiAlignment alignment)
    {
        // Relies on the alignments being numbered row by row, three to a row, in the order of the
        // two target enums: 5 gives horizontal 2 and vertical 1.
        var index = (int)alignment;
        var horizontal = (HorizontalAlignment)(index % 3);
        var vertical = (VerticalAlignment)(index / 3);
        return (horizontal, vertical);
    }

    private static void ToWindow(Quad quad, int screenHeight, Span<Vector2> corners)
    {
        corners[0] = Flip(quad.BottomLeft, screenHeight);
        corners[1] = Flip(quad.BottomRight, screenHeight);
        corners[2] = Flip(quad.TopRight, screenHeight);
        corners[3] = Flip(quad.TopLeft, screenHeight);
    }

    private static Vector2 Flip(Vector2 screen, int screenHeight) => new(screen.X, screenHeight - screen.Y);

    private static bool BeginClip(Engine.UI.Rect clip, int screenHeight)
    {
        // The clip's highest y is its upper edge on screen once y is flipped: with a height of
        // 1080, a YMax of 900 puts the top at 180.
        var top = screenHeight - clip.YMax;
        Raylib.BeginScissorMode((int)MathF.Floor(clip.X), (int)MathF.Floor(top), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
        return true;
    }
}
