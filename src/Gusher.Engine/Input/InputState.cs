using System.Numerics;

namespace Gusher.Engine.Input;

/// <summary>
/// Pointer, touch and key state for the current frame. A host feeds the raw pointer (screen pixels from the
/// bottom-left corner, y up) and the keys pressed; the engine derives the frame's single touch and its phase:
/// began on the frame of the press, moved or stationary while held, ended on the frame of the release.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _pressedKeys = new();
    private readonly HashSet<Key> _nextKeys = new();
    private Vector2 _nextPosition;
    private bool _nextDown;
    private bool _wasDown;
    private Vector2 _lastPosition;
    private Touch? _touch;
    private Vector2 _virtualPoint;
    private int _virtualFrames;

    /// <summary>Pointer position in screen pixels, y up.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Mouse wheel movement in this frame.</summary>
    public float ScrollDelta { get; private set; }

    private float _nextScroll;

    public int TouchCount => _touch == null ? 0 : 1;

    public bool PrimaryHeld { get; private set; }

    public bool PrimaryPressedThisFrame { get; private set; }

    public bool PrimaryReleasedThisFrame { get; private set; }

    /// <summary>Sets the pointer that the next frame will see.</summary>
    public void FeedPointer(Vector2 screenPosition, bool primaryDown)
    {
        _nextPosition = screenPosition;
        _nextDown = primaryDown;
    }

    /// <summary>
    /// A click from the keyboard: the next frame sees the primary pointer pressed at <paramref name="screenPosition"/>
    /// and the one after sees it released there, whatever the mouse does meanwhile; then the mouse is followed again.
    /// Ignored while the primary pointer is held or another such click runs.
    /// </summary>
    public void ClickAt(Vector2 screenPosition)
    {
        if (PrimaryHeld || _virtualFrames > 0) return;
        _virtualPoint = screenPosition;
        _virtualFrames = 2;
    }

    /// <summary>Reports a key pressed since the last frame.</summary>
    public void FeedKeyPressed(Key key) => _nextKeys.Add(key);

    /// <summary>Adds mouse wheel movement for the next frame.</summary>
    public void FeedScroll(float delta) => _nextScroll += delta;

    public Touch GetTouch(int index)
    {
        if (_touch is not { } touch || index != 0) throw new ArgumentOutOfRangeException(nameof(index));
        return touch;
    }

    /// <summary>Button 0 is the primary pointer; there are no others.</summary>
    public bool GetMouseButton(int button) => button == 0 && PrimaryHeld;

    public bool GetMouseButtonDown(int button) => button == 0 && PrimaryPressedThisFrame;

    public bool GetMouseButtonUp(int button) => button == 0 && PrimaryReleasedThisFrame;

    public bool GetKeyDown(Key key) => _pressedKeys.Contains(key);

    internal void BeginFrame()
    {
        _pressedKeys.Clear();
        _pressedKeys.UnionWith(_nextKeys);
        _nextKeys.Clear();
        ScrollDelta = _nextScroll;
        _nextScroll = 0f;
        var down = _nextDown;
        MousePosition = _nextPosition;
        if (_virtualFrames > 0)
        {
            MousePosition = _virtualPoint;
            down = _virtualFrames == 2;
            _virtualFrames--;
        }
        PrimaryPressedThisFrame = down && !_wasDown;
        PrimaryReleasedThisFrame = !down && _wasDown;
        PrimaryHeld = down;
        var delta = MousePosition - _lastPosition;
        if (PrimaryPressedThisFrame) _touch = new Touch(0, MousePosition, Vector2.Zero, TouchPhase.Began);
        else if (PrimaryReleasedThisFrame) _touch = new Touch(0, MousePosition, delta, TouchPhase.Ended);
        else if (PrimaryHeld) _touch = new Touch(0, MousePosition, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        else _touch = null;
        _wasDown = down;
        _lastPosition = MousePosition;
    }
}
