/*
 * Places one pooled element on the pressed cell, as a blocker or as a layer. The editor offers a
 * press in painting mode to all its tools, and Owns lets through only templates listed for this
 * one. Drags and releases are ignored.
 */
namespace Nerolith.Legacy;

/// <summary>Places a one-cell blocker on a cell that is not locked, taking away its piece.</summary>
public sealed class DrawSingleBlocker : ElementDraw
{
    public override void OnDown(Slot slot, Node? template)
    {
        if (!Owns(template) || slot.Locked)
            return;
        Board.ClearItem(slot.position);
        if (slot.HasBlocker)
            return;
        var blocker = Take<Blocker>(template!, slot);
        slot.SetBlocker(blocker);
        blocker.position = slot.position;
        blocker.Node.SetActive(true);
        // Comes last, so that SetData and Show run on an active blocker that already has its cell.
        Dress(blocker);
    }
}

/// <summary>Places a one-cell layer under or over the cell's piece, which stays.</summary>
public abstract class DrawSingleLayer : ElementDraw
{
    /// <summary>
    /// Must test the same layer that Set fills, or a press could overwrite an existing element.
    /// </summary>
    protected abstract bool Has(Slot slot);

    protected abstract void Set(Slot slot, Element layer);

    public override void OnDown(Slot slot, Node? template)
    {
        // An occupied layer is kept, not replaced; a locked cell is accepted, unlike for blockers.
        if (!Owns(template) || Has(slot))
            return;
        var layer = Take<Element>(template!, slot);
        Set(slot, layer);
        layer.position = slot.position;
        layer.Node.SetActive(true);
        Dress(layer);
    }
}

public sealed class DrawSingleBottomLayer : DrawSingleLayer
{
    protected override bool Has(Slot slot) => slot.HasBottomLayer;

    protected override void Set(Slot slot, Element layer) => slot.SetBottomLayer(layer);
}

public sealed class DrawSingleUpperLayer : DrawSingleLayer
{
    protected override bool Has(Slot slot) => slot.HasUpperLayer;

    protected override void Set(Slot slot, Element layer) => slot.SetUpperLayer(layer);
}
