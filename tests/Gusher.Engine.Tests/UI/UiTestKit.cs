using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;

namespace Gusher.Engine.Tests.UI;

/// <summary>Small helpers shared by the interface tests.</summary>
public static class UiTestKit
{
    /// <summary>The screen pixel of a canvas point on a 1920 × 1080 screen.</summary>
    public static Vector2 Screen(float canvasX, float canvasY) => new(canvasX + 960f, canvasY + 540f);

    /// <summary>The screen pixel at the centre of an element.</summary>
    public static Vector2 CenterOf(Component element) => element.GameObject.GetComponent<RectTransform>()!.GetScreenRect().Center;

    /// <summary>The names of the graphics under a screen point, top-most first.</summary>
    public static string[] HitNames(HeadlessHost host, Vector2 screen) =>
        host.Engine.EventSystem.RaycastAll(screen).Select(g => g.Name).ToArray();

    public static void AssertClose(Vector2 expected, Vector2 actual, float tolerance = 0.01f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
