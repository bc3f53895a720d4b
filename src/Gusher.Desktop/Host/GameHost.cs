using Gusher.Desktop.Audio;
using Gusher.Desktop.Input;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Host;

/// <summary>
/// Runs an engine in the window: each frame feeds input, keeps the engine's screen at the render size, steps
/// the engine, keeps the music going and draws through the <see cref="IFrameRenderer"/>.
/// </summary>
public sealed class GameHost
{
    /// <summary>The step of a screenshot run, so that the same frames give the same picture.</summary>
    public const float FixedFrameTime = 1f / 60f;

    /// <summary>The longest step a slow or stalled frame may take, so a pause never jumps the game ahead.</summary>
    public const float MaxFrameTime = 0.25f;

    private readonly GameEngine _engine;
    private readonly RaylibAudioService _audio;
    private readonly Func<IFrameRenderer> _createRenderer;
    private IFrameRenderer? _renderer;
    private readonly ILog _log;

    /// <summary>A host for <paramref name="engine"/>; <paramref name="createRenderer"/> runs once the window (and its graphics context) exists.</summary>
    public GameHost(GameEngine engine, RaylibAudioService audio, Func<IFrameRenderer> createRenderer, ILog log)
    {
        _engine = engine;
        _audio = audio;
        _createRenderer = createRenderer;
        _log = log;
    }

    /// <summary>Opens the window, starts <paramref name="sceneName"/> and runs until the window closes (or the screenshot is written).</summary>
    /// <returns>The process exit code.</returns>
    public int Run(string sceneName, CommandLineOptions options, bool verbose)
    {
        if (!GameWindow.Open(options.WindowMode, limitFrameRate: !options.IsScreenshotRun, verbose))
        {
            _log.Error("the window could not be opened: is there a display?");
            return ExitCodes.Failure;
        }
        try
        {
            _renderer = _createRenderer();
            _audio.Open();
            SyncScreen();
            _engine.SceneManager.LoadSceneNow(sceneName);
            return options.ScreenshotPath is { } path ? RunScreenshot(path, options.Frames) : RunInteractive();
        }
        catch (SceneNotFoundException e)
        {
            _log.Error($"the scene \"{e.SceneName}\" is not built yet, so the game stops here.");
            return ExitCodes.Failure;
        }
        finally
        {
            (_renderer as IDisposable)?.Dispose();
            GameWindow.Close();
        }
    }

    private int RunInteractive()
    {
        while (!Raylib.WindowShouldClose())
        {
            if (Raylib.IsKeyPressed(KeyBindings.ToggleFullscreen)) GameWindow.ToggleFullscreen();
            RaylibInputFeeder.Feed(_engine.Input);
            Step(Math.Min(Raylib.GetFrameTime(), MaxFrameTime));
            Raylib.BeginDrawing();
            _renderer!.Draw(_engine);
            Raylib.EndDrawing();
        }
        return ExitCodes.Success;
    }

    private int RunScreenshot(string path, int frames)
    {
        string? failure = null;
        for (var frame = 1; frame <= frames; frame++)
        {
            Step(FixedFrameTime);
            Raylib.BeginDrawing();
            _renderer!.Draw(_engine);
            if (frame == frames) failure = ScreenshotWriter.CaptureTo(path);
            Raylib.EndDrawing();
        }
        if (failure == null) return ExitCodes.Success;
        _log.Error($"the screenshot could not be written to {path}: {failure}");
        return ExitCodes.Failure;
    }

    private void Step(float deltaSeconds)
    {
        SyncScreen();
        _engine.Step(deltaSeconds);
        _audio.Update();
    }

    private void SyncScreen() => _engine.Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
