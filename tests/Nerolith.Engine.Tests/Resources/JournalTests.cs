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
                    return (Text(Journal.Read("b")), Text(Journal.ReadLast("a")));
                },
                saves
            )
        );
    }

    private static string Text(byte[]? bytes) => Encoding.UTF8.GetString(bytes!);
}
