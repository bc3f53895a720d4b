namespace Gusher.Desktop.Audio;

/// <summary>
/// The sea level: a rocking six-eight in F major, mallets rolling over soft chords and the wash of waves. The flute
/// sings the tune first; then bells take it while the mallets roll back down, and each half ends in a rising run.
/// </summary>
public sealed class SeaTheme : ISceneTheme
{
    // Beats are eighth notes, six to a bar.
    private const float Tempo = 168f;
    private const int Bars = 8;
    private const int BeatsPerBar = 6;
    private const int Sections = 2;

    private static readonly string[] Chords = { "F3 A3 C4", "D3 F3 A3", "Bb2 D3 F3", "C3 E3 G3", "F3 A3 C4", "D3 F3 A3", "G3 Bb3 D4", "C3 E3 G3 Bb3" };
    private static readonly string[] Roots = { "F2", "D2", "Bb1", "C2", "F2", "D2", "G1", "C2" };
    private static readonly int[] Rolling = { 0, 7, 12, 16, 12, 7 };
    private static readonly int[] RollingBack = { 16, 12, 7, 0, 7, 12 };
    private static readonly int[] Run = { 0, 4, 7, 12, 16, 19 };
    private const string Tune =
        "A5:3 G5:1.5 F5:1.5 A5:3 -:3 F5:3 D5:1.5 C5:1.5 E5:3 G5:3 " +
        "A5:1.5 Bb5:1.5 C6:3 A5:3 F5:3 G5:1.5 A5:1.5 Bb5:3 G5:3 E5:3";

    public string Scene => "Sea";

    public float[] Compose()
    {
        var song = new Sequencer(Tempo, Sections * Bars * BeatsPerBar, loop: true);
        var pad = Instruments.Pad(0.8f, 1f, 1.6f);
        var mallet = Instruments.Marimba(0.45f);
        var bass = Instruments.Bass(1f);
        for (var bar = 0; bar < Sections * Bars; bar++)
        {
            var beat = bar * BeatsPerBar;
            var second = bar >= Bars;
            song.Chord(pad, beat, BeatsPerBar, Chords[bar % Bars], 0.28f);
            var root = Pitch.Parse(Roots[bar % Bars]);
            song.Note(bass, beat, 2.5f, root, 0.4f);
            song.Note(bass, beat + 3, 2.5f, root + (second ? 12 : 7), 0.3f);
            var ends = bar % Bars == Bars - 1;
            var figure = ends ? Run : second ? RollingBack : Rolling;
            for (var step = 0; step < figure.Length; step++) song.Note(mallet, beat + step, 1f, root + 24 + figure[step], step == 0 || ends ? 0.32f : 0.22f);
        }
        song.Phrase(Instruments.Flute(), 0f, Tune, 0.2f);
        song.Phrase(Instruments.Glockenspiel(0.6f), Bars * BeatsPerBar, Tune, 0.16f);
        AddWaves(song.Buffer, 2 * Sections, 101);
        Echo.Room(0.5f).Apply(song.Buffer, 0.45f, wrap: true);
        return song.Buffer;
    }

    // Soft swells of filtered noise, silent at the loop's edges so the seam stays clean.
    private static void AddWaves(float[] buffer, int swells, uint seed)
    {
        var noise = new NoiseSource(seed);
        var filter = new LowPassFilter(400f);
        for (var i = 0; i < buffer.Length; i++)
        {
            var phase = (float)i / buffer.Length * swells;
            var swell = MathF.Sin(MathF.PI * phase);
            if (i % 32 == 0) filter.Cutoff = 300f + 900f * swell * swell;
            buffer[i] += 0.12f * swell * swell * filter.Process(noise.Next());
        }
    }
}
