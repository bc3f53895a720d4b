/*
 * Runs the real game with a window for a fixed number of frames and judges it from outside, by
 * exit code, output and the files left behind. Each test has its own folder, which serves as the
 * child's data home and holds its save and pictures. The first tests cover drawing and the
 * first-frame report, the later ones a screenshot, a locked save and a damaged save that go wrong
 * while the game should still end in a defined way.
 */
using Gusher.Desktop.Host;
using Gusher.Engine.Services;
using Microsoft.Data.Sqlite;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Host;

/// <summary>Opens the real window in a child process: run under a display (xvfb-run in CI).</summary>
[Trait("Category", "Display")]
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gusher-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_screenshot_run_writes_the_drawn_window_and_exits_with_0()
    {
        var path = Path.Combine(_folder, "demo.png");

        var (exitCode, _, errors) = GusherProcess.Run(_folder, "--scene", "Demo", "--screenshot", path, "--frames", "5");

        Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode}: {errors}");
        // Loads the picture into main memory, which needs no window in this process. The memory is
        // unmanaged, so the finally block has to free it even when an assertion fails.
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.Equal((GameWindow.DefaultWidth, GameWindow.DefaultHeight), (image.Width, image.Height));
            var background = DemoScene.Sky.ToRaylib();
            // A pixel near the corner must be plain sky, which also shows that the colours survive
            // the trip through the file.
            Assert.Equal(background, Raylib.GetImageColor(image, 3, 3));
            // The sky alone would pass the check above, so this asks for something drawn on it.
            // Only every fourth pixel is sampled, so 100 hits stand for roughly 400 pixels.
            Assert.True(CountPixelsUnlike(image, background) > 100, "the picture is one flat colour");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void Asked_for_a_few_frames_and_its_start_the_game_says_once_that_its_first_frame_is_drawn_and_quits()
    {
        var (exitCode, output, errors) = GusherProcess.Run(_folder, "--scene", "Demo", "--report-start", "--frames", "3");

        // Single demands exactly one matching line, so a report repeated on each frame fails.
        Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode}: {errors}");
        // The graphics library writes its own warnings there too.
        Assert.Single(output.Split('\n', StringSplitOptions.TrimEntries), line => line == GameHost.FirstFrameLine);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_says_why_and_exits_with_1()
    {
        var taken = Path.Combine(_folder, "shot.png");
        // A folder already bears the file's name. Its parent exists, so the check at start-up
        // passes and the failure comes only when the picture is written, which is why the code is
        // 1 and not the 2 of a bad command line.
        Directory.CreateDirectory(taken);

        var (exitCode, _, errors) = GusherProcess.Run(_folder, "--screenshot", taken, "--frames", "2");

        Assert.Equal(ExitCodes.Failure, exitCode);
        Assert.Contains("the screenshot could not be written", errors);
    }

    [Fact]
    public void A_level_on_a_save_another_program_holds_plays_on_and_says_why()
    {
        var save = Path.Combine(_folder, "save.db");
        var opened = SqliteKeyValueStore.Open(save, new SystemClock(), new MemoryLog());
        // The first opening only creates a valid save. It has to be closed again, or the child
        // would find the save in use and exit with 3 before reaching the level.
        opened.Store!.Dispose();
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // when the folder is deleted.
        using var tool = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = save, Pooling = false }.ToString());
        tool.Open();
        // A transaction that is not deferred takes the write lock at once. A deferred one would
        // take it only at its first write, and none follows here.
        using var writeLock = tool.BeginTransaction(deferred: false);

        var (exitCode, _, errors) = GusherProcess.Run(_folder, "--save", save, "--scene", "Desert", "--screenshot", Path.Combine(_folder, "shot.png"), "--frames", "30");

        Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode}: {errors}");
        // The blocked writes must show up as a warning while the run still succeeds and leaves its
        // screenshot.
        Assert.Contains($"gusher: warning: Changes to the save {save} cannot be stored: another program is using the save file", errors);
        Assert.DoesNotContain("internal error", errors);
        Assert.True(File.Exists(Path.Combine(_folder, "shot.png")));
    }

    [Fact]
    public void An_unusable_save_is_moved_aside_with_a_message_and_the_game_goes_on()
    {
        var save = Path.Combine(_folder, "save.db");
        // Plain text is not a valid SQLite file, so opening it as a save fails.
        File.WriteAllText(save, "this is not a save");

        var (exitCode, _, errors) = GusherProcess.Run(_folder, "--save", save, "--screenshot", Path.Combine(_folder, "shot.png"), "--frames", "2");

        Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode}: {errors}");
        Assert.Contains("gusher: warning: The save " + save, errors);
        // Exactly one moved file must remain, with its old content intact, so the player's data is
        // set aside and not lost.
        Assert.Contains("this is not a save", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "save.corrupt-*.db"))));
    }

    /// <summary>
    /// Steps by two in both directions, so it looks at about a quarter of the pixels. The
    /// comparison is exact, and a slight blend at an edge counts as unlike.
    /// </summary>
    private static int CountPixelsUnlike(Image image, Color color)
    {
        var count = 0;
        for (var y = 0; y < image.Height; y += 2)
        {
            for (var x = 0; x < image.Width; x += 2)
            {
                if (!Raylib.GetImageColor(image, x, y).Equals(color)) count++;
            }
        }
        return count;
    }
}
