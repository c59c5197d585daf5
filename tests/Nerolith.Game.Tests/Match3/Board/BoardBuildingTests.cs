/*
 * Checks what a board is made of once it has been built: cells, sprites, frame, glass outline,
 * dealt items and warmed pools, and also that damaged level files are refused. Boards come from
 * text pictures, one line to a row, and BoardPicture.Current turns the live board back into such
 * text for comparison. Match3Logic and the drawers are reached through static members, so a test
 * has to build its board before it reads them. Pieces is the shared view of an outline: the two
 * outline tests compare the active pieces it finds under a drawer.
 */
using Nerolith.Content;
using static Nerolith.Playtest.BareBoard;

namespace Nerolith.Game.Tests.Match3;

public class BoardBuildingTests
{
    private const string Ragged = """
        # R           B S
        G Y+available . X
        # P           # void
        """;

    [Fact]
    public void ABoardReplacesTheLastAndLeavesNothingBehind() =>
        Launch.Run(app =>
        {
            Build(Ragged);
            // Taken before the second board exists, this count is the yardstick for leftovers: a
            // sprite surviving from either earlier board would make the later count larger.
            var drawn = Drawn();
            Build("RGBYP\nGBYPR\nBYPRG\nYPRGB");
            (Cell(1, 1).LockMove, Cell(1, 2).WaitTime, Match3Logic.useItem) = (true, 9, true);
            Cell(0, 0).HideSlot();
            // The same picture is built over a board of another size whose cells were locked,
            // delayed and hidden, so state carried over from it would show in the checks below.
            Build(Ragged);
            app.Frame();

            Assert.Equal(BoardPicture.Tidy(Ragged), BoardPicture.Current());
            Assert.Equal(drawn, Drawn());
            Assert.False(Match3Logic.useItem);
            Assert.DoesNotContain(Match3Logic.gridSlots, cell => cell.LockMove || cell.WaitTime > 0 || cell.isHide);
            Assert.All(
                Match3Logic.gridSlots,
                cell =>
                {
                    // An item must sit exactly on its cell. An empty cell is compared with itself,
                    // which passes.
                    Assert.Equal(cell.Node.Position, (cell.item?.Node ?? cell.Node).Position);
                    // A touch need not hit the centre: a point 0.55 off on each axis must still
                    // lead back to the same cell.
                    Assert.Same(
                        cell,
                        Match3Logic.GetSlot(
                            GameBoardRenderer.Current!.GetGridPosition(cell.Node.Position + new Vector3(0.55f))
                        )
                    );
                }
            );

            Match3Logic.ClearAllToLoadScene();
            Assert.Equal(0, Drawn());

            static int Drawn() => Scene.FindAll<SpriteRenderer>().Count();
        });

    [Fact]
    public void ALevelWithABadIdIsRefusedWithItsNameAndTheFault() =>
        Launch.Run(_ =>
        {
            (Action<BoardData> Damage, string Fault)[] cases =
            [
                (level => level.slots[0].id = 99, "slots names the id 99"),
                (level => level.items[0].id = 99, "items names the id 99"),
                (level => level.centerStateData[0].id = 99, "centerStateData names the id 99"),
                (level => level.items[0].position = GridPosition.Zero, "items names row 0, column 0, which is a hole"),
                (
                    level => level.centerStateData[0].position = GridPosition.Zero,
                    "centerStateData names row 0, column 0, which is a hole"
                ),
                (level => level.groupElementDatas = [new() { id = StateId.Toaster }], "no multi-cell element"),
                (level => level.WithColours(ItemId.Red, 99), "spawnDataConfig names the id 99"),
                (level => level.WithGoal(99, 1), "condition names the id 99"),
                (level => level.WithGoal(GoalId.Red, 1).WithGoal(GoalId.Red, 2), "a goal twice"),
            ];
            // Row 0, column 0 of this picture is "#", which is why the cases that move an entry to
            // GridPosition.Zero are reported as naming a hole.
            Build(Ragged);
            ConfigAssetData.SetupMatch3();
            using var content = new TempFolder();
            // TryRead is given only the name "bad", so the content store must point at the
            // temporary folder before the first case is read.
            Storage.Content = new Folder(content.Path);
            Assert.All(
                cases,
                it =>
                {
                    // Each case damages a level newly parsed from the picture and overwrites the
                    // same file, so faults do not add up from case to case.
                    content.Write(
                        $"bad{LevelFile.Extension}",
                        LevelFile.Write(BoardPicture.Level(Ragged).With(it.Damage))
                    );
                    Assert.False(LevelFile.TryRead("bad", out var level, out var fault));
                    Assert.Null(level);
                    // The fault is matched as a regular expression: the level's name in quotes has
                    // to come first, and the expected text may follow anywhere after it on the
                    // line.
                    Assert.Matches($"'bad'.*{it.Fault}", fault);
                }
            );
        });

    [Theory]
    [InlineData("...\n...", 4, 0)]
    [InlineData("...\n.#.\n...", 4, 4)]
    [InlineData(".#\n..", 5, 1)]
    [InlineData(".#\n#.", 6, 2)]
    public void TheFrameBendsWhereTheShapeDoes(string picture, int corners, int nooks) =>
        Launch.Run(_ =>
        {
            // A corner is an outward bend and a nook an inward one. A full rectangle has 4
            // corners; a hole in its middle adds 4 nooks. Two cells touching only diagonally give
            // 6 and 2, because at the shared point two nooks replace two corners.
            Build(picture);
            var pieces = Pieces(BorderDetector.Current!).Select(piece => piece.Name).ToList();
            Assert.Equal(
                (corners, nooks),
                (pieces.Count(name => name == "corner"), pieces.Count(name => name == "nook"))
            );

            // Each cell side towards the outside has two halves; a bend draws two of them.
            var sides = Match3Logic
                .gridSlots.Where(cell => cell.canSetState)
                .Sum(cell =>
                    4 - GridIndex.AroundCross(cell.position).Count(index => Match3Logic.gridSlots[index].canSetState)
                );
            // For ".#" over "..", three cells have 8 outer sides, so 16 halves. The 5 corners and
            // 1 nook draw 12 of them, which leaves 4 edge pieces. Neighbours beyond the board are
            // not listed by AroundCross and so count as outside.
            Assert.Equal(2 * sides, pieces.Count(name => name == "edge") + 2 * (corners + nooks));
        });

    [Fact]
    public void ARegionRedrawnCellByCellLooksLikeOneDrawnWhole() =>
        Launch.Run(app =>
        {
            Build("....\n....\n....\n....");
            var drawer = GlassConditionTools.Current!;
            for (var change = 0; change < 40; change++)
            {
                // Random toggling reaches many shapes, including merged, split and hollow regions.
                // The cell's state is changed before the drawer is told of the position.
                var cell = Rng.Free.Pick(Match3Logic.gridSlots);
                if (cell.lowerState is null)
                {
                    cell.SetLowerState(new Node().Add(new TestState { group = TileGroup.Glass }));
                    drawer.AddBorderWithPosition(cell.position);
                }
                else
                {
                    cell.RemoveLowerState();
                    drawer.RemoveBorderWithPosition(cell.position);
                }
                drawer.SetGenerate();
                app.Frame();

                // The patched outline must be recorded before DrawBorderAll, which redraws the
                // whole and would otherwise leave nothing to compare.
                var patched = Look();
                DrawMapVisualController.Current!.DrawBorderAll();
                Assert.Equal(Look(), patched);
                // Four pieces for each glass cell, whatever its neighbours, also rules out pieces
                // left behind by removed cells.
                Assert.Equal(
                    4 * Match3Logic.gridSlots.Count(slot => slot.lowerState is not null),
                    Pieces(drawer).Count()
                );
            }

            // Sorting makes the comparison depend on names and positions only, not on the order in
            // which the pieces were created.
            string[] Look() => [.. Pieces(drawer).Select(piece => $"{piece.Name} {piece.Position}").Order()];
        });

    [Fact]
    public void TheEditorsDealFillsEveryFreeCellWithoutAMatch() =>
        Launch.Run(_ =>
        {
            Build(BoardPicture.Level("PPPP.#\n..X...\n......\n......\n......\n......"));
            for (var deal = 0; deal < 20; deal++)
            {
                GameInit.GenerateItem();
                // The first row is five letters and five spaces, hence 10 characters before "#". P
                // and "." are missing from the allowed letters, so the four P must have been dealt
                // anew and no free cell may stay empty.
                Assert.Matches("^[RGBY ]{10}#\n[RGBY ]{4}X[RGBY \n]+$", BoardPicture.Current());
                Assert.DoesNotContain(
                    Match3Logic.gridSlots,
                    cell => cell.HasItem && Match3Logic.DetectWithId(cell.ItemId, cell.position)
                );
            }
        });

    [Fact]
    public void ThePoolsAreWarmedOnceForEachRun() =>
        Launch.Run(app =>
        {
            GameContent.Register();
            var (first, second) = (Scene.Add(BoardRig.WarmUp()), Scene.Add(BoardRig.WarmUp()));
            // At once, so that the first level opens as soon as any later one.
            Assert.True(Match3Logic.ReadyToLoadMap);
            app.Frame();
            // The second warm-up destroys itself by the next frame, while the first stays and
            // keeps the pools.
            Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
            Assert.NotEqual(0, PoolManager.GetPoolItemCount(Resources.Require<Node>("Pieces/purple")));
        });

    [Fact]
    public void PicturesListTheCellsOfElementsAsTheirRulesExpect()
    {
        // The expected cells show the order: a safe runs clockwise from its top left cell, and
        // "ice<" starts at the right end and runs left.
        var level = BoardPicture.Level("safe:a safe:a safe:b safe:b\nsafe:a safe:a safe:b safe:b\nice< ice< ice< R");
        Assert.Equal(
            ["0:0 0:1 1:1 1:0", "0:2 0:3 1:3 1:2", "2:2 2:1 2:0"],
            level.groupElementDatas.Select(group => string.Join(' ', group.positions))
        );
    }

    /// <summary>
    /// Tiles hold pieces that may be switched off, so only those active in the tree count as drawn.
    /// </summary>
    private static IEnumerable<Node> Pieces(OutlineDrawer drawer) =>
        drawer
            .Node.FindAllInChildren<BorderItem>()
            .SelectMany(tile => tile.allObject)
            .Where(piece => piece.IsActiveInTree);
}
