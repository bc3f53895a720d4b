using Gusher.Desktop.Drawing;
using Gusher.Desktop.Text;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Raylib_cs;

namespace Gusher.Benchmarks;

/// <summary>
/// A 1280 × 720 window with no frame-rate limit and the game's scene renderer, whose text renderer has the glyphs of
/// every table text built as the game builds them at start-up.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TextRenderer _text;

    private BenchWindow(TextRenderer text, SceneRenderer renderer)
    {
        _text = text;
        Renderer = renderer;
    }

    public SceneRenderer Renderer { get; }

    public static BenchWindow Open(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, title);
        Raylib.SetTargetFPS(0);
        var log = new MemoryLog();
        var text = new TextRenderer(new TextLayoutEngine(FontCatalog.Discover(log).Faces, log), log);
        text.Prepare(GameTexts.Load(log).TextsOf(LanguageNames.English));
        return new BenchWindow(text, new SceneRenderer(text));
    }

    /// <summary>Draws one frame of <paramref name="engine"/> and shows it.</summary>
    public void Draw(GameEngine engine)
    {
        Raylib.BeginDrawing();
        Renderer.Draw(engine);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _text.Dispose();
        Raylib.CloseWindow();
    }
}
