using System.Numerics;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Text;

/// <summary>
/// Draws text in window pixels (y down) in any of the game's languages, one glyph texture per font,
/// laid out by a <see cref="TextLayoutEngine"/> so that drawing and measuring agree.
/// Create it after the window is open; dispose it before the window closes.
/// </summary>
public sealed class TextRenderer : ITextMeasurer, IDisposable
{
    /// <summary>Pixels per em the glyph textures are rasterized at: crisp up to about this text size.</summary>
    public const int DefaultAtlasEmPixels = 64;

    // Characters most texts in the Latin and Cyrillic scripts use, loaded up front into whichever font draws them. The
    // Arabic and Chinese fonts' glyphs come with the texts that use them (a language's texts are prepared when it is
    // chosen), so a player who never reads those scripts pays no glyph texture for them.
    private static readonly (int First, int Last)[] CommonRanges =
    [
        (0x20, 0x7E), (0xA0, 0xFF), (0x0400, 0x045F), (0x2010, 0x2027),
    ];

    // Layouts whose glyphs are known to be in the glyph textures: drawing them again wants nothing new.
    private const int LoadedLimit = 4096;

    private readonly FontAtlas[] _atlases;
    private readonly GlyphOutliner _outliner = new();
    private readonly HashSet<TextBlock> _loaded = new(ReferenceEqualityComparer.Instance);

    public TextRenderer(TextLayoutEngine layout, ILog log, int atlasEmPixels = DefaultAtlasEmPixels)
    {
        Layout = layout;
        if (!_outliner.IsAvailable) log.Debug("Outlined texts are drawn as eight shifted copies: the outline shader could not be built");
        _atlases = layout.Faces.Select(f => new FontAtlas(f, atlasEmPixels, log)).ToArray();
        foreach (var (first, last) in CommonRanges)
            for (var c = first; c <= last; c++)
                Want(layout.FaceFor(c), c);
    }

    public TextLayoutEngine Layout { get; }

    /// <summary>
    /// The fewest glyphs an outlined text has for its outline to be drawn one quad a glyph through the outline shader;
    /// shorter texts draw eight copies, cheaper than switching shaders.
    /// </summary>
    internal int OutlineQuadsFrom { get; set; } = 24;

    /// <summary>Finds the fonts, reports missing ones to the log and loads them. Call after the window is open.</summary>
    public static TextRenderer Create(ILog log)
    {
        var catalog = FontCatalog.Discover(log);
        return new TextRenderer(new TextLayoutEngine(catalog.Faces, log), log);
    }

    /// <summary>Loads every glyph these texts need at once, so that drawing them later never rebuilds a texture.</summary>
    public void Prepare(IEnumerable<string> texts)
    {
        foreach (var text in texts)
            foreach (var (face, codepoint) in Layout.GlyphsNeeded(text))
                Want(face, codepoint);
        Refresh();
    }

    public Vector2 Measure(string text, float fontSize, float wrapWidth = 0f, TextDirection direction = TextDirection.Auto) =>
        Layout.Measure(text, fontSize, wrapWidth, direction);

    public float MeasureWidth(string text, float fontSize) => Layout.MeasureWidth(text, fontSize);

    /// <summary>Draws a text with its top-left corner at <paramref name="topLeft"/>; lines align within the block's width.</summary>
    public void Draw(string text, Vector2 topLeft, float fontSize, Color tint, TextStyle? style = null)
    {
        style ??= TextStyle.Default;
        var block = LayOut(text, fontSize, style);
        DrawBlock(block, topLeft, block.Width * fontSize, fontSize, tint, style);
    }

    /// <summary>Draws a text aligned in a box by the style's horizontal and vertical alignment.</summary>
    public void DrawInBox(string text, Rectangle box, float fontSize, Color tint, TextStyle? style = null)
    {
        style ??= TextStyle.Default;
        var block = LayOut(text, fontSize, style);
        var topLeft = TextAlignment.TopLeftInBox(block.SizeAt(fontSize), box, style.Horizontal, style.Vertical);
        DrawBlock(block, topLeft with { X = box.X }, box.Width, fontSize, tint, style);
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases) atlas.Dispose();
        _outliner.Dispose();
    }

    private TextBlock LayOut(string text, float fontSize, TextStyle style)
    {
        var block = Layout.Layout(text, fontSize > 0f ? style.WrapWidth / fontSize : 0f, style.Direction);
        if (_loaded.Contains(block)) return block;
        foreach (var line in block.Lines)
            foreach (var glyph in line.Glyphs)
                Want(glyph.FaceIndex, glyph.Codepoint);
        Refresh();
        if (_loaded.Count >= LoadedLimit) _loaded.Clear();
        _loaded.Add(block);
        return block;
    }

    private void Want(int face, int codepoint)
    {
        if (face >= 0) _atlases[face].Want(codepoint);
    }

    private void Refresh()
    {
        foreach (var atlas in _atlases) atlas.Refresh();
    }

    // Glyphs are drawn font by font so that consecutive draws share a texture; outlines all go first, so that no
    // glyph's outline covers its neighbour's fill.
    private void DrawBlock(TextBlock block, Vector2 topLeft, float areaWidth, float fontSize, Color tint, TextStyle style)
    {
        if (fontSize <= 0f || block.Lines.Count == 0) return;
        if (style.OutlineWidth > 0f) DrawOutline(block, topLeft, areaWidth, fontSize, style);
        DrawGlyphs(block, topLeft, areaWidth, fontSize, tint, style.Horizontal, 0f);
    }

    private void DrawOutline(TextBlock block, Vector2 topLeft, float areaWidth, float fontSize, TextStyle style)
    {
        var oneQuad = _outliner.IsAvailable && GlyphCount(block) >= OutlineQuadsFrom;
        if (oneQuad) _outliner.Begin();
        DrawGlyphs(block, topLeft, areaWidth, fontSize, style.OutlineColor, style.Horizontal, style.OutlineWidth);
        if (oneQuad) _outliner.End();
    }

    private static int GlyphCount(TextBlock block)
    {
        var count = 0;
        for (var row = 0; row < block.Lines.Count; row++) count += block.Lines[row].Glyphs.Count;
        return count;
    }

    // With an outline width, draws the glyphs' outlines instead of the glyphs.
    private void DrawGlyphs(TextBlock block, Vector2 topLeft, float areaWidth, float fontSize, Color tint, HorizontalAlignment alignment, float outline)
    {
        for (var face = 0; face < _atlases.Length; face++)
        {
            var atlas = _atlases[face];
            var scale = fontSize / atlas.PixelsPerEm;
            for (var row = 0; row < block.Lines.Count; row++)
            {
                var line = block.Lines[row];
                var x = topLeft.X + TextAlignment.Offset(line.Width * fontSize, areaWidth, alignment);
                var y = topLeft.Y + ((row * block.LineHeight) + block.Ascent) * fontSize;
                var left = MathF.Round(x);
                var cellTop = MathF.Round(y) - (atlas.BaselinePixels * scale);
                OutlineReach? reach = outline > 0f ? OutlineReach.Around(x, y, outline) : null;
                var glyphs = line.Glyphs;
                for (var i = 0; i < glyphs.Count; i++)
                    if (glyphs[i].FaceIndex == face) DrawGlyph(atlas, glyphs[i], left + (glyphs[i].X * fontSize), cellTop, scale, tint, reach);
            }
        }
    }

    // With a reach, draws the glyph's outline instead of the glyph.
    private void DrawGlyph(FontAtlas atlas, PlacedGlyph glyph, float penX, float cellTop, float scale, Color tint, OutlineReach? reach)
    {
        if (!atlas.TryGet(glyph.Codepoint, out var rec, out var info) || rec.Width <= 0f) return;
        if (glyph.IsMark) penX -= ((rec.Width / 2f) + info.OffsetX) * scale;
        float pad = atlas.GlyphPadding;
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2 * pad), rec.Height + (2 * pad));
        var target = new Rectangle(
            penX + ((info.OffsetX - pad) * scale),
            cellTop + ((info.OffsetY - pad) * scale),
            source.Width * scale,
            source.Height * scale);
        if (reach is { } outline) _outliner.Draw(atlas.Texture, source, target, outline, tint);
        else Raylib.DrawTexturePro(atlas.Texture, source, target, Vector2.Zero, 0f, tint);
    }
}
