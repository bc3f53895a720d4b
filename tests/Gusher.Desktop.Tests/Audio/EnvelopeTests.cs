/*
 * Checks the level of an Envelope over time and the length of a note, for a held shape and for a
 * pluck.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class EnvelopeTests
{
    private static readonly Envelope Adsr = new(0.1f, 0.1f, 0.5f, 0.2f);

    /// <summary>
    /// The rise is linear, but the falls are curved: halfway through the decay the level is 0.5 +
    /// 0.5 × 0.5² = 0.625, and halfway through the release 0.5 × 0.5² = 0.125.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.15f, 0.625f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.6f, 0.125f)]
    [InlineData(0.7f, 0f)]
    [InlineData(2f, 0f)]
    public void A_note_held_half_a_second_rises_falls_holds_and_fades(float t, float level) =>
        Assert.Equal(level, Adsr.Level(t, held: 0.5f), 0.001f);

    [Theory]
    [InlineData(0.5f, 0.7f)]
    [InlineData(0.05f, 0.25f)]
    public void A_note_lasts_while_held_and_then_its_release(float held, float length) =>
        Assert.Equal(length, Adsr.Length(held), 0.001f);

    [Fact]
    public void A_pluck_is_over_when_it_has_rung_out_however_long_it_is_held() =>
        Assert.Equal(0.3f + 0.05f + 0.004f, Envelope.Pluck(0.3f).Length(held: 5f), 0.001f);

    /// <summary>
    /// The three times let go during the attack, the decay and the sustain. At 0.12 s the level is
    /// 0.5 + 0.5 × 0.8² = 0.82, so a release starting from the sustain level of 0.5 would jump by
    /// 0.32 and fail.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.12f)]
    [InlineData(0.5f)]
    public void Letting_go_at_any_moment_fades_from_where_the_note_was_without_a_jump(float held)
    {
        var steps = Enumerable.Range(1, AudioFormat.SampleCount(Adsr.Length(held)))
            .Select(i => MathF.Abs(Adsr.Level(AudioFormat.Seconds(i), held) - Adsr.Level(AudioFormat.Seconds(i - 1), held)));

        Assert.True(steps.Max() < 0.001f);
    }
}
