namespace Gusher.Engine.Services;

/// <summary>Why an advert could not load or show.</summary>
public sealed record AdvertError(int Code, string Message)
{
    public static AdvertError NoFill { get; } = new(3, "No advert was available to show.");

    public static AdvertError NotReady { get; } = new(4, "The advert is not loaded, or was already shown.");

    /// <summary>A full-screen advert was asked to show while another one is on screen.</summary>
    public static AdvertError AlreadyShowing { get; } = new(5, "Another advert is already showing.");
}
