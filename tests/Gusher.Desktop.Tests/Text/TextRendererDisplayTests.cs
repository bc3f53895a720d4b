/*
 * Draws text with the real renderer into off-screen textures and checks the resulting pixels. Each
 * test gets its own log and renderer from the constructor, and Dispose releases the renderer.
 * Render runs a drawing action and returns the picture as an image, which the test must unload
 * itself. InkBounds then gives the position and size of what was drawn, and Pixels and Band turn
 * parts of an image into strings for comparison.
 */
using System.Numerics;
using Gusher.Desktop.Text;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Text;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because Raylib keeps its
/// window and drawing state globally. The category lets a test run leave these out where there is
/// no display.
/// </summary>
[Collection(TextWindowCollection.Name)]
[Trait("Category", "Display")]
public sealed class TextRendererDisplayTests : IDisposable
{
    private const float Size = 40f;
    private const int Row = 64;
    private const string Screenshot = "/tmp/gusher-text-languages.png";

    private static readonly string[] Samples =
    [
        "Oil price", "سعر النفط", "石油价格", "石油價格", "Harga minyak", "Preço do petróleo", "Цена нефти",
        "سعر النفط 1,250 دولار", "贷款（利息：每月5%）", "لَا يومًا",
    ];

    private readonly MemoryLog _log = new();
    private readonly TextRenderer _renderer;

    public TextRendererDisplayTests()
    {
        var catalog = FontCatalog.Discover(null, FontCatalog.SystemFolders(), _log);
        _renderer = new TextRenderer(new TextLayoutEngine(catalog.Faces, _log), _log);
    }

    public void Dispose() => _renderer.Dispose();

    [FontFact(SystemFonts.Latin, SystemFonts.Arabic, SystemFonts.Chinese)]
    public void Every_language_draws_real_glyphs_about_as_wide_as_measured()
    {
        // Hands over the texts before drawing starts. This is not required for drawing, since
        // characters not prepared are added when first drawn.
        _renderer.Prepare(Samples);
        var image = Render(800, Samples.Length * Row, () =>
        {
            // Each sample has a row of its own, higher than the text size, so the band scanned for
            // it below holds no other sample.
            for (var i = 0; i < Samples.Length; i++) _renderer.Draw(Samples[i], new Vector2(20, i * Row), Size, Color.Black);
        });
        // Left on disk for a person to look at; no assertion reads it.
        Raylib.ExportImage(image, Screenshot);

        for (var i = 0; i < Samples.Length; i++)
        {
            var ink = InkBounds.Find(image, i * Row, (i + 1) * Row, InkBounds.Dark);
            var measured = _renderer.MeasureWidth(Samples[i], Size);
            Assert.True(ink.Pixels > 100, $"'{Samples[i]}' drew {ink.Pixels} pixels");
            // Ink is usually a little narrower than the measured width because glyphs have blank
            // space at their sides. For a measured width of 200 the range is 164 to 206.
            Assert.InRange(ink.Width, (0.85f * measured) - 6f, measured + 6f);
            Assert.InRange(ink.Left, 14, 40);
        }
        // Rows 2 and 3 are the simplified and traditional spelling. They could pass the width
        // checks alike, so only the pixel pattern shows that different glyphs were drawn.
        Assert.NotEqual(Band(image, 2), Band(image, 3));
        Raylib.UnloadImage(image);
    }

    [FontFact(SystemFonts.Latin)]
    public void Letters_sit_on_the_baseline_and_fill_their_cap_height()
    {
        var image = Render(200, 100, () => _renderer.Draw("HHH", new Vector2(10, 10), 50f, Color.Black));

        var ink = InkBounds.Find(image, 0, 100, InkBounds.Dark);
        // The text starts at 10 and its baseline lies one rounded ascent below. H has a flat foot
        // and top, so its ink ends at the baseline and its height is the cap height, here between
        // 34 and 38 pixels.
        var baseline = 10 + MathF.Round(_renderer.Layout.Ascent * 50f);
        Assert.InRange(ink.Bottom, baseline - 2, baseline);
        Assert.InRange(ink.Bottom - ink.Top + 1, 0.68f * 50f, 0.76f * 50f);
        Raylib.UnloadImage(image);
    }

    [FontFact(SystemFonts.Chinese)]
    public void Characters_not_prepared_are_added_to_the_glyph_texture_when_first_drawn()
    {
        var image = Render(200, 100, () => _renderer.Draw("龘", new Vector2(10, 10), 50f, Color.Black));

        Assert.True(InkBounds.Find(image, 0, 100, InkBounds.Dark).Pixels > 200);
        // The log entry names the font that had to take in the new character, which shows that it
        // was not there before.
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Debug && e.Message.Contains("DroidSansFallbackFull.ttf"));
        Raylib.UnloadImage(image);
    }

    [FontFact(SystemFonts.Chinese)]
    public void Text_drawn_before_a_rebuild_in_the_same_frame_survives_it()
    {
        var withRebuild = Render(300, 100, () =>
        {
            _renderer.Draw("石油", new Vector2(10, 10), 40f, Color.Black);
            // This character is new to the renderer, so the glyph texture changes between two
            // draws of one frame. Raylib queues quads and sends them later, so the first text may
            // still be waiting with the old texture at that point.
            _renderer.Draw("鼎", new Vector2(200, 10), 40f, Color.Black);
        });
        // Drawn alone by a renderer that has built the same glyphs so far, so both draw from the same texture.
        using var fresh = new TextRenderer(_renderer.Layout, _log);
        var alone = Render(300, 100, () => fresh.Draw("石油", new Vector2(10, 10), 40f, Color.Black));

        // Only the first 150 columns are compared. They hold the shared text and leave out the
        // second character, drawn at 200.
        Assert.Equal(Pixels(alone, 0, 100), Pixels(withRebuild, 0, 100));
        Raylib.UnloadImage(withRebuild);
        Raylib.UnloadImage(alone);
    }

    [Fact]
    public void Without_font_files_Latin_is_drawn_with_the_built_in_font()
    {
        var empty = Directory.CreateTempSubdirectory("gusher-no-fonts-").FullName;
        // The same empty folder serves as override and system folder, which keeps installed fonts
        // out of this test.
        var catalog = FontCatalog.Discover(empty, [empty], _log);
        using var renderer = new TextRenderer(new TextLayoutEngine(catalog.Faces, _log), _log);

        var image = Render(300, 100, () =>
        {
            renderer.Draw("Oil", new Vector2(10, 10), 30f, Color.Black);
            renderer.Draw("سعر 石油", new Vector2(10, 50), 30f, Color.Black);
        });

        Assert.InRange(InkBounds.Find(image, 0, 50, InkBounds.Dark).Width, 30, renderer.MeasureWidth("Oil", 30f) + 4);
        // The built-in font lacks these scripts, but the line must still leave visible marks
        // rather than nothing.
        Assert.True(InkBounds.Find(image, 50, 100, InkBounds.Dark).Pixels > 0);
        Raylib.UnloadImage(image);
        Directory.Delete(empty);
    }

    [FontFact(SystemFonts.Latin)]
    public void Outline_copies_surround_the_text()
    {
        // Red outline and black text can be told apart by colour, because Dark rejects red.
        var style = TextStyle.Default with { OutlineWidth = 3f, OutlineColor = Color.Red };
        var image = Render(200, 100, () => _renderer.Draw("I", new Vector2(50, 10), 60f, Color.Black, style));

        var text = InkBounds.Find(image, 0, 100, InkBounds.Dark);
        var outline = InkBounds.Find(image, 0, 100, c => c.R > 200 && c.G < 80);
        // The width is 3, with one pixel either way for rounding and soft edges.
        Assert.InRange(text.Left - outline.Left, 2, 4);
        Assert.InRange(outline.Right - text.Right, 2, 4);
        Assert.InRange(outline.Bottom - text.Bottom, 2, 4);
        Raylib.UnloadImage(image);
    }

    [FontTheory(SystemFonts.Latin, SystemFonts.Arabic)]
    [InlineData("Sell the oil before the price drops", 20.3f, 10.6f, 1.4f)]
    [InlineData("Sell the oil\nbefore the price drops", 20f, 10f, 2f)]
    [InlineData("بيع النفط قبل أن ينخفض السعر", 20.7f, 10.2f, 3.2f)]
    public void An_outline_drawn_one_quad_a_glyph_covers_what_eight_copies_cover(string text, float x, float y, float width)
    {
        var style = TextStyle.Default with { OutlineWidth = width, OutlineColor = new Color(200, 30, 30, 255) };
        // Zero makes the renderer use one quad a glyph and int.MaxValue the eight copies, whatever
        // the text. It must be set before Render, which draws at once.
        _renderer.OutlineQuadsFrom = 0;
        var quads = Render(460, 120, () => _renderer.Draw(text, new Vector2(x, y), 30f, Color.White, style));
        _renderer.OutlineQuadsFrom = int.MaxValue;
        var copies = Render(460, 120, () => _renderer.Draw(text, new Vector2(x, y), 30f, Color.White, style));

        var outline = 0;
        for (var py = 0; py < 120; py++)
        {
            for (var px = 0; px < 460; px++)
            {
                var (a, b) = (Raylib.GetImageColor(quads, px, py), Raylib.GetImageColor(copies, px, py));
                // Two colour levels of difference are accepted for each channel, since the two
                // ways blend differently and may round differently.
                Assert.True(Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2, $"({px}, {py}): {a} against {b}");
                // Text and background are both white, so a low green value marks the outline. The
                // count stops two blank pictures from passing as equal.
                if (b.G < 100) outline++;
            }
        }
        Assert.True(outline > 500, $"only {outline} outline pixels");
        Raylib.UnloadImage(quads);
        Raylib.UnloadImage(copies);
    }

    [FontTheory(SystemFonts.Latin)]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom)]
    public void Text_aligns_in_a_box(HorizontalAlignment horizontal, VerticalAlignment vertical)
    {
        var box = new Rectangle(20, 20, 300, 120);
        var style = TextStyle.Default with { Horizontal = horizontal, Vertical = vertical };
        var size = _renderer.Measure("Oil", 30f);
        var image = Render(340, 160, () => _renderer.DrawInBox("Oil", box, 30f, Color.Black, style));

        var ink = InkBounds.Find(image, 0, 160, InkBounds.Dark);
        var expected = TextAlignment.TopLeftInBox(size, box, horizontal, vertical);
        // Glyphs have some blank space on their left, so ink may start up to 5 pixels after the
        // corner. Vertically it only has to lie within the measured block.
        Assert.InRange(ink.Left, expected.X, expected.X + 5);
        Assert.InRange(ink.Top, expected.Y, expected.Y + size.Y);
        Assert.InRange(ink.Bottom, expected.Y, expected.Y + size.Y);
        Raylib.UnloadImage(image);
    }

    /// <summary>
    /// Returns an image that the caller must unload. The action has to draw before it returns,
    /// because only what happens between begin and end reaches the texture.
    /// </summary>
    private static Image Render(int width, int height, Action draw)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.White);
        draw();
        // Ending the mode sends the queued quads to the texture, so it has to come before the
        // pixels are read back.
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        // OpenGL stores a render texture from the bottom row up, so without this flip row 0 would
        // be the bottom of the picture.
        Raylib.ImageFlipVertical(ref image);
        Raylib.UnloadRenderTexture(target);
        return image;
    }

    private static string Band(Image image, int row) => Pixels(image, row * Row, (row + 1) * Row, width: 300);

    /// <summary>
    /// Each pixel becomes dark or not, so two pictures compare as plain strings and slight shade
    /// differences on one side of the threshold do not count. Only columns left of the width are
    /// read.
    /// </summary>
    private static string Pixels(Image image, int top, int bottom, int width = 150)
    {
        var pixels = new System.Text.StringBuilder();
        for (var y = top; y < bottom; y++)
            for (var x = 0; x < width; x++)
                pixels.Append(InkBounds.Dark(Raylib.GetImageColor(image, x, y)) ? '#' : '.');
        return pixels.ToString();
    }
}
