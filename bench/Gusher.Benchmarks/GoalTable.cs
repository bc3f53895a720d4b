using System.Globalization;

namespace Gusher.Benchmarks;

/// <summary>
/// The headline figures of a run, each beside the bare program's and its goal, gathered from the benchmarks as they
/// run and printed once at the end as one table, with the machine's load when each figure was taken.
/// </summary>
internal static class GoalTable
{
    private static readonly List<string> Rows = new();

    public static bool IsEmpty => Rows.Count == 0;

    /// <summary>
    /// A figure of the game set against the bare program's, both shown with the composite <paramref name="format"/>
    /// ("{0:F0} ms"); the ratio is the game's over the bare one's.
    /// </summary>
    public static void Add(string figure, double game, double? bare, string format, string goal, bool? met)
    {
        var ratio = bare is > 0 ? string.Create(CultureInfo.InvariantCulture, $"{game / bare.Value:F2} ×") : "";
        Add(figure, Format(format, game), bare is { } b ? Format(format, b) : "", ratio, goal, met);
    }

    public static void Add(string figure, string game, string bare, string ratio, string goal, bool? met) =>
        Rows.Add($"| {figure} | {game} | {bare} | {ratio} | {goal} | {met switch { true => "met", false => "**missed**", null => "" }} | {MachineLoad.Now} |");

    public static IEnumerable<string> Lines() =>
    [
        "| figure | game | bare program | ratio | goal | | load |",
        "|---|---|---|---|---|---|---|",
        .. Rows,
    ];

    private static string Format(string format, double value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
