/*
 * Exercises RaylibAudioService both before Open, when there is no device, and after it, when the
 * machine may or may not have one. The clips come from one shared library that also holds two
 * special pieces of music, one that never finishes being made and one that fails. PlayEverything
 * runs a long sequence of calls with Update between the music changes, and the tests then check
 * the service's state and what it logged to a MemoryLog.
 */
using Gusher.Desktop.Audio;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Desktop.Tests.Audio;

/// <summary>One audio device per process: these tests never run side by side.</summary>
[Collection(nameof(RaylibAudioServiceTests))]
public class RaylibAudioServiceTests
{
    private static readonly string Click = BackManager.EffectClipFor("Click");
    private static readonly string Active = BackManager.EffectClipFor("Active");
    private static readonly string Music = BackManager.MusicClipFor("Main");
    private const string Pending = "Music/Pending";
    private const string Broken = "Music/Broken";

    // The game's clips, plus music that is never finished and music whose making failed.
    private static readonly ClipLibrary Library = MakeLibrary();

    private static ClipLibrary MakeLibrary()
    {
        var library = ClipLibrary.From(new GameClips());
        // Nothing completes this source, so the music stays in the making for the whole run.
        library.RegisterLater(Pending, () => new TaskCompletionSource<float[]>().Task, AudioFormat.SampleRate);
        // The task has already failed when it is handed over. Its message, "no notes", is looked
        // for in the log by the test that opens the device.
        library.RegisterLater(Broken, () => Task.FromException<float[]>(new InvalidOperationException("no notes")), AudioFormat.SampleRate);
        return library;
    }

    /// <summary>
    /// Creating the service does not open the device; a test that wants one calls Open itself.
    /// </summary>
    private static RaylibAudioService Create(MemoryLog log) => new(Library, log);

    private static void PlayEverything(RaylibAudioService audio)
    {
        // Three times as many plays as a clip has voices, with no Update between them, so the
        // service has to cope with running out. Every second one asks for a volume above 1.
        for (var i = 0; i < RaylibAudioService.VoicesPerClip * 3; i++) audio.PlayOneShot(Click, i % 2 == 0 ? 1f : 2f);
        audio.PlayOneShot(Active, float.NaN);
        audio.PlayMusic(Music);
        audio.MusicVolume = 0.4f;
        audio.Update();
        audio.PauseMusic();
        audio.Update();
        audio.ResumeMusic();
        // Asks again for the music that is already current, which must be accepted like any other
        // request.
        audio.PlayMusic(Music);
        audio.Update();
        foreach (var scene in new[] { "Desert", "Home" })
        {
            audio.PlayMusic(BackManager.MusicClipFor(scene));
            audio.Update();
        }
        audio.PlayMusic(Broken);
        audio.Update();
        // Pending comes last, so it is the current music when the callers make their checks.
        audio.PlayMusic(Pending);
        audio.Update();
    }

    [Fact]
    public void Without_a_device_known_clips_stay_clips_and_playing_them_does_nothing_harmful()
    {
        var log = new MemoryLog();
        using var audio = Create(log);

        PlayEverything(audio);

        Assert.False(audio.IsDeviceReady);
        Assert.True(audio.HasClip(Click));
        Assert.True(audio.HasClip(Pending));
        // The state follows what was asked for, not what is heard: music counts as playing even
        // without a device.
        Assert.True(audio.IsMusicPlaying);
        Assert.False(audio.IsMusicWaiting);
        Assert.Equal(0.4f, audio.MusicVolume);
        // Even the broken music leaves no entry, as its failure is reported only where there is a
        // device.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void With_the_device_opened_or_missing_every_call_is_safe()
    {
        var log = new MemoryLog();
        using var audio = Create(log);

        audio.Open();
        PlayEverything(audio);
        audio.StopMusic();

        Assert.False(audio.IsMusicPlaying);
        // The outcome depends on the machine, so each case has its own proof: with a device the
        // broken music is reported, without one the missing device is.
        if (audio.IsDeviceReady) Assert.Contains(log.Entries, e => e.Message.Contains("\"Music/Broken\" could not be made: no notes"));
        else Assert.True(log.Contains("no audio device"), "a missing device is reported");
    }

    [Fact]
    public void Music_still_being_made_counts_as_playing_and_waits_only_where_there_is_a_device()
    {
        var log = new MemoryLog();
        using var audio = Create(log);
        audio.Open();

        audio.PlayMusic(Pending);
        audio.Update();

        Assert.True(audio.IsMusicPlaying);
        // Comparing the two flags covers both kinds of machine in one line.
        Assert.Equal(audio.IsDeviceReady, audio.IsMusicWaiting);
        audio.PauseMusic();
        // Paused music is not waited for, even though it is still unfinished.
        Assert.False(audio.IsMusicWaiting);
    }

    [Fact]
    public void An_unknown_clip_is_reported_once_and_never_plays()
    {
        var log = new MemoryLog();
        using var audio = Create(log);

        audio.PlayOneShot("Nope", 1f);
        audio.PlayOneShot("Nope", 1f);
        audio.PlayMusic("Nope");

        Assert.False(audio.HasClip("Nope"));
        Assert.False(audio.IsMusicPlaying);
        // Three requests, two as an effect and one as music, must leave a single entry, so the
        // report is once per name and not once per call or kind.
        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"Nope\"", warning.Message);
    }

    /// <summary>
    /// NaN has a row of its own because Math.Clamp would hand it back unchanged; it must become 0.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Music_volume_is_kept_between_0_and_1(float asked, float kept)
    {
        using var audio = Create(new MemoryLog());

        audio.MusicVolume = asked;

        Assert.Equal(kept, audio.MusicVolume);
    }

    [Fact]
    public void Music_is_playing_from_play_until_pause_or_stop()
    {
        using var audio = Create(new MemoryLog());

        // Resuming before anything was played must not start music.
        audio.ResumeMusic();
        Assert.False(audio.IsMusicPlaying);
        audio.PlayMusic(Music);
        Assert.True(audio.IsMusicPlaying);
        audio.PauseMusic();
        Assert.False(audio.IsMusicPlaying);
        audio.ResumeMusic();
        Assert.True(audio.IsMusicPlaying);
        audio.StopMusic();
        // Stopping forgets the music, unlike pausing, so a resume afterwards has nothing to bring
        // back.
        audio.ResumeMusic();
        Assert.False(audio.IsMusicPlaying);
    }
}
