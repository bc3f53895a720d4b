namespace Gusher.Desktop.Audio;

/// <summary>The loading screen: slow and airy in D major, held chords under a music-box arpeggio.</summary>
public sealed class LoadingTheme : ISceneTheme
{
    private const float Tempo = 76f;
    private const int Bars = 4;

    private static readonly string[] Chords = { "D3 A3 D4 F#4", "B2 F#3 B3 D4", "G2 D3 G3 B3", "A2 E3 A3 C#4" };
    private static readonly string[] Roots = { "D2", "B1", "G1", "A1" };
    private static readonly string[] Arpeggios =
    {
        "D5:0.5 F#5:0.5 A5:0.5 D6:0.5 A5:0.5 F#5:0.5 E5:0.5 F#5:0.5",
        "B4:0.5 D5:0.5 F#5:0.5 B5:0.5 F#5:0.5 D5:0.5 C#5:0.5 D5:0.5",
        "G4:0.5 B4:0.5 D5:0.5 G5:0.5 D5:0.5 B4:0.5 A4:0.5 B4:0.5",
        "A4:0.5 C#5:0.5 E5:0.5 A5:0.5 E5:0.5 C#5:0.5 E5:0.5 G5:0.5",
    };

    public string Scene => "Loading";

    public float[] Compose()
    {
        var song = new Sequencer(Tempo, Bars * 4, loop: true);
        var pad = Instruments.Pad(1.2f, 1.2f, 1.8f);
        var bass = Instruments.Bass(2.5f);
        var musicBox = Instruments.Glockenspiel(0.9f);
        for (var bar = 0; bar < Bars; bar++)
        {
            var beat = bar * 4f;
            song.Chord(pad, beat, 4f, Chords[bar], 0.5f);
            song.Note(bass, beat, 3.5f, Pitch.Parse(Roots[bar]), 0.3f);
            song.Phrase(musicBox, beat, Arpeggios[bar], 0.12f);
        }
        Echo.Repeating(0.6f * song.SecondsPerBeat, 0.4f, 4, 2500f).Apply(song.Buffer, 0.5f, wrap: true);
        Echo.Room(0.4f).Apply(song.Buffer, 0.6f, wrap: true);
        return song.Buffer;
    }
}
