using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Finds, item by item of a canvas in draw order, the pose of the button an item belongs to: the button's own face, or
/// anything drawn on it (its caption, icons, badges), which moves and takes its colour with it. Buttons in their normal
/// state and buttons that do not tint by state keep everything as it is.
/// </summary>
internal sealed class ButtonPoses
{
    private readonly List<ButtonPose> _active = new();

    /// <summary>Forgets the poses of the previous canvas.</summary>
    public void Begin() => _active.Clear();

    /// <summary>
    /// The pose for <paramref name="graphic"/>, drawn on <paramref name="corners"/>; <paramref name="isFace"/> tells
    /// whether it is the button's own face rather than something on it.
    /// </summary>
    public ButtonPose? For(Graphic graphic, ReadOnlySpan<Vector2> corners, out bool isFace)
    {
        isFace = false;
        if (graphic.GetComponent<Button>() is { } button && button.IsActiveAndEnabled && button.Transition == SelectableTransition.ColorTint
            && ReferenceEquals(button.TargetGraphic, graphic))
        {
            var state = button.CurrentState;
            if (state == SelectionState.Normal) return Below(graphic.Transform.Parent);
            var pose = ButtonPose.For(button, state, corners);
            _active.Add(pose);
            isFace = true;
            return pose;
        }
        return Below(graphic.Transform);
    }

    // The nearest posed button that holds the transform, if any.
    private ButtonPose? Below(Transform? transform)
    {
        if (_active.Count == 0 || transform == null) return null;
        for (var t = transform; t != null; t = t.Parent)
        {
            for (var i = _active.Count - 1; i >= 0; i--)
            {
                if (ReferenceEquals(_active[i].Owner, t)) return _active[i];
            }
        }
        return null;
    }
}
