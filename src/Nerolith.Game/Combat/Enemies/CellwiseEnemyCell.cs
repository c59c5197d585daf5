namespace Nerolith.Match3;

/// <summary>A group whose cells differ: each may take a hit, block it or let it pass.</summary>
public interface ICellwiseGroup
{
    /// <summary>Whether a projectile stops at this cell.</summary>
    bool IsSolid(GridPosition cell);

    /// <summary>Whether this cell can be hurt, crystals aside.</summary>
    bool IsExposed(GridPosition cell);

    /// <summary>A hit on any of its cells while no crystal protects it. Blasts also hit those that are not exposed.</summary>
    void ExecuteDamage(int dmg, GridPosition cell);
}

/// <summary>One cell of an <see cref="ICellwiseGroup"/>.</summary>
public abstract class CellwiseEnemyCell<TGroup> : EnemyCell<TGroup>
    where TGroup : EnemyGroup, ICellwiseGroup, new()
{
    public override bool SingleBreakDamage => data?.IsSolid(Cell) ?? true;

    public override bool CanDealDmg => data is { CanDealDmg: true } && data.IsExposed(Cell);

    private GridPosition Cell => GridIndex.GetPosition(position, Match3Logic.ColumnsCombat);

    public override void ExecuteDamage(int dmg)
    {
        if (SingleBreakDamage)
            SpawnHit();
        if (data is { CanDealDmg: true })
            data.ExecuteDamage(dmg, Cell);
    }
}
