namespace Gusher.Desktop.Audio;

/// <summary>A first set of clips so sound plays from the start: a click, a rising chime and a soft chord loop.</summary>
public sealed class PlaceholderClips : IClipSource
{
    public const string Click = "Click";
    public const string Active = "Active";
    public const string Music = "Music";

    private const float ChordSeconds = 1.5f;

    // C major, A minor, F major, G major, each as three notes in hertz.
    private static readonly float[][] Chords =
    {
        new[] { 261.63f, 329.63f, 392.00f },
        new[] { 220.00f, 261.63f, 329.63f },
        new[] { 174.61f, 220.00f, 261.63f },
        new[] { 196.00f, 246.94f, 293.66f },
    };

    public void AddTo(ClipLibrary library)
    {
        library.Register(Click, MakeClick(), ToneSynth.SampleRate);
        library.Register(Active, MakeChime(), ToneSynth.SampleRate);
        library.Register(Music, MakeChordLoop(), ToneSynth.SampleRate);
    }

    private static float[] MakeClick()
    {
        var buffer = ToneSynth.Silence(0.06f);
        ToneSynth.AddNote(buffer, 0f, 1320f, 0.06f, 0.35f, 0.002f, 60f);
        return ToneSynth.Limit(buffer, 0.9f);
    }

    private static float[] MakeChime()
    {
        var buffer = ToneSynth.Silence(0.45f);
        ToneSynth.AddNote(buffer, 0f, 659.25f, 0.2f, 0.3f, 0.005f, 12f);
        ToneSynth.AddNote(buffer, 0.12f, 987.77f, 0.33f, 0.3f, 0.005f, 9f);
        return ToneSynth.Limit(buffer, 0.9f);
    }

    private static float[] MakeChordLoop()
    {
        var buffer = ToneSynth.Silence(ChordSeconds * Chords.Length);
        for (var c = 0; c < Chords.Length; c++)
        {
            foreach (var frequency in Chords[c])
            {
                ToneSynth.AddNote(buffer, c * ChordSeconds, frequency, ChordSeconds, 0.12f, 0.25f, 0.8f);
            }
        }
        return ToneSynth.Limit(buffer, 0.8f);
    }
}
