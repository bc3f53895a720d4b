using System.Globalization;

namespace Gusher.Desktop.Audio;

/// <summary>
/// Places notes, chords, phrases and drum hits on a beat grid into one buffer. A loop sequencer's buffer is exactly
/// its beats long and notes running past the end continue at the start, so the result loops without a seam.
/// </summary>
public sealed class Sequencer
{
    private uint _seed = 1;

    /// <param name="beatsPerMinute">The tempo.</param>
    /// <param name="beats">How many beats the buffer holds.</param>
    /// <param name="loop">True for a loop; false for a one-shot, whose notes stop at the buffer's end.</param>
    public Sequencer(float beatsPerMinute, float beats, bool loop)
    {
        SecondsPerBeat = 60f / beatsPerMinute;
        IsLoop = loop;
        Buffer = new float[AudioFormat.SampleCount(beats * SecondsPerBeat)];
    }

    public float[] Buffer { get; }

    public float SecondsPerBeat { get; }

    public bool IsLoop { get; }

    public void Note(Instrument instrument, float beat, float beats, int note, float velocity) =>
        Glide(instrument, beat, beats, PitchSweep.Steady(Pitch.Hz(note)), velocity);

    public void Glide(Instrument instrument, float beat, float beats, PitchSweep pitch, float velocity) =>
        instrument.Play(Buffer, SampleAt(beat), pitch, beats * SecondsPerBeat, velocity, IsLoop, _seed++);

    /// <summary>Several notes at once, sharing <paramref name="velocity"/> so a bigger chord is not louder.</summary>
    public void Chord(Instrument instrument, float beat, float beats, IReadOnlyList<int> notes, float velocity)
    {
        var each = velocity / MathF.Sqrt(notes.Count);
        foreach (var note in notes) Note(instrument, beat, beats, note, each);
    }

    /// <summary>A chord written as note names ("C4 E4 G4"), moved by <paramref name="transpose"/> semitones.</summary>
    public void Chord(Instrument instrument, float beat, float beats, string notes, float velocity, int transpose = 0) =>
        Chord(instrument, beat, beats, notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => Pitch.Parse(n) + transpose).ToArray(), velocity);

    /// <summary>
    /// A melody from <paramref name="startBeat"/>: notes one after the other, each written as a note name and its
    /// length in beats ("E5:1 G5:0.5 -:0.5 C6:2"; "-" is a rest). Returns the beat after the last note.
    /// </summary>
    public float Phrase(Instrument instrument, float startBeat, string notes, float velocity, int transpose = 0)
    {
        var beat = startBeat;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1f;
            if (parts[0] != "-") Glide(instrument, beat, beats, PitchSweep.Steady(Pitch.Hz(Pitch.Parse(parts[0]) + transpose)), velocity);
            beat += beats;
        }
        return beat;
    }

    /// <summary>Adds a ready-made sample (a drum hit) at a beat.</summary>
    public void Hit(float[] sample, float beat, float gain)
    {
        var start = SampleAt(beat);
        for (var i = 0; i < sample.Length; i++)
        {
            var index = start + i;
            if (index >= Buffer.Length)
            {
                if (!IsLoop) break;
                index %= Buffer.Length;
            }
            Buffer[index] += gain * sample[i];
        }
    }

    /// <summary>
    /// A drum pattern: one character per step of <paramref name="stepBeats"/>, "x" a hit, "X" an accented hit,
    /// "." a rest, repeated from <paramref name="startBeat"/> for <paramref name="beats"/> beats.
    /// </summary>
    public void Pattern(float[] sample, string steps, float stepBeats, float gain, float startBeat = 0f, float? beats = null)
    {
        var end = startBeat + (beats ?? AudioFormat.Seconds(Buffer.Length) / SecondsPerBeat);
        for (var step = 0; startBeat + step * stepBeats < end - 1e-4f; step++)
        {
            var beat = startBeat + step * stepBeats;
            var mark = steps[step % steps.Length];
            if (mark == 'x') Hit(sample, beat, gain * 0.7f);
            else if (mark == 'X') Hit(sample, beat, gain);
        }
    }

    /// <summary>
    /// A fill leading into the next section: hits every <paramref name="stepBeats"/> from <paramref name="startBeat"/>
    /// for <paramref name="beats"/> beats, swelling from half of <paramref name="gain"/> to all of it.
    /// </summary>
    public void Fill(float[] sample, float startBeat, float beats, float stepBeats, float gain)
    {
        var steps = (int)MathF.Round(beats / stepBeats);
        for (var step = 0; step < steps; step++) Hit(sample, startBeat + step * stepBeats, gain * (0.5f + 0.5f * step / Math.Max(1, steps - 1)));
    }

    private int SampleAt(float beat) => (int)MathF.Round(beat * SecondsPerBeat * AudioFormat.SampleRate);
}
