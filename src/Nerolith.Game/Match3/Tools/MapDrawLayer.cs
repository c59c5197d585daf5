namespace Nerolith.Match3;

/// <summary>Puts a new state into one layer of the pressed cell, in place of the one there.</summary>
public abstract class MapDrawLayer : IMapDraw
{
    public Node[] templates = [];

    public override void CheckSlot(GridSlot slot, Node template)
    {
        if (!templates.Holds(template) || !MayPaint(slot))
            return;
        var state = PoolManager.SpawnAt(template.Find<GridState>()!, slot.Node.Position);
        Remove(slot);
        Put(slot, state);
        if (!slot.CanContainItem)
            slot.DiscardItem();
        BrushTemplates.RedrawOutlines();
    }

    protected virtual bool MayPaint(GridSlot slot) => true;

    /// <summary>Gives the layer's state, if any, back to its pool.</summary>
    protected abstract void Remove(GridSlot slot);

    protected abstract void Put(GridSlot slot, GridState state);
}

/// <summary>Paints the layer under the item, such as glass.</summary>
public sealed class MapDrawLowerState : MapDrawLayer
{
    protected override void Remove(GridSlot slot) => slot.RemoveLowerState();

    protected override void Put(GridSlot slot, GridState state) => slot.SetLowerState(state);
}

/// <summary>Paints the centre layer, such as boxes; a group element's cells keep the group's own state.</summary>
public sealed class MapDrawState : MapDrawLayer
{
    protected override bool MayPaint(GridSlot slot) =>
        !GroupRecords.Covers(Match3Logic.currentData.groupElementDatas, slot.position);

    protected override void Remove(GridSlot slot) => slot.RemoveState();

    protected override void Put(GridSlot slot, GridState state) => slot.SetState(state);
}

/// <summary>Paints the layer over the item, such as honey.</summary>
public sealed class MapDrawUpperState : MapDrawLayer
{
    protected override void Remove(GridSlot slot) => slot.RemoveUpperState();

    protected override void Put(GridSlot slot, GridState state) => slot.SetUpperState(state);
}
