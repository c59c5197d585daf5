/*
 * Checks that the saves written by a win change as one whole, even when storage fails partway or a
 * file is damaged later. PlayTheWin wins a level over a FailingFolder that breaks at a chosen
 * step, then relaunches on the same files and reads the state that survived. The tests first count
 * the steps of an undisturbed run and then repeat it with a crash at each of them. Progress is the
 * snapshot they compare, and it must equal the state before the win or the state after it, never a
 * mixture.
 */
using Nerolith.Data;
using Nerolith.Game.Tests.Match3.Flow;
using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Saves;

public sealed class CommitTests
{
    /// <summary>What a won fifth level changes, in four files.</summary>
    private readonly record struct Progress(int Map, int Attempt, int Gold, int Stars, bool CombatIsNext, int Tokens)
    {
        public static Progress Now =>
            new(
                DataManager.GamePlayData.CurrentMap,
                DataManager.GamePlayData.CurrentMapIndex,
                DataManager.GamePlayData.Gold,
                DataManager.GamePlayData.Star,
                DataManager.CombatChallengeDataManager.IsCombatMap,
                DataManager.SlotMachineDataManager.Token
            );
    }

    [Fact]
    public void ACrashAtAnyStepOfAWinLeavesTheWholeOldStateOrTheWholeNew()
    {
        // No run reaches step int.MaxValue, so this one completes and lists the steps to crash at.
        var (before, won, steps) = PlayTheWin(int.MaxValue);
        Assert.NotEqual(before, won);
        // Guards the loop below, which would prove nothing if few or no steps had been recorded.
        Assert.True(steps.Count > 10, string.Join('\n', steps));
        var outcomes = new List<Progress>();
        for (var crash = 0; crash < steps.Count; crash++)
        {
            var (_, afterCrash, _) = PlayTheWin(crash);
            Assert.True(afterCrash == before || afterCrash == won, $"After a crash at '{steps[crash]}': {afterCrash}");
            outcomes.Add(afterCrash);
        }
        // Distinct keeps the order of first appearance. So both outcomes must occur, with the old
        // state seen at an earlier crash than the new one.
        Assert.Equal([before, won], outcomes.Distinct());
    }

    [Fact]
    public void AWinWhoseWalletIsDamagedIsTakenBackWholeEvenWhenTheTakingBackIsCutShort()
    {
        using var won = new TempFolder();
        var (before, _, _) = PlayTheWin(int.MaxValue, won);
        var wallet = won.PathOf(GamePlayData.GAME_DATA_FILE);
        var bytes = File.ReadAllBytes(wallet);
        // Flips one bit near the end, leaving the file's length as it was.
        bytes[^2] ^= 1;
        File.WriteAllBytes(wallet, bytes);

        List<string> steps = [];
        // Each pass replaces steps with its own list, so the bound grows as later crashes let the
        // run get further. With <= the first pass runs on an empty list, and the last one has no
        // step left to fail.
        for (var crash = 0; crash <= steps.Count; crash++)
        {
            // A fresh copy for each crash, since taking back changes the files.
            using var saves = CopyOf(won);
            steps = Launch.Run(
                app =>
                {
                    var folder = new FailingFolder(crash);
                    Storage.Player = folder;
                    // Reading the state loads the saves, and it is this that finds the damage and
                    // starts the taking back.
                    _ = Progress.Now;
                    app.Frames(2);
                    app.TakeErrors();
                    return folder.Steps;
                },
                saves
            );
            // The second launch has working storage and must finish what the crash cut short,
            // leaving no temporary files.
            var after = Launch.Run(
                app =>
                {
                    var progress = Progress.Now;
                    app.TakeErrors();
                    Assert.Empty(Storage.Player.List("", "*.tmp"));
                    return progress;
                },
                saves
            );
            Assert.True(after == before, $"After a crash at '{steps.ElementAtOrDefault(crash)}': {after}");
        }
        Assert.True(steps.Count > 5, string.Join('\n', steps));

        // Taken back, the tokens keep the state before the win as their last copy too, should they be damaged next.
        using var takenBack = CopyOf(won);
        Launch.Run(app => (_ = Progress.Now, app.TakeErrors()), takenBack);
        var tokens = takenBack.PathOf(SlotMachineDataManager.GAME_DATA_FILE);
        // Reversing the bytes spoils the current file, so the state has to come from the last
        // copy.
        File.WriteAllBytes(tokens, [.. File.ReadAllBytes(tokens).Reverse()]);
        // Tuple items are evaluated from left to right, so the state is read first and the errors
        // that raises are then taken.
        Assert.Equal(before, Launch.Run(app => (Progress.Now, app.TakeErrors()).Item1, takenBack));
    }

    private static TempFolder CopyOf(TempFolder folder)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.EnumerateFiles(folder.Path))
            File.Copy(file, copy.PathOf(Path.GetFileName(file)));
        return copy;
    }

    /// <summary>Wins the fifth level with the folder failing from a step on; gives the state before and after a relaunch.</summary>
    private static (Progress Before, Progress After, List<string> Steps) PlayTheWin(int crash, TempFolder? kept = null)
    {
        // A folder made here is deleted on return, while one passed in stays with the caller, who
        // goes on using its files.
        using var own = kept is null ? new TempFolder() : null;
        var saves = kept ?? own!;
        var (before, steps) = Launch.Run(
            app =>
            {
                // Maps count from zero, so 4 is the fifth level.
                DataManager.GamePlayData.CurrentMap = 4;
                var level = app.StartLevel(Boards.OneMoveLevel(moves: 1, redGoal: 3));
                // Read before the failing folder goes in, so the writes that set the level up are
                // neither counted nor broken.
                var before = Progress.Now;
                var folder = new FailingFolder(crash);
                Storage.Player = folder;
                // The popup must appear even when saving fails, or the wait would not end
                // normally.
                level.MakeTheMove().WaitFor<WinGamePlayPopup>();
                app.TakeErrors();
                return (before, folder.Steps);
            },
            saves
        );
        // A new launch reads only what reached the files, as a player would find it after a crash.
        var after = Launch.Run(
            _ =>
            {
                var progress = Progress.Now;
                Assert.Empty(Storage.Player.List("", "*.tmp"));
                return progress;
            },
            saves
        );
        return (before, after, steps);
    }
}
