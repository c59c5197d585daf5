namespace Nerolith.Match3;

/// <summary>The cells that thrown pieces are on their way to. All throwers share them, so that no piece lands on another.</summary>
public static class Landings
{
    private static readonly HashSet<int> reserved = [];

    public static bool CanSelect(GridSlot slot) => !reserved.Contains(slot.position);

    /// <summary>Reserves a cell, and holds it still.</summary>
    public static void AddSlot(GridSlot slot)
    {
        reserved.Add(slot.position);
        slot.LockMove = true;
    }

    public static void RemoveSlot(GridSlot slot)
    {
        reserved.Remove(slot.position);
        slot.LockMove = false;
    }

    /// <summary>Reserves, at random, a cell that holds a plain piece or has room for an item; null if there is none.</summary>
    /// <param name="exceptId">A piece that is not to be replaced.</param>
    public static GridSlot? Reserve(int? exceptId = null)
    {
        var candidates = Array.FindAll(
            Match3Logic.gridSlots,
            slot => CanSelect(slot) && IsFree(slot) && slot.ItemId != exceptId
        );
        if (candidates.Length == 0)
            return null;
        var target = candidates[Rng.Level.Range(0, 1000) % candidates.Length];
        AddSlot(target);
        return target;
    }

    /// <summary>Puts a piece into its reserved cell, in place of the item there, which counts towards nothing.</summary>
    public static void Land(GridItem template, GridSlot target)
    {
        RemoveSlot(target);
        // A blast may have unlocked the cell and let a goal piece in. The level needs both, so the newcomer counts at once.
        if (HoldsGoalPiece(target))
        {
            Match3Logic.AddCondition(template.IdCondition, 1);
            return;
        }
        var item = PoolManager.SpawnItem<GridItem>(template);
        Match3Logic.ChangeItemNotShow(target, item);
        item.combatExecutedFlag = false;
        item.ForceShow();
    }

    public static bool HoldsGoalPiece(GridSlot slot) => slot.item is ElementItem or ElementDiamond;

    internal static void Clear() => reserved.Clear();

    private static bool IsFree(GridSlot slot) =>
        !slot.IsLocked && (slot.CanSetItem || ConfigAssetData.Match3GridItemConfig.IsDefaultItem(slot.ItemId));
}
