/*
 * Checks the rules of a single cell: which of its layers a hit reaches, which neighbours it has,
 * how a cleared piece is counted, when a reference to an item ends and which cell a propeller aims
 * at. The layer test stacks TestState and TestItem objects with CellWith, then triggers hits
 * through HitsOf, which returns the letters noted in the shared TestState.Hits. The other tests
 * build small boards and read the results from Match3Logic.
 */
using static Nerolith.Playtest.BareBoard;

namespace Nerolith.Game.Tests.Match3;

public class CellTests
{
    // Layers: upper, centre, item, single-execute item, lower. A capital also feels a match next door.
    [Theory]
    [InlineData("", "", "", "")]
    [InlineData("uCIL", "u", "", "uCIL")]
    [InlineData("Ucil", "U", "U", "Ucil")]
    [InlineData("cIL", "c", "", "cIL")]
    [InlineData("iL", "iL", "L", "iL")]
    [InlineData("Il", "Il", "I", "Il")]
    [InlineData("SL", "S", "S", "SL")]
    [InlineData("sL", "s", "L", "sL")]
    public void HitsReachTheLayersInOrder(string layers, string direct, string nextDoor, string cleared) =>
        Launch.Run(_ =>
        {
            // An upper or centre state takes the hit alone. An item passes it on to the lower
            // layer, unless it is a single-execute item: "iL" gives "iL", but "SL" gives only "S".
            var cell = CellWith(layers);
            Assert.Equal(direct, HitsOf(() => cell.NextStateFrom(cell, ClearType.None)));
            Assert.Equal(direct, HitsOf(cell.ForceNextState));
            // Only layers with ClearType.Match feel this. For "sL" the item ignores the match, so
            // the hit goes through to "L"; for "uCIL" the upper state ignores it too, yet still
            // covers what lies below.
            Assert.Equal(nextDoor, HitsOf(() => cell.NextStateFrom(cell, ClearType.Match)));
            Assert.Equal("", HitsOf(() => cell.NextStateFrom(cell, ClearType.Special)));

            cell.SetCondition(new Shield());
            Assert.Equal("", HitsOf(cell.ForceNextState));
            // The shield stops even a forced hit, but ForceClear ignores it and reaches all the
            // layers, from the top down.
            Assert.Equal(cleared, HitsOf(cell.ForceClear));
        });

    [Fact]
    public void NeighboursStopAtTheBoardsEdges() =>
        Launch.Run(_ =>
        {
            // Cell 8 is the top right corner of a 9 by 9 board, so only the cells below,
            // diagonally below and to the left remain.
            Assert.Equal([17, 16, 7], GridIndex.Around(8, 9, 9));
            Assert.Equal([1, 5, 7, 3], GridIndex.AroundCross(4, 3, 3));
            Assert.Equal([0, 2], GridIndex.Around(1, 3, 1));
            // An index outside the board gives an empty list and no exception.
            Assert.Empty(GridIndex.Around(-1, 9, 9));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClearedPieceCountsAndIsReportedOnce(bool forceClear) =>
        Launch.Run(app =>
        {
            Build(BoardPicture.Level("RRB").WithGoal(GoalId.Red, 2));
            var reports = new List<object?>();
            // Both events feed one list, so the single report expected below also rules out a
            // piece being announced through both.
            EventDispatcher.RegisterListener(EventID.SOLVE_ITEM, (_, report) => reports.Add(report));
            EventDispatcher.RegisterListener(EventID.NEXT_STATE_WITH_DATA, (_, report) => reports.Add(report));
            Action<GridSlot> clear = forceClear ? cell => cell.ForceClear() : cell => cell.ForceNextState();

            clear(Cell(0, 0));
            Assert.Single(reports);
            Assert.Equal((". R B", false), (BoardPicture.Current(), Match3Logic.finishMap));
            clear(Cell(0, 1));
            Assert.True(Match3Logic.finishMap);
            // The hiding effects outlive the clearing itself, so they get time to finish before
            // the scene is searched for them.
            app.Run(1.2f);
            Assert.Empty(Scene.FindAll<Effect.ItemHideVisual>());
        });

    [Fact]
    public void AReferenceEndsWhenItsItemLeavesThoughTheObjectComesBack() =>
        Launch.Run(_ =>
        {
            Build("RR");
            var (item, hit, replaced) = (Cell(0, 0).item, new ItemRef(Cell(0, 0).item), new ItemRef(Cell(0, 1).item));
            Cell(0, 0).ForceNextState();
            Match3Logic.PlaceItem(Cell(0, 0), Match3Logic.GetItemById(ItemId.Red));
            // The cleared object has come back as the new red item, so comparing objects could not
            // tell the two apart. ItemRef has to, and reports the old use as gone.
            Assert.Same(item, Cell(0, 0).item);
            Assert.Equal((true, false), (hit.IsGone, replaced.IsGone));

            // Placing an item over another ends the old one's reference as well, without a clear.
            Match3Logic.PlaceItem(Cell(0, 1), Match3Logic.GetItemById(ItemId.Blue));
            Assert.True(replaced.IsGone);
        });

    [Fact]
    public void APropellerPrefersOpenGoalsFromTheTopLayerDown() =>
        Launch.Run(_ =>
        {
            Build(
                BoardPicture
                    .Level("#BRBBB")
                    .WithGoal(GoalId.Red, 1)
                    .WithGoal(GoalId.Green, 1)
                    .WithGoal(GoalId.Yellow, 1)
            );
            Cell(0, 3).SetLowerState(Goal());
            Cell(0, 4).SetState(Goal());
            Cell(0, 5).SetUpperState(Goal());

            Assert.Equal((5, SlotFollowUpdate.UpperState), Aim());
            // Cell 5 still holds its goal, but it has already been aimed at, so the second call
            // moves on to the centre state in cell 4.
            Assert.Equal((4, SlotFollowUpdate.State), Aim());
            Cell(0, 4).RemoveState();
            Assert.Equal((3, SlotFollowUpdate.LowerState), Aim());
            // This meets the green goal, so the remaining green states no longer attract and the
            // red item in cell 2 is next.
            Match3Logic.AddCondition(GoalId.Green, 1);
            Assert.Equal((2, SlotFollowUpdate.Item), Aim());
            Match3Logic.PlaceItem(Cell(0, 2), new Node().Add(new TestItem { IdCondition = GoalId.Yellow, aim = 1 }));
            // Cell 2 was aimed at above and must be released before it can be chosen again. Its
            // new item then redirects the aim to cell 1 through GetIndexTarget.
            Match3Logic.RemoveTarget(2);
            Assert.Equal((1, SlotFollowUpdate.Item), Aim());
            // A board of holes is no level, but the rule must still find nothing on it.
            GameBoardRenderer.instance!.LoadMapWithData(BoardPicture.Level("##"));
            Assert.Equal((null, SlotFollowUpdate.Item), Aim());

            static GridState Goal() => new Node().Add(new TestState { IdCondition = GoalId.Green });
            static (int?, SlotFollowUpdate) Aim() => (Match3Logic.FindTargetPropeller(out var layer)?.position, layer);
        });

    private static string HitsOf(Action hit)
    {
        // The string is static and keeps growing, so it is emptied before each hit. The test
        // layers only note hits and stay in place, which lets one cell be hit repeatedly.
        TestState.Hits = "";
        hit();
        return TestState.Hits;
    }

    private static GridSlot CellWith(string layers)
    {
        var cell = new Node().Add<GridSlot>();
        foreach (var letter in layers)
        {
            // The lower-case letter picks the layer and the case picks the clear type: "S" is a
            // single-execute item that feels matches next door, "l" a lower state that does not.
            var (layer, clearType) = (char.ToLower(letter), char.IsUpper(letter) ? ClearType.Match : ClearType.None);
            var state = new TestState { letter = letter, clearType = clearType };
            if (layer is 'i' or 's')
                cell.SetItem(
                    new TestItem
                    {
                        letter = letter,
                        clearType = clearType,
                        isSingle = layer is 's',
                    }
                );
            else
                (
                    layer switch
                    {
                        'u' => cell.SetUpperState,
                        'c' => cell.SetState,
                        _ => (Action<GridState>)cell.SetLowerState,
                    }
                )(state);
        }
        return cell;
    }

    /// <summary>
    /// Blocks the cell's normal and forced hits by refusing the next state.
    /// </summary>
    private sealed class Shield : GridCondition
    {
        public override bool CanNextState => false;
    }
}
