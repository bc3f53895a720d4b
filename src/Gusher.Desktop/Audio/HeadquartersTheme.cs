namespace Gusher.Desktop.Audio;

/// <summary>
/// The headquarters: a busy, bright C major groove of electric piano, bass, light drums and mallets. The tune comes
/// twice: on the marimba over the full groove, then on bells an octave up over a lighter beat with the bass
/// walking; each half ends in a fill of claps.
/// </summary>
public sealed class HeadquartersTheme : ISceneTheme
{
    private const float Tempo = 108f;
    private const int Bars = 8;
    private const int Sections = 2;

    private static readonly string[] Chords = { "E4 G4 C5", "E4 A4 C5", "F4 A4 C5", "D4 G4 B4", "E4 G4 C5", "E4 A4 C5", "F4 A4 D5", "D4 G4 B4" };
    private static readonly string[] Roots = { "C2", "A1", "F1", "G1", "C2", "A1", "D2", "G1" };

    // Bars 1–4 ask a short question per chord; bars 5–8 answer with a full line.
    private const string Melody =
        "G5:0.5 E5:0.5 C5:1 -:2 A5:0.5 E5:0.5 C5:1 -:2 A5:0.5 F5:0.5 C5:1 -:2 B5:0.5 G5:0.5 D5:1 -:2 " +
        "E5:1.5 D5:0.5 C5:1 G4:1 A4:1 C5:1 E5:1.5 D5:0.5 F5:1.5 E5:0.5 D5:1 A4:1 B4:1 D5:1 G5:2";

    public string Scene => "Main";

    public float[] Compose()
    {
        var song = new Sequencer(Tempo, Sections * Bars * 4, loop: true);
        var piano = Instruments.ElectricPiano(0.2f);
        var bass = Instruments.Bass(0.35f);
        for (var bar = 0; bar < Sections * Bars; bar++)
        {
            var beat = bar * 4f;
            var chord = Chords[bar % Bars];
            var root = Pitch.Parse(Roots[bar % Bars]);
            // Each chord rings until the next, so the groove never drops out between hits.
            song.Chord(piano, beat, 1.5f, chord, 0.4f);
            song.Chord(piano, beat + 1.5f, 1f, chord, 0.3f);
            song.Chord(piano, beat + 2.5f, 1.5f, chord, 0.35f);
            song.Note(bass, beat, 0.75f, root, 0.5f);
            song.Note(bass, beat + 1.5f, 0.5f, root, 0.4f);
            song.Note(bass, beat + 2f, 0.75f, root + 7, 0.45f);
            if (bar < Bars)
            {
                song.Note(bass, beat + 3f, 0.5f, root + 12, 0.35f);
                song.Note(bass, beat + 3.5f, 0.5f, root + 7, 0.35f);
            }
            else
            {
                song.Note(bass, beat + 3f, 0.5f, root + 4, 0.35f);
                song.Note(bass, beat + 3.5f, 0.5f, root + 5, 0.35f);
            }
        }
        var second = Bars * 4f;
        song.Phrase(Instruments.Marimba(0.5f), 0f, Melody, 0.3f);
        song.Phrase(Instruments.Glockenspiel(0.5f), second, Melody, 0.2f, transpose: 12);
        song.Phrase(Instruments.Marimba(0.4f), second, Melody, 0.12f);
        var kick = DrumKit.Kick();
        var snap = DrumKit.Snap(81);
        song.Pattern(kick, "X..xX...", 0.5f, 0.35f, 0f, second);
        song.Pattern(kick, "X.......X..x....", 0.5f, 0.35f, second, second);
        song.Pattern(snap, "..X...X.", 0.5f, 0.22f);
        song.Pattern(DrumKit.Shaker(82), "xXxXxXxX", 0.5f, 0.12f);
        for (var section = 1; section <= Sections; section++) song.Fill(snap, section * second - 1f, 1f, 0.25f, 0.25f);
        Echo.Room(0.3f).Apply(song.Buffer, 0.35f, wrap: true);
        return song.Buffer;
    }
}
