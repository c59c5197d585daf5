/*
 * Curtains and drills gather cleared pieces of their colour until they have enough, and a
 * commander's gate shuts columns until it opens. Wanting sets the number needed before the board
 * is built, and Wanted reads what is still missing. The number falls as soon as a piece is
 * cleared, but the block gives way later, when the pieces have flown to it, so many checks come in
 * pairs around an app.Run. The gate tests look at matches, blasts and swaps while it is closed and
 * at what opening or resetting it releases.
 */
using static Nerolith.Game.Tests.Match3.GroupBoard;

namespace Nerolith.Game.Tests.Match3;

/// <summary>Curtains and drills, which count colours, and the commander's gate.</summary>
public sealed class OverlayAndDrillTests
{
    /// <summary>
    /// Curtains come before drills, because the lists are joined in that order. The expected arrays
    /// depend on it.
    /// </summary>
    private static int[] Wanted =>
        [
            .. Match3Logic
                .otherElementVisuals.Concat(Match3Logic.elementVisuals)
                .OfType<IColourCollector>()
                .Select(it => it.count),
        ];

    [Fact]
    public void CurtainsAndDrillsEachTakeTurnsAndPassOnWhatTheyDoNotNeed() =>
        Launch.Run(app =>
        {
            var level = Wanting(
                3,
                "B+curtainR:a G+curtainR:b Y+curtainB R/R B drillR:a drillR:a/G Y drillR:b drillR:b"
            );
            // Even with the drills' priority shifted far from the curtains', one red piece must
            // count for a curtain and for a drill.
            Array.ForEach(level.groupElementDatas, drill => drill.priority -= 99);
            Build(level);
            Blast(3, 0, 6, 7);
            Cell(3).ForceNextState();
            // The blast on the curtain and drill cells took nothing; the single red piece from
            // cell 3 lowered the first red curtain and the first red drill.
            Assert.Equal([2, 3, 3, 2, 3], Wanted);
            Cell(4).ForceClear();
            Assert.Equal([1, 3, 3, 1, 3], Wanted);

            Match3Logic.ReportCleared(ItemId.Red, 3, position: 4);
            // Of three reds the first curtain needs one and hands two to the second, which goes
            // from 3 to 1. The drills do the same, and the blue curtain keeps its 3.
            Assert.Equal([0, 1, 3, 0, 1], Wanted);
            Assert.True(Cell(0) is { IsLocked: true, HasItem: true }, "It hangs until the pieces have arrived.");
            app.Run(1.6f);
            Assert.Equal((false, true, 2), (Cell(0).IsLocked, Cell(1).IsLocked, Shown<CurtainGraphic>()));
        });

    [Fact]
    public void PiecesInTheAirDoNotCountForTheNextBoardsCurtain() =>
        Launch.Run(app =>
        {
            // With one piece needed, a single late arrival would be enough to lift the next
            // board's curtain.
            Build(Wanting(1, "B+curtainR R"));
            Cell(1).ForceNextState();
            app.Run(0.2f);
            Build(Wanting(1, "B+curtainR R"));
            app.Run(1.5f);
            Assert.True(Cell(0).IsLocked);
        });

    [Fact]
    public void ABoreClearsItsLineUnderCurtainsAndSetsOffOtherDrills() =>
        Launch.Run(app =>
        {
            var level = Wanting(1, "drillR drillR box3 G+curtainY drillB B/R Y Y B drillB G/B G Y R G Y");
            Build(level.WithGoal(GoalId.Green, 99));
            Cell(6).ForceNextState();
            // The drill's state goes at once, but its cell stays locked while the bore runs.
            Assert.True(Cell(0) is { LockMove: true, state: null });

            app.Run(1);
            // The red drill clears the top row, box and curtained piece included, and sets off the
            // blue drill, which clears cell 16 below it. The greens in cells 3 and 16 make the two
            // counted.
            AssertBoard(". . . . . ./. Y Y B . G/B G Y R . Y");
            Assert.Equal(2, Match3Logic.Collected(GoalId.Green));
            Assert.DoesNotContain(Match3Logic.gridSlots, slot => slot.LockMove);
        });

    [Fact]
    public void AClosedGateShieldsItsColumnsAndOpeningClearsWhatLinedUp() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Level("BGYRR/GYRBG/RBGYR/RYBGB", GoalId.Red));
            var gate = CommanderElementLogic.Create(0, 0);
            gate.Close();
            // This completes three reds in column 0, rows 1 to 3. Behind the gate they must
            // neither match nor yield to the blast or the swap.
            Match3Logic.ChangeItem(level[1, 0], ConfigAssetData.Match3GridItemConfig.GetItemConfigById(ItemId.Red));
            Blast(4, 0, 5);
            level.Swap((0, 0), (0, 1)).Settle();
            Assert.Equal(
                (ItemId.Blue, 0, false),
                (level[0, 0].ItemId, Match3Logic.Collected(GoalId.Red), level[0, 0].IsLocked)
            );

            gate.Open();
            app.Run(0.3f);
            Assert.Equal(3, Match3Logic.Collected(GoalId.Red));
        });

    [Fact]
    public void AGateLiftsOnlyItsOwnConditionAndOnlyOnce() =>
        Launch.Run(_ =>
        {
            Build("RBG/GYR");
            var (old, next) = (CommanderElementLogic.Create(1, 2), CommanderElementLogic.Create(2, 2));
            old.Close();
            next.Close();
            old.Reset();
            // Both gates cover column 2, so the reset of the first frees column 1 while the second
            // still holds column 2.
            Assert.Equal((true, false), (Cell(1).CanSwap, Cell(2).CanSwap));

            Build("R B+curtainG");
            // Neither gate belongs to this board, so a late reset or opening must not remove the
            // curtain's lock from cell 1.
            old.Reset();
            next.Open();
            Assert.Equal((true, 0), (Cell(1).IsLocked, Shown<CommanderBoardGraphic>()));
        });

    /// <summary>
    /// Gives each group in both lists the same number of pieces to gather. It has to happen on the
    /// level data, before Build reads it.
    /// </summary>
    private static BoardData Wanting(int pieces, string rows) =>
        Level(rows)
            .With(level =>
                Array.ForEach(
                    [.. level.groupElementDatas, .. level.otherElementDatas],
                    group => group.groupValue = pieces
                )
            );
}
