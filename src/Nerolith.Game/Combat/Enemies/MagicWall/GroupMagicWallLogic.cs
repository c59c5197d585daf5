namespace Nerolith.Match3;

/// <summary>A cell of a magic wall.</summary>
public sealed class CombatElementMagicWall : CellwiseEnemyCell<GroupMagicWallLogic>;

/// <summary>A wall whose cells each take five hits of any strength. A spent cell still blocks, until all are spent.</summary>
public sealed class GroupMagicWallLogic : EnemyGroup<MagicWallGraphic>, ICellwiseGroup
{
    public const int maxStack = 5;

    /// <summary>The hits that each cell can still take.</summary>
    private Dictionary<GridPosition, int> wallExecuted = [];

    protected override bool ReadsHealth => false;

    protected override int StartingHealth => maxStack * data.positions.Count;

    public override void Spawn()
    {
        wallExecuted = data.positions.ToDictionary(cell => cell, _ => maxStack);
        base.Spawn();
    }

    public int HitsLeft(GridPosition cell) => wallExecuted.GetValueOrDefault(cell);

    public bool IsSolid(GridPosition cell) => true;

    public bool IsExposed(GridPosition cell) => HitsLeft(cell) > 0;

    public void ExecuteDamage(int dmg, GridPosition cell)
    {
        if (!IsExposed(cell))
            return;
        wallExecuted[cell]--;
        graphic?.ShowStack(data.positions.IndexOf(cell), wallExecuted[cell]);
        TakeDamage(1);
    }

    /// <summary>A blow at the wall as a whole wears its first cell that is not spent.</summary>
    public override void ExecuteDamage(int dmg)
    {
        if (CanDealDmg && !GroupFinished)
            ExecuteDamage(dmg, Cells.First(IsExposed));
    }
}
