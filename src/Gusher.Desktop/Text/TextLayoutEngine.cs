using System.Globalization;
using System.Numerics;
using System.Text;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Text;

/// <summary>
/// Lays text out from font metrics alone, with no window: Arabic joining, per-character font choice,
/// right-to-left runs, lines split on '\n' and optional wrapping. Layouts are in ems and cached.
/// Also the measurer the engine's UI asks for preferred widths, so measuring and drawing agree.
/// </summary>
public sealed class TextLayoutEngine : ITextMeasurer
{
    private const int CacheLimit = 4096;
    private const int Replacement = '?';

    private readonly FontChooser _chooser;
    private readonly ArabicShaper _shaper;
    private readonly ILog? _log;
    private readonly Dictionary<(string, float, TextDirection), TextBlock> _cache = new();
    private readonly HashSet<int> _reportedMissing = new();

    public TextLayoutEngine(IReadOnlyList<IFontFace> faces, ILog? log = null)
    {
        if (faces.Count == 0) throw new ArgumentException("At least one font is needed.", nameof(faces));
        Faces = faces;
        _log = log;
        _chooser = new FontChooser(faces);
        _shaper = new ArabicShaper(c => _chooser.FaceFor(c) >= 0);
        var primary = faces[0];
        Ascent = primary.AscentEm;
        LineHeight = primary.AscentEm + primary.DescentEm + primary.LineGapEm;
    }

    public IReadOnlyList<IFontFace> Faces { get; }

    /// <summary>Baseline distance from the top of a line, in ems (from the first font, so all languages share line boxes).</summary>
    public float Ascent { get; }

    public float LineHeight { get; }

    /// <param name="text">The text; '\n' starts a new line.</param>
    /// <param name="wrapWidth">The widest a line may be, in ems; 0 or less for no wrapping.</param>
    /// <param name="direction">The base direction of every paragraph.</param>
    public TextBlock Layout(string text, float wrapWidth = 0f, TextDirection direction = TextDirection.Auto)
    {
        var key = (text, wrapWidth > 0f ? wrapWidth : 0f, direction);
        lock (_cache)
        {
            if (_cache.TryGetValue(key, out var cached)) return cached;
            var block = Build(text, key.Item2, direction);
            if (_cache.Count >= CacheLimit) _cache.Clear();
            _cache[key] = block;
            return block;
        }
    }

    /// <summary>The size in pixels of a text drawn at <paramref name="fontSize"/> pixels per em.</summary>
    public Vector2 Measure(string text, float fontSize, float wrapWidth = 0f, TextDirection direction = TextDirection.Auto) =>
        Layout(text, fontSize > 0f ? wrapWidth / fontSize : 0f, direction).SizeAt(fontSize);

    public float MeasureWidth(string text, float fontSize) => Measure(text, fontSize).X;

    /// <summary>The index in <see cref="Faces"/> of the font that draws a codepoint, or -1 when none has it.</summary>
    public int FaceFor(int codepoint) => _chooser.FaceFor(codepoint);

    /// <summary>Every (font, codepoint) pair drawing these texts needs, after joining.</summary>
    public IEnumerable<(int FaceIndex, int Codepoint)> GlyphsNeeded(string text)
    {
        foreach (var line in Layout(text).Lines)
            foreach (var glyph in line.Glyphs)
                yield return (glyph.FaceIndex, glyph.Codepoint);
    }

    private TextBlock Build(string text, float wrapWidth, TextDirection direction)
    {
        if (text.Length == 0) return new TextBlock([], LineHeight, Ascent);
        if (!text.IsNormalized(NormalizationForm.FormC)) text = text.Normalize(NormalizationForm.FormC);
        var lines = new List<TextLine>();
        foreach (var paragraph in text.Split('\n')) AddParagraph(paragraph, wrapWidth, direction, lines);
        return new TextBlock(lines, LineHeight, Ascent);
    }

    private void AddParagraph(string paragraph, float wrapWidth, TextDirection requested, List<TextLine> lines)
    {
        var codepoints = new List<int>();
        foreach (var rune in _shaper.Shape(paragraph).EnumerateRunes())
            if (!IsIgnorable(rune.Value)) codepoints.Add(rune.Value == '\t' ? ' ' : rune.Value);
        var direction = BidiLayout.ResolveDirection(codepoints, requested);
        var faces = new int[codepoints.Count];
        var advances = new float[codepoints.Count];
        ChooseFaces(codepoints, faces, advances);

        var ranges = wrapWidth > 0f ? LineBreaker.Break(codepoints, advances, wrapWidth) : [(0, codepoints.Count)];
        foreach (var (start, end) in ranges)
        {
            var last = end;
            if (ranges.Count > 1)
                while (last > start && LineBreaker.IsSpace(codepoints[last - 1])) last--;
            lines.Add(PlaceLine(codepoints, faces, advances, start, last, direction));
        }
    }

    private void ChooseFaces(List<int> codepoints, int[] faces, float[] advances)
    {
        var baseFace = -1;
        for (var i = 0; i < codepoints.Count; i++)
        {
            var mark = IsMark(codepoints[i]);
            var face = mark ? _chooser.FaceFor(codepoints[i], baseFace) : _chooser.FaceFor(codepoints[i]);
            if (face < 0)
            {
                ReportMissing(codepoints[i]);
                codepoints[i] = Replacement;
                face = Math.Max(0, _chooser.FaceFor(Replacement));
                mark = false;
            }
            faces[i] = face;
            advances[i] = mark ? 0f : Faces[face].AdvanceEm(codepoints[i]);
            if (!mark) baseFace = face;
        }
    }

    private static TextLine PlaceLine(List<int> codepoints, int[] faces, float[] advances, int start, int end, TextDirection direction)
    {
        var slice = codepoints.GetRange(start, end - start);
        var glyphs = new List<PlacedGlyph>(slice.Count);
        var x = 0f;
        var baseX = 0f;
        var baseAdvance = 0f;
        foreach (var character in BidiLayout.Reorder(slice, direction))
        {
            var i = start + character.LogicalIndex;
            if (IsMark(character.Codepoint))
            {
                glyphs.Add(new PlacedGlyph(faces[i], character.Codepoint, baseX + (baseAdvance / 2f), 0f, true));
                continue;
            }
            glyphs.Add(new PlacedGlyph(faces[i], character.Codepoint, x, advances[i], false));
            baseX = x;
            baseAdvance = advances[i];
            x += advances[i];
        }
        return new TextLine(glyphs, x, direction);
    }

    private void ReportMissing(int codepoint)
    {
        lock (_reportedMissing)
        {
            if (_reportedMissing.Add(codepoint))
                _log?.Debug($"No font has U+{codepoint:X4}; drawing '?' instead");
        }
    }

    private static bool IsMark(int c) =>
        c <= 0xFFFF && CharUnicodeInfo.GetUnicodeCategory((char)c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static bool IsIgnorable(int c)
    {
        if (c == '\t') return false;
        if (c > 0xFFFF) return false;
        return CharUnicodeInfo.GetUnicodeCategory((char)c) is UnicodeCategory.Control or UnicodeCategory.Format;
    }
}
