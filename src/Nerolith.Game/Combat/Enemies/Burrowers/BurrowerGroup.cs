namespace Nerolith.Match3;

/// <summary>A square enemy that digs its way to a random free place after every move.</summary>
/// <param name="side">Its width and height in cells.</param>
public abstract class BurrowerGroup<TGraphic>(int side) : EnemyGroup<TGraphic>
    where TGraphic : BurrowerGraphic
{
    /// <summary>The cells from which to look for a place.</summary>
    protected abstract IEnumerable<GridPosition> Candidates { get; }

    protected virtual bool Jumps => true;

    public override string? FindFault(CombatGroupData record) =>
        base.FindFault(record) ?? (CellBlock.IsSquare(record.positions, side) ? null : $"is not {side} by {side}");

    public override void Spawn()
    {
        base.Spawn();
        ActEachMove(ExecuteMove);
    }

    /// <summary>The free place that a candidate stands for, or null. The enemy's own cells are not free.</summary>
    protected abstract IEnumerable<GridPosition>? PassCanMove(GridPosition candidate);

    private void ExecuteMove()
    {
        if (!Jumps || graphic is not { moving: false } || FindPlace() is not { } place)
            return;
        Occupy(place);
        graphic.MoveStart(Centre);
    }

    private IEnumerable<GridPosition>? FindPlace()
    {
        List<GridPosition> untried = [.. Candidates];
        while (untried.Count > 0)
        {
            var pick = Rng.Level.Range(0, 1000) % untried.Count;
            if (PassCanMove(untried[pick]) is { } place)
                return place;
            untried.RemoveAt(pick);
        }
        return null;
    }
}
