using Gusher.Desktop.Audio;
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Text;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Desktop.Host;

/// <summary>From the command line to a running game: options, save, sound, engine, scenes, window.</summary>
public static class GameLauncher
{
    /// <returns>The process exit code (see <see cref="ExitCodes"/>).</returns>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors, Func<string, string?> environment)
    {
        var parsed = CommandLineParser.Parse(args);
        if (parsed.Options is not { } options) return UsageError(errors, parsed.Error ?? "the command line could not be read.");
        if (options.ShowHelp)
        {
            output.Write(CommandLineParser.Usage);
            return ExitCodes.Success;
        }

        // Every option is checked before anything on disk is touched.
        if (options.SceneName is { } asked && CommandLineParser.CheckScene(asked, SceneCatalog.Names) is { } sceneError) return UsageError(errors, sceneError);
        if (options.ScreenshotPath is { } shot && ScreenshotWriter.CheckFolder(shot) is { } shotError) return UsageError(errors, shotError);

        var verbose = ConsoleLog.DebugRequested(environment);
        var log = new ConsoleLog(errors, verbose);
        AtlasCache.Shared = AtlasCacheFolder.Resolve(environment) is { } atlasFolder ? new AtlasCache(atlasFolder, log) : null;
        _ = AtlasCache.Shared?.ReadAhead();
        var clock = new SystemClock();
        // The save, the synthesized sounds, the fonts and the text tables do not depend on one another: they load side by side.
        var savePath = SavePathResolver.Resolve(options.SavePath, environment);
        var opening = Task.Run(() => DesktopServices.OpenStore(savePath, clock, log));
        var synthesizing = Task.Run(() => ClipLibrary.From(new GameClips()));
        var discovering = Task.Run(() => new TextLayoutEngine(FontCatalog.Discover(log).Faces, log));
        var reading = Task.Run(() => GameTexts.Load(log));
        var windowOpened = EarlyWindow.Open(options, verbose);
        var opened = opening.GetAwaiter().GetResult();
        if (!opened.Succeeded)
        {
            GameWindow.Close();
            return DesktopServices.ExitCodeFor(opened.Status);
        }

        using var store = opened.Store;
        if (!windowOpened)
        {
            log.Error("the window could not be opened: is there a display?");
            return ExitCodes.Failure;
        }
        EarlyWindow.Show();
        if (MistypedValues.SetAside(store, clock.Now) is { Count: > 0 } mistyped) log.Warning(MistypedWarning(savePath, mistyped));
        using var audio = new RaylibAudioService(synthesizing.GetAwaiter().GetResult(), log);
        var layout = discovering.GetAwaiter().GetResult();
        var texts = reading.GetAwaiter().GetResult();
        var adverts = new SimulatedAdvertSdk(log, options.NoAdFill);
        var engine = new GameEngine(DesktopServices.Create(store, audio, layout, clock, log, options.Seed, texts, adverts));
        SceneCatalog.Register(engine.SceneManager);
        var scene = options.SceneName ?? SceneCatalog.StartScene;
        var host = new GameHost(engine, audio, adverts, () => PreparedTextRenderer(layout, texts, engine.Services.Localization, log), text => new SceneRenderer(text), log)
        {
            FirstFrameDrawn = options.ReportStart ? () => Report(output, GameHost.FirstFrameLine) : null,
        };
        return host.Run(scene, options);
    }

    private static string MistypedWarning(string savePath, IReadOnlyList<string> keys) =>
        $"The save {savePath} held values of the wrong kind for their keys: {string.Join(", ", keys.Select(key => $"\"{key}\""))}. " +
        "They were set aside in the save's table set_aside, those keys start from their defaults, and everything else was kept.";

    // Builds the glyphs of the current language's texts before they are drawn, and those of a language chosen later
    // all at once when it is chosen, so that no frame in between rebuilds a glyph texture text by text. Only the
    // languages the player has used cost glyph textures: a script's texture is some 8 MB.
    private static TextRenderer PreparedTextRenderer(TextLayoutEngine layout, GameTexts texts, ILocalizationPackage localization, ILog log)
    {
        var renderer = new TextRenderer(layout, log);
        renderer.Prepare(texts.TextsOf(localization.CurrentLanguage));
        localization.LanguageChanged += language => renderer.Prepare(texts.TextsOf(language));
        return renderer;
    }

    private static void Report(TextWriter output, string line)
    {
        output.WriteLine(line);
        output.Flush();
    }

    private static int UsageError(TextWriter errors, string message)
    {
        errors.WriteLine($"gusher: {message}");
        errors.WriteLine(CommandLineParser.TryHelp);
        return ExitCodes.Usage;
    }
}
