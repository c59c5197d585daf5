/*
 * Checks the pieces that move or change as moves are counted. Most tests build a bare board and
 * call the piece or the move count directly, which leaves out the level's flow; the slow bird
 * needs a started level, because its outcome is the win popup.
 */
namespace Nerolith.Game.Tests.Match3.Elements;

/// <summary>Fog, birds and bow ties.</summary>
public sealed class MoverTests
{
    [Fact]
    public void FogClimbsOneRowUnlessItIsBlockedOrAboutToFall() =>
        Launch.Run(app =>
        {
            // Column 0 climbs and pushes R down, column 1 stays because the cell below it is
            // empty, column 2 stays under the chain, and the upper fog of column 3 reaches the
            // top. The expected text ends before the last cell of row 1.
            BareBoard.Build("R B G+chain1 Y\nfog fog fog fog\nY . Y fog\nB R B R");
            Match3Logic.ExecuteBufferMoveCountAction_Swap();
            app.Run(1);
            Assert.StartsWith("fog B G+chain1 fog\nR fog fog ", BoardPicture.Current());
            Assert.All(
                Match3Logic.gridSlots.Where(cell => cell.HasItem),
                cell => Assert.Equal(cell.Node.Position, cell.item!.Node.Position)
            );
        });

    [Fact]
    public void APieceAtTheBottomIsCollectedOnceWhereverItIsByThen() =>
        Launch.Run(app =>
        {
            foreach (var (symbol, goal) in new[] { ("fog", GoalId.Fog), ("bird", GoalId.Bird) })
            {
                BareBoard.Build(BoardPicture.Level($"{symbol} R+honey1\n# B").WithGoal(goal, 9));
                var (piece, other) = (BareBoard.Cell(0, 0).item!, BareBoard.Cell(0, 1).item!);
                // Both calls can report the piece at the bottom, so collecting it twice would show
                // as a count of 2.
                piece.SwapSuccess();
                piece.MoveFinish();
                // The pieces trade cells before the collection is over. R ends in cell 0, and the
                // honey stays in the cell that the collected piece leaves.
                BareBoard.Cell(0, 0).SetItem(other);
                BareBoard.Cell(0, 1).SetItem(piece);
                app.Run(0.6f);
                Assert.Equal(("R honey1\n# B", 1), (BoardPicture.Current(), Match3Logic.Collected(goal)));
            }
        });

    [Fact]
    public void APropellerIsSentBelowAPieceAndItsKind() =>
        Launch.Run(_ =>
        {
            BareBoard.Build("bird\nbird\nR\nB");
            // One column makes the index equal to the row. Index 1 is skipped as another bird, 2
            // and 3 are used up as they are pushed, and then no target is left.
            var (bird, taken) = (BareBoard.Cell(0, 0).item!, new BufferInt(4));
            foreach (var expected in new[] { 2, 3, GridIndex.None })
            {
                Assert.Equal(expected, bird.GetIndexTarget(taken));
                taken.Push(expected);
            }
        });

    [Fact]
    public void ASlowBirdFreedByTheLastMoveWinsTheLevel() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(BoardPicture.Level("# # bird #\nR B R R").WithGoal(GoalId.Bird, 1).WithMoves(1));
            ((ElementBird)level[0, 2].item!).durationMove = 12;
            // The swap makes B R R R, which spends the only move and clears the cell under the
            // bird. The level must not count as lost while the bird is on its way.
            level.Swap((1, 0), (1, 1));
            app.RunUntil(() => level.Dialog is not null, 60);
            Assert.IsType<WinGamePlayPopup>(level.Dialog);
        });

    [Fact]
    public void ABowTieIsOpenAfterEverySecondMove() =>
        Launch.Run(_ =>
        {
            BareBoard.Build(BoardPicture.Level("Y bowtie bowtie").WithGoal(GoalId.BowTie, 9));
            // After one counted move the tie in cell 1 is open and its hit collects it; after the
            // next, the tie in cell 2 is shut and survives its hit.
            Match3Logic.ExecuteBufferMoveCountAction();
            BareBoard.Cell(0, 1).Take("m");
            Match3Logic.ExecuteBufferMoveCountAction();
            BareBoard.Cell(0, 2).Take("ms");
            Assert.Equal(("Y . bowtie", 1), (BoardPicture.Current(), Match3Logic.Collected(GoalId.BowTie)));
        });
}
