namespace Nerolith.Match3;

/// <summary>A pumpkin only stands in the way, and no crystal protects it.</summary>
public abstract class PumpkinGroup : EnemyGroup<PumpkinGraphic>
{
    public override bool HasLockedDamage => false;
}

/// <summary>The great pumpkin that a scarecrow grows.</summary>
public sealed class GroupPumpkinLogic : PumpkinGroup
{
    public const int Rows = 3;
    public const int Columns = 2;

    /// <summary>The cells that one would take, row by row.</summary>
    public static List<GridPosition> PlotAt(CombatSlot topLeft) =>
        [.. CellBlock.At(GridIndex.GetPosition(topLeft.position, Match3Logic.ColumnsCombat), Rows, Columns)];
}

/// <summary>A cell of a great pumpkin.</summary>
public sealed class CombatElementPumpkin : EnemyCell<GroupPumpkinLogic>;

/// <summary>One of the small pumpkins that a fallen scarecrow leaves: a cell wide and two high.</summary>
public sealed class GroupPumpkinSmallLogic : PumpkinGroup;

/// <summary>A cell of a small pumpkin.</summary>
public sealed class CombatElementPumpKinSingle : EnemyCell<GroupPumpkinSmallLogic>;
