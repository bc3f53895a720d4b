/*
 * Tests that a settlement is stored whole or not at all by killing a separate process while it
 * works on a real SQLite save. Each round starts the probe on the same file, waits for its ready
 * line, kills it after a delay, then opens the save and compares the settled count, the ledger and
 * the cash. The save carries over from round to round, so the count may only stay or grow.
 */
using System.Diagnostics;
using Gusher.Engine.Services;
using Gusher.Game.Content;

namespace Gusher.Game.Tests.Headquarters.Ledger;

/// <summary>
/// The headquarters' settlement in a child process killed at random moments: the save it leaves always holds as many
/// ledger entries as settled levels, and each member's last entry shows the cash the save holds.
/// </summary>
public sealed class SettlementKillTests : IDisposable
{
    // Guards against a hung child only; no test asserts on speed.
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("gusher-settle-kill-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string SavePath => Path.Combine(_folder, "save.db");

    [Fact]
    public void A_settlement_killed_at_any_moment_leaves_the_ledger_and_the_cash_in_agreement()
    {
        // A fixed seed repeats the same delays on each run, though where the kill lands in the
        // probe's work still varies.
        var random = new SeededRandom(18);
        var settled = 0;
        for (var kill = 0; kill < 8; kill++)
        {
            RunAndKill(TimeSpan.FromMilliseconds(random.Range(150, 1500)));
            var opened = SqliteKeyValueStore.Open(SavePath, new SystemClock(), new MemoryLog());
            Assert.True(opened.Succeeded, opened.Message);
            // Disposed at the end of each round, before the next probe opens the same file.
            using var store = opened.Store;
            var count = store.GetInt("ClearCount");
            Assert.True(count >= settled, "no settlement is lost");
            // With four members and 3 settled levels this expects 12 entries; a half-written
            // settlement breaks the equation.
            Assert.Equal(count * HeadquartersContent.Default.Members.Count, store.Ledger.Count);
            // Members without an entry are passed over, as an early kill can leave the ledger
            // empty; cash never stored reads as 10000.
            foreach (var member in HeadquartersContent.Default.Members.Where(member => store.Ledger.Any(entry => entry.Member == member)))
                Assert.Equal(store.GetInt(member, 10000), store.Ledger.Last(entry => entry.Member == member).Cash);
            settled = count;
        }
        // Without this the test would pass even if each kill came before the first settlement.
        Assert.True(settled > 0, "the probe settled at least once");
    }

    private void RunAndKill(TimeSpan after)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Gusher.SettleProbe.dll"));
        start.ArgumentList.Add(SavePath);
        using var probe = Process.Start(start) ?? throw new InvalidOperationException("The settlement probe did not start.");
        try
        {
            // The delay counts from the ready line, so the time the process takes to start does
            // not use it up.
            var line = probe.StandardOutput.ReadLineAsync();
            Assert.True(line.Wait(HangGuard), "the probe printed nothing");
            Assert.Equal("ready", line.Result);
            Thread.Sleep(after);
        }
        finally
        {
            // In the finally block, so a failed check leaves no probe running; waiting for the
            // exit lets go of the save before it is opened or its folder deleted.
            probe.Kill(entireProcessTree: true);
            probe.WaitForExit(HangGuard);
        }
    }
}
