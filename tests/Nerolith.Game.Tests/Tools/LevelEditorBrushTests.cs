/*
 * Checks what each stroke of a level editor brush does to the record in Match3Logic.currentData
 * and to the slots on the board. Strokes come from the EditorHands helpers: Paint names a palette
 * entry and a cell, Press uses the brush chosen last, and Drag runs from one cell to another.
 * Cells are numbered row by row on a board nine columns wide, so Cell(1, 0) is 9. Within a test
 * each stroke meets what the earlier ones left, so their order matters.
 */
using static Nerolith.Game.Tests.Tools.EditorHands;

namespace Nerolith.Game.Tests.Tools;

public sealed class LevelEditorBrushTests
{
    /// <summary>
    /// Read from the record at each use, since adding or removing a group means a new array.
    /// </summary>
    private static GroupElementData[] Groups => Match3Logic.currentData.groupElementDatas;

    [Fact]
    public void EveryEntryOfThePanelBelongsToOneBrush() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            var brushes = ToolSetElement.Current!.mapDraws;
            // An entry that no brush lists could not be painted, and one listed by two would have
            // no clear owner, so exactly one match is required.
            Assert.All(
                [.. popup.allItems, .. popup.allItemSpawner],
                entry => Assert.Single(brushes, brush => TemplatesOf(brush).Contains(entry.template!))
            );
            // A spawner releases what its row of the table says.
            Assert.All(popup.allItemSpawner, row => Assert.Equal(row.id, row.template!.Find<SpawnerItem>()!.id));
        });

    [Fact]
    public void AnElementPlacedByAPressFitsWholeOrNotAtAllAndAPressOnItRemovesItAndItsStates() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            Paint(app, popup, "Red", Cell(1, 1));
            // The pressed cell is the top left of a two by two square, listed clockwise as 0, 1,
            // 10, 9. The red item on cell 10 has to make way for it.
            Paint(app, popup, "Safe", 0);
            var safe = Assert.Single(Groups);
            Assert.Equal([0, 1, Cell(1, 1), Cell(1, 0)], Cells(safe.positions));
            Assert.False(Match3Logic.GetSlotByIndex(Cell(1, 1)).HasItem);
            Assert.Equal(StateId.Safe, Match3Logic.GetSlotByIndex(Cell(1, 0)).CenterStateId);

            // A square cut off by the board's edge, or meeting an element from a free cell, is not placed.
            Press(app, Cell(0, 8));
            Paint(app, popup, "Bush", Cell(2, 2));
            // This square starts on a free cell but reaches (2, 2), which the bush holds. The
            // cupboard is three by three, so from (5, 6) it would need a row 7, while from (4, 6)
            // further down it ends exactly in the corner (6, 8).
            Paint(app, popup, "Safe", Cell(1, 2));
            Paint(app, popup, "Large cupboard", Cell(5, 6));
            Assert.Equal([StateId.Safe, StateId.Bush], Groups.Select(group => group.id));

            // A press on any cell of an element takes the element and the states of all its cells away.
            Paint(app, popup, "Bush", Cell(1, 1));
            // The bush brush was pressed on a cell of the safe. Removal does not depend on which
            // element is chosen, and the same press places nothing new.
            Assert.Equal([StateId.Bush], Groups.Select(group => group.id));
            Assert.All([0, 1, 9, 10], cell => Assert.Null(Match3Logic.GetSlotByIndex(cell).state));
            Paint(app, popup, "Safe", Cell(3, 3));
            Assert.Empty(Groups);
            Assert.Empty(Match3Logic.currentData.centerStateData);

            Paint(app, popup, "Large cupboard", Cell(4, 6));
            Assert.Equal(9, Assert.Single(Groups).positions.Count);
            Assert.Equal(9, Match3Logic.gridSlots.Count(slot => slot.CenterStateId == StateId.CupBoard));
        });

    [Fact]
    public void APressedIceRunGoesAsFarAsTheOpenCellsAndMakesItsCellsAnew() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            Paint(app, popup, "Hole", Cell(6, 5));
            Paint(app, popup, "Glass", Cell(6, 2));
            Paint(app, popup, "Red", Cell(6, 3));
            // The run starts at column 0 and stops before the hole in column 5, so it takes
            // columns 0 to 4, including the cells with the glass and the red item.
            Paint(app, popup, "Ice to the right, to the end", Cell(6, 0));
            Assert.Equal(
                [Cell(6, 0), Cell(6, 1), Cell(6, 2), Cell(6, 3), Cell(6, 4)],
                Cells(Assert.Single(Groups).positions)
            );
            // The glass and the item of the cells made anew went back to their pools.
            Assert.DoesNotContain(
                Scene.FindAll<GridState>(),
                state => state.Id == StateId.Glass1 && state.Node.IsActiveInTree
            );
            Assert.DoesNotContain(Scene.FindAll<GridItem>(), item => item.Node.IsActiveInTree);

            // Nothing fits from the cell before the hole.
            Paint(app, popup, "Ice to the left, to the end", Cell(6, 6));
            // The cell to the left of (6, 6) is the hole, so the one group left is still the first
            // run.
            Assert.Single(Groups);

            // A press in the middle removes the whole run. Its cells stay open cells without a
            // state, and do not turn into holes.
            Press(app, Cell(6, 3));
            Assert.Empty(Groups);
            Assert.All(
                Enumerable.Range(0, 5),
                column =>
                {
                    var cell = Match3Logic.GetSlotByIndex(Cell(6, column));
                    Assert.Equal((SlotId.Cell, null), (cell.slotId, cell.state));
                }
            );
        });

    [Fact]
    public void ADraggedElementTakesItsShapeValueAndTurnFromTheDrag() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            Choose(app, popup, "Red drill");
            // The typed value stays with the brush, so both drills below carry 12.
            Retype(app, popup.brushValue, "12");
            // Five cells are dragged but only the first two become the drill, because the drag
            // gives a start and a direction. The diagonal drag two lines down has no single
            // direction and adds no group. Priorities count up from -99 in the order of placing.
            Drag(app, popup, "Red drill", Cell(5, 0), Cell(5, 4));
            Drag(app, popup, "Red drill", Cell(3, 0), Cell(6, 0));
            Drag(app, popup, "Red drill", Cell(2, 5), Cell(3, 6));
            Assert.Equal(
                [([Cell(5, 0), Cell(5, 1)], -99, 12), ([Cell(3, 0), Cell(4, 0)], -98, 12)],
                Groups.Select(group => (Cells(group.positions), group.priority, group.groupValue))
            );
            // A run that meets another removes it, and places nothing.
            Drag(app, popup, "Red drill", Cell(5, 1), Cell(5, 0));
            Assert.Single(Groups);
            Assert.Null(Match3Logic.GetSlotByIndex(Cell(5, 1)).state);

            // A shelf fills the rectangle of the drag, here rows 0 to 2 by columns 5 and 6.
            Drag(app, popup, "Shelf", Cell(0, 5), Cell(2, 6));
            Drag(app, popup, "Shelf", Cell(2, 8), Cell(0, 7));
            // The last group is still the shelf of the first drag, so the one drawn from bottom
            // right to top left was not placed.
            var shelf = Groups[^1];
            Assert.Equal((StateId.Shelf, 0), (shelf.id, shelf.priority));
            Assert.Equal([5, 6, 14, 15, 23, 24], Cells(shelf.positions));

            // The run keeps the column it starts in, although the drag ends one column to the
            // left, and takes its length from the rows 3 to 6. The upward drag after it places
            // nothing, so the last group is this one.
            Drag(app, popup, "Ice downwards", Cell(3, 8), Cell(6, 7));
            Drag(app, popup, "Ice downwards", Cell(6, 3), Cell(4, 3));
            var ice = Groups[^1];
            Assert.Equal([Cell(3, 8), Cell(4, 8), Cell(5, 8), Cell(6, 8)], Cells(ice.positions));
            // Starting on a cell of the ice removes the ice, whichever way the drag goes.
            Drag(app, popup, "Ice downwards", Cell(4, 8), Cell(4, 6));
            Assert.DoesNotContain(ice, Groups);

            Choose(app, popup, "Blue curtain");
            Retype(app, popup.brushValue, "7");
            // A curtain one row high is refused. Two rows by four columns are accepted and give
            // the eight positions asserted below.
            Drag(app, popup, "Blue curtain", Cell(0, 0), Cell(0, 3));
            Assert.Empty(Match3Logic.currentData.otherElementDatas);
            Drag(app, popup, "Blue curtain", Cell(0, 0), Cell(1, 3));
            var curtain = Assert.Single(Match3Logic.currentData.otherElementDatas);
            Assert.Equal((8, 7, 0), (curtain.positions.Count, curtain.groupValue, curtain.priority));
            // A drag that starts and ends on one covered cell acts as a press and takes the whole
            // curtain away.
            Drag(app, popup, "Blue curtain", Cell(1, 2), Cell(1, 2));
            Assert.Empty(Match3Logic.currentData.otherElementDatas);
        });

    [Fact]
    public void TheCellBrushUnderACurtainTakesTheCurtainAndTheItemAway() =>
        Launch.Run(app =>
        {
            var (popup, _) = OpenEditor(app);
            Paint(app, popup, "Red", Cell(1, 1));
            // Covers rows 0 and 1 by columns 0 to 2, so the red item lies under it.
            Drag(app, popup, "Red curtain", 0, Cell(1, 2));
            Paint(app, popup, "Hole", Cell(1, 1));
            Assert.Empty(Match3Logic.currentData.otherElementDatas);
            Assert.Empty(Match3Logic.currentData.items);
            // Opening the hole again gives an empty cell; the item that was removed does not come
            // back.
            Paint(app, popup, "Cell", Cell(1, 1));
            Assert.False(Match3Logic.GetSlotByIndex(Cell(1, 1)).HasItem);
        });

    /// <summary>
    /// Gathers the palette templates a brush answers for. Brushes keep them in different members,
    /// such as a single template for the eraser or several entries for a run, so each type has its
    /// own arm. A type without an arm yields an empty list, and the test of the palette then fails
    /// for its entries.
    /// </summary>
    private static Node[] TemplatesOf(IMapDraw brush) =>
        brush switch
        {
            MapDrawSlot slot => slot.templates,
            MapDrawItem item => item.templates,
            MapDrawLayer layer => layer.templates,
            MapRemoveItemDraw eraser => [eraser.templateCheck],
            MapElementGroupDraw square => square.templates,
            MapIceDraw ice => ice.templates,
            MapDrawDirState run => [.. run.dataConfig.SelectMany(entry => entry.templates)],
            MapDrawShelf shelf => shelf.templates,
            MapDrawIce ice => ice.templates,
            MapDrawCurtain curtain => curtain.templates,
            MapDrawSpawnItem spawner => spawner.templates,
            MapDrawSpawnerItemElement spawner => spawner.templates,
            _ => [],
        };
}
