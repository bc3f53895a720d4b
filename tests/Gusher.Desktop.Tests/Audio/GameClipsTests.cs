/*
 * Measures the clips that GameClips makes against rules of level, length, register, key and loop
 * seam. Effect and Music turn a game name into a clip name through BackManager and look it up in
 * the shared Library, so a wrong mapping fails here as well as a missing clip. PlayedEffects and
 * Scenes feed the theories and also define the library's expected contents, so a new effect or
 * scene has to be added to them. The tests that compare loops take their measurements through
 * Traits, which keeps them in LoopTraits.
 */
using Gusher.Desktop.Audio;
using Gusher.Game.Core;

namespace Gusher.Desktop.Tests.Audio;

public class GameClipsTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case, and the clips
    /// should be built once for them all.
    /// </summary>
    private static readonly ClipLibrary Library = ClipLibrary.From(new GameClips());

    // Every effect the game plays, with the volume it is played at.
    public static readonly TheoryData<string, float> PlayedEffects = new()
    {
        { "Active", 1f }, { "UnActive", 1f }, { "Click", 1f }, { "Confirm", 1f }, { "Tab", 1f }, { "Hint", 1f },
        { "Unlock", 1f }, { "AddMoney", 1f }, { "Inc", 1f }, { "AuctionEnd", 1f }, { "Building", 1f }, { "Success", 1f },
        { "LevelUp", 1f }, { "FindOil", 1f }, { "Task", 1f }, { "FlopReward", 1f }, { "CardReward", 0.7f }, { "Car", 0.8f },
        { "CarUpgrade", 0.8f }, { "OilMachine", 0.6f }, { "Tank", 0.6f }, { "Upgrade", 0.6f }, { "Explorer", 0.8f },
        { "Moles", 1f }, { "Radar", 1f }, { "Oil", 0.8f }, { "CollectMoney", 0.1f }, { "PriceAlert", 0.7f },
    };

    private static readonly string[] Scenes = { "Loading", "Main", "Desert", "Sea", "DesertChallenge", "SeaChallenge", "Guide", "Home" };

    /// <summary>
    /// Filled on demand by Traits and to be touched only under its lock. The key is the scene name,
    /// not the clip name.
    /// </summary>
    private static readonly Dictionary<string, (double[] Chroma, float Centroid, float Seconds)> LoopTraits = new();

    /// <summary>
    /// IsType fails on null, so a missing clip ends the test here and not later as a null
    /// reference.
    /// </summary>
    private static AudioClip Effect(string name) => Assert.IsType<AudioClip>(Library.Find(BackManager.EffectClipFor(name)));

    private static AudioClip Music(string scene) => Assert.IsType<AudioClip>(Library.Find(BackManager.MusicClipFor(scene)));

    [Fact]
    public void The_library_holds_exactly_the_played_effects_and_one_loop_per_scene()
    {
        var expected = PlayedEffects.Select(row => BackManager.EffectClipFor((string)row[0]))
            .Concat(Scenes.Select(BackManager.MusicClipFor))
            .Order(StringComparer.Ordinal);

        // Sorting both sides makes the order irrelevant, but duplicates still count: two effects
        // mapped to one clip name would fail against a library that holds the name once.
        Assert.Equal(expected, Library.Names.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(PlayedEffects))]
    public void Every_effect_is_short_audible_at_its_volume_and_free_of_clicks(string name, float volume)
    {
        var clip = Effect(name);
        // The absolute value is taken so that a deep negative swing counts as much as a positive
        // one.
        var peak = clip.Samples.Max(MathF.Abs);

        Assert.Equal(AudioFormat.SampleRate, clip.SampleRate);
        Assert.InRange(clip.DurationSeconds, 0.02f, 1.5f);
        Assert.InRange(peak, 0.3f, 0.9f);
        // The peak range alone does not make an effect audible, as some are played quietly.
        // CollectMoney at 0.1 needs a peak of at least 0.5 to reach 0.05, while OilMachine at 0.6
        // gets there with any peak in the range.
        Assert.True(peak * volume >= 0.05f, $"{name} peaks at {peak * volume} when played at {volume}");
        // A clip that begins or ends away from zero makes the speaker jump, which is heard as a
        // click.
        Assert.InRange(clip.Samples[0], -0.001f, 0.001f);
        Assert.InRange(clip.Samples[^1], -0.001f, 0.001f);
    }

    [Theory]
    [InlineData("Click")]
    [InlineData("Tab")]
    [InlineData("Inc")]
    public void Interface_ticks_are_over_within_a_tenth_of_a_second(string name) =>
        Assert.InRange(Effect(name).DurationSeconds, 0.02f, 0.1f);

    // Engines, the pump and the blast are low notes carried by their overtones, so that small speakers play them:
    // their strongest partial is one of those overtones, a few hundred hertz up at most.
    [Theory]
    [InlineData("Car", 30f, 350f)]
    [InlineData("OilMachine", 30f, 350f)]
    [InlineData("Tank", 40f, 350f)]
    [InlineData("Moles", 25f, 350f)]
    [InlineData("Oil", 150f, 450f)]
    [InlineData("FindOil", 150f, 450f)]
    [InlineData("Radar", 1200f, 1400f)]
    [InlineData("Tab", 900f, 1800f)]
    [InlineData("Click", 1000f, 2500f)]
    [InlineData("Inc", 2500f, 4000f)]
    [InlineData("AddMoney", 1500f, 4000f)]
    [InlineData("CollectMoney", 2500f, 8000f)]
    public void Each_effect_sits_in_the_register_its_meaning_needs(string name, float lowest, float highest)
    {
        var clip = Effect(name);

        Assert.InRange(ClipMeasures.DominantFrequency(clip.Samples, clip.SampleRate), lowest, highest);
    }

    [Theory]
    [InlineData("Active", true)]
    [InlineData("UnActive", false)]
    public void Opening_brightens_and_closing_darkens(string name, bool brightens)
    {
        var clip = Effect(name);

        // The outer thirds are compared and the middle is left out, so the change between them may
        // take any shape. A sound that starts at 1000 Hz must end above 1400 Hz to count as
        // brightening, and the reverse holds for darkening.
        var start = ClipMeasures.Centroid(ClipMeasures.Third(clip.Samples, 0), clip.SampleRate);
        var end = ClipMeasures.Centroid(ClipMeasures.Third(clip.Samples, 2), clip.SampleRate);

        Assert.True(brightens ? end > 1.4f * start : start > 1.4f * end, $"{name}: {start} Hz then {end} Hz");
    }

    [Theory]
    [InlineData("Success")]
    [InlineData("LevelUp")]
    [InlineData("Unlock")]
    [InlineData("Hint")]
    [InlineData("Task")]
    [InlineData("Upgrade")]
    [InlineData("CarUpgrade")]
    [InlineData("FindOil")]
    public void Good_news_rises_in_pitch(string name)
    {
        var clip = Effect(name);

        var first = ClipMeasures.DominantFrequency(ClipMeasures.Third(clip.Samples, 0), clip.SampleRate);
        var last = ClipMeasures.DominantFrequency(ClipMeasures.Third(clip.Samples, 2), clip.SampleRate);

        // A factor of 1.2 is a little over three semitones: a first third at 500 Hz needs a last
        // third above 600 Hz.
        Assert.True(last > 1.2f * first, $"{name}: {first} Hz then {last} Hz");
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_loop_is_of_loop_length_level_and_joins_its_start_without_a_step(string scene)
    {
        var clip = Music(scene);
        var x = clip.Samples;

        Assert.InRange(clip.DurationSeconds, 20f, 40f);
        Assert.InRange(x.Max(MathF.Abs), 0.1f, SceneMusic.LoopCeiling);
        Assert.Equal(SceneMusic.LoopLoudness(scene), Loudness.Integrated(x), 0.5f);
        Assert.InRange(x[0], -0.01f, 0.01f);
        Assert.InRange(x[^1], -0.01f, 0.01f);
        // Across the seam the wave moves and bends no more than it usually does from one sample to the next.
        var steps = Enumerable.Range(1, x.Length - 1).Select(i => MathF.Abs(x[i] - x[i - 1])).Order().ToArray();
        // The second difference is zero on a straight line and grows with the bend: 1, 2, 3 gives
        // 0, while 1, 2, 1 gives −2.
        var bends = Enumerable.Range(1, x.Length - 2).Select(i => MathF.Abs(x[i + 1] - 2 * x[i] + x[i - 1])).Order().ToArray();
        // The steps are sorted upwards, so this index picks the value that about 99 in 100 steps
        // do not exceed. Using the maximum would let one sharp attack inside the loop excuse an
        // equally large jump at the seam.
        Assert.True(MathF.Abs(x[0] - x[^1]) <= steps[(int)(steps.Length * 0.99)], "the seam jumps");
        // The bend is centred on the first sample, with the last sample as the neighbour before
        // it, just as they follow each other when the loop turns.
        Assert.True(MathF.Abs(x[1] - 2 * x[0] + x[^1]) <= bends[(int)(bends.Length * 0.99)], "the seam kinks");
    }

    public static TheoryData<string> SceneNames() => new(Scenes);

    [Theory]
    [InlineData("Desert", "DesertChallenge")]
    [InlineData("Sea", "SeaChallenge")]
    public void A_challenge_loop_is_in_another_key_and_tempo_than_its_maps(string map, string challenge)
    {
        Assert.NotEqual(ClipMeasures.Key(Traits(map).Chroma), ClipMeasures.Key(Traits(challenge).Chroma));
        // Tempo is judged by the loop's length, so the two lengths must differ.
        Assert.NotEqual(Traits(map).Seconds, Traits(challenge).Seconds);
    }

    // Keys as the major key with the same notes (C = 0): a minor loop counts as its relative major. The desert
    // loops' mode is neither major nor minor, so they are only told apart from each other.
    [Theory]
    [InlineData("Loading", 2)]
    [InlineData("Main", 0)]
    [InlineData("Sea", 5)]
    [InlineData("SeaChallenge", 0)]
    [InlineData("Guide", 10)]
    [InlineData("Home", 3)]
    public void Each_loop_is_heard_in_the_key_it_is_written_in(string scene, int keyNotes)
    {
        var key = ClipMeasures.Key(Traits(scene).Chroma);

        // Keys from 12 up are minor, and the relative major lies three semitones above the minor
        // tonic. A minor is 12 + 9 = 21, and (21 + 3) % 12 = 0, which is C major.
        Assert.Equal(keyNotes, key < 12 ? key : (key + 3) % 12);
    }

    [Fact]
    public void No_two_scene_loops_sound_alike_in_key_colour_and_length()
    {
        // Pairs are gathered before the assertion, so a failure names each pair that is too close
        // and not just the first.
        var alike = new List<string>();
        for (var i = 0; i < Scenes.Length; i++)
        {
            // Starting at i + 1 compares each pair once and no loop with itself: 28 pairs for the
            // 8 scenes.
            for (var j = i + 1; j < Scenes.Length; j++)
            {
                var (a, b) = (Traits(Scenes[i]), Traits(Scenes[j]));
                var key = ClipMeasures.Cosine(a.Chroma, b.Chroma);
                var colour = Ratio(a.Centroid, b.Centroid);
                var length = Ratio(a.Seconds, b.Seconds);
                // All three measures must be close for a pair to count as alike. Loops of 30 and
                // 34 seconds have a length ratio of 1.13 and so pass even in the same key and
                // colour.
                if (key > 0.9 && colour < 1.3f && length < 1.1f) alike.Add($"{Scenes[i]} and {Scenes[j]}");
            }
        }

        Assert.Empty(alike);
    }

    [Fact]
    public void The_same_clips_are_made_every_time()
    {
        var again = ClipLibrary.From(GameClips.EffectSets.ToArray<IClipSource>());

        // The samples are compared without a tolerance, so a random source that is not seeded the
        // same way each time would fail here.
        Assert.All(again.Clips, clip => Assert.Equal(Library.Find(clip.Name)!.Samples, clip.Samples));
        // The effect sets rebuilt above are compared clip by clip; for the music, one loop is
        // composed afresh and compared.
        Assert.Equal(Music("Desert").Samples, SceneMusic.Compose(new DesertTheme(challenge: false)));
    }

    private static (double[] Chroma, float Centroid, float Seconds) Traits(string scene)
    {
        // The lock covers the lookup, the measuring and the store, so tests running at the same
        // time can neither measure a loop twice nor write to the dictionary together.
        lock (LoopTraits)
        {
            if (LoopTraits.TryGetValue(scene, out var traits)) return traits;
            var clip = Music(scene);
            traits = (ClipMeasures.Chroma(clip.Samples, clip.SampleRate), ClipMeasures.Centroid(clip.Samples, clip.SampleRate), clip.DurationSeconds);
            LoopTraits[scene] = traits;
            return traits;
        }
    }

    /// <summary>
    /// Larger over smaller, so the result is at least 1 whichever comes first: 20 and 25 give 1.25
    /// both ways. Both values must be above zero.
    /// </summary>
    private static float Ratio(float a, float b) => Math.Max(a, b) / Math.Min(a, b);
}
