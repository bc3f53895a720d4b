/*
 * Starts the built game through GusherProcess and checks what a shell would see: the exit code,
 * stdout and stderr. Each test gets its own temporary data home, which the child uses for its save
 * and cache and which Dispose deletes afterwards. The cases cover a refused command line, the help
 * text and a save that this test process holds open.
 */
using Gusher.Desktop.Host;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Host;

/// <summary>Runs the real executable; none of these opens a window, so they need no display.</summary>
public sealed class ExitCodeTests : IDisposable
{
    private readonly string _dataHome = Directory.CreateTempSubdirectory("gusher-data-").FullName;

    public void Dispose() => Directory.Delete(_dataHome, recursive: true);

    /// <summary>
    /// The last two rows parse well and are refused only by later checks, of the scene name and of
    /// the screenshot folder. They must end with the same code and the same two lines as a parse
    /// error.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--seed x", "--seed needs a whole number")]
    [InlineData("--frames 0", "--frames needs a whole number above 0")]
    [InlineData("--scene Nowhere", "there is no scene named 'Nowhere' (scenes: Demo")]
    [InlineData("--screenshot /gusher-no-such-folder/shot.png", "'/gusher-no-such-folder' does not exist")]
    public void A_bad_command_line_says_why_on_stderr_exits_with_2_and_touches_nothing(string commandLine, string reason)
    {
        var (exitCode, output, errors) = GusherProcess.Run(_dataHome, commandLine.Split(' '));

        Assert.Equal(ExitCodes.Usage, exitCode);
        Assert.Equal("", output);
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Exactly two lines: the reason, then the hint. A log line or stack trace on stderr would
        // fail here.
        Assert.Equal(2, lines.Length);
        Assert.Contains(reason, lines[0]);
        Assert.Equal("Try 'gusher --help'.", lines[1]);
        // The child's cache folder also lies under the data home, so an empty folder shows that
        // neither a save nor a cache was created before the refusal.
        Assert.Empty(Directory.GetFileSystemEntries(_dataHome));
        Assert.False(Directory.Exists("/gusher-no-such-folder"));
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_with_0()
    {
        var (exitCode, output, errors) = GusherProcess.Run(_dataHome, "--help");

        Assert.Equal(ExitCodes.Success, exitCode);
        Assert.Equal(CommandLineParser.Usage, output);
        Assert.Equal("", errors);
    }

    [Fact]
    public void A_save_held_by_another_game_says_so_and_exits_with_3()
    {
        var path = Path.Combine(_dataHome, "held", "save.db");
        // The store stays open in this process while the child runs, and that is what makes the
        // save in use. It is disposed when the method ends, before Dispose deletes the folder.
        var held = SqliteKeyValueStore.Open(path, new SystemClock(), new MemoryLog());
        using var store = held.Store;
        Assert.True(held.Succeeded, held.Message);

        // A single frame bounds the run: if the child did open the save, it would quit by itself
        // and fail on the exit code, not wait for the timeout.
        var (exitCode, _, errors) = GusherProcess.Run(_dataHome, "--save", path, "--screenshot", Path.Combine(_dataHome, "shot.png"), "--frames", "1");

        Assert.Equal(ExitCodes.SaveInUse, exitCode);
        Assert.Contains("in use", errors);
        Assert.Contains(path, errors);
    }
}
