using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Input;
using Gusher.Engine.Physics;

namespace Gusher.Engine.UI;

/// <summary>
/// Reaches a scene's interface by keyboard: Tab and Shift+Tab step through what a click could reach in reading
/// order (top row first, left to right), the arrow keys move to the nearest such element in their direction, Enter
/// clicks the focused one at the point a finger would, and Escape clicks the close button of the window on top. The
/// elements are the shown, interactable buttons whose visible part lies on top, and the designer's world objects
/// (buildings and the like) where nothing of the interface covers them. A ring surrounds the focused element from
/// the first key on until the mouse is pressed; an element that can no longer be reached loses the focus.
/// </summary>
public sealed class KeyboardNavigator : Component
{
    private const float RowHeight = 48f;

    /// <summary>Designer-set: world objects with a collider that take taps, reached after the interface.</summary>
    public List<GameObject> worldTargets = new();

    /// <summary>Designer-set: whether Escape clicks the top window's close button (off where the scene has its own Escape).</summary>
    public bool closeOnEscape = true;

    /// <summary>Designer-set: the names of the buttons Escape clicks.</summary>
    public List<string> closeNames = ["Close", "Back"];

    private readonly List<Target> _targets = new();
    private bool _ringShown;
    private bool _clicking;

    /// <summary>The focused element; null before the first key and once it cannot be reached.</summary>
    public GameObject? Focused { get; private set; }

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.PrimaryPressedThisFrame && !_clicking) _ringShown = false;
        _clicking = false;
        if (input.GetKeyDown(Key.Tab)) Step(1);
        else if (input.GetKeyDown(Key.BackTab)) Step(-1);
        else if (input.GetKeyDown(Key.Up)) Move(new Vector2(0f, 1f));
        else if (input.GetKeyDown(Key.Down)) Move(new Vector2(0f, -1f));
        else if (input.GetKeyDown(Key.Left)) Move(new Vector2(-1f, 0f));
        else if (input.GetKeyDown(Key.Right)) Move(new Vector2(1f, 0f));
        else if (input.GetKeyDown(Key.Enter)) ClickFocused();
        else if (closeOnEscape && input.GetKeyDown(Key.Escape)) CloseTopWindow();
    }

    protected override void LateUpdate() => Engine.EventSystem.FocusRing = _ringShown && Focused != null && Find(Focused) is { } focused ? focused.Area : null;

    protected override void OnDisable() => Engine.EventSystem.FocusRing = null;

    /// <summary>Everything the keyboard reaches now, in reading order.</summary>
    public IReadOnlyList<GameObject> Reachable()
    {
        Collect();
        return [.. _targets.Select(target => target.Object)];
    }

    private void Step(int direction)
    {
        Collect();
        _ringShown = true;
        if (_targets.Count == 0)
        {
            Focused = null;
            return;
        }
        var at = _targets.FindIndex(target => target.Object == Focused);
        var next = at < 0 ? (direction > 0 ? 0 : _targets.Count - 1) : (at + direction + _targets.Count) % _targets.Count;
        Focused = _targets[next].Object;
    }

    // The nearest element whose centre lies ahead, distance across the direction counting double.
    private void Move(Vector2 direction)
    {
        Collect();
        _ringShown = true;
        var from = _targets.Find(target => target.Object == Focused);
        if (from.Object == null)
        {
            Focused = _targets.Count > 0 ? _targets[0].Object : null;
            return;
        }
        var best = float.MaxValue;
        foreach (var target in _targets)
        {
            var offset = target.Area.Center - from.Area.Center;
            var ahead = Vector2.Dot(offset, direction);
            if (target.Object == from.Object || ahead <= 0f) continue;
            var across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            var score = ahead + 2f * across;
            if (score >= best) continue;
            best = score;
            Focused = target.Object;
        }
    }

    private void ClickFocused()
    {
        if (Focused == null || Find(Focused) is not { } target) return;
        _clicking = true;
        Engine.Input.ClickAt(target.Point);
    }

    // Backdrops cover the windows below the top one, so the reachable close button drawn last belongs to the top window.
    private void CloseTopWindow()
    {
        Collect();
        Target? close = null;
        foreach (var target in _targets)
        {
            if (target.IsInterface && closeNames.Contains(target.Object.Name) && target.DrawOrder >= (close?.DrawOrder ?? -1)) close = target;
        }
        if (close is not { } top) return;
        _clicking = true;
        Engine.Input.ClickAt(top.Point);
    }

    private Target? Find(GameObject focused)
    {
        if (focused.GetComponent<Button>() is { } button) return InterfaceTarget(button);
        return worldTargets.Contains(focused) ? WorldTarget(focused) : null;
    }

    private void Collect()
    {
        _targets.Clear();
        var canvases = Engine.EventSystem.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsActiveAndEnabled) continue;
            foreach (var button in canvases[i].GameObject.GetComponentsInChildren<Button>())
            {
                if (InterfaceTarget(button) is { } target) _targets.Add(target with { DrawOrder = _targets.Count });
            }
        }
        foreach (var obj in worldTargets)
        {
            if (WorldTarget(obj) is { } target) _targets.Add(target);
        }
        SortInReadingOrder();
    }

    // Rows from the top: an element whose centre lies within half a row of a row's first (top-most) element joins that
    // row; each row reads left to right.
    private void SortInReadingOrder()
    {
        _targets.Sort((a, b) => b.Area.Center.Y.CompareTo(a.Area.Center.Y));
        var start = 0;
        while (start < _targets.Count)
        {
            var top = _targets[start].Area.Center.Y;
            var end = start + 1;
            while (end < _targets.Count && top - _targets[end].Area.Center.Y <= RowHeight / 2f) end++;
            _targets.Sort(start, end - start, Comparer<Target>.Create((a, b) => a.Area.Center.X.CompareTo(b.Area.Center.X)));
            start = end;
        }
    }

    private Target? InterfaceTarget(Button button)
    {
        if (!button.IsActiveAndEnabled || !button.IsInteractable()) return null;
        if (Engine.EventSystem.VisiblePointOf(button.GameObject) is not { } point) return null;
        return new Target(button.GameObject, button.GetComponent<RectTransform>()!.GetScreenRect(), point, true);
    }

    private Target? WorldTarget(GameObject obj)
    {
        if (!obj.ActiveInHierarchy || obj.GetComponent<Collider2D>() is not { IsActiveAndEnabled: true } collider) return null;
        if (Engine.MainCamera is not { } camera) return null;
        var bounds = collider.Bounds;
        var low = camera.WorldToScreenPoint(new Vector3(bounds.Min, 0f));
        var high = camera.WorldToScreenPoint(new Vector3(bounds.Max, 0f));
        var area = new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        var events = Engine.EventSystem;
        if (events.IsPointerOverUI(area.Center)) return null;
        if (events.FindWorldTarget(area.Center) is not { } top || !top.Transform.IsChildOf(obj.Transform)) return null;
        return new Target(obj, area, area.Center, false);
    }

    // DrawOrder: interface elements count up bottom first, as canvases and their children are drawn.
    private readonly record struct Target(GameObject Object, Rect Area, Vector2 Point, bool IsInterface, int DrawOrder = 0);
}
