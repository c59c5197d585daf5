/*
 * Clears a row or column around a cell, with the direction taken from the type of the executor.
 * The line is announced and held first, then hit step by step, and ReleaseLine undoes the holds
 * before it asks for a refill.
 */
namespace Nerolith.Match3;

// The carried rocket's line cleared by a timeline, in place of an executor.
public sealed partial class PropellerRocket
{
    private const float Step = 0.075f;

    /// <summary>Hits a cell, then outwards from it. A column gets no new items meanwhile.</summary>
    public void ExecuteWithPosition(int pos)
    {
        var isVertical = logicExecute is ExecuteVerticalNoBreakLogic;
        var (from, (row, column)) = (Match3Logic.GetSlotByIndex(pos), GridIndex.GetPosition(pos));
        var (along, wait) = isVertical
            ? (GridPosition.Up, Timetable.Wait(row, Match3Logic.GetRow, Step))
            : (GridPosition.Left, Timetable.Wait(column, Match3Logic.GetColumns, Step));
        var line = Timetable.Outwards(pos, along, along * -1).ToList();
        BlastHits.Announce(line.ConvertAll(entry => entry.Cell), pos, wait);
        if (isVertical)
            ManagerFill.LockColumn(column, true);
        else
            Match3Logic.AddWaitPosition(pos, wait);

        // The cell itself is hit at 0, its neighbours at 0.075 seconds and a cell three away at
        // 0.225.
        var timeline = SequenseActionManager.Spawn().Join(0, () => BlastHits.Hit(pos, from));
        foreach (var (cell, distance) in line)
            timeline.Join(distance * Step, () => Timetable.HitOrQueue(cell, from));
        SequenseActionManager.AddSequence(timeline.OnComplete(() => ReleaseLine(from, isVertical)));
    }

    /// <summary>
    /// Locks go before the refill, so that it finds the line free. A column needs only its lock and
    /// the starting cell released, while a row frees the movement of each of its cells.
    /// </summary>
    private static void ReleaseLine(GridSlot from, bool isVertical)
    {
        from.LockMove = false;
        if (isVertical)
            ManagerFill.LockColumn(GridIndex.GetColumn(from.position), false);
        else
            foreach (var cell in BlastHits.Row(from.position))
                Match3Logic.GetSlotByIndex(cell).LockMove = false;
        Match3Logic.Fill();
    }
}
