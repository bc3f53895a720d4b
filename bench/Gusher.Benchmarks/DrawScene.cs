using Gusher.Autoplay;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;

namespace Gusher.Benchmarks;

/// <summary>
/// A scene the draw benchmark draws: how it is opened and brought to the state drawn, on a screen of a given size,
/// and the recorded frame of the game's draw calls the bare program replays beside it (null when none is recorded).
/// </summary>
internal sealed record DrawScene(string Label, string? BareFrame, Func<int, int, HeadlessHost> Open)
{
    private const int SettleFrames = 70;

    /// <summary>A scene as the game opens it on a save where <paramref name="stored"/> has run, with nobody playing, after its first second.</summary>
    public static DrawScene Opened(string scene, string? bareFrame = null, Action? stored = null, string? label = null) => new(label ?? scene, bareFrame, (width, height) =>
    {
        var host = LevelLaunch.Open(TestServices.Create(3), scene, allScenes: true, stored, width, height);
        host.Step(SettleFrames);
        return host;
    });
}
