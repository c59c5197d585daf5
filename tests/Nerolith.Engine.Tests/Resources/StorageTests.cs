namespace Nerolith.Engine.Tests;

public class StorageTests
{
    [Fact]
    public void ANewFileIsNeverOpenedThroughWhatLiesAtItsName()
    {
        using var outside = new TempFolder();
        using var files = new TempFolder();
        outside.Write("victim", "kept");
        files.Write("old.tmp", "kept");
        File.CreateSymbolicLink(files.PathOf("link.tmp"), outside.PathOf("victim"));
        File.CreateSymbolicLink(files.PathOf("dangling.tmp"), outside.PathOf("nothing"));
        var folder = new Folder(files.Path);

        foreach (var name in (string[])["old.tmp", "link.tmp", "dangling.tmp"])
            Assert.Throws<IOException>(() => folder.WriteNew(name, "new"u8));
        Assert.Equal(("kept", "kept"), (File.ReadAllText(outside.PathOf("victim")), folder.ReadText("old.tmp")));
        Assert.False(File.Exists(outside.PathOf("nothing")));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefusedAndTouchesNothing()
    {
        using var saves = new TempFolder();
        using var other = new TempFolder();
        saves.Write("GameDataFile.binary", "saved");
        using (new Folder(saves.Path).TryLock("running.lock"))
        {
            var before = Snapshot(saves);
            Assert.False(Launch.Run(_ => Storage.ClaimPlayer(), saves));
            Assert.Equal(before, Snapshot(saves));
            Assert.True(Launch.Run(_ => Storage.ClaimPlayer(), other));
        }
        Assert.True(Launch.Run(_ => Storage.ClaimPlayer(), saves));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillLocksTheFileOfAnEarlierRunForOneCopy()
    {
        using var saves = new TempFolder();
        saves.Write("running.lock", "");
        using (var first = new ReadOnlyFolder(saves.Path).TryLock("running.lock"))
        {
            Assert.NotNull(first);
            Assert.Null(new ReadOnlyFolder(saves.Path).TryLock("running.lock"));
            Assert.Null(new Folder(saves.Path).TryLock("running.lock"));
        }
        using var fresh = new TempFolder();
        Assert.NotNull(new ReadOnlyFolder(fresh.Path).TryLock("running.lock"));
        Assert.False(File.Exists(fresh.PathOf("running.lock")));
    }

    /// <summary>
    /// A lock file that cannot be opened at all, as one whose permissions were taken while a copy runs, locks nothing,
    /// and cannot tell whether another copy holds the folder. Where the folder can be written, the caller hears why;
    /// where it cannot, nothing can be saved, and none is needed, as before. Finding out leaves nothing behind.
    /// </summary>
    [Fact]
    public void ALockFileThatCannotBeOpenedIsNoLock()
    {
        using var saves = new TempFolder();
        saves.Write("running.lock", "");
        var files = saves.Contents();

        Assert.Throws<UnauthorizedAccessException>(() => new LockDenied(saves.Path).TryLock("running.lock"));
        Assert.NotNull(new LockDenied(saves.Path, readOnly: true).TryLock("running.lock"));
        Assert.Equal(files, saves.Contents());
    }

    /// <summary>
    /// The run's log is rewritten by the copy that plays, and a copy that cannot tell whether another plays there, as
    /// one whose lock cannot be opened, must leave that log whole: the file is emptied only once it is held.
    /// </summary>
    [Fact]
    public void AFileBeingRewrittenIsLeftWholeByASecondRewrite()
    {
        using var files = new TempFolder();
        var folder = new Folder(files.Path);
        using (var log = folder.Rewrite("last-run.log"))
        {
            log.Write("first copy"u8);
            Assert.Throws<IOException>(() => folder.Rewrite("last-run.log"));
        }
        Assert.Equal("first copy", folder.ReadText("last-run.log"));
        folder.Rewrite("last-run.log").Dispose();
        Assert.Equal("", folder.ReadText("last-run.log"));
    }

    /// <summary>A folder on a disk mounted read-only: nothing can be opened for writing.</summary>
    private sealed class ReadOnlyFolder(string root) : Folder(root)
    {
        protected override FileStream Open(string path, FileMode mode, FileAccess access) =>
            access.HasFlag(FileAccess.Write)
                ? throw new IOException("Read-only file system", 30)
                : base.Open(path, mode, access);
    }

    /// <summary>A folder whose lock file has no permissions, which a process of the administrator would ignore.</summary>
    private sealed class LockDenied(string root, bool readOnly = false) : Folder(root)
    {
        protected override FileStream Open(string path, FileMode mode, FileAccess access) =>
            path == "running.lock" ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : readOnly && access.HasFlag(FileAccess.Write) ? throw new IOException("Read-only file system", 30)
            : base.Open(path, mode, access);
    }

    private static string Snapshot(TempFolder folder) =>
        string.Join(
            '\n',
            Directory
                .EnumerateFileSystemEntries(folder.Path)
                .Order()
                .Select(path => $"{path} {File.GetLastWriteTimeUtc(path):O} {new FileInfo(path).Length}")
        );
}
