/*
 * Checks the time between a match and the end of the move: cascades settle before the end is
 * announced, neighbours are told before they are hit, and jobs run in waves. The first two tests
 * work on bare boards and call Match3Logic directly, with Blocker recording what a neighbour
 * receives. The last needs no board and drives JobsExecutor with jobs that take one frame each.
 */
namespace Nerolith.Game.Tests.Match3;

public class SettleTests
{
    // Blockers on top keep new items out, so each board ends as the picture says.
    [Theory]
    [InlineData("X X X/R R R", "X X X/. . .", 1)]
    [InlineData("X X X/B . ./R R R/G B B", "X X X/. . ./B . ./G B B", 1)]
    [InlineData("X X X/B X X/R X X/R X X/R B B", "X X X/. X X/. X X/. X X/. . .", 2)]
    public void AMoveEndsOnceAfterItsLastCascadeEvenIfNothingFalls(string before, string after, int clears) =>
        Launch.Run(app =>
        {
            // In the last case the three reds vanish and the B above drops from row 1 to row 4,
            // where it completes B B B. That second clear makes the combo 2. In the first case
            // nothing can fall, yet the end must still come.
            BareBoard.Build(before.Replace('/', '\n'));
            Match3Logic.cancelFill = false;
            var ends = new List<(string, int)>();
            var red = Match3Logic.gridSlots.First(cell => cell.ItemId == ItemId.Red);

            // Passing the same cell twice starts the match where it lies, without swapping two
            // pieces.
            Assert.True(Match3Logic.GetDefaultCombine.Combine(red, red));
            Match3Logic.onValidateAction = () => ends.Add((BoardPicture.Current(), Match3Logic.ComboCount));
            app.RunUntil(() => ends.Count > 0);

            Assert.Equal([(after.Replace('/', '\n'), clears)], ends);
        });

    [Fact]
    public void AMatchHitsANeighbourOnceForEachCellAfterAllNotices() =>
        Launch.Run(_ =>
        {
            BareBoard.Build("R R R\nR . B\nR B B");
            var blocker = Scene.Add(new Node().Add<Blocker>());
            BareBoard.Cell(1, 1).SetState(blocker);
            Match3Logic.ClearMatch(Match3Logic.DetectGrid());
            // The blocker in cell 4 touches the matched cells 3 and 1, so it is hit twice. Both
            // notices come before the first hit.
            Assert.Equal(["notice 3", "notice 1", "hit 3", "hit 1"], blocker.seen);
            Assert.Empty(Match3Logic.specialToCreate);
        });

    [Fact]
    public void AwaitableJobsRunInWavesByOrder() =>
        Launch.Run(app =>
        {
            var finished = new List<string>();
            var executor = new JobsExecutor { callBack = () => finished.Add("all") };
            executor
                .ExecuteJobsAsync([.. new[] { 2, 0, 0, 1 }.Select(order => new OneFrameJob(order, finished))])
                .Forget();
            app.Frames(5);
            // The two jobs of order 0 share frame 1, and each higher order starts after the wave
            // before it: 1 ends in frame 2, 2 in frame 3. The callback comes last.
            Assert.Equal(["0@1", "0@1", "1@2", "2@3", "all"], finished);
        });

    private sealed class OneFrameJob(int order, List<string> finished) : JobForAsyncTask(order)
    {
        public override async Task ExecuteAsync(CancellationToken cancellation)
        {
            await Wait.NextFrame;
            finished.Add($"{ExecutionOrder}@{Time.FrameCount}");
        }
    }

    private sealed class Blocker : GridState
    {
        public readonly List<string> seen = [];

        public override bool IsLocked => true;
        public override bool CanContainItem => false;
        /// <summary>
        /// Makes the blocker feel matches next door; without it the hits would pass it by.
        /// </summary>
        public override ClearType ClearType => ClearType.Match;

        public override void SetupDataBeforeNextState(int from, bool isSpecial, int id) => seen.Add($"notice {from}");

        public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) =>
            seen.Add($"hit {fromSlot.position}");
    }
}
