/*
 * Runs the game once for each scene name, with its save and its picture in a temporary folder,
 * then loads the picture and tallies coarse colours to tell a drawn scene from a blank or nearly
 * uniform one.
 */
using Gusher.Desktop.Host;
using Gusher.Desktop.Tests.Host;
using Gusher.Game.Content;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>Draws each level scene in the real window of a child process: run under a display (xvfb-run in CI).</summary>
[Trait("Category", "Display")]
public sealed class LevelScreenshotTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gusher-levels-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertChallengeName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    [InlineData(LevelScenes.GuideName)]
    public void A_level_scene_is_drawn_in_many_colours_with_none_covering_most_of_it(string scene)
    {
        var path = Path.Combine(_folder, scene + ".png");

        var (exitCode, _, errors) = GusherProcess.Run(_folder, "--save", Path.Combine(_folder, scene + ".db"), "--scene", scene, "--screenshot", path,
            "--frames", "30");

        // Checked before the picture is loaded, so a run that failed reports its own error output.
        Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode}: {errors}");
        var image = Raylib.LoadImage(path);
        try
        {
            var counts = new Dictionary<int, int>();
            var samples = 0;
            for (var y = 0; y < image.Height; y += 4)
            {
                for (var x = 0; x < image.Width; x += 4)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // Keeps the top four bits of each channel, so near shades count as one colour:
                    // (200, 100, 50) gives 12, 6 and 3, packed as 0xC63.
                    var key = (c.R >> 4) << 8 | (c.G >> 4) << 4 | c.B >> 4;
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                    samples++;
                }
            }
            // Also guards the next check: with no samples the count is 0 and this fails before Max
            // meets an empty collection.
            Assert.True(counts.Count >= 40, $"only {counts.Count} distinct colours");
            Assert.True(counts.Values.Max() < samples / 2, "one colour covers half the picture");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
