using Gusher.Engine.Core;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace Gusher.Desktop.Host;

/// <summary>Stands in until the scene renderer exists: the main camera's background and the game's name.</summary>
public sealed class PlaceholderFrameRenderer : IFrameRenderer
{
    private const string Label = "Gusher";
    private const int FontSize = 40;

    public void Draw(GameEngine engine)
    {
        var background = engine.MainCamera?.BackgroundColor.ToRaylib() ?? RaylibColor.Black;
        Raylib.ClearBackground(background);
        var width = Raylib.MeasureText(Label, FontSize);
        var x = (engine.Screen.Width - width) / 2;
        var y = (engine.Screen.Height - FontSize) / 2;
        Raylib.DrawText(Label, x, y, FontSize, RaylibColor.RayWhite);
    }
}
