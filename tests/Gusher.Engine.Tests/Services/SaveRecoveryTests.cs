using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class SaveRecoveryTests : IDisposable
{
    private readonly SaveStoreFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    private string AsidePath(string suffix = "") => _saves.Folder.File($"save.corrupt-20260301-090507{suffix}.db");

    [Theory]
    [InlineData("garbage", "not a SQLite database file")]
    [InlineData("sqlite header then garbage", "damaged")]
    [InlineData("truncated save", "damaged")]
    [InlineData("truncated header", "damaged")]
    [InlineData("another application's database", "another application")]
    [InlineData("another application's id", "another application")]
    [InlineData("gusher id without its tables", "format record is missing")]
    [InlineData("save with a text under an integer key", "the value under \"bad\" does not match its type")]
    [InlineData("save with an integer too large", "the value under \"bad\" does not match its type")]
    public void AnUnusableFileIsMovedAsideUnchangedAndANewSaveStarts(string kind, string reason)
    {
        BadSaveFiles.Write(kind, _saves.SavePath);
        var original = File.ReadAllBytes(_saves.SavePath);

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Recovered, result.Status);
        Assert.Equal(AsidePath(), result.MovedTo);
        Assert.Equal(original, File.ReadAllBytes(AsidePath()));
        Assert.StartsWith($"The save {_saves.SavePath} could not be used (", result.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(".)", result.Message, StringComparison.Ordinal);
        Assert.Contains(reason, result.Message, StringComparison.Ordinal);
        Assert.EndsWith($"It was moved to {AsidePath()} and a new save was started.", result.Message, StringComparison.Ordinal);
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == result.Message);

        result.Store!.SetInt("coins", 12);
        var reopened = _saves.Reopen(result.Store);
        Assert.Equal(12, reopened.GetInt("coins"));
        Assert.False(reopened.HasKey("key1"));
    }

    [Fact]
    public void JournalFilesTravelWithTheFileTheyBelongTo()
    {
        BadSaveFiles.Write("garbage", _saves.SavePath);
        File.WriteAllText(_saves.SavePath + "-wal", "wal bytes");
        File.WriteAllText(_saves.SavePath + "-journal", "journal bytes");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Recovered, result.Status);
        Assert.Equal("wal bytes", File.ReadAllText(AsidePath() + "-wal"));
        Assert.Equal("journal bytes", File.ReadAllText(AsidePath() + "-journal"));
        Assert.False(File.Exists(_saves.SavePath + "-journal"));
    }

    [Fact]
    public void JournalFilesWithoutTheirSaveAreMovedAsideBeforeANewSaveStarts()
    {
        File.WriteAllText(_saves.SavePath + "-wal", "stale log");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Recovered, result.Status);
        Assert.Equal(
            $"Journal files without their save were found beside {_saves.SavePath}. They were moved to {AsidePath()}-* and a new save was started.",
            result.Message);
        Assert.Equal("stale log", File.ReadAllText(AsidePath() + "-wal"));
        Assert.False(File.Exists(AsidePath()));
        result.Store!.SetInt("x", 1);
        Assert.Equal(1, _saves.Reopen(result.Store).GetInt("x"));
    }

    [Fact]
    public void AnEarlierMovedFileWithTheSameTimeIsNotOverwritten()
    {
        File.WriteAllText(AsidePath(), "first");
        BadSaveFiles.Write("garbage", _saves.SavePath);

        var result = _saves.Open();

        Assert.Equal(AsidePath("-2"), result.MovedTo);
        Assert.Equal("first", File.ReadAllText(AsidePath()));
        Assert.True(File.Exists(AsidePath("-2")));
    }

    [Fact]
    public void AnEmptyFileBesideAJournalWithDataIsMovedAside()
    {
        File.WriteAllBytes(_saves.SavePath, []);
        File.WriteAllText(_saves.SavePath + "-wal", "frames");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Recovered, result.Status);
        Assert.Equal("frames", File.ReadAllText(AsidePath() + "-wal"));
    }

    [Fact]
    public void ASaveOfANewerLayoutIsLeftAloneAndNotOpened()
    {
        _saves.OpenStore().Dispose();
        BadSaveFiles.Execute(_saves.SavePath, "UPDATE meta SET value = '2' WHERE name = 'schema'");
        var original = File.ReadAllBytes(_saves.SavePath);

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Failed, result.Status);
        Assert.Null(result.Store);
        Assert.Contains("newer version of Gusher", result.Message, StringComparison.Ordinal);
        Assert.Equal(original, File.ReadAllBytes(_saves.SavePath));
        Assert.Empty(Directory.GetFiles(_saves.Folder.Path, "*corrupt*"));
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void ALockFileThatCannotBeMadeFailsWithoutClaimingAnotherWindow()
    {
        Directory.CreateDirectory(_saves.SavePath + ".lock");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Failed, result.Status);
        Assert.StartsWith($"The save {_saves.SavePath} could not be opened: its lock file could not be created", result.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("folder/")]
    [InlineData("")]
    public void APathThatIsNotAFileFailsWithAMessage(string relative)
    {
        Directory.CreateDirectory(_saves.Folder.File("folder"));
        var path = relative.Length == 0 ? "" : _saves.Folder.Path + "/" + relative;

        var result = _saves.Open(path);

        Assert.Equal(StoreOpenStatus.Failed, result.Status);
        Assert.Null(result.Store);
        Assert.StartsWith("The save ", result.Message, StringComparison.Ordinal);
        Assert.True(Directory.Exists(_saves.Folder.File("folder")));
    }
}
