namespace Nerolith.Game.Tests.Match3.Specials;

/// <summary>Fires specials and pairs with the pointer, and watches what their blasts reach and leave behind.</summary>
public sealed class FiringTests
{
    private const int Size = 9;
    private const int Row = 4;
    private const int Column = 2;

    /// <summary>One symbol is tapped; of two, the first is dragged onto the second. Offsets are from the second.</summary>
    private static (string Specials, Func<int, int, bool> Reaches)[] Cases =>
        [
            ("H", (down, _) => down == 0),
            ("V", (_, across) => across == 0),
            ("T", Box(2)),
            ("VV", Cross(0)),
            ("VH", Cross(0)),
            ("HH", Cross(0)),
            ("TV", Cross(1)),
            ("HT", Cross(1)),
            ("TT", Box(4)),
        ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachHitsItsShapeForOneMoveAndReleasesTheBoard(bool fallsUp)
    {
        if (fallsUp)
            Launch.Run(app => FireAll(app, BoardDirection.Up));
        else
            Launch.Run(app => FireAll(app, BoardDirection.Down));
    }

    [Fact]
    public void TheWaveClearsTheBoardWhileTheRefillWaits() =>
        Launch.Run(app =>
        {
            var level = Start(app, "T", BoardDirection.Down);
            var (hits, afterMove) = (Watch(), 0);
            Match3Logic.AddBufferMoveCountAction(new(() => afterMove++));
            FireCombination(level, ItemId.LightBallLightBall);
            app.RunUntil(() => afterMove > 0);
            Assert.Equal(Size * Size, hits.Count);
            Assert.DoesNotContain(Match3Logic.gridSlots, slot => slot.HasItem);
            level.Settle();
            Assert.Equal((1, false), (afterMove, Match3Logic.LockInput));
        });

    [Fact]
    public void AResetCallsOffAFuseAndAWave() =>
        Launch.Run(app =>
        {
            foreach (var combination in new[] { ItemId.TNTBorder, ItemId.LightBallLightBall })
            {
                FireCombination(Start(app, "T", BoardDirection.Down), combination);
                app.Run(1);
                Match3Logic.Reset();
                var hits = Watch();
                app.Run(2);
                Assert.Empty(hits);
                Assert.False(Match3Logic.LockInput || Match3Logic.stopDetect);
            }
        });

    private static void FireCombination(PlayedLevel level, int id)
    {
        Match3Logic.PlaceItem(level[Row, Column], Match3Logic.GetItemById(id));
        Match3Logic.FireAsMove(level[Row, Column]);
    }

    private static void FireAll(TestApp app, BoardDirection direction)
    {
        foreach (var (specials, reaches) in Cases)
        {
            var level = Start(app, specials, direction);
            var (hits, moves, afterMove) = (Watch(), level.MovesLeft, 0);
            Match3Logic.AddBufferMoveCountAction(new(() => afterMove++));
            Fire(level, specials);
            app.Run(3);
            level.Settle();

            var expected = Enumerable
                .Range(0, Size * Size)
                .Where(cell => reaches(cell / Size - Row, cell % Size - Column));
            Assert.Equal($"{specials}: {string.Join(' ', expected)}", $"{specials}: {string.Join(' ', hits)}");
            Assert.Equal((specials, moves - 1, 1), (specials, level.MovesLeft, afterMove));
            Assert.False(Match3Logic.LockInput || Match3Logic.stopDetect, specials);
            Assert.All(Match3Logic.gridSlots, slot => Assert.True(slot.HasItem, specials));
        }
    }

    private static PlayedLevel Start(TestApp app, string specials, BoardDirection direction)
    {
        var rows = Enumerable
            .Range(0, Size)
            .Select(row => Enumerable.Range(0, Size).Select(column => "RBGYP"[(row + 2 * column) % 5]).ToArray())
            .ToArray();
        specials.CopyTo(rows[Row].AsSpan(Column + 1 - specials.Length));
        var picture = string.Join('\n', rows.Select(row => string.Join(' ', row)));
        return app.StartLevel(
            BoardPicture
                .Level(picture)
                .WithGoal(GoalId.Red, 999)
                .WithColours([.. ItemId.Colours])
                .With(it => it.boardDirection = direction)
        );
    }

    private static void Fire(PlayedLevel level, string specials) =>
        _ = specials.Length == 1 ? level.Tap((Row, Column)) : level.Swap((Row, Column - 1), (Row, Column));

    /// <summary>Collects the cells that are hit from the special's cell.</summary>
    private static SortedSet<int> Watch()
    {
        var hits = new SortedSet<int>();
        foreach (var slot in Match3Logic.gridSlots)
            slot.SetLowerState(new Node("Sensor").Add(new Sensor(hits)));
        return hits;
    }

    private static Func<int, int, bool> Box(int radius) =>
        (down, across) => Math.Max(Math.Abs(down), Math.Abs(across)) <= radius;

    private static Func<int, int, bool> Cross(int spread) =>
        (down, across) => Math.Min(Math.Abs(down), Math.Abs(across)) <= spread;

    private sealed class Sensor(SortedSet<int> hits) : GridState
    {
        public override bool IsLocked => false;
        public override bool CanContainItem => true;
        public override bool CanMerge => true;

        public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot)
        {
            if (fromSlot.position == Row * Size + Column)
                hits.Add(thisSlot.position);
        }
    }
}
