using System.Collections;

namespace Gusher.Engine.Core;

/// <summary>
/// A running coroutine. A yielded null waits one frame; a <see cref="YieldInstruction"/> waits on its rule;
/// a yielded <see cref="IEnumerator"/> or <see cref="Coroutine"/> waits until that one has finished.
/// Coroutines stop when their owner's object is deactivated or destroyed.
/// </summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private Func<bool>? _waitRule;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public Component Owner { get; }

    public bool IsFinished { get; private set; }

    internal void Stop() => IsFinished = true;

    /// <summary>Runs the coroutine until its next wait, unless it is still waiting.</summary>
    internal void Step(Scheduler scheduler)
    {
        if (IsFinished) return;
        if (_waitRule != null)
        {
            if (!_waitRule()) return;
            _waitRule = null;
        }
        while (!IsFinished)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                if (_stack.Count == 0) IsFinished = true;
                continue;
            }
            switch (top.Current)
            {
                case null:
                    _waitRule = scheduler.NextFrameRule();
                    return;
                case YieldInstruction instruction:
                    _waitRule = instruction.Begin(scheduler);
                    if (_waitRule()) _waitRule = scheduler.NextFrameRule();
                    return;
                case Coroutine other:
                    _waitRule = () => other.IsFinished;
                    if (other.IsFinished) _waitRule = scheduler.NextFrameRule();
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    _waitRule = scheduler.NextFrameRule();
                    return;
            }
        }
    }
}
