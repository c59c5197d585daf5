namespace Nerolith.Match3;

// A rocket's line cleared by a timeline, in place of flying heads.
public abstract partial class RocketItem
{
    private bool IsVertical => Along.RowIndex != 0;

    /// <summary>Hits outwards from a cell, one ring at a time. A column gets no new items meanwhile.</summary>
    public void ExecuteWithPosition(int pos)
    {
        var (from, (row, column)) = (Match3Logic.GetSlotByIndex(pos), GridIndex.GetPosition(pos));
        var wait = IsVertical
            ? Timetable.Wait(row, Match3Logic.GetRow)
            : Timetable.Wait(column, Match3Logic.GetColumns);
        LockColumn(column, true);
        AnnounceLine(pos);
        BlastHits.Hit(pos, from);
        var timeline = SequenseActionManager.Spawn();
        var reach = 1;
        foreach (var (cell, distance) in Timetable.Outwards(pos, Along, Along * -1))
        {
            Match3Logic.AddWaitPosition(cell, wait);
            reach = distance;
            if (distance == 1)
                HitNeighbour(Match3Logic.GetSlotByIndex(cell), from);
            else
                timeline.Join((distance - 1) * Timetable.Step, () => Timetable.HitOrQueue(cell, from));
        }
        SequenseActionManager.AddSequence(timeline.Join(reach * Timetable.Step, () => Finish(column)));
    }

    // Rockets of the same kind on the line would only sweep it again, so they go off with this one.
    private void AnnounceLine(int pos)
    {
        var line = IsVertical ? BlastHits.Column(pos) : BlastHits.Row(pos);
        BlastHits.Announce(line, pos, wait: 0);
        foreach (var cell in line)
            if (
                Match3Logic.GetSlotByIndex(cell).item is RocketItem other
                && other != this
                && other.id == id
                && other.CanExecute()
            )
                other.ForceExecute();
    }

    private void HitNeighbour(GridSlot neighbour, GridSlot from)
    {
        if (IsVertical && neighbour.item is { IsSpecialItem: true } special)
            ManagerSolveSpecial.instance.Execute(special);
        else
            Timetable.HitOrQueue(neighbour.position, from);
    }

    private void Finish(int column)
    {
        LockColumn(column, false);
        Match3Logic.Fill();
    }

    private void LockColumn(int column, bool locked)
    {
        if (IsVertical)
            ManagerFill.LockColumn(column, locked);
    }
}
