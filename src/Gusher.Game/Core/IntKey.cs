namespace Gusher.Game.Core;

/// <summary>
/// A stored integer with the default its readers use when it is absent and the range the game gives it. A stored
/// value outside the range reads as <see cref="Default"/> or as the nearer bound, by <see cref="OutOfRange"/>; the
/// store keeps what it holds until the game writes the key again.
/// </summary>
public sealed record IntKey
{
    public IntKey(string name, int defaultValue = 0, int min = int.MinValue, int max = int.MaxValue, OutOfRange outOfRange = OutOfRange.Default)
    {
        // A clamped key's default must be a value it can read as; another key may default to a value of its own
        // meaning ("no bonus" beside the percentages 1 to 29).
        if (min > max || (outOfRange == OutOfRange.Clamp && (defaultValue < min || defaultValue > max)))
        {
            throw new ArgumentOutOfRangeException(nameof(defaultValue), $"\"{name}\": the range {min}..{max} does not hold the default {defaultValue}.");
        }
        Name = name;
        Default = defaultValue;
        Min = min;
        Max = max;
        OutOfRange = outOfRange;
    }

    public string Name { get; }

    public int Default { get; }

    public int Min { get; }

    public int Max { get; }

    public OutOfRange OutOfRange { get; }

    /// <summary>The stored value read into the range; the default when absent.</summary>
    public int Get() => ReadAs(GameStore.Current.GetInt(Name, Default));

    public void Set(int value) => GameStore.Current.SetInt(Name, value);

    /// <summary>
    /// A value is stored that the game reads as stored or clamped; a value that reads as the default counts as
    /// absent, so "no result pending" and "no bonus" hold for a value outside the range too.
    /// </summary>
    public bool Exists => GameStore.Current.HasKey(Name) && (OutOfRange == OutOfRange.Clamp || InRange(GameStore.Current.GetInt(Name, Default)));

    public void Delete() => GameStore.Current.DeleteKey(Name);

    public bool InRange(int value) => value >= Min && value <= Max;

    /// <summary>What a stored <paramref name="value"/> reads as.</summary>
    public int ReadAs(int value)
    {
        if (InRange(value)) return value;
        return OutOfRange == OutOfRange.Clamp ? Math.Clamp(value, Min, Max) : Default;
    }
}
