using System.Numerics;
using Gusher.Desktop.Ads;
using Gusher.Desktop.Audio;
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Input;
using Gusher.Desktop.Text;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Host;

/// <summary>
/// Runs an engine in the window: each frame feeds input, keeps the engine's screen at the render size, steps
/// the simulated adverts and the engine, keeps the music going and draws through the <see cref="IFrameRenderer"/>,
/// then the advert overlay and, while the save refuses changes, the save notice. While an advert covers the screen the game hears no pointer and no keys.
/// </summary>
public sealed class GameHost
{
    /// <summary>The step of a run of a fixed number of frames, so that the same frames give the same picture.</summary>
    public const float FixedFrameTime = 1f / 60f;

    /// <summary>How often, in seconds of play, changes the save refused are tried again.</summary>
    public const float SaveRetrySeconds = 1f;

    /// <summary>The longest step a slow or stalled frame may take, so a pause never jumps the game ahead.</summary>
    public const float MaxFrameTime = 0.25f;

    /// <summary>What <see cref="FirstFrameDrawn"/> is given to print by the launcher under <c>--report-start</c>.</summary>
    public const string FirstFrameLine = "first frame drawn";

    private readonly GameEngine _engine;
    private readonly RaylibAudioService _audio;
    private readonly SimulatedAdvertSdk _adverts;
    private readonly Func<TextRenderer> _createText;
    private readonly Func<TextRenderer, IFrameRenderer> _createRenderer;
    private readonly OverlayInputGate _inputGate = new();
    private readonly FrameStepper _stepper;
    private readonly ILog _log;
    private float _sinceRetry;
    private TextRenderer? _text;
    private SaveNotice? _saveNotice;
    private IFrameRenderer? _renderer;
    private AdvertOverlay? _overlay;
    private bool _drawnOnce;

    /// <summary>
    /// A host for <paramref name="engine"/>; <paramref name="createText"/> and then <paramref name="createRenderer"/>
    /// run once the window (and its graphics context) exists. The scene and the advert overlay share the text renderer.
    /// </summary>
    public GameHost(GameEngine engine, RaylibAudioService audio, SimulatedAdvertSdk adverts, Func<TextRenderer> createText,
        Func<TextRenderer, IFrameRenderer> createRenderer, ILog log)
    {
        _engine = engine;
        _audio = audio;
        _adverts = adverts;
        _stepper = new FrameStepper(engine, adverts);
        _createText = createText;
        _createRenderer = createRenderer;
        _log = log;
    }

    /// <summary>Called once, right after the first frame has been drawn and shown.</summary>
    public Action? FirstFrameDrawn { get; init; }

    /// <summary>
    /// Starts <paramref name="sceneName"/> in the game's open window and runs until the window closes, or for the
    /// fixed number of frames the options ask for (then writing the screenshot, if one is asked for); the window is
    /// closed on the way out.
    /// </summary>
    /// <returns>The process exit code.</returns>
    public int Run(string sceneName, CommandLineOptions options)
    {
        try
        {
            _text = _createText();
            _renderer = _createRenderer(_text);
            _overlay = new AdvertOverlay(_adverts, _text);
            _saveNotice = new SaveNotice(_text);
            _audio.Open();
            SyncScreen();
            _engine.SceneManager.LoadSceneNow(sceneName);
            NativeHeap.ReturnFreePages();
            return options.FramesToRun is { } frames ? RunFixed(frames, options.ScreenshotPath) : RunInteractive();
        }
        catch (SceneNotFoundException e)
        {
            _log.Error($"the scene \"{e.SceneName}\" is not built yet, so the game stops here.");
            return ExitCodes.Failure;
        }
        finally
        {
            (_renderer as IDisposable)?.Dispose();
            _text?.Dispose();
            GameWindow.Close();
        }
    }

    private int RunInteractive()
    {
        while (!Raylib.WindowShouldClose())
        {
            if (Raylib.IsKeyPressed(KeyBindings.ToggleFullscreen)) GameWindow.ToggleFullscreen();
            FeedInput();
            Step(Math.Min(Raylib.GetFrameTime(), MaxFrameTime));
            Raylib.BeginDrawing();
            Draw();
            Raylib.EndDrawing();
            Shown();
        }
        return ExitCodes.Success;
    }

    // Fixed steps as fast as the frames can be drawn, so that the same frames give the same picture; the screenshot,
    // if any, is taken of the last frame before it is shown.
    private int RunFixed(int frames, string? screenshotPath)
    {
        string? failure = null;
        for (var frame = 1; frame <= frames; frame++)
        {
            Step(FixedFrameTime);
            Raylib.BeginDrawing();
            Draw();
            if (frame == frames && screenshotPath != null) failure = ScreenshotWriter.CaptureTo(screenshotPath);
            Raylib.EndDrawing();
            Shown();
        }
        if (failure == null) return ExitCodes.Success;
        _log.Error($"the screenshot could not be written to {screenshotPath}: {failure}");
        return ExitCodes.Failure;
    }

    // Under an advert the game gets a released pointer; a press on the close button or Escape closes the advert.
    private void FeedInput()
    {
        if (!_inputGate.Blocks(_overlay!.IsOpen, Raylib.IsMouseButtonDown(MouseButton.Left)))
        {
            RaylibInputFeeder.Feed(_engine.Input);
            return;
        }
        var render = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pointer = PointerMapper.ToEngine(Raylib.GetMousePosition(), new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), render);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _overlay.Press(pointer with { Y = render.Y - pointer.Y }, render.X, render.Y);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) _adverts.CloseShowing();
        _engine.Input.FeedPointer(pointer, false);
    }

    private void Draw()
    {
        _renderer!.Draw(_engine);
        _overlay!.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), _engine.Services.Localization.CurrentLanguage);
        if (_engine.Services.Store.SaveProblem is { } problem)
            _saveNotice!.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), problem, _engine.Services.Localization);
    }

    private void Shown()
    {
        if (_drawnOnce) return;
        _drawnOnce = true;
        FirstFrameDrawn?.Invoke();
    }

    private void Step(float deltaSeconds)
    {
        SyncScreen();
        _stepper.Step(deltaSeconds);
        _audio.Update();
        RetrySaving(deltaSeconds);
    }

    // The store tries refused changes again on every write; this keeps trying while the game writes nothing.
    private void RetrySaving(float deltaSeconds)
    {
        var store = _engine.Services.Store;
        if (store.SaveProblem is null)
        {
            _sinceRetry = 0f;
            return;
        }
        _sinceRetry += deltaSeconds;
        if (_sinceRetry < SaveRetrySeconds) return;
        _sinceRetry = 0f;
        store.RetryPendingWrites();
    }

    private void SyncScreen() => _engine.Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
