/*
 * Checks how empty cells are filled: falling, sliding, spawning and the planning of new colours.
 * Most tests go through RefillOnly, which builds a bare board, lets the refill run with match
 * detection off, and returns once nothing is left to fill. The result is then read as a picture or
 * from Match3Logic.gridSlots. Because matches are not cleared, what lies on the board afterwards
 * is the work of the refill alone.
 */
namespace Nerolith.Game.Tests.Match3;

public class RefillTests
{
    // "?" is any new item. The pictures fall down; each case is also played upside down.
    [Theory]
    [InlineData("R/B/./.", "?/?/R/B")]
    [InlineData("R/#/#/.", "?/#/#/R")]
    [InlineData("#/./R", "#/?/R")]
    [InlineData("R X/B .", "? X/B R")]
    [InlineData("X R X/. B .", "X ? X/R B ?")]
    [InlineData("X X X/X R X/. X .", "X X X/X . X/R X .")]
    [InlineData("X X/R ./. .", "X X/. ./R .")]
    [InlineData("R/S/.", "R/S/.")]
    public void ItemsFallThroughHolesAndSlideUnderBlockers(string before, string after) =>
        Launch.Run(app =>
        {
            // In "R X/B ." the R cannot fall onto B, so it slides diagonally under the X, and a
            // new item takes its place at the top: "? X/B R".
            foreach (var direction in Enum.GetValues<BoardDirection>())
            {
                // Turns the rows over for Up. Before and after both pass through here, so one case
                // describes both directions.
                string Picture(string rows) =>
                    string.Join('\n', direction is BoardDirection.Up ? rows.Split('/').Reverse() : rows.Split('/'));
                var level = BoardPicture.Level(Picture(before));
                level.boardDirection = direction;
                RefillOnly(app, level);

                // Empty cells must match a literal dot, while "?" accepts one of the four colours.
                Assert.Matches(
                    $"^{Picture(after).Replace(".", @"\.").Replace("?", "[RGBY]")}$",
                    BoardPicture.Current()
                );
                // The picture shows only which cell owns an item. This also checks that the item's
                // node has arrived there and that the cell no longer counts as moving.
                Assert.All(
                    Match3Logic.gridSlots.Where(cell => cell.HasItem),
                    cell => Assert.Equal((cell.Node.Position, false), (cell.item!.Node.Position, cell.Moving))
                );
            }
        });

    [Fact]
    public void TheSeedDecidesTheColoursAndACountSpawnerRunsOut() =>
        Launch.Run(app =>
        {
            string Fill(int seed)
            {
                // Purple is not among the level's colours, so a P can come only from the count
                // spawner.
                var level = Empty(6, 6).WithColours(ItemId.Red, ItemId.Blue);
                (level.randomSeed, level.itemElementSpawnByCount) = (seed, new() { id = ItemId.Purple, count = 3 });
                RefillOnly(app, level);
                return BoardPicture.Current();
            }
            // The same seed is filled twice in one launch, so the first fill must leave nothing
            // behind that changes the second.
            Assert.Equal(Fill(1), Fill(1));
            Assert.NotEqual(Fill(1), Fill(2));
            Assert.Equal(3, Fill(3).Count(letter => letter == 'P'));
        });

    [Fact]
    public void ASpawnerOffTheBoardStarvesNoColumnAndOneBelowTheTopLetsTheBoardRest() =>
        Launch.Run(app =>
        {
            // The spawner names the hole at (2, 0) and the cell (1, 1). Its single purple falls
            // from (1, 1) to (2, 1), and reds fill the rest. Cell (0, 1), above the spawner, stays
            // empty, and the refill must still come to an end.
            var level = BoardPicture.Level(". . .\n. . .\n# . .").WithColours(ItemId.Red);
            level.itemElementSpawner =
            [
                new()
                {
                    id = ItemId.Purple,
                    count = 1,
                    position = [new(2, 0), new(1, 1)],
                },
            ];
            RefillOnly(app, level);
            Assert.Equal("R . R\nR R R\n# P R", BoardPicture.Current());
        });

    /// <summary>
    /// With 30 moves in the level, Hard still avoids lines at 15 left but no longer at 14.
    /// SuperHard avoids them even at 1, and Easy does not at 30.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Hard, 15, false)]
    [InlineData(FillMode.Hard, 14, true)]
    [InlineData(FillMode.SuperHard, 1, false)]
    [InlineData(FillMode.Easy, 30, true)]
    public void HardLevelsPlanARefillWithoutLines(FillMode mode, int movesLeft, bool hasLines) =>
        Launch.Run(app =>
        {
            var level = Empty(9, 9).WithMoves(30);
            (level.fillMode, Match3Logic.MoveCount) = (mode, movesLeft);
            // The plan is calculated once the board is built and before the first item drops, so
            // the refill can follow it.
            RefillOnly(app, level, then: FillGamePlayAlgorithms.Calculate);
            var runs = new List<GameDetectStruct>();
            // Both detectors add to the same list, so one run in either direction is enough to
            // make it non-empty.
            new HorizontalDetector().ExecuteWithOutJob(MatchGrid.Live, runs);
            new VerticleDetector().ExecuteWithOutJob(MatchGrid.Live, runs);
            Assert.Equal(hasLines, runs.Count > 0);
        });

    [Fact]
    public void ASingleSpawnPassServesOnlyItsOwnKindOfEntry() =>
        Launch.Run(app =>
        {
            BareBoard.Build(BoardPicture.Level("..\n..").With(level => level.itemDefaultSpawner = [new(1, 0)]));
            // Position (1, 0) is cell 1 × 2 + 0 = 2. The second result adds the top cells 0 and 1,
            // and still lists 2 because the board is not cleared between the passes.
            Assert.Equal([2], FilledBy(FillGamePlayUpdate.instance.SpawnWithDataBoard));
            Assert.Equal([0, 1, 2], FilledBy(FillGamePlayUpdate.instance.SpawnDefault));

            IEnumerable<int> FilledBy(Action pass)
            {
                // The pass is run again after a pause, so a cell it wrongly serves only later
                // would show up too.
                pass();
                app.Run(0.2f);
                pass();
                return Match3Logic.gridSlots.Where(slot => slot.HasItem).Select(slot => slot.position);
            }
        });

    [Fact]
    public void AnItemPutIntoACellThatWaitedForAnotherStillFalls() =>
        Launch.Run(app =>
        {
            RefillOnly(
                app,
                BoardPicture.Level("X\nR\n.\n."),
                then: () =>
                {
                    // After one step the R is already on its way down. The B is then put in its
                    // path and must drop to the bottom, with the R resting on top of it.
                    app.Frame(Time.FixedStep);
                    Match3Logic.PlaceItem(BareBoard.Cell(2, 0), Match3Logic.GetItemById(ItemId.Blue));
                }
            );
            Assert.Equal("X\n.\nR\nB", BoardPicture.Current());
        });

    [Fact]
    public void AMoveEndsWhenItsItemIsClearedAndLandsWhenItsCellIsLocked() =>
        Launch.Run(app =>
        {
            RefillOnly(
                app,
                BoardPicture.Level("X X\nR B\n. ."),
                then: () =>
                {
                    app.RunUntil(() => BareBoard.Cell(2, 0).Moving);
                    // The lock arrives while the B is already falling into this cell, so it must
                    // not strand the item halfway.
                    BareBoard.Cell(2, 1).LockMove = true;
                    var cleared = BareBoard.Cell(2, 0).item!;
                    Match3Logic.ForceNextState(BareBoard.Cell(2, 0));
                    // Getting the same object back proves that the cleared item went to the pool.
                    // It now stands at a new position, and if its old move were still running, it
                    // would be dragged away from there.
                    Assert.Same(
                        cleared,
                        PoolManager.SpawnAt(
                            ConfigAssetData.Match3GridItemConfig.GetItemConfigById(ItemId.Red)!,
                            Vector3.One
                        )
                    );
                    app.Run(1);
                    Assert.Equal(Vector3.One, cleared.Node.Position);
                }
            );
            Assert.Equal(BareBoard.Cell(2, 1).Node.Position, BareBoard.Cell(2, 1).item!.Node.Position);
        });

    private static BoardData Empty(int rows, int columns) =>
        BoardPicture.Level(string.Join('\n', Enumerable.Repeat(new string('.', columns), rows)));

    private static void RefillOnly(TestApp app, BoardData level, Action? then = null)
    {
        BareBoard.Build(level);
        (Match3Logic.cancelFill, Match3Logic.stopDetect) = (false, true);
        // Runs on the built board before the wait, so a test can step frames or change cells while
        // items are falling.
        then?.Invoke();
        app.RunUntil(() => !Match3Logic.GetCanFill());
    }
}
