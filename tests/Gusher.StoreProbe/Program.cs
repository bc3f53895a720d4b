using Gusher.Engine.Services;

namespace Gusher.StoreProbe;

/// <summary>
/// A child process for the store's process tests: opens a save, optionally sets one value, prints "ready"
/// and waits until it is killed; or, with <c>settle</c>, prints "ready" and stores settlements one after another,
/// each as one transaction of the members' cash, the settlement count and the ledger's rows, until it is killed.
/// Usage: <c>Gusher.StoreProbe SAVE_PATH hold</c>, <c>Gusher.StoreProbe SAVE_PATH set-int|set-text KEY VALUE</c>
/// or <c>Gusher.StoreProbe SAVE_PATH settle</c>.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2) return Fail("usage: SAVE_PATH hold | set-int KEY VALUE | set-text KEY VALUE");
        var result = SqliteKeyValueStore.Open(args[0], new SystemClock(), new MemoryLog());
        if (!result.Succeeded) return Fail($"{result.Status}: {result.Message}");

        switch (args[1])
        {
            case "hold":
                break;
            case "settle":
                Console.WriteLine("ready");
                Console.Out.Flush();
                SettleForever(result.Store);
                return 0;
            case "set-int" when args.Length == 4:
                result.Store.SetInt(args[2], int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture));
                break;
            case "set-text" when args.Length == 4:
                result.Store.SetString(args[2], args[3]);
                break;
            default:
                return Fail($"unknown command {args[1]}");
        }
        Console.WriteLine("ready");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    /// <summary>The members whose cash a settlement moves.</summary>
    public static readonly string[] Members = ["Charles", "Eliza", "Hassan", "Munir"];

    public const string CountKey = "ClearCount";

    private static void SettleForever(SqliteKeyValueStore store)
    {
        for (var settlement = store.GetInt(CountKey) + 1; ; settlement++)
        {
            var number = settlement;
            store.StoreTogether(() =>
            {
                for (var i = 0; i < Members.Length; i++)
                {
                    var cash = store.GetInt(Members[i], 10000) + number * (i + 1);
                    store.SetInt(Members[i], cash);
                    store.AddToLedger(new LedgerEntry(number, Members[i], cash, number * (i + 1), "Desert"));
                }
                store.SetInt(CountKey, number);
            });
        }
    }

    private static int Fail(string message)
    {
        Console.WriteLine(message);
        return 2;
    }
}
