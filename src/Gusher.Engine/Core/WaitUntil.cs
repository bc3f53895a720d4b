namespace Gusher.Engine.Core;

/// <summary>Resumes a coroutine in the first frame in which the condition holds.</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> _condition;

    public WaitUntil(Func<bool> condition)
    {
        _condition = condition;
    }

    internal override Func<bool> Begin(Scheduler scheduler) => _condition;
}
