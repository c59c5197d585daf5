using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

// Where a group stands.
public abstract partial class EnemyGroup
{
    /// <summary>Its cells now, at first those of its record. They stay listed after it has broken.</summary>
    public IReadOnlyList<GridPosition> Cells { get; private set; } = [];

    /// <summary>The middle of the rectangle round its cells, in the world.</summary>
    public Vector3 Centre => (CombatPositionOf(TopLeft) + CombatPositionOf(BottomRight)) / 2;

    /// <summary>That rectangle's width and height, in cells.</summary>
    public Vector2 Footprint =>
        new(BottomRight.ColumnIndex - TopLeft.ColumnIndex + 1, BottomRight.RowIndex - TopLeft.RowIndex + 1);

    public GridPosition TopLeft => new(Cells.Min(cell => cell.RowIndex), Cells.Min(cell => cell.ColumnIndex));

    public GridPosition BottomRight => new(Cells.Max(cell => cell.RowIndex), Cells.Max(cell => cell.ColumnIndex));

    public override bool InGroup(int rowIndex, int columnIndex) => Cells.Contains(new(rowIndex, columnIndex));

    /// <summary>Leaves its cells for others, replacing what those hold. Moving the visual is up to the caller.</summary>
    protected void Occupy(IEnumerable<GridPosition> cells)
    {
        ReleaseCells();
        Cells = [.. cells];
        var template = ConfigAssetData.ChallengeCombatConfigCollection.GetStateById(data.id)!;
        foreach (var cell in Cells)
            PlaceCombatState(template, GetCombatSlot(cell), health);
        LinkCells();
        Visual?.SetLayer(CombatIndexOf(Cells[^1]));
    }

    /// <summary>Empties those of its cells that no other enemy has taken since.</summary>
    protected void ReleaseCells()
    {
        foreach (var slot in Cells.Select(GetCombatSlot))
            if (slot.GetState?.GetGroup == this)
                slot.RecycleState();
    }

    private void LinkCells()
    {
        foreach (var cell in Cells)
            GetCombatSlot(cell).GetState?.SetupData(this);
    }
}
