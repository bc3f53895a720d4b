/*
 * Checks BackManager's music per scene, its sound effects, pausing and its handling of missing
 * clips. The constructor builds a host with a recording audio service and an in-memory log, then
 * registers scenes that contain nothing but a BackManager. StartScene loads one, steps a frame so
 * the manager starts, and returns the current instance. Tests that need missing clips make a
 * second fixture with WithClips and must then use that fixture's audio and log, not their own.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Core;

public class BackManagerTests
{
    private static readonly string[] Scenes = { "Loading", "Main", "Desert", "Sea", "DesertChallenge", "SeaChallenge", "Guide", "Home" };

    private readonly HeadlessHost _host;
    private readonly RecordingAudio _audio;
    private readonly MemoryLog _log = new();

    public BackManagerTests() : this(null)
    {
    }

    /// <summary>
    /// With null, the tests can play clips nobody listed; with a list, names outside it count as
    /// missing. Being private, it leaves xUnit the parameterless constructor.
    /// </summary>
    private BackManagerTests(IEnumerable<string>? knownClips)
    {
        _audio = new RecordingAudio(knownClips);
        // Supplies the remaining services, so that only audio and log are replaced by ones the
        // tests can inspect.
        var defaults = TestServices.Create();
        _host = new HeadlessHost(new EngineServices
        {
            StopOnCallbackFault = true,
            Store = defaults.Store,
            Audio = _audio,
            Haptics = defaults.Haptics,
            TextMeasurer = defaults.TextMeasurer,
            Clock = defaults.Clock,
            Log = _log,
            Random = defaults.Random,
            CosmeticRandom = defaults.CosmeticRandom,
            Adverts = defaults.Adverts,
            Localization = defaults.Localization,
        });
        foreach (var scene in Scenes)
        {
            // Every load creates a new manager, so a reference taken in an earlier scene is out of
            // date after the next load.
            _host.Engine.SceneManager.Register(scene, _ => new GameObject("BackManager").AddComponent<BackManager>());
        }
    }

    private static BackManagerTests WithClips(params string[] clips) => new(clips);

    private BackManager StartScene(string scene)
    {
        _host.LoadScene(scene);
        // Loading alone does not start the music; the manager's start runs in this frame.
        _host.Step();
        return BackManager.Instance;
    }

    [Theory]
    [InlineData("Main", 0.5f)]
    [InlineData("Desert", 0.4f)]
    [InlineData("DesertChallenge", 0.4f)]
    [InlineData("Guide", 0.4f)]
    [InlineData("Sea", 1f)]
    [InlineData("SeaChallenge", 1f)]
    [InlineData("Home", 1f)]
    [InlineData("Loading", 1f)]
    public void Each_scene_starts_its_own_music_at_its_volume_with_audio_on(string scene, float volume)
    {
        var manager = StartScene(scene);

        // The clip name is derived from the scene's name: Sea plays "Music/Sea", at volume 1.
        Assert.Equal("Music/" + scene, _audio.Music);
        Assert.True(_audio.IsMusicPlaying);
        Assert.Equal(volume, _audio.MusicVolume);
        Assert.True(manager.isPlay);
    }

    [Theory]
    [InlineData("Main")]
    [InlineData("Desert")]
    [InlineData("Sea")]
    public void Music_switched_off_in_store_plays_silently_in_every_scene(string scene)
    {
        // Must be stored before the scene starts, as the manager applies it then.
        SavedState.Music.Set(0);

        var manager = StartScene(scene);

        Assert.Equal(0f, _audio.MusicVolume);
        // isPlay follows the effects setting, so it stays true while music is silenced through its
        // volume.
        Assert.True(manager.isPlay);
    }

    [Fact]
    public void Effects_switched_off_in_store_play_nothing_and_look_nothing_up()
    {
        var test = WithClips("Music/Main", "Audio/Click");
        // Written after WithClips, so the setting goes to the new fixture's store and not to the
        // one it replaced.
        SavedState.Sound.Set(0);

        var manager = test.StartScene("Main");
        manager.PlaySound("Click", 1f);
        // "Nope" is not a known clip, so looking it up would have logged a warning. The empty log
        // shows that the manager stops before the lookup.
        manager.PlaySound("Nope", 1f);

        Assert.False(manager.isPlay);
        Assert.Empty(test._audio.OneShots);
        Assert.Empty(test._log.Entries);
    }

    [Fact]
    public void Effects_play_their_clip_from_the_audio_folder_at_the_given_volume()
    {
        var manager = StartScene("Desert");

        manager.PlaySound("Click", 1f);
        manager.PlaySound("CollectMoney", 0.1f);

        Assert.Equal(new[] { ("Audio/Click", 1f), ("Audio/CollectMoney", 0.1f) }, _audio.OneShots);
    }

    [Fact]
    public void Pausing_stops_music_and_effects_until_audio_is_played_again_where_it_paused()
    {
        var manager = StartScene("Sea");

        manager.PauseAudio();
        manager.PlaySound("Click", 1f);
        Assert.False(_audio.IsMusicPlaying);
        Assert.False(manager.isPlay);

        manager.PlayAudio();
        manager.PlaySound("Click", 1f);
        Assert.True(_audio.IsMusicPlaying);
        Assert.Equal("Music/Sea", _audio.Music);
        // The effect asked for during the pause is dropped, not queued: just the later one is
        // recorded.
        Assert.Single(_audio.OneShots);
    }

    [Fact]
    public void Playing_before_the_scene_started_starts_the_scenes_music()
    {
        // No frame is stepped, so the manager exists but has not started, and PlayAudio has to
        // choose the scene's clip itself.
        _host.LoadScene("Home");
        var manager = BackManager.Instance;

        manager.PlayAudio();

        Assert.Equal("Music/Home", _audio.Music);
        Assert.True(manager.isPlay);
    }

    [Fact]
    public void A_designer_set_music_clip_replaces_the_scenes_own()
    {
        // Registering the name again replaces the constructor's builder. The clip is set before
        // the manager starts, which is when it is picked up.
        _host.Engine.SceneManager.Register("Desert", _ =>
            new GameObject("BackManager").AddComponent<BackManager>().musicClip = "Music/Sea");

        StartScene("Desert");

        Assert.Equal("Music/Sea", _audio.Music);
        // The volume still follows the scene: Desert's 0.4, not the 1 that Sea would use.
        Assert.Equal(0.4f, _audio.MusicVolume);
    }

    [Fact]
    public void Switching_scenes_switches_the_music_and_its_volume()
    {
        StartScene("Main");
        StartScene("Desert");

        Assert.Equal("Music/Desert", _audio.Music);
        Assert.Equal(0.4f, _audio.MusicVolume);
        StartScene("Home");
        Assert.Equal("Music/Home", _audio.Music);
        Assert.Equal(1f, _audio.MusicVolume);
    }

    [Fact]
    public void A_missing_clip_is_logged_once_per_name_and_never_played()
    {
        var test = WithClips("Music/Main", "Audio/Click");

        var manager = test.StartScene("Main");
        manager.PlaySound("Nope", 1f);
        manager.PlaySound("Nope", 1f);
        manager.PlaySound("Other", 1f);
        manager.PlaySound("Click", 1f);
        // The new scene brings a new manager, yet "Nope" must not be logged again, so the record
        // of reported names has to outlive a single manager.
        test.StartScene("Main");
        BackManager.Instance.PlaySound("Nope", 1f);

        Assert.Equal(new[] { ("Audio/Click", 1f) }, test._audio.OneShots);
        // Four requests for missing clips leave two entries, one per name.
        Assert.Equal(2, test._log.Entries.Count);
        Assert.All(test._log.Entries, e => Assert.Equal(LogLevel.Warning, e.Level));
        Assert.Contains("\"Audio/Nope\"", test._log.Entries[0].Message);
        Assert.Contains("\"Audio/Other\"", test._log.Entries[1].Message);
    }

    [Fact]
    public void A_scene_without_known_music_stops_the_previous_music_and_says_so()
    {
        // Sea's music is not listed, so entering Sea must stop Main's track instead of letting it
        // run on.
        var test = WithClips("Music/Main");

        test.StartScene("Main");
        test.StartScene("Sea");

        Assert.False(test._audio.IsMusicPlaying);
        Assert.Contains("\"Music/Sea\"", Assert.Single(test._log.Entries).Message);
    }

    [Fact]
    public void The_manager_asks_for_60_frames_a_second()
    {
        // Starts from another rate, so the 60 must come from the manager.
        _host.Engine.Time.TargetFrameRate = 30;

        StartScene("Main");

        Assert.Equal(60, _host.Engine.Time.TargetFrameRate);
    }
}
