/*
 * Checks that the text atlas written by one start is reused by the next. Both starts share one
 * folder for save and cache, and run with the same scene, seed and frame count, so their pictures
 * can be compared byte for byte. An unchanged file name and write time show that the second start
 * did not build the atlas again.
 */
using Gusher.Desktop.Host;

namespace Gusher.Desktop.Tests.Host;

/// <summary>Starts the real game twice in child processes: run under a display (xvfb-run in CI).</summary>
[Trait("Category", "Display")]
public sealed class KeptAtlasStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gusher-kept-atlas-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_first_start_keeps_its_atlas_in_the_cache_folder_and_the_next_draws_the_same_picture_from_it()
    {
        // GusherProcess points the child's cache home at the 'cache' folder inside the data home,
        // which is this test's folder.
        var kept = Path.Combine(_folder, "cache", "gusher");

        var first = Start("first.png");
        var atlas = Assert.Single(Directory.GetFiles(kept));
        // Must be read before the second start, or a rewrite would go unnoticed.
        var written = File.GetLastWriteTimeUtc(atlas);
        var second = Start("second.png");

        Assert.Equal([atlas], Directory.GetFiles(kept));
        Assert.Equal(written, File.GetLastWriteTimeUtc(atlas));
        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
    }

    private string Start(string shot)
    {
        var path = Path.Combine(_folder, shot);
        var (exitCode, _, errors) = GusherProcess.Run(_folder, "--save", Path.Combine(_folder, "save.db"), "--scene", "Desert", "--seed", "7",
            "--screenshot", path, "--frames", "2");
        // The child's stderr goes into the failure message, as the exit code alone would not say
        // what went wrong.
        Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode}: {errors}");
        return path;
    }
}
