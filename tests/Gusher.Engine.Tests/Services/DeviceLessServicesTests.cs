/*
 * Checks the services that tests run without a device: SilentAudio's clip list and music state,
 * and the bundle made by TestServices.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class DeviceLessServicesTests
{
    [Fact]
    public void SilentAudioKnowsItsClipsAndKeepsTheMusicState()
    {
        // The names given here are the clips it knows, and HasClip answers from them.
        var audio = new SilentAudio(["Click", "MainMusic"]);

        audio.PlayOneShot("Click", 1f);
        audio.PlayMusic("MainMusic");
        Assert.True(audio.IsMusicPlaying);
        audio.PauseMusic();
        Assert.False(audio.IsMusicPlaying);
        audio.ResumeMusic();

        Assert.True(audio.HasClip("Click"));
        Assert.False(audio.HasClip("Missing"));
        Assert.True(audio.IsMusicPlaying);
        Assert.Equal("MainMusic", audio.Music);
    }

    [Fact]
    public void SilentAudioPlaysNoUnknownMusicAndResumesNothingNeverStarted()
    {
        var audio = new SilentAudio(["Click"]);

        audio.ResumeMusic();
        Assert.False(audio.IsMusicPlaying);
        // An unknown name is ignored without an exception, and the music state stays off.
        audio.PlayMusic("Missing");
        Assert.False(audio.IsMusicPlaying);
    }

    [Fact]
    public void TestServicesCarryAdvertsAndLocalization()
    {
        var services = TestServices.Create();

        Assert.IsType<FakeAdvertSdk>(services.Adverts);
        Assert.Equal(LanguageNames.English, services.Localization.CurrentLanguage);
        // The text differs from its label in case, which proves a real lookup; a label without a
        // text comes back unchanged, as the next check shows.
        Assert.Equal("OK", services.Localization.Translate("Ok"));
        Assert.Equal("Missing", services.Localization.Translate("Missing"));
    }
}
