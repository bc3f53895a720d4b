using Gusher.Desktop.Audio;
using Gusher.Game.Core;

namespace Gusher.Desktop.Tests.Audio;

public class EffectLoudnessTests
{
    // Louder than this over a tenth of a second, an effect stands out of the others and buries the music.
    private const float LoudestWindow = 0.4f;

    private static readonly ClipLibrary Library = ClipLibrary.From(new GameClips());

    [Theory]
    [MemberData(nameof(GameClipsTests.PlayedEffects), MemberType = typeof(GameClipsTests))]
    public void No_effect_played_at_its_volume_jumps_out_of_the_others(string name, float volume)
    {
        var samples = Library.Find(BackManager.EffectClipFor(name))!.Samples;
        var window = Math.Min(samples.Length, AudioFormat.SampleCount(0.1f));
        var loudest = 0f;
        for (var start = 0; start + window <= samples.Length; start += window / 4)
        {
            loudest = Math.Max(loudest, ClipMeasures.Rms(samples.AsSpan(start, window)));
        }

        Assert.True(loudest * volume <= LoudestWindow, $"{name} reaches {loudest * volume} RMS over a tenth of a second");
    }
}
