namespace Nerolith.Legacy;

/// <summary>Places a piece on a cell that is not locked, in place of the one there.</summary>
public sealed class DrawItem : ElementDraw
{
    public override void OnDown(Slot slot, Node? template)
    {
        if (!Owns(template) || slot.Locked)
            return;
        // A fish or a frog refuses to be removed; the editor takes it away all the same.
        Board.ClearItem(slot.position);
        if (template!.Find<MatchItem>() is null)
            return;
        var piece = Take<MatchItem>(template, slot);
        piece.position = slot.position;
        Board.items[slot.position].SetItem(piece);
        piece.Node.SetActive(true);
        Dress(piece);
        slot.SetItem(piece);
    }
}
