namespace Gusher.Game.Services.Adverts;

/// <summary>The advert settings file cannot be used; the message names the file and, where it can, the line.</summary>
public sealed class AdvertSettingsException : Exception
{
    public AdvertSettingsException(string message)
        : base(message)
    {
    }

    public AdvertSettingsException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
