namespace Nerolith.Legacy;

/// <summary>
/// Honey over one cell: it does not lock the cell, but its piece can neither swap nor merge. Any single hit clears it,
/// and a match that its piece then completes is found at once.
/// </summary>
public sealed class Honey : OutlinedLayer
{
    public override bool Single => true;

    public override bool CanMerge => false;

    protected override LayerDrawBorder? Drawer => LayerOutline.Honey;

    protected override bool Holds(Slot slot) => slot.UpperLayer == this;

    protected override void Release(Slot slot) => slot.ClearUpperLayer();

    /// <summary>Places the outline; the value is not kept.</summary>
    public override void SetData(int value) => Outline();

    public override void OnForceClear() { }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (isRemoved || BoardManager.instance is not { } board)
            return;
        Clear(board, 1.5f, 2);
        Outline();
        var slot = board.Slots[position];
        if (slot.HasItem && slot.Item is { moving: false, Special: false, CanMerge: true } piece)
        {
            var found = board.DetectSingle(position);
            if (found.Count == 0)
                return;
            board.detectorUpdate.ResetTimeWhenDetected(piece.id, found);
            board.detectorUpdate.AddDetected(piece.id, position, found);
        }
    }
}
