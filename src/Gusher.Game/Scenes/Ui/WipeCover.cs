using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// The wipe between the headquarters and the home town: a dark cover on a canvas of its own above everything, which
/// takes no pointer; its scale opens and closes it.
/// </summary>
public static class WipeCover
{
    private static readonly Color Ink = Color.FromHex("#1E2430");

    /// <summary>The cover on a canvas of sorting <paramref name="order"/>, at <paramref name="scale"/> (0: closed).</summary>
    public static GameObject Build(int order, float scale)
    {
        var canvas = UiBuilder.Canvas("TransitionCanvas", order);
        canvas.ExpandsVertically = true;
        var cover = UiBuilder.Image(canvas.Transform, "Transition", UiLayout.Center(Vector2.Zero, new(640f, 640f)), LevelSprites.Transition, Ink);
        cover.RaycastTarget = false;
        cover.Transform.LocalScale = new(scale, scale, 1f);
        return cover.GameObject;
    }
}
