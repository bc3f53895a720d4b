/*
 * Creates the colliders that the physics tests work on, each on a new GameObject of its own. Parse
 * reads a short text and hands its numbers to Box or Circle, while Log attaches a recorder to a
 * finished collider. The callers create a HeadlessHost before using these helpers.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;

namespace Gusher.Engine.Tests.Physics;

/// <summary>Builds objects with one collider for physics tests.</summary>
internal static class PhysicsObjects
{
    public static BoxCollider2D Box(string name, float x, float y, float width = 1f, float height = 1f, float rotation = 0f, bool trigger = false)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(x, y, 0f);
        obj.Transform.LocalRotation = rotation;
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, height);
        box.IsTrigger = trigger;
        return box;
    }

    public static CircleCollider2D Circle(string name, float x, float y, float radius = 0.5f, bool trigger = false)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(x, y, 0f);
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return circle;
    }

    /// <summary>A collider from a text: "box x y width height rotation" or "circle x y radius".</summary>
    public static Collider2D Parse(string name, string shape)
    {
        var parts = shape.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The invariant culture keeps "0.5" readable on machines whose decimal separator is a
        // comma.
        var numbers = parts.Skip(1).Select(p => float.Parse(p, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // The numbers are taken by position: "box 0 0 2 2 45" is a 2 by 2 box at the origin turned
        // 45 degrees. Too few numbers throw an index error.
        return parts[0] switch
        {
            "box" => Box(name, numbers[0], numbers[1], numbers[2], numbers[3], numbers[4]),
            "circle" => Circle(name, numbers[0], numbers[1], numbers[2]),
            _ => throw new ArgumentException($"Unknown shape \"{parts[0]}\"."),
        };
    }

    /// <summary>Adds a shared log to the collider's object.</summary>
    public static TriggerLog Log(this Collider2D collider, List<string> entries)
    {
        var log = collider.GameObject.AddComponent<TriggerLog>();
        // Giving several colliders the same list records the order of callbacks between objects.
        log.Entries = entries;
        return log;
    }
}
