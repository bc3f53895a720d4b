namespace Gusher.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. <see cref="Append"/> places a tween after everything placed so far,
/// <see cref="Join"/> at the start of the last placed entry, <see cref="Insert"/> at a given time. The sequence owns its tweens: the runner no
/// longer advances them, they follow the sequence's time (their own time scale and pause are ignored, an endless one plays one loop)
/// and killing the sequence kills them. Callbacks fire once each time the play head passes them. A sequence is filled before it starts;
/// it defaults to <see cref="Ease.Linear"/>, and an ease set on it reshapes its whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private const float BeforeStart = -1f;

    private readonly List<SequenceItem> _items = new();
    private float _lastStart;
    private float _cursor = BeforeStart;
    private int _loop;
    private int _playVersion;

    internal Sequence(TweenRunner runner)
        : base(runner, 0f)
    {
        SetEase(Ease.Linear);
    }

    /// <summary>Places <paramref name="tween"/> at the current end of the sequence.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places <paramref name="tween"/> at the start time of the last placed tween, interval or callback.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Places <paramref name="tween"/> at <paramref name="at"/> seconds.</summary>
    public Sequence Insert(float at, Tween tween) => Place(ValidTime(at), tween);

    /// <summary>Adds <paramref name="interval"/> seconds of nothing at the end.</summary>
    public Sequence AppendInterval(float interval)
    {
        EnsureEditable();
        _lastStart = Duration;
        SetDuration(Duration + ValidTime(interval));
        return this;
    }

    /// <summary>Moves everything placed so far <paramref name="interval"/> seconds later.</summary>
    public Sequence PrependInterval(float interval)
    {
        EnsureEditable();
        var shift = ValidTime(interval);
        foreach (var item in _items) item.Start += shift;
        _lastStart += shift;
        SetDuration(Duration + shift);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the play head reaches the current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Calls <paramref name="callback"/> when the play head reaches <paramref name="at"/> seconds.</summary>
    public Sequence InsertCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureEditable();
        AddItem(new SequenceItem(ValidTime(at), null, callback));
        return this;
    }

    private protected override void OnFirstStart()
    {
        foreach (var item in _items)
        {
            if (item.End > Duration) SetDuration((float)item.End);
        }
    }

    private protected override void Render(float local, int loop)
    {
        if (loop != _loop && !ChangeLoop(loop)) return;
        PlayTo(Duration > 0f ? EaseAt(local / Duration) * Duration : local);
    }

    private protected override void RenderStart()
    {
        for (var i = _items.Count - 1; i >= 0; i--) _items[i].Tween?.Rewind();
        _cursor = BeforeStart;
        _loop = 0;
    }

    private protected override void OnReset()
    {
        ResetTweens();
        _cursor = BeforeStart;
        _loop = 0;
    }

    private protected override void OnEnded(bool silent)
    {
        foreach (var item in _items) item.Tween?.End(silent);
    }

    private Sequence Place(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureEditable();
        for (var owner = this; owner != null; owner = owner.Owner)
        {
            if (owner == tween) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        }
        if (tween.Owner != null) throw new InvalidOperationException("The tween already belongs to a sequence.");
        if (!tween.IsActive || tween.HasStarted) throw new InvalidOperationException("Only a tween that has not started yet can join a sequence.");
        tween.Owner = this;
        AddItem(new SequenceItem(at, tween, null));
        return this;
    }

    private void AddItem(SequenceItem item)
    {
        var index = _items.Count;
        while (index > 0 && _items[index - 1].Start > item.Start) index--;
        _items.Insert(index, item);
        _lastStart = item.Start;
        if (item.End > Duration) SetDuration((float)item.End);
    }

    private void EnsureEditable()
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started.");
    }

    /// <summary>Finishes the loop being played and enters <paramref name="loop"/>; false if a callback ended the sequence meanwhile.</summary>
    private bool ChangeLoop(int loop)
    {
        if (LoopType == LoopType.Yoyo)
        {
            _loop = loop;
            return true;
        }
        var forward = loop > _loop;
        while (_loop != loop)
        {
            PlayTo(forward ? Duration : 0f);
            if (!IsActive) return false;
            ResetTweens();
            _cursor = forward ? BeforeStart : Duration - BeforeStart;
            _loop += forward ? 1 : -1;
        }
        return true;
    }

    private void ResetTweens()
    {
        foreach (var item in _items) item.Tween?.Reset();
    }

    private void PlayTo(float target)
    {
        var from = _cursor;
        if (target == from) return;
        var version = ++_playVersion;
        if (target > from)
        {
            for (var i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (item.Start > target + Tolerance) break;
                if (!Pass(item, target, item.Start > from + Tolerance, forward: true, version)) return;
            }
        }
        else
        {
            for (var i = _items.Count - 1; i >= 0; i--)
            {
                var item = _items[i];
                var crossed = item.Start < from - Tolerance && item.Start >= target - Tolerance;
                if (!Pass(item, target, crossed, forward: false, version)) return;
            }
        }
        _cursor = target;
    }

    /// <summary>Brings one entry to the play head; false when a callback ended or moved the sequence.</summary>
    private bool Pass(SequenceItem item, float target, bool crossed, bool forward, int version)
    {
        if (item.Callback != null)
        {
            if (!crossed) return true;
            _cursor = item.Start;
            item.Callback();
        }
        else if (item.Tween is { } tween && (forward || tween.HasStarted))
        {
            tween.MoveTo(target - item.Start);
        }
        return IsActive && version == _playVersion;
    }
}
