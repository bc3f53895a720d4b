namespace Gusher.Engine.Core;

/// <summary>Resumes a coroutine after the given seconds of scaled time.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds)
    {
        Seconds = seconds;
    }

    public float Seconds { get; }

    internal override Func<bool> Begin(Scheduler scheduler)
    {
        var due = scheduler.ScaledNow + Seconds;
        return () => scheduler.ScaledNow + Scheduler.Tolerance >= due;
    }
}
