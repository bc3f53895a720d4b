/*
 * Checks that the clips from PlaceholderClips are of sensible length, audible and quiet at both
 * ends, and that the chime rises. The tests share one library, and the pitch is estimated by
 * counting zero crossings in the raw samples.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class PlaceholderClipsTests
{
    private static readonly ClipLibrary Library = ClipLibrary.From(new PlaceholderClips());

    [Theory]
    [InlineData(PlaceholderClips.Click, 0.02f, 0.2f)]
    [InlineData(PlaceholderClips.Active, 0.2f, 1f)]
    [InlineData(PlaceholderClips.Music, 3f, 20f)]
    public void Each_clip_is_audible_within_range_and_fades_in_and_out(string name, float minSeconds, float maxSeconds)
    {
        var clip = Assert.IsType<AudioClip>(Library.Find(name));

        // The range depends on the clip's role: a click is brief, while music must last some
        // seconds before it repeats.
        Assert.InRange(clip.DurationSeconds, minSeconds, maxSeconds);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(clip.Samples.Max(MathF.Abs) > 0.1f, $"{name} is nearly silent");
        // A clip that starts or stops on a loud sample clicks (and a music loop clicks at every turn).
        Assert.InRange(clip.Samples[0], -0.01f, 0.01f);
        Assert.InRange(clip.Samples[^1], -0.01f, 0.01f);
    }

    [Fact]
    public void The_chime_rises_from_its_first_note_to_its_second()
    {
        var samples = Library.Find(PlaceholderClips.Active)!.Samples;
        var rate = Library.Find(PlaceholderClips.Active)!.SampleRate;

        // A tenth of a second is measured at the start and again from the middle. The shortest
        // chime allowed above, 0.2 seconds, has just that much left after its middle.
        var first = DominantFrequency(samples, 0, rate / 10, rate);
        var second = DominantFrequency(samples, samples.Length / 2, rate / 10, rate);

        Assert.True(second > first * 1.2f, $"first note {first} Hz, second {second} Hz");
    }

    /// <summary>
    /// Counts upward zero crossings, one per cycle for a plain tone: 44 in a tenth of a second is
    /// 440 Hz, in steps of 10 Hz. The stretch from start must lie inside the samples.
    /// </summary>
    private static float DominantFrequency(float[] samples, int start, int length, int rate)
    {
        var crossings = 0;
        // Begins one sample in, because each step looks back at the sample before it.
        for (var i = start + 1; i < start + length; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f) crossings++;
        }
        // The cast comes before the division, which would otherwise drop the fraction.
        return crossings * (float)rate / length;
    }
}
