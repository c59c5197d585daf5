using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class PlayTests
{
    private const int Moves = 40;

    [Theory]
    [InlineData("MapTes1", 1)]
    [InlineData("MapUp", 2)]
    [InlineData("MapGaps", 3)]
    [InlineData("MapBlockers", 4)]
    [InlineData("MapLayers", 5)]
    public void ASampleMapPlaysManyRandomLegalSwapsAndAlwaysSettlesFull(string name, int seed) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(MapStart.Read(name)!);
            var before = Remaining(board);
            var chance = new Rng(seed);
            for (var move = 0; move < Moves; move++)
            {
                app.Settle(board);
                AssertAtRest(board);
                var swaps = LegalSwaps(board);
                if (swaps.Count == 0)
                    continue;
                var (from, to) = chance.Pick(swaps);
                app.Drag(board, from, to);
            }
            app.Settle(board);
            AssertAtRest(board);
            Assert.True(Remaining(board) < before, "The moves collected nothing");
        });

    private static int Remaining(BoardManager board) => board.data.condition.conditions.Sum(goal => goal.countInGame);

    [Fact]
    public void AFullBoardWithoutAMoveIsReshuffledAndPlaysOn() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            const string stuck = """
                R B G Y
                G Y R B
                R B G Y
                G Y R B
                """;
            board.Play(LegacyBoard.Map(stuck, spawners: false));
            Assert.True(board.logic.CanSwapAll());
            app.RunUntil(() => board.pause, 2);
            app.Settle(board);
            Assert.NotEqual(
                LegacyBoard.Map(stuck).items.Select(item => item.id),
                board.Slots.Select(slot => slot.ItemId)
            );
        });

    // Only what input would take counts as a move: a swap out of or into honey, or a special under it, does not.
    [Theory]
    [InlineData(OneMove, -1, -1, false)] // 6 up to 2 lines up the top row
    [InlineData(OneMove, 6, -1, true)] // the piece that would move is under honey
    [InlineData(OneMove, 2, -1, true)] // so is the one it would change places with
    [InlineData(NoMove, -1, 15, false)] // a special can always be fired
    [InlineData(NoMove, 15, 15, true)] // but not under honey
    public void TheStuckTestCountsOnlyWhatInputAccepts(string picture, int honey, int special, bool stuck) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map(picture, spawners: false);
            if (special >= 0)
                map.items.Single(item => item.position == special).id = 10;
            if (honey >= 0)
                map.With(41, 0, honey);
            board.Play(map);
            Assert.Equal(stuck, board.logic.CanSwapAll());
        });

    private const string OneMove = "R R B Y\nG Y R B\nR B G Y\nG Y R B";
    private const string NoMove = "R B G Y\nG Y R B\nR B G Y\nG Y R B";

    // With nothing that could be regrouped, a reshuffle does nothing, and the board is not paused for good.
    [Fact]
    public void AStuckBoardWithoutPiecesToRegroupIsNotPaused() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(
                LegacyBoard.Map("R B\nG Y", spawners: false).With(41, 0, 0).With(41, 0, 1).With(41, 0, 2).With(41, 0, 3)
            );
            Assert.True(board.logic.CanSwapAll());
            app.Run(1);
            Assert.False(board.pause);
            Assert.True(board.IsSettled);
        });

    [Fact]
    public void ASwapThatMakesNothingBouncesBackAndAMatchingOneClearsAndRefills() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map("R B R Y\nG R G B\nY G Y R\nB Y B G"));
            app.Settle(board);
            var before = board.Picture();
            app.Drag(board, 2, 3);
            app.Run(0.1f);
            Assert.True(board.IsSwap(board.Slots[2]));
            app.Settle(board);
            Assert.Equal(before, board.Picture());
            AssertAtRest(board);
            app.Drag(board, 5, 1);
            Assert.Equal(0, board.Slots[1].ItemId);
            app.Settle(board);
            AssertAtRest(board);
            Assert.NotEqual("R R R", board.Picture()[..5]);
        });

    // A piece taken off the board in the middle of its bounce moves no further: its copy, handed out again by the pool,
    // would otherwise be pulled towards the old cell while it falls into its new one, and never come to rest there.
    [Fact]
    public void APieceTakenWhileItBouncesMovesNoFurther() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map("R B R Y\nG R G B\nY G Y R\nB Y B G", spawners: false));
            app.Settle(board);
            var piece = board.Slots[2].Item!;
            app.Drag(board, 2, 3);
            Assert.True(board.IsSwap(board.Slots[2]));
            board.ExecuteItem(2);
            var left = piece.Node.Position;
            app.Run(0.3f);
            Assert.Equal(left, piece.Node.Position);
        });

    // A planned piece that never came, because the pieces slid otherwise, no longer holds its cell once the board
    // rests; the spawner's counters are left as they were.
    [Fact]
    public void ASettledBoardForgetsThePlannedPiecesThatNeverCame() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map("R B R Y\nG R G B\nY G Y R\nB Y B G");
            map.spawns[0].spawnsByCount = new()
            {
                id = 2,
                count = 3,
                created = true,
            };
            board.Play(map);
            app.Settle(board);
            board.AddIndexSpawn(0, 5, 2);
            Assert.True(board.IsFillingWait(5));
            board.SetUpdatingTime();
            app.Settle(board);
            Assert.False(board.IsFillingWait(5));
            Assert.Equal(3, board.data.spawns[0].spawnsByCount!.countInGame);
        });

    // Every cell that is no gap and not locked holds a piece at rest, exactly on the cell; no cell is held for good.
    private static void AssertAtRest(BoardManager board)
    {
        Assert.Empty(board.lockPositions);
        foreach (var slot in board.Slots)
        {
            if (slot.emptySlot || (slot.Locked && !slot.HasItem))
                continue;
            Assert.True(slot.HasItem, $"The cell {slot.position} is empty:\n{board.Picture()}");
            Assert.True(board.items[slot.position].finish, $"The piece in {slot.position} never came to rest");
            Assert.True(
                Vector3.Distance(slot.Item!.Node.Position, slot.Node.Position) < 1e-4f,
                $"The piece in {slot.position} is at {slot.Item.Node.Position}, not {slot.Node.Position}"
            );
        }
    }

    private static List<(int, int)> LegalSwaps(BoardManager board)
    {
        var swaps = new List<(int, int)>();
        var columns = board.Columns;
        for (var cell = 0; cell < board.Slots.Length; cell++)
            foreach (var other in (ReadOnlySpan<int>)[cell + 1, cell + columns])
            {
                if (other >= board.Slots.Length || (other == cell + 1 && other % columns == 0))
                    continue;
                var (a, b) = (board.Slots[cell], board.Slots[other]);
                if (!a.HasItem || !a.CanSwap || !b.CanSwap || a.Locked || b.Locked)
                    continue;
                if (new MatchItemSwapDetector().CanSwap(a, b) || new MatchItemSwapSpecialDetector().CanSwap(a, b))
                    swaps.Add((cell, other));
            }
        return swaps;
    }
}
