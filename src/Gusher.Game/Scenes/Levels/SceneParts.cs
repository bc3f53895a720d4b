using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;

namespace Gusher.Game.Scenes.Levels;

/// <summary>Small world objects the level builders are made of: empty holders, pictures and colliders.</summary>
public static class SceneParts
{
    /// <summary>An empty object at a local position under <paramref name="parent"/> (a root when null).</summary>
    public static GameObject Child(Transform? parent, string name, Vector3 localPosition = default, bool active = true)
    {
        var obj = parent == null ? new GameObject(name) : new GameObject(parent.GameObject.Engine, name);
        if (parent != null) obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = localPosition;
        if (!active) obj.SetActive(false);
        return obj;
    }

    /// <summary>A picture of <paramref name="size"/> world units on its own child object.</summary>
    public static SpriteRenderer Sprite(Transform? parent, string name, string sprite, Vector3 localPosition, Vector2 size,
        string layer, int order, Vector2? pivot = null) =>
        AddSprite(Child(parent, name, localPosition), sprite, size, layer, order, pivot);

    /// <summary>A picture on an existing object.</summary>
    public static SpriteRenderer AddSprite(GameObject obj, string sprite, Vector2 size, string layer, int order, Vector2? pivot = null)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        if (pivot is { } p) renderer.Pivot = p;
        return renderer;
    }

    /// <summary>A box collider on an existing object.</summary>
    public static BoxCollider2D Box(GameObject obj, Vector2 size, Vector2 offset, bool trigger)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A circle collider on an existing object.</summary>
    public static CircleCollider2D Circle(GameObject obj, float radius, bool trigger)
    {
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return circle;
    }
}
