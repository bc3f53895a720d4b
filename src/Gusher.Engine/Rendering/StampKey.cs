using System.Numerics;

namespace Gusher.Engine.Rendering;

/// <summary>Everything that decides which cells one cut of a ground cover uncovers.</summary>
internal readonly record struct StampKey(Vector2 Center, Vector2 Size, float Rotation, StampShape Shape, StampMask? Mask);
