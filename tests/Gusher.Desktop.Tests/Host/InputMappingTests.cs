/*
 * Checks the two translations between the window library and the engine's input. PointerMapper
 * turns a mouse position with y down, in window units, into render pixels with y up. KeyBindings
 * pairs physical keys with game keys, and the tests look for gaps and clashes in that table.
 */
using System.Numerics;
using Gusher.Desktop.Input;
using Gusher.Engine.Input;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Host;

public class InputMappingTests
{
    /// <summary>
    /// The y axis is flipped in window units and then scaled: 100,100 in an 800x600 window rendered
    /// at 1600x1200 gives x = 100 * 2 = 200 and y = (600 - 100) * 2 = 1000. A window of size zero
    /// must not divide by zero: the scale is then 1 and the flip uses the render height, 200 - 20 =
    /// 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1280f, 720f, 1280f, 720f, 0f, 720f)]
    [InlineData(0f, 720f, 1280f, 720f, 1280f, 720f, 0f, 0f)]
    [InlineData(640f, 180f, 1280f, 720f, 1280f, 720f, 640f, 540f)]
    [InlineData(100f, 100f, 800f, 600f, 1600f, 1200f, 200f, 1000f)]
    [InlineData(10f, 20f, 0f, 0f, 300f, 200f, 10f, 180f)]
    public void The_pointer_is_flipped_to_y_up_and_scaled_to_render_pixels(
        float mouseX, float mouseY, float windowW, float windowH, float renderW, float renderH, float expectedX, float expectedY)
    {
        var pointer = PointerMapper.ToEngine(new Vector2(mouseX, mouseY), new Vector2(windowW, windowH), new Vector2(renderW, renderH));

        Assert.Equal(new Vector2(expectedX, expectedY), pointer);
    }

    [Fact]
    public void Every_game_key_has_a_keyboard_key_and_the_fullscreen_key_is_not_one_of_them()
    {
        // Tab reaches the game as one of two keys, by the Shift keys.
        foreach (var key in Enum.GetValues<Key>().Except([Key.Tab, Key.BackTab]))
        {
            // Walking the enum makes a newly added game key fail here until it is bound.
            Assert.Contains(KeyBindings.GameKeys, binding => binding.Game == key);
        }
        // Tab and the fullscreen key are kept out of the table, as a binding there would also send
        // them to the game as ordinary keys.
        Assert.DoesNotContain(KeyBindings.GameKeys, binding => binding.Physical == KeyBindings.ToggleFullscreen || binding.Physical == KeyBindings.Tab);
        Assert.NotEqual(KeyBindings.ToggleFullscreen, KeyBindings.Tab);
    }

    [Theory]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.One, Key.Alpha1)]
    [InlineData(KeyboardKey.Three, Key.Alpha3)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    public void Keyboard_keys_reach_the_game_as_its_own_keys(KeyboardKey physical, Key game)
    {
        Assert.Contains((physical, game), KeyBindings.GameKeys);
    }
}
