using System.Numerics;

namespace Gusher.Engine.Physics;

/// <summary>Where a ray met a collider: the world point and its distance from the ray's origin (0 when the origin is inside).</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, float Distance);
