using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Autoplay;

/// <summary>Where a finger can reach things on a level's screen, for the bot and for anything else that plays a level by pointer.</summary>
public static class ScreenReach
{
    /// <summary>
    /// Where a finger can reach an interface element: its centre, or else the first point of a grid over it where
    /// nothing else lies on top; null when the element is hidden or wholly covered.
    /// </summary>
    public static Vector2? VisiblePointOf(EventSystem events, GameObject element) => events.VisiblePointOf(element);

    /// <summary>True when the top-most interface element at <paramref name="point"/> is <paramref name="element"/> or lies in it.</summary>
    public static bool IsOnTop(EventSystem events, GameObject element, Vector2 point) => events.IsOnTop(element, point);

    /// <summary>The children of <paramref name="parent"/> named <paramref name="name"/>.</summary>
    public static List<GameObject> Placed(Transform parent, string name) =>
        parent.Children.Select(child => child.GameObject).Where(obj => obj.Name == name).ToList();
}
