namespace Gusher.Engine.Tweening;

/// <summary>One entry of a sequence's timeline: a tween or a callback placed at a time.</summary>
internal sealed class SequenceItem
{
    public SequenceItem(float start, Tween? tween, Action? callback)
    {
        Start = start;
        Tween = tween;
        Callback = callback;
    }

    public float Start { get; set; }

    public Tween? Tween { get; }

    public Action? Callback { get; }

    public double End => Start + (Tween?.TimelineLength ?? 0.0);
}
