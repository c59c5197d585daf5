/*
 * Checks how progress reaches the player's folder and what a launch does when files there are
 * damaged, missing, locked or cannot be written. Most tests share one TempFolder between launches:
 * one launch saves, the test changes the files from outside, and a later launch must show the
 * expected values and report the error that ExpectError collects. Faults within a launch come from
 * putting a FailingFolder or LockedFolder into Storage.Player. When that happens matters, since
 * what was saved before the swap is on disk and what changes after it may be only in memory.
 */
using Nerolith.Data;

namespace Nerolith.Game.Tests.Saves;

public sealed class SaveFileTests
{
    private const string Wallet = GamePlayData.GAME_DATA_FILE;
    private const string ErrorLine = "GameDataFile Error: ";

    [Fact]
    public void AFirstStartCreatesThirteenFilesWithTheStartingStock() =>
        Launch.Run(_ =>
        {
            // Reading a property is enough to create its file; the value itself is not needed.
            foreach (
                var getter in typeof(DataManager)
                    .GetProperties()
                    .Where(getter => getter.PropertyType.IsAssignableTo(typeof(IObjectDataManager)))
            )
                getter.GetValue(null);

            Assert.Equal(
                "BookGameEventFile EndlessGameEventFile GameCombatDataFile GameDataFile GameEventDataFile GameTimerFile "
                    + "Match3ElementDataFile PickaxeGameEventFile PotionGameEventFile PropellerMadnessFile RoomDataFile "
                    + "SlotMachineDataFile TutorialDataFile ",
                string.Concat(Storage.Player.List("", "*.binary")).Replace(".binary", " ")
            );
            // Only the right side is sorted, so List itself must return the names in ordinal
            // order.
            Assert.Equal(Storage.Player.List("", "*.binary"), DataManager.FileNames.Order(StringComparer.Ordinal));
            // LoadData reads the stored file, which shows that the starting values were written
            // and not just held in memory.
            Assert.True(DataManager.LoadData<GameDataObject>(Wallet) is { gold: 1000, alive: 5, star: 10 });
            Assert.Equal(
                [1, 1, 1, 1],
                Enumerable.Range(0, 4).Select(DataManager.Match3ElementDataManager.CountBooster)
            );
            Assert.Equal(10, DataManager.SlotMachineDataManager.Token);
        });

    /// <summary>
    /// Each fault comes with the reason that the player must read. The two IOExceptions share a
    /// type and differ in message and HResult.
    /// </summary>
    public static TheoryData<Exception, string> Faults =>
        new()
        {
            { new IOException("No space left on device", 28), "the disk is full" },
            { new UnauthorizedAccessException("Access denied"), "the save folder is read-only" },
            { new IOException("The process cannot access the file", 11), "a save file is in use" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASaveThatFailsLetsPlayGoOnSaysWhyOnceAndLandsWithTheNextChange(Exception fault, string reason)
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                app.EnterScene(SceneName.Home);
                DataManager.GamePlayData.Gold = 70;
                // With 0 as the first failing step, each write, move or deletion fails. The 70 is
                // on disk by now, so the 80 and the 3 below exist only in memory.
                var folder = new FailingFolder(0, () => fault);
                Storage.Player = folder;
                DataManager.GamePlayData.Gold = 80;
                DataManager.SlotMachineDataManager.Token = 3;
                // The notice waits for the title card, which would hide it.
                app.Run(0.5f);
                Assert.DoesNotContain($"Progress cannot be saved: {reason}.", app.Texts);
                app.RunUntil(() => Scene.Find<TitleCard>() is null);
                app.Run(0.5f);
                Assert.Contains($"Progress cannot be saved: {reason}.", app.Texts);
                Assert.Contains(reason, app.ExpectError("Progress cannot be saved"));
                // The count must stand still while the game runs on: a failed save is not tried
                // again until something changes.
                var tries = folder.Steps.Count;
                app.Run(1);
                Assert.Equal(tries, folder.Steps.Count);

                // The folder works again. Changing Star alone must also bring the earlier gold and
                // token to disk, as the next launch checks.
                folder.FailFrom = int.MaxValue;
                DataManager.GamePlayData.Star = 4;
            },
            saves
        );
        Assert.Equal(
            (80, 4, 3),
            Launch.Run(
                _ =>
                    (
                        DataManager.GamePlayData.Gold,
                        DataManager.GamePlayData.Star,
                        DataManager.SlotMachineDataManager.Token
                    ),
                saves
            )
        );
    }

    /// <summary>
    /// The game's window opens the folder before the first scene, and the open finishes a commit that a crash cut
    /// short: on a full disk the player hears so once the game shows, as of any later save that fails.
    /// </summary>
    [Fact]
    public void ASaveThatFailsAsTheFolderOpensIsToldOnceTheGameShows()
    {
        using var saves = new TempFolder();
        Launch.Run(_ => DataManager.GamePlayData.Gold = 70, saves);
        Launch.Run(
            app =>
            {
                var folder = new FailingFolder();
                Storage.Player = folder;
                // Loading the wallet first gets the steps of opening the folder over with, so the
                // count below starts at the save itself: three more steps succeed and the fourth
                // throws.
                _ = DataManager.GamePlayData;
                // The new wallet and the commit record are written, and no file is renamed yet.
                folder.FailFrom = folder.Steps.Count + 3;
                DataManager.GamePlayData.Gold = 80;
                app.ExpectError("Progress cannot be saved");
            },
            saves
        );
        // The commit record that is left behind gives the next launch an unfinished commit to
        // complete.
        Assert.True(File.Exists(saves.PathOf("Saves.commit")));

        Launch.Run(
            app =>
            {
                Storage.Player = new FailingFolder(0, () => new IOException("No space left on device", 28));
                // Open has to return normally even though finishing the commit fails at its first
                // step; the error is kept for the notice below.
                Assert.Null(Journal.Open());
                app.EnterScene(SceneName.Home);
                // No file was renamed, so the wallet's own name still holds 70. The 80 has to come
                // from the new file that the commit left waiting.
                Assert.Equal(80, DataManager.GamePlayData.Gold);
                app.RunUntil(() => Scene.Find<TitleCard>() is null);
                app.Run(0.5f);
                Assert.Contains("Progress cannot be saved: the disk is full.", app.Texts);
                app.ExpectError("Progress cannot be saved");
            },
            saves
        );
    }

    [Fact]
    public void EachBadFileIsKeptUnderItsOwnNameAndReplacedByTheDefaults()
    {
        using var saves = new TempFolder();
        // The four cases are a record cut short by nine bytes, a whole record of another type, an
        // empty file, and a sound record followed by 5 MiB of zeros. The 5 gold must never show:
        // the launches all expect the default of 1000.
        var sound = SaveWriter.Write(new GameDataObject { gold = 5 });
        (string KeptAs, byte[] Bytes)[] files =
        [
            (".bad", sound[..^9]),
            (".bad2", SaveWriter.Write(new TutorialDataObject())),
            (".bad3", []),
            (".bad4", [.. sound, .. new byte[5 << 20]]),
        ];
        foreach (var (_, bytes) in files)
        {
            File.WriteAllBytes(saves.PathOf(Wallet), bytes);
            Launch.Run(
                app =>
                {
                    Assert.Equal(1000, DataManager.GamePlayData.Gold);
                    // The stored file is read as well, because the defaults must replace the bad
                    // file on disk and not only in memory.
                    Assert.Equal(1000, DataManager.LoadData<GameDataObject>(Wallet)!.gold);
                    app.ExpectError(ErrorLine);
                },
                saves
            );
        }
        // Checked after the last launch, so that a later bad file overwriting an earlier one would
        // be caught.
        Assert.All(files, file => Assert.Equal(file.Bytes, File.ReadAllBytes(saves.PathOf(Wallet + file.KeptAs))));
    }

    [Fact]
    public void AFlippedBitGivesWayToTheLastGoodCopyAndOnlyThenToTheDefaults()
    {
        using var saves = new TempFolder();
        SaveGoldTwice(saves);
        var flipped = FlipTheLowestBitOfGold(saves);
        Launch.Run(
            app =>
            {
                // The last good copy is one save behind: 70 from the first save, not the 80 that
                // was damaged.
                Assert.Equal(70, DataManager.GamePlayData.Gold);
                Assert.EndsWith(
                    $"{Wallet}: The file does not match its checksum. It is kept as {Wallet}.bad; its last good copy is used.",
                    app.ExpectError(ErrorLine)
                );
            },
            saves
        );
        Assert.Equal(flipped, File.ReadAllBytes(saves.PathOf(Wallet + ".bad")));
        Assert.Equal(70, Launch.Run(_ => DataManager.GamePlayData.Gold, saves));

        // The wallet now holds the recovered 70, so this flip makes it 71.
        FlipTheLowestBitOfGold(saves);
        // Three bytes are no record, so the fallback is gone too and only the defaults remain.
        File.WriteAllBytes(saves.PathOf(Wallet + Journal.LastSuffix), [1, 2, 3]);
        Launch.Run(
            app =>
            {
                Assert.Equal(1000, DataManager.GamePlayData.Gold);
                Assert.EndsWith("the defaults are used.", app.ExpectError(ErrorLine));
            },
            saves
        );
    }

    [Fact]
    public void AFileRemovedBehindTheGamesBackGivesWayToItsLastGoodCopy()
    {
        using var saves = new TempFolder();
        SaveGoldTwice(saves);
        File.Delete(saves.PathOf(Wallet));
        Launch.Run(
            app =>
            {
                Assert.Equal(70, DataManager.GamePlayData.Gold);
                // There is no damaged file to keep, so the message names no .bad copy, unlike that
                // for a flipped bit.
                Assert.EndsWith($"{Wallet} is missing; its last good copy is used.", app.ExpectError(ErrorLine));
            },
            saves
        );
        Assert.Equal(70, Launch.Run(_ => DataManager.GamePlayData.Gold, saves));
    }

    /// <summary>The last copy of a damaged file is read in its place, so it must be read before anything is changed.</summary>
    [Fact]
    public void ADamagedFileWhoseLastCopyCannotBeReadLeavesTheFolderAlone()
    {
        using var saves = new TempFolder();
        SaveGoldTwice(saves);
        FlipTheLowestBitOfGold(saves);
        var files = saves.Contents();

        var steps = Launch.Run(
            app =>
            {
                var folder = new FailingFolder();
                // Only the copy is refused. The wallet can be read, but it is damaged, so the
                // launch cannot tell what to put in its place.
                folder.Refuse(Wallet + Journal.LastSuffix);
                Storage.Player = folder;
                app.StartsNoPlay(Wallet + Journal.LastSuffix);
                return folder.Steps;
            },
            saves
        );
        // Steps also records what was merely tried, so an empty list means that not even setting
        // the damaged file aside was attempted.
        Assert.Empty(steps);
        Assert.Equal(files, saves.Contents());
        Launch.Run(
            app =>
            {
                Assert.Equal(70, DataManager.GamePlayData.Gold);
                Assert.EndsWith("its last good copy is used.", app.ExpectError(ErrorLine));
            },
            saves
        );
    }

    /// <summary>70 gold, then 80: the wallet has a last good copy.</summary>
    private static void SaveGoldTwice(TempFolder saves) =>
        Launch.Run(
            _ =>
            {
                // Each assignment is saved on its own. The second save turns the 70 on disk into
                // the last good copy, so a single one would not do.
                DataManager.GamePlayData.Gold = 70;
                DataManager.GamePlayData.Gold = 80;
            },
            saves
        );

    /// <summary>A change that still reads as a record: 80 gold becomes 81.</summary>
    private static byte[] FlipTheLowestBitOfGold(TempFolder saves)
    {
        // The two records differ only in gold, so the first byte that differs is its lowest one.
        // The position holds for the stored file too, because the members before gold have a fixed
        // size.
        var (even, odd) = (SaveWriter.Write(new GameDataObject()), SaveWriter.Write(new GameDataObject { gold = 1 }));
        var bytes = File.ReadAllBytes(saves.PathOf(Wallet));
        bytes[Enumerable.Range(0, even.Length).First(at => even[at] != odd[at])] ^= 1;
        File.WriteAllBytes(saves.PathOf(Wallet), bytes);
        return bytes;
    }

    [Fact]
    public void ALockedFileIsNotTouchedForTheRestOfTheRun()
    {
        using var saves = new TempFolder();
        Launch.Run(_ => DataManager.GamePlayData.Gold = 70, saves);
        Launch.Run(
            app =>
            {
                // Kept before the swap, so that the same folder can be put back within this
                // launch.
                var unlocked = Storage.Player;
                Storage.Player = new LockedFolder();
                _ = DataManager.GamePlayData;
                app.ExpectError("Saves.ledger cannot be read");

                // The folder works again, but this run never read what it holds. Neither the new
                // values nor the deletion may reach the disk, or the 70 would be lost.
                Storage.Player = unlocked;
                DataManager.GamePlayData.Gold = 1;
                DataManager.GamePlayData.DeleteData();
                DataManager.SlotMachineDataManager.Token = 3;
            },
            saves
        );
        Assert.Equal(70, Launch.Run(_ => DataManager.GamePlayData.Gold, saves));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillLetsTheGameStart() =>
        Launch.Run(app =>
        {
            // Even the first files cannot be created, so the starting values have to come from
            // memory.
            Storage.Player = new FailingFolder(failFrom: 0);
            Assert.Equal(1000, DataManager.GamePlayData.Gold);
            app.ExpectError("Progress cannot be saved");
        });

    /// <summary>
    /// Only reads and moves fail; writing and deleting work as in Folder, so the test would notice
    /// a game that still used them.
    /// </summary>
    private sealed class LockedFolder() : Folder(Storage.Player.Root)
    {
        public override byte[] ReadBytes(string path) => throw new IOException("In use.");

        public override void Move(string from, string to, bool overwrite) => throw new IOException("In use.");
    }
}
