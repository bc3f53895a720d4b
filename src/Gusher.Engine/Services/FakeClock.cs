namespace Gusher.Engine.Services;

/// <summary>A clock that tests set and move by hand.</summary>
public sealed class FakeClock : IClock
{
    public FakeClock(DateTime now)
    {
        Now = now;
    }

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now += by;
}
