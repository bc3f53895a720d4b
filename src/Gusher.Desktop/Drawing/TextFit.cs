using Gusher.Desktop.Text;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Fits a text into its box: as it is when it fits across, else wrapped at the box's width when the lines fit its
/// height and no word has to be broken (texts in scripts without spaces break anywhere), else a little smaller, step by step, down to <see cref="SmallestShare"/> of its size. Long translations stay
/// inside their buttons and plates this way. Answers are kept per text, size and box.
/// </summary>
internal sealed class TextFit
{
    public const float SmallestShare = 0.55f;

    private const float Step = 0.92f;

    // Lines may reach a little beyond the box's height: boxes are drawn tight around one line of text.
    private const float HeightSlack = 1.2f;
    private const int CacheLimit = 2048;
    private static readonly char[] WordBreaks = [' ', '\n', '\t'];

    private readonly TextLayoutEngine _text;
    private readonly Dictionary<(string, float, int, int, TextDirection), (float, float)> _fitted = new();

    public TextFit(TextLayoutEngine text)
    {
        _text = text;
    }

    /// <summary>The font size to draw at and the wrap width in pixels (0 for none) for a text in a box of the given size.</summary>
    public (float Size, float Wrap) Fit(string text, float fontSize, float width, float height, TextDirection direction)
    {
        var key = (text, fontSize, (int)MathF.Round(width), (int)MathF.Round(height), direction);
        if (_fitted.TryGetValue(key, out var known)) return known;
        var fitted = Compute(text, fontSize, width, height, direction);
        if (_fitted.Count >= CacheLimit) _fitted.Clear();
        _fitted[key] = fitted;
        return fitted;
    }

    private (float, float) Compute(string text, float fontSize, float width, float height, TextDirection direction)
    {
        if (width < 1f || fontSize <= 0f) return (fontSize, 0f);
        var size = fontSize;
        while (true)
        {
            if (_text.Measure(text, size, 0f, direction).X <= width) return (size, 0f);
            var wrapped = _text.Measure(text, size, width, direction);
            var smaller = size * Step;
            var wraps = wrapped.X <= width && wrapped.Y <= height * HeightSlack && WordsFit(text, size, width, direction);
            if (wraps || smaller < fontSize * SmallestShare) return (size, width);
            size = smaller;
        }
    }

    private bool WordsFit(string text, float size, float width, TextDirection direction)
    {
        foreach (var word in text.Split(WordBreaks, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!BreaksAnywhere(word) && _text.Measure(word, size, 0f, direction).X > width) return false;
        }
        return true;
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
