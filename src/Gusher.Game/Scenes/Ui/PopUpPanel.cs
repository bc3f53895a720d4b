using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// A pop-up: a hidden root filling its parent with the panel's component, a backdrop that takes every press meant for
/// what lies below, and a centred window on a sprite that waits scaled to nothing until the panel opens it.
/// </summary>
public static class PopUpPanel
{
    public const string WindowName = "Window";

    /// <summary>Builds the pop-up <paramref name="name"/> with what <paramref name="content"/> declares in its window.</summary>
    public static (T Panel, UiTree Tree) Build<T>(Transform parent, string name, Vector2 windowSize, string sprite, Func<T, IEnumerable<UiNode>> content,
        Color? backdrop = null, string windowName = WindowName, bool closed = true, UiStack? stack = null) where T : Component, new() =>
        UiPanel.Build<T>(parent, name, hidden: true, panel =>
        [
            PanelPieces.Backdrop(backdrop ?? UiTheme.Backdrop),
            new UiPicture
            {
                Name = windowName, Layout = Place.Centre(Vector2.Zero, windowSize), Sprite = sprite, Closed = closed, Stack = stack,
                Children = [.. content(panel)],
            },
        ]);
}
