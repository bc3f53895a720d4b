using Gusher.Game.Core;

namespace Gusher.Desktop.Audio;

/// <summary>
/// Every scene's music loop, registered under the music folder followed by the scene's name. The loops are
/// composed on worker threads, so start-up does not wait for them; each is ready a fraction of a second later.
/// </summary>
public sealed class SceneMusic : IClipSource
{
    /// <summary>The average loudness of every loop.</summary>
    public const float LoopLoudness = 0.14f;

    /// <summary>The level above which a loop's peaks are rounded off, and the level they never pass.</summary>
    public const float LoopKnee = 0.6f;
    public const float LoopCeiling = 0.85f;

    /// <summary>The themes, the first scene's first so that it is ready soonest.</summary>
    public static IReadOnlyList<ISceneTheme> Themes { get; } = new ISceneTheme[]
    {
        new LoadingTheme(),
        new HeadquartersTheme(),
        new DesertTheme(challenge: false),
        new SeaTheme(),
        new DesertTheme(challenge: true),
        new SeaChallengeTheme(),
        new GuideTheme(),
        new HomeTheme(),
    };

    public void AddTo(ClipLibrary library)
    {
        foreach (var theme in Themes)
        {
            var loop = Task.Run(() => Mixdown.FinishLoop(theme.Compose(), LoopLoudness, LoopKnee, LoopCeiling));
            library.RegisterLater(BackManager.MusicClipFor(theme.Scene), loop, AudioFormat.SampleRate);
        }
    }
}
