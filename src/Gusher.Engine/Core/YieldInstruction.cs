namespace Gusher.Engine.Core;

/// <summary>Something a coroutine can yield to wait on.</summary>
public abstract class YieldInstruction
{
    /// <summary>Called when the coroutine yields this; returns the state that decides when it resumes.</summary>
    internal abstract Func<bool> Begin(Scheduler scheduler);
}
