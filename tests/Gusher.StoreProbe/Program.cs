using Gusher.Engine.Services;

namespace Gusher.StoreProbe;

/// <summary>
/// A child process for the store's process tests: opens a save, optionally sets one value, prints "ready"
/// and waits until it is killed.
/// Usage: <c>Gusher.StoreProbe SAVE_PATH hold</c> or <c>Gusher.StoreProbe SAVE_PATH set-int|set-text KEY VALUE</c>.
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

    private static int Fail(string message)
    {
        Console.WriteLine(message);
        return 2;
    }
}
