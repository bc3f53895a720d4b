namespace Gusher.Game.Core;

/// <summary>A stored array (see <see cref="ArrayStore"/> for the encodings); make one through <see cref="ArrayKeys"/>.</summary>
public sealed class ArrayKey<T>
{
    private readonly Func<string, T[]> _read;
    private readonly Func<string, T[], bool> _write;

    internal ArrayKey(string name, Func<string, T[]> read, Func<string, T[], bool> write)
    {
        Name = name;
        _read = read;
        _write = write;
    }

    public string Name { get; }

    /// <summary>
    /// The stored array; empty when absent. A damaged array (an element that does not parse, another length than
    /// the key's, an element outside the key's range that it does not clamp) raises <see cref="FormatException"/>.
    /// </summary>
    public T[] Get() => _read(Name);

    /// <summary>The stored array, or null when it is absent or damaged, so the caller can rebuild it.</summary>
    public T[]? TryGet()
    {
        try
        {
            return Exists ? Get() : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>Stores the array; false (and nothing written) when it is empty or the store refuses.</summary>
    public bool Set(T[] values) => _write(Name, values);

    public bool Exists => GameStore.Current.HasKey(Name);

    public void Delete() => GameStore.Current.DeleteKey(Name);

    public override string ToString() => Name;
}
