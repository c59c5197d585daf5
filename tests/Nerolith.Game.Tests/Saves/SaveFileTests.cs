using Nerolith.Data;

namespace Nerolith.Game.Tests.Saves;

public sealed class SaveFileTests
{
    private const string Wallet = GamePlayData.GAME_DATA_FILE;
    private const string ErrorLine = "GameDataFile Error: ";

    public enum Fault
    {
        BeforeWrite,
        AfterTruncating,
        HalfWritten,
        BeforeMove,
        AfterMove,
    }

    [Fact]
    public void AFirstStartCreatesThirteenFilesWithTheStartingStock() =>
        Launch.Run(_ =>
        {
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
                string.Concat(Storage.Player.List("")).Replace(".binary", " ")
            );
            Assert.True(DataManager.LoadData<GameDataObject>(Wallet) is { gold: 1000, alive: 5, star: 10 });
            Assert.Equal(
                [1, 1, 1, 1],
                Enumerable.Range(0, 4).Select(DataManager.Match3ElementDataManager.CountBooster)
            );
            Assert.Equal(10, DataManager.SlotMachineDataManager.Token);
        });

    [Theory]
    [InlineData(Fault.BeforeWrite, 70)]
    [InlineData(Fault.AfterTruncating, 70)]
    [InlineData(Fault.HalfWritten, 70)]
    [InlineData(Fault.BeforeMove, 70)]
    [InlineData(Fault.AfterMove, 80)]
    public void ASaveCutShortLosesAtMostTheValueBeingWritten(Fault fault, int goldAfterwards)
    {
        using var saves = new TempFolder();
        Launch.Run(
            _ =>
            {
                DataManager.GamePlayData.CurrentMap = 12;
                DataManager.GamePlayData.Gold = 70;
                Storage.Player = new FaultyFolder(fault);
                Assert.Throws<IOException>(() => DataManager.GamePlayData.Gold = 80);
            },
            saves
        );
        Launch.Run(
            _ =>
            {
                Assert.Equal(
                    (12, goldAfterwards),
                    (DataManager.GamePlayData.CurrentMap, DataManager.GamePlayData.Gold)
                );
                DataManager.GamePlayData.Gold = 90;
                Assert.Equal([Wallet], Storage.Player.List(""));
            },
            saves
        );
    }

    [Fact]
    public void EachBadFileIsKeptUnderItsOwnNameAndReplacedByTheDefaults()
    {
        using var saves = new TempFolder();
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
                    Assert.Equal(1000, DataManager.LoadData<GameDataObject>(Wallet)!.gold);
                    app.ExpectError(ErrorLine);
                },
                saves
            );
        }
        Assert.All(files, file => Assert.Equal(file.Bytes, File.ReadAllBytes(saves.PathOf(Wallet + file.KeptAs))));
    }

    [Fact]
    public void ALockedFileIsNotTouchedForTheRestOfTheRun()
    {
        using var saves = new TempFolder();
        Launch.Run(_ => DataManager.GamePlayData.Gold = 70, saves);
        Launch.Run(
            app =>
            {
                var unlocked = Storage.Player;
                Storage.Player = new LockedFolder();
                Assert.Equal(1000, DataManager.GamePlayData.Gold);
                app.ExpectError(ErrorLine);

                Storage.Player = unlocked;
                DataManager.GamePlayData.Gold = 1;
                DataManager.GamePlayData.DeleteData();
            },
            saves
        );
        Assert.Equal(70, Launch.Run(_ => DataManager.GamePlayData.Gold, saves));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillLetsTheGameStart() =>
        Launch.Run(app =>
        {
            Storage.Player = new FaultyFolder(Fault.BeforeWrite);
            Assert.Equal(1000, DataManager.GamePlayData.Gold);
            app.ExpectError(ErrorLine);
        });

    private sealed class FaultyFolder(Fault fault) : Folder(Storage.Player.Root)
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Reach(Fault.BeforeWrite);
            base.Write(path, []);
            Reach(Fault.AfterTruncating);
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Reach(Fault.HalfWritten);
            base.Write(path, bytes);
        }

        public override void Move(string from, string to, bool overwrite)
        {
            Reach(Fault.BeforeMove);
            base.Move(from, to, overwrite);
            Reach(Fault.AfterMove);
        }

        private void Reach(Fault step)
        {
            if (step == fault)
                throw new IOException($"Cut short: {step}");
        }
    }

    private sealed class LockedFolder() : Folder(Storage.Player.Root)
    {
        public override byte[] ReadBytes(string path) => throw new IOException("In use.");

        public override void Move(string from, string to, bool overwrite) => throw new IOException("In use.");
    }
}
