/*
 * Covers how ClipLibrary takes in clips and hands them out. Register stores finished samples,
 * while RegisterLater stores a function whose task delivers them. Names are shared between the
 * two, Find returns the clip itself, and Making exposes the task behind a late one. Bad samples
 * are refused at once by Register, but surface only through Find and Making for a late clip.
 */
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

    /// <summary>
    /// Each row breaks one rule, and the message must say which. NaN needs its own row because
    /// every ordered comparison with it is false, so a test for "below -1 or above 1" would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData("", 0.1f, 44100, "needs a name")]
    [InlineData("Taken", 0.1f, 44100, "already a clip")]
    [InlineData("Loud", 1.5f, 44100, "outside [-1, 1]")]
    [InlineData("Broken", float.NaN, 44100, "outside [-1, 1]")]
    [InlineData("NoRate", 0.1f, 0, "sample rate above 0")]
    public void Bad_clips_are_refused_with_the_reason(string name, float sample, int rate, string reason)
    {
        var library = new ClipLibrary();
        // Puts the name in use, so that the "Taken" row collides with it.
        library.Register("Taken", new[] { 0f }, 44100);

        var error = Assert.Throws<ArgumentException>(() => library.Register(name, new[] { 0f, sample }, rate));

        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_clip_without_samples_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new ClipLibrary().Register("Empty", Array.Empty<float>(), 44100));
    }

    [Fact]
    public void A_clip_still_being_made_is_known_at_once_and_found_when_done()
    {
        var library = new ClipLibrary();
        var making = new TaskCompletionSource<float[]>();

        library.RegisterLater("Music/Main", () => making.Task, 44100);

        Assert.True(library.Contains("Music/Main"));
        Assert.Contains("Music/Main", library.Names);
        Assert.False(library.Making("Music/Main")!.IsCompleted);
        // The samples are delivered before Find is called, since Find returns a finished clip and
        // not a task.
        making.SetResult(new[] { 0f, 0.25f });
        Assert.Equal(new[] { 0f, 0.25f }, library.Find("Music/Main")!.Samples);
        Assert.True(library.Making("Music/Main")!.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_clip_registered_for_later_is_made_once_and_only_when_first_asked_for()
    {
        var library = new ClipLibrary();
        var starts = 0;
        library.RegisterLater("Music/Guide", () =>
        {
            starts++;
            return Task.FromResult(new[] { 0f, 0.5f });
        }, 44100);

        Assert.True(library.Contains("Music/Guide"));
        // Registering and asking Contains must not start the work; the count may rise only once
        // the clip itself is wanted.
        Assert.Equal(0, starts);
        Assert.Equal(new[] { 0f, 0.5f }, library.Find("Music/Guide")!.Samples);
        // Asking again, here or through Clips, must reuse the same task, which the final count of
        // 1 confirms.
        Assert.Same(library.Making("Music/Guide"), library.Making("Music/Guide"));
        Assert.Single(library.Clips);
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// In the first row the maker's own task succeeds, but its sample of 2 is out of range. Making
    /// must still end up faulted, so its task covers the check of the samples as well as their
    /// making.
    /// </summary>
    [Theory]
    [InlineData(false, "outside [-1, 1]")]
    [InlineData(true, "the composer broke")]
    public void A_clip_made_badly_never_becomes_ready_and_says_why(bool makingThrows, string reason)
    {
        var library = new ClipLibrary();
        var making = makingThrows
            ? Task.FromException<float[]>(new InvalidOperationException("the composer broke"))
            : Task.FromResult(new[] { 0f, 2f });

        library.RegisterLater("Music/Sea", () => making, 44100);

        // ThrowsAny leaves the exception type open, as only the reason in the message matters
        // here.
        var error = Assert.ThrowsAny<Exception>(() => library.Find("Music/Sea"));
        Assert.Contains(reason, error.Message);
        Assert.True(library.Making("Music/Sea")!.IsFaulted);
    }

    [Fact]
    public void A_name_is_taken_whether_its_clip_is_ready_or_still_being_made()
    {
        var library = new ClipLibrary();
        // This task never completes, so the name must be held from registration on, not from when
        // the clip is ready.
        library.RegisterLater("Music/Home", () => new TaskCompletionSource<float[]>().Task, 44100);
        library.Register("Audio/Click", new[] { 0f }, 44100);

        Assert.Throws<ArgumentException>(() => library.Register("Music/Home", new[] { 0f }, 44100));
        Assert.Throws<ArgumentException>(() => library.RegisterLater("Audio/Click", () => Task.FromResult(new[] { 0f }), 44100));
        Assert.Throws<ArgumentException>(() => library.RegisterLater("", () => Task.FromResult(new[] { 0f }), 44100));
    }
}
