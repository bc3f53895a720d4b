using Gusher.Game.Core;

namespace Gusher.Desktop.Audio;

/// <summary>
/// Every scene's music loop, registered under the music folder followed by the scene's name. Nothing is composed
/// at start-up: the first time any loop is asked for (the first scene's music, once the game runs), all of them
/// are composed side by side on worker threads, the first scene's first, and each is ready a fraction of a
/// second later.
/// </summary>
public sealed class SceneMusic : IClipSource
{
    /// <summary>
    /// How loud music is heard in a scene that plays it at full volume, in the meters' dB: some ten under the
    /// typical effect, so that effects stand out of it.
    /// </summary>
    public const float HeardLoudness = -25.5f;

    /// <summary>
    /// How much of a scene's music volume is heard as it is; the rest each loop makes up for, so that music sits
    /// as far under the effects in the quieter scenes as in the others, only a little lower still.
    /// </summary>
    public const float SceneVolumeShare = 0.2f;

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
        var loops = new Lazy<Task<float[]>[]>(() => Themes.Select(theme => Task.Run(() => Compose(theme))).ToArray());
        for (var i = 0; i < Themes.Count; i++)
        {
            var index = i;
            library.RegisterLater(BackManager.MusicClipFor(Themes[i].Scene), () => loops.Value[index], AudioFormat.SampleRate);
        }
    }

    /// <summary>How loud the scene's loop itself is made, before the scene's music volume.</summary>
    public static float LoopLoudness(string scene) => HeardLoudness - (1f - SceneVolumeShare) * Loudness.Db(BackManager.SceneVolume(scene));

    /// <summary>The scene's loop, composed and levelled.</summary>
    public static float[] Compose(ISceneTheme theme) => Mixdown.FinishLoop(theme.Compose(), LoopLoudness(theme.Scene), LoopKnee, LoopCeiling);
}
