using Gusher.Desktop.Host;

namespace Gusher.Desktop.Tests.Host;

public class SavePathResolverTests
{
    [Theory]
    [InlineData("/tmp/mine.db", "/data", "/home/ann", "/tmp/mine.db")]
    [InlineData(null, "/data", "/home/ann", "/data/gusher/save.db")]
    [InlineData(null, null, "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    [InlineData(null, "", "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    [InlineData(null, "relative/data", "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    [InlineData("", "/data", "/home/ann", "/data/gusher/save.db")]
    [InlineData(null, null, null, null)]
    [InlineData(null, null, "not/rooted", null)]
    public void Finds_the_save_from_the_option_then_xdg_then_home(string? option, string? dataHome, string? home, string? expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = home };

        Assert.Equal(expected, SavePathResolver.Resolve(option, name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_relative_save_option_is_taken_from_the_working_folder()
    {
        var resolved = SavePathResolver.Resolve("saves/game.db", _ => "/data");

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves", "game.db"), resolved);
    }
}
