namespace Gusher.Desktop.Audio;

/// <summary>
/// The desert levels: a plucked riff and a reedy tune in a mode with a lowered second and raised third, over a low
/// drone and hand drums; the tune is asked, then answered, and each phrase ends in a roll of the drums. The challenge
/// variant is a tone higher, faster, twice as long (its second round has the tune an octave up), with a sharper lead,
/// a kick under the hand drums and a running shaker.
/// </summary>
public sealed class DesertTheme : ISceneTheme
{
    private const int CycleBars = 4;

    private static readonly string[] Chords = { "E3 G#3 B3", "F3 A3 C4", "D3 F3 A3", "E3 G#3 B3" };
    private static readonly string[] Riffs =
    {
        "E3:0.5 F3:0.5 G#3:0.5 A3:0.5 G#3:0.5 F3:0.5 E3:1",
        "F3:0.5 A3:0.5 C4:0.5 A3:0.5 G#3:0.5 F3:0.5 E3:0.5 F3:0.5",
        "D3:0.5 F3:0.5 A3:0.5 F3:0.5 E3:0.5 D3:0.5 C3:0.5 D3:0.5",
        "E3:0.5 G#3:0.5 B3:0.5 G#3:0.5 F3:0.5 E3:0.5 E3:1",
    };
    private const string Tune = "B4:1.5 C5:0.5 B4:1 G#4:1 A4:1.5 G#4:0.5 F4:2 F4:1 G#4:1 A4:1 B4:1 G#4:1 F4:1 E4:2";
    private const string Answer = "E5:0.5 F5:0.5 E5:1 D5:0.5 C5:0.5 B4:1 C5:1 A4:1 F4:2 A4:0.5 B4:0.5 C5:1 D5:1 B4:1 G#4:1 E4:1 -:2";

    private readonly bool _challenge;

    public DesertTheme(bool challenge) => _challenge = challenge;

    public string Scene => _challenge ? "DesertChallenge" : "Desert";

    public float[] Compose()
    {
        var transpose = _challenge ? 2 : 0;
        var cycles = _challenge ? 4 : 2;
        var song = new Sequencer(_challenge ? 118f : 90f, cycles * CycleBars * 4, loop: true);
        var totalBeats = cycles * CycleBars * 4f;
        var drone = Instruments.Pad(2f, 2f, 3f);
        song.Note(drone, 0f, totalBeats, Pitch.Parse("E2") + transpose, 0.3f);
        song.Note(drone, 0f, totalBeats, Pitch.Parse("E3") + transpose, 0.12f);
        var pad = Instruments.Pad(0.5f, 0.8f, 1.6f);
        var oud = Instruments.Pluck(0.45f, _challenge ? 4f : 2.6f);
        for (var bar = 0; bar < cycles * CycleBars; bar++)
        {
            var beat = bar * 4f;
            song.Chord(pad, beat, 4f, Chords[bar % CycleBars], 0.22f, transpose);
            song.Phrase(oud, beat, Riffs[bar % CycleBars], 0.3f, transpose);
        }
        var lead = _challenge ? Instruments.Reed(4.5f) with { VibratoCents = 8f } : Instruments.Reed(2f);
        var cycleBeats = CycleBars * 4f;
        var drum = DrumKit.HandDrum(300f + 30f * transpose, 92, 0.12f);
        for (var cycle = 0; cycle < cycles; cycle++)
        {
            var octave = cycle >= 2 ? 12 : 0;
            song.Phrase(lead, cycle * cycleBeats, cycle % 2 == 0 ? Tune : Answer, _challenge ? 0.22f : 0.26f, transpose + octave);
            song.Fill(drum, (cycle + 1) * cycleBeats - 1f, 1f, 0.25f, 0.45f);
        }
        song.Pattern(DrumKit.HandDrum(95f + 10f * transpose, 91, 0.3f), "X...X...", 0.5f, 0.55f);
        song.Pattern(drum, ".x.x..x.", 0.5f, 0.35f);
        if (_challenge)
        {
            song.Pattern(DrumKit.Kick(50f, 0.3f), "X.......X.x.....", 0.25f, 0.5f);
            song.Pattern(DrumKit.Shaker(93), "xxXx", 0.25f, 0.1f);
        }
        Echo.Room(0.45f, 3000f).Apply(song.Buffer, 0.4f, wrap: true);
        return song.Buffer;
    }
}
