/*
 * Checks the two steps of writing a screenshot: CheckFolder, which can refuse a path up front, and
 * Save, which writes the bytes. Both return null on success and a message otherwise.
 */
using Gusher.Desktop.Host;

namespace Gusher.Desktop.Tests.Host;

public sealed class ScreenshotWriterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gusher-shot-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Writes_the_exact_path()
    {
        var path = Path.Combine(_folder, "shot.png");

        Assert.Null(ScreenshotWriter.CheckFolder(path));
        Assert.Null(ScreenshotWriter.Save(path, new byte[] { 1, 2, 3 }));
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("a/b/shot.png")]
    [InlineData("file/shot.png")]
    public void A_missing_folder_is_refused_and_never_made(string relative)
    {
        // A plain file takes the place of the parent folder in the second row, so a check that
        // only asks whether the path exists would wrongly pass.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        var path = Path.Combine(_folder, relative);

        var refusal = ScreenshotWriter.CheckFolder(path);

        Assert.Equal($"--screenshot writes into an existing folder, and '{Path.GetDirectoryName(path)}' does not exist.", refusal);
        // Save has to cope without the earlier check too: it reports the failure as text and does
        // not throw.
        Assert.False(string.IsNullOrWhiteSpace(ScreenshotWriter.Save(path, new byte[] { 1 })));
        // The missing parent must not be created by either call.
        Assert.False(Directory.Exists(Path.Combine(_folder, "a")));
    }
}
