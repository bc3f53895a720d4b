namespace Gusher.Game.Core;

/// <summary>
/// Makes typed array keys. A key may name the length its readers index by and, for integers, the range of each
/// element: a stored array of another length is damaged, and so is an element outside the range unless the key
/// clamps it to the nearer bound.
/// </summary>
public static class ArrayKeys
{
    /// <summary>Any length.</summary>
    public const int AnyLength = 0;

    public static ArrayKey<int> Int(string name, int length = AnyLength, int min = int.MinValue, int max = int.MaxValue, OutOfRange outOfRange = OutOfRange.Default) =>
        new(name, key => InRange(OfLength(ArrayStore.GetIntArray(key), length), min, max, outOfRange), ArrayStore.SetIntArray);

    public static ArrayKey<bool> Bool(string name) => new(name, ArrayStore.GetBoolArray, ArrayStore.SetBoolArray);

    public static ArrayKey<string> Text(string name, int length = AnyLength) =>
        new(name, key => OfLength(ArrayStore.GetStringArray(key), length), (key, values) => ArrayStore.SetStringArray(key, values));

    private static T[] OfLength<T>(T[] values, int length) =>
        length == AnyLength || values.Length == 0 || values.Length == length
            ? values
            : throw new FormatException($"{values.Length} elements where {length} belong.");

    private static int[] InRange(int[] values, int min, int max, OutOfRange outOfRange)
    {
        if (values.All(value => value >= min && value <= max)) return values;
        if (outOfRange == OutOfRange.Clamp) return values.Select(value => Math.Clamp(value, min, max)).ToArray();
        throw new FormatException($"an element lies outside {min}..{max}.");
    }
}
