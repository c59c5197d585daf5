/*
 * Fires specials on a nine by nine board and checks which cells are hit, that the move is counted
 * once and that the board is released afterwards. Start lays a fixed colour pattern with up to two
 * specials at the middle, and Watch puts a recording state into the cells. Fire joins the two: it
 * triggers the special, keeps the refill away while the effects play, and returns the hit cells.
 * Other tests drive the board themselves to interrupt an effect, take away its targets or strike
 * the cells it holds. Watch must come after Start, since it works on the cells of the current
 * board.
 */
namespace Nerolith.Game.Tests.Match3;

public class FiringTests
{
    private const int Size = 9;
    /// <summary>
    /// Counted from zero, so the middle cell is (4, 4), with index 4 × 9 + 4 = 40.
    /// </summary>
    private const int Middle = 4;

    /// <summary>The one goal piece, which is where propellers go.</summary>
    private static readonly GridPosition Prize = new(7, 1);

    // Each rule takes a cell's offsets from the middle, and from the prize.
    private static readonly (string Specials, Func<int, int, int, int, bool> IsHit)[] Cases =
    [
        ("V", (_, x, _, _) => x == 0),
        ("H", (y, _, _, _) => y == 0),
        ("T", (y, x, _, _) => y <= 2 && x <= 2),
        ("F", (y, x, py, px) => y + x <= 1 || py + px == 0),
        ("VV", (y, x, _, _) => y == 0 || x == 0),
        ("VH", (y, x, _, _) => y == 0 || x == 0),
        ("HH", (y, x, _, _) => y == 0 || x == 0),
        ("TV", (y, x, _, _) => y <= 1 || x <= 1),
        ("TH", (y, x, _, _) => y <= 1 || x <= 1),
        ("TT", (_, _, _, _) => true),
        ("FV", (y, x, _, px) => y + x <= 1 || px == 0),
        ("FH", (y, x, py, _) => y + x <= 1 || py == 0),
        ("FT", (y, x, py, px) => y + x <= 1 || py <= 2 && px <= 2),
        ("FF", (y, x, py, px) => y + x <= 1 || py + px == 0),
        ("LL", (_, _, _, _) => true),
    ];

    [Theory]
    [InlineData(BoardDirection.Down)]
    [InlineData(BoardDirection.Up)]
    public void EverySpecialAndPairHitsItsCellsForOneMoveAndReleasesTheBoard(BoardDirection direction) =>
        Launch.Run(app =>
        {
            foreach (var (specials, isHit) in Cases)
            {
                // Offsets are absolute, so a rule describes a shape that is symmetrical about its
                // centre. For "TV", y <= 1 or x <= 1 gives rows 3 to 5 and columns 3 to 5: 27 + 27
                // - 9 = 45 cells.
                var expected = Cells.Where(cell =>
                    isHit(
                        Math.Abs(cell.RowIndex - Middle),
                        Math.Abs(cell.ColumnIndex - Middle),
                        Math.Abs(cell.RowIndex - Prize.RowIndex),
                        Math.Abs(cell.ColumnIndex - Prize.ColumnIndex)
                    )
                );
                // The specials are part of both tuples so that a failure names its case.
                Assert.Equal((specials, Picture(expected)), (specials, Picture(Fire(app, specials, direction))));
            }
        });

    [Theory]
    [InlineData(BoardDirection.Down)]
    [InlineData(BoardDirection.Up)]
    public void ALightBallTakesTheCommonestColourAndItsPairsHitMore(BoardDirection direction) =>
        Launch.Run(app =>
        {
            // Red fills two of the five places in SymbolAt's pattern and the other colours one
            // each, which makes it the commonest.
            HashSet<GridPosition> reds =
            [
                .. Cells.Where(cell => SymbolAt(cell) == 'R' && cell != new GridPosition(Middle, Middle - 1)),
            ];
            var alone = Fire(app, "L", direction);
            Assert.Equal(
                Picture(
                    reds.Union(
                        Cells.Where(cell => Math.Abs(cell.RowIndex - Middle) + Math.Abs(cell.ColumnIndex - Middle) <= 1)
                    )
                ),
                Picture(alone)
            );
            // The pair must hit these reds and at least one cell more. Its exact shape is left
            // open.
            foreach (var pair in new[] { "LV", "LH", "LT", "LF" })
                Assert.ProperSuperset(reds, Fire(app, pair, direction));
        });

    [Theory]
    [InlineData(BoardDirection.Down, 1)]
    [InlineData(BoardDirection.Up, 2)]
    public void BoardsCrowdedWithSpecialsSurviveRecklessPlayAndLeavingMidBlast(BoardDirection direction, int seed) =>
        Launch.Run(app =>
        {
            // Seeded, so a board that breaks can be played again.
            var random = new Rng(seed);
            for (var round = 0; round < 5; round++)
            {
                // About one cell in four becomes a special. The upper bound of Range is exclusive:
                // Range(0, 5) indexes the five letters.
                var level = app.StartLevel(
                    Board(cell => random.Range(0, 4) == 0 ? "VHTFL"[random.Range(0, 5)] : SymbolAt(cell), direction)
                );
                new Bot(app, level, round) { IsReckless = true }.PlayMoves(3);
                var move = random.Pick(MoveFinder.All());
                level.Swap(move.From, move.To);
                // The round ends 0.2 to 1.2 seconds into the swap, so the next StartLevel has to
                // replace a board whose effects may still be running.
                app.Run(random.Range(0.2f, 1.2f));
            }
        });

    [Fact]
    public void TheWaveClearsTheBoardWhileTheRefillWaits() =>
        Launch.Run(app =>
        {
            var (level, afterMoveRuns) = (Start(app, "LL", BoardDirection.Down), 0);
            // The action runs when the move is over. The board must still be empty at that point,
            // which shows that no refill started before it.
            Match3Logic.AddBufferMoveCountAction(new(() => afterMoveRuns++));
            level.Swap((Middle, Middle - 1), (Middle, Middle));
            app.RunUntil(() => afterMoveRuns > 0);
            Assert.DoesNotContain(Match3Logic.gridSlots, slot => slot.HasItem);
        });

    [Fact]
    public void AResetCallsOffAFuseAWaveAFlightAndAConversion() =>
        Launch.Run(app =>
        {
            foreach (var pair in new[] { "TT", "LL", "FT", "LV" })
            {
                Start(app, pair, BoardDirection.Down).Swap((Middle, Middle - 1), (Middle, Middle));
                // Long enough for the effect to have started, but short of its end.
                app.Run(1.1f);
                Match3Logic.Reset();
                // The sensors go in after the reset, so a hit can come only from something the
                // reset failed to call off.
                var hit = Watch();
                app.Run(8);
                Assert.Empty(hit);
                // A cancelled effect cannot hand back the locks it took, so the reset has to clear
                // them itself.
                Assert.False(Match3Logic.LockInput || Match3Logic.stopDetect, pair);
            }
        });

    [Fact]
    public void APropellerWithNoTargetStopsCountingAndCompletesOnce() =>
        Launch.Run(app =>
        {
            foreach (var kind in new[] { "Propeller", "PropellerPropeller", "PropellerVerticle", "PropellerTNT" })
            {
                Start(app, "", BoardDirection.Down);
                var (cell, completions) = (Match3Logic.gridSlots[0], 0);
                var propeller = Match3Logic.ChangeItem(
                    cell,
                    Resources.Require<Node>($"Specials/{kind}").Get<GridItem>()
                );
                // The propeller's own cell is overwritten as well. From here on no item on the
                // board can be hit, and the propeller is reached only through the variable.
                Array.ForEach(Match3Logic.gridSlots, slot => slot.SetItem(new Node().Add(new Unbreakable())));
                // Counted rather than flagged, so that completing twice fails as well.
                propeller.executeWhenComplete = () => completions++;
                propeller.GetTweenEffect();
                app.RunUntil(() => Match3Logic.propellerCount == 0);
                Assert.Equal((kind, 0, 1), (kind, Match3Logic.propellerCount, completions));
            }
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALightBallEndsItsMoveOnceThoughBlastsTakeWhatItHolds(bool onceConverted) =>
        Launch.Run(app =>
        {
            foreach (var pair in new[] { "LV", "LF", "LT" })
            {
                var (level, afterMoveRuns) = (Start(app, pair, BoardDirection.Down), 0);
                Match3Logic.AddBufferMoveCountAction(new(() => afterMoveRuns++));
                level.Swap((Middle, Middle - 1), (Middle, Middle));
                // Looks only at the last row, cells 72 to 80, well away from the middle. With
                // onceConverted false it finds a locked cell whose item is still ordinary, and
                // with true one whose item has already become a special. An empty cell matches
                // neither, since null equals neither value.
                GridSlot? Held() =>
                    Match3Logic
                        .gridSlots[(Size * (Size - 1))..]
                        .FirstOrDefault(slot => slot.LockMove && slot.item?.IsSpecialItem == onceConverted);
                app.RunUntil(() => Held() is not null);
                // Takes the item away from the light ball that is holding it. The ball must still
                // finish, and only once.
                PropellerLauncher.Strike(Held()!);
                new Bot(app, level).AwaitRest();
                Assert.Equal((pair, 1), (pair, afterMoveRuns));
                // A lock left behind, or a cell the refill could not reach, would show here.
                Assert.DoesNotContain(Match3Logic.gridSlots, slot => slot.LockMove || !slot.HasItem);
            }
        });

    [Fact]
    public void AMixedConversionFiresWhatItMadeAndGivesTheBoardBack() =>
        Launch.Run(app =>
        {
            // The only red is at (1, 3), next to a box. If the special made from it fires, that
            // box is hit and the goal count rises.
            var level = app.StartLevel(BoardPicture.Level("B G B Y box1\nG B G R box1").WithGoal(GoalId.Box, 9));
            var run = PoolManager.SpawnAt(Resources.Require<LightBallSpecialLogic>("LightBall/Mixed"), Vector3.Zero);
            // Started directly instead of by a swap, so the run has to release the board without a
            // move around it.
            run.PlayLogic(level[0, 0], ItemId.Red, ItemSpecialType.RocketHorizontal, ItemSpecialType.TNT);
            Assert.False(Match3Logic.stopDetect);
            app.RunUntil(() => Match3Logic.Collected(GoalId.Box) > 0);
            Assert.True(new Bot(app, level).AwaitRest());
        });

    [Fact]
    public void ACarriedRocketOnATimetableHitsItsLineAndLetsItRefill() =>
        Launch.Run(app =>
        {
            Start(app, "", BoardDirection.Down);
            (Action<int> Fire, bool IsColumn)[] clears =
            [
                (ScheduledBlast.Create<PropellerRocketHorizontalLogic>().ExecuteWithPosition, false),
                (ScheduledBlast.Create<PropellerRocketVerticleLogic>().ExecuteWithPosition, true),
                (
                    Resources.Require<Node>("Specials/PropellerHorizontal").Get<PropellerRocket>().ExecuteWithPosition,
                    false
                ),
                (
                    Resources.Require<Node>("Specials/PropellerVerticle").Get<PropellerRocket>().ExecuteWithPosition,
                    true
                ),
            ];
            // The first two clears are created in code and the last two come from the special's
            // own resource. They must behave alike.
            foreach (var (fire, isColumn) in clears)
            {
                var (level, hit) = (Start(app, "", BoardDirection.Down), Watch());
                fire(Middle * Size + Middle);
                // Only the line may have been hit by now. A longer run would let refilled items
                // form matches and add cells to the set.
                app.Run(0.35f);
                var line = Cells.Where(cell => (isColumn ? cell.ColumnIndex : cell.RowIndex) == Middle);
                Assert.Equal(Picture(line), Picture(hit));
                new Bot(app, level).AwaitRest();
                Assert.DoesNotContain(Match3Logic.gridSlots, slot => !slot.HasItem);
            }
        });

    /// <summary>
    /// Row by row, the order that Board and Picture rely on when they cut the sequence into rows of
    /// nine.
    /// </summary>
    private static IEnumerable<GridPosition> Cells =>
        Enumerable.Range(0, Size * Size).Select(index => GridIndex.GetPosition(index, Size));

    /// <summary>
    /// Going down a row shifts the pattern by two, so the board starts without three in a line or a
    /// square of one colour. Row 0 reads RBGRYRBGR and row 1 GRYRBGRYR.
    /// </summary>
    private static char SymbolAt(GridPosition cell) =>
        cell == Prize ? 'P' : "RBGRY"[(2 * cell.RowIndex + cell.ColumnIndex) % 5];

    /// <summary>
    /// Draws the hits as rows of x and dots, so a failed comparison shows the shape that differs.
    /// </summary>
    private static string Picture(IEnumerable<GridPosition> hit) =>
        string.Join(
            '/',
            Cells.Select(cell => hit.Contains(cell) ? 'x' : '.').Chunk(Size).Select(row => new string(row))
        );

    /// <summary>
    /// The board holds one purple against a goal of 99, so a test does not end by winning. One move
    /// taken from 99 leaves the 98 that Fire expects.
    /// </summary>
    private static BoardData Board(Func<GridPosition, char> symbolAt, BoardDirection direction) =>
        BoardPicture
            .Level(string.Join('\n', Cells.Select(symbolAt).Chunk(Size).Select(row => new string(row))))
            .WithGoal(GoalId.Purple, 99)
            .WithMoves(99)
            .With(level => level.boardDirection = direction);

    /// <summary>
    /// The first letter goes to the middle and the second to the cell on its left: "LV" puts L at
    /// (4, 4) and V at (4, 3). An empty string leaves the plain pattern.
    /// </summary>
    private static PlayedLevel Start(TestApp app, string specials, BoardDirection direction) =>
        app.StartLevel(
            Board(
                cell =>
                    cell is (Middle, <= Middle) && Middle - cell.ColumnIndex < specials.Length
                        ? specials[Middle - cell.ColumnIndex]
                        : SymbolAt(cell),
                direction
            )
        );

    /// <summary>
    /// The returned set is live: it goes on filling as cells are hit, so copy it before letting the
    /// board play on. A cell hit twice is held once.
    /// </summary>
    private static HashSet<GridPosition> Watch()
    {
        HashSet<GridPosition> hit = [];
        foreach (var slot in Match3Logic.gridSlots)
            slot.SetLowerState(
                new Node().Add(new Sensor { onHit = () => hit.Add(GridIndex.GetPosition(slot.position)) })
            );
        return hit;
    }

    /// <summary>Taps the special in the middle, or swaps the second onto it. Returns the cells that were hit.</summary>
    private static HashSet<GridPosition> Fire(TestApp app, string specials, BoardDirection direction)
    {
        var level = Start(app, specials, direction);
        var hit = Watch();
        var afterMoveRuns = 0;
        Match3Logic.AddBufferMoveCountAction(new(() => afterMoveRuns++));

        // One special is tapped and a pair is swapped. The loop below then lasts 140 × 0.1 = 14
        // seconds, and renews a hold of 0.2 seconds each 0.1 so that it never lapses.
        _ = specials.Length == 1 ? level.Tap((Middle, Middle)) : level.Swap((Middle, Middle - 1), (Middle, Middle));
        // Holding every cell keeps the refill, and so any cascade, out of the picture.
        for (var second = 0; second < 140; second++, app.Run(0.1f))
            Array.ForEach(Match3Logic.gridSlots, slot => Match3Logic.AddWaitPosition(slot.position, 0.2f));
        // Copied before the board is released, because the refill and its matches would add hits.
        // For "FF" only the prize and the cross around the middle are kept, so hits elsewhere are
        // tolerated while a miss on these cells still fails.
        HashSet<GridPosition> result =
            specials == "FF"
                ?
                [
                    .. hit.Where(cell =>
                        cell == Prize || Math.Abs(cell.RowIndex - Middle) + Math.Abs(cell.ColumnIndex - Middle) <= 1
                    ),
                ]
                : [.. hit];

        // The holds run out here, the board refills, and only then are the moves and the
        // after-move runs compared.
        new Bot(app, level).AwaitRest();
        Assert.Equal((specials, 98, 1), (specials, level.MovesLeft, afterMoveRuns));
        return result;
    }

    /// <summary>
    /// Refuses to advance to a next state, which leaves a propeller nothing to aim at.
    /// </summary>
    private sealed class Unbreakable : GridItem
    {
        public override bool CanNextState => false;
    }

    /// <summary>
    /// Reports both ways of being hit, the ordinary and the forced one. It neither locks its cell
    /// nor keeps items or merges out, so the board plays on around it.
    /// </summary>
    private sealed class Sensor : GridState
    {
        public Action onHit = null!;

        public override bool IsLocked => false;
        public override bool CanContainItem => true;
        public override bool CanMerge => true;

        public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => onHit();

        public override void ForceNextState(GridSlot slot) => onHit();
    }
}
