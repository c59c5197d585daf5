namespace Nerolith.Playtest;

/// <summary>Finds matches the slow, obvious way, with none of the game's detection code.</summary>
public static class BruteForce
{
    private static readonly GridPosition[][] Forms =
    [
        [new(0, 0), new(0, 1), new(0, 2)],
        [new(0, 0), new(1, 0), new(2, 0)],
        [new(0, 0), new(0, 1), new(1, 0), new(1, 1)],
    ];

    /// <summary>The cells of the live board that lie in a line of three or a square, in ascending order.</summary>
    public static int[] MatchedCells() =>
        [
            .. (
                from origin in Match3Logic.gridSlots
                from form in Forms
                let cells = Array.ConvertAll(
                    form,
                    offset => GridIndex.Step(origin.position, offset, Match3Logic.GetRow, Match3Logic.GetColumns)
                )
                where
                    cells.All(cell =>
                        cell >= 0
                        && Match3Logic.gridSlots[cell] is { CanMerge: true } slot
                        && slot.ItemId == origin.ItemId
                    )
                from cell in cells
                select cell
            )
                .Distinct()
                .Order(),
        ];
}
