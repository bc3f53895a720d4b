/*
 * Renders one loop of music into a sample buffer. Compose walks the bars in order, using the bar's
 * place in its half to pick the chord, root and arpeggio from parallel tables, and mixes them into
 * one sequencer. The run-ups are then added, and the echoes go on last so that they cover every
 * part.
 */
namespace Gusher.Desktop.Audio;

/// <summary>
/// The loading screen: slow and airy in D major, held chords under a music-box arpeggio. The second half turns the
/// arpeggios downwards an octave higher over a walking bass, and each half ends on a run up into the next.
/// </summary>
public sealed class LoadingTheme : ISceneTheme
{
    private const float Tempo = 76f;
    private const int Bars = 4;
    private const int Sections = 2;

    /// <summary>
    /// The four tables share one index, so each needs an entry for every one of the Bars.
    /// </summary>
    private static readonly string[] Chords = { "D3 A3 D4 F#4", "B2 F#3 B3 D4", "G2 D3 G3 B3", "A2 E3 A3 C#4" };
    private static readonly string[] Roots = { "D2", "B1", "G1", "A1" };
    private static readonly string[] Arpeggios =
    {
        "D5:0.5 F#5:0.5 A5:0.5 D6:0.5 A5:0.5 F#5:0.5 E5:0.5 F#5:0.5",
        "B4:0.5 D5:0.5 F#5:0.5 B5:0.5 F#5:0.5 D5:0.5 C#5:0.5 D5:0.5",
        "G4:0.5 B4:0.5 D5:0.5 G5:0.5 D5:0.5 B4:0.5 A4:0.5 B4:0.5",
        "A4:0.5 C#5:0.5 E5:0.5 A5:0.5 E5:0.5 C#5:0.5 E5:0.5 G5:0.5",
    };
    /// <summary>
    /// Each string fills 4 beats; the last keeps its final beat free for RunUp.
    /// </summary>
    private static readonly string[] Falling =
    {
        "D6:0.5 A5:0.5 F#5:0.5 A5:0.5 D6:0.5 E6:0.5 F#6:1",
        "D6:0.5 B5:0.5 F#5:0.5 B5:0.5 D6:0.5 C#6:0.5 B5:1",
        "B5:0.5 G5:0.5 D5:0.5 G5:0.5 B5:0.5 A5:0.5 G5:1",
        "C#6:0.5 A5:0.5 E5:0.5 A5:0.5 C#6:0.5 E6:0.5 -:1",
    };
    private const string Walk = "D2:1 E2:1 F#2:1 A2:1";
    private const string RunUp = "A5:0.25 B5:0.25 C#6:0.25 E6:0.25";

    public string Scene => "Loading";

    public float[] Compose()
    {
        // 2 * 4 * 4 = 32 beats, about 25 s at this tempo.
        var song = new Sequencer(Tempo, Sections * Bars * 4, loop: true);
        var pad = Instruments.Pad(1.2f, 1.2f, 1.8f);
        var bass = Instruments.Bass(2.5f);
        var musicBox = Instruments.Glockenspiel(0.9f);
        for (var bar = 0; bar < Sections * Bars; bar++)
        {
            var beat = bar * 4f;
            var chord = bar % Bars;
            var second = bar >= Bars;
            song.Chord(pad, beat, 4f, Chords[chord], 0.5f);
            // Only bar 4, the first of the second half, walks; other bars hold their root.
            if (second && chord == 0) song.Phrase(Instruments.Bass(0.8f), beat, Walk, 0.25f);
            else song.Note(bass, beat, 3.5f, Pitch.Parse(Roots[chord]), 0.3f);
            song.Phrase(musicBox, beat, second ? Falling[chord] : Arpeggios[chord], 0.12f);
        }
        // Starts at beats 15 and 31, the last beat of each half.
        for (var section = 1; section <= Sections; section++) song.Phrase(musicBox, section * Bars * 4f - 1f, RunUp, 0.1f);
        Echo.Repeating(0.6f * song.SecondsPerBeat, 0.4f, 4, 2500f).Apply(song.Buffer, 0.5f, wrap: true);
        Echo.Room(0.4f).Apply(song.Buffer, 0.6f, wrap: true);
        return song.Buffer;
    }
}
