namespace Gusher.Engine.Services;

/// <summary>A store operation that could not be carried out.</summary>
public sealed class KeyValueStoreException : Exception
{
    public KeyValueStoreException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
