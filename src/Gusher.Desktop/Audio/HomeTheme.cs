/*
 * Renders the looping music of the "Home" scene into one sequencer buffer: broken chords and bass
 * bar by bar, then flute and shaker, and last two echoes over the whole mix. The four-bar harmony
 * plays twice, first under Tune and then under Answer.
 */
namespace Gusher.Desktop.Audio;

/// <summary>
/// The home town: an unhurried, warm E-flat major with broken electric-piano chords and a flute tune, sung and then
/// answered; each half ends in a soft run of the shaker.
/// </summary>
public sealed class HomeTheme : ISceneTheme
{
    private const float Tempo = 80f;
    private const int Bars = 4;
    private const int Sections = 2;

    /// <summary>
    /// One row per bar, in step with Roots. Eight half-beat steps fill the 4-beat bar; a longer row
    /// would spill into the next.
    /// </summary>
    private static readonly string[][] Broken =
    {
        new[] { "Eb3", "Bb3", "Eb4", "G4", "Bb4", "G4", "Eb4", "Bb3" },
        new[] { "C3", "G3", "C4", "Eb4", "G4", "Eb4", "C4", "G3" },
        new[] { "Ab2", "Eb3", "Ab3", "C4", "Eb4", "C4", "Ab3", "Eb3" },
        new[] { "Bb2", "F3", "Bb3", "D4", "F4", "D4", "Bb3", "Ab3" },
    };
    private static readonly string[] Roots = { "Eb2", "C2", "Ab1", "Bb1" };
    /// <summary>
    /// Tune and Answer must each last 16 beats, one half of the loop, to stay over their chords.
    /// </summary>
    private const string Tune = "G5:1.5 F5:0.5 Eb5:1 Bb4:1 C5:1.5 D5:0.5 Eb5:2 Ab5:1 G5:1 F5:1 Eb5:1 D5:1.5 Eb5:0.5 F5:2";
    private const string Answer = "Bb5:1.5 Ab5:0.5 G5:1 Eb5:1 G5:1.5 F5:0.5 Eb5:2 C6:1 Bb5:1 Ab5:1 G5:1 F5:1.5 D5:0.5 Eb5:2";

    public string Scene => "Home";

    public float[] Compose()
    {
        var song = new Sequencer(Tempo, Sections * Bars * 4, loop: true);
        var piano = Instruments.ElectricPiano(0.6f) with { FmIndex = 1.2f };
        var bass = Instruments.Bass(1.6f);
        for (var bar = 0; bar < Sections * Bars; bar++)
        {
            var beat = bar * 4f;
            var broken = Broken[bar % Bars];
            for (var step = 0; step < broken.Length; step++) song.Note(piano, beat + step * 0.5f, 1.2f, Pitch.Parse(broken[step]), 0.22f);
            song.Note(bass, beat, 3.5f, Pitch.Parse(Roots[bar % Bars]), 0.35f);
        }
        var second = Bars * 4f;
        song.Phrase(Instruments.Flute(), 0f, Tune, 0.22f);
        song.Phrase(Instruments.Flute(), second, Answer, 0.22f);
        var shaker = DrumKit.Shaker(131, 0.1f);
        song.Pattern(shaker, "..x.", 0.5f, 0.06f);
        // The fills take the last beat of each half, starting at beats 15 and 31.
        for (var section = 1; section <= Sections; section++) song.Fill(shaker, section * second - 1f, 1f, 0.25f, 0.08f);
        // Echoes only what is already in the buffer, so notes come first. Repeats fall 0.75, 1.5
        // and 2.25 beats later, at gains 0.3, 0.09 and 0.027 before the 0.4 wet level.
        Echo.Repeating(0.75f * song.SecondsPerBeat, 0.3f, 3, 2000f).Apply(song.Buffer, 0.4f, wrap: true);
        Echo.Room(0.4f).Apply(song.Buffer, 0.4f, wrap: true);
        return song.Buffer;
    }
}
