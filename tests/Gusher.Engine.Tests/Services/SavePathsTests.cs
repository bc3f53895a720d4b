/*
 * Checks how the path of the save file is chosen. Default builds it from a data home or, failing
 * that, from the home folder. TryGetFullPath turns a path given by the user into a full one, or
 * refuses it with a reason.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class SavePathsTests
{
    /// <summary>
    /// Only an absolute data home is used. A null, empty or relative one falls back to .local/share
    /// under the home folder.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/ann", "/data/gusher/save.db")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/gusher/save.db")]
    public void TheDefaultFollowsTheDataHomeElseTheHomeFolder(string? dataHome, string home, string expected)
    {
        Assert.Equal(expected, SavePaths.Default(dataHome, home));
    }

    [Fact]
    public void TheDefaultIsAFullPathToSaveDb()
    {
        var path = SavePaths.Default();

        Assert.True(Path.IsPathFullyQualified(path));
        Assert.EndsWith(Path.Combine("gusher", "save.db"), path, StringComparison.Ordinal);
    }

    /// <summary>
    /// "/tmp/somewhere/" is refused for its trailing slash alone, while "/tmp" is refused because a
    /// folder exists there, so that case needs a system with a /tmp folder.
    /// </summary>
    [Theory]
    [InlineData("", "no save path was given")]
    [InlineData("   ", "no save path was given")]
    [InlineData("/tmp/somewhere/", "it names a folder, not a file")]
    [InlineData("/tmp", "it is a folder, not a file")]
    [InlineData("bad\0name.db", "it is not a valid path")]
    public void AnOverrideThatIsNotAFilePathIsRefused(string path, string error)
    {
        Assert.False(SavePaths.TryGetFullPath(path, out _, out var message));
        Assert.StartsWith(error, message, StringComparison.Ordinal);
    }

    [Fact]
    public void ARelativeOverrideResolvesToAFullPath()
    {
        Assert.True(SavePaths.TryGetFullPath("saves/mine.db", out var fullPath, out var error));

        // On success the error is an empty string, not null.
        Assert.Equal("", error);
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves", "mine.db"), fullPath);
    }
}
