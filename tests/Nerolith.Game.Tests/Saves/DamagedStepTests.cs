using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Saves;

/// <summary>
/// A damaged or unreadable file and the files that were saved with it, around a Book quest that pays three of them.
/// </summary>
public sealed class DamagedStepTests
{
    private const string Wallet = GamePlayData.GAME_DATA_FILE;
    private const string Book = BookGameEventDataManager.GAME_DATA_FILE;

    /// <summary>The seventh quest: 100 yellow pieces for 250 gold, a canon and a jester hat.</summary>
    private const int Quest = 7;

    private const int Yellow = 1;

    /// <summary>What the quest's pay changes, in three files.</summary>
    private readonly record struct Paid(int Gold, int Quest, int Count, int Canons)
    {
        public static Paid Now =>
            new(
                DataManager.GamePlayData.Gold,
                DataManager.BookGameEventDataManager.GetData().idQuest,
                DataManager.BookGameEventDataManager.GetData().conditionCount,
                DataManager.Match3ElementDataManager.CountBooster((int)BoosterType.Canon)
            );
    }

    public enum Later
    {
        Nothing,
        ALifeLost,
        APieceCounted,
    }

    /// <summary>
    /// A file that the quest's pay wrote takes the others back with it, to the state before the pay; one that a later
    /// save left alone has a good copy of its own.
    /// </summary>
    [Theory]
    [InlineData(Wallet, Later.Nothing, true)]
    [InlineData(Book, Later.Nothing, true)]
    [InlineData(Wallet, Later.APieceCounted, false)]
    [InlineData(Book, Later.ALifeLost, false)]
    public void AFlippedBitBringsBackAWholeStateThatPaysTheQuestOnce(string damaged, Later later, bool backAStep)
    {
        using var saves = new TempFolder();
        // A player who has been home has all the files that it opens.
        Launch.Run(app => app.OpenHome(), saves);
        var (before, paid) = Launch.Run(
            app =>
            {
                StartBook(count: 90);
                var before = Paid.Now;
                Match3Logic.AddElement(Yellow, 20);
                app.OpenHome();
                app.Run(8);
                Assert.Equal(before.Gold + 250, DataManager.GamePlayData.Gold);
                if (later == Later.ALifeLost)
                    DataManager.GamePlayData.Alive -= 1;
                else if (later == Later.APieceCounted)
                    DataManager.BookGameEventDataManager.SetConditionCount(Paid.Now.Count + 1);
                return (before, Paid.Now);
            },
            saves
        );

        if (damaged == Wallet)
            FlipTheLowestBit(saves, Wallet, new GameDataObject(), new GameDataObject { gold = 1 });
        else
            FlipTheLowestBit(saves, Book, new BookGameEventData(), new BookGameEventData { idQuest = 1 });
        var after = Launch.Run(
            app =>
            {
                app.OpenHome();
                app.Run(1);
                Assert.Contains($"{damaged}: The file does not match its checksum.", app.ExpectError(damaged));
                Assert.Equal(1, Scene.FindAll<ToastView>().Count(toast => Shows(toast, DataManager.RestoredNotice)));
                return Paid.Now;
            },
            saves
        );
        Assert.Equal(backAStep ? before : paid, after);

        // The same pieces once more: the quest pays them only if its pay was taken back with them.
        Assert.Equal(
            paid.Gold,
            Launch.Run(
                app =>
                {
                    Match3Logic.AddElement(Yellow, 20);
                    app.OpenHome();
                    app.Run(8);
                    return DataManager.GamePlayData.Gold;
                },
                saves
            )
        );
        Assert.True(File.Exists(saves.PathOf(damaged + ".bad")));
    }

    /// <summary>
    /// The wallet damaged or missing, and its last copy damaged, after the quest paid: the quest's other files go back,
    /// the wallet starts afresh, and the one notice says the worse of the two.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileThatStartsAfreshIsToldSoEvenAfterATakeBack(bool missing)
    {
        using var saves = new TempFolder();
        Launch.Run(app => app.OpenHome(), saves);
        Launch.Run(
            app =>
            {
                StartBook(count: 90);
                Match3Logic.AddElement(Yellow, 20);
                app.OpenHome();
                app.Run(8);
            },
            saves
        );
        if (missing)
            File.Delete(saves.PathOf(Wallet));
        else
            FlipTheLowestBit(saves, Wallet, new GameDataObject(), new GameDataObject { gold = 1 });
        File.WriteAllBytes(saves.PathOf(Wallet + Journal.LastSuffix), [1, 2, 3]);

        var notices = Launch.Run(
            app =>
            {
                app.OpenHome();
                app.Run(1);
                Assert.EndsWith("the defaults are used.", app.ExpectError(Wallet));
                return Scene
                    .FindAll<ToastView>()
                    .Select(toast => toast.message.Find<Label>()?.Text)
                    .Where(text => text is DataManager.RestoredNotice or DataManager.ResetNotice)
                    .ToList();
            },
            saves
        );
        Assert.Equal([DataManager.ResetNotice], notices);
    }

    /// <summary>
    /// A file that cannot be read, even after a few tries, may be whole: the launch plays nothing and changes nothing,
    /// and once the file can be read again the next launch has all that the quest paid.
    /// </summary>
    [Theory]
    [InlineData(Wallet)]
    [InlineData(Book)]
    [InlineData("Saves.ledger")]
    public void AFileThatCannotBeReadStopsTheLaunchAndLosesNothing(string refused)
    {
        using var saves = new TempFolder();
        Launch.Run(app => app.OpenHome(), saves);
        var paid = Launch.Run(
            app =>
            {
                StartBook(count: 90);
                Match3Logic.AddElement(Yellow, 20);
                app.OpenHome();
                app.Run(8);
                return Paid.Now;
            },
            saves
        );
        var files = saves.Contents();

        var (error, steps) = Launch.Run(
            app =>
            {
                var folder = new FailingFolder();
                folder.Refuse(refused);
                Storage.Player = folder;
                return (app.StartsNoPlay(refused), folder.Steps);
            },
            saves
        );
        Assert.Contains("Give the file back its permissions", error);
        Assert.Empty(steps);
        Assert.Equal(files, saves.Contents());
        Assert.Equal(paid, Launch.Run(_ => Paid.Now, saves));
    }

    private static bool Shows(ToastView toast, string text) => toast.message.Find<Label>()?.Text == text;

    /// <summary>A change that still reads as a record: the first byte in which the two records differ.</summary>
    private static void FlipTheLowestBit(TempFolder saves, string file, DataObject even, DataObject odd)
    {
        var (zero, one) = (SaveWriter.Write(even), SaveWriter.Write(odd));
        var bytes = File.ReadAllBytes(saves.PathOf(file));
        bytes[Enumerable.Range(0, zero.Length).First(at => zero[at] != one[at])] ^= 1;
        File.WriteAllBytes(saves.PathOf(file), bytes);
    }

    private static void StartBook(int count)
    {
        GameEventLogic.AddEvent(GameEventID.Book);
        DataManager.BookGameEventDataManager.SetEvent(
            new()
            {
                timeStart = GameEventTimer.instance.CurrentTime,
                timeSpace = GameEventLogic.EventDuration,
                isStarting = true,
                idQuest = Quest,
                conditionCount = count,
                conditionId = Yellow,
            }
        );
    }
}
