namespace Gusher.Engine.Tweening;

/// <summary>
/// How a tween's progress is shaped over time. "In" eases start slowly, "Out" eases end slowly, "InOut" do both.
/// Back eases overshoot (out) or pull back first (in); elastic eases spring; bounce eases bounce at the end (out) or start (in).
/// A tween without an ease uses <see cref="OutQuad"/>; a sequence uses <see cref="Linear"/>.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InBounce,
    OutBounce,
    InOutElastic,
    InOutBounce,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
}
