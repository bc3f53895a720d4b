/*
 * Checks that a save survives the sudden death of its process and that only one holder can have it
 * open at a time. StoreProbeProcess runs a second process on the same save path, and its first
 * output line tells the test how far it got. The test then kills it, or opens the save beside it,
 * and looks at the status and values that come back. Other tests reach the held save through
 * links, so the refusal cannot depend on the spelling of the path.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class SaveProcessTests : IDisposable
{
    private readonly SaveStoreFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void AnIntegerSetJustBeforeTheProcessIsKilledIsThereOnReopen()
    {
        using (var probe = StoreProbeProcess.Start(_saves.SavePath, "set-int", "Charles", "12345"))
        {
            // Waiting for this line matters: killing the process earlier could end it before the
            // value is set, and the test would then prove nothing.
            Assert.Equal("ready", probe.FirstLine);
            probe.Kill();
        }
        // SQLite removes the write-ahead log when the last connection closes normally. Finding it
        // here shows that the process had no orderly close, so the value has to be recovered from
        // the log.
        Assert.True(File.Exists(_saves.SavePath + "-wal"), "a killed process leaves its write-ahead log behind");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Opened, result.Status);
        Assert.Equal(12345, result.Store!.GetInt("Charles"));
    }

    [Fact]
    public void ATextSetIntoAnExistingSaveJustBeforeTheProcessIsKilledIsThereOnReopen()
    {
        var store = _saves.OpenStore();
        store.SetString("LanguageType", "English");
        // This second key is left alone by the other process, to show that recovering the new text
        // does not cost older values.
        store.SetInt("kept", 3);
        store.Dispose();

        using (var probe = StoreProbeProcess.Start(_saves.SavePath, "set-text", "LanguageType", "Russian"))
        {
            Assert.Equal("ready", probe.FirstLine);
            probe.Kill();
        }

        var reopened = _saves.OpenStore();
        Assert.Equal("Russian", reopened.GetString("LanguageType"));
        Assert.Equal(3, reopened.GetInt("kept"));
    }

    [Fact]
    public void ASecondProcessIsRefusedUntilTheFirstIsKilled()
    {
        using var holder = StoreProbeProcess.Start(_saves.SavePath, "hold");
        Assert.Equal("ready", holder.FirstLine);

        var refused = _saves.Open();

        Assert.Equal(StoreOpenStatus.InUse, refused.Status);
        Assert.Null(refused.Store);
        Assert.Equal(
            $"The save {_saves.SavePath} is in use by another Gusher window. Close that window and start again.",
            refused.Message);
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Error && e.Message == refused.Message);

        // Nothing in the test cleans up after the killed holder, so its claim on the save has to
        // end with the process itself.
        holder.Kill();

        Assert.Equal(StoreOpenStatus.Opened, _saves.Open().Status);
    }

    [Fact]
    public void AProcessIsRefusedWhileThisOneHoldsTheSave()
    {
        var store = _saves.OpenStore();

        using (var refused = StoreProbeProcess.Start(_saves.SavePath, "hold"))
        {
            Assert.StartsWith("InUse: ", refused.FirstLine, StringComparison.Ordinal);
            // The refused process ends by itself with exit code 2, unlike a successful holder,
            // which stays alive until it is killed.
            Assert.Equal(2, refused.WaitForExit());
        }

        // The store that was there first must still be able to write after the other process has
        // tried to open its save.
        store.SetInt("still", 1);
        Assert.Equal(1, _saves.Reopen(store).GetInt("still"));
    }

    [Fact]
    public void TheSaveCanBeOpenedAgainOnceItsStoreIsDisposed()
    {
        var store = _saves.OpenStore();
        Assert.Equal(StoreOpenStatus.InUse, _saves.Open().Status);

        store.Dispose();

        Assert.Equal(StoreOpenStatus.Opened, _saves.Open().Status);
    }

    [Theory]
    [InlineData("symbolic link to the file")]
    [InlineData("hard link to the file")]
    [InlineData("symbolic link to the folder")]
    public void TheSaveIsRefusedUnderAnyOtherNameWhileItIsHeld(string alias)
    {
        var store = _saves.OpenStore();
        store.SetInt("coins", 5);
        var other = AnotherName(alias);

        var refused = _saves.Open(other);

        Assert.Equal(StoreOpenStatus.InUse, refused.Status);
        // Once the holder is gone the same alias opens and reads 5, which proves that it led to
        // the same save and that the refusal came from the hold, not from the link.
        store.Dispose();
        Assert.Equal(5, _saves.OpenStore(other).GetInt("coins"));
    }

    [Fact]
    public void AnotherProcessHoldingTheSaveRefusesItUnderAHardLink()
    {
        _saves.OpenStore().Dispose();
        using var holder = StoreProbeProcess.Start(_saves.SavePath, "hold");
        Assert.Equal("ready", holder.FirstLine);

        Assert.Equal(StoreOpenStatus.InUse, _saves.Open(AnotherName("hard link to the file")).Status);
    }

    /// <summary>
    /// Creates the link in the fixture's folder and returns the path through it. The save file must
    /// already exist for the hard link. Any text other than the two file cases gives a link to the
    /// folder, with save.db reached through it.
    /// </summary>
    private string AnotherName(string alias)
    {
        switch (alias)
        {
            case "symbolic link to the file":
                var link = _saves.Folder.File("link.db");
                File.CreateSymbolicLink(link, _saves.SavePath);
                return link;
            case "hard link to the file":
                var hard = _saves.Folder.File("hard.db");
                Assert.Equal(0, Link(_saves.SavePath, hard));
                return hard;
            default:
                var folder = _saves.Folder.File("folder-link");
                Directory.CreateSymbolicLink(folder, _saves.Folder.Path);
                return Path.Combine(folder, "save.db");
        }
    }

    /// <summary>
    /// Calls the C library directly to make a hard link, so these cases need a Unix-like system. It
    /// returns 0 on success, which the caller asserts before using the new name.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(string existing, string created);
}
