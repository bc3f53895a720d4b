/*
 * Checks the order in which the save path is found: the command-line option, then XDG_DATA_HOME,
 * then HOME, then the working folder. The environment is passed in as a lookup, so no test changes
 * the variables of the real process.
 */
using Gusher.Desktop.Host;

namespace Gusher.Desktop.Tests.Host;

public class SavePathResolverTests
{
    private static string Resolve(string? option, string? dataHome, string? home)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = home };
        return SavePathResolver.Resolve(option, name => environment.GetValueOrDefault(name));
    }

    /// <summary>
    /// An empty option or variable counts as not given. A relative XDG_DATA_HOME is skipped in
    /// favour of HOME, whereas a relative path in the option is kept just as it was typed.
    /// </summary>
    [Theory]
    [InlineData("/tmp/mine.db", "/data", "/home/ann", "/tmp/mine.db")]
    [InlineData("saves/game.db", "/data", "/home/ann", "saves/game.db")]
    [InlineData("", "/data", "/home/ann", "/data/gusher/save.db")]
    [InlineData(null, "/data", "/home/ann", "/data/gusher/save.db")]
    [InlineData(null, null, "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    [InlineData(null, "", "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    [InlineData(null, "relative/data", "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    public void Finds_the_save_from_the_option_then_xdg_then_home(string? option, string? dataHome, string? home, string expected)
    {
        Assert.Equal(expected, Resolve(option, dataHome, home));
    }

    [Fact]
    public void Without_any_home_the_working_folder_stands_in()
    {
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, ".local", "share", "gusher", "save.db"), Resolve(null, null, null));
    }
}
