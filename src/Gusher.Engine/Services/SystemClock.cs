/*
 * Reads the operating system's local time afresh on each access to Now.
 */
namespace Gusher.Engine.Services;

/// <summary>The machine's local clock.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // the one place that reads the real clock
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}
