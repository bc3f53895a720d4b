/*
 * Each setter hands its encoding to Write, which reports a store failure as false; each getter
 * hands its separator and parser to Read. ArrayKeys wraps these pairs as typed keys and checks
 * length and range on top. No state is kept here, so reading or writing needs an engine running on
 * the calling thread.
 */
using System.Globalization;
using Gusher.Engine.Services;

namespace Gusher.Game.Core;

/// <summary>
/// Arrays stored as one text per key: integers and booleans joined by "|", texts joined by line feeds.
/// An empty array is never written. Reading an absent key gives an empty array; a piece that does not
/// parse raises <see cref="FormatException"/>.
/// </summary>
public static class ArrayStore
{
    private const char ValueSeparator = '|';
    private const char TextSeparator = '\n';

    public static bool SetIntArray(string key, int[] array) =>
        Write(key, array.Length, () => string.Join(ValueSeparator, array.Select(v => v.ToString(CultureInfo.InvariantCulture))));

    public static int[] GetIntArray(string key) => Read(key, ValueSeparator, ParseInt);

    public static bool SetBoolArray(string key, bool[] array) =>
        Write(key, array.Length, () => string.Join(ValueSeparator, array.Select(v => v ? "True" : "False")));

    public static bool[] GetBoolArray(string key) => Read(key, ValueSeparator, ParseBool);

    /// <summary>
    /// A null element is stored as an empty text, so "a", null, "b" reads back as "a", "", "b".
    /// </summary>
    public static bool SetStringArray(string key, string?[] array) =>
        Write(key, array.Length, () => string.Join(TextSeparator, array.Select(v => v ?? "")));

    public static string[] GetStringArray(string key) => Read(key, TextSeparator, piece => piece);

    private static bool Write(string key, int length, Func<string> encode)
    {
        // Splitting an empty text gives one piece, not none, so an empty array could not be read
        // back; the key keeps its earlier value.
        if (length == 0) return false;
        try
        {
            GameStore.Current.SetString(key, encode());
            return true;
        }
        catch (KeyValueStoreException)
        {
            return false;
        }
    }

    private static T[] Read<T>(string key, char separator, Func<string, T> parse)
    {
        var store = GameStore.Current;
        if (!store.HasKey(key)) return Array.Empty<T>();
        return store.GetString(key).Split(separator).Select(parse).ToArray();
    }

    /// <summary>
    /// Spaces around the number are tolerated, but "1,000" or 2147483648, one above the int range,
    /// throws.
    /// </summary>
    private static int ParseInt(string piece) =>
        int.TryParse(piece.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{piece}\" is not an integer.");

    private static bool ParseBool(string piece) =>
        piece.Trim() switch
        {
            var t when t.Equals("True", StringComparison.OrdinalIgnoreCase) => true,
            var t when t.Equals("False", StringComparison.OrdinalIgnoreCase) => false,
            _ => throw new FormatException($"\"{piece}\" is not True or False."),
        };
}
