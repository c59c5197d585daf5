namespace Nerolith.Match3;

/// <summary>Clears a colour: that of the piece with which it was swapped, or else the commonest.</summary>
public sealed class LightballItem : BasicSpecialItem
{
    public LightBallRun lightBallLogic = null!;

    private int idItemTarget = ItemId.None;

    public override bool CanExecuteSpecial =>
        Array.Exists(Match3Logic.gridSlots, cell => cell.CanMerge && CanCombineWithId(cell.ItemId));

    public override void Show()
    {
        base.Show();
        idItemTarget = ItemId.None;
    }

    public override bool CanCombineWithId(int idCheck) => ConfigAssetData.Match3GridItemConfig.IsDefaultItem(idCheck);

    public override void SetTargetItemCombine(GridSlot slotTargetToCombine)
    {
        if (slotTargetToCombine.HasItem)
            idItemTarget = slotTargetToCombine.ItemId;
    }

    protected override void Fire(GridSlot cell, Action? onComplete) =>
        PoolManager.SpawnAt(lightBallLogic, cell.Node.Position).PlayLogic(cell, onComplete, idItemTarget);
}

/// <summary>A light ball with another special: its logic turns the commonest colour into that special.</summary>
public sealed class LightBallCombination : SpecialItem
{
    public LightBallRun logicSpecial = null!;

    protected override void Fire(GridSlot cell, Action? onComplete) =>
        PoolManager.SpawnAt(logicSpecial, cell.Node.Position).PlayLogic(cell, onComplete);
}
