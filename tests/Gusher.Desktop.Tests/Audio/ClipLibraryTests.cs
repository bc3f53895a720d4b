using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class ClipLibraryTests
{
    [Fact]
    public void Registered_clips_are_found_by_their_exact_name()
    {
        var library = new ClipLibrary();

        library.Register("Click", new[] { 0f, 0.5f, -0.5f }, 22050);

        Assert.True(library.Contains("Click"));
        Assert.False(library.Contains("click"));
        var clip = Assert.IsType<AudioClip>(library.Find("Click"));
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(3f / 22050, clip.DurationSeconds);
        Assert.Null(library.Find("Missing"));
    }

    [Theory]
    [InlineData("", 0.1f, 44100, "needs a name")]
    [InlineData("Taken", 0.1f, 44100, "already a clip")]
    [InlineData("Loud", 1.5f, 44100, "outside [-1, 1]")]
    [InlineData("Broken", float.NaN, 44100, "outside [-1, 1]")]
    [InlineData("NoRate", 0.1f, 0, "sample rate above 0")]
    public void Bad_clips_are_refused_with_the_reason(string name, float sample, int rate, string reason)
    {
        var library = new ClipLibrary();
        library.Register("Taken", new[] { 0f }, 44100);

        var error = Assert.Throws<ArgumentException>(() => library.Register(name, new[] { 0f, sample }, rate));

        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_clip_without_samples_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new ClipLibrary().Register("Empty", Array.Empty<float>(), 44100));
    }
}
