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
        var (before, won, steps) = PlayTheWin(int.MaxValue);
        Assert.NotEqual(before, won);
        Assert.True(steps.Count > 10, string.Join('\n', steps));
        var outcomes = new List<Progress>();
        for (var crash = 0; crash < steps.Count; crash++)
        {
            var (_, afterCrash, _) = PlayTheWin(crash);
            Assert.True(afterCrash == before || afterCrash == won, $"After a crash at '{steps[crash]}': {afterCrash}");
            outcomes.Add(afterCrash);
        }
        Assert.Equal([before, won], outcomes.Distinct());
    }

    /// <summary>Wins the fifth level with the folder failing from a step on; gives the state before and after a relaunch.</summary>
    private static (Progress Before, Progress After, List<string> Steps) PlayTheWin(int crash)
    {
        using var saves = new TempFolder();
        var (before, steps) = Launch.Run(
            app =>
            {
                DataManager.GamePlayData.CurrentMap = 4;
                var level = app.StartLevel(Boards.OneMoveLevel(moves: 1, redGoal: 3));
                var before = Progress.Now;
                var folder = new FailingFolder(crash);
                Storage.Player = folder;
                level.MakeTheMove().WaitFor<WinGamePlayPopup>();
                app.TakeErrors();
                return (before, folder.Steps);
            },
            saves
        );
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
