using System.Numerics;

namespace Gusher.Engine.Input;

/// <summary>One finger on the screen in this frame; positions are screen pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
