using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// Walks a canvas's tree in draw order: a parent before its children, children in sibling order, so later items
/// draw over earlier ones. Inactive objects and nested canvases (trees of their own) are skipped.
/// </summary>
internal static class UiTreeWalker
{
    /// <summary>Adds the graphics under <paramref name="canvasPoint"/> that take hits, top-most first.</summary>
    public static void CollectHits(Canvas canvas, Vector2 canvasPoint, List<Graphic> hits)
    {
        var start = hits.Count;
        CollectHits(canvas.Transform, Matrix3x2.Identity, canvasPoint, hits, isRoot: true);
        hits.Reverse(start, hits.Count - start);
    }

    public static void CollectDrawItems(Canvas canvas, List<UiDrawItem> items) =>
        CollectDrawItems(canvas, canvas.Transform, Matrix3x2.Identity, 1f, null, items, isRoot: true);

    private static void CollectHits(Transform transform, Matrix3x2 parentToCanvas, Vector2 point, List<Graphic> hits, bool isRoot)
    {
        var obj = transform.GameObject;
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy || LetsRaysThrough(obj)) return;
        var rect = obj.GetComponent<RectTransform>();
        rect?.Sync();
        var toCanvas = isRoot ? Matrix3x2.Identity : RectTransform.LocalMatrix(transform) * parentToCanvas;
        if (!Matrix3x2.Invert(toCanvas, out var inverse)) return;
        var inside = rect != null && rect.Rect.Contains(Vector2.Transform(point, inverse));
        if (inside && HitGraphic(obj) is { } graphic) hits.Add(graphic);
        if (!inside && rect != null && IsMask(obj)) return;
        foreach (var child in transform.Children)
        {
            if (child.GameObject.GetComponent<Canvas>() == null) CollectHits(child, toCanvas, point, hits, isRoot: false);
        }
    }

    private static void CollectDrawItems(Canvas canvas, Transform transform, Matrix3x2 parentToCanvas, float alpha, Rect? clip, List<UiDrawItem> items, bool isRoot)
    {
        var obj = transform.GameObject;
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy) return;
        var rect = obj.GetComponent<RectTransform>();
        rect?.Sync();
        var toCanvas = isRoot ? Matrix3x2.Identity : RectTransform.LocalMatrix(transform) * parentToCanvas;
        if (toCanvas.GetDeterminant() == 0f) return;
        foreach (var group in obj.GetComponents<CanvasGroup>())
        {
            if (group.IsActiveAndEnabled) alpha *= group.Alpha;
        }
        Quad? screen = rect == null ? null : ToScreen(canvas, Quad.Map(rect.Rect, toCanvas));
        if (screen is { } corners)
        {
            var scale = Vector2.Distance(
                canvas.CanvasToScreen(Vector2.Transform(Vector2.UnitY, toCanvas)),
                canvas.CanvasToScreen(Vector2.Transform(Vector2.Zero, toCanvas)));
            foreach (var component in obj.Components)
            {
                if (component is Graphic graphic && graphic.IsActiveAndEnabled) items.Add(new UiDrawItem(graphic, corners, graphic.Compose(alpha), clip, scale));
            }
            if (IsMask(obj)) clip = clip is { } outer ? outer.Intersect(corners.Bounds) : corners.Bounds;
        }
        foreach (var child in transform.Children)
        {
            if (child.GameObject.GetComponent<Canvas>() == null) CollectDrawItems(canvas, child, toCanvas, alpha, clip, items, isRoot: false);
        }
    }

    private static Quad ToScreen(Canvas canvas, Quad quad) => new(
        canvas.CanvasToScreen(quad.BottomLeft),
        canvas.CanvasToScreen(quad.TopLeft),
        canvas.CanvasToScreen(quad.TopRight),
        canvas.CanvasToScreen(quad.BottomRight));

    private static Graphic? HitGraphic(GameObject obj)
    {
        foreach (var component in obj.Components)
        {
            if (component is Graphic { RaycastTarget: true } graphic && graphic.IsActiveAndEnabled) return graphic;
        }
        return null;
    }

    private static bool LetsRaysThrough(GameObject obj)
    {
        foreach (var group in obj.GetComponents<CanvasGroup>())
        {
            if (group.IsActiveAndEnabled && !group.BlocksRaycasts) return true;
        }
        return false;
    }

    private static bool IsMask(GameObject obj) => obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true };
}
