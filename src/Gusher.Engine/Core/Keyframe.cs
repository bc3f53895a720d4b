namespace Gusher.Engine.Core;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time, with slopes into and out of it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
