using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Autoplay;

/// <summary>Where a finger can reach things on a level's screen, for the bot and for anything else that plays a level by pointer.</summary>
public static class ScreenReach
{
    /// <summary>Points across and down an interface element tried when its centre is covered.</summary>
    public const int VisibilityGrid = 5;

    /// <summary>
    /// Where a finger can reach an interface element: its centre, or else the first point of a grid over it where
    /// nothing else lies on top; null when the element is hidden or wholly covered.
    /// </summary>
    public static Vector2? VisiblePointOf(EventSystem events, GameObject element)
    {
        if (!element.ActiveInHierarchy || element.GetComponent<RectTransform>() is not { } rect) return null;
        var area = rect.GetScreenRect();
        if (IsOnTop(events, element, area.Center)) return area.Center;
        for (var row = 0; row < VisibilityGrid; row++)
        {
            for (var column = 0; column < VisibilityGrid; column++)
            {
                var point = new Vector2(area.X + area.Width * (column + 0.5f) / VisibilityGrid, area.Y + area.Height * (row + 0.5f) / VisibilityGrid);
                if (IsOnTop(events, element, point)) return point;
            }
        }
        return null;
    }

    /// <summary>True when the top-most interface element at <paramref name="point"/> is <paramref name="element"/> or lies in it.</summary>
    public static bool IsOnTop(EventSystem events, GameObject element, Vector2 point) =>
        events.RaycastAll(point).FirstOrDefault() is { } top && top.Transform.IsChildOf(element.Transform);

    /// <summary>The children of <paramref name="parent"/> named <paramref name="name"/>.</summary>
    public static List<GameObject> Placed(Transform parent, string name) =>
        parent.Children.Select(child => child.GameObject).Where(obj => obj.Name == name).ToList();
}
