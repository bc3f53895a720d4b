namespace Gusher.Desktop.Host;

/// <summary>What the command line asked for. Null values mean "not given".</summary>
public sealed record CommandLineOptions
{
    /// <summary>Frames a screenshot run takes when <c>--frames</c> is not given.</summary>
    public const int DefaultScreenshotFrames = 120;

    public string? SceneName { get; init; }

    public string? SavePath { get; init; }

    public long? Seed { get; init; }

    /// <summary>The PNG to write after <see cref="FramesToRun"/> frames; null for no screenshot.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The frames <c>--frames</c> asked for; null when it was not given.</summary>
    public int? Frames { get; init; }

    public WindowMode WindowMode { get; init; } = WindowMode.Windowed;

    public bool ShowHelp { get; init; }

    /// <summary>Every simulated advert fails to load, as with no network or no advert inventory.</summary>
    public bool NoAdFill { get; init; }

    /// <summary>Print <see cref="GameHost.FirstFrameLine"/> to the standard output once the first frame is drawn, for timing start-up.</summary>
    public bool ReportStart { get; init; }

    public bool IsScreenshotRun => ScreenshotPath != null;

    /// <summary>
    /// Frames to run at the fixed step before the game quits (writing the screenshot, if one is asked for); null for a
    /// normal game, which runs until its window closes.
    /// </summary>
    public int? FramesToRun => Frames ?? (IsScreenshotRun ? DefaultScreenshotFrames : null);

    /// <summary>The game runs a fixed number of frames at the fixed step, as fast as it can, and quits.</summary>
    public bool IsFixedRun => FramesToRun != null;
}
