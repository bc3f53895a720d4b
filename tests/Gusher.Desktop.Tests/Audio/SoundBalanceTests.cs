/*
 * Measures the game's own clips with the loudness helpers and holds their balance within limits.
 * Clips are found as the game finds them: a name goes through BackManager to a clip name, and the
 * shared library returns the samples. Single-clip tests check an effect against its tier or its
 * share of low frequencies. The balance test adds playback volume in decibels and compares music
 * with effects, and the last two tests look inside each music loop for silence and repetition.
 */
using Gusher.Desktop.Audio;
using Gusher.Game.Core;

namespace Gusher.Desktop.Tests.Audio;

/// <summary>How the effects and the music sit together, as the player hears them at the game's volumes.</summary>
public class SoundBalanceTests
{
    private static readonly ClipLibrary Library = ClipLibrary.From(new GameClips());

    /// <summary>
    /// The second value is the loudness the effect must measure, so moving an effect to another
    /// tier means changing both its clip and its row here.
    /// </summary>
    public static readonly TheoryData<string, float> EffectTiers = new()
    {
        { "Click", EffectSet.TickLoudness }, { "Tab", EffectSet.TickLoudness }, { "Inc", EffectSet.TickLoudness },
        { "Active", EffectSet.InterfaceLoudness }, { "UnActive", EffectSet.InterfaceLoudness }, { "Confirm", EffectSet.InterfaceLoudness },
        { "Hint", EffectSet.InterfaceLoudness },
        { "Car", EffectSet.GameplayLoudness }, { "CarUpgrade", EffectSet.GameplayLoudness }, { "OilMachine", EffectSet.GameplayLoudness },
        { "Tank", EffectSet.GameplayLoudness }, { "Upgrade", EffectSet.GameplayLoudness }, { "Building", EffectSet.GameplayLoudness },
        { "Explorer", EffectSet.GameplayLoudness }, { "Moles", EffectSet.GameplayLoudness }, { "Radar", EffectSet.GameplayLoudness },
        { "Oil", EffectSet.GameplayLoudness }, { "FindOil", EffectSet.GameplayLoudness },
        { "Unlock", EffectSet.RewardLoudness }, { "AddMoney", EffectSet.RewardLoudness }, { "CollectMoney", EffectSet.RewardLoudness },
        { "AuctionEnd", EffectSet.RewardLoudness }, { "Success", EffectSet.RewardLoudness }, { "LevelUp", EffectSet.RewardLoudness },
        { "Task", EffectSet.RewardLoudness }, { "FlopReward", EffectSet.RewardLoudness }, { "CardReward", EffectSet.RewardLoudness },
    };

    /// <summary>
    /// A name without a clip in the library makes Find return null, and reading Samples then throws
    /// and fails the test.
    /// </summary>
    private static float[] Effect(string name) => Library.Find(BackManager.EffectClipFor(name))!.Samples;

    private static float[] Music(string scene) => Library.Find(BackManager.MusicClipFor(scene))!.Samples;

    [Fact]
    public void The_tiers_rise_from_ticks_through_the_interface_and_play_to_rewards() =>
        Assert.True(EffectSet.TickLoudness < EffectSet.InterfaceLoudness && EffectSet.InterfaceLoudness < EffectSet.GameplayLoudness
            && EffectSet.GameplayLoudness < EffectSet.RewardLoudness);

    /// <summary>
    /// The tolerance is 0.5 either way, so a clip may sit slightly off its tier but not drift into
    /// another that lies further away.
    /// </summary>
    [Theory]
    [MemberData(nameof(EffectTiers))]
    public void Every_effect_sounds_as_loud_as_its_tier(string name, float loudness) =>
        Assert.Equal(loudness, Loudness.Momentary(Effect(name)), 0.5f);

    [Theory]
    [MemberData(nameof(GameClipsTests.SceneNames), MemberType = typeof(GameClipsTests))]
    public void In_every_scene_the_music_sits_8_to_12_dB_under_the_typical_effect(string scene)
    {
        // A row holds an effect's name and its playback volume. Decibels add where amplitudes
        // multiply, so adding the volume's dB gives the level the player hears. Sorting is needed
        // for the median below.
        var effects = GameClipsTests.PlayedEffects.Select(row => Loudness.Momentary(Effect((string)row[0])) + Loudness.Db((float)row[1])).Order().ToArray();
        // The median keeps one very loud or very quiet effect from moving the reference. With an
        // even count this takes the upper middle value: of six levels, index 3, the fourth
        // smallest.
        var median = effects[effects.Length / 2];
        var music = Loudness.Integrated(Music(scene)) + Loudness.Db(BackManager.SceneVolume(scene));

        // The difference is positive when the music is quieter: effects at -14 and music at -24
        // give 10, which passes.
        Assert.InRange(median - music, 8f, 12f);
    }

    [Theory]
    [InlineData("Car")]
    [InlineData("CarUpgrade")]
    [InlineData("OilMachine")]
    [InlineData("Tank")]
    [InlineData("Moles")]
    public void Heavy_machines_and_blasts_keep_most_of_their_energy_where_small_speakers_play(string name) =>
        Assert.InRange(Loudness.LowShare(Effect(name)), 0f, 0.5f);

    // Not one stretch of a tenth of a second drops to near silence: the loop keeps moving into every bar.
    [Theory]
    [MemberData(nameof(GameClipsTests.SceneNames), MemberType = typeof(GameClipsTests))]
    public void No_loop_falls_silent_anywhere(string scene)
    {
        var x = Music(scene);
        var window = AudioFormat.SampleCount(0.1f);
        var overall = ClipMeasures.Rms(x);
        var quietest = float.MaxValue;
        // Windows overlap by half, so a short gap that straddles two windows is still caught by
        // the one between them. With a window of 100 samples the starts are 0, 50, 100 and so on,
        // and the loop condition keeps the slice inside the clip.
        for (var start = 0; start + window <= x.Length; start += window / 2) quietest = Math.Min(quietest, ClipMeasures.Rms(x.AsSpan(start, window)));

        // A fifth of the overall RMS is about 14 dB below it.
        Assert.True(quietest > 0.2f * overall, $"{scene} falls to {quietest / overall:0.00} of its level");
    }

    [Theory]
    [MemberData(nameof(GameClipsTests.SceneNames), MemberType = typeof(GameClipsTests))]
    public void Every_loop_has_a_second_half_unlike_its_first(string scene)
    {
        var x = Music(scene);
        var half = x.Length / 2;
        double difference = 0, level = 0;
        for (var i = 0; i < half; i++)
        {
            // Squares are summed as doubles, since a float total would lose small terms over a
            // long loop. Both sums cover the same number of samples, so their ratio doesn't depend
            // on the loop's length.
            difference += (x[i] - x[half + i]) * (double)(x[i] - x[half + i]);
            level += x[i] * (double)x[i];
        }

        // The sums are energies, so the 0.35 amplitude ratio is squared to 0.1225. Halves that
        // differ by 0.4 of the level give 0.16 and pass; an exact repeat gives 0 and fails.
        Assert.True(difference > 0.35 * 0.35 * level, $"{scene}'s halves differ by {Math.Sqrt(difference / level):0.00} of its level");
    }
}
