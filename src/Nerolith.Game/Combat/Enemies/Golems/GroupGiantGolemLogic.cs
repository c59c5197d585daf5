/*
 * Drives a multi-cell golem by one action per move. ExecuteMove walks it down while there is a row
 * below, and otherwise starts its push, which a golem does only once. Breaking it hands its kind,
 * centre and remaining healths to GolemSplit.
 */
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A golem. It walks down a row each move, pushes rubble into the board from the last, and splits when broken.</summary>
public sealed class GroupGiantGolemLogic : EnemyGroup<GiantGolemGraphic>
{
    private const float WindUpSeconds = 0.25f;
    private const float RowSeconds = 0.05f;

    private bool pushElement;

    /// <summary>
    /// Read from the configuration by id, so it still works once the cells have been emptied.
    /// </summary>
    private CombatElementGiantGolem Kind =>
        (CombatElementGiantGolem)ConfigAssetData.ChallengeCombatConfigCollection.GetStateById(data.id)!;

    public override string? FindFault(CombatGroupData record) =>
        base.FindFault(record)
        ?? (
            !CellBlock.Round(record.positions).SequenceEqual(record.positions) ? "is no rectangle listed row by row"
            : record.otherHealth.Exists(health => health <= 0) ? "splits into golems without health"
            : null
        );

    public override void Spawn()
    {
        base.Spawn();
        ActEachMove(ExecuteMove);
    }

    protected override void Break()
    {
        // Must come first: it frees the golem's own cells, so that the children can land there.
        base.Break();
        GolemSplit.Throw(Kind, Centre, data.otherHealth);
    }

    private void ExecuteMove()
    {
        if (graphic is not { pauseMoving: false })
            return;
        if (BottomRight.RowIndex < RowsCombat - 1)
            Walk();
        else if (!pushElement)
            PushElementToBoard();
    }

    private void Walk()
    {
        List<GridPosition> ahead = [.. Cells.Select(cell => cell + GridPosition.Down)];
        // Its own cells do not block it: two rows high on rows 3 and 4, it needs only row 5 free.
        // If blocked, it tries again next move.
        if (!CellBlock.IsFree(ahead.Except(Cells)))
            return;
        Occupy(ahead);
        graphic?.MoveStart(Centre, BottomRight.RowIndex);
    }

    private void PushElementToBoard()
    {
        pushElement = true;
        graphic?.PushElement();
        // Row 0 is covered after 0.3 seconds, and each further row 0.05 seconds later.
        var push = new Sequence().AppendPause(WindUpSeconds);
        foreach (var row in Enumerable.Range(0, GetRow))
            push.AppendPause(RowSeconds).AppendCall(() => CoverRow(row));
        GiantGolemController.Run(push);
    }

    private void CoverRow(int row) =>
        GiantGolemController.CoverRow(row, TopLeft.ColumnIndex, (int)Footprint.X, Kind.elementState);
}
