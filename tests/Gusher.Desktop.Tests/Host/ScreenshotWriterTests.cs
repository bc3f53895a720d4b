using Gusher.Desktop.Host;

namespace Gusher.Desktop.Tests.Host;

public sealed class ScreenshotWriterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gusher-shot-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Writes_the_exact_path_and_makes_missing_folders()
    {
        var path = Path.Combine(_folder, "a", "b", "shot.png");

        Assert.Null(ScreenshotWriter.Save(path, new byte[] { 1, 2, 3 }));
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(path));
    }

    [Fact]
    public void Says_why_when_the_folder_cannot_be_made()
    {
        var blocker = Path.Combine(_folder, "file");
        File.WriteAllText(blocker, "");

        var failure = ScreenshotWriter.Save(Path.Combine(blocker, "shot.png"), new byte[] { 1 });

        Assert.False(string.IsNullOrWhiteSpace(failure));
    }
}
