using System.Text;

namespace Nerolith.Engine.Tests;

public class JournalTests
{
    /// <summary>
    /// Two commits of two files, and the first file damaged: a whole ledger takes the other back with it, and one
    /// without its mark, as an older ledger, lets the damaged file fall back alone, as it always did.
    /// </summary>
    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "2")]
    public void ADamagedFileTakesBackTheOthersOfItsCommitOnlyInAWholeLedger(bool whole, string other)
    {
        using var saves = new TempFolder();
        Launch.Run(
            _ =>
            {
                foreach (var value in (string[])["1", "2"])
                {
                    Journal.Hold();
                    Journal.Write("a", Encoding.UTF8.GetBytes(value));
                    Journal.Write("b", Encoding.UTF8.GetBytes(value));
                    Journal.Release();
                }
            },
            saves
        );
        var ledger = StorageLedger.Parse(File.ReadAllBytes(saves.PathOf(StorageLedger.FileName)))!;
        Assert.True(ledger.Whole);
        ledger.Whole = whole;
        File.WriteAllBytes(saves.PathOf(StorageLedger.FileName), ledger.ToBytes());
        File.WriteAllText(saves.PathOf("a"), "3");

        Assert.Equal(
            (other, "1"),
            Launch.Run(
                _ =>
                {
                    Assert.Throws<InvalidDataException>(() => Journal.Read("a"));
                    // The folder is open by now, as a host opens it before the game listens: the take-back is heard.
                    var heard = false;
                    Journal.TookBack += () => heard = true;
                    Assert.Equal(whole, heard);
                    return (Text(Journal.Read("b")), Text(Journal.ReadLast("a")));
                },
                saves
            )
        );
    }

    private const string Draft = "b.9-2.tmp";

    /// <summary>
    /// A commit that a crash cut short, beside a stray draft, while another program holds one of its files: the open
    /// finishes nothing, deletes nothing and writes nothing until it can read that file, and then does it all.
    /// </summary>
    [Theory]
    [InlineData(StorageCommit.FileName)]
    [InlineData("b")]
    [InlineData(Draft)]
    public void AHeldFileLeavesACommitCutShortAsItIsUntilItCanBeRead(string held)
    {
        using var saves = new TempFolder();
        Launch.Run(_ => WriteBoth("1"), saves);
        var cutShort = new StorageCommit();
        foreach (var (name, draft) in (ValueTuple<string, string>[])[("a", "a.9-1.tmp"), ("b", Draft)])
        {
            saves.Write(draft, "2");
            cutShort.Entries.Add(new(name, draft, StorageSeal.Sum("2"u8), StorageSeal.Sum("1"u8)));
        }
        File.WriteAllBytes(saves.PathOf(StorageCommit.FileName), cutShort.ToBytes());
        saves.Write("c.9-3.tmp", "stray");
        var files = saves.Contents();

        using (saves.Hold(held))
            Launch.Run(
                app =>
                {
                    Assert.Equal(held, Journal.Open()?.Name);
                    Assert.Throws<UnreadableSaveException>(() => Journal.Read("a"));
                    WriteBoth("3");
                    app.ExpectError($"{held} cannot be read");
                },
                saves
            );
        Assert.Equal(files, saves.Contents());
        Assert.Equal(("2", "2"), Launch.Run(_ => (Text(Journal.Read("a")), Text(Journal.Read("b"))), saves));
        Assert.False(File.Exists(saves.PathOf("c.9-3.tmp")));
    }

    [Fact]
    public void AFileIsReadOnceALaunchSoAProgramThatHoldsItLaterDoesNotMatter()
    {
        using var saves = new TempFolder();
        Launch.Run(_ => WriteBoth("1"), saves);
        Launch.Run(
            _ =>
            {
                Assert.Null(Journal.Open());
                using (saves.Hold("a"))
                    Assert.Equal("1", Text(Journal.Read("a")));
            },
            saves
        );
    }

    private static void WriteBoth(string value)
    {
        Journal.Hold();
        Journal.Write("a", Encoding.UTF8.GetBytes(value));
        Journal.Write("b", Encoding.UTF8.GetBytes(value));
        Journal.Release();
    }

    private static string Text(byte[]? bytes) => Encoding.UTF8.GetString(bytes!);
}
