namespace Gusher.Desktop.Audio;

/// <summary>
/// The sea challenge: a driving A minor four-four, running plucked strings and pushing bass under the sea level's
/// mallets. In the second half the bells take the tune, the strings run the other way and the kick pushes harder;
/// each half ends in a fill of claps.
/// </summary>
public sealed class SeaChallengeTheme : ISceneTheme
{
    private const float Tempo = 126f;
    private const int Bars = 8;
    private const int Sections = 2;

    private static readonly string[] Chords = { "A3 C4 E4", "F3 A3 C4", "C4 E4 G4", "G3 B3 D4", "A3 C4 E4", "F3 A3 C4", "D4 F4 A4", "E3 G#3 B3" };
    private static readonly string[] Roots = { "A1", "F1", "C2", "G1", "A1", "F1", "D2", "E2" };
    // The running strings: which note of the chord (lowest first) and how many octaves up, one per sixteenth.
    private static readonly (int Tone, int Octave)[] Run = { (0, 0), (0, 1), (2, 0), (0, 1), (1, 0), (0, 1), (2, 0), (0, 1) };
    private static readonly (int Tone, int Octave)[] RunBack = { (0, 1), (2, 0), (1, 0), (0, 0), (0, 1), (2, 0), (1, 0), (2, 0) };
    private const string Tune =
        "E5:1 A5:1 G5:0.5 E5:0.5 C5:1 F5:1 E5:0.5 C5:0.5 A4:2 G5:1 E5:1 C5:1 G4:1 B4:1 D5:1 G5:2 " +
        "A5:1.5 G5:0.5 E5:1 C5:1 C5:1 A4:0.5 C5:0.5 F5:2 F5:1 E5:1 D5:1 A5:1 G#5:2 E5:2";

    public string Scene => "SeaChallenge";

    public float[] Compose()
    {
        var song = new Sequencer(Tempo, Sections * Bars * 4, loop: true);
        var strings = Instruments.Pluck(0.25f, 5f);
        var bass = Instruments.Bass(0.25f) with { Shape = Waveform.Saw, Brightness = 3f };
        var chords = Instruments.Pad(0.05f, 0.3f, 2.5f);
        for (var bar = 0; bar < Sections * Bars; bar++)
        {
            var beat = bar * 4f;
            var chord = Chords[bar % Bars];
            var root = Pitch.Parse(Roots[bar % Bars]);
            var tones = chord.Split(' ').Select(Pitch.Parse).ToArray();
            var run = bar < Bars ? Run : RunBack;
            song.Chord(chords, beat, 0.75f, chord, 0.25f);
            song.Chord(chords, beat + 2.5f, 0.75f, chord, 0.2f);
            for (var step = 0; step < 16; step++)
            {
                var (tone, octave) = run[step % run.Length];
                song.Note(strings, beat + step * 0.25f, 0.25f, tones[tone] + 12 * octave, step % 4 == 0 ? 0.22f : 0.14f);
            }
            for (var step = 0; step < 8; step++) song.Note(bass, beat + step * 0.5f, 0.4f, root + (step == 3 || step == 7 ? 12 : 0), step % 2 == 0 ? 0.45f : 0.3f);
        }
        var second = Bars * 4f;
        song.Phrase(Instruments.Marimba(0.4f), 0f, Tune, 0.3f);
        song.Phrase(Instruments.Glockenspiel(0.45f), second, Tune, 0.22f);
        song.Phrase(Instruments.Marimba(0.4f), second, Tune, 0.12f, transpose: -12);
        var kick = DrumKit.Kick(50f, 0.3f);
        var snap = DrumKit.Snap(111);
        song.Pattern(kick, "X.x.", 0.5f, 0.55f, 0f, second);
        song.Pattern(kick, "X.xX", 0.5f, 0.55f, second, second);
        song.Pattern(snap, "..X.", 1f, 0.3f);
        for (var section = 1; section <= Sections; section++) song.Fill(snap, section * second - 1f, 1f, 0.25f, 0.3f);
        song.Pattern(DrumKit.Shaker(112), "xXxx", 0.25f, 0.12f);
        Echo.Room(0.3f).Apply(song.Buffer, 0.3f, wrap: true);
        return song.Buffer;
    }
}
