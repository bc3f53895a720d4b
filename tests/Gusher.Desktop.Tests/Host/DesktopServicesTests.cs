using Gusher.Desktop.Host;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Host;

public class DesktopServicesTests
{
    private static EngineServices Create(long? seed, MemoryLog? log = null) =>
        DesktopServices.Create(new InMemoryKeyValueStore(), new RecordingAudio(), new FixedWidthTextMeasurer(), new FakeClock(new DateTime(2026, 1, 1)), log ?? new MemoryLog(), seed);

    /// <summary>
    /// Drawing advances the source, so a second call on the same one continues the stream and does
    /// not repeat it.
    /// </summary>
    private static int[] Draws(IRandomSource random) => Enumerable.Range(0, 8).Select(_ => random.Range(0, 1000)).ToArray();

    [Fact]
    public void A_seed_repeats_the_simulation_draws_and_keeps_looks_on_a_stream_of_their_own()
    {
        var first = Create(1234);
        var second = Create(1234);

        Assert.Equal(Draws(first.Random), Draws(second.Random));
        Assert.Equal(Draws(first.CosmeticRandom), Draws(second.CosmeticRandom));
        // New services are made for each side here, because the streams above have already moved
        // on. Both start at their first draw, so a difference shows separate streams and not just
        // separate positions.
        Assert.NotEqual(Draws(Create(1234).Random), Draws(Create(1234).CosmeticRandom));
        Assert.NotEqual(Draws(Create(1234).Random), Draws(Create(1235).Random));
    }

    [Fact]
    public void The_seed_is_logged_at_debug_level()
    {
        var log = new MemoryLog();

        Create(77, log);

        // The logged seed lets a run be repeated later with --seed.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Debug && e.Message.Contains("77", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_seed_the_clock_seeds_the_draws()
    {
        var clock = new FakeClock(new DateTime(2026, 5, 6, 7, 8, 9));

        var services = DesktopServices.Create(new InMemoryKeyValueStore(), new RecordingAudio(), new FixedWidthTextMeasurer(), clock, new MemoryLog(), seed: null);

        // The expected stream is rebuilt from the clock's ticks, which ties the fallback seed to
        // the injected clock and not to the system time.
        Assert.Equal(Draws(new SeededRandom(clock.Now.Ticks)), Draws(services.Random));
    }

    /// <summary>
    /// A save in use has its own code, so a caller can tell it from a general failure.
    /// </summary>
    [Theory]
    [InlineData(StoreOpenStatus.InUse, ExitCodes.SaveInUse)]
    [InlineData(StoreOpenStatus.Failed, ExitCodes.Failure)]
    public void A_save_that_cannot_be_opened_ends_the_game_with_its_own_code(StoreOpenStatus status, int exitCode)
    {
        Assert.Equal(exitCode, DesktopServices.ExitCodeFor(status));
    }
}
