namespace Gusher.Desktop.Audio;

/// <summary>
/// The tutorial level: a light, bouncing B-flat major with plucked oom-pah strings and a glockenspiel tune over soft
/// held chords. The bass steps up into every bar line, so the bounce never stops; the second half has the tune on
/// the marimba an octave down, and each half ends in a roll of wood blocks.
/// </summary>
public sealed class GuideTheme : ISceneTheme
{
    private const float Tempo = 112f;
    private const int Bars = 8;
    private const int Sections = 2;

    private static readonly string[] Chords = { "D4 F4 Bb4", "D4 G4 Bb4", "Eb4 G4 Bb4", "C4 F4 A4", "D4 F4 Bb4", "D4 G4 Bb4", "Eb4 G4 C5", "C4 F4 A4" };
    private static readonly string[] Roots = { "Bb2", "G2", "Eb2", "F2", "Bb2", "G2", "C3", "F2" };
    private const string Tune =
        "D5:0.5 F5:0.5 Bb5:1 D6:1 -:1 Bb5:0.5 A5:0.5 G5:1 D5:1 -:1 Eb5:0.5 F5:0.5 G5:1 Bb5:1 G5:1 A5:2 C6:1 -:1 " +
        "D6:0.5 C6:0.5 Bb5:0.5 A5:0.5 Bb5:1 F5:1 G5:0.5 A5:0.5 Bb5:1 D5:1 -:1 C6:1 Eb6:1 G5:1 Eb5:1 F5:1 A5:1 C6:1 -:1";

    public string Scene => "Guide";

    public float[] Compose()
    {
        var song = new Sequencer(Tempo, Sections * Bars * 4, loop: true);
        var strings = Instruments.Pizzicato(0.45f);
        var bed = Instruments.Pad(0.15f, 0.4f, 1.4f);
        var low = Instruments.Pizzicato(0.5f) with { SubLevel = 0.5f };
        for (var bar = 0; bar < Sections * Bars; bar++)
        {
            var beat = bar * 4f;
            var chord = Chords[bar % Bars];
            var root = Pitch.Parse(Roots[bar % Bars]);
            song.Note(low, beat, 1f, root, 0.5f);
            song.Note(low, beat + 2f, 1f, root + 12, 0.35f);
            song.Note(low, beat + 3.5f, 0.5f, root + 7, 0.3f);
            song.Chord(bed, beat, 4f, chord, 0.2f, transpose: -12);
            song.Chord(strings, beat + 1f, 0.75f, chord, 0.3f);
            song.Chord(strings, beat + 3f, 0.75f, chord, 0.3f);
        }
        var second = Bars * 4f;
        song.Phrase(Instruments.Glockenspiel(0.45f), 0f, Tune, 0.3f);
        song.Phrase(Instruments.Marimba(0.45f), second, Tune, 0.32f, transpose: -12);
        var block = DrumKit.WoodBlock(1600f);
        song.Pattern(DrumKit.Shaker(121), ".x.x.x.X", 0.5f, 0.12f);
        song.Pattern(block, "...x", 1f, 0.12f);
        for (var section = 1; section <= Sections; section++) song.Fill(block, section * second - 1f, 1f, 0.25f, 0.15f);
        Echo.Room(0.25f).Apply(song.Buffer, 0.3f, wrap: true);
        return song.Buffer;
    }
}
