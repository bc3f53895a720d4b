namespace Gusher.Desktop.Host;

/// <summary>What the command line asked for. Null values mean "not given".</summary>
public sealed record CommandLineOptions
{
    /// <summary>Frames a screenshot run takes when <c>--frames</c> is not given.</summary>
    public const int DefaultScreenshotFrames = 120;

    public string? SceneName { get; init; }

    public string? SavePath { get; init; }

    public long? Seed { get; init; }

    /// <summary>The PNG to write after <see cref="Frames"/> frames; null for a normal game.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before the screenshot; only meaningful with <see cref="ScreenshotPath"/>.</summary>
    public int Frames { get; init; } = DefaultScreenshotFrames;

    public WindowMode WindowMode { get; init; } = WindowMode.Windowed;

    public bool ShowHelp { get; init; }

    /// <summary>Every simulated advert fails to load, as with no network or no advert inventory.</summary>
    public bool NoAdFill { get; init; }

    /// <summary>Print <see cref="GameHost.FirstFrameLine"/> to the standard output once the first frame is drawn, for timing start-up.</summary>
    public bool ReportStart { get; init; }

    public bool IsScreenshotRun => ScreenshotPath != null;
}
