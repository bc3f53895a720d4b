using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Text;

/// <summary>
/// The glyph texture of one font: only the codepoints asked for, rasterized at a size that stays crisp
/// when scaled down, and rebuilt when new codepoints are wanted. Needs an open window.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    private readonly IFontFace _face;
    private readonly ILog _log;
    private readonly HashSet<int> _wanted = new();
    private readonly Dictionary<int, int> _index = new();
    private Rectangle[] _recs = [];
    private GlyphInfo[] _glyphs = [];
    private Font _font;
    private bool _ownsFont;
    private bool _dirty;
    private bool _failed;

    public FontAtlas(IFontFace face, int emPixels, ILog log)
    {
        _face = face;
        _log = log;
        var lineEms = face.AscentEm + face.DescentEm;
        LoadSize = Math.Max(1, (int)MathF.Round(emPixels * lineEms));
        PixelsPerEm = LoadSize / lineEms;
        BaselinePixels = MathF.Floor(LoadSize * face.AscentEm / lineEms);
    }

    /// <summary>The pixel height the font file is rasterized at: its ascent plus descent at <c>emPixels</c> per em.</summary>
    public int LoadSize { get; }

    /// <summary>Distance from a glyph cell's top to the baseline, in atlas pixels.</summary>
    public float BaselinePixels { get; private set; }

    public Texture2D Texture => _font.Texture;

    public int GlyphPadding => _font.GlyphPadding;

    /// <summary>Atlas pixels per em.</summary>
    public float PixelsPerEm { get; private set; }

    public void Want(int codepoint)
    {
        if (_face.Covers(codepoint) && _wanted.Add(codepoint)) _dirty = true;
    }

    /// <summary>Rebuilds the texture if codepoints were wanted since the last build.</summary>
    public void Refresh()
    {
        if (!_dirty || _failed) return;
        _dirty = false;
        // Glyphs already queued this frame still point at the old texture: draw them before it goes.
        Rlgl.DrawRenderBatchActive();
        Unload();
        if (_face is TrueTypeFace file) Load(file);
        else UseBuiltIn();
        IndexGlyphs();
    }

    public bool TryGet(int codepoint, out Rectangle source, out GlyphInfo glyph)
    {
        if (_index.TryGetValue(codepoint, out var i))
        {
            source = _recs[i];
            glyph = _glyphs[i];
            return true;
        }
        source = default;
        glyph = default;
        return false;
    }

    public void Dispose() => Unload();

    private void Load(TrueTypeFace file)
    {
        var codepoints = _wanted.Order().ToArray();
        var font = Raylib.LoadFontEx(file.Path, LoadSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            _log.Warning($"The window library could not load {file.Path}; its characters are left out");
            _font = default;
            _failed = true;
            return;
        }
        ReleaseGlyphImages(font);
        _font = font;
        _ownsFont = true;
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        _log.Debug($"Built the glyph texture of {file.Name} for {codepoints.Length} characters ({_font.Texture.Width}x{_font.Texture.Height})");
    }

    // Drawing reads only the texture and the glyph metrics; the window library's copy of every glyph's pixels in main
    // memory (megabytes for the Chinese faces) is let go once the texture holds them.
    private static unsafe void ReleaseGlyphImages(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    // The built-in font's cells are one em tall with the baseline a fifth above their bottom.
    private void UseBuiltIn()
    {
        _font = Raylib.GetFontDefault();
        PixelsPerEm = _font.BaseSize;
        BaselinePixels = _font.BaseSize * 0.8f;
    }

    private unsafe void IndexGlyphs()
    {
        _index.Clear();
        var count = _font.GlyphCount;
        _recs = new Rectangle[count];
        _glyphs = new GlyphInfo[count];
        for (var i = 0; i < count; i++)
        {
            _recs[i] = _font.Recs[i];
            _glyphs[i] = _font.Glyphs[i];
            _index.TryAdd(_glyphs[i].Value, i);
        }
    }

    private void Unload()
    {
        if (_ownsFont) Raylib.UnloadFont(_font);
        _ownsFont = false;
        _font = default;
        _index.Clear();
    }
}
