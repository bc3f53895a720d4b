using Gusher.Desktop.Drawing;
using Gusher.Desktop.Text;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// Draws a running engine with the game's scene renderer into a 1280 × 720 picture off screen (the shared window is
/// small and hidden), keeps it as a <see cref="ShotFrame"/> and writes it as a PNG into <see cref="Folder"/>. It also
/// holds what the levels need to read as in the game: the language tables and the text measurer of the real fonts.
/// </summary>
public sealed class LevelShotCamera : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The environment variable naming the folder the pictures go to; without it they go beside the tests.</summary>
    public const string FolderVariable = "GUSHER_SHOTS";

    private readonly TextRenderer _text;
    private readonly SceneRenderer _renderer;
    private readonly RenderTexture2D _target;
    private bool _atlasReady;

    public LevelShotCamera()
    {
        var log = new MemoryLog();
        Layout = new TextLayoutEngine(FontCatalog.Discover(log).Faces, log);
        Texts = GameTexts.Load(log);
        _text = new TextRenderer(Layout, log);
        _renderer = new SceneRenderer(_text);
        _target = Raylib.LoadRenderTexture(Width, Height);
        Folder = Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } named
            ? Path.GetFullPath(named)
            : Path.Combine(AppContext.BaseDirectory, "level-shots");
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    public GameTexts Texts { get; }

    public TextLayoutEngine Layout { get; }

    /// <summary>Draws the engine's frame as it stands and writes it to <c>name</c>.png.</summary>
    public ShotFrame Shoot(GameEngine engine, string name)
    {
        // The sprite atlas is drawn on first use through a render texture of its own, which must not happen inside ours.
        if (!_atlasReady)
        {
            Raylib.BeginDrawing();
            _renderer.Draw(engine);
            Raylib.EndDrawing();
            _atlasReady = true;
        }
        Raylib.BeginTextureMode(_target);
        _renderer.Draw(engine);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            // Translucent strokes lower the target's alpha; the picture on screen is opaque.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            var path = Path.Combine(Folder, name + ".png");
            Assert.True(Raylib.ExportImage(image, path), $"{path} could not be written");
            return ShotFrame.Read(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        _renderer.Dispose();
        _text.Dispose();
    }
}
