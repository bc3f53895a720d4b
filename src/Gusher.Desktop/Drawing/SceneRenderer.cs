using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Host;
using Gusher.Desktop.Text;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Raylib_cs;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Draws a frame: the main camera's background, the world through the camera with its world canvases among its
/// pictures, then the screen's interface on top.
/// </summary>
public sealed class SceneRenderer : IFrameRenderer, IDisposable
{
    private readonly SpriteDrawer _sprites;
    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;

    public SceneRenderer(TextRenderer text)
    {
        var registry = LevelArt.CreateRegistry();
        _sprites = new SpriteDrawer(registry);
        _ui = new UiRenderer(text, _sprites);
        _world = new WorldRenderer(_sprites, registry, _ui.DrawCanvas);
    }

    public void Draw(GameEngine engine)
    {
        var camera = engine.MainCamera;
        _sprites.Prepare(PixelScale(engine, camera));
        Raylib.ClearBackground(camera?.BackgroundColor.ToRaylib() ?? Raylib_cs.Color.Black);
        if (camera != null) _world.Draw(engine, camera);
        _ui.Draw(engine);
        FocusRingDrawing.Draw(engine);
    }

    public void Dispose()
    {
        _world.Dispose();
        _ui.Dispose();
        _sprites.Dispose();
    }

    // Window pixels per design pixel: a world unit is 100 design pixels, the interface's reference height 1080.
    private static float PixelScale(GameEngine engine, Camera? camera)
    {
        var height = Math.Max(1, engine.Screen.Height);
        return camera != null && camera.OrthographicSize > 0f ? height / (2f * camera.OrthographicSize) / 100f : height / 1080f;
    }
}
