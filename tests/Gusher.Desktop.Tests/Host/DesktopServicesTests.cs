using Gusher.Desktop.Host;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Host;

public class DesktopServicesTests
{
    private static EngineServices Create(long? seed, MemoryLog? log = null) =>
        DesktopServices.Create(new InMemoryKeyValueStore(), new RecordingAudio(), log ?? new MemoryLog(), seed);

    private static int[] Draws(IRandomSource random) => Enumerable.Range(0, 8).Select(_ => random.Range(0, 1000)).ToArray();

    [Fact]
    public void A_seed_repeats_the_simulation_draws_and_keeps_looks_on_a_stream_of_their_own()
    {
        var first = Create(1234);
        var second = Create(1234);

        Assert.Equal(Draws(first.Random), Draws(second.Random));
        Assert.Equal(Draws(first.CosmeticRandom), Draws(second.CosmeticRandom));
        Assert.NotEqual(Draws(Create(1234).Random), Draws(Create(1234).CosmeticRandom));
        Assert.NotEqual(Draws(Create(1234).Random), Draws(Create(1235).Random));
    }

    [Fact]
    public void The_seed_is_logged_at_debug_level()
    {
        var log = new MemoryLog();

        Create(77, log);

        Assert.Contains(log.Entries, e => e.Level == LogLevel.Debug && e.Message.Contains("77", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_place_for_the_save_the_game_still_gets_a_store_and_says_so()
    {
        var log = new MemoryLog();

        var store = DesktopServices.OpenStore(null, log);

        store.SetInt("Coin", 5);
        Assert.Equal(5, store.GetInt("Coin"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);
    }
}
