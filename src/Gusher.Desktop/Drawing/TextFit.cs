using System.Numerics;
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Fits a text into its box without ever breaking a word: as it is when it fits across; else wrapped at spaces when
/// the lines fit the box's height, a little smaller step by step while a wrap does not; else as large as fits on one
/// line. Below <see cref="SmallestShare"/> of its size a text rather wraps at spaces past the box's height, and only a
/// word too wide for the box even then makes it smaller still, until that word fits across (texts in scripts without
/// spaces break anywhere). Long translations stay inside their buttons and plates this way, and texts enlarged by the
/// player's reading size stay within what their box and their designed size allow. Answers are kept per text, size
/// and box.
/// </summary>
internal sealed class TextFit
{
    public const float SmallestShare = 0.55f;

    /// <summary>
    /// How far, in ems, a line may reach past the box and still count as fitting: measuring at the box's own size and
    /// drawing at the canvas's scale differ by rounding, which must neither wrap nor break a text that fits.
    /// </summary>
    public const float Tolerance = LineBreaker.Tolerance;

    private const float Step = 0.92f;

    // An enlarged text steps down more finely: its whole range is the reading scale's.
    private const float EnlargedStep = 0.97f;

    // Lines may reach a little beyond the box's height: boxes are drawn tight around one line of text.
    private const float HeightSlack = 1.2f;
    private const int CacheLimit = 2048;
    private static readonly char[] WordBreaks = [' ', '\n', '\t'];

    private readonly TextLayoutEngine _text;
    private readonly Dictionary<(string, float, float, float, TextDirection, float), (float, float)> _fitted = new();

    public TextFit(TextLayoutEngine text)
    {
        _text = text;
    }

    /// <summary>
    /// The font size to draw at and the wrap width in pixels (0 for none) for a text in a box of the given size, drawn
    /// <paramref name="readingScale"/> times larger than designed (<paramref name="fontSize"/> includes it). A text
    /// enlarged so may take the box's room and no more than the designed text takes, so it is made smaller where the box
    /// is tight, down to the designed size.
    /// </summary>
    public (float Size, float Wrap) Fit(string text, float fontSize, float width, float height, TextDirection direction, float readingScale = 1f)
    {
        var key = (text, fontSize, width, height, direction, readingScale);
        if (_fitted.TryGetValue(key, out var known)) return known;
        var fitted = readingScale > 1f ? ComputeEnlarged(text, fontSize, width, height, direction, readingScale) : Compute(text, fontSize, width, height, direction);
        if (_fitted.Count >= CacheLimit) _fitted.Clear();
        _fitted[key] = fitted;
        return fitted;
    }

    /// <summary>Whether a text drawn <paramref name="readingScale"/> times its designed size, fitted as <see cref="Fit"/> fits it, takes no more room than its box or than the designed text.</summary>
    public bool StaysInside(string text, float fontSize, float width, float height, TextDirection direction, float readingScale)
    {
        var (size, wrap) = Fit(text, fontSize, width, height, direction, readingScale);
        return Within(text, size, wrap, width, height, direction, Room(text, fontSize / readingScale, width, height, direction));
    }

    private (float, float) ComputeEnlarged(string text, float fontSize, float width, float height, TextDirection direction, float readingScale)
    {
        var designed = fontSize / readingScale;
        var room = Room(text, designed, width, height, direction);
        for (var size = fontSize; size > designed; size *= EnlargedStep)
        {
            var (fitted, wrap) = Compute(text, size, width, height, direction);
            if (Within(text, fitted, wrap, width, height, direction, room)) return (fitted, wrap);
        }
        return Compute(text, designed, width, height, direction);
    }

    // The room a text may take: its box, or what the designed text takes where that is more.
    private Vector2 Room(string text, float designed, float width, float height, TextDirection direction)
    {
        var (size, wrap) = Compute(text, designed, width, height, direction);
        var drawn = _text.Measure(text, size, wrap, direction);
        return new Vector2(MathF.Max(width + (Tolerance * size), drawn.X), MathF.Max(height * HeightSlack, drawn.Y));
    }

    private bool Within(string text, float size, float wrap, float width, float height, TextDirection direction, Vector2 room)
    {
        var drawn = _text.Measure(text, size, wrap, direction);
        return drawn.X <= MathF.Max(room.X, width + (Tolerance * size)) && drawn.Y <= room.Y;
    }

    private (float, float) Compute(string text, float fontSize, float width, float height, TextDirection direction)
    {
        if (width < 1f || fontSize <= 0f) return (fontSize, 0f);
        var across = _text.Measure(text, fontSize, 0f, direction).X;
        if (across <= width + (Tolerance * fontSize)) return (fontSize, 0f);

        // Text widths grow in proportion to the size, so the size that fits one line is known at once.
        var oneLine = fontSize * width / across;
        var smallest = fontSize * SmallestShare;
        for (var size = fontSize; size > oneLine && size >= smallest; size *= Step)
        {
            if (Wraps(text, size, width, height, direction)) return (size, width);
        }
        if (oneLine >= smallest) return (oneLine, 0f);
        if (WidestWord(text, smallest, direction) <= width + (Tolerance * smallest)) return (smallest, width);

        var wordSize = smallest * width / WidestWord(text, smallest, direction);
        return _text.Measure(text, wordSize, 0f, direction).X <= width + (Tolerance * wordSize) ? (wordSize, 0f) : (wordSize, width);
    }

    private bool Wraps(string text, float size, float width, float height, TextDirection direction)
    {
        var slack = Tolerance * size;
        if (WidestWord(text, size, direction) > width + slack) return false;
        var wrapped = _text.Measure(text, size, width, direction);
        return wrapped.X <= width + slack && wrapped.Y <= height * HeightSlack;
    }

    // The widest run between spaces that may not be broken; texts that break anywhere have none.
    private float WidestWord(string text, float size, TextDirection direction)
    {
        var widest = 0f;
        foreach (var word in text.Split(WordBreaks, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!BreaksAnywhere(word)) widest = MathF.Max(widest, _text.Measure(word, size, 0f, direction).X);
        }
        return widest;
    }

    // Chinese and Japanese run without spaces and wrap between any two characters.
    private static bool BreaksAnywhere(string word)
    {
        foreach (var c in word)
        {
            if (c >= '\u2E80' && c <= '\uFFEF') return true;
        }
        return false;
    }
}
