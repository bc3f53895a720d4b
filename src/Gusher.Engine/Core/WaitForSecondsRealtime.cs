namespace Gusher.Engine.Core;

/// <summary>Resumes a coroutine after the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public WaitForSecondsRealtime(float seconds)
    {
        Seconds = seconds;
    }

    public float Seconds { get; }

    internal override Func<bool> Begin(Scheduler scheduler)
    {
        var due = scheduler.UnscaledNow + Seconds;
        return () => scheduler.UnscaledNow + Scheduler.Tolerance >= due;
    }
}
