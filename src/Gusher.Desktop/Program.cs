/*
 * Hands the arguments, console streams and environment lookup to GameLauncher.Run, and turns an
 * exception that escapes it into a failure exit code.
 */
using Gusher.Desktop.Host;

namespace Gusher.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            return GameLauncher.Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"gusher: internal error: {e}");
            return ExitCodes.Failure;
        }
    }
}
