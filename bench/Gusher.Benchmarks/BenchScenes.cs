using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Benchmarks;

/// <summary>
/// The scenes the start-up and draw figures are taken in. A scene joins them with one line here: its name for the
/// start-up, and <see cref="DrawScene.Opened"/> (or a set-up of its own) for the draw frame.
/// </summary>
internal static class BenchScenes
{
    /// <summary>The scenes the game is started in (<c>--scene NAME</c>) and timed to its first frame.</summary>
    public static IReadOnlyList<string> StartUp { get; } = ["Desert", "Main", "Home"];

    /// <summary>The scenes drawn frame by frame in the window, each beside the bare program's replay of its recorded frame.</summary>
    public static IReadOnlyList<DrawScene> Draw { get; } =
    [
        new("Desert, busy", BareProgram.BusyFrame, (width, height) =>
        {
            var host = BusyLevel.Open("Desert", width, height);
            BusyLevel.Populate(host);
            return host;
        }),
        new($"Desert, largest fleet on day {LevelPlay.FleetDays}, rain", BareProgram.FleetFrame, (width, height) => LevelPlay.LargestFleet(width, height).Session.Host),
        DrawScene.Opened("Main", stored: Settled, label: "Headquarters, settled"),
        DrawScene.Opened("Home", stored: Settled, label: "Home town, settled"),
    ];

    /// <summary>A player past the first start: the role chosen, the talks and the tutorial done, today's sign-in taken.</summary>
    public static void Settled()
    {
        SavedState.Player.Set("Eliza");
        SavedState.TalkGuide.Set();
        SavedState.GameGuide.Set();
        SavedState.HomeGuide.Set();
        SavedState.LastTime.Set(DateText.Short(GameEngine.Current!.Clock.Now));
    }
}
