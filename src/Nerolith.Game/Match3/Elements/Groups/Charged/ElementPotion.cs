namespace Nerolith.Match3;

/// <summary>A cell of a rack of potion bottles.</summary>
public sealed class ElementPotion : GroupCell
{
    /// <summary>The colour of each bottle.</summary>
    public int[] potionIds = [];

    public override GroupElementLogic CreateElementLogic => new PotionBottlesElementLogic(this);

    public override bool PassConditionNextState(GridSlot slotChecked) => slotChecked.HasItem;
}

/// <summary>Each bottle counts as it breaks, and the rack goes with the last.</summary>
public sealed class PotionBottlesElementLogic(ElementPotion kind)
    : ChargedGroupLogic<PotionGroupGraphic>(kind, kind.potionIds)
{
    protected override void OnSpent() => CountGoal();

    protected override void FinishGroup() => ShatterAtNextStep();
}

/// <summary>The rack and its bottles.</summary>
public sealed class PotionGroupGraphic : ChargedGroupGraphic
{
    /// <summary>In the order of the colours.</summary>
    public ItemPotionVisual[] items = [];

    public int baseOrderLayer = 2;

    public override void Spend(int index)
    {
        items[index].Finish();
        items[index].Node.SetActive(false);
        foreach (var bottle in items)
            bottle.Execute();
    }

    protected override void Arrange(CellBounds bounds)
    {
        base.Arrange(bounds);
        foreach (var (index, bottle) in items.Index())
        {
            bottle.Node.SetActive(true);
            bottle.SetIndex(baseOrderLayer + index);
        }
    }
}
