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

    private static string Snapshot(TempFolder folder) =>
        string.Join(
            '\n',
            Directory
                .EnumerateFileSystemEntries(folder.Path)
                .Order()
                .Select(path => $"{path} {File.GetLastWriteTimeUtc(path):O} {new FileInfo(path).Length}")
        );
}
