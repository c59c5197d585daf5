using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

// What swaps, the refill, the detectors and the boosters ask of a cell.
public partial class GridSlot
{
    [MemberNotNullWhen(true, nameof(item))]
    public bool HasItem => item is not null;

    /// <summary>The id of the item, or <see cref="Match3.ItemId.None"/>.</summary>
    public int ItemId => item?.id ?? Match3.ItemId.None;

    public int LowerStateId => lower?.Id ?? StateId.None;
    public int CenterStateId => centre?.Id ?? StateId.None;
    public int UpperStateId => upper?.Id ?? StateId.None;

    public bool HasAnyState => lower is not null || centre is not null || upper is not null;

    /// <summary>True for a spawner's cell alone, which no item enters or passes.</summary>
    public virtual bool SlotEmpty => false;

    public bool IsLocked =>
        centre is { IsLocked: true }
        || item is { IsLocked: true }
        || condition is { IsLocked: true }
        || lower is { IsLocked: true }
        || upper is { IsLocked: true };

    [MemberNotNullWhen(true, nameof(item))]
    public bool IsMovable => HasItem && !IsLocked;

    public virtual bool CanContainItem =>
        centre is not { CanContainItem: false }
        && lower is not { CanContainItem: false }
        && upper is not { CanContainItem: false };

    public bool CanSetItem => canSetState && !HasItem && CanContainItem;

    [MemberNotNullWhen(true, nameof(item))]
    public bool CanMerge => item is { CanMerge: true } && StateCanMerge;

    public bool StateCanMerge =>
        centre is not { CanMerge: false }
        && lower is not { CanMerge: false }
        && upper is not { CanMerge: false }
        && condition is not { CanMerge: false };

    /// <summary>A hole: items fall through it and never rest in it.</summary>
    public bool ItemMoveBreak => !canSetState;

    [MemberNotNullWhen(true, nameof(item))]
    public bool Moving => item is { moving: true };

    /// <summary>The cell takes hits. A condition decides that alone, whatever the item says.</summary>
    public bool CanNextState => condition?.CanNextState ?? item?.CanNextState ?? true;

    public bool CanSolve => condition?.CanSolve ?? true;

    public bool CanSwap => condition?.CanSwap ?? true;
}
