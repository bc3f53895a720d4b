namespace Gusher.Desktop.Text;

/// <summary>
/// Greedy line wrapping in logical order: breaks after spaces, between Chinese characters (never
/// before closing or after opening punctuation), and inside a word only when the word alone is too wide.
/// </summary>
public static class LineBreaker
{
    /// <summary>How far, in ems, a line may reach past the width and still count as fitting (rounding, not room).</summary>
    public const float Tolerance = 0.002f;

    private const string NoBreakBefore = "，。、．：；！？）」』】〕〉》〗’”…‥ー々・,.:;!?)]}%";
    private const string NoBreakAfter = "（「『【〔〈《〖‘“([{$";

    /// <summary>The lines as [start, end) ranges of the codepoints; spaces where a line breaks belong to no line.</summary>
    public static IReadOnlyList<(int Start, int End)> Break(IReadOnlyList<int> codepoints, IReadOnlyList<float> advances, float maxWidth)
    {
        var lines = new List<(int, int)>();
        var start = 0;
        var width = 0f;
        var breakEnd = -1;
        var breakNext = -1;
        var i = 0;
        while (i < codepoints.Count)
        {
            if (IsSpace(codepoints[i]))
            {
                breakEnd = i;
                while (i < codepoints.Count && IsSpace(codepoints[i])) width += advances[i++];
                breakNext = i;
                continue;
            }
            if (i > start && IsCjkBreak(codepoints[i - 1], codepoints[i]))
            {
                breakEnd = i;
                breakNext = i;
            }
            if (i > start && advances[i] > 0 && width + advances[i] > maxWidth + Tolerance)
            {
                var wrapAt = breakEnd > start ? breakEnd : i;
                var next = breakEnd > start ? breakNext : i;
                lines.Add((start, wrapAt));
                start = next;
                width = Sum(advances, start, i);
                breakEnd = -1;
                continue;
            }
            width += advances[i++];
        }
        lines.Add((start, codepoints.Count));
        return lines;
    }

    public static bool IsSpace(int c) => c is ' ' or '\u3000' or '\t';

    public static bool IsCjk(int c) =>
        c is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    private static bool IsCjkBreak(int before, int after) =>
        (IsCjk(before) || IsCjk(after))
        && !NoBreakBefore.Contains((char)after)
        && !NoBreakAfter.Contains((char)before);

    private static float Sum(IReadOnlyList<float> advances, int from, int to)
    {
        var sum = 0f;
        for (var k = from; k < to; k++) sum += advances[k];
        return sum;
    }
}
