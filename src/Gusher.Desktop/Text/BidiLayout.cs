/*
 * Reorder is the way through: it settles the paragraph direction, reduces each character to a
 * left-to-right, right-to-left or number category, and turns the categories into levels, where odd
 * means right to left. It then groups characters with their marks into clusters, reverses runs of
 * clusters by level, and flattens them into display order. Categories and levels stay in logical
 * order throughout; only the cluster list is rearranged. The input is one line of whole
 * codepoints, not UTF-16 units.
 */
using System.Globalization;
using System.Text;

namespace Gusher.Desktop.Text;

/// <summary>
/// A small bidirectional reordering for one line: Arabic runs read right to left, Latin and number runs
/// left to right, neutrals between two runs of one direction take it and otherwise follow the paragraph.
/// Numbers keep their separators and terminators ("1,000", "5%", "$20"); marks stay after their base
/// letter; brackets are mirrored in right-to-left runs.
/// </summary>
public static class BidiLayout
{
    /// <summary>
    /// Each pair is listed both ways, because the lookup starts from whichever bracket is found.
    /// </summary>
    private static readonly Dictionary<int, int> Mirrors = new()
    {
        ['('] = ')', [')'] = '(', ['['] = ']', [']'] = '[', ['{'] = '}', ['}'] = '{', ['<'] = '>', ['>'] = '<',
        ['«'] = '»', ['»'] = '«', ['‹'] = '›', ['›'] = '‹', ['（'] = '）', ['）'] = '（',
    };

    /// <summary>The direction a paragraph is laid out in: the requested one, or by its first strong character.</summary>
    public static TextDirection ResolveDirection(IReadOnlyList<int> codepoints, TextDirection requested)
    {
        if (requested != TextDirection.Auto) return requested;
        // Digits, marks and punctuation outside the right-to-left blocks do not decide, so a line
        // such as "123" ends up left to right.
        foreach (var c in codepoints)
        {
            var category = Categorize(c);
            if (category == BidiCategory.LeftToRight) return TextDirection.LeftToRight;
            if (category == BidiCategory.RightToLeft) return TextDirection.RightToLeft;
        }
        return TextDirection.LeftToRight;
    }

    /// <summary>
    /// The order of the tests is part of the result: marks, digits and number punctuation of Arabic
    /// lie inside the right-to-left blocks and must be recognized before the block test claims
    /// them.
    /// </summary>
    public static BidiCategory Categorize(int c)
    {
        // Letters above the 16-bit range count as left-to-right whatever their script, since the
        // block test below does not cover them.
        if (c > 0xFFFF) return Rune.IsLetter(new Rune(c)) ? BidiCategory.LeftToRight : BidiCategory.Neutral;
        var category = CharUnicodeInfo.GetUnicodeCategory((char)c);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return BidiCategory.Mark;
        if (category == UnicodeCategory.DecimalDigitNumber) return BidiCategory.Number;
        if (c is ',' or '.' or ':' or '/' or '+' or '-' or '\u00A0' or '\u060C' or '\u066B' or '\u066C') return BidiCategory.NumberSeparator;
        if (c is '#' or '%' or '°' or '‰' or '\u066A' || category == UnicodeCategory.CurrencySymbol) return BidiCategory.NumberTerminator;
        // Punctuation in these blocks, such as the Arabic question mark, counts as right-to-left;
        // only spaces and format characters stay neutral.
        if (IsRightToLeftBlock(c))
            return category is UnicodeCategory.SpaceSeparator or UnicodeCategory.Format ? BidiCategory.Neutral : BidiCategory.RightToLeft;
        return category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
            ? BidiCategory.LeftToRight
            : BidiCategory.Neutral;
    }

    /// <summary>The characters of one line in display order, left to right.</summary>
    public static IReadOnlyList<VisualCharacter> Reorder(IReadOnlyList<int> codepoints, TextDirection direction)
    {
        var rightToLeft = ResolveDirection(codepoints, direction) == TextDirection.RightToLeft;
        var categories = ResolveCategories(codepoints, rightToLeft);
        var levels = Levels(categories, rightToLeft);
        var clusters = Clusters(codepoints);
        ReverseRuns(clusters, levels);

        var visual = new List<VisualCharacter>(codepoints.Count);
        foreach (var (start, end) in clusters)
        {
            // The base character's level decides for its whole cluster. Brackets are swapped only
            // at odd levels, and the index passed on is the logical one.
            var odd = (levels[start] & 1) == 1;
            for (var i = start; i < end; i++)
            {
                var c = codepoints[i];
                visual.Add(new VisualCharacter(i, odd && Mirrors.TryGetValue(c, out var mirrored) ? mirrored : c, odd));
            }
        }
        return visual;
    }

    /// <summary>
    /// The upper ranges hold presentation forms, so letters that ArabicShaper has replaced still
    /// count as right-to-left.
    /// </summary>
    private static bool IsRightToLeftBlock(int c) =>
        c is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFE;

    // Reduces every character to LeftToRight, RightToLeft or Number.
    private static BidiCategory[] ResolveCategories(IReadOnlyList<int> codepoints, bool rightToLeft)
    {
        var categories = new BidiCategory[codepoints.Count];
        for (var i = 0; i < categories.Length; i++)
        {
            var category = Categorize(codepoints[i]);
            // The previous entry is already filled in, so a chain of marks inherits its base's
            // category; a mark that opens the line has no base and becomes neutral.
            categories[i] = category == BidiCategory.Mark ? (i > 0 ? categories[i - 1] : BidiCategory.Neutral) : category;
        }
        // The order matters. Separators and terminators can only join digits that are still
        // Number, so both steps precede the one that turns numbers into Latin; neutrals come last
        // because they need the final runs on both sides.
        JoinSeparatorsInsideNumbers(categories);
        JoinTerminatorsToNumbers(categories);
        NumbersAfterLatinAreLatin(categories);
        ResolveNeutrals(categories, rightToLeft);
        return categories;
    }

    private static void JoinSeparatorsInsideNumbers(BidiCategory[] categories)
    {
        // The first and last characters cannot stand between two digits. "1,000" becomes one
        // number, but in "1, 2" and "1,,2" the separators stay as they are and are later resolved
        // like neutrals.
        for (var i = 1; i < categories.Length - 1; i++)
        {
            if (categories[i] == BidiCategory.NumberSeparator
                && categories[i - 1] == BidiCategory.Number
                && categories[i + 1] == BidiCategory.Number)
                categories[i] = BidiCategory.Number;
        }
    }

    private static void JoinTerminatorsToNumbers(BidiCategory[] categories)
    {
        var i = 0;
        while (i < categories.Length)
        {
            if (categories[i] != BidiCategory.NumberTerminator)
            {
                i++;
                continue;
            }
            var end = i;
            while (end < categories.Length && categories[end] == BidiCategory.NumberTerminator) end++;
            // The whole run of terminators is decided at once, so both signs in "5%%" join the
            // number, while a "%" with no number beside it becomes neutral.
            var touchesNumber = (i > 0 && categories[i - 1] == BidiCategory.Number)
                || (end < categories.Length && categories[end] == BidiCategory.Number);
            for (var k = i; k < end; k++) categories[k] = touchesNumber ? BidiCategory.Number : BidiCategory.Neutral;
            i = end;
        }
    }

    // "Oil 42" inside Arabic stays one left-to-right run.
    private static void NumbersAfterLatinAreLatin(BidiCategory[] categories)
    {
        // Starts as Neutral so that a number before any letter stays a Number.
        var lastStrong = BidiCategory.Neutral;
        for (var i = 0; i < categories.Length; i++)
        {
            if (categories[i] is BidiCategory.LeftToRight or BidiCategory.RightToLeft) lastStrong = categories[i];
            else if (categories[i] == BidiCategory.Number && lastStrong == BidiCategory.LeftToRight) categories[i] = BidiCategory.LeftToRight;
        }
    }

    private static void ResolveNeutrals(BidiCategory[] categories, bool rightToLeft)
    {
        var paragraph = rightToLeft ? BidiCategory.RightToLeft : BidiCategory.LeftToRight;
        var i = 0;
        while (i < categories.Length)
        {
            if (IsStrong(categories[i]))
            {
                i++;
                continue;
            }
            var end = i;
            while (end < categories.Length && !IsStrong(categories[end])) end++;
            // The edges of the line count as the paragraph's direction.
            var before = i > 0 ? Direction(categories[i - 1], rightToLeft) : paragraph;
            var after = end < categories.Length ? Direction(categories[end], rightToLeft) : paragraph;
            // In a right-to-left paragraph a space between two Latin words becomes left-to-right
            // and keeps them in one run; between a Latin and an Arabic word it becomes
            // right-to-left.
            var resolved = before == after ? before : paragraph;
            for (var k = i; k < end; k++) categories[k] = resolved;
            i = end;
        }
    }

    private static bool IsStrong(BidiCategory category) =>
        category is BidiCategory.LeftToRight or BidiCategory.RightToLeft or BidiCategory.Number;

    // Numbers count with the paragraph's own side: they stand for right-to-left context inside Arabic, for left-to-right elsewhere.
    private static BidiCategory Direction(BidiCategory category, bool rightToLeft) =>
        category == BidiCategory.Number
            ? (rightToLeft ? BidiCategory.RightToLeft : BidiCategory.LeftToRight)
            : category;

    /// <summary>
    /// In a right-to-left paragraph, Arabic gets 1 and Latin or numbers get 2, nested inside it. In
    /// a left-to-right paragraph, Arabic gets 1 and everything else 0, so a number there ends an
    /// Arabic run instead of nesting in it.
    /// </summary>
    private static int[] Levels(BidiCategory[] categories, bool rightToLeft)
    {
        var levels = new int[categories.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            var isRight = categories[i] == BidiCategory.RightToLeft;
            levels[i] = rightToLeft ? (isRight ? 1 : 2) : (isRight ? 1 : 0);
        }
        return levels;
    }

    // A base character and the marks after it move as one.
    private static List<(int Start, int End)> Clusters(IReadOnlyList<int> codepoints)
    {
        var clusters = new List<(int, int)>();
        var start = 0;
        // Runs one step past the end so that the last cluster is closed too. An empty line gives
        // no clusters.
        for (var i = 1; i <= codepoints.Count; i++)
        {
            if (i < codepoints.Count && Categorize(codepoints[i]) == BidiCategory.Mark) continue;
            if (i > start) clusters.Add((start, i));
            start = i;
        }
        return clusters;
    }

    /// <summary>
    /// Reverses every stretch at or above a level, from the highest level down to the lowest odd
    /// one. With Arabic letters A B at level 1 and digits 1 2 at level 2, A B 1 2 becomes A B 2 1,
    /// then 1 2 B A: the digits are turned twice and still read left to right.
    /// </summary>
    private static void ReverseRuns(List<(int Start, int End)> clusters, int[] levels)
    {
        // Max throws on an empty list.
        if (clusters.Count == 0) return;
        var highest = clusters.Max(c => levels[c.Start]);
        // With no odd level the bound lies above the highest level, so the loop does not run and
        // the line keeps its order, as for pure Latin text.
        var lowestOdd = clusters.Select(c => levels[c.Start]).Where(l => (l & 1) == 1).DefaultIfEmpty(highest + 1).Min();
        for (var level = highest; level >= lowestOdd; level--)
        {
            var i = 0;
            while (i < clusters.Count)
            {
                // Levels are looked up by a cluster's logical start, which travels with it, so the
                // lookup still holds after earlier reversals.
                if (levels[clusters[i].Start] < level)
                {
                    i++;
                    continue;
                }
                var end = i;
                while (end < clusters.Count && levels[clusters[end].Start] >= level) end++;
                clusters.Reverse(i, end - i);
                i = end;
            }
        }
    }
}
