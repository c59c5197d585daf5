namespace Nerolith.Match3;

// From a cleared shape to the special that it leaves behind.
public static partial class Match3Logic
{
    public static readonly List<SpecialData> specialToCreate = [];

    /// <summary>Chooses a shape's special, holds its cells and sends their items towards its root.</summary>
    public static ItemSpecialType? GetSpecial(SpecialForJob shape)
    {
        var reward = shape.Reward;
        if (!HasRoot(shape))
            return reward;
        var merged = PoolingData.List<int>();
        shape.CollectMergedCells(merged, GetColumns);
        HoldMatchedCell(shape.root, reward, mergeInto: null);
        foreach (var cell in merged)
            HoldMatchedCell(cell, reward, mergeInto: shape.root);
        return reward;
    }

    /// <summary>Holds a cell for as long as its shape takes to clear; if a special is made, its item may join it.</summary>
    public static void HoldMatchedCell(int cell, ItemSpecialType? reward, int? mergeInto)
    {
        var timing = ConfigAssetData.Match3TimerConfig;
        AddWaitPosition(cell, reward is null ? timing.timeRemoveItemAutoDetect : timing.timeCreateSpecial);
        if (reward is not null && mergeInto is { } root && gridSlots[cell] is { IsMovable: true } slot)
            slot.item.SetTargetMove(gridSlots[root].Node);
    }

    /// <summary>Queues a special for a cell, in the colour of the item that stands there.</summary>
    public static SpecialData CreateSpecialData(ItemSpecialType type, GridSlot slot)
    {
        var special = new SpecialData(slot.position, type) { id = slot.ItemId };
        specialToCreate.Add(special);
        return special;
    }

    /// <summary>Lists the cells that merge into a special. In combat their items leave the shooting to the special.</summary>
    public static void PushPositionToSpecial(SpecialForJob shape, SpecialData special)
    {
        shape.CollectMergedCells(special.positions, GetColumns);
        if (!HasRoot(shape) || shape.Reward is null || !InCombat)
            return;
        foreach (var cell in special.positions)
            if (gridSlots[cell] is { IsMovable: true } slot)
                slot.item.combatExecutedFlag = true;
    }

    /// <summary>Makes every special that is waiting.</summary>
    public static void CreateSpecial()
    {
        // A report can clear further cells and so come back here.
        while (specialToCreate is [var special, ..])
        {
            specialToCreate.RemoveAt(0);
            ChangeItem(gridSlots[special.position], special.template);
            AudioManager.PlayEffectWithBuffer(special.clip);
            ReportCleared(special.id, special.positions.Count, special.position);
        }
    }

    private static bool HasRoot(SpecialForJob shape) => shape.root >= 0;
}
