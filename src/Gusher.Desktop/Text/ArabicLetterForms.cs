/*
 * Answers from one table how a codepoint joins its neighbours and which presentation form draws it
 * in a given contextual shape. Build fills the table once, when the type is initialized, and
 * nothing here writes to it afterwards. TypeOf falls back to Unicode categories for codepoints the
 * table lacks, while FormOf returns 0 for them. LamAlefLigature uses its own switch and not the
 * table. ArabicShaper first asks for the types of a whole text, then picks forms by comparing
 * neighbouring types.
 */
using System.Globalization;

namespace Gusher.Desktop.Text;

/// <summary>The joining type of each Arabic letter and its presentation-form codepoints.</summary>
public static class ArabicLetterForms
{
    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;
    private const int Tatweel = 0x0640;

    /// <summary>
    /// Forms is indexed by the numeric value of ArabicForm (Isolated 0, Final 1, Initial 2, Medial
    /// 3), so the enum's order and the order of these arrays must change together.
    /// </summary>
    private static readonly Dictionary<int, (JoiningType Type, int[] Forms)> Letters = Build();

    /// <summary>The joining type of any codepoint; characters outside the table do not join.</summary>
    public static JoiningType TypeOf(int codepoint)
    {
        if (Letters.TryGetValue(codepoint, out var letter)) return letter.Type;
        // Tested before the category lookup: tatweel is a modifier letter and would come out
        // NonJoining, and the joiner is a format character and would come out Transparent.
        if (codepoint is Tatweel or ZeroWidthJoiner) return JoiningType.JoinCausing;
        // The non-joiner is a format character too; as Transparent it would let the letters on
        // both sides join across it. The range test keeps the cast to char below from cutting off
        // high bits.
        if (codepoint == ZeroWidthNonJoiner || codepoint > 0xFFFF) return JoiningType.NonJoining;
        var category = CharUnicodeInfo.GetUnicodeCategory((char)codepoint);
        return category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format
            ? JoiningType.Transparent
            : JoiningType.NonJoining;
    }

    /// <summary>The presentation form of a letter, or 0 when the letter has no such form.</summary>
    public static int FormOf(int letter, ArabicForm form)
    {
        if (!Letters.TryGetValue(letter, out var entry)) return 0;
        var index = (int)form;
        // A right-joining letter has two forms, so asking for Initial (2) or Medial (3) gives 0
        // instead of running past the array.
        return index < entry.Forms.Length ? entry.Forms[index] : 0;
    }

    /// <summary>The lam-alef ligature for an alef variant after lam, or 0 when the letter is no alef.</summary>
    public static int LamAlefLigature(int alef, bool joinedToPrevious)
    {
        var isolated = alef switch
        {
            0x0622 => 0xFEF5,
            0x0623 => 0xFEF7,
            0x0625 => 0xFEF9,
            0x0627 => 0xFEFB,
            _ => 0,
        };
        if (isolated == 0) return 0;
        // Each final ligature directly follows its isolated one: alef 0x0627 gives 0xFEFB on its
        // own and 0xFEFC after a joining letter.
        return joinedToPrevious ? isolated + 1 : isolated;
    }

    private static Dictionary<int, (JoiningType, int[])> Build()
    {
        var table = new Dictionary<int, (JoiningType, int[])>();
        // Letters whose forms are consecutive in the FE70 block: isolated, final, then initial and medial for dual-joining ones.
        (int Letter, JoiningType Type, int FirstForm)[] consecutive =
        [
            (0x0621, JoiningType.NonJoining, 0xFE80),
            (0x0622, JoiningType.RightJoining, 0xFE81),
            (0x0623, JoiningType.RightJoining, 0xFE83),
            (0x0624, JoiningType.RightJoining, 0xFE85),
            (0x0625, JoiningType.RightJoining, 0xFE87),
            (0x0626, JoiningType.DualJoining, 0xFE89),
            (0x0627, JoiningType.RightJoining, 0xFE8D),
            (0x0628, JoiningType.DualJoining, 0xFE8F),
            (0x0629, JoiningType.RightJoining, 0xFE93),
            (0x062A, JoiningType.DualJoining, 0xFE95),
            (0x062B, JoiningType.DualJoining, 0xFE99),
            (0x062C, JoiningType.DualJoining, 0xFE9D),
            (0x062D, JoiningType.DualJoining, 0xFEA1),
            (0x062E, JoiningType.DualJoining, 0xFEA5),
            (0x062F, JoiningType.RightJoining, 0xFEA9),
            (0x0630, JoiningType.RightJoining, 0xFEAB),
            (0x0631, JoiningType.RightJoining, 0xFEAD),
            (0x0632, JoiningType.RightJoining, 0xFEAF),
            (0x0633, JoiningType.DualJoining, 0xFEB1),
            (0x0634, JoiningType.DualJoining, 0xFEB5),
            (0x0635, JoiningType.DualJoining, 0xFEB9),
            (0x0636, JoiningType.DualJoining, 0xFEBD),
            (0x0637, JoiningType.DualJoining, 0xFEC1),
            (0x0638, JoiningType.DualJoining, 0xFEC5),
            (0x0639, JoiningType.DualJoining, 0xFEC9),
            (0x063A, JoiningType.DualJoining, 0xFECD),
            (0x0641, JoiningType.DualJoining, 0xFED1),
            (0x0642, JoiningType.DualJoining, 0xFED5),
            (0x0643, JoiningType.DualJoining, 0xFED9),
            (0x0644, JoiningType.DualJoining, 0xFEDD),
            (0x0645, JoiningType.DualJoining, 0xFEE1),
            (0x0646, JoiningType.DualJoining, 0xFEE5),
            (0x0647, JoiningType.DualJoining, 0xFEE9),
            (0x0648, JoiningType.RightJoining, 0xFEED),
            (0x064A, JoiningType.DualJoining, 0xFEF1),
            (0x0671, JoiningType.RightJoining, 0xFB50),
            (0x067E, JoiningType.DualJoining, 0xFB56),
            (0x0686, JoiningType.DualJoining, 0xFB7A),
            (0x0698, JoiningType.RightJoining, 0xFB8A),
            (0x06A9, JoiningType.DualJoining, 0xFB8E),
            (0x06AF, JoiningType.DualJoining, 0xFB92),
            (0x06CC, JoiningType.DualJoining, 0xFBFC),
        ];
        foreach (var (letter, type, first) in consecutive)
        {
            // A right-joining letter never connects to the letter after it, so it has no initial
            // or medial form to reserve.
            var count = type switch
            {
                JoiningType.DualJoining => 4,
                JoiningType.RightJoining => 2,
                _ => 1,
            };
            // For example, 0x0628 starting at 0xFE8F gets 0xFE8F to 0xFE92, and 0x0627 starting at
            // 0xFE8D gets 0xFE8D and 0xFE8E.
            table[letter] = (type, Enumerable.Range(first, count).ToArray());
        }
        // Alef maksura: isolated and final in the FE70 block, initial and medial in the FB50 block.
        table[0x0649] = (JoiningType.DualJoining, [0xFEEF, 0xFEF0, 0xFBE8, 0xFBE9]);
        return table;
    }
}
