namespace Nerolith.Legacy;

/// <summary>
/// Grass under a cell's piece: a match made on this very cell or a special's hit clears a layer of it; a match beside
/// it does not. Its regions are outlined by the grass drawer.
/// </summary>
public sealed class Glass : Element
{
    public Node? effect;
    public int maxStack = 1;
    public int currentStack = 1;

    /// <summary>Carries the grass drawer, made with the first grass of a board.</summary>
    public Node? controller;

    private bool isRemoved;

    public override bool IsLocked => false;

    public override bool CanMerge => true;

    public override bool InGoal => true;

    public override bool Finished => isRemoved;

    public override int GetData => currentStack;

    public override void SetData(int value)
    {
        LayerOutline.Ensure(GrassDrawBorder.instance, controller);
        currentStack = value <= 0 ? 1 : Math.Min(value, maxStack);
        LayerOutline.Grass?.RemoveBorderWithPosition(position);
        LayerOutline.Grass?.SetGenerate();
    }

    public override void Show() => isRemoved = false;

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (hitType == HitType.PowerUp || (sourceElement is not null && positionHit == sourceElement.position))
            ReduceStack();
    }

    public override void OnForceClear() => ReduceStack();

    private void ReduceStack()
    {
        var before = currentStack;
        if (before <= 0)
            return;
        currentStack = before - 1;
        if (before == 1)
        {
            Cells.Effect(effect, Cells.At(position), 2, 2);
            isRemoved = true;
            Cells.GoalUnit(conditionId);
            BoardManager.instance?.Slots[position].ClearBottomLayer();
            GiveBack();
        }
        LayerOutline.Grass?.RemoveBorderWithPosition(position);
        LayerOutline.Grass?.SetGenerate();
    }

    public override void OnRemove()
    {
        GiveBack();
        if (
            BoardManager.instance is { } board
            && position < board.Slots.Length
            && board.Slots[position].BottomLayer == this
        )
            board.Slots[position].ClearBottomLayer();
        LayerOutline.Grass?.GenerateBorder();
    }

    public override void InitPool() => Cells.TopUp(effect, 256);
}
