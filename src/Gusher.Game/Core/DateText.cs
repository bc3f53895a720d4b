using System.Globalization;

namespace Gusher.Game.Core;

/// <summary>
/// The date texts of stored keys and values, written and parsed with one culture (invariant: month/day/year
/// with slashes, as in the stored default "01/01/2021").
/// </summary>
public static class DateText
{
    public const string ShortPattern = "MM/dd/yyyy";
    public const string FullPattern = "MM/dd/yyyy HH:mm:ss";

    /// <summary>The short date text of a day, e.g. 01/01/2021.</summary>
    public static string Short(DateTime date) => date.ToString(ShortPattern, CultureInfo.InvariantCulture);

    /// <summary>The full date-and-time text, e.g. 01/01/2021 13:05:09.</summary>
    public static string Full(DateTime moment) => moment.ToString(FullPattern, CultureInfo.InvariantCulture);

    public static bool TryParseShort(string text, out DateTime date) =>
        DateTime.TryParseExact(text, ShortPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    public static bool TryParseFull(string text, out DateTime moment) =>
        DateTime.TryParseExact(text, FullPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
}
