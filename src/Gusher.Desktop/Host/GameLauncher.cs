using Gusher.Desktop.Ads;
using Gusher.Desktop.Audio;
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Text;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Content;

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

        var verbose = ConsoleLog.DebugRequested(environment);
        var log = new ConsoleLog(errors, verbose);
        var clock = new SystemClock();
        var opened = DesktopServices.OpenStore(SavePathResolver.Resolve(options.SavePath, environment), clock, log);
        if (!opened.Succeeded) return DesktopServices.ExitCodeFor(opened.Status);

        using var store = opened.Store;
        using var audio = new RaylibAudioService(ClipLibrary.From(new GameClips()), log);
        var layout = new TextLayoutEngine(FontCatalog.Discover(log).Faces, log);
        var texts = GameTexts.Load(log);
        var adverts = new SimulatedAdvertSdk(log, options.NoAdFill);
        var engine = new GameEngine(DesktopServices.Create(store, audio, layout, clock, log, options.Seed, texts, adverts));
        SceneCatalog.Register(engine.SceneManager);
        var scene = options.SceneName ?? SceneCatalog.StartScene();
        if (CommandLineParser.CheckScene(scene, engine.SceneManager.RegisteredNames) is { } sceneError) return UsageError(errors, sceneError);
        return new GameHost(engine, audio, adverts, () => PreparedTextRenderer(layout, texts, log), text => new SceneRenderer(text), log)
            .Run(scene, options, verbose);
    }

    // Builds the glyphs of every table text at start-up, so a language change never stalls a frame.
    private static TextRenderer PreparedTextRenderer(TextLayoutEngine layout, GameTexts texts, ILog log)
    {
        var renderer = new TextRenderer(layout, log);
        renderer.Prepare(texts.AllTexts);
        return renderer;
    }

    private static int UsageError(TextWriter errors, string message)
    {
        errors.WriteLine($"gusher: {message}");
        errors.WriteLine(CommandLineParser.TryHelp);
        return ExitCodes.Usage;
    }
}
