using System.Numerics;
using Gusher.Engine.Input;
using Raylib_cs;

namespace Gusher.Desktop.Input;

/// <summary>Reads the window's mouse, wheel and keys once per frame and feeds them to the engine.</summary>
public static class RaylibInputFeeder
{
    public static void Feed(InputState input)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var render = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pointer = PointerMapper.ToEngine(Raylib.GetMousePosition(), window, render);
        input.FeedPointer(pointer, Raylib.IsMouseButtonDown(MouseButton.Left));

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.FeedScroll(wheel);

        foreach (var (physical, game) in KeyBindings.GameKeys)
        {
            // Held moving keys repeat; a held key that acts (pause, speed, close) acts once.
            if (Raylib.IsKeyPressed(physical) || (KeyBindings.Repeats(game) && Raylib.IsKeyPressedRepeat(physical))) input.FeedKeyPressed(game);
        }
        if (Raylib.IsKeyPressed(KeyBindings.Tab) || Raylib.IsKeyPressedRepeat(KeyBindings.Tab))
            input.FeedKeyPressed(KeyBindings.IsShiftHeld() ? Key.BackTab : Key.Tab);
    }
}
