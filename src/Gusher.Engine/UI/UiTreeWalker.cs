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
    /// <remarks>
    /// Each subtree remembers where it can take hits (<see cref="UiHitCache"/>); a subtree that has not changed since
    /// and lies away from the point is passed by without a visit.
    /// </remarks>
    public static void CollectHits(Canvas canvas, Vector2 canvasPoint, List<Graphic> hits)
    {
        var start = hits.Count;
        CollectHits(canvas.Transform, Matrix3x2.Identity, canvasPoint, canvasPoint, hits, isRoot: true);
        hits.Reverse(start, hits.Count - start);
    }

    public static void CollectDrawItems(Canvas canvas, List<UiDrawItem> items) =>
        CollectDrawItems(canvas, canvas.Transform, Matrix3x2.Identity, 1f, null, items, isRoot: true);

    // Returns whether what was found may be remembered: not when the subtree was skipped for its parents' sake.
    private static bool CollectHits(Transform transform, Matrix3x2 parentToCanvas, Vector2 point, Vector2 parentPoint, List<Graphic> hits, bool isRoot)
    {
        var cache = transform.HitCache;
        if (cache != null && cache.Excludes(transform.HierarchyVersion, isRoot, parentPoint)) return true;
        var valid = Visit(transform, parentToCanvas, point, hits, isRoot, out var area);
        cache ??= transform.HitCache = new UiHitCache();
        cache.Version = transform.HierarchyVersion;
        cache.IsValid = valid;
        cache.IsRoot = isRoot;
        cache.Area = area;
        return valid;
    }

    private static bool Visit(Transform transform, Matrix3x2 parentToCanvas, Vector2 point, List<Graphic> hits, bool isRoot, out HitArea area)
    {
        area = HitArea.Empty;
        var obj = transform.GameObject;
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy || LetsRaysThrough(obj)) return true;
        var rect = obj.RectTransform;
        rect?.Sync();
        var local = isRoot ? Matrix3x2.Identity : RectTransform.LocalMatrix(transform);
        var toCanvas = isRoot ? Matrix3x2.Identity : local * parentToCanvas;
        // A matrix too squashed to invert may come from the parents (products of tiny scales), so it is not remembered.
        if (!Matrix3x2.Invert(toCanvas, out var inverse)) return false;
        var localPoint = Vector2.Transform(point, inverse);
        var own = rect?.Rect;
        var inside = own is { } bounds && bounds.Contains(localPoint);
        if (inside && HitGraphic(obj) is { } graphic) hits.Add(graphic);
        var mask = own.HasValue && IsMask(obj);
        var valid = true;
        if (inside || !mask)
        {
            foreach (var child in transform.ChildList)
            {
                if (child.GameObject.Canvas != null) continue;
                valid &= CollectHits(child, toCanvas, point, localPoint, hits, isRoot: false);
                if (!mask) area = area.Union(child.HitCache!.Area);
            }
        }
        if (own is { } ownRect) area = area.Union(HitArea.Of(ownRect));
        area = area.Map(local);
        return valid;
    }

    private static void CollectDrawItems(Canvas canvas, Transform transform, Matrix3x2 parentToCanvas, float alpha, Rect? clip, List<UiDrawItem> items, bool isRoot)
    {
        var obj = transform.GameObject;
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy) return;
        var rect = obj.RectTransform;
        rect?.Sync();
        var toCanvas = isRoot ? Matrix3x2.Identity : RectTransform.LocalMatrix(transform) * parentToCanvas;
        if (toCanvas.GetDeterminant() == 0f) return;
        foreach (var component in obj.ComponentList)
        {
            if (component is CanvasGroup { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        }
        Quad? screen = rect == null ? null : ToScreen(canvas, Quad.Map(rect.Rect, toCanvas));
        if (screen is { } corners)
        {
            var scale = Vector2.Distance(
                canvas.CanvasToScreen(Vector2.Transform(Vector2.UnitY, toCanvas)),
                canvas.CanvasToScreen(Vector2.Transform(Vector2.Zero, toCanvas)));
            foreach (var component in obj.ComponentList)
            {
                if (component is Graphic graphic && graphic.IsActiveAndEnabled)
                    items.Add(new UiDrawItem(graphic, corners, graphic.Compose(alpha), clip, graphic is Text ? scale * canvas.Engine.Screen.TextScale : scale));
            }
            if (IsMask(obj)) clip = clip is { } outer ? outer.Intersect(corners.Bounds) : corners.Bounds;
        }
        foreach (var child in transform.ChildList)
        {
            if (child.GameObject.Canvas == null) CollectDrawItems(canvas, child, toCanvas, alpha, clip, items, isRoot: false);
        }
    }

    private static Quad ToScreen(Canvas canvas, Quad quad) => new(
        canvas.CanvasToScreen(quad.BottomLeft),
        canvas.CanvasToScreen(quad.TopLeft),
        canvas.CanvasToScreen(quad.TopRight),
        canvas.CanvasToScreen(quad.BottomRight));

    private static Graphic? HitGraphic(GameObject obj)
    {
        foreach (var component in obj.ComponentList)
        {
            if (component is Graphic { RaycastTarget: true } graphic && graphic.IsActiveAndEnabled) return graphic;
        }
        return null;
    }

    private static bool LetsRaysThrough(GameObject obj)
    {
        foreach (var component in obj.ComponentList)
        {
            if (component is CanvasGroup { IsActiveAndEnabled: true, BlocksRaycasts: false }) return true;
        }
        return false;
    }

    private static bool IsMask(GameObject obj) => obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true };
}
