/*
 * Each kind of block is put on the same small board, struck in a fixed set of ways, and its
 * remaining strength is compared before and after. Strength reads that figure from the first group
 * on the board, and Loss builds, strikes and subtracts. Further tests wear blocks out completely,
 * follow the colour rules of bottles and bulbs, and melt ice cell by cell. The last one builds no
 * groups but asks LevelFile.FindFault to refuse misshapen ones.
 */
using static Nerolith.Game.Tests.Match3.GroupBoard;

namespace Nerolith.Game.Tests.Match3;

/// <summary>How many hits each kind of block takes from the same matches and blasts.</summary>
public sealed class GroupHitTests
{
    // The block has the cells 0, 1, 4 and 5; red touches it four times.
    private const string Board = "@ @ R B/@ @ R G/R R B Y";

    /// <summary>
    /// Looks at the first group alone, so the board must hold just one. A closed cupboard door
    /// counts as one more hit, which makes ten dishes eleven. Kinds without a counter, such as the
    /// shelf, fall through to the number of cells that can still be hit.
    /// </summary>
    private static int Strength =>
        Match3Logic.elementVisuals[0] switch
        {
            BirdHouseElementLogic house => house.count,
            BushElementLogic bush => bush.count,
            SafeElementLogic safe => safe.count,
            CupBoardElementLogic cupboard => cupboard.count + (cupboard.isOpenDoor ? 0 : 1),
            PotionBottlesElementLogic potions => potions.Remaining.Count(),
            DynamiteBoxElementLogic box => box.Remaining.Count(),
            LightBulbsElementLogic bulbs => bulbs.count,
            DrillElementLogic drill => drill.count,
            _ => Match3Logic.gridSlots.Count(slot => slot.state is { CanNextState: true }),
        };

    [Fact]
    public void EachKindCountsMatchesAndBlastsByItsOwnRule() =>
        Launch.Run(app =>
        {
            // The order here is the order of the numbers in each Losses text. The first blow
            // matches all four reds that touch the block, and the second strikes two of its cells
            // with one blast.
            Action[] blows =
            [
                () => MatchBeside(2, 6, 8, 9),
                () => Blast(3, 1, 0),
                () =>
                {
                    // Two blasts from different cells tell a limit per blast from a limit per
                    // frame: the bush loses 2, the bird house 1.
                    Blast(3, 1, 0);
                    Blast(7, 5, 4);
                },
                () =>
                {
                    Cell(0).ForceNextState();
                    Cell(5).ForceNextState();
                },
                () => Cell(0).ForceClear(),
            ];
            // A match, a blast, two blasts in one frame, two forced hits in one frame, a bore.
            (string Kind, string Losses)[] kinds =
            [
                ("birdhouse", "1 1 1 2 5"),
                ("bush", "1 1 2 2 5"),
                ("safe", "0 1 2 2 5"),
                ("cupboard", "4 2 4 2 10"),
                ("shelf", "3 2 4 2 1"),
                ("potionR", "1 1 1 1 4"),
                ("potionB", "0 1 1 1 4"),
                ("dynamite", "1 1 1 1 4"),
                ("bulbs", "1 1 2 2 6"),
            ];
            // Each blow gets a fresh board, so the losses do not add up. For the safe they are 0,
            // 1, 2, 2 and 5: matches leave it alone and a force clear takes all of it.
            foreach (var (kind, losses) in kinds)
                Assert.Equal((kind, losses), (kind, string.Join(' ', blows.Select(blow => Loss(kind, blow)))));

            int Loss(string kind, Action blow)
            {
                Build(Board.Replace("@", kind));
                var before = Strength;
                blow();
                // The short run brings in hits that take effect on a later frame.
                app.Run(0.1f);
                return before - Strength;
            }
        });

    [Fact]
    public void AWornOutBlockCountsItsGoalFreesItsCellsAndComesBackWhole() =>
        Launch.Run(app =>
        {
            (string Kind, int Goal, int Hits, int Counted)[] kinds =
            [
                ("bush", GoalId.Bush, 5, 1),
                ("safe", GoalId.Safe, 5, 1),
                ("cupboard", GoalId.Dish, 11, 10),
                ("shelf", GoalId.Shelf, 4, 4),
                ("potion", GoalId.Potion, 4, 4),
                ("dynamite", GoalId.DynamiteBox, 4, 1),
                ("bulbs", GoalId.LightBulb, 6, 6),
            ];
            int[] cells = [0, 1, 4, 5];
            // The list is played twice, so each kind comes back after it was worn out and must
            // then need the full number of hits again.
            foreach (var (kind, goal, hits, counted) in kinds.Concat(kinds))
            {
                Build(Board.Replace("@", kind), goal);
                for (var hit = 0; hit < hits; hit++)
                {
                    // Checked before each hit, the last included, so a block that breaks too early
                    // or frees some of its cells fails here.
                    Assert.All(cells, cell => Assert.True(Cell(cell).IsLocked, $"{kind} after {hit} hits"));
                    // The hits go round the cells 0, 1, 4, 5 and then 0 again. The shelf needs
                    // this, since its cells wear separately.
                    Cell(cells[hit % cells.Length]).ForceNextState();
                    app.Run(0.05f);
                }
                app.Run(1);
                // The cupboard takes eleven hits but counts ten, because opening the door yields
                // no dish.
                Assert.Equal((kind, counted), (kind, Match3Logic.Collected(goal)));
                Assert.All(cells, cell => Assert.Null(Cell(cell).state));
                Assert.Equal(0, Shown<GroupGraphic>() + Shown<ItemShelfVisual>());
            }
        });

    [Fact]
    public void BottlesBreakByTheirColourAndBlastsTakeTheFirstThatIsLeft() =>
        Launch.Run(app =>
        {
            Build("potion potion G/potion potion P/Y G R");
            var potions = Only<PotionBottlesElementLogic>();
            // Purple breaks nothing. The green match touches the block twice but breaks one
            // bottle, and the next green match finds no green bottle left.
            MatchBeside(5);
            MatchBeside(2, 7);
            MatchBeside(2);
            Assert.Equal([ItemId.Red, ItemId.Blue, ItemId.Yellow], potions.Remaining);
            // A blast has no colour and takes the first bottle in the list, here the red one.
            Blast(8, 4);
            app.Frame();
            Assert.Equal([ItemId.Blue, ItemId.Yellow], potions.Remaining);
            Assert.Equal(2, Shown<ItemPotionVisual>());
        });

    [Fact]
    public void BulbsWantTheNextColourAfterEachMoveAndStartAfreshOnANewBoard() =>
        Launch.Run(_ =>
        {
            // The second round starts after the wanted colour has moved on, so a new board that
            // kept it would fail.
            for (var round = 0; round < 2; round++)
            {
                Build("bulbs bulbs R/bulbs bulbs B");
                var bulbs = Only<LightBulbsElementLogic>();
                MatchBeside(5);
                Assert.Equal(6, bulbs.count);
                // This stands for a finished move. Before it blue does nothing; after it red does
                // nothing and blue takes one of the six.
                Match3Logic.ExecuteBufferMoveCountAction();
                MatchBeside(2);
                Assert.Equal(6, bulbs.count);
                MatchBeside(5);
                Assert.Equal(5, bulbs.count);
            }
        });

    [Fact]
    public void IceMeltsACellForEachBlowFromItsFarEndAndThenBreaks() =>
        Launch.Run(app =>
        {
            Build("ice< ice< ice< ice< ice</R B G Y P", GoalId.Ice);
            Blast(5, 0, 1, 2);
            app.Frame();
            Cell(3).NextStateFrom(Cell(5), ClearType.None);
            app.Frame();
            // The blast on three cells and the hit on cell 3 have together melted one cell, at the
            // left end and not where they struck.
            AssertBoard(". ice< ice< ice< ice</R B G Y P");

            Blast(5, 4);
            app.Frame();
            Cell(4).ForceClear();
            app.Frame();
            // Both blows fell on cell 4, yet cells 1 and 2 are the ones that melted.
            AssertBoard(". . . ice< ice</R B G Y P");

            MatchBeside(8, 9);
            app.Run(0.4f);
            MatchBeside(9);
            // The goal waits until the ice has broken up and then counts once for the whole strip,
            // not once per cell.
            Assert.Equal(0, Match3Logic.Collected(GoalId.Ice));
            app.Run(0.2f);
            AssertBoard(". . . . ./R B G Y P");
            Assert.Equal(1, Match3Logic.Collected(GoalId.Ice));
        });

    [Fact]
    public void ALevelWithAMisshapenGroupIsRefused() =>
        Launch.Run(_ =>
        {
            Build("R");
            (string Rows, Action<BoardData>? Change, string Fault)[] cases =
            [
                ("safe safe/safe R", null, "not a square"),
                ("bush bush bush/bush bush bush/bush bush bush", null, "not a square of 2"),
                ("bush bush/bush bush", level => level.groupElementDatas[0].positions.Reverse(), "top left first"),
                ("shelf shelf/shelf R", null, "not a full rectangle"),
                ("ice> R", null, "at least 2"),
                ("ice> R/ice> R", null, "towards Right"),
                ("drillR R", null, "straight run"),
                ("drillR drillR/R drillR", null, "straight run"),
                ("R+curtainR B+curtainR/G+curtainR Y", null, "not a full rectangle"),
                ("shelf shelf+ice> ice>", null, "twice"),
                ("shelf shelf", level => level.groupElementDatas[0].id = StateId.CurtainRed, "other list"),
                ("R+curtainR", level => level.otherElementDatas[0].id = StateId.Shelf, "other list"),
                ("R+curtainR", level => level.otherElementDatas[0].id = StateId.Commander, "only a commander"),
            ];
            // A case with a change spoils a level after it was drawn, for faults that a picture
            // cannot express, such as an id in the wrong list.
            foreach (var (rows, change, fault) in cases)
                Assert.Contains(fault, LevelFile.FindFault(Level(rows).With(change ?? (_ => { }))));
            // Three by three is a valid safe, although the same shape is refused for a bush above.
            Assert.Null(LevelFile.FindFault(Level("safe safe safe/safe safe safe/safe safe safe")));
        });
}
