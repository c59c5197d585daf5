using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class FlyingSpecialTests
{
    private const string Board = LegacyBoard.Quiet;

    // Fired, the propeller strikes its cell and the four around it, then flies to the open goal and strikes it.
    [Fact]
    public void APropellerStrikesAroundItselfThenFliesToTheOpenGoal() =>
        Launch.Run(app =>
        {
            var board = app.PlayWith(LegacyBoard.Map(Board, spawners: false).With(20, 1, 0).Goal(20, 1), 12);
            var box = board.Slots[0].Blocker!;
            app.Click(board.PointOf(12));
            Assert.All(new[] { 7, 11, 13, 17 }, cell => Assert.False(board.Slots[cell].HasItem));
            Assert.False(box.Finished);
            app.RunUntil(() => box.Finished, 5);
            Assert.Equal(0, board.Left(20));
            app.Settle(board);
        });

    // A square of four makes the propeller in the cell it was made through.
    [Fact]
    public void ASquareMatchMakesAPropeller() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map("R R B Y\nR G R Y\nG B Y G\nY G B R", spawners: false));
            app.Settle(board);
            app.Drag(board, 6, 5);
            app.Run(0.4f);
            Assert.IsType<PropellerMatchItem>(board.Slots[5].Item);
        });

    // Swapped with a piece, the light ball takes that piece's colour and clears every piece of it, the board refusing
    // the player while it works.
    [Fact]
    public void ALightBallSwappedWithAPieceClearsEveryPieceOfItsColour() =>
        Launch.Run(app =>
        {
            var board = app.PlayWith(LegacyBoard.Map(Board, spawners: false), 14);
            var colour = board.Slots[13].ItemId;
            app.Drag(board, 12, 13);
            app.Run(0.3f);
            Assert.True(board.IsBusy);
            app.Settle(board);
            Assert.False(board.IsBusy);
            Assert.DoesNotContain(board.Slots, slot => slot.ItemId == colour || slot.ItemId == 14);
            Assert.Empty(board.LightBallSelectIds);
            Assert.Empty(board.lockPositions);
        });

    // The ball holds its marked cells for seconds; the scratch lists that cascades and plans use meanwhile, however
    // many, do not empty its own, so that every marked cell is unlocked at its end.
    [Fact]
    public void ALightBallKeepsItsMarksWhateverScratchListsAreUsedMeanwhile() =>
        Launch.Run(app =>
        {
            var board = app.PlayWith(LegacyBoard.Map(Board, spawners: false), 14);
            app.Click(board.PointOf(12));
            app.RunUntil(() => board.lockPositions.Count > 2, 2);
            for (var i = 0; i < 1100; i++)
                PoolingData.List<int>().Add(i);
            app.Settle(board);
            Assert.Empty(board.lockPositions);
            Assert.False(board.IsBusy);
        });

    // A flight whose goal is gone before it lands turns to a random cell; aimed at a bare one it forgets the gone
    // goal and lands there, instead of turning for ever.
    [Fact]
    public void AFlightWhoseGoalIsGoneLandsOnABareCell() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map("- - -\n- - -\n- - -", spawners: false).With(20, 1, 8).Goal(20, 1);
            map.items.Add(new() { id = 12, position = 4 });
            board.Play(map);
            app.Run(0.3f);
            app.Click(board.PointOf(4));
            var box = board.Slots[8].Blocker!;
            box.OnHit(8, HitType.PowerUp, null);
            Assert.True(box.Finished);
            app.RunUntil(() => !Scene.FindAll<MoveByBezierCurve>().Any(flight => flight.IsPlaying), 6);
        });

    // A goal piece that leaves without a hit, as under a hat's landing, is no longer an open goal for flights.
    [Fact]
    public void AGoalPieceRemovedWithoutAHitIsNoLongerAGoal() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).Goal(0, 3));
            var piece = board.Slots[0].Item!;
            Assert.Contains(piece, board.itemsGoal);
            board.RemoveItem(0);
            Assert.DoesNotContain(piece, board.itemsGoal);
            Assert.Equal(3, board.Left(0));
        });

    // Tapped, it takes the most common colour, the first met on a tie.
    [Fact]
    public void ATappedLightBallTakesTheMostCommonColour() =>
        Launch.Run(app =>
        {
            var board = app.PlayWith(LegacyBoard.Map(Board.Replace("Y G B R B", "Y G B B B"), spawners: false), 14);
            Assert.Equal(1, ((LightBallMatchItem)board.Slots[12].Item!).FindTarget());
            app.Click(board.PointOf(12));
            app.Settle(board);
            Assert.DoesNotContain(board.Slots, slot => slot.ItemId == 1);
        });

    // The line's arc about the origin keeps its ends, and stays finite for zero and opposite ends.
    [Theory]
    [InlineData(1, 0, 0, 0, 1, 0, 0.5f, 0.7071f, 0.7071f)]
    [InlineData(0, 0, 0, 2, 0, 0, 0.5f, 1, 0)]
    [InlineData(1, 0, 0, -1, 0, 0, 0.5f, 0, 0)]
    [InlineData(2, 0, 0, 0, 4, 0, 1, 0, 4)]
    public void TheLineArcsAboutTheOrigin(
        float ax,
        float ay,
        float az,
        float bx,
        float by,
        float bz,
        float t,
        float x,
        float y
    )
    {
        var p = LogicUpdateLine.Slerp(new(ax, ay, az), new(bx, by, bz), t);
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z));
        if (ax == -bx && ay == 0 && bx != 0)
            Assert.Equal(1, p.Length(), 3);
        else
            Assert.Equal(new Vector2(x, y), new Vector2(p.X, p.Y), new Vector2Comparer(1e-3f));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }
}
