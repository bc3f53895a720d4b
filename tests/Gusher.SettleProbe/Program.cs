using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.SettleProbe;

/// <summary>
/// A child process for the settlement's kill tests: opens a save, prints "ready", then plays trips in the
/// headquarters one after another (an auction's result and a level's profit stored, the headquarters opened, its
/// settlement run), until it is killed.
/// Usage: <c>Gusher.SettleProbe SAVE_PATH</c>.
/// </summary>
public static class Program
{
    public const string Player = "Eliza";

    public static int Main(string[] args)
    {
        if (args.Length != 1) return Fail("usage: SAVE_PATH");
        var opened = SqliteKeyValueStore.Open(args[0], new SystemClock(), new MemoryLog());
        if (!opened.Succeeded) return Fail($"{opened.Status}: {opened.Message}");
        var services = TestServices.Create(seed: 18, store: opened.Store, adverts: new FakeAdvertSdk(FakeAdvertFill.Immediate));
        var host = LevelLaunch.Open(services, Common.HeadquartersScene, allScenes: true, stored: () =>
        {
            SavedState.Player.Set(Player);
            SavedState.TalkGuide.Set();
            SavedState.GameGuide.Set();
            SavedState.LastTime.Set(DateText.Short(GameEngine.Current!.Clock.Now));
        });
        Console.WriteLine("ready");
        Console.Out.Flush();
        for (var trip = 0; ; trip++)
        {
            SavedState.AuctionMapTemp.Set([.. Enumerable.Range(trip, SavedState.Bidders).Select(plot => plot % SavedState.DesertPlots)]);
            SavedState.TotalProfit.Set(1000 + trip);
            host.LoadScene(Common.HeadquartersScene);
            host.RunUntil(() => !SavedState.AuctionMapTemp.Exists, 600);
        }
    }

    private static int Fail(string message)
    {
        Console.WriteLine(message);
        return 2;
    }
}
