namespace Nerolith.Match3;

/// <summary>What a flight homes on: an enemy, a layer of a board cell, or just a node.</summary>
public sealed class FlightTarget
{
    private readonly SlotFollowUpdate layer;
    private readonly ItemRef? followed;
    private Node place;

    public FlightTarget(Node place) => this.place = place;

    public FlightTarget(CombatSlot enemy)
        : this(enemy.Node) => Enemy = enemy;

    public FlightTarget(GridSlot cell, SlotFollowUpdate layer)
        : this(cell.Node)
    {
        (Cell, this.layer) = (cell, layer);
        if (layer is SlotFollowUpdate.Item && cell.HasItem)
            followed = new ItemRef(cell.item);
    }

    public GridSlot? Cell { get; private set; }
    public CombatSlot? Enemy { get; }

    public Vector3 Position => (followed?.Item?.Node ?? place).Position;

    /// <summary>What was aimed at has gone, or can take no more hits.</summary>
    public bool IsLost =>
        Cell is null
            ? Enemy is { CanDealDmg: false }
            : layer switch
            {
                SlotFollowUpdate.UpperState => Cell.upperState is not { CanNextState: true },
                SlotFollowUpdate.State => Cell.state is not { CanNextState: true },
                SlotFollowUpdate.LowerState => Cell.lowerState is not { CanNextState: true },
                _ => followed is { Item: null or { isExecuted: true } },
            };

    /// <summary>An enemy if one can be damaged, else a board cell; null if nothing can take a hit.</summary>
    public static FlightTarget? Choose() => (Match3Logic.InCombat ? ChooseEnemy() : null) ?? ChooseCell();

    /// <summary>The target that takes over from this one. A flight never turns from the board to the enemies.</summary>
    public FlightTarget? ChooseNext()
    {
        var next = (Enemy is null ? null : ChooseEnemy()) ?? ChooseCell();
        if (next is not null)
            Release();
        return next;
    }

    /// <summary>Moves on to the cell into which a followed item has fallen.</summary>
    public void KeepUp()
    {
        if (followed?.Item is { position: >= 0 } item && item.position < Match3Logic.gridSlots.Length)
            (Cell, place) = (item.Slot, item.Slot.Node);
    }

    /// <summary>Lets other flights choose the cell.</summary>
    public void Release()
    {
        if (Cell is not null)
            Match3Logic.RemoveTarget(Cell.position);
    }

    private static FlightTarget? ChooseEnemy() =>
        Match3Logic.FindTargetPropellerCombat() is { } enemy ? new(enemy) : null;

    private static FlightTarget? ChooseCell() =>
        Match3Logic.FindTargetPropeller(out var layer) is { } cell ? new(cell, layer) : null;
}
