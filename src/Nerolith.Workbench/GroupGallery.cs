/*
 * Builds a scene with one hand-made level and wears its elements down to chosen stages. OnStart
 * loads the data from Level, generates the items, adds the commander and starts Wear. Blocks
 * drives both halves: Level places each entry by its index, and Wear finds the same cells again
 * through Corner and hits them until the entry's count is reached. A press in OnFrame goes to the
 * slot under the pointer, even while Wear still runs.
 */
using Nerolith.Match3;

namespace Nerolith.Workbench;

/// <summary>A real board with every multi-cell element at every stage. A tap hits a cell.</summary>
internal sealed class GroupGallery : Component
{
    /// <summary>
    /// Thirty-five blocks of two by two cells fill rows 0 to 13; the ice and the drills share rows
    /// 14 to 17.
    /// </summary>
    private const int Rows = 18;
    private const int Columns = 10;

    /// <summary>Five blocks to a row, each with the hits that it has taken.</summary>
    private static readonly (int Id, int Hits)[] Blocks =
    [
        .. Worn(StateId.BirdHouse, 0, 1, 2, 3, 4),
        .. Worn(StateId.Bush, 0, 1, 2, 3, 4),
        .. Worn(StateId.Safe, 0, 1, 2, 3, 4),
        .. Worn(StateId.CupBoard, 0, 1, 8),
        .. Worn(StateId.DynamiteBox, 0, 2),
        (StateId.PotionMixed, 0),
        (StateId.PotionRed, 0),
        (StateId.PotionBlue, 1),
        (StateId.PotionGreen, 2),
        (StateId.PotionYellow, 3),
        .. Worn(StateId.LightBulbs, 0, 1, 3, 5),
        (StateId.Shelf, 1),
    ];

    [Scene("Groups")]
    private static Node Build() =>
        Group(
            "Groups",
            MainCamera(11.1f),
            Picture("ui/backdrop").Scaled(1.2f).OnLayer(SortingLayer.Background),
            BoardRig.Build().Set(board => board.offset = new(0, -Tile.Size / 2, 0)),
            Alone(new GroupGallery())
        );

    protected override void OnStart()
    {
        GameBoardRenderer.Current!.LoadMapWithData(Level());
        GameInit.GenerateItem();
        // The commander is not in Level's data: it is created here at place 34, after the
        // curtains, and closed at once.
        var gate = ConfigAssetData.Match3GridItemConfig.GetStateById(StateId.Commander)!;
        ((CommanderElementLogic)Match3Logic.CreateOtherElementVisualGroup(Block(StateId.Commander, 34), gate)).Close();
        // Each set of bulbs is turned once more than the one before it: the first stays, the
        // second moves one index on.
        foreach (var (step, bulbs) in Match3Logic.elementVisuals.OfType<LightBulbsElementLogic>().Index())
            for (var turn = 0; turn < step; turn++)
                bulbs.NextIndex();
        StartRoutine(Wear());
    }

    protected override void OnFrame()
    {
        if (Input.Pressed && BoardPointer.SlotAt(Input.Pointer) is { } slot)
            Match3Logic.ForceNextState(slot);
    }

    // Hits within one frame would merge.
    private static IEnumerator<Wait> Wear()
    {
        // The highest count sets the number of rounds, here 8 for a cupboard. A block of 3 hits is
        // struck in rounds 0, 1 and 2 and then left alone.
        for (var round = 0; round < Blocks.Max(block => block.Hits); round++)
        {
            foreach (var (place, block) in Blocks.Index())
                if (round < block.Hits)
                    Match3Logic.GetSlot(Corner(place)).ForceNextState();
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// Blocks fills places 0 to 29 and the curtains follow at 30, so a new entry in Blocks must
    /// move them and the commander too.
    /// </summary>
    private static BoardData Level() =>
        new()
        {
            Row = Rows,
            Column = Columns,
            slots =
            [
                .. Enumerable
                    .Range(0, Rows * Columns)
                    .Select(cell => new SlotData { id = SlotId.Cell, position = GridIndex.GetPosition(cell, Columns) }),
            ],
            groupElementDatas =
            [
                .. Blocks.Select((block, place) => Block(block.Id, place)),
                Run(StateId.IceLeftToRight, new(14, 0), GridPosition.Right, 4),
                Run(StateId.IceRightToLeft, new(15, 3), GridPosition.Left, 3),
                Run(StateId.IceTopToDown, new(14, 4), GridPosition.Down, 3),
                Run(StateId.IceDownToTop, new(17, 5), GridPosition.Up, 4),
                Run(StateId.DrillRed, new(15, 7), GridPosition.Up, 2),
                Run(StateId.DrillBlue, new(14, 9), GridPosition.Down, 2),
                Run(StateId.DrillGreen, new(17, 0), GridPosition.Right, 3),
                Run(StateId.DrillYellow, new(17, 9), GridPosition.Left, 2),
                Run(StateId.DrillPurple, new(16, 6), GridPosition.Right, 2),
            ],
            otherElementDatas =
            [
                Block(StateId.CurtainRed, 30),
                Block(StateId.CurtainBlue, 31),
                Block(StateId.CurtainGreen, 32),
                Block(StateId.CurtainYellow, 33),
            ],
        };

    private static IEnumerable<(int, int)> Worn(int id, params int[] hits) => hits.Select(count => (id, count));

    /// <summary>
    /// Counts in blocks, then doubles into cells: place 7 is block row 1, column 2, so its corner
    /// is row 2, column 4.
    /// </summary>
    private static GridPosition Corner(int place) => GridIndex.GetPosition(place, Columns / 2) * 2;

    private static GroupElementData Block(int id, int place) =>
        new()
        {
            id = id,
            positions = [.. Enumerable.Range(0, 4).Select(cell => Corner(place) + GridIndex.GetPosition(cell, 2))],
        };

    private static GroupElementData Run(int id, GridPosition start, GridPosition step, int cells) =>
        new() { id = id, positions = [.. Enumerable.Range(0, cells).Select(cell => start + step * cell)] };
}
