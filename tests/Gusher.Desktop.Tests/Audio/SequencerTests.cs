/*
 * Checks where Sequencer puts notes, phrases, patterns and chords in its Buffer, and how loud they
 * are. The tempos are chosen so that beats fall on easy sample positions, at 60 one beat per
 * second and at 120 two, and the tests then look for sound or exact silence at those places.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class SequencerTests
{
    private static readonly Instrument Ping = Instruments.Tone(0.005f, 1f);

    [Fact]
    public void A_loop_holds_exactly_its_beats_and_a_note_past_its_end_rings_on_at_its_start()
    {
        var loop = new Sequencer(120f, 8f, loop: true);

        // At 120 beats a minute the 8 beats last 4 seconds, and beat 7.5 falls at 3.75 seconds, so
        // the one-beat note runs over the end.
        loop.Note(Ping, 7.5f, 1f, 69, 0.5f);

        Assert.Equal(4 * AudioFormat.SampleRate, loop.Buffer.Length);
        Assert.True(ClipMeasures.Rms(loop.Buffer.AsSpan(0, 4000)) > 0.05f, "the tail should wrap to the start");
        // The wrapped tail must have died away by the second second, where exact silence is
        // expected.
        Assert.Equal(0f, ClipMeasures.Rms(loop.Buffer.AsSpan(AudioFormat.SampleRate, AudioFormat.SampleRate)));
    }

    [Fact]
    public void A_one_shot_cuts_a_note_at_its_end()
    {
        var shot = new Sequencer(120f, 8f, loop: false);

        shot.Note(Ping, 7.5f, 1f, 69, 0.5f);

        // The same note as in the loop, but nothing may appear at the start.
        Assert.Equal(0f, ClipMeasures.Rms(shot.Buffer.AsSpan(0, AudioFormat.SampleRate)));
        Assert.True(ClipMeasures.Rms(shot.Buffer.AsSpan(shot.Buffer.Length - 4000)) > 0.05f);
    }

    [Theory]
    [InlineData("C4:1 -:0.5 E4:0.5", 2f, 2)]
    [InlineData("C4 D4 E4", 3f, 3)]
    [InlineData("-:4", 4f, 0)]
    public void A_phrase_plays_its_notes_one_after_another_and_ends_where_its_lengths_add_up(string phrase, float beats, int notes)
    {
        var song = new Sequencer(60f, 8f, loop: false);

        // The phrase starts at beat 1. A note without a length takes one beat and "-" is a rest,
        // so "C4:1 -:0.5 E4:0.5" sounds at beats 1 and 2.5 and ends at 3.
        var end = song.Phrase(Instruments.Tone(0.002f, 0.3f), 1f, phrase, 0.5f);

        Assert.Equal(1f + beats, end);
        // The notes ring for less than half a beat, so on a half-beat grid only note starts sound.
        var sounding = Enumerable.Range(2, 12).Count(half => MathF.Abs(song.Buffer[half * AudioFormat.SampleRate / 2 + 200]) > 0f);
        // The grid runs from beat 1 to 6.5, and each probe sits 200 samples after its point, since
        // a note may start from zero.
        Assert.Equal(notes, sounding);
    }

    [Fact]
    public void A_pattern_hits_on_its_marks_with_accents_louder()
    {
        var song = new Sequencer(60f, 8f, loop: true);

        // The sound is a single sample, so each hit leaves one value to read. The four marks
        // repeat to fill the 8 beats, and a small x plays at 0.7 of the volume: 0.35 for 0.5.
        song.Pattern(new[] { 1f }, "X.x.", 1f, 0.5f);

        var hits = Enumerable.Range(0, 8).Select(beat => song.Buffer[beat * AudioFormat.SampleRate]).ToArray();
        Assert.Equal(new[] { 0.5f, 0f, 0.35f, 0f, 0.5f, 0f, 0.35f, 0f }, hits);
    }

    [Fact]
    public void A_bigger_chord_is_not_louder()
    {
        var two = new Sequencer(60f, 2f, loop: false);
        var four = new Sequencer(60f, 2f, loop: false);

        two.Chord(Ping, 0f, 1f, "C4 G4", 0.5f);
        four.Chord(Ping, 0f, 1f, "C4 E4 G4 C5", 0.5f);

        // Notes of different pitch add in energy, so four at the same level as the two would have
        // about 1.4 times the RMS.
        Assert.Equal(ClipMeasures.Rms(two.Buffer), ClipMeasures.Rms(four.Buffer), 0.02f);
    }
}
