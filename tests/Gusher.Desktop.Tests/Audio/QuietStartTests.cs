using Gusher.Desktop.Host;
using Gusher.Desktop.Tests.Host;

namespace Gusher.Desktop.Tests.Audio;

/// <summary>Starts the built game in a child process under a display (xvfb-run in CI).</summary>
[Trait("Category", "Display")]
public sealed class QuietStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gusher-quiet-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // With a sound card nothing is written; without one, only the game's own warning, not the sound layers' errors.
    [Fact]
    public void A_start_writes_no_error_lines_but_the_games_own()
    {
        var (exitCode, _, errors) = GusherProcess.Run(_folder, "--scene", "Desert", "--save", Path.Combine(_folder, "save.db"),
            "--screenshot", Path.Combine(_folder, "shot.png"), "--frames", "3");

        Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode}: {errors}");
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.All(lines, line => Assert.StartsWith("gusher: ", line));
        Assert.True(lines.Length <= 1, errors);
    }
}
