using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class SpecialTests
{
    private const string Board = LegacyBoard.Quiet;

    // A tapped special in the centre, with no spawner to refill: what it clears stays empty once the rest has fallen,
    // whether or not the board is then reshuffled.
    [Theory]
    [InlineData(10, "2 7 12 17 22")]
    [InlineData(11, "0 1 2 3 4")]
    [InlineData(13, "0 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22 23 24")]
    public void ATappedSpecialClearsItsLineOrItsSquare(int special, string emptied) =>
        Launch.Run(app =>
        {
            var board = app.PlayWith(LegacyBoard.Map(Board, spawners: false), special);
            app.Click(board.PointOf(12));
            app.RunUntil(() => board.IsSettled, 5);
            Assert.Equal(
                emptied,
                string.Join(' ', board.Slots.Where(slot => !slot.HasItem).Select(slot => slot.position))
            );
        });

    // A fired rocket holds its own cell until its sweep ends; dragging it out would leave that cell locked for good.
    [Fact]
    public void AFiredRocketCannotBeDraggedOutOfItsLockedCell() =>
        Launch.Run(app =>
        {
            var board = app.PlayWith(LegacyBoard.Map(Board, spawners: false), 10);
            var neighbour = board.Slots[13].ItemId;
            app.Click(board.PointOf(12));
            app.Drag(board, 12, 13);
            Assert.Contains(app.LogEntries, entry => entry.Message == "Is Locking");
            app.RunUntil(() => board.IsSettled, 5);
            Assert.Equal(neighbour, board.Slots[13].ItemId);
            Assert.False(board.IsLocked(12));
        });

    // A special under honey is shielded from the finger as from a drag: the tap is refused and it stays.
    [Fact]
    public void ASpecialUnderHoneyCannotBeTapped() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            // The board keeps a move of its own, 6 up to 2, so that it is not reshuffled.
            var map = LegacyBoard.Map("R R B Y\nG Y R B\nR B - Y\nG Y R B", spawners: false).With(41, 0, 10);
            map.items.Add(new() { id = 10, position = 10 });
            board.Play(map);
            app.Settle(board);
            app.Click(board.PointOf(10));
            app.Run(0.5f);
            Assert.Contains(app.LogEntries, entry => entry.Message == "Item Selected is Locked");
            Assert.Equal(10, board.Slots[10].ItemId);
            Assert.Equal(16, board.Slots.Count(slot => slot.HasItem));
        });

    [Fact]
    public void APlannedRefillLandsWhereThePlannerSaid() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(MapStart.Read("MapGaps")!);
            app.RunUntil(() => board.IsSettled, 5);
            board.ExecuteAll();
            // The board was full since it started, so its first checkpoint is still pending; this plan is the one.
            board.checkPointFill = false;
            var planned = board
                .spawnByPosition.Values.SelectMany(queue => queue)
                .ToDictionary(e => e.position, e => e.id);
            Assert.Equal(
                board.Slots.Where(slot => !slot.emptySlot).Select(slot => slot.position),
                planned.Keys.Order()
            );
            app.RunUntil(() => board.IsSettled && !board.AnyDetectionPending, 20);
            Assert.All(planned, pair => Assert.Equal(pair.Value, board.Slots[pair.Key].ItemId));
        });
}
