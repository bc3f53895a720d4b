namespace Gusher.Desktop.Audio;

/// <summary>The home town: an unhurried, warm E-flat major with broken electric-piano chords and a flute tune.</summary>
public sealed class HomeTheme : ISceneTheme
{
    private const float Tempo = 80f;
    private const int Bars = 4;

    private static readonly string[][] Broken =
    {
        new[] { "Eb3", "Bb3", "Eb4", "G4", "Bb4", "G4", "Eb4", "Bb3" },
        new[] { "C3", "G3", "C4", "Eb4", "G4", "Eb4", "C4", "G3" },
        new[] { "Ab2", "Eb3", "Ab3", "C4", "Eb4", "C4", "Ab3", "Eb3" },
        new[] { "Bb2", "F3", "Bb3", "D4", "F4", "D4", "Bb3", "Ab3" },
    };
    private static readonly string[] Roots = { "Eb2", "C2", "Ab1", "Bb1" };
    private const string Tune = "G5:1.5 F5:0.5 Eb5:1 Bb4:1 C5:1.5 D5:0.5 Eb5:2 Ab5:1 G5:1 F5:1 Eb5:1 D5:1.5 Eb5:0.5 F5:2";

    public string Scene => "Home";

    public float[] Compose()
    {
        var song = new Sequencer(Tempo, Bars * 4, loop: true);
        var piano = Instruments.ElectricPiano(0.6f) with { FmIndex = 1.2f };
        var bass = Instruments.Bass(1.6f);
        for (var bar = 0; bar < Bars; bar++)
        {
            var beat = bar * 4f;
            for (var step = 0; step < Broken[bar].Length; step++) song.Note(piano, beat + step * 0.5f, 1.2f, Pitch.Parse(Broken[bar][step]), 0.22f);
            song.Note(bass, beat, 3.5f, Pitch.Parse(Roots[bar]), 0.35f);
        }
        song.Phrase(Instruments.Flute(), 0f, Tune, 0.22f);
        song.Pattern(DrumKit.Shaker(131, 0.1f), "..x.", 0.5f, 0.06f);
        Echo.Repeating(0.75f * song.SecondsPerBeat, 0.3f, 3, 2000f).Apply(song.Buffer, 0.4f, wrap: true);
        Echo.Room(0.4f).Apply(song.Buffer, 0.4f, wrap: true);
        return song.Buffer;
    }
}
