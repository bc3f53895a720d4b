using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;

namespace Gusher.Engine.Hosting;

/// <summary>
/// Runs an engine without a window: a fixed frame time, a fixed screen size and pointer input given in
/// screen pixels (bottom-left origin). Tests and benchmarks drive the game through it.
/// </summary>
public sealed class HeadlessHost
{
    private Vector2 _pointer;
    private bool _pointerDown;

    public HeadlessHost(EngineServices? services = null, float frameTime = 1f / 60f, int width = 1920, int height = 1080)
    {
        Engine = new GameEngine(services ?? TestServices.Create());
        FrameTime = frameTime;
        Engine.Screen.Resize(width, height);
    }

    public GameEngine Engine { get; }

    public float FrameTime { get; set; }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Input.FeedPointer(_pointer, _pointerDown);
            Engine.Step(FrameTime);
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked after each frame); false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            Step();
            if (condition()) return true;
        }
        return false;
    }

    /// <summary>Loads a scene at once.</summary>
    public void LoadScene(string name) => Engine.SceneManager.LoadSceneNow(name);

    /// <summary>Presses the pointer at a screen point and runs one frame.</summary>
    public void PointerDown(Vector2 screen)
    {
        _pointer = screen;
        _pointerDown = true;
        Step();
    }

    /// <summary>Moves the (held or free) pointer and runs one frame.</summary>
    public void PointerMove(Vector2 screen)
    {
        _pointer = screen;
        Step();
    }

    /// <summary>Releases the pointer at a screen point and runs one frame.</summary>
    public void PointerUp(Vector2 screen)
    {
        _pointer = screen;
        _pointerDown = false;
        Step();
    }

    /// <summary>A press and release at one point, one frame each.</summary>
    public void Click(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp(screen);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/> and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        PointerDown(from);
        for (var i = 1; i <= steps; i++) PointerMove(Vector2.Lerp(from, to, (float)i / steps));
        PointerUp(to);
    }

    /// <summary>Reports a key press for the next frame.</summary>
    public void PressKey(Gusher.Engine.Input.Key key) => Engine.Input.FeedKeyPressed(key);
}
