/*
 * Shape classifies each UTF-16 unit into an array parallel to the text, then walks the text once
 * and chooses each letter's form from the types of its nearest neighbours, looking past
 * transparent marks. The types are read from the input and not from the output, so letters already
 * replaced do not disturb later decisions. The result can be shorter than the input, because a
 * lam-alef pair becomes one character. Forms that the availability test refuses fall back to the
 * plain letter.
 */
using System.Text;

namespace Gusher.Desktop.Text;

/// <summary>
/// Joins Arabic letters by replacing each with its contextual presentation form (isolated, initial,
/// medial, final) and lam followed by alef with their ligature. The text stays in logical order.
/// </summary>
public sealed class ArabicShaper
{
    private const int Lam = 0x0644;

    private readonly Func<int, bool> _isAvailable;

    /// <param name="isAvailable">Whether a presentation form can be drawn; a letter whose form cannot stays as it is.</param>
    public ArabicShaper(Func<int, bool>? isAvailable = null)
    {
        _isAvailable = isAvailable ?? (_ => true);
    }

    /// <summary>Whether a text holds anything this shaper changes.</summary>
    public static bool NeedsShaping(string text)
    {
        // Presentation forms lie outside this range, so text that holds only already shaped
        // letters is returned as it is.
        foreach (var c in text)
            if (c is >= '\u0600' and <= '\u06FF') return true;
        return false;
    }

    public string Shape(string text)
    {
        if (!NeedsShaping(text)) return text;
        var types = new JoiningType[text.Length];
        // Surrogate halves come out NonJoining and have no table entry, so both halves of a pair
        // pass through unchanged.
        for (var i = 0; i < text.Length; i++) types[i] = ArabicLetterForms.TypeOf(text[i]);

        var shaped = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (types[i] is JoiningType.NonJoining or JoiningType.Transparent or JoiningType.JoinCausing)
            {
                // Form matters here for a non-joining letter in the table, such as hamza 0x0621,
                // which becomes 0xFE80; other characters come back as themselves.
                shaped.Append(types[i] == JoiningType.NonJoining ? (char)Form(c, false, false) : c);
                continue;
            }
            var joinsPrevious = JoinsToPrevious(types, i);
            var next = NextNonTransparent(types, i);
            if (c == Lam && next >= 0 && TryLigature(text[next], joinsPrevious, out var ligature))
            {
                shaped.Append((char)ligature);
                // Marks that stood between lam and alef follow the ligature; the jump to next
                // would otherwise drop them.
                AppendMarks(text, shaped, i + 1, next);
                // The loop's own increment then steps past the alef. The letter after it looks
                // back at the alef's type, which is RightJoining, and so does not join to the
                // ligature.
                i = next;
                continue;
            }
            var joinsNext = types[i] == JoiningType.DualJoining && next >= 0 && AcceptsPrevious(types[next]);
            shaped.Append((char)Form(c, joinsPrevious, joinsNext));
        }
        return shaped.ToString();
    }

    private bool TryLigature(char alef, bool joinsPrevious, out int ligature)
    {
        ligature = ArabicLetterForms.LamAlefLigature(alef, joinsPrevious);
        return ligature != 0 && _isAvailable(ligature);
    }

    private int Form(char letter, bool joinsPrevious, bool joinsNext)
    {
        var form = (joinsPrevious, joinsNext) switch
        {
            (true, true) => ArabicForm.Medial,
            (true, false) => ArabicForm.Final,
            (false, true) => ArabicForm.Initial,
            _ => ArabicForm.Isolated,
        };
        var shaped = ArabicLetterForms.FormOf(letter, form);
        return shaped != 0 && _isAvailable(shaped) ? shaped : letter;
    }

    private static bool JoinsToPrevious(JoiningType[] types, int index)
    {
        if (types[index] is not (JoiningType.DualJoining or JoiningType.RightJoining)) return false;
        for (var i = index - 1; i >= 0; i--)
        {
            if (types[i] == JoiningType.Transparent) continue;
            // A right-joining letter does not connect onward: in beh, alef, beh the first is
            // initial, the alef final and the last beh isolated.
            return types[i] is JoiningType.DualJoining or JoiningType.JoinCausing;
        }
        return false;
    }

    private static int NextNonTransparent(JoiningType[] types, int index)
    {
        for (var i = index + 1; i < types.Length; i++)
            if (types[i] != JoiningType.Transparent) return i;
        return -1;
    }

    private static bool AcceptsPrevious(JoiningType type) =>
        type is JoiningType.DualJoining or JoiningType.RightJoining or JoiningType.JoinCausing;

    private static void AppendMarks(string text, StringBuilder shaped, int from, int to)
    {
        for (var i = from; i < to; i++) shaped.Append(text[i]);
    }
}
