using System.Diagnostics;
using System.Globalization;
using Gusher.Desktop.Audio;
using Gusher.Game.Core;

namespace Gusher.Benchmarks;

/// <summary>
/// The balance of the game's sounds as a listener meets them: every effect and music loop is rendered, written
/// as a wave file, and measured (peak, RMS, a loudness estimate and the share below small speakers' range) at
/// the volume the game plays it at. Per scene: how far the music sits under the median effect, and the loudest
/// sample any effect reaches when it lands on the music, raw and through the output limiter.
/// </summary>
internal sealed class SoundBalanceBenchmark : IBenchmark
{
    // The volume each effect is played at.
    private static readonly (string Name, float Volume)[] Played =
    [
        ("Active", 1f), ("UnActive", 1f), ("Click", 1f), ("Confirm", 1f), ("Tab", 1f), ("Hint", 1f), ("Unlock", 1f),
        ("AddMoney", 1f), ("Inc", 1f), ("AuctionEnd", 1f), ("Building", 1f), ("Success", 1f), ("LevelUp", 1f),
        ("FindOil", 1f), ("Task", 1f), ("FlopReward", 1f), ("CardReward", 0.7f), ("Car", 0.8f), ("CarUpgrade", 0.8f),
        ("OilMachine", 0.6f), ("Tank", 0.6f), ("Upgrade", 0.6f), ("Explorer", 0.8f), ("Moles", 1f), ("Radar", 1f),
        ("Oil", 0.8f), ("CollectMoney", 0.1f),
    ];

    private const float LandingStepSeconds = 0.1f;

    public string Name => "Sound balance";

    public IReadOnlyList<string> Run(bool smoke)
    {
        var library = ClipLibrary.From(new GameClips());
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "gusher-sounds")).FullName;
        var lines = new List<string> { $"wave files: {folder}", "", "| effect | volume | s | peak dBFS | RMS dBFS | loudness at volume | below 150 Hz |", "|---|---|---|---|---|---|---|" };
        var effects = Played.Select(p => (p.Name, p.Volume, Clip: library.Find(BackManager.EffectClipFor(p.Name))!)).ToArray();
        foreach (var (name, volume, clip) in effects)
        {
            Write(folder, clip);
            lines.Add($"| {name} | {F(volume)} | {F(clip.DurationSeconds)} | {F(Loudness.Db(Mixdown.Peak(clip.Samples)))} | {F(RmsDb(clip.Samples))} | {F(Loudness.Momentary(clip.Samples) + Loudness.Db(volume))} | {Percent(Loudness.LowShare(clip.Samples))} |");
        }
        var median = Median(effects.Select(e => Loudness.Momentary(e.Clip.Samples) + Loudness.Db(e.Volume)));
        lines.Add("");
        lines.Add($"median effect loudness: {F(median)}");
        lines.Add("");
        lines.Add("| music | volume | s | peak dBFS | RMS dBFS | loudness at volume | under median effect dB | below 150 Hz | effects over full scale | worst effect+music peak dBFS | effects the limiter squeezes | out of the limiter dBFS |");
        lines.Add("|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var theme in SceneMusic.Themes)
        {
            var clip = library.Find(BackManager.MusicClipFor(theme.Scene))!;
            Write(folder, clip);
            var volume = BackManager.SceneVolume(theme.Scene);
            var loudness = Loudness.Integrated(clip.Samples) + Loudness.Db(volume);
            var landings = smoke ? "-" : Landings(clip.Samples, volume, effects);
            lines.Add($"| {theme.Scene} | {F(volume)} | {F(clip.DurationSeconds)} | {F(Loudness.Db(Mixdown.Peak(clip.Samples)))} | {F(RmsDb(clip.Samples))} | {F(loudness)} | {F(median - loudness)} | {Percent(Loudness.LowShare(clip.Samples))} | {landings} |");
        }
        lines.Add("");
        lines.Add(ComposingCost());
        return lines;
    }

    // Each loop composed alone on this thread: how long it takes, what it allocates on the way and what it keeps.
    private static string ComposingCost()
    {
        var rows = new List<string> { "| music | compose ms | allocated MB | kept MB |", "|---|---|---|---|" };
        var (totalMs, totalKept) = (0.0, 0.0);
        foreach (var theme in SceneMusic.Themes)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            var loop = SceneMusic.Compose(theme);
            var ms = clock.Elapsed.TotalMilliseconds;
            var kept = loop.Length * sizeof(float) / 1e6;
            (totalMs, totalKept) = (totalMs + ms, totalKept + kept);
            rows.Add($"| {theme.Scene} | {ms:0} | {(GC.GetAllocatedBytesForCurrentThread() - allocated) / 1e6:0.0} | {kept:0.0} |");
        }
        rows.Add($"| all | {totalMs:0} | | {totalKept:0.0} |");
        rows.Add("");
        rows.Add($"every effect made (as at start-up, best of 5): {EffectsMs():0} ms");
        return string.Join(Environment.NewLine, rows);
    }

    // Each effect landing on the music every tenth of a second: how many pass full scale, the worst peak, and the worst through the limiter.
    private static string Landings(float[] music, float musicVolume, (string Name, float Volume, AudioClip Clip)[] effects)
    {
        var results = effects.AsParallel().Select(e => Landing(music, musicVolume, e.Clip.Samples, e.Volume)).ToArray();
        var over = results.Count(r => r.Raw > 1f);
        var limited = results.Count(r => r.Raw * OutputLimiter.Headroom > OutputLimiter.Ceiling);
        return $"{over} of {effects.Length} | {F(Loudness.Db(results.Max(r => r.Raw)))} | {limited} | {F(Loudness.Db(results.Max(r => r.Limited)))}";
    }

    private static (float Raw, float Limited) Landing(float[] music, float musicVolume, float[] effect, float volume)
    {
        var (raw, limited) = (0f, 0f);
        var mix = new float[effect.Length];
        for (var at = 0; at < music.Length; at += AudioFormat.SampleCount(LandingStepSeconds))
        {
            for (var i = 0; i < effect.Length; i++) mix[i] = musicVolume * music[(at + i) % music.Length] + volume * effect[i];
            raw = Math.Max(raw, Mixdown.Peak(mix));
            new OutputLimiter(AudioFormat.SampleRate).Process(mix, 1);
            limited = Math.Max(limited, Mixdown.Peak(mix));
        }
        return (raw, limited);
    }

    private static double EffectsMs()
    {
        var best = double.MaxValue;
        for (var run = 0; run < 5; run++)
        {
            var clock = Stopwatch.StartNew();
            ClipLibrary.From(GameClips.EffectSets.ToArray<IClipSource>());
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
        }
        return best;
    }

    private static void Write(string folder, AudioClip clip) =>
        File.WriteAllBytes(Path.Combine(folder, clip.Name.Replace('/', '-') + ".wav"), WaveFile.Encode(clip));

    private static float RmsDb(float[] samples) => Loudness.Db(MathF.Sqrt(samples.Average(s => s * s)));

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private static string F(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    private static string Percent(float share) => (100 * share).ToString("0", CultureInfo.InvariantCulture) + " %";
}
