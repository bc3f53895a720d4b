using Gusher.Desktop.Host;
using Gusher.Desktop.Text;
using Gusher.Engine.Core;
using Raylib_cs;

namespace Gusher.Desktop.Drawing;

/// <summary>Draws a frame: the main camera's background, the world through the camera, then the interface on top.</summary>
public sealed class SceneRenderer : IFrameRenderer, IDisposable
{
    private readonly WorldRenderer _world = new();
    private readonly UiRenderer _ui;

    public SceneRenderer(TextRenderer text)
    {
        _ui = new UiRenderer(text);
    }

    public void Draw(GameEngine engine)
    {
        var camera = engine.MainCamera;
        Raylib.ClearBackground(camera?.BackgroundColor.ToRaylib() ?? Raylib_cs.Color.Black);
        if (camera != null) _world.Draw(engine, camera);
        _ui.Draw(engine);
    }

    public void Dispose() => _world.Dispose();
}
