namespace Nerolith.Legacy;

/// <summary>
/// Honey over one cell: it does not lock the cell, but its piece can neither swap nor merge. Any single hit clears it,
/// and a match that its piece then completes is found at once.
/// </summary>
public sealed class Honey : Element
{
    public Node? effect;

    /// <summary>Carries the honey drawer, made with the first honey of a board.</summary>
    public Node? controller;

    private bool isRemoved;

    public override bool Single => true;

    public override bool IsLocked => false;

    public override bool CanMerge => false;

    public override bool InGoal => true;

    public override bool Finished => isRemoved;

    public override void SetData(int value)
    {
        LayerOutline.Ensure(HoneyDrawBorder.instance, controller);
        LayerOutline.Honey?.RemoveBorderWithPosition(position);
        LayerOutline.Honey?.SetGenerate();
    }

    public override void Show() => isRemoved = false;

    public override void OnForceClear() { }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (isRemoved || BoardManager.instance is not { } board)
            return;
        isRemoved = true;
        Cells.Effect(effect, Cells.At(position), 1.5f, 2);
        Cells.GoalUnit(conditionId);
        var slot = board.Slots[position];
        slot.ClearUpperLayer();
        GiveBack();
        LayerOutline.Honey?.RemoveBorderWithPosition(position);
        LayerOutline.Honey?.SetGenerate();
        if (slot.HasItem && slot.Item is { moving: false, Special: false, CanMerge: true } piece)
        {
            var found = board.DetectSingle(position);
            if (found.Count > 0)
            {
                board.detectorUpdate.ResetTimeWhenDetected(piece.id, found);
                board.detectorUpdate.AddDetected(piece.id, position, found);
            }
        }
    }

    public override void OnRemove()
    {
        GiveBack();
        if (
            BoardManager.instance is { } board
            && position < board.Slots.Length
            && board.Slots[position].UpperLayer == this
        )
            board.Slots[position].ClearUpperLayer();
        LayerOutline.Honey?.GenerateBorder();
    }

    public override void InitPool() => Cells.TopUp(effect, 256);
}
