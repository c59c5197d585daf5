/*
 * Counts down through ExecuteListener, which the shared queue, Execute and a forced clear all
 * reach. At zero, BreakLogic works out the path, shows the bore, and schedules one ForceClear for
 * each cell ahead. The drill's own cells stay locked until that sequence completes.
 */
namespace Nerolith.Match3;

/// <summary>A drill counts its colour, and then bores through every cell from its tip to the edge of the board.</summary>
public sealed class DrillElementLogic(ElementDrill kind) : SolidGroupLogic<DrillGraphic>(kind), IColourCollector
{
    /// <summary>
    /// DrillGraphic times the bit's flight by these same two values: 0.2 seconds of wind-up, then
    /// 0.05 a cell, so the bit reaches each cell as it is cleared.
    /// </summary>
    public const float SecondsToFirstCell = 0.25f;
    public const float SecondsPerCell = 0.05f;

    public int count { get; private set; } = 20;

    public int idItemExecute { get; set; } = kind.idItemExecute;
    public GroupElementData Record => data;
    public override bool IsDone => count <= 0;

    /// <summary>From the base to the tip.</summary>
    public GridPosition GetDir => data.positions[1] - data.positions[0];

    public override void Spawn()
    {
        // Zero or less keeps the default of 20.
        if (data.groupValue > 0)
            count = data.groupValue;
        base.Spawn();
        graphic!.Show(GetDir, count);
        // Joins the queue last, because ExecuteListener ignores pieces while there is no graphic.
        DrillController.Queue.AddLogic(this);
    }

    public override void Reset()
    {
        base.Reset();
        DrillController.Queue.RemoveLogic(this);
    }

    public override void ForceHit(GridSlot slot) { }

    public override void Execute(Action? action = null) => ExecuteListener(1);

    public override void ForceClear() => ExecuteListener(count);

    public void Collect(int amount, int position) => ExecuteListener(amount);

    /// <summary>Counts the items of a removal event by itself, if it is its turn.</summary>
    public void AddItemNextState(object? sender, object? payload)
    {
        if (DrillController.Queue.IsCurrentPriority(this))
            CollectorQueue.Offer(this, payload);
    }

    private void ExecuteListener(int amount)
    {
        if (graphic is null)
            return;
        count -= amount;
        if (IsDone)
            BreakLogic(graphic);
        else
            graphic.UpdateValue(count);
    }

    private void BreakLogic(DrillGraphic drill)
    {
        var path = CellsAhead();
        var bore = SequenseActionManager.Spawn().OnComplete(() => HoldCells(false));
        foreach (var (index, slot) in path.Index())
            bore.Join(SecondsToFirstCell + index * SecondsPerCell, slot.ForceClear);
        drill.ShowBore(Slots[1].Node.Position, path.Count);
        Leave(wait: 0);
        HoldCells(true);
        SequenseActionManager.AddSequence(bore);
    }

    private List<GridSlot> CellsAhead()
    {
        List<GridSlot> path = [];
        var (rows, columns) = (Match3Logic.GetRow, Match3Logic.GetColumns);
        // With the base in row 5 and the tip in row 4, the path is rows 3, 2, 1 and 0, cleared
        // after 0.25, 0.3, 0.35 and 0.4 seconds.
        for (var cell = data.positions[1] + GetDir; cell.IsInside(rows, columns); cell += GetDir)
            path.Add(Match3Logic.GetSlot(cell));
        return path;
    }

    private void HoldCells(bool held)
    {
        foreach (var slot in Slots)
            slot.LockMove = held;
        FillGamePlayUpdate.instance.RequestSettle();
    }
}
